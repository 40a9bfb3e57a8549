namespace Barnstorm.Game.Tests;

public class CatalogueRideTests : VehicleTest
{
    [Fact]
    public void EveryVehicleIsEnteredMovedSeenAndLeft()
    {
        var rides = A.Get(() =>
            InvItemsPrefabDatabase
                .instance.AllPlaceables.OfType<VehiclePrefabData>()
                .Where(item => item.supportedGameModes.Count == 0)
                .Select(item => (item.id, (int)item.vehicleType))
                .ToArray()
        );
        Assert.True(rides.Length >= 20);
        var faults = new List<string>();
        foreach (var (id, kind) in rides)
        {
            var type = (VehicleType)kind;
            var view = Place(id);
            var start = B.PositionOf(view);
            B.Board(view);
            B.Hold(type is VehicleType.Plane ? Key.Space : Key.W, 2);
            B.Press(Key.E);
            World.Wait(6.5);

            var end = B.PositionOf(view);
            var moved = end.Z - start.Z;
            Expect(type == VehicleType.Chair ? MathF.Abs(moved) < 0.1f : moved > 8, $"moved {moved}");
            Expect(end.Y is > -0.2f and < 0.5f, $"ended at height {end.Y}");
            Expect(B.Get(() => Find<Vehicle>(view).Object.Up.Y) > 0.95f, "ended up tilted");
            Expect(Velocity(B, view).Length() < 0.01f, "does not rest");
            Expect(
                Vector3.Distance(end, A.PositionOf(view)) < 0.1f,
                $"is at {end} for its driver and {A.PositionOf(view)} for the other"
            );
            Expect(!B.IsSeated && !A.Get(() => Find<Vehicle>(view).HasAnyCrew()), "was not left");
            A.Do(() => Network.Destroy(Find<Vehicle>(view).Object));

            void Expect(bool condition, string fault)
            {
                if (!condition)
                    faults.Add($"{id} {fault}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void EveryCarTakesAFullLockTurnAtSpeedOnItsWheels()
    {
        var cars = A.Get(() =>
            InvItemsPrefabDatabase
                .instance.AllPlaceables.Where(item => item.supportedGameModes.Count == 0)
                .Select(item => item.id)
                .Where(id => Templates.Find(id)!.Get<CarController>() is not null)
                .ToArray()
        );
        World.Quit(B);
        var faults = new List<string>();
        foreach (var id in cars)
        {
            var view = Place(id, x: -40);
            A.Board(view);
            A.Feed.Press(Key.W);
            World.Wait(4);
            var speed = Velocity(A, view).Z;
            A.Feed.Press(Key.D);
            var upright = Enumerable
                .Range(0, 20)
                .Min(_ =>
                {
                    World.Wait(0.1);
                    return A.Get(() => Find<Vehicle>(view).Object.Up.Y);
                });
            var heading = A.Get(() => Find<Vehicle>(view).Object.Euler.Y);
            if (speed < 12 || upright < 0.9f || heading is < 60 or > 160)
                faults.Add($"{id}: speed {speed}, upright {upright}, heading {heading}");
            A.Feed.Release(Key.W);
            A.Feed.Release(Key.D);
            A.Press(Key.E);
            A.Do(() => Network.Destroy(Find<Vehicle>(view).Object));
            World.Step(2);
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
