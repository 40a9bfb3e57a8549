using System.Runtime.CompilerServices;

namespace Barnstorm.Testing;

// Controls are named by their objects: "Buy", or "Shop/Buy" for a "Buy" anywhere below a "Shop".
public sealed partial class TestClient
{
    private const int Finger = 9;
    private const double PatienceSeconds = 3;
    private const float RestingPixels = 1;

    /// <summary>The raw keys, mouse and fingers.</summary>
    public InputFeed Feed => Engine.Get<InputFeed>();

    /// <summary>Every active object of that name, in drawing order.</summary>
    public List<SceneObject> FindAll(string path)
    {
        Engine.MakeCurrent();
        var names = path.Split('/');
        return [.. Scenes.ActiveObjects().Where(node => node.Name == names[^1] && LiesBelow(node.Parent, names.AsSpan(..^1)))];
    }

    /// <summary>Whether an object of that name is shown.</summary>
    public bool Sees(string path) => FindAll(path).Count > 0;

    /// <summary>Whether some shown label contains the text.</summary>
    public bool Reads(string text)
    {
        Engine.MakeCurrent();
        return Scenes.FindAll<Label>().Any(label => label.Text.Contains(text));
    }

    /// <summary>The text of the label on or below the shown object of that name.</summary>
    public string Label(string path) =>
        FindAll(path).Select(node => node.GetInChildren<Label>()).FirstOrDefault(label => label is not null)?.Text
        ?? throw new PlayException($"{Name} shows no label '{path}'.");

    /// <summary>Taps a control with a finger, once it is shown, uncovered and at rest.</summary>
    public void Press(string path) => TouchAt(Reach(path).Point, () => { });

    /// <summary>Keeps a finger on a control for a while.</summary>
    public void Hold(string path, double seconds) => TouchAt(Reach(path).Point, () => world.Wait(seconds));

    /// <summary>Keeps a finger on a control until something happens.</summary>
    public void Hold(
        string path,
        Func<bool> until,
        double within = 20,
        [CallerArgumentExpression(nameof(until))] string what = ""
    ) => TouchAt(Reach(path).Point, () => world.WaitUntil(until, within, what));

    /// <summary>Puts a slider's handle at a value.</summary>
    public void Slide(string path, float value) => TouchAt(Reach(path).Control.Get<Slider>()!.ScreenPointOf(value), () => { });

    /// <summary>Replaces the text of an input field and presses Enter.</summary>
    public void Type(string path, string text)
    {
        Press(path);
        Feed.Press(Key.LeftCtrl);
        Press(Key.A);
        Feed.Release(Key.LeftCtrl);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Types into whatever has the keyboard and presses Enter.</summary>
    public void Type(string text)
    {
        Feed.Type(text);
        world.Step();
        Press(Key.Enter);
    }

    /// <summary>Taps a key or mouse button.</summary>
    public void Press(Key key) => KeyDown(key, () => { });

    /// <summary>Holds a key or mouse button for a while.</summary>
    public void Hold(Key key, double seconds) => KeyDown(key, () => world.Wait(seconds));

    /// <summary>Holds a key or mouse button until something happens.</summary>
    public void Hold(Key key, Func<bool> until, double within = 20, [CallerArgumentExpression(nameof(until))] string what = "") =>
        KeyDown(key, () => world.WaitUntil(until, within, what));

    /// <summary>Moves the captured mouse by so many pixels in one frame.</summary>
    public void MoveMouse(float right, float up)
    {
        Feed.MoveMouse(Feed.ScreenSize / 2, new Vector2(right, up));
        world.Step();
    }

    /// <summary>Scrolls to a control, and tells whether a finger would then land on it.</summary>
    internal static bool IsWithinReach(SceneObject candidate)
    {
        if (candidate.Get<UiRect>() is null)
            return false;
        Ui.Reveal(candidate);
        return Ui.IsUncovered(candidate);
    }

    private static bool LiesBelow(SceneObject? node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty
        || (node is not null && LiesBelow(node.Parent, node.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    private (SceneObject Control, Vector2 Point) Reach(string path)
    {
        SceneObject? control = null;
        var point = new Vector2(float.NaN);
        world.WaitUntil(IsAtRest, PatienceSeconds, $"{Name} to have '{path}' shown and uncovered");
        Engine.MakeCurrent();
        return (control!, point);

        bool IsAtRest()
        {
            var before = point;
            control = FindAll(path).Find(IsWithinReach);
            point = control is null ? new Vector2(float.NaN) : Ui.ScreenRect(control).Center;
            return Vector2.Distance(before, point) < RestingPixels;
        }
    }

    private void TouchAt(Vector2 point, Action meanwhile)
    {
        Feed.PutFinger(Finger, point);
        world.Step();
        meanwhile();
        Feed.LiftFinger(Finger);
        world.Step(2);
    }

    private void KeyDown(Key key, Action meanwhile)
    {
        Feed.Press(key);
        world.Step();
        meanwhile();
        Feed.Release(key);
        world.Step();
    }
}
