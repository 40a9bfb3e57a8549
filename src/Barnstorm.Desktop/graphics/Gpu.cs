/*
 * Bundles the GL context with the device profile, resource cache, shaders and draw counters that
 * passes share, and owns the last steps of freeing them.
 */
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>What every pass draws with.</summary>
internal sealed class Gpu : IDisposable
{
    private readonly uint noVertices;

    public Gpu(GL gl)
    {
        Gl = gl;
        Device = new DeviceProfile(gl);
        Cache = new GpuCache(gl, Device);
        Shaders = new ShaderLibrary(gl);
        noVertices = gl.GenVertexArray();
    }

    public GL Gl { get; }
    public DeviceProfile Device { get; }
    public GpuCache Cache { get; }
    public ShaderLibrary Shaders { get; }
    public DrawStatistics Statistics { get; set; }

    /// <summary>
    /// Replaces the whole value, adding to what has been counted since Statistics was last
    /// assigned.
    /// </summary>
    public void CountDraw(int triangles, int calls = 1) =>
        Statistics = new(Statistics.DrawCalls + calls, Statistics.Triangles + triangles);

    /// <summary>Runs the current program, which starts with screen.vert, on every pixel of the target.</summary>
    public void CoverTarget()
    {
        Gl.Disable(EnableCap.CullFace);
        Gl.BindVertexArray(noVertices);
        // The vertex array has no attributes enabled, so the vertex shader must work out the three
        // corners from the vertex number alone.
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        CountDraw(1);
    }

    public void Dispose()
    {
        Cache.Dispose();
        Shaders.Dispose();
        Gl.DeleteVertexArray(noVertices);
    }
}
