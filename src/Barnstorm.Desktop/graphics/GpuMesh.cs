/*
 * Uploads a mesh's vertices and indices once, on construction, and records their layout in a
 * vertex array. Drawing then needs only Layout bound and IndexCount indices drawn. The buffers are
 * static, so later changes to the mesh's arrays do not reach them. GpuCache creates, ages and
 * disposes of these objects.
 */
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>A mesh in graphics memory.</summary>
internal sealed unsafe class GpuMesh : GpuResource
{
    private readonly GL gl;
    private readonly uint vertices;
    private readonly uint indices;

    public GpuMesh(GL gl, Mesh mesh, int id)
    {
        this.gl = gl;
        Id = id;
        IndexCount = mesh.Indices.Length;
        // Layer 0 is left out because GpuTextureArray fills it when constructed; the others have
        // to be asked for.
        DetailLayers = [.. mesh.Vertices.Select(vertex => vertex.Detail).Where(layer => layer > 0).Distinct()];

        gl.BindVertexArray(Layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers its index buffer, so this binding must happen while Layout is
        // bound.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        gl.Attribute(0, 3, sizeof(Vertex), 0);
        gl.Attribute(1, 3, sizeof(Vertex), 12);
        gl.Attribute(2, 2, sizeof(Vertex), 24);
        // Offsets follow Vertex's fields in bytes: 12 + 12 + 8 puts the first four bytes at 32 and
        // the next four at 36. Reordering the struct means changing these.
        gl.Attribute(3, 4, sizeof(Vertex), 32, VertexAttribPointerType.UnsignedByte);
        gl.Attribute(4, 4, sizeof(Vertex), 36, VertexAttribPointerType.UnsignedByte);
        for (uint i = 0; i < DrawList.InstanceAttributes; i++)
            gl.VertexAttribDivisor(DrawList.FirstInstanceAttribute + i, 1);
    }

    public int Id { get; }
    public uint Layout { get; }
    public int IndexCount { get; }

    /// <summary>The detail layers its vertices use.</summary>
    public int[] DetailLayers { get; }

    /// <summary>Scratch space for <see cref="DrawList"/>: how near its nearest copy is.</summary>
    public float Nearest { get; set; }

    public override void Dispose()
    {
        gl.DeleteVertexArray(Layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
