namespace Barnstorm.Game;

/// <summary>A target that swings when hit and is never harmed.</summary>
public sealed class ShootingTargetInvObject : InventoryObject
{
    public SoundSource? audioSource;
    public Sound? hitSound;
    public Animator? animator3;
    public bool hitted;

    /// <summary>How many hits it has shown on this client.</summary>
    public int Reactions { get; private set; }

    public override void ApplyDamage(float val, int fromWhom)
    {
        if (!hitted)
            OnHit();
    }

    public void OnHit()
    {
        if (audioSource is not null && hitSound is not null)
            audioSource.PlayOnce(hitSound);
        animator3?.Play("GetHit");
        hitted = true;
        Reactions++;
    }

    /// <summary>Called by the hit clip when it ends.</summary>
    public void HitAnimationFinishedEvent()
    {
        hitted = false;
        animator3?.Play("Idle");
    }
}
