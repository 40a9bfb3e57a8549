using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The parts that every breed has in its own colours. Sided parts are right-hand ones, modelled from their bone.</summary>
internal static class BodyParts
{
    public static readonly Func<Paint, Model> Eyes = Model.Family<Paint>(
        (m, iris) => m.At(Anatomy.EyesPivot * -1, face => face.EachEye(e => e.Eyeball(White).Pupil(iris)))
    );

    public static readonly Func<SkinType, Model> Foot = Model.Family<SkinType>(
        (m, type) => m.At(Anatomy.Sole * -1, ankle => BareFoot(ankle, Breeds.Of(type)))
    );

    public static readonly Func<(Paint Coat, Paint Tips, bool Small), Model> Wing = Model.Family<(
        Paint Coat,
        Paint Tips,
        bool Small
    )>(
        (m, look) =>
            m.At(
                (0.01, 0, 0),
                (14, 0, 8),
                look.Small ? 0.78 : 1,
                wing =>
                    wing.Ball((0.075, 0.19, 0.18), look.Coat, (0.02, -0.14, 0), sides: 10)
                        .Each(
                            [-1, 0, 1],
                            (f, i) =>
                                f.Ball(
                                    (0.045, 0.15, 0.062),
                                    look.Tips.Fading(look.Coat),
                                    (0.02, -0.3 + i * 0.025, i * 0.095),
                                    (i * -14, 0, 0),
                                    8
                                )
                        )
            )
    );

    public static readonly Func<(Paint Thigh, Paint Shank, bool Thin), Model> Leg = Model.Family<(
        Paint Thigh,
        Paint Shank,
        bool Thin
    )>(
        (m, look) =>
            m.Ball((0.125, 0.15, 0.13), look.Thigh, (0, -0.04, 0), sides: 10)
                .Rod((0, -0.43, 0), (0, -0.12, 0), look.Thin ? 0.042 : 0.07, look.Shank, look.Thin ? 0.046 : 0.09, sides: 8)
    );

    /// <summary>A fist round a grip at the origin: fingers to the front, thumb up.</summary>
    public static readonly Func<(Paint Mitt, Paint Cuff, int Side), Model> Hand = Model.Family<(
        Paint Mitt,
        Paint Cuff,
        int Side
    )>(
        (m, look) =>
            m.At(
                default,
                default,
                (look.Side, 1, 1),
                hand =>
                    hand.Pillow((0.135, 0.145, 0.15), look.Mitt, (0.012, 0, -0.01), square: 0.3, sides: 12)
                        .Repeat(3, (0, -0.045, 0), f => f.Ball((0.062, 0.028, 0.042), look.Mitt, (0, 0.043, 0.052), sides: 8))
                        .Ball((0.03, 0.032, 0.058), look.Mitt, (-0.05, 0.062, 0.012), (-20, 0, 0), 8)
                        .Rod((0.018, -0.008, -0.065), (0.024, -0.014, -0.115), 0.066, look.Cuff, 0.078, bevel: 0.016, sides: 10)
            )
    );

    public static readonly Func<SkinType, Model> Crest = Model.Family<SkinType>(
        (m, type) => m.Place(Breeds.Of(type).Crest, Anatomy.HatPivot * -1)
    );

    public static readonly Func<SkinType, Model> Mouth = Model.Family<SkinType>(
        (m, type) => m.Place(Breeds.Of(type).Mouth, Anatomy.BeakPivot * -1)
    );

    public static readonly Func<SkinType, Model> Torso = Model.Family<SkinType>(
        (m, type) => m.At(Anatomy.Torso, t => t.BareTorso(Breeds.Of(type)))
    );

    public static Model Eyeball(this Model m, Paint paint, double size = 1) =>
        m.Ball((0.106 * size, 0.126 * size, 0.045), Black, (0, 0.004, 0.004), sides: 12)
            .Ball((0.096 * size, 0.114 * size, 0.068 * size), paint.Glowing(0.35).Glossy(0.6), sides: 12);

    public static Model Pupil(this Model m, Paint iris, Xyz at = default) =>
        m.At(
            at + (-0.018, -0.004, 0.052),
            (0, -10, 0),
            p =>
                p.Spot(0.058, 0.07, iris, thick: 0.03)
                    .Spot(0.04, 0.05, Black.Glossy(), (0, 0, 0.012), 0.02)
                    .Ball(0.017, White.Glowing(), (0.014, 0.028, 0.024), sides: 6)
        );

    /// <summary>The torso with nothing on.</summary>
    public static Model BareTorso(this Model m, Breed breed)
    {
        m.Band(-90, 90, breed.Coat).Ball((0.3, 0.31, 0.27), breed.Belly, (0, -0.045, 0.2), sides: 14);
        breed.Markings?.Invoke(m);
        return m;
    }

    private static void BareFoot(Model m, Breed breed)
    {
        if (breed.IsBird)
            m.Ball(0.062, breed.Feet, (0, -0.04, 0), sides: 8)
                .Around(3, toe => toe.Capsule((0, -0.055, 0.02), (0, -0.052, 0.18), 0.04, breed.Feet, 0.048, sides: 6), arc: 66)
                .Capsule((0, -0.055, 0), (0, -0.065, -0.1), 0.04, breed.Feet, 0.03, sides: 6);
        else
            m.Pillow((0.19, 0.14, 0.24), breed.Coat, on: (0, -0.1, 0.03), square: 0.35, sides: 8)
                .Mirror(toe => toe.Pillow((0.095, 0.1, 0.13), breed.Feet, on: (0.045, -0.1, 0.13), square: 0.35, sides: 8));
    }
}
