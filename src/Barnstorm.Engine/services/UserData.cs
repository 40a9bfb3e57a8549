namespace Barnstorm.Engine;

/// <summary>The user's data folder as one running copy of the game sees it: the shared settings and a profile of its own.</summary>
public sealed class UserData : IDisposable
{
    private const int MaxProfiles = 64;

    private readonly FileStream claim;

    private UserData(Settings settings, int profileNumber, string profileFolder, FileStream claim) =>
        (Settings, ProfileNumber, ProfileFolder, this.claim) = (settings, profileNumber, profileFolder, claim);

    /// <summary>Where the game keeps its files on this system (under XDG_DATA_HOME on Linux).</summary>
    public static string DefaultFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "barnstorm"
        );

    /// <summary>The contents of settings.json.</summary>
    public Settings Settings { get; }

    /// <summary>1 for the first running copy, 2 for the second, and so on.</summary>
    public int ProfileNumber { get; }

    /// <summary>The folder of this copy's preferences, backup and scores.</summary>
    public string ProfileFolder { get; }

    /// <summary>Reads the settings and claims the first profile that no running copy holds, until disposed.</summary>
    /// <exception cref="StartupException">The settings are broken or the folder cannot be written.</exception>
    public static UserData Open(string folder)
    {
        var settings = Settings.Load(Path.Combine(folder, "settings.json"));
        var reason = "";
        for (var number = 1; number <= MaxProfiles; number++)
        {
            var profile = Path.Combine(folder, "profiles", number.ToString());
            try
            {
                Directory.CreateDirectory(profile);
                // The system lets go of the lock when the process ends, however it ends.
                var claim = new FileStream(
                    Path.Combine(profile, "lock"),
                    FileMode.OpenOrCreate,
                    FileAccess.ReadWrite,
                    FileShare.None
                );
                return new UserData(settings, number, profile, claim);
            }
            catch (Exception e) when (AtomicFile.IsDiskError(e))
            {
                reason = e.Message;
                if (e is UnauthorizedAccessException)
                    break;
            }
        }
        throw new StartupException($"Cannot keep a profile in {folder}: make sure that the folder can be written. ({reason})");
    }

    /// <summary>Gives an engine the settings and this profile's preferences and games service.</summary>
    public void InstallInto(Runtime runtime)
    {
        runtime.Install(Settings);
        foreach (var warning in Settings.Warnings)
            runtime.Write(LogLevel.Warning, warning);
        runtime.Install(new PreferenceStore(ProfileFolder));
        runtime.Get<OutsideServices>().Games = new LocalGamesService(ProfileFolder);
    }

    /// <summary>Frees the profile for the next copy. Dispose the engine first, so that its preferences are written.</summary>
    public void Dispose() => claim.Dispose();
}
