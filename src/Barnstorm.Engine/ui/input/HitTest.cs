namespace Barnstorm.Engine;

/// <summary>Questions about a bottom-to-top list of placements.</summary>
internal static class HitTest
{
    /// <summary>The topmost element that stops a pointer at a screen pixel.</summary>
    public static UiElement? At(this ReadOnlySpan<Placement> placements, Vector2 point)
    {
        for (int i = placements.Length - 1; i >= 0; i--)
            if (placements[i].Stops(point))
                return placements[i].Element;
        return null;
    }

    /// <summary>
    /// The height in the list of an object's first element, or -1 when its middle is off the screen, faded out, scrolled away
    /// or under something that stops pointers.
    /// </summary>
    public static int UncoveredDepth(this ReadOnlySpan<Placement> placements, SceneObject target) =>
        placements.UncoveredDepth(target, point: null);

    /// <summary>Like <see cref="UncoveredDepth(ReadOnlySpan{Placement}, SceneObject)"/>, at a given pixel rather than the middle.</summary>
    public static int UncoveredDepth(this ReadOnlySpan<Placement> placements, SceneObject target, Vector2? point)
    {
        int depth = 0;
        while (depth < placements.Length && !placements[depth].Element.Object.IsWithin(target))
            depth++;
        if (depth == placements.Length)
            return -1;

        var placed = placements[depth];
        var middle = point ?? placed.Frame.Bounds.Center;
        var view = placed.Clip ?? Rect.Between(Vector2.Zero, Input.ScreenSize);
        if (placed.Tint.A <= 0 || !view.Contains(middle))
            return -1;
        for (int i = depth + 1; i < placements.Length; i++)
            if (placements[i].Stops(middle) && !placements[i].Element.Object.IsWithin(target))
                return -1;
        return depth;
    }

    /// <summary>
    /// The topmost element drawn over a pixel of an object's first element that hides it: something seen that stops pointers.
    /// A clear backdrop stops pointers yet hides nothing.
    /// </summary>
    public static UiElement? HiderAt(this ReadOnlySpan<Placement> placements, SceneObject target, Vector2 point)
    {
        int depth = 0;
        while (depth < placements.Length && !placements[depth].Element.Object.IsWithin(target))
            depth++;
        for (int i = placements.Length - 1; i > depth; i--)
            if (placements[i].Stops(point) && placements[i].IsSeen && !placements[i].Element.Object.IsWithin(target))
                return placements[i].Element;
        return null;
    }
}
