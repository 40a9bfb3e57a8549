namespace Barnstorm.Engine;

/// <summary>Consecutive quads that share a picture and, when <paramref name="Clip"/> is set, a clipping rectangle in pixels.</summary>
public record struct DrawBatch(int FirstQuad, int QuadCount, Texture? Texture, Rect? Clip);
