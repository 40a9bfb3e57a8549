namespace Barnstorm.Game;

/// <summary>One of a map's two plant sites.</summary>
public enum BombPlantSiteId
{
    SiteA = 0,
    SiteB = 1,
}
