namespace Barnstorm.Game.Tests;

public sealed class VehicleRemovalTests : VehicleTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOfferToGetInEndsWithTheVehicle(bool isWrecked)
    {
        var car = Place("Runabout");
        B.Teleport(1.8f, 0.1f, -100);
        World.WaitUntil(() => B.Sees("GetIn"));
        if (isWrecked)
            Damage(A, car, 1);
        else
            Remove(car);
        World.Wait(0.3);
        Assert.False(B.Sees("GetIn"));
    }

    // A vehicle can be evicted or removed just as somebody gets in.
    [Theory]
    [InlineData("Runabout")]
    [InlineData("Long Haul")]
    [InlineData("Dabbler")]
    public void ItsCrewIsLeftOnFoot(string id)
    {
        var vehicle = Place(id);
        B.Board(vehicle);
        World.Wait(0.3);
        A.Board(vehicle);
        World.Wait(0.3);
        Remove(vehicle);
        World.Wait(1);

        foreach (var (client, other) in new[] { (A, B), (B, A) })
        {
            Assert.Equal(2, client.Get(() => GameController.instance.Players.Count(player => !player.isInCar)));
            var before = other.PositionOf(client);
            client.Hold(Key.W, 1);
            Assert.True(Vector3.Distance(before, other.PositionOf(client)) > 2);
        }
    }

    private void Remove(int view) => A.Do(() => Network.Destroy(Find<Vehicle>(view).Object));
}
