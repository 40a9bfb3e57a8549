/*
 * Drives consent, the rating prompt, ads and promotions through clients of a simulated world that
 * is made anew for each test and disposed with it. A test hands AddClient the stored preferences
 * and engine settings it needs, then presses controls or runs code inside the client with Do, and
 * reads the result back with Sees, FindAll or Get. EndlessAds replaces the ad service and records
 * what it was asked to show, while Site serves configurations and pictures over a real local
 * socket. That socket runs on real time, so tests that download wait through WaitForDownloads
 * instead of world.Wait.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace Barnstorm.Game.Tests;

public sealed class AdsAndPromotionTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ConsentIsAskedForOnce()
    {
        // The stored answer is deleted first, so that nothing keeps the question from coming up on
        // the first start.
        var player = world.AddClient(() => Preferences.Delete("AdsGDPRConsent"));
        player.Press("ConsentNo");
        player = world.Restart(player);
        // Half a second gives the question time to appear, so that its absence means something.
        world.Wait(0.5);
        Assert.Equal((false, -1), (player.Sees("Consent"), player.Get(() => Preferences.GetInt("AdsGDPRConsent"))));
    }

    /// <summary>
    /// The visit being made counts too: after 4 earlier ones this is the fifth and the prompt is
    /// due, after 5 it is the sixth. Without a store address even the fifth visit stays quiet.
    /// </summary>
    [Theory]
    [InlineData(4, "https://example.org/store", true)]
    [InlineData(5, "https://example.org/store", false)]
    [InlineData(4, "", false)]
    public void EveryFifthVisitAsksForARatingIfThereIsAStore(int earlierVisits, string store, bool asked)
    {
        var player = world.AddClient(
            () => Preferences.SetInt("MenuLaunchesCount", earlierVisits),
            engine => engine.Install(new Settings { StoreUrl = store })
        );
        Assert.Equal(asked, player.Sees("RatePrompt"));
    }

    [Fact]
    public void InterstitialsKeepTheirDistance()
    {
        var ads = new EndlessAds();
        var player = world.AddClient(
            () => Preferences.SetInt("AdsPauseTime", 2),
            engine => engine.Get<OutsideServices>().Ads = ads
        );
        player.Do(() => DataModel.instance.storeType = StoreType.RuStore);

        // The waits add up from the last ad shown. The first ad is refused at 0 s and comes at 1.1
        // s; the next call, 1.9 s later, falls short of the pause of 2. Sandbox ads keep a longer
        // distance: refused 3.9 s after the last ad, allowed at 4.5 s.
        foreach (
            var (wait, inSandbox, shown) in new[]
            {
                (0.0, false, 0),
                (1.1, false, 1),
                (1.9, false, 1),
                (2, true, 1),
                (0.6, true, 2),
            }
        )
        {
            world.Wait(wait);
            player.Do(() => (inSandbox ? (Action)AdsController.instance.ShowSandboxAds : AdsController.instance.ShowAds)());
            // Comparing the whole list checks the placement as well as the count, and shows that a
            // refused call never reached the service.
            Assert.Equal(Enumerable.Repeat("ruStore", shown), ads.Placements);
        }
    }

    [Fact]
    public void TheBuiltInClipRewardsOnceAndEndsByItself()
    {
        var player = world.AddClient();
        player.Do(() =>
        {
            AdsController.RewardedVideoFinished += () => LocalStore.GiveRewardedMoney(5);
            AdsController.instance.ShowRewardedVideo(delay: 0);
        });
        // Both waits are needed: without this one the next would succeed at once, before the clip
        // had opened.
        world.WaitUntil(() => player.Sees("RewardedClip"));
        world.WaitUntil(() => !player.Sees("RewardedClip"));
        // A new player holds 10, so one reward of 5 makes 15; a second would make 20.
        Assert.Equal(15, player.Get(() => LocalStore.currencyBalance));
    }

    [Fact]
    public void AConfigurationBringsUpThePromotionsWithTheirPictures()
    {
        using var site = new Site();
        site.Files["/picture"] = Picture();
        // Only one of the four entries may be listed: the first carries the game's own id, the
        // second an address that is not a web page, and the third is null.
        site.Files["/config"] = Encoding.UTF8.GetBytes(
            $$$"""
            {"isAdsActive":true,"Apps":[
              {"Id":"barnstorm","Name":"Ourselves","UrlAndroid":"https://example.org/us"},
              {"Id":"trap","Name":"Trap","UrlAndroid":"file:///bin/sh"}, null,
              {"Id":"pigs","Name":"Flying Pigs","Icon":"{{{site.Address}}}picture","UrlAndroid":"https://example.org/pigs"}],
             "NewGameBanner":{"Id":"cows","IsActive":true,"Image":"{{{site.Address}}}picture","AndroidUrl":"https://example.org/cows","gameTitle":"Cows"}}
            """
        );
        // The client comes last, because Site answers 404 for a path that is not yet in Files.
        var player = ClientOf(site);

        // The pictures must arrive even though the main menu is hidden meanwhile.
        player.Do(() => ScreenManager.instance.mainMenuScreen.Object.SetActive(false));
        WaitForDownloads(() => player.Get(() => NewGameBanner.cachedSprite is not null));
        player.Do(() => ScreenManager.instance.mainMenuScreen.Object.SetActive(true));
        WaitForDownloads(() => HasPicture("AppIcon") && HasPicture("NewGamePicture"));

        Assert.Single(player.FindAll("PromotedApp"));
        player.Press("PromotedApp");
        Assert.Equal("https://example.org/pigs", player.Get(() => Machine.Current.LastOpenedAddress));
        player.Press("NewGameTry");
        // The key is "HasTried" followed by the banner's Id, here cows, so a try is remembered for
        // each game separately.
        Assert.Equal(
            ("https://example.org/cows", 1),
            player.Get(() => (Machine.Current.LastOpenedAddress, Preferences.GetInt("HasTriedcows")))
        );

        // A width of 8 is that of Picture(), which tells the downloaded image from another
        // texture. The list pattern also fails when there are no holders or several.
        bool HasPicture(string name) => player.FindAll(name) is [var holder] && holder.Get<Image>()!.Texture is { Width: 8 };
    }

    /// <summary>
    /// The three cases are a number where a list belongs, valid JSON padded with spaces to
    /// 1,048,576 characters, and no file at all, which Site answers with 404.
    /// </summary>
    [Theory]
    [InlineData("{\"Apps\":7}", 0)]
    [InlineData("{\"isAdsActive\":true}", 1 << 20)]
    [InlineData(null, 0)]
    public void AMalformedHugeOrMissingConfigurationIsSkipped(string? text, int padding)
    {
        using var site = new Site();
        if (text is not null)
            site.Files["/config"] = Encoding.UTF8.GetBytes(text.PadRight(padding));
        var player = ClientOf(site);
        // The log line proves that the configuration was dealt with; the list would be missing
        // before the download ended as well.
        WaitForDownloads(() => player.Logged.Any(line => line.Contains("is skipped")));
        Assert.False(player.Sees("PromotionList"));
    }

    [Fact]
    public void AShotBillboardOpensItsLinkAndDisappears()
    {
        const string Address = "https://example.org/us";
        var client = world.AddClient(install: engine => engine.Install(new Settings { SocialUrl = Address }));
        var player = world.Host(GameMode.FreeMode, MapID.Empty2Grass, client);
        player.Teleport(0, 0.1f, 123);
        player.AimAt(new Vector3(0, 2.4f, 128));

        // The trigger is held until the link opens, so the test does not depend on how many shots
        // that takes.
        player.Hold("Shoot", until: () => player.Get(() => Machine.Current.LastOpenedAddress) == Address);

        Assert.Empty(player.FindAll("Billboard"));
    }

    private TestClient ClientOf(Site site) =>
        world.AddClient(install: engine => engine.Install(new Settings { ConfigsUrl = site.Address + "config" }));

    // Downloads take real time, which the world's clock knows nothing of.
    private void WaitForDownloads(Func<bool> done) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The world is stepped before each check, so that the client can act on what
                    // has arrived. After 60 real seconds SpinUntil gives false and the assertion
                    // fails.
                    world.Step();
                    return done();
                },
                TimeSpan.FromSeconds(60)
            )
        );

    private static byte[] Picture()
    {
        using var bitmap = new SKBitmap(8, 4);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    /// <summary>
    /// Has an ad ready for every request, so that only the game's own timing can hold one back.
    /// </summary>
    private sealed class EndlessAds : IAdsService
    {
        private IAdsListener listener = null!;

        public List<string?> Placements { get; } = [];

        public void Start(string applicationKey, bool testing, IAdsListener listener) => this.listener = listener;

        public bool CanShow(AdKind kind, string? placement) => true;

        public void Show(AdKind kind, string? placement)
        {
            Placements.Add(placement);
            listener.onInterstitialShown();
        }

        public void DeliverAnswers() { }
    }

    /// <summary>A web server on a free local port.</summary>
    private sealed class Site : IDisposable
    {
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);

        public Site()
        {
            // Port 0 lets the system choose, and the chosen port is known only once the listener
            // has started, so this must precede the first use of Address.
            listener.Start();
            // Nobody awaits the loop: it ends when Dispose stops the listener and the pending
            // accept throws.
            _ = Task.Run(Serve);
        }

        public Dictionary<string, byte[]> Files { get; } = [];

        public string Address => $"http://{listener.LocalEndpoint}/";

        private async Task Serve()
        {
            while (true)
            {
                using var visitor = await listener.AcceptTcpClientAsync();
                var request = new StreamReader(visitor.GetStream());
                // A request line such as "GET /config HTTP/1.1" gives "/config", which is why the
                // keys of Files begin with a slash.
                var file = Files.GetValueOrDefault((await request.ReadLineAsync())!.Split(' ')[1]);
                // The headers are read up to the blank line, since closing a socket with unread
                // input can reset the connection and lose the answer.
                while (await request.ReadLineAsync() is { Length: > 0 }) { }
                var head =
                    $"HTTP/1.1 {(file is null ? 404 : 200)} -\r\nContent-Length: {file?.Length ?? 0}\r\nConnection: close\r\n\r\n";
                await visitor.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. file ?? []]);
            }
        }

        public void Dispose() => listener.Dispose();
    }
}
