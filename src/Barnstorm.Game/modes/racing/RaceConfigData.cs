namespace Barnstorm.Game;

/// <summary>The race being run: its track and its number of laps.</summary>
public sealed class RaceConfigData
{
    public MapID trackId;
    public int lapsCount;
}
