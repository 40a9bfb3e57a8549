/*
 * Checks that a prop's paint and a mannequin's outfit and dance reach other clients, late joiners
 * and the string array that a saved scene keeps. The live tests start a master and a guest through
 * TwoBuilders, act through the guest's panels, let world time pass and compare what the clients
 * show. The saved-form tests skip the panels and hand the string array straight to the spawn call.
 * A read on another client means something only after a World.Wait longer than the 0.03 network
 * delay set in SandboxTest.
 */
namespace Barnstorm.Game.Tests;

public sealed class PaintAndMannequinTests : SandboxTest
{
    /// <summary>
    /// The guest stands at x = 0 and the master 3 units to its side, both facing +Z, so what either
    /// orders appears ahead of it.
    /// </summary>
    private (TestClient Master, TestClient Guest) TwoBuilders()
    {
        var (a, b) = World.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        return (InTheField(a, x: -3), InTheField(b));
    }

    private static void LookAt(TestClient client, SceneObject prop) =>
        client.AimAt(client.Get(() => prop.Get<Collider>()!.Bounds.Center));

    /// <summary>The colour and texture index that each painted prop of that id shows, oldest first.</summary>
    private static List<(string Color, int Texture, bool Textured)> PaintOf(TestClient client, string id) =>
        client.Get(() =>
            Scenes
                .FindAll<InvObjTextureContextMenuManager>()
                .Where(paint => paint.Get<InventoryObject>()!.baseScrObjPreviewData.id == id)
                .OrderBy(paint => paint.View.Id)
                .Select(paint =>
                    (
                        GeneralUtils.ColorToHex(paint.CurrenTextureColor),
                        paint.curTexIndex,
                        paint.myRenderers[0]!.OwnMaterial.Texture is not null
                    )
                )
                .ToList()
        );

    private static int Messages(TestClient client, string rpc) => client.Listen().Count(line => line.Contains(rpc));

    [Fact]
    public void APaintedPropReachesEveryoneOnceAfterABurstAndALateJoinerSeesItWhileUntouchedOnesKeepTheirColour()
    {
        var (a, b) = TwoBuilders();
        Order(a, "Paint Block");
        // A second block that nobody paints. PaintOf sorts by view id, so the ordered block comes
        // first and this one second in the expected lists.
        a.Do(() => Network.SpawnRoomObject("Paint Block", new(10, 0, 10), Quaternion.Identity));
        LookAt(b, Copies(b, "Paint Block")[0]);
        b.Press("PropPaint");
        Assert.True(b.Sees("Texture 1"));
        b.Press("Texture 3");
        b.Do(() => GameWindow.instance.invObjTexturePropsWidget.OnColorPickUpClick());
        b.Do(() => GameWindow.instance.invObjTexturePropsWidget.picker.Color = new Color(1, 0, 0));
        b.Press("Texture 5");
        // 0.1 is well past the 0.03 delay, so a change sent at once would already show on the
        // master. White and index 0 prove that the burst is held back until it settles.
        World.Wait(0.1);
        Assert.Equal(("FFFFFF", 0, false), PaintOf(a, "Paint Block")[0]);
        World.Wait(0.5);

        var c = World.Join();
        World.Wait(0.5);
        // Only the end of the burst counts: the label "Texture 5" is index 4, as labels start at
        // 1, and the earlier "Texture 3" has left no trace. The second block is still white.
        Assert.All(
            [a, b, c],
            client =>
                Assert.Equal(
                    [("FF0000", 4), ("FFFFFF", 0)],
                    PaintOf(client, "Paint Block").Select(paint => (paint.Color, paint.Texture))
                )
        );
    }

    [Fact]
    public void TheSavedColourAndTextureComeBackOnlyWhenTheColourReads()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() =>
        {
            // The saved form here is three strings, with the colour in hex second and the texture
            // index third.
            Network.SpawnRoomObject("Paint Block", new(0, 0, 5), Quaternion.Identity, [new[] { "0", "00FF00", "2" }]);
            Network.SpawnRoomObject("Paint Block", new(2, 0, 5), Quaternion.Identity, [new[] { "0", "green!", "2" }]);
            Network.SpawnRoomObject("Paint Block", new(4, 0, 5), Quaternion.Identity, [new[] { "0", "0000FF", "40" }]);
        });
        World.Wait(0.2);
        // An unreadable colour drops the texture too, though index 2 is valid by itself. An index
        // out of range, 40, loses only the texture and keeps the blue.
        Assert.Equal([("00FF00", 2, true), ("FFFFFF", 0, false), ("0000FF", 0, false)], PaintOf(a, "Paint Block"));
        Assert.Equal(
            ["0", "00FF00", "2"],
            a.Get(() => Scenes.FindAll<InventoryObject>().OrderBy(prop => prop.View.Id).First().GetExtraDataArrayToSave()!)
        );
    }

    [Fact]
    public void AMannequinWearsAGuestsOutfitAndDancesForEveryoneAndALateJoiner()
    {
        var (a, b) = TwoBuilders();
        // The outfit is saved on the guest alone, so the master and the late joiner can learn of
        // it only over the network.
        b.Do(() =>
        {
            var outfits = new SavedSkinDataItemsObject();
            outfits.Add(
                new SavedSkinDataItem
                {
                    name = "Sunday best",
                    skinType = "Roger",
                    hat = InvItemsPrefabDatabase.instance.Hats[2].id,
                    tail = InvItemsPrefabDatabase.instance.Tails[1].id,
                    hatTrData = ClothingItemTransformData.Of(new(2, 2, 2), default, default, "FF0000"),
                }
            );
            outfits.Save();
        });
        Order(a, "Mannequin");
        LookAt(b, The(b, "Mannequin"));
        b.Press("PropMenu");
        b.Press("Outfit Sunday best");
        // Item 1 of the dance list, hence the taunt index 1 expected from the three clients below.
        var dance = b.Get(() => InvItemsPrefabDatabase.instance.DancingItems[1].id);
        b.Press(dance);
        b.Press("MannequinPanelClose");
        World.Wait(0.3);

        var c = World.Join();
        World.Wait(0.5);
        var hat = a.Get(() => InvItemsPrefabDatabase.instance.Hats[2].id);
        foreach (var client in new[] { a, b, c })
            Assert.Equal((hat, 1), WornBy(client));
        // Only the dresser's copy shows the outfit's fit.
        Assert.Equal((2f, 1f), (HatScale(b), HatScale(a)));
        // The owner learnt the outfit as catalogue indexes, which name an item in every slot.
        var saved = a.Get(() => Scenes.Find<RoosterManekenInvObj>()!.GetExtraDataArrayToSave()!);
        // Entry 0 is the skin, 2 the hat and 12 the dance. The saved-form test below builds its
        // array to the same layout.
        Assert.Equal((13, "Roger", hat, "1"), (saved.Length, saved[0], saved[2], saved[12]));

        // Without a mannequin this gives a null hat, which fails the comparison instead of
        // throwing.
        static (string Hat, int Dance) WornBy(TestClient client) =>
            client.Get(() =>
                Scenes.Find<RoosterManekenContextMenuManager>() is { } manager
                    ? (manager.wardrobe.curHat!.Name, manager.curTauntIndex)
                    : default
            );

        static float HatScale(TestClient client) =>
            client.Get(() => Scenes.Find<RoosterManekenContextMenuManager>()!.wardrobe.hatScalingPivot.LocalScale.X);
    }

    /// <summary>
    /// With 12 entries the slice cuts off the dance at index 12, so -1 must be the mannequin's own
    /// idle state. With 13 the "2" is read and played.
    /// </summary>
    [Theory]
    [InlineData(12, -1)]
    [InlineData(13, 2)]
    public void ASavedMannequinDressesAndDancesOnlyWhenItsFormSaysSo(int entries, int dance)
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        var hat = a.Get(() => InvItemsPrefabDatabase.instance.Hats[3].id);
        string[] saved = ["Pilo", "", hat, "", "", "", "", "", "", "", "", "", $"{dance}"];
        a.Do(() => Network.SpawnRoomObject("Mannequin", new(0, 0, 5), Quaternion.Identity, [saved[..entries]]));
        World.Wait(0.3);
        Assert.Equal(
            (hat, dance),
            a.Get(() =>
                Scenes.Find<RoosterManekenContextMenuManager>() is { } manager
                    ? (manager.wardrobe.curHat!.Name, manager.curTauntIndex)
                    : default
            )
        );
    }
}
