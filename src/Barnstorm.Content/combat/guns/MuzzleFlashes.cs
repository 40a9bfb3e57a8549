/*
 * Holds the particle styles for shells, smoke, flashes, flames and sparks. Star, Wisp and Embers
 * are the bases from which Powder, Energy and the static arrays are derived by Scaled and with, so
 * a change to a base reaches each derived style that doesn't override that property. Static fields
 * are initialised from top to bottom, so a base has to stay above the fields that use it. Powder
 * and Energy build a new array on each call, while Exhaust, FlameJet and ArcSparks are shared.
 */
namespace Barnstorm.Content;

/// <summary>What comes out of a gun besides its projectile. The barrel is the emitter's forward axis.</summary>
internal static class MuzzleFlashes
{
    /// <summary>
    /// Forward is z, so this direction throws the shell mostly sideways and up, and the positive
    /// gravity then pulls it down.
    /// </summary>
    public static readonly ParticleStyle Casing = new()
    {
        Shape = ParticleShape.Shell,
        Burst = 1,
        Life = 0.7f,
        Direction = new(1, 0.9f, 0.25f),
        Spread = 12,
        Speed = (2, 2.8f),
        Gravity = 10,
        Size = 0.05f,
        Spin = 900,
        Color = Color.Hex(0xFFCB52),
        FadeOut = 0.1f,
    };

    /// <summary>
    /// Flies exactly like Casing but is one and a half times its size.
    /// </summary>
    public static readonly ParticleStyle Cartridge = Casing with { Size = 0.075f, Color = Color.Hex(0xE8402E) };

    /// <summary>
    /// Has a Rate where the shot effects have a Burst, so it smokes steadily instead of once per
    /// shot.
    /// </summary>
    public static readonly ParticleStyle Fumes = Particles.Smoke.Scaled(0.14f) with
    {
        Rate = 16,
        Life = (0.4f, 0.7f),
        Direction = new(1, 0.6f, 0),
        Speed = (0.6f, 1),
    };

    /// <summary>
    /// Lives 0.055 seconds, about three frames at 60 a second, and is attached so that it stays on
    /// a moving barrel.
    /// </summary>
    private static readonly ParticleStyle Star = new()
    {
        Shape = ParticleShape.Flash,
        Burst = 1,
        Life = 0.055f,
        Size = (0.34f, 0.44f),
        Growth = 1.2f,
        Spin = 1,
        Color = Color.Hex(0xFFF0A8),
        EndColor = Color.Hex(0xFFB648),
        Glow = 0.55f,
        FadeOut = 0.3f,
        Attached = true,
    };

    /// <summary>
    /// The negative gravity makes the smoke rise, while the drag soon stops its forward push.
    /// </summary>
    private static readonly ParticleStyle Wisp = new()
    {
        Burst = 2,
        Life = (0.25f, 0.45f),
        Direction = Vector3.Forward,
        Spread = 25,
        Speed = (1, 2.5f),
        Drag = 5,
        Gravity = -1.5f,
        Size = 0.09f,
        Growth = 3,
        Spin = 90,
        Color = Color.Hex(0xFFFFFF, 0.22f),
        FadeIn = 0.15f,
        FadeOut = 0.8f,
    };

    /// <summary>
    /// The with block runs after Scaled, so the speeds and lives given here are final values and
    /// are not halved.
    /// </summary>
    private static readonly ParticleStyle Embers = Particles.Sparks.Scaled(0.5f) with
    {
        Burst = 3,
        Direction = Vector3.Forward,
        Spread = 22,
        Speed = (6, 12),
        Life = (0.06f, 0.16f),
    };

    /// <summary>
    /// Scaled(2.4f) enlarges the puff first; the burst, spread, life and colour are then replaced
    /// outright.
    /// </summary>
    public static readonly ParticleStyle[] Exhaust =
    [
        Star.Scaled(1.3f),
        Wisp.Scaled(2.4f) with
        {
            Burst = 7,
            Spread = 60,
            Life = (0.4f, 0.8f),
            Color = Color.Hex(0xFFFFFF, 0.45f),
        },
    ];

    public static readonly ParticleStyle PilotLight = Particles.Flames.Scaled(0.09f) with
    {
        Attached = true,
        Direction = new(0, 1, 0.6f),
        Life = (0.2f, 0.3f),
        Color = Color.Hex(0x7FC4FF),
        EndColor = Color.Hex(0xFF9A3C),
    };

    public static readonly ParticleStyle[] FlameJet =
    [
        new()
        {
            // At 80 a second, each living 0.45 to 0.6 seconds, some 36 to 48 puffs are alive at
            // once, enough to overlap into a jet.
            Rate = 80,
            Life = (0.45f, 0.6f),
            Direction = new(-0.04f, 0.02f, 1),
            Spread = 4,
            Speed = (15, 18),
            Drag = 1.6f,
            Gravity = -3,
            Size = (0.14f, 0.2f),
            Growth = 7.5f,
            Spin = 200,
            Color = Color.Hex(0xFFC63A),
            EndColor = Color.Hex(0xE02808),
            Glow = 0.3f,
            FadeOut = 0.45f,
        },
        Embers with
        {
            Burst = 0,
            Rate = 30,
            Spread = 9,
            Speed = (12, 20),
            Life = (0.3f, 0.5f),
        },
    ];

    /// <summary>
    /// Both bases emit in bursts, so Burst is set to 0 and Rate takes over for a continuous arc. A
    /// spread of 180 sends the sparks in all directions.
    /// </summary>
    public static readonly ParticleStyle[] ArcSparks =
    [
        Particles.Sparks with
        {
            Burst = 0,
            Rate = 45,
            Spread = 180,
            Speed = (2, 5),
            Color = Color.White,
            EndColor = Color.Hex(0x4FC8FF),
        },
        Star with
        {
            Burst = 0,
            Rate = 30,
            Size = (0.4f, 0.8f),
            Color = Color.Hex(0xCFF4FF),
            EndColor = Color.Hex(0x4FC8FF),
        },
    ];

    /// <summary>
    /// The size scales the two stars and the smoke but not Embers, whose sparks are the same for
    /// each gun. Powder(1.8f) gives stars at 1.8 and 0.9. The inner star clears EndColor, or it
    /// would turn from white to Star's amber.
    /// </summary>
    public static ParticleStyle[] Powder(float size) =>
        [
            Star.Scaled(size),
            Star.Scaled(size * 0.5f) with
            {
                Color = Color.White,
                EndColor = null,
                Glow = 0.8f,
            },
            Embers,
            Wisp.Scaled(size),
        ];

    /// <summary>
    /// EndColor is cleared on the glow and the ring because Star's amber would otherwise tint the
    /// end of a coloured shot.
    /// </summary>
    public static ParticleStyle[] Energy(Color colour) =>
        [
            Star with
            {
                Shape = ParticleShape.Glow,
                Size = 0.55f,
                Life = 0.08f,
                Color = colour,
                EndColor = null,
            },
            Star.Scaled(0.55f) with
            {
                Color = Color.White,
                EndColor = colour,
            },
            Star with
            {
                Shape = ParticleShape.Ring,
                Size = 0.12f,
                Growth = 3.2f,
                Life = 0.16f,
                Color = colour,
                EndColor = null,
                FadeOut = 0.8f,
            },
        ];
}
