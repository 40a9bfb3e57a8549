/*
 * Provides the jet pack model and the mesh and material of the blob shadow. Each is a static value
 * made once and shared by the roosters that PlayerTemplate builds. Nozzle shapes the churns here
 * and also places the flames there, so moving it moves both together.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The gear that every rooster carries, whatever it wears.</summary>
public static class PlayerModels
{
    /// <summary>The mouth of the right nozzle; the left one mirrors it.</summary>
    public static readonly Vector3 Nozzle = new(0.15f, -0.33f, -0.11f);

    /// <summary>Two milk churns with rocket nozzles.</summary>
    public static Model JetPack { get; } =
        new(m =>
            m.Box((0.34, 0.36, 0.1), Slate, (0, 0, 0))
                .Cylinder(0.05, 0.04, Brass, (0, 0.08, -0.2), (90, 0, 0))
                .Ball((0.036, 0.036, 0.012), Lime.Glowing(), (0, 0.08, -0.22))
                .Box((0.1, 0.24, 0.14), Iron, (0, 0.02, -0.12))
                .Mirror(side =>
                    side.At(
                        (Nozzle.X, 0, Nozzle.Z),
                        tank =>
                            tank.Cylinder(0.115, 0.34, Silver.Glossy(), bevel: 0.02, sides: 10)
                                .Cylinder(0.121, 0.08, Red, (0, 0.04, 0), sides: 10)
                                .Cylinder(0.11, 0.09, Silver.Glossy(), on: (0, 0.17, 0), top: 0.06, sides: 10)
                                .Cylinder(0.075, 0.05, Red, on: (0, 0.26, 0), bevel: 0.015, sides: 8)
                                .Cylinder(0.1, 0.16, Charcoal, on: (0, Nozzle.Y, 0), top: 0.055, sides: 8)
                                .Cylinder(0.08, 0.01, Flame, (0, Nozzle.Y, 0), sides: 8)
                                .Extrude([(0.1, 0.02), (0.21, -0.14), (0.21, -0.26), (0.1, -0.16)], 0.025, Red)
                    )
                )
        );

    /// <summary>A soft dark spot facing +Z.</summary>
    public static Mesh ShadowMesh { get; } = BuildShadow();

    /// <summary>
    /// Alpha blending lets the rim's zero alpha fade out; without it the spot would end in a hard
    /// edge.
    /// </summary>
    public static Material ShadowMaterial { get; } =
        new()
        {
            Name = "BlobShadow",
            Shading = Shading.Unlit,
            Blend = Blend.Alpha,
            DoubleSided = true,
        };

    /// <summary>
    /// Builds a flat disc of 12 slices from 25 vertices: one in the centre and two for each side.
    /// The shade is even out to 0.36 and thins to nothing at 0.68.
    /// </summary>
    private static Mesh BuildShadow()
    {
        const int sides = 12;
        const float core = 0.36f;
        const float rim = 0.68f;
        var shade = Color.Hex(0x141C2C, 0.42f);
        var vertices = new List<Vertex> { new(Vector3.Zero, Vector3.Forward, Vector2.Zero, shade) };
        var indices = new List<int>();
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / sides);
            vertices.Add(new(new Vector3(cos, sin, 0) * core, Vector3.Forward, Vector2.Zero, shade));
            vertices.Add(new(new Vector3(cos, sin, 0) * rim, Vector3.Forward, Vector2.Zero, shade.WithAlpha(0)));
            // Vertex 0 is the centre, so slice i has its core vertex at 1 + 2i and its rim vertex
            // right after it. For the last slice, i = 11, here is 23 and the remainder brings next
            // back to 1, which closes the ring.
            var (here, next) = (1 + 2 * i, 1 + 2 * ((i + 1) % sides));
            // One triangle fills the core and two fill the band between core and rim, all wound
            // the same way round.
            indices.AddRange([0, here, next, here, here + 1, next + 1, here, next + 1, next]);
        }
        return new("BlobShadow", [.. vertices], [.. indices]);
    }
}
