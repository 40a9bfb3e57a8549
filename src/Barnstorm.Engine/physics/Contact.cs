namespace Barnstorm.Engine;

/// <summary>The start of a touch with <paramref name="Other"/>. The normal points away from it; the velocity is its velocity as seen from here.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
