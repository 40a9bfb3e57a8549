/*
 * Synthesises the weapon sounds by layering filtered noise and tones, with no recordings loaded
 * here. Clip makes a one-shot of a given length and Loop a sustained sound. Most firearms share
 * the Bang recipe and the mechanical clicks share Clack, while Launch, Thump and Toss build a new
 * sound per call from the name and pitch that a gun design passes. Frequencies are in hertz and
 * times in seconds.
 */
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

/// <summary>
/// No field reads another field of this class, so their order carries no meaning and can change
/// freely.
/// </summary>
internal static class GunSounds
{
    /// <summary>
    /// Bang derives the length from the tail: 0.1 + 0.035 * 7 = 0.345 seconds, enough for the noise
    /// to halve more than seven times before the cut.
    /// </summary>
    public static readonly Sound Pistol = Bang("Pistol", pitch: 1.25f, tail: 0.035f);
    public static readonly Sound Revolver = Bang("Revolver", pitch: 0.9f, tail: 0.075f);
    /// <summary>
    /// The level scales all three layers, here to 0.7, 0.63 and 0.49.
    /// </summary>
    public static readonly Sound Smg = Bang("Smg", pitch: 1.55f, tail: 0.02f, level: 0.7f);
    public static readonly Sound Rifle = Bang("Rifle", pitch: 1.05f, tail: 0.032f, level: 0.85f);
    public static readonly Sound DrumRifle = Bang("DrumRifle", pitch: 0.8f, tail: 0.03f, level: 0.85f);
    /// <summary>
    /// The shortest tail of the Bang sounds, giving a clip of 0.1 + 0.018 * 7 = 0.226 seconds.
    /// </summary>
    public static readonly Sound Minigun = Bang("Minigun", pitch: 0.95f, tail: 0.018f, level: 0.7f);
    public static readonly Sound Shotgun = Bang("Shotgun", pitch: 0.65f, tail: 0.08f);
    public static readonly Sound DoubleBarrel = Bang("DoubleBarrel", pitch: 0.52f, tail: 0.1f);
    public static readonly Sound HuntingRifle = Bang("HuntingRifle", pitch: 1.15f, tail: 0.1f);
    /// <summary>
    /// The longest tail, so the clip lasts 0.1 + 0.16 * 7 = 1.22 seconds.
    /// </summary>
    public static readonly Sound Sniper = Bang("Sniper", pitch: 0.75f, tail: 0.16f);

    /// <summary>Shorter than the gap between two shots: a relayed shot sounds only once the last has ended.</summary>
    public static readonly Sound MountedGun = Clip(
        "MountedGun",
        0.095f,
        Noise.LowPass(4200, 500).Drive(4).Decay(0.03f),
        Sine(190, 55).Drive(2).Decay(0.03f)
    );

    /// <summary>
    /// The tone halves every 0.05 seconds, so five halvings leave about 1/32 of it when the clip
    /// ends.
    /// </summary>
    public static readonly Sound RayPistol = Clip(
        "RayPistol",
        0.25f,
        Square(2100, 500, 240).LowPass(5000, 1200).Decay(0.05f).Gain(0.6f),
        Sine(420, 110).Decay(0.04f).Gain(0.5f)
    );
    public static readonly Sound BeamRifle = Clip(
        "BeamRifle",
        0.3f,
        Saw(1300, 260, 120).BandPass(3200, 500).Resonance(4).Decay(0.06f).Gain(0.7f),
        Sine(160, 55).Decay(0.04f).Gain(0.7f)
    );
    public static readonly Sound ChiliGun = Clip(
        "ChiliGun",
        0.35f,
        Noise.BandPass(500, 2400).Drive(3).Decay(0.06f).Gain(0.75f),
        Sine(300, 70).Decay(0.03f).Gain(0.8f),
        Crackle(200).HighPass(2500).Decay(0.08f).Gain(0.3f)
    );
    /// <summary>
    /// The bell waits until 0.3 seconds, once the rising sweep is under way, and has 0.25 seconds
    /// left to ring.
    /// </summary>
    public static readonly Sound Teleporter = Clip(
        "Teleporter",
        0.55f,
        Sine(220, 1900, 700).Vibrato(32, 0.18f).Fade(0.02f, 0.25f).Gain(0.55f),
        Bell(1560).At(0.3f).Decay(0.05f).Gain(0.4f)
    );
    public static readonly Sound Saucer = Clip(
        "Saucer",
        0.7f,
        Triangle(500, 1300, 900).Vibrato(14, 0.16f).Decay(0.18f).Gain(0.6f),
        Sine(140, 50).Decay(0.05f).Gain(0.6f)
    );
    public static readonly Sound Bow = Clip(
        "Bow",
        0.35f,
        Triangle(240, 170).Vibrato(45, 0.05f).Decay(0.05f).Gain(0.7f),
        Noise.BandPass(2600, 900).Decay(0.05f).Gain(0.4f)
    );
    public static readonly Sound Star = Clip(
        "Star",
        0.3f,
        Noise.BandPass(3200, 1700).Resonance(6).Tremolo(36).Fade(0.02f, 0.2f).Gain(0.5f)
    );
    /// <summary>
    /// The thud starts 0.04 seconds in, so the swing is heard before the hit.
    /// </summary>
    public static readonly Sound Punch = Clip(
        "Punch",
        0.22f,
        Noise.BandPass(400, 1200).Fade(0.04f, 0.14f).Gain(0.6f),
        Sine(170, 60).At(0.04f).Decay(0.025f).Gain(0.9f)
    );
    public static readonly Sound Pan = Clip(
        "Pan",
        0.6f,
        Bell(330).Decay(0.09f).Gain(0.6f),
        Noise.BandPass(300, 900).For(0.2f).Fade(0.03f, 0.15f).Gain(0.6f)
    );
    /// <summary>
    /// The swish stops at 0.22 seconds while the bell rings on to the end.
    /// </summary>
    public static readonly Sound Sword = Clip(
        "Sword",
        0.45f,
        Noise.BandPass(1200, 4200, 2000).Resonance(3).For(0.22f).Fade(0.05f, 0.15f).Gain(0.6f),
        Bell(2350).At(0.05f).Decay(0.07f).Gain(0.2f)
    );
    public static readonly Sound Torch = Clip(
        "Torch",
        0.45f,
        Noise.LowPass(250, 900, 300).Tremolo(28, 0.5f).Fade(0.06f, 0.3f).Gain(0.7f),
        Crackle(60).HighPass(1800).Gain(0.25f)
    );

    /// <summary>
    /// Without a decay or fade the level holds across the loop point, and one second contains 13
    /// whole tremolo cycles.
    /// </summary>
    public static readonly Sound Flamethrower = Loop(
        "Flamethrower",
        1,
        Noise.LowPass(520).Drive(3).Tremolo(13, 0.3f).Gain(0.75f),
        Noise.BandPass(3400).Gain(0.15f),
        Crackle(50).HighPass(1500).Gain(0.3f)
    );
    /// <summary>
    /// Half a second holds 55 cycles of the saw and 13 of the vibrato; a rate that gave a fraction
    /// would break the wave at the seam.
    /// </summary>
    public static readonly Sound Arc = Loop(
        "Arc",
        0.5f,
        Saw(110).BandPass(1900).Vibrato(26, 0.12f).Drive(5).Gain(0.4f),
        Crackle(420).HighPass(2400).Gain(0.5f)
    );
    /// <summary>
    /// The same rule holds: 66 saw, 4 vibrato and 33 tremolo cycles fit in half a second.
    /// </summary>
    public static readonly Sound Chainsaw = Loop(
        "Chainsaw",
        0.5f,
        Saw(132).LowPass(2300).Resonance(2).Vibrato(8, 0.035f).Drive(4).Gain(0.55f),
        Noise.BandPass(3000).Tremolo(66).Gain(0.2f)
    );

    public static readonly Sound DryFire = Clip("DryFire", 0.08f, Clack(2600).Gain(0.4f));
    /// <summary>
    /// The last clack starts at 0.6 and lasts 0.08 seconds, so it finishes inside the 0.75 second
    /// clip.
    /// </summary>
    public static readonly Sound Reload = Clip(
        "Reload",
        0.75f,
        Clack(1500).Gain(0.55f),
        Noise.BandPass(900, 1700).At(0.06f).For(0.16f).Fade(0.05f, 0.08f).Gain(0.12f),
        Clack(850).At(0.6f).Gain(0.7f)
    );
    public static readonly Sound Bolt = Clip("Bolt", 0.24f, Clack(2100).Gain(0.55f), Clack(1300).At(0.12f).Gain(0.6f));
    public static readonly Sound Pump = Clip(
        "Pump",
        0.3f,
        Clack(900).Gain(0.65f),
        Noise.BandPass(700, 1400).For(0.14f).Gain(0.15f),
        Clack(1400).At(0.16f).Gain(0.7f)
    );
    public static readonly Sound Charge = Clip("Charge", 0.35f, Sine(300, 2400).Tremolo(30, 0.5f).Fade(0.05f, 0.1f).Gain(0.35f));

    /// <summary>
    /// Pitch scales each frequency except the tone's final 40 Hz. At 0.8 the tone falls from 96 to
    /// 40; a pitch below 1/3 would make it rise instead.
    /// </summary>
    public static Sound Launch(string name, float pitch) =>
        Clip(
            name,
            0.9f,
            Noise.BandPass(500 * pitch, 1900 * pitch, 800 * pitch).Drive(3).Decay(0.17f).Gain(0.6f),
            Sine(120 * pitch, 40).For(0.3f).Decay(0.06f).Gain(0.8f)
        );

    /// <summary>
    /// Only the tone follows the pitch: at 1.3 it goes 195, 546, 169 Hz, while the noise stays the
    /// same.
    /// </summary>
    public static Sound Thump(string name, float pitch) =>
        Clip(
            name,
            0.35f,
            Sine(150 * pitch, 420 * pitch, 130 * pitch).For(0.14f).Decay(0.04f),
            Noise.LowPass(1400, 300).Decay(0.04f).Gain(0.6f)
        );

    /// <summary>
    /// Pitch moves the whole sweep, so 0.5 gives a heavy 175, 750, 250 Hz.
    /// </summary>
    public static Sound Toss(string name, float pitch) =>
        Clip(name, 0.26f, Noise.BandPass(350 * pitch, 1500 * pitch, 500 * pitch).Resonance(2).Fade(0.06f, 0.16f).Gain(0.55f));

    /// <summary>A crack, a thump and a rumble that takes <paramref name="tail"/> seconds to halve.</summary>
    private static Sound Bang(string name, float pitch, float tail, float level = 1) =>
        Clip(
            name,
            0.1f + tail * 7,
            Noise.LowPass(5200 * pitch, 900 * pitch, 300 * pitch).Drive(4).Decay(tail).Gain(level),
            Sine(230 * pitch, 48).For(0.16f).Drive(2).Decay(0.03f).Gain(level * 0.9f),
            Noise.HighPass(2800).For(0.04f).Decay(0.005f).Gain(level * 0.7f)
        );

    /// <summary>
    /// Halves every 0.01 seconds, so it has all but died when its 0.08 seconds are up. Callers set
    /// start time and gain on the result.
    /// </summary>
    private static Voice Clack(float hertz) => Noise.BandPass(hertz).Resonance(5).For(0.08f).Decay(0.01f);
}
