/*
 * Models the body parts that Suits and other wearers of a breed's look put together. Each
 * Model.Family field turns a recipe into a function from a key, either a breed's type or a set of
 * colours and options, to a model. Recipes keyed by type look up the breed only when they run.
 * Most of the remaining work is moving origins: a part that hangs from a bone or a slot's pivot
 * must have that point at its own origin, so that it can be placed, turned and scaled about it.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The parts that every breed has in its own colours. Sided parts are right-hand ones, modelled from their bone.</summary>
internal static class BodyParts
{
    private static readonly Paint Lid = Chocolate.Darker(0.45);

    /// <summary>A side view that hangs from the shoulder and ends in three feathers, the longest at the back.</summary>
    private static readonly Xy[] WingOutline =
    [
        (0.1, 0.04),
        (0.18, -0.1),
        (0.18, -0.24),
        (0.14, -0.34),
        (0.09, -0.37),
        (0.06, -0.31),
        (0.03, -0.42),
        (-0.04, -0.47),
        (-0.06, -0.38),
        (-0.11, -0.5),
        (-0.2, -0.56),
        (-0.21, -0.36),
        (-0.18, -0.12),
        (-0.09, 0.04),
    ];

    /// <summary>A side view of three feathers under an arm, the longest at the shoulder.</summary>
    private static readonly Xy[] ArmFeathers =
    [
        (0.72, -0.03),
        (0.66, -0.13),
        (0.55, -0.21),
        (0.54, -0.16),
        (0.47, -0.25),
        (0.35, -0.3),
        (0.35, -0.23),
        (0.27, -0.3),
        (0.12, -0.33),
        (0.08, -0.06),
    ];

    /// <summary>
    /// Taking the pivot away leaves the eyeballs at (±0.118, 0, 0.006), so whoever places the model
    /// has to add the pivot again, as Suits.Face does.
    /// </summary>
    public static readonly Func<Paint, Model> Eyes = Model.Family<Paint>(
        (m, iris) => m.At(Anatomy.EyesPivot * -1, face => face.EachEye(e => e.Eyeball(White).Pupil(iris)))
    );

    /// <summary>
    /// BareFoot draws round the ankle with the ground at -0.1. Lifting it by the same amount puts
    /// the ground at the origin.
    /// </summary>
    public static readonly Func<SkinType, Model> Foot = Model.Family<SkinType>(
        (m, type) => m.At(Anatomy.Sole * -1, ankle => BareFoot(ankle, Breeds.Of(type)))
    );

    /// <summary>
    /// The inner turn of 24 degrees applies first, then the outer tilt and the scale, all about the
    /// shoulder. The ball fills out the flat profile at the top. Small is what Suits asks for when
    /// the breed is no bird.
    /// </summary>
    public static readonly Func<(Paint Coat, Paint Tips, bool Small), Model> Wing = Model.Family<(
        Paint Coat,
        Paint Tips,
        bool Small
    )>(
        (m, look) =>
            m.At(
                (-0.015, -0.02, 0.03),
                (0, 13, 9),
                look.Small ? 0.85 : 1,
                tucked =>
                    tucked.At(
                        default,
                        (24, 0, 0),
                        wing =>
                            wing.Profile(WingOutline, 0.09, look.Tips.Fading(look.Coat), (0.02, 0, 0), bevel: 0.032)
                                .Ball((0.095, 0.2, 0.175), look.Coat, (0.035, -0.12, -0.005), sides: 12)
                    )
            )
    );

    /// <summary>From the shoulder to the wrist, sagging at the elbow. A bird's trails feathers with coloured tips.</summary>
    public static readonly Func<(Paint Coat, Paint? Tips), Model> Arm = Model.Family<(Paint Coat, Paint? Tips)>(
        (m, look) =>
        {
            // The arm runs along +Z, tapering from 0.13 to 0.036, with its elbow 0.075 lower at
            // 45% of the rest length. The ball rounds off the open end at the shoulder.
            m.Ball((0.125, 0.135, 0.125), look.Coat, sides: 10)
                .Tube(
                    [(0, 0, 0), (0, -0.075, ArmReach.RestLength * 0.45), (0, 0, ArmReach.RestLength)],
                    0.13,
                    look.Coat,
                    0.036,
                    smooth: 2,
                    sides: 10
                );
            // No tips means no feathers. The outline has fixed lengths of up to 0.72 along the
            // arm, so it does not follow a change of ArmReach.RestLength.
            if (look.Tips is { } tips)
                m.Profile(ArmFeathers, 0.06, tips.Mixed(look.Coat).Fading(look.Coat), bevel: 0.02);
        }
    );

    /// <summary>
    /// The thigh's profile starts and ends at radius 0, which closes it. The shank reaches up to
    /// -0.18, inside a thigh that ends at -0.25, so the joint stays hidden.
    /// </summary>
    public static readonly Func<(Paint Thigh, Paint Shank, bool Thin), Model> Leg = Model.Family<(
        Paint Thigh,
        Paint Shank,
        bool Thin
    )>(
        (m, look) =>
            m.Lathe([(0, -0.25), (0.075, -0.235), (0.13, -0.15), (0.155, -0.04), (0.13, 0.08), (0, 0.12)], look.Thigh, sides: 10)
                .Rod((0, -0.45, 0), (0, -0.18, 0), look.Thin ? 0.048 : 0.078, look.Shank, look.Thin ? 0.052 : 0.1, sides: 8)
    );

    /// <summary>A fist round a grip at the origin: fingers to the front, thumb up. It is seen from very near in first person.</summary>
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
                    hand.Ball((0.072, 0.076, 0.082), look.Mitt, (0.012, 0, -0.01), sides: 14)
                        .Repeat(3, (0, -0.043, 0), f => f.Ball((0.06, 0.028, 0.042), look.Mitt, (0, 0.043, 0.048), sides: 8))
                        .Ball((0.028, 0.029, 0.052), look.Mitt, (-0.045, 0.055, 0.012), (-20, -10, 0), 10)
                        .At(
                            Anatomy.Wrist,
                            (-97, -6, 0),
                            wrist =>
                                wrist
                                    .Ring(0.052, 0.018, look.Cuff, (0, 0.012, 0), sides: 12)
                                    .Dome((0.052, 0.05, 0.052), look.Mitt, (0, 0.015, 0), sides: 12)
                        )
            )
    );

    /// <summary>
    /// Breeds model the crest round the skull. Here it is moved to hang from the hat's pivot, so
    /// use this one in the slot and Breed.Crest on a whole head.
    /// </summary>
    public static readonly Func<SkinType, Model> Crest = Model.Family<SkinType>(
        (m, type) => m.Place(Breeds.Of(type).Crest, Anatomy.HatPivot * -1)
    );

    public static readonly Func<SkinType, Model> Mouth = Model.Family<SkinType>(
        (m, type) => m.Place(Breeds.Of(type).Mouth, Anatomy.BeakPivot * -1)
    );

    /// <summary>
    /// The shift is added here, not taken away: the torso is drawn round its middle, which lies
    /// 0.25 above its bone.
    /// </summary>
    public static readonly Func<SkinType, Model> Torso = Model.Family<SkinType>(
        (m, type) => m.At(Anatomy.Torso, t => t.BareTorso(Breeds.Of(type)))
    );

    /// <summary>
    /// Turned by 90 degrees, the dome bulges towards +Z. The rim is a lathe of radius 1 scaled to
    /// an oval of 0.104 by 0.124, a little larger than the white; its lip at 0.9 comes in to about
    /// 0.094 by 0.112 and covers the white's edge.
    /// </summary>
    public static Model Eyeball(this Model m, Paint paint) =>
        m.Dome((0.098, 0.066, 0.116), paint.Glowing(0.4).Glossy(0.6), (0, 0, 0.014), (90, 0, 0), 16)
            .At(
                (0, 0.003, 0),
                (90, 0, 0),
                (0.104, 1, 0.124),
                rim => rim.Lathe([(1, -0.06), (1, 0.018), (0.9, 0.022)], Lid, sides: 16)
            );

    /// <summary>
    /// Each layer must peak in front of the one below to be seen. The iris reaches 0.036 and the
    /// black 0.016 + 0.026 = 0.042, with the highlight set on its upper part.
    /// </summary>
    public static Model Pupil(this Model m, Paint iris, Xyz at = default) =>
        m.At(
            at + (-0.016, -0.004, 0.05),
            (0, -9, 0),
            p =>
                p.Dome((0.064, 0.036, 0.076), iris, default, (90, 0, 0), 14)
                    .Dome((0.048, 0.026, 0.058), Black.Glossy(), (0, 0.003, 0.016), (90, 0, 0), 14)
                    .Dome((0.019, 0.01, 0.021), White.Glowing(), (0.014, 0.026, 0.034), (70, 12, 0), 8)
        );

    /// <summary>The torso with nothing on.</summary>
    public static Model BareTorso(this Model m, Breed breed)
    {
        // The result is dropped because the calls add to m itself. The belly spans 44 degrees
        // round a point 10 below the equator, so from -54 to 34, and lies slightly proud of the
        // coat. Markings come last and may be absent.
        m.Band(-90, 90, breed.Coat).TorsoPatch(-10, 0, 44, breed.Belly);
        breed.Markings?.Invoke(m);
        return m;
    }

    private static void BareFoot(Model m, Breed breed)
    {
        // Both kinds of foot reach down to -0.1, the height of Anatomy.Sole. A bird's front toes
        // get there as -0.052 - 0.048, so a thicker toe has to be raised as well.
        if (breed.IsBird)
            m.Ball(0.062, breed.Feet, (0, -0.04, 0), sides: 8)
                .Around(3, toe => toe.Capsule((0, -0.055, 0.02), (0, -0.052, 0.18), 0.04, breed.Feet, 0.048, sides: 6), arc: 66)
                .Capsule((0, -0.055, 0), (0, -0.065, -0.1), 0.04, breed.Feet, 0.03, sides: 6);
        else
            m.Pillow((0.19, 0.14, 0.24), breed.Coat, on: (0, -0.1, 0.03), square: 0.35, sides: 8)
                .Mirror(toe => toe.Pillow((0.095, 0.1, 0.13), breed.Feet, on: (0.045, -0.1, 0.13), square: 0.35, sides: 8));
    }
}
