/*
 * Defines one race track by overriding what RaceTrackDesign asks of a track: corner points,
 * paddock, width, mood, ground height and trackside objects. Dress reads NameBoard for the place
 * and side of its CREST sign, so moving the board means changing that one property.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A tarmac sprint over rolling hills: blind crests, a long climbing sweeper and a chicane at the top.</summary>
public sealed class Race3() : RaceTrackDesign(MapID.Race3, "Hillside Sprint")
{
    protected override Xy[] Corners =>
        [
            (-70, -130),
            (80, -130),
            (140, -100),
            (150, -40),
            (100, -10),
            (130, 40),
            (120, 110),
            (60, 140),
            (10, 100),
            (-20, 140),
            (-90, 130),
            (-110, 70),
            (-60, 30),
            (-120, -20),
            (-130, -90),
        ];

    protected override Spot Paddock => (20, 0, -50, 0);

    protected override float Width => 12;

    protected override Mood Mood => Mood.Morning;

    /// <summary>
    /// The first wave swings at most 7 either way and the second at most 4, so the ground stays
    /// between -11 and 11.
    /// </summary>
    protected override double Height(float x, float z) => 7 * Math.Sin(x / 48) * Math.Cos(z / 57) + 4 * Math.Sin(z / 39 + 1);

    protected override (float At, float Side) NameBoard => (200, -1);

    protected override void Dress(TrackKit kit)
    {
        kit.Barriers(4)
            .Gantry()
            .Stand(40, 1, 30, Yellow)
            .TyreStacks(45)
            .Sign(NameBoard.At, NameBoard.Side, "CREST", Forest, White)
            .Sign(560, 1, "CHICANE", Red, White)
            .Strew(180, [Wilds.Pine, Wilds.Oak, Wilds.Bush, Wilds.Cherry], scale: 1.4, clearance: 12)
            .Strew(300, Wilds.Meadow, clearance: 9);
    }
}
