namespace Barnstorm.Content;

/// <summary>Plant the bomb on a map: its two sites and where the bomb waits at the start of each session.</summary>
public sealed record BombSites(Spot SiteA, Spot SiteB, Spot BombStart)
{
    private const float FewestMetresApart = 14,
        ClearOfSpawn = 12;

    /// <summary>The half-size of each site's zone.</summary>
    public Vector3 SiteSize { get; init; } = new(3.5f, 2, 3.5f);

    /// <summary>
    /// On maps without sites of their own: two spawn spots in the defenders' half, clear of their spawn and well apart,
    /// and a spot just ahead of the attackers' spawn.
    /// </summary>
    public static BombSites NearDefenders(MapPlan plan)
    {
        var defenders = Centre(plan.TeamA);
        var attackers = Centre(plan.TeamB);
        var inOurHalf = plan
            .Spawns.Where(spot => Vector3.Distance(spot.Position, defenders) < Vector3.Distance(spot.Position, attackers))
            .OrderBy(spot => Vector3.Distance(spot.Position, defenders))
            .ToArray();
        var clear = inOurHalf.Where(spot => Vector3.Distance(spot.Position, defenders) >= ClearOfSpawn).ToArray();
        var choices = clear.Length >= 2 ? clear : inOurHalf;
        var siteA = choices[0];
        var siteB = choices.FirstOrDefault(
            spot => Vector3.Distance(spot.Position, siteA.Position) >= FewestMetresApart,
            choices[^1]
        );
        var start = plan.TeamB[plan.TeamB.Length / 2];
        return new(
            siteA,
            siteB,
            start with
            {
                Position = start.Position + Quaternion.Euler(0, start.Yaw, 0) * Vector3.Forward * 2,
            }
        );
    }

    private static Vector3 Centre(Spot[] spots) =>
        spots.Aggregate(Vector3.Zero, (sum, spot) => sum + spot.Position) / spots.Length;
}
