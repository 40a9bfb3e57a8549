/*
 * Builds the templates of the things a player can collect, and of the loot crate. Pickup and
 * LootGun both call Furnish, which tags the root, gives it a trigger sphere and adds a glowing,
 * animated stand, then returns the empty pivot where the item goes. Pickup fills that pivot and
 * puts the bonus component on the root; LootGun leaves it empty and hands it to its own component.
 * The crate takes neither path, being a solid prop with hit points.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>What lies about the arena: each item floats and turns over a ring in its own colour.</summary>
public static class Pickups
{
    /// <summary>
    /// Names the pivot in Furnish and the target in Hover. The two must agree, or the clip has
    /// nothing to move.
    /// </summary>
    private const string Item = "Item";

    /// <summary>
    /// A whole turn and a whole number of bobs end where they began, so the loop shows no jump. The
    /// item turns 120 degrees a second.
    /// </summary>
    private static readonly MotionClip Hover = MotionClip.Loop("Hover", 3).Spin(Item, y: 360).Bob(Item, y: 0.08f, cycles: 2);

    private static readonly Func<Paint, Model> Halo = Model.Family<Paint>(
        (m, paint) =>
            m.Ring(0.55, 0.035, paint.Glowing(), (0, 0.08, 0), sides: 18)
                .Cylinder(0.52, 0.01, paint.Glowing().Glass(0.3), (0, 0.07, 0), sides: 18)
    );

    /// <summary>
    /// Carries no colour, so that one style serves all pickups; Furnish tints each emitter.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Shape = ParticleShape.Star,
        Rate = 3,
        Life = (1, 1.5f),
        Area = new(0.5f, 0, 0.5f),
        Speed = (0.6f, 1),
        Size = (0.1f, 0.16f),
        Growth = 0.2f,
        Spin = 120,
        Glow = 0.4f,
        FadeIn = 0.2f,
        Attached = true,
    };

    /// <summary>
    /// Four cartridges 0.14 apart, from -0.21 to 0.21, stand centred on the can. Each tip starts at
    /// 0.21, the top of a case 0.16 tall standing at 0.05.
    /// </summary>
    private static readonly Model AmmoCan = new(m =>
        m.Box((0.62, 0.32, 0.34), Olive, (0, -0.12, 0), bevel: 0.04)
            .Box((0.66, 0.06, 0.38), Olive.Darker(0.25), (0, 0.03, 0))
            .Box((0.3, 0.12, 0.35), Yellow, (0, -0.13, 0))
            .Repeat(
                4,
                (0.14, 0, 0),
                r =>
                    r.Cylinder(0.05, 0.16, Brass, on: (-0.21, 0.05, 0), sides: 8)
                        .Lathe([(0.046, 0), (0.035, 0.07), (0, 0.13)], Copper, (-0.21, 0.21, 0), sides: 8)
            )
    );

    /// <summary>
    /// Runs anticlockwise from the bottom tip and mirrors left and right, so a point moved on one
    /// side needs its twin moved too.
    /// </summary>
    private static readonly Xy[] ShieldOutline =
    [
        (0, -0.42),
        (0.24, -0.24),
        (0.34, 0.02),
        (0.34, 0.28),
        (0.16, 0.3),
        (0, 0.4),
        (-0.16, 0.3),
        (-0.34, 0.28),
        (-0.34, 0.02),
        (-0.24, -0.24),
    ];

    /// <summary>
    /// Each layer has a smaller outline and a greater depth than the last, 0.1, 0.15 and 0.19, so
    /// it stands out from the one beneath.
    /// </summary>
    private static readonly Model Shield = new(m =>
        m.Extrude(ShieldOutline, 0.1, Chrome, bevel: 0.03)
            .Extrude(Outlines.Scaled(ShieldOutline, 0.8), 0.15, Blue.Glossy(), bevel: 0.025)
            .Extrude(Outlines.Star(0.17), 0.19, White, bevel: 0.015)
    );

    private static readonly Model Heart = new(m =>
        m.Extrude(Outlines.Heart(0.4), 0.24, Red.Glossy().Glowing(0.25), bevel: 0.07)
            .Box((0.28, 0.09, 0.27), White, (0, 0.03, 0))
            .Box((0.09, 0.28, 0.27), White, (0, 0.03, 0))
    );

    private static readonly Model FuelCan = new(m =>
        m.Box((0.5, 0.58, 0.24), Orange.Glossy(), bevel: 0.07)
            .Extrude(Outlines.Lightning(0.36), 0.27, White)
            .Tube([(-0.18, 0.27, 0), (-0.15, 0.39, 0), (0.02, 0.39, 0), (0.05, 0.27, 0)], 0.03, Orange, sides: 6)
            .Rod((0.15, 0.26, 0), (0.25, 0.41, 0), 0.055, Charcoal, sides: 8)
    );

    public static readonly Template Ammo = Pickup("AmmoPickup", Tags.Ammo, Yellow, item => item.AddModel(AmmoCan));
    public static readonly Template Armor = Pickup("ArmorPickup", Tags.Armor, SkyBlue, item => item.AddModel(Shield));
    /// <summary>
    /// The heart gets a child object of its own, so LifeHeart acts below the pivot that Hover
    /// already moves.
    /// </summary>
    public static readonly Template Meds = Pickup(
        "MedsPickup",
        Tags.Meds,
        Coral,
        item => item.Child("Heart", Heart).Add<LifeHeart>()
    );
    public static readonly Template JetFuel = Pickup("JetPackPickup", Tags.JetPack, Orange, item => item.AddModel(FuelCan));
    public static readonly Template Grenade = Pickup(
        "GrenadePickup",
        Tags.Grenade,
        Lime,
        item => Enlarged(item, ProjectileShapes.Grenade, 2.6)
    );
    public static readonly Template Smoke = Pickup(
        "SmokePickup",
        Tags.SmokeGrenade,
        White,
        item => Enlarged(item, ProjectileShapes.SmokeGrenade, 2.6)
    );
    public static readonly Template Molotov = Pickup(
        "MolotovPickup",
        Tags.MolotovGrenade,
        Red,
        item => Enlarged(item, ProjectileShapes.Molotov, 2)
    );

    /// <summary>
    /// Cannot use Pickup, since it needs LootGunBonus in place of BaseBonus. Furnish runs while the
    /// bonus is being filled in, so the root has its tag and collider before the component is
    /// added.
    /// </summary>
    public static readonly Template LootGun = new(
        "LootGunPickup",
        root =>
            root.Add(
                new LootGunBonus
                {
                    firedSound = Sounds.Pickup,
                    gunPivot = Furnish(root, Tags.LootGun, Magenta).Pivot("GunPivot", scale: 1.25),
                }
            )
    );

    /// <summary>
    /// Rails lie at heights 0.07 and 0.99, one step of 0.92 apart, and Around repeats them with the
    /// star on all four sides.
    /// </summary>
    private static readonly Model Crate = new(m =>
        m.Box((1, 1, 1), Planks, on: (0, 0, 0))
            .Corners(c => c.Box((0.16, 1.06, 0.16), Purple.Glossy(0.4), on: (0.46, 0, 0.46)))
            .Around(
                4,
                side =>
                    side.Repeat(2, (0, 0.92, 0), rail => rail.Box((0.9, 0.13, 0.12), Purple.Glossy(0.4), (0, 0.07, 0.47)))
                        .Extrude(Outlines.Star(0.27), 0.05, Yellow.Glowing(0.5), (0, 0.52, 0.51), bevel: 0.015)
            )
    );

    public static readonly Template LootBox = new(
        "LootBox",
        root =>
        {
            root.Layer = Layers.Props;
            // The box is 1.06 high with its centre at 0.53, so it runs from the ground to the top
            // of the corner posts, not just of the planks.
            root.AddModel(Crate).Add(new BoxCollider { Center = new(0, 0.53f, 0), Size = new(1.06f) });
            root.Add<NetworkView>();
            root.Add(new LootBox { hp = 20, breakFX = CombatEffects.Splinters });
            root.Add(new DamageReciver2 { dmgPeriod = 0 });
        }
    );

    /// <summary>
    /// Shows the model of the thrown weapon itself, enlarged and tilted 18 degrees, so a change to
    /// its shape shows here as well.
    /// </summary>
    private static void Enlarged(SceneObject item, Model model, double scale) =>
        item.Child("Model", model, turn: (0, 0, 18), scale: scale);

    private static Template Pickup(string name, string tag, Paint colour, Action<SceneObject> fill) =>
        new(
            name,
            root =>
            {
                fill(Furnish(root, tag, colour));
                root.Add(new BaseBonus { firedSound = Sounds.Pickup });
            }
        );

    /// <summary>Adds what every pickup has, and gives the object that holds the item.</summary>
    private static SceneObject Furnish(SceneObject root, string tag, Paint colour)
    {
        (root.Tag, root.Layer) = (tag, Layers.Sensors);
        // Reaches from 0.05 below the ground to 1.45 above it, around the item floating at 0.85.
        root.Add(
            new SphereCollider
            {
                Center = new(0, 0.7f, 0),
                Radius = 0.75f,
                IsTrigger = true,
            }
        );
        // The clip player sits on Look, the parent of the item's pivot, so the halo stays still
        // while the item turns.
        var look = root.Child("Look").AddModel(Halo(colour), shadow: false);
        look.AddPlayingParticles(Motes).Tint = colour.Color;
        look.Add(new ClipPlayer(Hover));
        return look.Pivot(Item, (0, 0.85, 0));
    }
}
