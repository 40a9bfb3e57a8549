/*
 * Checks that progress survives the loss of a client's preferences by way of a backup kept in a
 * games service. The tests sign a client in, change its progress, quit it, and sign in a second
 * client with empty preferences that reads the same temporary folder. One test skips the service
 * and feeds backup texts straight to the merge; another follows the leaderboard and the automatic
 * sign-in.
 */
using System.Text;

namespace Barnstorm.Game.Tests;

public sealed class BackupTests : IDisposable
{
    private readonly TestWorld world = new();
    /// <summary>
    /// Lies outside the clients, so what one client leaves here is found by the next. Dispose
    /// deletes it only after the world that uses it.
    /// </summary>
    private readonly DirectoryInfo profiles = Directory.CreateTempSubdirectory("barnstorm");

    public void Dispose()
    {
        world.Dispose();
        profiles.Delete(recursive: true);
    }

    /// <summary>A client with empty preferences, and the backup that the last one left.</summary>
    private TestClient WipedClient() =>
        world.AddClient(install: engine =>
            engine.Get<OutsideServices>().Games = new LocalGamesService(Path.Combine(profiles.FullName, "1"))
        );

    private TestClient SignIn(TestClient client)
    {
        client.Press("SignIn");
        // Signing in and restoring go on after the press, so this wait lets callers read restored
        // values as soon as the method returns.
        world.Wait(0.5);
        return client;
    }

    private static BasePreviewPrefabItem PricedHat => InvItemsPrefabDatabase.instance.Hats.First(hat => hat.price > 0);

    private static PlayerGunPrefabData SkinnedGun =>
        InvItemsPrefabDatabase.instance.PlayerGuns.First(gun => gun.skins.Exists(skin => skin.price > 0));

    private static string PricedSkin => SkinnedGun.skins.First(skin => skin.price > 0).id;

    [Fact]
    public void CoinsItemsAndGunSkinsComeBackAfterThePreferencesAreLost()
    {
        var player = SignIn(WipedClient());
        player.Do(() =>
        {
            StorageController.PlayerName = "Генерал \"Ко\"";
            // The starting 10 plus the price plus 500, less the price paid below, leaves the 510
            // expected after the restore, whatever the hat costs.
            LocalStore.GiveGiftMoney(PricedHat.price + 500);
            LocalStore.BuyItem(PricedHat);
            Templates.Find(SkinnedGun.prefabPath)!.Get<GunSkins>()!.BuySkin(PricedSkin);
        });
        world.Wait(0.2);
        world.Quit(player);

        Assert.Equal(
            ("Генерал \"Ко\"", 510, true, 1),
            SignIn(WipedClient())
                .Get(() =>
                    (
                        StorageController.PlayerName,
                        LocalStore.currencyBalance,
                        PricedHat.IsBought,
                        Preferences.GetInt(PricedSkin + "skin")
                    )
                )
        );
    }

    [Fact]
    public void ASaveDuringTheDownloadDoesNotEraseTheBackup()
    {
        var player = SignIn(WipedClient());
        player.Do(() => LocalStore.GiveGiftMoney(990));
        world.Wait(0.2);
        world.Quit(player);

        player = WipedClient();
        // The handler changes the wallet just as sign-in succeeds, making it 11 while the backup
        // holds 10 + 990 = 1000. The result of 1000 shows that the backup was neither overwritten
        // by 11 nor added to it.
        player.Do(() => GPSController.Authenticated += _ => LocalStore.GiveMoney(1));
        Assert.Equal(1000, SignIn(player).Get(() => LocalStore.currencyBalance));
    }

    [Fact]
    public void AMergeNeverTakesAnythingAway() =>
        world
            .AddClient()
            .Do(() =>
            {
                var name = StorageController.PlayerName;
                PricedHat.IsBought = true;
                Preferences.SetInt(PricedSkin + "skin", 1);

                // The first text breaks off, so its 99 coins must not be taken. The second offers
                // less than the client has: an empty name, 3 coins against 10, a 0 for the bought
                // hat and a skin value that is no number.
                foreach (
                    var backup in new[]
                    {
                        "{\"coins\":99",
                        $$"""{"nick":"","coins":3,"items":[{"k":"{{PricedHat.id}}","v":0},{"k":"{{PricedSkin}}skin","v":no},]}""",
                    }
                )
                    GameProgressSaveManager.instance.ApplySavedProgress(Encoding.UTF8.GetBytes(backup));

                Assert.Equal(
                    (name, 10, true, 1),
                    (
                        StorageController.PlayerName,
                        LocalStore.currencyBalance,
                        PricedHat.IsBought,
                        Preferences.GetInt(PricedSkin + "skin")
                    )
                );
            });

    [Fact]
    public void ANewLevelGoesOnTheLeaderboardAndTheNextStartSignsInByItself()
    {
        var player = SignIn(world.AddClient());
        // Experience starts at 1, so this makes 39, which puts no row on the board; 31 more make
        // 70, and the row then shows 3.
        player.Do(() => StatisticsManager.AddExp(38));
        player.Press("Leaderboard");
        Assert.False(player.Sees("LeaderboardRow"));

        player.Press(Key.Escape);
        player.Do(() => StatisticsManager.AddExp(31));
        player.Press("Leaderboard");
        Assert.Equal("3", player.Label("LeaderboardRow/Score"));

        player = world.Restart(player);
        // SignIn is not pressed after the restart, so the Leaderboard button in its place shows
        // that the client signed in by itself.
        Assert.Equal((true, false), (player.Sees("Leaderboard"), player.Sees("SignIn")));
    }
}
