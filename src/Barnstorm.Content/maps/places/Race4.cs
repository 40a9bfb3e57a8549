/*
 * Defines one race track through overrides of RaceTrackDesign, with the course given as twenty
 * corner points and the ground as a height formula. Dress adds the trackside objects and takes the
 * RIDGE sign's place and side from NameBoard.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The hardest circuit: narrow tarmac along a ridge, twenty corners, esses, hairpins and steep changes of height.</summary>
public sealed class Race4() : RaceTrackDesign(MapID.Race4, "Ridge Circuit")
{
    protected override Xy[] Corners =>
        [
            (-60, -160),
            (90, -160),
            (150, -130),
            (160, -70),
            (110, -50),
            (90, 0),
            (150, 30),
            (170, 100),
            (120, 150),
            (60, 120),
            (30, 170),
            (-40, 170),
            (-60, 110),
            (-10, 80),
            (-30, 30),
            (-110, 40),
            (-160, 0),
            (-150, -70),
            (-110, -90),
            (-120, -140),
        ];

    protected override Spot Paddock => (30, 0, -90, 0);

    protected override float Width => 11;

    /// <summary>
    /// The with expression copies Mood.Noon and changes two values in the copy.
    /// </summary>
    protected override Mood Mood => Mood.Noon with { Sun = (38, 210), Clouds = 0.6f };

    /// <summary>
    /// The product of sines makes hills of up to 10 either way, while 0.04 * z tilts the whole
    /// site: between the corners at z = -160 and z = 170 the tilt alone runs from -6.4 to 6.8.
    /// </summary>
    protected override double Height(float x, float z) => 10 * Math.Sin(x / 60 + 0.5) * Math.Sin(z / 70) + 0.04 * z;

    protected override (float At, float Side) NameBoard => (420, 1);

    protected override void Dress(TrackKit kit)
    {
        kit.Barriers(3.5f)
            .Gantry()
            .Stand(35, 1, 30, Purple)
            .Stand(70, -1, 24, Red)
            .TyreStacks(35)
            .Sign(160, -1, "ESSES", Black, Yellow)
            .Sign(NameBoard.At, NameBoard.Side, "RIDGE", Navy, White)
            .Sign(700, -1, "HAIRPIN", Red, White)
            .Strew(160, [Wilds.Pine, Wilds.Boulder(Stone), Wilds.Bush], scale: 1.5, clearance: 11)
            .Strew(260, Wilds.Meadow, clearance: 8);
    }
}
