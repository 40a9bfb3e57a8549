namespace Barnstorm.Engine;

/// <summary>A component that occupies a rectangle on a canvas.</summary>
public abstract class UiElement : Component
{
    /// <summary>The rectangle of this element's object.</summary>
    public UiRect Rect => field ??= UiRect.Of(Object);
}
