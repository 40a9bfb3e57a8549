namespace Barnstorm.Game;

/// <summary>Steers a character's animator by what the character does, on every client.</summary>
public sealed class CharacterAnimation : NetworkComponent
{
    /// <summary>The speed value between backward (0) and forward (1).</summary>
    public const float Standing = 0.5f;

    /// <summary>The seat pose of a character that is not seated.</summary>
    public const int OnFoot = -1;

    private const string IdleState = "TopMovement.Idle";

    public CharacterMotor characterMotor = null!;

    /// <summary>Made anew after each gun switch, and missing for one frame meanwhile.</summary>
    public Animator? animator;
    public AnimatorGraph animatorPrefab = null!;
    public SceneObject animatorCont = null!;
    public SceneObject topBody = null!;
    public MonsterSkin? myMonsterSkin;

    /// <summary>The upper body's pitch in degrees.</summary>
    public float bufSpineEulerY;

    private Routine? crt;
    private ISitable? curSitableObject;
    private int seatPose = OnFoot;
    private bool isAttacking;
    private bool isTriggerHeld;

    /// <summary>The state that was asked for during the switch, for the new animator to play.</summary>
    private string? pendingState;

    public float SpeedAnimK { get; private set; } = Standing;

    private BaseWeaponScript? Gun => characterMotor.playerWeaponManager.CurrentWeapon.OrNull();

    public bool IsInAttackMode() => isAttacking;

    public void SetSpeedK(float speed) => animator?.Set(Names.Speed, SpeedAnimK = speed);

    public void SetGunIndex(float index) => animator?.Set(Names.Weapon, index);

    public void SetSpineEulers(float degrees) => bufSpineEulerY = degrees;

    public void SetMonsterSkin(MonsterSkin? skin) => myMonsterSkin = skin;

    public void StopPlayerAnimation(bool stop) => animator?.Enabled = !stop;

    public void Shoot()
    {
        isTriggerHeld = true;
        myMonsterSkin.OrNull()?.StartAttack();
        Play("TopMovement.Attack");
        SetAttacking(true);
    }

    public void UnShoot()
    {
        isTriggerHeld = false;
        myMonsterSkin.OrNull()?.StopAttack();
        // A gun that fires once per press plays on until its cycle ends.
        if (Gun is not { } gun || (!gun.isReloading && !gun.isLoopShooting))
            return;
        if (!gun.isReloading && !gun.hasShootCycle)
            Play(IdleState);
        SetAttacking(false);
    }

    public void ShootCycleEnded()
    {
        bool autoshoot = GameInputController.instance.OrNull() is { autoshootEnabled: true };
        if (autoshoot && characterMotor.isNowShooting)
            return;
        if (autoshoot || Gun is { hasShootCycle: true, isLoopShooting: false })
            Play(IdleState);
        SetAttacking(false);
    }

    [Rpc(From.Owner)]
    public void ReloadR()
    {
        if (Gun is { } gun)
        {
            SetAttacking(isAttacking && gun.continueSootAfterReload);
            gun.OnReload();
        }
        Play("TopMovement.Reload");
    }

    public void ThrowGrenade()
    {
        // The throw cuts off the cycle whose end would have stopped the attack, and the gun would go off again after it.
        SetAttacking(isAttacking && isTriggerHeld && Gun is { isLoopShooting: true });
        Play("GrenadeThrow");
    }

    /// <summary>Starts a dance, or with none ends it.</summary>
    public void ShowTaunt(TauntItemData? taunt)
    {
        if (taunt is not null)
            animator?.Set(Names.Taunt, taunt.animationIndex);
        animator?.Play(taunt is null ? "Taunts.Empty" : "Taunts.Taunts");
    }

    public void OnDie()
    {
        SetAttacking(false);
        animator?.Play("Death.Death");
        animator?.Set(Names.Dead, true);
        animatorCont.SetLocalPositionY(0);
    }

    public void OnRespawn()
    {
        foreach (var bone in Object.GetAllInChildren<BoneRotation>(includeInactive: true))
            bone.Enabled = true;
        if (!View.IsMine)
            foreach (var spine in Object.GetAllInChildren<SpineRotation>(includeInactive: true))
                spine.Enabled = true;
        SetAttacking(false);
        animator?.Set(Names.Dead, false);
        animator?.Play("Death.Alive");
        myMonsterSkin.OrNull()?.Respawn();
    }

    public void EnterPauseMode()
    {
        Play(IdleState);
        SetAttacking(false);
    }

    public void OnWeaponSwitched()
    {
        SetGunIndex(characterMotor.playerWeaponManager.WeaponIndexForAnimator());
        // Otherwise the old gun's unfinished clip would raise its remaining events on the new one.
        animator?.Play(IdleState);
        SetAttacking(isAttacking && isTriggerHeld);
        crt?.Stop();
        pendingState = null;
        crt = StartRoutine(Rebind());
    }

    public void OnEnterCar(ISitable vehicle) => OnEnterCar(vehicle, passenger: characterMotor.MyPassengerIndex >= 0);

    public void OnEnterCar(ISitable vehicle, bool passenger)
    {
        bufSpineEulerY = 0;
        SetSeat(vehicle, passenger ? (int)PlayerSitAnimType.Sitting : (int)vehicle.PlayerSitAnimType());
    }

    public void OnLeaveCar() => SetSeat(null, OnFoot);

    protected override void OnFrame()
    {
        var move = curSitableObject is null ? characterMotor.moveNormalDir : Vector2.Zero;
        float speed = (MathF.Sign(move.Y != 0 ? move.Y : move.X) + 1) / 2f;
        bool airborne = characterMotor.IsFluttering;
        PlayFootsteps(speed != Standing && !airborne && characterMotor.IsAlive);
        SetSpeedK(SpeedAnimK = speed);
        animator?.Set(Names.Walks, true);
        animator?.Set(Names.Airborne, airborne);
    }

    /// <summary>On our own player the cameras, which run later, overrule this.</summary>
    protected override void OnLateFrame() => topBody.LocalRotation = Quaternion.Euler(bufSpineEulerY, 0, 0);

    private void PlayFootsteps(bool stepping)
    {
        var steps = characterMotor.footstepsAudio;
        if (steps.Loop == stepping)
            return;
        steps.Loop = stepping;
        if (stepping)
            steps.Play();
    }

    private void Play(string state)
    {
        animator?.Play(state);
        if (crt is { IsRunning: true })
            pendingState = state;
    }

    private void SetAttacking(bool attacking)
    {
        isAttacking = attacking;
        animator?.Set(Names.Attacking, attacking);
    }

    private void SetSeat(ISitable? vehicle, int pose)
    {
        (curSitableObject, seatPose) = (vehicle, pose);
        ShowSeat();
        characterMotor.playerWeaponManager.ShowGunsContainer(vehicle is null);
    }

    private void ShowSeat()
    {
        animator?.Set(Names.SeatPose, seatPose);
        animator?.SetWeight(Names.LegsLayer, seatPose == OnFoot ? 1 : 0);
    }

    private IEnumerator<Wait> Rebind()
    {
        yield return Wait.Frame;
        animator?.Remove();
        animator = null;
        yield return Wait.Frame;

        animator = animatorCont.Add(new Animator(animatorPrefab));
        SetGunIndex(characterMotor.playerWeaponManager.WeaponIndexForAnimator());
        SetSpeedK(SpeedAnimK);
        SetAttacking(isAttacking);
        ShowSeat();
        ShowTaunt(characterMotor.playerTauntsManager.currentTaunt);
        animator.Play(pendingState ?? "Draw");
    }

    /// <summary>The parameters and layers that the animator's graph must have.</summary>
    public static class Names
    {
        public const string Speed = "Speed_f";
        public const string Weapon = "WeaponIndex";
        public const string SeatPose = "AnimationIndexInVehicle";
        public const string Taunt = "TauntIndex";
        public const string Attacking = "IsAttack";
        public const string Dead = "Death_b";
        public const string Airborne = "Airborne";

        /// <summary>Never set on a character that is only on show, which then stands whatever its speed.</summary>
        public const string Walks = "Walks";
        public const string LegsLayer = "BottomMovement";
    }
}
