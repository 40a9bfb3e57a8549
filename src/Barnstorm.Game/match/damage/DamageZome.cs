namespace Barnstorm.Game;

/// <summary>A trigger that keeps hurting what is inside it. Each client hurts only what it owns, so nothing is sent.</summary>
public sealed class DamageZome : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float ShortestPeriod = 0.01f;
    private const float DefaultPeriod = 0.25f;

    public float damagePeriod;
    public float damageVal;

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
                target.damageReciver.Damage(damageVal, 0);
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
    }

    private sealed record TrgTarget(DamageReciver2 damageReciver, Collider collider)
    {
        public float lastDmgTime = -10;
    }
}
