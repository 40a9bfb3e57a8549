/*
 * Builds a co-op mission in a prison, both its events and its layout. Mission lists the lobby,
 * documents, hordes and ambushes; Compose raises the walls, houses and props, reads Mission to
 * keep those points clear, and then scatters trees and returns the plan. Build runs the base
 * class's work and adds the scarecrow haunt. Positions in the yard are written from YardZ while
 * the car park uses plain z values, so moving the yard leaves the car park behind. Mission and
 * Compose state shared places separately, so a house and the document in it must be moved
 * together.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A hilltop jail in the evening mist: high walls with a tower at each corner round a yard, the cell block, the canteen
/// and the guards' office; the squad gathers in the car park by the gate.
/// </summary>
public sealed class Prison1() : MissionMap(MapID.Prison1, "Coop Correctional", 0)
{
    private const double WallHeight = 7;
    /// <summary>
    /// The yard is a square centred on x 0 and z 12, so its walls stand at x -48 and 48 and at z
    /// -36 and 60. The gate is in the wall at z -36, written as YardZ - Yard / 2 where it is
    /// needed.
    /// </summary>
    private const double Yard = 96;
    private const double YardZ = 12;
    /// <summary>
    /// Height for things on an upper floor, just above the storey height. On the ground floors 0.12
    /// plays the same part.
    /// </summary>
    private const double Upstairs = Houses.Storey + 0.1;

    private static readonly WallStyle Perimeter = new(Concrete.Mixed(Khaki, 0.2).With(Surface.Blocks, 2), Slate, 0.8);
    private static readonly WallStyle CellWalls = new(Plaster.Mixed(Peach, 0.3), Slate) { Shutters = Iron };
    private static readonly WallStyle Canteen = new(Bricks.Mixed(Tan, 0.3), Cream) { Shutters = Teal };
    private static readonly WallStyle Office = new(Cream.With(Surface.Planks), Navy) { Shutters = Navy };

    /// <summary>
    /// The deck's top is at 10.4, which is 3.4 above the perimeter wall. The parapet takes that to
    /// 11.6 and the posts to 13.8, where the roof sits. The first side of the parapet has a gap in
    /// its middle, where the stair arrives from negative z; Compose turns the towers so that this
    /// side faces into the yard.
    /// </summary>
    private static readonly Model Watchtower = new(m =>
        m.Corners(leg => leg.Slab((0.5, 10, 0.5), Slate, on: (2, 0, 2)).Solid())
            .Slab((5.4, 0.4, 5.4), Concrete, on: (0, 10, 0))
            .Solid()
            .Room((5.4, 1.2, 5.4), new WallStyle(Concrete, Slate, 0.3), ("_ _", "_", "_", "_"), (0, 10.4, 0))
            .Corners(post => post.Slab((0.2, 2.2, 0.2), Slate, on: (2.5, 11.6, 2.5)))
            .Gable((6.4, 1.6, 6.4), BarnRed.With(Surface.Shingles), on: (0, 13.8, 0))
            .Solid()
            .At(
                (0, 13.4, 0),
                (20, 45, 0),
                lamp =>
                    lamp.Cylinder(0.35, 0.7, Charcoal, turn: (90, 0, 0))
                        .Cylinder(0.3, 0.05, Lamplight.Glowing(), (0, 0, 0.36), (90, 0, 0))
            )
            .Flight((0, 0, -6.5), (0, 10, -2.5), 1.6, Steel)
    );

    /// <summary>
    /// The ring hangs on the positive z side of the post, so the yaw given when placing a hoop
    /// decides which way it faces.
    /// </summary>
    private static readonly Model Hoop = new(m =>
        m.Cylinder(0.12, 3.2, Steel, on: (0, 0, 0))
            .Solid()
            .Slab((1.8, 1.1, 0.08), White, on: (0, 3.1, 0.3))
            .Ring(0.26, 0.03, Orange, (0, 3.25, 0.62), sides: 12)
    );

    /// <summary>
    /// The upper bed's top at 1.6 is level with the tops of the legs. One Blocker fills the whole
    /// frame, the space between the beds included.
    /// </summary>
    private static readonly Model Bunk = new(m =>
        m.Slab((0.9, 0.1, 2), Iron, on: (0, 0.5, 0))
            .Slab((0.8, 0.12, 1.9), White.Mixed(Navy, 0.2).With(Surface.Cloth), on: (0, 0.6, 0))
            .Corners(leg => leg.Slab((0.06, 1.6, 0.06), Iron, on: (0.42, 0, 0.95)))
            .Slab((0.9, 0.1, 2), Iron, on: (0, 1.5, 0))
            .Blocker((0.9, 1.6, 2), on: 0)
    );

    /// <summary>
    /// The legs lean in from 2.2 at the ground to 1.4 under the tank at height 11. The lettering is
    /// at the tank's mid-height, at z -3.25 to clear its radius of 3.2.
    /// </summary>
    private static readonly Model WaterTower = new(m =>
        m.Corners(leg => leg.Beam((2.2, 0, 2.2), (1.4, 11, 1.4), 0.3, Rust).Solid())
            .Cylinder(3.2, 4, Steel.With(Surface.Corrugated), on: (0, 11, 0))
            .Solid()
            .Cone(3.4, 1.5, Iron, on: (0, 15, 0))
            .Text("COOP", 1.1, White, (0, 13, -3.25), sides: 2)
    );

    public override (Xyz, Xyz) Postcard => ((-38, 22, -78), (0, 4, 8));

    protected override Mood Mood =>
        Mood.Sunset with
        {
            Sun = (24, 220),
            SunColor = 0xFFD2A8,
            SunIntensity = 0.95f,
            Zenith = 0x4C5C9E,
            Horizon = 0xC9B6C0,
            Ambient = 0x9C9AB8,
            Fog = 0.011f,
        };

    /// <summary>
    /// Each read builds a new plan. A document's height tells where it lies: 0.12 on a ground
    /// floor, Upstairs on the floor above, 0 outdoors. The first two are in the cell block, the
    /// third in the canteen and the fourth in the office, as Compose places them. The lobby fits
    /// inside the car park decal, and the pad at YardZ - 8 lies on the painted H. The first horde's
    /// points are inside the walls and the second's outside.
    /// </summary>
    internal override MissionPlan Mission =>
        new()
        {
            Lobby = (0, 0, -56),
            LobbySize = (30, 16),
            Documents =
            [
                (-9, 0.12, YardZ + 30),
                (9, Upstairs, YardZ + 30),
                (30, 0.12, YardZ - 3),
                (-30, Upstairs, YardZ - 2),
                (38, 0, YardZ + 36),
                (-22, 0, YardZ - 28),
                (-60, 0, 32),
                (34, 0, -46),
            ],
            Pad = (0, 0, YardZ - 8, 180),
            ToBase = (-330, 0, -460),
            Hordes =
            [
                new(
                    (0, 1, YardZ - 36),
                    9,
                    [(-36, 0, YardZ + 38), (36, 0, YardZ + 38), (-40, 0, YardZ - 10), (40, 0, YardZ - 36)],
                    6
                ),
                new((0, 1, -60), 4, [(-62, 0, -20), (62, 0, -10), (-50, 0, 60), (58, 0, 58)], 9) { FromStart = true },
            ],
            Ambushes =
            [
                new((0, 1, YardZ + 30), 7, [(-12, 0.12, YardZ + 29), (0, 0.12, YardZ + 33), (12, 0.12, YardZ + 29)]),
                new((30, 1, YardZ - 3), 5, [(38, 0, YardZ + 10), (38, 0, YardZ - 16)])
                {
                    EveryTime = true,
                    Pattern = SpawnZType.RandomOne,
                },
                new((-60, 1, 32), 6, [(-66, 0, 52)]) { Boss = true },
            ],
        };

    /// <summary>Those in the car park would look at the wall, which stands between them and the middle of the map.</summary>
    private static Spot[] FacingTheGate(Spot[] spots)
    {
        var gate = new Vector3(0, 0, (float)(YardZ - Yard / 2));
        // Spots in front of the gate wall are turned to the gate; the rest, one exactly at z -36
        // included, keep the yaw they came with. For a spot at (-24, -50) the offsets are 24 and
        // 14, and Atan2(24, 14) gives about 60 degrees. The x offset comes first because yaw 0
        // looks along positive z.
        return
        [
            .. spots.Select(spot =>
                spot.Position.Z < gate.Z
                    ? spot with
                    {
                        Yaw = MathF.Atan2(gate.X - spot.Position.X, gate.Z - spot.Position.Z) * Maths.ToDegrees,
                    }
                    : spot
            ),
        ];
    }

    /// <summary>The scarecrow haunts the cell block's back yard, and wakes when the master's rooster comes round.</summary>
    public override void Build()
    {
        base.Build();
        // The cell block ends at z 48 and the perimeter wall is at z 60, so the haunt at z 56 lies
        // between them. Its two spots at z 58 are turned 180 to look back at the block.
        Monsters.AddScarecrowHaunt(new(0, 1, (float)YardZ + 44), 5, (-8, 0, YardZ + 46, 180), (8, 0, YardZ + 46, 180));
    }

    protected override MapPlan Compose(Site site)
    {
        // The second road joins the main one at z -66 to the gate at z -36.
        site.Flat((700, 700), Grass.Mixed(Dirt, 0.25))
            .Enclose((150, 150))
            .Road(10, Asphalt, [(-75, -66), (75, -66)], marked: true)
            .Road(7, Asphalt.Lighter(0.1), [(0, -66), (0, YardZ - Yard / 2)]);
        // Overlapping decals are layered 0.01 apart, from 0.02 for the yard floor to 0.06 for the
        // H, because surfaces in one plane would flicker. The dark square of 7.4 over the striped
        // one of 9 leaves a striped border 0.8 wide.
        site.Backdrop.Decal((Yard - 2, Yard - 2), Concrete.Mixed(Tan, 0.2).With(Surface.Tiles, 6), (0, 0.02, YardZ))
            .Decal((28, 15), Asphalt.Lighter(0.05), (0, 0.03, YardZ - 22))
            .Decal((9, 9), Yellow.With(Surface.Stripes, 2), (0, 0.04, YardZ - 8))
            .Decal((7.4, 7.4), Concrete.Darker(0.2), (0, 0.05, YardZ - 8))
            .Text("H", 4.2, White, (0, 0.06, YardZ - 8), (90, 180, 0), weight: 0.4, depth: 0.02)
            .Decal((32, 18), Asphalt, (0, 0.03, -56))
            .Hills(230, 38, Grass.Plain().Mixed(Slate, 0.3));
        // The first wall string is the side at negative z, with the gate in its middle. The towers
        // stand 42 from the yard's centre on both axes, and Atan2 turns their positive z outward,
        // 45 degrees at (42, 42) and 135 at (42, -42), which brings the stairs down inside the
        // walls. The canteen and office are turned a quarter, so their longer sides run along z.
        // The second hoop is turned 180 to face the first, 20 away.
        site.Scenery.Room((Yard, WallHeight, Yard), Perimeter, ("#####GG#####", "#", "#", "#"), (0, 0, YardZ))
            .Each<Xy>(
                [(42, 42), (-42, 42), (42, -42), (-42, -42)],
                (tower, at) => tower.Place(Watchtower, (at.X, 0, YardZ + at.Y), (0, Math.Atan2(at.X, at.Y) * 180 / Math.PI, 0))
            )
            .Place(Houses.House((30, 12), 2, CellWalls, floor: Tiles), (0, 0, YardZ + 30))
            .Place(Houses.House((16, 10), 1, Canteen, RoofTiles, Tiles), (30, 0, YardZ - 3), (0, 270, 0))
            .Place(Houses.House((14, 10), 2, Office), (-30, 0, YardZ - 2), (0, 90, 0))
            .Place(Hoop, (-22, 0, YardZ - 32))
            .Place(Hoop, (-22, 0, YardZ - 12), (0, 180, 0))
            .Each<Xyz>(
                [(-9, 0.12, YardZ + 27), (-4, 0.12, YardZ + 27), (4, Upstairs, YardZ + 33), (11, Upstairs, YardZ + 33)],
                (bunks, at) => bunks.Place(Bunk, at, (0, 90, 0))
            )
            .Notice("COOP CORRECTIONAL", 1.1, Navy, White, (0, WallHeight + 0.9, YardZ - Yard / 2 - 0.6))
            .Place(WaterTower, (-60, 0, 50));
        site.Put(City.Van(Navy), -28, -54, 90)
            .Put(City.Van(White), 26, -58, 275)
            .Put(City.Van(Charcoal), 40, -60, 10)
            .Put(CrateStack, 38, YardZ + 12)
            .Put(CrateStack, -42, YardZ - 38, 20)
            .Put(Props.Scenery("Dumpster"), 42, YardZ - 30, 90, 1.3)
            .PutAll(Drum(Olive), (36, YardZ + 16), (-40, YardZ + 36), (44, -40))
            .PutAll(StreetLamp, (-16, -48), (16, -48), (-16, -64), (16, -64), (0, YardZ - 38), (-6, YardZ + 18), (6, YardZ + 18))
            .PutAll(Street.Bench, (14, YardZ - 22), (-6, YardZ - 38))
            .Fence(Iron, (-20, -64), (-20, -48))
            .Fence(Iron, (20, -64), (20, -48))
            .Lamp((0, 6, YardZ - 20), 18, 0xFFE0B0, 1.4)
            .Lamp((0, 6, -56), 16, 0xFFE0B0, 1.2);
        // Held in a local because the property makes a new plan on each read.
        var mission = Mission;
        // Marks 22 points clear before the Strew calls below: eight documents, eight horde points
        // and six ambush points. Just x and z are passed, so an upstairs document clears the
        // ground beneath it. The centres of the hordes and ambushes are not among them.
        foreach (
            var point in mission
                .Documents.Concat(mission.Hordes.SelectMany(horde => horde.Points))
                .Concat(mission.Ambushes.SelectMany(ambush => ambush.Points))
        )
            site.KeepClear(3, (point.X, point.Z));
        // The filters keep planting out of the yard. Near trees stay 4 outside the side and back
        // walls and leave the car park and road free as far as z -72. The larger pines start
        // beyond 80, past the enclosure's edge at 75. The meadow begins 2 outside the side and
        // front walls, so the strip straight behind the back wall gets none.
        site.Strew(40, [Wilds.Pine, Wilds.Oak], (146, 146), where: at => Math.Abs(at.X) > 52 || at.Z > YardZ + 52 || at.Z < -72)
            .Strew(80, [Wilds.Pine], (420, 420), where: at => Math.Abs(at.X) > 80 || Math.Abs(at.Z) > 80, scale: 1.8)
            .Strew(160, Wilds.Meadow, (146, 146), where: at => Math.Abs(at.X) > 50 || at.Z < YardZ - 50);

        // FacingTheGate alters two of these spawns, those at z -50, as the others lie inside the
        // yard. TeamA and the four elite squad spots fall within the lobby area given in Mission.
        return new()
        {
            Spawns = FacingTheGate(
                site.Spots(
                    (-14, YardZ - 20),
                    (14, YardZ - 14),
                    (-10, YardZ + 8),
                    (12, YardZ + 10),
                    (0, YardZ + 14),
                    (-6, YardZ - 28),
                    (6, YardZ - 32),
                    (-12, YardZ - 4),
                    (12, YardZ - 4),
                    (0, YardZ + 4),
                    (-4, YardZ - 16),
                    (4, YardZ - 22),
                    (16, YardZ - 28),
                    (-16, YardZ - 36),
                    (20, YardZ + 16),
                    (-20, YardZ + 16),
                    (6, YardZ - 42),
                    (-24, -50),
                    (24, -50),
                    (-10, YardZ - 40)
                )
            ),
            TeamA = site.Team((0, 0, -56)),
            TeamB = site.Team((0, 0, YardZ + 12, 180)),
            EliteSquadLobby = site.Spots((-8, -53), (-3, -59), (3, -53), (8, -59)),
            Bonuses = [(-20, 0, YardZ + 10), (20, 0, YardZ + 18), (0, 0, -44)],
            FixedBonuses =
            [
                (BonusType.Ammo, (-5, 0, -50)),
                (BonusType.HP, (26, 0, YardZ + 26)),
                (BonusType.Armor, (-26, 0, YardZ + 26)),
            ],
            LootBoxes = site.Spots((6, YardZ - 34), (-40, YardZ + 8), (40, YardZ - 8)),
            AllowsVehicles = false,
        };
    }
}
