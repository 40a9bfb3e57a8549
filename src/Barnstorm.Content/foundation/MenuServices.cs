/*
 * Builds the parts of the main menu that talk to the account, rating, consent and promotion
 * components. Each method follows one pattern: it creates the component first, because the buttons
 * need its methods as handlers, then builds the controls and hands them back through the
 * component's fields. Build adds the promotion cards to the main screen and the rating and consent
 * windows to a canvas of their own. AccountButtons is separate from Build, so the caller can place
 * its slot in whatever row or corner it likes.
 */
namespace Barnstorm.Content;

/// <summary>What the outside services add to the main menu: sign-in, the consent and rating questions, and promotions.</summary>
public static class MenuServices
{
    /// <summary>
    /// Shared by the sign-in offer and the questions canvas. It is lower than the 60 that
    /// ServiceOverlays gives its own canvas.
    /// </summary>
    private const int QuestionsOrder = 20;
    /// <summary>
    /// Both promotion cards use this width and the same left offset of 14, so they form one column.
    /// </summary>
    private const float PromotionWidth = 246;

    /// <summary>
    /// One app in the promotion list, handed to AdsWidget as its prefab. The icon's bottom inset of
    /// 32 leaves it 110 - 8 - 32 = 70 high and keeps the strip below free for the name.
    /// </summary>
    private static readonly Template AppTile = Screens.Item(
        "PromotedApp",
        parent =>
        {
            var tile = parent.Tile("PromotedApp").Sized(96, 110);
            tile.With(
                new InventaryItemButton
                {
                    icon = tile.Picture("AppIcon", standIn: Icons.Gamepad, radius: 10).Stretched(10, 8, 10, 32),
                    title = tile.Text("AppName", size: 14).Verbatim().Along(Anchor.Bottom, 22, Theme.Lip + 3, 5),
                }
            );
        }
    );

    /// <summary>Adds the sign-in button, and the leaderboard button that replaces it, as one element of a row or corner.</summary>
    public static UiRect AccountButtons(this UiElement parent)
    {
        // Both buttons go into this one slot, so the pair takes up a single 56 by 56 place in the
        // surrounding layout.
        var slot = parent.Group("Account").Sized(56, 56);
        var widget = slot.With(new GamesServiceMenuWidget());
        // The offer has its own canvas, which keeps it out of the row that holds the slot. It
        // starts hidden, and closing the window runs the same handler as answering No.
        var offer = Screens
            .Canvas("SignInOffer", QuestionsOrder)
            .Window("SignInPanel", "Sign in", 620, 290, widget.OnNoBtn)
            .Hidden();
        offer
            .Caption("Sign in to keep a backup of your coins and purchases on this computer, and to enter the leaderboard.")
            .Growing();
        var answers = offer.Row();
        answers.Button("SignInNo", "No", widget.OnNoBtn, Theme.Slate);
        answers.Button("SignInYes", "Yes", widget.OnYesBtn, Theme.Green, Icons.Check);

        // The widget can only reach the panel and the two buttons through these fields, so a
        // control that is rebuilt or replaced has to be assigned again.
        widget.singInOptionPanel = offer.Object;
        widget.signInButton = slot.IconButton("SignIn", Icons.Cloud, widget.OnSignInBtn, Theme.Teal).Object;
        widget.leaderboardButton = slot.IconButton("Leaderboard", Icons.Trophy, widget.OnLeaderboardBtn, Theme.Gold).Object;
        return slot;
    }

    /// <summary>
    /// The NetworkManager goes on last, when the promotion, rating and consent components have
    /// already been added and given their windows.
    /// </summary>
    public static void Build(UiElement mainScreen)
    {
        PromotionList(mainScreen);
        PromotionBanner(mainScreen);
        var questions = Screens.Canvas("Questions", QuestionsOrder);
        RatePrompt(questions);
        Consent(questions);
        questions.With(new NetworkManager { configsUrl = Settings.Current.ConfigsUrl });
    }

    private static void Consent(UiElement canvas)
    {
        // The component sits on the canvas and not on the window, because the window starts
        // hidden.
        var consent = canvas.With(new AdsGDPRWindow { AdsPrivacyUrl = Settings.Current.AdsPrivacyUrl });
        // One address is enough for the row of links, and each button below is still tested by
        // itself. The row needs the extra 350 - 286 = 64 of height.
        var hasLinks = consent.AdsPrivacyUrl != "" || Settings.Current.PrivacyUrl != "";
        var window = canvas.Window("Consent", "Your privacy", 720, hasLinks ? 350 : 286).Hidden();
        consent.window = window.Object;
        window
            .Caption(
                "This version shows only its own clip and sends nothing to advertisers. If a later one has outside ads, may they be personalised?",
                Theme.ButtonSize
            )
            .Growing();
        if (hasLinks)
        {
            var links = window.Row("Links");
            if (Settings.Current.PrivacyUrl != "")
                links.Button("GamePrivacy", "Privacy policy", consent.OpenMyGamePrivacy, Theme.Slate).Wide(300);
            if (consent.AdsPrivacyUrl != "")
                links.Button("AdsPrivacy", "About the ads", consent.OpenAdsPrivacy, Theme.Slate).Wide(300);
        }
        var answers = window.Row();
        // The window is given no close handler, unlike the rating prompt, so the Back key is tied
        // to No here.
        answers.Button("ConsentNo", "No", consent.OnNoBtn, Theme.Blue, Icons.Close).Key(KeyMap.Back.Unmarked);
        answers.Button("ConsentYes", "Yes", consent.OnYesBtn, Theme.Blue, Icons.Check);
    }

    private static void RatePrompt(UiElement canvas)
    {
        // The stars are only pictures without handlers. The answer comes from the three buttons,
        // and closing the window counts as Later.
        const int Stars = 5;
        var prompt = canvas.With(new ReviewGameWidget());
        var window = canvas.Window("RatePrompt", "Enjoying the game?", 700, 320, prompt.OnBtnLater).Hidden();
        prompt.window = window.Object;
        var stars = window.Row("Stars").Tall(72);
        for (var i = 0; i < Stars; i++)
            stars.Icon(Icons.Star, 64, Theme.Gold);
        window.Caption("A rating helps other players to find it.").Growing();
        var answers = window.Row();
        answers.Button("RateNever", "Never", prompt.OnBtnNever, Theme.Slate).Growing();
        answers.Button("RateLater", "Later", prompt.OnBtnLater).Growing();
        answers.Button("RateYes", "Rate", prompt.OnBtnYes, Theme.Green, Icons.Star).Growing();
    }

    private static void PromotionList(UiElement screen)
    {
        var holder = screen.Group("Promotions");
        // The widget lives on the holder while its window is the card inside, so hiding the card
        // leaves the widget's own object alone.
        var widget = holder.With(new AdsWidget { AdsBtnPrefab = AppTile });
        var card = holder.Panel("PromotionList").Sized(PromotionWidth, 188).At(Anchor.Left, 14, 52);
        card.Heading("More games", 20).Along(Anchor.Top, 32, 6, 36);
        card.IconButton("PromotionListClose", Icons.Close, widget.Close, Theme.Red, 36).At(Anchor.TopRight, -10, -10);
        // The container is the scrolling content and not the list around it, so tiles placed there
        // move with the scroll.
        widget.container = card.ScrollList("Apps", horizontal: true).Stretched(10, 42, 10, 10 + Theme.Lip).Content.Object;
        widget.window = card.Object;
    }

    private static void PromotionBanner(UiElement screen)
    {
        var holder = screen.Group("Banner");
        var banner = holder.With(new NewGameBanner());
        // The offsets -147 here and 52 for the list lie 199 apart, more than either card's height
        // of 186 or 188, so the two don't overlap. Change a height and the offsets need checking.
        var card = holder.Panel("NewGame").Sized(PromotionWidth, 186).At(Anchor.Left, 14, -147);
        banner.gameTitle = card.Text("NewGameTitle").Verbatim().Outlined().Along(Anchor.Top, 32, 6, 30);
        banner.previewImage = card.Picture("NewGamePicture", standIn: Icons.Picture, radius: 10).Stretched(10, 42, 10, 70);
        card.Button("NewGameTry", "Try it", banner.OnTryBtn, Theme.Green, Icons.Play)
            .Sized(222, 48)
            .At(Anchor.Bottom, 0, 10 + Theme.Lip);
        card.IconButton("NewGameHide", Icons.Close, banner.OnHideBtn, Theme.Red, 36).At(Anchor.TopRight, -10, -10);
        banner.window = card.Object;
    }
}
