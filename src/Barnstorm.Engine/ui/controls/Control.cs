namespace Barnstorm.Engine;

/// <summary>Something a pointer can press anywhere in its rectangle.</summary>
public abstract class Control : UiElement
{
    private int holders;

    /// <summary>Whether presses are taken. A control that takes none is dimmed and still covers what lies beneath.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether a pointer or key holds the control.</summary>
    public bool IsPressed => holders > 0;

    /// <summary>Whether the mouse is over the control.</summary>
    public bool IsHovered { get; internal set; }

    /// <summary>Whether a drag that starts here stays here instead of scrolling the list round it.</summary>
    internal virtual bool KeepsDrag => false;

    internal void Press(Pointer pointer)
    {
        holders++;
        Guarded(pointer, static (control, p) => control.OnPress(p));
    }

    internal void Drag(Pointer pointer) => Guarded(pointer, static (control, p) => control.OnDrag(p));

    internal void Release(Pointer pointer)
    {
        holders--;
        Guarded(pointer, static (control, p) => control.OnRelease(p));
    }

    internal void Click(Pointer pointer)
    {
        if (Interactable && IsRunning)
            Guarded(pointer, static (control, p) => control.OnClick(p));
    }

    /// <summary>Changes how the control and its children are drawn, to show its state.</summary>
    internal virtual void Respond(ref UiFrame frame, ref Color tint)
    {
        if (!Interactable)
            tint *= new Color(0.72f, 0.72f, 0.76f, 0.75f);
    }

    private protected virtual void OnPress(Pointer pointer) { }

    private protected virtual void OnDrag(Pointer pointer) { }

    private protected virtual void OnRelease(Pointer pointer) { }

    private protected virtual void OnClick(Pointer pointer) { }

    private void Guarded(Pointer pointer, Action<Control, Pointer> call)
    {
        if (!this.Exists())
            return;
        try
        {
            call(this, pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
