/*
 * Settles a shot at once and then lets the projectile fly as decoration. The path starts in
 * SetDamage, which must come after aiming: the base fixes currentDir, and RaycastForTarget follows
 * it to the first hit. Every copy casts and shows the effects, but only the original calls
 * DamageTarget. The base clock, compared with bufLifeTime, later returns the projectile to its
 * pool.
 */
namespace Barnstorm.Game;

/// <summary>A bullet whose hit is decided by one ray when it is fired. What flies afterwards is only for show.</summary>
public class GunBullet : BaseBulletScript
{
    private const float Range = 500;
    private const float SpareFrames = 0.7f;

    public TrailRenderer? _trailRenderer;
    public bool makesHole = true;

    /// <summary>It sticks in what it hits.</summary>
    public bool setTargetAsParent;

    private Collider? stuckIn;

    public override void OnSpawn()
    {
        base.OnSpawn();
        stuckIn = null;
        _trailRenderer?.Clear();
    }

    public override void SetDamage(float val)
    {
        base.SetDamage(val);
        RaycastForTarget();
    }

    public virtual void RaycastForTarget()
    {
        var start = Object.Position;
        if (!Strikes.CastLine(start, start + currentDir * Range, targetLayers, parentView, out var hit))
            return;
        var receiver = hit.Object.GetInParents<IDamageReciver>();
        bool showBlood = receiver is not null && hit.Object.Tag == Tags.BodyPart;
        // The flight is cut to the time needed to reach the hit plus 0.7 of a frame: 50 units at
        // speed 100 give 0.5 seconds and that margin. On a miss, the full lifeTime from OnSpawn
        // stands.
        bufLifeTime = Vector3.Distance(start, hit.Point) / speed + SpareFrames * Time.Delta;
        if (isOriginal && showBlood)
            HUDManager.instance.OrNull()?.ShowTextDamage(damage, hit.Point);
        if (isOriginal && receiver is not null)
            DamageTarget(receiver);
        ShowBulletBoom(hit, showHole: receiver is null, showBlood);
        // Below a target that the hit has just hidden, its clock would stop.
        if (setTargetAsParent && hit.Collider.OrNull() is { IsRunning: true })
        {
            (bufLifeTime, stuckIn) = (lifeTime, hit.Collider);
            Object.Position = hit.Point;
            Object.SetParent(hit.Object);
        }
    }

    public virtual void ShowBulletBoom(Hit hit, bool showHole, bool showBlood)
    {
        if (showBlood)
            WeaponsPoolManager.instance.ShowBloodParticles(hit.Point, hit.Normal);
        else
            CreateHitFX(hit.Point, hit.Normal);
        if (showHole && makesHole)
            WeaponsPoolManager.instance.ShowBulletHole(hit, showBlood);
    }

    protected override void UpdatePosition()
    {
        // A stuck bullet keeps still while its clock runs on, and leaves early once its target's
        // collider stops running.
        if (stuckIn is null)
            base.UpdatePosition();
        else if (!stuckIn.IsRunning)
            OnRecycle();
    }
}
