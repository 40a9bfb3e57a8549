namespace Barnstorm.Engine;

/// <summary>The picture a particle shows; a cell of the <see cref="ParticleAtlas"/>.</summary>
public enum ParticleShape
{
    Puff,
    Glow,
    Spark,
    Feather,
    Flame,
    Star,
    Ring,
    Flash,
    Chip,
    Drop,
    Shell,
    Heart,
    Bubble,
    Confetti,
    Leaf,
    Note,
}
