using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>One corner of a mesh. It carries its own surface, so a many-coloured model is a single draw call.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
public struct Vertex
{
    /// <summary>The place in the mesh's own space.</summary>
    public Vector3 Position;

    /// <summary>The unit direction the surface faces.</summary>
    public Vector3 Normal;

    /// <summary>Where the texture and the detail layer are read; (0, 0) is their bottom left.</summary>
    public Vector2 Uv;

    private PackedColor color;
    private byte glow;
    private byte gloss;
    private byte detail;
    private byte tint;

    /// <summary>Makes a vertex; see the properties for the surface values.</summary>
    public Vertex(
        Vector3 position,
        Vector3 normal,
        Vector2 uv,
        Color color,
        float glow = 0,
        float gloss = 0,
        int detail = 0,
        float tint = 1
    )
    {
        Position = position;
        Normal = normal;
        Uv = uv;
        Color = color;
        Glow = glow;
        Gloss = gloss;
        Detail = detail;
        Tint = tint;
    }

    /// <summary>The surface colour.</summary>
    public Color Color
    {
        readonly get => color.Unpacked;
        set => color = new PackedColor(value);
    }

    /// <summary>From 0 (lit by the scene) to 1 (shines in its own colour).</summary>
    public float Glow
    {
        readonly get => glow / 255f;
        set => glow = PackedColor.ToByte(value);
    }

    /// <summary>From 0 (matt) to 1 (polished).</summary>
    public float Gloss
    {
        readonly get => gloss / 255f;
        set => gloss = PackedColor.ToByte(value);
    }

    /// <summary>The layer of <see cref="Material.Details"/> that patterns the surface; 0 is none.</summary>
    public int Detail
    {
        readonly get => detail;
        set => detail = checked((byte)value);
    }

    /// <summary>How much the material's colour multiplies this vertex: 1 for paint, 0 for tyres.</summary>
    public float Tint
    {
        readonly get => tint / 255f;
        set => tint = PackedColor.ToByte(value);
    }
}
