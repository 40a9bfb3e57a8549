namespace Barnstorm.Engine;

/// <summary>While one of these runs, the mouse is captured for looking around, unless Alt is held or something needs the pointer.</summary>
public sealed class PointerCapture : Component
{
    protected internal override void OnEnable() => UiSystem.Current.CaptureRequests++;

    protected internal override void OnDisable() => UiSystem.Current.CaptureRequests--;
}
