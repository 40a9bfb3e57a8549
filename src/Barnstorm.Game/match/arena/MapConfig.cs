namespace Barnstorm.Game;

public sealed class MapConfig
{
    /// <summary>Seconds of flight that our player starts with on this map.</summary>
    public int jetPackFuel;
}
