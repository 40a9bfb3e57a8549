namespace Barnstorm.Game;

/// <summary>What a race pays by our place among those who have finished.</summary>
public static class RaceRewards
{
    private const int CoinsPerRacer = 6;
    private const int ExperiencePerCoin = 2;

    private static readonly int[] PercentByPlace = [30, 20, 15, 10, 8];
    private const int OtherPercent = 5;

    /// <summary>The share for a 0-based place; not placed at all pays the smallest.</summary>
    public static int Percent(int place) => place >= 0 && place < PercentByPlace.Length ? PercentByPlace[place] : OtherPercent;

    public static int Coins(int baseReward, int place, int racers) =>
        baseReward + (int)Math.Ceiling(Percent(place) * (racers * CoinsPerRacer) / 100.0);

    public static int Experience(int coins) => ExperiencePerCoin * coins;

    /// <summary>Seconds as whole milliseconds, halves to even.</summary>
    public static long Milliseconds(float seconds) => (long)Math.Round(seconds * 1000.0, MidpointRounding.ToEven);
}
