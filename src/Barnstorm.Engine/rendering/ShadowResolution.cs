namespace Barnstorm.Engine;

/// <summary>How finely the sun's shadows are drawn; each step doubles it.</summary>
public enum ShadowResolution
{
    /// <summary>Coarse.</summary>
    Low,

    /// <summary>Normal.</summary>
    Medium,

    /// <summary>Fine.</summary>
    High,
}
