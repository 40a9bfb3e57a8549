namespace Barnstorm.Game;

/// <summary>A prop that blows up when it is destroyed, hurting and pushing what is near.</summary>
public sealed class ExplodableObject : InventoryObject
{
    private const float EffectSeconds = 2;

    public float damage = 151;
    public float damageRadius = 2;
    public Template? explosionFX;
    public float explosionForce = 600;
    public float explosionForceRadius = 5;

    private bool exploded;

    /// <summary>Each client counts its own hits, so several may ask for the end; it blows up once.</summary>
    [Rpc(From.Anyone)]
    public override void DestroySelfR()
    {
        if (!exploded)
        {
            exploded = true;
            Explode();
        }
        base.DestroySelfR();
    }

    public void Explode()
    {
        var pool = WeaponsPoolManager.instance.OrNull();
        if (explosionFX is not null)
        {
            var blast = Pool.Spawn(explosionFX, Object.Position, Quaternion.Identity);
            blast.LocalScale = new Vector3(Object.LocalScale.X);
            pool?.RecycleAfter(blast, EffectSeconds);
        }
        DamageInRadius();
        pool?.ApplyForceInRadius(explosionForce, Object.Position, explosionForceRadius);
    }

    public void DamageInRadius()
    {
        if (View.IsMine)
            WeaponsPoolManager.instance.OrNull()?.DamageInRadius(damage, Object.Position, damageRadius, null);
    }
}
