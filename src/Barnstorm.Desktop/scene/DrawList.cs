using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Barnstorm.Desktop;

/// <summary>Orders items and joins the copies of a mesh into batches of one draw call each.</summary>
internal sealed unsafe class DrawList(Gpu gpu) : IDisposable
{
    public const uint FirstInstanceAttribute = 5;
    public const uint InstanceAttributes = 5;

    private readonly GL gl = gpu.Gl;
    private readonly uint instanceBuffer = gpu.Gl.GenBuffer();
    private readonly List<Entry> entries = [];
    private readonly List<ulong> order = [];
    private readonly List<Instance> instances = [];
    private readonly List<Batch> batches = [];

    public int Count => entries.Count;

    public void Clear() => entries.Clear();

    public void Add(in SceneItem item)
    {
        var mesh = gpu.Cache.Get(item.Mesh);
        var pose = item.Renderer.Object.WorldMatrix;
        mesh.Nearest = float.MaxValue;
        entries.Add(new Entry(item, mesh, pose, pose.GetDeterminant() < 0));
    }

    /// <summary>Sorts what was added and uploads its poses.</summary>
    /// <param name="farthestFirst">For things that blend; otherwise near ones come first, to hide the rest early.</param>
    /// <param name="shapeOnly">Whether materials make no difference, as for shadows.</param>
    public ReadOnlySpan<Batch> Prepare(bool farthestFirst = false, bool shapeOnly = false)
    {
        var all = CollectionsMarshal.AsSpan(entries);
        order.Clear();
        instances.Clear();
        batches.Clear();
        if (all.IsEmpty)
            return [];

        // Counting the size puts the ground and other large things last, behind what stands on them.
        foreach (ref readonly var entry in all)
            entry.Mesh.Nearest = Math.Min(entry.Mesh.Nearest, entry.Item.Distance + entry.Item.Size);
        for (int i = 0; i < all.Length; i++)
            order.Add((farthestFirst ? BlendedKey(all[i]) : SolidKey(all[i])) << 20 | (uint)i);
        order.Sort();

        foreach (ulong key in order)
            Append(all[(int)(key & 0xFFFFF)], shapeOnly);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(instances), BufferUsageARB.StreamDraw);
        return CollectionsMarshal.AsSpan(batches);
    }

    /// <summary>Draws one batch with the current program.</summary>
    public void Draw(in Batch batch, bool upsideDown = false)
    {
        gl.Switch(EnableCap.CullFace, !batch.Material.DoubleSided);
        gl.FrontFace(batch.Mirrored == upsideDown ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        gl.BindVertexArray(batch.Mesh.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (int i = 0; i < InstanceAttributes; i++)
            gl.Attribute(
                FirstInstanceAttribute + (uint)i,
                4,
                sizeof(Instance),
                batch.First * sizeof(Instance) + i * sizeof(Vector4)
            );
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)batch.Mesh.IndexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)batch.Count
        );
        gpu.CountDraw(batch.Mesh.IndexCount / 3 * batch.Count);
    }

    /// <summary>Draws only the depth of everything added into the bound frame buffer.</summary>
    public void DrawDepth(in Matrix4x4 projection)
    {
        gpu.Shaders.Use("depth.vert", "depth.frag").Set("projection", projection);
        gl.Enable(EnableCap.DepthClamp);
        foreach (ref readonly var batch in Prepare(shapeOnly: true))
            Draw(batch);
        gl.Disable(EnableCap.DepthClamp);
    }

    public void Dispose() => gl.DeleteBuffer(instanceBuffer);

    /// <summary>Sixteen bits that rise with a distance.</summary>
    private static ulong Rank(float distance) => BitConverter.SingleToUInt32Bits(distance) >> 15 & 0xFFFF;

    private static ulong SolidKey(in Entry entry)
    {
        var material = entry.Item.Material;
        int look = HashCode.Combine(material.Texture, material.Shading, entry.Item.Renderer.ReceivesShadows) & 0x7F;
        return Rank(entry.Mesh.Nearest) << 28
            | (ulong)(entry.Mesh.Id & 0xFFFFF) << 8
            | (uint)look << 1
            | (entry.Mirrored ? 1u : 0);
    }

    // Water goes first: it is wide, so its distance says little, and nearly everything else that blends is above it.
    private static ulong BlendedKey(in Entry entry) =>
        entry.Item.Material.Shading == Shading.Water ? 0 : 0x10000 - Rank(entry.Item.Distance + entry.Item.Size / 2);

    private void Append(in Entry entry, bool shapeOnly)
    {
        var (renderer, _, material, bounds, _) = entry.Item;
        var rows = Matrix4x4.Transpose(entry.Pose);
        instances.Add(new Instance(rows[0], rows[1], rows[2], material.Color, material.Emission));

        if (batches.Count > 0 && batches[^1] is var last && last.Mesh == entry.Mesh && last.Mirrored == entry.Mirrored)
        {
            bool alike = shapeOnly
                ? last.Material.DoubleSided == material.DoubleSided
                : last.ReceivesShadows == renderer.ReceivesShadows && last.Material.DrawsLike(material);
            if (alike)
            {
                batches[^1] = last with { Count = last.Count + 1, Bounds = last.Bounds.Including(bounds) };
                return;
            }
        }
        batches.Add(new Batch(entry.Mesh, material, entry.Mirrored, renderer.ReceivesShadows, instances.Count - 1, 1, bounds));
    }

    /// <summary>Copies of one mesh that are drawn alike, and the box round them.</summary>
    public readonly record struct Batch(
        GpuMesh Mesh,
        Material Material,
        bool Mirrored,
        bool ReceivesShadows,
        int First,
        int Count,
        Bounds Bounds
    );

    private readonly record struct Entry(SceneItem Item, GpuMesh Mesh, Matrix4x4 Pose, bool Mirrored);

    private readonly record struct Instance(Vector4 PoseX, Vector4 PoseY, Vector4 PoseZ, Color Color, Color Emission);
}
