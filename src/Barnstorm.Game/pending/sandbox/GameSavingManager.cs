/*
 * Answers as a store without games: the list is empty and each lookup gives null, which callers
 * must handle.
 */
namespace Barnstorm.Game;

public static class GameSavingManager
{
    public static string[] GetSavedGamesList() => [];

    public static SavedGameInfo? GetSavedGame(string title) => null;

    public static void RemoveGame(string title) { }
}
