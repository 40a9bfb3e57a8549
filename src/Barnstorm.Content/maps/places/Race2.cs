/*
 * Supplies RaceTrackDesign with a circuit: corner points in order round the loop, the width,
 * paddock and mood, and Dress, which adds barriers, signs and planting through the TrackKit.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A harbour-side circuit at sunset: a fast front straight, an S through the warehouses and two tight hairpins behind tyre walls.</summary>
public sealed class Race2() : RaceTrackDesign(MapID.Race2, "Harbour Hairpins")
{
    /// <summary>
    /// Order matters, since the list traces the track: the first two points make the straight, 150
    /// long at z -90, and the five from (100, -10) to (40, 120) make the S.
    /// </summary>
    protected override Xy[] Corners =>
        [
            (-80, -90),
            (70, -90),
            (110, -60),
            (100, -10),
            (40, 0),
            (20, 40),
            (60, 80),
            (40, 120),
            (-20, 110),
            (-40, 60),
            (-90, 50),
            (-125, 0),
            (-120, -60),
        ];

    protected override Spot Paddock => (-62, 0, -22, 0);

    protected override float Width => 13;

    protected override Mood Mood => Mood.Sunset;

    /// <summary>
    /// Dress puts the HARBOUR sign at this same place.
    /// </summary>
    protected override (float At, float Side) NameBoard => (330, -1);

    protected override void Dress(TrackKit kit)
    {
        kit.Barriers(4, BarrierStyle.Tyres)
            .Gantry()
            .Stand(50, 1, 40, Teal)
            .TyreStacks(40)
            .Sign(140, 1, "HAIRPIN", Orange, White)
            .Sign(NameBoard.At, NameBoard.Side, "HARBOUR", Navy, Cream)
            .Frontage(250, 1, 3)
            .Frontage(470, -1, 3)
            .Strew(60, [Wilds.Palm, Wilds.Bush, Clutter.CrateStack], scale: 1.2, clearance: 14)
            .Strew(200, Wilds.Meadow, clearance: 10);
    }
}
