/*
 * Tests the main menu and the screens reached from it: navigation, nicknames, mode cards,
 * backdrops, regions, the update prompt, the painting order of pictures and the reward for a clip.
 * Settings that must exist at startup are passed to AddClient as an action, and later changes go
 * through key presses or through Do. Get reads values from inside the client's own runtime. Each
 * test has its own world, so stored settings carry over only where a test restarts its client.
 */
namespace Barnstorm.Game.Tests;

public sealed class MainMenuTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void OneEscapeGoesBackOneScreenAndAScreenShownAgainAtOnceStays()
    {
        var player = world.AddClient();
        player.Press("Multiplayer");
        // There is no wait before Escape, so the browser is shown again while it may still be
        // closing. The second that follows gives a late hide time to do its damage.
        player.Press("Browser/Create");

        player.Press(Key.Escape);
        world.Wait(1);

        Assert.Equal((true, false, false), (player.Sees("Browser"), player.Sees("Creation"), player.Sees("MainMenu")));
    }

    [Fact]
    public void NicknamesAreFilteredCutAndNeverEmptyOnBothScreens()
    {
        // Forty characters go in and 35 come back, so the limit holds even for a name that was not
        // typed on a screen.
        var player = world.AddClient(() => StorageController.PlayerName = new string('a', 40));
        string Stored() => player.Get(() => StorageController.PlayerName);
        Assert.Equal(35, Stored().Length);

        player.Type("Nickname", "<b>Hen");
        // Moving to the profile is what makes the name typed on the main menu count. Only the
        // angle brackets are dropped, so the b of the tag stays in the name.
        player.Press("Profile");
        Assert.Equal("bHen", Stored());

        // The second entry filters down to nothing, so the name from the first pass has to
        // survive. The order of the two entries therefore matters.
        foreach (var (typed, stored) in new[] { ("<i>Rooster", "iRooster"), ("<>", "iRooster") })
        {
            player.Type("ProfileName", typed);
            player.Press("ProfileScreen/Back");
            // The stored name and the main menu's input field are compared together, because the
            // field has to follow a change made on the profile screen.
            Assert.Equal(
                (stored, stored),
                (Stored(), player.Get(() => ScreenManager.instance.mainMenuScreen.playerNameInput.Text))
            );
            // Returns to the profile, where the next pass expects to type.
            player.Press("Profile");
        }
    }

    [Fact]
    public void MoreModesShowsEveryModeWithItsPictureAndThePlayersItTakes()
    {
        var player = world.AddClient(() => StorageController.LanguageCode = LocalizedLabel2.LanguageCode.Russian);
        player.Press("MoreModes");
        world.Wait(0.5);

        // Single demands exactly one picture for each mode, so a card that is missing or doubled
        // fails as well as one without a texture.
        Assert.All(
            ModeOffer.ManagedModes,
            mode =>
            {
                var picture = player.FindAll($"OtherModes/{mode}/Picture").Single();
                Assert.True(player.Get(() => picture.Get<Image>()?.Texture is not null), $"{mode} has no picture");
            }
        );
        // The noun agrees with the larger number, as Russian has it.
        (GameMode Mode, string Players)[] expected =
        [
            (GameMode.Single, "1 игрок"),
            (GameMode.Z_WaVe, "1–4 игрока"),
            (GameMode.Duel, "2–6 игроков"),
            (GameMode.PlantBomb, "2–18 игроков"),
            (GameMode.PvP, "1–12 игроков"),
            (GameMode.BattleRoyaleTeams, "2–20 игроков"),
        ];
        // The expected list supplies the modes, so each count is read from the card it belongs to.
        // A mode for exactly one player shows a lone number instead of a range.
        Assert.Equal(expected, expected.Select(entry => (entry.Mode, player.Label($"OtherModes/{entry.Mode}/Count"))));
    }

    [Fact]
    public void BackdropsCycleKeepTheRoosterAndAreRemembered()
    {
        // The cycle below has three backdrops, so a saved index of 7 lies beyond them and still
        // has to open on one, the farmyard.
        var player = world.AddClient(() => MenuEnvObjectManager.SavedMenuIndex = 7);
        Assert.True(player.Sees("Farmyard"));

        foreach (var name in new[] { "Airstrip", "WinterNight", "Farmyard", "Airstrip" })
        {
            player.Press("Backdrop");
            Assert.True(player.Sees($"{name}/P_Player") && player.Sees($"{name}/Menu camera"));
            // A single sun means that the previous backdrop has gone and is not left shining under
            // the new one.
            Assert.Single(player.FindAll("Sun"));
        }

        // The last press chose the airstrip, and a restarted client has to open on it without
        // being told.
        Assert.True(world.Restart(player).Sees("Airstrip"));
    }

    /// <summary>
    /// A stored -1 means that no region has been chosen. The report then decides: case is ignored,
    /// Asia wins over the us in us-asia, and an unknown name falls back to Europe. The last row has
    /// USA stored, which a report of asia must not replace.
    /// </summary>
    [Theory]
    [InlineData("EU-west", -1, "Europe")]
    [InlineData("us", -1, "USA")]
    [InlineData("us-asia", 5, "Asia")]
    [InlineData("moon", -1, "Europe")]
    [InlineData("asia", 1, "USA")]
    public void TheFirstLobbyPicksARegionButNeverOverridesAChoice(string reported, int stored, string shown)
    {
        var player = world.AddClient(() => NetworkRegionSelectionWidget.NetworkRegion = stored);
        // The region button appears only for the stored choice of 1. A stored 5 hides it just as
        // -1 does.
        Assert.Equal(stored == 1, player.Sees("Region"));
        player.Press("QuickPlay");
        world.Wait(0.5);

        // The report is handed over directly, so the result does not depend on what the simulated
        // network would measure.
        player.Do(() => NetworkRegionSelectionWidget.HandleDefaultBestRegion(reported));
        player.Press(Key.Escape);

        Assert.Equal(shown, player.Label("RegionName"));
    }

    [Fact]
    public void TheRegionIsNamedInThePlayersLanguage()
    {
        // Language and region are both set before the menu is built, so the first check covers the
        // label as created and the later one covers its update after a press.
        var player = world.AddClient(() =>
        {
            StorageController.LanguageCode = LocalizedLabel2.LanguageCode.German;
            NetworkRegionSelectionWidget.NetworkRegion = (int)NetworkRegionCountryCode.eu;
        });
        Assert.Equal("Europa", player.Label("RegionName"));
        player.Press("Region");
        player.Press("Asia");
        Assert.Equal("Asien", player.Label("RegionName"));
    }

    [Fact]
    public void OnlyAHigherAnnouncedVersionPromptsForAnUpdate()
    {
        var player = world.AddClient();
        // Version 1 has to come first, because a prompt that was already open would hide whether
        // it had been called for.
        foreach (var version in new[] { 1, 2 })
        {
            // The other app announces 9 in both passes. As the first pass must show no prompt,
            // only the entry with this application's own id may count.
            player.Do(() =>
                Scenes
                    .Find<NewVersionChecker>()!
                    .OnConfigsLoaded(
                        new AppsData
                        {
                            Apps =
                            [
                                new() { Id = "other", v_and = 9 },
                                new() { Id = Machine.Current.ApplicationId, v_and = version },
                            ],
                        }
                    )
            );
            Assert.Equal(version == 2, player.Sees("UpdatePrompt"));
        }
    }

    [Fact]
    public void TheMenuHasEveryModeCardAndTheShopsGunsPaintedAheadThenTheFirstMapsAndAtLastEveryMap()
    {
        // The recording device is installed before the menu starts, so that it catches the very
        // first pictures offered for painting.
        var player = world.AddClient(() => Runtime.Current.Get<RenderWorld>().Device = new PaintsWhatItIsOffered());
        world.Wait(1);
        player.Press("MoreModes");

        var cards = ModeOffer.ManagedModes.Select(mode => player.FindAll($"OtherModes/{mode}/Picture").Single()).ToList();
        // Turns four groups of pictures into their places in the order of offering: mode cards
        // with guns, the first twelve PvP maps, the visible hats, and the remaining maps. The
        // first twelve maps of the current mode are kept out of the last group too, since they may
        // be offered earlier than the rest.
        var (firstAt, mapsAt, hatsAt, everyMapAt) = player.Get(() =>
        {
            var offered = ((PaintsWhatItIsOffered)Runtime.Current.Get<RenderWorld>().Device!).Offered;
            // A picture that was never offered gets -1. The checks below reject that too, since
            // each group has to lie at or above a bound that is not negative.
            List<int> At(IEnumerable<Texture?> pictures) => [.. pictures.Select(picture => offered.IndexOf(picture!))];
            var catalogue = InvItemsPrefabDatabase.instance;
            return (
                At(cards.Select(card => card.Get<Image>()!.Texture).Concat(catalogue.PlayerGuns.Select(gun => gun.thumbnail))),
                At(MapLists.For(GameMode.PvP).Take(12).Select(map => map.icon)),
                At(catalogue.Hats.Where(hat => hat.UnlockedAndVisible).Select(hat => hat.thumbnail)),
                At(
                    DataModel
                        .instance.Maps.Except(MapLists.For(GameMode.PvP).Take(12))
                        .Except(MapLists.For(MultiplayerController.gameType).Take(12))
                        .Select(map => map.icon)
                )
            );
        });
        // The latest card or gun must come before the earliest map. If a map were missing, the
        // upper bound would drop to -2 and the check would fail.
        Assert.All(firstAt, at => Assert.InRange(at, 0, mapsAt.Min() - 1));
        Assert.All(hatsAt, at => Assert.True(at > mapsAt.Max()));
        // A scrolled map list shows every map whole too, and the shop's tabs are not kept waiting for them.
        Assert.All(everyMapAt, at => Assert.True(at > hatsAt.Max()));
    }

    /// <summary>A mode card whose picture is still being painted shows the mode's icon in its place, never a blank.</summary>
    [Fact]
    public void AModeCardShowsItsIconUntilItsPictureIsPainted()
    {
        var player = world.AddClient();
        // Looked up before the panel with more modes is opened, then joined to its cards so that
        // both places follow the same rule.
        var onMainPage = player.FindAll("MainMenu/TeamFight/Picture");
        player.Press("MoreModes");
        var pictures = ModeOffer
            .ManagedModes.Select(mode => player.FindAll($"OtherModes/{mode}/Picture").Single())
            .Concat(onMainPage);
        // Collects the names of cards with nothing to show in place of an unpainted picture, so
        // that a failure lists each of them.
        var bare = player.Get(() =>
            pictures
                .Where(picture =>
                {
                    // Without a window nothing is painted, so every picture stays as it is before it is painted.
                    Assert.True(picture.Get<Image>()!.Texture is { IsBlank: true }, $"{picture.Parent!.Name} has no picture");
                    var place = Ui.ScreenRect(picture);
                    // Siblings listed before the picture lie beneath it. One of them has to be
                    // active, have a shape and be centred within the picture's area to count as
                    // the icon showing through.
                    return !picture
                        .Parent!.Children.TakeWhile(below => below != picture)
                        .Any(below =>
                            below.IsActive
                            && below.Get<Image>() is { Shape: not null }
                            && place.Contains(Ui.ScreenRect(below).Center)
                        );
                })
                .Select(picture => picture.Parent!.Name)
                .ToList()
        );
        Assert.Empty(bare);
    }

    [Fact]
    public void AWatchedClipPaysExactlyFiveCoins()
    {
        var player = world.AddClient();
        var before = player.Get(() => LocalStore.currencyBalance);
        // Opens the reward scene directly, after the balance was read, so the difference contains
        // nothing but the reward.
        player.Do(() => Scenes.Load(FreeMoneyScreen.Scene));

        player.Press("Watch");
        world.WaitUntil(() => player.Sees("Paid"), within: 30);
        // The extra two seconds leave room for a second payment, which would push the balance past
        // five more coins.
        world.Wait(2);

        Assert.Equal($"{before + 5}", player.Label("Balance"));
        player.Press("Offer/Close");
        // Closing the offer has to lead back to the main menu, as the scene was loaded in its
        // place.
        world.WaitUntil(() => player.Sees("MainMenu"));
    }
}
