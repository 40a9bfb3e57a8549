namespace Barnstorm.Game;

/// <summary>The choice of tank in the lobby, and the creation of our tank.</summary>
public sealed class TankSelectionWindow : Component
{
    public static TankSelectionWindow? instance;

    public SceneObject window = null!;
    public SceneObject container = null!;
    public Template btnPrefab = null!;
    public Label timerText = null!;
    public float timer = 10;
    public bool selected;
    public Routine? makeTableCrt;

    /// <summary>The tanks in team B's paint, by id; team A's are the catalogue's own pictures.</summary>
    public Dictionary<string, Texture> teamBThumbnails = [];

    private static GameController? Match => GameController.instance.OrNull();
    private static CharacterMotor? OurPlayer => Match?.OurPlayer.OrNull();

    /// <summary>The tanks that we may drive: bought, of the tank kind, and not waiting to be unlocked.</summary>
    public static List<InvItemPrefabData> OwnedTanks() =>
        [
            .. InvItemsPrefabDatabase
                .instance.GetCategoryItems(InventoryCategoryType.TankIO)
                .Where(item => item.IsBought && item.UnlockedAndVisible)
                .Where(item => item is VehiclePrefabData { vehicleType: VehicleType.TankIO }),
        ];

    /// <summary>The tank as it will look once we drive it, which wears team A's paint only in team A.</summary>
    public Texture? PictureOf(InvItemPrefabData tank, TeamID team) =>
        team != TeamID.TeamA && teamBThumbnails.TryGetValue(tank.id, out var painted) ? painted : tank.thumbnail;

    public void SetTimer(float seconds)
    {
        timer = seconds;
        timerText.Text = seconds.ToString("F1");
    }

    public void SelectCar(InvItemPrefabData item)
    {
        selected = true;
        makeTableCrt?.Stop();
        StartRoutine(PrepareCar(item));
        window.SetActive(false);
    }

    public void SelectCarIfNotSelectedYet()
    {
        if (selected)
            return;
        selected = true;
        makeTableCrt?.Stop();
        window.SetActive(false);
        if (OwnedTanks() is { Count: > 0 } tanks)
            SelectCar(Rng.Pick(tanks));
    }

    public IEnumerator<Wait> PrepareCar(InvItemPrefabData item)
    {
        while (OurPlayer is null)
            yield return Wait.Frame;
        var player = OurPlayer;
        Match!.Players.Sort((a, b) => a.ViewID.CompareTo(b.ViewID));
        if (!Match.Players.Contains(player))
            Log.Error("Ooooo!");

        var lobby = TanksLobbyManager.instance!;
        var point = lobby.GetRandomPvPPoint();
        if (player.myTeam != TeamID.None)
            point = lobby.GetRandomTeamPoint(player.myTeam);
        if (TanksLobbyManager.IsGameAlreadyInitialized())
            point = ArenaScript.instance.GetTeamRespawnPoint(player.myTeam);

        string[] data = [item.TextureColorCode.ToString(), item.WheelIndex.ToString(), player.ViewID.ToString()];
        var tank = Network.Spawn(item.prebabName, point.Position, point.Rotation, [data]);
        player.myCar = tank?.Get<CarController>();
        yield return Wait.Frame;
    }

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.TanksTF)
        {
            Enabled = false;
            return;
        }
        instance = this;
        TankIoController.TankIoCreated += OnTankIoCreated;
    }

    protected override void OnStart()
    {
        window.SetActive(true);
        makeTableCrt = StartRoutine(MakeTable());
        GameWindow.instance.OrNull()?.PlayerControlsPanel.SetActive(false);
    }

    protected override void OnDestroy() => TankIoController.TankIoCreated -= OnTankIoCreated;

    private IEnumerator<Wait> MakeTable()
    {
        var tanks = OwnedTanks();
        if (tanks.Count == 1)
        {
            while (OurPlayer is null)
                yield return Wait.Frame;
            SelectCar(tanks[0]);
            yield break;
        }
        var pictures = new List<(Image? Picture, InvItemPrefabData Tank)>();
        foreach (var tank in tanks)
        {
            var button = btnPrefab.Instantiate(container);
            button.LocalScale = Vector3.One;
            button.Name = tank.id;
            pictures.Add((button.Children[0].Get<Image>(), tank));
            button.GetInChildren<Label>()?.Text = tank.id;
            button.Get<Button>()!.Clicked += () => SelectCar(tank);
        }
        // Our team, and so our tank's paint, is known once our player is there.
        while (OurPlayer is null)
            yield return Wait.Frame;
        foreach (var (picture, tank) in pictures)
            picture?.Texture = PictureOf(tank, OurPlayer.myTeam);
    }

    private void OnTankIoCreated(TankIoController tank)
    {
        if (tank.IsMine)
            StartRoutine(GetIn(tank));
    }

    private static IEnumerator<Wait> GetIn(TankIoController tank)
    {
        yield return Wait.Frame;
        // Our player lets go of a vehicle offered before it had hit points, so it is offered again now.
        if (OurPlayer is not { } player || !tank.Exists())
            yield break;
        player.myCar = tank;
        CarOrPlayerSwitcher.instance.EnterCar();
        // A tank flies no jetpack, so its gauge makes way for the fight's own display.
        GameWindow.instance.OrNull()?.jetPackWidget.OrNull()?.Object.SetActive(false);
    }
}
