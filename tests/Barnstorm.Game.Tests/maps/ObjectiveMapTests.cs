/*
 * Builds each map that offers capture the flag or plant the bomb, then tests its objectives for
 * ground, free space and a route from the first spawn of the team that has to get there. Faults
 * are gathered and asserted together at the end.
 */
namespace Barnstorm.Game.Tests;

/// <summary>Where the cases, the plant sites and the bomb stand on the maps of capture the flag and plant the bomb.</summary>
public class ObjectiveMapTests
{
    public static TheoryData<MapID> Maps =>
        [
            .. Atlas
                .Maps.Where(map => map.Use.HasFlag(MapUse.CaptureFlag) || map.Use.HasFlag(MapUse.PlantBomb))
                .Select(map => map.Id),
        ];

    [Theory]
    [MemberData(nameof(Maps))]
    public void EveryObjectiveStandsOnFreeGroundThatTheAttackersCanReach(MapID id)
    {
        var map = Atlas.Maps.Single(map => map.Id == id);
        using var engine = new Runtime();
        Scenes.Register("Map", map.BuildEmpty);
        Scenes.Load("Map");
        engine.Step(Time.PhysicsStep);

        var plan = map.Plan;
        // `From` is where the team that goes for the objective starts: team B for case A, team A
        // for case B, and team B for both sites and the bomb.
        List<(string What, Spot At, Spot From)> objectives = [];
        if (plan.Cases is { } cases)
            objectives.AddRange([("case A", cases.CaseA, plan.TeamB[0]), ("case B", cases.CaseB, plan.TeamA[0])]);
        if (plan.Bomb is { } bomb)
            objectives.AddRange([
                ("site A", bomb.SiteA, plan.TeamB[0]),
                ("site B", bomb.SiteB, plan.TeamB[0]),
                ("bomb", bomb.BombStart, plan.TeamB[0]),
            ]);
        // A map marked for these modes whose plan has neither cases nor a bomb would otherwise
        // pass unchecked.
        Assert.NotEmpty(objectives);

        var faults = new List<string>();
        foreach (var (what, at, from) in objectives)
        {
            var point = at.Position;
            if (!Physics.CastRay(point + Vector3.Up * 0.3f, Vector3.Down, out _, distance: 0.6f))
                faults.Add($"{what} has no ground at {point}");
            else if (Physics.IsBlocked(point + Vector3.Up * 0.7f, point + Vector3.Up * 1.4f, 0.4f))
                faults.Add($"{what} is blocked at {point}");
            // Not part of the chain above, so an objective can be reported both as blocked and as
            // out of reach.
            if (Navigation.FindRoute(from.Position, point) is null)
                faults.Add($"{what} cannot be walked to from {from.Position}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
