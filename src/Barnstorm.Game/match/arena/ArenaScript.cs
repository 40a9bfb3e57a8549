namespace Barnstorm.Game;

/// <summary>Describes a map to the match: where players appear, what may be built and how far the camera sees.</summary>
public sealed class ArenaScript : Component
{
    /// <summary>How close to a spawn point another rooster must stand to keep a newcomer off it: two bodies' width.</summary>
    private const float TakenRadius = 1.5f;

    /// <summary>A rooster this far above or below a point stands on another floor.</summary>
    private const float TakenHeight = 2;

    private const int UnlimitedFuel = 99999;
    private const int VehicleLimit = 25;
    private const float FloorDepth = 200;
    private const float ShadowStrength = 0.61f;
    private const float TopShadowDistance = 90;

    public static ArenaScript instance = null!;

    public SceneObject? meshSkyIfExist;
    public SceneObject RespawnPointsContainer = null!;
    public SceneObject TeamAPointsContainer = null!;
    public SceneObject TeamBPointsContainer = null!;
    public SceneObject? BonusPointsContainer;
    public SceneObject? BattleRoyalePvPLobbyPointsContainer;
    public SceneObject? BattleRoyaleTeamALobbyPointsContainer;
    public SceneObject? BattleRoyaleTeamBLobbyPointsContainer;
    public SceneObject? EliteSquadLobbyPointsContainer;
    public SceneObject? mapFence;

    /// <summary>Where players on foot wait, out of sight, between two periods.</summary>
    public SceneObject HiddenPoint = null!;
    public int maxInvObjectsCount = 100;

    /// <summary>0 forbids vehicles; any other value allows them.</summary>
    public int maxVehiclesCount = 10;
    public bool isNavMeshArena;

    /// <summary>Empty allows every category.</summary>
    public List<InventoryCategoryType> allowedInvCategories = [];
    public List<InventoryCategoryType> excludedInvCategories = [];
    public MapConfig mapConfig = new();
    public float hudVisibleDistance = 3000;
    public List<CameraDistanceSettings> cameraDistanceSettingsList = [];
    public SceneObject? BRLobbyBorder;

    public SceneObject[] RespawnPoints { get; private set; } = [];
    public SceneObject[] TeanARespawnPoints { get; private set; } = [];
    public SceneObject[] TeanBRespawnPoints { get; private set; } = [];
    public SceneObject[] BattleRoyalePvPLobbyPoints { get; private set; } = [];
    public SceneObject[] BattleRoyaleTeamALobbyPoints { get; private set; } = [];
    public SceneObject[] BattleRoyaleTeamBLobbyPoints { get; private set; } = [];
    public SceneObject[] EliteSquadLobbyPoints { get; private set; } = [];

    public int MaxInvObjectsCount =>
        Mode switch
        {
            GameMode.Sandbox => 750,
            GameMode.FreeMode => 300,
            GameMode.Single => 999,
            // A race is driven in cars alone: nothing is built on the track, whatever the map allows elsewhere.
            GameMode.Racing => 0,
            _ => maxInvObjectsCount,
        };

    public int MaxVehiclesCount => maxVehiclesCount != 0 ? VehicleLimit : 0;

    private static GameMode Mode => MultiplayerController.gameType;

    public SceneObject GetRandomRespawnPoint() => PickFree(RespawnPoints);

    /// <summary>
    /// Of the respawn points that no other living rooster stands on, the one whose nearest danger is farthest off; any
    /// free point when there is no danger.
    /// </summary>
    public SceneObject GetRespawnPointAwayFrom(IReadOnlyList<Vector3> dangers) =>
        dangers.Count == 0
            ? GetRandomRespawnPoint()
            : Free(RespawnPoints).MaxBy(point => dangers.Min(danger => Vector3.DistanceSquared(danger, point.Position)))!;

    public SceneObject GetTeamRespawnPoint(TeamID team) => Pick(TeamPoints(team));

    public SceneObject GetTeamRespawnPoint(TeamID team, int index) =>
        TeamPoints(team).ElementAtOrDefault(index) ?? TeamPoints(team)[0];

    public SceneObject GetBattleRoyalePvPLobbyPoint() => Pick(BattleRoyalePvPLobbyPoints);

    public SceneObject GetBattleRoyaleTeamsLobbyPoint(TeamID team) =>
        Pick(team == TeamID.TeamA ? BattleRoyaleTeamALobbyPoints : BattleRoyaleTeamBLobbyPoints);

    public SceneObject GetEliteSquadLobbyPoint() => Pick(EliteSquadLobbyPoints);

    public SceneObject GetBattleRoyalePvPPointAtIndex(int index) =>
        RespawnPoints.ElementAtOrDefault(index) ?? GetRandomRespawnPoint();

    public SceneObject GetHiddedRespawnPoint() => HiddenPoint;

    public bool IsCategoryAllowed(InventoryCategoryType category) =>
        MaxInvObjectsCount != 0 && (allowedInvCategories.Count == 0 || allowedInvCategories.Contains(category));

    public Light? SunLight() => Suns().FirstOrDefault();

    public void ShowFence(bool show) => mapFence?.SetActive(show);

    public void ManageShadows()
    {
        var kind = Device.IsTopDevice ? ShadowKind.Soft : ShadowKind.Hard;
        foreach (var sun in Suns())
        {
            sun.Shadows = StorageController.ShadowsEnabled ? kind : ShadowKind.None;
            sun.ShadowStrength = ShadowStrength;
            if (!Device.IsTopDevice)
                continue;
            sun.ShadowResolution = ShadowResolution.Medium;
            Screen.ShadowDistance = TopShadowDistance;
        }
    }

    public void SetCamDistance()
    {
        if (cameraDistanceSettingsList.FindLast(entry => entry.devicePower == Device.DevicePower) is { } settings)
            CarOrPlayerSwitcher.instance.cam.FarClip = settings.renderDistance;
    }

    protected override void OnWake()
    {
        instance = this;
        GameController.BattleRoyaleStarted += OnBattleRoyaleStarted;
        StorageController.ShadowsToggle += ManageShadows;
        if (Mode.IsFreePlay)
            mapConfig.jetPackFuel = UnlimitedFuel;

        RespawnPoints = PointsIn(RespawnPointsContainer);
        TeanARespawnPoints = PointsIn(TeamAPointsContainer);
        TeanBRespawnPoints = PointsIn(TeamBPointsContainer);
        BattleRoyalePvPLobbyPoints = PointsIn(BattleRoyalePvPLobbyPointsContainer);
        BattleRoyaleTeamALobbyPoints = PointsIn(BattleRoyaleTeamALobbyPointsContainer);
        BattleRoyaleTeamBLobbyPoints = PointsIn(BattleRoyaleTeamBLobbyPointsContainer);
        EliteSquadLobbyPoints = PointsIn(EliteSquadLobbyPointsContainer);
        BRLobbyBorder?.SetActive(Mode.IsBattleRoyale);
        SettleCategories();
    }

    protected override void OnStart()
    {
        WeaponsPoolManager
            .instance.OrNull()
            ?.floorTriggerPrefab?.Instantiate(Vector3.Down * FloorDepth, Quaternion.Euler(-90, 0, 0));
        SetCamDistance();
        ManageShadows();
        SpawnOutlook.TurnTowardsOpenGround([.. RespawnPoints, .. TeanARespawnPoints, .. TeanBRespawnPoints]);
    }

    protected override void OnDestroy()
    {
        GameController.BattleRoyaleStarted -= OnBattleRoyaleStarted;
        StorageController.ShadowsToggle -= ManageShadows;
    }

    private static SceneObject[] PointsIn(SceneObject? container) => container is null ? [] : [.. container.Children];

    private static IEnumerable<Light> Suns() => Scenes.FindAll<Light>().Where(light => light.Kind == LightKind.Directional);

    private SceneObject[] TeamPoints(TeamID team) => team == TeamID.TeamA ? TeanARespawnPoints : TeanBRespawnPoints;

    private SceneObject Pick(SceneObject[] points) => PickFree(points.Length > 0 ? points : RespawnPoints);

    /// <summary>
    /// A random point that no other living rooster stands on, so that nobody comes back inside another, often the one
    /// who has just knocked them out. When every point is taken, any of them.
    /// </summary>
    private static SceneObject PickFree(SceneObject[] points) => Rng.Pick(Free(points));

    /// <summary>The points that no other living rooster stands on; all of them when every point is taken.</summary>
    private static SceneObject[] Free(SceneObject[] points)
    {
        var others = GameController
            .instance.OrNull()
            ?.Players.Where(IsOtherLiving)
            .Select(player => player.Object.Position)
            .ToList();
        if (others is not { Count: > 0 })
            return points;
        SceneObject[] free = [.. points.Where(point => others.TrueForAll(other => !Stands(other, point.Position)))];
        return free.Length > 0 ? free : points;
    }

    private static bool IsOtherLiving(CharacterMotor player) => player.Exists() && player.IsAlive && !player.View.IsMine;

    private static bool Stands(Vector3 rooster, Vector3 point) =>
        Vector2.DistanceSquared(new(rooster.X, rooster.Z), new(point.X, point.Z)) < TakenRadius * TakenRadius
        && MathF.Abs(rooster.Y - point.Y) < TakenHeight;

    private void SettleCategories()
    {
        // On a map with a battle-royale lobby, the allowed list is meant for that mode alone.
        if (Mode == GameMode.Single || (BRLobbyBorder is not null && !Mode.IsBattleRoyale))
            allowedInvCategories.Clear();
        if (Mode == GameMode.Single)
            excludedInvCategories.Clear();
        if (allowedInvCategories.Count == 0)
            allowedInvCategories.AddRange(Enum.GetValues<InventoryCategoryType>());
        allowedInvCategories.RemoveAll(excludedInvCategories.Contains);
    }

    private void OnBattleRoyaleStarted() => BRLobbyBorder?.SetActive(false);
}
