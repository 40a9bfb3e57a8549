/*
 * Lists the ordinary hats with their prices, levels and fitting flags, and draws each on a Model
 * when its Shape is called. Hats come in two kinds: those with a brim are mostly built inside
 * Tilted, where y = 0 is the brim, while caps follow the head through Skullcap and Hem, which have
 * a tilt of their own. Numbers from one frame do not fit the other. The small helpers at the end
 * are shared with the secret hats in the other half of this class.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class HatModels
{
    /// <summary>
    /// One paint for each quarter of the propeller cap, looked up by index; the loop there runs
    /// four times, so a shorter array would throw.
    /// </summary>
    private static readonly Paint[] Quarters = [Red, Yellow, Blue, Green];

    /// <summary>
    /// The secret hats are kept after these because indexes travel, so a hat's place matters:
    /// inserting or reordering entries changes which hat an index means. Each read builds a new
    /// array. KeepsCrest is set on hats that leave the top of the head open, such as a band, a
    /// wreath or a floating ring.
    /// </summary>
    public static Garment[] All =>
        [
            new("HatStraw", 10, 0, HatStraw) { CoversEars = true },
            new("HatCap", 11, 0, HatCap),
            new("HatParty", 15, 0, HatParty),
            new("HatBeanie", 20, 0, HatBeanie),
            new("HatEggshell", 20, 0, HatEggshell) { CoversEars = true },
            new("HatCone", 25, 0, HatCone),
            new("HatBucket", 30, 2, HatBucket) { CoversEars = true },
            new("HatChef", 35, 2, HatChef),
            new("HatHard", 40, 2, HatHard) { CoversEars = true },
            new("HatHeadphones", 45, 3, HatHeadphones) { KeepsCrest = true },
            new("HatFlowers", 45, 3, HatFlowers) { KeepsCrest = true },
            new("HatCowboy", 60, 3, HatCowboy) { CoversEars = true },
            new("HatPropeller", 60, 4, HatPropeller),
            new("HatArmy", 70, 4, HatArmy) { CoversEars = true },
            new("HatTop", 80, 5, HatTop) { CoversEars = true },
            new("HatMushroom", 80, 5, HatMushroom) { CoversEars = true },
            new("HatPirate", 100, 6, HatPirate) { CoversEars = true },
            new("HatSombrero", 100, 6, HatSombrero) { CoversEars = true },
            new("HatAviator", 110, 7, HatAviator) { CoversEars = true },
            new("HatViking", 130, 8, HatViking) { CoversEars = true },
            new("HatWizard", 150, 9, HatWizard) { CoversEars = true },
            new("HatChick", 160, 10, HatChick),
            new("HatSundae", 170, 11, HatSundae),
            new("HatKnight", 200, 12, HatKnight) { CoversEars = true },
            new("HatSaucer", 240, 14, HatSaucer),
            new("HatHalo", 280, 16, HatHalo) { KeepsCrest = true },
            new("HatCrown", 400, 20, HatCrown),
        ];

    private static void HatStraw(Model m) =>
        m.Tilted(h =>
            h.Brim(0.5, Hay).Crown(0.25, 0.2, Hay).Ribbon(0.25, Red).Rod((0.24, 0.05, 0.05), (0.34, 0.3, -0.1), 0.01, Green)
        );

    /// <summary>
    /// The star is 0.08 thick, well over the cap's puff of 0.03, so that it comes out through the
    /// cloth instead of staying under it.
    /// </summary>
    private static void HatCap(Model m) =>
        m.Skullcap(Blue, 0.03)
            .Peak(Red)
            .Ball(0.035, Red, (0, 0.35, 0))
            .OnSkull(63, 0, s => s.Extrude(Outlines.Star(0.075), 0.08, White));

    private static void HatParty(Model m) =>
        m.At(
            (0.05, 0.26, 0),
            (0, 0, -12),
            h => h.Cone(0.17, 0.44, Magenta.Fading(Cyan), on: 0).Ring(0.17, 0.035, Yellow).Rock(0.065, Yellow, (0, 0.45, 0))
        );

    private static void HatBeanie(Model m) =>
        m.Skullcap(Teal.With(Surface.Cloth), 0.045).Hem(0.055, Cream).Rock(0.1, Cream, (0, 0.43, -0.02), rough: 0.2);

    /// <summary>
    /// Ten teeth, each 0.18 wide, just close the circle: at radius 0.285 the way round is about
    /// 1.79, or 0.179 a tooth. Fewer teeth leave gaps unless they are widened. Their tops rise 0.01
    /// above the dome's edge to hide the joint.
    /// </summary>
    private static void HatEggshell(Model m) =>
        m.At(
            default,
            (-14, 0, 8),
            h =>
                h.Dome((0.3, 0.3, 0.3), Cream, (0, 0.2, 0), sides: 18)
                    .Around(10, z => z.Extrude([(-0.09, 0.01), (0, -0.1), (0.09, 0.01)], 0.02, Cream, (0, 0.2, 0.285)))
        );

    /// <summary>
    /// The white stripe must stay outside the cone. At height 0.25 the cone's radius is 0.19 - 0.15
    /// * 0.25 / 0.48, about 0.112, and the stripe's is 0.12 at its middle.
    /// </summary>
    private static void HatCone(Model m) =>
        m.At(
            (-0.04, 0.26, 0),
            (0, 20, 10),
            h =>
                h.Box((0.46, 0.05, 0.46), Orange)
                    .Cylinder(0.19, 0.48, Orange, top: 0.04, on: 0)
                    .Cylinder(0.14, 0.12, White, (0, 0.25, 0), top: 0.1)
        );

    private static void HatBucket(Model m) =>
        m.Tilted(h =>
            h.Cylinder(0.3, 0.3, Steel, top: 0.22, bevel: 0.02, on: (0, -0.03, 0))
                .Ring(0.3, 0.02, Chrome, (0, -0.02, 0))
                .Ring(0.34, 0.014, Iron, default, (-115, 180, 0), arc: 180)
        );

    private static void HatChef(Model m) =>
        m.Tilted(h =>
            h.Cylinder(0.24, 0.24, White, on: 0)
                .Ball(0.2, White, (0, 0.36, 0))
                .Around(6, p => p.Ball(0.14, White, (0, 0.3, 0.17)))
        );

    /// <summary>
    /// The brim's -16 turn repeats the one inside Skullcap; the two must agree or the brim will cut
    /// across the shell. The lamp's glass sits 0.01 past the end of its housing.
    /// </summary>
    private static void HatHard(Model m) =>
        m.Skullcap(Yellow.Glossy(), 0.07)
            .Cylinder(0.42, 0.03, Yellow.Glossy(), (0, 0.175, -0.02), (-16, 0, 0), sides: 18)
            .Rod((0, 0.33, 0.15), (0, 0.35, 0.28), 0.07, Iron)
            .Spot(0.055, 0.055, Lamplight, (0, 0.35, 0.29));

    private static void HatHeadphones(Model m) =>
        m.Ring(0.36, 0.028, Charcoal, (0, 0, 0.02), (-90, 0, 0), arc: 180)
            .Mirror(s =>
                s.Rod((0.29, 0, 0), (0.36, 0, 0), 0.14, Black, bevel: 0.03)
                    .Dome((0.11, 0.06, 0.11), Lime.Glossy(), (0.36, 0, 0), (0, 0, -90))
            );

    /// <summary>
    /// Colours alternate by even and odd index, which works all the way round only with an even
    /// number of flowers; seven would put two pink ones side by side.
    /// </summary>
    private static void HatFlowers(Model m) =>
        m.At(
            (0, 0.22, -0.01),
            (-10, 0, 0),
            h =>
                h.Ring(0.26, 0.025, Green)
                    .Around(
                        8,
                        (f, i) =>
                            f.Extrude(
                                    Outlines.Rounded(Outlines.Star(0.1, 5, 0.35)),
                                    0.02,
                                    i % 2 == 0 ? Pink : SkyBlue,
                                    (0, 0.02, 0.28),
                                    (-25, 0, 0)
                                )
                                .Ball(0.026, Yellow, (0, 0.027, 0.295))
                    )
        );

    /// <summary>
    /// Only the brim is inside the scaled frame, which makes it narrower from side to side and
    /// longer from front to back; the crown stays round. The profile starts and ends at radius 0,
    /// so the turned shape is closed.
    /// </summary>
    private static void HatCowboy(Model m) =>
        m.Tilted(h =>
            h.At(
                    default,
                    default,
                    (0.92, 1, 1.08),
                    b =>
                        b.Lathe(
                            [
                                (0, -0.02),
                                (0.34, -0.02),
                                (0.46, 0.04),
                                (0.49, 0.11),
                                (0.46, 0.11),
                                (0.43, 0.06),
                                (0.33, 0.02),
                                (0, 0.02),
                            ],
                            Leather,
                            sides: 18
                        )
                )
                .Crown(0.25, 0.27, Leather)
                .Mirror(s => s.Ball((0.12, 0.08, 0.19), Leather, (0.08, 0.24, 0)))
                .Ribbon(0.25, Chocolate)
                .Extrude(Outlines.Star(0.07), 0.03, Gold, (0, 0.17, 0.232))
        );

    /// <summary>
    /// Each pass covers 90 degrees and starts 90 further round, so four of them close the cap. The
    /// count, the arc and the length of Quarters have to change together.
    /// </summary>
    private static void HatPropeller(Model m) =>
        m.Repeat(4, default, (h, i) => h.Skullcap(Quarters[i], 0.03, 90, i * 90))
            .Peak(Green)
            .Rod((0, 0.33, 0), (0, 0.47, 0), 0.015, Steel)
            .Ball(0.03, Red, (0, 0.47, 0))
            .Around(2, p => p.Ball((0.05, 0.012, 0.13), Orange, (0.09, 0.46, 0.1), (0, 42, 18)));

    private static void HatArmy(Model m) =>
        m.At(
            default,
            (-12, 0, 0),
            h =>
                h.Lathe(
                        [(0, 0.14), (0.39, 0.12), (0.36, 0.17), (0.31, 0.3), (0.18, 0.39), (0, 0.41)],
                        Olive.With(Surface.Spots, 0.4),
                        sides: 16
                    )
                    .Ring(0.35, 0.018, Khaki, (0, 0.2, 0))
                    .Extrude(Outlines.Star(0.07), 0.05, White, (0, 0.3, 0.3), (-28, 0, 0))
        );

    /// <summary>
    /// Crown narrows towards the top, so this hat uses its own cylinder, which widens from 0.22 to
    /// 0.26. The ribbon's radius of 0.238 still clears it near the brim.
    /// </summary>
    private static void HatTop(Model m) =>
        m.Tilted(h =>
            h.Brim(0.38, Black).Cylinder(0.22, 0.42, Black.Glossy(0.5), top: 0.26, bevel: 0.02, on: 0).Ribbon(0.23, Crimson)
        );

    private static void HatMushroom(Model m) =>
        m.Tilted(h =>
            h.Dome((0.46, 0.3, 0.46), Red.Glossy(0.5), (0, 0.02, 0), sides: 18)
                .Cylinder(0.26, 0.06, Cream, top: 0.44)
                .Dome((0.12, 0.03, 0.12), White, (0, 0.305, 0))
                .Around(
                    6,
                    d =>
                        d.Spot(0.085, 0.07, White, (0, 0.2, 0.35), 0.04)
                            .Ball((0.07, 0.02, 0.06), White, (0.13, 0.275, 0.2), (24, 33, 0))
                )
        );

    /// <summary>
    /// MirrorZ sets the same panel at the front and the back of the red cap. The single slanting
    /// bone becomes a cross because Mirror lays its reflection over it.
    /// </summary>
    private static void HatPirate(Model m) =>
        m.Skullcap(Red, 0.02)
            .Tilted(h =>
                h.MirrorZ(s =>
                        s.Extrude(
                            Outlines.Rounded([
                                (-0.52, -0.04),
                                (0.52, -0.04),
                                (0.45, 0.14),
                                (0.24, 0.16),
                                (0.15, 0.38),
                                (-0.15, 0.38),
                                (-0.24, 0.16),
                                (-0.45, 0.14),
                            ]),
                            0.12,
                            Black,
                            (0, 0, 0.14),
                            (-20, 0, 0),
                            0.03
                        )
                    )
                    .Ball((0.06, 0.06, 0.03), Bone, (0, 0.22, 0.14))
                    .Mirror(s => s.Capsule((-0.09, 0.06, 0.2), (0.09, 0.15, 0.165), 0.015, Bone))
            );

    /// <summary>
    /// The red ring lies on the brim's edge, midway between the profile points (0.64, 0.1) and
    /// (0.62, 0.12). The bobbles use the same 0.63 radius but sit lower, so they hang from it.
    /// </summary>
    private static void HatSombrero(Model m) =>
        m.Tilted(h =>
            h.Lathe(
                    [
                        (0, -0.01),
                        (0.5, -0.01),
                        (0.64, 0.1),
                        (0.62, 0.12),
                        (0.48, 0.03),
                        (0.24, 0.03),
                        (0.16, 0.32),
                        (0.09, 0.39),
                        (0, 0.4),
                    ],
                    Amber,
                    sides: 18
                )
                .Ring(0.63, 0.025, Red, (0, 0.11, 0), sides: 18)
                .Ribbon(0.235, Green)
                .Around(9, p => p.Ball(0.035, Teal, (0, 0.02, 0.63)))
        );

    /// <summary>
    /// The hood is centred on the back by its 180 and covers 225 degrees, leaving 135 open for the
    /// face. Pane here is a paint from the palette, not the lens outline of the same name, which is
    /// private to FaceModels.
    /// </summary>
    private static void HatAviator(Model m) =>
        m.Skullcap(Leather, 0.03)
            .Hood(-25, 32, Leather, 0.03, 225, 180)
            .Mirror(s =>
                s.OnSkull(-18, 84, e => e.Ball((0.09, 0.15, 0.04), Cream, (0, -0.03, 0.03)))
                    .OnSkull(
                        46,
                        26,
                        g => g.Ring(0.075, 0.025, Brass, (0, 0, 0.05), (90, 0, 0)).Spot(0.07, 0.07, Pane, (0, 0, 0.05))
                    )
            );

    private static void HatViking(Model m) =>
        m.Skullcap(Steel, 0.05)
            .Hem(0.038, Brass)
            .Cone(0.04, 0.1, Brass, on: (0, 0.35, 0))
            .Mirror(s => s.Tube([(0.25, 0.23, 0), (0.45, 0.3, 0), (0.47, 0.55, 0.03)], 0.08, Tan.Fading(Bone), 0.012));

    /// <summary>
    /// The tip starts at y = 0.28, just inside the 0.3 high cylinder, with the same radius of 0.14
    /// as the cylinder's top, so the bend grows out of it without a step.
    /// </summary>
    private static void HatWizard(Model m) =>
        m.Tilted(h =>
            h.Brim(0.5, Purple)
                .Cylinder(0.25, 0.3, Purple, top: 0.14, on: 0)
                .Tube([(0, 0.28, 0), (0.03, 0.48, -0.04), (0.2, 0.6, -0.1)], 0.14, Purple, 0.02)
                .Ribbon(0.245, Gold)
                .Extrude(Outlines.Star(0.07), 0.03, Lamplight, (0, 0.2, 0.18), (-18, 0, 0))
        );

    private static void HatChick(Model m) =>
        m.Ring(0.17, 0.06, Hay.Darker(), (0, 0.3, 0))
            .Ball(0.14, Yellow, (0, 0.39, 0))
            .Ball(0.1, Yellow, (0, 0.55, 0.04))
            .Rod((0, 0.54, 0.12), (0, 0.53, 0.2), 0.032, Orange, 0)
            .Mirror(s =>
                s.Ball(0.017, Black, (0.045, 0.58, 0.122)).Ball((0.03, 0.06, 0.08), Amber, (0.135, 0.41, 0), (0, 0, 30))
            );

    /// <summary>
    /// The cone stands on its wide end with the point up, like a dropped ice cream, and starts
    /// inside the mint ball so that no gap shows when it leans.
    /// </summary>
    private static void HatSundae(Model m) =>
        m.Rock((0.27, 0.13, 0.27), Pink, (0, 0.28, 0), rough: 0.15, sides: 10)
            .Ball(0.17, Mint, (0.02, 0.38, 0))
            .Around(6, d => d.Capsule((0, 0.25, 0.22), (0, 0.17, 0.265), 0.04, Pink))
            .At((0.05, 0.42, 0), (0, 0, -18), c => c.Cone(0.16, 0.42, Tan.With(Surface.Tiles, 0.15), on: 0));

    /// <summary>
    /// The second hood is the raised visor. Its puff of 0.085 keeps it outside the cap's 0.05, and
    /// its range of 40 to 58 degrees keeps it above the open face; the gold balls mark its hinges.
    /// </summary>
    private static void HatKnight(Model m) =>
        m.Skullcap(Chrome, 0.05)
            .Hood(-35, 32, Steel, 0.04, 225, 180)
            .Hood(40, 58, Iron, 0.085, 180)
            .Mirror(s => s.Ball(0.04, Gold, (0.34, 0.2, 0)))
            .Plume([(0, 0.34, 0), (0, 0.55, -0.1), (0, 0.55, -0.35), (0, 0.3, -0.5)], 0.09, Red);

    /// <summary>
    /// The beam is outside the saucer's frame, so it stays upright while the saucer tilts by 8
    /// degrees. It reaches up to 0.36 + 0.16 = 0.52, slightly into the saucer, whose underside is
    /// at 0.56 - 0.06 = 0.5.
    /// </summary>
    private static void HatSaucer(Model m) =>
        m.At(
                (0, 0.56, 0),
                (0, 0, 8),
                u =>
                    u.Lathe([(0, -0.06), (0.16, -0.06), (0.33, 0), (0.15, 0.06), (0, 0.06)], Chrome)
                        .Dome(0.13, Cyan.Glowing(0.5), (0, 0.05, 0))
                        .Around(8, l => l.Ball(0.025, Magenta.Glowing(), (0, 0.015, 0.28)))
            )
            .Cylinder(0.27, 0.32, Lime.Glowing().Glass(0.3), (0, 0.36, 0), top: 0.1);

    private static void HatHalo(Model m) => m.Ring(0.24, 0.035, Gold.Glowing(0.8), (0, 0.64, -0.03), (-12, 0, 0), 20);

    /// <summary>
    /// The balls must sit on the points' tips. A point 0.18 high leaning out by 12 degrees from
    /// (0.1, 0.225) ends near y = 0.276 and z = 0.262, which is where the ball's numbers come from.
    /// Six points also let the two gem colours alternate evenly.
    /// </summary>
    private static void HatCrown(Model m) =>
        m.Tilted(h =>
            h.Pipe(0.25, 0.12, 0.03, Gold, (0, 0.06, 0), sides: 16)
                .Dome((0.22, 0.22, 0.22), Crimson, (0, 0.05, 0))
                .Ring(0.255, 0.04, White)
                .Around(
                    6,
                    (p, i) =>
                        p.Extrude([(-0.11, 0), (0.11, 0), (0, 0.18)], 0.03, Gold, (0, 0.1, 0.225), (12, 0, 0))
                            .Ball(0.03, Gold, (0, 0.28, 0.262))
                            .Rock(0.035, (i % 2 == 0 ? Cyan : Red).Glowing(0.4), (0, 0.1, 0.25), sides: 4)
                )
        );

    /// <summary>A hat's own frame: its brim on the origin, set back at a jaunty angle so that the eyes stay clear.</summary>
    private static Model Tilted(this Model m, Action<Model> build) =>
        m.At(default, (-13, 0, -5), hat => hat.At((0, 0.215, 0), build));

    /// <summary>
    /// Covers the head from 28 degrees up to the top at 90, tipped back by 16. A smaller arc with a
    /// matching round gives one coloured sector, as the jester and propeller caps use it.
    /// </summary>
    private static Model Skullcap(this Model m, Paint paint, double puff, double arc = 360, double round = 0) =>
        m.At(default, (-16, 0, 0), cap => cap.Hood(28, 90, paint, puff, arc, round));

    /// <summary>
    /// Repeats Skullcap's turn of -16 so that the band follows the cap's lower edge; change both or
    /// neither.
    /// </summary>
    private static Model Hem(this Model m, double thickness, Paint paint) =>
        m.At(default, (-16, 0, 0), cap => cap.Ring(0.315, thickness, paint, (0, 0.17, 0), sides: 16));

    private static Model Brim(this Model m, double radius, Paint paint) =>
        m.Cylinder(radius, 0.035, paint, bevel: 0.014, sides: 18);

    /// <summary>
    /// The top is 0.86 of the base, so 0.25 narrows to 0.215. The base starts 0.02 below the origin
    /// to sink into the brim and leave no gap.
    /// </summary>
    private static Model Crown(this Model m, double radius, double height, Paint paint) =>
        m.Cylinder(radius, height, paint, top: radius * 0.86, bevel: 0.05, sides: 14, on: (0, -0.02, 0));

    /// <summary>
    /// Pass the crown's own radius: the extra 0.008 lifts the band off the surface so that it does
    /// not flicker against it.
    /// </summary>
    private static Model Ribbon(this Model m, double radius, Paint paint) =>
        m.Cylinder(radius + 0.008, 0.075, paint, sides: 14, on: (0, 0.015, 0));

    /// <summary>
    /// A ball squashed to 0.025 in height. It is placed in the head's frame to go with Skullcap, so
    /// inside Tilted it would be raised and turned a second time.
    /// </summary>
    private static Model Peak(this Model m, Paint paint) => m.Ball((0.21, 0.025, 0.22), paint, (0, 0.26, 0.27), (-12, 0, 0), 14);
}
