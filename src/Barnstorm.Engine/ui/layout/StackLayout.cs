namespace Barnstorm.Engine;

/// <summary>A column from the top or a row from the left. Children keep their own length unless they grow.</summary>
public sealed class StackLayout : Layout
{
    /// <summary>A row instead of a column.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Where the children gather when room is left: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Gather { get; set; }

    internal override void Arrange(Vector2 size)
    {
        var children = Object.Children;
        int along = Horizontal ? 0 : 1,
            across = 1 - along;
        float used = -Spacing,
            shares = 0;
        for (int i = 0; i < children.Count; i++)
        {
            if (Managed(children[i]) is not { } child)
                continue;
            used += Spacing + (Grows(child) ? 0 : child.ExtraSize[along]);
            shares += Grows(child) ? child.Grow : 0;
        }

        if (FitsContent)
        {
            size[along] = Math.Max(0, used) + 2 * Padding[along];
            Rect.Size = size;
        }

        var room = size - 2 * Padding;
        float spare = room[along] - used;
        var at = Padding;
        at[along] += shares > 0 ? 0 : spare * Gather;
        for (int i = 0; i < children.Count; i++)
        {
            if (Managed(children[i]) is not { } child)
                continue;
            var childSize = child.ExtraSize;
            if (Grows(child))
                childSize[along] = Math.Max(0, spare) * child.Grow / shares;
            if (!child.KeepsBreadth)
                childSize[across] = room[across];
            at[across] = Padding[across] + (room[across] - childSize[across]) / 2;
            Place(child, at, childSize);
            at[along] += childSize[along] + Spacing;
        }
    }

    private bool Grows(UiRect child) => child.Grow > 0 && !FitsContent;
}
