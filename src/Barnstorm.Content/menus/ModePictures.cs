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

    private static readonly Func<Paint, Model> Blaster = Model.Family<Paint>(
        (m, paint) =>
            m.Box((0.16, 0.2, 0.6), paint.Glossy(), (0, 0.12, 0.1))
                .Rod((0, 0.14, 0.4), (0, 0.14, 0.72), 0.05, Iron)
                .Cylinder(0.085, 0.12, Amber, (0, 0.14, 0.74), (90, 0, 0), bevel: 0.02)
                .Box((0.08, 0.24, 0.12), Charcoal, (0, -0.04, 0.25), (-12, 0, 0))
                .Ball(0.11, White)
                .Ball(0.11, White, (-0.03, 0, 0.42))
    );

    private static readonly Model Battlefield = new(m =>
        m.Place(MenuProps.Barn, (0, 0, 34))
            .Repeat(16, (2, 0, 0), fence => fence.Place(MenuProps.Fence(White), (-16, 0, 9)))
            .Rooster(SkinType.Pilo, "HatArmy", (-1.85, 0, 0), (0, 122, 0), Blaster(Blue))
            .Rooster(SkinType.Dabble, "HatViking", (1.85, 0, 0), (0, 238, 0), Blaster(Red))
            .Place(MenuProps.Bale, (-0.5, 0, 2.5), (0, 20, 0))
            .Place(MenuProps.Crate, (0.9, 0, 2.6), (0, 25, 0))
            .Place(MenuProps.Drum(Blue), (-4.4, 0, 1))
            .Place(MenuProps.Drum(Red), (4.6, 0, 1))
            .Extrude(Outlines.Star(0.62, 9, 0.55), 0.05, Orange.Glowing(), (0, 1.3, 0.1))
            .Extrude(Outlines.Star(0.4, 9, 0.55), 0.05, Yellow.Glowing(), (0, 1.3, 0), (0, 0, 20))
    );

    private static readonly Model BuildingSite = new(m =>
        m.Rooster(SkinType.Pilo, "HatHard", (-1.15, 0, -0.5), (0, 140, 0))
            .Place(MenuProps.Crate, (0.8, 0, 0.6), (0, 10, 0))
            .Place(MenuProps.Crate, (1.7, 0, 0.6), (0, -12, 0))
            .Place(MenuProps.Crate, (1.25, 0.8, 0.6), (0, 28, 0))
            .Place(MenuProps.Drum(Blue), (2.6, 0, 0.8))
            .Place(MenuProps.Bale, (-2.4, 0, 1), (0, -20, 0))
            .Place(MenuProps.Drum(Red), (0.5, 1.6, 0.2), (10, 0, -35), 0.8)
            .Tube([(-0.6, 1.2, -0.2), (-0.1, 1.7, 0), (0.6, 1.9, 0.2)], 0.035, Cyan.Glowing())
    );

    private static readonly Model Flypast = new(m =>
        m.At(
                (0, 0.3, 1.4),
                (-6, 32, -12),
                0.62,
                plane =>
                    plane
                        .Place(MenuProps.Biplane(Red))
                        .At((0, 0.75, 0.3), (0, 180, 0), 1.5, seat => seat.Rooster(SkinType.Pilo, "HatAviator", default, default))
            )
            .Place(MenuProps.Silo, (-9, 0, 36))
    );

    private static readonly Model Homestead = new(m =>
        m.Rooster(SkinType.Pilo, "HatStraw", (-0.55, -0.1, -1.3), (0, 160, 0))
            .Place(MenuProps.Barn, (8, 0, 22), (0, 20, 0))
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

    private static Model Rooster(this Model model, SkinType skin, string hatId, Xyz at, Xyz turn, Model? held = null) =>
        model.At(
            at,
            turn,
            figure =>
            {
                var hat = HatModels.All.First(garment => garment.Id == hatId);
                figure.Figure(Breeds.Of(skin), hat: hat.Shape).Place(held ?? new Model(), (0.12, 0.98, 0.55));
            }
        );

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
