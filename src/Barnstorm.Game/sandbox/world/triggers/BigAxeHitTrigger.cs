namespace Barnstorm.Game;

/// <summary>A swinging blade that hurts what it touches. Every client sees the touch, so only the victim's owner passes it on.</summary>
public sealed class BigAxeHitTrigger : Component, ITriggerEnter
{
    public float damagePerHit;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.GetInParents<DamageReciver2>() is { TargetNetworkView.IsMine: true } receiver)
            receiver.Damage(damagePerHit, 0);
    }
}
