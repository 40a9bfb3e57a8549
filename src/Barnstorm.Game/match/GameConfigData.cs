namespace Barnstorm.Game;

/// <summary>The settings of the coming or running match. They outlive scenes.</summary>
public sealed class GameConfigData
{
    public const double DefaultLevelDuration = 220;

    /// <summary>Seconds per match period.</summary>
    public double levelDuration = DefaultLevelDuration;

    /// <summary>The sandbox scene to rebuild when the next map starts.</summary>
    public SavedGameInfo? savedGame;

    public GameMode gameMode => MultiplayerController.gameType;
}
