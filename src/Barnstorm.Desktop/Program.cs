/*
 * Runs the game until the player quits; one frame is run before the ready line is printed, and a
 * startup failure gives an alert and exit code 1.
 */
namespace Barnstorm.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            using var game = new DesktopGame(UserData.DefaultFolder);
            game.RunFrame();
            Console.WriteLine(DesktopGame.ReadyLine);
            while (game.IsRunning)
                game.RunFrame();
            return 0;
        }
        catch (StartupException failure)
        {
            StartupAlert.Show(failure.Message);
            return 1;
        }
    }
}
