/*
 * Builds the loading page and three message windows, all hidden at first, so other code decides
 * when each appears. Loading and NotEnoughMoney return the object to show, while
 * ConnectionProblems and NewVersion put their component on a holder that stays unhidden. The three
 * windows share the frame made by Alert.
 */
namespace Barnstorm.Content;

/// <summary>What can appear over any menu screen.</summary>
internal static class MenuAlerts
{
    private const int Eggs = 3;

    /// <summary>
    /// Folds one hop and one sway per egg into a single 0.9-second loop. The phases 0, -0.2 and
    /// -0.4 make the eggs move in turn. The clip finds its targets by name, so these names must
    /// match those given in Loading.
    /// </summary>
    private static readonly MotionClip Bouncing = Enumerable
        .Range(0, Eggs)
        .Aggregate(
            MotionClip.Loop("Bouncing", 0.9f),
            (clip, i) => clip.Hop($"Egg{i}", 26, phase: -i * 0.2f).Sway($"Egg{i}", z: 12, phase: -i * 0.2f)
        );

    public static SceneObject Loading(Canvas canvas, Action cancel)
    {
        var page = canvas.Page("Loading", Theme.Backdrop).Hidden();
        var card = page.Panel("Card").Sized(320, 250);
        // The offsets come to -62, 0 and 62, with the gold egg in the middle. The i - 1 centres
        // exactly three eggs, so another count needs another offset.
        for (var i = 0; i < Eggs; i++)
            card.Icon(Icons.Egg, 56, i == 1 ? Theme.Gold : Theme.Paper).Named($"Egg{i}").At(Anchor.Center, (i - 1) * 62, 52);
        card.With(new ClipPlayer(Bouncing));
        card.Heading("Loading...").Sized(280, 44).At(Anchor.Center, 0, -8);
        card.Button("CancelLoading", "Cancel", cancel, Theme.Slate)
            .Sized(190, 50)
            .At(Anchor.Bottom, 0, 24)
            .Key(KeyMap.Back.Unmarked);
        return page.Object;
    }

    public static SceneObject NotEnoughMoney(Canvas canvas)
    {
        // Made before the window, whose close action is the same method as the OK button's.
        var panel = new NotEnoughMoneyPanel();
        var window = Alert(canvas, "NotEnoughMoney", "Not enough coins", Icons.Coin, Color.White, panel.OnOkClick);
        window.With(panel);
        window.Caption("Finish matches to earn more.").Growing();
        window.Row().Button("OK", "OK", panel.OnOkClick, Theme.Green).Key(KeyMap.Confirm.Unmarked);
        return window.Object;
    }

    public static void ConnectionProblems(Canvas canvas)
    {
        var holder = canvas.Group("Connection");
        var alert = holder.With(new ConnectionProblemsAlert());
        var window = Alert(holder, "ConnectionAlert", "No connection", Icons.Signal, Theme.Gold, alert.OnOkBtn);
        alert.window = window.Object;
        // Both captions are handed over as separate objects, so the alert can switch each on its
        // own.
        alert.NoInternetAlert = window.Caption("Check your internet connection.").Growing().Object;
        alert.ServerProblemAlert = window.Caption("The server does not answer. Try again in a moment.").Growing().Object;
        window.Row().Button("OK", "OK", alert.OnOkBtn, Theme.Green).Key(KeyMap.Confirm.Unmarked);
    }

    public static void NewVersion(Canvas canvas)
    {
        var holder = canvas.Group("NewVersion");
        var checker = holder.With(new NewVersionChecker());
        var window = Alert(holder, "UpdatePrompt", "New version", Icons.Gift, Theme.Gold, checker.NoThanksBtn);
        window.Caption("Update to play with everyone else.").Growing();
        var answers = window.Row();
        answers.Button("NoThanks", "No, thanks", checker.NoThanksBtn, Theme.Slate);
        // Without a store address the prompt offers only the refusal.
        if (Settings.Current.StoreUrl.Length > 0)
            answers.Button("Update", "Update", checker.UpdateBtnClick, Theme.Green);
    }

    private static WindowFrame Alert(UiElement parent, string name, string title, Shape icon, Color color, Action close)
    {
        var window = parent.Window(name, title, 540, 290, close).Hidden();
        window.Icon(icon, 64, color);
        return window;
    }
}
