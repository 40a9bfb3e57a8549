namespace Barnstorm.Engine;

/// <summary>Questions about the interface as a whole.</summary>
public static class Ui
{
    /// <summary>Whether a text box has the keyboard.</summary>
    public static bool IsTyping => Input.IsTyping;

    /// <summary>Played on every click of a button, toggle or dropdown.</summary>
    public static Action? ClickSound
    {
        get => UiSystem.Current.ClickSound;
        set => UiSystem.Current.ClickSound = value;
    }

    /// <summary>The pixels that an interface object covers, after laying out every list.</summary>
    public static Rect ScreenRect(SceneObject target)
    {
        UiSystem.Current.PlaceScreen();
        return UiRect.Of(target).ScreenRect;
    }

    /// <summary>Whether an object is shown and nothing that stops pointers lies over its middle.</summary>
    public static bool IsUncovered(SceneObject target) =>
        target.IsActive && UiSystem.Current.PlaceScreen().UncoveredDepth(target) >= 0;

    /// <summary>Whether an object is shown and nothing that stops pointers lies over one of its pixels.</summary>
    public static bool IsUncoveredAt(SceneObject target, Vector2 point) =>
        target.IsActive && UiSystem.Current.PlaceScreen().UncoveredDepth(target, point) >= 0;

    /// <summary>What is seen over a pixel of a shown object and hides it there, if anything; a clear backdrop hides nothing.</summary>
    public static SceneObject? HiderAt(SceneObject target, Vector2 point) =>
        target.IsActive ? UiSystem.Current.PlaceScreen().HiderAt(target, point)?.Object : null;

    /// <summary>The topmost interface object that stops pointers at a pixel, if any.</summary>
    public static SceneObject? At(Vector2 point) => UiSystem.Current.PlaceScreen().At(point)?.Object;

    /// <summary>Scrolls the list that holds an object until the object is in view.</summary>
    public static void Reveal(SceneObject target)
    {
        UiSystem.Current.PlaceScreen();
        target.Parent?.GetInParents<ScrollList>()?.Reveal(UiRect.Of(target));
    }
}
