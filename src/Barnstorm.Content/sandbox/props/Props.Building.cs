/*
 * Supplies the catalogue of building pieces: walls, openings, floors, roofs, stairs, ramps and
 * fences. Building lists them, and Wall, DoorWall and Floor return finished props, while the other
 * helpers add parts to a model they are given and return it, so calls can be chained. Opening is
 * the base for the windows, doors, arch and garage pieces, and finishes with the same WallTrim
 * that plain walls use. Pieces that open have a second model, drawn relative to its hinge. The
 * constants set the common grid, but many details are plain numbers worked out for a cell of 4 and
 * a storey of 3.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// Every piece spans whole cells and whole storeys, so that any of them meet edge to edge.
public static partial class Props
{
    /// <summary>
    /// Side length of a grid square. Pieces are centred on it, so its edges lie at -2 and 2.
    /// </summary>
    private const double Cell = 4;
    /// <summary>
    /// Wall height and also the full rise of a flight of stairs, so a climb ends level with the top
    /// of a wall.
    /// </summary>
    private const double Storey = 3;
    /// <summary>
    /// Trim is made deeper than this, 0.36 or more, so that it stands out on both faces.
    /// </summary>
    private const double WallDepth = 0.3;
    /// <summary>
    /// The door leaf starts at 0.13, just above this height, and so swings clear of a floor piece.
    /// </summary>
    private const double FloorDepth = 0.12;
    /// <summary>
    /// Half of Cell, which gives gable roofs a slope of 45 degrees; GableRoof has that angle
    /// written in.
    /// </summary>
    private const double RoofRise = 2;

    /// <summary>
    /// Leaves are placed from their hinge: the garage door is 2.7 high and centred 1.35 below a
    /// hinge at 2.7, so when closed it reaches the ground, and a turn of -90 degrees about X lays
    /// it flat. The gate hangs at -0.76 with its middle 0.76 further on, which centres it between
    /// the posts. Thin or open shapes such as the glass wall, pillar and gate use Blocker with a
    /// simple box in place of Solid. On the wood stairs, post spacing and handrail have the same
    /// pitch, 0.725 / 0.95 and 2.9 / 3.8.
    /// </summary>
    private static IEnumerable<Prop> Building() =>
        [
            Wall("Brick Wall", Bricks, Concrete),
            Fixed("Brick Window", m => WindowWall(m, Bricks, Concrete, Teal)),
            DoorWall("Brick Door", Bricks, Concrete, Teal),
            Wall("Barn Wall", BarnBoards, White),
            Fixed("Barn Window", m => WindowWall(m, BarnBoards, White, White)),
            DoorWall("Barn Door", BarnBoards, White, Wood),
            Wall("Cottage Wall", Plaster, DarkWood),
            Fixed("Cottage Window", m => WindowWall(m, Plaster, DarkWood, Blue)),
            DoorWall("Cottage Door", Plaster, DarkWood, Red),
            Wall("Stone Wall", Masonry, Stone.Darker()),
            Fixed(
                "Stone Arch",
                m =>
                    m.With(m => Opening(m, Masonry, Stone.Darker(), 2.6, 0, 2.7))
                        .Mirror(side =>
                            side.Extrude([(1.3, 1.6), (1.3, 2.7), (0, 2.7), (0.55, 2.55), (1.05, 2.15)], WallDepth, Masonry)
                        )
                        .Taper((0.3, 0.45, 0.42), (0.45, 0.42), Sandstone, on: (0, 2.5, 0))
            ),
            Fixed(
                "Garage Doorway",
                m =>
                    m.With(m => Opening(m, Bricks, Concrete, 3.5, 0, 2.7))
                        .Box((3.6, 0.18, 0.4), Yellow.With(Surface.Stripes), (0, 2.76, 0))
            ),
            Fixed("Garage Door", m => Opening(m, Tin, Slate, 3.5, 0, 2.7))
                .Opens(
                    m =>
                        m.Box((3.5, 2.7, 0.08), Orange.With(Surface.Planks), (0, -1.35, 0))
                            .Solid()
                            .Repeat(4, (0.8, 0, 0), pane => pane.Box((0.55, 0.3, 0.11), Pane, (-1.2, -0.6, 0)))
                            .Box((0.4, 0.06, 0.18), Chrome, (0, -2.2, 0)),
                    hinge: (0, 2.7, 0),
                    swing: (-90, 0, 0)
                ),
            Fixed(
                "Glass Wall",
                m =>
                    m.Slab((Cell, Storey, 0.05), Glass, on: 0)
                        .Blocker((Cell, Storey, 0.16), on: 0)
                        .Repeat(3, (1.94, 0, 0), post => post.Box((0.12, Storey, 0.16), Charcoal, on: (-1.94, 0, 0)))
                        .Repeat(2, (0, Storey - 0.12, 0), rail => rail.Box((Cell, 0.12, 0.17), Charcoal, on: 0))
            ),
            Fixed("Half Wall", m => m.Slab((Cell, 1, WallDepth), Bricks, on: 0).Box((Cell, 0.14, 0.42), Concrete, on: (0, 1, 0))),
            Fixed(
                "Battlement",
                m =>
                    m.Slab((Cell, 0.9, 0.5), Masonry, on: 0)
                        .Solid()
                        .Repeat(
                            3,
                            (Cell / 3, 0, 0),
                            tooth => tooth.Box((0.8, 0.7, 0.56), Masonry.Lighter(0.1), on: (-Cell / 3, 0.88, 0)).Solid()
                        )
            ),
            Floor("Wood Floor", Planks, DarkWood),
            Floor("Tile Floor", Tiles.With(Surface.Checker), Slate),
            Floor("Stone Floor", Cobbles, Stone.Darker()),
            Floor("Steel Floor", Plating, Yellow.With(Surface.Stripes)),
            Fixed("Tile Roof", m => GableRoof(m, RoofTiles, Plaster)),
            Fixed("Barn Roof", m => GableRoof(m, Shingles, BarnBoards)),
            Fixed(
                "Thatch Roof",
                m =>
                    m.Taper((4.8, RoofRise, 4.8), (0.4, 0.4), Hay, on: (0, 0.2, 0))
                        .Solid()
                        .Box((4.9, 0.3, 4.9), Hay.Darker(0.12), on: 0, bevel: 0.12)
                        .Cone(0.4, 0.7, Hay.Darker(), on: (0, 2.1, 0))
            ),
            Fixed(
                "Roof Slope",
                m =>
                    m.Wedge((Cell, RoofRise, Cell), Plaster, turn: AboutFace, on: 0)
                        .Solid()
                        .Beam((0, -0.06, 2.3), (0, RoofRise + 0.09, -2), Cell + 0.02, RoofTiles, 0.16)
            ),
            Fixed(
                "Wood Stairs",
                m =>
                    m.With(m => Flight(m, Planks))
                        .Mirror(side =>
                            side.Beam((0.95, 1.05, 1.9), (0.95, Storey + 0.95, -1.9), 0.1, DarkWood)
                                .Repeat(5, (0, 0.725, -0.95), post => post.Box((0.08, 1, 0.08), White, on: (0.95, 0.05, 1.9)))
                        )
            ),
            Fixed("Stone Stairs", m => Flight(m, Masonry)),
            Fixed(
                "Porch Steps",
                m =>
                    m.Stairs((2, 1, 2), 4, Planks, turn: AboutFace)
                        .Solid()
                        .Mirror(side =>
                            side.Box((0.16, 1.8, 0.16), White, on: (0.92, 0, -0.9)).Ball(0.12, White, (0.92, 1.88, -0.9))
                        )
            ),
            Fixed("Low Ramp", m => Ramp(m, Storey / 3, Cell)),
            Fixed("Long Ramp", m => Ramp(m, Storey, Cell * 2)),
            Fixed(
                "Platform",
                m =>
                    m.Box((Cell, 0.2, Cell), Planks, on: (0, Storey - 0.2, 0))
                        .Solid()
                        .Corners(leg =>
                            leg.Box((0.26, Storey - 0.2, 0.26), DarkWood, on: (1.85, 0, 1.85))
                                .Solid()
                                .Beam((1.85, 2, 1.85), (1.05, 2.85, 1.85), 0.14, Wood)
                                .Beam((1.85, 2, 1.85), (1.85, 2.85, 1.05), 0.14, Wood)
                        )
            ),
            Fixed(
                "Pillar",
                m =>
                    m.Cylinder(0.28, Storey, White, on: 0, top: 0.24)
                        .Blocker((0.6, Storey, 0.6), on: 0)
                        .Repeat(2, (0, Storey - 0.2, 0), end => end.Box((0.75, 0.2, 0.75), Cream, on: 0))
                        .Ring(0.3, 0.06, Cream, (0, 0.26, 0))
                        .Ring(0.26, 0.06, Cream, (0, 2.74, 0))
            ),
            Fixed(
                "Beam",
                m => m.Box((Cell, 0.3, 0.3), Wood, on: 0).Mirror(end => end.Box((0.14, 0.33, 0.33), Iron, (1.7, 0.15, 0)))
            ),
            Fixed(
                    "Chimney",
                    m =>
                        m.Box((0.8, 1.8, 0.8), Bricks, on: 0)
                            .Box((1, 0.18, 1), Concrete, on: (0, 1.8, 0))
                            .Pipe(0.2, 0.4, 0.05, Rust, (0, 2.18, 0))
                )
                .Emits((0, 2.4, 0), Particles.Smoke.Scaled(0.7f) with { Rate = 3 }),
            Fixed(
                "Picket Fence",
                m => m.With(m => Pickets(m, 12, Cell)).Mirror(end => end.Box((0.14, 1.3, 0.14), White, on: (1.93, 0, 0)))
            ),
            Fixed(
                    "Picket Gate",
                    m =>
                        m.Mirror(side =>
                            side.At((1.4, 0, 0), run => Pickets(run, 4, 1.2))
                                .Blocker((1.2, 1.2, 0.14), on: (1.4, 0, 0))
                                .Box((0.16, 1.4, 0.16), White, on: (0.85, 0, 0))
                                .Ball(0.11, Red, (0.85, 1.48, 0))
                        )
                )
                .Opens(
                    m =>
                        m.At((0.76, 0, 0), gate => Pickets(gate, 5, 1.5))
                            .Blocker((1.5, 1.2, 0.12), on: (0.76, 0, 0))
                            .Beam((0.1, 0.3, 0.06), (1.4, 0.85, 0.06), 0.04, Red, 0.1),
                    hinge: (-0.76, 0, 0),
                    swing: (0, 100, 0)
                ),
            Fixed(
                "Ranch Fence",
                m =>
                    m.Repeat(3, (1.9, 0, 0), post => post.Cylinder(0.1, 1.35, DarkWood, on: (-1.9, 0, 0), bevel: 0.03))
                        .Repeat(3, (0, 0.38, 0), rail => rail.Box((Cell, 0.16, 0.07), Wood, (0, 0.36, 0.1)))
            ),
            Fixed(
                "Iron Fence",
                m =>
                    m.Repeat(
                            12,
                            (0.32, 0, 0),
                            bar => bar.Cylinder(0.025, 1.7, Iron, on: (-1.76, 0, 0)).Cone(0.055, 0.16, Gold, on: (-1.76, 1.7, 0))
                        )
                        .Repeat(2, (0, 1.2, 0), rail => rail.Slab((Cell, 0.06, 0.06), Iron, (0, 0.3, 0)))
                        .Mirror(end => end.Box((0.14, 2, 0.14), Iron, on: (1.93, 0, 0)))
            ),
        ];

    /// <summary>
    /// Solid comes right after the slab and before the trim. The base strip is added here and not
    /// in WallTrim, because a doorway must not have one across it.
    /// </summary>
    private static Prop Wall(string id, Paint face, Paint trim) =>
        Fixed(
            id,
            m =>
                m.Slab((Cell, Storey, WallDepth), face, on: 0)
                    .Solid()
                    .With(m => WallTrim(m, trim))
                    .Box((Cell, 0.25, 0.36), trim, on: 0)
        );

    /// <summary>
    /// Adds the top band and the two end posts. The small extras keep faces from sharing a plane
    /// and flickering: the band ends at 3.005, the posts at 3.01, and the posts are 0.02 deeper
    /// than the band. A post reaches x = 2.005, so those of neighbouring walls overlap slightly and
    /// close the joint.
    /// </summary>
    private static Model WallTrim(Model m, Paint trim) =>
        m.Box((Cell, 0.16, 0.36), trim, on: (0, Storey - 0.155, 0))
            .Mirror(end => end.Box((0.17, Storey + 0.01, 0.38), trim, on: (Cell / 2 - 0.08, 0, 0)));

    /// <summary>A wall round a hole that reaches from one height to another.</summary>
    private static Model Opening(Model m, Paint face, Paint trim, double width, double bottom, double top)
    {
        // Each side fills what the hole leaves. For a 1.5 wide door that is (4 - 1.5) / 2 = 1.25,
        // centred at (4 + 1.5) / 4 = 1.375, so it covers 0.75 to 2. The width has to stay below
        // Cell.
        m.Mirror(side => side.Slab(((Cell - width) / 2, Storey, WallDepth), face, on: ((Cell + width) / 4, 0, 0)).Solid());
        // Closes the wall above the hole, 0.55 high for a top of 2.45; top has to stay below
        // Storey.
        m.Slab((width, Storey - top, WallDepth), face, on: (0, top, 0)).Solid();
        // With a bottom of 0 the hole is a doorway, so there is neither a wall below it nor a base
        // strip to step over.
        if (bottom > 0)
            m.Slab((width, bottom, WallDepth), face, on: 0).Solid().Box((Cell, 0.25, 0.36), trim, on: 0);
        return WallTrim(m, trim);
    }

    /// <summary>
    /// The hole is 1.6 wide and reaches from 1 to 2.3; glass, bars and shutters repeat those
    /// numbers and must change with them. The upright bars at -0.77, 0 and 0.77 run 0.01 into the
    /// wall at the sides, and the level ones end exactly at 2.3. Uprights are 0.01 deeper than the
    /// level bars, so crossings do not flicker. Shutters hang on the +Z face only.
    /// </summary>
    private static Model WindowWall(Model m, Paint face, Paint trim, Paint shutters) =>
        Opening(m, face, trim, 1.6, 1, 2.3)
            .Slab((1.6, 1.3, 0.03), Glass, on: (0, 1, 0))
            .Solid()
            .Repeat(3, (0.77, 0, 0), bar => bar.Box((0.08, 1.3, 0.14), White, on: (-0.77, 1, 0)))
            .Repeat(3, (0, 0.61, 0), bar => bar.Box((1.6, 0.08, 0.13), White, on: (0, 1, 0)))
            .Box((1.9, 0.1, 0.5), trim, (0, 0.96, 0))
            .Mirror(side => side.Box((0.5, 1.3, 0.07), shutters.With(Surface.Planks), on: (1.08, 1, 0.19)));

    /// <summary>
    /// The frame posts narrow the 1.5 hole to 1.46, and the leaf is 1.44 wide, leaving 0.01 on each
    /// side. The leaf is drawn from its hinge edge, with its middle at 0.72, so the hinge at -0.72
    /// centres it when closed. It ends at 2.43, where the top of the frame begins. The knob sits
    /// near the free edge, on both faces.
    /// </summary>
    private static Prop DoorWall(string id, Paint face, Paint trim, Paint door) =>
        Fixed(
                id,
                m =>
                    Opening(m, face, trim, 1.5, 0, 2.45)
                        .Mirror(side => side.Box((0.14, 2.45, 0.38), trim, on: (0.8, 0, 0)))
                        .Box((1.8, 0.16, 0.4), trim, on: (0, 2.43, 0))
            )
            .Opens(
                m =>
                    m.Box((1.44, 2.3, 0.1), door.With(Surface.Boards), on: (0.72, 0.13, 0))
                        .Solid()
                        .Cylinder(0.26, 0.14, White, (0.72, 1.8, 0), (90, 0, 0))
                        .Cylinder(0.2, 0.15, Pane, (0.72, 1.8, 0), (90, 0, 0))
                        .MirrorZ(side => side.Ball(0.06, Brass, (1.27, 1.1, 0.1))),
                hinge: (-0.72, 0, 0),
                swing: (0, 100, 0)
            );

    /// <summary>
    /// Two slabs in one another: the top is 0.16 smaller and 0.01 higher, which leaves a border
    /// 0.08 wide in the edge paint without two surfaces at the same height.
    /// </summary>
    private static Prop Floor(string id, Paint top, Paint edge) =>
        Fixed(
            id,
            m => m.Slab((Cell, FloorDepth - 0.01, Cell), edge, on: 0).Slab((Cell - 0.16, FloorDepth, Cell - 0.16), top, on: 0)
        );

    /// <summary>
    /// The boards lie at 45 degrees because the roof rises 2 over half a cell, also 2; another
    /// RoofRise or Cell needs a new angle and new positions. At 3.3 they are longer than the slope
    /// of about 2.83, which makes the eaves, and they run 0.2 past each gable. The round window is
    /// one long cylinder through the whole roof, so it shows at both ends; the pane is longer than
    /// its frame by 0.02 at each end.
    /// </summary>
    private static Model GableRoof(Model m, Paint roofing, Paint gable) =>
        m.Gable((Cell, RoofRise, Cell), gable, on: 0)
            .Solid()
            .Mirror(side =>
                side.Box((3.3, 0.16, Cell + 0.4), roofing, (1.2, 0.92, 0), (0, 0, -45))
                    .MirrorZ(end => end.Box((3.35, 0.22, 0.1), White, (1.19, 0.9, 2.2), (0, 0, -45)))
            )
            .Rod((0, 2.1, -2.27), (0, 2.1, 2.27), 0.13, roofing.Plain().Darker())
            .Cylinder(0.38, Cell + 0.08, White, (0, 0.8, 0), (90, 0, 0))
            .Cylinder(0.28, Cell + 0.12, Pane, (0, 0.8, 0), (90, 0, 0));

    /// <summary>
    /// Ten steps, each 0.3 high and 0.4 deep. The turn puts the bottom at +Z and the top at -Z,
    /// which the handrail of the wood stairs depends on.
    /// </summary>
    private static Model Flight(Model m, Paint paint) => m.Stairs((2, Storey, Cell), 10, paint, turn: AboutFace).Solid();

    /// <summary>
    /// Rises towards -Z like the stairs. The low ramp climbs 1 over 4 and the long one 3 over 8,
    /// two cells. The striped edges follow the same slope, raised by 0.03 to lie on top of the
    /// boards.
    /// </summary>
    private static Model Ramp(Model m, double rise, double run) =>
        m.Wedge((Cell, rise, run), Planks, turn: AboutFace, on: 0)
            .Solid()
            .Mirror(side =>
                side.Beam((1.92, 0.03, run / 2), (1.92, rise + 0.03, -run / 2), 0.18, Yellow.With(Surface.Stripes), 0.08)
            );

    /// <summary>
    /// Spreads the pickets evenly and centres the run on the origin, so callers can place it by its
    /// middle. With 12 over a length of 4 the step is 0.333 and the first stands at -1.833, half a
    /// step from the end. The count must be above zero because it divides the length, and the step
    /// should exceed 0.18, the width of a picket, or the gaps close.
    /// </summary>
    private static Model Pickets(Model m, int count, double length) =>
        m.Repeat(
                count,
                (length / count, 0, 0),
                picket =>
                    picket.Extrude(
                        [(-0.09, 0.08), (0.09, 0.08), (0.09, 1), (0, 1.16), (-0.09, 1)],
                        0.04,
                        White,
                        ((length / count - length) / 2, 0, 0.03)
                    )
            )
            .Repeat(2, (0, 0.5, 0), rail => rail.Slab((length, 0.1, 0.05), Cream, (0, 0.32, -0.02)));
}
