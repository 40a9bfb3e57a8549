/*
 * Turns placed interface elements into vertices and draw calls. Collecting empties the list, then
 * stores each visible graphic's matrix, tint and clip in fields and calls its Draw, which adds
 * boxes and fields back to this list. Those calls depend on a collection being under way, because
 * each quad reads the stored values. A quad first joins or opens a batch, then appends its four
 * vertices.
 */
using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>The quads of one pass over the interface, in drawing order, four vertices each.</summary>
public sealed class UiDrawList
{
    /// <summary>Room round a box for its smoothed edge, in canvas units.</summary>
    private const float EdgeMargin = 1.5f;

    private readonly List<UiVertex> vertices = [];
    private readonly List<DrawBatch> batches = [];
    private Matrix4x4 matrix;
    private Color tint;
    private Rect? clip;

    /// <summary>The vertices: lower left, lower right, upper right, upper left.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The draw calls.</summary>
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The glyphs and icons that the quads refer to.</summary>
    public FieldAtlas Atlas { get; private set; } = null!;

    /// <summary>Fills the list with every screen canvas.</summary>
    public void CollectScreen() => Collect(UiSystem.Current.PlaceScreen());

    /// <summary>Fills the list with the world canvases on the given layers, farthest first.</summary>
    public void CollectWorld(LayerMask layers, in Matrix4x4 viewProjection) =>
        Collect(UiSystem.Current.PlaceWorld(layers, viewProjection));

    internal void AddField(
        in FieldAtlas.Entry entry,
        Vector2 origin,
        Vector2 scale,
        Color color,
        float thickening,
        float shade = 0
    )
    {
        // With no texture of its own, the quad can join a batch whatever picture that holds.
        var vertex = new UiVertex { Style = new Vector4(UiVertex.Field, thickening, FieldAtlas.EdgeWidth, 0), Sweep = 1 };
        AddQuad(
            vertex,
            origin + entry.Min * scale,
            origin + entry.Max * scale,
            entry.UvMin,
            entry.UvMax,
            default,
            color,
            shade,
            null
        );
    }

    internal void AddBox(Vector2 center, Vector2 size, in BoxStyle style)
    {
        var half = size / 2;
        // The radius is held to half the shorter side: a 40 by 10 box asking for 8 gets 5.
        float radius = Math.Min(style.Radius, Math.Min(half.X, half.Y));
        var vertex = new UiVertex
        {
            BorderColor = Pack(style.BorderColor, 1),
            Box = new Vector4(0, 0, half.X, half.Y),
            Style = new Vector4(
                style.Texture == null ? UiVertex.PlainBox : UiVertex.PictureBox,
                radius,
                style.Border,
                style.Softness
            ),
            Lip = style.Lip,
            Sweep = style.FillKind == FillKind.Radial ? style.Fill : 1,
        };
        // The quad outgrows its box, so texture coordinates run past 0 and 1; softness 4 adds 3.5
        // units on each side.
        var min = -half - new Vector2(EdgeMargin + style.Softness / 2);
        var max = -min;
        if (style.Fill < 1 && style.FillKind != FillKind.Radial)
        {
            int axis = style.FillKind == FillKind.Horizontal ? 0 : 1;
            // A partial fill moves only the right or upper edge and drops the margin there. At
            // 0.25, a box 100 wide ends 25 left of its centre, where the texture coordinate is
            // 0.25, so the picture is cut, not squeezed.
            max[axis] = size[axis] * style.Fill - half[axis];
        }
        AddQuad(
            vertex,
            center + min,
            center + max,
            (min + half) / size,
            (max + half) / size,
            center,
            style.Color,
            style.Shade,
            style.Texture
        );
    }

    private void Collect(ReadOnlySpan<Placement> placements)
    {
        Atlas = Runtime.Current.Get<FieldAtlas>();
        vertices.Clear();
        batches.Clear();
        foreach (ref readonly var placed in placements)
        {
            if (placed.Element is not Graphic { Alpha: > 0 } graphic || placed.Tint.A <= 0 || !placed.IsInView)
                continue;
            (matrix, tint, clip) = (placed.Frame.Matrix, placed.Tint, placed.Clip);
            graphic.Draw(this, placed.Frame);
        }
    }

    private void AddQuad(
        UiVertex vertex,
        Vector2 min,
        Vector2 max,
        Vector2 uvMin,
        Vector2 uvMax,
        Vector2 center,
        Color color,
        float shade,
        Texture? texture
    )
    {
        // This must precede the vertices, since a new batch takes its first quad's number from
        // their count.
        JoinBatch(texture);
        // Shade darkens the lower two corners only: 0.2 multiplies their colour by 0.8.
        uint top = Pack(color, 1),
            bottom = shade == 0 ? top : Pack(color, 1 - shade);
        for (int corner = 0; corner < 4; corner++)
        {
            bool right = corner is 1 or 2,
                upper = corner >= 2;
            var point = new Vector2(right ? max.X : min.X, upper ? max.Y : min.Y);
            // Only the position goes through the matrix; the offset from the centre stays in the
            // element's own units, like the radius and border.
            vertex.Position = Vector3.Transform(new Vector3(point, 0), matrix);
            vertex.Uv = new Vector2(right ? uvMax.X : uvMin.X, upper ? uvMax.Y : uvMin.Y);
            vertex.Color = upper ? top : bottom;
            (vertex.Box.X, vertex.Box.Y) = (point.X - center.X, point.Y - center.Y);
            vertices.Add(vertex);
        }
    }

    /// <summary>Quads without a picture fit any batch, so only a second picture or another clip starts a new one.</summary>
    private void JoinBatch(Texture? texture)
    {
        // Looking only at the last batch keeps the drawing order. Under one clip, plain, picture
        // A, plain, picture B gives two batches: three quads from 0 and one from 3.
        if (batches.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(batches)[^1];
            if (last.Clip == clip && (texture == null || last.Texture == null || last.Texture == texture))
            {
                // A batch begun without a picture adopts the first that arrives.
                last.Texture ??= texture;
                last.QuadCount++;
                return;
            }
        }
        batches.Add(new DrawBatch(vertices.Count / 4, 1, texture, clip));
    }

    private uint Pack(Color color, float brightness) => (color * tint * new Color(brightness, brightness, brightness)).Pack();
}
