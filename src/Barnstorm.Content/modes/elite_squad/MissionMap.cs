namespace Barnstorm.Content;

/// <summary>A map made for the elite squad's mission, which it adds to the match of its scene.</summary>
public abstract class MissionMap(MapID id, string title, MapUse use) : MapDesign(id, title, use | MapUse.Mission)
{
    internal abstract MissionPlan Mission { get; }

    public override void Build()
    {
        base.Build();
        EliteSquadRig.Build(Mission, Scenes.Roots.Last(root => root.Name == Site.RootName));
    }
}
