namespace Barnstorm.Game;

/// <summary>Describes a race track: its grid, its first gate, its picture and its leaderboards.</summary>
public sealed class RaceArenaScript : Component
{
    public static RaceArenaScript? instance;

    public string GamesService_TrackBestLapTime_LeaderboardId = "";
    public string GamesService_TrackTime_LeaderboardId = "";

    /// <summary>The gate that every car aims at first.</summary>
    public SceneObject firstWayPoint = null!;
    public RadarMiniMapData radarMiniMapData = new();

    /// <summary>The start grid: the container's children, in order.</summary>
    public SceneObject PinstonCupStartPointsContainer = null!;
    public SceneObject[] PinstonCupStartPoints = [];

    /// <summary>Where our player waits until it has a car.</summary>
    public SceneObject playerPilotSpawnPoint = null!;

    protected override void OnWake()
    {
        instance = this;
        PinstonCupStartPoints = [.. PinstonCupStartPointsContainer.Children];
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
