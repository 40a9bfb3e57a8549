/*
 * Checks the places that mission and wave maps set aside for documents, pads, spawns and monsters.
 * Three of the tests register a map's `BuildEmpty` as a scene, load it into a fresh `Runtime` and
 * step physics once before they ask physics or navigation anything. The spawn distance test needs
 * no engine, as it works on the design's coordinates alone. Each test gathers its faults in a list
 * and asserts at the end, so one run names all the bad places of a map.
 */
namespace Barnstorm.Game.Tests;

/// <summary>Where the mission and the waves put their things: on free ground that can be walked to.</summary>
public sealed class ModeMapTests
{
    private static readonly Vector3 Chest = new(0, 0.9f, 0);

    /// <summary>Over four seconds of the fastest monster's running.</summary>
    private const float SafeDistance = 24;

    /// <summary>
    /// Picked by type, because the walking test casts the design to `MissionMap`.
    /// </summary>
    public static TheoryData<MapID> MissionMaps => [.. Atlas.Maps.OfType<MissionMap>().Select(map => map.Id)];

    /// <summary>
    /// A kind of map added here needs its own case in `Points`, or its tests would pass with
    /// nothing checked.
    /// </summary>
    public static TheoryData<MapID> Maps => [.. Atlas.Maps.Where(map => map is MissionMap or WavesMap).Select(map => map.Id)];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryDocumentPadAndSpawnPointOfAModeStandsOnFreeGroundThatCanBeReached(MapID id)
    {
        var map = Atlas.Maps.First(design => design.Id == id);
        using var engine = new Runtime();
        var faults = new List<string>();
        // Whatever the engine logs while the map loads also fails the test, so this is hooked up
        // before the load.
        engine.Logged += (_, text) => faults.Add(text);
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);

        var home = map.Plan.Spawns[0].Position;
        foreach (var (what, at) in Points(map))
        {
            // The ray starts 0.3 above the point and is 0.6 long, so the ground may lie up to 0.3
            // below it. Only the first fault of a point is reported.
            if (!Physics.CastRay(at + Vector3.Up * 0.3f, Vector3.Down, out _, distance: 0.6f))
                faults.Add($"no ground under the {what} at {at}");
            else if (Physics.IsBlocked(at + Chest, at + Chest * 1.6f, 0.3f))
                faults.Add($"the {what} at {at} is inside something");
            else if (Navigation.FindRoute(at, home) is null)
                faults.Add($"no way from the {what} at {at}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The navigation mesh may climb where a rooster cannot: one walks from where players appear to each document.</summary>
    [Theory]
    [MemberData(nameof(MissionMaps))]
    public void ARoosterWalksFromWherePlayersAppearToEveryDocument(MapID id)
    {
        const float stride = 0.1f;
        // Shared by all corners of one route: 4000 strides of 0.1 allow about 400 m, and a rooster
        // stuck at a wall ends its walk instead of looping forever.
        const int mostSteps = 4000;
        var map = (MissionMap)Atlas.Maps.First(design => design.Id == id);
        using var engine = new Runtime();
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);
        var rooster = new SceneObject("Rooster");
        // The centre is at half the height, which puts the feet at the object's position.
        var mover = rooster.Add(
            new CharacterMover
            {
                Radius = 0.4f,
                Height = 1.7f,
                Center = Vector3.Up * 0.85f,
            }
        );
        var faults = new List<string>();
        foreach (var (what, goal) in map.Landmarks().Where(landmark => landmark.What == "document"))
        {
            rooster.Position = map.Plan.Spawns[0].Position + Vector3.Up * 0.1f;
            engine.Step(Time.PhysicsStep);
            int steps = 0;
            // With no route the rooster stays at the start, and the distance check below reports
            // it. Each move also pushes down by a stride, to keep the rooster on the ground on
            // slopes and steps.
            foreach (var corner in Navigation.FindRoute(rooster.Position, goal) ?? [])
                while ((corner - rooster.Position).Flat is var way && way.Length() > 0.2f && steps++ < mostSteps)
                    mover.Move((way.Normalized + Vector3.Down) * stride);
            // Height counts here, unlike in the walk: a rooster that ends up on the floor beneath
            // a document has not reached it.
            if (Vector3.Distance(rooster.Position, goal) > 1)
                faults.Add($"stuck at {rooster.Position} on the way to the {what} at {goal}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>A rooster comes back facing the way its spawn point faces, which should be open ground, not a wall.</summary>
    [Theory]
    [MemberData(nameof(MissionMaps))]
    public void EverySpawnPointLooksOutOverOpenGround(MapID id)
    {
        const float clear = 20;
        var map = Atlas.Maps.First(design => design.Id == id);
        using var engine = new Runtime();
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);
        var faults = new List<string>();
        foreach (var spot in map.Plan.Spawns)
            if (Physics.CastRay(spot.Position + Chest, Quaternion.Euler(0, spot.Yaw, 0) * Vector3.Forward, out var wall, clear))
                faults.Add($"the spawn point at {spot.Position} faces a wall {wall.Distance:F1} m away");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A monster that comes from the rim has a long way to go before it reaches anyone, so a player who has just
    /// appeared has time to turn round and fight.
    /// </summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void TimedMonstersComeFarFromWherePlayersAppear(MapID id)
    {
        var map = Atlas.Maps.First(design => design.Id == id);
        var players = map.Plan.Spawns.Concat(map.Plan.EliteSquadLobby).Select(spot => spot.Position).ToList();
        // Compares each timed monster point with each player spot, lobby included. Heights are
        // left out, so a point straight above a spawn counts as 0 m away, while one at exactly 24
        // m passes.
        var faults = Points(map)
            .Where(point => point.Item1 is "wave point" or "horde point")
            .SelectMany(point =>
                players
                    .Where(player => Vector3.Distance(point.Item2.Flat, player.Flat) < SafeDistance)
                    .Select(player => $"the {point.Item1} at {point.Item2} is close to a player's spawn at {player}")
            )
            .ToList();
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
