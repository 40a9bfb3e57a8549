namespace Barnstorm.Dev;

/// <summary>The screens of the outside services and the language choice.</summary>
internal sealed class ServicePages : IGalleryPages
{
    public void AddTo(Gallery gallery) => gallery.Add("screens/Services", Tour);

    private static void Tour(Studio studio)
    {
        using var world = new TestWorld();
        var client = world.AddClient(
            PrepareFifthVisit,
            engine =>
            {
                studio.Attach(engine);
                engine.Install(
                    new Settings
                    {
                        StoreUrl = "https://example.org",
                        PrivacyUrl = "https://example.org",
                        ConfigsUrl = "https://example.org",
                    }
                );
            }
        );
        Save("Consent");
        client.Press("ConsentNo");
        Save("RatePrompt");
        client.Press("RateLater");
        Save("Promotions");

        client.Press("SignIn");
        world.Wait(0.2);
        client.Do(() => StatisticsManager.AddExp(200));
        client.Press("Leaderboard");
        Save("Leaderboard");
        client.Press(Key.Escape);

        client.Do(() => AdsController.instance.ShowRewardedVideo(delay: 0));
        world.Wait(2);
        Save("RewardedClip");
        world.WaitUntil(() => !client.Sees("RewardedClip"));

        client.Press("MainMenu/Settings");
        client.Press("LanguageScreen/Language");
        Save("Language");

        void Save(string name)
        {
            world.Wait(0.8);
            studio.Save($"screens/{name}", client.Engine);
        }
    }

    private static void PrepareFifthVisit()
    {
        Preferences.Delete("AdsGDPRConsent");
        Preferences.SetInt("MenuLaunchesCount", 4);
        // Already fetched, so nothing is downloaded.
        NetworkManager.CashedAppsData = new()
        {
            isAdsActive = true,
            Apps =
            [
                new()
                {
                    Id = "pigs",
                    Name = "Flying Pigs",
                    UrlAndroid = "https://example.org",
                },
            ],
        };
    }
}
