/*
 * Defines one frozen rally stage through overrides of RaceTrackDesign, leaving the track width to
 * the base class. Dress sets a splash between two jumps and positions the ICE sign from NameBoard.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A snowy stage in the hills: packed snow, frozen ponds to splash through and a jump off a snowdrift.</summary>
public sealed class RallyTrack4() : RaceTrackDesign(MapID.RallyTrack4, "Frostbite Hills")
{
    protected override Xy[] Corners =>
        [
            (-70, -130),
            (70, -130),
            (130, -90),
            (110, -20),
            (160, 40),
            (110, 110),
            (30, 90),
            (-20, 150),
            (-100, 120),
            (-90, 50),
            (-150, 0),
            (-120, -80),
        ];

    protected override Spot Paddock => (0, 0, 0, 0);

    protected override TrackSurface Surface => TrackSurface.Frozen;

    protected override Mood Mood => Mood.Morning with { Horizon = 0xE6F0FA, Clouds = 0.7f };

    /// <summary>
    /// The hills reach 8 either way and the ripple along x adds up to 2, which keeps the height
    /// between -10 and 10. The ripple is a cosine, so the ground at the origin, where the hill term
    /// is zero, stands at 2.
    /// </summary>
    protected override double Height(float x, float z) => 8 * Math.Sin(x / 45) * Math.Sin(z / 50 + 0.7) + 2 * Math.Cos(x / 21);

    protected override (float At, float Side) NameBoard => (200, -1);

    protected override void Dress(TrackKit kit)
    {
        kit.Barriers(4, BarrierStyle.Tyres)
            .Gantry("FINISH")
            .Stand(45, 1, 24, Blue)
            .Jump(230, 1.6)
            .Splash(380)
            .Jump(560, 1.4)
            .Sign(NameBoard.At, NameBoard.Side, "ICE", SkyBlue, White)
            .Strew(200, [Wilds.Pine, Wilds.Pine, Wilds.Boulder(Stone)], scale: 1.4, clearance: 11)
            .Strew(120, [Wilds.Tuft(White), Wilds.Pebbles(Stone)], clearance: 8);
    }
}
