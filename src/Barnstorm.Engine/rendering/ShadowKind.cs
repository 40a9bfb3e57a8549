namespace Barnstorm.Engine;

/// <summary>What shadows the sun throws.</summary>
public enum ShadowKind
{
    /// <summary>No shadows.</summary>
    None,

    /// <summary>Shadows with a narrow edge.</summary>
    Hard,

    /// <summary>Shadows with a blurred edge.</summary>
    Soft,
}
