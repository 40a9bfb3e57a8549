/*
 * Supplies the templates for what appears when a character of a given breed is killed. Of returns
 * two per breed, a translucent ghost and a keepsake, both starting with the same burst of feathers
 * in the breed's colours. RoosterLook stores the list as KillFXs in each breed's head entry. The
 * models are shared, and objects are created only when a template is built.
 */
using System.Collections.Concurrent;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>What is left where a player falls: a burst of its own feathers, and a ghost or a keepsake.</summary>
internal static class KillEffects
{
    private static readonly Paint Roasted = Rust.Fading(Amber.Darker(0.1)).Glossy(0.7);

    /// <summary>
    /// Keeps one list per breed, so that repeated calls return the same templates. Callers receive
    /// the stored list itself, and a change to it would reach them all.
    /// </summary>
    private static readonly ConcurrentDictionary<SkinType, List<Template>> Made = [];

    /// <summary>
    /// One ghost model per SkinType: the breed's own face under a halo, on a white trailing body
    /// with small wings.
    /// </summary>
    private static readonly Func<SkinType, Model> Ghost = Model.Family<SkinType>(
        (m, type) =>
            m.At((0, 1.2, 0), default, 0.8, head => head.Face(Breeds.Of(type)).Ring(0.22, 0.03, Gold.Glowing(), (0, 0.68, 0)))
                .Tube([(0, 0.9, 0), (0, 0.6, -0.08), (0.08, 0.35, -0.22), (0, 0.2, -0.4)], 0.25, White, 0.02)
                .Mirror(side =>
                    side.Each(
                        [0, 1, 2],
                        (w, i) =>
                            w.Plume(
                                [(0.15, 0.9, -0.1), (0.38, 1 - i * 0.1, -0.15), (0.62 - i * 0.06, 1.2 - i * 0.2, -0.2)],
                                0.06,
                                White,
                                2
                            )
                    )
                )
    );

    /// <summary>
    /// Shared by the ghosts of all breeds; at 0.55 alpha the scene shows through them.
    /// </summary>
    private static readonly Material Spectral = new()
    {
        Name = nameof(Spectral),
        Blend = Blend.Alpha,
        Color = Color.Hex(0xCFEBFF, 0.55f),
        Emission = Color.Hex(0x5C7C99),
    };

    /// <summary>
    /// Of the seven pieces of garnish, numbers 0, 3 and 6 are orange and the other four green.
    /// </summary>
    private static readonly Model Roast = new(m =>
        m.Lathe([(0, 0), (0.4, 0), (0.58, 0.07), (0.56, 0.085), (0.4, 0.03), (0, 0.03)], White.Glossy(), sides: 16)
            .Ball((0.27, 0.22, 0.34), Roasted, on: (0, 0, 0.03))
            .Mirror(s =>
                s.Capsule((0.22, 0.17, -0.05), (0.16, 0.32, -0.3), 0.13, Roasted, 0.05)
                    .Capsule((0.16, 0.32, -0.3), (0.14, 0.42, -0.45), 0.025, Bone, 0.045)
                    .Ball((0.06, 0.09, 0.13), Roasted, (0.27, 0.16, 0.2))
            )
            .Around(7, (g, i) => g.Rock((0.09, 0.05, 0.09), i % 3 == 0 ? Orange : Green, (0, 0.08, 0.44), sides: 5))
    );

    /// <summary>
    /// The text is set at z -0.08, half the stone's thickness of 0.16, and Around repeats it on the
    /// other face.
    /// </summary>
    private static readonly Model Headstone = new(m =>
        m.Dome((0.45, 0.12, 0.45), Dirt)
            .Extrude(Outlines.Archway(0.6, 0.85), 0.16, Stone, bevel: 0.03)
            .Around(2, face => face.Text("RIP", 0.2, Slate, (0, 0.52, -0.08)))
            .Rod((0.25, 0.05, 0.25), (0.27, 0.3, 0.27), 0.012, Green)
            .Extrude(Outlines.Rounded(Outlines.Star(0.1, 6)), 0.02, Yellow, (0.27, 0.33, 0.28))
    );

    public static List<Template> Of(Breed breed) =>
        Made.GetOrAdd(
            breed.Type,
            _ =>
                [
                    new(
                        $"{breed.Type}Ghost",
                        root =>
                        {
                            // Burst returns the root, so PiloGhost lands on the whole effect and
                            // not on the feathers' pivot.
                            Burst(root, breed).Add<PiloGhost>();
                            // The material replaces the colours of the face model with one ghostly
                            // tint.
                            root.AddMesh(Ghost(breed.Type).Mesh, shadow: false).Material = Spectral;
                        }
                    ),
                    new($"{breed.Type}Keepsake", root => Burst(root, breed).AddModel(breed.IsBird ? Roast : Headstone)),
                ]
        );

    private static SceneObject Burst(SceneObject root, Breed breed)
    {
        // The with expression leaves the shared Feathers preset unchanged. The coat colour is
        // listed twice, so it holds two of the four places and outweighs belly and accent.
        var feathers = Particles.Feathers with
        {
            Tints = [breed.Coat.Color, breed.Coat.Color, breed.Belly.Color, breed.Accent.Color],
        };
        root.Pivot("Burst", (0, 0.9, 0)).AddPlayingParticles(feathers, Particles.Poof);
        return root;
    }
}
