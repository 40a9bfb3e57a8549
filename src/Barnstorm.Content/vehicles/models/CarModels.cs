/*
 * Builds the car bodies, a hovering car and its pad as static models, with axle records for the
 * wheeled ones. Most bodies start with Hull, which cuts wheel arches from the same axle record, so
 * those arches follow a change of axle; Stomper and Hover shape their bodies by hand. Cabin parts
 * from Coachwork are then laid on the body at heights typed in to match its top line, so a new top
 * line means moving them too. Parts inside Mirror are given for the +X side, and parts that span
 * the car or sit off centre alone stay outside it.
 */
using static Barnstorm.Content.Coachwork;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The everyday cars, without their wheels.</summary>
internal static class CarModels
{
    /// <summary>
    /// Static fields are initialised in textual order, so the axle records stay above the models
    /// whose builders read them. The track goes with the hull width: Hull centres a wing at half
    /// the width less 0.06, here 2.1 / 2 - 0.06 = 0.99, close to this 0.98.
    /// </summary>
    public static readonly Axles RunaboutAxles = new(0.42, 0.98, 1.2, -1.15);
    /// <summary>
    /// The hull is 2.2 wide, so its wings are centred at x 1.04, just outside this track of 1.02.
    /// </summary>
    public static readonly Axles PickupAxles = new(0.5, 1.02, 1.55, -1.45);
    /// <summary>
    /// Shares the Runabout's tyre radius, but its lower sill of 0.26 makes Hull carry the arches
    /// further down round the wheel.
    /// </summary>
    public static readonly Axles RacerAxles = new(0.42, 1.02, 1.45, -1.35);
    /// <summary>
    /// The positions are equal and opposite because Stomper makes its axles with MirrorZ; unequal
    /// ones would leave an axle rod away from its wheels.
    /// </summary>
    public static readonly Axles StomperAxles = new(0.88, 1.4, 1.5, -1.5);
    /// <summary>
    /// The track is narrow to suit a hull only 1.7 wide, whose wings are centred at x 0.79.
    /// </summary>
    public static readonly Axles FlyerAxles = new(0.38, 0.8, 1.15, -1.1);

    /// <summary>
    /// The top line is flat at 1.22 from z -1.3 to 0.8, and the cockpit and windscreen both stand
    /// on that stretch. The cockpit covers z -0.95 to 0.65, leaving the windscreen foot at 0.75
    /// just ahead of its rim.
    /// </summary>
    public static readonly Model Runabout = new(m =>
        m.Hull(
                [(-1.9, 0.8), (-1.75, 1.08), (-1.3, 1.22), (0.8, 1.22), (1.5, 1.12), (1.85, 0.95), (1.95, 0.7)],
                2.1,
                0.32,
                RunaboutAxles,
                Coat,
                Cream.Glossy()
            )
            .Pillow((1.3, 0.4, 1.2), Coat, (0, 1.1, 1.25), (9, 0, 0))
            .Cockpit((0, 1.22, -0.15), 1.8, 1.6, Cream)
            .Windscreen((0, 1.22, 0.75), 1.75, 0.62, 22, Chrome)
            .SteeringWheel((-0.46, 1.42, 0.42))
            .Capsule((-0.8, 1.33, -1.22), (0.8, 1.33, -1.22), 0.17, Tan)
            .Grille((0, 0.74, 1.94), 0.8, 0.3)
            .Bumper(2.0, 0.45, 2.1, Chrome)
            .Bumper(-1.95, 0.45, 2.1, Chrome)
            .Mirror(s =>
                s.Seat((0.46, 0.85, -0.25), Cream)
                    .Headlamp((0.72, 0.98, 1.82), 0.22)
                    .TailLamp((0.72, 0.86, -1.88))
                    .DoorHandle((1.06, 1.02, -0.25))
                    .Slab((0.04, 0.07, 1.1), Cream, (1.05, 0.62, 0))
                    .Ball((0.1, 0.08, 0.04), Chrome, (1.05, 1.42, 0.66), sides: 7)
            )
            .Exhaust((0.6, 0.32, -2.12))
    );

    /// <summary>
    /// The step in the top line, from 1.2 to 1.45 near z -0.5, divides the load bed from the cab.
    /// Windscreen height and rake are chosen to meet the roof: 1.45 + 1.12 * cos 12 is about 2.55,
    /// inside the panel that spans 2.52 to 2.68, and the rear pillars end at 2.58 for the same
    /// reason. The side posts step back by 0.8 from z -0.72, to -1.52 and -2.32. Tailgate rails
    /// span the full width, so they stay outside Mirror, while the side rails are inside it.
    /// </summary>
    public static readonly Model Pickup = new(m =>
        m.Hull(
                [(-2.45, 1.2), (-0.55, 1.2), (-0.5, 1.45), (1.1, 1.45), (2.15, 1.36), (2.35, 1.15)],
                2.2,
                0.42,
                PickupAxles,
                Coat,
                DarkCoat
            )
            .Pillow((1.5, 0.4, 1.3), Coat, (0, 1.42, 1.65), (4, 0, 0), 0.7)
            .Cockpit((0, 1.45, 0.3), 1.9, 1.35, Charcoal)
            .Windscreen((0, 1.45, 1.05), 1.9, 1.12, 12, Cream)
            .Box((2.15, 0.16, 1.65), Cream.Glossy(), (0, 2.6, 0.15), bevel: 0.07)
            .SteeringWheel((-0.48, 1.62, 0.8))
            .Slab((1.9, 0.04, 1.85), Planks, on: (0, 1.2, -1.5))
            .Repeat(2, (0, 0.24, 0), r => r.Slab((2.1, 0.16, 0.07), Wood, (0, 1.34, -2.38)))
            .Box((1.85, 0.4, 0.75), Hay, on: (0, 1.22, -1.7), bevel: 0.08)
            .Grille((0, 0.98, 2.35), 1.05, 0.55, 7)
            .Bumper(2.45, 0.55, 2.3, Chrome)
            .Bumper(-2.5, 0.55, 2.2, Iron)
            .Mirror(s =>
                s.Seat((0.48, 1.02, 0.15), Leather)
                    .Beam((0.98, 1.45, -0.52), (0.98, 2.58, -0.52), 0.13, Cream)
                    .Repeat(2, (0, 0.24, 0), r => r.Slab((0.07, 0.16, 1.85), Wood, (1.03, 1.34, -1.48)))
                    .Repeat(3, (0, 0, -0.8), p => p.Slab((0.09, 0.55, 0.09), DarkWood, on: (1.07, 1.15, -0.72)))
                    .Box((0.3, 0.07, 1.6), Charcoal, (1.15, 0.46, 0.05))
                    .Headlamp((0.82, 1.12, 2.3), 0.21)
                    .TailLamp((0.85, 0.95, -2.47))
                    .DoorHandle((1.11, 1.25, -0.1))
            )
            .Exhaust((0.7, 0.4, -2.65))
    );

    /// <summary>
    /// Coat is passed for both body and wings, so the arches blend into the bodywork. The rear wing
    /// is 2.35 wide and ends at x 1.175, which is why its end plates sit at 1.18; a change of width
    /// has to move them. The steep rake of 50 degrees brings the windscreen top down to about 1.07
    /// + 0.62 * cos 50 = 1.47 and back to about z 0.25.
    /// </summary>
    public static readonly Model Racer = new(m =>
        m.Hull(
                [(-2.15, 1.0), (-1.9, 1.13), (0.5, 1.08), (1.5, 1.05), (2.1, 0.75), (2.35, 0.48)],
                2.2,
                0.26,
                RacerAxles,
                Coat,
                Coat
            )
            .Cockpit((0, 1.09, -0.2), 1.8, 1.35, Charcoal)
            .Windscreen((0, 1.07, 0.72), 1.8, 0.62, 50, Charcoal)
            .SteeringWheel((-0.46, 1.22, 0.3))
            .Taper((0.7, 0.14, 0.7), (0.55, 0.5), Charcoal, on: (0, 1.04, 1.15), shift: (0, 0.08))
            .Box((2.35, 0.08, 0.55), Charcoal.Glossy(), (0, 1.58, -1.98), (8, 0, 0))
            .Box((2.3, 0.07, 0.5), Charcoal, (0, 0.27, 2.2))
            .Slab((1.2, 0.13, 0.06), Black, (0, 0.4, 2.35))
            .Box((2.0, 0.26, 0.2), Charcoal, (0, 0.4, -2.13))
            .Mirror(s =>
                s.Seat((0.46, 0.66, -0.3), Red)
                    .Pillow((0.62, 0.55, 1.2), Coat, (0.46, 1.15, -1.4), (-10, 0, 0), 0.3)
                    .Slab((0.07, 0.5, 0.22), Charcoal, (0.85, 1.33, -1.92), (-15, 0, 0))
                    .Box((0.06, 0.3, 0.65), Coat, (1.18, 1.6, -1.98))
                    .Box((0.5, 0.1, 0.3), Lens, (0.7, 0.79, 2.01), (30, 0, 0), 0.04)
                    .Slab((0.05, 0.3, 0.45), Black, (1.09, 0.68, -0.48), (-20, 0, 0))
                    .Box((0.14, 0.1, 1.6), Charcoal, (1.1, 0.3, 0.05))
                    .TailLamp((0.68, 0.88, -2.16), 0.6)
                    .Exhaust((0.62, 0.45, -2.38), 0.12)
            )
    );

    /// <summary>
    /// The body is a closed outline, over the top from tail to nose and back along the underside,
    /// with no arches cut. The tyres reach y 1.76 and the underside over an axle is at about 1.79,
    /// so lowering it or enlarging the wheels makes them meet. A repeated row starts at minus half
    /// its span to stay centred: four lamps 0.36 apart start at -0.54 and end at 0.54, so a new
    /// count or spacing needs a new start. Axle and suspension rods repeat the 0.88 height and 1.5
    /// position of StomperAxles.
    /// </summary>
    public static readonly Model Stomper = new(m =>
        m.Profile(
                [
                    (-2.1, 1.75),
                    (-2.15, 2.35),
                    (0.9, 2.4),
                    (1.95, 2.3),
                    (2.2, 2.05),
                    (2.15, 1.75),
                    (0.6, 1.85),
                    (0.4, 1.45),
                    (-0.4, 1.45),
                    (-0.6, 1.85),
                ],
                2.1,
                Coat,
                bevel: 0.1
            )
            .Cockpit((0, 2.39, -0.05), 1.8, 1.5, Charcoal)
            .Windscreen((0, 2.39, 0.8), 1.8, 0.62, 20, Charcoal)
            .SteeringWheel((-0.46, 2.55, 0.5))
            .Tube([(-0.92, 2.35, -1), (-0.88, 3.4, -1), (0, 3.55, -1), (0.88, 3.4, -1), (0.92, 2.35, -1)], 0.07, Chrome)
            .At((-0.54, 3.7, -1), r => r.Repeat(4, (0.36, 0, 0), l => l.Headlamp(default, 0.14)))
            .Box((0.6, 0.3, 0.6), Steel, on: (0, 2.33, 1.45))
            .At(
                (-0.18, 2.72, 1.55),
                r => r.Repeat(3, (0.18, 0, 0), p => p.Cylinder(0.09, 0.45, Red.Glossy(), default, Along, sides: 8))
            )
            .Grille((0, 2, 2.2), 1.0, 0.36)
            .Box((0.9, 0.4, 3.4), Charcoal, (0, 1.4, 0))
            .MirrorZ(e =>
                e.Rod((-1.2, 0.88, 1.5), (1.2, 0.88, 1.5), 0.1, Iron)
                    .Ball(0.24, Iron, (0, 0.88, 1.5))
                    .Rod((-1, 1.65, 2.3), (1, 1.65, 2.3), 0.1, Chrome, bevel: 0.04)
            )
            .Corners(c =>
                c.Rod((0.8, 0.9, 1.5), (0.62, 1.8, 1.35), 0.1, Yellow.Glossy())
                    .Rod((0.7, 0.88, 1.5), (0.35, 1.3, 0.2), 0.05, Red.Glossy(), sides: 5)
            )
            .Mirror(s =>
                s.Seat((0.46, 2, -0.15), Charcoal)
                    .Rod((0.88, 3.35, -1), (0.88, 2.35, -1.95), 0.06, Chrome)
                    .Extrude(Outlines.Lightning(0.6), 0.03, Yellow, (1.05, 2, 0), (0, 90, 60))
                    .Headlamp((0.78, 2.05, 2.15), 0.17)
                    .TailLamp((0.75, 2.15, -2.16))
                    .Exhaust((0.6, 1.85, -2.4), 0.12)
            )
    );

    /// <summary>
    /// A single seat and steering wheel sit at x 0, so unlike in the other cars the seat is outside
    /// Mirror. Wing and tailplane are outlined for the +X half, with points as x and z. The wing
    /// tilts up 6 degrees towards its tip, so at x 1.5 it has risen by about 0.16; the star's
    /// height of 0.96 allows for that and has to change if the star moves along the wing.
    /// </summary>
    public static readonly Model Flyer = new(m =>
        m.Hull([(-1.75, 0.8), (-1.5, 1.08), (1.2, 1.12), (1.75, 0.95)], 1.7, 0.32, FlyerAxles, Coat, Cream.Glossy())
            .Rod((0, 0.98, 0.7), (0, 0.98, 1.95), 0.52, Coat, 0.45, 0.08, 14)
            .Cylinder(0.47, 0.2, Chrome, (0, 0.98, 1.95), Along, bevel: 0.06, sides: 14)
            .Rod((0, 0.95, -0.9), (0, 1.2, -2.8), 0.5, Coat, 0.14, sides: 12)
            .Profile([(-2.0, 1.3), (-2.55, 2.1), (-2.95, 2.15), (-2.9, 1.2)], 0.1, Cream, bevel: 0.04)
            .Cockpit((0, 1.11, -0.1), 1.2, 1.3, Leather)
            .Seat((0, 0.8, -0.15), Leather)
            .Windscreen((0, 1.4, 0.72), 0.8, 0.35, 25, Chrome)
            .SteeringWheel((0, 1.32, 0.42))
            .Mirror(s =>
                s.Plan(
                        Outlines.Rounded([(0.5, 0.6), (2.1, 0.4), (2.1, -0.4), (0.5, -0.6)]),
                        0.11,
                        Cream,
                        (0, 0.68, 0),
                        (0, 0, 6),
                        0.04
                    )
                    .Extrude(Outlines.Star(0.24), 0.02, Red, (1.5, 0.96, 0), (90, 0, 0))
                    .Plan(
                        Outlines.Rounded([(0, -2.25), (1.0, -2.5), (1.0, -2.95), (0, -2.9)]),
                        0.08,
                        Cream,
                        (0, 1.2, 0),
                        bevel: 0.03
                    )
                    .Headlamp((0.68, 0.85, 1.72), 0.14)
                    .TailLamp((0.62, 0.75, -1.76), 0.2)
                    .Exhaust((0.6, 0.42, -1.98))
            )
    );

    /// <summary>
    /// With no wheels there is no Hull or axle record, and the body is a stack of pillows with a
    /// glowing one beneath. The thruster is 0.7 long and centred at z -1.85, so it ends at -2.2,
    /// where the glowing disc is centred and stands out by half its 0.04 thickness.
    /// </summary>
    public static readonly Model Hover = new(m =>
        m.Pillow((2.3, 0.8, 4.1), Coat, (0, 0.55, 0), square: 0.45, sides: 18)
            .Pillow((2.42, 0.2, 4.22), Charcoal, (0, 0.42, 0), square: 0.5, sides: 18)
            .Pillow((1.7, 0.12, 3.2), Cyan.Glowing(), (0, 0.17, 0))
            .Cockpit((0, 0.93, -0.15), 1.7, 1.4, White)
            .Windscreen((0, 0.9, 0.8), 1.6, 0.62, 45, White)
            .SteeringWheel((-0.44, 1.1, 0.35))
            .Slab((0.3, 0.04, 0.9), White, (0, 0.9, 1.25), (8, 0, 0))
            .Mirror(s =>
                s.Seat((0.44, 0.55, -0.25), White, 0.76)
                    .Profile([(-0.9, 0), (-1.9, 0.8), (-2.25, 0.85), (-1.9, -0.1)], 0.1, Coat, (0.78, 0.8, 0), (0, 0, -18), 0.04)
                    .Cylinder(0.27, 0.7, Steel, (0.45, 0.72, -1.85), Along, bevel: 0.05)
                    .Cylinder(0.19, 0.04, Cyan.Glowing(), (0.45, 0.72, -2.2), Along)
                    .Pillow((0.45, 0.14, 0.3), Lens, (0.52, 0.66, 1.84), (0, 18, 0))
            )
    );

    /// <summary>
    /// Centred on the origin rather than standing on it: the casing runs from y -0.12 to 0.12, with
    /// the dome starting on its top face and the glowing ring just under its bottom one.
    /// </summary>
    public static readonly Model HoverPad = new(m =>
        m.Cylinder(0.42, 0.24, Steel, bevel: 0.08, sides: 12)
            .Dome((0.25, 0.12, 0.25), White.Glossy(), (0, 0.12, 0))
            .Ring(0.3, 0.06, Cyan.Glowing(), (0, -0.13, 0), sides: 12)
    );
}
