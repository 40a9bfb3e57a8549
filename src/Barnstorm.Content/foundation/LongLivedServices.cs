namespace Barnstorm.Content;

/// <summary>The components that last for the whole run.</summary>
public static class LongLivedServices
{
    /// <summary>Adds them to the scene being built, unless an earlier scene has. Call it first, so that they wake first.</summary>
    public static void Build()
    {
        // A second backup component would take the first one's place and then be destroyed with its scene.
        if (StorageController.instance.Exists())
            return;
        var settings = Settings.Current;
        var root = new SceneObject("Services");
        root.Add(new StorageController { isDevelopmentBuild = Machine.Current.IsDevelopmentBuild });
        root.Add(Catalogue.Items());
        root.Add(
            new DataModel
            {
                Maps = Catalogue.Maps(),
                gameUrlAndroid = settings.StoreUrl,
                privacyPolicyUrl = settings.PrivacyUrl,
                teamA_Color = Color.Hex(0x3D9BFF),
                teamB_Color = Color.Hex(0xFF5A4D),
                freeModeColor = Color.Hex(0xFFD34D),
            }
        );
        root.Add<LocalizatioManager>();
        root.Add<LocalStore>();
        root.Add(VehicleSounds.Library());
        root.Add<LowMemoryTrigger>();
        root.Add(new SkyManager2 { skyboxItems = SkyPresets.All() });
        ServiceOverlays.Build(root);

        var backup = root.Add<GameProgressSaveManager>();
        backup._gpsController = root.Add(
            new GPSController { _gameProgressSaveManager = backup, playerLevelLeaderboardId = "player_level" }
        );

        root.Add(
            new AdsController
            {
                mediationAdsController = root.Add(new MediationAdsController { appKey = settings.AdsKey }),
                _attInitializer = root.Add<ATTInitializer>(),
            }
        );
    }
}
