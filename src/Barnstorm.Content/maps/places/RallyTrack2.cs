/*
 * Defines one desert rally stage through overrides of RaceTrackDesign, with Dress adding three
 * jumps of differing size and the DUNES sign that NameBoard positions.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A desert stage over dunes: big crests, three jumps and cactus at every bend.</summary>
public sealed class RallyTrack2() : RaceTrackDesign(MapID.RallyTrack2, "Dune Dash")
{
    protected override Xy[] Corners =>
        [
            (-60, -140),
            (100, -140),
            (170, -90),
            (180, 0),
            (120, 60),
            (160, 130),
            (80, 170),
            (0, 120),
            (-60, 170),
            (-140, 130),
            (-160, 40),
            (-100, -10),
            (-160, -80),
        ];

    protected override Spot Paddock => (20, 0, -20, 0);

    protected override float Width => 13;

    protected override TrackSurface Surface => TrackSurface.Desert;

    protected override Mood Mood => Mood.Scorching;

    /// <summary>
    /// Squaring the product of sines turns its negative parts into mounds too, so the first term
    /// runs from 0 to 6 and makes no hollows; the long diagonal wave then adds up to 3 either way.
    /// Near x = 51.8, z = 64.4 both sines are 1 and the height is about 9, close to the top of the
    /// range of -3 to 9.
    /// </summary>
    protected override double Height(float x, float z) =>
        6 * Math.Pow(Math.Sin(x / 33) * Math.Sin(z / 41), 2) + 3 * Math.Sin((x + z) / 70);

    protected override (float At, float Side) NameBoard => (150, 1);

    protected override void Dress(TrackKit kit)
    {
        kit.Barriers(5, BarrierStyle.Tyres)
            .Gantry("FINISH")
            .Stand(40, 1, 24, Orange)
            .Jump(180, 1.8)
            .Jump(430, 1.5)
            .Jump(700, 2)
            .Sign(NameBoard.At, NameBoard.Side, "DUNES", Rust, Cream)
            .Strew(120, [Wilds.Cactus, Wilds.Boulder(Rust.Fading(Coral)), Wilds.Cactus], scale: 1.5, clearance: 11)
            .Strew(200, [Wilds.Tuft(Khaki), Wilds.Pebbles(Rust)], clearance: 9);
    }
}
