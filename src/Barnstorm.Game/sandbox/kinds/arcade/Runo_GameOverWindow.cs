namespace Barnstorm.Game;

/// <summary>What the arcade machine's screen shows after a crash: the score, the best score and whether it is a new record.</summary>
public sealed class Runo_GameOverWindow : Component
{
    public SceneObject content = null!;
    public Label curScoreText = null!;
    public Label hiScoreText = null!;
    public SceneObject newRecordIndicator = null!;

    protected override void OnStart() => Runo_GameController.GameOver += OnGameOver;

    protected override void OnDestroy() => Runo_GameController.GameOver -= OnGameOver;

    private void OnGameOver(int score)
    {
        var best = Runo_GameController.HiScore;
        Object.SetActive(true);
        content.SetActive(true);
        curScoreText.Text = Runo_GameWindow.Score(score);
        hiScoreText.Text = Runo_GameWindow.Score(best);
        newRecordIndicator.SetActive(best < score);
    }
}
