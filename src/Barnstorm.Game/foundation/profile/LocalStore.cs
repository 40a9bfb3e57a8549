/*
 * Keeps the coin balance in the preferences, pays coins in and out, and announces each new
 * balance. The static methods change it through currencyBalance, whose setter stores the value
 * before raising the event. On start, the component gives a new profile its first coins and
 * experience, for which DataModel and StorageController must already have their instances.
 */
namespace Barnstorm.Game;

/// <summary>The coin wallet.</summary>
public sealed class LocalStore : Component
{
    private const string BalanceKey = "Currency";
    private const int NeverInitialised = -1;
    private const int StartingCoins = 10;
    private const int StartingExp = 1;
    private const int DevelopmentExp = 1000;
    private const int LargestMatchReward = 300;

    public static LocalStore instance = null!;
    private static bool initialized;

    public static event Action<int>? CurrencyBalanceChanged;

    public static int currencyBalance
    {
        // The default of -1 tells a new profile from a player who has spent everything and holds
        // 0.
        get => Preferences.GetInt(BalanceKey, NeverInitialised);
        set
        {
            Preferences.SetInt(BalanceKey, value);
            CurrencyBalanceChanged?.Invoke(value);
        }
    }

    protected override void OnWake()
    {
        if (!instance.Exists())
            instance = this;
    }

    protected override void OnStart()
    {
        if (!initialized && currencyBalance == NeverInitialised)
        {
            currencyBalance = StartingCoins;
            DataModel.instance.AddExp(StartingExp);
        }
        initialized = true;
        // Stands outside the new-profile check, so a development build gains this experience at
        // each start of the component.
        if (StorageController.instance.isDevelopmentBuild)
            StatisticsManager.AddExp(DevelopmentExp);
        AnaliticsManager.LogCurrencyCount(currencyBalance);
    }

    /// <summary>Pays a reward earned in play; one too large to be honest is ignored.</summary>
    public static void GiveMoney(int val)
    {
        // A reward of 300 is paid and one of 301 is dropped whole, not cut down to the limit.
        if (val <= LargestMatchReward)
            AddAndBackUp(val);
    }

    /// <summary>
    /// Has no upper limit, unlike GiveMoney.
    /// </summary>
    public static void GiveRewardedMoney(int val) => AddAndBackUp(val);

    public static void GiveGiftMoney(int val) => AddAndBackUp(val);

    /// <summary>
    /// A balance equal to the count is enough and drops to 0. Unlike BuyItem, this does not ask for
    /// a progress save.
    /// </summary>
    public static bool TakeMoney(int count)
    {
        if (currencyBalance < count)
            return false;
        currencyBalance -= count;
        return true;
    }

    public static bool BuyItem(int price)
    {
        if (currencyBalance < price)
            return false;
        AddAndBackUp(-price);
        return true;
    }

    public static bool BuyItem(BasePreviewPrefabItem item) => BuyItem(item.price, () => item.IsBought = true);

    /// <summary>Pays for something and hands it over as one change, which a crash keeps whole or loses whole.</summary>
    public static bool BuyItem(int price, Action handOver)
    {
        if (price > currencyBalance)
            return false;
        Preferences.Together(() =>
        {
            handOver();
            // Raises CurrencyBalanceChanged while still inside the grouped change; since handOver
            // ran first, listeners already find the goods delivered.
            currencyBalance -= price;
        });
        // Comes after the grouped change so that the saved progress holds both the goods and the
        // new balance.
        GameProgressSaveManager.instance.OrNull()?.SaveGameProgress();
        return true;
    }

    private static void AddAndBackUp(int coins)
    {
        currencyBalance += coins;
        GameProgressSaveManager.instance.OrNull()?.SaveGameProgress();
    }
}
