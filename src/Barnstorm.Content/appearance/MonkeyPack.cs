using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A backpack with a toy monkey riding on it that clashes its cymbals when an enemy or a monster comes near.</summary>
internal static class MonkeyPack
{
    private const string LeftArm = "LeftArm";
    private const string RightArm = "RightArm";
    private const string Monkey = "Monkey";
    private const float SensorRadius = 4;

    /// <summary>
    /// The pack rides low on the back and the monkey sits on its pocket, clinging to it and looking back, so that both stay
    /// clear of and in view beneath the tail feathers, which spring from high on the wearer's back.
    /// </summary>
    private static readonly Xyz MonkeySeat = (0, -0.41, -0.25);

    private static readonly Model Pack = new(m =>
        m.Pillow((0.44, 0.42, 0.26), Red, (0, -0.36, -0.08))
            .Pillow((0.3, 0.18, 0.12), Yellow, (0, -0.52, -0.22))
            .Rod((-0.26, -0.1, -0.06), (0.26, -0.1, -0.06), 0.08, Navy, bevel: 0.02)
    );

    private static readonly Model Body = new(m =>
        m.Ball((0.1, 0.12, 0.09), Brown, (0, 0.1, 0), sides: 8)
            .Ball(0.085, Brown, (0, 0.26, 0), sides: 8)
            .Ball((0.06, 0.045, 0.03), Peach, (0, 0.24, -0.07), sides: 6)
            .Mirror(side =>
                side.Ball(0.035, Peach, (0.085, 0.28, 0), sides: 5)
                    .Ball(0.015, Black, (0.03, 0.29, -0.075), sides: 4)
                    .Rod((0.05, 0.02, -0.02), (0.07, 0, -0.1), 0.025, Brown, sides: 5)
            )
            .Cylinder(0.06, 0.05, Red, on: (0, 0.33, 0), sides: 8)
            .Ball(0.02, Gold, (0, 0.39, 0), sides: 4)
    );

    private static readonly Func<int, Model> Arm = Model.Family<int>(
        (m, side) =>
            m.Rod((0, 0, 0), (0.08 * side, -0.02, -0.08), 0.022, Brown, sides: 5)
                .Cylinder(0.05, 0.012, Gold.Glossy(), (0.09 * side, -0.02, -0.09), (0, 0, 90), sides: 10)
    );

    private static readonly Lazy<AnimatorGraph> Clash = new(() =>
        new(
            MotionClip.Still("Idle"),
            MotionClip
                .Loop("Alarm", 0.3f)
                .Turn(LeftArm, (0, 0, 0, 0), (0.5f, 0, -55, 0), (1, 0, 0, 0))
                .Turn(RightArm, (0, 0, 0, 0), (0.5f, 0, 55, 0), (1, 0, 0, 0))
                .Hop(Monkey, 0.03f)
        )
    );

    private static readonly Sound Cymbals = Synth.Loop(
        "Cymbals",
        0.3f,
        Synth.Noise.HighPass(4200).Decay(0.06f).Notes("C4 C4", 0.15f).Gain(0.35f)
    );

    public static Garment Garment => new("BackMonkey", 90, 5, m => m.Place(Pack).Place(Body, MonkeySeat)) { Build = Build };

    /// <summary>The monkey alone, on a stage of its own, with an animator of its "Idle" and "Alarm" on the parent.</summary>
    public static Animator Toy(SceneObject parent, Xyz at, double scale)
    {
        var monkey = parent.Child(Monkey, Body, at, scale: (scale, scale, scale));
        monkey.Child(LeftArm, Arm(-1), (-0.08, 0.16, -0.02));
        monkey.Child(RightArm, Arm(1), (0.08, 0.16, -0.02));
        return parent.Add(new Animator(Clash.Value));
    }

    private static void Build(SceneObject root)
    {
        root.AddModel(Pack);
        var monkey = root.Child(Monkey, Body, MonkeySeat);
        monkey.Child(LeftArm, Arm(-1), (-0.08, 0.16, -0.02));
        monkey.Child(RightArm, Arm(1), (0.08, 0.16, -0.02));
        var handler = root.Add(
            new BackpackMonkey
            {
                animator = root.Add(new Animator(Clash.Value)),
                audioSource = root.AddSound(Cymbals, range: 25, loop: true, autoPlay: false),
            }
        );
        var sensor = root.Pivot("AlarmSensor");
        sensor.Layer = Layers.Sensors;
        sensor.Add(new SphereCollider { Radius = SensorRadius, IsTrigger = true });
        sensor.Add(new ChildTrigger { myParentHandlerGO = handler.Object });
    }
}
