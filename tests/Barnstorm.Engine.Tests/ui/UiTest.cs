/*
 * Lets a test build a small interface, feed it input and read what happened as a string. Square
 * places rectangles on the canvas, and AddButton and AddPedal make their buttons write to the
 * shared Events list. After runs the input and some frames, then empties that list into its
 * result, and Tap and Click are built on it.
 */
namespace Barnstorm.Engine.Tests;

/// <summary>A canvas at its reference size, so that canvas units are pixels.</summary>
public abstract class UiTest : EngineTest
{
    protected readonly List<string> Events = [];

    /// <summary>
    /// Made on first use, so a test that never asks for it has no canvas.
    /// </summary>
    protected Canvas Canvas => field ??= new SceneObject("Canvas").Add<Canvas>();

    protected static InputFeed Feed => Runtime.Current.Get<InputFeed>();

    /// <summary>A square whose lower left corner is at the given point of its parent.</summary>
    protected UiRect Square(string name, float x, float y, float side = 100, UiElement? parent = null) =>
        (parent ?? Canvas)
            .Object.Child(name, new Vector3(x, y, 0))
            .Add(
                new UiRect
                {
                    AnchorMin = default,
                    AnchorMax = default,
                    Pivot = default,
                    ExtraSize = new Vector2(side),
                }
            );

    protected Button AddButton(UiRect rect, params Key[] keys)
    {
        var button = rect.Object.Add<Button>();
        rect.Object.Add(new KeyShortcut { Keys = keys });
        button.Clicked += () => Events.Add(rect.Object.Name + ".click");
        return button;
    }

    protected Button AddPedal(UiRect rect, params Key[] keys)
    {
        var button = AddButton(rect, keys);
        button.Pressed += () => Events.Add(rect.Object.Name + ".down");
        button.Released += () => Events.Add(rect.Object.Name + ".up");
        return button;
    }

    /// <summary>Runs a frame after some input, and returns what it caused.</summary>
    protected string After(Action input)
    {
        // Events logged before this call and not yet read would show up in its result too.
        input();
        Frames();
        string happened = string.Join(" ", Events);
        Events.Clear();
        return happened;
    }

    /// <summary>
    /// Press and release get frames of their own. The halves are joined without a space, so
    /// "a.down" and "a.up" give "a.downa.up".
    /// </summary>
    protected string Tap(params Key[] keys) =>
        After(() => Array.ForEach(keys, Feed.Press)) + After(() => Array.ForEach(keys, Feed.Release));

    protected string Click(float x, float y)
    {
        Feed.MoveMouse(new Vector2(x, y), default);
        return Tap(Key.MouseLeft);
    }
}
