/*
 * Builds a duel village on two banks of a stream that runs along z at x 0, with the team ends at
 * opposite corners. The static fields hold the buildings and log models; Compose lays the land and
 * water, puts the buildings, keeps some ground clear, makes the plan from ground points, then
 * strews the trees in passes. Rise shapes the bed and the wooded slopes, and Clearing holds the
 * thick forest outside the boundary.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A logging village in a clearing of tall pines, for duels: a stream with a footbridge down the middle, the sawmill and
/// the log piles on one bank, the cabins and the chapel on the other, and a team end in the trees at each end.
/// </summary>
public sealed class ForestTown() : MapDesign(MapID.ForestTown, "Pinecone Hollow", MapUse.Duel)
{
    private static readonly Paint Moss = Grass.Mixed(Forest, 0.35);

    private static readonly Model Cabin = Houses.House(
        (9, 9),
        1,
        new(Bark.With(Surface.Planks), Cream) { Shutters = Red },
        Forest.Darker(0.1).With(Surface.Shingles)
    );

    /// <summary>
    /// Layers hold 4, 3 and 2 logs. Each starts 0.32 further in, half the 0.64 between logs, so a
    /// log rests in the hollow below it. The first layer lies at -0.96, -0.32, 0.32 and 0.96. One
    /// blocker stands for the whole pile.
    /// </summary>
    private static readonly Model LogPile = new(m =>
        m.Repeat(
                3,
                (0, 0.62, 0),
                (layer, i) =>
                    layer.Repeat(
                        4 - i,
                        (0.64, 0, 0),
                        log => log.Cylinder(0.32, 5, Bark, (-0.96 + i * 0.32, 0.32, 0), (90, 0, 0), sides: 8)
                    )
            )
            .Blocker((2.4, 1.8, 5), on: (0, 0, 0))
    );

    /// <summary>
    /// The blade is a thin cylinder turned on edge. Its middle is at 1.4 and its radius 1.1, so it
    /// cuts through the bench, whose top is at 0.9, and rises to 2.5.
    /// </summary>
    private static readonly Model Sawmill = new(m =>
    {
        var style = new WallStyle(Planks.With(Surface.Boards), DarkWood);
        m.Decal((14, 9), Dirt.Darker(0.1), (0, 0.08, 0))
            .Room((14, 4.2, 9), style, ("#GG#", "WDW", "#W#W", "WDW"))
            .GableRoof((14, 9), 3.2, style, Rust.With(Surface.Shingles), (0, 4.2, 0))
            .Box((1.2, 0.9, 6), Steel, on: (0, 0, 0))
            .Solid()
            .Cylinder(1.1, 0.08, Silver.Glossy(0.8), (0, 1.4, 0), (0, 0, 90), sides: 16)
            .Place(LogPile, (4.5, 0, 0), (0, 0, 0), 0.7);
    });

    /// <summary>
    /// The tower starts at the eaves, at 5, and not on the ground; the spire stands on it at 10 and
    /// ends at 13.6, just under the ball.
    /// </summary>
    private static readonly Model Chapel = new(m =>
    {
        var style = new WallStyle(White.With(Surface.Planks), Wood);
        m.Room((8, 5, 12), style, ("#D#", "#W#W#", "#W#", "#W#W#"))
            .GableRoof((8, 12), 3.4, style, Navy.With(Surface.Shingles), (0, 5, 0))
            .Box((2.6, 5, 2.6), White.With(Surface.Planks), on: (0, 5, -4.5))
            .Solid()
            .Cone(2, 3.6, Navy.With(Surface.Shingles), sides: 4, on: (0, 10, -4.5))
            .Ball(0.3, Gold, (0, 14, -4.5));
    });

    private static readonly Model Footbridge = new(m =>
        m.Bridge((0, 0.5, -6), (0, 1.4, 0), 3, Planks, Wood).Bridge((0, 1.4, 0), (0, 0.5, 6), 3, Planks, Wood)
    );

    private static readonly Model Stump = new(m =>
        m.Cylinder(0.5, 0.6, Bark, top: 0.45, sides: 9, on: (0, 0, 0))
            .Solid()
            .Cylinder(0.44, 0.05, PaleWood, (0, 0.6, 0), sides: 9)
    );

    /// <summary>
    /// Six splits 0.45 apart and 0.38 wide start at -1.15 and end at 1.1, which fits the 3 wide
    /// rack.
    /// </summary>
    private static readonly Model Woodpile = new(m =>
        m.Deck((3, 1.2), (0, 0.2, 0), Wood, DarkWood)
            .Repeat(6, (0.45, 0, 0), split => split.Box((0.38, 1.1, 0.9), PaleWood.Mixed(Bark, 0.3), on: (-1.15, 0.2, 0)))
            .Blocker((3, 1.3, 1.2), on: (0, 0, 0))
    );

    public override (Xyz, Xyz) Postcard => ((-30, 14, -40), (4, 2, 0));

    protected override Mood Mood => Mood.Morning with { Sun = (36, 210), Fog = 0.006f, Horizon = 0xCFE3D4 };

    protected override MapPlan Compose(Site site)
    {
        site.Land((400, 400), 100, Rise, Moss, at => Moss.Mixed(Dirt, 0.12 + 0.2 * NoiseField.Smooth(at.X / 14, at.Z / 14)))
            .Enclose((96, 120))
            .Water((9, 400), (0, -0.55, 0), 0x3E8FB0)
            .Put(Footbridge, 0, 0)
            .Put(Sawmill, -20, 14, 90)
            .Put(LogPile, -14, -6, 10)
            .Put(LogPile, -24, -16, 80)
            .Put(Woodpile, -32, 2, 90)
            .Put(Cabin, 18, 20, 270)
            .Put(Cabin, 22, -12, 250)
            .Put(Chapel, 34, 6, 270)
            .PutAll(Stump, (-8, 24), (-30, 28), (10, 36), (30, -30), (-12, -32), (8, -26))
            .Settle(Sign("PINECONE HOLLOW", Cream, Forest), -8, -40, 20)
            .Put(CrateStack, 12, 4)
            .Put(Bale, -9, 6, 40)
            .KeepClear(4, (0, -200), (0, 200))
            .KeepClear(10, (0, -50), (0, 50));
        site.Scenery.Bridge((0, 0.4, -30), (0, 0.4, -24), 2.4, Planks, Wood)
            .Bridge((0, 0.4, 28), (0, 0.4, 34), 2.4, Planks, Wood);
        // The points repeat the ends of the two bridges just built, so change them together.
        site.KeepClear(3, (0, -30), (0, -24)).KeepClear(3, (0, 28), (0, 34));

        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-10, 10),
                (-8, -14),
                (-28, -4),
                (-36, 16),
                (-30, -30),
                (-14, 34),
                (-34, 40),
                (-22, -44),
                (-40, -14),
                (-12, 46),
                (10, 10),
                (10, -14),
                (28, 20),
                (40, -10),
                (16, -34),
                (10, 30),
                (36, 36),
                (26, -44),
                (40, 22),
                (14, 48)
            ),
            TeamA = site.Team((-30, 0, -52, 20)),
            TeamB = site.Team((30, 0, 52, 200)),
            Bonuses = site.Spots((-14, 0), (14, -2), (-18, 28), (20, -24)),
            FixedBonuses = [(BonusType.Ammo, site.Spots((-40, 26))[0]), (BonusType.LootGun, site.Spots((40, -26))[0])],
            LootBoxes = site.Spots((-26, 8), (26, 6)),
        };

        // The first pass plants the forest outside the clearing. The later ones cover the play
        // area, each with its own distance from the stream: 6 for pines, 5 for bushes and
        // boulders, and 4.5 for plants, which is the water's edge.
        site.Strew(150, [Wilds.Pine, Wilds.Pine, Wilds.Pine, Wilds.Oak], (300, 320), where: at => !Clearing(at), scale: 1.7)
            .Strew(26, [Wilds.Pine], (96, 120), where: at => Math.Abs(at.X) > 6, scale: 1.3)
            .Strew(40, [Wilds.Bush, Wilds.Boulder(Stone)], (96, 120), where: at => Math.Abs(at.X) > 5)
            .Strew(400, [.. Wilds.Meadow, Wilds.Tuft(Forest)], (96, 120), where: at => Math.Abs(at.X) > 4.5);
        site.Backdrop.Mountains(320, 90, Slate.Mixed(Forest, 0.3));
        return plan;
    }

    /// <summary>
    /// The boundary is at 48 and 60, so the forest begins 2 beyond it on either axis. A point is in
    /// the clearing only if both tests hold: (60, 0) is forest.
    /// </summary>
    private static bool Clearing(Vector3 at) => Math.Abs(at.X) < 50 && Math.Abs(at.Z) < 62;

    /// <summary>A stream bed down the middle, and the ground rising into the forest all round.</summary>
    private static double Rise(float x, float z) =>
        -1.1 * Maths.SmoothStep(9, 3, Math.Abs(x))
        + Maths.SmoothStep(52, 120, Math.Max(Math.Abs(x), Math.Abs(z) * 0.8f)) * (16 + 8 * NoiseField.Smooth(x / 30, z / 30));
}
