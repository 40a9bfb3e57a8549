namespace Barnstorm.Engine;

/// <summary>The player's keys, mouse and fingers in this frame. Positions are pixels from the bottom left.</summary>
public static class Input
{
    private const float AxisPerPixel = 0.1f;
    private const float AxisPerNotch = 0.1f;

    /// <summary>The size of the window's picture, in pixels.</summary>
    public static Vector2 ScreenSize => Feed.ScreenSize;

    /// <summary>Where the pointer is.</summary>
    public static Vector2 MousePosition => Feed.MousePosition;

    /// <summary>How far the mouse moved in this frame, also while it is captured.</summary>
    public static Vector2 MouseDelta => Feed.MouseDelta;

    /// <summary>Notches that the wheel turned in this frame, away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>The fingers on the screen, oldest first. A lifted one is listed for one more frame.</summary>
    public static IReadOnlyList<Touch> Touches => Feed.Touches;

    /// <summary>The text typed in this frame.</summary>
    public static string TypedText => Feed.TypedText;

    /// <summary>Whether the window has the keyboard.</summary>
    public static bool HasFocus => Feed.HasFocus;

    /// <summary>Whether the game wants the pointer hidden and held in the window.</summary>
    public static bool PointerCaptured
    {
        get => Feed.PointerCaptured;
        set => Feed.PointerCaptured = value;
    }

    /// <summary>Set by a text box while it takes the keyboard. The movement axes then read 0.</summary>
    public static bool IsTyping
    {
        get => Feed.IsTyping;
        set => Feed.IsTyping = value;
    }

    /// <summary>The text on the system's clipboard.</summary>
    public static string Clipboard
    {
        get => Feed.ReadClipboard();
        set => Feed.WriteClipboard(value);
    }

    private static InputFeed Feed => Runtime.Current.Get<InputFeed>();

    /// <summary>Whether the key is down.</summary>
    public static bool IsHeld(Key key) => Feed.Has(key, InputFeed.KeyState.Held);

    /// <summary>Whether the key went down in this frame, even if it is up again.</summary>
    public static bool WasPressed(Key key) => Feed.Has(key, InputFeed.KeyState.Pressed);

    /// <summary>Whether the key went down in this frame, even if a control has taken the press.</summary>
    public static bool WentDown(Key key) => Feed.Has(key, InputFeed.KeyState.Struck);

    /// <summary>Whether the key went down in this frame or repeated from being held, as when editing text.</summary>
    public static bool WasTyped(Key key) => Feed.Has(key, InputFeed.KeyState.Typed);

    /// <summary>Hides this frame's press from later readers, so that one press reaches one screen.</summary>
    public static void Consume(Key key) => Feed.Consume(key);

    /// <summary>One of the axes "Horizontal", "Vertical", "Mouse X", "Mouse Y" and "Mouse ScrollWheel".</summary>
    public static float Axis(string name) =>
        name switch
        {
            "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
            "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
            "Mouse X" => MouseDelta.X * AxisPerPixel,
            "Mouse Y" => MouseDelta.Y * AxisPerPixel,
            "Mouse ScrollWheel" => Wheel * AxisPerNotch,
            _ => throw new ArgumentException($"There is no axis named '{name}'.", nameof(name)),
        };

    private static float Either(Key letter, Key arrow) => !IsTyping && (IsHeld(letter) || IsHeld(arrow)) ? 1 : 0;
}
