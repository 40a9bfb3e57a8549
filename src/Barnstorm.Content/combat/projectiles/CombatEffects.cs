/*
 * Builds the templates for bullet marks, hits, explosions, smoke and fire, and the helpers other
 * classes use to make more. Most hits go through Effect, which joins a sound that plays by itself
 * to a set of particle styles; explosions go through AddBlast and lasting fires through AddFire,
 * which add a light as well. The sounds and styles are passed to Effect by value while the static
 * fields are being filled, so they must stay above the templates that use them, or those would be
 * given nulls.
 */
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

/// <summary>The pooled hits, holes and blasts. Each faces along its up axis and plays when it is spawned.</summary>
public static class CombatEffects
{
    /// <summary>
    /// Sets when SmokeScreen stops giving off puffs: 2.5 seconds early, at 7.5. The last puffs live
    /// 2.6 to 3.2 seconds more, so the cloud is gone between 10.1 and 10.7.
    /// </summary>
    private const float SmokeSeconds = 10;
    /// <summary>
    /// Sets only how long the particles of FirePool are given off: flames until 5.7 seconds and
    /// smoke until 5.
    /// </summary>
    private const float FireSeconds = 6;
    private const float FireRadius = 2.6f;

    /// <summary>For lines and trails of light.</summary>
    public static readonly Material Streak = new()
    {
        Name = "Streak",
        Shading = Shading.Unlit,
        Blend = Blend.Alpha,
        DoubleSided = true,
    };

    private static readonly Sound Ping = Clip(
        "Ricochet",
        0.14f,
        Noise.BandPass(2400, 900).Decay(0.012f).Gain(0.45f),
        Sine(2900, 1700).Decay(0.025f).Gain(0.08f)
    );
    private static readonly Sound Thwack = Clip(
        "Thwack",
        0.14f,
        Sine(520, 170).Decay(0.022f).Gain(0.8f),
        Noise.BandPass(1500).Decay(0.01f).Gain(0.6f)
    );
    private static readonly Sound Fizz = Clip("Fizz", 0.2f, Crackle(900, 100).HighPass(2000).Decay(0.04f).Gain(0.45f));
    /// <summary>
    /// The noise is the long hiss, falling in pitch over three seconds; the short sine from 200
    /// down to 60 is the thump at its start.
    /// </summary>
    private static readonly Sound Hiss = Clip(
        "Hiss",
        3,
        Noise.BandPass(3800, 1500).Fade(0.03f, 2.4f).Gain(0.5f),
        Sine(200, 60).For(0.2f).Decay(0.03f).Gain(0.6f)
    );
    private static readonly Sound Shatter = Clip(
        "Shatter",
        0.9f,
        Crackle(900, 30).BandPass(5200).Resonance(6).Decay(0.08f).Gain(0.8f),
        Noise.LowPass(200, 1100, 400).Fade(0.08f, 0.6f).Gain(0.8f)
    );
    private static readonly Sound Crunch = Clip(
        "Crunch",
        0.4f,
        Crackle(500, 40).BandPass(900).Drive(3).Decay(0.08f),
        Sine(170, 60).Decay(0.03f).Gain(0.7f)
    );

    /// <summary>
    /// The poof is scaled first and then overridden, so Burst, Spread and Speed hold exactly as
    /// written and are not shrunk by 0.26.
    /// </summary>
    private static readonly ParticleStyle Dust = Particles.Poof.Scaled(0.26f) with
    {
        Burst = 4,
        Spread = 35,
        Speed = (1, 3),
        Color = Color.Hex(0xEADFC8, 0.75f),
    };
    /// <summary>
    /// A single flash gone in 0.07 seconds. Zap and several hits reuse it with another size or
    /// colour, so changes here spread to them.
    /// </summary>
    private static readonly ParticleStyle Blink = new()
    {
        Shape = ParticleShape.Flash,
        Burst = 1,
        Life = 0.07f,
        Size = 0.4f,
        Speed = 1.5f,
        Spin = 1,
        Color = Color.Hex(0xFFF0B0),
        Glow = 0.6f,
    };

    /// <summary>
    /// The star is drawn upright and turned 90 degrees to lie flat, since a mark faces along its up
    /// axis. It is raised 0.006 to clear the surface, and the black centre sits higher still, at
    /// 0.01, so as not to be buried in the star.
    /// </summary>
    private static readonly Model Hole = new(m =>
        m.Extrude(Outlines.Star(0.075, 7, 0.62), 0.004, Palette.Slate.Darker(0.25), (0, 0.006, 0), (90, 0, 0))
            .Cylinder(0.034, 0.004, Palette.Black, (0, 0.01, 0), sides: 8)
    );
    /// <summary>
    /// The strips differ in thickness, 0.008 and 0.01, so their tops do not coincide where they
    /// cross and flicker.
    /// </summary>
    private static readonly Model Plaster = new(m =>
        m.Box((0.14, 0.008, 0.05), Palette.Peach, turn: (0, 45, 0)).Box((0.14, 0.01, 0.05), Palette.Peach, turn: (0, -45, 0))
    );

    /// <summary>
    /// Finds its target by name, so the light's pivot in AddBlast must go on being called Light.
    /// </summary>
    private static readonly MotionClip Glare = MotionClip.Once("Glare", 0.3f).Show("Light", 0, 0.6f);

    public static readonly Template BulletHole = new("BulletHole", root => root.AddModel(Hole, shadow: false));
    public static readonly Template PlayerHole = new("PlayerHitHole", root => root.AddModel(Plaster, shadow: false));

    public static readonly Template Impact = Effect(
        "BulletImpact",
        Ping,
        25,
        Blink,
        Dust,
        Particles.Sparks with
        {
            Burst = 5,
        },
        Particles.Debris.Scaled(0.35f) with
        {
            Burst = 4,
            Gravity = 12,
        }
    );
    /// <summary>
    /// The plainest of the hits, with dust but no flash or sparks.
    /// </summary>
    public static readonly Template Thunk = Effect("Thunk", Sounds.Thud, 30, Dust);
    public static readonly Template Scorch = Effect(
        "Scorch",
        Fizz,
        25,
        Blink.Scaled(1.6f),
        Particles.Flames.Scaled(0.5f) with
        {
            Burst = 4,
            Duration = 0.4f,
            Rate = 14,
        }
    );

    /// <summary>Roosters do not bleed; they lose feathers.</summary>
    public static readonly Template Feathers = Effect(
        "FeatherHit",
        Thwack,
        110,
        Blink.Scaled(1.5f) with
        {
            Color = Color.White,
        },
        Particles.Feathers.Scaled(0.65f) with
        {
            Burst = 5,
            Area = default,
            Spread = 75,
            Life = (0.6f, 1.1f),
        },
        Particles.Stars.Scaled(0.6f) with
        {
            Burst = 2,
            Life = 0.35f,
        }
    );

    /// <summary>
    /// The number is the size passed to AddBlast. It alters only looks and sound; neither damage
    /// nor push is set here.
    /// </summary>
    public static readonly Template GrenadeBlast = Blast("GrenadeExplosion", 1);
    public static readonly Template MissileBlast = Blast("MissileExplosion", 1.15f);
    public static readonly Template VehicleBlast = Blast("CarExplosion", 1.6f);

    /// <summary>
    /// Drag slows the puffs soon after they shoot out, and the slightly negative gravity lets them
    /// drift upwards.
    /// </summary>
    public static readonly Template SmokeScreen = Effect(
        "SmokeScreen",
        Hiss,
        50,
        new ParticleStyle
        {
            Burst = 10,
            Rate = 6,
            Duration = SmokeSeconds - 2.5f,
            Life = (2.6f, 3.2f),
            Spread = 85,
            Speed = (2.5f, 5),
            Drag = 1.4f,
            Gravity = -0.3f,
            Size = (2.4f, 3.2f),
            Growth = 2,
            Spin = 18,
            Color = Color.Hex(0xF2F3F7),
            EndColor = Color.Hex(0xCDD1DC),
            FadeIn = 0.08f,
            FadeOut = 0.3f,
        }
    );

    /// <summary>
    /// What a burning bottle leaves on the ground. The sound of breaking glass belongs to the pool,
    /// so it is heard wherever one appears.
    /// </summary>
    public static readonly Template FirePool = new(
        "FirePool",
        root =>
        {
            // Flames start within 0.9 of the burning radius, 2.34 out of 2.6, so they do not begin
            // beyond the edge of the trigger.
            var area = new Vector3(FireRadius * 0.9f, 0.1f, FireRadius * 0.9f);
            root.Layer = Layers.Sensors;
            root.AddSound(Shatter, autoPlay: true);
            AddFire(
                root,
                Particles.Flames.Scaled(1.5f) with
                {
                    Burst = 25,
                    Rate = 65,
                    Area = area,
                    Duration = FireSeconds - 0.3f,
                },
                Particles.Smoke.Scaled(1.4f) with
                {
                    Rate = 5,
                    Area = area,
                    Duration = FireSeconds - 1,
                }
            );
            // The trigger takes the full radius, and 8 damage every 0.4 seconds comes to 20 a
            // second for as long as it is applied.
            root.Add(new SphereCollider { Radius = FireRadius, IsTrigger = true });
            root.Add(new DamageZome { damagePeriod = 0.4f, damageVal = 8 });
        }
    );

    /// <summary>
    /// Sets no Duration, unlike FirePool, so how long it burns rests with the flame and smoke
    /// styles themselves.
    /// </summary>
    public static readonly Template VehicleFire = new(
        "CarFire",
        root => AddFire(root, Particles.Flames.Scaled(1.7f), Particles.Smoke.Scaled(1.6f))
    );

    public static readonly Template VenomSplash = Effect(
        "VenomSplash",
        Sounds.Splash,
        40,
        Particles.Splash with
        {
            Spread = 80,
            Color = Color.Hex(0xA8F03C),
        }
    );
    public static readonly Template VenomFumes = Effect(
        "VenomFumes",
        Fizz,
        25,
        Particles.Poof with
        {
            Burst = 8,
            Color = Color.Hex(0x8BD94A, 0.6f),
        }
    );
    public static readonly Template Splinters = Effect(
        "Splinters",
        Crunch,
        60,
        Particles.Debris.Scaled(1.2f) with
        {
            Burst = 22,
            Area = new(0.5f),
            Color = Color.Hex(0xC98F4E),
        },
        Particles.Poof,
        Particles.Stars
    );

    /// <summary>
    /// Three layers in the given colour: a flash, a quick ring that spreads, and sparks that leave
    /// white and take on the colour as they die. Each call makes a new template, so a caller should
    /// keep the result and not ask again for every shot.
    /// </summary>
    public static Template Zap(string name, Color colour) =>
        Effect(
            name,
            Fizz,
            25,
            Blink.Scaled(1.6f) with
            {
                Color = colour,
            },
            Blink with
            {
                Shape = ParticleShape.Ring,
                Life = 0.22f,
                Size = 0.2f,
                Growth = 4.5f,
                Color = colour,
            },
            Particles.Sparks with
            {
                Color = Color.White,
                EndColor = colour,
            }
        );

    /// <summary>
    /// The styles are held by the template and used for each object built from it, so an array
    /// passed in must not be changed afterwards.
    /// </summary>
    public static Template Effect(string name, Sound sound, float range, params ParticleStyle[] styles) =>
        new(
            name,
            root =>
            {
                root.AddSound(sound, range, autoPlay: true);
                root.AddPlayingParticles(styles);
            }
        );

    /// <summary>Makes the object explode whenever it becomes active.</summary>
    public static void AddBlast(SceneObject root, float size)
    {
        // Bigger blasts sound deeper, but by the square root, so the pitch does not sink too far:
        // size 1.6 gives about 0.79, and size 1 leaves it unchanged.
        root.AddSound(Sounds.Explosion, range: 220, autoPlay: true).Pitch = 1 / MathF.Sqrt(size);
        root.Pivot("Fireball", (0, 0.4, 0), scale: size).AddPlayingParticles(Particles.Explosion);
        // The light's range grows in step with size, 13 for a grenade and 20.8 for a vehicle,
        // while its intensity stays at 3.
        root.Pivot("Light", (0, 1.5, 0))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xFFB14A),
                    Range = 13 * size,
                    Intensity = 3,
                }
            );
        root.Add(new ClipPlayer(Glare));
    }

    private static Template Blast(string name, float size) => new(name, root => AddBlast(root, size));

    /// <summary>
    /// Sound and light are fixed whatever the size of the flames. The pivot is called Light here
    /// too, but no Glare clip is added, so the light does not go out after a moment as in AddBlast.
    /// </summary>
    private static void AddFire(SceneObject root, params ParticleStyle[] styles)
    {
        root.AddSound(Sounds.Fire, range: 40, loop: true, autoPlay: true);
        root.AddPlayingParticles(styles);
        root.Pivot("Light", (0, 1.2, 0))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xFF9A3C),
                    Range = 9,
                    Intensity = 1.6f,
                }
            );
    }
}
