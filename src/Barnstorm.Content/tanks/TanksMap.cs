using System.Runtime.CompilerServices;

namespace Barnstorm.Content;

/// <summary>A map made for the tanks fight: open ground, ramps and cover, a lobby yard, food and health bonuses.</summary>
public abstract class TanksMap(MapID id, string title) : MapDesign(id, title, MapUse.Tanks)
{
    // Kept for as long as the layout it belongs to, which the collector may take between matches.
    private readonly ConditionalWeakTable<Site, TanksLayout> tanks = [];

    /// <summary>The tanks' part of the map, laid out with the rest.</summary>
    public TanksLayout Tanks =>
        tanks.TryGetValue(Site, out var layout) ? layout : throw new InvalidOperationException($"{Id} has no tanks layout");

    public override void Build()
    {
        base.Build();
        TanksRig.Build(Tanks);
    }

    /// <summary>Lays out the arena, and says where the lobby, the food and the health bonuses are.</summary>
    protected abstract (MapPlan Plan, TanksLayout Tanks) ComposeTanks(Site site);

    protected sealed override MapPlan Compose(Site site)
    {
        var (plan, layout) = ComposeTanks(site);
        tanks.AddOrUpdate(site, layout);
        return plan;
    }
}
