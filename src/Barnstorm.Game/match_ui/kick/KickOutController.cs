/*
 * Carries a vote from proposal to removal. VoteStartR and VoteR run on all clients, so each keeps
 * its own target, ballots and timer. When time is up, the master decides from its own ballots and
 * sends VoteEndR, which clears the state everywhere. A kicked player gets the alert at once and is
 * removed CloseDelay seconds later.
 */
namespace Barnstorm.Game;

/// <summary>Runs a vote to kick a player on every client; the master counts it and carries it out.</summary>
public sealed class KickOutController : NetworkComponent
{
    public const byte Yes = 1,
        No = 0;

    private const float VoteSeconds = 15,
        TimerStep = 0.2f,
        CloseDelay = 1.5f;
    private const int FewestPlayers = 3;

    public static KickOutController instance = null!;

    private readonly List<VoteItem> votes = [];
    private CharacterMotor? currentTarget;
    private Routine? timerCrt;
    /// <summary>
    /// Set by the client that decides, and kept apart from currentTarget because the verdict clears
    /// that one before the delayed removal runs.
    /// </summary>
    private RoomPlayer? kickedPlayer;

    /// <summary>A vote belongs to the room player who sent it, however many views that player owns.</summary>
    private readonly record struct VoteItem(RoomPlayer voter, byte vote);

    public bool IsActive() => currentTarget.Exists();

    public void StartVote(int target, int voteSuggester)
    {
        if (!IsActive())
            View.Send(nameof(VoteStartR), To.All, target, voteSuggester);
    }

    public void Vote(CharacterMotor voter, byte vote) => View.Send(nameof(VoteR), To.All, voter.ViewID, vote);

    public void OnTimeOut() => CheckVotes(final: true);

    public void CheckVotes(bool final)
    {
        if (currentTarget.OrNull() is not { } target)
            return;
        int yes = votes.Count(item => item.vote == Yes);
        // An interim check just refreshes the shown counts on this client. The final one changes
        // nothing here unless this client is the master.
        if (!final)
            KickVotingWindow.instance.UpdVotesUI(yes, votes.Count(item => item.vote == No));
        else if (Network.IsMaster)
            Decide(target, yes, Network.Room!.Players.Count);
    }

    public void CloseConnection()
    {
        // Asked again after the delay, as another client may have become master since the
        // decision.
        if (Network.IsMaster)
            Network.RemovePlayer(kickedPlayer);
        kickedPlayer = null;
    }

    public void CancelVote()
    {
        EndVote();
        KickVotingWindow.instance.CancelVote();
    }

    [Rpc(From.Anyone)]
    public void VoteStartR(int target, int voteSuggester)
    {
        // A target whose view is not found is ignored before EndVote, so a running vote is left as
        // it was.
        if (Network.FindView(target)?.Get<CharacterMotor>() is not { } accused)
            return;
        EndVote();
        currentTarget = accused;
        KickVotingWindow.instance.OnVoteStart(accused);
        timerCrt = StartRoutine(RunTimer());
    }

    [Rpc(From.Anyone)]
    public void VoteR(int voterViewId, byte vote, RoomPlayer sender)
    {
        // The view must belong to the sender, and the sender's first ballot stands: later ones are
        // dropped, even through another view of his.
        if (Network.FindView(voterViewId)?.Owner != sender || votes.Exists(item => item.voter == sender))
            return;
        votes.Add(new VoteItem(sender, vote));
        CheckVotes(final: false);
    }

    [Rpc(From.Master)]
    public void VoteEndR(byte result)
    {
        EndVote();
        KickVotingWindow.instance.OnVoteEnd(result == Yes);
    }

    [Rpc(From.Master)]
    public void ShowKickAlert() => KickVotingWindow.instance.ShowKickAlert();

    protected override void OnWake()
    {
        instance = this;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
    }

    protected override void OnDestroy() => GameController.PlayerDisconnected -= OnPlayerDisconnected;

    private void Decide(CharacterMotor target, int yes, int players)
    {
        // Needs more than half of the players in the room, not of the ballots, so abstaining works
        // like a no. Of 4 players, 2 yes votes fail (4 > 4) and 3 pass; with 2 players nobody is
        // kicked.
        bool kicked = players >= FewestPlayers && yes * 2 > players;
        if (kicked)
        {
            kickedPlayer = target.View.Owner;
            CallLater(CloseConnection, CloseDelay);
            View.Send(nameof(ShowKickAlert), kickedPlayer);
        }
        View.Send(nameof(VoteEndR), To.All, kicked ? Yes : No);
    }

    private void EndVote()
    {
        timerCrt?.Stop();
        currentTarget = null;
        votes.Clear();
    }

    private void OnPlayerDisconnected(CharacterMotor player)
    {
        // Without a running vote currentTarget is null, so other departures change nothing.
        if (player == currentTarget && !Scenes.IsUnloading)
            CancelVote();
    }

    private IEnumerator<Wait> RunTimer()
    {
        // Steps of 0.2 s over 15 s make about 75 updates of the displayed time.
        for (float left = VoteSeconds; left > 0; left -= TimerStep)
        {
            yield return Wait.Seconds(TimerStep);
            KickVotingWindow.instance.UpdVotesTimer(left);
        }
        // If the master leaves without deciding, whoever follows it does; the verdict stops this routine.
        yield return Wait.Until(() => Network.IsMaster);
        OnTimeOut();
    }
}
