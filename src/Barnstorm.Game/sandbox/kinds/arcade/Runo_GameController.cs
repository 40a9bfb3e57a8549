namespace Barnstorm.Game;

/// <summary>The arcade runner's run: whether it has started or crashed, the world's scale and the best score.</summary>
/// <remarks>It leaves the application's frame rate alone: the runner is one prop among many.</remarks>
public sealed class Runo_GameController : Component
{
    public const string HiScoreKey = "Runo_highscore";

    public static Runo_GameController? instance;

    /// <summary>The runner's whole world; its local x scale is <see cref="ScaleK"/>.</summary>
    public SceneObject sceneContainer = null!;
    public Runo_PlayerController player = null!;
    public bool isGameStarted;
    public bool isGameOver;

    /// <summary>How big the runner's world is: speeds, the jump and distances grow with it, the score does not.</summary>
    public float ScaleK = 1;

    public static event Action? GameStarted;
    public static event Action<int>? GameOver;

    /// <summary>The best score kept on this device.</summary>
    public static int HiScore
    {
        get => Preferences.GetInt(HiScoreKey, 0);
        set => Preferences.SetInt(HiScoreKey, value);
    }

    /// <summary>Whether the runner is running: started and not crashed.</summary>
    public bool IsPlaying => isGameStarted && !isGameOver;

    protected override void OnWake()
    {
        instance = this;
        isGameStarted = false;
        ScaleK = sceneContainer.LocalScale.X;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void StartGame()
    {
        isGameStarted = true;
        GameStarted?.Invoke();
    }

    public void OnGameOver()
    {
        isGameOver = true;
        var score = (int)player.score;
        GameOver?.Invoke(score);
        if (score > HiScore)
            HiScore = score;
    }

    public void OnRestart()
    {
        isGameStarted = true;
        isGameOver = false;
    }
}
