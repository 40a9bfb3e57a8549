/*
 * Shows both teams' rows and the count of those alive, and pays our player in two steps. Our death
 * activates the table, pays for frags and assists, and opens the window after a delay. The end of
 * the match cancels that pending opening, shows the outcome and pays a bonus on top. The fields xp
 * and coins carry the first payment over to the second, so that the labels show the sum. Between
 * the two, the window can be put away and brought back, while isActivated stays set.
 */
namespace Barnstorm.Game;

/// <summary>The standings of a battle royale by teams: up from our death with a reward for it, and with the outcome at the end.</summary>
public sealed class BattleRoyaleTeamsFinalTable : Component
{
    private const float AssistWeight = 0.51f;
    private const int DeathBonus = 5;
    private const int MaxDeathCoins = 100;
    private const int WinExperience = 10;
    private const int WinCoins = 5;
    private const int OtherExperience = 2;
    private const int OtherCoins = 2;
    private const float GrowSeconds = 0.3f;
    private const float DeathDelay = 2;
    private const float EndDelay = 0.18f;
    private const float SmallScale = 0.1f;
    private const float EndScale = 0.02f;
    private const float HiddenScale = 0.01f;

    public SceneObject Window = null!;
    public Label WinTextState = null!;
    public Label DefeatTextState = null!;
    public Label DrawTextState = null!;
    public Label BluesWon = null!;
    public Label RedsWon = null!;
    public Label xpText = null!;
    public Label coinstext = null!;
    public SceneObject BluesContainer = null!;
    public SceneObject RedsContainer = null!;
    public Template tableRowPrefab = null!;
    public Label AlivesCountWidget = null!;
    public SceneObject watchButton = null!;

    /// <summary>Brings the table back after watching; shown while the table is put away.</summary>
    public SceneObject? showButton;

    public bool isActivated;
    public int xp;
    public int coins;
    public readonly List<TeamPlayerRowFinal> rows = [];

    private static GameMode Mode => MultiplayerController.gameType;
    private static CharacterMotor? OurPlayer => GameController.instance.OurPlayer;
    /// <summary>
    /// Both the death and the end hide the whole set first, so that no earlier outcome stays
    /// visible.
    /// </summary>
    private Label[] Outcomes => [WinTextState, DefeatTextState, DrawTextState, BluesWon, RedsWon];

    protected override void OnWake()
    {
        // This covers every battle royale mode, so OnPlayerKilled tests for the teams mode itself.
        if (Mode.IsBattleRoyale)
        {
            GameController.BattleRoyaleTeamsFinished += OnBattleRoyaleTeamsFinished;
            GameController.PlayerKilled += OnPlayerKilled;
            GameController.PlayerDisconnected += OnPlayerDisconnected;
            CharacterMotor.PropsUpdated += OnPlayerPropsUpdated;
        }
        // Only the window is switched off, because OnFrame must go on running to offer the show
        // button while the window is away.
        Window.SetActive(false);
    }

    protected override void OnDestroy()
    {
        GameController.BattleRoyaleTeamsFinished -= OnBattleRoyaleTeamsFinished;
        GameController.PlayerKilled -= OnPlayerKilled;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        CharacterMotor.PropsUpdated -= OnPlayerPropsUpdated;
    }

    /// <summary>Puts the table away to watch the battle.</summary>
    public void OnWatchBtn() => Window.ScaleTo(new Vector3(HiddenScale), GrowSeconds).Then(() => Window.SetActive(false));

    public void Show()
    {
        Window.SetActive(true);
        Window.ScaleTo(Vector3.One, GrowSeconds);
    }

    public void BackToLobby() => GameController.instance.GoToMainMenu();

    protected override void OnFrame() => showButton?.SetActive(isActivated && !Window.ActiveSelf);

    public void OnPlayerKilled(CharacterMotor dead)
    {
        bool ours = dead.View.IsMine;
        // Until our own death, other players' deaths are ignored; afterwards they refresh the
        // table.
        if (Mode != GameMode.BattleRoyaleTeams || !(isActivated || ours))
            return;
        UpdateTables();
        // Paid once: the end activates the table too, so a death after it pays nothing.
        if (!ours || isActivated)
            return;
        isActivated = true;
        Window.LocalScale = new Vector3(SmallScale);
        Window.ScaleTo(Vector3.One, GrowSeconds).After(DeathDelay);
        // The window becomes active after the same delay as its growth, so it appears small and
        // then grows.
        CallLater(ShowGrowing, DeathDelay);
        foreach (var outcome in Outcomes)
            outcome.Object.SetActive(false);
        AlivesCountWidget.Object.SetActive(true);

        // The cast drops the fraction: 4 frags and 3 assists give 4 + (int)1.53 + 5 = 10, and a
        // single assist adds nothing.
        int sum = dead.fragsCount + (int)(dead.playerInfo.killAssistsCount * AssistWeight) + DeathBonus;
        xp = sum;
        xpText.Text = xp.ToString();
        StatisticsManager.AddExp(xp);
        // Only coins are capped: a sum of 120 gives 120 experience but 100 coins.
        coins = Math.Min(sum, MaxDeathCoins);
        coinstext.Text = coins.ToString();
        LocalStore.GiveMoney(coins);
    }

    public void OnPlayerDisconnected(CharacterMotor player)
    {
        if (!isActivated)
            return;
        // The row must be removed here, as UpdateTables only goes through players still in the
        // list.
        var row = rows.Find(row => row.player == player);
        if (row.Exists())
        {
            rows.Remove(row);
            row.Object.Destroy();
        }
        UpdateTables();
    }

    public void OnPlayerPropsUpdated(CharacterMotor player)
    {
        if (isActivated)
            UpdateTables();
    }

    public void OnBattleRoyaleTeamsFinished(TeamID winner)
    {
        // If we died just before the end, the delayed opening is still pending; the window is
        // opened at once instead.
        CancelCall(ShowGrowing);
        isActivated = true;
        Window.SetActive(true);
        // Drops a growth or a shrink still under way, which would work against the scale set next.
        Window.KillTweens();
        Window.LocalScale = new Vector3(EndScale);
        Window.ScaleTo(Vector3.One, GrowSeconds).After(EndDelay);
        foreach (var outcome in Outcomes)
            outcome.Object.SetActive(false);
        AlivesCountWidget.Object.SetActive(false);
        watchButton.SetActive(false);

        // Without a player of ours the team is None, which matches neither winner, so the smaller
        // bonus applies.
        var ourTeam = OurPlayer.Exists() ? OurPlayer.myTeam : TeamID.None;
        bool won = false;
        if (winner is TeamID.TeamA or TeamID.TeamB)
        {
            won = winner == ourTeam;
            (won ? WinTextState : DefeatTextState).Object.SetActive(true);
            (winner == TeamID.TeamA ? BluesWon : RedsWon).Object.SetActive(true);
        }
        else
        {
            DrawTextState.Object.SetActive(true);
        }

        int bonusXp = won ? WinExperience : OtherExperience;
        int bonusCoins = won ? WinCoins : OtherCoins;
        // The totals include the death reward, but only the bonus is paid below, since the rest
        // was paid at death. After 10 and 10, a win shows 20 experience and 15 coins and pays 10
        // and 5.
        xp += bonusXp;
        coins += bonusCoins;
        xpText.Text = xp.ToString();
        coinstext.Text = coins.ToString();
        StatisticsManager.AddExp(bonusXp);
        LocalStore.GiveMoney(bonusCoins);
        UpdateTables();
    }

    public void UpdateTables()
    {
        var players = GameController.instance.Players;
        players.SortByFragsInPlace();
        int blues = 0,
            reds = 0;
        foreach (var player in players)
        {
            if (!player.Exists())
                continue;
            // A row is made once, in the column of the player's team at that moment; later
            // refreshes only update its contents.
            var row = rows.Find(row => row.player == player);
            if (!row.Exists())
            {
                bool blue = player.myTeam == TeamID.TeamA;
                row = tableRowPrefab.Instantiate(blue ? BluesContainer : RedsContainer).Get<TeamPlayerRowFinal>()!;
                row.Object.SiblingIndex = blue ? blues++ : reds++;
                rows.Add(row);
                row.Object.LocalScale = Vector3.One;
                row.SetIcon(player.myPhoto);
                if (player.View.IsMine)
                    row.HighlightAsSelf();
            }
            row.SetPlayer(player);
        }
        // Counted from the players, not the rows, with those that no longer exist left out; team A
        // comes first in the text.
        int aliveA = players.Count(player => player.Exists() && player.IsAlive && player.myTeam == TeamID.TeamA);
        int aliveB = players.Count(player => player.Exists() && player.IsAlive && player.myTeam == TeamID.TeamB);
        AlivesCountWidget.Text = $"{aliveA} : {aliveB}";
    }

    private void ShowGrowing() => Window.SetActive(true);
}
