namespace Barnstorm.Game;

/// <summary>
/// The base of everything that is driven, ridden or sat on. Only the client that owns the view simulates it, and only
/// while a driver sits; a driver's client takes the view as it sits down.
/// </summary>
public partial class Vehicle : NetworkComponent, IDestroyable, IPlayerSittableVehicle, IShootable, ISitable
{
    /// <summary>How long a new driver's client waits to become the owner before it gives up simulating.</summary>
    protected const float OwnershipGrace = 3;

    public PlayerSitAnimType playerSitAnimType;

    /// <summary>The first-person camera point; without it there is no such view.</summary>
    public SceneObject? fpsCamPivot;
    public SceneObject? shadowProjector;
    public SmoothMove? smoothMove;

    /// <summary>Whether another client owns the view.</summary>
    public bool isClone;
    public CharacterMotor? myDriver;
    public bool isBusyByPlayer;
    public VehicleType vehicleType;
    public SceneObject PlayerPlacePivot = null!;
    public List<SceneObject>? PassengerPlacePivots;
    public BaseWeaponScript? gunController;
    public VehBooster? booster;

    private VehicleLightsController? _vlc;

    public VehicleLightsController? vehicleLightsController => _vlc ??= Get<VehicleLightsController>();

    public bool IsMine => View.IsMine;

    /// <summary>Whether a player is carrying it about as a prop.</summary>
    protected bool IsHeld => Get<InventoryObject>() is { isSelected: true };

    protected override void OnWake()
    {
        booster = Object.GetInChildren<VehBooster>();
        smoothMove = Get<SmoothMove>();
        damageReciver = Get<DamageReciver2>() ?? Object.Add<DamageReciver2>();
        WireGun();
    }

    protected override void OnStart()
    {
        _hp = maxHP;
        isClone = !IsMine;
        UpdateWeakDevice();
    }

    protected override void OnLateFrame()
    {
        ReleaseLostDriver();
        if (isBusyByPlayer && myDriver.Exists())
            myDriver.Object.SetPose(PlayerPlacePivot.Position, PlayerPlacePivot.Rotation);
    }

    protected override void OnDestroy()
    {
        if (!Scenes.IsUnloading)
            SetCrewDown();
    }

    public SceneObject? GetGameObject() => this.OrNull()?.Object;

    public NetworkView GetNetworkView() => View;

    VehicleType ISitable.VehicleType() => vehicleType;

    PlayerSitAnimType ISitable.PlayerSitAnimType() => playerSitAnimType;

    public virtual void OnOwnerTransfer(bool hasBecomeClone)
    {
        if (hasBecomeClone)
            EnablePhysics(false);
    }

    public virtual void EnablePhysics(bool enable) { }

    /// <summary>Switches the simulation off, unless our own driver sits.</summary>
    public virtual void DisablePhysics()
    {
        if (IsDriverPlaceFree() || !IsMine)
            EnablePhysics(false);
    }

    /// <summary>A vehicle that was put down as a prop is left loose on every client; a copy has to follow the stream instead.</summary>
    protected void HoldEmptyCopy(Body body)
    {
        if (!IsMine && !isBusyByPlayer && !body.IsKinematic)
            EnablePhysics(false);
    }

    public virtual void UpdateWeakDevice() { }

    public void EnableShadow(bool enable) => shadowProjector?.SetActive(enable && Device.DevicePower > DevicePower.Standart);

    public bool HasLights() => vehicleLightsController is not null;

    public void StartLights()
    {
        if (IsMine)
            vehicleLightsController?.TurnLights();
    }

    public virtual void StartBoosting() { }

    public virtual void StartBoostR() { }

    public virtual void StopBoosting() { }

    public virtual void StopBoostR() { }

    public virtual void JumpOnPlatform(float speed, Vector3 dir) { }

    public virtual float VelMagnitude() => 0;

    public virtual float VelLocalSign() => 1;
}
