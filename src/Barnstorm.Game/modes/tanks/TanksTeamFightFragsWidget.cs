/*
 * Shows both teams' scores, which callers push in through UpdateScore, and a round clock read from
 * GameWindow. The clock's label stays hidden until TankFightStarted fires, though its text is
 * refreshed before that too.
 */
namespace Barnstorm.Game;

/// <summary>The two teams' frags and the round clock.</summary>
public sealed class TanksTeamFightFragsWidget : Component
{
    private const float ClockPeriod = 0.2f;

    public static TanksTeamFightFragsWidget? instance;

    public Label teamA_score = null!;
    public Label teamB_score = null!;
    public Label timer = null!;
    public float lastUpdTime;

    public void UpdateScore(int teamA, int teamB)
    {
        teamA_score.Text = teamA.ToString();
        teamB_score.Text = teamB.ToString();
    }

    protected override void OnWake()
    {
        instance = this;
        timer.Object.SetActive(false);
        TanksLobbyManager.TankFightStarted += OnFightStarted;
    }

    protected override void OnDestroy() => TanksLobbyManager.TankFightStarted -= OnFightStarted;

    protected override void OnFrame()
    {
        // Without a game window lastUpdTime stays as it was, so the next frame tries again instead
        // of waiting another 0.2 seconds.
        if (Time.Now - lastUpdTime <= ClockPeriod || GameWindow.instance.OrNull() is not { } window)
            return;
        lastUpdTime = Time.Now;
        timer.Text = window.RoundTimeString();
    }

    private void OnFightStarted() => timer.Object.SetActive(true);
}
