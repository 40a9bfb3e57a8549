/*
 * Describes a closed street circuit to the track base class: Route gives the layout, the overrides
 * set its width, surface and light, and Dress lines it with houses and signs at distances along
 * the lap.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A street race round the blocks of a town: straight streets, right-angled corners and houses close to the kerb.</summary>
public sealed class GridRace() : RaceTrackDesign(MapID.GridRace, "Downtown Blocks")
{
    /// <summary>
    /// Each leg runs along one axis, including the one that closes the loop. The first point is no
    /// corner but lies on the bottom straight, 40 past the corner at (-120, -120).
    /// </summary>
    private static readonly Xy[] Route =
    [
        (-80, -120),
        (120, -120),
        (120, -40),
        (40, -40),
        (40, 40),
        (120, 40),
        (120, 120),
        (-40, 120),
        (-40, 40),
        (-120, 40),
        (-120, -120),
    ];

    protected override Xy[] Corners => TrackLine.Squared(Route, 16);

    protected override Spot Paddock => (-62, 0, -48, 0);

    protected override float Width => 12;

    protected override TrackSurface Surface => TrackSurface.Street;

    protected override Mood Mood => Mood.Noon with { Sun = (52, 120) };

    protected override (float At, float Side) NameBoard => (200, -1);

    protected override void Dress(TrackKit kit)
    {
        // NameBoard and Paddock are read again here, so the sign and the blocks follow when either
        // is moved.
        kit.Barriers(3)
            .Gantry("FINISH")
            .Stand(45, 1, 34, Red)
            .Frontage(150, 1, 5)
            .Frontage(260, -1, 4)
            .Frontage(330, 1, 4)
            .Frontage(430, -1, 4)
            .Frontage(520, 1, 5)
            .Frontage(640, 1, 6)
            .Frontage(760, -1, 4)
            .Frontage(860, 1, 5)
            .Sign(NameBoard.At, NameBoard.Side, "DOWNTOWN", Navy, Yellow)
            .Blocks(34, new Vector2(Paddock.Position.X, Paddock.Position.Z))
            .Strew(40, [Clutter.StreetLamp, Street.Bench, Wilds.Oak], clearance: 9);
    }
}
