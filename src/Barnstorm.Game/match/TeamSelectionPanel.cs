/*
 * Show picks a route by game mode: team tables with buttons, an automatic pick of the smaller
 * side, or a fixed team. The routes end in JoinToTeam, which hands the choice to
 * MultiplayerController and sets joiningCompleted so that later arrivals no longer rebuild the
 * tables. While the tables are in use, PlayerJoined and PlayerDisconnected restart BuildTables,
 * whose counts also guide the random pick when the countdown in OnFrame runs out.
 */
namespace Barnstorm.Game;

/// <summary>Finds our player a team before it is created: by its own choice, by the smaller side, or none at all.</summary>
public sealed class TeamSelectionPanel : Component
{
    private const float ListDelay = 0.4f;
    private const float AutomaticChoiceDelay = 0.2f;
    /// <summary>
    /// Both thresholds are negative because timeCounter runs on past zero: from 12, the loading
    /// sign shows after about 12.7 seconds and the automatic join comes after about 13.3.
    /// </summary>
    private const float LoadingAt = -0.7f;
    private const float JoinAt = -1.3f;
    private const int SmallDuelSize = 2;

    public Template TeamJoiningPlayerRowPrefab = null!;
    public SceneObject TeamAPlayersScrollContent = null!;
    public SceneObject TeamBPlayersScrollContent = null!;
    public SceneObject window = null!;
    public SceneObject SelectTeamA_Btn = null!;
    public SceneObject SelectTeamB_Btn = null!;
    public SceneObject FullTeamA_Btn = null!;
    public SceneObject FullTeamB_Btn = null!;
    public Label timer = null!;
    public float timeCounter = 12;
    public SceneObject loading = null!;

    private readonly List<SceneObject> rows = [];
    private bool joiningCompleted;
    private Routine? selectTeamCrt;
    /// <summary>
    /// Set by the first finished wait in BuildTables. Until then player events are ignored, as the
    /// pending build reads the player list itself; on the automatic routes it stays false.
    /// </summary>
    private bool tablesInitialized;
    /// <summary>
    /// Both counts stay 0 until the tables are built, so a countdown without tables ends in a coin
    /// toss.
    /// </summary>
    private int teamA_count;
    private int teamB_count;

    private static GameMode Mode => MultiplayerController.gameType;
    private static int MaxPlayers => Network.Room?.MaxPlayers ?? 0;

    public void Show()
    {
        switch (Mode)
        {
            case GameMode.TeamFight:
            // The guard must come before the plain Duel case: a duel room of 4 gets the tables,
            // one of 2 falls through to the automatic pick.
            case GameMode.Duel when MaxPlayers > SmallDuelSize:
                ShowTeamAPlayers();
                break;
            case GameMode.Duel or GameMode.CaptureFlag:
                StartRoutine(JoinCaptureFlag());
                break;
            case GameMode.PlantBomb:
                StartRoutine(JoinPlantBomb());
                break;
            case GameMode.BattleRoyaleTeams or GameMode.TanksTF:
                StartRoutine(JoinRandomTeams());
                break;
            case GameMode.Campaign:
                JoinToTeam(TeamID.TeamA);
                break;
            case GameMode.ZombieSurvival:
                // The countdown ends the choice.
                break;
            default:
                JoinToTeam(TeamID.None);
                break;
        }
    }

    public void JoinToTeam_A() => JoinToTeam(TeamID.TeamA);

    public void JoinToTeam_B() => JoinToTeam(TeamID.TeamB);

    public void JoinToTeam(TeamID team)
    {
        GameWindow.instance.HideTeamJoiningPanel();
        MultiplayerController.instance.JoinToTeam(team);
        GameWindow.instance.ShowMainUI(true);
        joiningCompleted = true;
    }

    protected override void OnWake()
    {
        GameController.PlayerJoined += UpdateTables;
        GameController.PlayerDisconnected += UpdateTables;
    }

    protected override void OnFrame()
    {
        timeCounter -= Time.Delta;
        // The cast drops the fraction, so 11.6 seconds shows entry 11; TimeStrings needs an entry
        // for each whole second the counter can hold.
        timer.Text = timeCounter > 0 ? GameWindow.TimeStrings[(int)timeCounter] : "Joining random...";
        if (timeCounter < LoadingAt)
            loading.SetActive(true);
        // The smaller side wins, so 3 against 4 gives team A; equal sides are decided by chance.
        if (timeCounter < JoinAt)
            JoinToTeam(
                teamA_count < teamB_count || (teamA_count == teamB_count && Rng.Value > 0.5f) ? TeamID.TeamA : TeamID.TeamB
            );
    }

    protected override void OnDestroy()
    {
        GameController.PlayerJoined -= UpdateTables;
        GameController.PlayerDisconnected -= UpdateTables;
    }

    private static List<CharacterMotor> MembersOf(TeamID team) =>
        GameController.instance.Players.FindAll(player => player.myTeam == team);

    private void ShowTeamAPlayers()
    {
        window.SetActive(true);
        FullTeamA_Btn.SetActive(false);
        FullTeamB_Btn.SetActive(false);
        loading.SetActive(false);
        selectTeamCrt = StartRoutine(BuildTables());
    }

    private void UpdateTables(CharacterMotor player)
    {
        if (!tablesInitialized || joiningCompleted || Scenes.IsUnloading)
            return;
        // Stopping the pending build keeps two from running at once, and a burst of arrivals leads
        // to one rebuild, ListDelay after the last.
        selectTeamCrt?.Stop();
        selectTeamCrt = StartRoutine(BuildTables());
    }

    private IEnumerator<Wait> BuildTables()
    {
        // Checked before the main UI is hidden, so that a late rebuild cannot hide it from a
        // player who has already joined.
        if (joiningCompleted)
            yield break;
        GameWindow.instance.ShowMainUI(false);
        yield return Wait.Seconds(ListDelay);

        tablesInitialized = true;
        // The old rows go back to the pool first; otherwise each rebuild would list the same
        // players again.
        rows.ForEach(Pool.Recycle);
        rows.Clear();
        teamA_count = ListTeam(TeamID.TeamA, TeamAPlayersScrollContent, SelectTeamA_Btn, FullTeamA_Btn);
        teamB_count = ListTeam(TeamID.TeamB, TeamBPlayersScrollContent, SelectTeamB_Btn, FullTeamB_Btn);
        // With one place there is nothing to choose: 1 / 2 gives 0 places a side, which marks both
        // teams full, so the player is put in team A directly.
        if (MaxPlayers == 1)
            JoinToTeam(TeamID.TeamA);
    }

    private int ListTeam(TeamID team, SceneObject list, SceneObject joinButton, SceneObject fullMarker)
    {
        var members = MembersOf(team);
        foreach (var member in members)
        {
            var row = Pool.Spawn(TeamJoiningPlayerRowPrefab, list);
            row.Get<TeamJoiningPlayerRow>()?.SetPlayerName(member.playerInfo.name);
            rows.Add(row);
        }
        // Each side gets half the room, rounded down. In a room for 10, a team of 4 still shows
        // its join button and a team of 5 shows the full marker.
        int places = MaxPlayers / 2;
        fullMarker.SetActive(members.Count == places);
        joinButton.SetActive(members.Count < places);
        return members.Count;
    }

    private IEnumerator<Wait> JoinCaptureFlag() => JoinSmallerTeamAfter(Wait.Seconds(AutomaticChoiceDelay));

    private IEnumerator<Wait> JoinPlantBomb() => JoinCaptureFlag();

    private IEnumerator<Wait> JoinRandomTeams() => JoinSmallerTeamAfter(Wait.Frame);

    /// <summary>
    /// Members are counted after the wait, so players who arrive during it are included. Team B is
    /// taken only when strictly smaller: 2 against A's 3 gives B, while 2 against 2 gives A.
    /// </summary>
    private IEnumerator<Wait> JoinSmallerTeamAfter(Wait wait)
    {
        window.SetActive(false);
        yield return wait;
        JoinToTeam(MembersOf(TeamID.TeamB).Count < MembersOf(TeamID.TeamA).Count ? TeamID.TeamB : TeamID.TeamA);
    }
}
