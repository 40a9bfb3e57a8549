/*
 * Defines the templates of shots, from tracer streaks to missiles. Each template pairs a name with
 * a function that fills a root object, and Tracer, Sticking and Rocket supply that function for
 * shots that differ just in looks and numbers. Field initializers run from top to bottom, so the
 * styles, StarModel and the trails must stay above the templates that take them as arguments.
 * Flying models are placed ahead of the root, because a shot starts at the breech while the muzzle
 * lies further forward.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The bullets and missiles.</summary>
public static class Projectiles
{
    /// <summary>
    /// Emission goes by distance, so a faster missile leaves an equally dense trail: at speed 32
    /// this makes 80 puffs a second. Values not set here, such as Spin and the fades, come from
    /// DustTrail.
    /// </summary>
    private static readonly ParticleStyle SmokeTrail = Particles.DustTrail with
    {
        RatePerMetre = 2.5f,
        Size = (0.22f, 0.34f),
        Growth = 3.2f,
        Life = (0.6f, 1),
        Spread = 180,
        Color = Color.Hex(0xFFFFFF, 0.6f),
    };
    private static readonly ParticleStyle[] RocketTrail = [Particles.Jet.Scaled(0.9f), SmokeTrail];
    /// <summary>
    /// Burst is cleared because Stars would otherwise throw its whole burst at launch. Without
    /// gravity the stars hang along the path instead of dropping from it.
    /// </summary>
    private static readonly ParticleStyle Twinkles = Particles.Stars.Scaled(0.6f) with
    {
        Burst = 0,
        RatePerMetre = 1.5f,
        Speed = (0.2f, 0.8f),
        Gravity = 0,
        Color = Color.Hex(0xB6FF6B),
    };
    /// <summary>
    /// Rate is cleared so that the flames depend on distance alone. At FireBullet's speed of 80
    /// that gives 96 a second, or roughly 12 to 24 alive at once.
    /// </summary>
    private static readonly ParticleStyle Cinders = Particles.Flames.Scaled(0.4f) with
    {
        Rate = 0,
        RatePerMetre = 1.2f,
        Life = (0.12f, 0.25f),
    };

    private static readonly Model StarModel = new(m => ProjectileShapes.Star(m, Chrome, Red));
    /// <summary>
    /// "Model" is the name AddFlight gives the child it adds, so the two strings must agree. One
    /// turn takes 0.4 seconds, which is 2.5 turns a second.
    /// </summary>
    private static readonly MotionClip Whirl = MotionClip.Loop("Whirl", 0.4f).Spin("Model", y: 360);

    public static readonly Template Bullet = Tracer(
        "GunBullet",
        BulletType.GunBullet,
        Paint.Hex(0xFFE27A),
        radius: 0.016,
        speed: 170
    );
    /// <summary>
    /// The hit effect and the trail are passed by position after named arguments, which C# allows
    /// just while radius and speed keep their places in the parameter order.
    /// </summary>
    public static readonly Template FireBullet = Tracer(
        "FireGunBullet",
        BulletType.FireGunBullet,
        Orange,
        radius: 0.05,
        speed: 80,
        CombatEffects.Scorch,
        Cinders
    );
    public static readonly Template Blaster = Tracer(
        "BlasterBullet",
        BulletType.BlasterBullet,
        Lime,
        radius: 0.035,
        speed: 90,
        CombatEffects.Zap("GreenZap", Lime.Color)
    );
    public static readonly Template Blaster2 = Tracer(
        "BlasterBullet2",
        BulletType.BlasterBullet2,
        Cyan,
        radius: 0.04,
        speed: 120,
        CombatEffects.Zap("BlueZap", Cyan.Color)
    );
    /// <summary>
    /// Shares its bullet type with Blaster, so code that goes by type alone can't tell the two
    /// apart; the template name and the hit effect differ.
    /// </summary>
    public static readonly Template WarpBolt = Tracer(
        "WarpBolt",
        BulletType.BlasterBullet,
        Magenta,
        radius: 0.05,
        speed: 110,
        CombatEffects.Zap("WarpZap", Magenta.Color)
    );
    /// <summary>
    /// Has no model or trail. At speed 500 for 0.1 seconds it covers about 50 units, far less than
    /// the 170 of Bullet, which flies for a full second.
    /// </summary>
    public static readonly Template Invisible = new(
        "InvisGunBullet",
        root =>
            root.Add(
                new GunBullet
                {
                    type = BulletType.InvisGunBullet,
                    speed = 500,
                    lifeTime = 0.1f,
                    makesHole = false,
                }
            )
    );

    public static readonly Template Arrow = Sticking("Arrow", ProjectileShapes.Arrow);
    public static readonly Template Star = Sticking("ThrownStar", StarModel);

    public static readonly Template Carrot = Rocket(
        "Missile_1",
        BulletType.Missile_1,
        ProjectileShapes.Carrot,
        speed: 32,
        radius: 4,
        RocketTrail
    );
    public static readonly Template Corn = Rocket(
        "SmawMissile",
        BulletType.SmawMissile,
        ProjectileShapes.Corn,
        speed: 27,
        radius: 5,
        RocketTrail
    );
    public static readonly Template Lance = Rocket(
        "JavelineMissile",
        BulletType.JavelineMissile,
        ProjectileShapes.Rocket,
        speed: 60,
        radius: 3.5f,
        RocketTrail
    );
    public static readonly Template Saucer = Rocket(
        "UfoMissile",
        BulletType.UfoMissile,
        ProjectileShapes.Saucer,
        speed: 22,
        radius: 4,
        [Twinkles]
    );

    /// <summary>
    /// A solid thrown body rather than the trigger that AddFlight makes. The body is created first
    /// because GrenadeBullet needs a reference to it.
    /// </summary>
    public static readonly Template Spud = new(
        "GrenadeGunBullet",
        root =>
        {
            var body = root.AddThrownBody(ProjectileShapes.Spud, radius: 0.12f);
            root.AddPlayingParticles(SmokeTrail.Scaled(0.6f));
            root.Add(
                new GrenadeBullet
                {
                    type = BulletType.GrenadeGunBullet,
                    rb = body,
                    speed = 28,
                    lifeTime = 5,
                    damageRadius = 3.5f,
                    explosionForce2 = Grenades.Push,
                }
            );
        }
    );

    /// <summary>
    /// hitFxPrefab and hitFXPrefab are two separate members that differ in the case of one letter;
    /// the first gets the splash and the second the fumes.
    /// </summary>
    public static readonly Template Venom = new(
        "SpiderProjectile",
        root =>
        {
            AddFlight(root, ProjectileShapes.Venom, Twinkles with { Shape = ParticleShape.Bubble });
            root.Add(
                new SpiderProjectile
                {
                    speed = 15,
                    damageRadius = 1.6f,
                    hitFxPrefab = CombatEffects.VenomSplash,
                    hitFXPrefab = CombatEffects.VenomFumes,
                    hitFXRecycleTime = 1.5f,
                }
            );
        }
    );

    /// <summary>Makes the object something that tumbles through the air.</summary>
    internal static Body AddThrownBody(this SceneObject root, Model model, float radius, float mass = 1)
    {
        root.Layer = Layers.Projectiles;
        // The collider is not a trigger, so the object bounces and rolls with the physics values
        // below.
        root.AddModel(model).Add(new SphereCollider { Radius = radius });
        return root.Add(
            new Body
            {
                Mass = mass,
                Bounciness = 0.35f,
                Friction = 0.9f,
                AngularDrag = 4,
            }
        );
    }

    /// <summary>
    /// The streak is modelled once per call and captured by the build function, so the objects made
    /// from one template share it. It starts as a point at z 1, is widest at 3 and closes at 3.3.
    /// </summary>
    private static Template Tracer(
        string name,
        BulletType type,
        Paint colour,
        double radius,
        float speed,
        Template? hit = null,
        params ParticleStyle[] trail
    )
    {
        // A shot starts at the breech, so the streak is modelled ahead of its origin, where the muzzle is.
        var streak = new Model(m => m.Lathe([(0, 1), (radius, 3), (0, 3.3)], colour.Glowing(), turn: GunParts.Along, sides: 5));
        return new(
            name,
            root =>
            {
                root.AddModel(streak, shadow: false);
                // Without trail styles no emitter is added. Otherwise it sits at z 2, within the
                // streak rather than at the root.
                if (trail.Length > 0)
                    root.Pivot("Trail", (0, 0, 2)).AddPlayingParticles(trail);
                root.Add(
                    new GunBullet
                    {
                        type = type,
                        speed = speed,
                        lifeTime = 1,
                        hitFXPrefab = hit,
                    }
                );
            }
        );
    }

    /// <summary>
    /// Used for the arrow and the thrown star, which therefore share a bullet type and flight
    /// values. The trail is created inside the initializer, so it is on the root before the Arrow
    /// that refers to it.
    /// </summary>
    private static Template Sticking(string name, Model model) =>
        new(
            name,
            root =>
            {
                root.AddModel(model, shadow: false);
                root.Add(
                    new Arrow
                    {
                        type = BulletType.Arrow,
                        speed = 70,
                        lifeTime = 4,
                        setTargetAsParent = true,
                        makesHole = false,
                        hitFXPrefab = CombatEffects.Thunk,
                        _trailRenderer = root.Add(
                            new TrailRenderer
                            {
                                Material = CombatEffects.Streak,
                                Lifetime = 0.2f,
                                StartWidth = 0.04f,
                                EndWidth = 0,
                                EndColor = Color.White.WithAlpha(0),
                            }
                        ),
                    }
                );
            }
        );

    /// <summary>
    /// Lifetime is fixed at 5 seconds, so speed sets the reach: 160 units for Carrot, 300 for
    /// Lance. The whirling clip is added for the saucer's type alone.
    /// </summary>
    private static Template Rocket(string name, BulletType type, Model model, float speed, float radius, ParticleStyle[] trail) =>
        new(
            name,
            root =>
            {
                AddFlight(root, model, trail);
                if (type == BulletType.UfoMissile)
                    root.Add(new ClipPlayer(Whirl));
                root.Add(
                    new Missile
                    {
                        type = type,
                        speed = speed,
                        lifeTime = 5,
                        damageRadius = radius,
                        explosionForce2 = Grenades.Push,
                    }
                );
            }
        );

    private static void AddFlight(SceneObject root, Model model, params ParticleStyle[] trail)
    {
        root.Layer = Layers.Projectiles;
        // Ahead of the origin, which starts at the breech.
        root.Child("Model", model, (0, 0, 1.1), scale: 1.3);
        // Turned half round so that Jet, which blows along the emitter's forward axis, points
        // backwards. At 0.85 it lies near the tail: the rocket's, at -0.22 scaled by 1.3, ends up
        // at about 0.81.
        root.Pivot("Trail", (0, 0, 0.85), (0, 180, 0)).AddPlayingParticles(trail);
        // The sphere is just 0.2 across, while a missile at speed 60 moves a whole unit in a
        // sixtieth of a second. Sweeping covers the stretch between two positions, where a thin
        // target could be skipped.
        root.Add(
            new SphereCollider
            {
                Radius = 0.1f,
                IsTrigger = true,
                IsSwept = true,
            }
        );
    }
}
