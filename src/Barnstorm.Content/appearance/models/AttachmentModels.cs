/*
 * Draws what hangs on the front, back, side and shoulder of the torso. Each list pairs a garment's
 * name and numbers with the method that draws it, and that method receives a model whose origin is
 * the slot's pivot in Anatomy. Coordinates are therefore offsets from the pivot, with +Z to the
 * front, so a back item grows towards -Z. Side and shoulder pivots lie at negative X, which makes
 * that direction outwards.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Attachments, each modelled from its slot's pivot on the torso.</summary>
internal static class AttachmentModels
{
    public static Garment[] Front =>
        [
            new("FrontBowTie", 10, 0, FrontBowTie),
            new("FrontMedal", 40, 3, FrontMedal),
            new("FrontCamera", 75, 6, FrontCamera),
            new("FrontFloat", 130, 9, FrontFloat),
        ];

    /// <summary>
    /// The packs defined elsewhere follow the three drawn here. Like the other lists, this is a new
    /// array at each read.
    /// </summary>
    public static Garment[] Back =>
        [
            new("BackPack", 25, 0, BackPack),
            new("BackGuitar", 70, 4, BackGuitar),
            new("BackCape", 110, 7, BackCape),
            .. FlightPacks.All,
            MonkeyPack.Garment,
        ];

    public static Garment[] Side =>
        [new("SideFlask", 15, 0, SideFlask), new("SideLantern", 55, 4, SideLantern), new("SideSword", 120, 8, SideSword)];

    public static Garment[] SideTop =>
        [
            new("ShoulderBalloon", 30, 2, ShoulderBalloon),
            new("ShoulderSpikes", 80, 5, ShoulderSpikes),
            new("ShoulderParrot", 190, 12, ShoulderParrot),
        ];

    /// <summary>
    /// One half is drawn and mirrored, and the ball hides the seam. The turn of 8 degrees takes the
    /// outer ends back by about 0.02, along the curve of the chest.
    /// </summary>
    private static void FrontBowTie(Model m) =>
        m.Ball(0.04, Crimson, (0, 0.05, 0.03))
            .Mirror(s =>
                s.Extrude(
                    Outlines.Rounded([(0, 0.02), (0.17, 0.1), (0.17, -0.1), (0, -0.02)]),
                    0.05,
                    Red,
                    (0, 0.05, 0.025),
                    (0, 8, 0),
                    0.015
                )
            );

    /// <summary>
    /// The ribbons start at Z -0.06, behind the pivot, because the chest curves away to the sides.
    /// The star sits at 0.088, just clear of the disc's face at 0.085.
    /// </summary>
    private static void FrontMedal(Model m) =>
        m.Mirror(s => s.Beam((0.13, 0.13, -0.06), (0, -0.05, 0.06), 0.06, Blue, 0.015))
            .Rod((0, -0.1, 0.04), (0, -0.1, 0.085), 0.085, Gold, bevel: 0.012)
            .Extrude(Outlines.Star(0.055), 0.02, Amber, (0, -0.1, 0.088));

    private static void FrontCamera(Model m) =>
        m.Mirror(s => s.Beam((0.17, 0.13, -0.08), (0.11, -0.06, 0.08), 0.025, Leather))
            .Box((0.27, 0.16, 0.1), Charcoal, (0, -0.12, 0.1))
            .Rod((0, -0.12, 0.14), (0, -0.12, 0.21), 0.06, Chrome)
            .Spot(0.045, 0.045, Pane, (0, -0.12, 0.213))
            .Box((0.05, 0.04, 0.05), Red, (0.08, -0.03, 0.1));

    /// <summary>
    /// Z -0.42 cancels the pivot's own 0.42, so the ring goes round the torso's axis. The neck
    /// starts at 0.1, which is 0.52 from that axis and so rises out of the ring of radius 0.48.
    /// </summary>
    private static void FrontFloat(Model m) =>
        m.Ring(0.48, 0.11, Pink.Glossy(), (0, -0.3, -0.42), sides: 18)
            .Tube([(0, -0.28, 0.1), (0, -0.15, 0.2), (0, -0.02, 0.2)], 0.06, Pink)
            .Ball(0.085, Pink, (0, 0.02, 0.22))
            .Rod((0, 0.02, 0.28), (0, -0.03, 0.38), 0.04, Black, 0.01)
            .Mirror(s => s.Ball(0.015, Black, (0.055, 0.05, 0.275)));

    private static void BackPack(Model m) =>
        m.Pillow((0.46, 0.44, 0.26), Orange, (0, 0.04, -0.08))
            .Pillow((0.3, 0.2, 0.12), Amber, (0, -0.03, -0.22))
            .Rod((-0.27, 0.3, -0.06), (0.27, 0.3, -0.06), 0.085, Forest, bevel: 0.02);

    /// <summary>
    /// The half turn makes the guitar's front, its +Z, face away from the wearer. The two rounds of
    /// the body overlap and differ in depth, 0.04 against 0.038, so that their faces do not lie in
    /// one plane and flicker.
    /// </summary>
    private static void BackGuitar(Model m) =>
        m.At(
            (0, -0.05, -0.12),
            (0, 180, 32),
            g =>
                g.Rod((0, -0.1, -0.04), (0, -0.1, 0.04), 0.2, Red.Glossy(), bevel: 0.02)
                    .Rod((0, 0.1, -0.038), (0, 0.1, 0.038), 0.145, Red.Glossy(), bevel: 0.02)
                    .Spot(0.06, 0.06, Black, (0, 0.03, 0.042), 0.008)
                    .Box((0.06, 0.5, 0.04), DarkWood, (0, 0.38, 0.035))
                    .Box((0.1, 0.14, 0.04), Cream, (0, 0.68, 0.03))
        );

    /// <summary>
    /// The profile runs down the outside and back up 0.02 further in, which gives the cloth its
    /// thickness. Its axis at Z 0.4 is almost the torso's, and the half turn brings the arc of 130
    /// degrees to the back. At the star's height the cloth has a radius of about 0.58, so its
    /// surface is near Z -0.18 and the star at -0.19 lies just outside it.
    /// </summary>
    private static void BackCape(Model m) =>
        m.Lathe(
                [(0.33, 0.17), (0.48, 0), (0.56, -0.3), (0.62, -0.62), (0.6, -0.62), (0.54, -0.3), (0.46, 0), (0.31, 0.17)],
                Crimson,
                (0, 0, 0.4),
                (0, 180, 0),
                8,
                130
            )
            .Extrude(Outlines.Star(0.11), 0.03, Gold, (0, -0.42, -0.19), (12, 0, 0));

    private static void SideFlask(Model m) =>
        m.Pillow((0.17, 0.2, 0.09), Olive, (-0.02, -0.04, 0.04), (0, -50, 0), 0.35)
            .Cylinder(0.028, 0.06, Steel, (-0.02, 0.08, 0.04));

    private static void SideLantern(Model m) =>
        m.At(
            (-0.05, -0.12, 0.07),
            l =>
                l.Cylinder(0.07, 0.03, Iron, on: (0, -0.02, 0))
                    .Ball((0.06, 0.08, 0.06), Lamplight, (0, 0.07, 0))
                    .Cone(0.08, 0.06, Iron, on: (0, 0.13, 0))
                    .Ring(0.04, 0.008, Iron, (0, 0.21, 0), (90, 0, 0))
        );

    /// <summary>
    /// The guard is at the group's origin, with the sheath behind it and the grip in front. The
    /// tilt of 28 degrees therefore turns about the guard, raising the grip and dropping the far
    /// end by about 0.28.
    /// </summary>
    private static void SideSword(Model m) =>
        m.At(
            (-0.09, 0, 0.04),
            (-28, 12, 0),
            s =>
                s.Box((0.04, 0.09, 0.6), Leather, (0, 0, -0.3))
                    .Box((0.05, 0.22, 0.04), Gold)
                    .Rod(default, (0, 0, 0.14), 0.025, Crimson)
                    .Ball(0.04, Gold, (0, 0, 0.16))
        );

    /// <summary>
    /// String, knot and balloon meet near (-0.16, 0.7, -0.15) and have to be moved together.
    /// </summary>
    private static void ShoulderBalloon(Model m) =>
        m.Tube([default, (-0.12, 0.35, -0.08), (-0.16, 0.7, -0.15)], 0.006, White, sides: 4)
            .Cone(0.035, 0.05, Red, on: (-0.16, 0.68, -0.15))
            .Ball((0.18, 0.22, 0.18), Red.Glossy(1), sides: 14, on: (-0.16, 0.71, -0.15));

    /// <summary>
    /// The steps of 0.09 start from -0.09, which puts the spikes at -0.09, 0 and 0.09. Their bases
    /// at height 0.09 are under the dome's surface, which is still about 0.114 high at the outer
    /// two, so no gap shows.
    /// </summary>
    private static void ShoulderSpikes(Model m) =>
        m.At(
            (0, -0.06, 0),
            (0, 0, 35),
            p =>
                p.Dome((0.18, 0.13, 0.19), Iron)
                    .Ring(0.18, 0.02, Brass)
                    .Repeat(3, (0, 0, 0.09), s => s.Cone(0.04, 0.14, Chrome, on: (0, 0.09, -0.09)))
        );

    /// <summary>
    /// The eyes are 0.069 from the middle of a head of radius 0.07, so about half of each stands
    /// out.
    /// </summary>
    private static void ShoulderParrot(Model m) =>
        m.At(
            (-0.06, 0, 0),
            p =>
                p.Ball((0.08, 0.12, 0.085), Red, (0, 0.1, 0))
                    .Ball(0.07, Red, (0, 0.25, 0.02))
                    .Tube([(0, 0.25, 0.07), (0, 0.24, 0.12), (0, 0.19, 0.125)], 0.028, Cream, 0.006, 2)
                    .Plume([(0, 0.05, -0.05), (0, -0.02, -0.15), (0, -0.12, -0.24)], 0.04, Blue, 2)
                    .Mirror(s =>
                        s.Ball((0.025, 0.09, 0.06), Blue.Fading(Yellow), (0.075, 0.1, -0.01))
                            .Ball(0.014, Black, (0.048, 0.27, 0.065))
                    )
        );
}
