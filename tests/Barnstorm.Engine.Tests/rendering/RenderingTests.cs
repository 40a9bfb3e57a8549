/*
 * Checks camera conversions, a renderer's private copy of its material, and the points a trail
 * keeps, by reading numbers back rather than looking at a picture. The runtime field is created
 * before a test body builds its scene objects, and time moves only when a test calls Step. xUnit
 * makes a new instance for each case, so no scene state carries over.
 */
namespace Barnstorm.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CameraConversionsAgreeWithEachOther(bool orthographic)
    {
        var eye = new SceneObject("Eye") { Position = new Vector3(3, 2, -5), Euler = new Vector3(20, 70, 0) };
        var camera = eye.Add(new Camera { Orthographic = orthographic });
        var point = eye.Position + eye.Forward * 10 + eye.Right * 2 + eye.Up;

        var onScreen = camera.WorldToScreen(point);
        var ray = camera.ScreenRay(new Vector2(onScreen.X, onScreen.Y));

        // Half the 720-pixel height is 360, and it spans 5 metres in orthographic view, giving 72
        // pixels a metre, or 10 * tan(30°) = 5.77 metres at depth 10 in perspective, giving about
        // 62.4.
        float pixelsPerMetre = 360 / (orthographic ? 5 : 10 * MathF.Tan(MathF.PI / 6));
        Assert.True(Vector3.Distance(new Vector3(640 + 2 * pixelsPerMetre, 360 + pixelsPerMetre, 10), onScreen) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(onScreen)) < 0.001f);
        // The cross product vanishes only when the point lies along the ray, whatever its depth.
        Assert.True(Vector3.Cross(point - ray.Origin, ray.Direction).Length() < 0.001f);
        Assert.Equal(-4, camera.WorldToViewport(eye.Position - eye.Forward * 4).Z, 3);
    }

    [Fact]
    public void AnOwnMaterialIsCopiedOnceAndAgainAfterASwap()
    {
        var shared = new Material().Set("_Wear", 1);
        var renderer = new SceneObject("Car").Add(new MeshRenderer { Material = shared });

        renderer.OwnMaterial.Set("_Color", Color.Red).Set("_Wear", 2);

        Assert.Equal((Color.White, 1), (shared.Color, shared.GetFloat("_Wear")));
        Assert.Equal(Color.Red, renderer.OwnMaterial.Color);
        // Assigning even the same shared material drops the private copy, so the red is gone from
        // the next one.
        renderer.Material = shared;
        Assert.NotSame(shared, renderer.OwnMaterial);
        Assert.Equal(Color.White, renderer.OwnMaterial.Color);
    }

    [Fact]
    public void ATrailLeavesAGapWhilePausedAndFadesAway()
    {
        var trail = new SceneObject("Wheel").Add(new TrailRenderer { Lifetime = 2 });
        for (int metre = 0; metre < 9; metre++)
        {
            // Metres 3, 4 and 5 leave no points, so unjoined points are expected at 0 and at 6.
            trail.Emitting = metre is < 3 or > 5;
            trail.Object.Position = new Vector3(metre, 0, 0);
            runtime.Step(0.1);
        }

        var starts = Enumerable.Range(0, trail.PointCount).Select(trail.PointAt).Where(point => !point.Joined);
        Assert.Equal([0f, 6f], starts.Select(point => point.Position.X));

        // The 25 steps last 2.5 seconds, longer than the 2-second lifetime of the newest point.
        trail.Emitting = false;
        for (int frame = 0; frame < 25; frame++)
            runtime.Step(0.1);
        Assert.Equal(0, trail.PointCount);
    }
}
