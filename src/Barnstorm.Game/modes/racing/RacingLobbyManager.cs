namespace Barnstorm.Game;

/// <summary>The lobby and start of a race.</summary>
public sealed class RacingLobbyManager : Component
{
    /// <summary>Holds every car on the grid while the start lights run.</summary>
    public static bool lockCarControls;
}
