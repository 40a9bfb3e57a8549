namespace Barnstorm.Game;

/// <summary>Anything rideable, as players, cameras and modes see it. A seat is taken exactly while its pivot has a child.</summary>
public interface ISitable
{
    /// <summary>The vehicle's object, or none once it is gone.</summary>
    SceneObject? GetGameObject();
    void OnPlayerSitMe(CharacterMotor player);
    void OnPlayerSitMeRPC(int playerViewId);
    void OnPlayerLeaveMe(CharacterMotor player);
    void OnPlayerLeaveMeRPC();
    bool IsDriverPlaceFree();

    /// <summary>The first free passenger seat, or -1.</summary>
    int GetPassengerPlaceIndex();
    bool HasAnyCrew();
    NetworkView GetNetworkView();
    void SetDriver(CharacterMotor? player);
    VehicleType VehicleType();
    void ApplyDamage(float val, int fromWhom);

    /// <summary>The passenger seat of that index, or none when there is no such seat.</summary>
    SceneObject? GetPassengerPivot(int index);
    List<SceneObject>? GetPassengerPlacePivotsList();
    PlayerSitAnimType PlayerSitAnimType();
    bool IsAlive();
}
