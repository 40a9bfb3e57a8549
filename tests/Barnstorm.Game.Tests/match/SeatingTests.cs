/*
 * Checks who sits where, and what other clients know of it, when players board, leave, get hit,
 * join late or pass into a new period. Place spawns a vehicle as the room's master and returns its
 * view id, which any client can look up. The tests then board by that id, act, and compare what
 * the clients report. In the newcomer tests the order matters: seats, hits, scale and taunts are
 * set before the last client joins, so it has to learn of them afterwards.
 */
namespace Barnstorm.Game.Tests;

public sealed class SeatingTests : MatchTest
{
    [Fact]
    public void ANewcomerSeesWhoDrivesWhoRidesAndWhoDances()
    {
        var (driver, rider) = FaceOff(GameMode.FreeMode);
        var dancer = World.Join();
        var (driverId, riderId, dancerId) = (driver.PlayerId, rider.PlayerId, dancer.PlayerId);
        // Hits land before the newcomer exists: 100 - 30 leaves the dancer 70 and 100 - 45 leaves
        // the rider 55, the figures it must report below.
        driver.Hit(dancer, 30);
        driver.Hit(rider, 45);
        rider.Do(() => Us.OnPortalScale(0.5f));
        dancer.Do(() => Us.playerWeaponManager.SelectWeapon(4));
        dancer.Do(() => Us.playerTauntsManager.PlayTaunt(InvItemsPrefabDatabase.instance.DancingItems[3]));

        int truck = Place(driver, "Long Haul");
        driver.Board(truck);
        // The last seat is on the trailer, which a newcomer's truck has not hitched yet when it hears of the rider.
        int seat = rider.Get(() => Network.FindView(truck)!.Get<Vehicle>()!.GetPassengerPlacePivotsList()!.Count - 1);
        rider.Do(() =>
        {
            // Seat 99 is asked for first and the real last seat second; the newcomer must end up
            // with the second.
            Us.View.Send(nameof(Us.SitAsPassengerR), To.All, truck, 99);
            Us.View.Send(nameof(Us.SitAsPassengerR), To.All, truck, seat);
            // The seat calls are sent by hand rather than through Board, so the rider's own record
            // of its car is set by hand too.
            Us.mySittingCarViewID = truck;
        });

        var newcomer = World.Join();
        World.Wait(1);
        Assert.True(newcomer.Get(() => Network.FindView(truck)!.Get<Vehicle>()!.myDriver == Player(driverId)));
        Assert.Equal((seat, 0.5f), newcomer.Get(() => (Player(riderId).MyPassengerIndex, Player(riderId).CurrentScale)));
        // The -1 stands for a missing animator or one outside the taunts, so either case fails as
        // a plain mismatch with 3, the index of the dance played above.
        Assert.Equal(
            3,
            newcomer.Get(() =>
                Player(dancerId).characterAnimation.animator is { } animator && animator.IsIn("Taunts")
                    ? animator.Number("TauntIndex")
                    : -1
            )
        );
        Assert.Equal([100, 55, 70], ((TestClient[])[driver, rider, dancer]).Select(newcomer.HitPointsOf));
        foreach (var owner in (TestClient[])[driver, rider, dancer])
        {
            int id = owner.PlayerId;
            Assert.Equal(owner.Get(Describe(id)), newcomer.Get(Describe(id)));
        }
    }

    [Fact]
    public void AFormerPassengersHitsNoLongerGoToItsOldCar()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        int car = Place(a, "Runabout");
        float CarHitPoints() => a.Get(() => Network.FindView(car)!.Get<Vehicle>()!.hp);
        a.Board(car);
        b.Board(car);
        float full = CarHitPoints();
        a.Hit(b, 10);
        // While b rides, a hit of 10 is taken from the car and b stays at 100.
        Assert.Equal((100, full - 10), (b.HitPoints, CarHitPoints()));

        b.Press(Key.E);
        b.Board(Place(a, "Runabout", x: -8));
        a.Hit(b, 10);
        // After the move the same hit brings b to 90, and the first car keeps the full - 10 it had
        // before.
        Assert.Equal((90, full - 10), (b.HitPoints, CarHitPoints()));
    }

    [Fact]
    public void ASeatTakenSinceItWasOfferedLeavesThePlayerOnFoot()
    {
        var (a, b) = FaceOff(GameMode.FreeMode);
        int chair = Place(a, "Kitchen Chair");
        b.Teleport(8, 0, 1);
        Assert.True(b.Sees("GetIn"));
        // The chair is taken after b was offered it and before b presses the key, so the press
        // acts on a stale offer.
        a.Board(chair);

        b.Press(Key.E);
        Assert.Equal((false, false, true), (b.IsSeated, b.Sees("GetIn"), b.Sees("Jump")));
        Assert.True(b.Get(() => CarOrPlayerSwitcher.instance.fpsCam.IsRunning));
    }

    [Fact]
    public void APlayerSeatedWhenThePeriodEndsIsStillSeatedInTheNext()
    {
        var (a, b) = FaceOff();
        int car = Place(a, "Runabout");
        a.Board(car);
        b.Board(car);
        // Idles 7 seconds beyond the end of the period, so that both can press PlayAgain while
        // still seated.
        Idle(a.Get(() => GameController.instance.TimeUntilTheEndOfLevel) + 7);
        a.Press("PlayAgain");
        b.Press("PlayAgain");
        World.Wait(1);
        // Driving off after the restart shows that the seats still work: both must stay within 2
        // units of the car, and Z above 1 proves that it moved.
        a.Hold(Key.W, 1);
        Assert.All(World.Clients, client => Assert.InRange(Vector3.Distance(client.Position, client.PositionOf(car)), 0, 2));
        Assert.True(a.Position.Z > 1);

        b.Press(Key.E);
        World.WaitUntil(() => b.Get(() => Us.IsGrounded() && !Us.isInCar));
    }

    /// <summary>A newcomer's portrait of a driver shows the whole bird, as it does of a rooster on foot.</summary>
    [Fact]
    public void ANewcomerFramesASeatedDriverLikeAStandingRooster()
    {
        var (driver, walker) = FaceOff(GameMode.FreeMode);
        driver.Board(Place(driver, "Runabout"));
        var newcomer = World.Join();
        World.Wait(1);
        var (driverId, walkerId) = (driver.PlayerId, walker.PlayerId);

        // Where the head lies as the portrait camera sees it.
        Func<Vector3> HeadInFrame(int id) =>
            () =>
            {
                var player = Player(id);
                var head = player.Object.Tree().First(bone => bone.Name == "Head");
                // Taken in the portrait camera's own space, so where the two birds stand and which
                // way they face drop out of the comparison.
                return player.photoCamPivot.ToLocal(head.Position);
            };
        Assert.True(newcomer.Get(() => Player(driverId).isInCar));
        var seated = newcomer.Get(HeadInFrame(driverId));
        var standing = newcomer.Get(HeadInFrame(walkerId));
        Assert.InRange(Vector3.Distance(seated, standing), 0, 0.1f);
    }

    /// <summary>
    /// Returns a query rather than a result, so the same question can be run inside the owner's
    /// client and inside the newcomer's.
    /// </summary>
    private static Func<(string, string)> Describe(int id) =>
        () => (Player(id).playerInfo.name, Player(id).playerWeaponManager.CurrentWeapon!.gunId);

    /// <summary>
    /// Only the master spawns; the half second that follows gives the other clients time to receive
    /// the object before they look up the returned id.
    /// </summary>
    private int Place(TestClient master, string vehicle, float x = 8)
    {
        int id = master.Get(() =>
            Network.SpawnRoomObject(vehicle, new(x, 0.05f, 0), Quaternion.Identity)!.Get<NetworkView>()!.Id
        );
        World.Wait(0.5);
        return id;
    }
}
