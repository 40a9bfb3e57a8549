namespace Barnstorm.Engine;

/// <summary>How a material covers what lies behind it.</summary>
public enum Blend
{
    /// <summary>Completely.</summary>
    Opaque,

    /// <summary>Completely where its alpha is above a half, and not at all elsewhere.</summary>
    Cutout,

    /// <summary>As much as its alpha says. It casts no shadow.</summary>
    Alpha,

    /// <summary>It only adds light. It casts no shadow.</summary>
    Additive,
}
