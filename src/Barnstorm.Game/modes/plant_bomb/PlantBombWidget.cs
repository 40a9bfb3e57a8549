/*
 * Shows the state of a plant-the-bomb game to our player, mostly by answering static events of
 * PlantBombManager, PlantingBomb and GameController. The clock alone is polled: OnFrame redraws it
 * from the manager's time. Panels and banners move by tweens, and the earlier tweens of an object
 * are killed before new ones start, so that the end of an old slide does not hide what has just
 * been shown.
 */
namespace Barnstorm.Game;

/// <summary>Our view of a plant-the-bomb game: waiting, instructions, clock, scores, bomb messages, defuse progress and session banners.</summary>
public sealed class PlantBombWidget : Component
{
    private const float ClockPeriod = 0.2f,
        ShrunkScale = 0.01f,
        ShrinkSeconds = 0.3f,
        InstructionsSeconds = 3.5f,
        BannerTop = 1080,
        BannerSlide = 0.3f,
        BannerHold = 0.15f + 3.01f,
        DefuseRise = 500,
        DefuseSlide = 0.3f;

    public SceneObject waitingPlayersPanel = null!;
    public SceneObject instructionsForTerrs = null!;
    public SceneObject instructionsForCoTerrs = null!;
    /// <summary>
    /// Holds a score, not a number of players: UpdateScores writes team B's here and team A's into
    /// CoTerrPlayersCount.
    /// </summary>
    public Label TerrPlayersCount = null!;
    public Label CoTerrPlayersCount = null!;
    public Label timer = null!;
    public SceneObject deliverBombMsg = null!;
    public SceneObject bombPlantedMsg = null!;
    public Label bombExplosionTimer = null!;
    public UiRect SessionFinishedWindow = null!;
    public SceneObject PigsWinSessionWindow = null!;
    public SceneObject RoostersWinSessionWindow = null!;
    public UiRect diffuseProgressPanel = null!;
    public Label diffuseProgress = null!;
    public Slider diffuseProgressSlider = null!;

    private readonly System.Text.StringBuilder _stringBuilder = new(5);
    private float _updTime;
    private TimeSpan _ts;

    private static PlantBombManager? Manager => PlantBombManager.instance.OrNull();

    private static CharacterMotor? OurPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    public void UpdPlayersCount() { }

    /// <summary>
    /// Comes at the start of a game, not of each session: the manager raises the event in
    /// StartPlantBombGameR, while later sessions begin through room properties alone.
    /// </summary>
    public void ObPlantBombSessionStarted()
    {
        waitingPlayersPanel.SetActive(Manager is { IsInitialized: false });
        ShowInstructions();
    }

    /// <summary>
    /// A game played again may have to wait for players, as the first one did. Every change of the room comes here once it
    /// holds scores, so the panel follows the status that the last change left.
    /// </summary>
    public void UpdateScores(byte scoreA, byte scoreB)
    {
        (CoTerrPlayersCount.Text, TerrPlayersCount.Text) = (scoreA.ToString(), scoreB.ToString());
        waitingPlayersPanel.SetActive(Manager?.PbSessionStatus is PBSessionStatus.Waiting);
    }

    /// <summary>A session may end by the clock while the carrier still holds the bomb: its message goes too.</summary>
    public void OnSessionFinished(TeamID winner)
    {
        // TeamA wins by the clock or a defuse, TeamB by the explosion. The session that decides
        // the game raises GameFinished instead, so it brings no banner.
        var content = winner == TeamID.TeamA ? RoostersWinSessionWindow : PigsWinSessionWindow;
        var banner = SessionFinishedWindow.Object;
        banner.KillTweens();
        PigsWinSessionWindow.SetActive(false);
        RoostersWinSessionWindow.SetActive(false);
        content.SetActive(true);
        banner.SetActive(true);
        SessionFinishedWindow.AnchoredPosition = new Vector2(0, BannerTop);
        banner.MoveLocalYTo(0, BannerSlide);
        // The way out begins after 0.3 + 3.16 = 3.46 seconds and ends at about 3.76. The manager's
        // break lasts 3.2 seconds, so the banner can still hang as the next session begins.
        banner
            .MoveLocalYTo(BannerTop, BannerSlide)
            .After(BannerSlide + BannerHold)
            .Then(() =>
            {
                banner.SetActive(false);
                content.SetActive(false);
            });
        bombPlantedMsg.SetActive(false);
        deliverBombMsg.SetActive(false);
    }

    public void OnGameFinished(TeamID winner) { }

    public void OnNewPlayerJoined(CharacterMotor player)
    {
        // The event comes for everyone who joins, but the instructions concern our own arrival
        // alone.
        if (player.View.IsMine)
            ShowInstructions();
    }

    public void OnPlayerDisconnected(CharacterMotor player) { }

    public void OnDiffuseStart()
    {
        var panel = diffuseProgressPanel.Object;
        // A defuse begun again at once would otherwise be hidden by the slide that ends the last
        // one.
        panel.KillTweens();
        diffuseProgressPanel.AnchoredPosition = Vector2.Zero;
        diffuseProgressPanel.AnchoredPosition = new Vector2(0, DefuseRise);
        diffuseProgressSlider.Value = 0;
        panel.SetActive(true);
        panel.MoveLocalYTo(0, DefuseSlide).Then(() => { });
    }

    public void OnDiffuseProgress(float percent)
    {
        // The fraction is cut off, not rounded: 99.9 reads "99%", so "100%" appears only when the
        // work is done. The slider gets the exact value.
        diffuseProgress.Text = $"{(int)percent}%";
        diffuseProgressSlider.Value = percent;
    }

    public void OnDiffuseFinished()
    {
        SlideDefuseOut();
        // Only a finished defuse removes this message; after a canceled one the bomb is still
        // planted, so OnDiffuseCanceled leaves it.
        bombPlantedMsg.SetActive(false);
    }

    public void OnDiffuseCanceled() => SlideDefuseOut();

    /// <summary>
    /// Shown to the carrier alone; when someone else picks the bomb up, it is hidden.
    /// </summary>
    public void OnBombPickedUp(CharacterMotor carrier) => deliverBombMsg.SetActive(carrier == OurPlayer);

    public void OnBombDropped() => deliverBombMsg.SetActive(false);

    public void OnBombPlanted()
    {
        deliverBombMsg.SetActive(false);
        bombPlantedMsg.SetActive(true);
    }

    /// <summary>
    /// Rounded to whole seconds, so 4.6 reads "5".
    /// </summary>
    public void OnExplosionTickTok(float seconds) => bombExplosionTimer.Text = seconds.ToString("F0");

    protected override void OnWake()
    {
        // Hidden only until OnStart, which decides by the room's status; the manager sets its
        // instance in its own OnWake, which may come after this one.
        waitingPlayersPanel.SetActive(false);
        PlantBombManager.PlantBombSessionStarted += ObPlantBombSessionStarted;
        PlantBombManager.ScoreUpdated += UpdateScores;
        PlantBombManager.SessionFinished += OnSessionFinished;
        PlantBombManager.GameFinished += OnGameFinished;
        GameController.PlayerJoined += OnNewPlayerJoined;
        GameController.PlayerDisconnected += OnPlayerDisconnected;
        PlantingBomb.DiffuseStarted += OnDiffuseStart;
        PlantingBomb.DiffuseProgress += OnDiffuseProgress;
        PlantingBomb.DiffuseFinished += OnDiffuseFinished;
        PlantingBomb.DiffuseCanceled += OnDiffuseCanceled;
        PlantingBomb.BombPickedUp += OnBombPickedUp;
        PlantingBomb.BombDropped += OnBombDropped;
        PlantingBomb.BombPlanted += OnBombPlanted;
        PlantingBomb.ExplosionTickTok += OnExplosionTickTok;
    }

    /// <summary>
    /// A missing manager counts as waiting here, whereas UpdateScores hides the panel in that case.
    /// </summary>
    protected override void OnStart() =>
        waitingPlayersPanel.SetActive(Manager?.PbSessionStatus is null or PBSessionStatus.None or PBSessionStatus.Waiting);

    protected override void OnDestroy()
    {
        // Each subscription made in OnWake needs its match here, since the static events outlive
        // the widget.
        PlantBombManager.PlantBombSessionStarted -= ObPlantBombSessionStarted;
        PlantBombManager.ScoreUpdated -= UpdateScores;
        PlantBombManager.SessionFinished -= OnSessionFinished;
        PlantBombManager.GameFinished -= OnGameFinished;
        GameController.PlayerJoined -= OnNewPlayerJoined;
        GameController.PlayerDisconnected -= OnPlayerDisconnected;
        PlantingBomb.DiffuseStarted -= OnDiffuseStart;
        PlantingBomb.DiffuseProgress -= OnDiffuseProgress;
        PlantingBomb.DiffuseFinished -= OnDiffuseFinished;
        PlantingBomb.DiffuseCanceled -= OnDiffuseCanceled;
        PlantingBomb.BombPickedUp -= OnBombPickedUp;
        PlantingBomb.BombDropped -= OnBombDropped;
        PlantingBomb.BombPlanted -= OnBombPlanted;
        PlantingBomb.ExplosionTickTok -= OnExplosionTickTok;
    }

    protected override void OnFrame()
    {
        // The clock shows whole seconds, so a redraw every 0.2 seconds is enough and spares
        // building the text each frame.
        if (Time.Now - _updTime < ClockPeriod)
            return;
        _updTime = Time.Now;
        UpdateLevelTime();
    }

    private void UpdateLevelTime()
    {
        if (Manager is not { } manager)
            return;
        // While no game runs the full 200 seconds stand in, which read as 3 minutes and 20
        // seconds.
        double seconds = manager.PbSessionStatus is PBSessionStatus.Playing or PBSessionStatus.Finished
            ? manager.TimeUntilRaundEnd
            : manager.raundDuration;
        _ts = TimeSpan.FromSeconds(seconds);
        // Once the time is up the label keeps its last text. The check also keeps negative numbers
        // from being used as indexes into TimeStrings.
        if (manager.TimeUntilRaundEnd < 0 || _ts.Seconds < 0)
            return;
        _stringBuilder.Clear();
        _stringBuilder
            .Append(GameWindow.TimeStrings[Math.Min(_ts.Minutes, 60)])
            .Append(':')
            .Append(GameWindow.TimeStrings[_ts.Seconds]);
        timer.Text = _stringBuilder.ToString();
    }

    /// <summary>Shows our team's instruction for a moment. It is shown whole each time, however the last showing ended.</summary>
    private void ShowInstructions()
    {
        // Both go first, so that an early return below, or a change of team, leaves no old
        // instruction on the screen.
        instructionsForTerrs.SetActive(false);
        instructionsForCoTerrs.SetActive(false);
        if (Manager is not { IsInitialized: true } || OurPlayer is not { } us)
            return;
        // TeamA defends and TeamB plants; a player without a team is shown nothing.
        var shown = us.myTeam switch
        {
            TeamID.TeamA => instructionsForCoTerrs,
            TeamID.TeamB => instructionsForTerrs,
            _ => null,
        };
        if (shown is null)
            return;
        shown.KillTweens();
        // The last showing may have left the object at a hundredth of its size.
        shown.LocalScale = Vector3.One;
        shown.SetActive(true);
        // It stands for 3.5 seconds, shrinks for 0.3 and is then switched off.
        shown.ScaleTo(new Vector3(ShrunkScale), ShrinkSeconds).After(InstructionsSeconds).Then(() => shown.SetActive(false));
    }

    private void SlideDefuseOut()
    {
        var panel = diffuseProgressPanel.Object;
        // A defuse may end while the panel is still sliding in; that slide is dropped, and the way
        // out starts from wherever the panel is.
        panel.KillTweens();
        panel
            .MoveLocalYTo(DefuseRise, DefuseSlide)
            .Then(() =>
            {
                panel.SetActive(false);
                // Put back only once the panel is off, so that the jump is not seen.
                diffuseProgressPanel.AnchoredPosition = Vector2.Zero;
            });
    }
}
