namespace Barnstorm.Game;

/// <summary>A plant site: a trigger that a carried bomb is planted in.</summary>
public sealed class BombPlantZone : Component
{
    /// <summary>The pose that a bomb planted here takes.</summary>
    public SceneObject BombPlantPoint = null!;

    /// <summary>Where the site's marker stands.</summary>
    public SceneObject hudPoint = null!;
    public BombPlantSiteId suteId;
}
