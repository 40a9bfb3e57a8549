namespace Barnstorm.Game;

/// <summary>Describes a racing map.</summary>
public sealed class RaceArenaScript : Component
{
    public static RaceArenaScript? instance;

    /// <summary>Where our player waits until it has a car.</summary>
    public SceneObject playerPilotSpawnPoint = null!;

    protected override void OnWake() => instance = this;
}
