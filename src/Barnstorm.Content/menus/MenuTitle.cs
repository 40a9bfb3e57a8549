/*
 * Builds the animated title sign as a tree of pivots: a stand that places it, the sign board below
 * that, then one pivot for each letter and each wing. Letters and board bend along the same
 * parabola, y = -Arch * x * x, so the word follows the board. Build names the pivots and Hover
 * finds them by those names, so the two have to change together.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The game's name in plump letters on a winged barn sign, hovering over the rooster.</summary>
internal static class MenuTitle
{
    private const string Name = "BARNSTORM";
    private const double Height = 0.5;
    private const double Weight = 0.27;
    private const double Spacing = 0.035;

    /// <summary>How much lower the outermost letters hang, which arches the word.</summary>
    private const double Arch = 0.06;

    private static readonly Paint Ink = Paint.Hex(0x16203F).Glowing(0.4);

    /// <summary>
    /// The letter R occurs in both halves of the name, so the key holds the half as well as the
    /// letter to give each its own colour. The second text forms the rim: 1.14 times the size and
    /// set back in z, with the weight divided by 1.14 so that size times weight stays 0.5 * 0.41.
    /// </summary>
    private static readonly Func<(char Letter, bool IsStorm), Model> Letter = Model.Family<(char Letter, bool IsStorm)>(
        (m, key) =>
            m.Text(
                    key.Letter.ToString(),
                    Height,
                    (key.IsStorm ? Amber.Fading(Yellow) : Cream.Fading(White)).Glowing(0.45).Glossy(0.5),
                    weight: Weight,
                    depth: 0.3,
                    sides: 8
                )
                .Text(
                    key.Letter.ToString(),
                    Height * 1.14,
                    Ink,
                    (0, -0.008, 0.075),
                    weight: (Weight + 0.14) / 1.14,
                    depth: 0.16,
                    sides: 8
                )
    );

    private static readonly Model Sign = new(m =>
        m.Extrude(Banner(2.08, 0.45), 0.08, Ink, (0, 0, 0.24))
            .Extrude(Banner(2.04, 0.41), 0.1, Red.With(Surface.Planks).Glowing(0.3), (0, 0, 0.19), bevel: 0.02)
            .Extrude(Outlines.Lightning(0.62), 0.06, Yellow.Glowing(0.7), (0.02, -0.5, 0.02), (0, 0, -10), bevel: 0.012)
            .Extrude(Outlines.Lightning(0.8), 0.04, Ink, (0.02, -0.5, 0.08), (0, 0, -10))
            .Repeat(
                3,
                (0.2, 0, 0),
                (comb, i) =>
                    comb.Ball(
                            (0.13, i == 1 ? 0.22 : 0.17, 0.07),
                            Crimson.Glowing(0.3).Glossy(),
                            (-0.2, 0.47, 0.3),
                            (0, 0, (1 - i) * 22)
                        )
                        .Ball((0.16, i == 1 ? 0.25 : 0.2, 0.03), Ink, (-0.2, 0.47, 0.36), (0, 0, (1 - i) * 22))
            )
    );

    /// <summary>
    /// The feathers fan from 30 degrees down to -21 in steps of 17 and get shorter as they go. The
    /// wing reaches towards positive x only; Build mirrors it for the other side.
    /// </summary>
    private static readonly Model Wing = new(m =>
        m.Repeat(
            4,
            (0, -0.11, -0.005),
            (feather, i) =>
                feather.At(
                    (0, 0.13, 0),
                    (0, 0, 30 - i * 17),
                    quill =>
                        quill
                            .Ball((0.36 - i * 0.045, 0.095, 0.03), White.Glowing(0.4), (0.2, 0, 0))
                            .Ball((0.39 - i * 0.045, 0.125, 0.015), Ink, (0.2, 0, 0.035))
                )
        )
    );

    /// <summary>
    /// Each letter's bob lags its left neighbour's by 0.09 of phase, so a wave runs along the word.
    /// </summary>
    private static readonly MotionClip Hover = Enumerable
        .Range(0, Name.Length)
        .Aggregate(
            MotionClip
                .Loop("Hover", 4)
                .Bob(MotionClip.Root, y: 0.025f)
                .Sway(MotionClip.Root, y: 2.5f, z: 0.6f, phase: 0.25f)
                .Sway("Wing", z: 7, cycles: 2)
                .Sway("OtherWing", z: 7, cycles: 2),
            (clip, i) => clip.Bob($"Letter{i}", y: 0.014f, cycles: 2, phase: -i * 0.09f)
        );

    public static SceneObject Build()
    {
        var title = new SceneObject("Title");
        var sign = title.Pivot("Stand", (-0.14, 3.16, 1.2), (-8, 0, 0), 0.9).Pivot("Sign").AddModel(Sign, shadow: false);
        var widths = Name.Select(letter => Model.TextWidth(letter.ToString(), Height, Weight)).ToArray();
        // Nine letters have eight gaps; starting at minus half the full width centres the word on
        // x = 0.
        var x = -(widths.Sum() + Spacing * (Name.Length - 1)) / 2;
        // Here x is the left edge of letter i. The step reads that letter's width before it raises
        // i.
        for (var i = 0; i < Name.Length; x += widths[i++] + Spacing)
        {
            var middle = x + widths[i] / 2;
            // The slope of the parabola is -2 * Arch * x, used directly as an angle in radians: at
            // x = 1 the letter drops 0.06 and tilts about -6.9 degrees.
            var tilt = -double.RadiansToDegrees(2 * Arch * middle);
            sign.Pivot($"Letter{i}", (middle, -Arch * middle * middle, 0), (0, 0, tilt))
                .AddModel(Letter((Name[i], i >= "BARN".Length)), shadow: false);
        }
        // A scale of -1 in x mirrors the whole wing frame, so the same sway in the clip lifts both
        // wings together.
        foreach (var (name, side) in new[] { ("Wing", 1), ("OtherWing", -1) })
            sign.Pivot(name + "Root", (side * 2, -0.2, 0.32), scale: (side, 1, 1)).Pivot(name).AddModel(Wing, shadow: false);
        sign.Add(new ClipPlayer(Hover));
        return title;
    }

    private static Xy[] Banner(double halfWidth, double halfHeight)
    {
        const int steps = 12;
        var top = Enumerable.Range(0, steps + 1).Select(i => halfWidth * (2.0 * i / steps - 1)).ToArray();
        // The top edge runs left to right and the bottom edge back again, which closes the outline
        // without crossing. Both drop by the same amount, so the board keeps its height all along.
        return Outlines.Rounded([
            .. top.Select(x => (Xy)(x, halfHeight - Arch * x * x)),
            .. top.Select(x => (Xy)(-x, -halfHeight - Arch * x * x)),
        ]);
    }
}
