/*
 * Makes two back attachments, a pair of rockets and a pair of wings. Each Garment pairs a still
 * model for the picture with a Build method that adds the working parts: flames handed to
 * BackpackCustomJetpack, or two pivots flapped by an animator handed to BackpackWings. The
 * Flapping clips find the wings by pivot name, so those names must match the ones in BuildWings.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The back attachments that take the jetpack's place while their wearer flies.</summary>
internal static class FlightPacks
{
    /// <summary>
    /// The wing for the positive x side. Later feathers are shorter and lower: the tip goes from
    /// (0.92, 0.53) for the first to (0.62, -0.19) for the last.
    /// </summary>
    private static readonly Model Wing = new(m =>
        m.Each(
            [0, 1, 2, 3],
            (w, i) =>
                w.Plume(
                    [(0, 0, 0), (0.3, 0.25 - i * 0.13, -0.12), (0.92 - i * 0.1, 0.53 - i * 0.24, -0.18)],
                    0.085,
                    SkyBlue.Fading(White),
                    2,
                    6
                )
        )
    );

    private static readonly Model Rockets = new(m =>
        m.Box((0.34, 0.3, 0.12), Iron, (0, 0.05, -0.02))
            .Mirror(s =>
                s.At(
                    (0.16, -0.12, -0.15),
                    r =>
                        r.Cylinder(0.11, 0.42, White.Glossy(), on: 0)
                            .Cylinder(0.115, 0.08, Red, (0, 0.3, 0))
                            .Cone(0.125, 0.22, Red.Glossy(), on: (0, 0.42, 0))
                            .Cylinder(0.1, 0.09, Iron, (0, -0.045, 0), top: 0.06)
                            .Extrude([(0.1, 0.2), (0.22, 0.02), (0.22, -0.1), (0.1, 0.02)], 0.03, Red)
                )
            )
    );

    /// <summary>
    /// OtherPinion gets the opposite y and z angles, which makes the two wings beat as mirror
    /// images. The clip event calls the flap sound by method name, hence nameof.
    /// </summary>
    private static readonly Lazy<AnimatorGraph> Flapping = new(() =>
        new AnimatorGraph(
            MotionClip
                .Loop("Idle", 2.4f)
                .Tilt("Pinion", y: 4, z: -14)
                .Tilt("OtherPinion", y: -4, z: 14)
                .Sway("Pinion", y: 6)
                .Sway("OtherPinion", y: -6),
            MotionClip
                .Loop("Fly", 0.4f)
                .Sway("Pinion", y: 18, z: -32)
                .Sway("OtherPinion", y: -18, z: 32)
                .Event(0.25f, nameof(Backpack.PlayWingFlapSound))
        )
    );

    /// <summary>
    /// Reading this makes new garments each time, but the models and the graph behind them are
    /// shared.
    /// </summary>
    public static Garment[] All =>
        [
            new("BackRockets", 180, 11, m => m.Place(Rockets)) { Build = BuildRockets },
            new("BackWings", 260, 15, m => m.Mirror(s => s.Place(Wing, (0.08, 0.05, 0)))) { Build = BuildWings },
        ];

    /// <summary>
    /// The flames sit at the nozzle mouths: the rockets are set at y -0.12 and the nozzles reach
    /// 0.09 lower, which gives -0.21. Moving the rockets means moving these too.
    /// </summary>
    private static void BuildRockets(SceneObject root) =>
        root.AddModel(Rockets)
            .Add(
                new BackpackCustomJetpack
                {
                    jetFlames =
                    [
                        .. new[] { -1, 1 }.Select(side =>
                            root.Pivot("Flame", (0.16 * side, -0.21, -0.15), (90, 0, 0)).AddParticles(Particles.Jet)
                        ),
                    ],
                }
            );

    private static void BuildWings(SceneObject root)
    {
        root.Child("Pinion", Wing, (0.08, 0.05, 0));
        // The mirroring scale is on the child, so the clips turn a pivot with plain axes.
        root.Pivot("OtherPinion", (-0.08, 0.05, 0)).Child("Mesh", Wing, scale: (-1, 1, 1));
        root.Add(
            new BackpackWings
            {
                myAnimator = root.Add(new Animator(Flapping.Value)),
                _audioSource = root.AddSound(Sounds.Whoosh, volume: 0.4f),
            }
        );
    }
}
