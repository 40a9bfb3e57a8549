namespace Barnstorm.Game;

/// <summary>A side in a match; travels as a byte.</summary>
public enum TeamID
{
    None = 0,
    TeamA = 1,
    TeamB = 2,
}
