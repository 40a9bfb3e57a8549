namespace Barnstorm.Game;

/// <summary>Runs the sessions of plant the bomb.</summary>
public sealed class PlantBombManager : Component
{
    public static PlantBombManager? instance;

    /// <summary>Nobody can be hurt before the first session.</summary>
    public bool IsInitialized { get; set; }

    protected override void OnWake() => instance = this;
}
