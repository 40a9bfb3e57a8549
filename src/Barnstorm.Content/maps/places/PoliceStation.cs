/*
 * Builds a night-time city block together with the mission played on it. Mission holds the lobby,
 * documents, landing pad, hordes and ambushes as plain coordinates, and Compose puts up the
 * buildings and markings that those coordinates refer to. The two are linked only by matching
 * numbers, except that Compose reads the mission's points back to keep the ground round them
 * clear. Trees outside the enclosure are scattered last, once the plan is ready.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A city block on a foggy night: the precinct house and its cells on one side of the high street, shops and a park with
/// a helicopter pad on the other; the squad gathers behind the barriers at the east end.
/// </summary>
public sealed class PoliceStation() : MissionMap(MapID.PoliceStation, "Precinct Peck", 0)
{
    /// <summary>
    /// Floor height of the upper storey, used for the document that lies upstairs in the precinct
    /// house.
    /// </summary>
    private const double Upstairs = Houses.Storey + 0.1;

    private static readonly WallStyle Precinct = new(Bricks.Mixed(Navy, 0.25), Cream) { Shutters = Navy };
    private static readonly WallStyle Cells = new(Concrete.Mixed(Slate, 0.2).With(Surface.Blocks, 2), Slate) { Shutters = Iron };

    /// <summary>
    /// The front faces negative Z, with the awning just outside the wall at -5. Twelve strips, each
    /// 1 wide, run from -5.5 to 5.5 and alternate: even ones take the shop's colour, odd ones are
    /// white.
    /// </summary>
    private static readonly Func<Paint, Model> Shopfront = Model.Family<Paint>(
        (m, colour) =>
            m.Place(
                    Houses.House(
                        (14, 10),
                        2,
                        new(Plaster.Mixed(colour, 0.35), White) { Shutters = colour.Darker(0.3) },
                        floor: Tiles
                    )
                )
                .Repeat(
                    12,
                    (1, 0, 0),
                    (awning, i) => awning.Slab((1, 0.08, 1.6), i % 2 == 0 ? colour : White, (-5.5, 3, -5.8), (-16, 0, 0))
                )
    );

    private static readonly Model BlueLamp = new(m =>
        m.Rod((0, 0, 0), (0, 3.2, 0), 0.08, Iron, sides: 6)
            .Solid()
            .Box((0.5, 0.6, 0.5), Blue.Glowing(0.7), on: (0, 3.2, 0), bevel: 0.06)
            .Cone(0.34, 0.2, Navy, on: (0, 3.8, 0), sides: 4)
    );

    /// <summary>
    /// The beacons sit at a fixed 2.38 over the shared van model, so a change in the van's height
    /// has to be matched here.
    /// </summary>
    private static readonly Model PatrolCar = new(m =>
        m.Place(City.Van(White))
            .Slab((1.2, 0.2, 0.4), Blue.Glowing(0.8), on: (-0.35, 2.38, 0))
            .Slab((1.2, 0.2, 0.4), Red.Glowing(0.8), on: (0.35, 2.38, 0))
    );

    /// <summary>
    /// The column starts on the basin's rim at 0.6 and ends at 2.4, where a dome turned upside down
    /// makes the upper bowl.
    /// </summary>
    private static readonly Model Fountain = new(m =>
        m.Cylinder(3.4, 0.6, Stone, on: (0, 0, 0), sides: 16)
            .Solid()
            .Cylinder(3, 0.1, Water, on: (0, 0.5, 0), sides: 16)
            .Cylinder(0.4, 1.8, Stone, on: (0, 0.6, 0), sides: 8)
            .Dome((1.2, 0.4, 1.2), Stone, (0, 2.4, 0), (180, 0, 0), sides: 12)
    );

    private static readonly Model Kiosk = new(m =>
        m.Box((3, 2.6, 2.4), Forest.Glossy(), on: (0, 0, 0), bevel: 0.1)
            .Solid()
            .Slab((3.4, 0.2, 2.8), Forest.Darker(0.3), on: (0, 2.6, 0))
            .Slab((2.4, 0.9, 0.05), Pane, (0, 1.6, -1.22))
            .Text("NEWS", 0.42, Yellow, (0, 2.25, -1.26), sides: 2)
    );

    public override (Xyz, Xyz) Postcard => ((50, 18, -46), (-4, 3, 10));

    protected override Mood Mood =>
        Mood.Night with
        {
            Sun = (44, 30),
            SunColor = 0xB2BEEA,
            SunIntensity = 0.95f,
            Zenith = 0x17224F,
            Horizon = 0x4A5788,
            Ambient = 0x7C88B4,
            Bounce = 0x5A5A74,
            Fog = 0.013f,
        };

    /// <summary>
    /// Several values must agree with Compose. Lobby and LobbySize match the 18 by 14 decal at (58,
    /// 0), with the squad's lobby spots inside it; Pad matches the markings at (36, -38), including
    /// the 130 degree turn of the H. Documents at 0.12 lie on ground floors, so they belong to the
    /// buildings at those coordinates. The second and third ambushes are centred on the shop
    /// document at (-30, -25) and the yard document at (12, 50).
    /// </summary>
    internal override MissionPlan Mission =>
        new()
        {
            Lobby = (58, 0, 0),
            LobbySize = (18, 14),
            Documents =
            [
                (-9, 0.12, 24),
                (9, Upstairs, 24),
                (-30, 0.12, 27),
                (12, 0, 50),
                (-30, 0.12, -25),
                (22, 0, -20),
                (-60, 0, 8),
                (30, 0, 9),
            ],
            Pad = (36, 0, -38, 130),
            ToBase = (420, 0, -380),
            Hordes =
            [
                new((0, 1, 0), 10, [(-62, 0, -48), (-62, 0, 52), (12, 0, 62), (-20, 0, -62)], 6),
                new((58, 1, 0), 4, [(-64, 0, 0), (40, 0, 60), (0, 0, -60), (62, 0, -60)], 10) { FromStart = true },
            ],
            Ambushes =
            [
                new((0, 1, 24), 7, [(-11, 0.12, 21), (0, 0.12, 27), (11, 0.12, 21)]),
                new((-30, 1, -25), 5, [(-40, 0, -38), (-19, 0, -38)]) { EveryTime = true, Pattern = SpawnZType.RandomOne },
                new((12, 1, 50), 6, [(-24, 0, 58)]) { Boss = true },
            ],
        };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((700, 700), Concrete.Darker(0.15).With(Surface.Tiles, 3))
            .Enclose((140, 140))
            .Road(12, Asphalt, [(-70, 0), (70, 0)], marked: true)
            .Road(10, Asphalt, [(46, -70), (46, 70)], marked: true);
        // The pad's layers rise by 0.01 each, from the grass at 0.02 to the H at 0.05, so that no
        // two share a plane and flicker. The 7.4 square on the 9 square leaves a striped border
        // 0.8 wide.
        site.Backdrop.Decal((36, 22), Asphalt.Lighter(0.08), (4, 0.02, 50))
            .Decal((40, 36), Grass.Mixed(Forest, 0.3), (24, 0.02, -34))
            .Decal((9, 9), Yellow.With(Surface.Stripes, 2), (36, 0.03, -38))
            .Decal((7.4, 7.4), Concrete.Darker(0.2), (36, 0.04, -38))
            .Text("H", 4.2, White, (36, 0.05, -38), (90, 130, 0), weight: 0.4, depth: 0.02)
            .Decal((18, 14), Asphalt.Darker(0.1), (58, 0.03, 0))
            .Around(4, (side, i) => side.At((0, 0, i % 2 == 0 ? 100 : 100), front => front.Terrace(8, 12)));
        // Houses at positive Z face the high street as they are, while the shops at Z -25 are
        // turned by 180 degrees to look back across it. The sign at 16.8 stands 0.2 in front of
        // the precinct's wall, which is at 24 - 7 = 17.
        site.Scenery.Place(Houses.House((30, 14), 2, Precinct, floor: Tiles), (0, 0, 24))
            .Notice("POLICE", 1.5, Navy, White, (0, 8.2, 16.8))
            .Place(Houses.House((16, 10), 1, Cells, Slate.With(Surface.Shingles), Tiles), (-30, 0, 27))
            .Place(Shopfront(Coral), (-30, 0, -25), (0, 180, 0))
            .Place(Shopfront(SkyBlue), (-10, 0, -25), (0, 180, 0))
            .Place(Shopfront(Lime), (-50, 0, -25), (0, 180, 0))
            .Place(Houses.House((14, 10), 3, new(Bricks, White) { Shutters = Teal }, Shingles), (-52, 0, 26))
            .Place(Fountain, (18, 0, -36));
        site.Put(PatrolCar, -6, 48, 90)
            .Put(PatrolCar, 4, 48, 90)
            .Put(PatrolCar, 16, 52, 270)
            .Put(City.Van(Charcoal), -14, -10, 85)
            .Put(City.Van(Amber), 20, 8, 265)
            .Put(Kiosk, 30, 14, 180)
            .PutAll(BlueLamp, (-4, 16), (4, 16))
            .PutAll(StreetLamp, (-40, -8), (-12, -8), (16, -8), (-40, 8), (-12, 8), (16, 8), (40, -20), (40, 30))
            .PutAll(Street.Bench, (22, -24), (12, -44), (30, -48))
            .PutAll(Wilds.Oak, (8, -24), (34, -24), (10, -50), (38, -52), (24, -48))
            .PutAll(Wilds.Maple, (-44, 12), (-18, 12), (22, 12), (-58, -12), (-40, -12), (-20, -12), (2, -12), (58, -14))
            .PutAll(Indoors.Planter, (-8, 14), (8, 14), (-24, -18), (-4, -18), (-44, -18))
            .PutAll(Street.Bench, (-30, -12), (-10, -12), (-34, 12))
            .Put(Props.Scenery("Hydrant"), -52, -10)
            .Put(Props.Scenery("Dumpster"), -62, 14, 90, 1.3)
            .Put(Props.Scenery("Hydrant"), 26, -6)
            .Put(CrateStack, -64, 4)
            .Put(CrateStack, 24, 40)
            .Lamp((0, 3.6, 14), 12, 0x6F8BFF, 1.3)
            .Lamp((18, 4, -36), 14, 0xFFE0B0, 1)
            .Lamp((58, 4, 0), 14, 0xFFE0B0, 1.1)
            .Lamp((4, 5, 50), 16, 0xFFE8C8, 1);

        // Held in a local because the property builds a new plan, with all its arrays, on every
        // read.
        var mission = Mission;
        // Covers documents, horde points and ambush points alike, so a point added to the mission
        // is cleared without a change here. Height is ignored: the upstairs document clears the
        // ground below it.
        foreach (
            var point in mission
                .Documents.Concat(mission.Hordes.SelectMany(horde => horde.Points))
                .Concat(mission.Ambushes.SelectMany(ambush => ambush.Points))
        )
            site.KeepClear(3, (point.X, point.Z));
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-20, -6),
                (-4, -5),
                (12, -5),
                (28, 4),
                (-36, 6),
                (-24, 14),
                (22, 20),
                (10, -30),
                (28, -30),
                (40, -10),
                (-6, 8),
                (-14, -36),
                (-40, -36),
                (-30, 40),
                (0, 40),
                (30, 36),
                (50, 24),
                (50, -24),
                (-28, -8),
                (6, 6)
            ),
            TeamA = site.Team((-50, 0, 4)),
            TeamB = site.Team((30, 0, 30, 180)),
            EliteSquadLobby = site.Spots((53, -3), (58, 3), (63, -3), (58, -4)),
            Bonuses = [(-10, 0, 10), (26, 0, -30), (-44, 0, 40)],
            FixedBonuses = [(BonusType.Ammo, (50, 0, 10)), (BonusType.HP, (-20, 0, 40)), (BonusType.Armor, (0, 0, -40))],
            LootBoxes = site.Spots((-2, 38), (-40, -40)),
            AllowsVehicles = false,
        };
        // The enclosure reaches 70 from the centre, so a limit of 75 on either axis leaves these
        // enlarged trees outside it as background. A tree at (80, 0) is kept and one at (60, 60)
        // is not.
        site.Strew(30, [Wilds.Oak, Wilds.Maple], (400, 400), where: at => Math.Abs(at.X) > 75 || Math.Abs(at.Z) > 75, scale: 1.5);
        return plan;
    }
}
