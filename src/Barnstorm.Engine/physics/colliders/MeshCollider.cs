namespace Barnstorm.Engine;

/// <summary>The triangles of a mesh, or the convex hull around them. On a free body it always acts as the hull.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>The triangles, which any number of colliders may share.</summary>
    public required CollisionMesh Mesh
    {
        get;
        set => Reshape(ref field!, value);
    }

    /// <summary>Whether the hull stands in for the triangles.</summary>
    public bool IsConvex
    {
        get;
        set => Reshape(ref field, value);
    }

    internal override CollisionMesh? Surface => IsConvex || Body is { IsKinematic: false } ? null : Mesh;

    /// <inheritdoc/>
    public override void CollectTriangles(List<Vector3> corners)
    {
        var world = Object.WorldMatrix;
        for (var i = 0; i < Mesh.TriangleCount; i++)
        {
            var triangle = Mesh.Triangle(i, world, mirrored: world.GetDeterminant() < 0);
            corners.AddRange([triangle.X, triangle.Y, triangle.Z]);
        }
    }

    internal override Convex Describe(in Matrix4x4 world) =>
        Surface is null
            ? Convex.Hull(Mesh.HullPoints, Mesh.HullCenter, world)
            : Convex.Box((Mesh.Box.Min + Mesh.Box.Max) / 2, (Mesh.Box.Max - Mesh.Box.Min) / 2, world);
}
