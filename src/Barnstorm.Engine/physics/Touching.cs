namespace Barnstorm.Engine;

/// <summary>Where a character was stopped during a move.</summary>
[Flags]
public enum Touching
{
    None = 0,
    Sides = 1,
    Above = 2,
    Below = 4,
}
