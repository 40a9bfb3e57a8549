namespace Barnstorm.Game;

/// <summary>The application's own data: store build, team colours, links, the map catalogue and the player's level.</summary>
public sealed class DataModel : Component
{
    private const string ExpKey = "PlayerExp";
    private const int ExpPerLevel = 30;
    private const int ExpOffset = 10;
    private const int FrameRate = 120;

    public static DataModel instance = null!;

    /// <summary>Switches the games service and the backup on. It says nothing about touch input.</summary>
    public static bool isAndroid;
    public static bool isIOS;

    public StoreType storeType;
    public string gameUrlAndroid = "";
    public string gameUrlIOS = "";
    public string privacyPolicyUrl = "";
    public List<Map> Maps = [];
    public Color teamA_Color;
    public Color teamB_Color;
    public Color freeModeColor;
    public float carsVelocityViewMultiplier = 4;

    public static int PlayerExp
    {
        get => Preferences.GetInt(ExpKey);
        set => Preferences.SetInt(ExpKey, value);
    }

    public int PlayerLevelIndex => Math.Abs((PlayerExp - ExpOffset) / ExpPerLevel) + 1;

    /// <summary>The store page for this platform; empty when there is none.</summary>
    public string GameUrl => isIOS ? gameUrlIOS : gameUrlAndroid;

    protected override void OnWake()
    {
        if (!LongLived.Claim(ref instance, this))
            return;
        isIOS = false;
        isAndroid = true;
        Screen.VerticalSync = false;
        Screen.TargetFrameRate = Screen.RefreshRate;
        Screen.KeepAwake = true;
    }

    protected override void OnStart()
    {
        StorageController.IsFirstLaunch = false;
        Maps = [.. Maps.OrderByDescending(map => map.order)];
        Screen.TargetFrameRate = FrameRate;
    }

    /// <summary>The experience at which the next level begins.</summary>
    public int CurrentLevelMaxExp() => PlayerLevelIndex * ExpPerLevel + ExpOffset;

    public void AddExp(int val)
    {
        var levelBefore = PlayerLevelIndex;
        PlayerExp += val;
        if (PlayerLevelIndex > levelBefore)
            GPSController.instance.OrNull()?.PostScoreToLeaderboard(PlayerLevelIndex);
    }

    public Map GetMap(MapID id) => Maps.Find(map => map.mapID == id) ?? Maps[0];

    public bool ContainsMap(MapID mapID) => Maps.Exists(map => map.mapID == mapID);

    /// <summary>A random map made for the mode, or the first of the catalogue when none is.</summary>
    public MapID GetMapForMode(GameMode mode)
    {
        var candidates = Maps.FindAll(map => map.IsPickedFor(mode));
        return (candidates.Count > 0 ? Rng.Pick(candidates) : Maps[0]).mapID;
    }

    public MapID GetRandomMap(GameMode mode) => GetMapForMode(mode);

    /// <summary>Closes and hides a tanks room whose map is not made for tanks.</summary>
    public void IsMapValidForMode(MapID mapID, GameMode mode)
    {
        if (mode != GameMode.TanksTF || Maps.Exists(map => map.mapID == mapID && map.TanksTeamFightCompatible))
            return;
        Network.Room?.IsOpen = false;
        Network.Room?.IsVisible = false;
    }

    public Color TeamColor(TeamID team) =>
        team switch
        {
            TeamID.TeamA => teamA_Color,
            TeamID.TeamB => teamB_Color,
            _ => Color.White,
        };
}
