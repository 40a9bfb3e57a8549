/*
 * Builds a map on three levels that are stepped boxes of scenery standing on flat land. Compose
 * lays the ground, sea and quay paving, then passes the same Site to Terraces, Quay, HighStreet
 * and Hilltop, and returns a MapPlan with the starts and pickups. The level heights and edges are
 * constants shared by the stairs, the props and the plan, but some depths, such as the terrace
 * decals and house rows, are plain numbers that have to be moved by hand with them. The static
 * models are templates in local coordinates, which the placing methods position and turn.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A fishing town climbing a hill in three terraces, from the quay and its boats up past a street of houses to the church
/// on top. Stairs at each end and in the middle join the terraces, and a ramp takes cars up the side.
/// </summary>
public sealed class Town2F() : MapDesign(MapID.Town2F, "Gullhaven Steps", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// The heights are the tops of the terrace boxes, with the quay at 0, so each climb rises by 4.
    /// Anything standing on a terrace needs Middle or Top as its y.
    /// </summary>
    private const double Middle = 4;
    private const double Top = 8;
    /// <summary>
    /// The hill rises as z falls: the middle terrace runs from 0 back to TopEdge at -30, and the
    /// top one from there to -61.
    /// </summary>
    private const double MiddleEdge = 0;
    private const double TopEdge = -30;
    private const double Shore = 40;

    private static readonly WallStyle Harbour = new(Plaster.Mixed(SkyBlue, 0.2).With(Surface.Concrete), White)
    {
        Shutters = Navy,
    };
    /// <summary>
    /// HighStreet picks from this list by house number with a remainder, so its length may change
    /// as long as one entry is left.
    /// </summary>
    private static readonly Paint[] Walls =
    [
        White,
        Yellow.Lighter(0.4),
        SkyBlue.Lighter(0.3),
        Coral.Lighter(0.4),
        Mint.Lighter(0.3),
    ];

    /// <summary>
    /// The origin is halfway up the hull, which runs from -0.6 to 0.6. A boat placed at y -0.6
    /// therefore reaches down to -1.2, with the sea surface at -0.8.
    /// </summary>
    private static readonly Func<Paint, Model> Boat = Model.Family<Paint>(
        (m, hull) =>
            m.Taper((2.6, 1.2, 7), (1.2, 5), hull.Glossy(0.4), on: (0, -0.6, 0))
                .Slab((2.4, 0.1, 6), Planks, on: (0, 0.55, 0))
                .Box((1.6, 1.4, 1.8), White, on: (0, 0.6, 1))
                .Rod((0, 0.6, -1.5), (0, 5, -1.5), 0.07, DarkWood, sides: 5)
                .Sheet([(0, 1.2, -1.6), (0, 4.8, -1.6), (0, 1.2, -4)], Cream.With(Surface.Cloth))
    );

    /// <summary>
    /// Each tier starts where the one below it stops: 12 for the shaft, 0.3 for the gallery and 1.6
    /// for the lantern put the cone at 13.9. A new shaft height must be carried through the parts
    /// above it. The red bands start at 2, 5.6 and 9.2.
    /// </summary>
    private static readonly Model Lighthouse = new(m =>
        m.Cylinder(2.2, 12, White.With(Surface.Stripes, 0.4), top: 1.6, sides: 12, on: 0)
            .Solid()
            .Repeat(3, (0, 3.6, 0), band => band.Cylinder(2.1, 1.2, Red, top: 1.9, sides: 12, on: (0, 2, 0)))
            .Cylinder(1.9, 0.3, Charcoal, sides: 12, on: (0, 12, 0))
            .Cylinder(1.2, 1.6, Lamplight.Glowing(), sides: 10, on: (0, 12.3, 0))
            .Cone(1.6, 1.3, Red, sides: 10, on: (0, 13.9, 0))
    );

    public override (Xyz, Xyz) Postcard => ((46, 22, 56), (-4, 4, -10));

    protected override Mood Mood => Mood.Morning with { Sun = (38, 200), Horizon = 0xD4ECF8 };

    protected override MapPlan Compose(Site site)
    {
        // The water is 300 deep and centred on z 190, so it begins at z 40, under land that is
        // still at 0. It comes into view only where Seabed has dropped the ground below -0.8. The
        // colour function goes by height: under -0.5 gives dark sand, anything higher gives
        // cobbles.
        site.Land((700, 700), 60, Seabed, Sand, at => at.Y < -0.5 ? Sand.Darker(0.2) : Cobbles.Mixed(Tan, 0.4))
            .Enclose((120, 124))
            .BorderFence(White, (-59, -61), (59, -61), (59, 61), (-59, 61), (-59, -61))
            .Water((600, 300), (0, -0.8, 190), 0x1E8FC8)
            .KeepClear(50, (0, 52));
        // The paving covers z 0 to 44 and the kerb z 44 to 45, just where the seabed starts to
        // fall. The paving lies 0.03 above the ground because two surfaces in one plane would
        // flicker.
        site.Backdrop.Decal((120, 44), Cobbles.Mixed(Tan, 0.4), (0, 0.03, 22)).Slab((120, 0.5, 1), Masonry, on: (0, -0.2, 44.5));
        Terraces(site);
        Quay(site);
        HighStreet(site);
        Hilltop(site);

        // Starts on the quay are given as x and z through site.Spots. Those on the terraces spell
        // out their height, since the floor there is the top of a scenery box and not the land.
        var plan = new MapPlan
        {
            Spawns =
            [
                .. site.Spots((-30, 20), (30, 20), (-14, 12), (14, 12), (-48, 30), (48, 30), (-20, 36), (22, 36)),
                (-40, Middle, -8),
                (40, Middle, -8),
                (-8, Middle, -6),
                (8, Middle, -24),
                (-22, Middle, -26),
                (24, Middle, -26),
                (-46, Top, -40),
                (46, Top, -40),
                (-24, Top, -50),
                (24, Top, -50),
                (-16, Top, -36),
                (16, Top, -36),
            ],
            TeamA = site.Team((0, Top, -54)),
            TeamB = site.Team((0, 0, 38, 180)),
            Bonuses = [(0, Middle, -12), (-48, 0, 14), (48, Top, -50)],
            FixedBonuses = [(BonusType.Ammo, (0, 0, 14)), (BonusType.LootGun, (-40, Top, -56))],
            LootBoxes = [(40, Middle, -20), (-30, 0, 40)],
        };
        site.Backdrop.Hills(300, 70, Grass.Plain()).Mountains(420, 110, Slate.Mixed(Green, 0.3).Fading(White));
        return plan;
    }

    private static void Terraces(Site site)
    {
        var wall = Masonry.Mixed(Sandstone, 0.3);
        // The centre is the midpoint of the two edges, (0 - 30) / 2 = -15, so the box fills z -30
        // to 0. The second box is 31 deep around -45.5 and meets it at -30 without a gap.
        site.Scenery.Box((120, Middle, 30), wall, bevel: 0.1, on: (0, 0, (MiddleEdge + TopEdge) / 2))
            .Solid()
            .Box((120, Top, 31), wall, bevel: 0.1, on: (0, 0, -45.5))
            .Solid()
            .Decal((119, 29.6), Cobbles.Mixed(Tan, 0.4), (0, Middle + 0.02, -15))
            .Decal((119, 30.6), Grass.Mixed(Cobbles, 0.3), (0, Top + 0.02, -45.5));
        // Lower flights climb from z 8 to 0 and upper ones from z -22 to -30. The upper ones stand
        // 6 further along x, so the pair at 0 and 6 makes a climber cross part of the terrace.
        foreach (var x in (double[])[-44, 0, 44])
            site.Scenery.Flight((x, 0, MiddleEdge + 8), (x, Middle, MiddleEdge), 3, Masonry)
                .Railing((x - 1.7, 0, MiddleEdge + 8), (x - 1.7, Middle, MiddleEdge), Iron, 2, false)
                .Flight((x + 6, Middle, TopEdge + 8), (x + 6, Top, TopEdge), 3, Masonry);
        // The ramps form one route in two halves: from the quay up to the street at x -55, then
        // along the terrace and up to the top at x 55.
        site.Scenery.Ramp((-55, 0, 14), (-55, Middle, MiddleEdge), 6, Asphalt)
            .Ramp((55, Middle, -8), (55, Top, TopEdge), 6, Asphalt);
        site.KeepClear(5, (-44, 4), (0, 4), (44, 4)).KeepClear(6, (-55, 8), (55, -22));
    }

    private static void Quay(Site site)
    {
        // Both decks start at z 44, flush with the paving: 56 less half of 24, and 53 less half of
        // 18. A new length needs a new centre to keep that joint.
        site.Scenery.Deck((8, 24), (30, 0.4, 56), Planks, DarkWood, ground: -1.2)
            .Deck((8, 18), (-32, 0.4, 53), Planks, DarkWood, ground: -1.2);
        site.Scenery.Place(Boat(Red), (22, -0.6, 56), (0, 8, 0))
            .Place(Boat(Blue), (38, -0.6, 52), (0, -6, 0))
            .Place(Boat(Yellow), (-24, -0.6, 54), (0, 4, 0))
            .Place(Lighthouse, (50, 0, 50));
        site.Put(Warehouse(), 0, 28)
            .PutAll(CrateStack, (-18, 30), (16, 34), (-44, 22))
            .PutAll(Drum(Red), (-8, 37), (-7, 37.8))
            .PutAll(Street.Cask, (12, 20), (-24, 26))
            .Put(Street.Stall(Teal), -30, 12, 180)
            .Put(Street.Stall(Red), 30, 12, 180)
            .Put(Sign("FRESH FISH", Cream, Navy), 22, 10, 180);
        foreach (var x in (double[])[-40, -20, 20, 40])
            site.Put(StreetLamp, x, 42);
    }

    /// <summary>
    /// The floor slab is sunk by 0.9, leaving 0.1 showing, and the planks lie 0.02 above it. The
    /// name is on the +z side and is turned by 180 to be read from there, 0.05 in front of its
    /// board.
    /// </summary>
    private static Model Warehouse() =>
        new(m =>
            m.Slab((22, 1, 9), Masonry, on: (0, -0.9, 0))
                .Solid()
                .Decal((21, 8), Planks, (0, 0.12, 0))
                .Room((21, 6, 8), new(BarnBoards.Mixed(SkyBlue, 0.3), White), ("D#####D", "#", "D#####D", "#"))
                .GableRoof((21, 8), 2.4, new(BarnBoards, White), RoofTiles, (0, 6, 0))
                .Box((8, 1.3, 0.3), Navy, (0, 4.6, 4.3))
                .Text("GULLHAVEN", 0.8, White, (0, 4.6, 4.5), (0, 180, 0))
        );

    private static void HighStreet(Site site)
    {
        for (var i = 0; i < 6; i++)
        {
            // Six houses stand at x -50, -30, -10, 10, 30 and 50. Being 10 wide, they leave gaps
            // of 10 to walk through.
            var x = -50 + i * 20;
            if (Math.Abs(x) < 6)
                continue;
            // The sixth house wraps round to the first paint (5 % 5 = 0), so both ends of the row
            // are white.
            var face = Walls[i % Walls.Length];
            site.Scenery.Place(
                Houses.House((10, 9.4), 2, Harbour with { Face = face.With(Surface.Concrete) }, RoofTiles),
                (x, Middle, -16),
                (0, 180, 0)
            );
        }
        site.Scenery.Place(Street.Bench, (-10, Middle, -4), (0, 180, 0)).Place(Street.Bench, (10, Middle, -4), (0, 180, 0));
        // Adding 10 puts the lamps at x -20, 10 and 40, clear of the stairheads at -44, 0 and 44.
        foreach (var x in (double[])[-30, 0, 30])
            site.Scenery.Place(StreetLamp, (x + 10, Middle, -2));
    }

    private static void Hilltop(Site site)
    {
        // Inside this block the coordinates are relative to the church floor, so y 15 for the dome
        // is 23 in the world. The tower fills 9 to 15, and its height and the dome's y must change
        // together.
        site.Scenery.At(
            (0, Top, -42),
            church =>
                church
                    .Slab((21, 1, 13), Masonry, on: (0, -0.9, 0))
                    .Solid()
                    .Decal((20, 12), Tiles, (0, 0.12, 0))
                    .Room((20, 7, 12), new(White.With(Surface.Concrete), SkyBlue), ("D###D", "#D#", "D###D", "#D#"))
                    .GableRoof((20, 12), 3, new(White, SkyBlue), Blue.With(Surface.Shingles), (0, 7, 0))
                    .Box((4, 6, 4), White, on: (0, 9, 4))
                    .Solid()
                    .Dome(2.4, Blue.Glossy(0.4), (0, 15, 4))
                    .Ball(0.3, Gold, (0, 17.6, 4), sides: 6)
        );
        foreach (var x in (double[])[-38, 38])
            site.Scenery.Place(Houses.House((10, 9.4), 1, Harbour, RoofTiles), (x, Top, -48), (0, 180, 0));
        site.Scenery.Place(Wilds.Cherry, (-16, Top, -56))
            .Place(Wilds.Cherry, (18, Top, -56))
            .Place(Wilds.Oak, (-52, Top, -54))
            .Place(Wilds.Oak, (52, Top, -56));
        site.KeepClear(12, (0, -42)).KeepClear(7, (-38, -48), (38, -48));
    }

    /// <summary>
    /// Gives 0 up to z 44, eases down, and stays at -2.2 from z 52 outwards; halfway, at z 48, it
    /// is -1.1. The x value plays no part, so the shore is a straight line.
    /// </summary>
    private static double Seabed(float x, float z) => -2.2 * Maths.SmoothStep((float)Shore + 4, (float)Shore + 12, z);
}
