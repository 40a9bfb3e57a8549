namespace Barnstorm.Game;

/// <summary>Runs capture the flag.</summary>
public sealed class CaptureFlagManager : Component
{
    public static CaptureFlagManager? instance;

    /// <summary>The match has started, and cases may be taken.</summary>
    public bool isInitialized;

    protected override void OnWake() => instance = this;
}
