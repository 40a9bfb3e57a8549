/*
 * Checks vehicles shared between two players, A and B, with later joiners in some tests. A test
 * places a vehicle, seats someone with Board or the E key, feeds it keys and then compares the
 * driver's view with the copy on another client. Feed.Press leaves a key down until it is
 * released, whereas Hold keeps it down for a time or until a condition is met. Vehicles are passed
 * around as network ids and looked up on each client, so a value always belongs to the client that
 * was asked. The waits give messages and smoothed copies time to settle.
 */
namespace Barnstorm.Game.Tests;

public class CarTests : VehicleTest
{
    [Fact]
    public void ACopyShowsTheDriversNameSteeringAndSmoothMotion()
    {
        var car = Place("Runabout");
        B.Board(car);
        B.Feed.Press(Key.W);
        World.Wait(3);
        Assert.Equal(
            B.Get(() => GameController.instance.OurPlayer!.playerInfo.name),
            A.Get(() => Find<CarController>(car).carPlateTextMeshes![0].Text)
        );

        // Measures the copy frame by frame, and ToList takes each reading once. A copy that stood
        // still for one frame and leapt in the next would leave the band of 25 percent around the
        // average.
        var speeds = Enumerable.Range(0, 60).Select(_ => Velocity(A, car, World.FrameTime).Z).ToList();
        Assert.All(speeds, speed => Assert.InRange(speed, speeds.Average() * 0.75f, speeds.Average() * 1.25f));
        Assert.True(speeds.Average() > 15);

        B.Hold(Key.A, 1.5);
        var yaws = A.Get(() => Find<CarCloneAssist>(car).FrontWheelBodyes.Select(wheel => wheel.LocalEuler.Y).ToArray());
        // The two angles are 180 degrees apart, so the front wheels lie parallel although their
        // own axes point opposite ways.
        Assert.Equal(238, yaws[0], 2f);
        Assert.Equal(58, yaws[1], 2f);
    }

    [Fact]
    public void WhenTwoTakeTheWheelAtOnceOneDrivesAndTheOtherGetsOut()
    {
        var car = Place("Runabout");
        A.Teleport(-1.8f, 0.1f, -100);
        B.Teleport(1.8f, 0.1f, -100);
        // Both must have the prompt before either presses, or one would simply be first.
        World.WaitUntil(() => A.Sees("GetIn") && B.Sees("GetIn"));
        // The delay lets both requests set out before either player can learn of the other's.
        World.Network.Delay = 0.1;
        A.Feed.Press(Key.E);
        B.Press(Key.E);
        World.Wait(2);

        foreach (var client in World.Clients)
        {
            // All clients must agree on the same driver and on just one seated player, so the
            // loser has really been put out.
            Assert.Equal(A.PlayerId, client.Get(() => Find<Vehicle>(car).myDriver?.ViewID));
            Assert.Equal(1, client.Get(() => GameController.instance.Players.Count(player => player.isInCar)));
        }
        // The winner must also be able to drive, as seen from the other client.
        A.Hold(Key.W, until: () => B.PositionOf(car).Z > -80);
    }

    [Fact]
    public void RunningAPlayerOverHurtsOnceAndDoesNotStopTheCar()
    {
        var car = Place("Runabout");
        B.Board(car);
        A.Teleport(0, 0.1f, -85);
        World.Wait(6);
        var before = A.HitPoints;

        // A stands at z = -85, between the car and the goal of -78, so the car reaches it only by
        // running over him.
        B.Hold(Key.W, until: () => B.PositionOf(car).Z > -78, within: 3);
        World.Wait(0.5);
        Assert.Equal(before - 50, A.HitPoints);

        // Reversing past -92 crosses the same spot again, and the loss must stay at 50.
        B.Hold(Key.S, until: () => B.PositionOf(car).Z < -92);
        Assert.Equal(before - 50, A.HitPoints);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarAbandonedAtFullThrottleStopsAndCanBeDrivenAgain(bool disconnects)
    {
        var car = Place("Runabout");
        B.Board(car);
        B.Feed.Press(Key.W);
        World.Wait(3);
        // The throttle is still held in both cases, whether the driver drops out of the room or
        // steps out with E.
        if (disconnects)
            World.Quit(B);
        else
            B.Press(Key.E);
        World.Wait(3.5);
        Assert.InRange(Velocity(A, car).Length(), 0, 0.2f);
        // An empty plate shows that the copy has forgotten its driver; the next lines prove that
        // the wheel is free again.
        Assert.Equal("", A.Get(() => Find<CarController>(car).carPlateTextMeshes![0].Text));

        A.Board(car);
        A.Feed.Press(Key.W);
        World.Wait(5);
        Assert.True(Velocity(A, car).Z > 15);
    }

    [Fact]
    public void ACrewedCarBurnsThrowsEveryoneOutAndIsGone()
    {
        var car = Place("Hay Hauler");
        B.Board(car);
        World.Wait(0.3);
        A.Board(car);
        // The second to board is a passenger and gets no driving controls.
        Assert.False(A.Sees("Accelerate"));

        // Only the owner's word on the hit points counts.
        A.Do(() => Network.FindView(car)!.Send(nameof(Vehicle.UpdateHp), To.Others, (short)0));
        // 0.69 must not set the car alight, and the 0.01 after it, 0.70 in all, must. Had the
        // forged report of zero points counted, the car would not have been whole at the first
        // check.
        Damage(A, car, 0.69f);
        World.Wait(0.3);
        Assert.Equal([false, false], Burning());
        Damage(A, car, 0.01f);
        World.Wait(0.3);
        Assert.Equal([true, true], Burning());

        Damage(A, car, 5);
        World.Wait(0.3);
        Assert.False(A.IsSeated || B.IsSeated);
        World.Wait(2.5);
        // Both are thrown out at once, but the wreck is still there 2.8 seconds after the last
        // damage and gone by 3.4.
        Assert.True(A.Has(car));
        World.Wait(0.6);
        Assert.False(A.Has(car) || B.Has(car));

        bool[] Burning() => [.. new[] { A, B }.Select(client => client.Get(() => Find<CarController>(car).Fire is not null))];
    }

    [Fact]
    public void ALateJoinerSeesATrucksPaintAndWheelsAndRidesItsTrailer()
    {
        var truck = A.Get(() =>
        {
            // The paint is three decimal numbers of three digits each: 255, 000 and 128 are FF, 00
            // and 80 in hex, the colour expected below. The second entry is the wheel type as a
            // number.
            string[] choices = ["255000128", ((int)WheelType.WheelMonster).ToString()];
            return Network
                .SpawnRoomObject("Long Haul", new Vector3(0, 0.1f, -100), Quaternion.Identity, [choices])!
                .Get<NetworkView>()!
                .Id;
        });
        World.Wait(0.5);
        A.Board(truck);
        World.Wait(0.3);
        B.Board(truck);
        A.Hold(Key.W, 1);
        World.Wait(4);

        var late = World.Join();
        World.Wait(1);
        Assert.Equal("FF0080", late.Get(() => GeneralUtils.ColorToHex(Find<VehicleTextureManager>(truck).defaultColor)));
        Assert.Equal("WheelMonster", late.Get(() => Find<CarController>(truck).trailer!.cloneAssist.BackWheelBodies[0].Name));

        late.Board(truck);
        A.Feed.Press(Key.W);
        World.Wait(3);
        A.Hold(Key.D, 1.5);
        World.Wait(2);
        A.Feed.Release(Key.W);
        World.Wait(7);
        // Puts the trailer's seat in the truck's own space, so the check holds wherever the drive
        // ended. The long wait lets the trailer swing back into line after the turn.
        var behind = A.Get(() =>
            Find<Vehicle>(truck).Object.ToLocal(Find<CarController>(truck).trailer!.passengerPivots[0].Position)
        );
        Assert.InRange(Vector3.Distance(behind, new Vector3(-0.58f, 1.88f, -4)), 0, 0.4f);
        Assert.InRange(Vector3.Distance(late.Position, A.PositionOf(late)), 0, 0.2f);
        // The truck began at x = 0, so this proves that the rider was carried round the bend.
        Assert.True(late.Position.X > 10);

        // Someone joining after the drive must also see the rider on the moved trailer, not where
        // the truck was spawned.
        var later = World.Join();
        World.Wait(1);
        Assert.InRange(Vector3.Distance(late.Position, later.PositionOf(late)), 0, 0.2f);
    }

    [Fact]
    public void ATruckCopyThatHasNotHitchedItsTrailerDropsTheHitchedRecords()
    {
        var truck = Place("Long Haul");
        B.Board(truck);
        World.Wait(1);
        var parked = A.PositionOf(truck);
        // Without its trailer this copy cannot use records sent for a hitched truck. It must stay
        // parked at its normal scale instead of being moved by misread values.
        A.Do(() => Find<CarController>(truck).trailer = null);
        B.Hold(Key.W, 2);
        Assert.InRange(Vector3.Distance(parked, A.PositionOf(truck)), 0, 0.1f);
        Assert.Equal(1, A.Get(() => Find<Vehicle>(truck).Object.LocalScale.X));

        // Once hitched again the copy takes the records and catches up with the driver's truck.
        A.Do(() => Find<CarController>(truck).trailer = Scenes.Find<BigRigTrailer>());
        World.Wait(6);
        Assert.InRange(Vector3.Distance(B.PositionOf(truck), A.PositionOf(truck)), 0, 0.1f);
    }

    [Fact]
    public void OnlyTheOwnerStartsTheSaws()
    {
        var car = Place("Shredder");
        var heard = A.Listen();
        // B has not boarded, so this start message comes from someone who does not own the car and
        // must make no saw sound on A.
        B.Do(() => Network.FindView(car)!.Send(nameof(CircularSaws.StartAttackR), To.Others));
        World.Wait(0.3);
        Assert.DoesNotContain(A.Get(() => Find<CircularSaws>(car).audio.Sound!.Name), heard);
    }

    [Fact]
    public void BoostHornAndLightsReachTheOthersAndEndWithTheDrive()
    {
        var car = Place("Comet");
        B.Do(() => Device.ForceChangeTo(DevicePower.Strong));
        B.Board(car);
        var heard = A.Listen();
        B.Press(Key.H);
        B.Press(Key.L);
        B.Hold(Key.LeftShift, 1);
        Assert.True(Velocity(B, car, 0.1).Z > 6);
        Assert.Contains(A.Get(() => WeaponsPoolManager.instance.carBibikSound.Name), heard);
        Assert.True(Lit());

        B.Press(Key.E);
        World.Wait(3.5);
        // The lights were switched on by hand and never off, so leaving the car has to be what
        // puts them out on the other client.
        Assert.False(Lit());

        bool Lit() => A.Get(() => Find<VehicleLightsController>(car).lights.TrueForAll(light => light!.IsRunning));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InTheAirACarLevelsItselfOrFollowsThePedals(bool flipControl)
    {
        var car = Place("Runabout");
        B.Do(() => StorageController.CarFlipControlEnabled = flipControl);
        B.Board(car);
        // Starts high enough to stay in the air, pitched by 20 degrees, which is about 0.34 in
        // Forward.Y, so neither outcome below holds at the start.
        B.Do(() => Find<Vehicle>(car).Object.SetPose(new Vector3(0, 50, 0), Quaternion.Euler(20, 0, 0)));
        B.Hold(Key.W, 0.8);
        var nose = B.Get(() => Find<Vehicle>(car).Object.Forward.Y);
        // With the setting on the car must come within about 6 degrees of level; with it off the W
        // key must tip the nose more than about 37 degrees down.
        Assert.True(flipControl ? MathF.Abs(nose) < 0.1f : nose < -0.6f, $"the nose points {nose}");
    }

    [Theory]
    [InlineData("Shredder", 3.2f)]
    [InlineData("Scout", 30)]
    public void MountedWeaponsHurtWhoeverIsAhead(string id, float distance)
    {
        var car = Place(id);
        B.Board(car);
        World.Wait(6);
        var before = A.HitPoints;
        // Distance is counted from z = -100, so 3.2 puts the target at -96.8 for the saws and 30
        // puts it at -70 for the gun car.
        A.Teleport(0, 0.1f, distance - 100);
        B.Hold(Key.MouseLeft, until: () => A.HitPoints < before, within: 3);
    }
}
