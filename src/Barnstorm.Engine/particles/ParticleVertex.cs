namespace Barnstorm.Engine;

/// <summary>A corner of a particle's quad: world position, atlas coordinates, sRGB colour, and how additive it is.</summary>
public readonly record struct ParticleVertex(Vector3 Position, Vector2 Uv, Vector4 Colour, float Glow);
