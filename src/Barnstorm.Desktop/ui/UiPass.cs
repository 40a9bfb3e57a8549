/*
 * Turns the canvases into batches of quads and draws them with one shader program. DrawWorld and
 * DrawScreen each refill the shared draw list, choose the depth test and a transform, and hand
 * over to Draw. Draw uploads the changed part of the atlas and all vertices, then issues one call
 * per batch, with a scissor rectangle for screen canvases only. The vertex array, buffers and
 * atlas texture live from the constructor to Dispose, and the index buffer only ever grows.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Draws the canvases: boxes by formula, letters and icons from their distance fields.</summary>
public sealed unsafe class UiPass : IDisposable
{
    private const int PictureUnit = 0,
        AtlasUnit = 1;
    private const int IndicesPerQuad = 6;

    private readonly GL gl;
    private readonly GpuCache cache;
    private readonly ShaderProgram program;
    private readonly UiDrawList list = new();
    private readonly uint vertexArray,
        vertexBuffer,
        indexBuffer,
        atlasTexture;
    /// <summary>
    /// The atlas whose pixels the texture holds. It is null until the first upload, which therefore
    /// sends the whole picture.
    /// </summary>
    private FieldAtlas? uploadedAtlas;
    private int quadCapacity;

    public UiPass(GL gl, GpuCache cache)
    {
        (this.gl, this.cache) = (gl, cache);
        program = new ShaderProgram(gl, UiShaders.Vertex, UiShaders.Fragment);
        // Uniforms are set on the program in use and stay with it, so the two samplers need
        // setting only once.
        program.Use();
        program.Set("picture", PictureUnit);
        program.Set("atlas", AtlasUnit);

        (vertexArray, vertexBuffer, indexBuffer, atlasTexture) = (
            gl.GenVertexArray(),
            gl.GenBuffer(),
            gl.GenBuffer(),
            gl.GenTexture()
        );
        // The vertex array remembers the index buffer and the source of each attribute, so the
        // buffers are bound after it and before the Attribute calls.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        Attribute(0, nameof(UiVertex.Position), 3);
        Attribute(1, nameof(UiVertex.Uv), 2);
        Attribute(2, nameof(UiVertex.Color), 4, packed: true);
        Attribute(3, nameof(UiVertex.BorderColor), 4, packed: true);
        Attribute(4, nameof(UiVertex.Box), 4);
        Attribute(5, nameof(UiVertex.Style), 4);
        Attribute(6, nameof(UiVertex.Sweep), 2);
        // Unbinding keeps a later index buffer binding elsewhere from being recorded in this
        // vertex array.
        gl.BindVertexArray(0);
    }

    /// <summary>Draws the canvases that stand in the world, behind whatever is nearer. Returns the number of draw calls.</summary>
    public int DrawWorld(Matrix4x4 viewProjection, LayerMask cullingMask)
    {
        list.CollectWorld(cullingMask, viewProjection);
        gl.Enable(EnableCap.DepthTest);
        return Draw(viewProjection, clips: false);
    }

    /// <summary>Draws the screen canvases over the bound target. Returns the number of draw calls.</summary>
    public int DrawScreen(int width, int height)
    {
        list.CollectScreen();
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        // Maps pixels to clip space, scaling first and then shifting: at a width of 800, x = 0
        // becomes -1, 400 becomes 0 and 800 becomes 1. Depth is flattened to 0.
        return Draw(Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), clips: true);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffers([vertexBuffer, indexBuffer]);
        gl.DeleteTexture(atlasTexture);
    }

    private int Draw(Matrix4x4 transform, bool clips)
    {
        // With nothing to draw, this returns before any upload or change to the blend state.
        if (list.Batches.IsEmpty)
            return 0;
        program.Use();
        program.Set("transform", transform);
        // UploadAtlas leaves the atlas bound on its own unit, and UploadQuads leaves the vertex
        // array bound for the draw calls below.
        UploadAtlas(list.Atlas);
        UploadQuads();
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        // The shaders output colour already multiplied by alpha, so the source factor is One;
        // SrcAlpha would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        foreach (var batch in list.Batches)
        {
            if (batch.Texture != null)
                cache.Bind(batch.Texture, PictureUnit);
            Clip(clips ? batch.Clip : null);
            // The offset is in bytes: a batch that starts at quad 3 begins at 3 * 6 * 4 = 72.
            var offset = (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(uint));
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(batch.QuadCount * IndicesPerQuad),
                DrawElementsType.UnsignedInt,
                offset
            );
        }
        // Scissor, blending, depth writes and the vertex array are reset because they would affect
        // later drawing, and the first and third also limit clears. The depth test and culling
        // stay as set here.
        Clip(null);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
        gl.BindVertexArray(0);
        return list.Batches.Length;
    }

    private void Clip(Rect? pixels)
    {
        if (pixels is not { } clip)
        {
            gl.Disable(EnableCap.ScissorTest);
            return;
        }
        gl.Enable(EnableCap.ScissorTest);
        // A negative size would wrap to a huge number when cast to uint, so it is raised to 0,
        // which lets nothing through.
        gl.Scissor(
            (int)MathF.Round(clip.X),
            (int)MathF.Round(clip.Y),
            (uint)MathF.Round(Math.Max(0, clip.Width)),
            (uint)MathF.Round(Math.Max(0, clip.Height))
        );
    }

    private void UploadQuads()
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);
        int quads = list.Vertices.Length / 4;
        // The indices depend only on the number of quads, so they are rebuilt only when the
        // capacity is exceeded, and then for twice the need.
        if (quads <= quadCapacity)
            return;
        quadCapacity = 2 * quads;
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new int[quadCapacity * IndicesPerQuad];
        // For example, index 8 is 8 / 6 * 4 + corners[2] = 6, the third corner of the second quad.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    private void UploadAtlas(FieldAtlas atlas)
    {
        const int size = FieldAtlas.Size;
        gl.ActiveTexture(TextureUnit.Texture0 + AtlasUnit);
        gl.BindTexture(TextureTarget.Texture2D, atlasTexture);
        // The end row is exclusive: (5, 9) sends 4 rows from byte 5 * size on. A full upload sends
        // every row and ignores the range.
        var (first, end) = atlas.TakeChangedRows();
        if (atlas != uploadedAtlas)
        {
            uploadedAtlas = atlas;
            gl.TexImage2D<byte>(
                TextureTarget.Texture2D,
                0,
                InternalFormat.R8,
                size,
                size,
                0,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                atlas.Pixels
            );
            // Only level 0 is uploaded, and the default minifying filter expects mipmaps, so the
            // texture would be incomplete without this.
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        }
        else if (end > first)
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D,
                0,
                0,
                first,
                size,
                (uint)(end - first),
                PixelFormat.Red,
                PixelType.UnsignedByte,
                atlas.Pixels.AsSpan(first * size)
            );
        // With unit 0 active again, a later bind that selects no unit does not displace the atlas.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Works on the bound vertex array and array buffer. Packed fields are read as normalised
    /// bytes, so 255 arrives as 1.0. The offset follows the field's name, but the count must be
    /// kept in step with its type.
    /// </summary>
    private void Attribute(uint location, string field, int count, bool packed = false)
    {
        var type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, packed, (uint)sizeof(UiVertex), (void*)Marshal.OffsetOf<UiVertex>(field));
    }
}
