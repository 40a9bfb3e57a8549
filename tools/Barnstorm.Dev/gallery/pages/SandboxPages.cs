/*
 * Pictures the props by category, the building controls, and a sample house under different skies.
 * BuildHouse hosts an empty map, spawns the house from a table and places the builder looking at
 * it; Controls and Tour both start from there in separate worlds. The prop sheets need no world,
 * only the thumbnails of the items. Each scenario has its own Save, which waits 0.6 so that the
 * change before it is visible.
 */
namespace Barnstorm.Dev;

/// <summary>Every prop, the sky presets, and a house being built.</summary>
internal sealed class SandboxPages : IGalleryPages
{
    /// <summary>
    /// Each row holds an id, a position and a turn in degrees. Heights matter where parts are
    /// stacked: the second floor lies at 3, and the Confetti Cannon stands on it at 3.12.
    /// </summary>
    private static readonly (string Id, Vector3 At, float Yaw)[] House =
    [
        ("Wood Floor", new(0, 0, 0), 0),
        ("Cottage Door", new(0, 0, -2), 0),
        ("Cottage Window", new(-2, 0, 0), 90),
        ("Cottage Wall", new(0, 0, 2), 180),
        ("Tile Roof", new(0, 3, 0), 0),
        ("Chimney", new(-1, 3.7f, 1), 0),
        ("Brick Wall", new(2, 0, 0), 90),
        ("Garage Door", new(4, 0, -2), 0),
        ("Brick Window", new(6, 0, 0), -90),
        ("Wood Floor", new(4, 3, 0), 0),
        ("Wood Stairs", new(7.2f, 0, 0), 0),
        ("Picket Fence", new(-4, 0, -5), 0),
        ("Picket Gate", new(0, 0, -5), 0),
        ("Apple Tree", new(-6, 0, 0), 0),
        ("Bonfire", new(-4, 0, -7.5f), 0),
        ("Bubble Machine", new(3, 0, -6), 0),
        ("Confetti Cannon", new(4, 3.12f, 0), 0),
        ("Fountain", new(-9, 0, -3), 0),
    ];

    public void AddTo(Gallery gallery)
    {
        // Adds one sheet per category, named after it. Grouping happens now, but the thumbnails
        // are read only when the gallery asks for the sheet, and every prop must have one.
        foreach (var category in Props.All.GroupBy(prop => prop.Category))
            gallery.Sheet($"{category.Key}", () => category.Select(prop => (prop.Item.id, prop.Item.thumbnail!)));
        gallery.Add("screens/Sandbox", Tour);
        gallery.InEveryLanguage("Building", Controls);
    }

    private static TestClient BuildHouse(TestWorld world, TestClient builder)
    {
        world.Host(GameMode.Single, MapID.Empty2Grass, builder);
        builder.Do(() =>
        {
            foreach (var (id, at, yaw) in House)
                Network.SpawnRoomObject(id, at, Quaternion.Euler(0, yaw, 0));
        });
        // Twelve units before the front wall at z = -2, which leaves room for the whole house in
        // the view.
        builder.Teleport(new Vector3(0, 0.1f, -14));
        builder.AimAt(Vector3.Up * 2);
        world.Wait(2);
        return builder;
    }

    private static void Controls(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var builder = BuildHouse(world, world.AddClient(() => StorageController.LanguageCode = language, studio.Attach));
        builder.Press(Key.B);
        builder.Press("BuildingsTab");
        Save("Menu");
        builder.Press("PropsTab");
        builder.Press("Place Crate");
        // The builder stands at z = -14, so this point lies 3.2 ahead and low down, clear of the
        // house. The crate is placed there before the view is raised again.
        builder.AimAt(new Vector3(0, 0.6f, -10.8f));
        builder.Press(Key.F);
        builder.AimAt(Vector3.Up);
        builder.Press(Key.N);
        Save("PropControls");

        builder.Press(Key.X);
        builder.Press(Key.Escape);
        builder.Press("OpenSaveScene");
        Save("SaveScene");

        void Save(string name)
        {
            world.Wait(0.6);
            studio.Save($"{prefix}-{name}", builder.Engine);
        }
    }

    private static void Tour(Studio studio)
    {
        using var world = new TestWorld();
        var builder = BuildHouse(world, world.AddClient(install: studio.Attach));
        Save("SandboxHouse");

        // The names only label the pictures; each step simply moves on to the next preset. The
        // list therefore has to follow the order of the presets, starting with the one after the
        // sky the house was first shown under.
        foreach (var time in new[] { "Sunset", "Night", "Day" })
        {
            builder.Do(() => SkyManager.instance!.OnNextSkybox());
            Save($"SandboxHouse{time}");
        }

        // Raises the view, so that more of the sky is in the pictures that follow.
        builder.AimAt(Vector3.Up * 6);
        // The names are fetched once, as a list in preset order, so a name's place in it is also
        // the index to apply. A preset called X is saved as SkyX, and two with the same name would
        // share one picture name.
        foreach (var (index, sky) in builder.Get(() => SkyManager2.instance.skyboxItems.ConvertAll(item => item.name)).Index())
        {
            builder.Do(() => SkyManager2.instance.ApplySkyboxItem(index));
            Save($"Sky{sky}");
        }

        void Save(string name)
        {
            world.Wait(0.6);
            studio.Save($"screens/{name}", builder.Engine);
        }
    }
}
