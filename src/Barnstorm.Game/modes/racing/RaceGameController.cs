namespace Barnstorm.Game;

/// <summary>Runs a race; only racing maps have one.</summary>
public sealed class RaceGameController : Component
{
    public static RaceGameController? instance;

    public static event Action? GameOver;

    public void EndRace() => GameOver?.Invoke();

    protected override void OnWake() => instance = this;
}
