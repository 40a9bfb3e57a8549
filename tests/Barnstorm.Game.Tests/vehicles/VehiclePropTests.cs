namespace Barnstorm.Game.Tests;

public sealed class VehiclePropTests : SandboxTest
{
    [Theory]
    [InlineData("Runabout")]
    [InlineData("Long Haul")]
    [InlineData("Duster")]
    [InlineData("Whirlybird")]
    [InlineData("Chestnut")]
    public void AVehicleIsOrderedCarriedDroppedAndStillGoes(string id)
    {
        var (a, b) = World.StartMatch(GameMode.FreeMode, MapID.Empty2Grass);
        b.Do(() => InvItemsPrefabDatabase.instance.AllPlaceables.Single(item => item.id == id).IsBought = true);
        InTheField(a, x: -20);
        Order(InTheField(b), id);
        var vehicle = The(b, id);
        Take(b, vehicle);
        Assert.True(Holds(b));
        b.AimAt(new Vector3(0, 8, 20));
        World.Wait(1);
        Assert.True(vehicle.Position.Y > 0.5f);

        b.Press(Key.F);
        InTheField(b, x: 20);
        World.Wait(6);
        Assert.InRange(vehicle.Position.Y - 0, -0.1f, 0.1f);
        Assert.InRange(Vector3.Distance(vehicle.Position, The(a, id).Position), 0, 0.05f);

        var parked = vehicle.Position;
        a.Board(vehicle.Get<NetworkView>()!.Id);
        a.Hold(id == "Duster" ? Key.Space : Key.W, 2);
        Assert.True(Vector3.Distance(parked, vehicle.Position) > 8);
    }

    [Fact]
    public void ChoicesFromTheShopAreWornInTheRoom()
    {
        var buyer = World.AddClient(prepare: () => Preferences.SetInt("Currency", 1000));
        foreach (
            var control in new[]
            {
                "MainMenu/Shop",
                "TabVehicles",
                "Comet",
                "Buy",
                "Paint",
                "ChequerSkin",
                "Buy",
                "Wheels",
                "Wheel_B",
                "Buy",
            }
        )
            buyer.Press(control);
        buyer = World.Restart(buyer);
        World.Host(GameMode.FreeMode, MapID.Empty2Grass, buyer);
        var guest = InTheField(World.Join(), x: -20);
        Order(InTheField(buyer), "Comet");

        Assert.Equal("Wheel_B", guest.Get(() => Scenes.Find<CarCloneAssist>()!.FrontWheelBodyes[0].Name));
        Assert.Equal(
            "ChequerSkin",
            guest.Get(() =>
            {
                var paint = Scenes.Find<VehicleTextureManager>()!;
                return paint.textureSkins.Single(skin => skin.texture == paint.renderers[0]!.Material!.Texture).id;
            })
        );
    }
}
