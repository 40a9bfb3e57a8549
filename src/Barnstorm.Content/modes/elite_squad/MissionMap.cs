namespace Barnstorm.Content;

/// <summary>A map made for the elite squad's mission, which it adds to the match of its scene.</summary>
public abstract class MissionMap(MapID id, string title, MapUse use) : MapDesign(id, title, use | MapUse.Mission)
{
    internal abstract MissionPlan Mission { get; }

    /// <summary>Every point of the mission that players or monsters must reach, named by what stands there.</summary>
    public IEnumerable<(string What, Vector3 At)> Landmarks()
    {
        var mission = Mission;
        foreach (var document in mission.Documents)
            yield return ("document", document.Vector);
        yield return ("helicopter pad", mission.Pad.Position);
        foreach (var point in mission.Hordes.SelectMany(horde => horde.Points))
            yield return ("horde point", point.Vector);
        foreach (var point in mission.Ambushes.SelectMany(ambush => ambush.Points))
            yield return ("ambush point", point.Vector);
        foreach (var spot in Plan.EliteSquadLobby)
            yield return ("lobby spot", spot.Position);
    }

    public override void Build()
    {
        base.Build();
        EliteSquadRig.Build(Mission, Scenes.Roots.Last(root => root.Name == Site.RootName));
    }
}
