namespace Barnstorm.Game;

/// <summary>Runs capture the flag: the start, the scores and the end. The master decides; every client keeps the scores it is sent.</summary>
public sealed class CaptureFlagManager : NetworkComponent
{
    /// <summary>The room property whose presence means that the game has started.</summary>
    public const string StartedKey = "cf";

    private const float ZeroingDelay = 0.8f;

    public static CaptureFlagManager? instance;

    public static event Action<SecretCase>? FlagCaptured;
    public static event Action<SecretCase>? FlagSecured;
    public static event Action<SecretCase>? FlagReturned;
    public static event Action<byte, byte>? ScoreUpdated;
    public static event Action? CaptureFlagGameSessionStarted;

    public byte teamAscore;
    public byte teamBscore;
    public SecretCase? SecretCaseA;
    public SecretCase? SecretCaseB;

    /// <summary>The winning score.</summary>
    public int maxSecretsCount = 3;

    /// <summary>The game starts when the master knows one player fewer than this.</summary>
    public int minPlayersCount = 3;

    /// <summary>
    /// Set when a game ends, until scores below the winning one arrive: the master resends its scores at every join,
    /// and a join just after the end would otherwise end the game and pay a second time.
    /// </summary>
    private bool gameComplete;

    /// <summary>Whether the game has started, and cases may be taken.</summary>
    public bool isInitialized => Network.Room?.Properties.ContainsKey(StartedKey) == true;

    public CharacterMotor? ourPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    public SecretCase? GetSecretCase(SecretCaseID id) => id == SecretCaseID.CaseB ? SecretCaseB : SecretCaseA;

    public void OnFlagCaptured(SecretCase secretCase) => FlagCaptured?.Invoke(secretCase);

    public void OnFlagReturned(SecretCase secretCase) => FlagReturned?.Invoke(secretCase);

    public void OnFlagDropped(SecretCase secretCase) { }

    public void OnFlagSecured(SecretCase secretCase) => View.Send(nameof(OnFlagSecuredR), To.All, (byte)secretCase.caseId);

    [Rpc(From.Master)]
    public void StartCFGame() => CaptureFlagGameSessionStarted?.Invoke();

    [Rpc(From.Master)]
    public void UpdScoresR(byte scoreA, byte scoreB) => UpdateScores(scoreA, scoreB);

    /// <summary>Only the carrier of that case may say it has been brought home.</summary>
    [Rpc(From.Anyone)]
    public void OnFlagSecuredR(byte caseId, RoomPlayer sender)
    {
        var secretCase = GetSecretCase((SecretCaseID)caseId);
        if (!secretCase.Exists() || secretCase.currentOwner.OrNull()?.View.Owner != sender)
            return;
        // The point counts and the case goes home even where our player does not exist yet: it may be the master.
        if (Network.IsMaster)
        {
            if (secretCase.caseId == SecretCaseID.CaseB)
                teamAscore++;
            else
                teamBscore++;
            View.Send(nameof(UpdScoresR), To.All, teamAscore, teamBscore);
        }
        if (ourPlayer.Exists())
            FlagSecured?.Invoke(secretCase);
        secretCase.Reset();
    }

    protected override void OnWake()
    {
        instance = this;
        GameController.PlayerJoined += OnNewPlayerJoined;
    }

    protected override void OnDestroy()
    {
        GameController.PlayerJoined -= OnNewPlayerJoined;
        if (instance == this)
            instance = null;
    }

    private void UpdateScores(byte scoreA, byte scoreB)
    {
        bool reached = scoreA == maxSecretsCount || scoreB == maxSecretsCount;
        if (reached && gameComplete)
            return;
        gameComplete = reached;
        ShowScores(scoreA, scoreB);
        if (!reached)
            return;
        SecretCaseA.OrNull()?.Reset();
        SecretCaseB.OrNull()?.Reset();
        GameController.instance.CaptureFlagMatchFinished();
        StartRoutine(ZeroScores());
    }

    private void ShowScores(byte scoreA, byte scoreB)
    {
        (teamAscore, teamBscore) = (scoreA, scoreB);
        ScoreUpdated?.Invoke(scoreA, scoreB);
    }

    /// <summary>Only the master's next scores end the finished game's guard, so that a late copy of the winning ones is still ignored.</summary>
    private IEnumerator<Wait> ZeroScores()
    {
        yield return Wait.Seconds(ZeroingDelay);
        ShowScores(0, 0);
    }

    private void OnNewPlayerJoined(CharacterMotor player)
    {
        if (!Network.IsMaster)
            return;
        View.Send(nameof(UpdScoresR), To.All, teamAscore, teamBscore);
        if (!isInitialized && GameController.instance.Players.Count >= minPlayersCount - 1)
        {
            Network.Room!.SetProperty(StartedKey, (byte)1);
            View.Send(nameof(StartCFGame), To.All);
        }
    }
}
