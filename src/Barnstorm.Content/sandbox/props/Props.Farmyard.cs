/*
 * Builds the farmyard props, from crates and barrels to a windpump, as one list. Each entry pairs
 * a name with a lambda that chains shapes onto a model, and passes both through Loose or Fixed.
 * Two entries go further: the windpump adds a turning fan with Spins, and the treasure chest adds
 * a hinged lid with Opens, each from a second model laid out around its own pivot. In these chains
 * "on" gives the point where a shape's base rests, while a bare position on a box or cylinder is
 * its centre, so swapping one for the other shifts the shape by half its height.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Props
{
    /// <summary>
    /// Parts are placed by sums that must stay in step. The Crate's posts reach 0.43 + 0.07 = 0.5,
    /// making it 1 wide. Hay Cart wheels sit at height 0.48 because their rim is 0.43 + 0.05. Hen
    /// House cleats step 0.125 up per 0.23 inward, matching the ramp's 0.62 over 1.14. Sandbags
    /// rows hold 3, 2, 3 bags: level 1 starts at -0.39 instead of -0.78, so its bags straddle the
    /// joints below. The Windpump's 12 blades alternate colours by index, which needs an even
    /// count. The chest hinge (0, 0.55, -0.35) is the box's top back edge, and lid coordinates
    /// start there.
    /// </summary>
    private static IEnumerable<Prop> Farmyard() =>
        [
            Loose(
                "Crate",
                m =>
                    m.Box(0.94, Planks, on: (0, 0.03, 0))
                        .Corners(edge => edge.Box((0.14, 1, 0.14), DarkWood, on: (0.43, 0, 0.43)))
                        .Around(
                            4,
                            side =>
                                side.Repeat(2, (0, 0.88, 0), rail => rail.Slab((0.74, 0.12, 0.08), DarkWood, on: (0, 0, 0.45)))
                                    .Slab((1, 0.12, 0.04), DarkWood, (0, 0.5, 0.47), (0, 0, 45))
                        )
            ),
            Loose(
                "Cardboard Box",
                m =>
                    m.Box((0.8, 0.6, 0.6), Tan, on: 0)
                        .Slab((0.14, 0.2, 0.61), Cream, (0, 0.505, 0))
                        .Extrude(Outlines.Arrow(0.18), 0.61, Chocolate, (0.26, 0.22, 0))
            ),
            Loose(
                "Wooden Barrel",
                m =>
                    m.Lathe(
                            [
                                (0, 0),
                                (0.36, 0),
                                (0.44, 0.3),
                                (0.46, 0.55),
                                (0.44, 0.8),
                                (0.36, 1.1),
                                (0.32, 1.1),
                                (0.32, 1.04),
                                (0, 1.04),
                            ],
                            Wood.With(Surface.Boards)
                        )
                        .Repeat(2, (0, 0.64, 0), hoop => hoop.Ring(0.42, 0.03, Iron, (0, 0.23, 0)))
            ),
            Loose(
                "Oil Drum",
                m =>
                    m.Cylinder(0.38, 1.1, Blue.Glossy(0.5), on: 0, bevel: 0.03)
                        .Solid()
                        .Cylinder(0.385, 0.3, White, (0, 0.55, 0))
                        .Repeat(2, (0, 0.36, 0), rib => rib.Ring(0.38, 0.025, Navy, (0, 0.37, 0)))
                        .Cylinder(0.07, 0.04, Steel, on: (0.2, 1.1, 0))
            ),
            Loose(
                "Hay Bale",
                m =>
                    m.Box((1.3, 0.65, 0.75), Hay, on: 0, bevel: 0.1)
                        .Mirror(side => side.Box((0.05, 0.67, 0.77), Rust, (0.33, 0.325, 0), bevel: 0.02))
            ),
            Loose(
                "Round Bale",
                m =>
                    m.Cylinder(0.75, 1.2, Hay, (0, 0.75, 0), (90, 0, 0), bevel: 0.12)
                        .Solid()
                        .MirrorZ(end =>
                            end.Ring(0.45, 0.04, Hay.Darker(), (0, 0.75, 0.59), (90, 0, 0))
                                .Ring(0.2, 0.04, Hay.Darker(), (0, 0.75, 0.59), (90, 0, 0))
                                .Ring(0.75, 0.02, Rust, (0, 0.75, 0.25), (90, 0, 0))
                        )
            ),
            Loose(
                "Feed Sack",
                m =>
                    m.Pillow((0.65, 0.8, 0.5), Burlap, on: 0)
                        .Solid()
                        .Cylinder(0.07, 0.2, Burlap, on: (0, 0.76, 0), top: 0.18)
                        .Ring(0.09, 0.025, Red, (0, 0.81, 0))
                        .Text("CORN", 0.11, Chocolate, (0, 0.42, 0.25), AboutFace)
            ),
            Loose(
                "Pallet",
                m =>
                    m.Repeat(3, (0.52, 0, 0), runner => runner.Box((0.14, 0.14, 1.2), DarkWood, on: (-0.52, 0, 0)))
                        .Repeat(5, (0, 0, 0.255), slat => slat.Box((1.2, 0.05, 0.18), PaleWood, on: (0, 0.14, -0.51)))
            ),
            Loose(
                "Plank",
                m => m.Box((3, 0.09, 0.45), PaleWood, on: 0).Corners(nail => nail.Cylinder(0.025, 0.1, Iron, on: (1.35, 0, 0.12)))
            ),
            Loose(
                "Tyre",
                m =>
                    m.Ring(0.36, 0.17, Rubber, (0, 0.17, 0))
                        .Around(14, tread => tread.Slab((0.09, 0.18, 0.05), Charcoal, (0, 0.17, 0.52)))
            ),
            Loose(
                "Milk Churn",
                m =>
                    m.Lathe([(0, 0), (0.26, 0), (0.26, 0.55), (0.14, 0.72), (0.14, 0.8), (0.19, 0.86), (0, 0.9)], Steel)
                        .Cylinder(0.265, 0.16, SkyBlue, (0, 0.34, 0))
                        .Mirror(side => side.Ring(0.08, 0.018, Iron, (0.24, 0.64, 0), (90, 0, 0)))
            ),
            Loose(
                "Bucket",
                m =>
                    m.Cylinder(0.17, 0.38, Red.Glossy(), on: 0, top: 0.23)
                        .Solid()
                        .Cylinder(0.21, 0.01, SkyBlue.Glossy(), on: (0, 0.38, 0))
                        .Ring(0.225, 0.02, White, (0, 0.385, 0))
                        .Ring(0.23, 0.012, Steel, (0, 0.37, 0), (-90, 0, 0), arc: 180)
            ),
            Loose(
                "Wheelbarrow",
                m =>
                    m.Taper((0.55, 0.35, 0.7), (0.85, 1.1), Green.Glossy(0.5), on: (0, 0.42, 0))
                        .Dome((0.36, 0.16, 0.48), Dirt, (0, 0.76, 0))
                        .Cylinder(0.22, 0.1, Rubber, (0, 0.22, 0.62), (0, 0, 90), bevel: 0.03)
                        .Cylinder(0.11, 0.12, Yellow, (0, 0.22, 0.62), (0, 0, 90))
                        .Mirror(side =>
                            side.Rod((0.08, 0.22, 0.62), (0.34, 0.62, -1), 0.03, Wood)
                                .Rod((0.26, 0.45, -0.3), (0.3, 0, -0.4), 0.025, Iron)
                        )
            ),
            Fixed(
                "Hay Cart",
                m =>
                    m.Box((1.5, 0.12, 2.4), Planks, on: (0, 0.7, 0))
                        .Blocker((1.7, 1.4, 2.4), on: 0)
                        .Dome((0.75, 0.9, 1.15), Hay, (0, 0.82, 0))
                        .Mirror(side =>
                            side.Repeat(2, (0, 0.25, 0), rail => rail.Box((0.07, 0.14, 2.4), BarnRed, (0.75, 1, 0)))
                                .Rod((0.4, 0.72, 1.1), (0.3, 0.05, 2.6), 0.05, DarkWood)
                        )
                        .Corners(corner =>
                            corner
                                .Box((0.1, 0.7, 0.1), DarkWood, on: (0.75, 0.7, 1.1))
                                .At(
                                    (0.88, 0.48, 0.75),
                                    (0, 0, 90),
                                    wheel =>
                                        wheel
                                            .Ring(0.43, 0.05, DarkWood)
                                            .Cylinder(0.09, 0.16, Iron)
                                            .Around(3, spoke => spoke.Slab((0.05, 0.05, 0.84), Wood))
                                )
                        )
            ),
            Fixed(
                "Water Trough",
                m =>
                    m.Taper((1.9, 0.6, 0.6), (2.1, 0.85), Planks, on: (0, 0.08, 0))
                        .Decal((1.9, 0.65), SkyBlue.Glossy(1), (0, 0.69, 0))
                        .MirrorZ(side => side.Box((2.15, 0.1, 0.12), DarkWood, (0, 0.7, 0.38)))
                        .Mirror(end => end.Box((0.12, 0.76, 0.9), DarkWood, on: (1.02, 0, 0)))
            ),
            Fixed(
                "Hen House",
                m =>
                    m.Box((1.7, 1.2, 1.5), BarnBoards, on: (0, 0.6, 0))
                        .Solid()
                        .At((0, 1.8, 0), default, 0.42, roof => GableRoof(roof, Shingles, BarnBoards))
                        .Corners(leg => leg.Box((0.14, 1.8, 0.14), White, on: (0.82, 0, 0.72)))
                        .Extrude(Outlines.Archway(0.7, 0.9), 0.05, White, (0, 0.65, 0.76))
                        .Extrude(Outlines.Archway(0.54, 0.8), 0.07, Black, (0, 0.66, 0.76))
                        .Beam((0, 0.02, 1.9), (0, 0.64, 0.76), 0.55, PaleWood, 0.05)
                        .Repeat(4, (0, 0.125, -0.23), cleat => cleat.Slab((0.55, 0.04, 0.05), DarkWood, (0, 0.18, 1.68)))
            ),
            Fixed(
                "Scarecrow",
                m =>
                    m.Cylinder(0.05, 1.9, DarkWood, on: 0)
                        .Pillow((0.6, 0.8, 0.35), Blue.With(Surface.Cloth), (0, 1.25, 0))
                        .Solid()
                        .Capsule((-0.7, 1.5, 0), (0.7, 1.5, 0), 0.11, Red.With(Surface.Checker, 0.3))
                        .Ball(0.24, Burlap, (0, 1.88, 0))
                        .Mirror(side =>
                            side.Rod((0.75, 1.5, 0), (1, 1.45, 0), 0.05, Hay, 0.13).Ball(0.04, Black, (0.09, 1.93, 0.21))
                        )
                        .Rod((0, 1.86, 0.2), (0, 1.84, 0.42), 0.04, Orange, 0)
                        .Cylinder(0.42, 0.04, Hay, (0, 2.05, 0))
                        .Cone(0.23, 0.4, Hay, on: (0, 2.05, 0))
            ),
            Fixed(
                "Well",
                m =>
                    m.Pipe(0.9, 0.9, 0.22, Masonry, (0, 0.45, 0))
                        .Blocker((1.6, 0.9, 1.6), on: 0)
                        .Ring(0.8, 0.14, Stone, (0, 0.9, 0))
                        .Cylinder(0.7, 0.02, Navy.Glossy(1), (0, 0.6, 0))
                        .Mirror(side => side.Box((0.14, 1.6, 0.14), DarkWood, on: (0.8, 0.8, 0)))
                        .Gable((1.6, 0.65, 2.1), RoofTiles, turn: (0, 90, 0), on: (0, 2.35, 0))
                        .Rod((-1, 1.85, 0), (1, 1.85, 0), 0.07, Wood)
                        .Rod((0, 1.85, 0), (0, 1.4, 0), 0.015, Burlap)
                        .Cylinder(0.12, 0.24, Wood, (0, 1.3, 0), top: 0.16)
            ),
            Fixed(
                    "Windpump",
                    m =>
                        m.Corners(leg => leg.Beam((0.8, 0, 0.8), (0.12, 5.2, 0.12), 0.1, Steel))
                            .Blocker((1, 5, 1), on: 0)
                            .Around(
                                4,
                                side =>
                                    side.Beam((-0.72, 0.6, 0.72), (0.52, 2.1, 0.52), 0.05, Steel)
                                        .Beam((0.52, 2.1, 0.52), (-0.32, 3.6, 0.32), 0.05, Steel)
                            )
                            .Capsule((0, 5.35, 0.35), (0, 5.35, -0.3), 0.17, Iron)
                            .Profile([(-0.3, 0), (-1.6, -0.4), (-1.6, 0.4)], 0.04, Red, (0, 5.35, 0))
                )
                .Spins(
                    m =>
                        m.At(
                            0,
                            (90, 0, 0),
                            fan =>
                                fan.Ring(0.85, 0.025, Iron)
                                    .Ball(0.16, Red)
                                    .Around(
                                        12,
                                        (blade, i) =>
                                            blade.Plan(
                                                [(-0.05, 0.2), (0.05, 0.2), (0.22, 1.2), (-0.22, 1.2)],
                                                0.03,
                                                i % 2 == 0 ? White : Red,
                                                turn: (0, 0, 20)
                                            )
                                    )
                        ),
                    (0, 5.35, 0.55),
                    (0, 0, 360),
                    seconds: 4
                ),
            Fixed(
                    "Treasure Chest",
                    m =>
                        m.Box((1.1, 0.55, 0.7), Planks, on: 0)
                            .Solid()
                            .Dome((0.46, 0.18, 0.27), Gold.Faceted().Glowing(0.3), (0, 0.54, 0))
                            .Rock(0.08, Cyan.Glowing(0.5), (0.2, 0.7, 0.05))
                            .Mirror(side => side.Box((0.12, 0.56, 0.73), Brass, on: (0.38, 0, 0)))
                )
                .Opens(
                    m =>
                        m.Profile(Outlines.Arc((0.35, 0), 0.35, 0, 180), 1.1, Planks)
                            .Blocker((1.1, 0.35, 0.7), on: (0, 0, 0.35))
                            .Box((0.16, 0.22, 0.06), Gold, (0, -0.02, 0.72))
                            .Mirror(side => side.Profile(Outlines.Arc((0.35, 0), 0.37, 0, 180), 0.12, Brass, (0.38, 0, 0))),
                    hinge: (0, 0.55, -0.35),
                    swing: (-105, 0, 0)
                ),
            Fixed(
                "Sandbags",
                m =>
                    m.Repeat(
                        3,
                        (0, 0.3, 0),
                        (row, level) =>
                            row.Repeat(
                                3 - level % 2,
                                (0.78, 0, 0),
                                bag =>
                                    bag.Pillow(
                                        (0.82, 0.36, 0.52),
                                        level == 1 ? Burlap.Darker(0.1) : Burlap,
                                        on: (level % 2 * 0.39 - 0.78, 0, 0),
                                        sides: 8
                                    )
                            )
                    )
            ),
            Loose(
                "Anvil",
                m =>
                    m.Taper((0.55, 0.22, 0.36), (0.25, 0.18), Iron, on: 0)
                        .Taper((0.25, 0.25, 0.18), (0.7, 0.3), Iron, on: (0, 0.2, 0))
                        .Box((0.72, 0.08, 0.3), Steel, on: (0, 0.44, 0))
                        .Rod((0.3, 0.42, 0), (0.72, 0.48, 0), 0.1, Iron, 0.01)
            ),
        ];
}
