namespace Barnstorm.Game;

/// <summary>The drivers of catalogue races.</summary>
public enum PilotID
{
    Cooker = 0,
}
