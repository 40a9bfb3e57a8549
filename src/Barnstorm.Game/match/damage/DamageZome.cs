namespace Barnstorm.Game;

/// <summary>A trigger that keeps hurting what is inside it. Each client hurts only what it owns, so nothing is sent.</summary>
public sealed class DamageZome : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float ShortestPeriod = 0.01f;
    private const float DefaultPeriod = 0.25f;

    public float damagePeriod;
    public float damageVal;

    /// <summary>The view of whoever set the zone off, credited with what it does; 0 for the map's own hazards.</summary>
    public int attacker;

    private readonly List<TrgTarget> targets = [];

    public void OnTriggerEntered(Collider other)
    {
        targets.RemoveAll(target => !target.damageReciver.Exists());
        if (other.Get<DamageReciver2>() is { TargetNetworkView.IsMine: true } receiver)
            targets.Add(new(receiver, other));
    }

    public void OnTriggerStayed(Collider other)
    {
        foreach (var target in targets)
        {
            if (target.collider != other)
                continue;
            if (target.damageReciver.Exists() && Time.SinceSceneLoad - target.lastDmgTime > damagePeriod)
            {
                target.lastDmgTime = Time.SinceSceneLoad;
                target.damageReciver.Damage(damageVal, attacker);
            }
            return;
        }
    }

    public void OnTriggerExited(Collider other) =>
        targets.RemoveAll(target => target.collider == other || !target.collider.Exists());

    protected override void OnEnable()
    {
        if (damagePeriod < ShortestPeriod)
            damagePeriod = DefaultPeriod;
        targets.Clear();
        // A pooled zone is lit again by somebody else.
        attacker = 0;
    }

    private sealed record TrgTarget(DamageReciver2 damageReciver, Collider collider)
    {
        public float lastDmgTime = -10;
    }
}
