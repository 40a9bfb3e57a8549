using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Barnstorm.Desktop.Tests;

/// <summary>An X server without a monitor, shared by the tests that open windows. They run one at a time.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 1280;
    public const int Height = 720;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("barnstorm-screen");
    private readonly Process server;

    public VirtualScreen()
        : this(exportsDisplay: true) { }

    /// <param name="exportsDisplay">Whether windows that the test process opens itself go to this screen.</param>
    private VirtualScreen(bool exportsDisplay)
    {
        server = Process.Start(
            new ProcessStartInfo(
                "Xvfb",
                ["-displayfd", "1", "-noreset", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        Display = ":" + server.StandardOutput.ReadLine();
        if (!exportsDisplay)
            return;
        // Windows opened inside the test process read the C library's environment, not .NET's copy of it.
        setenv("DISPLAY", Display, 1);
        setenv("SDL_VIDEO_DRIVER", "x11", 1);
    }

    /// <summary>A further screen, with a keyboard focus of its own, for a window that is played at the same time as another.</summary>
    public static VirtualScreen Another() => new(exportsDisplay: false);

    public string Display { get; }

    /// <summary>Sends real input with xdotool and returns what it prints.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>What is on the screen now.</summary>
    public Texture Look()
    {
        const int HeaderSizeAt = 0,
            ColorCountAt = 76,
            BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int start = Number(HeaderSizeAt) + Number(ColorCountAt) * BytesPerColor;
        byte[] pixels = dump[start..(start + Width * Height * 4)];
        for (int i = 0; i < pixels.Length; i += 4)
            (pixels[i], pixels[i + 2], pixels[i + 3]) = (pixels[i + 2], pixels[i], byte.MaxValue);
        return new Texture(Width, Height, pixels);

        int Number(int at) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));
    }

    public void Dispose()
    {
        Signal.Terminate(server);
        server.WaitForExit();
        folder.Delete(recursive: true);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [CollectionDefinition(nameof(VirtualScreen))]
    public sealed class Users : ICollectionFixture<VirtualScreen>;
}
