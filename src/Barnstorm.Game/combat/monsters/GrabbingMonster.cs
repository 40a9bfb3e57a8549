/*
 * Kills by touch after a short delay: a child's trigger reports the contact, and a routine on the
 * touched player's client deals the damage.
 */
namespace Barnstorm.Game;

/// <summary>A monster without a blow: whoever steps into its reach is killed, by that player's own client.</summary>
public abstract class GrabbingMonster : BurstingMonster, IChildTriggerHandler
{
    private const float GrabSeconds = 0.6f;
    private const float GrabDamage = 999;

    public Sound attackSound = null!;

    public void EnableNavMeshAgent() => agent.Enabled = true;

    /// <summary>
    /// Left empty so that the inherited blow and its effect do not happen as well as the grab.
    /// </summary>
    public override void DamageTarget() { }

    public override void AttackEndEvent() { }

    public void OnChildTrigger(SceneObject child, SceneObject other)
    {
        if (other.Root.Get<CharacterMotor>() is { View.IsMine: true } player)
            StartRoutine(Grab(player));
    }

    private IEnumerator<Wait> Grab(CharacterMotor player)
    {
        yield return Wait.Seconds(GrabSeconds);
        // The player may have been removed during the wait.
        if (!player.Exists())
            yield break;
        hitAudio.PlayOnce(attackSound);
        player.Get<IDamageReciver>()?.Damage(GrabDamage, 0);
    }
}
