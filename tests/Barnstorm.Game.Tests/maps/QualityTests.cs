/*
 * Hosts the same map at each device tier and compares what was built with one line of text, read
 * from the client's own scene.
 */
namespace Barnstorm.Game.Tests;

public sealed class QualityTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each row, so no tier inherits another's world.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(DevicePower.Weak, "PaintedSimple False PaintedSimple 0")]
    [InlineData(DevicePower.Standart, "Painted True PaintedSimple 1")]
    [InlineData(DevicePower.Top, "Painted True Painted 1")]
    public void AMapDrawsWhatTheDeviceCanAfford(DevicePower tier, string expected)
    {
        var player = world.AddClient();
        // The tier is set before hosting, so that it is in force when the map is built.
        player.Do(() => Device.ForceChangeTo(tier));
        world.Host(GameMode.Single, MapID.House, player);

        // The ground's paint and shadows, the far scenery's paint, and the map's flames.
        Assert.Equal(
            expected,
            player.Get(static () =>
            {
                var map = Scenes.Roots.First(root => root.Name == "Map");
                var ground = map.Find("Scenery")!.Get<MeshRenderer>()!;
                // A missing part reads as "none", which shows up in the failed comparison instead
                // of throwing.
                string Paint(string part) => map.Find(part)?.Get<MeshRenderer>()?.Material?.Name ?? "none";
                return $"{ground.Material!.Name} {ground.CastsShadows} {Paint("Backdrop")} "
                    + $"{Scenes.Roots.Count(root => root.Name == "Effects")}";
            })
        );
    }
}
