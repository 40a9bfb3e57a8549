/*
 * Lays out a dock map in strips along X: the hall centred at -27, the container yard at 11, and
 * the water from 36 onwards with the ship in it. Static models hold the reusable pieces, and
 * Compose places them on the site before returning spawns and pickups. Hall and Yard work in local
 * coordinates and are moved into position by At. Yard describes only half of its strip, and Around
 * turns a second copy through 180 degrees. Pickups on containers, catwalk and deck use heights
 * taken from those pieces, so both must change together.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Three strips side by side: the aisles of a warehouse, a yard of stacked containers under a crane, and the quay with its ship.</summary>
public sealed class Warehouse()
    : MapDesign(MapID.Warehouse, "Eggsport Docks", MapUse.Fighting | MapUse.Building | MapUse.PlantBomb)
{
    /// <summary>
    /// Height of a container and also the step between stacked ones, so the top of a stack of two
    /// is at 6. Ramp, footbridge and rooftop pickups use it as well.
    /// </summary>
    private const double BoxHeight = 3;
    private const double Catwalk = 4.4;
    /// <summary>
    /// Top of the hall walls. The lower walls take 5.4 of it and the window band fills the
    /// remaining 3.6.
    /// </summary>
    private const double Eaves = 9;
    private const double Quay = 36;

    private static readonly WallStyle Cladding = new(SkyBlue.Mixed(Silver, 0.4).With(Surface.Corrugated, 2), Navy);
    private static readonly Paint[] Liveries = [Red, Blue, Amber, Teal, Green, Orange, White];

    /// <summary>
    /// The visible body is slightly smaller than the 3 by 3 by 8 blocker, and the corner posts from
    /// Frame fill the difference. One blocker stands for the whole shape, so the parts need no
    /// Solid of their own.
    /// </summary>
    private static readonly Func<Paint, Model> Container = Model.Family<Paint>(
        (m, paint) =>
            m.Slab((2.9, 2.9, 7.9), paint.With(Surface.Corrugated), on: 0)
                .Blocker((3, BoxHeight, 8), on: 0)
                .With(frame => Frame(frame, paint))
                .Mirror(side => side.Slab((0.07, 2.6, 8), Silver, on: (0.35, 0.15, 0)))
    );

    /// <summary>
    /// Has no blocker, because that would fill the inside. The two walls and the roof are solid on
    /// their own, and both ends stay open so that it can be walked through.
    /// </summary>
    private static readonly Func<Paint, Model> OpenContainer = Model.Family<Paint>(
        (m, paint) =>
            m.Mirror(side => side.Slab((0.12, 2.9, 7.9), paint.With(Surface.Corrugated), on: (1.39, 0, 0)).Solid())
                .Slab((2.7, 0.14, 7.9), paint.With(Surface.Corrugated), on: (0, 2.82, 0))
                .Solid()
                .Decal((2.7, 8), Planks, (0, 0.08, 0))
                .With(frame => Frame(frame, paint))
    );

    /// <summary>
    /// Shelves are 1.9 apart. A load stands 0.16 above the underside of its shelf and is at most
    /// 1.55 high, so it reaches 1.71 and clears the next shelf. Loads are at most 1.75 deep at a
    /// step of 1.95, so neighbours never touch.
    /// </summary>
    private static readonly Model Rack = new(m =>
        m.Blocker((1.8, 5.6, 8), on: 0)
            .Mirror(side => side.Repeat(3, (0, 0, 3.95), post => post.Slab((0.14, 5.6, 0.14), Blue, on: (0.85, 0, -3.95))))
            .Repeat(
                3,
                (0, 1.9, 0),
                shelf =>
                    shelf
                        .Slab((1.8, 0.16, 7.9), Orange, on: (0, 0.1, 0))
                        .Repeat(
                            4,
                            (0, 0, 1.95),
                            load =>
                                load.Slab(
                                    (1.5, load.Between(0.9, 1.55), load.Between(1.3, 1.75)),
                                    load.Pick(Tan, Tan.Darker(0.12), Planks, Cream),
                                    on: (0, 0.26, -2.92)
                                )
                        )
            )
    );

    /// <summary>
    /// The crate rests at 0.28, the top of the forks (0.2 + 0.08). Forks and crate reach out in
    /// front of the blocker, which ends at z = -1.3.
    /// </summary>
    private static readonly Model Forklift = new(m =>
        m.Box((1.7, 1, 2.4), Yellow.Glossy(0.5), bevel: 0.15, on: (0, 0.35, 0))
            .Blocker((1.8, 2.5, 2.6), on: 0)
            .Corners(corner =>
                corner.Slab((0.1, 1.3, 0.1), Charcoal, on: (0.7, 1.3, 0.6)).At((0.8, 0.4, 0.75), (0, 0, 90), 0.78, City.Wheel)
            )
            .Slab((1.6, 0.1, 1.5), Charcoal, on: (0, 2.6, 0))
            .Slab((0.8, 0.7, 0.2), Red, on: (0, 1.3, 0.45))
            .Mirror(side =>
                side.Slab((0.14, 3.1, 0.16), Iron, on: (0.5, 0.1, -1.3)).Slab((0.16, 0.08, 1.5), Steel, on: (0.4, 0.2, -2))
            )
            .Place(Crate, (0, 0.28, -2.1))
    );

    /// <summary>
    /// The hanging container stands at y = 10 and is 3 high, so the cables end at 13. That number
    /// is written out and does not follow BoxHeight. The boom covers local x = -16 to 36, which
    /// from the crane's place at 19 reaches over both the yard and the ship.
    /// </summary>
    private static readonly Model Crane = new(m =>
        m.Corners(leg =>
                leg.Slab((1.1, 18, 1.1), Red, on: (13, 0, 4.5))
                    .Solid()
                    .Box((1.8, 1.2, 3), Yellow.With(Surface.Stripes), on: (13, 0, 4.5))
                    .Solid()
                    .Beam((13, 9, 4.5), (13, 17, 0), 0.5, Red)
            )
            .Mirror(side => side.Slab((1.2, 1.4, 10.4), Red, on: (13, 16.8, 0)).Solid())
            .MirrorZ(side =>
                side.Slab((52, 1.6, 1.2), White, on: (10, 18.2, 1.8))
                    .Solid()
                    .Beam((13, 28, 0), (35, 19.6, 1.8), 0.2, Charcoal)
                    .Beam((13, 28, 0), (-14, 19.6, 1.8), 0.2, Charcoal)
                    .Beam((13, 18, 4.5), (13, 28, 0), 0.7, Red)
            )
            .Box((4, 2.6, 4.6), Yellow, (4, 17, 0))
            .Solid()
            .Slab((4.06, 1, 3.8), Pane, (4, 17, 0))
            .MirrorZ(cable => cable.Beam((4, 15.8, 1), (4, 13, 3.6), 0.12, Charcoal))
            .Place(Container(Amber), (4, 10, 0))
    );

    /// <summary>
    /// The hull rises from -3 to 1.5, and cabin, funnel and cargo are stacked up from there. Static
    /// fields are set in the order they are written, so Container and Liveries have to stay above
    /// the models that use them if a model runs its builder at once.
    /// </summary>
    private static readonly Model Ship = new(m =>
    {
        // Outline of the hull seen from above, as X and Z pairs in order round the edge. The same
        // list scaled by 0.95 gives the deck, whose top is at 1.54. In the cargo list further
        // down, Y is a stack level: level 1 becomes 1.5 + 3 = 4.5.
        Xy[] hull = [(-6, -28), (6, -28), (7, -22), (7, 16), (4.5, 25), (0, 31), (-4.5, 25), (-7, 16), (-7, -22)];
        m.Plan(hull, 4.5, Crimson.Fading(Navy), (0, -3, 0), bevel: 0.3)
            .Solid()
            .Plan(Outlines.Scaled(hull, 0.95), 0.04, Forest.Lighter(0.2).With(Surface.Panels), (0, 1.5, 0))
            .Box((10, 7, 7), White, on: (0, 1.5, -21))
            .Solid()
            .Box((13, 2.6, 5), White, on: (0, 8.5, -20))
            .Solid()
            .Slab((12, 1.1, 5.1), Pane, (0, 10, -20))
            .Repeat(
                2,
                (0, 2.6, 0),
                deck => deck.Repeat(4, (2.2, 0, 0), port => port.Cylinder(0.45, 7.1, Pane, (-3.3, 4, -21), (90, 0, 0), sides: 8))
            )
            .Cylinder(1.4, 5, Amber, sides: 10, on: (0, 8.5, -23.4))
            .Cylinder(1.45, 0.9, Charcoal, sides: 10, on: (0, 13, -23.4))
            .Each<Xyz>(
                [(3.6, 0, -9), (0.4, 0, -9), (3.6, 1, -9), (3.6, 0, 10), (0.4, 0, 10), (0.4, 1, 10), (3.6, 0, 0.5)],
                (_, at) => m.Place(Container(m.Pick(Liveries)), (at.X, 1.5 + at.Y * BoxHeight, at.Z))
            );
    });

    public override (Xyz, Xyz) Postcard => ((6, 15, -44), (16, 5, 0));

    protected override Mood Mood =>
        Mood.Sunset with
        {
            Sun = (42, 300),
            SunColor = 0xFFE2BC,
            SunIntensity = 1,
            Zenith = 0x4A86D0,
            Horizon = 0xFFDDB4,
            Ambient = 0xABAAC2,
            Bounce = 0xA89C8C,
        };

    protected override MapPlan Compose(Site site)
    {
        // The water is 900 wide and centred 450 beyond Quay, so its edge falls exactly on the quay
        // line.
        site.Enclose((108, 104)).Water((900, 1400), (450 + Quay, -0.9, 0), 0x1C86B8).Put(Crane, 19, 0).Put(Ship, 44, 0);
        // The ground also ends at Quay. The sea bed's top is at -1.7, and the flights at z = -40
        // and 40 start there, so anyone who falls in can climb back out. The container walls are
        // centred at z = 53.5 and begin at 52, right on the edge of the enclosure. Next(2, 5)
        // excludes 5, so they are two to four high.
        site.Backdrop.Slab((400, 4, 600), Concrete.Darker(0.12).With(Surface.Tiles, 10), (Quay - 200, -2, 0))
            .Solid()
            .Slab((900, 1, 1400), Navy, (450 + Quay, -2.2, 0))
            .Solid()
            .Decal((1, 104), Yellow.With(Surface.Stripes, 2), (Quay - 0.5, 0.03, 0))
            .At((-54, 0, 0), (0, 270, 0), street => street.Terrace(10, 12))
            .MirrorZ(end =>
                end.Repeat(
                        11,
                        (8.1, 0, 0),
                        stack =>
                            stack.Repeat(
                                stack.Random.Next(2, 5),
                                (0, BoxHeight, 0),
                                box => box.Place(Container(box.Pick(Liveries)), (-49.5, 0, 53.5), (0, 90, 0))
                            )
                    )
                    .Flight((Quay + 4, -1.7, 40), (Quay, 0, 40), 4, Concrete)
                    .Decal((80, 0.3), Yellow, (-8, 0.03, 35))
            )
            .Horizon(
                330,
                12,
                (far, width) => far.Dome((width * 0.6, 30, width * 0.4), Grass.Plain().Mixed(Teal, 0.3), (0, -2, 0), sides: 10)
            );
        // The gangways end at x = 38 and y = 1.54, one unit inside the hull's side at 37 and level
        // with the deck, so there is no step or gap on boarding.
        site.Scenery.At((-27, 0, 0), Hall)
            .At((11, 0, 0), yard => yard.Around(2, Yard))
            .MirrorZ(end =>
                end.Bridge((31.5, 0, 15), (38, 1.54, 15), 2.6, Plating, White)
                    .Repeat(
                        4,
                        (0, 0, 12),
                        bollard => bollard.Cylinder(0.3, 0.8, Iron, top: 0.45, sides: 6, on: (34.6, 0, 9)).Solid()
                    )
                    .Place(CrateStack, (30, 0, 26))
                    .Place(City.Van(White), (-24, 0, 38), (0, 180, 0))
                    .Place(Drum(Blue), (-8, 0, 31))
                    .Place(Drum(Red), (-7, 0, 31.6))
            );

        // The Y of these points is the map's Z. Negating it gives ten more spawns in the south, so
        // (12, 20) also yields (12, -20). The yard is turned, not mirrored, so a new spot must be
        // checked against the containers in both halves.
        Xy[] north = [(-38, 24), (-27, 14), (-16, 25), (-39, 4), (-6, 18), (12, 20), (27, 34), (30, 11), (-34, 42), (-49, 16)];
        // The bonuses at (18, 14) and (4, -14) are one spot turned about the yard's centre at x =
        // 11, on the roof of the container that each ramp leads to.
        return new()
        {
            Spawns = site.Spots([.. north, .. north.Select(at => (Xy)(at.X, -at.Y))]),
            TeamA = site.Team((11, 0, -44)),
            TeamB = site.Team((11, 0, 44, 180)),
            Bonuses = [(-27, Catwalk, 0), (-27, 0, 0), (18, BoxHeight, 14), (4, BoxHeight, -14)],
            FixedBonuses = [(BonusType.Ammo, (11, 0, 0)), (BonusType.LootGun, (42, 1.5, 0))],
            LootBoxes = site.Spots((-6, 0), (30, 0)),
        };
    }

    /// <summary>
    /// Posts reach 1.5 and 4 from the centre, flush with the container's blocker, and are BoxHeight
    /// tall so that they meet when containers are stacked.
    /// </summary>
    private static void Frame(Model box, Paint paint) =>
        box.Corners(post => post.Slab((0.24, BoxHeight, 0.24), paint.Darker(0.3), on: (1.38, 0, 3.88)))
            .Mirror(side => side.Slab((0.2, 0.2, 7.6), paint.Darker(0.3), on: (1.39, 2.78, 0)));

    /// <summary>
    /// The catwalk ends at x = 13, where the 3.6 wide decks centred on 14.8 begin, and each flight
    /// lands on the deck's edge at z = 1.5. Around gives each end its own stairs by a half turn,
    /// while the racks are repeated in all four corners. The racks start at z = 5, which leaves the
    /// middle free under the catwalk.
    /// </summary>
    private static void Hall(Model hall) =>
        hall.Decal((34, 60), Concrete.Mixed(Mint, 0.25), (0, 0.03, 0))
            .Room((34, 5.4, 60), Cladding, ("#GG##D#", "#D##GG##D#", "#D##GG#", "##D####D##"))
            .Room((34, Eaves - 5.4, 60), Cladding, ("#", "FFFFFFFF", "#", "FFFFFFFF"), (0, 5.4, 0))
            .Skylight((34, 60), (0, Eaves, 0), Navy, 8.5)
            .Around(2, end => end.Notice("EGGSPORT", 1.5, Navy, Yellow, (0, 7.2, -30.3)))
            .Bridge((-13, Catwalk, 0), (13, Catwalk, 0), 3, Plating, Yellow)
            .Around(
                2,
                half =>
                    half.Deck((3.6, 3), (14.8, Catwalk, 0), Plating, Yellow)
                        .Flight((15.2, 0, 9), (15.2, Catwalk, 1.5), 2.4, Steel)
                        .Place(Forklift, (0.5, 0, 24), (0, 70, 0))
                        .Place(CrateStack, (11.5, 0, 18))
            )
            .Corners(quarter =>
                quarter
                    .Place(Rack, (3.2, 0, 9))
                    .Place(Rack, (8.6, 0, 9))
                    .Place(Rack, (6, 0, 20))
                    .Decal((0.2, 26), Yellow, (1.7, 0.05, 16))
            );

    /// <summary>
    /// Positions are relative to the yard's centre. A yaw of 90 lays a container's 8 unit length
    /// along X, so the stacks at x = -4 and 4.1 meet with a gap of only 0.1.
    /// </summary>
    private static void Yard(Model half)
    {
        (double X, double Z, double Yaw, int High)[] stacks =
        [
            (-4, 33, 90, 2),
            (4.1, 33, 90, 1),
            (7, 14, 0, 1),
            (7, 22.1, 0, 2),
            (-9, 24, 20, 1),
            (-3, 8, 90, 2),
            (-11, 12, 0, 1),
            (14, 23, 0, 3),
        ];
        // The paint is picked inside the repeat, so each box in a stack gets its own pick.
        foreach (var (x, z, yaw, high) in stacks)
            half.Repeat(high, (0, BoxHeight, 0), box => box.Place(Container(box.Pick(Liveries)), (x, 0, z), (0, yaw, 0)));
        // These pieces form a climbing route: the ramp ends at z = 10 against the container
        // centred at (7, 14), and the footbridge leads from that roof to the roof of the open
        // container. The bridge is raised by 0.03 so that its planks do not coincide with the
        // roof. Moving either container breaks the route.
        half.Place(OpenContainer(Green), (-3, 0, 18))
            .Ramp((7, 0, 3), (7, BoxHeight, 10), 2.6, Planks)
            .Bridge((5.6, BoxHeight + 0.03, 15.6), (-1.6, BoxHeight + 0.03, 15.6), 2.2, Planks, Yellow);
    }
}
