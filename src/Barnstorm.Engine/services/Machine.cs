namespace Barnstorm.Engine;

/// <summary>What the game knows of the computer it runs on. The defaults describe a strong English desktop; the window fills in the truth.</summary>
public sealed class Machine : EngineSystem
{
    /// <summary>The machine of the current engine.</summary>
    public static Machine Current => Runtime.Current.Get<Machine>();

    /// <summary>The system's language as a lower-case two-letter code, such as "en" or "ru".</summary>
    public string Language { get; set; } = "en";

    /// <summary>The size of the main memory.</summary>
    public int MemoryMegabytes { get; set; } = 8192;

    /// <summary>The size of the graphics memory; 2,048 where it cannot be read.</summary>
    public int GraphicsMemoryMegabytes { get; set; } = 2048;

    /// <summary>The operating system's name and version.</summary>
    public string SystemVersion { get; set; } = System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>The name under which remote configurations list this application.</summary>
    public string ApplicationId { get; set; } = "barnstorm";

    /// <summary>Whether this is a build for developers.</summary>
    public bool IsDevelopmentBuild { get; set; }

    /// <summary>Shows a web address in the browser; without a window there is none.</summary>
    public Action<string>? Browser { get; set; }

    /// <summary>The address that was last opened.</summary>
    public string? LastOpenedAddress { get; private set; }

    /// <summary>Raised on the frame loop when the system runs short of memory.</summary>
    public event Action? LowMemory;

    /// <summary>Passes on the system's notice that memory is short.</summary>
    public void ReportLowMemory() => LowMemory?.Invoke();

    /// <summary>Opens an http or https address in the browser; anything else is logged and skipped.</summary>
    public void OpenAddress(string? address)
    {
        if (WebAddress.Parse(address) is not { } uri)
        {
            Log.Warning($"Not opened, since it is not an http or https address: {address}");
            return;
        }
        LastOpenedAddress = uri.AbsoluteUri;
        Browser?.Invoke(uri.AbsoluteUri);
    }
}
