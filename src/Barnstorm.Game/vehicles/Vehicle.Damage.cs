namespace Barnstorm.Game;

public partial class Vehicle
{
    /// <summary>The share of its hit points at which a vehicle catches fire.</summary>
    private const float BurningShare = 0.3f;
    private const float ExplosionSeconds = 2.3f;

    /// <summary>The twist that an exploding vehicle gets.</summary>
    protected static readonly Vector3 CrashTorque = Vector3.Up * 160;

    public float _hp;
    public float maxHP;

    /// <summary>An inactive child to show instead of the pooled explosion.</summary>
    public SceneObject? CrashFXprefab;
    public DamageReciver2? damageReciver;
    public bool crashed;

    /// <summary>Raised as the crash begins, so that passengers get out.</summary>
    public event Action<ISitable>? VehicleDestroyed;

    public float hp => _hp;

    public bool Alive => IsAlive();

    public virtual bool IsAlive() => hp > 0;

    public virtual void ApplyDamage(float val, int fromWhom)
    {
        if (MultiplayerController.gameType == GameMode.Racing || hp <= 0 || Get<NetworkView>() is null)
            return;
        if (View.Owner is { } owner)
            View.Send(nameof(ApplyDamageRPC), owner, GeneralUtils.ShortIt(val));
        else
            View.Send(nameof(ApplyDamageRPC), To.All, GeneralUtils.ShortIt(val));
    }

    public virtual void ApplyHeal(float val) => _hp += val;

    [Rpc(From.Anyone)]
    public virtual void ApplyDamageRPC(short dmg)
    {
        if (hp == 0)
            return;
        _hp = MathF.Max(0, hp - dmg);
        if (IsMine && !crashed)
            View.Send(nameof(UpdateHp), To.All, GeneralUtils.ShortIt(hp));
    }

    [Rpc(From.Owner)]
    public virtual void UpdateHp(short newVal) => _hp = newVal;

    public virtual void VehicleCrashed() => VehicleDestroyed?.Invoke(this);

    public virtual void CreateHighlyDamagedFX() { }

    public virtual void CreateCrashFX() { }

    /// <summary>What every kind does with new hit points: burn when they are low, crash at none.</summary>
    /// <param name="wreckSeconds">How long the wreck stays.</param>
    protected void ShowDamage(float wreckSeconds)
    {
        if (crashed)
            return;
        if (hp <= 0)
            StartRoutine(Crash(wreckSeconds));
        else if (hp <= maxHP * BurningShare)
            CreateHighlyDamagedFX();
    }

    /// <summary>Runs on every client a frame into the crash, once everybody is out.</summary>
    protected virtual void Wreck() => CreateCrashFX();

    protected static SceneObject? SpawnFire(SceneObject pivot) =>
        WeaponsPoolManager.instance.OrNull() is { } effects ? Pool.Spawn(effects.carFire, pivot) : null;

    protected static void PutOut(ref SceneObject? fire)
    {
        if (fire.Exists())
            Pool.Recycle(fire);
        fire = null;
    }

    protected void Explode(SceneObject pivot)
    {
        if (WeaponsPoolManager.instance.OrNull() is { } effects)
            RecycleLater(Pool.Spawn(effects.carExplosion, pivot.Position, pivot.Rotation), ExplosionSeconds);
    }

    protected void RecycleLater(SceneObject effect, float seconds) => CallLater(() => Pool.Recycle(effect), seconds);

    private IEnumerator<Wait> Crash(float wreckSeconds)
    {
        crashed = true;
        if (isBusyByPlayer && myDriver.Exists() && myDriver.View.IsMine)
            CarOrPlayerSwitcher.instance.GetOutFromCar(true);
        VehicleCrashed();
        yield return Wait.Frame;
        Wreck();
        yield return Wait.Seconds(wreckSeconds);
        if (IsMine)
            Network.Destroy(Object);
    }
}
