namespace Barnstorm.Engine;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    private Matrix4x4 boundsPose;
    private Mesh? boundsMesh;
    private Bounds bounds;

    /// <summary>The mesh. Without one nothing is drawn.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Beyond this many metres from the camera it is neither drawn nor casts a shadow.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <inheritdoc/>
    public override Bounds Bounds
    {
        get
        {
            var pose = Object.WorldMatrix;
            if (Mesh is null)
                return new Bounds(pose.Translation, pose.Translation);
            if (Mesh != boundsMesh || pose != boundsPose)
                Measure(Mesh, pose);
            return bounds;
        }
    }

    /// <summary>Goes up each time <see cref="Bounds"/> finds a new pose or mesh; 1 for what has never moved.</summary>
    public int PoseVersion { get; private set; }

    /// <summary>The frame in which <see cref="PoseVersion"/> last went up.</summary>
    public int MovedInFrame { get; private set; }

    internal int Slot { get; set; } = -1;

    /// <summary>The renderers that show, or would once the root is active, on an object and its descendants.</summary>
    public static List<MeshRenderer> ShownUnder(SceneObject root)
    {
        var shown = root.GetAll<MeshRenderer>().FindAll(renderer => renderer.Enabled && renderer.Mesh is not null);
        foreach (var child in root.Children)
        {
            if (child.ActiveSelf)
                shown.AddRange(ShownUnder(child));
        }
        return shown;
    }

    protected internal override void OnEnable() => Runtime.Current.Get<RenderWorld>().Add(this);

    protected internal override void OnDisable() => Runtime.Current.Get<RenderWorld>().Remove(this);

    private void Measure(Mesh mesh, in Matrix4x4 pose)
    {
        bounds = mesh.Bounds.Transformed(pose);
        boundsMesh = mesh;
        boundsPose = pose;
        PoseVersion++;
        MovedInFrame = Time.Frame;
    }
}
