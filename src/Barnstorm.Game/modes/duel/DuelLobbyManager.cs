namespace Barnstorm.Game;

/// <summary>The duel's lobby and spawn points.</summary>
public sealed class DuelLobbyManager : Component
{
    public static DuelLobbyManager? instance;

    /// <summary>Nobody can be hurt while the lobby waits.</summary>
    public static bool isWaiting;

    public SceneObject teamALobbyPoints = null!;
    public SceneObject teamBLobbyPoints = null!;
    public SceneObject teamAGamePoints = null!;
    public SceneObject teamBGamePoints = null!;

    public SceneObject GetLobbyRespPoint(TeamID team) =>
        Rng.Pick((team == TeamID.TeamA ? teamALobbyPoints : teamBLobbyPoints).Children);

    public SceneObject GetGameRespPoint(int team) =>
        Rng.Pick((team == (int)TeamID.TeamA ? teamAGamePoints : teamBGamePoints).Children);

    protected override void OnWake() => instance = this;
}
