/*
 * Runs its decisions on the client that owns the view and shows them everywhere through RPCs. Each
 * late frame the owner checks whether the enemy is in reach, then walks after the guarded player.
 * OnMyOwnerDamaged chooses the enemy, and DamageTarget lands the blow. Damage to the bodyguard
 * goes to all clients, but only the owner works out the new hp and sends it back through UpdateHP.
 */
namespace Barnstorm.Game;

/// <summary>A companion that follows one player and strikes at whoever hurts that player nearby. Its owner's client runs it.</summary>
public class Bodyguard : NetworkComponent, IDestroyable
{
    private const string AttackFlag = "Attack";
    private const float GuardedRadius = 15;
    private const float RestAfter = 1;
    private const float IdleFade = 0.3f;
    private const float CorpseSeconds = 3;

    public NetworkView? myEnemy;
    public CharacterMotor? myOwner;
    public float hp;
    public float damagePerAttack;
    public float attackDist;
    public SoundSource hitAudio = null!;
    public float minDistToOwner = 2.1f;
    public float speed = 8;

    private Animator animator = null!;
    private CharacterMover characterController = null!;
    private bool isAttacking;
    /// <summary>
    /// Time of the last step taken towards the owner; Follow measures the rest delay from it.
    /// </summary>
    private float lastChTime1;
    private bool isChasingOwner;

    /// <summary>
    /// Must be called before OnStart, which subscribes to the owner's damage event only once.
    /// </summary>
    public void SetOwner(CharacterMotor owner) => myOwner = owner;

    public virtual void ApplyDamage(float val, int fromWhom) => View.Send(nameof(DamageRPC), To.All, val, fromWhom);

    /// <summary>Bodyguards do not heal.</summary>
    public virtual void ApplyHeal(float val) { }

    /// <summary>The attack clip's moment of impact.</summary>
    public virtual void DamageTarget()
    {
        if (!myEnemy.Exists())
            return;
        hitAudio.Play();
        // Distance is measured again because the target may have moved since the swing began. Only
        // the owning client deals the damage, so one blow counts once however many clients play
        // the clip.
        if (View.IsMine && DistanceTo(myEnemy) <= attackDist)
            myEnemy.Get<DamageReciver2>()?.Damage(damagePerAttack, 0);
    }

    public virtual void DestroySelf() => Network.Destroy(Object);

    [Rpc(From.Anyone)]
    public void DamageRPC(float damage, int fromWhom)
    {
        // The result is sent as a total, not a loss: hp 30 and damage 12 send 18. The hp test
        // keeps a corpse from being hit and dying twice.
        if (View.IsMine && hp > 0 && DamageReciver2.IsValidDamage(damage))
            View.Send(nameof(UpdateHP), To.All, hp - damage);
    }

    [Rpc(From.Owner)]
    public void UpdateHP(float value)
    {
        hp = value;
        if (hp > 0)
            return;
        animator.Play("Die");
        // Only the owner removes the object, 3 seconds later, which leaves the death clip time to
        // show.
        if (View.IsMine)
            CallLater(DestroySelf, CorpseSeconds);
    }

    [Rpc(From.Owner)]
    public void SyncAnimRun() => animator.Play("Run");

    [Rpc(From.Owner)]
    public void SyncAnimIdle() => animator.FadeTo("Idle", IdleFade);

    [Rpc(From.Owner)]
    public virtual void StartAttackR(int attackIndex) => animator.Set(AttackFlag, isAttacking = true);

    [Rpc(From.Owner)]
    public virtual void StopAttackR() => animator.Set(AttackFlag, isAttacking = false);

    protected virtual void CheckAttack()
    {
        if (!myEnemy.Exists())
            return;
        // A message goes out only when reach and isAttacking disagree, not on each frame.
        bool inReach = DistanceTo(myEnemy) < attackDist;
        if (inReach && !isAttacking)
            StartAttack();
        else if (!inReach && isAttacking)
            StopAttack();
    }

    protected virtual void StartAttack() => View.Send(nameof(StartAttackR), To.All, 0);

    protected virtual void StopAttack() => View.Send(nameof(StopAttackR), To.All);

    protected override void OnWake()
    {
        animator = Object.GetInChildren<Animator>()!;
        characterController = Get<CharacterMover>()!;
    }

    protected override void OnStart()
    {
        animator.Play("Idle");
        if (View.IsMine && myOwner.Exists())
            myOwner.DamagedBySomeone += OnMyOwnerDamaged;
    }

    protected override void OnLateFrame()
    {
        if (!View.IsMine || hp <= 0)
            return;
        CheckAttack();
        if (myOwner.Exists())
            Follow(myOwner);
    }

    protected override void OnDestroy()
    {
        // A plain null test, not Exists, so the handler is also removed from an owner whose object
        // is already gone. Removing one that was never added does nothing.
        if (myOwner is not null)
            myOwner.DamagedBySomeone -= OnMyOwnerDamaged;
    }

    private float DistanceTo(Component other) => Vector3.Distance(Object.Position, other.Object.Position);

    private void Follow(CharacterMotor owner)
    {
        if (DistanceTo(owner) < minDistToOwner)
        {
            // Run lasts until more than a second has passed since the last step, so hovering
            // around minDistToOwner does not flicker between clips. After a last step at 10.0, it
            // still runs at 10.6 and goes idle at 11.1.
            if (!isChasingOwner || Time.Now - lastChTime1 <= RestAfter)
                return;
            View.Send(nameof(SyncAnimIdle), To.All);
            isChasingOwner = false;
            return;
        }
        // Aiming at the owner's position on our own height keeps the body upright and the walk
        // level.
        Object.LookAt(owner.Object.Position with { Y = Object.Position.Y });
        characterController.Walk(Object.Forward * speed);
        if (!isChasingOwner)
            View.Send(nameof(SyncAnimRun), To.All);
        (lastChTime1, isChasingOwner) = (Time.Now, true);
    }

    private void OnMyOwnerDamaged(CharacterMotor owner, int attackerId)
    {
        // The radius is measured from the guarded player, not from the bodyguard. A newer attacker
        // within it replaces the current enemy; one farther off, or an id with no view, leaves it
        // as it was.
        if (
            Network.FindView(attackerId) is { } attacker
            && Vector3.Distance(attacker.Object.Position, owner.Object.Position) < GuardedRadius
        )
            myEnemy = attacker;
    }
}
