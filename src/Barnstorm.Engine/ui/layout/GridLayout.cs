namespace Barnstorm.Engine;

/// <summary>Equal cells in rows from the top left, as many in a row as fit.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The size of every child.</summary>
    public Vector2 CellSize { get; set; } = new(100);

    internal override void Arrange(Vector2 size)
    {
        var step = CellSize + new Vector2(Spacing);
        float room = size.X - 2 * Padding.X + Spacing;
        int columns = Math.Max(1, (int)(room / step.X + 0.001f));
        var origin = Padding with { X = Padding.X + (room - columns * step.X) / 2 };
        var children = Object.Children;
        int count = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (Managed(children[i]) is not { } child)
                continue;
            Place(child, origin + step * new Vector2(count % columns, count / columns), CellSize);
            count++;
        }
        if (FitsContent)
            Rect.Height = Math.Max(0, (count + columns - 1) / columns * step.Y - Spacing) + 2 * Padding.Y;
    }
}
