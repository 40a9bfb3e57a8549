using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Barnstorm.Desktop.Tests;

/// <summary>The built program, running on a virtual screen with a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>How long starting and ending may take on a machine that is loaded with other work.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(180);

    private const int LinesKept = 12;

    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("barnstorm-data");
    private readonly VirtualScreen screen;
    private readonly Process process;
    private readonly TaskCompletionSource ready = new();
    private readonly Task<string> errors;

    /// <summary>The last lines that the game printed, such as why it left a room, to tell in a failure.</summary>
    private readonly Queue<string> printed = new();

    /// <param name="screen">Where to open the window.</param>
    /// <param name="settings">The contents of settings.json; none for the defaults.</param>
    /// <param name="variable">One NAME=VALUE to add to the environment.</param>
    public GameProcess(VirtualScreen screen, string? settings = null, string? variable = null)
    {
        this.screen = screen;
        string folder = home.CreateSubdirectory("barnstorm").FullName;
        AnswerPrivacyQuestion(folder);
        if (settings is not null)
            File.WriteAllText(Path.Combine(folder, "settings.json"), settings);
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopGame).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = screen.Display,
                ["SDL_VIDEO_DRIVER"] = "x11",
                ["XDG_DATA_HOME"] = home.FullName,
                ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile,
                ["LC_ALL"] = "C.UTF-8",
            },
        };
        if (variable?.Split('=') is [var name, var value])
            start.Environment[name] = value;

        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is DesktopGame.ReadyLine or null)
                ready.TrySetResult();
            if (line.Data is { } text)
                lock (printed)
                {
                    printed.Enqueue(text);
                    if (printed.Count > LinesKept)
                        printed.Dequeue();
                }
        };
        process.BeginOutputReadLine();
    }

    /// <summary>The text of the preferences stored so far.</summary>
    public string Profile =>
        string.Concat(
            home.EnumerateFiles("preferences.json", SearchOption.AllDirectories).Select(file => File.ReadAllText(file.FullName))
        );

    /// <summary>What was played, when the "disk" audio driver was chosen.</summary>
    public float[] Sound => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(SoundFile)).ToArray();

    public bool IsReady => ready.Task.IsCompleted;

    /// <summary>
    /// Whether the window is still running, or how it ended and what it wrote of errors, and what it printed last, to tell
    /// in a failure.
    /// </summary>
    public string State
    {
        get
        {
            string lastPrinted;
            lock (printed)
                lastPrinted = string.Join(" | ", printed);
            return (
                    process.HasExited
                        ? $"the game ended with code {process.ExitCode}: {errors.Result}"
                        : "the game is still running"
                ) + $"; it last printed: {lastPrinted}";
        }
    }

    /// <summary>The screen that the window is on, where its input goes.</summary>
    public VirtualScreen Screen => screen;

    private string SoundFile => Path.Combine(home.FullName, "sound.raw");

    /// <summary>Brings the window to the front and gives it the keyboard.</summary>
    public void Focus() =>
        screen.Xdotool("search", "--all", "--pid", process.Id, "--name", "Barnstorm", "windowraise", "%1", "windowfocus", "%1");

    public void WaitUntilReady()
    {
        Assert.True(ready.Task.Wait(Patience), "The game never showed its menu.");
        if (process.HasExited)
            Assert.Fail(errors.Result);
    }

    /// <summary>
    /// Waits for the window that tells why the game cannot start, then presses its button as a player would. Such a
    /// window stands alone, across the middle of the screen, with its button in the middle of its bottom edge.
    /// </summary>
    public void CloseAlert()
    {
        const int Middle = VirtualScreen.Width / 2,
            ButtonAboveBottom = 30;
        var seen = false;
        for (var deadline = DateTime.UtcNow + Patience; !process.HasExited; Thread.Sleep(200))
        {
            Assert.True(DateTime.UtcNow < deadline, "The game neither ended nor could its alert be closed.");
            var picture = screen.Look();
            var rows = Enumerable.Range(0, VirtualScreen.Height).Where(row => picture.GetPixel(Middle, row).ToVector().X > 0.5f);
            if (rows.Any())
            {
                seen = true;
                screen.Xdotool("mousemove", Middle, rows.Max() - ButtonAboveBottom, "click", 1);
            }
        }
        Assert.True(seen, "No window told why the game cannot start.");
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    public (int Code, string Errors) Quit()
    {
        Signal.Terminate(process);
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Delete(recursive: true);
    }

    /// <summary>Otherwise it would cover the menu.</summary>
    private static void AnswerPrivacyQuestion(string folder)
    {
        using var data = UserData.Open(folder);
        using var runtime = new Runtime();
        data.InstallInto(runtime);
        Preferences.SetInt("AdsGDPRConsent", 1);
    }
}
