namespace Barnstorm.Engine;

/// <summary>The shape of a light.</summary>
public enum LightKind
{
    /// <summary>The sun: parallel rays along the object's forward direction.</summary>
    Directional,

    /// <summary>A bulb.</summary>
    Point,

    /// <summary>A cone along the object's forward direction.</summary>
    Spot,
}
