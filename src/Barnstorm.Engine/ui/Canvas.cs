namespace Barnstorm.Engine;

/// <summary>The root of an interface: over the screen, scaled so that 1280 by 720 units always fit, or a sign in the world.</summary>
public sealed class Canvas : UiElement
{
    /// <summary>The area that every screen canvas offers at least.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Whether the canvas stands in the world at its object's pose, readable when looking along its forward axis.</summary>
    public bool InWorld { get; init; }

    /// <summary>Screen canvases of a higher order lie above those of a lower one.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor => Math.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>Width and height in canvas units.</summary>
    public Vector2 Size => InWorld ? Rect.ExtraSize : ScreenSize / ScaleFactor;

    internal float ViewDepth { get; set; }

    internal UiFrame Frame =>
        InWorld ? new(Object.WorldMatrix, -Rect.Pivot * Size, Size) : new(Matrix4x4.CreateScale(ScaleFactor), Vector2.Zero, Size);

    private static Vector2 ScreenSize => Vector2.Max(Input.ScreenSize, Vector2.One);

    protected internal override void OnEnable() => UiSystem.Current.Add(this);

    protected internal override void OnDisable() => UiSystem.Current.Remove(this);
}
