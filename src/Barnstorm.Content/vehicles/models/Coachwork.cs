/*
 * Holds the paints, axis turns and part builders that the vehicle models share. The builders are
 * extension methods on Model, so a model's lambda can chain them with the basic shapes. Most small
 * parts work in a local frame opened by At, with the given point as its origin, which lets one
 * tilt turn the whole part. Hull is the exception in scale: it works in vehicle coordinates and
 * takes its arches from an Axles record.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The pieces that vehicles share. Every vehicle stands on the origin and faces +Z.</summary>
internal static class Coachwork
{
    /// <summary>The paint that takes the owner's colour or skin.</summary>
    public static readonly Paint Coat = White.Glossy().Tinted();
    /// <summary>
    /// Tinted like Coat, so it follows the owner's colour and stays a shade darker than the body
    /// beside it.
    /// </summary>
    public static readonly Paint DarkCoat = White.Darker(0.3).Glossy().Tinted();
    public static readonly Paint Glazing = SkyBlue.Lighter(0.4).Glass(0.35);
    public static readonly Paint Lens = Cream.Glowing(0.9);

    /// <summary>Turns a shape's axis from upright to across the vehicle, or along it.</summary>
    public static readonly Xyz Across = (0, 0, 90),
        Along = (90, 0, 0);

    extension(Model model)
    {
        /// <summary>A body from its top line (tail to nose), with an arch and a flared wing cut in for each axle.</summary>
        public Model Hull(Xy[] topLine, double width, double sill, Axles axles, Paint paint, Paint wings)
        {
            // The arch is 0.12 wider than the tyre, which is the gap left round the wheel.
            var arch = axles.Radius + 0.12;
            // The angle at which the arch circle meets the sill, negative when the sill is below
            // the wheel centre. For radius 0.42 and sill 0.32 it is asin(-0.1 / 0.54), about -10.7
            // degrees, so the arch covers about 201 degrees. The clamp keeps Asin within its
            // domain and stops a high sill from shrinking the arch to nothing.
            var dip = double.RadiansToDegrees(Math.Asin(Math.Clamp((sill - axles.Radius) / arch, -1, 0.9)));
            // Starts under the tail, follows the top line and drops to the sill under the nose.
            // topLine needs at least one point, since its ends are read here.
            List<Xy> outline = [(topLine[0].X, sill), .. topLine, (topLine[^1].X, sill)];
            foreach (var z in axles.Positions)
            {
                // The outline is now heading back from nose to tail, so each arc runs from its
                // front foot over the wheel to its rear foot. Positions must be front first, or
                // the outline would cross itself. The wing added next drops the returned value and
                // so relies on Mirror changing model itself.
                outline.AddRange(Outlines.Arc((z, axles.Radius), arch, dip, 180 - dip, 7));
                model.Mirror(side =>
                    side.Pipe(arch + 0.09, 0.36, 0.1, wings, (width / 2 - 0.06, axles.Radius, z), (-90, 0, 90), 18, 180 - dip * 2)
                );
            }
            // The black block fills the space between the wheels, so the arches look dark inside.
            // It is 0.75 narrower than the body and 0.4 shorter than the top line.
            return model
                .Profile([.. outline], width, paint, bevel: 0.09)
                .Slab(
                    (width - 0.75, axles.Radius + 0.25, topLine[^1].X - topLine[0].X - 0.4),
                    Black,
                    on: (0, sill - 0.05, (topLine[^1].X + topLine[0].X) / 2)
                );
        }

        /// <summary>The padded rim and dark well of an open cabin.</summary>
        public Model Cockpit(Xyz on, double width, double length, Paint trim) =>
            model.At(
                on,
                cabin =>
                    cabin
                        .Slab((width, 0.03, length), Black, on: default(Xyz))
                        .Mirror(side =>
                            side.Capsule((width / 2, 0.02, -length / 2), (width / 2, 0.02, length / 2), 0.06, trim, sides: 6)
                        )
                        .MirrorZ(end =>
                            end.Rod((-width / 2, 0.02, length / 2), (width / 2, 0.02, length / 2), 0.06, trim, sides: 6)
                        )
            );

        /// <summary>A cushion and backrest round the point that a rooster sits on.</summary>
        public Model Seat(Xyz at, Paint paint, double width = 0.8) =>
            model.At(
                at,
                seat =>
                    seat.Box((width, 0.2, 0.8), paint, (0, -0.1, 0), bevel: 0.07)
                        .Box((width, 0.85, 0.2), paint, (0, 0.36, -0.54), (-10, 0, 0), 0.09)
            );

        // The foot is the pivot, so the negative rake leans the top back towards the tail while
        // the bottom edge stays put. A larger rake also lowers the top, to height * cos(rake)
        // above the foot.
        public Model Windscreen(Xyz foot, double width, double height, double rake, Paint frame) =>
            model.At(
                foot,
                (-rake, 0, 0),
                screen =>
                    screen
                        .Slab((width, height, 0.02), Glazing, on: default(Xyz))
                        .Mirror(side => side.Capsule((width / 2, 0, 0), (width / 2, height, 0), 0.045, frame, sides: 6))
                        .Rod((-width / 2, height, 0), (width / 2, height, 0), 0.045, frame, sides: 6)
            );

        // The tilt of -65 degrees faces the wheel back and up at the driver, and carries the
        // column, drawn straight down, forwards and down into the body.
        public Model SteeringWheel(Xyz at) =>
            model.At(
                at,
                (-65, 0, 0),
                wheel =>
                    wheel
                        .Ring(0.2, 0.03, Charcoal, sides: 10)
                        .Slab((0.4, 0.03, 0.06), Chrome)
                        .Rod(default, (0, -0.35, 0), 0.03, Charcoal, sides: 5)
            );

        // The casing is 0.2 long and centred on the point, so the lens is moved 0.1 forward to its
        // front face.
        public Model Headlamp(Xyz at, double radius = 0.19) =>
            model
                .Cylinder(radius, 0.2, Chrome, at, Along, sides: 12)
                .Dome((radius * 0.8, 0.07, radius * 0.8), Lens, at + (0, 0, 0.1), Along, 10);

        public Model TailLamp(Xyz at, double width = 0.3) => model.Box((width, 0.15, 0.08), Red.Glowing(0.7), at, bevel: 0.03);

        public Model Bumper(double z, double y, double width, Paint paint) =>
            model.Box((width, 0.2, 0.26), paint, (0, y, z), bevel: 0.08);

        // Bars are spaced width / (bars + 1) apart, which leaves the same gap at both ends. With
        // width 0.8 and 5 bars the step is 0.133 and they stand from x -0.267 to 0.267. The 0.04
        // offset puts them on the front face of the backing.
        public Model Grille(Xyz at, double width, double height, int bars = 5) =>
            model.At(
                at,
                grille =>
                    grille
                        .Box((width, height, 0.08), Black, bevel: 0.03)
                        .At(
                            (-width / 2 + width / (bars + 1), 0, 0.04),
                            row =>
                                row.Repeat(bars, (width / (bars + 1), 0, 0), bar => bar.Slab((0.05, height * 0.9, 0.04), Chrome))
                        )
            );

        // The point is the open rear end: the pipe is 0.36 long, so its centre goes 0.18 further
        // forward.
        public Model Exhaust(Xyz mouth, double radius = 0.09) =>
            model.Pipe(radius, 0.36, 0.025, Chrome, mouth + (0, 0, 0.18), Along, 8);

        public Model DoorHandle(Xyz at) => model.Slab((0.05, 0.05, 0.22), Chrome, at);

        /// <summary>A big toy eye, looking ahead.</summary>
        public Model Eye(Xyz at, double radius) =>
            model
                .Ball(radius, White.Glossy(), at, sides: 8)
                .Ball(radius * 0.55, Black.Glossy(), at + (radius * 0.35, radius * 0.1, radius * 0.5), sides: 7);
    }
}
