namespace Barnstorm.Engine;

/// <summary>Where a window or a test puts events between frames. The game reads them through <see cref="Input"/>.</summary>
public sealed class InputFeed : EngineSystem
{
    private readonly KeyState[] keys = new KeyState[256];
    private readonly List<int> liftedWhileBeginning = [];
    private string ownClipboard = "";

    /// <summary>Creates a feed whose clipboard is its own until a window connects the system's.</summary>
    public InputFeed() => (ReadClipboard, WriteClipboard) = (() => ownClipboard, text => ownClipboard = text);

    [Flags]
    internal enum KeyState : byte
    {
        Held = 1,
        Pressed = 2,
        Typed = 4,

        /// <summary>Went down in this frame; unlike <see cref="Pressed"/>, no reader takes it away.</summary>
        Struck = 8,
    }

    /// <summary>The size of the window's picture, in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Reads the clipboard.</summary>
    public Func<string> ReadClipboard { get; set; }

    /// <summary>Writes the clipboard.</summary>
    public Action<string> WriteClipboard { get; set; }

    internal List<Touch> Touches { get; } = [];
    internal Vector2 MousePosition { get; private set; }
    internal Vector2 MouseDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal bool HasFocus { get; private set; } = true;
    internal bool PointerCaptured { get; set; }
    internal bool IsTyping { get; set; }

    /// <summary>A key or mouse button went down; for one that is down already, it repeated.</summary>
    public void Press(Key key)
    {
        if ((uint)key < keys.Length)
            keys[(int)key] |= Has(key, KeyState.Held)
                ? KeyState.Typed
                : KeyState.Held | KeyState.Pressed | KeyState.Typed | KeyState.Struck;
    }

    /// <summary>A key or mouse button came up.</summary>
    public void Release(Key key)
    {
        if (Has(key, KeyState.Held))
            keys[(int)key] &= ~KeyState.Held;
    }

    /// <summary>The mouse moved by <paramref name="delta"/> and the pointer is now at <paramref name="position"/>.</summary>
    public void MoveMouse(Vector2 position, Vector2 delta) => (MousePosition, MouseDelta) = (position, MouseDelta + delta);

    /// <summary>The wheel turned.</summary>
    public void Scroll(float notches) => Wheel += notches;

    /// <summary>Text was entered.</summary>
    public void Type(string text) => TypedText += text;

    /// <summary>A finger came down, or one that is down moved.</summary>
    public void PutFinger(int fingerId, Vector2 position)
    {
        var index = IndexOf(fingerId);
        if (index < 0)
        {
            Touches.Add(new Touch(fingerId, position, Vector2.Zero, TouchPhase.Began));
            return;
        }
        var touch = Touches[index];
        var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        Touches[index] = new Touch(fingerId, position, touch.Delta + position - touch.Position, phase);
    }

    /// <summary>A finger left the screen. A tap within one frame still shows as beginning in one frame and ending in the next.</summary>
    public void LiftFinger(int fingerId)
    {
        var index = IndexOf(fingerId);
        if (index < 0)
            return;
        if (Touches[index].Phase == TouchPhase.Began)
            liftedWhileBeginning.Add(fingerId);
        else
            Touches[index] = Touches[index] with { Phase = TouchPhase.Ended };
    }

    /// <summary>The window gained or lost the keyboard. Losing it lets go of everything.</summary>
    public void SetFocus(bool focused)
    {
        HasFocus = focused;
        if (focused)
            return;
        for (var key = 0; key < keys.Length; key++)
            Release((Key)key);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Phase = TouchPhase.Canceled };
    }

    internal bool Has(Key key, KeyState state) => (uint)key < keys.Length && (keys[(int)key] & state) != 0;

    internal void Consume(Key key) => keys[(int)key] &= ~(KeyState.Pressed | KeyState.Typed);

    internal void EndFrame()
    {
        foreach (ref var key in keys.AsSpan())
            key &= KeyState.Held;
        (MouseDelta, Wheel, TypedText) = (Vector2.Zero, 0, "");
        Touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };
        foreach (var fingerId in liftedWhileBeginning)
            LiftFinger(fingerId);
        liftedWhileBeginning.Clear();
    }

    private int IndexOf(int fingerId)
    {
        for (var i = 0; i < Touches.Count; i++)
            if (Touches[i].FingerId == fingerId && !Touches[i].IsOver)
                return i;
        return -1;
    }
}
