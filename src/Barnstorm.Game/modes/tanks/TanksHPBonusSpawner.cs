/*
 * Shows and hides a health pickup on all clients by messages. HideBonusR also restarts the spawn
 * timer, which therefore runs on every client, while SpawnBonus sends only from the master, so a
 * new master already has a timer running.
 */
namespace Barnstorm.Game;

/// <summary>The health bonus: shown by the master client on a timer, taken by the first tank to touch it.</summary>
public sealed class TanksHPBonusSpawner : NetworkComponent, IChildTriggerHandler
{
    public const string TriggerName = "TanksHPBonusTrigger";

    private const float FirstTick = 5;

    public SceneObject bonusBodyContainer = null!;
    public SoundSource? _audioSource;
    public float spawnPeriod = 15;

    public void SpawnBonus()
    {
        if (Network.IsMaster)
            View.Send(nameof(SpawnBonusR), To.All);
    }

    public void HideBonus() => View.Send(nameof(HideBonusR), To.All);

    [Rpc(From.Master)]
    public void SpawnBonusR() => bonusBodyContainer.SetActive(true);

    [Rpc(From.Anyone)]
    public void HideBonusR()
    {
        // The old timer is cancelled first, so that repeated hides do not leave several running.
        CancelCall(SpawnBonus);
        CallRepeating(SpawnBonus, FirstTick, spawnPeriod);
        bonusBodyContainer.SetActive(false);
    }

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (child.Name != TriggerName || otherCollider.GetInParents<TankIoController>() is not { } tank)
            return;
        // Hidden here at once, without waiting for the message. Only the tank's owner goes on to
        // tell the others and take the bonus.
        HideBonusR();
        if (!tank.IsMine)
            return;
        HideBonus();
        tank.OnFindHPBonus();
        _audioSource?.Play();
    }

    protected override void OnStart() => HideBonusR();
}
