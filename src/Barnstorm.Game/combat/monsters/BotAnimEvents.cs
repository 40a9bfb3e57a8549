namespace Barnstorm.Game;

/// <summary>Passes the events of a monster's clips on to the monster.</summary>
public class BotAnimEvents : Component
{
    public BotController? myBot;

    public void AttackEvent() => myBot?.DamageTarget();

    public void AttackEnd() => myBot?.AttackEndEvent();

    public void PlayDieSound() => myBot?.PlayDieSound();

    public void ShootProjectile() => myBot?.ShootProjectile();

    protected override void OnStart() => myBot = Object.GetInParents<BotController>();
}
