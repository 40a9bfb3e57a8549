namespace Barnstorm.Engine;

/// <summary>Keeps the mouse free while its object, a window or a picker, is shown.</summary>
public sealed class PointerRelease : Component
{
    protected internal override void OnEnable() => UiSystem.Current.ReleaseRequests++;

    protected internal override void OnDisable() => UiSystem.Current.ReleaseRequests--;
}
