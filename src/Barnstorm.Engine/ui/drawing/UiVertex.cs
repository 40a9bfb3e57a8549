using System.Runtime.InteropServices;

namespace Barnstorm.Engine;

/// <summary>One corner of an interface quad.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UiVertex
{
    /// <summary>The value of <see cref="Style"/>.X for a plain box, a box showing a picture, and a distance field.</summary>
    public const float PlainBox = 0,
        PictureBox = 1,
        Field = 2;

    /// <summary>Screen pixels, or world units on a world canvas.</summary>
    public Vector3 Position;

    /// <summary>The place in the picture or the atlas.</summary>
    public Vector2 Uv;

    /// <summary>Red in the lowest byte; straight alpha.</summary>
    public uint Color,
        BorderColor;

    /// <summary>The corner measured from the middle of its box (xy), and half the box's size (zw).</summary>
    public Vector4 Box;

    /// <summary>Kind; corner radius, or thickening of a field; border width, or edge width of a field; edge softness.</summary>
    public Vector4 Style;

    /// <summary>The fraction of a full turn that is drawn.</summary>
    public float Sweep;

    /// <summary>The height of the darker band along the lower edge.</summary>
    public float Lip;
}
