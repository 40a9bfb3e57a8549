namespace Barnstorm.Content;

/// <summary>One map: its catalogue entry and how to lay it out. List a new one in <see cref="Atlas"/>.</summary>
public abstract class MapDesign(MapID id, string title, MapUse use)
{
    private const int IconWidth = 312;
    private const int IconHeight = 176;

    // Twenty maps take hundreds of megabytes and one is laid out again in a moment, so none is kept from the collector.
    private readonly WeakReference<Layout?> composed = new(null);

    public MapID Id => id;
    public string Title => title;
    public MapUse Use => use;

    /// <summary>The weakest devices that are offered the map.</summary>
    public virtual DevicePower Needs => DevicePower.Weak;

    /// <summary>The view on the map's icon.</summary>
    public abstract (Xyz Eye, Xyz LookAt) Postcard { get; }

    public Site Site => Composed.Site;
    public MapPlan Plan => Composed.Plan;

    protected abstract Mood Mood { get; }

    private Layout Composed
    {
        get
        {
            if (!composed.TryGetTarget(out var layout))
                composed.SetTarget(layout = LayOut());
            return layout;
        }
    }

    /// <summary>Creates the objects of the map's scene.</summary>
    public virtual void Build()
    {
        var (site, plan) = Composed;
        site.Build();
        MatchRig.Build(plan);
    }

    /// <summary>Creates the scenery and its light, without a match.</summary>
    public void BuildEmpty()
    {
        var (site, plan) = Composed;
        site.Build();
        new SceneObject("Fence").AddScenery(plan.Fence ?? new Model());
        MatchRig.BuildLight(plan);
    }

    public Map ToRecord(int order) =>
        new()
        {
            mapID = id,
            name = title,
            order = order,
            icon = Thumbnails.OfScene(BuildEmpty, IconWidth, IconHeight, Postcard.Eye, Postcard.LookAt),
            minimalSupportedDevicePower = Needs,
            PvPCompatible = use.HasFlag(MapUse.Fighting),
            teamFightCompatible = use.HasFlag(MapUse.Fighting),
            SandboxCompatible = use.HasFlag(MapUse.Building),
            BattleRoyale_PvPCompatible = use.HasFlag(MapUse.BattleRoyale),
            BattleRoyale_TeamsCompatible = use.HasFlag(MapUse.BattleRoyale),
            DuelCompatible = use.HasFlag(MapUse.Duel),
            CaptureFlagCompatible = use.HasFlag(MapUse.CaptureFlag),
            PlantBombCompatible = use.HasFlag(MapUse.PlantBomb),
            RacingCompatible = use.HasFlag(MapUse.Racing),
            EliteSquadCompatible = use.HasFlag(MapUse.Mission),
            Z_WaveCompatible = use.HasFlag(MapUse.Waves),
            TanksTeamFightCompatible = use.HasFlag(MapUse.Tanks),
        };

    /// <summary>Lays the map out, the same way each time, and says where players and pickups appear.</summary>
    protected abstract MapPlan Compose(Site site);

    private Layout LayOut()
    {
        var site = new Site();
        var plan = WithWaitingYards(Mood.Colour(Compose(site)));
        if (use.HasFlag(MapUse.Fighting))
            site.Scenery.MarkTeam(plan.TeamA, TeamColours.A).MarkTeam(plan.TeamB, TeamColours.B);
        var outlook = new Outlook(site.Scenery);
        var turned = plan with
        {
            Spawns = outlook.Turn(plan.Spawns),
            TeamA = outlook.Turn(plan.TeamA),
            TeamB = outlook.Turn(plan.TeamB),
            Fence = site.Boundary,
            HasNavigation = true,
        };
        return new Layout(
            site,
            turned with
            {
                Cases = use.HasFlag(MapUse.CaptureFlag) ? plan.Cases ?? CaseBases.AtTeamEnds(turned) : null,
                Bomb = use.HasFlag(MapUse.PlantBomb) ? plan.Bomb ?? BombSites.NearDefenders(turned) : null,
            }
        );
    }

    /// <summary>Gives a battle-royale or duel map the yard above it, unless it has a waiting room of its own.</summary>
    private MapPlan WithWaitingYards(MapPlan plan)
    {
        if (use.HasFlag(MapUse.BattleRoyale) && plan.BattleRoyaleLobby.Length == 0)
            plan = plan with
            {
                BattleRoyaleLobby = SkyYard.Everyone,
                BattleRoyaleLobbyA = SkyYard.SideA,
                BattleRoyaleLobbyB = SkyYard.SideB,
                LobbyBorder = SkyYard.Build(Palette.Planks, Palette.Wood),
            };
        if (use.HasFlag(MapUse.Duel) && plan.DuelLobbyA.Length == 0)
            plan = plan with
            {
                DuelLobbyA = SkyYard.SideA,
                DuelLobbyB = SkyYard.SideB,
                DuelLobbyRoom = SkyYard.Build(Palette.Cobbles, Palette.White),
            };
        return plan;
    }

    private sealed record Layout(Site Site, MapPlan Plan);
}
