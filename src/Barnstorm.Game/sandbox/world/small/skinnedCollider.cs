/*
 * On start, the meshes it finds are merged in this object's own space into one collision mesh. The
 * pose is read only then, so later movement of single parts does not reshape the collider.
 */
namespace Barnstorm.Game;

/// <summary>Bakes the pose its figure stands in into one collider, and with an invisible collider leaves only that.</summary>
public sealed class skinnedCollider : Component
{
    public bool invisibleCollider = true;

    protected override void OnStart()
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        Matrix4x4.Invert(Object.WorldMatrix, out var toLocal);
        var parts = Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        foreach (var part in parts)
        {
            // Part space goes to world first, then to this object's space; swapping the factors
            // would misplace the corners.
            var pose = part.Object.WorldMatrix * toLocal;
            var first = positions.Count;
            positions.AddRange(part.Mesh!.Vertices.Select(corner => Vector3.Transform(corner.Position, pose)));
            // Indices restart in each part: after 100 earlier corners, index 2 becomes 102.
            indices.AddRange(part.Mesh.Indices.Select(index => first + index));
        }
        if (indices.Count == 0)
            return;
        Object.Add(new MeshCollider { Mesh = new CollisionMesh([.. positions], [.. indices]) });
        if (invisibleCollider)
            foreach (var part in parts)
                part.Remove();
    }
}
