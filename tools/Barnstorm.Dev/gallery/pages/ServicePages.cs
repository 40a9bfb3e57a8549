/*
 * Walks one client through the consent, rating, promotion, leaderboard, rewarded clip and language
 * screens, once for each language the gallery supplies. PrepareFifthVisit sets the stored
 * preferences and cached promotions that bring up the opening screens. Tour then has to press
 * through them in order, since each screen is reached by closing the one before.
 */
namespace Barnstorm.Dev;

/// <summary>The screens of the outside services and the language choice.</summary>
internal sealed class ServicePages : IGalleryPages
{
    private const string Address = "https://example.org";

    public void AddTo(Gallery gallery) => gallery.InEveryLanguage("Services", Tour);

    private static void Tour(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var client = world.AddClient(
            () => PrepareFifthVisit(language),
            engine =>
            {
                studio.Attach(engine);
                engine.Install(
                    new Settings
                    {
                        StoreUrl = Address,
                        PrivacyUrl = Address,
                        ConfigsUrl = Address,
                    }
                );
            }
        );
        Save("Consent");
        client.Press("ConsentNo");
        Save("RatePrompt");
        client.Press("RateLater");
        Save("Promotions");

        // The client signs in and gains experience before the leaderboard is opened, so the
        // picture has a signed-in player with a score.
        client.Press("SignIn");
        world.Wait(0.2);
        client.Do(() => StatisticsManager.AddExp(200));
        client.Press("Leaderboard");
        Save("Leaderboard");
        client.Press(Key.Escape);

        client.Do(() => AdsController.instance.ShowRewardedVideo(delay: 0));
        world.Wait(2);
        Save("RewardedClip");
        // The clip must be gone before the menu is pressed, as it covers the screen while it
        // plays.
        world.WaitUntil(() => !client.Sees("RewardedClip"));

        client.Press("MainMenu/Settings");
        client.Press("LanguageScreen/Language");
        Save("Language");

        // Waits before each picture so that a screen just opened has settled.
        void Save(string name)
        {
            world.Wait(0.8);
            studio.Save($"{prefix}-{name}", client.Engine);
        }
    }

    private static void PrepareFifthVisit(LocalizedLabel2.LanguageCode language)
    {
        StorageController.LanguageCode = language;
        Preferences.Delete("AdsGDPRConsent");
        // With four launches on record, the one this client is about to make counts as the fifth.
        Preferences.SetInt("MenuLaunchesCount", 4);
        // Already fetched, so nothing is downloaded.
        NetworkManager.CashedAppsData = new()
        {
            isAdsActive = true,
            Apps =
            [
                .. new[] { "Flying Pigs", "Goat Golf", "Duck Derby Deluxe" }.Select(name => new JsonAppConfig
                {
                    Id = name,
                    Name = name,
                    UrlAndroid = Address,
                }),
            ],
            NewGameBanner = new()
            {
                Id = "cows",
                IsActive = true,
                gameTitle = "Moon Cows",
                AndroidUrl = Address,
            },
        };
        // Filled in beforehand like the app data above, so the banner has a picture without a
        // download.
        NewGameBanner.cachedSprite = new Texture(2, 1, [70, 60, 160, 255, 250, 170, 90, 255]);
    }
}
