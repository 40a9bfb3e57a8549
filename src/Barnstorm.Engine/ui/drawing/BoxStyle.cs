namespace Barnstorm.Engine;

/// <summary>Everything about a rounded box but its place and size.</summary>
internal readonly record struct BoxStyle(
    Color Color,
    Color BorderColor = default,
    float Radius = 0,
    float Border = 0,
    float Softness = 0,
    float Shade = 0,
    float Fill = 1,
    FillKind FillKind = FillKind.Horizontal,
    Texture? Texture = null,
    float Lip = 0
);
