/*
 * Gathers the mode, map, title, player count and password, and hands them to
 * MultiplayerController. SetMode chooses between new maps and saved games and should run before
 * OnShow, which builds on inCreatingMode. Choosing a mode rebuilds the map list and preselects its
 * first map. Both kinds of start meet in StartGame, which creates an online room or, for the
 * single mode, goes offline first.
 */
namespace Barnstorm.Game;

/// <summary>Sets up a room of the player's own, from a map or from a saved scene, online or alone.</summary>
public sealed partial class GameTypeSelectScreen : BaseScreen
{
    /// <summary>
    /// A duel opens with this count instead of the mode's maximum when the mode is chosen.
    /// </summary>
    private const int DuelStartCount = MultiplayerController.DuelPairCount;

    public Label playersCountLabel = null!;
    public InputField gameTitleInput = null!;
    public InputField passwordInput = null!;
    public Toggle isVisibleRoom = null!;
    public Template MapItemButtonPrefab = null!;
    public SceneObject mapsContainer = null!;
    public GameModeSelectionMenu gameModeSelectionMenu = null!;
    public SceneObject SavedGamesListPanel = null!;
    public SceneObject mapSelectionPanel = null!;
    public SceneObject createBtn = null!;
    public SceneObject bottomBtnsOnline = null!;

    /// <summary>
    /// The plus and minus buttons keep this between 1 and maxPlayersCount.
    /// </summary>
    public int playersCount;
    public int maxPlayersCount;
    public bool inCreatingMode = true;

    private readonly List<MapItemButton> mapItems = [];

    private static MultiplayerController Link => MultiplayerController.instance;
    private static ScreenManager Manager => ScreenManager.instance;

    public override void OnShow()
    {
        base.OnShow();
        serverSearchInput.Text = "";
        gameModeSelectionMenu.OnGameModeSelected = GameModeSelected;
        var isSingle = MultiplayerController.gameType == GameMode.Single;
        // The single mode shows the maps even if saved games were chosen. This also sets
        // inCreatingMode, which CreateMapsList checks below.
        ShowLists(inCreatingMode || isSingle);
        gameModeSelectionMenu.Object.SetActive(inCreatingMode && !isSingle);
        bottomBtnsOnline.SetActive(!isSingle);
        CreateMapsList();
        maxPlayersCount = Link.CurrentModeMaxPlayersCount;
        SetPlayersCount(maxPlayersCount);
        Link.ResetPassword();
    }

    public override void OnHide()
    {
        base.OnHide();
        // Stops a PlayAlone that is still waiting, so it cannot create a room after the player has
        // left the screen.
        StopAllRoutines();
        // Otherwise a room made from a map later on would still carry the saved scene.
        GameController.gameConfigData.savedGame = null;
    }

    public void SetMode(bool inCreating)
    {
        ResetPlayersCount();
        ShowLists(inCreating);
        gameModeSelectionMenu.Object.SetActive(inCreating);
        if (!inCreating)
            CreateListOfSavedGames();
    }

    public void GameModeSelected(GameMode mode)
    {
        // The mode comes first, because the player limit and the map list below are both worked
        // out from it.
        MultiplayerController.gameType = mode;
        ResetPlayersCount();
        CreateMapsList();
    }

    public void PlusUpPlayersCount() => SetPlayersCount(Math.Min(playersCount + 1, maxPlayersCount));

    public void MinusUpPlayersCount() => SetPlayersCount(Math.Max(playersCount - 1, 1));

    public void CreateMapsList()
    {
        if (!inCreatingMode)
            return;
        foreach (var item in mapItems)
        {
            // The item goes back to the pool with its handler, which would select an old map when
            // the item is used again.
            item.btn.ClearListeners();
            Pool.Recycle(item.Object);
        }
        mapItems.Clear();

        foreach (var map in MapLists.For(MultiplayerController.gameType))
        {
            var item = Pool.Spawn(MapItemButtonPrefab, mapsContainer).Get<MapItemButton>()!;
            item.Object.Name = map.mapID.ToString();
            item.SetIcon(map.icon);
            item.SetName(map.name);
            // A pooled item may still show the selection mark from its last use.
            item.Select(false);
            item.btn.Clicked += () => SelectMap(item, map);
            // Added before selecting, because SelectMap marks the items in this list.
            mapItems.Add(item);
            // Preselects the first map, which is the one with the highest order, so a non-empty
            // list has a choice from the start.
            if (mapItems.Count == 1)
                SelectMap(item, map);
        }
    }

    public void CreateGameBtnClick()
    {
        // With no maps listed, selectedMapID may still hold one from another mode.
        if (mapItems.Count == 0)
            return;
        if (MultiplayerController.gameType == GameMode.Racing)
            RaceTypeSelectionPanel.instance.Show(() => StartGame(gameTitleInput.Text, playersCount));
        else
            StartGame(gameTitleInput.Text, playersCount);
    }

    protected override void OnStart() => Link.NetworkCreateRoomFailed += OnNetworkCreateRoomFailed;

    protected override void OnDestroy() => Link.NetworkCreateRoomFailed -= OnNetworkCreateRoomFailed;

    /// <summary>
    /// Leaves the server, waits frame by frame until the client is disconnected, and then creates
    /// an offline room for one. If there is no connection, the wait ends at once.
    /// </summary>
    private static IEnumerator<Wait> PlayAlone()
    {
        Link.DisconnectToServer();
        while (Network.State is not (ClientState.NeverConnected or ClientState.Disconnected))
            yield return Wait.Frame;
        Network.GoOffline();
        Link.CreateRoomWithSelectedParams(1, visible: true);
    }

    /// <summary>
    /// The single mode uses neither the title, the player count nor the password given here.
    /// </summary>
    private void StartGame(string title, int players)
    {
        Manager.ShowLoading(true);
        if (MultiplayerController.gameType == GameMode.Single)
            StartRoutine(PlayAlone());
        else
            Link.CreateRoom(title, players, isVisibleRoom.IsOn, passwordInput.Text);
    }

    /// <summary>
    /// Shows either the maps with the create button or the saved games, and records which in
    /// inCreatingMode.
    /// </summary>
    private void ShowLists(bool inCreating)
    {
        inCreatingMode = inCreating;
        createBtn.SetActive(inCreating);
        mapSelectionPanel.SetActive(inCreating);
        SavedGamesListPanel.SetActive(!inCreating);
    }

    private void SelectMap(MapItemButton chosen, Map map)
    {
        // Goes through the whole list, so choosing one map clears the mark on the one before.
        foreach (var item in mapItems)
            item.Select(item == chosen);
        Link.selectedMapID = map.mapID;
    }

    private void ResetPlayersCount()
    {
        maxPlayersCount = Link.CurrentModeMaxPlayersCount;
        SetPlayersCount(MultiplayerController.gameType == GameMode.Duel ? DuelStartCount : maxPlayersCount);
    }

    private void SetPlayersCount(int count)
    {
        playersCount = count;
        playersCountLabel.Text = count.ToString();
    }

    private void OnNetworkCreateRoomFailed()
    {
        // Undoes the loading display from StartGame, and leaves it alone if another screen is
        // showing.
        if (isActive)
            Manager.ShowLoading(false);
    }
}
