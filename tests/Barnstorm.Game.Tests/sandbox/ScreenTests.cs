/*
 * Exercises the sandbox props that show a picture or carry a camera. A test hosts or starts a
 * match on the empty grass map, places its prop with Order or Network.SpawnRoomObject, and acts
 * through a TestClient by aiming and pressing keys. World.Wait then lets the game run on before
 * state is read inside client.Get, which looks at that client's own scene. Where the picture is
 * shared, clients are compared with each other and with one that joins after the change; the
 * camera tests instead check on one client when drawing starts and stops.
 */
namespace Barnstorm.Game.Tests;

public sealed class ScreenTests : SandboxTest
{
    private (TestClient Master, TestClient Guest) TwoBuilders()
    {
        var (a, b) = World.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        return (InTheField(a, x: -4), InTheField(b));
    }

    /// <summary>
    /// Aims at the middle of the collider's bounds, not at the object's position, so the line of
    /// sight meets the body of the prop. The prop needs a collider, or the call throws.
    /// </summary>
    private static void LookAt(TestClient client, SceneObject prop) =>
        client.AimAt(client.Get(() => prop.Get<Collider>()!.Bounds.Center));

    /// <summary>
    /// Pairs the stored index with the place in the list of the material the renderer really uses,
    /// so an index that moves without its picture fails the test. With no screen the result is (0,
    /// null), which differs from the (0, "0") of a screen on its first picture.
    /// </summary>
    private static (int Index, string Material) GreenOf(TestClient client) =>
        client.Get(() =>
            Scenes.Find<InvGreenScreen>() is { } screen
                ? (screen.currentMatIndex, $"{screen.materials.IndexOf(screen.renderer.Material!)}")
                : default
        );

    [Fact]
    public void AGreenScreenStepsThroughItsPicturesAlikeOnEveryClientAndForALateJoiner()
    {
        var (a, b) = TwoBuilders();
        Order(b, "Green Screen");
        // Where the prompt is offered the press works, even for a prop as big as this.
        LookAt(b, The(b, "Green Screen"));
        var seen = new List<(int, string)>();
        for (int use = 0; use < 5; use++)
        {
            b.Press(Key.E);
            World.Wait(0.3);
            seen.Add(GreenOf(a));
            Assert.Equal(GreenOf(a), GreenOf(b));
        }
        // Four pictures starting from 0: the fourth press wraps back to 0 and the fifth ends on 1,
        // which the saved form and the late joiner below must repeat.
        Assert.Equal([(1, "1"), (2, "2"), (3, "3"), (0, "0"), (1, "1")], seen);

        // Whoever holds it last saves the picture it shows.
        Take(b, The(b, "Green Screen"));
        Assert.Equal(["1", "1"], b.Get(() => Scenes.Find<InvGreenScreen>()!.GetExtraDataArrayToSave()!));
        var c = World.Join();
        World.Wait(0.5);
        Assert.Equal((1, "1"), GreenOf(c));
    }

    /// <summary>
    /// The second entry picks the picture, whether the first is 0 or 1. An index of 9 lies beyond
    /// the four pictures and falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("1", "2", 2)]
    [InlineData("0", "3", 3)]
    [InlineData("1", "9", 0)]
    public void ASavedGreenScreenShowsItsPictureToAllAndKeepsItWhenOthersJoin(string state, string index, int shown)
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        // The string array is wrapped in a further collection, so it travels as one spawn argument
        // and not as two.
        a.Do(() => Network.SpawnRoomObject("Green Screen", new(0, 0, 6), Quaternion.Identity, [new[] { state, index }]));
        World.Wait(0.3);
        var b = World.Join();
        var c = World.Join();
        World.Wait(0.5);
        Assert.All([a, b, c], client => Assert.Equal((shown, $"{shown}"), GreenOf(client)));
    }

    [Fact]
    public void AChannelTvStartsOnItsFirstUseAndChangesChannelOnTheNext()
    {
        var (a, b) = TwoBuilders();
        Order(b, "Channel TV");
        LookAt(b, The(b, "Channel TV"));
        b.Press("Interact");
        World.Wait(0.3);
        // The first press starts playback and leaves the channel at 0; the second moves it to 1.
        Assert.Equal((0, true), Tv(a));
        b.Press("Interact");
        World.Wait(0.3);
        Assert.Equal((1, true), Tv(a));
        var c = World.Join();
        World.Wait(0.5);
        Assert.Equal((1, true), Tv(c));
        Assert.Equal(["1", "1"], a.Get(() => Scenes.Find<TvMultiChanel>()!.GetExtraDataArrayToSave()!));

        static (int Channel, bool Playing) Tv(TestClient client) =>
            client.Get(() => Scenes.Find<TvMultiChanel>() is { } tv ? (tv.currentClipIndex, tv.videoPlayer.IsPlaying) : default);
    }

    [Fact]
    public void AStationsMovedCameraDrawsWhileItsMonitorIsSeenAndStopsWhenNobodyLooks()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        Order(a, "Tracking Station");
        var (monitor, camera) = a.Get(() =>
            (Scenes.Find<TrackingStation>()!._renderer.Object.Position, Scenes.Find<TrackingStationCamera>()!.Object)
        );
        Assert.True(a.Get(() => camera.Parent is null && Scenes.Find<TrackingStation>()!.HasPicture));
        a.Do(() => camera.Position += new Vector3(10, 0, 10));
        a.AimAt(monitor);
        World.Wait(1);
        var drawn = Drawings(a);
        World.Wait(1);
        // Drawings keeps counting up, so the difference over one second is the rate: at least 15,
        // and no more than 30.
        Assert.InRange(Drawings(a) - drawn, 15, 30);

        // The target is 30 units back along z and 1.5 up, so a player at the origin looks at (0,
        // 1.5, -30), away from the monitor.
        a.AimAt(a.Get(() => GameController.instance.OurPlayer!.Object.Position) - new Vector3(0, -1.5f, 30));
        World.Wait(1.5);
        drawn = Drawings(a);
        World.Wait(1);
        Assert.Equal(drawn, Drawings(a));
        Assert.False(a.Get(() => Scenes.Find<TrackingStationCamera>()!._isRenderingEnabled));

        static int Drawings(TestClient client) => client.Get(() => Scenes.Find<TrackingStationCamera>()!.Drawings);
    }

    [Fact]
    public void OnlyAsManyStationsAsThereArePicturesGetOne()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        var pictures = a.Get(() => WeaponsPoolManager.instance.RenderTextureHolders.Count);
        a.Do(() =>
        {
            // The loop runs to pictures inclusive, placing one station more than can be served:
            // with 4 pictures, 5 stations.
            for (int i = 0; i <= pictures; i++)
                Network.SpawnRoomObject("Tracking Station", new(i * 3, 0, 8), Quaternion.Identity);
        });
        World.Wait(0.3);
        Assert.Equal(pictures, a.Get(() => Scenes.FindAll<TrackingStation>().Count(station => station.HasPicture)));

        // This leaves as many stations as pictures, one of them without. The full count at the end
        // shows that the destroyed station's picture was given out again.
        a.Do(() => Network.Destroy(Scenes.FindAll<TrackingStation>().First(station => station.HasPicture).Object));
        World.Wait(0.3);
        a.Do(() => Network.SpawnRoomObject("Tracking Station", new(0, 0, 14), Quaternion.Identity));
        World.Wait(0.3);
        Assert.Equal(pictures, a.Get(() => Scenes.FindAll<TrackingStation>().Count(station => station.HasPicture)));
    }

    [Fact]
    public void AMirrorBehindThePlayerStopsDrawing()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        Order(a, "Mirror");
        World.Wait(1);
        // The mirror must be drawing first, or the later check would pass for one that never drew.
        Assert.True(a.Get(() => Scenes.Find<InvMirror>()!._isRenderingEnabled));
        a.AimAt(a.Get(() => GameController.instance.OurPlayer!.Object.Position) - new Vector3(0, -1.5f, 30));
        World.Wait(1);
        Assert.False(a.Get(() => Scenes.Find<InvMirror>()!._isRenderingEnabled));
    }

    [Fact]
    public void LookingThroughAPlacedCameraEndsWhenThePlayerSwitchesCameraMode()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        Order(a, "Placed Camera");
        LookAt(a, The(a, "Placed Camera"));
        a.Press("Interact");
        World.Wait(0.2);
        Assert.True(
            a.Get(() => Scenes.Find<TPSCameraInvObj>()!.IsActive() && Camera.Main == Scenes.Find<TPSCameraInvObj>()!.camera)
        );
        a.Press(Key.V);
        World.Wait(0.2);
        Assert.False(a.Get(() => Scenes.Find<TPSCameraInvObj>()!.IsActive()));
    }
}
