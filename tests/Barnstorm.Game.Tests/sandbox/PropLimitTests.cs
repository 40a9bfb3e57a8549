/*
 * Covers what the build menu offers and when placing is refused. Limits are tested by filling a
 * room up to its cap, through the menu, Hands or direct spawns, and then asking for one more:
 * props and pets are refused with a message, while a vehicle replaces an empty one. The menu tests
 * change the catalogue or the render device before pressing B, because the menu must reflect that
 * state when it opens.
 */
namespace Barnstorm.Game.Tests;

public sealed class PropLimitTests : SandboxTest
{
    [Fact]
    public void TheThirdCopyOfAnItemLimitedToTwoIsRefused()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        for (var i = 0; i < 3; i++)
            Order(a, "Golden Egg");
        Assert.Equal((2, true, true), (Copies(a, "Golden Egg").Count, a.Reads("Too many items"), a.Sees("BuildMenu")));
        // The refusal is told over the open menu, not behind it.
        Assert.Null(a.Get(static () => Ui.HiderAt(Message, Ui.ScreenRect(Message).Center)));
    }

    private static SceneObject Message => Scenes.ActiveObjects().First(node => node.Name == "GameMessage");

    [Fact]
    public void TheEighthPetIsRefused()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        for (var i = 0; i < 8; i++)
        {
            // Checked before each attempt, so the message must be absent after seven pets and can
            // come only from the eighth.
            Assert.False(a.Reads("Too many items"));
            a.Do(() => Hands.CreateItem(Owned(InventoryCategoryType.Pets)));
            World.Wait(0.2);
        }
        Assert.Equal((7, true), (a.Get(() => Scenes.FindAll<InvZombie>().Count), a.Reads("Too many items")));
    }

    [Fact]
    public void AVehicleOverTheLimitEvictsAnEmptyOneAndPropsCanStillBePlaced()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        var car = a.Get(() => Owned(InventoryCategoryType.Vehicles).id);
        a.Do(() =>
        {
            // The row stands behind the player at z = -30, so the ordered car is the only one that
            // can have a positive z.
            for (var i = 0; i < ArenaScript.instance.MaxVehiclesCount; i++)
                Network.SpawnRoomObject(car, new(i * 8 - 100, 0.5f, -30), Quaternion.Identity);
        });
        Order(a, car);
        Order(a, "Crate");

        // The count is still 25 after the order, so one parked car made way for the new one. The
        // crate shows that full vehicle slots do not block props.
        Assert.Equal(25, Copies(a, car).Count);
        Assert.Single(Copies(a, car), placed => placed.Position.Z > 0);
        Assert.Single(Copies(a, "Crate"));
    }

    [Fact]
    public void TheMenuListsOnlyWhatTheMapAndModeAllowAndKeepsUnboughtItemsLocked()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() =>
        {
            // Clearing this list changes the catalogue itself. Each item then tests one rule: Tyre
            // is for another mode, Pallet is invisible, and Crate has a price and was not bought,
            // so it is listed but locked.
            var props = InvItemsPrefabDatabase.instance.GetCategoryItems(InventoryCategoryType.Props);
            props.Clear();
            props.Add(new() { id = "Tyre", supportedGameModes = [GameMode.Single] });
            props.Add(new() { id = "Pallet", visible = false });
            props.Add(new() { id = "Crate", price = 5 });
            ArenaScript.instance.allowedInvCategories = [InventoryCategoryType.Props, InventoryCategoryType.Interior];
        });
        a.Press(Key.B);
        a.Press("Place Crate");
        World.Wait(0.3);

        Assert.Empty(Copies(a, "Crate"));
        Assert.True(a.Sees("Place Crate/Lock"));
        Assert.All(["Place Tyre", "Place Pallet", "BuildingsTab"], name => Assert.False(a.Sees(name)));
        Assert.Equal("3", a.Label("InteriorTab/Number"));
        a.Press(Key.B);
        Assert.False(a.Sees("BuildMenu"));
    }

    [Fact]
    public void TheMenusPicturesArePaintedBeforeItFirstOpens()
    {
        // The device is set while the client is created, before hosting, so it can record pictures
        // offered from the start.
        var a = World.AddClient(() => Runtime.Current.Get<RenderWorld>().Device = new PaintsWhatItIsOffered());
        World.Host(GameMode.Sandbox, MapID.Empty2Grass, a);
        World.Wait(0.5);
        a.Press(Key.B);

        var tiles = a.Get(() =>
        {
            var offered = ((PaintsWhatItIsOffered)Runtime.Current.Get<RenderWorld>().Device!).Offered;
            return Scenes
                .FindAll<InventaryItemButton>()
                .Where(tile => tile.icon.Texture is not null)
                .Select(tile => offered.Contains(tile.icon.Texture!))
                .ToList();
        });
        // Needed because the next check would also pass on an empty list.
        Assert.NotEmpty(tiles);
        Assert.DoesNotContain(false, tiles);
    }

    [Fact]
    public void TilesAreTitledInWordsAndFoundByThem()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        var titles = a.Get(() => InvItemsPrefabDatabase.instance.AllPlaceables.Select(item => item.Title).ToList());
        // A small letter directly before a capital betrays a raw id: "GroundMine" matches at "dM",
        // "Ground Mine" does not.
        Assert.All(titles, title => Assert.DoesNotMatch("[a-z][A-Z]", title));

        a.Press(Key.B);
        a.Type("BuildSearch", "ground mine");
        World.Wait(0.3);
        // The search text has a space, so it matches the title and not the id, while the tile's
        // node still carries the id.
        Assert.Equal("Ground Mine", a.Label("Place GroundMine/Title"));
    }
}
