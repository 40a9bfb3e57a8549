/*
 * Builds the free-coins scene on the same stage as the main menu, with the camera moved to the
 * overlook. One page carries the component and three windows: the offer, which is shown at first,
 * and the paid and failed ones, which start hidden. The component receives each window and label
 * as it is made, and the buttons call its methods. MainMenuScene.Install registers Build under the
 * component's scene name.
 */
namespace Barnstorm.Content;

/// <summary>The scene of the free-coins offer, in front of the menu's backdrop.</summary>
internal static class FreeCoinsScene
{
    public static void Build()
    {
        // BuildStage also creates the services and the backdrops, so it comes before the page.
        // Only its camera is needed here.
        MenuStage.PlaceAtOverlook(MainMenuScene.BuildStage().Camera.Object);
        var page = Screens.Canvas("Menus").Page("FreeCoins");
        var screen = page.With(new FreeMoneyScreen());

        var offer = page.Window("Offer", "Free coins", 520, 370);
        screen.mainWindow = offer.Object;
        offer.Card.IconButton("Close", Icons.Close, screen.GoToMainMenu, Theme.Red, 48).At(Anchor.TopRight, -14, -16);
        screen.rewardLabel = Reward(offer, "Reward");
        offer.Caption("Watch a short clip to earn coins.").Growing();
        offer.Row().Tall(64).Button("Watch", "Watch", screen.OnWatchVideoBtnClick, Theme.Green, Icons.Video).Wide(260);

        var paid = page.Window("Paid", "Coins earned!", 460, 240).Hidden();
        screen.RewardWindow = paid.Object;
        screen.rewardLabelSuccess = Reward(paid, "Earned");

        var failed = page.Window("Failed", "Free coins", 460, 220).Hidden();
        screen.FailedLoadWindow = failed.Object;
        failed.Icon(Icons.Warning, 64, Theme.Gold);
        failed.Caption("No clip is available right now.").Growing();

        // Belongs to the page and not to a window, so the balance stays in view whichever window
        // is shown. The label goes straight into the component's field through the out argument.
        page.Counter("Balance", Icons.Coin, out screen.balanceLabel, 180, 52).At(Anchor.TopRight, 30, 20);
    }

    /// <summary>
    /// Draws a coin, a plus sign and an amount, and returns only the amount's label. The plus is a
    /// label of its own, so the caller writes the number without a sign. The pieces take 120 + 56 +
    /// 70 and two gaps of 4, 254 in all, which has to fit the narrower window of 460.
    /// </summary>
    private static Label Reward(UiElement window, string name)
    {
        var row = window.Row(gap: 4).Tall(150);
        row.Icon(Icons.Coin, 120);
        row.Text("Plus", "+", 72).Outlined().Tinted(Theme.Gold).Wide(56);
        return row.Text(name, size: 84, align: TextAlign.Left).Outlined().Tinted(Theme.Gold).Wide(70);
    }
}
