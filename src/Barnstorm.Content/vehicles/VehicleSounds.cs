/*
 * Builds vehicle noises once, as static fields, by layering filtered synth voices into loops that
 * repeat or clips that end. Vehicle builders take single sounds straight from the fields as
 * engines and horns, while a car's family picks a whole pack: Engine makes the packs, Pack selects
 * one by enum value, and Library hands them out with the hit sounds. Static fields are filled from
 * top to bottom, so a sound that another field uses has to stand above it.
 */
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

/// <summary>Engines, horns and the other noises of vehicles. Running sounds are written for pitch 1, about half revs.</summary>
internal static class VehicleSounds
{
    /// <summary>
    /// The tremolo runs at a third of the square's pitch (132 / 44 = 3) and the saw at half of it,
    /// so the beat keeps step with the tone.
    /// </summary>
    public static readonly Sound Putter = Loop(
        "Putter",
        1,
        Square(132).LowPass(1300).Tremolo(44, 0.6f).Gain(0.35f),
        Saw(66).LowPass(500).Gain(0.3f)
    );
    public static readonly Sound Propeller = Loop(
        "Propeller",
        1,
        Saw(98).LowPass(1100).Tremolo(49, 0.6f).Gain(0.5f),
        Noise.BandPass(600).Tremolo(24, 0.5f).Gain(0.25f)
    );
    public static readonly Sound Turbine = Loop(
        "Turbine",
        1,
        Noise.LowPass(1400).Gain(0.55f),
        Sine(1900).Gain(0.04f),
        Saw(80).LowPass(240).Gain(0.3f)
    );
    public static readonly Sound Rotor = Loop(
        "Rotor",
        1,
        Noise.LowPass(520).Tremolo(12).Gain(0.9f),
        Saw(48).LowPass(260).Tremolo(12, 0.7f).Gain(0.5f),
        Sine(1320).Gain(0.02f)
    );
    public static readonly Sound Hum = Loop(
        "Hum",
        1,
        Sine(150).Vibrato(7, 0.03f).Gain(0.4f),
        Triangle(302).Tremolo(9, 0.5f).Gain(0.2f),
        Noise.BandPass(1800).Gain(0.08f)
    );
    /// <summary>
    /// Six bursts a sixth of a second apart fill the one-second loop, and the low sine pulses at
    /// the same rate of 6. The f in 1 / 6f matters: whole-number division would give 0.
    /// </summary>
    public static readonly Sound Chuff = Loop(
        "Chuff",
        1,
        Noise.BandPass(900).Decay(0.04f).Repeat(6, 1 / 6f).Gain(0.7f),
        Sine(70).Tremolo(6).Gain(0.3f)
    );
    public static readonly Sound Rattle = Loop(
        "Rattle",
        1,
        Crackle(22).LowPass(900).Gain(0.35f),
        Noise.LowPass(160).Tremolo(4, 0.5f).Gain(0.3f)
    );
    public static readonly Sound Wingbeats = Loop("Wingbeats", 1, Noise.LowPass(650).Tremolo(2).Gain(0.6f));
    /// <summary>
    /// Eight notes of 0.25 seconds make exactly the 2 seconds of the loop; a longer or shorter tune
    /// needs a new length.
    /// </summary>
    public static readonly Sound Shimmer = Loop(
        "Shimmer",
        2,
        Bell().Decay(0.2f).Notes("D6 F#6 A6 C7 A6 F#6 Eb6 F#6", 0.25f).Gain(0.12f),
        Noise.BandPass(700).Gain(0.2f)
    );
    public static readonly Sound Saw = Loop(
        "Saws",
        1,
        Synth.Saw(620).Vibrato(9, 0.05f).Drive(2).LowPass(4200).Gain(0.3f),
        Noise.HighPass(2500).Tremolo(30, 0.5f).Gain(0.25f)
    );

    public static readonly Sound Clop = Clip(
        "Clop",
        0.12f,
        Sine(620, 330).Decay(0.012f).Gain(0.6f),
        Noise.BandPass(1300).Decay(0.008f).Gain(0.4f)
    );
    public static readonly Sound Outboard = Clip(
        "Outboard",
        0.7f,
        Square(90).LowPass(700).Tremolo(30, 0.7f).Fade(0.08f, 0.1f).Gain(0.35f),
        Noise.BandPass(2200).Fade(0.1f, 0.3f).Gain(0.2f)
    );

    public static readonly Sound AirHorn = Horn("AirHorn", 0.9f, 185, 233);
    /// <summary>
    /// The two voices lie only 8 hertz apart, so they beat against each other about eight times a
    /// second.
    /// </summary>
    public static readonly Sound Beep = Horn("BikeHorn", 0.35f, 660, 668);
    public static readonly Sound Klaxon = Clip(
        "Klaxon",
        0.8f,
        Synth.Saw(170, 190, 330, 340, 260).Drive(3).LowPass(1700).Fade(0.03f, 0.12f).Gain(0.5f)
    );
    public static readonly Sound Whistle = Clip(
        "Whistle",
        1,
        Triangle().Notes("E5+G5+B5", 0.95f).Fade(0.08f, 0.25f).Gain(0.4f),
        Noise.BandPass(3000).Fade(0.05f, 0.3f).Gain(0.15f)
    );
    public static readonly Sound Neigh = Clip(
        "Neigh",
        0.9f,
        Synth.Saw(700, 1050, 820, 480).Vibrato(13, 0.09f).BandPass(1400).Fade(0.04f, 0.3f).Gain(0.7f)
    );
    public static readonly Sound Miaow = Clip(
        "Miaow",
        0.6f,
        Synth.Saw(560, 820, 740, 470).BandPass(900, 2200, 900).Fade(0.06f, 0.2f).Gain(0.7f)
    );

    /// <summary>The piano's tune.</summary>
    public static readonly Sound Rag = Loop(
        "Rag",
        6.4f,
        Triangle()
            .Decay(0.13f)
            .Notes("E5 G5 A5 G5 C6 A5 G5 E5 F5 A5 C6 A5 D6 C6 A5 F5 E5 G5 C6 E6 D6 B5 G5 F5 E5 D5 C5 E5 G5 E5 C5 C5", 0.2f)
            .Gain(0.4f),
        Triangle().Decay(0.12f).Notes("C3 E4+G4 G2 E4+G4 F3 F4+A4 C3 F4+A4 C3 E4+G4 G2 D4+G4 C3 E4+G4 G2 C4+E4", 0.4f).Gain(0.4f)
    );

    /// <summary>
    /// One sound serves as both drift and brake in the packs. It must stay above Packs, whose
    /// initializer reads it; below, those entries would be null.
    /// </summary>
    private static readonly Sound Squeal = Loop(
        "Squeal",
        1,
        Triangle(930).Vibrato(17, 0.04f).Gain(0.4f),
        Noise.BandPass(1900).Gain(0.5f)
    );

    private static readonly Sound[] Knocks =
    [
        Sounds.Thud,
        Sounds.Clank,
        Clip(
            "Smash",
            0.6f,
            Noise.LowPass(3200, 500).Decay(0.08f).Gain(0.8f),
            Sine(110, 45).Decay(0.07f).Gain(0.7f),
            Bell(540).Decay(0.06f).Gain(0.25f)
        ),
    ];

    /// <summary>
    /// The order must follow the numbers of CarSoundFamily, because Pack uses the enum value as the
    /// index. In these rows lope is a quarter of hertz, as in 84 / 4 = 21, so the throb stays in
    /// step with the engine note.
    /// </summary>
    private static readonly SoundsPack[] Packs =
    [
        Engine("Classic", hertz: 84, brightness: 700, lope: 21),
        Engine("Muscle", hertz: 60, brightness: 620, lope: 15),
        Engine("Sports", hertz: 132, brightness: 1500, lope: 33),
        Engine("Truck", hertz: 48, brightness: 420, lope: 12),
    ];

    /// <summary>
    /// A family without a row in Packs throws an index error, so a new enum value needs its engine
    /// added at the matching place.
    /// </summary>
    public static SoundsPack Pack(CarSoundFamily family) => Packs[(int)family];

    public static AudioContainer Library() =>
        new()
        {
            ClassicSoundsPack = Pack(CarSoundFamily.Classic),
            MuscleSoundsPack = Pack(CarSoundFamily.Muscle),
            SportsCarSoundsPack = Pack(CarSoundFamily.SportsCar),
            TruckSoundsPack = Pack(CarSoundFamily.Truck),
            HitSounds = Knocks,
        };

    /// <summary>
    /// Sounds two saws together and cuts each at six times its own pitch, so both keep the same
    /// tone colour: 185 is filtered at 1110 and 233 at 1398.
    /// </summary>
    private static Sound Horn(string name, float seconds, float low, float high) =>
        Clip(
            name,
            seconds,
            Synth.Saw(low).LowPass(low * 6).Fade(0.02f, 0.08f).Gain(0.35f),
            Synth.Saw(high).LowPass(high * 6).Fade(0.02f, 0.08f).Gain(0.35f)
        );

    /// <summary>
    /// Derives a family's sounds from three numbers, so the pack stays in tune with itself. With
    /// hertz 84 it idles at 84, accelerates from 58.8 to 134.4, holds 126 flat out and slows back
    /// from 134.4 to 58.8.
    /// </summary>
    private static SoundsPack Engine(string name, float hertz, float brightness, float lope)
    {
        // In the start clip the starter's growl lasts 0.35 seconds and the engine note enters at
        // 0.3, so the two overlap briefly and leave no gap.
        return new()
        {
            engineStart = Clip(
                name + "Start",
                0.8f,
                Square(hertz / 2).LowPass(500).Tremolo(11).For(0.35f).Gain(0.4f),
                Note(1, 2.2f, 0.8f).At(0.3f).Fade(0.03f, 0.3f)
            ),
            endineIdle = Loop(
                name + "Running",
                1,
                Note(1),
                Square(hertz / 2).LowPass(brightness / 3).Gain(0.25f),
                Noise.LowPass(brightness).Tremolo(lope, 0.6f).Gain(0.15f)
            ),
            acceleration = Clip(name + "Accelerating", 1.5f, Note(0.7f, 1.6f).Fade(0.05f, 0.1f)),
            stableMaxSpeedSound = Loop(name + "FlatOut", 1, Note(1.5f)),
            deceleration = Clip(name + "Slowing", 1.5f, Note(1.6f, 0.7f).Fade(0.05f, 0.3f)),
            drift = Squeal,
            brake = Squeal,
            explosion = Sounds.Explosion,
        };

        // Takes revs as shares of hertz and glides through them in order: 1, 2.2, 0.8 at hertz 84
        // becomes 84, 184.8, 67.2. Filter and throb stay fixed while the pitch moves.
        Voice Note(params float[] revs) =>
            Synth.Saw([.. revs.Select(share => share * hertz)]).Drive(2).LowPass(brightness).Tremolo(lope, 0.35f).Gain(0.45f);
    }
}
