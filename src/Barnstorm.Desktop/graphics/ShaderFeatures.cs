namespace Barnstorm.Desktop;

/// <summary>The optional parts of a shader. A software renderer pays for every branch, so each mix is compiled apart.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Picture = 1 << 0,
    Details = 1 << 1,
    HardShadows = 1 << 2,
    SoftShadows = 1 << 3,
    Corners = 1 << 4,
    Lamps = 1 << 5,
    Gloss = 1 << 6,
    Cutout = 1 << 7,
    Blended = 1 << 8,
    Additive = 1 << 9,
    Unlit = 1 << 10,
    Water = 1 << 11,
    Lava = 1 << 12,
    Stars = 1 << 13,
}
