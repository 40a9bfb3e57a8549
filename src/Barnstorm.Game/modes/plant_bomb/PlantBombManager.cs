namespace Barnstorm.Game;

/// <summary>
/// Runs the sessions of plant the bomb. The master takes every room-wide decision; every client mirrors the four room
/// properties and runs the session clock and the break between sessions.
/// </summary>
public sealed class PlantBombManager : NetworkComponent, IRoomListener
{
    public const byte MAXScoreForGameWin = 3;
    public const string SessionStatusKey = "sstat",
        StartTimeKey = "stk",
        TeamAScoreKey = "tasc",
        TeamBScoreKey = "tbsc";

    private const float SessionSeconds = 200,
        FirstBreak = 0.35f,
        SecondBreak = 1.85f,
        LastBreak = 1;

    public static PlantBombManager? instance;

    public static event Action? PlantBombSessionStarted;
    public static event Action<byte, byte>? ScoreUpdated;
    public static event Action<TeamID>? SessionFinished;
    public static event Action<TeamID>? GameFinished;

    public List<BombPlantZone> BombPlantZones = [];
    public SceneObject bombStartPoint = null!;

    /// <summary>The game starts when the master knows one player fewer than this.</summary>
    public int minPlayersCount = 5;

    public byte teamAscore;
    public byte teamBscore;
    public double sessionStartTime = -1;
    public TeamID winnerTeam;

    /// <summary>The start time of the last session that the master ended, so that a session ends only once.</summary>
    private double endedSession = double.NaN;

    /// <summary>Nobody can be hurt before the room has been set up.</summary>
    public bool IsInitialized => Network.Room?.Properties.ContainsKey(SessionStatusKey) == true;

    public PBSessionStatus PbSessionStatus =>
        Network.Room?.Properties.TryGet(SessionStatusKey, out byte status) == true
            ? (PBSessionStatus)status
            : PBSessionStatus.None;

    public float raundDuration => SessionSeconds;

    /// <summary>A team has won the game, and no new one has begun.</summary>
    public bool IsGameOver =>
        PbSessionStatus == PBSessionStatus.Finished && (teamAscore >= MAXScoreForGameWin || teamBscore >= MAXScoreForGameWin);

    /// <summary>Negative while no session runs.</summary>
    public double TimeUntilRaundEnd => sessionStartTime - Network.Time + SessionSeconds;

    [Rpc(From.Master)]
    public void StartPlantBombGameR()
    {
        winnerTeam = TeamID.None;
        PlantBombSessionStarted?.Invoke();
    }

    /// <summary>Someone wants another game once this one is won; the master starts it, or waits for players as at first.</summary>
    [Rpc(From.Anyone)]
    public void PlayAgainR()
    {
        if (!Network.IsMaster || !IsGameOver || Network.Room is not { } room)
            return;
        room.IsOpen = true;
        if (HasEnoughPlayers)
        {
            View.Send(nameof(StartPlantBombGameR), To.All);
            StartSession(newGame: true);
        }
        else
            UpdRoomProperties(
                new PropertyTable
                {
                    [TeamAScoreKey] = (byte)0,
                    [TeamBScoreKey] = (byte)0,
                    [SessionStatusKey] = (byte)PBSessionStatus.Waiting,
                }
            );
    }

    [Rpc(From.Master)]
    public void SessionFinishedR(byte winner)
    {
        var team = (TeamID)winner;
        if (team == TeamID.TeamA)
            teamAscore++;
        else if (team == TeamID.TeamB)
            teamBscore++;
        if (Network.IsMaster)
            UpdRoomProperties(
                new PropertyTable
                {
                    [TeamAScoreKey] = teamAscore,
                    [TeamBScoreKey] = teamBscore,
                    [SessionStatusKey] = (byte)PBSessionStatus.Finished,
                }
            );
        if (teamAscore >= MAXScoreForGameWin || teamBscore >= MAXScoreForGameWin)
            OnGameFinished(teamBscore >= MAXScoreForGameWin ? TeamID.TeamB : TeamID.TeamA);
        else
        {
            SessionFinished?.Invoke(team);
            StartNextSession();
        }
        Log.Message($"session finished {team} , {teamAscore} , {teamBscore}");
    }

    /// <summary>Only a defender may say that the bomb has been defused.</summary>
    [Rpc(From.Anyone)]
    public void OnBombDiffusedR(RoomPlayer sender)
    {
        bool byDefender = GameController.instance.OrNull()?.GetPlayerMotor(sender) is { myTeam: TeamID.TeamA };
        if (byDefender)
            EndSession(TeamID.TeamA);
    }

    public void OnBombExploded() => EndSession(TeamID.TeamB);

    public void OnBombDiffused() => View.Send(nameof(OnBombDiffusedR), To.All);

    public void UpdateSessionStatus(PBSessionStatus status) => Network.Room?.SetProperty(SessionStatusKey, (byte)status);

    public void UpdRoomProperties(PropertyTable properties) => Network.Room?.SetProperties(properties);

    public void SetSessionStartTime() => Network.Room?.SetProperty(StartTimeKey, Network.Time);

    public void StartNextSession() => StartRoutine(NextSession(), nameof(NextSession));

    public void ReadScores()
    {
        if (Network.Room is not { } room)
            return;
        if (room.Properties.ContainsKey(TeamAScoreKey) || room.Properties.ContainsKey(TeamBScoreKey))
        {
            teamAscore = room.Properties.Get(TeamAScoreKey, (byte)0);
            teamBscore = room.Properties.Get(TeamBScoreKey, (byte)0);
            ScoreUpdated?.Invoke(teamAscore, teamBscore);
        }
        if (room.Properties.TryGet(StartTimeKey, out double start))
            sessionStartTime = start;
    }

    public void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        if (changes.TryGet(StartTimeKey, out double start))
            sessionStartTime = start;
        var room = Network.Room!;
        if (!room.Properties.ContainsKey(TeamAScoreKey) && !room.Properties.ContainsKey(TeamBScoreKey))
            return;
        teamAscore = room.Properties.Get(TeamAScoreKey, (byte)0);
        teamBscore = room.Properties.Get(TeamBScoreKey, (byte)0);
        ScoreUpdated?.Invoke(teamAscore, teamBscore);
    }

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.PlantBomb)
        {
            Object.SetActive(false);
            return;
        }
        instance = this;
        GameController.PlayerJoined += OnNewPlayerJoined;
        GameController.ContinueMatch += OnContinueMatch;
        Network.AddListener(this);
    }

    protected override void OnStart() => StartRoutine(ReadAtStart());

    protected override void OnDestroy()
    {
        GameController.PlayerJoined -= OnNewPlayerJoined;
        GameController.ContinueMatch -= OnContinueMatch;
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (sessionStartTime < 0 || PbSessionStatus != PBSessionStatus.Playing || TimeUntilRaundEnd > 0)
            return;
        sessionStartTime = -1;
        EndSession(TeamID.TeamA);
        if (!PlantingBomb.instance.Exists())
            Network.Room!.IsOpen = false;
    }

    private IEnumerator<Wait> ReadAtStart()
    {
        yield return Wait.Frame;
        ReadScores();
    }

    /// <summary>
    /// A time-out, an explosion or a defuse may come together or after the end; the master ends each running session once,
    /// and the status it wrote may still be on its way.
    /// </summary>
    private void EndSession(TeamID winner)
    {
        if (!Network.IsMaster || PbSessionStatus != PBSessionStatus.Playing || Network.Room is not { } room)
            return;
        double session = room.Properties.Get(StartTimeKey, -1.0);
        if (session == endedSession)
            return;
        endedSession = session;
        View.Send(nameof(SessionFinishedR), To.All, (byte)winner);
    }

    private void OnNewPlayerJoined(CharacterMotor player)
    {
        if (!Network.IsMaster)
            return;
        Log.Message("---OnNewPlayerJoined " + player.Object.Name);
        if (!IsInitialized)
        {
            UpdateSessionStatus(PBSessionStatus.Waiting);
            return;
        }
        if (PbSessionStatus is PBSessionStatus.None or PBSessionStatus.Waiting && HasEnoughPlayers)
        {
            View.Send(nameof(StartPlantBombGameR), To.All);
            StartSession(newGame: true);
        }
    }

    private bool HasEnoughPlayers => GameController.instance.Players.Count >= minPlayersCount - 1;

    /// <summary>A new game starts from nought to nought.</summary>
    private void StartSession(bool newGame = false)
    {
        var properties = new PropertyTable { [StartTimeKey] = Network.Time, [SessionStatusKey] = (byte)PBSessionStatus.Playing };
        if (newGame && (teamAscore, teamBscore) != (0, 0))
            (properties[TeamAScoreKey], properties[TeamBScoreKey]) = ((byte)0, (byte)0);
        UpdRoomProperties(properties);
    }

    /// <summary>Our player pressed play again on the result window.</summary>
    private void OnContinueMatch()
    {
        if (IsGameOver)
            View.Send(nameof(PlayAgainR), To.Master);
    }

    /// <summary>Every client waits out the whole break, so that whoever is master at its end starts the next session.</summary>
    private IEnumerator<Wait> NextSession()
    {
        yield return Wait.Seconds(FirstBreak);
        GameInputController.instance.OrNull()?.StopAll();
        yield return Wait.Seconds(SecondBreak);
        GameController.instance.OrNull()?.OurPlayer.OrNull()?.GoToSpawnPoint();
        yield return Wait.Seconds(LastBreak);
        if (!Network.IsMaster)
            yield break;
        Log.Message("--StartNextSessionCrt--");
        StartSession();
    }

    private void OnGameFinished(TeamID winner)
    {
        winnerTeam = winner;
        GameFinished?.Invoke(winner);
        GameInputController.instance.OrNull()?.StopAll();
        if (Network.Room is { } room)
            room.IsOpen = false;
        GameWindow.instance.OrNull()?.OnPlantBombGameFinished();
    }
}
