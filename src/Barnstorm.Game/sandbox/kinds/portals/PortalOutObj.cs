namespace Barnstorm.Game;

/// <summary>The exit of a portal: carried on its own, removed with its entry.</summary>
public sealed class PortalOutObj : InventoryObject, IChildTriggerHandler
{
    /// <summary>Where things that enter the entry come out, beside the exit.</summary>
    public SceneObject outPos = null!;
    public PortalInvObj portalIn = null!;
    public SoundSource? audioSource;
    public float lastTrigTime;
    public SceneObject? lastTrigGO;

    protected override void OnWake()
    {
        base.OnWake();
        // Both ends stand free in the scene.
        Object.SetParent(null);
    }

    public override void ApplyDamage(float val, int fromWhom) => portalIn.OrNull()?.ApplyDamage(val, fromWhom);

    public override void CallNetworkDestroy()
    {
        if (portalIn.Exists())
            portalIn.View.Send(nameof(DestroySelfR), To.All);
    }

    // The exit saves nothing of its own: its entry holds where it stands.
    public override string[]? GetExtraDataArrayToSave() => null;

    public void OnChildTrigger(SceneObject child, SceneObject otherCollider)
    {
        if (!portalIn.Exists() || otherCollider == Object || otherCollider == portalIn.Object)
            return;
        if (
            !PortalPassage.IsOurs(otherCollider)
            || PortalPassage.JustLeft(otherCollider, portalIn.lastTrigGO, portalIn.lastTrigTime)
        )
            return;
        (lastTrigGO, lastTrigTime) = (otherCollider, Time.Now);
        PortalPassage.Send(otherCollider, Object, portalIn.Object, portalIn.outPos);
        PlaySFX();
        portalIn.PlaySFX();
    }

    public void PlaySFX() => audioSource?.Play();
}
