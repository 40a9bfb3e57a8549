namespace Barnstorm.Game;

/// <summary>Where a case is.</summary>
public enum CaseState
{
    AtBase = 0,
    Captured = 1,
    Dropped = 2,
}
