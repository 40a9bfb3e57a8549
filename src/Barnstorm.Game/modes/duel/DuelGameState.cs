namespace Barnstorm.Game;

/// <summary>How far a duel has come.</summary>
public enum DuelGameState
{
    Waiting,
    Playing,
    Finished,
}
