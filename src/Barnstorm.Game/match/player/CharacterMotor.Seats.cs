namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    private const int NoVehicle = -1;
    private const int NoSeat = -1;
    private const float ExitHeight = 2;

    /// <summary>Long enough for the rest of a rival's leaving to have arrived.</summary>
    private const float ReclaimDelay = 0.2f;

    /// <summary>Ample for a vehicle that the server gives back to arrive.</summary>
    private const float VehicleWait = 2;

    /// <summary>A truck gains its trailer's seats a frame after it starts.</summary>
    private const int FramesToWaitForTrailer = 10;

    /// <summary>On the owner's client the vehicle on offer or in use; on the others, a passenger's vehicle.</summary>
    public ISitable? myCar;
    public bool isInCar;
    public int mySittingCarViewID = NoVehicle;

    private Routine? seatWait;

    public int MyPassengerIndex =>
        myCar.OrNull()?.GetPassengerPlacePivotsList() is { } seats && Object.Parent is { } seat ? seats.IndexOf(seat) : NoSeat;

    public void OnEnterCar(ISitable vehicle)
    {
        var view = vehicle.GetNetworkView();
        if (vehicle.IsDriverPlaceFree())
        {
            if (!view.IsMine)
                view.Take();
            View.Send(nameof(OnEnterCarRPC), To.All, view.Id);
        }
        else if (vehicle.GetPassengerPlaceIndex() is var seat and not NoSeat)
        {
            View.Send(nameof(SitAsPassengerR), To.All, view.Id, seat);
        }
        else
        {
            return;
        }
        playerClothingManager.ShowHead();
        mySittingCarViewID = view.Id;
    }

    public void OnLeaveCar(ISitable? vehicle)
    {
        if (!Mode.IsVehicleOnly)
            View.Send(nameof(OnLeaveCarRPC), To.All, ViewIdOf(vehicle));
    }

    [Rpc(From.Owner)]
    public void OnEnterCarRPC(int vehicleId)
    {
        seatWait?.Stop();
        if (FindVehicle(vehicleId) is { } vehicle)
            SitAsDriver(vehicle);
        else
            seatWait = StartRoutine(SitOnceTheVehicleExists(vehicleId));
    }

    private void SitAsDriver(Vehicle vehicle)
    {
        isInCar = true;
        shadowPlane.SetActive(false);
        vehicle.SetDriver(this);
        vehicle.OnPlayerSitMeRPC(ViewID);
        TakeSeat(vehicle.PlayerPlacePivot);
        characterAnimation.OnEnterCar(vehicle);
        PlayerSitCar?.Invoke(vehicle);
    }

    [Rpc(From.Owner)]
    public void SitAsPassengerR(int vehicleId, int seat)
    {
        seatWait?.Stop();
        if (seat >= 0 && FindVehicle(vehicleId) is { } vehicle)
            seatWait = StartRoutine(SitOnceTheSeatExists(vehicle, seat));
    }

    [Rpc(From.Owner)]
    public void OnLeaveCarRPC(int vehicleId)
    {
        seatWait?.Stop();
        // A copy thrown out of a wreck hears of it again from its owner.
        if (Mode.IsVehicleOnly || !isInCar)
            return;
        isInCar = false;
        mySittingCarViewID = NoVehicle;
        if (View.IsMine)
            playerClothingManager.HideHead();
        if (FindVehicle(vehicleId) is { } vehicle)
        {
            vehicle.VehicleDestroyed -= OnVehicleDestroyed;
            if (MyPassengerIndex == NoSeat)
            {
                vehicle.SetDriver(null);
                if (View.IsMine)
                    vehicle.OnPlayerLeaveMe(this);
            }
        }
        myCar = null;
        characterAnimation.OnLeaveCar();
        var seat = Object.Parent;
        Object.SetParent(null);
        if (seat?.GetInChildren<CharacterMotor>() is { View.IsMine: true } rival)
            rival.CallLater(rival.ReclaimDriverSeat, ReclaimDelay);
        Object.SetPose(Object.Position + Vector3.Up * ExitHeight, Quaternion.Euler(0, Object.Euler.Y, 0));
        Object.LocalScale = new(CurrentScale);
        characterController.Enabled = true;
    }

    /// <summary>Gets out of a vehicle that is being destroyed. Every client sees that for itself.</summary>
    internal void LoseSeat()
    {
        if (!View.IsMine)
        {
            OnLeaveCarRPC(NoVehicle);
            return;
        }
        CarOrPlayerSwitcher.instance.GetOutFromCar(false);
        // Whoever heard of the removal before our getting in has us seated in nothing.
        View.Send(nameof(OnLeaveCarRPC), To.Others, NoVehicle);
    }

    internal static int ViewIdOf(ISitable? vehicle) => vehicle.OrNull()?.GetNetworkView().Id ?? NoVehicle;

    private static Vehicle? FindVehicle(int viewId) => Network.FindView(viewId)?.Get<Vehicle>();

    private void OfferVehicle(Vehicle? vehicle)
    {
        if (!View.IsMine || playerInventaryManager.HasSelection || vehicle is not { AreFreeForSitting: true })
            return;
        OwnWindow?.ShowGetInCarBtn(true);
        myCar = vehicle;
    }

    /// <summary>The sensor of a vehicle that is gone reports no exit.</summary>
    private void WithdrawLapsedOffer()
    {
        if (isInCar || myCar is null || (myCar.Exists() && myCar.IsAlive()))
            return;
        myCar = null;
        OwnWindow?.ShowGetInCarBtn(false);
    }

    /// <summary>
    /// A client whose removal of a vehicle was refused, because somebody had just taken it, is given the vehicle again
    /// only after whatever was said about it meanwhile, such as the word that its new driver sat down.
    /// </summary>
    private IEnumerator<Wait> SitOnceTheVehicleExists(int vehicleId)
    {
        for (var giveUpAt = Time.Now + VehicleWait; FindVehicle(vehicleId) is null; )
        {
            if (Time.Now >= giveUpAt)
                yield break;
            yield return Wait.Frame;
        }
        SitAsDriver(FindVehicle(vehicleId)!);
    }

    private IEnumerator<Wait> SitOnceTheSeatExists(Vehicle vehicle, int seat)
    {
        for (int frame = 0; seat >= (vehicle.GetPassengerPlacePivotsList()?.Count ?? 0); frame++)
        {
            yield return Wait.Frame;
            if (frame == FramesToWaitForTrailer || !vehicle.Exists())
                yield break;
        }
        isInCar = true;
        myCar = vehicle;
        vehicle.VehicleDestroyed += OnVehicleDestroyed;
        shadowPlane.SetActive(false);
        characterAnimation.OnEnterCar(vehicle, passenger: true);
        vehicle.OnPassengerSitMe(ViewID);
        TakeSeat(vehicle.GetPassengerPivot(seat)!);
    }

    private void TakeSeat(SceneObject seat)
    {
        characterController.Enabled = false;
        Object.SetParent(seat);
        Object.ResetAllLocals();
        // Two players can take one seat before either hears of the other. The one who joined the room first keeps it.
        foreach (var rival in seat.GetAllInChildren<CharacterMotor>().OrderBy(rider => rider.ViewID).Skip(1))
            if (rival.View.IsMine)
                rival.CallLater(rival.GiveUpSharedSeat, 0);
    }

    private void GiveUpSharedSeat()
    {
        if (isInCar && Object.Parent?.Children.Count > 1)
            CarOrPlayerSwitcher.instance.GetOutFromCar(true);
    }

    /// <summary>A rival who leaves our seat takes the vehicle's driver, and perhaps its ownership, along.</summary>
    private void ReclaimDriverSeat()
    {
        if (FindVehicle(mySittingCarViewID) is not { } vehicle || Object.Parent != vehicle.PlayerPlacePivot)
            return;
        vehicle.View.Take();
        View.Send(nameof(OnEnterCarRPC), To.All, vehicle.View.Id);
    }

    private void OnVehicleDestroyed(ISitable vehicle)
    {
        if (!this.Exists() || !isInCar || vehicle != myCar || MyPassengerIndex == NoSeat)
            return;
        if (View.IsMine)
            CarOrPlayerSwitcher.instance.GetOutFromCar(true);
        else
            OnLeaveCarRPC(ViewIdOf(vehicle));
    }
}
