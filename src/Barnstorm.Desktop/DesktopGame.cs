using System.Runtime.InteropServices;
using Barnstorm.Content;

namespace Barnstorm.Desktop;

/// <summary>The game in a window: joins the engine to the computer and runs its frames.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>What the program prints once the menu is on the screen.</summary>
    public const string ReadyLine = "Barnstorm is ready.";

    private const string Title = "Barnstorm";

    /// <summary>A minimised game still has to keep up with its room.</summary>
    private const int MinimisedFrameRate = 30;

    private readonly Stack<IDisposable> owned = new();
    private readonly FramePacer pacer = new();
    private readonly Window window;
    private readonly Graphics graphics;
    private readonly WindowInput input;
    private readonly Runtime runtime;

    /// <exception cref="StartupException">The settings, the display or its driver will not do.</exception>
    public DesktopGame(string dataFolder)
    {
        // Drawn while the window opens: the first text drawn also readies the fonts, which the menu needs next.
        var icon = Task.Run(WindowIcon.Draw);
        try
        {
            var data = Own(UserData.Open(dataFolder));
            var settings = data.Settings;
            var rooms = Own(new HomeConnector(settings.ServerAddress, settings.ListenAddress, Console.WriteLine));
            string title = data.ProfileNumber == 1 ? Title : $"{Title} (player {data.ProfileNumber})";
            window = Own(new Window(title, settings.WindowWidth, settings.WindowHeight));
            window.SetIcon(icon.Result);
            graphics = Own(new Graphics(window.Gl));
            graphics.PaintApart(window);

            runtime = Own(new Runtime(seed: Random.Shared.Next()));
            runtime.Logged += Print;
            data.InstallInto(runtime);
            runtime.Get<NetworkSystem>().Connector = rooms;
            runtime.Get<RenderWorld>().RefreshRate = window.RefreshRate ?? Screen.RefreshRate;
            graphics.Attach(runtime);
            HostMachine.Describe(Machine.Current);
            input = new WindowInput(window, runtime);
            Own(new AudioDevice(runtime.Get<AudioSystem>()));

            Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt));
            Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt));

            GameContent.Install();
            Scenes.Load(GameContent.FirstScene);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Whether the player has yet to quit.</summary>
    public bool IsRunning => !runtime.QuitRequested;

    /// <summary>Waits for the next frame, runs it and shows it.</summary>
    public void RunFrame()
    {
        double seconds = pacer.WaitForFrame(window.IsMinimised ? MinimisedFrameRate : Screen.TargetFrameRate);
        input.Poll();
        runtime.Step(seconds);
        if (window.IsMinimised)
            return;
        graphics.DrawFrame();
        window.Present();
    }

    public void Dispose()
    {
        while (owned.TryPop(out var part))
            part.Dispose();
    }

    private static void Print(LogLevel level, string text)
    {
        if (level == LogLevel.Message)
            Console.WriteLine(text);
        else
            Console.Error.WriteLine($"{level}: {text}");
    }

    /// <summary>Quits in good order, so that the profile is written and the room is left. A second signal ends it at once.</summary>
    private void Interrupt(PosixSignalContext signal)
    {
        signal.Cancel = !runtime.QuitRequested;
        runtime.QuitRequested = true;
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        owned.Push(part);
        return part;
    }
}
