namespace Barnstorm.Game;

/// <summary>A track's picture from above, and the width of ground that it shows, in metres.</summary>
public sealed class RadarMiniMapData
{
    public float mapSize = 400;
    public Texture? miniMapimage;
}
