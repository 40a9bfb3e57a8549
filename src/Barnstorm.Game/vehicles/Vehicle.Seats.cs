namespace Barnstorm.Game;

public partial class Vehicle
{
    public bool AreFreeForSitting => Alive && (IsDriverPlaceFree() || HasEmptyPassengerPlace());

    /// <summary>Whether, some time after a driver has left, this client has no more reason to simulate.</summary>
    protected bool ShouldPark => IsDriverPlaceFree() == IsMine;

    public virtual void OnPlayerSitMe(CharacterMotor player) { }

    [Rpc(From.Anyone)]
    public virtual void OnPlayerSitMeRPC(int playerViewId)
    {
        isBusyByPlayer = true;
        if (Network.FindView(playerViewId) is { IsMine: true })
            vehicleLightsController?.OnPlayerEnterVehicle();
    }

    public virtual void OnPlayerLeaveMe(CharacterMotor player) => isBusyByPlayer = false;

    [Rpc(From.Anyone)]
    public virtual void OnPlayerLeaveMeRPC()
    {
        isBusyByPlayer = false;
        StopShootRPC();
        if (IsMine)
            vehicleLightsController?.OnPlayerLeaveVehicle();
    }

    public virtual void OnPassengerSitMe(int playerViewId) { }

    public virtual void SetDriver(CharacterMotor? player) => myDriver = player;

    public virtual bool IsDriverPlaceFree() => IsFree(PlayerPlacePivot);

    public bool IsPlayerPlaceEmpty() => IsDriverPlaceFree();

    public virtual List<SceneObject>? GetPassengerPlacePivotsList() => PassengerPlacePivots;

    public SceneObject? GetPassengerPivot(int index) => GetPassengerPlacePivotsList()?.ElementAtOrDefault(index);

    public virtual int GetPassengerPlaceIndex() => GetPassengerPlacePivotsList()?.FindIndex(IsFree) ?? -1;

    public bool HasEmptyPassengerPlace() => GetPassengerPlaceIndex() >= 0;

    public virtual bool HasAnyCrew() => !IsDriverPlaceFree() || GetPassengerPlacePivotsList()?.TrueForAll(IsFree) == false;

    protected void AnnounceSitting(CharacterMotor player) => View.Send(nameof(OnPlayerSitMeRPC), To.All, player.View.Id);

    protected void AnnounceLeaving() => View.Send(nameof(OnPlayerLeaveMeRPC), To.All);

    /// <summary>A driver who drops out of the room sends no word of leaving, so every client notices for itself.</summary>
    protected void ReleaseLostDriver()
    {
        if (myDriver is not { IsDestroyed: true })
            return;
        SetDriver(null);
        OnPlayerLeaveMeRPC();
    }

    /// <summary>Somebody can get in while a removal is on its way, and must not be destroyed along with the seat.</summary>
    private void SetCrewDown()
    {
        foreach (var seat in (GetPassengerPlacePivotsList() ?? []).Append(PlayerPlacePivot))
        foreach (var rider in seat.GetAllInChildren<CharacterMotor>())
            rider.LoseSeat();
    }

    private static bool IsFree(SceneObject seat) => seat.Children.Count == 0;
}
