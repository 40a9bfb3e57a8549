namespace Barnstorm.Game;

/// <summary>Where analytics would be reported. The game collects none, so these do nothing.</summary>
public static class AnaliticsManager
{
    public static void LogGameStartConfigs(string weaponId, string skin, string hat, string shoes, string eyes, string smile) { }

    public static void LogBuyGood(string goodId) { }

    public static void LogCurrencyCount(int Currency) { }
}
