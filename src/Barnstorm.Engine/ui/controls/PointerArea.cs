namespace Barnstorm.Engine;

/// <summary>An unseen rectangle that reports every pointer pressed in it, for joysticks, look areas and palettes.</summary>
public sealed class PointerArea : Control
{
    /// <summary>A pointer went down in the area.</summary>
    public event Action<Pointer>? Pressed;

    /// <summary>A pointer that went down in the area moved.</summary>
    public event Action<Pointer>? Dragged;

    /// <summary>A pointer that went down in the area came up.</summary>
    public event Action<Pointer>? Released;

    internal override bool KeepsDrag => true;

    private protected override void OnPress(Pointer pointer) => Pressed?.Invoke(pointer);

    private protected override void OnDrag(Pointer pointer) => Dragged?.Invoke(pointer);

    private protected override void OnRelease(Pointer pointer) => Released?.Invoke(pointer);
}
