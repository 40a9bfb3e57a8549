/*
 * Tests the model builder by measuring its output instead of comparing pictures. Most checks rest
 * on Volume, which adds up signed tetrahedra and so notices missing, doubled or reversed triangles
 * in closed shapes, in mirrored copies, in split scenery and in simplified distant forms. The rest
 * check collisions against what is drawn and which vertices take a tint.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Game.Tests;

public sealed class ModelTests
{
    private static readonly Xy[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// The volumes are worked out by hand. The outline covers 2 * 1 + 1 * 2 = 4 and is 2 deep,
    /// giving 8; two stairs give 1 + 2 = 3; the capsule is a cylinder of 5 pi plus a ball of pi /
    /// 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<Model> Shape, double Volume)> Closed = new()
    {
        ["box"] = (m => m.Box((1, 2, 3), Red, turn: (10, 20, 30), bevel: 0.02), 6),
        ["wedge"] = (m => m.Wedge((1, 2, 3), Planks), 3),
        ["pyramid"] = (m => m.Taper((3, 2, 3), (0, 0), Red), 6),
        ["stairs"] = (m => m.Stairs((1, 2, 2), 2, Red), 3),
        ["concave outline"] = (m => m.Extrude(Ell, 2, Red), 8),
        ["clockwise outline"] = (m => m.Profile([.. Ell.Reverse()], 2, Red, bevel: 0.01), 8),
        ["ball"] = (m => m.Ball((1, 2, 1), Red, sides: 48), Math.PI * 8 / 3),
        ["spike"] = (m => m.Rod((1, 1, 1), (1, 1, 4), 1, Red, end: 0, sides: 48), Math.PI),
        ["downward lathe"] = (m => m.Lathe([(0, 1), (1, 1), (1, 0), (0, 0)], Red, sides: 48), Math.PI),
        ["pipe"] = (m => m.Pipe(2, 1, 1, Bricks, sides: 48), Math.PI * 3),
        ["capsule"] = (m => m.Capsule(default, (0, 0, 20), 0.5, Red, sides: 48), Math.PI * (5 + 1 / 6.0)),
    };

    public static TheoryData<string> Names => [.. Closed.Keys];

    // A missing, doubled or inside-out triangle changes the signed volume.
    [Theory]
    [MemberData(nameof(Names))]
    public void ShapesAreClosedAndFaceOutwardsAlsoWhenMirrored(string name)
    {
        var (shape, volume) = Closed[name];
        // Moving the shape off the origin matters: a hole facing the origin would otherwise add
        // nothing to the sum and go unnoticed.
        var part = new Model(m => m.At((5, 6, 7), shape));
        Assert.Equal(volume, Volume(part.Mesh), volume * 0.015);
        // Mirror makes two sides, each holding the shape directly and once more as a placed part,
        // so four in all. A mirrored copy whose triangles kept their order would count as negative
        // and cancel the other side.
        Assert.Equal(
            volume * 4,
            Volume(new Model(m => m.Mirror(side => side.At((5, 6, 7), shape).Place(part))).Mesh),
            volume * 0.06
        );
    }

    [Fact]
    public void ShapesMarkedSolidCollideWhereTheyAreDrawn()
    {
        using var runtime = new Runtime();
        var ramp = new Model(m => m.Wedge((2, 2, 4), Planks, on: (5, 0, 0), turn: (0, 90, 0)).Solid());
        new SceneObject("Yard").AddScenery(
            new Model(m =>
                m.Slab((2, 1, 2), Red, on: (0, 0, 10))
                    .Solid()
                    .Slab((2, 1, 2), Red, on: (0, 0, 20))
                    .Mirror(side => side.Place(ramp).Terrain((4, 4), 2, (_, _) => 3, Grass, (50, 0, 0)).Solid())
            )
        );

        float? GroundAt(float x, float z) =>
            Physics.CastRay(new(x, 10, z), -Vector3.UnitY, out var hit, 20) ? MathF.Round(hit.Point.Y, 2) : null;
        // The slab at z 20 follows the first Solid() and stays unmarked, so the ray finds nothing.
        // The ramp is 4 long around x 5 and 2 high, so x 6 lies three quarters up, at 1.5, and so
        // does its mirror image.
        Assert.Equal(
            [1, null, 1.5f, 1.5f, 3, 3],
            [GroundAt(0, 10), GroundAt(0, 20), GroundAt(6, 0), GroundAt(-6, 0), GroundAt(50.5f, 1), GroundAt(-50.5f, 1)]
        );
    }

    [Fact]
    public void SceneryIsSplitWithoutLosingTriangles()
    {
        var map = new Model(m => m.Slab((300, 1, 300), Grass).Scatter(50, (280, 0, 280), tree => tree.Rock(2, Leaves)));
        Assert.True(map.SceneryMeshes.Count > 10);
        // Signed volumes add up whichever mesh a triangle is in, so the sum stays the same only if
        // splitting loses and repeats none.
        Assert.Equal(Volume(map.Mesh), map.SceneryMeshes.Sum(Volume), 1.0);
    }

    [Fact]
    public void OnlyMarkedPaintTakesTheTintOnceAnyIsMarked()
    {
        var tyre = new Model(m => m.Slab(1, Rubber));
        var car = new Model(m => m.Place(tyre).Slab(1, White.Tinted(), (0, 5, 0)));
        Assert.All(tyre.Mesh.Vertices, vertex => Assert.Equal(1, vertex.Tint));
        // The tinted slab lies at height 5 and the tyre near 0, so a height of 2 tells their
        // vertices apart. The tyre's tint of 1 drops to 0 once it shares a model with marked
        // paint.
        Assert.All(car.Mesh.Vertices, vertex => Assert.Equal(vertex.Position.Y > 2 ? 1 : 0, vertex.Tint));
    }

    [Fact]
    public void TheDistantFormKeepsTheOutlineWithFarFewerTriangles()
    {
        var wheel = new Model(m => m.Cylinder(0.4, 0.2, Rubber, bevel: 0.05).Ball(0.01, Chrome));
        var cart = new Model(m => m.Box((2, 1, 3), Red).Corners(corner => corner.Place(wheel, (1, -0.5, 1), (0, 0, 90))));
        var distant = cart.Mesh.Distant!.Value;
        Assert.True(distant.TriangleCount < cart.Mesh.TriangleCount / 3);
        Assert.Equal(Volume(cart.Mesh), Volume(distant), 0.15);
        Assert.Null(new Model(m => m.Ball(1, Red)).Place(wheel).Mesh.Distant);
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, a sixth of its triple product, positive
    /// or negative by the way it faces. In a closed mesh the parts outside the shape cancel,
    /// wherever it stands.
    /// </summary>
    private static double Volume(Mesh mesh) =>
        mesh.Indices.Select(i => mesh.Vertices[i].Position)
            .Chunk(3)
            .Sum(t => (double)Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;
}
