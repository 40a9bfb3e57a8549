namespace Barnstorm.Game;

/// <summary>Frees unused assets when the system runs short of memory.</summary>
public sealed class LowMemoryTrigger : Component
{
    protected override void OnStart() => Machine.Current.LowMemory += Screen.ReleaseUnused;

    protected override void OnDestroy() => Machine.Current.LowMemory -= Screen.ReleaseUnused;
}
