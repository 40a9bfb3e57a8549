/*
 * Gathers ribbons and particles as runs of four-corner quads and streams them through one vertex
 * buffer. Draw sets the blend, depth and culling state, sends the ribbons batch by batch and then
 * the particles, and does not put that state back. Both go through DrawQuads, which uploads the
 * corners and enlarges the shared index buffer when a batch outruns it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Draws what is rebuilt for each camera as flat, blended quads: lines, trails and particles.</summary>
internal sealed unsafe class SpritePass : IDisposable
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly List<ParticleVertex> ribbons = [];
    private readonly Texture softBand = MakeSoftBand();
    private Texture? particleAtlas;
    private int quadCapacity;

    public SpritePass(Gpu gpu)
    {
        this.gpu = gpu;
        gl = gpu.Gl;
        // The vertex array records the index buffer binding and the attribute layout, so it has to
        // be bound before either is set.
        gl.BindVertexArray(layout = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer = gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer = gl.GenBuffer());
        // Each offset is the size of the floats before it: 3 make 12 bytes, 2 more make 20, 4 more
        // make 36.
        gl.Attribute(0, 3, sizeof(ParticleVertex), 0);
        gl.Attribute(1, 2, sizeof(ParticleVertex), 12);
        gl.Attribute(2, 4, sizeof(ParticleVertex), 20);
        gl.Attribute(3, 1, sizeof(ParticleVertex), 36);
    }

    public void Draw(RenderWorld world, in SceneView view)
    {
        gl.BlendPremultiplied();
        // With depth writes off, overlapping quads blend instead of hiding one another.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        DrawRibbons(world, view);

        var particles = Runtime
            .Current.Get<ParticleWorld>()
            .BuildQuads(view.Shot.Position, view.Shot.Rotation, view.Shot.CullingMask);
        if (!particles.IsEmpty)
            DrawQuads(
                particles,
                particleAtlas ??= new Texture(ParticleAtlas.Size, ParticleAtlas.Size, ParticleAtlas.Pixels),
                lit: true
            );
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>White across a ribbon, fading at both sides.</summary>
    private static Texture MakeSoftBand()
    {
        var band = new Texture(1, 8) { Repeats = false, Mipmaps = false };
        // Alpha grows with the distance to the nearer edge: rows 0 and 7 get 0, rows 1 and 6 get
        // 0.7, and the rows between exceed 1.
        for (int y = 0; y < band.Height; y++)
            band.SetPixel(0, y, new Color(1, 1, 1, Math.Min(y, band.Height - 1 - y) * 0.7f));
        return band;
    }

    private void DrawRibbons(RenderWorld world, in SceneView view)
    {
        var texture = softBand;
        foreach (var ribbon in world.Ribbons)
        {
            if (ribbon.PointCount < 2 || !view.Shot.CullingMask.Contains(ribbon.Object.Layer))
                continue;
            var wanted = ribbon.Material?.Texture ?? softBand;
            // Flush reads the old texture, so it must run before the new one is stored. Only
            // neighbouring ribbons with the same texture share a draw, which keeps their order.
            if (wanted != texture)
                Flush();
            texture = wanted;
            RibbonShape.Append(ribbon, view.Shot.Position, ribbons);
        }
        Flush();

        void Flush()
        {
            // The span views the list's own storage, so it must be uploaded before the list is
            // cleared.
            if (ribbons.Count > 0)
                DrawQuads(CollectionsMarshal.AsSpan(ribbons), texture, lit: false);
            ribbons.Clear();
        }
    }

    private void DrawQuads(ReadOnlySpan<ParticleVertex> corners, Texture texture, bool lit)
    {
        int quads = corners.Length / 4;
        gpu.Shaders.Use("sprite.vert", "sprite.frag").Set("lit", lit ? 1f : 0f);
        gpu.Cache.Bind(texture, TextureSlot.Picture);
        gl.BindVertexArray(layout);
        // Grow fills the index buffer of the bound vertex array, so the layout must be bound by
        // now.
        if (quads > quadCapacity)
            Grow(quads * 2);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedInt, null);
        gpu.CountDraw(quads * 2);
    }

    private void Grow(int quads)
    {
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        var indices = new int[quads * pattern.Length];
        // Six indices cover the four corners of a quad: index 7 is 7 / 6 * 4 + pattern[1], which
        // is 5.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / pattern.Length * 4 + pattern[i % pattern.Length];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        quadCapacity = quads;
    }
}
