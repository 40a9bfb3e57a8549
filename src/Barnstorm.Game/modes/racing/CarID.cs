namespace Barnstorm.Game;

/// <summary>The cars of catalogue races.</summary>
public enum CarID
{
    Default = 0,
}
