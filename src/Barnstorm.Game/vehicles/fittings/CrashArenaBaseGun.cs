namespace Barnstorm.Game;

/// <summary>A car's contact weapon. The owner tracks what is in reach and deals the damage; the others only see it run.</summary>
public class CrashArenaBaseGun : NetworkComponent
{
    private const int NoAttacker = -1;

    public CharacterMotor? ownerPlayer;
    public CarController myCar = null!;
    public Animator? _animator;

    /// <summary>Each hit event deals half of this.</summary>
    public float damagerPerSec = 80;
    public SoundSource audio = null!;
    public bool isAttacking;

    private readonly List<TargetItem> targetItems = [];
    private readonly List<IDamageReciver> bufDmgRecivers = [];

    private readonly record struct TargetItem(Collider collider, IDamageReciver? dmgReciver);

    protected override void OnFrame()
    {
        if (!View.IsMine)
        {
            targetItems.Clear();
            return;
        }
        targetItems.RemoveAll(static item => !item.collider.IsRunning);
        if (targetItems.Count == 0)
            StopAttack();
    }

    public void OnGunTriggerEnter(Collider other)
    {
        if (!IsTarget(other) || targetItems.Exists(item => item.collider == other))
            return;
        targetItems.Add(new(other, other.Object.Root.Get<IDamageReciver>()));
        StartAttack();
    }

    public void OnGunTriggerExit(Collider other)
    {
        targetItems.RemoveAll(item => item.collider == other);
        if (targetItems.Count == 0)
            StopAttack();
    }

    public virtual void StartAttack()
    {
        if (!isAttacking)
            View.Send(nameof(StartAttackR), To.All);
    }

    // Every client notes the state, so that a new owner stops a saw that the old one started.
    [Rpc(From.Owner)]
    public virtual void StartAttackR()
    {
        isAttacking = true;
        if (_animator is null)
            return;
        audio.Play();
        _animator.Play("Attack");
    }

    public virtual void StopAttack()
    {
        if (isAttacking)
            View.Send(nameof(StopAttackR), To.All);
    }

    [Rpc(From.Owner)]
    public virtual void StopAttackR()
    {
        isAttacking = false;
        if (_animator is null)
            return;
        audio.Stop();
        _animator.Play("Idle");
    }

    /// <summary>The hit event of the attack animation: hurts each target once, however many of its parts are in reach.</summary>
    public void ApplyDamageAnimEvent()
    {
        bufDmgRecivers.Clear();
        foreach (var (_, receiver) in targetItems)
            if (receiver.Exists() && !bufDmgRecivers.Contains(receiver))
                bufDmgRecivers.Add(receiver);
        foreach (var receiver in bufDmgRecivers)
            receiver.Damage(damagerPerSec / 2, NoAttacker);
    }

    private bool IsTarget(Collider collider)
    {
        var root = collider.Object.Root;
        if (root.Get<NetworkView>() is null)
            return false;
        // A car's sensor reaches far beyond its body, and a player counts by its body parts, not by its capsule.
        return root.Get<CarController>() is { } car
            ? car != myCar && !Tags.IsVehicleSensor(collider.Object.Tag)
            : root.Get<CharacterMotor>() is not null && collider.Object != root;
    }
}
