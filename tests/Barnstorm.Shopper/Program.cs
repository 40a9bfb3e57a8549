// Buys and saves as fast as it can in the folder that it is given, until it is killed. Each purchase pays coins and
// marks an item bought, so a test that kills it can tell whether what was saved holds any purchase by half.

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Barnstorm.Shopper FOLDER");
    return 2;
}

using var runtime = new Runtime();
var store = new PreferenceStore(folder);
runtime.Install(store);
if (!Preferences.Has(Shop.Coins))
    Preferences.SetInt(Shop.Coins, Shop.StartingCoins);

// The game's own writer runs on a timer thread; this one saves as often as it can, so that a save may begin at any
// point of a purchase.
Buy(Shop.BoughtCount());
store.Flush();
new Thread(() =>
{
    while (true)
        store.Flush();
})
{
    IsBackground = true,
}.Start();
Console.WriteLine("buying");
for (var item = Shop.BoughtCount(); ; item++)
    Buy(item);

static void Buy(int item)
{
    var price = Shop.PriceOf(item);
    Preferences.Together(() =>
    {
        Preferences.SetInt(Shop.ItemKey(item), 1);
        Preferences.SetInt(Shop.Coins, Preferences.GetInt(Shop.Coins) - price);
    });
}

/// <summary>What the shopper buys, as the test that checks it also reads it.</summary>
public static class Shop
{
    public const string Coins = "coins";
    public const int StartingCoins = 1_000_000_000;

    public static string ItemKey(int item) => $"item {item}";

    public static int PriceOf(int item) => item % 7 + 1;

    public static int BoughtCount()
    {
        var count = 0;
        while (Preferences.GetInt(ItemKey(count)) == 1)
            count++;
        return count;
    }
}
