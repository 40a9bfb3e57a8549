using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>Everything there is to draw, and the window's settings.</summary>
public sealed class RenderWorld : EngineSystem
{
    private readonly List<MeshRenderer> meshes = [];

    /// <summary>What draws pictures; none without a window.</summary>
    public IRenderDevice? Device { get; set; }

    /// <summary>The running mesh renderers, in no order.</summary>
    public ReadOnlySpan<MeshRenderer> Meshes => CollectionsMarshal.AsSpan(meshes);

    /// <summary>The running lines and trails.</summary>
    public List<RibbonRenderer> Ribbons { get; } = [];

    /// <summary>The running lights, oldest first.</summary>
    public List<Light> Lights { get; } = [];

    /// <summary>The running cameras, oldest first.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The loaded scene's sky, fog and ambient light.</summary>
    public Atmosphere Atmosphere { get; private set; } = new();

    /// <inheritdoc cref="Screen.RefreshRate"/>
    public int RefreshRate { get; set; } = 60;

    internal int TargetFrameRate { get; set; } = 60;
    internal bool VerticalSync { get; set; }
    internal bool KeepAwake { get; set; }
    internal float ShadowDistance { get; set; } = 60;

    protected internal override void SceneUnloaded()
    {
        Atmosphere = new Atmosphere();
        Device?.ReleaseUnused();
    }

    internal void Add(MeshRenderer renderer)
    {
        renderer.Slot = meshes.Count;
        meshes.Add(renderer);
    }

    internal void Remove(MeshRenderer renderer)
    {
        var last = meshes[^1];
        meshes[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        meshes.RemoveAt(meshes.Count - 1);
    }
}
