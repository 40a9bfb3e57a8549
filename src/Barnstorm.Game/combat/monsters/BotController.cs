/*
 * Runs a monster's hunt on its owner and mirrors its attacks on the other clients. UpdateTarget
 * repeats on every client, but only the owner gets past its first checks to pick a player, steer
 * the agent and call CheckAttack. That sends StartAttackR or StopAttackR to all, and BotAnimEvents
 * passes clip events on to DamageTarget, ShootProjectile and AttackEndEvent. FollowOwnership
 * adapts the agent, the target and the corpse timer whenever the owner changes.
 */
namespace Barnstorm.Game;

/// <summary>
/// A monster. Its owner chooses the target, starts and stops attacks and removes the corpse; every client counts its
/// hit points from the damage messages.
/// </summary>
public partial class BotController : NetworkComponent, IDestroyable, IDamageReciver
{
    public const string Attack = "Attack";
    public const string AttackIndex = "AttackIndex";
    public const string Run = "Run";
    public const string Die = "Die";

    private const float FirstLookDelay = 0.1f;
    private const float StoppingShare = 0.25f;
    private const float ProjectileSeconds = 1.5f;
    private const float FarthestSquared = 9999999;

    public bool isBossType;
    public Animator? animator;

    /// <summary>Plays the clips of a monster that has no animator.</summary>
    public ClipPlayer? animation2;
    public Template spawnFXPrefab = null!;
    public SceneObject spawnFXPivot = null!;
    public Template? projectilePrefab;
    public SceneObject? projectilePivot;
    public int attackAnimsCount = 1;
    public NavAgent agent = null!;
    public float damagePerAttack;
    public float speed = 4;
    public float attackDist;
    public float UpdateTargetPeriod = 0.3f;
    public SoundSource myVoiceAudio = null!;
    public SoundSource hitAudio = null!;

    /// <summary>Only the owner has one.</summary>
    public CharacterMotor? targetPlayer;
    public bool isAttacking;

    /// <summary>
    /// Ownership as last acted upon; UpdateTarget compares it with the view to notice a change.
    /// </summary>
    private bool wasOurs;

    protected static bool ArenaHasNavMesh => ArenaScript.instance.OrNull() is { isNavMeshArena: true };

    protected CharacterMotor? Target => targetPlayer.OrNull();

    protected override void OnWake()
    {
        FollowOwnership();
        // A quarter of the attack range, so with attackDist 2 the monster walks on to 0.5 and a
        // small step back does not take its target out of reach.
        agent.StoppingDistance = attackDist * StoppingShare;
        PrepareColours();
    }

    protected override void OnStart()
    {
        Pool.Spawn(spawnFXPrefab, spawnFXPivot);
        // Runs on non-owners too, since this is how they find out that the monster has become
        // theirs, within one period.
        CallRepeating(UpdateTarget, FirstLookDelay, UpdateTargetPeriod);
    }

    public virtual void UpdateTarget()
    {
        if (View.IsMine != wasOurs)
            FollowOwnership();
        if (!View.IsMine || GameController.instance.OrNull() is not { } match || !match.OurPlayer.Exists())
            return;
        targetPlayer = null;
        // While our own player lives, distance is no limit. Otherwise another player must be
        // nearer than about 3162 units, the square root of FarthestSquared.
        float nearest = IsAlive(match.OurPlayer) ? float.PositiveInfinity : FarthestSquared;
        // Considered first, so our player wins a tie: a later one must be strictly nearer.
        Consider(match.OurPlayer, ref nearest);
        foreach (var player in match.Players)
            Consider(player, ref nearest);
        // The destination is renewed only while the agent stands on the navigation surface.
        // Without a living target the former destination stays.
        if (Target is { } target && agent.IsOnSurface)
            agent.Destination = target.Object.Position;
        CheckAttack();
    }

    /// <summary>
    /// Sends a message only when being in range and attacking disagree, not on every period. A dead
    /// monster returns early, so StopAttack cannot release the agent that DieR has stopped.
    /// </summary>
    public virtual void CheckAttack()
    {
        if (hp <= 0)
            return;
        bool inRange = Target is { } target && IsAlive(target) && SquaredDistanceTo(target) < attackDist * attackDist;
        if (inRange && !isAttacking)
            StartAttack();
        else if (!inRange && isAttacking)
            StopAttack();
    }

    public virtual void StartAttack() => View.Send(nameof(StartAttackR), To.All);

    public virtual void StopAttack()
    {
        agent.IsStopped = false;
        View.Send(nameof(StopAttackR), To.All);
    }

    [Rpc(From.Owner)]
    public virtual void StartAttackR()
    {
        // Kept on every client, so that a new owner knows whether an attack is already under way.
        isAttacking = true;
        animator?.Set(Attack, true);
        animation2?.Play(Attack);
        DrawAttackAnimation();
    }

    [Rpc(From.Owner)]
    public virtual void StopAttackR()
    {
        isAttacking = false;
        animator?.Set(Attack, false);
        animation2?.Play(Run);
    }

    /// <summary>The blow of an attack animation. Its kills are credited to nobody.</summary>
    public virtual void DamageTarget()
    {
        // Other clients have no target and stop here, so neither the sound nor the damage happens
        // there.
        if (Target is not { } target)
            return;
        hitAudio.Play();
        // The range is checked again because the target may have moved away between the start of
        // the attack and the blow.
        if (View.IsMine && SquaredDistanceTo(target) <= attackDist * attackDist)
            target.Get<DamageReciver2>()?.Damage(damagePerAttack, 0);
    }

    /// <summary>
    /// Chooses the animation for the next blow, so that a long attack varies.
    /// </summary>
    public virtual void AttackEndEvent() => DrawAttackAnimation();

    public virtual void ShootProjectile()
    {
        if (projectilePrefab is null || projectilePivot is null)
            return;
        hitAudio.Play();
        var projectile = BaseBulletScript.Launch(
            projectilePrefab,
            projectilePivot.Position,
            projectilePivot.Rotation,
            View,
            View.IsMine
        );
        // Gives this shot the monster's own damage in place of what the projectile came with.
        projectile.damage = damagePerAttack;
        WeaponsPoolManager.instance.RecycleAfter(projectile.Object, ProjectileSeconds);
    }

    protected float SquaredDistanceTo(CharacterMotor player) => Vector3.DistanceSquared(player.Object.Position, Object.Position);

    private static bool IsAlive(CharacterMotor? player) => player.Exists() && player.playerInfo.hitPoints > 0;

    private void Consider(CharacterMotor player, ref float nearest)
    {
        // Squared distances are compared throughout, which gives the same order without a square
        // root.
        if (IsAlive(player) && SquaredDistanceTo(player) is var distance && distance < nearest)
            (targetPlayer, nearest) = (player, distance);
    }

    /// <summary>A new owner, as after a master change, takes over both the walking and the corpse.</summary>
    private void FollowOwnership()
    {
        wasOurs = View.IsMine;
        agent.Enabled = wasOurs && ArenaHasNavMesh;
        targetPlayer = null;
        // A removal timer from an earlier spell of ownership must not run beside the one set
        // below.
        CancelCall(DestroySelf);
        // The corpse keeps its original deadline: dead at 10 with a duration of 2.5, it goes 1.5
        // seconds after a takeover at 11, and at once after one at 14. If hp has run out but no
        // DieR has arrived, the new owner sends it, or the monster would stay standing.
        if (wasOurs && diedAt is { } time)
            CallLater(DestroySelf, Math.Max(0, time + destroyingDuration - Time.Now));
        else if (wasOurs && hp <= 0)
            View.Send(nameof(DieR), To.All);
    }

    private void DrawAttackAnimation()
    {
        // Each client draws its own index, so the same attack may look different from one to
        // another. With a single animation the parameter is left untouched.
        if (attackAnimsCount > 1)
            animator?.Set(AttackIndex, Rng.Range(0, attackAnimsCount));
    }
}
