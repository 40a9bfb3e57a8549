namespace Barnstorm.Engine;

/// <summary>How a material turns light into colour.</summary>
public enum Shading
{
    /// <summary>Sun, shadows, lamps, gloss and surface detail.</summary>
    Lit,

    /// <summary>A cheaper <see cref="Lit"/> for weak devices: no gloss and no darkened corners.</summary>
    Simple,

    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Moving waves that mirror the sky; see <see cref="Liquids.Water"/>.</summary>
    Water,

    /// <summary>A creeping, glowing crust; see <see cref="Liquids.Lava"/>.</summary>
    Lava,

    /// <summary>A sky; see <see cref="Skies"/>.</summary>
    Sky,
}
