/*
 * Defines one race track through overrides of RaceTrackDesign, and leaves width, surface, mood and
 * ground height to that base class by not overriding them. Dress places the trackside objects,
 * with the MEADOW RING sign set by NameBoard.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A wide, forgiving tarmac ring round a meadow: one long straight past the stands, sweeping bends and a single hairpin.</summary>
public sealed class RaceTrack1() : RaceTrackDesign(MapID.RaceTrack1, "Meadow Ring")
{
    /// <summary>
    /// The points are listed in order round the ring, and the first is not repeated at the end.
    /// </summary>
    protected override Xy[] Corners =>
        [
            (-60, -110),
            (80, -110),
            (130, -80),
            (140, -10),
            (110, 40),
            (60, 50),
            (30, 90),
            (40, 130),
            (0, 150),
            (-70, 140),
            (-120, 90),
            (-130, 0),
            (-110, -70),
        ];

    protected override Spot Paddock => (-25, 0, 10, 0);

    protected override (float At, float Side) NameBoard => (130, -1);

    protected override void Dress(TrackKit kit)
    {
        kit.Barriers(5)
            .Gantry()
            .Stand(30, 1, 34)
            .Stand(70, 1, 34, Blue)
            .TyreStacks()
            .Sign(NameBoard.At, NameBoard.Side, "MEADOW RING", Forest, White)
            .Sign(420, 1, "SLOW", Red, White)
            .Strew(140, [Wilds.Oak, Wilds.Pine, Wilds.Bush, Wilds.Maple], scale: 1.4, clearance: 14)
            .Strew(300, Wilds.Meadow, clearance: 10);
    }
}
