namespace Barnstorm.Engine;

/// <summary>Presses and releases controls for their keys.</summary>
internal sealed class ShortcutRouter
{
    private readonly record struct Hold(Key Key, Control Control, Pointer Pointer);

    private readonly List<KeyShortcut> shortcuts = [];
    private readonly List<Hold> holds = [];
    private readonly List<Key> wanted = [];

    /// <summary>Keys that have been used since they went down, and press nothing else until they come up.</summary>
    private readonly List<Key> spent = [];

    public void Add(KeyShortcut shortcut) => shortcuts.Add(shortcut);

    public void Remove(KeyShortcut shortcut) => shortcuts.Remove(shortcut);

    public void Update(UiSystem ui)
    {
        spent.RemoveAll(static key => !Input.IsHeld(key) || Input.WasPressed(key));
        for (int i = holds.Count - 1; i >= 0; i--)
        {
            var hold = holds[i];
            if (spent.Contains(hold.Key) && IsLive(hold.Key) && Depth(ui, hold.Control) >= 0)
                continue;
            holds.RemoveAt(i);
            hold.Control.Release(hold.Pointer);
        }

        // Pressing a control may show or hide others, so the keys are gathered first.
        wanted.Clear();
        foreach (var shortcut in shortcuts)
            for (int i = 0; i < shortcut.Keys.Count; i++)
                if (
                    shortcut.Keys[i] is var key
                    && (Input.IsHeld(key) || Input.WasPressed(key))
                    && !spent.Contains(key)
                    && !wanted.Contains(key)
                )
                    wanted.Add(key);
        foreach (var key in wanted)
        {
            if (IsLive(key))
                Press(ui, key);
            else
                spent.Add(key);
        }
    }

    private static bool IsLive(Key key) => !Input.IsTyping && (key < Key.MouseLeft || Input.PointerCaptured);

    private static int Depth(UiSystem ui, Control control) =>
        control is { IsRunning: true, Interactable: true } ? ui.PlacedThisFrame().UncoveredDepth(control.Object) : -1;

    private void Press(UiSystem ui, Key key)
    {
        // A key that was already down takes up a control that is held, like a pedal, but never clicks one.
        bool fresh = Input.WasPressed(key);
        if (Topmost(ui, key) is not { } control || !fresh && !control.KeepsDrag)
            return;
        Input.Consume(key);
        spent.Add(key);
        var pointer = new Pointer(Pointer.Shortcut, control.Rect.ScreenRect.Center);
        holds.Add(new Hold(key, control, pointer));
        control.Press(pointer);
        if (fresh)
            control.Click(pointer);
    }

    private Control? Topmost(UiSystem ui, Key key)
    {
        (Control? Control, int Depth) best = (null, -1);
        foreach (var shortcut in shortcuts)
            if (
                shortcut.Has(key)
                && shortcut.Get<Control>() is { } control
                && Depth(ui, control) is var depth
                && depth > best.Depth
            )
                best = (control, depth);
        return best.Control;
    }
}
