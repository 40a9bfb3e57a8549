namespace Barnstorm.Engine;

/// <summary>How fog thickens with distance.</summary>
public enum FogMode
{
    /// <summary>By the density, from the eye on.</summary>
    Exponential,

    /// <summary>Evenly between a start and an end.</summary>
    Linear,
}
