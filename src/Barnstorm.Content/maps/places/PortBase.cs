/*
 * Builds a bomb-planting map on a quay. Static Model fields hold the larger props, and Compose
 * sets them out on the Site: ground and roads first, then water and edges, then props, then
 * ComposeYard's rows of containers. The plan it returns holds bare coordinates for spawns, teams,
 * bonuses and bomb sites, so nothing ties them to the props, and moving a container or tank means
 * checking the spots near it by hand. Negative z is the defenders' half and positive z the
 * attackers'.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A naval quay on a headland at sunset. The defenders hold the lighthouse point (site A) and the fuel depot (site B);
/// the attackers land at the far pier and fight through stacks of containers under two gantry cranes.
/// </summary>
public sealed class PortBase() : MapDesign(MapID.PortBase, "Gullwing Point", MapUse.Fighting | MapUse.PlantBomb)
{
    /// <summary>
    /// Here, as in the other models, "on" gives the base of a part and a bare position its centre,
    /// so the end panels, 2.5 high, sit at 1.3, half the body's height. ComposeYard relies on the
    /// body's height of 2.6 when it stacks two.
    /// </summary>
    private static readonly Func<Paint, Model> Container = Model.Family<Paint>(
        (m, paint) =>
            m.Box((6, 2.6, 2.5), paint.With(Surface.Boards, 0.5), on: (0, 0, 0), bevel: 0.06)
                .Solid()
                .Mirror(end => end.Slab((0.12, 2.5, 2.4), paint.Darker(0.3), (3.02, 1.3, 0)))
                .Corners(post => post.Slab((0.2, 2.62, 0.2), paint.Darker(0.45), on: (2.92, 0, 1.16)))
    );

    /// <summary>
    /// Heights build on one another: the legs reach 16, the girder fills 16 to 17.6, and the cab
    /// and jib stand on that. The jib is 26 long but centred on x 6, so it runs from -7 to 19 and
    /// overhangs one side. The cable ends at 10, just inside the load block, whose top is at 10.1.
    /// </summary>
    private static readonly Model Crane = new(m =>
        m.Corners(leg => leg.Box((0.7, 16, 0.7), Yellow, on: (5, 0, 3)).Solid())
            .Mirror(beam => beam.Box((0.6, 0.8, 7), Yellow, on: (5, 15.2, 0)))
            .Box((11, 1.6, 2), Yellow.Glossy(0.5), on: (0, 16, 0), bevel: 0.1)
            .Box((3, 2.4, 2.6), White, on: (-2, 17.6, 0), bevel: 0.1)
            .Slab((1.2, 0.9, 0.1), Pane, (-2, 18.8, -1.32))
            .Box((26, 1, 1.4), Yellow.Darker(0.1), on: (6, 17.6, 0))
            .Rod((9, 17.6, 0), (9, 10, 0), 0.06, Charcoal)
            .Box((1.6, 0.7, 1.6), Charcoal, on: (9, 9.4, 0))
    );

    /// <summary>
    /// The parts are stacked by hand: plinth to 1.2, tower to 18.2, gallery to 18.6, lamp room to
    /// 21, then the cone. A change to one height means shifting those above it.
    /// </summary>
    private static readonly Model Lighthouse = new(m =>
        m.Cylinder(3.6, 1.2, Masonry, sides: 12, on: 0)
            .Solid()
            .Cylinder(2.4, 17, White, top: 1.7, sides: 12, on: (0, 1.2, 0))
            .Solid()
            .Repeat(
                3,
                (0, 5, 0),
                band => band.Cylinder(2.3, 1.6, Red, top: 2.1, sides: 12, on: (0, 3 - band.Random.NextDouble() * 0, 0))
            )
            .Cylinder(2.3, 0.4, Charcoal, sides: 12, on: (0, 18.2, 0))
            .Cylinder(1.3, 2.4, Lamplight.Glowing().Glass(0.7), sides: 12, on: (0, 18.6, 0))
            .Cone(1.7, 1.6, Red, sides: 12, on: (0, 21, 0))
            .Extrude(Outlines.Archway(1.4, 2.4), 0.3, DarkWood, (0, 1.2, -2.35))
    );

    /// <summary>
    /// The red band has a radius of 3.45 against the shell's 3.4, which keeps its surface in front
    /// of the shell.
    /// </summary>
    private static readonly Model FuelTank = new(m =>
        m.Cylinder(3.4, 6, Silver.Glossy(0.6), sides: 16, on: 0)
            .Solid()
            .Dome((3.4, 1, 3.4), Silver, (0, 6, 0), sides: 16)
            .Cylinder(3.45, 0.5, Red, sides: 16, on: (0, 3, 0))
            .Flight((0, 0, -5.2), (0, 6, -3.4), 1, Iron)
    );

    private static readonly Model Bollard = new(m =>
        m.Cylinder(0.3, 0.7, Charcoal, top: 0.24, sides: 8, on: 0)
            .Solid()
            .Cylinder(0.38, 0.12, Charcoal, sides: 8, on: (0, 0.7, 0))
    );

    /// <summary>
    /// The upper row starts 0.45 further along, half the spacing of 0.9, so its four bags rest over
    /// the joints of the five below. One Blocker covers both rows in place of a Solid for each bag.
    /// </summary>
    private static readonly Model Sandbags = new(m =>
        m.Repeat(5, (0.9, 0, 0), bag => bag.Pillow((0.46, 0.22, 0.3), Burlap, (-1.8, 0.22, 0)))
            .Repeat(4, (0.9, 0, 0), bag => bag.Pillow((0.46, 0.22, 0.3), Burlap.Darker(0.1), (-1.35, 0.62, 0)))
            .Blocker((4.4, 0.9, 0.7), on: (0, 0, 0))
    );

    /// <summary>
    /// The hull starts at -2 and is 5 high, so the deck is at 3, where the superstructure stands,
    /// and the lowest part is under the water that Compose lays at 0.12.
    /// </summary>
    private static readonly Model Warship = new(m =>
        m.Taper((14, 5, 64), (11, 60), Slate.Glossy(0.3), on: (0, -2, 0))
            .Box((9, 6, 16), Grey, on: (0, 3, 4), bevel: 0.3)
            .Box((5, 5, 6), Grey.Lighter(0.1), on: (0, 9, 6), bevel: 0.3)
            .Cylinder(1.6, 5, Grey.Darker(0.2), sides: 10, on: (0, 14, 6))
            .Cylinder(1.2, 4, Grey.Darker(0.3), (0, 5, -18), (90, 0, 0), sides: 10)
            .Repeat(6, (0, 0, 3), porthole => porthole.Cylinder(0.35, 0.1, Pane, (7.2, 1, -12), (0, 0, 90), sides: 8))
    );

    public override (Xyz, Xyz) Postcard => ((-34, 20, -26), (6, 2, 10));

    /// <summary>
    /// Compose repeats this sun pair as the plan's SunAngles, so change the two together.
    /// </summary>
    protected override Mood Mood => Mood.Sunset with { Sun = (22, 235), Fog = 0.002f };

    protected override MapPlan Compose(Site site)
    {
        // The enclosure reaches 60 to each side in x and 65 in z. The fence runs one unit inside
        // it and ends on its first point to close the loop.
        site.Flat((700, 700), Concrete.Mixed(Slate, 0.2))
            .Enclose((120, 130))
            .BorderFence(Iron, (-59, -64), (59, -64), (59, 64), (-59, 64), (-59, -64))
            .Road(8, Asphalt, [(-50, -6), (50, -6)], marked: true)
            .Road(6, Asphalt, [(0, -6), (0, -40)], marked: true);
        // The main road is 8 wide about z -6, so its edges are at -2 and -10, and the yellow lines
        // lie 0.8 beyond them.
        site.Backdrop.Decal((118, 0.3), Yellow, (0, 0.03, -1.2)).Decal((118, 0.3), Yellow, (0, 0.03, -10.8));
        // Each sheet is centred so that its near edge clears the enclosure: 182 less half of 240
        // gives x 62, and 187 less 120 gives z 67. The height of 0.12 keeps the water above the
        // flat ground, which carries on beneath it.
        site.Water((240, 700), (182, 0.12, 0), 0x2A7FA8).Water((700, 240), (0, 0.12, 187), 0x2A7FA8);
        site.Scenery.Mirror(edge => edge.Box((0.6, 0.5, 130), Charcoal, on: (61, 0, 0)));
        // The numbers after a model are x, z, yaw and scale, so the second tank is 0.8 of full
        // size. The warship at x 75 lies beyond the enclosure. The two points kept clear at the
        // end are the bomb sites of the plan below and have to move with them.
        site.Put(Lighthouse, -34, -50)
            .Put(FuelTank, 30, -50)
            .Put(FuelTank, 42, -42, 0, 0.8)
            .Put(Crane, -14, 18)
            .Put(Crane, 18, 30, 180)
            .Put(Warship, 75, 10)
            .PutAll(Bollard, (-55, -30), (-55, -10), (-55, 10), (-55, 30))
            .Put(Sandbags, -26, -36, 20)
            .Put(Sandbags, -40, -38, -30)
            .Put(Sandbags, 22, -36, -10)
            .Put(Sandbags, 36, -32, 40)
            .PutAll(Drum(Red), (24, -56), (25, -57), (38, -56))
            .Put(CrateStack, -20, -56, 15)
            .Put(CrateStack, 14, -46, -25)
            .Put(Guardhouse, 0, -52)
            .Put(Street.Cannon, -44, -44, 200)
            .Put(Street.Cannon, -24, -46, 160)
            .Put(Container(Grey), -8, -24, 90)
            .Put(Container(Navy), 8, -22, 90)
            .Put(Sandbags, -36, -20, 0)
            .Put(Sandbags, 40, -16, 0)
            .PutAll(CrateStack, (-48, -14), (48, -40), (20, -26))
            .Put(City.Van(Navy), -14, -40, 30)
            .PutAll(StreetLamp, (-8, -10), (8, -10), (-30, -10), (30, -10), (-20, -30), (20, -30))
            .KeepClear(7, (-34, -38), (30, -38));
        ComposeYard(site);

        // The first ten spawns lie at negative z and the last ten at positive z, which splits them
        // evenly between the halves. TeamB starts at z 58 with a yaw of 180, looking back towards
        // the middle.
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-30, -28),
                (-12, -30),
                (12, -26),
                (34, -24),
                (-46, -26),
                (48, -28),
                (-10, -44),
                (10, -38),
                (-46, -50),
                (46, -56),
                (-34, 14),
                (-4, 14),
                (10, 18),
                (36, 14),
                (-46, 30),
                (46, 34),
                (-6, 36),
                (4, 44),
                (-28, 48),
                (30, 48)
            ),
            TeamA = site.Team((0, 0, -60)),
            TeamB = site.Team((0, 0, 58, 180)),
            Bonuses = [(-50, 0, 0), (50, 0, 0), (0, 0, 4), (-16, 0, -16)],
            FixedBonuses = [(BonusType.Ammo, (16, 0, -16)), (BonusType.LootGun, (0, 0, 33))],
            LootBoxes = site.Spots((-40, 20), (40, 24), (0, -30)),
            Bomb = new((-34, 0, -38), (30, 0, -38), (0, 0, 52, 180)),
            SunAngles = (22, 235),
        };
        return plan;
    }

    /// <summary>The attackers' side: rows of containers, some stacked two high, with gaps to run through.</summary>
    private static void ComposeYard(Site site)
    {
        // In the table that follows, x and z are a container's centre. The two at x -3 and 2.8
        // share z 26 and are 6 long, so they overlap by 0.2 and form one wall with no gap.
        Paint[] colours = [Red, Blue, Orange, Teal, Green, Yellow, Purple];
        (double X, double Z, double Yaw, bool Stacked)[] boxes =
        [
            (-38, 4, 0, true),
            (-30, 4, 0, false),
            (-44, 40, 90, true),
            (-22, 30, 0, true),
            (-14, 36, 0, false),
            (-3, 26, 0, true),
            (2.8, 26, 0, true),
            (6, 6, 0, false),
            (14, 12, 0, true),
            (26, 8, 0, false),
            (30, 20, 90, true),
            (40, 40, 0, false),
            (22, 44, 0, true),
            (-34, 52, 0, false),
            (-18, 46, 90, false),
            (38, 52, 0, true),
        ];
        for (int i = 0; i < boxes.Length; i++)
        {
            var (x, z, yaw, stacked) = boxes[i];
            var box = Container(colours[i % colours.Length]);
            // A stacked pair becomes one model, so x, z and yaw move both. The upper container
            // sits at 2.6, the height of the lower, and is turned 4 degrees against it. Its colour
            // is three places on in a list of seven, so it never matches the one below: box 5 is
            // yellow under blue.
            site.Put(
                stacked
                    ? new Model(m => m.Place(box).Place(Container(colours[(i + 3) % colours.Length]), (0, 2.6, 0), (0, 4, 0)))
                    : box,
                x,
                z,
                yaw
            );
        }
        site.Put(CrateStack, -6, 50, 30).Put(CrateStack, 12, 56, -10).PutAll(Drum(Blue), (-28, 22), (-27, 23));
    }

    /// <summary>
    /// The roof is 0.8 wider and deeper than the room, an overhang of 0.4 on each side. The striped
    /// board stands on its front edge at z -2.9, from 3.4 up to 4.2.
    /// </summary>
    private static readonly Model Guardhouse = new(m =>
        m.Room((6, 3, 5), new(Concrete, White), ("#W#", "#D#", "#W#", "#D#"))
            .Box((6.8, 0.4, 5.8), Navy, on: (0, 3, 0))
            .Solid()
            .Slab((4, 0.8, 0.2), Red.With(Surface.Stripes), (0, 3.8, -2.9))
    );
}
