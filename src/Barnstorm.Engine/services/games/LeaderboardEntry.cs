namespace Barnstorm.Engine;

/// <summary>One player's best score on a leaderboard.</summary>
public readonly record struct LeaderboardEntry(string Player, long Score, bool IsLocalUser);
