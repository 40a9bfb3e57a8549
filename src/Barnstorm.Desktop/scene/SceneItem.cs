namespace Barnstorm.Desktop;

/// <summary>A mesh renderer as one picture sees it.</summary>
internal readonly record struct SceneItem(MeshRenderer Renderer, Mesh Mesh, Material Material, Bounds Bounds, float Distance)
{
    public float Size => Bounds.Size.Length();

    public bool CastsShadow => Renderer.CastsShadows && !Material.IsTransparent;

    /// <summary>A number that changes when the item moves, for telling whether a cached picture of it still holds.</summary>
    public int Fingerprint => HashCode.Combine(Renderer, Renderer.PoseVersion);
}
