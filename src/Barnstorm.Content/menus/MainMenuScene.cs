namespace Barnstorm.Content;

/// <summary>The scene in which the game starts and to which every match returns.</summary>
public static class MainMenuScene
{
    private const int CanvasOrder = 10;
    private const float PhotoFieldOfView = 50;
    private const float ShadowDistance = 48;

    /// <summary>Three rows of the room creation screen's maps.</summary>
    private const int MapsInView = 12;

    public static void Install()
    {
        Scenes.Register(ScreenManager.MenuScene, Build);
        Scenes.Register(FreeMoneyScreen.Scene, FreeCoinsScene.Build);
    }

    /// <summary>The services, the chosen backdrop and a camera to see it with.</summary>
    internal static (Camera Camera, MenuEnvObjectManager Backdrops) BuildStage()
    {
        LongLivedServices.Build();
        new SceneObject("Multiplayer link").Add<MultiplayerController>();
        new SceneObject("Race data").Add<RaceDataModel>();

        var eye = new SceneObject("Menu camera") { Tag = Camera.MainTag };
        var camera = eye.Add(new Camera { FieldOfView = MenuStage.FieldOfView });
        eye.Add(new MenuLens { camera = camera, fieldOfView = MenuStage.FieldOfView });
        eye.Add<SoundListener>();
        Screen.ShadowDistance = ShadowDistance;

        var backdrops = new MenuEnvObjectManager
        {
            menuEnvObjectsPrefabsList = [.. MenuStage.Backdrops.Select((template, id) => new MenuEnvEntry(id, template))],
        };
        return (camera, new SceneObject("Backdrops").Add(backdrops));
    }

    private static void Build()
    {
        var (camera, backdrops) = BuildStage();
        MenuStage.PlaceAtMenuEye(camera.Object);
        var manager = new SceneObject("Screens").Add(new ScreenManager { mainCamera = camera.Object });
        var canvas = Screens.Canvas("Menus", CanvasOrder);

        var main = MainPage.Build(canvas, manager, backdrops);
        main.camera = camera;
        main.photoCamera = new SceneObject("Photo camera").Add(new Camera { FieldOfView = PhotoFieldOfView });
        main.photoCamera.Object.SetActive(false);
        main.threeDTitle = MenuTitle.Build();
        manager.currentScreen = manager.mainMenuScreen = main;

        var browser = BrowserPage.Build(canvas);
        manager.gameConnectionScreen = browser;
        manager.gameTypeSelectScreen = CreationPage.Build(canvas);
        manager.quickPlayModeScreen = QuickPlayPage.Build(canvas, main);
        manager.settingsScreen = ProfilePage.Build(canvas);
        manager.menuSettingsScreen = LanguageScreen.Build(canvas);
        manager.shopScreen = ShopPage.Build(canvas, out var shop);

        manager.notEnoughMoneyPanel = shop.NotEnoughMoneyPanel = MenuAlerts.NotEnoughMoney(canvas);
        manager.loadingIndicator = MenuAlerts.Loading(canvas, browser.OnCancelConnectingBtn);
        MenuAlerts.NewVersion(canvas);
        MenuAlerts.ConnectionProblems(canvas);

        // What the main page's own buttons open comes first: the More modes cards and the shop's first tab, then the
        // other screens' pictures, the maps that creating a room shows first, the shop's other tabs and the other maps.
        new SceneObject("Pictures ahead")
            .Add(new PicturesAhead())
            .Add(PicturesUnder(main.otherModesContent.Object))
            .Add(shop.PicturesOf(ShopPage.TabModes.Take(1)))
            .Add(PicturesUnder(canvas.Object))
            .Add(FirstMapIcons())
            .Add(shop.PicturesOf(ShopPage.TabModes.Skip(1)))
            .Add(EveryMapIcon());
    }

    private static IEnumerable<Texture?> PicturesUnder(SceneObject screen) =>
        screen.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Texture);

    /// <summary>The maps that the room creation screen shows before it is scrolled, for the mode it shows first and for the mode last played.</summary>
    private static IEnumerable<Texture?> FirstMapIcons()
    {
        foreach (var mode in new[] { GameMode.PvP, MultiplayerController.gameType }.Distinct())
        {
            foreach (var map in MapLists.For(mode).Take(MapsInView))
                yield return map.icon;
        }
    }

    /// <summary>
    /// Every map in the order the lists show them, so that a scrolled list shows them whole too. Painting a map's picture
    /// builds the whole map, but in the picture studio's own engine, which lets it go again: the menu keeps the picture.
    /// </summary>
    private static IEnumerable<Texture?> EveryMapIcon()
    {
        foreach (var map in DataModel.instance.Maps.OrderByDescending(map => map.order))
            yield return map.icon;
    }
}
