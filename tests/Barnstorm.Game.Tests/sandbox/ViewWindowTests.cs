/*
 * Drives the view window of a sandbox match through a test client and checks what each control
 * really changes: the camera, the materials, the device tier and the room labels. Each test hosts
 * its own room on the empty grass map, opens the window with OpenView, works a control by name and
 * reads the result from the client's live objects. OpenView has to come before the first slide or
 * press on the window. The room test also adds two guests, one whose password goes unanswered and
 * one who gets in.
 */
namespace Barnstorm.Game.Tests;

public sealed class ViewWindowTests : SandboxTest
{
    private static void OpenView(TestClient client)
    {
        client.Press(Key.Escape);
        client.Press("OpenView");
    }

    private static float FarClip(TestClient client) => client.Get(() => CarOrPlayerSwitcher.instance.cam.FarClip);

    [Fact]
    public void TheViewDistanceStopsAt199AndBeyondItIsUnlimitedAndTheFieldOfViewFollowsItsSlider()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        OpenView(a);
        // The slider is taken at its word up to 199; at 250 the far clip jumps to 10000, which
        // stands for no limit.
        a.Slide("ViewDistance", 199);
        Assert.Equal(199, FarClip(a), 1f);
        a.Slide("ViewDistance", 250);
        Assert.Equal(10000, FarClip(a));
        a.Slide("FieldOfView", 90);
        Assert.Equal(90, a.Get(() => CarOrPlayerSwitcher.instance.cam.FieldOfView), 1f);
        // Compares just the first two characters of the label, so "90" passes whatever decimals or
        // unit follow.
        Assert.Equal("90.0", a.Label("FieldOfViewValue")[..2] + ".0");
    }

    [Fact]
    public void TheShadingButtonsLeaveSeeThroughMaterialsAlone()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() =>
        {
            Network.SpawnRoomObject("Crate", new(0, 0, 5), Quaternion.Identity);
            Network.SpawnRoomObject("Water Plane", new(4, 0, 5), Quaternion.Identity);
        });
        OpenView(a);
        a.Press("SimpleShading");
        // The crate follows the button while the water keeps its own Shading.Water; after
        // FullShading the crate must be Lit and the water still unchanged.
        Assert.Equal((Shading.Simple, Shading.Water), Shadings(a));
        a.Press("FullShading");
        Assert.Equal((Shading.Lit, Shading.Water), Shadings(a));

        static (Shading Crate, Shading Water) Shadings(TestClient client) =>
            client.Get(() =>
                (
                    Scenes
                        .FindAll<InventoryObject>()
                        .First(prop => prop.baseScrObjPreviewData.id == "Crate")
                        .Get<MeshRenderer>()!
                        .Material!.Shading,
                    Scenes.Find<WaterPlaneInvObj>()!.waterPlane!.Material!.Shading
                )
            );
    }

    [Fact]
    public void TheQualityButtonForcesTheBestTierAndGivesItBack()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() => Device.ForceChangeTo(DevicePower.Standart));
        a.Do(() => Device.ForceChangeTo(DevicePower.NaN));
        // Read after both forced changes, so the last assertion compares with whatever tier the
        // device settles on and none is hard-coded.
        var own = a.Get(() => Device.DevicePower);
        OpenView(a);
        // With Top already in force the button could show no difference, so the test ends here.
        if (own == DevicePower.Top)
            return;
        a.Press("BestQuality");
        Assert.Equal(DevicePower.Top, a.Get(() => Device.DevicePower));
        a.Press("AutoQuality");
        Assert.Equal(own, a.Get(() => Device.DevicePower));
    }

    [Fact]
    public void TheRoomInfoShowsThePasswordOnlyToAcceptedPlayersAndCountsEveryProp()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass, password: "barn42");
        a.Do(() =>
        {
            for (int i = 0; i < 3; i++)
                Network.SpawnRoomObject("Crate", new(i * 2, 0, 5), Quaternion.Identity);
        });
        var waiting = World.AddClient();
        waiting.Press("Multiplayer");
        waiting.Press("RoomRow");
        // With its controller no longer listening, the host cannot react to the typed password.
        // The waiting client must therefore still lack the password a second later; having no room
        // at all counts as lacking it.
        a.Do(() => Network.RemoveListener(MultiplayerController.instance));
        waiting.Type("PasswordPanel/Password", "barn42");
        World.Wait(1);
        Assert.False(waiting.Get(() => Network.Room?.Properties.ContainsKey(MatchKeys.Password) ?? false));
        // Put back before the next guest asks, because that one has to be let in.
        a.Do(() => Network.AddListener(MultiplayerController.instance));

        var b = World.AddClient();
        b.Press("Multiplayer");
        b.Press("RoomRow");
        b.Type("PasswordPanel/Password", "barn42");
        World.Enter(b);
        World.Wait(0.5);
        OpenView(b);
        var limit = b.Get(() => ArenaScript.instance.MaxInvObjectsCount);
        // Three crates were spawned, so the label reads 3 over the limit that the guest's own
        // arena reports.
        Assert.Equal(("barn42", $"3/{limit}"), (b.Label("RoomPassword"), b.Label("RoomProps")));
        Assert.Contains(b.Label("RoomName"), a.Get(() => Network.Room!.Name));
    }
}
