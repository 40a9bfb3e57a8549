using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The pictures on the mode buttons: little scenes, photographed when first shown.</summary>
internal static class ModePictures
{
    private const float PixelsPerUnit = 1.5f;
    private const double Hills = 20;
    private const int Seed = 5;

    private static readonly Dictionary<(GameMode, Vector2), Texture> Made = [];

    private static readonly Model Meadow = new(m =>
        m.Land(Grass, Grass.Mixed(Lime), Hills, Seed)
            .Plant(MenuProps.Tree, Hills, Seed, 1.2, (-24, 26), (-13, 30), (13, 27), (21, 23), (30, 30), (-33, 30))
    );

    private static readonly Model Battlefield = new(m =>
        m.Place(MenuProps.Barn, (0, 0, 34))
            .Repeat(16, (2, 0, 0), fence => fence.Place(MenuProps.Fence(White), (-16, 0, 9)))
            .Place(MenuProps.Bale, (-1.2, 0, -0.7), (0, 20, 0))
            .Place(MenuProps.Crate, (1.3, 0, -0.6), (0, 25, 0))
            .Place(MenuProps.Drum(Blue), (-4.4, 0, 1))
            .Place(MenuProps.Drum(Red), (4.6, 0, 1))
            .Extrude(Outlines.Star(0.62, 9, 0.55), 0.05, Orange.Glowing(), (0, 1.3, 0.1))
            .Extrude(Outlines.Star(0.4, 9, 0.55), 0.05, Yellow.Glowing(), (0, 1.3, 0), (0, 0, 20))
    );

    private static readonly Model BuildingSite = new(m =>
        m.Place(MenuProps.Crate, (0.8, 0, 0.6), (0, 10, 0))
            .Place(MenuProps.Crate, (1.7, 0, 0.6), (0, -12, 0))
            .Place(MenuProps.Crate, (1.25, 0.8, 0.6), (0, 28, 0))
            .Place(MenuProps.Drum(Blue), (2.6, 0, 0.8))
            .Place(MenuProps.Bale, (-2.4, 0, 1), (0, -20, 0))
            .Place(MenuProps.Drum(Red), (0.5, 1.6, 0.2), (10, 0, -35), 0.8)
            .Tube([(-0.6, 1.2, -0.2), (-0.1, 1.7, 0), (0.6, 1.9, 0.2)], 0.035, Cyan.Glowing())
    );

    private static readonly Model Flypast = new(m =>
        m.Place(MenuProps.Biplane(Red), (0.9, 1.1, 4), (-8, 38, -16), 0.8).Place(MenuProps.Silo, (-9, 0, 36))
    );

    private static readonly Model Homestead = new(m =>
        m.Place(MenuProps.Barn, (7, 0, 26), (0, 20, 0))
            .Place(MenuProps.Silo, (-1, 0, 30), scale: 0.8)
            .Repeat(8, (2, 0, 0), fence => fence.Place(MenuProps.Fence(White), (-8, 0, 6)))
    );

    /// <summary>The picture for a card of this size; null for a mode that has none.</summary>
    public static Texture? Of(GameMode mode, Vector2 size)
    {
        if (Made.TryGetValue((mode, size), out var made) || Scene(mode) is not { } scene)
            return made;

        // The view's height is fixed, so a narrow card steps back to keep the sides in.
        var eye = new Vector3(0, 1.5f, -Math.Max(3.1f, 6.2f * size.Y / size.X));
        var template = new Template($"{mode} picture", root => scene(root.AddModel(Meadow)));
        return Made[(mode, size)] = Thumbnails.View(
            template,
            (int)(size.X * PixelsPerUnit),
            (int)(size.Y * PixelsPerUnit),
            eye,
            new Vector3(0, 1.25f, 0)
        );
    }

    private static Action<SceneObject>? Scene(GameMode mode) =>
        mode switch
        {
            GameMode.TeamFight => root => root.AddModel(Battlefield),
            GameMode.Sandbox => root => root.AddModel(BuildingSite),
            GameMode.FreeMode => root => root.AddModel(Flypast),
            GameMode.Single => root => root.AddModel(Homestead),
            _ => null,
        };
}
