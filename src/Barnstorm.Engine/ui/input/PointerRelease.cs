namespace Barnstorm.Engine;

/// <summary>Keeps the mouse free while its object, a window or a picker, is shown.</summary>
public sealed class PointerRelease : Component
{
    protected override void OnEnable() => UiSystem.Current.ReleaseRequests++;

    protected override void OnDisable() => UiSystem.Current.ReleaseRequests--;
}
