/*
 * Lays out a small walled duel town round a central pool, on level ground that rises into dunes
 * beyond the fence. Compose places the static models and keeps the square and the north-south axis
 * clear, then builds the plan, and only then strews plants and boulders. Rise and Outside both
 * depend on the size of the enclosure, so resizing the town means changing its fence, the height
 * function and the scatter filter together.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A mud-brick town round an oasis, for duels: a palm-fringed pool in the square, domed houses and a market arcade on
/// either side, a tall water tower, and the town gates at the two team ends.
/// </summary>
public sealed class DesertTown2() : MapDesign(MapID.DesertTown2, "Date Palm Oasis", MapUse.Duel)
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so the paints stay above the
    /// models whose builders read them.
    /// </summary>
    private static readonly Paint Adobe = Sand.Mixed(Peach, 0.35).With(Surface.Concrete);
    private static readonly Paint Dune = Sand.Mixed(Amber, 0.12);

    private static readonly Model DomedHouse = new(m =>
    {
        var style = new WallStyle(Adobe, Cream, 0.5) { Shutters = Teal };
        // The roof slab sits on the 4-high walls and its top is at 4.3, the height used for the
        // dome and the urn. The stair ends at 4.32, just above it. Changing the wall height means
        // changing all of these.
        m.Slab((9.6, 0.3, 9.6), Sandstone, on: (0, -0.2, 0))
            .Solid()
            .Room((9, 4, 9), style, ("#WDW#", "#W#", "#W#W#", "#W#"))
            .Room((9, 0.9, 9), style, ("_", "_", "_", "_"), (0, 4, 0))
            .Slab((9.4, 0.3, 9.4), Adobe, on: (0, 4, 0))
            .Solid()
            .Dome((2.6, 2.2, 2.6), White.Glossy(0.3), (2, 4.3, 2))
            .Flight((-3.6, 0, 6.6), (-3.6, 4.32, 3.6), 1.4, Sandstone)
            .Place(Street.Urn, (3.8, 4.3, -3.8));
    });

    /// <summary>
    /// Five pillars 4 apart stand at x = -8 to 8, and four awnings start at -6 to fall midway
    /// between them. Each awning is 3.2 wide, the 4-unit step less a 0.8 pillar, and its top at 3.1
    /// + 0.5 meets the roof at 3.6.
    /// </summary>
    private static readonly Model Arcade = new(m =>
        m.Slab((16, 0.2, 5), Sandstone, on: (0, 0, 0))
            .Repeat(5, (4, 0, 0), pillar => pillar.Box((0.8, 3.6, 0.8), Adobe, on: (-8, 0, -2.1)).Solid())
            .Repeat(4, (4, 0, 0), awning => awning.Slab((3.2, 0.5, 0.3), Cream, on: (-6, 3.1, -2.35)))
            .Slab((16.6, 0.6, 5.2), Adobe, on: (0, 3.6, 0))
            .Solid()
            .Box((16, 3.6, 0.5), Adobe, on: (0, 0, 2.3))
            .Solid()
            .Place(Street.Stall(Orange), (-4, 0, 0.4))
            .Place(Street.Stall(Teal), (4, 0, 0.4))
    );

    /// <summary>
    /// Heights stack: the shaft ends at 10, the tank at 10 + 3.2 = 13.2, and the dome at 14.8,
    /// where the ball caps it.
    /// </summary>
    private static readonly Model WaterTower = new(m =>
        m.Cylinder(1.8, 10, Adobe, top: 1.3, sides: 10, on: (0, 0, 0))
            .Solid()
            .Cylinder(3, 3.2, Sandstone, sides: 10, on: (0, 10, 0))
            .Solid()
            .Dome((3.1, 1.6, 3.1), Teal.Glossy(0.5), (0, 13.2, 0))
            .Ball(0.3, Gold, (0, 14.9, 0))
    );

    /// <summary>
    /// Towers 2.6 wide centred 4.6 out leave a passage 6.6 wide, and the 7-wide lintel bites 0.2
    /// into each side. The flags start at 8 + 1.4 = 9.4, the top of the domes.
    /// </summary>
    private static readonly Model Gate = new(m =>
        m.Mirror(tower => tower.Box((2.6, 8, 2.6), Adobe, on: (4.6, 0, 0)).Solid().Dome(1.4, White, (4.6, 8, 0)))
            .Box((7, 1.4, 2), Sandstone, on: (0, 6, 0))
            .Solid()
            .Mirror(flag => flag.Place(Street.Flag(Teal), (4.6, 9.4, 0)))
    );

    /// <summary>
    /// The water disc is centred at 0.52, so its upper face clears the 0.5-high basin instead of
    /// being hidden inside it. Its smaller radius leaves a stone rim 0.8 wide.
    /// </summary>
    private static readonly Model Pool = new(m =>
        m.Cylinder(9.4, 0.5, Sandstone, sides: 16, on: (0, 0, 0)).Solid().Cylinder(8.6, 0.05, Teal, (0, 0.52, 0), sides: 16)
    );

    /// <summary>
    /// No limb is solid by itself; a single box blocks the way. It ends at z = 1.5, so the head
    /// reaches out beyond it.
    /// </summary>
    private static readonly Model Camel = new(m =>
        m.Capsule((0, 1.6, -0.7), (0, 1.6, 0.7), 0.55, Tan)
            .Dome((0.5, 0.55, 0.6), Tan, (0, 2, -0.1))
            .Rod((0, 1.8, 0.9), (0, 2.6, 1.4), 0.16, Tan)
            .Capsule((0, 2.6, 1.4), (0, 2.55, 1.9), 0.2, Tan)
            .Corners(leg => leg.Rod((0.3, 0, 0.6), (0.3, 1.4, 0.6), 0.1, Tan))
            .Blocker((1.2, 2.4, 2.6), on: (0, 0, 0.2))
    );

    public override (Xyz, Xyz) Postcard => ((-34, 16, -38), (2, 3, 2));

    protected override Mood Mood => Mood.Scorching with { Sun = (58, 300) };

    protected override MapPlan Compose(Site site)
    {
        site.Land((500, 500), 50, Rise, Dune, at => Dune.Mixed(Sandstone, 0.1 + 0.2 * NoiseField.Smooth(at.X / 20, at.Z / 20)))
            .Enclose((84, 116))
            .BorderFence(Sandstone, (-41, -57), (41, -57), (41, 57), (-41, 57), (-41, -57))
            .Put(Pool, 0, 0)
            .Put(WaterTower, 24, -4)
            .Put(Arcade, -26, 2, 90)
            .Put(DomedHouse, -22, 26, 10)
            .Put(DomedHouse, 24, 24, 280)
            .Put(DomedHouse, -24, -24, 170)
            .Put(DomedHouse, 20, -28, 200)
            .Put(Gate, 0, -46)
            .Put(Gate, 0, 46, 180)
            .Put(Camel, 10, 14, 60)
            .Put(Camel, -12, -12, 250)
            .PutAll(Street.Cask, (8, -16), (9, -17), (-8, 18))
            .Put(CrateStack, 12, -24)
            .Put(CrateStack, -10, 34)
            .Put(Street.Wagon, 30, 10, 20)
            .PutAll(Wilds.Palm, (-9, 6), (8, 7), (-6, -9), (9, -6), (0, 11), (2, -11))
            .KeepClear(12, (0, 0))
            .KeepClear(6, (0, -56), (0, 56));

        // Each team starts at 52, between its gate at 46 and the fence at 57.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (14, 10),
                (-14, 14),
                (30, 2),
                (-32, 16),
                (10, 36),
                (-10, 40),
                (34, 38),
                (-34, 40),
                (14, 26),
                (-4, 26)
            ),
            TeamA = site.Team((0, 0, -52)),
            TeamB = site.Team((0, 0, 52, 180)),
            Bonuses = site.Spots((0, 16), (0, -16), (-30, -8), (30, 16)),
            FixedBonuses = [(BonusType.Ammo, site.Spots((-16, 0))[0]), (BonusType.LootGun, site.Spots((16, 0))[0])],
            LootBoxes = site.Spots((-20, 10), (20, -12)),
        };

        // The first pass fills only the strips along the two long sides, beyond x = 32; the second
        // dresses the dunes outside the town.
        site.Strew(14, [Wilds.Cactus, Wilds.Boulder(Sandstone)], (84, 116), where: at => Math.Abs(at.X) > 32)
            .Strew(60, [Wilds.Palm, Wilds.Cactus, Wilds.Boulder(Sandstone)], (300, 300), where: at => Outside(at), scale: 1.4);
        site.Backdrop.Mesas(260, 50, Rust.Fading(Sand));
        return plan;
    }

    /// <summary>
    /// Both limits lie 4 units beyond the enclosure, which ends at 42 and 58.
    /// </summary>
    private static bool Outside(Vector3 at) => Math.Abs(at.X) > 46 || Math.Abs(at.Z) > 62;

    /// <summary>A level town in a bowl of dunes.</summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(46, 130, Math.Max(Math.Abs(x), Math.Abs(z) * 0.8f)) * (12 + 10 * NoiseField.Smooth(x / 35, z / 35));
}
