namespace Barnstorm.Game;

/// <summary>The rounds of a duel.</summary>
public sealed class DuelController : Component
{
    public static DuelController? instance;

    public DuelGameState duelGameState;

    public static event Action<TeamID>? RaundFinished;
    public static event Action<TeamID>? DuelGameFinished;

    /// <summary>Announces the winner of a round, or of the whole duel.</summary>
    public static void AnnounceWinner(TeamID winner, bool ofDuel) => (ofDuel ? DuelGameFinished : RaundFinished)?.Invoke(winner);

    protected override void OnWake() => instance = this;
}
