/*
 * Shows one panel for the game mode and keeps its numbers current. OnWake picks the panel and
 * subscribes to match events. Kills, joins and departures go through ShowCounts, which also writes
 * the number of living players, while score changes go straight to UpdateFragsCount. Counts are
 * taken afresh from GameController each time, so a missed event is made good by the next one.
 */
namespace Barnstorm.Game;

/// <summary>The score of the current mode: our kills, the teams' scores or the players left alive.</summary>
public sealed class FragsWidget : Component
{
    public SceneObject DeathMatchPanel = null!;
    public SceneObject TeamFightPanel = null!;
    public SceneObject BattleRoyalePvPPanel = null!;
    public SceneObject BattleRoyaleTeamsPanel = null!;
    public SceneObject? CaptureFlagPanel;
    public SceneObject? PlantBombPanel;
    public Label fragsCount = null!;
    public Label TeamA_fragsCount = null!;
    public Label TeamB_fragsCount = null!;
    public Label BRPvPAlivesCount = null!;
    public Label battleRoyalePvPalivesText = null!;
    public Label timelLabel = null!;
    public SceneObject teamA_indc = null!;
    public SceneObject teamB_indc = null!;

    private static GameMode Mode => MultiplayerController.gameType;

    public void UpdateFragsCount()
    {
        if (GameController.instance.OrNull() is not { } match)
            return;
        // The two team labels serve two modes: living players per team in BattleRoyaleTeams, team
        // scores in TeamFight. With three alive in team A and two in team B they read 3 and 2.
        // Modes without a branch of their own fall through to our player's kills.
        if (Mode == GameMode.BattleRoyaleTeams)
            UpdateCaptuedFlagsCount(CountAlive(TeamID.TeamA), CountAlive(TeamID.TeamB));
        else if (Mode == GameMode.BattleRoyalePvP)
            BRPvPAlivesCount.Text = CountAlive().ToString();
        else if (Mode == GameMode.TeamFight)
            UpdateCaptuedFlagsCount(match.teamScores.TeamAScore, match.teamScores.TeamBScore);
        else if (match.OurPlayer.OrNull() is { } player)
            fragsCount.Text = player.fragsCount.ToString();
    }

    public void UpdateCaptuedFlagsCount(int score1, int score2) =>
        (TeamA_fragsCount.Text, TeamB_fragsCount.Text) = (score1.ToString(), score2.ToString());

    protected override void OnWake()
    {
        fragsCount.Text = "0";
        // Both start dark because ShowOurTeam only ever lights one and puts neither out.
        teamA_indc.SetActive(false);
        teamB_indc.SetActive(false);
        ShowPanelOfMode();
        GameController.OurPlayerCreated += OnOurPlayerCreated;
        GameController.PlayerKilled += OnPlayerKilled;
        GameController.PlayerJoined += OnPlayerJoined;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        CharacterMotor.ScoreChanged += OnScoreChanged;
    }

    /// <summary>A new period has reset the counts behind the result table.</summary>
    protected override void OnEnable() => UpdateFragsCount();

    /// <summary>
    /// The events are static and outlive this widget, so a handler left on them would be called
    /// after its labels are gone.
    /// </summary>
    protected override void OnDestroy()
    {
        GameController.OurPlayerCreated -= OnOurPlayerCreated;
        GameController.PlayerKilled -= OnPlayerKilled;
        GameController.PlayerJoined -= OnPlayerJoined;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        CharacterMotor.ScoreChanged -= OnScoreChanged;
    }

    /// <summary>
    /// Counts everyone when no team is given, and gives 0 without a match. Exists comes first in
    /// the test because the list may hold characters that are already destroyed.
    /// </summary>
    private static int CountAlive(TeamID? team = null) =>
        GameController
            .instance.OrNull()
            ?.Players.Count(player => player.Exists() && player.IsAlive && (team == null || player.myTeam == team))
        ?? 0;

    private void ShowPanelOfMode()
    {
        // A mode not listed here, such as Racing, gives null, and then the loop below hides every
        // panel.
        var shown = Mode switch
        {
            GameMode.PvP => DeathMatchPanel,
            GameMode.TeamFight => TeamFightPanel,
            GameMode.CaptureFlag => CaptureFlagPanel,
            GameMode.BattleRoyalePvP => BattleRoyalePvPPanel,
            GameMode.BattleRoyaleTeams => BattleRoyaleTeamsPanel,
            GameMode.PlantBomb => PlantBombPanel,
            _ => null,
        };
        // Going through all the panels means that it doesn't matter which were left on in the
        // scene. The optional ones may be null and are skipped; if the mode's own panel is
        // missing, none is shown.
        foreach (
            var panel in new[]
            {
                DeathMatchPanel,
                TeamFightPanel,
                CaptureFlagPanel,
                BattleRoyalePvPPanel,
                BattleRoyaleTeamsPanel,
                PlantBombPanel,
            }
        )
            panel?.SetActive(panel == shown);
        // The timer is apart from the panels, since two modes share it.
        timelLabel.Object.SetActive(Mode is GameMode.PvP or GameMode.TeamFight);
    }

    private void OnOurPlayerCreated(CharacterMotor player)
    {
        // The indicator has to wait for the team, but the counts need not, so only the former is a
        // routine.
        StartRoutine(ShowOurTeam(player));
        ShowCounts();
    }

    private void OnPlayerKilled(CharacterMotor player) => ShowCounts();

    private void OnPlayerJoined(CharacterMotor player) => ShowCounts();

    private void OnPlayerDisconnected(CharacterMotor player) => ShowCounts();

    /// <summary>Our own kills raise our score, and are announced in no other way.</summary>
    private void OnScoreChanged(CharacterMotor player) => UpdateFragsCount();

    private void ShowCounts()
    {
        // Written in every mode, as this label is separate from the count that UpdateFragsCount
        // writes for BattleRoyalePvP.
        battleRoyalePvPalivesText.Text = CountAlive().ToString();
        UpdateFragsCount();
    }

    /// <summary>A new character knows its team only once it has started.</summary>
    private IEnumerator<Wait> ShowOurTeam(CharacterMotor player)
    {
        // myTeam must not be read before both waits are over: any value but TeamA lights the
        // indicator of team B, one not yet assigned included.
        yield return Wait.Frame;
        yield return Wait.Frame;
        (player.myTeam == TeamID.TeamA ? teamA_indc : teamB_indc).SetActive(true);
    }
}
