namespace Barnstorm.Game;

/// <summary>The kind of race. Every race of the game is a cup race; the arena kind only keeps its number.</summary>
public enum GameType
{
    CrashArena = 0,
    PinstonCup = 1,
}
