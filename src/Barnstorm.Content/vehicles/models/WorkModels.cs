/*
 * Describes the work and fighting vehicles as static models, along with the axle layouts that go
 * with them. A vehicle stands on the ground at y = 0 and faces positive z, with its lamps in front
 * and tail lamps behind. Hull takes a side profile of (z, height) pairs and the axles, and the
 * later calls set fittings on that profile by hand-worked coordinates. Parts such as the saw
 * blade, the rod and the wagon's loads are models of their own, to be placed separately. Static
 * fields are set from top to bottom, so the axles stay above the models that read them.
 */
using static Barnstorm.Content.Coachwork;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The fighting cars, the truck, the engine and the wagon.</summary>
internal static class WorkModels
{
    /// <summary>
    /// The first number is the height of the axles, the second how far out to the side the wheels
    /// are, and the rest are the positions along z, front first; the truck's mudguards and the
    /// wagon's axle rods show this.
    /// </summary>
    public static readonly Axles ScoutAxles = new(0.52, 1.05, 1.35, -1.3);
    /// <summary>
    /// Slightly lower than the scout's, with the front axle 0.1 further back and the rear one at
    /// the same place.
    /// </summary>
    public static readonly Axles ShredderAxles = new(0.5, 1.05, 1.25, -1.3);
    /// <summary>
    /// The truck's mudguards repeat 1.1, 0.56 and -1.6 as plain numbers, so a change here has to be
    /// made there too.
    /// </summary>
    public static readonly Axles TruckAxles = new(0.56, 1.1, 1.9, -1.6);
    /// <summary>
    /// Both positions are negative because they count back from the hitch, the trailer's origin.
    /// The dark frame under the deck, from -3.2 to -5.8, spans both axles. Height and width match
    /// the truck's.
    /// </summary>
    public static readonly Axles TrailerAxles = new(0.56, 1.1, -3.9, -5.15);
    /// <summary>
    /// Three axles, unevenly spaced: 1.15 from the first to the second and 1.45 from there to the
    /// last. PufferRod's length is fitted to the outer two.
    /// </summary>
    public static readonly Axles PufferAxles = new(0.5, 0.92, 1.3, 0.15, -1.3);
    /// <summary>
    /// The wagon loops over these positions for its axle rods but writes the height 0.62 out again,
    /// so the two must be kept equal.
    /// </summary>
    public static readonly Axles WagonAxles = new(0.62, 1.12, 0.6, -1.6);

    /// <summary>
    /// The fittings follow the hull's profile. The bonnet falls from 1.4 to 1.32 between z = 0.8
    /// and 2.0, about 4 degrees, so the star is turned 90 + 4 to lie on it; at z = 1.45 the surface
    /// is at 1.4 - 0.65 × 0.08 / 1.2 = 1.357, and the star sits at 1.36. If the profile changes,
    /// the star, windscreen and cockpit have to be moved with it.
    /// </summary>
    public static readonly Model Scout = new(m =>
        m.Hull([(-2.1, 1.3), (-2.0, 1.4), (0.8, 1.4), (2.0, 1.32), (2.15, 1.2)], 2.2, 0.48, ScoutAxles, Coat, Charcoal)
            .Cockpit((0, 1.4, -0.05), 1.9, 1.5, Charcoal)
            .Windscreen((0, 1.4, 0.82), 1.95, 0.68, 10, DarkCoat)
            .SteeringWheel((-0.48, 1.58, 0.52))
            .Tube([(-0.98, 1.4, -0.95), (-0.95, 2.5, -0.95), (0.95, 2.5, -0.95), (0.98, 1.4, -0.95)], 0.07, Charcoal, smooth: 1)
            .Cylinder(0.22, 0.14, Iron, (0, 2.58, -0.95), bevel: 0.03)
            .Extrude(Outlines.Star(0.42), 0.02, White, (0, 1.36, 1.45), (94, 0, 0))
            .Grille((0, 0.98, 2.15), 1.0, 0.5, 4)
            .Bumper(2.3, 0.6, 2.2, Iron)
            .Bumper(-2.15, 0.6, 2.2, Iron)
            .Cylinder(0.14, 0.6, Steel, (0, 0.78, 2.34), Across)
            .Box((0.8, 0.35, 0.55), Olive.Darker(), on: (0.45, 1.4, -1.6), turn: (0, 8, 0))
            .Box((0.25, 0.55, 0.45), Red, on: (-0.6, 1.4, -1.65))
            .Rod((-0.98, 1.4, -1.95), (-1.05, 3, -2.15), 0.015, Black, sides: 4)
            .Mirror(s =>
                s.Seat((0.48, 1, -0.15), Khaki)
                    .Rod((0.95, 2.45, -0.95), (0.95, 1.4, -1.9), 0.06, Charcoal)
                    .Box((0.28, 0.07, 1.3), Charcoal, (1.15, 0.5, 0))
                    .Headlamp((0.78, 1.08, 2.12))
                    .TailLamp((0.8, 1.1, -2.11), 0.22)
            )
            .Exhaust((0.65, 0.45, -2.35))
    );

    /// <summary>
    /// The three bonnet spikes step down 0.02 for every 0.33 forward, close to the slope of the
    /// profile, so their bases stay just under the surface: at z = 1.61 the hull is at about 1.247
    /// and the spike starts at 1.24. The side spikes start inside the plating, which ends at x =
    /// 1.16, and taper to nothing at 1.42. The front arms end in orange caps; the blade is not part
    /// of this model.
    /// </summary>
    public static readonly Model Shredder = new(m =>
        m.Hull([(-2.05, 1.1), (-1.7, 1.36), (0.6, 1.32), (1.7, 1.24), (2.1, 0.9)], 2.2, 0.42, ShredderAxles, Coat, Iron)
            .Cockpit((0, 1.33, -0.2), 1.8, 1.4, Iron)
            .Windscreen((0, 1.32, 0.65), 1.8, 0.55, 35, Iron)
            .SteeringWheel((-0.46, 1.5, 0.3))
            .Box((0.9, 0.4, 0.7), Steel, on: (0, 1.33, -1.45))
            .Box((2.3, 0.3, 0.25), Yellow, (0, 0.62, 2.15))
            .At((-0.9, 0.62, 2.28), r => r.Repeat(5, (0.45, 0, 0), s => s.Slab((0.16, 0.28, 0.02), Black, turn: (0, 0, -25))))
            .At(
                (0, 1.28, 0.95),
                r => r.Repeat(3, (0, -0.02, 0.33), s => s.Cone(0.1, 0.3, Chrome, turn: (-20, 0, 0), sides: 6, on: default(Xyz)))
            )
            .Bumper(-2.1, 0.55, 2.2, Iron)
            .Mirror(s =>
                s.Seat((0.46, 0.92, -0.3), Charcoal)
                    .Beam((0.5, 0.65, 2.1), (0.72, 0.85, 2.85), 0.2, Iron)
                    .Cylinder(0.17, 0.22, Orange, (0.72, 0.95, 2.85), bevel: 0.04)
                    .Box((0.08, 0.5, 1.1), Plating, (1.12, 0.85, 0))
                    .Repeat(3, (0, 0, 0.35), p => p.Rod((1.14, 0.85, -0.35), (1.42, 0.85, -0.35), 0.08, Chrome, 0, sides: 6))
                    .Tube([(0.4, 1.5, -1.4), (0.72, 1.6, -1.55), (0.8, 2.2, -1.85)], 0.09, Chrome)
                    .Box((0.45, 0.11, 0.14), Amber.Glowing(), (0.68, 1.04, 1.95), (35, 0, 12))
                    .TailLamp((0.75, 0.95, -2.06))
            )
    );

    /// <summary>
    /// Lies flat round the origin, so that it can spin about y. An extrusion faces along z, so the
    /// star alone needs turning; the hub is upright already. The thicknesses 0.04, 0.05 and 0.06
    /// let the dark slots and the hub stand out on both faces instead of sharing a plane with the
    /// blade.
    /// </summary>
    public static readonly Model SawBlade = new(m =>
        m.Extrude(Outlines.Star(0.7, 16, 0.8), 0.04, Chrome, turn: Along)
            .Cylinder(0.3, 0.06, Red.Glossy(), sides: 12)
            .Around(3, h => h.Slab((0.1, 0.05, 0.18), Charcoal, (0, 0, 0.42)))
    );

    /// <summary>
    /// The hull covers only the cab, from z = -0.55 to 2.85, so it is given a copy of the axles
    /// with just the front position; the rear axle at -1.6 lies behind it under the open frame.
    /// TruckAxles itself keeps both. The rear mudguards are arcs of radius 0.72 centred on that
    /// rear axle. The five roof lamps run from -0.6 to 0.6.
    /// </summary>
    public static readonly Model Truck = new(m =>
        m.Hull(
                [(-0.55, 1.75), (1.25, 1.75), (2.7, 1.68), (2.85, 1.5)],
                2.3,
                0.5,
                TruckAxles with
                {
                    Positions = [1.9],
                },
                Coat,
                Chrome
            )
            .Pillow((1.6, 0.55, 1.6), Coat, (0, 1.75, 2.0), square: 0.75)
            .Box((2.3, 1.4, 0.3), Coat, on: (0, 1.6, -0.45), bevel: 0.09)
            .Taper((2.35, 0.42, 1.95), (1.9, 1.2), Coat, on: (0, 2.9, 0.35), shift: (0, -0.3), bevel: 0.1)
            .Cockpit((0, 1.75, 0.45), 2, 1.4, Charcoal)
            .Windscreen((0, 1.75, 1.25), 2.1, 1.17, 5, Chrome)
            .SteeringWheel((-0.5, 1.95, 0.95))
            .At((-0.6, 3.05, 1.22), r => r.Repeat(5, (0.3, 0, 0), l => l.Ball(0.06, Amber.Glowing(), sides: 6)))
            .Box((1.3, 1.15, 0.14), Chrome, (0, 1.35, 2.84))
            .Grille((0, 1.35, 2.9), 1.1, 0.95, 7)
            .Box((2.5, 0.36, 0.3), Chrome, (0, 0.6, 2.95), bevel: 0.08)
            .Box((1.3, 0.35, 2.3), Charcoal, (0, 0.85, -1.35))
            .Cylinder(0.5, 0.14, Iron, (0, 1.1, -1.5), bevel: 0.04)
            .Box((2.2, 0.22, 0.14), Charcoal, (0, 0.8, -2.45))
            .Mirror(s =>
                s.Seat((0.5, 1.38, 0.3), Leather)
                    .Rod((1.22, 1, -0.62), (1.22, 2.5, -0.62), 0.14, Chrome, bevel: 0.04)
                    .Tube([(1.22, 2.5, -0.62), (1.22, 3.4, -0.62), (1.22, 3.65, -0.85)], 0.09, Chrome)
                    .Cylinder(0.3, 1.2, Chrome, (1.1, 0.72, 0.3), Along, bevel: 0.08)
                    .Pipe(0.72, 0.5, 0.06, Coat, (1.1, 0.56, -1.6), (-90, 0, 90), 18, 150)
                    .Box((0.1, 0.42, 0.08), Chrome, (1.3, 2.3, 1.15))
                    .Headlamp((0.92, 1.25, 2.82), 0.19)
                    .DoorHandle((1.16, 1.55, 0))
                    .TailLamp((0.85, 0.8, -2.53))
            )
    );

    /// <summary>Its origin is on the ground under the hitch.</summary>
    public static readonly Model Trailer = new(m =>
        m.Box((2.5, 0.22, 6.6), Red.Glossy(), (0, 1.34, -2.8))
            .Slab((2.3, 0.04, 6.4), Planks, on: (0, 1.44, -2.8))
            .Box((1.2, 0.5, 2.6), Charcoal, (0, 0.95, -4.5))
            .Box((2.4, 0.2, 0.14), Charcoal, (0, 0.8, -6.02))
            .Box((2.3, 1, 0.1), Planks, on: (0, 1.45, 0.4))
            .Box((1.1, 0.55, 0.8), Hay, on: (0.1, 2, -0.2), turn: (0, 12, 0), bevel: 0.08)
            .Mirror(s =>
                s.Box((1.05, 0.55, 0.85), Hay, on: (0.56, 1.46, -0.15), bevel: 0.08)
                    .Repeat(2, (0, 0, -2.2), b => b.Box((0.95, 0.42, 0.8), Hay, on: (0.58, 1.46, -2.5), bevel: 0.08))
                    .Repeat(5, (0, 0, -1.6), p => p.Slab((0.1, 0.85, 0.1), DarkWood, on: (1.2, 1.4, 0.4)))
                    .Repeat(2, (0, 0.35, 0), r => r.Slab((0.06, 0.16, 6.5), Cream, (1.24, 1.78, -2.8)))
                    .Slab((0.45, 0.55, 0.04), Rubber, (1.1, 0.85, -5.85))
                    .Slab((0.12, 0.6, 0.12), Iron, (0.7, 0.95, -1.8))
                    .TailLamp((0.9, 1.32, -6.11))
            )
    );

    /// <summary>
    /// The boiler reaches from z = -0.25 to 1.85, where the front dome closes it, and its bands
    /// have a radius 0.025 larger so that they show. The chimney's profile climbs the outside to
    /// 0.92, then turns inward and down to the axis at 0.7, which leaves a hollow mouth. It starts
    /// at 2.35, below the boiler's top of 1.78 + 0.66 = 2.44, so no gap shows on the curve.
    /// </summary>
    public static readonly Model Puffer = new(m =>
        m.Box((1.55, 0.4, 4.1), Charcoal, (0, 0.8, 0))
            .Box((2.15, 0.12, 4.2), Red.Glossy(), (0, 1.12, 0))
            .Cylinder(0.66, 2.1, Coat, (0, 1.78, 0.8), Along, bevel: 0.05, sides: 16)
            .Repeat(3, (0, 0, 0.75), b => b.Cylinder(0.685, 0.09, Brass, (0, 1.78, 0.1), Along, sides: 16))
            .Dome((0.62, 0.25, 0.62), Charcoal, (0, 1.78, 1.85), Along, 16)
            .Headlamp((0, 1.8, 2.12), 0.24)
            .Lathe(
                [(0.2, 0), (0.2, 0.3), (0.42, 0.7), (0.42, 0.8), (0.3, 0.92), (0.22, 0.85), (0, 0.7)],
                Charcoal,
                (0, 2.35, 1.35),
                sides: 12
            )
            .Dome((0.26, 0.4, 0.26), Brass, (0, 2.38, 0.45))
            .Taper((2, 0.65, 0.8), (1.6, 0.1), Red.Glossy(), on: (0, 0.42, 2.3), shift: (0, -0.3))
            .Box((2.0, 0.75, 1.75), Coat, on: (0, 1.15, -1.15), bevel: 0.08)
            .Cockpit((0, 1.9, -1.15), 1.75, 1.5, Brass)
            .Pillow((2.35, 0.3, 2.15), Red.Glossy(), (0, 3.12, -1.15), square: 0.85)
            .Mirror(s =>
                s.Seat((0.45, 1.5, -1.2), Leather, 0.76)
                    .Repeat(2, (0, 0, -1.55), p => p.Rod((0.92, 1.9, -0.38), (0.92, 3.05, -0.38), 0.06, Brass, sides: 6))
                    .Cylinder(0.2, 0.7, Brass, (0.82, 1.38, 1.45), Along, bevel: 0.05)
                    .TailLamp((0.7, 1.5, -2.04), 0.2)
            )
    );

    /// <summary>
    /// Built round its own origin at height 0, so whoever draws it sets the height and can move it
    /// by itself. Its length of 2.8 runs from -1.4 to 1.4, 0.1 past the outer axles of PufferAxles.
    /// </summary>
    public static readonly Model PufferRod = new(m => m.Mirror(s => s.Box((0.06, 0.12, 2.8), Chrome, (1.12, 0, 0))));

    /// <summary>
    /// Axle rods and the blocks over them come from WagonAxles, so they follow a change of position
    /// there. The iron straps step back by 1 from 0.95 to -2.05, within the side boards' -2.15 to
    /// 1.05. The lamp's roof is a cone of four sides, turned 45 degrees to bring its flat faces in
    /// line with the box, whose top is at 1.85 + 0.12 = 1.97.
    /// </summary>
    public static readonly Model Wagon = new(m =>
        m.Box((1.9, 0.16, 3.3), DarkWood, (0, 0.98, -0.55))
            .Slab((1.9, 0.55, 0.09), Coat.With(Surface.Planks), on: (0, 1.05, -2.16))
            .Slab((1.9, 0.5, 0.09), Coat.With(Surface.Planks), (0, 1.25, 1.15), (20, 0, 0))
            .Box((1.75, 0.4, 0.75), Wood, on: (0, 1.05, 0.35))
            .Box((1.2, 0.35, 0.7), Hay, on: (0, 1.05, -1.3), bevel: 0.07)
            .Each(
                WagonAxles.Positions,
                (a, z) =>
                    a.Rod((-1.15, 0.62, z), (1.15, 0.62, z), 0.07, Iron, sides: 6).Slab((1.3, 0.3, 0.16), DarkWood, (0, 0.78, z))
            )
            .Mirror(s =>
                s.Slab((0.09, 0.62, 3.2), Coat.With(Surface.Planks), on: (0.93, 1.05, -0.55))
                    .Repeat(4, (0, 0, -1), b => b.Slab((0.12, 0.66, 0.09), Iron, on: (0.94, 1.03, 0.95)))
                    .Rod((0.6, 0.95, 1), (0.52, 1.2, 3.3), 0.05, Wood, sides: 6)
                    .Tube([(0.2, 1.9, 0.9), (0.3, 1.7, 2.2), (0.22, 1.95, 3.9)], 0.015, Leather, sides: 4)
                    .Box((0.18, 0.24, 0.18), Lamplight, (0.95, 1.85, 0.98))
                    .Cone(0.16, 0.12, Iron, sides: 4, turn: (0, 45, 0), on: (0.95, 1.97, 0.98))
            )
    );

    /// <summary>
    /// Written in the wagon's coordinates, so it fits when drawn at the wagon's own place. The
    /// cloth runs from z = -2.15 to -0.25, and the hoops at -0.28, -1.2 and -2.12 keep 0.03 inside
    /// its ends. They take a wider arc, 240 degrees against 220.
    /// </summary>
    public static readonly Model WagonCover = new(m =>
        m.Pipe(1.02, 1.9, 0.04, Cream.With(Burlap.Surface), (0, 2, -1.2), (-90, 0, 0), 18, 220)
            .Repeat(3, (0, 0, -0.92), h => h.Ring(1.03, 0.045, Wood, (0, 2, -0.28), (-90, 0, 0), 18, 240))
    );

    /// <summary>
    /// Also in the wagon's coordinates: two pumpkins below and one resting between them. Naming Xyz
    /// makes the tuples positions that At can take. The six lobes sit 0.17 from the middle with a
    /// radius of 0.22, so they overlap there and leave no hole; a pumpkin is about 0.78 across.
    /// </summary>
    public static readonly Model WagonPumpkins = new(m =>
        m.Each<Xyz>(
            [(-0.5, 1.65, -0.45), (0.45, 1.7, -0.4), (0, 2.1, -0.45)],
            (load, at) =>
                load.At(
                    at,
                    p =>
                        p.Around(6, lobe => lobe.Ball((0.22, 0.3, 0.22), Orange, (0, 0, 0.17), sides: 8))
                            .Rod((0, 0.22, 0), (0.04, 0.42, 0), 0.05, Forest, sides: 5)
                )
        )
    );

    /// <summary>
    /// Ten gores of 36 degrees close the circle, so the count and the arc must change together, and
    /// the count must stay even or two gores of one colour would meet. The profile runs out along
    /// the underside and back over the top. It starts 0.45 above 3.15, which is 3.6, the top of the
    /// pole.
    /// </summary>
    public static readonly Model WagonParasol = new(m =>
        m.Rod((0, 1.1, -0.5), (0, 3.6, -0.4), 0.04, Brass, sides: 6)
            .At(
                (0, 3.15, -0.4),
                top =>
                    top.Around(
                        10,
                        (gore, i) =>
                            gore.Lathe(
                                [(0, 0.45), (1.5, -0.05), (1.5, 0.05), (0.9, 0.42), (0, 0.62)],
                                i % 2 == 0 ? Pink : White,
                                sides: 20,
                                arc: 36
                            )
                    )
            )
    );
}
