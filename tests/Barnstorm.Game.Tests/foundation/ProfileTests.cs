/*
 * Covers what a player's profile holds and keeps: name, outfit, wallet, purchases, device tier and
 * language. Some tests act as a player and restart the client to see what was stored; others run
 * wholly inside one Do call, because the stores and the catalogue they use belong to the running
 * client. Purchases and choices are held as preferences under keys made from item ids, which is
 * why the catalogue's ids are checked for duplicates.
 */
namespace Barnstorm.Game.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reads the four values in one visit to the client, as a tuple that can be compared whole
    /// before and after a restart.
    /// </summary>
    private static (string Name, int Coins, int Exp, string Hat) Profile(TestClient client) =>
        client.Get(() =>
            (StorageController.PlayerName, LocalStore.currencyBalance, DataModel.PlayerExp, StorageController.SelectedHat)
        );

    [Fact]
    public void ANewPlayerGetsANameAnOutfitAndOneStartingCredit()
    {
        var player = world.AddClient();
        var first = Profile(player);
        Assert.Contains(first.Name, StorageController.RandomNamesEN);
        Assert.Equal((10, 1, 1), (first.Coins, first.Exp, player.Get(() => DataModel.instance.PlayerLevelIndex)));
        Assert.NotEmpty(first.Hat);

        player.Do(() => LocalStore.TakeMoney(10));
        // The name is one of a list of random ones, so finding the same one after the restart
        // shows that it was stored and not drawn again. Only the coins differ, as all 10 were
        // taken.
        Assert.Equal(first with { Coins = 0 }, Profile(world.Restart(player)));
    }

    [Fact]
    public void TheWalletPaysOnlyWhatItHolds() =>
        world
            .AddClient()
            .Do(() =>
            {
                var announced = new List<int>();
                LocalStore.CurrencyBalanceChanged += announced.Add;
                // The hat opens at level 2 while a new player is at level 1, so it starts out
                // locked; buying it is what unlocks it.
                var hat = new BasePreviewPrefabItem
                {
                    id = "Dear hat",
                    price = 310,
                    openingLevel = 2,
                };

                // A gift of 301 has no effect: the wallet stays at 10, nothing is announced and
                // the hat at 310 is out of reach. The 300 below is accepted and makes exactly 310.
                LocalStore.GiveMoney(301);
                Assert.False(LocalStore.BuyItem(hat));
                Assert.True(hat.IsLocked);
                LocalStore.GiveMoney(300);
                Assert.True(LocalStore.BuyItem(hat));

                Assert.Equal((true, false), (hat.IsBought, hat.IsLocked));
                // Two announcements in all, 310 after the accepted gift and 0 after the purchase;
                // the refused gift and the failed purchase raise none.
                Assert.Equal([310, 0], announced);
            });

    [Fact]
    public void CatalogueLookupsFallBackAndChoicesArePacked() =>
        world
            .AddClient()
            .Do(() =>
            {
                var catalogue = InvItemsPrefabDatabase.instance;
                Assert.All(
                    [catalogue.GetHat(-1), catalogue.GetHat(catalogue.Hats.Count), catalogue.GetHat("none")],
                    hat => Assert.Same(catalogue.Hats[0], hat)
                );
                // The number for an id that is not found differs by kind, -1 for a hat but 0 for a
                // tail, so callers cannot share one test for a miss.
                Assert.Equal(
                    (-1, 32767, 0),
                    (catalogue.HatIndex("none"), catalogue.SkinSuitIndex(""), catalogue.TailIndex("none"))
                );

                var car = new InvItemPrefabData { id = "Car" };
                Assert.Equal((-1, 255), (car.TextureColorCode, car.WheelIndex));
                Preferences.SetInt("Car_texture", 2);
                Preferences.SetInt("Car_wheel", 3);
                Assert.Equal((2, 3), (car.TextureColorCode, car.WheelIndex));
                Preferences.SetString("Car_color", "FF8000");
                // A stored colour wins over the stored texture 2. Its channels are packed as three
                // decimal digits each: FF, 80 and 00 give 255, 128 and 000.
                Assert.Equal(255_128_000, car.TextureColorCode);

                // An id is a preference key, so two priced items that shared one would be bought together.
                BasePreviewPrefabItem[] priced =
                [
                    .. catalogue.Hats,
                    .. catalogue.Eyes,
                    .. catalogue.EyesOnly,
                    .. catalogue.Smiles,
                    .. catalogue.Shoes,
                    .. catalogue.Tails,
                    .. catalogue.Skins,
                    .. catalogue.SkinSuits,
                    .. catalogue.Attachments,
                    .. catalogue.Wheels,
                    .. catalogue.PlayerGuns,
                    .. catalogue.AllPlaceables,
                ];
                // Items without a price are left out here, so they may share an id; placeables
                // must differ even when free.
                Assert.Distinct(priced.Where(item => item.price > 0).Select(item => item.id));
                Assert.Distinct(catalogue.AllPlaceables.Select(item => item.id));
            });

    [Fact]
    public void AForcedTierReachesHiddenObjects() =>
        world
            .AddClient(() => Machine.Current.MemoryMegabytes = 1024)
            .Do(() =>
            {
                // With 1024 MB the machine ranks no higher than the component's border, so adding
                // the component hides the object at once.
                var decoration = new SceneObject("Decoration");
                decoration.Add(new HideOnLowDevice { lowDeviceTopBorder = DevicePower.Weak });
                Assert.False(decoration.ActiveSelf);
                // The object is inactive at this point, so the change of tier has to reach it
                // without relying on its being active.
                Device.ForceChangeTo(DevicePower.Top);
                Assert.True(decoration.ActiveSelf);
                Device.ForceChangeTo(DevicePower.NaN);
                Assert.False(decoration.ActiveSelf);
            });

    [Theory]
    [InlineData(LocalizedLabel2.LanguageCode.Ukrainian, "Мова")]
    [InlineData(LocalizedLabel2.LanguageCode.Arabic, "اللغة")]
    public void AChosenLanguageShowsAtOnceAndAfterARestart(LocalizedLabel2.LanguageCode language, string caption)
    {
        var player = world.AddClient();
        player.Press("MainMenu/Settings");
        player.Press("LanguageScreen/Language");
        // The language buttons are named by the number of the enum value, so renumbering
        // LanguageCode changes which button is pressed.
        player.Press($"Language{(int)language}");
        // No step is taken after the press, so the caption must have changed within it. After the
        // restart one step is allowed.
        Assert.Equal(caption, player.Label("Language caption"));

        player = world.Restart(player);
        player.Press("MainMenu/Settings");
        world.Step();
        Assert.Equal(caption, player.Label("Language caption"));
    }

    /// <summary>
    /// An empty text counts as missing too, and a failure prints the texts of the line at fault.
    /// </summary>
    [Fact]
    public void EveryLabelHasEightTexts() =>
        Assert.All(Labels.Lines(), texts => Assert.True(texts.Length == 8 && !texts.Contains(""), string.Join(" | ", texts)));
}
