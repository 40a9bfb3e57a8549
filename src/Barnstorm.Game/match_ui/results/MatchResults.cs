namespace Barnstorm.Game;

/// <summary>What the result tables and player lists share.</summary>
public static class MatchResults
{
    private const int RewardPerPlayer = 5;

    /// <summary>A player's share of the pot by frags, at least 1. Single precision is part of the rule: 3 of 5 among five pays 16.</summary>
    public static int BaseReward(int frags, int totalFrags, int players) =>
        Math.Max(1, (int)MathF.Ceiling((float)frags / Math.Max(1, totalFrags) * (players * RewardPerPlayer)));

    public static int BaseReward(CharacterMotor player, List<CharacterMotor> all) =>
        BaseReward(player.fragsCount, all.Sum(other => other.fragsCount), all.Count);

    /// <summary>Pays the same amount as experience and as coins, and shows both.</summary>
    public static void Pay(int reward, Label expLabel, Label coinsLabel)
    {
        expLabel.Text = coinsLabel.Text = reward.ToString();
        StatisticsManager.AddExp(reward);
        LocalStore.GiveMoney(reward);
    }

    public static List<CharacterMotor> BestFirst(this IEnumerable<CharacterMotor> players) =>
        [.. players.OrderByDescending(player => player.fragsCount)];

    /// <summary>Sorts the list itself by frags, highest first; players with equal frags may swap places.</summary>
    public static void SortByFragsInPlace(this List<CharacterMotor> players) =>
        players.Sort((a, b) => (b.Exists() ? b.fragsCount : 0).CompareTo(a.Exists() ? a.fragsCount : 0));

    /// <summary>Removes rows at once from sight and at the end of the frame from the scene.</summary>
    public static void DestroyAll(this List<SceneObject> rows)
    {
        foreach (var row in rows)
        {
            row.SetActive(false);
            row.Destroy();
        }
        rows.Clear();
    }
}
