/*
 * Shows a run's score and turns a use of the machine into the step its state calls for: start,
 * jump or restart. The run's flags live in Runo_GameController and the score in its player, so
 * OnFrame polls them. The controller's GameOver event hides the main UI, and the next use brings
 * it back.
 */
namespace Barnstorm.Game;

/// <summary>The arcade machine's screen: the score, the best score, the invitation to play, and what a use of the machine does.</summary>
public sealed class Runo_GameWindow : Component
{
    private const string ScoreFormat = "{0:000000}";
    private const int CounterWrap = 99;
    private const int RefreshEvery = 3;

    public SceneObject mainUI = null!;
    public SceneObject TapToPlay = null!;
    public Label scoreText = null!;
    public Label HiScoreText = null!;
    public Runo_GameOverWindow gameOverWindow = null!;
    public SoundSource? _audioSource;
    public Sound? gameStartClip;
    public int i;

    private static Runo_GameController? Game => Runo_GameController.instance.OrNull();

    /// <summary>
    /// Rounds first, then pads to six digits: 41.6 gives 000042.
    /// </summary>
    public static string Score(float score) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, ScoreFormat, MathF.Round(score));

    protected override void OnStart()
    {
        HiScoreText.Text = Score(Runo_GameController.HiScore);
        Runo_GameController.GameOver += OnGameOver;
    }

    protected override void OnDestroy() => Runo_GameController.GameOver -= OnGameOver;

    private void OnGameOver(int score) => mainUI.SetActive(false);

    protected override void OnFrame()
    {
        // Runs through 0 to 98, so the labels refresh on every third frame. The wrap must stay a
        // multiple of RefreshEvery to keep that rhythm: 98 steps to 99, becomes 0 and refreshes.
        if (++i >= CounterWrap)
            i -= CounterWrap;
        if (i % RefreshEvery != 0 || Game?.player.OrNull() is not { } player)
            return;
        scoreText.Text = Score(player.score);
        if (player.score > Runo_GameController.HiScore)
        {
            HiScoreText.Text = Score(player.score);
            Runo_GameController.HiScore = (int)player.score;
        }
    }

    /// <summary>A use of the machine by anybody: it starts the run, makes the runner jump, or after a crash starts again.</summary>
    public void OnInvItemInteractionBtn()
    {
        if (Game is not { } game)
            return;
        // Tested before isGameStarted, which stays true after a crash; otherwise this use would
        // fall through to Jump, which does nothing while the runner is not alive.
        if (game.isGameOver)
        {
            game.player.OnRestart();
            Runo_EnemySpawner.instance.OrNull()?.OnRestart();
            (game.isGameStarted, game.isGameOver) = (true, false);
            gameOverWindow.Object.SetActive(false);
            mainUI.SetActive(true);
            return;
        }
        if (!game.isGameStarted)
        {
            TapToPlay.SetActive(false);
            game.StartGame();
            _audioSource.OrNull()?.PlayOnce(gameStartClip);
            return;
        }
        game.player.Jump();
    }
}
