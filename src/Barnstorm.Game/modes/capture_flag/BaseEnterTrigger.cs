/*
 * Raises the barrier in capture the flag only, then removes it on this client once our player is
 * created, if the base belongs to the team we selected.
 */
namespace Barnstorm.Game;

/// <summary>A base's barrier, which only the other team's players meet.</summary>
public sealed class BaseEnterTrigger : Component
{
    public TeamID team;

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.CaptureFlag)
        {
            Object.SetActive(false);
            return;
        }
        // The collider is optional; a base without one still follows the team rule.
        if (Object.Get<Collider>() is { } barrier)
            barrier.Enabled = true;
        GameController.OurPlayerCreated += OnOurPlayerCreated;
    }

    protected override void OnDestroy() => GameController.OurPlayerCreated -= OnOurPlayerCreated;

    private void OnOurPlayerCreated(CharacterMotor player)
    {
        if (MultiplayerController.instance.playerSelectedTeamID == team)
            Object.SetActive(false);
    }
}
