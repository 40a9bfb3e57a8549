namespace Barnstorm.Content;

/// <summary>A map made for the tanks fight: open ground, ramps and cover, a lobby yard, food and health bonuses.</summary>
public abstract class TanksMap(MapID id, string title) : MapDesign(id, title, MapUse.Tanks)
{
    private TanksLayout? tanks;

    /// <summary>The tanks' part of the map, laid out with the rest.</summary>
    public TanksLayout Tanks
    {
        get
        {
            _ = Plan;
            return tanks!;
        }
    }

    public override void Build()
    {
        base.Build();
        TanksRig.Build(Tanks);
    }

    /// <summary>Lays out the arena, and says where the lobby, the food and the health bonuses are.</summary>
    protected abstract (MapPlan Plan, TanksLayout Tanks) ComposeTanks(Site site);

    protected sealed override MapPlan Compose(Site site)
    {
        (var plan, tanks) = ComposeTanks(site);
        return plan;
    }
}
