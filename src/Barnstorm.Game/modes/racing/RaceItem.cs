namespace Barnstorm.Game;

/// <summary>A race of the catalogue: its track, laps and field.</summary>
public sealed class RaceItem
{
    public MapID trackId;
    public int lapsCount = RaceGameController.LapsCount;
    public List<RaceParticipantUnit> participants = [];
}
