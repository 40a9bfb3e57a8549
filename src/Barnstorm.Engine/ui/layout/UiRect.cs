namespace Barnstorm.Engine;

/// <summary>
/// The rectangle of an interface object, in canvas units with y up. The object's local position is the offset of the pivot
/// from the anchors; its local scale and rotation turn about the pivot. Use <see cref="ScreenPosition"/>, not the world position.
/// </summary>
public sealed class UiRect : UiElement
{
    private static readonly Vector2 middle = new(0.5f);

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = middle;

    /// <summary>The upper right anchor; where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = middle;

    /// <summary>The point that is placed, scaled and turned about, as a fraction of the rectangle.</summary>
    public Vector2 Pivot { get; set; } = middle;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 ExtraSize { get; set; }

    /// <summary>The share of a stack's spare room that this rectangle takes; 0 keeps its own length.</summary>
    public float Grow { get; set; }

    /// <summary>Whether a stack centres this rectangle instead of stretching it from side to side.</summary>
    public bool KeepsBreadth { get; set; }

    /// <summary>Whether a stack or grid above leaves this rectangle where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Whether children are cut off at this rectangle's edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether this subtree lies above the rest of its canvas, unclipped, as an open list does.</summary>
    public bool Raised { get; set; }

    /// <summary>The opacity of this object and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => Object.LocalPosition.AsVector2();
        set
        {
            if (value != AnchoredPosition)
                Object.LocalPosition = new Vector3(value, 0);
        }
    }

    /// <summary>The rectangle of the nearest ancestor that is part of the interface.</summary>
    public UiRect? Parent => Object.Parent?.GetInParents<UiElement>()?.Rect;

    /// <summary>Width and height.</summary>
    public Vector2 Size
    {
        get => Object.Get<Canvas>() is { InWorld: false } canvas ? canvas.Size : SizeIn(ParentSize);
        set => ExtraSize = value - (AnchorMax - AnchorMin) * ParentSize;
    }

    /// <summary>The width; setting it leaves the height alone.</summary>
    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    /// <summary>The height; setting it leaves the width alone.</summary>
    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>Where the pivot is on the screen, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set
        {
            if (Parent is { } parent)
                AnchoredPosition += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    /// <summary>The pixels that the rectangle covers.</summary>
    public Rect ScreenRect => UiFrame.Of(this).Bounds;

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    /// <summary>An object's rectangle; one that fills its parent is added when it has none.</summary>
    public static UiRect Of(SceneObject target) =>
        target.Get<UiRect>() ?? target.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    /// <summary>The screen pixel of a point measured from the pivot.</summary>
    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, UiFrame.Of(this).Matrix);

    /// <summary>A screen pixel measured from the pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => UiFrame.Of(this).ToLocal(screenPoint);

    /// <summary>A screen pixel as a fraction of the rectangle, clamped to 0..1 on each axis.</summary>
    public Vector2 ToFraction(Vector2 screenPoint) =>
        Vector2.Clamp(ToLocal(screenPoint) / Vector2.Max(Size, Vector2.One) + Pivot, Vector2.Zero, Vector2.One);

    /// <summary>Whether a screen pixel lies in the rectangle.</summary>
    public bool Contains(Vector2 screenPoint) => UiFrame.Of(this).Contains(screenPoint);

    internal Vector2 SizeIn(Vector2 parentSize) => (AnchorMax - AnchorMin) * parentSize + ExtraSize;
}
