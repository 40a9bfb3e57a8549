namespace Barnstorm.Engine;

/// <summary>Keeps turning its object.</summary>
public sealed class Spinner : Component
{
    /// <summary>The speed about each of the object's own axes.</summary>
    public Vector3 DegreesPerSecond { get; set; }

    protected internal override void OnFrame() => Object.LocalRotation *= Quaternion.Euler(DegreesPerSecond * Time.Delta);
}
