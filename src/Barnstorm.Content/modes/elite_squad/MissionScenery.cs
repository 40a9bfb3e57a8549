/*
 * Makes the models and scene objects that the mission adds to a map. Static models and the hover
 * clip are shared, while LobbyWall, Document and BuildBase make what depends on the plan. Document
 * layers a trigger, a still ring with sparkles and a folder on an animated pivot, and returns the
 * component with its marker point. BuildBase places the large Base model and switches it off,
 * leaving its holder to turn it on.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The mission's own things: the documents, the wall round the lobby and the squad's base beyond the map.</summary>
internal static class MissionScenery
{
    /// <summary>
    /// Name of the pivot that the hover clip moves; Document gives its pivot the same name, and the
    /// clip finds nothing to move if they differ.
    /// </summary>
    private const string Item = "Item";
    /// <summary>
    /// Side of the base's own ground. The outer ground is five times as wide, 750, and the hills
    /// use 1.6 times, 240, so all three grow together.
    /// </summary>
    private const double BaseSize = 150;

    /// <summary>
    /// A full turn of 360 degrees ends where it began, so the loop has no jump. Two bobs in 3.4
    /// seconds make one every 1.7 seconds.
    /// </summary>
    private static readonly MotionClip Hover = MotionClip.Loop("Hover", 3.4f).Spin(Item, y: 360).Bob(Item, y: 0.1f, cycles: 2);

    /// <summary>
    /// Modelled around its own middle, so it spins in place on the pivot.
    /// </summary>
    public static readonly Model Folder = new(m =>
        m.Box((0.62, 0.08, 0.46), Tan.Lighter(0.2), (0, 0, 0), (0, 0, 0), bevel: 0.02)
            .Slab((0.56, 0.02, 0.42), White, (0.03, 0.05, 0.01), (0, 6, 0))
            .Box((0.62, 0.09, 0.1), Red, (0, 0, 0.05))
            .Box((0.2, 0.1, 0.46), Red.Darker(0.2), (0.15, 0, 0))
            .Box((0.2, 0.04, 0.08), Tan, (-0.2, 0.06, 0.25))
            .Ball((0.06, 0.02, 0.06), Gold.Glowing(0.5), (0.15, 0.06, 0.05), sides: 8)
    );

    /// <summary>
    /// Kept apart from the folder so that it stays flat on the floor while the folder turns and
    /// bobs.
    /// </summary>
    private static readonly Model Halo = new(m =>
        m.Ring(0.6, 0.04, Gold.Glowing(), (0, 0.08, 0), sides: 20)
            .Cylinder(0.56, 0.01, Gold.Glowing().Glass(0.3), (0, 0.07, 0), sides: 20)
    );

    /// <summary>
    /// Four stars a second that live 1 to 1.6 seconds keep about four to six in the air.
    /// </summary>
    private static readonly ParticleStyle Sparkles = new()
    {
        Shape = ParticleShape.Star,
        Rate = 4,
        Life = (1, 1.6f),
        Area = new(0.5f, 0, 0.5f),
        Speed = (0.5f, 0.9f),
        Size = (0.1f, 0.18f),
        Growth = 0.2f,
        Spin = 120,
        Glow = 0.5f,
        FadeIn = 0.2f,
        Attached = true,
        Color = Color.Hex(0xFFD54A),
    };

    /// <summary>A striped barrier on posts, too tall to climb, round a rectangle but where a side's bays leave a gap.</summary>
    public static Model LobbyWall(Xy size, (string, string, string, string) gates)
    {
        // The size's Y is the depth along Z, as the plan measures the yard on the ground.
        var stripes = Amber.With(Surface.Stripes, 2);
        var style = new WallStyle(stripes, Charcoal, 0.3);
        // The visible wall is 2.6 high, and unseen blockers carry on from there for another 40 on
        // all four sides. They run the full length even over a gate, so a gap can be walked
        // through but nobody gets over the wall.
        return new Model(m =>
            m.Room((size.X, 2.6, size.Y), style, gates)
                .Blocker((size.X, 40, 0.4), on: (0, 2.6, -size.Y / 2))
                .Blocker((size.X, 40, 0.4), on: (0, 2.6, size.Y / 2))
                .Blocker((0.4, 40, size.Y), on: (size.X / 2, 2.6, 0))
                .Blocker((0.4, 40, size.Y), on: (-size.X / 2, 2.6, 0))
        );
    }

    /// <summary>One document: a folder that floats over a gold ring, with a trigger that the player character notices.</summary>
    public static SecretDoc Document(SceneObject container, Xyz at, int number)
    {
        // The given point is on the floor; the heights below are counted from it.
        var root = container.Child($"SecretDoc{number}", at);
        (root.Tag, root.Layer) = (Tags.SecretDocs, Layers.Sensors);
        // With its centre at 0.7 and a radius of 0.8 the trigger reaches from just under the floor
        // to 1.5 above it.
        root.Add(
            new SphereCollider
            {
                Center = new(0, 0.7f, 0),
                Radius = 0.8f,
                IsTrigger = true,
            }
        );
        // The ring casts no shadow, as it stands for light on the floor.
        var look = root.Child("Look").AddModel(Halo, shadow: false);
        look.AddPlayingParticles(Sparkles);
        // The player sits on the parent of the pivot, and the clip reaches the pivot by name.
        look.Add(new ClipPlayer(Hover));
        // The tilt is on the folder, not on the pivot, so the clip can turn the pivot without
        // wiping out the lean.
        look.Pivot(Item, (0, 0.9, 0)).Child("Folder", Folder, turn: (-20, 0, 10));
        // The marker's pivot hangs on the root, outside the animated part, so the marker on screen
        // doesn't bob along.
        return root.Add(new SecretDoc { hudPivot = root.Pivot("Marker", (0, 1.7, 0)) });
    }

    /// <summary>
    /// Two rows of six bags. The second row is shifted by 0.6, half the spacing, to lie like
    /// bricks, and rises 0.42 where a bag is 0.45 high, so the rows sink into each other a little.
    /// This and Radar stay above Base, because static fields are set in the order of the text and
    /// Base uses both.
    /// </summary>
    private static readonly Model SandbagWall = new(m =>
        m.Repeat(
            2,
            (0, 0.42, 0),
            (row, i) =>
                row.Repeat(
                    6,
                    (1.2, 0, 0),
                    bag => bag.Pillow((1.15, 0.45, 0.7), Burlap.With(Surface.Cloth), (i * 0.6, 0.22, 0), square: 0.3)
                )
        )
    );

    /// <summary>
    /// The mast starts on the 1.2 block and ends at 5.7, just under the dish's centre at 5.8. The
    /// dome is turned over to open upwards, and then dish and rod are tilted together by 30
    /// degrees.
    /// </summary>
    private static readonly Model Radar = new(m =>
        m.Slab((2.4, 1.2, 2.4), Concrete, on: (0, 0, 0))
            .Cylinder(0.25, 4.5, Steel, on: (0, 1.2, 0))
            .At(
                (0, 5.8, 0),
                (-30, 0, 0),
                dish => dish.Dome((2.2, 0.8, 2.2), White, turn: (180, 0, 0), sides: 18).Rod((0, 0, 0), (0, -1.6, 0), 0.06, Iron)
            )
    );

    /// <summary>The squad's base, with its own ground and a pad for the helicopter in the middle.</summary>
    public static readonly Model Base = new(m =>
        m.Slab((BaseSize, 4, BaseSize), Grass, (0, -2, 0))
            .Solid()
            // Lower than the map's own ground, which it meets on the way.
            .Slab((BaseSize * 5, 4, BaseSize * 5), Grass.Mixed(Forest, 0.25), (0, -2.4, 0))
            .Hills(BaseSize * 1.6, 45, Grass.Plain().Mixed(Forest, 0.35))
            .Decal((60, 44), Concrete.With(Surface.Tiles, 6), (0, 0.03, 0))
            .Cylinder(9, 0.12, Concrete.Darker(0.1), on: (0, 0, 0), sides: 24)
            .Ring(8.2, 0.25, Yellow, (0, 0.14, 0), (90, 0, 0), sides: 24)
            .Text("H", 6, White, (0, 0.16, 0), (90, 0, 0), weight: 0.4, depth: 0.05)
            .Room(
                (24, 9, 16),
                new WallStyle(Olive.With(Surface.Corrugated, 2), Charcoal),
                ("GGG", "#D#", "###", "#D#"),
                (0, 0, 26)
            )
            .Gable((26, 4, 18), Olive.Darker(0.2).With(Surface.Corrugated), on: (0, 9, 26))
            .Text("SQUAD HQ", 1.6, White, (0, 10.8, 16.9), sides: 3)
            .Each<Xyz>(
                [(-22, 0, -6), (-22, 0, 6), (22, 0, -6), (22, 0, 6)],
                (tent, at) =>
                    tent.Gable((6, 3, 8), Olive.Lighter(0.15).With(Surface.Cloth), on: at)
                        .Slab((1.4, 2, 0.1), Charcoal, on: at + (0, 0, -4))
            )
            .Each<Xyz>(
                [(-14, 0, -22), (14, 0, -22)],
                (tower, at) =>
                    tower
                        .Corners(leg => leg.Slab((0.3, 8, 0.3), DarkWood, on: at + (1.5, 0, 1.5)))
                        .Slab((4.4, 0.3, 4.4), Planks, on: at + (0, 8, 0))
                        .Room((4.4, 1.2, 4.4), new WallStyle(Planks, DarkWood), ("_", "_", "_", "_"), at + (0, 8.3, 0))
                        .Gable((5, 1.6, 5), Olive, on: at + (0, 10.6, 0))
            )
            .Each<Xyz>(
                [(-30, 0, -30), (30, 0, -30), (-30, 0, 30), (30, 0, 30)],
                (flag, at) => flag.Place(Street.Flag(Green), at, scale: 1.4)
            )
            .Repeat(9, (7.5, 0, 0), bags => bags.Place(SandbagWall, (-30, 0, -36)))
            .Each<Xyz>([(-8, 0, -14), (9, 0, -15), (-26, 0, 18)], (crates, at) => crates.Place(CrateStack, at))
            .Each<Xyz>([(12, 0, 12), (13.5, 0, 12.5), (-12, 0, 13)], (drums, at) => drums.Place(Drum(Olive), at))
            .Place(Radar, (28, 0, 12))
    );

    /// <summary>The base, hidden until the flight to it starts.</summary>
    public static SceneObject BuildBase(SceneObject parent, Vector3 at, float yaw)
    {
        // The yaw is in degrees. The scenery is added first and the root switched off last, so one
        // SetActive(true) on the returned object brings the whole base back.
        var root = parent.Pivot("SquadBase", at, (0, yaw, 0));
        root.AddScenery(Base);
        root.SetActive(false);
        return root;
    }
}
