/*
 * Supplies the street and town props, from the road to the flagpole, as a list of ids, each with a
 * lambda that builds its model through chained calls. The first read of All runs Town() and caches
 * the outcome, after In has set the category Props3 on each prop it passes along. Calls made after
 * Fixed or Loose, such as Shines, Opens, Emits and Moves, act on the Prop rather than on its
 * model. The order here carries over into All, where template names must stay unique because
 * Scenery looks them up with Single, which throws on a duplicate.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Props
{
    /// <summary>
    /// Repeat moves each copy by one more step and counts from 0, so a row is centred by its
    /// starting point: the Market Stall's seven stripes run from x -1.26 by 0.42 to 1.26, and the
    /// even ones are red, which puts red at both ends. Parts given to Opens are placed relative to
    /// the hinge: the Dumpster lid lies at z 0.62 from a hinge at -0.62, so it closes centred on
    /// the bin. The Stop Sign's arcs cover 315 degrees in 7 steps of 45, and the closing edge spans
    /// the last 45 to make an octagon.
    /// </summary>
    private static IEnumerable<Prop> Town() =>
        [
            Fixed(
                "Road",
                m =>
                    m.Slab((Cell * 2, 0.06, Cell * 2), Asphalt, on: 0)
                        .Repeat(3, (0, 0, 2.67), dash => dash.Decal((0.2, 1.4), Yellow, (0, 0.07, -2.67)))
                        .Mirror(side => side.Decal((0.15, Cell * 2), White, (3.6, 0.07, 0)))
            ),
            Loose(
                "Traffic Cone",
                m =>
                    m.Box((0.5, 0.06, 0.5), Orange.Darker(), on: 0)
                        .Solid()
                        .Cylinder(0.2, 0.7, Orange, on: (0, 0.05, 0), top: 0.04)
                        .Solid()
                        .Cylinder(0.14, 0.16, White, on: (0, 0.35, 0), top: 0.103)
            ),
            Loose(
                "Road Barrier",
                m =>
                    m.Repeat(
                            2,
                            (0, 0.4, 0),
                            rail =>
                                rail.Box((2, 0.24, 0.06), White, (0, 0.55, 0))
                                    .Repeat(
                                        4,
                                        (0.5, 0, 0),
                                        stripe =>
                                            stripe.Extrude(
                                                [(-0.17, -0.12), (0.05, -0.12), (0.17, 0.12), (-0.05, 0.12)],
                                                0.07,
                                                Red,
                                                (-0.75, 0.55, 0)
                                            )
                                    )
                        )
                        .Corners(leg => leg.Beam((0.85, 0, 0.3), (0.85, 1.1, 0.04), 0.07, Slate))
                        .Mirror(side => side.Ball(0.09, Amber.Glowing(), (0.85, 1.18, 0)))
            ),
            Fixed(
                "Concrete Block",
                m =>
                    m.Profile(
                            [
                                (-0.4, 0),
                                (0.4, 0),
                                (0.4, 0.2),
                                (0.15, 0.5),
                                (0.12, 1.05),
                                (-0.12, 1.05),
                                (-0.15, 0.5),
                                (-0.4, 0.2),
                            ],
                            Cell / 2,
                            Concrete,
                            bevel: 0.03
                        )
                        .Slab((1.7, 0.2, 0.29), Yellow.With(Surface.Stripes), (0, 0.8, 0))
            ),
            Fixed(
                    "Street Lamp",
                    m =>
                        m.Cylinder(0.2, 0.7, Forest.Darker(), on: 0, top: 0.1)
                            .Cylinder(0.06, 3.4, Forest.Darker(), on: 0)
                            .Blocker((0.3, 3.9, 0.3), on: 0)
                            .Taper((0.25, 0.5, 0.25), (0.45, 0.45), Lamplight, on: (0, 3.4, 0))
                            .Taper((0.6, 0.25, 0.6), (0.08, 0.08), Forest.Darker(), on: (0, 3.9, 0))
                )
                .Shines((0, 3.1, 0.3), Lamplight, range: 10),
            Fixed(
                "Traffic Light",
                m =>
                    m.Cylinder(0.07, 2.4, Slate, on: 0)
                        .Box((0.45, 1.15, 0.35), Amber, on: (0, 2.3, 0))
                        .Repeat(
                            3,
                            (0, 0.35, 0),
                            (lamp, i) =>
                                lamp.Ball(
                                        (0.13, 0.13, 0.06),
                                        i == 0 ? Green.Glowing()
                                            : i == 1 ? Yellow.Darker(0.5)
                                            : Red.Darker(0.4),
                                        (0, 2.52, 0.18)
                                    )
                                    .Ring(0.14, 0.025, Black, (0, 2.52, 0.19), (90, 0, 0))
                        )
            ),
            Fixed(
                "Stop Sign",
                m =>
                    m.Cylinder(0.04, 2.2, Steel, on: (0, 0, -0.05))
                        .Extrude(Outlines.Arc((0, 0), 0.48, 22.5, 337.5, 7), 0.03, White, (0, 2.2, 0))
                        .Extrude(Outlines.Arc((0, 0), 0.43, 22.5, 337.5, 7), 0.04, Red, (0, 2.2, 0))
                        .Text("STOP", 0.19, White, (0, 2.2, 0.03), AboutFace)
            ),
            Fixed(
                "Signpost",
                m =>
                    m.Cylinder(0.08, 2.2, DarkWood, on: 0)
                        .Solid()
                        .Extrude(Outlines.Arrow(0.9), 0.06, PaleWood, (0.15, 1.85, 0.1), (0, 0, -90))
                        .Extrude(Outlines.Arrow(0.7), 0.06, Coral, (-0.1, 1.25, 0.1), (0, 0, 85))
            ),
            Fixed(
                "Hydrant",
                m =>
                    m.Cylinder(0.17, 0.65, Red.Glossy(), on: 0)
                        .Dome(0.18, Red.Glossy(), (0, 0.68, 0))
                        .Repeat(2, (0, 0.6, 0), flange => flange.Cylinder(0.23, 0.07, Crimson, on: 0))
                        .Rod((-0.28, 0.45, 0), (0.28, 0.45, 0), 0.08, Steel)
                        .Rod((0, 0.38, 0), (0, 0.38, 0.26), 0.1, Steel)
                        .Cylinder(0.04, 0.08, Steel, on: (0, 0.85, 0))
            ),
            Fixed(
                    "Mailbox",
                    m =>
                        m.Box((0.1, 1.05, 0.1), Wood, on: 0)
                            .Extrude(Outlines.Archway(0.36, 0.38), 0.6, Blue.Glossy(), (0, 1.05, 0))
                            .Extrude(Outlines.Archway(0.3, 0.33), 0.61, Navy, (0, 1.07, 0))
                            .Slab((0.02, 0.35, 0.04), Red, (0.2, 1.4, 0))
                            .Slab((0.02, 0.12, 0.16), Red, (0.2, 1.52, -0.08))
                )
                .Opens(
                    m =>
                        m.Extrude(Outlines.Archway(0.36, 0.38), 0.03, SkyBlue)
                            .Blocker((0.36, 0.38, 0.03), on: 0)
                            .Ball(0.03, Brass, (0, 0.3, 0.03)),
                    hinge: (0, 1.05, 0.32),
                    swing: (100, 0, 0)
                ),
            Loose(
                "Dustbin",
                m =>
                    m.Cylinder(0.3, 0.85, Tin, on: 0, top: 0.36)
                        .Solid()
                        .Dome((0.39, 0.12, 0.39), Steel, (0, 0.85, 0))
                        .Ring(0.08, 0.018, Iron, (0, 0.97, 0), (90, 0, 0))
            ),
            Fixed(
                    "Dumpster",
                    m =>
                        m.Taper((1.9, 1.1, 1), (2, 1.2), Forest.With(Surface.Panels), on: (0, 0.16, 0))
                            .Solid()
                            .Decal((1.8, 1), Black, (0, 1.27, 0))
                            .Corners(wheel => wheel.Cylinder(0.1, 0.08, Rubber, (0.75, 0.1, 0.35), (0, 0, 90)))
                )
                .Opens(
                    m =>
                        m.Box((2.05, 0.09, 1.25), Charcoal.With(Surface.Corrugated), (0, 0.05, 0.62))
                            .Solid()
                            .Box((0.5, 0.05, 0.1), Yellow, (0, 0.05, 1.28)),
                    hinge: (0, 1.27, -0.62),
                    swing: (-100, 0, 0)
                ),
            Fixed(
                "Container",
                m =>
                    m.Slab((2.9, 2.9, 5.9), Orange.With(Surface.Corrugated, 2), on: (0, 0.05, 0))
                        .Corners(post => post.Box((0.2, Storey, 0.2), Rust, on: (1.4, 0, 2.9)))
                        .Mirror(side =>
                            side.Repeat(2, (0, 2.82, 0), rail => rail.Box((0.18, 0.18, 5.7), Rust, on: (1.4, 0, 0)))
                                .Cylinder(0.035, 2.7, Steel, on: (0.3, 0.15, 3))
                                .Cylinder(0.035, 2.7, Steel, on: (0.9, 0.15, 3))
                        )
                        .Text("EGGS", 0.9, White, (1.47, 1.5, 0), (0, -90, 0), depth: 0.05)
                        .Text("EGGS", 0.9, White, (-1.47, 1.5, 0), (0, 90, 0), depth: 0.05)
            ),
            Fixed(
                "Fuel Pump",
                m =>
                    m.Box((1.1, 0.15, 0.75), Concrete, on: 0)
                        .Box((0.75, 1.55, 0.5), Red.Glossy(), on: (0, 0.15, 0), bevel: 0.1)
                        .Box((0.52, 0.4, 0.53), Cream, (0, 1.3, 0))
                        .Text("88", 0.2, Black, (0, 1.3, 0.27), AboutFace)
                        .Ball((0.24, 0.24, 0.12), Lamplight, (0, 1.92, 0))
                        .Tube([(0.37, 1.35, 0), (0.62, 1, 0), (0.55, 0.45, 0.1), (0.42, 0.9, 0.15)], 0.035, Rubber)
                        .Box((0.1, 0.25, 0.1), Chrome, (0.42, 1, 0.15))
            ),
            Fixed(
                "Drinks Machine",
                m =>
                    m.Box((1.1, 2, 0.8), Blue.Glossy(), on: 0)
                        .Slab((0.7, 1.2, 0.02), Cream.Glowing(0.5), (0.1, 1.25, 0.4))
                        .Box((0.6, 0.2, 0.05), Black, (0.1, 0.35, 0.39))
                        .Repeat(
                            3,
                            (0, 0.38, 0),
                            row =>
                                row.Repeat(
                                        3,
                                        (0.22, 0, 0),
                                        can =>
                                            can.Cylinder(
                                                0.07,
                                                0.24,
                                                can.Pick(Red, Lime, Orange, Purple).Glossy(),
                                                (-0.12, 0.87, 0.41)
                                            )
                                    )
                                    .Box((0.1, 0.1, 0.04), Yellow.Glowing(), (-0.4, 0.95, 0.4))
                        )
            ),
            Fixed(
                "Market Stall",
                m =>
                    m.Box((2.6, 0.9, 1), Planks, on: (0, 0, 0.2))
                        .Solid()
                        .Corners(post => post.Cylinder(0.05, 2.4, White, on: (1.3, 0, 0.7)))
                        .Repeat(
                            7,
                            (0.42, 0, 0),
                            (stripe, i) =>
                                stripe
                                    .Gable((1.9, 0.45, 0.42), i % 2 == 0 ? Red : White, turn: (0, 90, 0), on: (-1.26, 2.35, 0))
                                    .Cylinder(0.21, 0.03, i % 2 == 0 ? Red : White, (-1.26, 2.33, 0.93), (90, 0, 0))
                        )
                        .Repeat(
                            3,
                            (0.8, 0, 0),
                            (tray, i) =>
                                tray.Box((0.7, 0.12, 0.7), PaleWood, on: (-0.8, 0.9, 0.25))
                                    .Scatter(
                                        7,
                                        (0.45, 0.05, 0.45),
                                        fruit =>
                                            fruit.Ball(
                                                0.1,
                                                i == 0 ? Red
                                                    : i == 1 ? Lime
                                                    : Orange,
                                                sides: 6
                                            ),
                                        (-0.8, 1.08, 0.25)
                                    )
                        )
            ),
            Fixed(
                    "Fountain",
                    m =>
                        m.Cylinder(1.6, 0.45, Masonry, on: 0, sides: 12)
                            .Solid()
                            .Ring(1.55, 0.14, Concrete, (0, 0.48, 0), sides: 12)
                            .Cylinder(1.45, 0.02, Cyan.Glossy(1), on: (0, 0.46, 0), sides: 12)
                            .Lathe(
                                [(0.4, 0.45), (0.18, 0.8), (0.2, 1.2), (0.75, 1.5), (0.12, 1.48), (0.1, 1.9), (0, 2)],
                                Concrete
                            )
                            .Blocker((0.5, 1.9, 0.5), on: 0)
                )
                .Emits((0, 2, 0), Spray),
            Fixed(
                "Water Tower",
                m =>
                    m.Corners(leg => leg.Beam((1.3, 0, 1.3), (0.95, 4.2, 0.95), 0.2, DarkWood).Solid())
                        .Around(4, side => side.Mirror(brace => brace.Beam((-1.25, 0.6, 1.25), (1, 3.6, 1), 0.08, Wood)))
                        .Box((3.2, 0.16, 3.2), Planks, on: (0, 4.2, 0))
                        .Solid()
                        .Cylinder(1.35, 2.2, Wood.With(Surface.Boards), on: (0, 4.3, 0))
                        .Solid()
                        .Repeat(2, (0, 1.2, 0), hoop => hoop.Ring(1.35, 0.04, Iron, (0, 4.8, 0)))
                        .Cone(1.6, 0.9, RoofTiles, on: (0, 6.5, 0))
            ),
            Fixed(
                    "Flagpole",
                    m =>
                        m.Cylinder(0.3, 0.2, Concrete, on: 0)
                            .Cylinder(0.05, 4.5, White, on: 0)
                            .Solid()
                            .Ball(0.1, Gold, (0, 4.55, 0))
                )
                .Moves(
                    m =>
                        m.Extrude([(0, -0.45), (1.5, -0.45), (1.15, 0), (1.5, 0.45), (0, 0.45)], 0.02, Teal)
                            .Ball((0.2, 0.27, 0.04), Cream, (0.55, 0, 0)),
                    (0, 3.95, 0),
                    clip => clip.Sway(Prop.MovingPart, y: 16),
                    seconds: 2.2f
                ),
        ];
}
