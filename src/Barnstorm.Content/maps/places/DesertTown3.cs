/*
 * Lays out a fenced square town round a spring, with a gatehouse between the centre and each
 * team's start. Compose shapes the ground, builds the spring, and then places ten houses from one
 * table of positions, the gatehouses and the market pieces. The plan follows, and the scatter and
 * distant mesas come last. Houses, gatehouses and team starts are arranged to match under a half
 * turn about the middle, so a change on one side usually needs its partner on the other.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// An oasis town of flat-roofed adobe houses round a spring and its palms. Stairs inside every house lead up to the roofs,
/// the caravan yard closes one end and the water works the other, and a wind pump stands over the market.
/// </summary>
public sealed class DesertTown3() : MapDesign(MapID.DesertTown3, "Mirage Springs", MapUse.Fighting | MapUse.Building)
{
    private const double EndLine = 50;
    /// <summary>
    /// A gatehouse is 8 deep, so it fills 34 to 42 and leaves open ground between its outer wall
    /// and the team start at 50.
    /// </summary>
    private const double GateLine = 38;

    private static readonly Paint Adobe = Sand.Mixed(Peach, 0.35).With(Surface.Concrete);
    private static readonly Paint[] Doors = [Teal, Blue, Coral, Green];

    private static readonly Model WindPump = new(m =>
        m.Corners(leg => leg.Beam((1.6, 0, 1.6), (0.3, 9, 0.3), 0.18, Iron))
            .Deck((1.6, 1.6), (0, 9, 0), Planks, Iron)
            .Cylinder(0.2, 1, Iron, (0, 9.8, -0.4), (90, 0, 0), sides: 6)
            .Slab((0.1, 1.6, 2.4), Red, (0, 10.2, 1.6))
            .Blocker((3.4, 9, 3.4), on: 0)
    );

    /// <summary>
    /// The sails are separate from the pump so that they alone can turn. Each blade is 1.8 long and
    /// centred 1.2 out, so it runs from 0.3, the edge of the hub, to 2.1.
    /// </summary>
    private static readonly Model Sails = new(m =>
        m.Around(12, blade => blade.Slab((0.5, 1.8, 0.05), blade.Pick(White, Red), (0, 1.2, 0))).Ball(0.3, Iron, sides: 6)
    );

    private static readonly Model Urns = new(m =>
        m.Place(Street.Urn).Place(Street.Urn, (0.9, 0, 0.4), scale: 0.8).Place(Street.Urn, (0.3, 0, -0.8), scale: 0.7)
    );

    public override (Xyz, Xyz) Postcard => ((-36, 20, -46), (4, 2, 6));

    protected override Mood Mood => Mood.Scorching with { Sun = (60, 30) };

    protected override MapPlan Compose(Site site)
    {
        site.Land((800, 800), 40, Dunes, Sand)
            .Enclose((124, 124))
            .BorderFence(Tan, (-61, -61), (61, -61), (61, 61), (-61, 61), (-61, -61))
            .Road(7, Sand.Darker(0.15), [(0, -60), (0, -12)])
            .Road(7, Sand.Darker(0.15), [(0, 12), (0, 60)])
            .Road(6, Sand.Darker(0.15), Outlines.Arc(default, 16, 0, 360, 12));
        Spring(site);
        var i = 0;
        // Each entry has a partner at (-x, -z) facing the opposite way, such as (-26, -14, 90) and
        // (26, 14, 270). Order matters too, because the index chooses the height and the shutters.
        foreach (
            var (x, z, yaw) in ((double, double, double)[])
                [
                    (-26, -14, 90),
                    (-26, 14, 90),
                    (26, -14, 270),
                    (26, 14, 270),
                    (-44, -30, 0),
                    (44, 30, 180),
                    (-44, 28, 180),
                    (44, -28, 0),
                    (-16, -34, 0),
                    (16, 34, 180),
                ]
        )
        {
            // Shutter colours repeat every four houses and heights every two, so teal and coral
            // fall on single-storey houses, blue and green on two-storey ones. House 5, for
            // example, gets blue and two storeys. Partners across the town always differ in
            // height, as one has an even index and the other an odd one.
            var style = new WallStyle(Adobe, Sand.Lighter(0.3)) { Shutters = Doors[i % Doors.Length] };
            site.Put(Houses.House((10, 10), 1 + i % 2, style, floor: Tiles.Mixed(Coral, 0.3)), x, z, yaw);
            i++;
        }
        // The sails take world coordinates of their own, so moving the pump from (40, 0) means
        // moving them as well.
        site.Put(Gatehouse("CARAVAN YARD", Coral), 0, -GateLine)
            .Put(Gatehouse("WATER WORKS", Teal), 0, GateLine, 180)
            .Put(WindPump, 40, 0)
            .Spinning(Sails, (40, 10.2, -0.5), 0, (0, 0, 60));
        site.Put(Street.Stall(Coral), -12, 24, 20)
            .Put(Street.Stall(Teal), 12, -24, 200)
            .Put(Street.Stall(Amber), -40, 6, 90)
            .PutAll(Urns, (10, 26), (-10, -26), (-34, -8))
            .PutAll(Street.Cask, (30, -40), (-30, 40))
            .Put(Street.Wagon, -48, -10, 80)
            .PutAll(CrateStack, (52, -12), (-52, 14))
            .Put(Sign("MIRAGE SPRINGS", Cream, Rust), 6, -48, 0);
        // The strings hang between house corners: a 10-wide house at x = -26, z = -14 has its
        // inner corner at x = -21, z = -9.
        site.Decoration.Bunting((-21, 4.4, -9), (-21, 4.4, 9)).Bunting((21, 4.4, -9), (21, 4.4, 9));

        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (-10, -18),
                (10, -18),
                (-20, 0),
                (-34, -20),
                (34, -18),
                (-52, -30),
                (52, -40),
                (-30, -46),
                (30, -50),
                (-48, 0)
            ),
            TeamA = site.Team((0, 0, -EndLine)),
            TeamB = site.Team((0, 0, EndLine, 180)),
            Bonuses = [(0, 0, -14), (0, 0, 14), (-36, 0, 14), (36, 0, -14)],
            FixedBonuses = [(BonusType.Ammo, (-14, 0, 10)), (BonusType.LootGun, (14, 0, -10))],
            LootBoxes = site.Spots((-52, 44), (52, -44), (22, 0)),
        };
        site.Strew(
                40,
                [Wilds.Palm, Wilds.Cactus, Wilds.Boulder(Sandstone)],
                (360, 360),
                where: at => Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) > 64,
                scale: 1.4
            )
            .Strew(40, [Wilds.Pebbles(Sandstone), Wilds.Tuft(Khaki)], (118, 118));
        site.Backdrop.Mesas(400, 60, Rust.Darker(0.1).Fading(Coral.Mixed(Sand)));
        return plan;
    }

    private static void Spring(Site site)
    {
        // The water is 0.04 taller than the rim and narrower, so it shows as a disc with 0.8 of
        // stone round it.
        site.Scenery.Cylinder(8, 0.5, Sandstone, sides: 14, on: (0, 0, 0))
            .Solid()
            .Cylinder(7.2, 0.54, Water.Glossy(), sides: 14, on: (0, 0, 0));
        // The yaw comes from the palm's own x, so the trees differ yet stand the same way on each
        // build. The remainder keeps its sign: an x of -10 gives -370 % 360 = -10, still a valid
        // turn.
        foreach (var at in Outlines.Arc(default, 10, 15, 375, 7))
            site.Scenery.Place(Wilds.Palm, (at.X, 0, at.Y), (0, at.X * 37 % 360, 0), 1.1);
        site.Backdrop.Decal((30, 30), Grass.Mixed(Sand, 0.45), (0, 0.02, 0));
        // The clearing of 12 takes in the ring of palms at radius 10.
        site.KeepClear(12, (0, 0));
    }

    /// <summary>
    /// The front is local negative z, so the second gatehouse is turned 180 degrees and both signs
    /// face their team's end. The lettering sits at -4.5, just ahead of the board's face at -4.45.
    /// Towers 3 wide at 13.5 meet the ends of the 24-wide room at 12.
    /// </summary>
    private static Model Gatehouse(string name, Paint door) =>
        new(m =>
            m.Slab((25, 1, 9), Sandstone, on: (0, -0.9, 0))
                .Solid()
                .Decal((24, 8), Tiles.Mixed(Coral, 0.3), (0, 0.12, 0))
                .Room((24, 6, 8), new(Adobe, Sand.Lighter(0.3)), ("A######A", "#", "A######A", "#"))
                .Room((24, 1.2, 8), new(Adobe, Sand.Lighter(0.3)), ("_", "_", "_", "_"), (0, 6, 0))
                .Slab((24.4, 0.4, 8.4), Adobe, on: (0, 6, 0))
                .Solid()
                .Box((11, 1.3, 0.3), door, (0, 4.6, -4.3))
                .Text(name, 0.7, Cream, (0, 4.6, -4.5))
                .Mirror(tower => tower.Box((3, 9, 3), Adobe, on: (13.5, 0, 0)).Solid().Dome(1.6, door, (13.5, 9, 0)))
        );

    /// <summary>
    /// Taking the larger of the two distances makes the level area a square. It ends at 66, outside
    /// the fence at 61 and the enclosure at 62.
    /// </summary>
    private static double Dunes(float x, float z) =>
        Maths.SmoothStep(66, 150, Math.Max(Math.Abs(x), Math.Abs(z))) * (12 + 9 * NoiseField.Smooth(x / 35, z / 35));
}
