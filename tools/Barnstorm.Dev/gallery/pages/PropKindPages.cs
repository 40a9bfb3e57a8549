/*
 * Builds a yard from a fixed table of props, then pictures it as a whole and panel by panel.
 * BuildYard hosts the room, spawns the table, sets up the props that need content and stands the
 * builder in front. Tour and Panels each call it in a world of their own, so nothing done in one
 * shows up in the other. Panels finds its props again by their id, so the ids in its list must
 * also occur in the table.
 */
namespace Barnstorm.Dev;

/// <summary>A yard built of the props that have panels or behave in their own way, and each of their panels.</summary>
internal sealed class PropKindPages : IGalleryPages
{
    /// <summary>
    /// Each row is a prop's id, its position and its turn in degrees about the vertical axis. The
    /// six floor tiles lie 4 apart, in three columns and two rows. Props at height 0.1 stand on
    /// them, those at 0 stand on the grass around, and the two at 0.85 sit above the spot of the
    /// Tracking Station.
    /// </summary>
    private static readonly (string Id, Vector3 At, float Yaw)[] Yard =
    [
        ("Wood Floor", new(0, 0, 0), 180),
        ("Wood Floor", new(-4, 0, 0), 180),
        ("Wood Floor", new(4, 0, 0), 180),
        ("Wood Floor", new(0, 0, 4), 180),
        ("Wood Floor", new(-4, 0, 4), 180),
        ("Wood Floor", new(4, 0, 4), 180),
        ("Channel TV", new(-2.5f, 0.1f, 5.5f), 0),
        ("Green Screen", new(1.5f, 0.1f, 5.8f), 0),
        ("Advert Screen", new(5, 0.1f, 5.5f), 20),
        ("Tracking Station", new(-5, 0.1f, 2), 300),
        ("Mirror", new(5.5f, 0.1f, 1.5f), 70),
        ("Mannequin", new(0, 0.1f, 3), 0),
        ("Standard Lamp", new(-1.5f, 0.1f, 4.5f), 0),
        ("Desk Lamp", new(-5, 0.85f, 2.2f), 300),
        ("Lamp Post", new(7, 0, -2), 180),
        ("Road Sign", new(-7, 0, -1), 270),
        ("Notice Board", new(3.2f, 0.1f, 3.6f), 20),
        ("Paint Block", new(-3, 0.1f, 0.5f), 200),
        ("Paint Pillar", new(2.6f, 0.1f, 0.2f), 180),
        ("Paint Ball", new(-1.2f, 0.1f, -0.5f), 180),
        ("Placed Camera", new(2, 0.1f, -1.5f), 20),
        ("Portal", new(-6, 0, -5), 210),
        ("Scaling Gate", new(3, 0, -7), 180),
        ("Jump Pad", new(-1, 0, -5), 180),
        ("Water Plane", new(9, 0, 4), 180),
        ("Fire Pit", new(7, 0, -5), 180),
        ("Candle", new(-4.8f, 0.85f, 1.6f), 180),
        ("Wall Torch", new(-7.5f, 0, 3), 180),
        ("Explosive Barrel", new(-8, 0, -3), 180),
        ("Surprise Egg", new(0.8f, 0.1f, -0.6f), 180),
        ("Shooting Target", new(-3.5f, 0, -8), 180),
    ];

    public void AddTo(Gallery gallery)
    {
        gallery.Add("screens/PropYard", Tour);
        gallery.Add("screens/PropPanels", Panels);
    }

    private static TestClient BuildYard(TestWorld world, TestClient builder)
    {
        // The room has to exist before anything can be spawned in it.
        world.Host(GameMode.Single, MapID.Empty2Grass, builder);
        builder.Do(() =>
        {
            foreach (var (id, at, yaw) in Yard)
                Network.SpawnRoomObject(id, at, Quaternion.Euler(0, yaw, 0));
            // The lookups below run straight after the spawning, and each expects its kind of prop
            // in the table. Taking one out of the yard would leave its lookup with nothing to act
            // on.
            Scenes.Find<TvMultiChanel>()!.ChangeChannelToR(1);
            Scenes.Find<TVKvasInvObj>()!.InteractR(1);
            Scenes.Find<InvGreenScreen>()!.ApplyMaterialR(1);
            // At least two props with text are needed. Which one gets which text depends on the
            // order FindAll returns them in.
            var signs = Scenes.FindAll<TextInvObj>();
            signs[0].UpdTextR("Welcome to the yard!");
            signs[1].UpdTextR("Eggs\nfresh today");
            var mannequin = Scenes.Find<RoosterManekenContextMenuManager>()!;
            var catalogue = InvItemsPrefabDatabase.instance;
            // The indexes need a catalogue with at least four hats, three pairs of eyes, three
            // pairs of shoes and two tails.
            mannequin.WearSkin(
                new SavedSkinDataItem
                {
                    skinType = "Roger",
                    hat = catalogue.Hats[3].id,
                    eyes = catalogue.Eyes[2].id,
                    shoes = catalogue.Shoes[2].id,
                    tail = catalogue.Tails[1].id,
                },
                sync: false
            );
            mannequin.PlayManekenTauntR(1);
            var paint = Scenes.FindAll<InvObjTextureContextMenuManager>();
            for (int i = 0; i < paint.Count; i++)
            {
                // The hue moves on by 0.17 a prop and wraps at 1, so prop 5 gets 0.85 and prop 6
                // gets 0.02. Textures run from 1 to 4 and start over, so prop 4 has texture 1
                // again.
                paint[i].UpdateTextureColor(Color.Hsv(i * 0.17f % 1, 0.55f, 1), sync: false);
                paint[i].UpdateTexture(i % 4 + 1, sync: false);
            }
        });
        builder.Teleport(new Vector3(0, 0.1f, -3.5f));
        builder.AimAt(new Vector3(0, 1.4f, 5));
        world.Wait(2);
        return builder;
    }

    private static void Tour(Studio studio)
    {
        using var world = new TestWorld();
        var builder = BuildYard(world, world.AddClient(install: studio.Attach));
        Save("PropYardInside");
        // The next picture uses a free viewpoint from the studio instead of the builder's own
        // view, so the builder's engine is made current by hand first.
        builder.Engine.MakeCurrent();
        studio.Save("screens/PropYardAbove", studio.Look(new Vector3(2, 22, -14), new Vector3(0, 0, 1)));
        // Two steps through the sky presets lead from the starting sky to night.
        builder.Do(() => SkyManager.instance!.OnNextSkybox());
        builder.Do(() => SkyManager.instance!.OnNextSkybox());
        Save("PropYardNight");

        void Save(string name)
        {
            world.Wait(0.6);
            studio.Save($"screens/{name}", builder.Engine);
        }
    }

    private static void Panels(Studio studio)
    {
        using var world = new TestWorld();
        var builder = BuildYard(world, world.AddClient(install: studio.Attach));
        foreach (
            var (id, opener, name) in new[]
            {
                ("Notice Board", "PropMenu", "Sign"),
                ("Standard Lamp", "PropMenu", "Lamp"),
                ("Paint Block", "PropPaint", "Paint"),
                ("Mannequin", "PropMenu", "Mannequin"),
                ("Water Plane", "PropMenu", "Water"),
            }
        )
        {
            // Aims at the middle of the collider, since a prop's position need not lie at its
            // centre.
            var at = builder.Get(() =>
                Scenes
                    .FindAll<InventoryObject>()
                    .First(prop => prop.baseScrObjPreviewData.id == id)
                    .Get<Collider>()!
                    .Bounds.Center
            );
            // Stands the builder 2.2 in front of the prop, on the -Z side, at a fixed height of
            // 0.1. For a centre at (0, 1.2, 3) the result is (0, 0.1, 0.8).
            builder.Teleport(at - new Vector3(0, at.Y - 0.1f, 2.2f));
            builder.AimAt(at);
            builder.Press(opener);
            world.Wait(0.6);
            studio.Save($"screens/PropPanel{name}", builder.Engine);
            builder.Press(Key.Escape);
            world.Wait(0.3);
            // Only the sign has a second window to show. The builder still aims at it, so Interact
            // opens its keyboard, which is cancelled before the next prop.
            if (name != "Sign")
                continue;
            builder.Press("Interact");
            world.Wait(0.6);
            studio.Save("screens/SignKeyboard", builder.Engine);
            builder.Press("PromptCancel");
            world.Wait(0.3);
        }
        // No panel is open by now, so this Escape does not close one but leads to the window that
        // offers OpenView.
        builder.Press(Key.Escape);
        builder.Press("OpenView");
        world.Wait(0.6);
        studio.Save("screens/ViewWindow", builder.Engine);
    }
}
