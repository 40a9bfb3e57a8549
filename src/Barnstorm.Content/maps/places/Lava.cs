/*
 * Builds the crater map as one raised centre isle plus two identical halves. Compose lays the
 * lava, bed and backdrop, then has ComposeHalf run twice, once per team, and returns the plan of
 * spawns, teams and pickups. Isle shapes the islands, and Low and High are the two heights that
 * islands, bridges and pickups all share. The points in the plan are written by hand, so moving an
 * island means moving whatever was set on it.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Basalt islands in a crater's lake. Bridges join them, and whoever falls off is cooked.</summary>
public sealed class Lava() : MapDesign(MapID.Lava, "Roaster's Crater", MapUse.Fighting)
{
    /// <summary>
    /// Height of the outer islands' tops above the lava, which lies at zero; High belongs to the
    /// centre isle alone.
    /// </summary>
    private const double Low = 1.5;
    private const double High = 5;

    private static readonly Paint Basalt = Paint.Hex(0x5A4E62).With(Surface.Stone);
    private static readonly Paint Crust = Paint.Hex(0x8A7C8C).With(Surface.Cobbles, 2);

    /// <summary>
    /// Y in each tuple is the column's height, not its position: (1.6, 3.2, 0.5) becomes a column
    /// 3.2 tall whose foot stands at (1.6, 0, 0.5).
    /// </summary>
    private static readonly Model Spires = new(m =>
        m.Each<Xyz>(
            [(0, 4.6, 0), (1.6, 3.2, 0.5), (-1.5, 2.4, 0.7), (0.3, 1.2, 1.7)],
            (_, top) => m.Cylinder(1, top.Y, Basalt.Faceted(), sides: 6, on: top with { Y = 0 }).Solid()
        )
    );

    /// <summary>
    /// Later shards grow taller and lean less: shard 0 is 1.9 high and tilts 24 degrees, shard 3 is
    /// 3.1 high and tilts 6. The shards are not solid themselves; one plain box blocks for the
    /// whole cluster.
    /// </summary>
    private static readonly Func<Paint, Model> Crystals = Model.Family<Paint>(
        (m, glow) =>
            m.Around(
                    4,
                    (shard, i) =>
                        shard.Lathe(
                            [(0.25, 0), (0.42, 1.2 + i * 0.35), (0, 1.9 + i * 0.4)],
                            glow.Darker(0.3).Fading(glow.Lighter()).Glowing(0.7).Faceted(),
                            (0, -0.1, 0.3),
                            (24 - i * 6, 0, 0),
                            sides: 5
                        )
                )
                .Blocker((1.1, 2, 1.1), on: (0, 0, 0))
    );

    private static readonly Model Nest = new(m =>
        m.Ring(1.1, 0.35, Hay.Darker(0.3), (0, 0.25, 0), sides: 8)
            .Around(3, egg => egg.Ball((0.42, 0.6, 0.42), Coral.Fading(Yellow).Glowing(0.6), (0, 0.6, 0.45), sides: 8))
            .Blocker((2, 1, 2), on: 0)
    );

    private static readonly Model Pan = new(m =>
        m.Around(3, leg => leg.Rod((0, 0, 3), (0, 5, 2), 0.35, Iron).Solid())
            .Cylinder(3.4, 0.9, Iron, top: 4.2, on: (0, 5, 0))
            .Solid()
            .Box((1, 0.4, 6), DarkWood, (0, 6, 6.6), (-10, 0, 0))
            .Ball((3.2, 0.3, 2.9), White, (0, 5.95, 0))
            .Dome((1.4, 1.1, 1.4), Amber.Glowing(0.4), (0.3, 6.1, 0))
    );

    public override (Xyz, Xyz) Postcard => ((-34, 20, -26), (0, 5, 4));

    protected override Mood Mood =>
        Mood.Sunset with
        {
            Sun = (42, 60),
            SunColor = 0xFFD2B0,
            Zenith = 0x2A1838,
            Horizon = 0xC4502E,
            CloudColor = 0x6A3A44,
            Ambient = 0xB49CBC,
            Bounce = 0xE07840,
            Clouds = 0.6f,
            Fog = 0.004f,
        };

    protected override MapPlan Compose(Site site)
    {
        site.Lava((300, 300), (0, 0, 0)).Enclose((104, 130));
        // The bed's top comes to -0.5, which is where Isle starts its rock. In the volcano's
        // profile each pair is radius and height, and the flame dome's radius of 19 meets the
        // inner wall at height 101.
        site.Backdrop.Slab((300, 1, 300), Basalt, (0, -1, 0))
            .Solid()
            .Mountains(112, 56, Rust.Darker(0.3).Fading(Basalt), 22)
            .Lathe([(90, 0), (22, 105), (15, 96), (0, 96)], Basalt.Darker(0.3).Fading(Rust).Faceted(), (70, 0, 190), sides: 9)
            .Dome((19, 8, 19), Flame, (70, 101, 190));
        // The first copy stays at positive z, where TeamB starts, so index 0 takes B's colours and
        // the copy turned to the far end takes A's.
        Isle(site.Scenery, 11, (0, High, 0))
            .Place(Pan, (0, High, 0), (0, 60, 0))
            .Around(2, (half, index) => ComposeHalf(half, index == 0 ? TeamColours.B : TeamColours.A));
        site.Effect((0, High + 7, 0), Particles.Smoke.Scaled(2));
        foreach (var at in (Xyz[])[(16, 0, 14), (-16, 0, -14), (-40, 0, 40), (42, 0, -38)])
            site.Effect(at, Particles.Flames.Scaled(3));

        // These points carry no height, so each spot's Y is set to Low below. A point must
        // therefore lie on a low island: (26, 27) is 3.6 from the centre of the isle at (28, 24),
        // whose radius is 8.
        Xy[] spawns = [(-8, 41), (8, 41), (26, 27), (31, 21), (-27, 22), (-31, 28), (37, 3), (33, -4), (3, 26), (-2, 23)];
        return new()
        {
            Spawns =
            [
                .. site.SpotsOfBothHalves(spawns).Select(spot => spot with { Position = spot.Position with { Y = (float)Low } }),
            ],
            TeamA = site.Team((0, Low, -48)),
            TeamB = site.Team((0, Low, 48, 180)),
            Bonuses = [(-38, Low, 2), (0, Low, 27), (0, Low, -27)],
            FixedBonuses = [(BonusType.Ammo, (0, High, 0)), (BonusType.LootGun, (38, Low, -2))],
            LootBoxes = [(6, High, -3), (-6, High, 3), (30, Low, 28), (-30, Low, -28)],
            JetFuel = 16,
        };
    }

    /// <summary>
    /// Builds the positive z half; the other end comes from the turned copy. That is why only one
    /// isle is made at x = 35, though a bridge runs towards (-35, 0): the other half's copy
    /// supplies the isle there.
    /// </summary>
    private static void ComposeHalf(Model half, Paint team)
    {
        Isle(half, 13, (0, Low, 45));
        Isle(half, 5.5, (0, Low, 25));
        Isle(half, 8, (28, Low, 24));
        Isle(half, 8, (-28, Low, 24));
        Isle(half, 8, (35, Low, 0));
        (Xyz From, Xyz To)[] bridges =
        [
            ((0, Low, 34), (0, Low, 29.4)),
            ((0, Low, 20.4), (0, High, 10.4)),
            ((9, Low, 38.5), (22.6, Low, 28)),
            ((-9, Low, 38.5), (-22.6, Low, 28)),
            ((30, Low, 17.6), (33, Low, 6.4)),
            ((-30, Low, 17.6), (-33, Low, 6.4)),
            ((28, Low, 0), (11, High, 0)),
        ];
        // Ends sit at the islands' own height, so the small lift keeps planks and crust from
        // sharing one plane and flickering.
        foreach (var (from, to) in bridges)
            half.Bridge(from + (0, 0.04, 0), to + (0, 0.04, 0), 3.2, Planks.Darker(0.15), Iron);
        half.Wall((-6, Low, 42.5), (6, Low, 42.5), 3.4, new(Basalt.With(Surface.Blocks), team, 1))
            .Mirror(side => side.Place(Street.Flag(team), (5.5, Low + 3.4, 42.5), scale: 0.7).Place(Crystals(team), (9, Low, 50)))
            .Place(Spires, (26, Low, 22), (0, 200, 0))
            .Place(Spires, (-32, Low, 23), (0, 80, 0), 0.8)
            .Place(Spires, (5, High, 6.5), scale: 0.7)
            .Place(Crystals(Magenta), (35, Low, 0), scale: 1.4)
            .Place(Crystals(Amber), (-3, Low, 27))
            .Place(Nest, (-7, Low, 53))
            .Place(Nest, (32.5, Low, 25.5), scale: 0.8)
            .Place(Nest, (-6.5, High, 6), scale: 0.9)
            .Place(Props.Scenery("Dead Tree"), (5, Low, 55), scale: 1.3)
            .Place(Props.Scenery("Dead Tree"), (-28, Low, 30.4))
            .Place(Props.Scenery("Dead Tree"), (40, Low, 3.5))
            .Place(Clutter.CrateStack, (-23.5, Low, 21), (0, 40, 0))
            .Mirror(side => side.Place(TeamColours.Banner(team), (3.6, Low, 41.5)))
            .Each<Xyz>(
                [(14, -1, 22), (-15, -1, 13), (46, -1, 30), (-44, -1, 44), (22, -1, 52), (47, -1, -12)],
                (_, at) => half.Place(Spires, at, (0, half.Between(0, 360), 0), half.Between(1, 2))
            );
    }

    /// <summary>
    /// Adds a tapered rock and a thin crust whose upper face lies exactly at top.Y. With top.Y at
    /// 1.5 the rock is 1.7 high and runs from -0.5 to 1.2, and the crust fills 1.2 to 1.5. Both
    /// layers are solid.
    /// </summary>
    private static Model Isle(Model model, double radius, Xyz top) =>
        model
            .Cylinder(
                radius + 1.2,
                top.Y + 0.2,
                Rust.Fading(Basalt).Faceted(),
                top: radius - 0.2,
                sides: 10,
                on: top with
                {
                    Y = -0.5f,
                }
            )
            .Solid()
            .Cylinder(radius, 0.3, Crust, sides: 10, on: top - (0, 0.3, 0))
            .Solid();
}
