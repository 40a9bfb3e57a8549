namespace Barnstorm.Game;

/// <summary>Runs the elite squad's mission: its start, the documents and their collection, and the reward at the end.</summary>
public sealed class ElitSquadeGameManager : NetworkComponent, IRoomListener
{
    public const string ShowLocationsKey = "SSecLoc";
    private const string CompletionsSuffix = "CompCount";
    private const int FirstCoins = 250,
        FirstExp = 450,
        LaterCoins = 83,
        LaterExp = 150;
    private const float MenuDelay = 14;

    public static ElitSquadeGameManager? instance;

    public SceneObject secretDocsContainer = null!;

    /// <summary>One per child of the container, in child order; a document's index is its number on the wire.</summary>
    public List<SecretDoc> secretDocs = [];

    /// <summary>Whether the screen marks the documents, as the master's lobby switch says.</summary>
    public bool showSecretsLocations = true;
    public BasePreviewPrefabItem[] shopItemsMakeVisible = [];
    public BasePreviewPrefabItem[] shopItemsGifts = [];
    public EliteSquadmissionCompletedScreen eliteSquadMissionFinishedWindow = null!;

    public static event Action? EliteSquadStarted;
    public static event Action? SecretDocCollected;
    public static event Action? AllSecretDocsCollected;

    private bool allCollected;

    private static GameMode Mode => MultiplayerController.gameType;

    public int TotalSecretsCount => secretDocs.Count;

    public int CollectedSecretsCount => secretDocs.Count(document => !document.Object.ActiveSelf);

    /// <summary>How often the mission of this map was completed on this device.</summary>
    public int MissionCompletedCount
    {
        get => Preferences.GetInt(Scenes.Current + CompletionsSuffix);
        set => Preferences.SetInt(Scenes.Current + CompletionsSuffix, value);
    }

    public void StartEliteSquadGame() => View.Send(nameof(StartEliteSquadR), To.All);

    [Rpc(From.Anyone)]
    public void StartEliteSquadR()
    {
        if (Mode != GameMode.EliteSquad || !EliteSquadLobby.isWaiting)
            return;
        EliteSquadStarted?.Invoke();
        HideRoom();
    }

    /// <summary>Our player touched a document.</summary>
    public void OnSecretDocCollected(SecretDoc document)
    {
        int index = secretDocs.IndexOf(document);
        if (index < 0)
            return;
        View.Send(nameof(OnSecretDocCollectedR), To.All, (byte)Math.Clamp(index, 0, byte.MaxValue));
        if (Network.Room is { IsVisible: true } room)
            room.IsVisible = false;
    }

    [Rpc(From.Anyone)]
    public void OnSecretDocCollectedR(byte index)
    {
        // The number comes from a peer: one that names no document is ignored.
        if (index >= secretDocs.Count)
            return;
        secretDocs[index].Object.SetActive(false);
        SecretDocCollected?.Invoke();
        if (!secretDocs.Exists(document => document.Object.ActiveSelf))
            View.Send(nameof(AllSecretDocsCollectedR), To.All);
    }

    /// <summary>Every copy that sees the last document go sends word of it, so only the first word starts the rescue.</summary>
    [Rpc(From.Anyone)]
    public void AllSecretDocsCollectedR()
    {
        if (allCollected)
            return;
        allCollected = true;
        AllSecretDocsCollected?.Invoke();
    }

    public void OnRoomPropertiesUpdate(PropertyTable changes)
    {
        if (changes.TryGetValue(ShowLocationsKey, out var value) && value is bool show)
            showSecretsLocations = show;
    }

    /// <summary>The rescue has delivered the documents: pays the reward and returns to the menu.</summary>
    public void MissionCompleted()
    {
        if (Mode != GameMode.EliteSquad)
            return;
        int completions = MissionCompletedCount;
        var (coins, exp) = completions <= 0 ? (FirstCoins, FirstExp) : (LaterCoins, LaterExp);
        eliteSquadMissionFinishedWindow.Show(coins, exp);
        LocalStore.GiveMoney(coins);
        StatisticsManager.AddExp(exp);
        foreach (var item in shopItemsMakeVisible)
            item.UnlockedAndVisible = true;
        foreach (var item in shopItemsGifts)
            item.IsBought = true;
        MissionCompletedCount = completions + 1;
        CallLater(GoToMenu, MenuDelay);
    }

    public void GoToMenu() => GameController.instance.GoToMainMenu();

    protected override void OnWake()
    {
        instance = this;
        showSecretsLocations = true;
        secretDocs = [.. secretDocsContainer.Children.Select(child => child.Get<SecretDoc>()).OfType<SecretDoc>()];
        // Players of other modes have no use for them, and would only send word of touching them.
        secretDocsContainer.SetActive(Mode == GameMode.EliteSquad);
        // A player who arrives after the master's switch was set must see the room's choice too.
        if (Network.Room?.Properties.TryGetValue(ShowLocationsKey, out var value) == true && value is bool show)
            showSecretsLocations = show;
        Network.AddListener(this);
    }

    protected override void OnDestroy()
    {
        Network.RemoveListener(this);
        if (instance == this)
            instance = null;
    }

    private static void HideRoom()
    {
        if (Network.Room is { } room)
            room.IsOpen = room.IsVisible = false;
    }
}
