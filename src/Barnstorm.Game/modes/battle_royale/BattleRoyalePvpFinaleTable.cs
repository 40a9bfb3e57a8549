/*
 * Keeps one row for each player and shows them sorted by frags. The object is inactive from waking
 * until our own death or the end of the match brings it up; event handlers still reach it
 * meanwhile, since they are plain delegates. After our death, kills, departures and property
 * changes refresh the rows through UpdateTables. BattleRoyalePvPFinished adds the winner and pays
 * our player, the only place here where money and experience are given.
 */
namespace Barnstorm.Game;

/// <summary>The standings of a battle royale alone: up from our death, and with the winner and our reward at the end.</summary>
public sealed class BattleRoyalePvpFinaleTable : Component
{
    private const int WinCoins = 18;
    private const int LossCoins = 8;
    private const int CoinsPerFrag = 2;
    private const int WinExperience = 70;
    private const int LossExperience = 20;
    private const int ExperiencePerFragOrAssist = 3;
    private const float GrowSeconds = 0.3f;
    private const float WinnerGrowSeconds = 3.3f;
    private const float DeathDelay = 1.2f;
    private const float SmallScale = 0.1f;
    private const float TinyScale = 0.01f;
    public const string NoWinnerName = "O_o";

    public SceneObject window = null!;
    public Label winnerNameText = null!;
    public SceneObject matchFinishedText = null!;
    public Template tableRowPrefab = null!;
    public SceneObject listContainer = null!;
    public Label coinsText = null!;
    public Label epxText = null!;

    /// <summary>
    /// Set here only by our own death, not by the end of the match; it tells whether the window has
    /// already been opened with its animation.
    /// </summary>
    public bool isActivated;
    public readonly List<TeamPlayerRowFinal> rows = [];

    private static GameMode Mode => MultiplayerController.gameType;
    private static CharacterMotor? OurPlayer => GameController.instance.OurPlayer;
    private SceneObject WinnerPanel => winnerNameText.Object.Parent!;

    protected override void OnWake()
    {
        // OnDestroy unsubscribes in every mode, which is harmless where nothing was subscribed.
        if (Mode == GameMode.BattleRoyalePvP)
        {
            GameController.BattleRoyalePvPFinished += BattleRoyalePvPFinished;
            GameController.PlayerKilled += OnPlayerKilled;
            GameController.PlayerDisconnected += OnPlayerDisconnected;
            CharacterMotor.PropsUpdated += OnPlayerPropsUpdated;
        }
        Object.SetActive(false);
    }

    protected override void OnDestroy()
    {
        GameController.BattleRoyalePvPFinished -= BattleRoyalePvPFinished;
        GameController.PlayerKilled -= OnPlayerKilled;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        CharacterMotor.PropsUpdated -= OnPlayerPropsUpdated;
    }

    public void BackToLobby() => GameController.instance.GoToMainMenu();

    public void OnPlayerKilled(CharacterMotor dead)
    {
        bool ours = dead.View.IsMine;
        // Deaths of others count only once our own has opened the table.
        if (Mode != GameMode.BattleRoyalePvP || !(isActivated || ours))
            return;
        Object.SetActive(true);
        window.SetActive(true);
        // A death after the end leaves the winner on show.
        if (!GameController.instance.battleRoyaleMatchFinished)
        {
            matchFinishedText.SetActive(false);
            WinnerPanel.SetActive(false);
        }
        UpdateTables();
        // Later deaths refresh the rows but must not replay the opening.
        if (!ours || isActivated)
            return;
        isActivated = true;
        window.LocalScale = new Vector3(SmallScale);
        window.ScaleTo(Vector3.One, GrowSeconds).After(DeathDelay);
    }

    public void OnPlayerDisconnected(CharacterMotor player)
    {
        if (!isActivated)
            return;
        // UpdateTables adds and refreshes rows but never removes one, so a departed player's row
        // has to go here.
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

    public void BattleRoyalePvPFinished(CharacterMotor? winner)
    {
        Object.SetActive(true);
        window.SetActive(true);
        WinnerPanel.SetActive(true);
        matchFinishedText.SetActive(true);
        // An open window stays as it is and only the winner and the title grow; otherwise the
        // whole window does.
        if (isActivated)
        {
            WinnerPanel.LocalScale = new Vector3(TinyScale);
            WinnerPanel.ScaleTo(Vector3.One, WinnerGrowSeconds);
            matchFinishedText.LocalScale = new Vector3(TinyScale);
            matchFinishedText.ScaleTo(Vector3.One, GrowSeconds);
        }
        else
        {
            window.LocalScale = new Vector3(TinyScale);
            window.ScaleTo(Vector3.One, GrowSeconds).After(GrowSeconds);
        }
        UpdateTables();
        // No surviving winner is a valid outcome and shows the placeholder name.
        winnerNameText.Text = winner.Exists() ? winner.playerInfo.name : NoWinnerName;

        if (!OurPlayer.Exists())
            return;
        // Without a winner our player is paid as for a loss.
        bool won = winner.Exists() && winner == OurPlayer;
        int frags = OurPlayer.fragsCount;
        // A win with 4 frags and 1 assist pays 18 + 2 * 4 = 26 coins and 70 + 3 * 5 = 85
        // experience; a loss with neither pays 8 and 20.
        int coins = (won ? WinCoins : LossCoins) + CoinsPerFrag * frags;
        int experience =
            (won ? WinExperience : LossExperience) + ExperiencePerFragOrAssist * (frags + OurPlayer.playerInfo.killAssistsCount);
        StatisticsManager.AddExp(experience);
        LocalStore.GiveMoney(coins);
        coinsText.Text = coins.ToString();
        epxText.Text = experience.ToString();
    }

    public void UpdateTables()
    {
        var players = GameController.instance.Players;
        // Reorders the very list that Players returns, not a copy made here.
        players.SortByFragsInPlace();
        int position = 0;
        foreach (var player in players)
        {
            if (!player.Exists())
                continue;
            // Rows are reused between refreshes, so icon and highlight are set only on creation.
            var row = rows.Find(row => row.player == player);
            if (!row.Exists())
            {
                row = tableRowPrefab.Instantiate(listContainer).Get<TeamPlayerRowFinal>()!;
                rows.Add(row);
                row.Object.LocalScale = Vector3.One;
                row.SetIcon(player.myPhoto);
                if (player.View.IsMine)
                    row.HighlightAsSelf();
            }
            // Set for old rows too, so they follow the new order; skipped players take no
            // position, which leaves no gaps.
            row.Object.SiblingIndex = position++;
            row.SetPlayer(player);
        }
    }
}
