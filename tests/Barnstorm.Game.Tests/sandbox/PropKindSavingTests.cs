/*
 * Proves that props with extra data survive a full trip through a saved scene. One prop of each
 * listed kind is spawned, its state changed, and its saved form recorded by SavedForms. The scene
 * is then saved from the pause menu, the client restarted and the scene reopened as a room that a
 * guest joins. The forms read after loading must equal those recorded before.
 */
namespace Barnstorm.Game.Tests;

public sealed class PropKindSavingTests : SandboxTest
{
    /// <summary>
    /// Ids must not repeat and each may be spawned only once, since SavedForms keys a dictionary by
    /// id and would throw on a second copy.
    /// </summary>
    private static readonly string[] Kinds =
    [
        "Road Sign",
        "Standard Lamp",
        "Paint Block",
        "Mannequin",
        "Portal",
        "Green Screen",
        "Channel TV",
        "Water Plane",
        "Tracking Station",
    ];

    /// <summary>Inside a client: each kind's saved form, by id.</summary>
    private static Dictionary<string, string> SavedForms() =>
        Scenes
            .FindAll<InventoryObject>()
            .Where(prop => Kinds.Contains(prop.baseScrObjPreviewData.id))
            .ToDictionary(prop => prop.baseScrObjPreviewData.id, prop => string.Join('|', prop.GetExtraDataArrayToSave() ?? []));

    [Fact]
    public void EveryKindComesBackFromASavedSceneWithItsExtraDataWhole()
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        a.Do(() =>
        {
            for (int i = 0; i < Kinds.Length; i++)
                Network.SpawnRoomObject(Kinds[i], new(i * 6 - 24, 0, 12), Quaternion.Identity);
        });
        World.Wait(0.5);
        a.Do(() =>
        {
            // The states are set to distinct values, so that a prop which came back with its
            // defaults would give a different string.
            Scenes.Find<TextInvObj>()!.UpdTextR("Saved sign");
            Scenes.Find<TextInvObj>()!.SyncParamsR(30, "FF8800", 2, true);
            var lamp = Scenes.Find<LampBaseInvObj>()!;
            lamp.SetIntensity(2.25f);
            lamp.InteractR(0);
            // The lamp can be painted too, so it is passed over to reach the Paint Block.
            var block = Scenes
                .FindAll<InvObjTextureContextMenuManager>()
                .First(paint => paint.Get<InventoryObject>() is not LampBaseInvObj);
            block.UpdateTextureColor(new Color(0, 0.5f, 1), sync: false);
            block.UpdateTexture(3, sync: false);
            var mannequin = Scenes.Find<RoosterManekenContextMenuManager>()!;
            mannequin.WearSkin(
                new SavedSkinDataItem { skinType = "Pilo", hat = InvItemsPrefabDatabase.instance.Hats[2].id },
                sync: false
            );
            mannequin.PlayManekenTauntR(2);
            Scenes.Find<PortalOutObj>()!.Object.Position = new(30, 0, -20);
            // Switched on, so that newcomers are told its state, which must not be taken for its picture.
            var green = Scenes.Find<InvGreenScreen>()!;
            green.ApplyMaterialR(2);
            green.interactionState = 1;
            Scenes.Find<TvMultiChanel>()!.ChangeChannelToR(3);
            Scenes.Find<WaterPlane0ContextMenuManager>()!.UpdateWaveScale(0.2f);
        });
        World.Wait(0.3);
        var before = a.Get(SavedForms);
        // Without this, a kind that failed to spawn would be missing from both dictionaries and go
        // unnoticed.
        Assert.Equal(Kinds.Length, before.Count);

        a.Press(Key.Escape);
        a.Press("OpenSaveScene");
        a.Type("SceneTitle", "kinds");
        var host = World.Restart(a);
        World.Wait(0.5);
        host.Press("MainMenu/Multiplayer");
        host.Press("SavedScenes");
        host.Press("SavedRow");
        World.Enter(host);
        var room = host.Get(() => GameSavingManager.GetSavedGamesList().Single());
        var guest = World.Join(room: room);
        World.Wait(1);

        Assert.Equal(before, host.Get(SavedForms));
        Assert.Equal(before["Portal"], guest.Get(SavedForms)["Portal"]);
        // The portal's exit and the station's camera are objects of their own, so loading or
        // joining could leave a second one behind.
        Assert.Equal(1, host.Get(() => Scenes.FindAll<PortalOutObj>().Count));
        Assert.Equal(1, guest.Get(() => Scenes.FindAll<TrackingStationCamera>().Count));
    }
}
