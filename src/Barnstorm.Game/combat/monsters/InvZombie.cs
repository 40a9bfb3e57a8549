namespace Barnstorm.Game;

/// <summary>The common monster, which walks straight at its target on maps without path finding.</summary>
public class InvZombie : BotController
{
    private const float TurnRate = 4;

    public CharacterMover characterController = null!;
    public bool useNavMesh = true;
    public ParticleEmitter? attackFX;

    /// <summary>A monster placed from the build menu is also a prop, and stands still while it is carried.</summary>
    private InventoryObject? prop;

    [Rpc(From.Owner)]
    public override void DieR()
    {
        base.DieR();
        Flatten(characterController);
        attackFX?.Stop();
    }

    public override void DamageTarget()
    {
        base.DamageTarget();
        attackFX?.Play();
    }

    public override void AttackEndEvent()
    {
        base.AttackEndEvent();
        attackFX?.Stop();
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (ArenaScript.instance.Exists())
            useNavMesh = ArenaHasNavMesh;
        prop = Get<InventoryObject>();
        agent.Speed = speed;
        characterController.Enabled = !useNavMesh;
        capsule.Enabled = useNavMesh;
    }

    protected override void OnFrame()
    {
        agent.IsStopped = hp <= 0 || prop is { isSelected: true };
        if (agent.IsStopped || Target is not { } target)
            return;
        var towards = (target.Object.Position - Object.Position).Flat.Normalized;
        if (!useNavMesh)
            characterController.Walk(SquaredDistanceTo(target) > attackDist * attackDist ? towards * speed : Vector3.Zero);
        if (towards != Vector3.Zero)
            Object.Rotation = Maths.Slerp(Object.Rotation, Quaternion.Look(towards), useNavMesh ? Time.Delta * TurnRate : 1);
    }
}
