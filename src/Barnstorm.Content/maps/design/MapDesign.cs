namespace Barnstorm.Content;

/// <summary>One map: its catalogue entry and how to lay it out. List a new one in <see cref="Atlas"/>.</summary>
public abstract class MapDesign(MapID id, string title, MapUse use)
{
    private const int IconWidth = 384;
    private const int IconHeight = 216;

    private (Site Site, MapPlan Plan)? composed;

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

    private (Site Site, MapPlan Plan) Composed => composed ??= LayOut();

    /// <summary>Creates the objects of the map's scene.</summary>
    public virtual void Build()
    {
        Site.Build();
        MatchRig.Build(Plan);
    }

    /// <summary>Creates the scenery and its light, without a match.</summary>
    public void BuildEmpty()
    {
        Site.Build();
        new SceneObject("Fence").AddScenery(Plan.Fence ?? new Model());
        MatchRig.BuildLight(Plan);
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
        };

    /// <summary>Lays the map out, once per run, and says where players and pickups appear.</summary>
    protected abstract MapPlan Compose(Site site);

    private (Site, MapPlan) LayOut()
    {
        var site = new Site();
        var plan = Mood.Colour(Compose(site));
        if (use.HasFlag(MapUse.Fighting))
            site.Scenery.MarkTeam(plan.TeamA, TeamColours.A).MarkTeam(plan.TeamB, TeamColours.B);
        var outlook = new Outlook(site.Scenery);
        return (
            site,
            plan with
            {
                Spawns = outlook.Turn(plan.Spawns),
                TeamA = outlook.Turn(plan.TeamA),
                TeamB = outlook.Turn(plan.TeamB),
                Fence = site.Boundary,
                HasNavigation = true,
            }
        );
    }
}
