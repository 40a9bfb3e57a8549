/*
 * Walks a ribbon's points in order and adds four corners per joined pair, neighbouring quads
 * sharing an edge so that bends leave no gap.
 */
namespace Barnstorm.Desktop;

/// <summary>Turns a line or trail into quads.</summary>
internal static class RibbonShape
{
    public static void Append(RibbonRenderer ribbon, Vector3 eye, List<ParticleVertex> corners)
    {
        var previous = Edge(ribbon, 0, eye);
        for (int i = 1; i < ribbon.PointCount; i++)
        {
            var edge = Edge(ribbon, i, eye);
            // Joined describes the stretch ending at this point; where false, a new strip starts
            // here.
            if (ribbon.PointAt(i).Joined)
                corners.AddRange([previous.Left, previous.Right, edge.Right, edge.Left]);
            previous = edge;
        }
    }

    private static (ParticleVertex Left, ParticleVertex Right) Edge(RibbonRenderer ribbon, int index, Vector3 eye)
    {
        var (position, along, joined) = ribbon.PointAt(index);
        // Inner points take their direction from both neighbours, a strip's ends from the one they
        // join.
        var before = index > 0 && joined ? ribbon.PointAt(index - 1).Position : position;
        var after =
            index + 1 < ribbon.PointCount && ribbon.PointAt(index + 1) is { Joined: true } next ? next.Position : position;
        // Square to both path and line of sight, so the ribbon faces the eye.
        var side = Vector3.Cross(after - before, ribbon.LiesFlat ? Vector3.UnitY : eye - position).Normalized;
        // Widths 2 and 1 halfway along give 0.75 each side.
        side *= float.Lerp(ribbon.StartWidth, ribbon.EndWidth, along) / 2;

        var color = (Color.Lerp(ribbon.StartColor, ribbon.EndColor, along) * (ribbon.Material?.Color ?? Color.White)).ToVector();
        float glow = ribbon.Material?.Blend == Blend.Additive ? 1 : 0;
        return (new(position - side, new(along, 0), color, glow), new(position + side, new(along, 1), color, glow));
    }
}
