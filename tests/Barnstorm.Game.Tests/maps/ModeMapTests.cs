namespace Barnstorm.Game.Tests;

/// <summary>Where the mission and the waves put their things: on free ground that can be walked to.</summary>
public sealed class ModeMapTests
{
    private static readonly Vector3 Chest = new(0, 0.9f, 0);

    public static TheoryData<MapID> Maps => [.. Atlas.Maps.Where(map => map is MissionMap or WavesMap).Select(map => map.Id)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryDocumentPadAndSpawnPointOfAModeStandsOnFreeGroundThatCanBeReached(MapID id)
    {
        var map = Atlas.Maps.First(design => design.Id == id);
        using var engine = new Runtime();
        var faults = new List<string>();
        engine.Logged += (_, text) => faults.Add(text);
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);

        var home = map.Plan.Spawns[0].Position;
        foreach (var (what, at) in Points(map))
        {
            if (!Physics.CastRay(at + Vector3.Up * 0.3f, Vector3.Down, out _, distance: 0.6f))
                faults.Add($"no ground under the {what} at {at}");
            else if (Physics.IsBlocked(at + Chest, at + Chest * 1.6f, 0.3f))
                faults.Add($"the {what} at {at} is inside something");
            else if (Navigation.FindRoute(at, home) is null)
                faults.Add($"no way from the {what} at {at}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<(string, Vector3)> Points(MapDesign map) =>
        map switch
        {
            MissionMap mission => mission.Landmarks(),
            WavesMap waves => waves.Landmarks(),
            _ => [],
        };
}
