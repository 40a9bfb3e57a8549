namespace Barnstorm.Game;

/// <summary>
/// The tanks fight's waiting lobby and round. Every client counts down from the room clock by itself and starts its own
/// fight; no message starts it.
/// </summary>
public sealed class TanksLobbyManager : Component
{
    /// <summary>Set once the first fight of the room has begun, so that later arrivals skip the lobby.</summary>
    public const string FightKey = "tnk";

    public const int RoundDuration = 230;
    public const float LobbySeconds = 30;

    /// <summary>At this much countdown left the room closes and a tank is picked for whoever has none.</summary>
    public const float PickSeconds = 6;

    /// <summary>The room is hidden for the last part of the round, when joining is no longer worth it.</summary>
    public const double ClosingSeconds = 30;

    public const float LateJoinerTimer = 7;

    private const float LockSeconds = 0.5f;
    private const float RoomCheckPeriod = 0.5f;

    public static TanksLobbyManager? instance;

    /// <summary>Nobody's tank takes damage while this client's lobby waits.</summary>
    public static bool isWaiting;

    /// <summary>The tanks stand still while the start lights begin.</summary>
    public static bool lockControls;

    public SceneObject lobbyPointsContainerPvP = null!;
    public SceneObject lobbyPointsContainerTeamA = null!;
    public SceneObject lobbyPointsContainerTeamB = null!;
    public SceneObject? lobbyEnvGameObject;
    public Light[] mapLights = [];

    public float timer;
    public float lastUpdTime;

    public static event Action? TankFightStarted;
    public static event Action? GameFinished;

    private static GameController? Match => GameController.instance.OrNull();
    private static CharacterMotor? OurPlayer => Match?.OurPlayer.OrNull();

    public SceneObject GetRandomPvPPoint() => Rng.Pick(lobbyPointsContainerPvP.Children);

    public SceneObject GetRandomTeamPoint(TeamID team) =>
        Rng.Pick((team == TeamID.TeamA ? lobbyPointsContainerTeamA : lobbyPointsContainerTeamB).Children);

    public static bool IsGameAlreadyInitialized() => Network.Room?.Properties.ContainsKey(FightKey) ?? false;

    public static int GetRoundDuration() => RoundDuration;

    public void OnMatchTimeEnded() => GameFinished?.Invoke();

    protected override void OnWake()
    {
        instance = this;
        if (MultiplayerController.gameType == GameMode.TanksTF)
        {
            lockControls = false;
            StartRoutine(WaitForStart());
            GameController.MatchFinidhed += OnMatchTimeEnded;
            return;
        }
        Enabled = false;
        isWaiting = false;
        lobbyEnvGameObject?.SetActive(false);
    }

    protected override void OnStart() => GameController.gameConfigData.levelDuration = RoundDuration;

    protected override void OnDestroy()
    {
        GameController.MatchFinidhed -= OnMatchTimeEnded;
        if (MultiplayerController.gameType != GameMode.TanksTF)
            return;
        // Every other timed mode runs on the usual period, and its peers end their matches by it.
        GameController.gameConfigData.levelDuration = GameConfigData.DefaultLevelDuration;
        (isWaiting, lockControls) = (false, false);
    }

    protected override void OnFrame()
    {
        if (Time.Now - lastUpdTime < RoomCheckPeriod)
            return;
        lastUpdTime = Time.Now;
        if (Match is { gameStartTime: >= 0, TimeUntilTheEndOfLevel: < ClosingSeconds } && Network.Room is { IsOpen: true } room)
            (room.IsOpen, room.IsVisible) = (false, false);
    }

    public IEnumerator<Wait> WaitForStart()
    {
        isWaiting = true;
        while (OurPlayer is null)
            yield return Wait.Frame;
        while (Match is not { gameStartTime: >= 0 })
            yield return Wait.Frame;

        if (OurPlayer?.myTeam == TeamID.TeamB)
            foreach (var light in mapLights)
                light.Object.Euler = light.Object.Euler with { Y = light.Object.Euler.Y + 180 };
        if (Network.Room is not { } room || room.MaxPlayers == 1)
            yield break;
        if (IsGameAlreadyInitialized())
        {
            isWaiting = false;
            TankSelectionWindow.instance.OrNull()?.SetTimer(LateJoinerTimer);
            TanksLobbyWindow.instance.OrNull()?.Show(false);
            TankFightStarted?.Invoke();
            yield break;
        }

        var end = Match!.gameStartTime + LobbySeconds;
        timer = (float)(end - Network.Time);
        TanksLobbyWindow.instance.OrNull()?.StartCountDown(timer);
        TankSelectionWindow.instance.OrNull()?.SetTimer(timer);
        bool picked = false;
        while (timer > 0)
        {
            // Off the room clock: frame times added up fall behind it in frames slower than their cap.
            timer = (float)(end - Network.Time);
            if (TanksLobbyWindow.instance.OrNull() is { time: >= 0 } window)
                window.time = timer;
            if (timer < PickSeconds && !picked)
            {
                picked = true;
                (room.IsOpen, room.IsVisible) = (false, false);
                TankSelectionWindow.instance.OrNull()?.SelectCarIfNotSelectedYet();
            }
            TankSelectionWindow.instance.OrNull()?.SetTimer(timer);
            yield return Wait.Frame;
        }
        StartRoutine(StartFight(0));
    }

    public IEnumerator<Wait> StartFight(float delay)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (Network.Room is { } room)
            (room.IsOpen, room.IsVisible) = (true, true);
        MoveTankToStartPoint();
        TanksLobbyWindow.instance.OrNull()?.ShowStartLights();
        lockControls = true;
        TankFightStarted?.Invoke();
        yield return Wait.Seconds(LockSeconds);
        lockControls = false;
        lobbyEnvGameObject?.SetActive(false);
        Network.Room?.SetProperty(FightKey, 1);
        yield return Wait.Seconds(LockSeconds);
        isWaiting = false;
    }

    /// <summary>Puts our own tank on the team point that our place among all players gives; the others follow by the stream.</summary>
    public void MoveTankToStartPoint()
    {
        if (Match is not { } match || OurPlayer is not { } player)
            return;
        match.Players.Sort((a, b) => a.ViewID.CompareTo(b.ViewID));
        int index = match.Players.IndexOf(player);
        if (index < 0)
        {
            Log.Error("Ooooo!");
            index = 0;
        }
        // A countdown that ran out before any tank was chosen has nothing to move.
        if (player.myCar is not Vehicle { } tank || !tank.Exists())
            return;
        var point = ArenaScript.instance.GetTeamRespawnPoint(player.myTeam, index);
        tank.Object.SetPose(point.Position, point.Rotation);
        if (tank.Get<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
