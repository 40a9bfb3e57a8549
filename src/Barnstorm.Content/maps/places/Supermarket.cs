/*
 * Builds a shop map laid out along z: car park on the negative side, building from Front to Back,
 * loading bay behind it. Compose lays the ground and then calls Store, CarPark and LoadingBay,
 * which add to the same Site, before it returns a MapPlan of spawns, teams and bonuses. Store and
 * LoadingBay derive much of their layout from the constants, but furniture, spawns and ground
 * areas are typed as plain coordinates and must be moved by hand when the building changes.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A supermarket and its car park. One team starts among the parked cars, the other in the stockroom; between them lie the
/// tills, six aisles of shelves, the freezers and the café, and round the back the loading bay.
/// </summary>
public sealed class Supermarket() : MapDesign(MapID.Supermarket, "Peck & Save", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// Front, Back and Stockroom are z positions. The wall at Stockroom splits the building into a
    /// shop 30 deep and a stockroom 10 deep, where TeamB starts at z = 25.
    /// </summary>
    private const double Front = -10;
    private const double Back = 30;
    private const double Stockroom = 20;
    private const double Ceiling = 6.5;
    private const double HalfWidth = 28;

    private static readonly WallStyle Shopfront = new(White.With(Surface.Concrete), Green);
    private static readonly WallStyle Inside = new(Cream.With(Surface.Tiles, 4), Green.Lighter(0.2), 0.3);

    /// <summary>
    /// Goods fill 4 levels of 18 on both faces, 144 in one model, with random heights and colours.
    /// A height of at most 0.44 fits the 0.55 between levels, so goods do not run into the level
    /// above. Just the white core is Solid, which keeps the small pieces out of collision.
    /// </summary>
    private static readonly Func<Paint, Model> Shelves = Model.Family<Paint>(
        (m, label) =>
            m.Slab((1.6, 2.4, 12), White, on: 0)
                .Solid()
                .Slab((1.7, 0.4, 12.1), label, on: (0, 2.4, 0))
                .Mirror(face =>
                    face.Repeat(
                        4,
                        (0, 0.55, 0),
                        shelf =>
                            shelf.Repeat(
                                18,
                                (0, 0, 0.64),
                                goods =>
                                    goods.Slab(
                                        (0.34, goods.Between(0.26, 0.44), 0.5),
                                        goods.Pick(Red, Yellow, Blue, Green, Orange, Pink, Cream, Teal).Glossy(0.3),
                                        on: (0.9, 0.15, -5.45)
                                    )
                            )
                    )
                )
    );

    private static readonly Model Till = new(m =>
        m.Counter((1.2, 4), Charcoal, Silver, (0, 0, 0))
            .Slab((0.6, 0.5, 0.4), Black, on: (0, 1.1, -1.2))
            .Decal((0.5, 0.3), SkyBlue.Glowing(), (0, 1.38, -1.42), Indoors.Upright)
            .Rod((0.4, 1.1, 1.6), (0.4, 2.6, 1.6), 0.05, Silver, sides: 4)
            .Ball(0.16, Green.Glowing(), (0.4, 2.7, 1.6), sides: 6)
    );

    /// <summary>
    /// The box is opaque, so the tubs are set to reach 1.02, a little above its top at 1, and show
    /// through the glass lid lying there.
    /// </summary>
    private static readonly Model Freezer = new(m =>
        m.Box((2.2, 1, 8), White, on: 0)
            .Solid()
            .Slab((1.9, 0.06, 7.6), Ice.Glass(0.5), on: (0, 1, 0))
            .Repeat(
                6,
                (0, 0, 1.2),
                tub => tub.Slab((0.7, 0.3, 0.9), tub.Pick(Pink, Cream, Chocolate, Mint), on: (-0.4, 0.72, -3))
            )
    );

    /// <summary>
    /// The basket and wheels are not Solid; one Blocker box is given for the whole trolley.
    /// </summary>
    private static readonly Model Trolley = new(m =>
        m.Taper((0.6, 0.55, 0.9), (0.5, 0.8), Silver.Glass(0.7), on: (0, 0.45, 0))
            .Blocker((0.7, 1, 1), on: 0)
            .Rod((-0.3, 1, 0.5), (0.3, 1, 0.5), 0.04, Red, sides: 4)
            .Corners(wheel => wheel.Cylinder(0.08, 0.05, Rubber, (0.22, 0.08, 0.35), (0, 0, 90), sides: 6))
    );

    /// <summary>
    /// The front is at -z, where the headlamps are, and CarPark relies on that when it turns the
    /// cars. One Blocker, slightly larger than the body, covers the car.
    /// </summary>
    private static readonly Func<Paint, Model> Car = Model.Family<Paint>(
        (m, paint) =>
            m.Box((1.9, 0.8, 4.2), paint.Glossy(0.6), bevel: 0.3, on: (0, 0.3, 0))
                .Taper((1.7, 0.7, 2.2), (1.5, 1.4), Pane, on: (0, 1.1, 0.2))
                .Blocker((2, 1.8, 4.3), on: 0)
                .Corners(wheel =>
                    wheel.At(
                        (0.85, 0.35, 1.3),
                        (0, 0, 90),
                        w => w.Cylinder(0.35, 0.3, Rubber, sides: 10).Cylinder(0.18, 0.32, Silver, sides: 6)
                    )
                )
                .Mirror(lamp => lamp.Slab((0.4, 0.18, 0.06), Lamplight, (0.6, 0.75, -2.1)))
    );

    public override (Xyz, Xyz) Postcard => ((-34, 16, -56), (0, 3, 4));

    protected override Mood Mood => Mood.Morning with { Sun = (52, 30), Clouds = 0.35f };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((600, 600), Grass).Enclose((104, 116));
        // The ground areas are lifted 0.02 to avoid flicker against the grass, and the shop floor
        // at 0.05 lies above them in turn. The car park ends at z = -11 and the rear yard begins
        // at 29.5, near the building's two ends.
        site.Backdrop.Decal((100, 44), Asphalt, (0, 0.02, -33))
            .Decal((100, 25), Asphalt.Darker(0.1), (0, 0.02, 42))
            .Hills(240, 30, Grass.Plain());
        Store(site);
        CarPark(site);
        LoadingBay(site);

        // The first four spawns stand in the aisles, midway between shelves: x = -19 lies between
        // those at -22 and -16. Moving the shelves without these would put players inside them.
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-19, 7),
                (-13, 7),
                (13, 7),
                (19, 7),
                (-25, 14),
                (25, 14),
                (-2, 2),
                (2, 12),
                (-8, -6),
                (8, -6),
                (-25, -5),
                (25, -5),
                (-24, -24),
                (22, -30),
                (-38, -40),
                (46, -28),
                (-40, 40),
                (40, 44),
                (-10, 44),
                (14, 40)
            ),
            TeamA = site.Team((0, 0, -47)),
            TeamB = site.Team((0, 0, 25, 180)),
            Bonuses = [(0, 0, 8), (-7, 0, 7), (7, 0, 2), (0, 0, -30)],
            FixedBonuses = [(BonusType.Ammo, (0, 0, -3)), (BonusType.LootGun, (0, 0, 42))],
            LootBoxes = site.Spots((-20, 16), (20, 16), (30, -40)),
            AllowsVehicles = true,
        };
        // Background trees start 2 beyond the edges of the 104 by 116 enclosure: a point passes if
        // it is outside on either axis.
        site.Strew(40, [Wilds.Oak, Wilds.Pine], (260, 270), where: at => Math.Abs(at.X) > 54 || Math.Abs(at.Z) > 60, scale: 1.5);
        return plan;
    }

    private static void Store(Site site)
    {
        // With Front at -10 and Back at 30 this is 10. Walls, roof, floor and ceiling are centred
        // on it and 40 deep, or 41 for the overhanging roof, so they move together.
        var middle = (Front + Back) / 2;
        site.Scenery.Room(
                (HalfWidth * 2, Ceiling, Back - Front),
                Shopfront,
                ("D###F####F###D", "#########", "#D##########D#", "#########"),
                (0, 0, middle)
            )
            .Wall((-HalfWidth, 0, Stockroom), (HalfWidth, 0, Stockroom), Ceiling, Inside, "#D##########D#")
            .Box((26, 3, 0.6), Green, (0, Ceiling + 1.8, Front - 0.4))
            .Text("PECK AND SAVE", 1.8, White, (0, Ceiling + 1.8, Front - 0.75))
            .Slab((HalfWidth * 2 + 1, 0.5, Back - Front + 1), White, on: (0, Ceiling, middle))
            .Solid();
        // The ceiling is a flat decal turned 180 degrees to face down, since the roof slab is a
        // separate model. The light strips form 4 rows of 3, at z = -4, 3, 10 and 17, and only
        // glow; the lamps are set at the end of this method.
        site.Backdrop.Decal((HalfWidth * 2, Back - Front), Tiles.Mixed(White, 0.6).With(Surface.Tiles, 2), (0, 0.05, middle))
            .Decal((HalfWidth * 2, Back - Front), White, (0, Ceiling - 0.05, middle), (180, 0, 0))
            .Repeat(
                4,
                (0, 0, 7),
                strip =>
                    strip.Repeat(3, (16, 0, 0), lamp => lamp.Slab((6, 0.1, 0.5), White.Glowing(), on: (-16, Ceiling - 0.2, -4)))
            );
        // The shelves are 12 long and centred on z = 7, so they fill z = 1 to 13 and leave a wide
        // middle lane between x = -10 and 10.
        foreach (
            var (x, label) in ((double, Paint)[])[(-22, Red), (-16, Orange), (-10, Yellow), (10, Green), (16, Blue), (22, Purple)]
        )
            site.Put(Shelves(label), x, 7);
        // The belt is added through the root at a world position, not as part of the Till model,
        // so its x is worked out from the same x and its z must be changed with the till's.
        foreach (var x in (double[])[-20, -13, 13, 20])
            site.Put(Till, x, -3.5).With(root => WorldFixtures.Belt(root, (x + 0.2, 1.14, -3.2), 0, 2.6f));
        site.Put(Freezer, -26.2, 2, 0)
            .Put(Freezer, 26.2, 2, 0)
            .Put(Props.Scenery("Drinks Machine"), -26.5, 12, 90)
            .Put(Props.Scenery("Drinks Machine"), 26.5, 12, 270)
            .PutAll(Props.Scenery("Watermelon"), (-3.5, 4), (-3, 5), (3.5, 10))
            .Put(Props.Scenery("Potted Plant"), -5, -8)
            .Put(Props.Scenery("Potted Plant"), 5, -8);
        site.Scenery.Table((2.4, 1, 2.4), Yellow, Chrome, (-4, 0, 14))
            .Table((2.4, 1, 2.4), Yellow, Chrome, (4, 0, 14))
            .Counter((5, 1.4), Coral, Cream, (0, 0, 17.4));
        foreach (var x in (double[])[-20, -8, 8, 20])
            site.Put(CrateStack, x, 27.5);
        site.Put(Indoors.Lockers(Green), -26, 27, 90);
        // Five lamps light the shop and three, at z = 25, the stockroom behind the dividing wall.
        foreach (var (x, z) in (Xy[])[(-16, 0), (16, 0), (-16, 12), (16, 12), (0, 6), (0, 25), (-20, 25), (20, 25)])
            site.Lamp((x, Ceiling - 1, z), 13, 0xFFF4E0, 0.9);
    }

    private static void CarPark(Site site)
    {
        var parked = site.Scenery;
        for (var row = 0; row < 2; row++)
        for (var bay = 0; bay < 12; bay++)
        {
            // Bays are 7.2 apart, from -40 to 39.2, and the line lies half a bay to the left, at x
            // - 3.6.
            var x = -40 + bay * 7.2;
            var z = row == 0 ? -20 : -36;
            parked.Decal((0.15, 5), White, (x - 3.6, 0.04, z));
            // Two rules leave bays empty, after their line is painted. Bays 5 and 6, at x = -4 and
            // 3.2, keep the middle way to the doors open. The remainder test spreads fixed gaps:
            // bays 0, 5 and 10 in row 0, and 1, 6 and 11 in row 1. Together they leave 8 cars in
            // each row.
            if (Math.Abs(x) < 6 || (bay * 7 + row * 3) % 5 == 0)
                continue;
            // Row 0 at z = -20 keeps the model's -z front and row 1 at -36 is turned round, so
            // both rows face the lane between them at -28, where the street lamps stand.
            site.Put(Car(parked.Pick(Red, Blue, White, Yellow, Teal, Silver, Lilac)), x, z, row == 0 ? 0 : 180);
        }
        site.PutAll(Trolley, (-6, -14), (-7, -15), (9, -26), (-30, -28))
            .PutAll(Props.Scenery("Traffic Cone"), (-3, -27), (3, -27))
            .Put(City.Van(Green), 40, -46, 90)
            .Put(Sign("PARKING", Blue, White), -46, -12, 90);
        foreach (var x in (double[])[-36, -12, 12, 36])
            site.Put(StreetLamp, x, -28).Put(Wilds.Bush, x, -48);
    }

    private static void LoadingBay(Site site)
    {
        // The dock is 6 deep and centred 3 behind Back, so it touches the rear wall. The ramp
        // climbs to (10, 1.2), the dock's side edge and top; a change to the dock's size must be
        // repeated there.
        site.Scenery.Slab((20, 1.2, 6), Concrete, on: (0, 0, Back + 3))
            .Solid()
            .Ramp((12, 0, Back + 3), (10, 1.2, Back + 3), 3, Concrete);
        site.Put(City.Van(White), -18, 44, 0)
            .Put(Props.Scenery("Dumpster"), 26, 36, 90)
            .Put(Props.Scenery("Dumpster"), 30, 36, 90)
            .PutAll(CrateStack, (-30, 40), (4, 46))
            .PutAll(Drum(Blue), (-34, 35), (-33, 36.2));
    }
}
