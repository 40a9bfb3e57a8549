/*
 * Defines through ISitable what a player may ask of something to sit in, and a Vehicle base that
 * answers with constants. They describe a living vehicle without a seat to offer: the driver's
 * place is not free and the passenger index is -1. The helicopter and car types inherit this
 * unchanged.
 */
namespace Barnstorm.Game;

public enum PlayerSitAnimType
{
    Sitting,
    Lying,
    Standing,
    SitingInCar,
    PlayingPiano,
    HoverboardStand,
    SittingArmchair,
    MotoSit,
}

public interface ISitable
{
    SceneObject? GetGameObject();
    bool IsDriverPlaceFree();
    int GetPassengerPlaceIndex();
    NetworkView GetNetworkView();
    VehicleType VehicleType();
    void ApplyDamage(float val, int fromWhom);
    /// <summary>
    /// May be null, so check it before counting or indexing.
    /// </summary>
    List<SceneObject>? GetPassengerPlacePivotsList();
    PlayerSitAnimType PlayerSitAnimType();
    bool IsAlive();
}

public class Vehicle : NetworkComponent, ISitable
{
    public SceneObject PlayerPlacePivot = null!;
    public Action<ISitable>? VehicleDestroyed;
    public bool isBusyByPlayer => false;
    public bool AreFreeForSitting => false;
    public bool Alive => true;

    public bool HasAnyCrew() => false;

    public void EnablePhysics(bool b) { }

    public SceneObject? GetGameObject() => Object;

    public bool IsDriverPlaceFree() => false;

    /// <summary>
    /// Since -1 is no valid list index, test for it before looking up a pivot.
    /// </summary>
    public int GetPassengerPlaceIndex() => -1;

    public NetworkView GetNetworkView() => View;

    public VehicleType VehicleType() => default;

    public void ApplyDamage(float val, int fromWhom) { }

    public List<SceneObject>? GetPassengerPlacePivotsList() => null;

    /// <summary>
    /// Ignores the index and gives the vehicle's own object, even for -1.
    /// </summary>
    public SceneObject GetPassengerPivot(int index) => Object;

    /// <summary>
    /// The default is Sitting, the enum's first name.
    /// </summary>
    public PlayerSitAnimType PlayerSitAnimType() => default;

    public bool IsAlive() => true;

    public void SetDriver(CharacterMotor? player) { }

    public void OnPlayerSitMeRPC(int playerViewId) { }

    public void OnPassengerSitMe(int playerViewId) { }

    public void OnPlayerLeaveMe(CharacterMotor player) { }
}

public sealed class HelicopterController : Vehicle;

public class CarController : Vehicle;
