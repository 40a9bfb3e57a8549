namespace Barnstorm.Engine;

/// <summary>A colour in four bytes, as vertices and textures store it.</summary>
public readonly record struct PackedColor(byte R, byte G, byte B, byte A)
{
    /// <summary>Rounds and clamps a colour.</summary>
    public PackedColor(Color color)
        : this(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A)) { }

    /// <summary>The colour with channels from 0 to 1.</summary>
    public Color Unpacked => new(R / 255f, G / 255f, B / 255f, A / 255f);

    internal static byte ToByte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
