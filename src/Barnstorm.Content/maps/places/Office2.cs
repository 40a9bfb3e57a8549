/*
 * Builds a night-time rooftop arena from one tower recipe used twice. Tower describes the eastern
 * building at positive X, and Compose runs it once as it stands and once with X scaled by -1 for
 * the western one, each in its team's colour. Helipad adds a third roof between them at positive
 * Z, Neighbour fills the skyline, and Neon puts a sign on each main roof. Floor level is 0 and the
 * shared constants give the heights above and below it, so spawns, bonuses and bridges depend on
 * the same numbers as the models.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The tops of two office towers at night. A bridge, a window cleaner's plank and a helipad on a third tower join them, far above the street.</summary>
public sealed class Office2() : MapDesign(MapID.Office2, "Overtime Towers", MapUse.Fighting)
{
    /// <summary>
    /// Height of the glass rooms. The roof surface used by the stairs, the deck, the signs and the
    /// roof bonuses is this plus 0.3, or 4.7.
    /// </summary>
    private const double Ceiling = 4.4;
    /// <summary>
    /// Distance from floor level down to the street, which is drawn at -150.
    /// </summary>
    private const double Depth = 150;
    /// <summary>
    /// Height of the helipad's surface; the bridges from the towers climb to it and the loot gun
    /// lies on it.
    /// </summary>
    private const double Pad = 2;

    private static readonly WallStyle Glazing = new(White, Slate, 0.3);
    private static readonly WallStyle Parapet = new(Concrete, Silver);

    /// <summary>
    /// Two partitions form a cross, and a pair of desks is repeated on the opposite side, giving
    /// four places. The second partition is 0.04 taller, so the two tops do not share one plane
    /// where they cross.
    /// </summary>
    private static readonly Func<Paint, Model> Cubicles = Model.Family<Paint>(
        (m, cloth) =>
            m.Slab((5.4, 1.5, 0.14), cloth.With(Surface.Cloth), on: 0)
                .Solid()
                .Slab((0.14, 1.54, 3.4), cloth.Lighter(0.4), on: 0)
                .Solid()
                .Around(
                    2,
                    side => side.Repeat(2, (2.6, 0, 0), desk => desk.Place(Indoors.Workstation(Charcoal), (-1.3, 0, -0.62)))
                )
    );

    private static readonly Model Cooler = new(m =>
        m.Box((3.4, 1.7, 2), Tin, on: 0)
            .Solid()
            .Mirror(fan =>
                fan.Cylinder(0.7, 0.2, Charcoal, sides: 8, on: (0.82, 1.65, 0))
                    .Slab((1.2, 0.06, 0.2), Silver, (0.82, 1.87, 0), (0, 30, 0))
            )
    );

    public override (Xyz, Xyz) Postcard => ((-8, 15, -38), (14, 1, 2));

    protected override Mood Mood =>
        Mood.Night with
        {
            Sun = (62, 30),
            SunColor = 0xE0DCFF,
            SunIntensity = 0.7f,
            Horizon = 0x4A3C86,
            Ambient = 0xA4A2C8,
            Bounce = 0x8A7490,
            Fog = 0.0045f,
        };

    protected override MapPlan Compose(Site site)
    {
        site.Enclose((88, 84)).Lamp((27, 3.8, 0), 15, 0xFFE6B8).Lamp((-27, 3.8, 0), 15, 0xFFE6B8);
        // The nearer ring has tops from -40 to 5, mostly below the players' floor, while the
        // farther ring rises as high as 60.
        site.Backdrop.Decal((900, 900), Navy.Darker(0.5), (0, -Depth, 0))
            .Horizon(88, 13, (far, _) => Neighbour(far, far.Between(-40, 5)))
            .Horizon(165, 18, (far, _) => Neighbour(far, far.Between(-10, 60)))
            .Mirror(side => side.Skyscraper((33, Depth, 45), Navy.Lighter(0.15), (25, -1, 0), (3.6, 4), 9))
            .Skyscraper((13, Depth, 13), Purple.Darker(0.3), (0, Pad - 1, 31), (3.2, 4), 9);
        // The negative X scale mirrors the western tower, so its stairs, gaps and bridge to the
        // helipad match the eastern ones. Both roofs begin at 8 from the centre (25 - 17), and the
        // bridges reach 8.1 and 8.3 so that they overlap the edges.
        site.Scenery.At(0, 0, (-1, 1, 1), west => Tower(west, TeamColours.A))
            .With(east => Tower(east, TeamColours.B))
            .With(Helipad)
            .Bridge((-8.1, 0.03, 0), (8.1, 0.03, 0), 4.4, Plating, White)
            .Repeat(
                4,
                (4, 0, 0),
                (bridge, i) =>
                    bridge.Pipe(2.9, 0.3, 0.2, (i % 2 == 0 ? Magenta : Cyan).Glowing(), (-6, 1, 0), (0, 0, 90), sides: 10)
            )
            .Bridge((-8.3, 0.03, -18.4), (8.3, 0.03, -18.4), 2.6, Planks, Yellow);
        // The signs are added outside Tower, because lettering inside the mirrored copy would read
        // backwards.
        Neon(site.Scenery, "CLUCK CO", Cyan, (-28, Ceiling + 0.3, 11.6));
        Neon(site.Scenery, "YOLK INC", Magenta, (28, Ceiling + 0.3, 11.6));

        // Only the eastern spots are listed; negating X yields the western half, so (12, -14) also
        // gives (-12, -14) and ten entries become twenty spawns. This stays correct only while the
        // towers are mirror images. The Y of an Xy is the ground's Z.
        Xy[] east = [(12, -14), (12, 8), (22, -19), (38, -15), (21, 19), (38, 15), (19, -2), (25, 9.6), (27, -9.6), (26.5, 0)];
        return new()
        {
            Spawns = site.Spots([.. east, .. east.Select(at => (Xy)(-at.X, at.Y))]),
            TeamA = site.Team((-36.5, 0, 0, 90), gap: 1.8),
            TeamB = site.Team((36.5, 0, 0, 270), gap: 1.8),
            Bonuses = [(0, 0.03, -18.4), (26, Ceiling + 0.3, 0), (-26, Ceiling + 0.3, 0)],
            FixedBonuses = [(BonusType.Ammo, (0, 0.03, 0)), (BonusType.LootGun, (0, Pad, 31))],
            LootBoxes = site.Spots((15, -20), (-15, -20)),
            AllowsVehicles = false,
            JetFuel = 16,
        };
    }

    private static void Tower(Model tower, Paint team)
    {
        // Spaces in the parapet strings leave gaps for the bridges. The last string has 15 cells
        // over 45.6, about 3.04 each: the space at index 7 falls at Z 0 for the main bridge, and
        // the one at index 13 about 18.2 from the middle, beside the plank at 18.4. In the third,
        // the space at index 6 of 8 lies 10.5 from the middle, matching the helipad bridge at X
        // 14.5 (25 - 10.5). Moving a bridge means recounting the cells.
        tower
            .Slab((34, 1, 46), Concrete.With(Surface.Tiles, 3), (25, -0.5, 0))
            .Solid()
            .Slab((34.3, 0.25, 46.3), team.Lighter().Glowing(), (25, -0.6, 0))
            .Room((33.6, 1, 45.6), Parapet, ("_", "_", "______ _", "_______ _____ _"), (25, 0, 0))
            .Decal((25, 24), team.Mixed(Silver, 0.6).With(Surface.Tiles, 2).Glowing(0.15), (28.5, 0.03, 0))
            .Room((25, Ceiling, 24), Glazing, ("FDFFDF", "FF#FF", "FDFFDF", "FDFDF"), (28.5, 0, 0))
            .Skylight((25, 24), (28.5, Ceiling, 0), Slate)
            .Repeat(4, (6.25, 0, 0), row => row.MirrorZ(lamp => lamp.Slab((0.4, 0.1, 4), Lamplight, (22.25, Ceiling - 0.06, 6))))
            .Wall((32, 0, -5), (32, 0, 5), Ceiling - 0.1, new(team.Lighter(0.2).With(Surface.Boards), White))
            .Place(Indoors.Sofa(Amber), (31.2, 0, 0), (0, 90, 0))
            .Place(Props.Scenery("Painting"), (31.7, 1.7, 0), (0, 90, 0), 1.5)
            .Counter((1, 4), White, team, (21.6, 0, 0))
            .MirrorZ(side =>
                side.Place(Cubicles(Teal), (24, 0, 6))
                    .Place(Indoors.Planter, (31.1, 0, 2.6))
                    .Place(Indoors.Planter, (17, 0, 11))
                    .Place(Indoors.Lockers(Silver), (40.4, 0, 9), (0, 90, 0))
                    .Place(Indoors.Planter, (9.6, 0, 3.6))
            )
            .Place(Indoors.Bookshelf, (30.6, 0, 11.5))
            .Place(Props.Scenery("Drinks Machine"), (30.6, 0, -11.3), (0, 180, 0))
            .Flight((22, 0, -13.6), (30, Ceiling + 0.3, -13.6), 2.4, Steel)
            .Deck((2.6, 2.8), (31.3, Ceiling + 0.3, -13.5), Steel, Slate)
            .Place(Cooler, (16, 0, -16.5), (0, 90, 0))
            .Place(Cooler, (33, 0, -19.6))
            .Decal((26, 9), Planks, (28, 0.03, 17.6))
            .Room((8, 0.5, 4.6), new(White, White), ("#", "#", "#", "#"), (29, 0, 18.6))
            .Slab((7.8, 0.36, 4.4), Cyan.Glowing(0.6).With(Surface.Tiles), on: (29, 0, 18.6))
            .Solid()
            .Place(Indoors.Sofa(Coral), (37.6, 0, 21.2))
            .Slab((5, 1.3, 1.2), Hedge, on: (16, 0, 15.6))
            .Solid()
            .Bunting((41, 4.4, 12), (41.6, 3.6, 22.6))
            .Cylinder(0.06, 3.7, Iron, sides: 4, on: (41.6, 0, 22.6))
            .Bridge((14.5, 0.03, 22.6), (7.4, Pad, 28.6), 3.4, Plating, White);
    }

    /// <summary>
    /// The drum's top ends at Pad - 0.02, just under the painted markings, which are placed in
    /// coordinates local to the pad's centre at height Pad.
    /// </summary>
    private static void Helipad(Model pad) =>
        pad.Cylinder(7, 1, Slate, top: 9, sides: 12, on: (0, Pad - 1.02, 31))
            .Solid()
            .At(
                (0, Pad, 31),
                top =>
                    top.Pipe(6.6, 0.04, 0.5, Yellow.Glowing(0.5), sides: 20)
                        .Text("H", 6, White.Glowing(0.4), turn: (90, 0, 0), depth: 0.01)
                        .Around(12, rim => rim.Ball(0.2, Lime.Glowing(), (0, 0.05, 8.4), sides: 4))
                        .Cylinder(0.4, 18, Red.With(Surface.Stripes, 4), top: 0.08, sides: 5, on: (0, 0, 7.6))
                        .Solid()
                        .Ball(0.5, Red.Glowing(), (0, 18, 7.6), sides: 6)
            );

    /// <summary>
    /// The lettering sits at -0.3, clear of the board's face at -0.2, and is repeated half a turn
    /// round so the name reads from both sides.
    /// </summary>
    private static void Neon(Model roof, string name, Paint gas, Xyz on) =>
        roof.At(
            on,
            sign =>
                sign.Mirror(side => side.Slab((0.3, 2, 0.3), Iron, on: (7, 0, 0)))
                    .Slab((20, 4, 0.4), Black, on: (0, 2, 0))
                    .Solid()
                    .Around(2, face => face.Text(name, 2.4, gas.Glowing(), (0, 4, -0.3)))
        );

    /// <summary>
    /// The building hangs from its top: its height is Depth + top, so the foot lands on the street
    /// whatever top is. With top 20 it is 170 high and runs from 20 down to -150. A negative top
    /// simply gives a shorter building.
    /// </summary>
    private static void Neighbour(Model plot, double top)
    {
        var width = plot.Between(20, 30);
        // Picked once and kept, so that the tapered crown has the same walls as the shaft below
        // it.
        var walls = plot.Pick(Navy, Slate, Purple.Darker(0.4), Teal.Darker(0.5));
        plot.Skyscraper((width, Depth + top, width), walls, (0, top, 0), (6, 6), 12)
            .Taper(
                (width * 0.6, plot.Between(3, 14), width * 0.6),
                (width * plot.Between(0, 0.6), width * 0.3),
                walls,
                bevel: 0,
                on: (0, top, 0)
            )
            .Slab((width + 0.4, 0.5, width + 0.4), plot.Pick(Cyan, Magenta, Amber).Glowing(0.8), (0, top - 0.6, 0));
    }
}
