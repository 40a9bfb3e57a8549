/*
 * Builds a ritual place on the map: a circle of runes, a bonfire and a cage of light that start
 * switched off, and a stone idol on a plinth. The models take their sizes from two shared radii,
 * and Arch works out the curve of the cage's ribs. MidnightCircle creates the three stages under
 * one pivot, gives them to a manager, and lastly adds a sensor that reports to that manager. The
 * manager then has each stage as a single object to show or hide. The idol stands apart with its
 * own position and its own component.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class WorldSecrets
{
    /// <summary>
    /// Scales the rings, the star, the glyphs, the candles and the reach of the sensor, so the
    /// place grows or shrinks as a whole.
    /// </summary>
    private const double RuneRadius = 2.6;
    private const double LatticeRadius = 4.2;

    /// <summary>
    /// C# runs the static field initialisers of a class part from top to bottom, so this stays
    /// above the models that use it.
    /// </summary>
    private static readonly Paint Rune = Lilac.Glowing(0.9);

    /// <summary>
    /// Star, rings and glyphs lie at heights of 0.03, 0.04 and 0.05, so that flat shapes which
    /// cross do not flicker. The candles stand outside the ring, at 2.6 + 0.35 = 2.95 from the
    /// middle.
    /// </summary>
    private static readonly Model RuneCircle = new(m =>
        m.Ring(RuneRadius, 0.07, Rune, (0, 0.04, 0), sides: 28)
            .Ring(RuneRadius * 0.55, 0.05, Rune, (0, 0.04, 0), sides: 20)
            .Extrude(Outlines.Star(RuneRadius * 0.5, 5, 0.4), 0.02, Lilac.Glowing(0.6), (0, 0.03, 0), (90, 0, 0))
            .Around(
                7,
                candle =>
                    candle
                        .Cylinder(0.09, 0.34, Cream, on: (0, 0, RuneRadius + 0.35), sides: 8, bevel: 0.02)
                        .Ball((0.05, 0.09, 0.05), Flame.Glowing(), (0, 0.44, RuneRadius + 0.35), sides: 5)
            )
            .Around(12, glyph => glyph.Slab((0.22, 0.02, 0.08), Rune, (0, 0.05, RuneRadius * 0.78), (0, 40, 0)))
    );

    private static readonly Model Bonfire = new(m =>
        m.Around(6, log => log.Rod((0, 0.1, 1.1), (0, 1.3, 0.1), 0.14, Bark, sides: 6))
            .Around(9, stone => stone.Rock(0.28, Stone, (0, 0.1, 1.3), rough: 0.2))
            .Ball((0.6, 0.3, 0.6), Flame.Glowing(), (0, 0.25, 0), sides: 8)
    );

    /// <summary>
    /// Arch gives a rib seven points at steps of 15 degrees, from (0, 0, 4.2) on the ground to (0,
    /// 5.67, 0), so the eight ribs meet at the top, where the ball covers the joint at the same 4.2
    /// * 1.35. The hoops shrink to 1, 0.7 and 0.4 of the radius as they rise.
    /// </summary>
    private static readonly Model Lattice = new(m =>
        m.Around(8, rib => rib.Tube(Arch(LatticeRadius), 0.05, Rune, sides: 5))
            .Repeat(3, (0, 1.7, 0), (hoop, i) => hoop.Ring(LatticeRadius * (1 - i * 0.3), 0.05, Rune, (0, 0.5, 0), sides: 24))
            .Ball(0.3, White.Glowing(), (0, LatticeRadius * 1.35, 0), sides: 8)
    );

    private static readonly Model IdolPlinth = new(m =>
        m.Box((1.6, 1.2, 1.6), Stone.Mixed(Slate, 0.3), on: (0, 0, 0), bevel: 0.12)
            .Solid()
            .Box((1.9, 0.2, 1.9), Stone.Mixed(Slate, 0.4), on: (0, 0, 0), bevel: 0.06)
            .Around(4, moon => moon.Ring(0.22, 0.04, Rune, (0, 0.65, 0.81), (0, 0, 0), arc: 220, sides: 10))
    );

    private static readonly Model Idol = new(m =>
        m.Ball((0.6, 0.7, 0.75), Stone, (0, 0.75, 0), sides: 10)
            .Ball(0.4, Stone, (0, 1.6, 0.35), sides: 10)
            .Cone(0.14, 0.32, Gold, on: (0, 1.55, 0.72), turn: (90, 0, 0), sides: 5)
            .Mirror(eye => eye.Ball(0.08, Red.Glowing(), (0.2, 1.72, 0.62), sides: 6))
            .Around(3, comb => comb.Ball((0.09, 0.2, 0.14), Crimson.Mixed(Stone, 0.4), (0, 2.05, 0.3), sides: 6), arc: 50)
            .Around(
                5,
                tail => tail.Plume([(0, 0.9, -0.5), (0, 1.5, -0.95), (0, 2.2, -0.9)], 0.12, Stone.Darker(0.15), sides: 5),
                arc: 70
            )
            .Mirror(wing => wing.Ball((0.16, 0.45, 0.55), Stone.Darker(0.1), (0.52, 0.8, -0.05), sides: 8))
    );

    /// <summary>
    /// The midnight ritual: a ring of runes and candles that is there only in the quarter hour after midnight, a stone rooster
    /// that never takes its eyes off you, and the bonfire and lattice of light that stepping into the runes raises.
    /// </summary>
    public static void MidnightCircle(SceneObject root, Xyz at, Xyz idolAt, double idolYaw)
    {
        var circle = root.Pivot("Midnight circle", at);
        circle.Add<NetworkView>();
        var start = circle.Child("TriggerToStart", RuneCircle);
        // Flames, smoke, glow and sound all belong to this one object, so switching it switches
        // the whole fire.
        var fire = circle.Child("Fire", Bonfire);
        fire.Pivot("Flames", (0, 0.5, 0)).AddPlayingParticles(Particles.Flames.Scaled(3.5f), Particles.Smoke.Scaled(2));
        fire.Pivot("Glow", (0, 1.5, 0))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xFF9A4A),
                    Range = 14,
                    Intensity = 2.2f,
                }
            );
        fire.AddSound(Sounds.Fire, range: 30, loop: true, autoPlay: true);
        // Comes after the looping sound, which is set to play by itself, so the fire starts out
        // silent as well as unseen.
        fire.SetActive(false);
        var grid = circle.Child("Grid", Lattice);
        grid.Add(new Spinner { DegreesPerSecond = new(0, 25, 0) });
        grid.SetActive(false);
        var manager = circle.Add(
            new MeatRoosterManager
            {
                Fire = fire,
                Grid = grid,
                TriggerToStart = start,
                itemsToUnlockVisibility = [Hat("HatCrescent")],
            }
        );
        // Hangs under the runes and not under the circle, so it goes with them when they are
        // hidden. The reach is 2.6 * 0.6 = 1.56, so a player has to step well inside the ring.
        Sensor(start, "Ritual", (0, 1, 0), RuneRadius * 0.6, manager);

        // Hangs under the root, so hiding any part of the circle leaves the idol standing.
        var plinth = root.Child("Rooster idol", IdolPlinth, idolAt, (0, idolYaw, 0)).AddColliders(IdolPlinth);
        // The plinth is 1.2 high, hence the offset. The component goes on the idol alone, so the
        // plinth and its colliders keep still.
        plinth.Child("Idol", Idol, (0, 1.2, 0)).Add<MeatRoosterLookAtPlayer>();
    }

    /// <summary>A rib of the lattice: up from the ground at the radius and over to the top.</summary>
    private static Xyz[] Arch(double radius) =>
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => i * Math.PI / 12)
                .Select(a => (Xyz)(0, Math.Sin(a) * radius * 1.35, Math.Cos(a) * radius)),
        ];
}
