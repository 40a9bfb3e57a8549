/*
 * Builds small scenes in a hidden window, draws them with the real renderer and checks single
 * pixels, draw statistics or live OpenGL names. Patch puts up a flat unlit square whose colour
 * comes through unchanged, and LitFloor sets a floor and a sun beneath a camera that looks
 * straight down. At projects a world point through the camera field and reads the pixel there, so
 * that field must hold the camera which drew the view. CaptureFrame draws the scene as it stands
 * at the call, so a change to an object shows in the next capture.
 */
using Silk.NET.OpenGL;
using Texture = Barnstorm.Engine.Texture;

namespace Barnstorm.Desktop.Tests;

/// <summary>Small scenes through the real renderer, judged by their pixels.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Width and height of the views in pixels. The constructor gives it to the runtime as the
    /// screen size, and At relies on it to turn rows over.
    /// </summary>
    private const int Side = 128;

    private static readonly Mesh Square = Mesh.Quad();
    private static readonly Model Cube = new(m => m.Slab(1, Paint.Hex(0xFFFFFF).Matte()));

    private readonly Window window = new("Test", 640, 360, hidden: true);
    private readonly Runtime runtime = new();
    private readonly Graphics graphics;
    /// <summary>
    /// Not readonly, because scenes that are built anew bring their own camera and must store it
    /// here for At and LitFloor.
    /// </summary>
    private Camera camera;

    public RendererTests()
    {
        graphics = new Graphics(window.Gl);
        graphics.Attach(runtime);
        runtime.Get<InputFeed>().ScreenSize = new Vector2(Side);
        camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
    }

    public void Dispose()
    {
        // Read while the context still exists, but asserted last, so that a failure does not keep
        // the runtime, graphics and window from being released.
        var error = window.Gl.GetError();
        runtime.Dispose();
        graphics.Dispose();
        window.Dispose();
        Assert.Equal(GLEnum.NoError, error);
    }

    [Fact]
    public void ThingsAppearWhereTheCameraSaysInTheWindowInPicturesAndOnMonitors()
    {
        var spot = Patch(Color.Red, new Vector3(1.2f, 1.2f, 4)).Object.Position;
        var mirrored = Patch(Color.Green, new Vector3(-1.2f, -1.2f, 4));
        // A negative scale on one axis reverses the winding of the triangles, so this square
        // vanishes if culling does not allow for mirrored objects.
        mirrored.Object.LocalScale = new Vector3(-1, 1, 1);
        var masked = Patch(Color.Blue, new Vector3(0, 0, 4));
        masked.Object.Layer = 5;
        camera.CullingMask = LayerMask.All.Without(5);

        var picture = camera.TakePicture(Side, Side);
        // Zero alpha shows both that layer 5 was left out and that a picture keeps its empty parts
        // transparent, although the camera has a black background.
        Assert.Equal(0, At(picture, masked.Object.Position).A);
        foreach (var view in new[] { graphics.CaptureFrame(), picture })
        {
            Assert.Equal(Color.Red, At(view, spot));
            Assert.Equal(Color.Green, At(view, mirrored.Object.Position));
        }

        var spy = new SceneObject("Spy").Add(
            new Camera
            {
                Target = new Texture(64, 64),
                CullingMask = camera.CullingMask,
                Enabled = false,
            }
        );
        spy.Render();
        masked.Material = new Material { Shading = Shading.Unlit, Texture = spy.Target };
        // A square of side 1 at this distance just fills a view of 60 degrees, as 2 × 0.866 × tan
        // 30° = 1. What the spy saw at a point then appears at the same point of the screen.
        masked.Object.Position = new Vector3(0, 0, MathF.Sqrt(3) / 2);
        // Only the monitor is left in view, so red can come from its texture alone and not from
        // the red patch itself.
        camera.CullingMask = LayerMask.Of(5);
        Assert.Equal(Color.Red, At(graphics.CaptureFrame(), spot));
    }

    [Fact]
    public void TheForegroundIsDrawnOverANearerWall()
    {
        Patch(Color.Blue, new Vector3(0, 0, 0.5f));
        var gun = Patch(Color.Red, new Vector3(0, 0, 1)).Object;
        // Both squares lie on the camera's axis, the blue one at 0.5 and the red one at 1, so
        // depth alone lets blue win.
        Assert.Equal(Color.Blue, At(graphics.CaptureFrame(), gun.Position));

        camera.Foreground.Add(gun);
        Assert.Equal(Color.Red, At(graphics.CaptureFrame(), gun.Position));
    }

    [Fact]
    public void AShadowFollowsItsCasterEvenAfterItHadSettled()
    {
        var sun = LitFloor();
        var crate = new SceneObject("Crate") { Position = new Vector3(-2, 2, 0) }.AddModel(Cube);
        // The sun slants at 45 degrees, so a crate at height 2 throws its shadow 2 further along
        // Z: from (-2, 2, 0) to the first point, and after the move to the second.
        var (first, second) = (new Vector3(-2, 0, 2), new Vector3(2, 0, 2));
        graphics.CaptureFrame();
        // Four seconds of game time in which nothing moves, so that the shadow is an old one when
        // the crate is shifted.
        for (int frame = 0; frame < 200; frame++)
            runtime.Step(0.02);
        Assert.True(Brightness(first) < Brightness(second) - 0.15f);

        crate.Position = new Vector3(2, 2, 0);
        // No step is run between the move and this check: the shadow has to be right in the very
        // next frame.
        Assert.True(Brightness(second) < Brightness(first) - 0.15f);

        sun.Shadows = ShadowKind.None;
        Assert.Equal(Brightness(first), Brightness(second), 0.02f);
    }

    [Fact]
    public void LampsLightWhatTheyReachAndFogHidesIt()
    {
        LitFloor().Intensity = 0;
        // The lamp will hang 2 above the first point. The second lies 2.5 to the side, about 51
        // degrees off the lamp's downward axis, which a light without a cone reaches and the spot
        // does not.
        var (under, beside) = (new Vector3(-2, 0, 0), new Vector3(0.5f, 0, 0));
        float unlit = Brightness(beside);
        var lamp = new SceneObject("Lamp") { Position = new Vector3(-2, 2, 0), Euler = new Vector3(90, 0, 0) }.Add(new Light());
        Assert.True(Brightness(beside) > unlit + 0.1f);

        lamp.Kind = LightKind.Spot;
        Assert.True(Brightness(under) > unlit + 0.1f);
        Assert.Equal(unlit, Brightness(beside), 0.01f);

        (Atmosphere.Current.Fog, Atmosphere.Current.FogDensity, Atmosphere.Current.FogColor) = (true, 1, Color.Blue);
        Assert.Equal(Color.Blue, At(graphics.CaptureFrame(), under));
    }

    [Fact]
    public void CopiesOfAMeshShareADrawCallAndKeepTheirColours()
    {
        // Even copies stand before the camera and odd ones behind it, 150 each.
        for (int i = 0; i < 300; i++)
            Patch(Color.Green, new Vector3(0, 0, i % 2 == 0 ? 6 : -6));
        var odd = Patch(Color.Red, new Vector3(2, 0, 6));

        var frame = graphics.CaptureFrame();
        graphics.CaptureFrame();

        // The 150 green squares in view and the red one make 151, at two triangles each. Those
        // behind the camera must not be counted, and the odd colour must not cost a second call.
        Assert.Equal(new DrawStatistics(DrawCalls: 1, Triangles: 151 * 2), graphics.Statistics);
        Assert.Equal((Color.Green, Color.Red), (At(frame, new Vector3(0, 0, 6)), At(frame, odd.Object.Position)));
    }

    [Fact]
    public void AMeshGivesWayToItsDistantFormAtTheSameDistanceHoweverItIsTurned()
    {
        // A unit box, whose distant form is one square.
        var corners = Enumerable
            .Range(0, 8)
            .Select(i => new Vertex(
                new Vector3(i & 1, i >> 1 & 1, i >> 2 & 1) - new Vector3(0.5f),
                Vector3.UnitY,
                default,
                Color.White
            ))
            .ToArray();
        // Each digit picks a corner by its bits: 5 is binary 101, so X and Z are high and Y is
        // low, giving (0.5, -0.5, 0.5). The 36 digits make 12 triangles, two for each side.
        int[] faces = [.. "021123465576014154263367042246135375".Select(digit => digit - '0')];
        var box = new SceneObject("Box").Add(
            new MeshRenderer
            {
                Mesh = new Mesh("Box", corners, faces) { Distant = new(() => Mesh.Quad()) },
                Material = new Material { Shading = Shading.Unlit, DoubleSided = true },
            }
        );
        // Counts the triangles drawn at one distance for three turns of the box. Turned by 45
        // degrees, a unit box is about 1.41 wide along the axes, so a choice of form based on that
        // width would change with the turn.
        int[] Drawn(float depth) =>
            [
                .. new Vector3[] { default, new(0, 45, 0), new(35, 45, 0) }.Select(euler =>
                {
                    box.Object.SetPose(new Vector3(0, 0, depth), Quaternion.Euler(euler));
                    graphics.CaptureFrame();
                    // With two frames in the same pose, the count read next belongs to this pose
                    // even if it were that of the frame before.
                    graphics.CaptureFrame();
                    return graphics.Statistics.Triangles;
                }),
            ];

        var (near, far) = (Drawn(3), Drawn(15));
        // Each row is held against its own first entry, so the test asks for the same form at each
        // turn without fixing the number of triangles.
        Assert.Equal([near[0], near[0], near[0]], near);
        Assert.Equal([far[0], far[0], far[0]], far);
        Assert.True(far[0] < near[0], $"{far[0]} triangles from afar, {near[0]} close by");
    }

    [Fact]
    public void TheWindowsFramesFromASoftwareRendererAreSmoothedByTheFilterOnEveryMap()
    {
        Scenes.Register("Edge", SlantedEdge);
        SlantedEdge();
        // Taken before any frame has gone to the window, so it still shows the other way of
        // smoothing, to compare with.
        var sampled = graphics.CaptureFrame().Pixels;

        // From the first frame that goes to the window, with no burst of sampled frames to find out what they cost.
        graphics.DrawFrame();
        var filtered = graphics.CaptureFrame().Pixels;
        Assert.NotEqual(sampled, filtered);

        // Builds the same picture again as a new scene; equal pixels then show that the filter
        // stayed in use across the change.
        Scenes.Load("Edge");
        runtime.Step(0.02);
        graphics.DrawFrame();
        Assert.Equal(filtered, graphics.CaptureFrame().Pixels);

        void SlantedEdge()
        {
            camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
            // The slant makes the edges cut through pixels. Upright edges could look the same
            // under either kind of smoothing.
            Patch(Color.White, new Vector3(0, 0, 2)).Object.LocalEuler = new Vector3(0, 0, 20);
        }
    }

    [Fact]
    public void ARoomSeenFromInsideIsWholeAndHidesWhatLiesBeyondIt()
    {
        camera.Object.SetPose(new Vector3(0, 2, -5), Quaternion.Euler(20, 10, 0));
        new SceneObject("Sun") { Euler = new Vector3(45, 30, 0) }.Add(new Light { Kind = LightKind.Directional });
        new SceneObject("Lamp") { Position = new Vector3(2, 3, 2) }.Add(new Light { Range = 12 });
        var room = new SceneObject("Room") { LocalScale = new Vector3(16, 14, 16) }.AddModel(Cube);
        // From inside, the camera sees only the backs of the walls, which would be culled
        // otherwise.
        room.Get<MeshRenderer>()!.OwnMaterial.DoubleSided = true;
        var crate = new SceneObject("Crate") { Position = new Vector3(1, 0, 2) }.AddModel(Cube);
        crate.Get<MeshRenderer>()!.OwnMaterial.Color = Color.Red;
        var beyond = Patch(Color.Green, new Vector3(0, 0, 9));
        // It stands at Z 9, just past the wall at Z 8, and is far larger than the room. A hole in
        // that wall would show green, and one elsewhere the black background.
        beyond.Object.LocalScale = new Vector3(40);

        var picture = graphics.CaptureFrame();

        var pixels = Enumerable.Range(0, Side * Side).Select(i => picture.GetPixel(i % Side, i / Side)).ToList();
        Assert.DoesNotContain(Color.Black, pixels);
        Assert.DoesNotContain(Color.Green, pixels);
        var onCrate = At(picture, crate.Position);
        // Light and shade alter the red, so only its lead over green is checked.
        Assert.True(onCrate.R > onCrate.G + 0.2f, $"The crate looks {onCrate}");
    }

    [Fact]
    public void AThumbnailIsRenderedWhenFirstShownAndFillsItsFrame()
    {
        // The cube sits far from the template's origin, so the thumbnail fills its frame only if
        // the view is fitted to the contents.
        var thumbnail = Thumbnails.Of(new Template("Crate", root => root.Pivot("Far", (30, 5, -8)).AddModel(Cube)));
        // Nothing shows the thumbnail yet, so this frame must leave it unpainted.
        graphics.CaptureFrame();
        Assert.True(thumbnail.AwaitsPainting);

        Patch(Color.White, new Vector3(0, 0, 2)).Material!.Texture = thumbnail;
        graphics.CaptureFrame();

        Assert.Equal((0, 1), (thumbnail.GetPixel(0, 0).A, thumbnail.GetPixel(thumbnail.Width / 2, thumbnail.Height / 2).A));
        // Four values make a pixel and the last is its alpha, so indices 3, 7, 11 and so on are
        // counted.
        int covered = thumbnail.Pixels.Where((value, i) => i % 4 == 3 && value > 0).Count();
        Assert.InRange(covered / (float)(thumbnail.Width * thumbnail.Height), 0.5f, 0.85f);
    }

    [Theory]
    [InlineData(64, 64)]
    [InlineData(33, 21)]
    [InlineData(1, 40)]
    public void APictureSeenFromAfarShowsTheMeanOfItsColoursWhateverItsSize(int width, int height)
    {
        // Red and blue stripes, one pixel wide across the longer side.
        var stripes = new Texture(width, height);
        // Stripes follow Y when the width is 1, because X is then 0 throughout and the whole
        // picture would be red.
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
            stripes.SetPixel(x, y, (width > 1 ? x : y) % 2 == 0 ? Color.Red : Color.Blue);
        var far = Patch(Color.White, new Vector3(0, 0, 4));
        // So small and far away, the square covers a few pixels and many stripes fall into each.
        // Reading a single texel would give pure red or pure blue, while the mean gives about half
        // of both.
        far.Object.LocalScale = new Vector3(0.2f);
        far.Material!.Texture = stripes;

        var seen = At(graphics.CaptureFrame(), far.Object.Position);
        Assert.InRange(seen.R, 0.3f, 0.7f);
        Assert.InRange(seen.B, 0.3f, 0.7f);
    }

    [Fact]
    public void FiftyScenesLeaveNoTexturesBuffersOrSoundsBehind()
    {
        var audio = runtime.Get<AudioSystem>();
        audio.HasOutput = true;
        Scenes.Register("Empty", () => { });
        Scenes.Register(
            "Busy",
            () =>
            {
                camera = new SceneObject("Camera").Add<Camera>();
                LitFloor();
                var monitor = Patch(Color.White, Vector3.Up);
                monitor.Mesh = Mesh.Quad();
                // The camera draws into the very texture that its own patch displays, so each
                // visit makes a render target that has to be freed again.
                monitor.Material!.Texture = monitor.Object.Add(new Camera { Target = new Texture(16, 16) }).Target;
                monitor.Object.AddFlatSound(Sounds.Jet, loop: true, autoPlay: true);
            }
        );
        var samples = new float[8192];

        // The first visit sets the measure, since whatever is made once and kept for good is
        // already in its counts.
        var afterFirst = Visit();
        for (int visit = 1; visit < 50; visit++)
            Assert.Equal(afterFirst, Visit());

        (int Textures, int Buffers) Visit()
        {
            Show("Busy");
            Assert.Contains(samples, sample => sample != 0);
            Show("Empty");
            // Only the last sample has to be silent, which leaves the sound room to fade out
            // earlier in the buffer.
            Assert.Equal(0, samples[^1], 1e-6f);
            // Each count asks for a fresh name and tests all names up to it. The fresh one does
            // not count itself, as OpenGL does not regard a name as a texture or buffer until it
            // is first bound.
            return (CountLive(window.Gl.GenTexture, window.Gl.IsTexture), CountLive(window.Gl.GenBuffer, window.Gl.IsBuffer));
        }

        void Show(string scene)
        {
            Scenes.Load(scene);
            runtime.Step(0.02);
            graphics.CaptureFrame();
            audio.Mixer.Mix(samples);
        }

        // The driver is asked, not our own books. It hands out names in rising order.
        static int CountLive(Func<uint> newName, Func<uint, bool> isLive) =>
            Enumerable.Range(1, (int)newName()).Count(name => isLive((uint)name));
    }

    /// <summary>
    /// Unlit, so that light and shadow leave the colour alone and tests can compare pixels for
    /// equality.
    /// </summary>
    private static MeshRenderer Patch(Color color, Vector3 position) =>
        new SceneObject("Patch") { Position = position }.Add(
            new MeshRenderer
            {
                Mesh = Square,
                Material = new Material { Shading = Shading.Unlit, Color = color },
            }
        );

    /// <summary>A floor seen from above, under a sun that throws shadows as far along +Z as their casters are high.</summary>
    private Light LitFloor()
    {
        camera.Object.SetPose(new Vector3(0, 10, 0), Quaternion.Euler(90, 0, 0));
        // One thick and centred at -0.5, the floor has its upper face at height 0, where the tests
        // take their points.
        new SceneObject("Floor") { Position = new Vector3(0, -0.5f, 0), LocalScale = new Vector3(20, 1, 20) }.AddModel(Cube);
        return new SceneObject("Sun") { Euler = new Vector3(45, 0, 0) }.Add(new Light { Kind = LightKind.Directional });
    }

    /// <summary>
    /// Draws a new frame at each call. Green can stand for brightness because the floor is white.
    /// </summary>
    private float Brightness(Vector3 point) => At(graphics.CaptureFrame(), point).G;

    private Color At(Texture view, Vector3 point)
    {
        var onScreen = camera.WorldToScreen(point);
        // Screen Y counts from the bottom and picture rows from the top, so Y 0 reads row 127. The
        // point must lie in view, and the view must be Side pixels high.
        return view.GetPixel((int)onScreen.X, Side - 1 - (int)onScreen.Y);
    }
}
