/*
 * Turns a game mode and a card size into a picture, made once and then kept. Of looks in Made
 * first, then asks Scene, which passes modes it doesn't handle to MoreScenes, for an action that
 * adds the mode's model. That action runs on a template which already holds the meadow, and
 * Thumbnails.View renders the result. The scenes are laid out around the origin with z growing
 * away from the camera, so the props in front have small z and the barns and silos stand at 22 or
 * beyond.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The pictures on the mode buttons: little scenes, photographed when first shown.</summary>
internal static partial class ModePictures
{
    /// <summary>
    /// Scales both sides of the card, and the cast to int then drops the fraction: a card 101 wide
    /// gives 151 pixels.
    /// </summary>
    private const float PixelsPerUnit = 1.5f;
    /// <summary>
    /// Land and Plant have to get the same Hills and Seed, so that the trees are planted on the
    /// ground that is drawn.
    /// </summary>
    private const double Hills = 20;
    private const int Seed = 5;

    /// <summary>
    /// The size is part of the key because both the pixel count and the camera distance depend on
    /// it.
    /// </summary>
    private static readonly Dictionary<(GameMode, Vector2), Texture> Made = [];

    private static readonly Model Meadow = new(m =>
        m.Land(Grass, Grass.Mixed(Lime), Hills, Seed)
            .Plant(MenuProps.Tree, Hills, Seed, 1.2, (-24, 26), (-13, 30), (13, 27), (21, 23), (30, 30), (-33, 30))
    );

    /// <summary>
    /// The barrel points along positive z. The origin lies in the rear white ball, and that is the
    /// point which Rooster puts at its holding position.
    /// </summary>
    private static readonly Func<Paint, Model> Blaster = Model.Family<Paint>(
        (m, paint) =>
            m.Box((0.16, 0.2, 0.6), paint.Glossy(), (0, 0.12, 0.1))
                .Rod((0, 0.14, 0.4), (0, 0.14, 0.72), 0.05, Iron)
                .Cylinder(0.085, 0.12, Amber, (0, 0.14, 0.74), (90, 0, 0), bevel: 0.02)
                .Box((0.08, 0.24, 0.12), Charcoal, (0, -0.04, 0.25), (-12, 0, 0))
                .Ball(0.11, White)
                .Ball(0.11, White, (-0.03, 0, 0.42))
    );

    /// <summary>
    /// The roosters' turns, 122 and 238, lie 58 degrees either side of 180, which faces the camera,
    /// so each looks half at his rival and half at the viewer. The small yellow star has the lower
    /// z and so lies in front of the orange one. Nine points are 40 degrees apart, so its turn of
    /// 20 puts its points between those of the larger star.
    /// </summary>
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

    /// <summary>
    /// The third crate stands 0.8 up at x 1.25, midway between the two at 0.8 and 1.7, so it rests
    /// on both. The tilted drum hangs in the air, and the glowing tube runs to it from the
    /// rooster's side.
    /// </summary>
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

    /// <summary>
    /// The pilot is placed inside the plane's frame, so he banks with it. The scales multiply, 0.62
    /// * 1.5 = 0.93, which keeps him close to the size of the roosters in the other scenes.
    /// </summary>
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

    /// <summary>
    /// The rooster stands at z -1.3, nearer the camera than those in the other scenes, so he looks
    /// larger.
    /// </summary>
    private static readonly Model Homestead = new(m =>
        m.Rooster(SkinType.Pilo, "HatStraw", (-0.55, -0.1, -1.3), (0, 160, 0))
            .Place(MenuProps.Barn, (8, 0, 22), (0, 20, 0))
            .Place(MenuProps.Silo, (-1, 0, 30), scale: 0.8)
            .Repeat(8, (2, 0, 0), fence => fence.Place(MenuProps.Fence(White), (-8, 0, 6)))
    );

    /// <summary>The last one standing, crowned among the broken boxes.</summary>
    private static readonly Model Champion = new(m =>
        m.Rooster(SkinType.Pilo, "HatCrown", (0, 0, 0), (0, 180, 0), Blaster(Orange))
            .Place(MenuProps.Crate, (-2.2, 0, 1.2), (0, -30, 0))
            .Place(MenuProps.Crate, (-1.6, 0, 2.4), (0, 10, 0))
            .Place(MenuProps.Crate, (2.4, 0, 1.6), (15, 40, 70), 0.8)
            .Place(MenuProps.Silo, (-9, 0, 34))
            .Place(MenuProps.Barn, (10, 0, 30), (0, -15, 0))
            .Extrude(Outlines.Star(0.5, 5, 0.5), 0.05, Yellow.Glowing(), (-1.4, 2.6, 0.4))
            .Extrude(Outlines.Star(0.35, 5, 0.5), 0.05, Yellow.Glowing(), (1.5, 2.3, 0.4), (0, 0, 20))
    );

    /// <summary>Two flocks behind the bales, looking out for each other.</summary>
    private static readonly Model Flocks = new(m =>
        m.Place(MenuProps.Bale, (-2, 0, 1.6), (0, 10, 0))
            .Place(MenuProps.Bale, (2, 0, 1.6), (0, -10, 0))
            .Rooster(SkinType.Pilo, "HatArmy", (-2.6, 0, 0.2), (0, 150, 0), Blaster(Green))
            .Rooster(SkinType.Clover, "HatCap", (-1.2, 0, -0.4), (0, 170, 0), Blaster(Green))
            .Rooster(SkinType.Dabble, "HatViking", (1.3, 0, -0.3), (0, 195, 0), Blaster(Purple))
            .Rooster(SkinType.Rusty, "HatPirate", (2.7, 0, 0.3), (0, 210, 0), Blaster(Purple))
            .Place(MenuProps.Barn, (0, 0, 34))
    );

    /// <summary>Two roosters face off at the ends of a dusty street.</summary>
    private static readonly Model Showdown = new(m =>
        m.Rooster(SkinType.Pilo, "HatCowboy", (-2.1, 0, 0), (0, 95, 0), Blaster(Blue))
            .Rooster(SkinType.Bandit, "HatSombrero", (2.1, 0, 0), (0, 265, 0), Blaster(Red))
            .Place(MenuProps.Drum(Red), (-4.6, 0, 2.4))
            .Place(MenuProps.Crate, (4.4, 0, 2.6), (0, 20, 0))
            .Repeat(10, (2, 0, 0), fence => fence.Place(MenuProps.Fence(White), (-10, 0, 8)))
            .Extrude(Outlines.Star(0.55, 8, 0.5), 0.05, Orange.Glowing(), (0, 1.4, 0.1))
            .Extrude(Outlines.Star(0.36, 8, 0.5), 0.05, Yellow.Glowing(), (0, 1.4, 0), (0, 0, 22))
    );

    /// <summary>The picture for a card of this size; null for a mode that has none.</summary>
    public static Texture? Of(GameMode mode, Vector2 size)
    {
        // On a miss made is null, so this one return serves both the kept picture and the mode
        // without a scene. Such a null isn't stored; Scene is simply asked again next time.
        if (Made.TryGetValue((mode, size), out var made) || Scene(mode) is not { } scene)
            return made;

        // The view's height is fixed, so a narrow card steps back to keep the sides in.
        var eye = new Vector3(0, 1.5f, -Math.Max(3.1f, 6.2f * size.Y / size.X));
        // The meadow goes in first, and the scene's action adds its model to the object that
        // AddModel returns.
        var template = new Template($"{mode} picture", root => scene(root.AddModel(Meadow)));
        // A card at least twice as wide as it is high is seen from 3.1 away, a square one from
        // 6.2.
        return Made[(mode, size)] = Thumbnails.View(
            template,
            (int)(size.X * PixelsPerUnit),
            (int)(size.Y * PixelsPerUnit),
            eye,
            new Vector3(0, 1.25f, 0)
        );
    }

    /// <summary>
    /// The figure and the held model share one frame, so whatever is held moves and turns with the
    /// rooster. Without a held model an empty one is placed, which keeps the call chain whole.
    /// </summary>
    private static Model Rooster(this Model model, SkinType skin, string hatId, Xyz at, Xyz turn, Model? held = null) =>
        model.At(
            at,
            turn,
            figure =>
            {
                // First throws when no hat has this id, so a misspelt id fails when the model is
                // built.
                var hat = HatModels.All.First(garment => garment.Id == hatId);
                figure.Figure(Breeds.Of(skin), hat: hat.Shape).Place(held ?? new Model(), (0.12, 0.98, 0.55));
            }
        );

    /// <summary>
    /// A mode gets a picture by having an arm here or in MoreScenes; a null from both makes Of
    /// return null.
    /// </summary>
    private static Action<SceneObject>? Scene(GameMode mode) =>
        mode switch
        {
            GameMode.TeamFight => root => root.AddModel(Battlefield),
            GameMode.Sandbox => root => root.AddModel(BuildingSite),
            GameMode.FreeMode => root => root.AddModel(Flypast),
            GameMode.Single => root => root.AddModel(Homestead),
            GameMode.BattleRoyalePvP => root => root.AddModel(Champion),
            GameMode.BattleRoyaleTeams => root => root.AddModel(Flocks),
            GameMode.Duel => root => root.AddModel(Showdown),
            _ => MoreScenes(mode),
        };
}
