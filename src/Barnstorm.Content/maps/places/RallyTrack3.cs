/*
 * Defines one gravel rally stage through overrides of RaceTrackDesign, with Dress adding two
 * splashes, a jump and the signs that announce them.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A narrow gravel stage through a pine wood: steep hills, two fords and a jump over the brook.</summary>
public sealed class RallyTrack3() : RaceTrackDesign(MapID.RallyTrack3, "Pinewood Stage")
{
    protected override Xy[] Corners =>
        [
            (-40, -150),
            (100, -150),
            (150, -110),
            (130, -40),
            (170, 20),
            (130, 90),
            (60, 80),
            (40, 140),
            (-30, 160),
            (-90, 120),
            (-60, 60),
            (-130, 20),
            (-150, -60),
            (-110, -120),
        ];

    protected override Spot Paddock => (20, 0, -40, 0);

    protected override float Width => 11;

    protected override TrackSurface Surface => TrackSurface.Gravel;

    protected override Mood Mood => Mood.Morning with { Fog = 0.004f };

    /// <summary>
    /// The broad hills reach 9 either way and the shorter ripple along z adds up to 3, so the
    /// height stays between -12 and 12.
    /// </summary>
    protected override double Height(float x, float z) => 9 * Math.Sin(x / 52 + 1) * Math.Cos(z / 47) + 3 * Math.Sin(z / 23);

    /// <summary>
    /// This places the FORD sign, 20 short of the splash at 240, just as the JUMP sign at 400 is 20
    /// short of the jump at 420. Those distances are typed separately, so move them together.
    /// </summary>
    protected override (float At, float Side) NameBoard => (220, 1);

    protected override void Dress(TrackKit kit)
    {
        kit.Barriers(3.5f, BarrierStyle.Bales)
            .Gantry("FINISH")
            .Stand(40, -1, 20, Forest)
            .Splash(240)
            .Jump(420, 1.5)
            .Splash(600, 12)
            .Sign(NameBoard.At, NameBoard.Side, "FORD", SkyBlue, Navy)
            .Sign(400, -1, "JUMP", Yellow, Black)
            .Strew(260, [Wilds.Pine, Wilds.Pine, Wilds.Bush, Wilds.Boulder(Stone)], scale: 1.5, clearance: 10)
            .Strew(240, Wilds.Meadow, clearance: 8);
    }
}
