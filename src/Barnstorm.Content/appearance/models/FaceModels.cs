/*
 * Lists face garments with their prices and opening levels, and draws each from primitives on a
 * Model. An entry holds its drawing method as a delegate, so nothing is drawn until that garment's
 * Shape is called with a model. The drawing methods chain calls, and shared eyewear parts come
 * from the extension methods at the end. Inside EachEye and AtEye the coordinates belong to one
 * eye; elsewhere they belong to the head, with x to the side, y up and z forward. A drawing method
 * keeps no state between calls.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>What is worn on the face: eyewear, other eyes and beaks.</summary>
internal static class FaceModels
{
    private static readonly Paint Shade = Black.Fading(Navy).Glossy(1);

    /// <summary>
    /// Each read builds a new array with new records, so hold on to the result rather than reading
    /// this in a loop. Prices rise and levels never fall down the list. Only the last two set
    /// HidesBeak, because their shields and filters fill the space where a beak would stick out.
    /// </summary>
    public static Garment[] Eyewear =>
        [
            new("EyesBrows", 0, 0, EyesBrows),
            new("EyesAngry", 10, 0, EyesAngry),
            new("EyesSpectacles", 15, 0, EyesSpectacles),
            new("EyesShades", 25, 0, EyesShades),
            new("EyesPatch", 30, 2, EyesPatch),
            new("EyesCinema", 35, 2, EyesCinema),
            new("EyesMonocle", 45, 3, EyesMonocle),
            new("EyesHearts", 55, 4, EyesHearts),
            new("EyesMask", 65, 5, EyesMask),
            new("EyesStars", 80, 6, EyesStars),
            new("EyesSki", 100, 8, EyesSki),
            new("EyesVisor", 140, 10, EyesVisor),
            new("EyesGasMask", 170, 12, EyesGasMask) { HidesBeak = true },
            new("EyesWelder", 200, 14, EyesWelder) { HidesBeak = true },
        ];

    /// <summary>
    /// Each of these draws its own Eyeball before adding to it, unlike the eyewear above, which
    /// only adds things around or in front of an eye.
    /// </summary>
    public static Garment[] Eyeballs =>
        [
            new("OnlySleepy", 15, 0, OnlySleepy),
            new("OnlyGoogly", 25, 0, OnlyGoogly),
            new("OnlyLashes", 40, 2, OnlyLashes),
            new("OnlyLove", 60, 4, OnlyLove),
            new("OnlySnake", 80, 6, OnlySnake),
            new("OnlyDizzy", 100, 8, OnlyDizzy),
            new("OnlyLaser", 150, 11, OnlyLaser),
        ];

    public static Garment[] Beaks =>
        [
            new("BeakGrin", 10, 0, BeakGrin),
            new("BeakBill", 20, 0, BeakBill),
            new("BeakClown", 25, 0, BeakClown),
            new("BeakSnout", 30, 2, BeakSnout),
            new("BeakCarrot", 35, 2, BeakCarrot),
            new("BeakMoustache", 50, 3, BeakMoustache),
            new("BeakBubble", 60, 4, BeakBubble),
            new("BeakParrot", 75, 5, BeakParrot),
            new("BeakBeard", 90, 7, BeakBeard),
            new("BeakToucan", 120, 9, BeakToucan),
            new("BeakGolden", 250, 15, BeakGolden),
        ];

    private static void EyesBrows(Model m) => m.Brows(Chocolate, 10, 0.019);

    /// <summary>
    /// The outer frame moves both brows 0.03 down and 0.025 forward, closer to the eyes, and 28
    /// degrees tilts them far more than the 10 of plain brows.
    /// </summary>
    private static void EyesAngry(Model m) => m.At((0, -0.03, 0.025), b => b.Brows(Black, 28, 0.032));

    private static void EyesSpectacles(Model m) =>
        m.Frames(Brass).EachEye(e => e.Ring(0.115, 0.013, Brass, (0.01, 0, 0.085), (90, -10, 0), 16));

    private static void EyesShades(Model m) =>
        m.Frames(Black)
            .EachEye(e => e.Lens(Outlines.Rounded([(-0.12, 0.11), (0.15, 0.13), (0.12, -0.11), (-0.09, -0.11)]), Black, Shade));

    /// <summary>
    /// The brows go on both eyes but the patch on one, hence AtEye. The strap is a ring round the
    /// whole head, so it is drawn in the head's frame, tilted 24 degrees.
    /// </summary>
    private static void EyesPatch(Model m) =>
        m.Brows(Black, 18, 0.024)
            .AtEye(e => e.Spot(0.125, 0.135, Black, (0, 0, 0.05), 0.085))
            .Ring(0.325, 0.014, Black, (0, 0.03, 0), (0, 0, 24), 18);

    /// <summary>
    /// EachEye would give both lenses the same paint, so each is placed by hand. The x scale of -1
    /// carries the second lens to the other side and flips its lopsided outline, keeping the wider
    /// part outermost on both.
    /// </summary>
    private static void EyesCinema(Model m) =>
        m.Frames(White)
            .AtEye(e => e.Lens(Pane, White, Red))
            .At(default, default, (-1, 1, 1), s => s.AtEye(e => e.Lens(Pane, White, Cyan)));

    /// <summary>
    /// The negative frown lifts the brows instead of lowering them. The chain is given in head
    /// coordinates, so it does not follow the ring if the ring is moved within the eye's frame.
    /// </summary>
    private static void EyesMonocle(Model m) =>
        m.Brows(Silver, -8, 0.03)
            .AtEye(e => e.Ring(0.12, 0.016, Gold, (0, 0, 0.08), (90, 0, 0), 16))
            .Tube([(0.25, 0.03, 0.29), (0.29, -0.2, 0.22), (0.3, -0.1, 0.08)], 0.008, Gold);

    private static void EyesHearts(Model m) => m.Frames(Pink).EachEye(e => e.Lens(Outlines.Heart(0.15), Pink, Magenta.Glossy()));

    private static void EyesMask(Model m) =>
        m.Hood(0, 26, Red, 0.016)
            .Mirror(s => s.SkullPatch(13, 27, 29, Red))
            .Mirror(s => s.Plume([(0, 0.07, -0.32), (0.1, 0, -0.44), (0.16, -0.16, -0.48)], 0.04, Red));

    private static void EyesStars(Model m) =>
        m.Frames(Gold).EachEye(e => e.Lens(Outlines.Star(0.19, 5, 0.6), Gold, Purple.Glossy()));

    /// <summary>
    /// The coloured pane has a radius 0.01 larger than the white frame, so it lies in front. It is
    /// also smaller, 0.185 against 0.24 high and 118 against 130 degrees round, and the difference
    /// shows as a white border.
    /// </summary>
    private static void EyesSki(Model m) =>
        m.Hood(3, 22, Charcoal, 0.018)
            .Pipe(0.39, 0.24, 0.1, White, (0, 0.075, -0.01), sides: 10, arc: 130)
            .Pipe(0.4, 0.185, 0.05, Orange.Fading(Magenta).Glossy(1), (0, 0.075, -0.01), sides: 10, arc: 118);

    /// <summary>
    /// An arc of 190 degrees centred on the face ends 5 degrees behind each side, and the steel
    /// discs at the sides cover those ends.
    /// </summary>
    private static void EyesVisor(Model m) =>
        m.Pipe(0.385, 0.2, 0.09, Iron, (0, 0.075, -0.01), sides: 12, arc: 190)
            .Pipe(0.395, 0.05, 0.05, Cyan.Glowing(), (0, 0.08, -0.01), sides: 10, arc: 130)
            .Mirror(s => s.Rod((0.28, 0.075, -0.02), (0.4, 0.075, -0.02), 0.12, Steel, bevel: 0.02));

    /// <summary>
    /// Each glass sits at 0.095, just past the end of its 0.09 long eyepiece; level with it or
    /// behind, it would be lost in the iron. Its radius of 0.1 leaves 0.025 of rim.
    /// </summary>
    private static void EyesGasMask(Model m) =>
        m.Hood(-55, 38, Olive, 0.025, 180)
            .Hood(0, 16, Black, 0.015)
            .EachEye(e =>
                e.Rod(default, (0, 0, 0.09), 0.125, Iron, bevel: 0.015).Spot(0.1, 0.1, Lime.Glowing(0.5), (0, 0, 0.095))
            )
            .Rod((0, -0.12, 0.24), (0, -0.2, 0.44), 0.1, Charcoal, bevel: 0.02)
            .Mirror(s => s.Rod((0.08, -0.16, 0.28), (0.24, -0.22, 0.34), 0.075, Steel, bevel: 0.015));

    /// <summary>
    /// The box reaches forward to 0.34 + 0.08 = 0.42 and the glowing window to 0.415 + 0.01 =
    /// 0.425, so only 0.005 of the window stands out. Move or resize them together, or the window
    /// sinks into the box.
    /// </summary>
    private static void EyesWelder(Model m) =>
        m.Hood(10, 26, Black, 0.015)
            .Hood(-58, 44, Slate.Glossy(0.5), 0.075, 180)
            .Mirror(s => s.Ball(0.06, Brass, (0.36, 0.08, 0)))
            .Box((0.4, 0.19, 0.16), Iron, (0, 0.08, 0.34))
            .Slab((0.32, 0.11, 0.02), Amber.Glowing(), (0, 0.08, 0.415))
            .OnSkull(-24, 0, b => b.Extrude(Outlines.Lightning(0.18), 0.04, Yellow, (0, 0, 0.07)));

    private static void OnlySleepy(Model m) =>
        m.EachEye(e =>
            e.Eyeball(White).Pupil(Blue, (0, -0.025, 0)).Dome((0.11, 0.128, 0.105), Lilac, (0, 0, 0.005), (0, 0, -8), 14)
        );

    /// <summary>
    /// The eyes differ on purpose: one is scaled by 1.3, which takes its pupil from 0.035 to about
    /// 0.046, and the pupils point different ways. That rules out EachEye, so the second is flipped
    /// across by the x scale of -1.
    /// </summary>
    private static void OnlyGoogly(Model m) =>
        m.AtEye(e => e.At(default, default, 1.3, big => big.Eyeball(White).Ball(0.035, Black, (0.025, 0.04, 0.058))))
            .At(default, default, (-1, 1, 1), s => s.AtEye(e => e.Eyeball(White).Ball(0.035, Black, (-0.02, -0.045, 0.058))));

    /// <summary>
    /// The lean is negated so that the lashes fan towards positive x, the outer side of the eye. At
    /// 45 degrees a tip 0.2 above the centre lands near (0.14, 0.14).
    /// </summary>
    private static void OnlyLashes(Model m) =>
        m.EachEye(e =>
            e.Eyeball(White)
                .Pupil(Green)
                .Each(
                    [20, 45, 70],
                    (l, lean) => l.At(default, (0, 0, -lean), t => t.Rod((0, 0.11, 0.03), (0, 0.2, 0.07), 0.016, Black, 0))
                )
        );

    private static void OnlyLove(Model m) =>
        m.EachEye(e => e.Eyeball(White).Extrude(Outlines.Heart(0.078), 0.05, Red.Glowing(0.4), (-0.005, 0, 0.07), bevel: 0.012));

    private static void OnlySnake(Model m) =>
        m.EachEye(e => e.Eyeball(Amber.Fading(Lime)).Ball((0.024, 0.1, 0.05), Black, (-0.008, 0, 0.04), sides: 10));

    /// <summary>
    /// The smaller the ring, the further forward it sits, 0.062 and then 0.076, with the dot at
    /// 0.08, because the eyeball bulges towards its middle. At one depth the inner parts would sink
    /// into the white.
    /// </summary>
    private static void OnlyDizzy(Model m) =>
        m.EachEye(e =>
            e.Eyeball(White)
                .Ring(0.072, 0.011, Purple, (0, 0, 0.062), (90, 0, 0), 14)
                .Ring(0.04, 0.011, Purple, (0, 0, 0.076), (90, 0, 0), 12)
                .Ball(0.015, Purple, (0, 0, 0.08))
        );

    /// <summary>
    /// Turning the dome 90 degrees about x points its height of 0.035 forward, so its top is at
    /// 0.093. The yellow ball reaches 0.085 + 0.022 = 0.107 and shows through it.
    /// </summary>
    private static void OnlyLaser(Model m) =>
        m.EachEye(e =>
            e.Eyeball(Black)
                .Dome((0.06, 0.035, 0.066), Red.Glowing(), (-0.01, 0, 0.058), (90, 0, 0), 14)
                .Ball(0.022, Yellow.Glowing(), (-0.01, 0, 0.085))
        );

    private static void BeakGrin(Model m) =>
        m.PointedBeak(Amber).Pipe(0.135, 0.05, 0.05, White.With(Surface.Tiles, 0.08), (0, -0.135, 0.28), (10, 0, 0), arc: 200);

    private static void BeakBill(Model m) => m.Bill(Coral.Glossy(0.5));

    private static void BeakClown(Model m) =>
        m.Ball(0.085, Red.Glossy(), (0, -0.06, 0.37))
            .Ball((0.19, 0.085, 0.07), White, (0, -0.17, 0.235), (30, 0, 0))
            .Tube([(-0.14, -0.13, 0.285), (0, -0.2, 0.3), (0.14, -0.13, 0.285)], 0.022, Red);

    private static void BeakSnout(Model m) => m.Snout(Pink).Ring(0.045, 0.012, Gold, (0, -0.16, 0.4), (90, 0, 0));

    /// <summary>
    /// The coal pieces form a smile because the height angle grows with the distance from the
    /// middle: -38 at 0, -32.6 at 18 and -27.2 at 36 degrees round.
    /// </summary>
    private static void BeakCarrot(Model m) =>
        m.Rod((0, -0.07, 0.28), (0, -0.05, 0.72), 0.075, Orange, 0.012)
            .Each(
                [-36, -18, 0, 18, 36],
                (c, round) => c.OnSkull(-38 + Math.Abs(round) * 0.3, round, s => s.Rock(0.028, Black, sides: 5))
            );

    private static void BeakMoustache(Model m) =>
        m.PointedBeak(Amber)
            .Mirror(s =>
                s.Plume([(0.3, -0.03, 0.32), (0.25, -0.13, 0.35), (0.12, -0.12, 0.39), (0.02, -0.1, 0.42)], 0.045, Chocolate)
            );

    private static void BeakBubble(Model m) => m.PointedBeak(Amber).Ball(0.14, Pink.Glossy(1), (0, -0.16, 0.56), sides: 14);

    /// <summary>
    /// The hook comes from the path, which runs forward first and then mostly down while the tube
    /// thins from 0.1 to 0.012. The dark ball below is the lower half of the beak.
    /// </summary>
    private static void BeakParrot(Model m) =>
        m.Tube([(0, -0.06, 0.29), (0, -0.08, 0.44), (0, -0.25, 0.49)], 0.1, Cream.Glossy(), 0.012)
            .Ball((0.08, 0.06, 0.1), Charcoal, (0, -0.18, 0.3));

    private static void BeakBeard(Model m) =>
        m.PointedBeak(Amber)
            .Rock((0.22, 0.2, 0.13), White, (0, -0.26, 0.22), rough: 0.18, sides: 9)
            .Mirror(s => s.Rock(0.09, White, (0.21, -0.14, 0.18), rough: 0.18))
            .Rod((0, -0.32, 0.26), (0, -0.56, 0.38), 0.13, White.Faceted(), 0);

    /// <summary>
    /// The x scale of 0.75 makes the whole beak taller than it is wide: a radius of 0.115 becomes
    /// about 0.086 sideways. The teal band is 0.01 thicker than the tube so that it shows round the
    /// base.
    /// </summary>
    private static void BeakToucan(Model m) =>
        m.At(
            default,
            default,
            (0.75, 1, 1),
            b =>
                b.Tube([(0, -0.08, 0.32), (0, -0.07, 0.55), (0, -0.17, 0.76)], 0.115, Orange.Fading(Yellow).Glossy(), 0.04)
                    .Rod((0, -0.08, 0.27), (0, -0.08, 0.34), 0.125, Teal)
                    .Capsule((0, -0.15, 0.74), (0, -0.21, 0.8), 0.055, Crimson, 0.012)
        );

    private static void BeakGolden(Model m) =>
        m.PointedBeak(Gold).Wattles(Gold).Rock(0.03, Cyan.Glowing(0.5), (0.07, -0.03, 0.37), sides: 4);

    /// <summary>
    /// A new array on each read. Within this class the name means this outline, even if the palette
    /// imported above has a paint called the same.
    /// </summary>
    private static Xy[] Pane => [(-0.115, 0.11), (0.14, 0.11), (0.14, -0.1), (-0.115, -0.1)];

    /// <summary>
    /// A positive frown lowers the brow's end at negative x, the one nearer the beak, and raises
    /// the other; a negative one does the reverse. At 10 degrees the inner end drops by about 0.01.
    /// The ends are drawn at 0.6 of the thickness, so 0.03 tapers to 0.018.
    /// </summary>
    private static Model Brows(this Model m, Paint paint, double frown, double thick) =>
        m.EachEye(e =>
            e.At(
                (0, 0.15, -0.02),
                (0, 0, frown),
                b =>
                    b.Tube(
                        [(-0.055, -0.008, 0.012), (0.005, 0.012, -0.01), (0.07, -0.012, -0.025)],
                        thick,
                        paint,
                        thick * 0.6,
                        2,
                        6
                    )
            )
        );

    /// <summary>
    /// Draws only the side arms and the bridge; the caller adds rims or lenses, in the same paint
    /// so that they look like one piece. The bridge crosses the middle from -0.04 to 0.04, so it
    /// stays outside Mirror.
    /// </summary>
    private static Model Frames(this Model m, Paint paint) =>
        m.Mirror(s => s.Tube([(0.25, 0.11, 0.29), (0.325, 0.11, 0.1), (0.315, 0.07, -0.05)], 0.013, paint, smooth: 2))
            .Rod((-0.04, 0.11, 0.365), (0.04, 0.11, 0.365), 0.014, paint);

    /// <summary>
    /// Expects an eye's frame. The pane is the outline at 0.78 of its size, which leaves the rest
    /// as rim, and it is 0.011 deeper than the rim. With equal depths the two front faces would
    /// share a plane and fight for the same pixels.
    /// </summary>
    private static Model Lens(this Model m, Xy[] outline, Paint rim, Paint lens) =>
        m.At((0, 0, 0.085), (4, -8, 0), l => l.Extrude(outline, 0.025, rim).Extrude(Outlines.Scaled(outline, 0.78), 0.036, lens));
}
