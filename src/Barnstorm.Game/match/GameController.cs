namespace Barnstorm.Game;

/// <summary>A map scene's point of agreement: the room's clock, its players, the periods of the match and the way out.</summary>
public sealed partial class GameController : NetworkComponent
{
    public const string MenuScene = "MainMenu";

    public static GameController instance = null!;
    public static readonly GameConfigData gameConfigData = new();
    public static bool isMobile;

    /// <summary>The network time of this frame, against which every remote player is replayed.</summary>
    public static double NetworkTime;

    public readonly List<ChatMessage> ChatMessages = [];
    public CameraMode cameraMode = CameraMode.FPS;

    public delegate void MatchTimeEnded();

    public static event Action<CharacterMotor>? PlayerJoined;
    public static event Action<CharacterMotor>? PlayerDisconnected;
    public static event Action<CharacterMotor>? OurPlayerCreated;
    public static event Action<CharacterMotor>? PlayerKilled;
    public static event Action? OurPlayerKilled;
    public static event Action? PlayerMakeKill;
    public static event MatchTimeEnded? MatchFinidhed;
    public static event Action? ContinueMatch;
    public static event Action? BattleRoyaleStarted;
    public static event Action<CharacterMotor?>? BattleRoyalePvPFinished;
    public static event Action<TeamID>? BattleRoyaleTeamsFinished;

    private static GameMode Mode => MultiplayerController.gameType;

    public void GoToMainMenu() => StartRoutine(GoToMainMenuCrt());

    /// <summary>Leaves the room. The disconnection that follows loads the menu.</summary>
    public IEnumerator<Wait> GoToMainMenuCrt()
    {
        FPSCamera.instance.OrNull()?.OnGoToMainMenu();
        yield return Wait.Frame;
        Network.LeaveRoom();
    }

    public void JustGoToMainMenu() => Scenes.Load(MenuScene);

    public void CheckIsMapValid() => DataModel.instance.IsMapValidForMode(MultiplayerController.instance.selectedMapID, Mode);

    protected override void OnWake()
    {
        instance = this;
        isMobile = OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnFrame()
    {
        SampleFrameRate();
        NetworkTime = Network.Time;
        CheckMatchEndTime();
    }

    protected override void OnDestroy()
    {
        gameConfigData.savedGame = null;
        // A mode's own period length must not follow this client into rooms whose other players use the usual one.
        gameConfigData.levelDuration = GameConfigData.DefaultLevelDuration;
    }

    private static void CloseRoom()
    {
        if (Network.Room is { } room)
            room.IsOpen = false;
    }

    private IEnumerator<Wait> Begin()
    {
        if (Mode == GameMode.Racing && !RaceGameController.instance.Exists())
            CloseRoom();
        Layers.SetUpContacts();
        Physics.IgnoreLayers(Layers.Vehicles, Layers.Vehicles, Mode == GameMode.Racing);
        teamScores = default;
        yield return Wait.Frame;

        GameWindow.instance.teamSelectionPanel.Show();
        StartRoutine(WaitForStartTime());
        if (gameConfigData.savedGame is not null)
            InitializeSavedGame();
        CheckIsMapValid();
    }
}
