namespace Barnstorm.Dev;

/// <summary>maps/MAP.png for every map: from above, and as players see it where they appear.</summary>
internal sealed class MapPages : IGalleryPages
{
    private const float LeastSpan = 30;
    private static readonly Vector2 ViewSize = new(960, 540);
    private static readonly string[] SpawnLabels = ["From a spawn point", "From team A's side", "From team B's side"];

    public void AddTo(Gallery gallery)
    {
        foreach (var map in MapVisits.All())
            gallery.Add($"maps/{map}", studio => Draw(studio, map));
    }

    private static void Draw(Studio studio, MapID map)
    {
        using var world = new TestWorld();
        var client = world.AddClient(prepare: static () => StorageController.ShadowsEnabled = true, install: studio.Attach);
        world.OpenMap(client, map);
        world.Wait(1);
        var spawns = client.SpawnPoints();

        var views = SpawnLabels.Zip(spawns, (label, points) => (label, FromSpawn(studio, points[0]))).ToList();
        views.Insert(0, ("From above", FromAbove(studio, spawns.SelectMany(points => points))));
        studio.Save($"maps/{map}", ContactSheet.Of(views));
    }

    private static Texture FromSpawn(Studio studio, SceneObject point)
    {
        var eye = point.Position + Vector3.Up * MapVisits.EyeHeight;
        return studio.Take(
            Studio.Aim(eye, eye + point.Forward) with
            {
                CullingMask = Layers.FirstPersonView.Without(Layers.Player),
            },
            ViewSize
        );
    }

    private static Texture FromAbove(Studio studio, IEnumerable<SceneObject> points)
    {
        var played = points.Aggregate(Bounds.Empty, (box, point) => box.Including(point.Position));
        float span = Math.Max(LeastSpan, played.Size.Length());
        var eye = played.Center + new Vector3(0.25f, 0.6f, -0.62f) * span;
        // Fog made for eye level would hide the map from this far away.
        Atmosphere.Current.Fog = false;
        return studio.Take(
            Studio.Aim(eye, played.Center with { Y = played.Center.Y - span / 10 }) with
            {
                NearClip = span / 20,
                Focus = Bounds.Around(played.Center, new Vector3(span * 1.2f)),
            },
            ViewSize
        );
    }
}
