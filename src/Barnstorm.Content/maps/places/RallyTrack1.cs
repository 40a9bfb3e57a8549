/*
 * Defines one gravel rally stage through overrides of RaceTrackDesign: the course, the ground and,
 * in Dress, the jumps, the splash and their warning signs.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A gentle dirt stage through farmland: two jumps, a ford and hay bales on the bends.</summary>
public sealed class RallyTrack1() : RaceTrackDesign(MapID.RallyTrack1, "Muddy Meadows")
{
    protected override Xy[] Corners =>
        [
            (-50, -120),
            (90, -120),
            (140, -70),
            (120, 0),
            (150, 70),
            (90, 120),
            (20, 100),
            (-30, 140),
            (-100, 110),
            (-130, 40),
            (-90, -20),
            (-130, -80),
        ];

    protected override Spot Paddock => (15, 0, 0, 0);

    protected override float Width => 12;

    protected override TrackSurface Surface => TrackSurface.Gravel;

    protected override double Height(float x, float z) => 3 * Math.Sin(x / 40) * Math.Cos(z / 45);

    /// <summary>
    /// This places the JUMP sign, 30 short of the first jump at 210, as the FORD sign at 310 is 30
    /// short of the splash at 340. The numbers are not linked, so a moved jump or splash needs its
    /// sign moved too.
    /// </summary>
    protected override (float At, float Side) NameBoard => (180, -1);

    protected override void Dress(TrackKit kit)
    {
        kit.Barriers(4, BarrierStyle.Bales)
            .Gantry("FINISH")
            .Stand(45, 1, 24, Green)
            .Jump(210)
            .Splash(340)
            .Jump(520, 1.3, 8)
            .Sign(NameBoard.At, NameBoard.Side, "JUMP", Yellow, Black)
            .Sign(310, 1, "FORD", SkyBlue, Navy)
            .Strew(120, [Wilds.Oak, Wilds.Maple, Clutter.Bale, Clutter.BaleStack], scale: 1.3, clearance: 12)
            .Strew(300, Wilds.Meadow, clearance: 8);
    }
}
