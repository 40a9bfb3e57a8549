/*
 * Holds shared particle styles and two methods that attach them to an object as an emitter. Styles
 * with a Rate keep emitting, those with RatePerMetre emit as the emitter moves, and those with a
 * Burst release a set number at once. Other code adapts them through with or Scaled, and has to
 * clear the emission value it doesn't want, since a copy keeps it. Explosion is built from Poof,
 * Smoke, Sparks and Debris, so it must stay below them for its initializer to find them set.
 */
namespace Barnstorm.Content;

/// <summary>Particle styles that several parts of the game share. They rise along the emitter's up axis unless they say otherwise.</summary>
public static class Particles
{
    /// <summary>
    /// Negative gravity makes the puffs rise faster as they age. At 9 a second and 1.4 to 2.2
    /// seconds of life, some 13 to 20 are alive at once.
    /// </summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Rate = 9,
        Life = (1.4f, 2.2f),
        Speed = (0.9f, 1.6f),
        Spread = 14,
        Gravity = -0.4f,
        Size = (0.45f, 0.7f),
        Growth = 2.8f,
        Spin = 35,
        Color = Color.Hex(0x55525A, 0.7f),
        EndColor = Color.Hex(0xA9A6AE, 0.5f),
        FadeIn = 0.12f,
        FadeOut = 0.6f,
    };

    /// <summary>
    /// Spawns over a flat patch rather than a point, which gives the fire a base. About 10 to 18
    /// flames are alive at once: 26 a second for 0.4 to 0.7 seconds.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 26,
        Life = (0.4f, 0.7f),
        Speed = (0.7f, 1.5f),
        Spread = 12,
        Gravity = -2,
        Area = new(0.25f, 0.05f, 0.25f),
        Size = (0.55f, 0.85f),
        Growth = 0.2f,
        Color = Color.Hex(0xFFBE32),
        EndColor = Color.Hex(0xF0300C),
        Glow = 0.35f,
        FadeIn = 0.15f,
        FadeOut = 0.3f,
    };

    /// <summary>An engine's exhaust flame, along the emitter's forward axis.</summary>
    public static readonly ParticleStyle Jet = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 70,
        Life = (0.12f, 0.2f),
        Speed = (4, 6),
        Direction = Vector3.UnitZ,
        Spread = 5,
        Size = (0.22f, 0.3f),
        Growth = 0.25f,
        Stretch = 0.04f,
        Color = Color.Hex(0xFFF0A0),
        EndColor = Color.Hex(0xFF5A1E),
        Glow = 0.7f,
        Attached = true,
    };

    /// <summary>Dust that a moving thing leaves behind.</summary>
    public static readonly ParticleStyle DustTrail = new()
    {
        RatePerMetre = 1.2f,
        Life = (0.5f, 0.9f),
        Speed = (0.3f, 1),
        Spread = 50,
        Size = (0.3f, 0.5f),
        Growth = 2.6f,
        Spin = 50,
        Color = Color.Hex(0xDCC9A6, 0.45f),
        FadeIn = 0.1f,
        FadeOut = 0.8f,
    };

    /// <summary>The cloud in which something appears or vanishes.</summary>
    public static readonly ParticleStyle Poof = new()
    {
        Burst = 14,
        Life = (0.45f, 0.8f),
        Speed = (2.5f, 4.5f),
        Spread = 180,
        Drag = 6,
        Gravity = -1.5f,
        Size = (0.55f, 0.9f),
        Growth = 1.7f,
        Spin = 80,
        Color = Color.Hex(0xFFFFFF, 0.95f),
    };

    /// <summary>
    /// A burst with no Rate, so the effect is over after the longest life, 0.42 seconds. Explosion
    /// enlarges it and sets a longer life, as the bigger blast needs.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Shape = ParticleShape.Spark,
        Burst = 10,
        Life = (0.18f, 0.42f),
        Speed = (4, 10),
        Spread = 65,
        Gravity = 14,
        Drag = 2,
        Size = (0.04f, 0.07f),
        Stretch = 0.035f,
        Color = Color.Hex(0xFFF2B0),
        EndColor = Color.Hex(0xFF7A1E),
        Glow = 0.7f,
    };

    /// <summary>
    /// Drag soon uses up the launch speed, and the weak gravity then lets the feathers drift down.
    /// White is listed twice among the four tints, so an even pick makes half of them white.
    /// </summary>
    public static readonly ParticleStyle Feathers = new()
    {
        Shape = ParticleShape.Feather,
        Burst = 34,
        Life = (1.6f, 2.7f),
        Speed = (3, 9),
        Spread = 130,
        Area = new(0.3f, 0.5f, 0.3f),
        Gravity = 3.2f,
        Drag = 3.4f,
        Flutter = 0.8f,
        Size = (0.28f, 0.46f),
        Spin = 200,
        FadeOut = 0.2f,
        Tints = [Color.Hex(0xFFFFFF), Color.Hex(0xFFFFFF), Color.Hex(0xFFEFD0), Color.Hex(0xF2B45A)],
    };

    /// <summary>
    /// Has heavy gravity and no drag set, so chips fly in short arcs: one thrown straight up at 9
    /// peaks after 0.5 seconds at about 2.25 metres, and is falling again before its life ends.
    /// </summary>
    public static readonly ParticleStyle Debris = new()
    {
        Shape = ParticleShape.Chip,
        Burst = 12,
        Life = (0.6f, 1.1f),
        Speed = (4, 9),
        Spread = 70,
        Gravity = 18,
        Size = (0.12f, 0.28f),
        Spin = 500,
        Color = Color.Hex(0x8A6B4C),
        FadeOut = 0.15f,
    };

    /// <summary>
    /// Twinkles in Projectiles reuses this look for a trail and has to clear both the burst and the
    /// gravity.
    /// </summary>
    public static readonly ParticleStyle Stars = new()
    {
        Shape = ParticleShape.Star,
        Burst = 9,
        Life = (0.5f, 0.9f),
        Speed = (2.5f, 5),
        Spread = 100,
        Gravity = 5,
        Drag = 2,
        Size = (0.18f, 0.32f),
        Growth = 0.2f,
        Spin = 260,
        Color = Color.Hex(0xFFDD45),
        Glow = 0.3f,
        FadeOut = 0.2f,
    };

    /// <summary>
    /// Sets tints in place of a single colour. The pieces live up to 2.6 seconds, so an object that
    /// carries this burst must last at least that long for them to finish.
    /// </summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Confetti,
        Burst = 60,
        Life = (1.6f, 2.6f),
        Speed = (5, 12),
        Spread = 45,
        Gravity = 5,
        Drag = 2.8f,
        Flutter = 0.7f,
        Size = (0.1f, 0.16f),
        Spin = 500,
        FadeOut = 0.15f,
        Tints = [Color.Hex(0xFF5A5F), Color.Hex(0xFFD23F), Color.Hex(0x3DDC84), Color.Hex(0x3FA9FF), Color.Hex(0xC77DFF)],
    };

    /// <summary>
    /// The fastest drops, sent straight up at 6.5, peak after about 0.46 seconds at 1.5 metres. The
    /// life of 0.5 to 0.9 seconds thus covers the rise and most of the fall.
    /// </summary>
    public static readonly ParticleStyle Splash = new()
    {
        Shape = ParticleShape.Drop,
        Burst = 22,
        Life = (0.5f, 0.9f),
        Speed = (3, 6.5f),
        Spread = 32,
        Gravity = 14,
        Size = (0.1f, 0.2f),
        Stretch = 0.02f,
        Color = Color.Hex(0xBFE8FF, 0.85f),
    };

    /// <summary>A blast about five metres across.</summary>
    public static readonly ParticleStyle[] Explosion =
    [
        new()
        {
            // The layers start together and end one after another: the flash after 0.16 seconds,
            // the ring after 0.32, the fire by 0.65 and the smoke last, by 1.8. An owner that is
            // removed sooner may cut the smoke short. The smoke layer sets Rate to 0, because the
            // 9 a second it would take over from Smoke would keep coming after the blast.
            Shape = ParticleShape.Flash,
            Burst = 1,
            Life = 0.16f,
            Size = 5,
            Growth = 1.7f,
            Spin = 20,
            Color = Color.Hex(0xFFF4C0),
            Glow = 0.9f,
        },
        new()
        {
            Shape = ParticleShape.Ring,
            Burst = 1,
            Life = 0.32f,
            Size = 1.5f,
            Growth = 7,
            Color = Color.Hex(0xFFE9B8, 0.7f),
            Glow = 0.8f,
            FadeOut = 0.9f,
        },
        Poof with
        {
            Burst = 18,
            Life = (0.35f, 0.65f),
            Speed = (5, 13),
            Size = (1.2f, 2),
            Gravity = -5,
            Color = Color.Hex(0xFFE45C),
            EndColor = Color.Hex(0xF23A12),
            Glow = 0.45f,
        },
        Smoke with
        {
            Rate = 0,
            Burst = 12,
            Life = (1.1f, 1.8f),
            Speed = (3, 8),
            Spread = 100,
            Drag = 4,
            Gravity = -4,
            Size = (1.1f, 1.6f),
            Growth = 1.9f,
            FadeIn = 0.25f,
        },
        Sparks.Scaled(2.2f) with
        {
            Burst = 22,
            Spread = 110,
            Life = (0.4f, 0.8f),
        },
        Debris.Scaled(1.3f) with
        {
            Color = Color.Hex(0x3C3640),
        },
    ];

    /// <summary>Adds an emitter that waits to be played.</summary>
    public static ParticleEmitter AddParticles(this SceneObject host, params ParticleStyle[] styles) =>
        host.Add(new ParticleEmitter { Styles = styles });

    /// <summary>Adds an emitter that plays whenever its object becomes active.</summary>
    public static ParticleEmitter AddPlayingParticles(this SceneObject host, params ParticleStyle[] styles) =>
        host.Add(new ParticleEmitter { Styles = styles, PlayOnEnable = true });
}
