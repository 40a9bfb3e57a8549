using SDL;
using static SDL.SDL3;

namespace Barnstorm.Desktop;

/// <summary>Tells why the game cannot start: on the terminal, and in a window of its own for a player who started it from a desktop.</summary>
internal static unsafe class StartupAlert
{
    public const string Title = "Barnstorm cannot start";

    /// <summary>Returns once the player has closed the window, or at once when there is no display to show it on.</summary>
    public static void Show(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }
}
