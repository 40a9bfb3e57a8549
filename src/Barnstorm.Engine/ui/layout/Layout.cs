namespace Barnstorm.Engine;

/// <summary>Places the active children of its object in sibling order, just before they are drawn or pointed at.</summary>
public abstract class Layout : UiElement
{
    /// <summary>The gap between children.</summary>
    public float Spacing { get; set; }

    /// <summary>The room kept free at the sides (x) and at the top and bottom (y).</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Whether the object's own length follows its children, as the content of a scroll list does.</summary>
    public bool FitsContent { get; set; }

    internal abstract void Arrange(Vector2 size);

    private protected static UiRect? Managed(SceneObject child) =>
        child.ActiveSelf && child.Get<UiRect>() is { IgnoresLayout: false } rect ? rect : null;

    /// <summary>Puts a child's top left corner at a distance right of and below the parent's.</summary>
    private protected static void Place(UiRect child, Vector2 fromTopLeft, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.ExtraSize = size;
        child.AnchoredPosition = new Vector2(fromTopLeft.X, -fromTopLeft.Y - size.Y) + size * child.Pivot;
    }
}
