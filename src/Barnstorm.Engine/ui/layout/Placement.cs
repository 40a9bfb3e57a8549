namespace Barnstorm.Engine;

/// <summary>A graphic or control with everything it inherits from the objects above it.</summary>
internal readonly record struct Placement(UiElement Element, UiFrame Frame, Color Tint, Rect? Clip)
{
    /// <summary>False for the rows of a list that are scrolled away.</summary>
    public bool IsInView
    {
        get
        {
            if (Clip is not { } clip)
                return true;
            var bounds = Frame.Bounds;
            return Vector2.LessThanAll(bounds.Min, clip.Max) && Vector2.GreaterThanAll(bounds.Max, clip.Min);
        }
    }

    /// <summary>Whether anything of it shows: a control counts as seen when its object draws something.</summary>
    public bool IsSeen =>
        Tint.A > 0
        && (Element as Graphic ?? Element.Object.Get<Graphic>()) is { Color.A: > 0 } or { OutlineColor.A: > 0, Outline: > 0 };

    public bool Stops(Vector2 point) =>
        Element is Control or Graphic { BlocksPointer: true } && (Clip?.Contains(point) ?? true) && Frame.Contains(point);
}
