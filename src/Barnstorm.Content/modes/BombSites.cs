namespace Barnstorm.Content;

/// <summary>Plant the bomb on a map: its two sites and where the bomb waits at the start of each session.</summary>
public sealed record BombSites(Spot SiteA, Spot SiteB, Spot BombStart)
{
    private const float FewestMetresApart = 14;

    /// <summary>The half-size of each site's zone.</summary>
    public Vector3 SiteSize { get; init; } = new(3.5f, 2, 3.5f);

    /// <summary>On maps without sites of their own: the two spawn spots nearest the defenders' end that lie well apart, and the attackers' end.</summary>
    public static BombSites NearDefenders(MapPlan plan)
    {
        var defenders = Centre(plan.TeamA);
        var nearest = plan.Spawns.OrderBy(spot => Vector3.Distance(spot.Position, defenders)).ToArray();
        var siteA = nearest[0];
        var siteB = nearest.FirstOrDefault(
            spot => Vector3.Distance(spot.Position, siteA.Position) >= FewestMetresApart,
            nearest[^1]
        );
        var attackers = plan.TeamB[plan.TeamB.Length / 2];
        return new(
            siteA,
            siteB,
            attackers with
            {
                Position = attackers.Position + Quaternion.Euler(0, attackers.Yaw, 0) * Vector3.Forward * 2,
            }
        );
    }

    private static Vector3 Centre(Spot[] spots) =>
        spots.Aggregate(Vector3.Zero, (sum, spot) => sum + spot.Position) / spots.Length;
}
