namespace Barnstorm.Engine;

/// <summary>Where the light that fills the shadows comes from.</summary>
public enum AmbientMode
{
    /// <summary>One colour from above and another from below.</summary>
    SkyAndGround,

    /// <summary>One colour from all sides.</summary>
    Flat,
}
