/*
 * Assembles the bodyguard's template from three body models, an animator graph and a function that
 * builds the object. The clips find the parts by child name ("Goose", "Torso", "Neck", "LegL",
 * "LegR"), so a renamed child must be renamed in the graph too. Damage is tied to the animation:
 * the Peck clip raises an event named after Bodyguard.DamageTarget at the moment the beak comes
 * down.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A goose in dark glasses and a tie, who guards with its beak.</summary>
public static class BodyguardTemplate
{
    private static readonly Model Torso = new(m =>
        m.Ball((0.36, 0.33, 0.52), White, (0, 0.25, 0))
            .Cone(0.2, 0.36, White, (0, 0.42, -0.56), (-58, 0, 0))
            .Mirror(side => side.Ball((0.09, 0.22, 0.4), Charcoal, (0.33, 0.28, -0.06), (10, -6, 0)))
    );

    /// <summary>
    /// Modelled from its base, which is the point that the neck's clips turn it about. The tube
    /// starts slightly below that point, so no gap opens at the torso.
    /// </summary>
    private static readonly Model Neck = new(m =>
        m.Tube([(0, -0.05, -0.04), (0, 0.25, 0.06), (0, 0.6, 0.02)], 0.14, White, end: 0.1)
            .Ball((0.16, 0.16, 0.19), White, (0, 0.68, 0.06))
            .Taper((0.17, 0.24, 0.1), (0.11, 0.04), Orange, (0, 0.63, 0.33), (90, 0, 0))
            .Mirror(side => side.Box((0.12, 0.08, 0.03), Black.Glossy(), (0.075, 0.73, 0.22), (0, 18, 0)))
            .Ring(0.14, 0.025, Black, (0, 0.16, 0.04))
            .Extrude([(0, 0), (0.06, -0.2), (0, -0.28), (-0.06, -0.2)], 0.03, Red, (0, 0.15, 0.2), (-10, 0, 0))
    );

    /// <summary>
    /// The origin is the hip and the foot lies 0.42 below it. The legs are hung at 0.42, which puts
    /// the feet on the ground.
    /// </summary>
    private static readonly Model Leg = new(m =>
        m.Rod((0, 0.05, 0), (0, -0.4, 0), 0.035, Orange)
            .Plan([(0, -0.06), (0.13, 0.22), (-0.13, 0.22)], 0.04, Orange, (0, -0.42, 0))
    );

    /// <summary>
    /// Key times are fractions of a clip: Peck lasts 0.6 seconds, so its strike and event at 0.45
    /// come after 0.27 seconds. The Beak layer is additive, so the peck is laid over the neck's
    /// motion in Idle or Run. Attack starts a peck, and Shut returns only at a clip's end with
    /// Attack off, so a peck once begun is finished.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(
        MotionClip.Loop("Idle", 4).Sway("Neck", y: 45).Pulse("Torso", 0.02f, 0.02f, 0.02f, cycles: 2),
        MotionClip.Loop("Run", 0.36f).Sway("LegL", x: 50).Sway("LegR", x: -50).Sway("Torso", z: 10).Tilt("Neck", x: 30),
        MotionClip
            .Once("Die", 0.6f)
            .Turn("Goose", (0, 0, 0, 0), (1, 0, 0, 100))
            .Move("Goose", (0, 0, 0, 0), (0.4f, 0.2f, 0.6f, 0), (1, 0.5f, 0.45f, 0))
    )
        .Layer("Beak", additive: true, ease: 0.1f)
        .State(MotionClip.Still("Shut"))
        .State(
            MotionClip
                .Loop("Peck", 0.6f)
                .Turn("Neck", (0, 0, 0, 0), (0.3f, -25, 0, 0), (0.45f, 70, 0, 0), (1, 0, 0, 0))
                .Event(0.45f, nameof(Bodyguard.DamageTarget))
        )
        .When("Shut", "Peck", "Attack")
        .AtEnd("Peck", "Shut", "Attack", false);

    public static Template Goose { get; } =
        new(
            "Bodyguard",
            root =>
            {
                root.Layer = Layers.Monsters;
                // A node between the root and the body lets Die tip the goose over while the root
                // and its mover stay upright.
                var goose = root.Child("Goose");
                goose.Child("LegL", Leg, (-0.15, 0.42, 0));
                goose.Child("LegR", Leg, (0.15, 0.42, 0));
                // The neck hangs from the torso and so follows its sway.
                goose.Child("Torso", Torso, (0, 0.42, 0)).Child("Neck", Neck, (0, 0.36, 0.34));
                root.Add<NetworkView>();
                root.Add<SyncMove>();
                // Center is half of Height, so the shape's bottom rests at the root's origin;
                // change both together.
                root.Add(
                    new CharacterMover
                    {
                        Radius = 0.4f,
                        Height = 1.5f,
                        Center = new(0, 0.75f, 0),
                    }
                );
                root.Add(new Animator(Graph));
                root.Add<DamageReciver2>();
                root.Add(
                    new Bodyguard
                    {
                        hp = 200,
                        damagePerAttack = 15,
                        attackDist = 2.2f,
                        hitAudio = root.AddSound(Sounds.Squawk),
                    }
                );
            }
        );
}
