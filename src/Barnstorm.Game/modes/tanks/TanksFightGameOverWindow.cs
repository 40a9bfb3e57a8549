/*
 * Waits for TanksLobbyManager.GameFinished, then slides in the result window, builds a row for
 * each tank still present, ranks the rows and pays the local player. The winner comes from the
 * team totals in TanksGameController, while the rows and the frags paid for come from the tanks'
 * own scores. An active window makes OnGameOver return early, which keeps a repeated event from
 * paying twice.
 */
namespace Barnstorm.Game;

/// <summary>The result tables of the tanks fight, and our reward.</summary>
public sealed class TanksFightGameOverWindow : Component
{
    public const int WinExp = 52,
        LossExp = 40;
    public const int WinCoins = 26,
        LossCoins = 20;
    /// <summary>
    /// The cap covers frags and result together: a win reaches it at 8 frags (24 + 26 = 50), a loss
    /// at 10 (30 + 20 = 50).
    /// </summary>
    public const int CoinsPerFrag = 3,
        MostCoins = 50;

    /// <summary>The frags that unlock the bonus items.</summary>
    public const int UnlockFrags = 10;

    private const float SlideSeconds = 0.5f;
    private static readonly Vector2 SlideFrom = new(0, 1500);

    public SceneObject window = null!;
    public Template rowPrefab = null!;
    public SceneObject containerA = null!;
    public SceneObject containerB = null!;
    public Label coinsText = null!;
    public Label expText = null!;
    public SceneObject winPanel = null!;
    public SceneObject defeatPanel = null!;
    public SceneObject drawPanel = null!;
    /// <summary>
    /// Unlocked in Reward once our tank has UnlockFrags frags, which is 10.
    /// </summary>
    public BasePreviewPrefabItem[] bonusItemsForUnlockAt20Frags = [];
    public List<TanksTFRowFinal>? rows;

    /// <summary>What a match pays: experience, and coins for the frags and the result.</summary>
    public static (int Exp, int Coins) RewardFor(bool won, int frags) =>
        (won ? WinExp : LossExp, Math.Min(CoinsPerFrag * frags + (won ? WinCoins : LossCoins), MostCoins));

    public void OnGameOver()
    {
        if (MultiplayerController.gameType != GameMode.TanksTF || window.ActiveSelf)
            return;
        GameWindow.instance.OrNull()?.ShowMainUI(false);
        var rect = window.Get<UiRect>()!;
        // Placed at the start of the slide before it is switched on, so it does not show at its
        // old place first.
        rect.AnchoredPosition = SlideFrom;
        window.SetActive(true);
        window.MoveLocalTo(Vector3.Zero, SlideSeconds);

        foreach (var old in rows ?? [])
            old.OrNull()?.Object.Destroy();
        (rows ??= []).Clear();
        foreach (var tank in TanksGameController.instance.OrNull()?.allTanks ?? [])
        {
            if (!tank.Exists())
                continue;
            // A tank whose team is None is listed with team A.
            var parent = tank.GetTeamID() == TeamID.TeamB ? containerB : containerA;
            var row = Pool.Spawn(rowPrefab, parent).Get<TanksTFRowFinal>()!;
            row.Object.LocalScale = Vector3.One;
            row.SetData(tank);
            rows.Add(row);
        }
        // Equal scores go by the tanks' view ids, so that every client shows the same places.
        rows.Sort(
            static (a, b) =>
                b.myTankController!.myScore.CompareTo(a.myTankController!.myScore) is var order and not 0
                    ? order
                    : a.myTankController.View.Id.CompareTo(b.myTankController.View.Id)
        );
        for (int i = 0; i < rows.Count; i++)
        {
            // Places run over both teams: if the best and the third tank are in team A, its rows
            // get the indices 0 and 2.
            rows[i].Object.SiblingIndex = i;
            rows[i].SetPosIndex(i);
        }
        Reward();
    }

    public void Reward()
    {
        var winner = TanksGameController.instance.OrNull()?.GetWinnerTeam() ?? TeamID.None;
        var ourTeam = GameController.instance.OrNull()?.OurPlayer.OrNull()?.myTeam ?? TeamID.None;
        // On a draw the winner is None, which a player without a team would match, so None is
        // ruled out first. A draw shows its own panel but pays the loss amounts.
        bool won = winner != TeamID.None && winner == ourTeam;
        winPanel.SetActive(won);
        defeatPanel.SetActive(!won && winner != TeamID.None);
        drawPanel.SetActive(winner == TeamID.None);

        // A player who never got a tank is paid for no frags.
        int frags = TanksGameController.instance.OrNull()?.myTank.OrNull()?.myScore ?? 0;
        var (exp, coins) = RewardFor(won, frags);
        if (frags >= UnlockFrags)
            foreach (var item in bonusItemsForUnlockAt20Frags)
                item.UnlockedAndVisible = true;
        expText.Text = exp.ToString();
        coinsText.Text = coins.ToString();
        LocalStore.GiveMoney(coins);
        StatisticsManager.AddExp(exp);
    }

    public void GoToMainMenu() => GameController.instance.OrNull()?.GoToMainMenu();

    protected override void OnStart() => TanksLobbyManager.GameFinished += OnGameOver;

    /// <summary>
    /// The event is static and outlives this window, so a handler left on it would still be called
    /// after the window is gone.
    /// </summary>
    protected override void OnDestroy() => TanksLobbyManager.GameFinished -= OnGameOver;
}
