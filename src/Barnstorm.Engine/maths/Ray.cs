namespace Barnstorm.Engine;

/// <summary>A half-line. The direction is brought to length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    /// <summary>Where it begins.</summary>
    public Vector3 Origin { get; } = origin;

    /// <summary>The way it runs.</summary>
    public Vector3 Direction { get; } = direction.Normalized;

    /// <summary>The point at a distance along it.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;
}
