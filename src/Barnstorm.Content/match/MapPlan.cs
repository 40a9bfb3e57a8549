namespace Barnstorm.Content;

/// <summary>What a match needs to know of a map besides its scenery. Spots lie on the ground.</summary>
public sealed record MapPlan
{
    public required Spot[] Spawns { get; init; }

    /// <summary>Needed in every mode: a player who falls off the map comes back on a team's spot.</summary>
    public required Spot[] TeamA { get; init; }
    public required Spot[] TeamB { get; init; }

    /// <summary>Where pickups of any kind appear.</summary>
    public Spot[] Bonuses { get; init; } = [];

    /// <summary>Where pickups of one kind appear.</summary>
    public (BonusType Kind, Spot At)[] FixedBonuses { get; init; } = [];
    public Spot[] LootBoxes { get; init; } = [];

    public Spot[] BattleRoyaleLobby { get; init; } = [];
    public Spot[] BattleRoyaleLobbyA { get; init; } = [];
    public Spot[] BattleRoyaleLobbyB { get; init; } = [];
    public Spot[] EliteSquadLobby { get; init; } = [];

    /// <summary>The solid wall round the battle-royale lobby, gone once the battle starts.</summary>
    public Model? LobbyBorder { get; init; }

    /// <summary>Where each side of a duel waits, in a room of its own that only a duel shows.</summary>
    public Spot[] DuelLobbyA { get; init; } = [];
    public Spot[] DuelLobbyB { get; init; } = [];
    public Model? DuelLobbyRoom { get; init; }

    /// <summary>A solid fence round the map that players can switch off in the pause settings.</summary>
    public Model? Fence { get; init; }

    /// <summary>A modelled sky, hidden while a sky preset is chosen.</summary>
    public Model? MeshSky { get; init; }

    /// <summary>The limit on props in the fighting modes; the free modes have their own.</summary>
    public int MaxProps { get; init; } = 100;
    public bool AllowsVehicles { get; init; } = true;

    /// <summary>Whether the sun goes round on the room's clock, with stars at night.</summary>
    public bool DayAndNight { get; init; }

    /// <summary>Empty allows every category.</summary>
    public InventoryCategoryType[] AllowedCategories { get; init; } = [];
    public InventoryCategoryType[] ExcludedCategories { get; init; } = [];

    /// <summary>Whether monsters find their way round walls, or walk straight at their prey.</summary>
    public bool HasNavigation { get; init; }

    /// <summary>Seconds of flight that players start with.</summary>
    public int JetFuel { get; init; } = 10;

    /// <summary>How far a strong device sees; weaker ones see less.</summary>
    public float ViewDistance { get; init; } = 700;
    public float NameDistance { get; init; } = 3000;

    /// <summary>The way the sunlight falls: degrees below the horizon, and heading.</summary>
    public (float Pitch, float Yaw) SunAngles { get; init; } = (46, 150);
    public Color SunColor { get; init; } = Color.Hex(0xFFF3DC);
    public float SunIntensity { get; init; } = 1;

    /// <summary>Capture the flag's bases; maps for the mode without their own put the cases at the team ends.</summary>
    public CaseBases? Cases { get; init; }

    /// <summary>Plant the bomb's sites; maps for the mode without their own use spots near the defenders.</summary>
    public BombSites? Bomb { get; init; }

    /// <summary>Sets the sky, fog and ambient light; without it the map has a clear day.</summary>
    public Action<Atmosphere>? Weather { get; init; }
}
