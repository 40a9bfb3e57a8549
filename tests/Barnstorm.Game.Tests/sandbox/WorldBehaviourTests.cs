/*
 * Checks scenery that needs no match: sign colours, ground shadows, scrolling water, the studio's
 * drone camera and the pecking chicks. The sign test calls a plain function, two tests build small
 * scenes by hand in a Runtime, and the last two let Load build a real map. The Runtime has to
 * exist before objects are made or looked up, and its steps are the only thing that moves time on.
 * Each test disposes of its engine at the end.
 */
namespace Barnstorm.Game.Tests;

public class WorldBehaviourTests
{
    /// <summary>
    /// The blend rises to 1 over the first second and falls to 0 over the next, then repeats: 2.25
    /// seconds gives 0.25, the same as 0.25 would.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    [InlineData(1.5f, 0.5f)]
    [InlineData(2, 0)]
    [InlineData(2.25f, 0.25f)]
    public void ASignPulsesToItsSecondColourAndBackInTwoSeconds(float time, float blend) =>
        Assert.Equal(blend, colorChange.BlendAt(time), 4);

    [Fact]
    public void AShadowLiesOnTheGroundBelowAndHidesOverADeepDrop()
    {
        using var engine = new Runtime();
        // A box one unit high centred at -0.5 has its top at y = 0, so the shadow should come to
        // rest 0.02 above that.
        var ground = new SceneObject("Ground") { Position = new(0, -0.5f, 0) };
        ground.Add(new BoxCollider { Size = new(10, 1, 10) });
        var shadow = new SceneObject("Shadow") { Position = new(0, 4, 0) };
        var disc = shadow.Add(new MeshRenderer { Mesh = Mesh.Quad() });
        shadow.Add<ShadowPlane>();
        engine.Step(Time.PhysicsStep);
        engine.Step(Time.PhysicsStep);
        Assert.True(disc.Enabled);
        Assert.Equal(0.02f, shadow.Position.Y, 3);

        // The ground ends at x = 5, so at x = 30 nothing lies below and the disc must be switched
        // off.
        shadow.Position = new(30, 4, 0);
        engine.Step(Time.PhysicsStep);
        Assert.False(disc.Enabled);
    }

    [Fact]
    public void ScrollingWaterKeepsMovingWhileHiddenAndShowsWhereItHasGot()
    {
        using var engine = new Runtime();
        var water = new SceneObject("Water");
        var surface = water.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad(),
                Material = new Material(),
                Enabled = false,
            }
        );
        var scroll = water.Add(new AnimatedUVsOffset { renderer = surface, uvAnimationRate = new(0.5f, 0) });
        for (var i = 0; i < 10; i++)
            engine.Step(0.1f);
        Assert.Equal(Vector2.Zero, surface.Material!.TextureOffset);

        surface.Enabled = true;
        engine.Step(0.1f);
        Assert.Equal(scroll.uvOffset, surface.Material.TextureOffset);
        // One visible step adds only 0.05, so passing 0.45 proves that the ten hidden steps were
        // counted.
        Assert.True(scroll.uvOffset.X > 0.45f, $"{scroll.uvOffset}");
    }

    [Fact]
    public void TheStudioMonitorWatchesTheDroneFromAboveAndTheDronesHeavyBeamIsPutAway()
    {
        using var engine = Load(MapID.GreenScreen);
        var crane = Scenes.Find<MiniMapCamera>()!;
        var drone = crane.target!;
        Assert.Equal("Drone", drone.Name);
        Assert.Equal(drone.Position + Vector3.Up * crane.height, crane.Object.Position);
        Assert.InRange(Vector3.Distance(Vector3.Down, crane.Object.Forward), 0, 0.001f);
        var feed = crane.Get<Camera>()!.Target;
        Assert.NotNull(feed);
        // Some mesh in the map has to show the very texture the camera renders into.
        Assert.Contains(Scenes.FindAll<MeshRenderer>(), screen => screen.Material?.Texture == feed);
        Assert.False(drone.Find("Beam")!.ActiveSelf);
    }

    [Fact]
    public void TheYardsChicksPeckEachAtItsOwnPoint()
    {
        using var engine = Load(MapID.DravikHouse);
        var chicks = Scenes.Find<ItemAtrray>()!.items;
        Assert.True(chicks.Length > 3);
        // ToList fixes the rotations now. A lazy query would be read again after the step and
        // would match itself.
        var heads = chicks.Select(chick => chick!.Find("Body/Head")!.LocalRotation).ToList();
        Assert.True(heads.Distinct().Count() > chicks.Length / 2, "the chicks peck together");
        engine.Step(0.4f);
        Assert.NotEqual(heads, chicks.Select(chick => chick!.Find("Body/Head")!.LocalRotation));
    }

    /// <summary>
    /// Registers the chosen map's builder as a scene, loads it and takes two steps so that its
    /// objects are running before the test looks. The caller owns the returned engine. Single
    /// throws if the id is missing from the atlas or listed twice.
    /// </summary>
    private static Runtime Load(MapID id)
    {
        var engine = new Runtime();
        Scenes.Register("Map", Atlas.Maps.Single(map => map.Id == id).BuildEmpty);
        Scenes.Load("Map");
        engine.Step(0.1f);
        engine.Step(0.1f);
        return engine;
    }
}
