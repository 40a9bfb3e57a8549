namespace Barnstorm.Engine;

/// <summary>A button. Press and release are separate events; a click is a release over the button.</summary>
public sealed class Button : Clickable
{
    /// <summary>A pointer or key went down on the button.</summary>
    public event Action? Pressed;

    /// <summary>That pointer or key came up, wherever it is now, or the button was hidden under it.</summary>
    public event Action? Released;

    /// <summary>The button was pressed and released.</summary>
    public event Action? Clicked;

    /// <summary>Whether anything listens to the button.</summary>
    public bool HasListeners => Pressed != null || Released != null || Clicked != null;

    internal override bool KeepsDrag => Pressed != null;

    /// <summary>Removes every listener, before a pooled button is used again.</summary>
    public void ClearListeners() => Pressed = Released = Clicked = null;

    private protected override void OnPress(Pointer pointer) => Pressed?.Invoke();

    private protected override void OnRelease(Pointer pointer) => Released?.Invoke();

    private protected override void Activate() => Clicked?.Invoke();
}
