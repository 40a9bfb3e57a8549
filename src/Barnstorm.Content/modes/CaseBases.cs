namespace Barnstorm.Content;

/// <summary>Capture the flag on a map: where each team's case stands, and the walls that keep the other team out of each base.</summary>
/// <param name="CaseA">Team A's case, in team A's base, where team A also scores.</param>
/// <param name="Barriers">Walls of team A's base, then of team B's, which only the other team meets.</param>
public sealed record CaseBases(Spot CaseA, Spot CaseB, (Model A, Model B)? Barriers = null)
{
    /// <summary>How far ahead of a team's spawn row its case stands on maps without bases of their own.</summary>
    private const float AheadOfSpawn = 5.5f;

    /// <summary>The radius of the ring round a case, inside which a carried case scores.</summary>
    public float ScoringRadius { get; init; } = 3.5f;

    /// <summary>Each case just ahead of the middle of its team's spawn row.</summary>
    public static CaseBases AtTeamEnds(MapPlan plan) => new(AheadOf(plan.TeamA), AheadOf(plan.TeamB));

    private static Spot AheadOf(Spot[] row)
    {
        var middle = row[row.Length / 2];
        return middle with { Position = middle.Position + Quaternion.Euler(0, middle.Yaw, 0) * Vector3.Forward * AheadOfSpawn };
    }
}
