namespace Barnstorm.Testing;

// Getting into vehicles, and seeing where they are.
public sealed partial class TestClient
{
    public bool IsSeated => Get(() => GameController.instance.OurPlayer!.isInCar);

    /// <summary>Where this client sees a networked object.</summary>
    public Vector3 PositionOf(int viewId) => Get(() => Network.FindView(viewId)!.Object.Position);

    /// <summary>Steps up to a vehicle, from the side, and takes the seat that is offered.</summary>
    public void Board(int viewId)
    {
        Teleport(
            Get(() =>
            {
                var sensor = Network.FindView(viewId)!.Object.Find("Sensor")!;
                var side = sensor.Get<BoxCollider>()!.Size.X / 2 - 0.3f;
                return (sensor.Position - sensor.Right * side) with { Y = sensor.Root.Position.Y + 0.1f };
            })
        );
        world.WaitUntil(() => Sees("GetIn"));
        Press(Key.E);
        world.WaitUntil(() => IsSeated);
    }
}
