namespace Barnstorm.Game;

/// <summary>One entrant of a catalogue race.</summary>
public sealed class RaceParticipantUnit
{
    public CarID carID;
    public PilotID pilotID;
}
