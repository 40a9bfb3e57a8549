/*
 * Runs a duel from the lobby through its rounds to the result and the play-again pause. Deaths and
 * leavers lead to CheckGameState, but only the master gets past OnRaundFinished, which counts the
 * point and sends the new totals to all. RaundFinishedR then either ends the game or starts
 * NextRound on each client. duelGameState moves from Waiting to Playing to Finished and back
 * through StartDuelGameR, OnDuelGameFinishedR and BackToWaiting, while roundOver shuts out deaths
 * between rounds.
 */
namespace Barnstorm.Game;

/// <summary>The rounds of a duel: the master decides each round and the end, every client follows its messages.</summary>
public sealed class DuelController : NetworkComponent
{
    /// <summary>
    /// Compared with ==, which is enough because a score rises by one per round and cannot step
    /// over 5.
    /// </summary>
    public const int ScoreForWin = 5;

    private const float RoundPause = 3;

    /// <summary>How long a round's end may wait for the respawned to be healed before deaths count again.</summary>
    private const float MostHealWait = 3;

    public static DuelController? instance;

    public DuelGameState duelGameState;
    public TeamsScores duelScore;
    /// <summary>
    /// Rounds scored so far, taken from the totals: a score of 2 to 1 gives 3.
    /// </summary>
    public int currentRoundIndex;
    public bool duelPlayAgainTriggered;

    /// <summary>From a round's end until everyone is healed after the respawn, deaths score nothing.</summary>
    public bool roundOver;

    public static event Action? DuelStarted;
    public static event Action<TeamID>? RaundFinished;
    public static event Action<TeamID>? DuelGameFinished;
    public static event Action? DuelPlayAgain;
    public static event Action? DuelPlayAgainTriggered;
    public static event Action<TeamsScores>? ScoreChanged;

    public static CharacterMotor? OurPlayer => GameController.instance.OurPlayer;

    private static GameMode Mode => MultiplayerController.gameType;
    private static List<CharacterMotor> Players => GameController.instance.Players;

    protected override void OnWake()
    {
        if (Mode != GameMode.Duel)
            return;
        instance = this;
        duelPlayAgainTriggered = false;
        duelGameState = DuelGameState.Waiting;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        GameController.PlayerKilled += OnPlayerKilled;
    }

    protected override void OnStart()
    {
        if (Mode == GameMode.Duel)
            ScoreChanged?.Invoke(duelScore);
    }

    /// <summary>
    /// Runs in other modes too, where OnWake subscribed nothing; removing a handler that was never
    /// added does nothing.
    /// </summary>
    protected override void OnDestroy()
    {
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        GameController.PlayerKilled -= OnPlayerKilled;
    }

    public void StartDuelGame() => View.Send(nameof(StartDuelGameR), To.All);

    [Rpc(From.Master)]
    public void StartDuelGameR()
    {
        // A repeated start is ignored once the lobby has stopped waiting, so it cannot move
        // players in the middle of a round.
        if (Mode != GameMode.Duel || !DuelLobbyManager.isWaiting)
            return;
        duelGameState = DuelGameState.Playing;
        duelPlayAgainTriggered = false;
        roundOver = false;
        if (OurPlayer.Exists() && DuelLobbyManager.instance.OrNull()?.GetGameRespPoint((int)OurPlayer.myTeam) is { } point)
            OurPlayer.Object.SetPose(point.Position, point.Rotation);
        DuelStarted?.Invoke();
        if (Network.Room is { } room)
        {
            room.IsOpen = false;
            room.IsVisible = false;
        }
        GameWindow.instance.ShowMainUI(true);
    }

    public void OnPlayerKilled(CharacterMotor player) => CheckGameState();

    /// <summary>The round goes to the side that still stands; the first side tested loses a double knockout.</summary>
    public void CheckGameState()
    {
        // roundOver keeps one round from scoring twice, as when the last winner dies just after
        // the deciding kill.
        if (DuelLobbyManager.isWaiting || duelGameState != DuelGameState.Playing || roundOver)
            return;
        // A side with no players at all counts as beaten, just like one whose players are all
        // dead.
        if (!Players.Exists(player => IsStanding(player, TeamID.TeamA)))
            OnRaundFinished(TeamID.TeamB);
        else if (!Players.Exists(player => IsStanding(player, TeamID.TeamB)))
            OnRaundFinished(TeamID.TeamA);
    }

    public void OnRaundFinished(TeamID winner)
    {
        if (!Network.IsMaster)
            return;
        // Set before the message goes out, so that another death on the master in the meantime
        // adds no second point.
        roundOver = true;
        if (winner == TeamID.TeamA)
            duelScore.TeamAScore++;
        else
            duelScore.TeamBScore++;
        // Totals are sent, not the gain, so each client simply overwrites its own score.
        View.Send(nameof(RaundFinishedR), To.All, duelScore.TeamAScore, duelScore.TeamBScore, (byte)winner);
    }

    [Rpc(From.Master)]
    public void RaundFinishedR(int a, int b, byte winner)
    {
        duelScore = new TeamsScores(a, b);
        roundOver = true;
        ScoreChanged?.Invoke(duelScore);
        // At 5 to 3 no next round starts, so roundOver stays true until StartDuelGameR clears it.
        // Every client gets here, but SendFinished lets only the master send.
        if (a == ScoreForWin)
            SendFinished(TeamID.TeamA);
        else if (b == ScoreForWin)
            SendFinished(TeamID.TeamB);
        else
            StartRoutine(NextRound((TeamID)winner));
        GameInputController.instance.StopAll();
        OurPlayer.OrNull()?.StopShooting();
        currentRoundIndex = a + b;
    }

    [Rpc(From.Master)]
    public void OnDuelGameFinishedR(byte winner)
    {
        duelGameState = DuelGameState.Finished;
        GameInputController.instance.StopAll();
        DuelGameFinished?.Invoke((TeamID)winner);
    }

    /// <summary>A leaver's side loses at once if nobody of it is left; otherwise the round may have ended with the leave.</summary>
    public void OnPlayerDisconnected(CharacterMotor player)
    {
        // Once the state is Finished, a leaver no longer changes the result.
        if (duelGameState != DuelGameState.Playing || !Network.IsMaster)
            return;
        // A walkover leaves the score alone, so a game may end at 2 to 1.
        if (!Players.Exists(motor => IsOnTeam(motor, TeamID.TeamA)))
            SendFinished(TeamID.TeamB);
        else if (!Players.Exists(motor => IsOnTeam(motor, TeamID.TeamB)))
            SendFinished(TeamID.TeamA);
        else
            CheckGameState();
    }

    /// <summary>
    /// The message carries only the trigger; score, frags and position are reset just on the client
    /// that calls this.
    /// </summary>
    public void PlayAgain()
    {
        View.Send(nameof(DuelPlayAgainTriggeredR), To.All);
        duelScore = default;
        ScoreChanged?.Invoke(duelScore);
        if (OurPlayer.Exists())
        {
            OurPlayer.Respawn();
            OurPlayer.ResetFragsCount();
            if (DuelLobbyManager.instance.OrNull()?.GetLobbyRespPoint((int)OurPlayer.myTeam) is { } point)
                OurPlayer.Object.SetPose(point.Position, point.Rotation);
        }
        CarOrPlayerSwitcher.instance.DisableKillerCamera(false);
        DuelPlayAgain?.Invoke();
        GameWindow.instance.ShowMainUI(true);
    }

    /// <summary>
    /// Open to anyone, as any player may ask for another game. The first request starts the wait
    /// and later ones are dropped until StartDuelGameR clears the flag.
    /// </summary>
    [Rpc(From.Anyone)]
    public void DuelPlayAgainTriggeredR()
    {
        if (duelPlayAgainTriggered)
            return;
        duelPlayAgainTriggered = true;
        DuelPlayAgainTriggered?.Invoke();
        DuelLobbyManager.instance.OrNull()?.StartPlayAgainWaiting();
    }

    /// <summary>The end of the play-again pause.</summary>
    public void BackToWaiting()
    {
        duelGameState = DuelGameState.Waiting;
        currentRoundIndex = 0;
    }

    /// <summary>
    /// Only TeamA is told apart: a player with any other team value counts for TeamB.
    /// </summary>
    private static bool IsOnTeam(CharacterMotor player, TeamID team) =>
        player.Exists() && (player.myTeam == TeamID.TeamA) == (team == TeamID.TeamA);

    private static bool IsStanding(CharacterMotor player, TeamID team) => IsOnTeam(player, team) && player.IsAlive;

    private void SendFinished(TeamID winner)
    {
        if (Network.IsMaster)
            View.Send(nameof(OnDuelGameFinishedR), To.All, (byte)winner);
    }

    /// <summary>
    /// Runs on every client after a round that did not decide the game, and keeps roundOver set for
    /// 3 to about 6 seconds.
    /// </summary>
    private IEnumerator<Wait> NextRound(TeamID winner)
    {
        // The frame's wait lets RaundFinishedR finish first, so listeners to RaundFinished find
        // input stopped and currentRoundIndex up to date.
        yield return Wait.Frame;
        RaundFinished?.Invoke(winner);
        bool won = OurPlayer.Exists() && OurPlayer.myTeam == winner;
        if (!won)
            GameWindow.instance.ShowMainUI(false);
        yield return Wait.Seconds(RoundPause);
        CarOrPlayerSwitcher.instance.DisableKillerCamera(true);
        GameWindow.instance.ShowMainUI(true);
        float waited = 0;
        // A player still dead when deaths count again could cost his side the next round at the
        // first check. The limit keeps one who never comes back from blocking the duel.
        while (waited < MostHealWait && !Players.TrueForAll(player => !player.Exists() || player.IsAlive))
        {
            waited += Time.Delta;
            yield return Wait.Frame;
        }
        roundOver = false;
    }
}
