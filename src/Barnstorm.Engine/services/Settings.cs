using System.Text.Json;
using System.Text.Json.Serialization;

namespace Barnstorm.Engine;

/// <summary>What the player or the publisher may set in settings.json. An empty address switches its feature off.</summary>
public sealed class Settings : EngineSystem
{
    private const int MinWindowWidth = 640;
    private const int MinWindowHeight = 360;
    private const int MaxWindowSide = 16384;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The settings of the current engine.</summary>
    public static Settings Current => Runtime.Current.Get<Settings>();

    /// <summary>The room server as "host" or "host:port"; empty to join or host one on this machine.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>Where a server hosted by the game listens; "0.0.0.0" lets in friends from the network.</summary>
    public string ListenAddress { get; init; } = "127.0.0.1";

    /// <summary>The window's width at start.</summary>
    public int WindowWidth { get; init; } = 1280;

    /// <summary>The window's height at start.</summary>
    public int WindowHeight { get; init; } = 720;

    /// <summary>The game's store page.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>The game's privacy policy.</summary>
    public string PrivacyUrl { get; init; } = "";

    /// <summary>The maker's social page.</summary>
    public string SocialUrl { get; init; } = "";

    /// <summary>The remote configuration that announces new versions and other games.</summary>
    public string ConfigsUrl { get; init; } = "";

    /// <summary>The ad network's privacy policy.</summary>
    public string AdsPrivacyUrl { get; init; } = "";

    /// <summary>The application key handed to the ads service.</summary>
    public string AdsKey { get; init; } = "";

    /// <summary>What the file holds that is no setting, such as a misspelt name; it is ignored, and told.</summary>
    [JsonIgnore]
    public IReadOnlyList<string> Warnings { get; private set; } = [];

    /// <summary>Reads a settings file, writing the defaults when there is none. A bad file is left as it is.</summary>
    /// <exception cref="StartupException">The file cannot be used.</exception>
    public static Settings Load(string path)
    {
        try
        {
            if (!File.Exists(path))
                AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(new Settings(), Format));
            var text = File.ReadAllText(path);
            var settings = JsonSerializer.Deserialize<Settings>(text, Format) ?? throw Broken(path, "it holds no settings");
            if (settings.FindMistake() is { } mistake)
                throw Broken(path, mistake);
            settings.Warnings = [.. UnknownNames(text).Select(name => $"{path}: \"{name}\" is not a setting, and is ignored.")];
            return settings;
        }
        catch (JsonException e)
        {
            throw Broken(path, $"line {e.LineNumber + 1} has a bad value");
        }
        catch (Exception e) when (AtomicFile.IsDiskError(e))
        {
            throw new StartupException($"Cannot use {path}: make sure that its folder can be read and written. ({e.Message})");
        }
    }

    private static IEnumerable<string> UnknownNames(string text)
    {
        var known = typeof(Settings)
            .GetProperties()
            .Where(property => property.CanWrite && property.GetCustomAttributes(typeof(JsonIgnoreAttribute), true).Length == 0)
            .Select(property => Format.PropertyNamingPolicy!.ConvertName(property.Name))
            .ToHashSet();
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        using var document = JsonDocument.Parse(text, options);
        return [.. document.RootElement.EnumerateObject().Select(member => member.Name).Where(name => !known.Contains(name))];
    }

    private string? FindMistake()
    {
        if (WindowWidth is < MinWindowWidth or > MaxWindowSide || WindowHeight is < MinWindowHeight or > MaxWindowSide)
            return $"the window must be between {MinWindowWidth}x{MinWindowHeight} and {MaxWindowSide}x{MaxWindowSide}";
        if (!System.Net.IPAddress.TryParse(ListenAddress, out _))
            return "listenAddress must be an IP address, such as 127.0.0.1 or 0.0.0.0";
        string[] addresses = [StoreUrl, PrivacyUrl, SocialUrl, ConfigsUrl, AdsPrivacyUrl];
        return addresses.FirstOrDefault(address => address != "" && WebAddress.Parse(address) is null) is { } bad
            ? $"\"{bad}\" is not an http or https address"
            : null;
    }

    private static StartupException Broken(string path, string reason) =>
        new($"Cannot use {path}: {reason}. Correct the file, or delete it to get the defaults.");
}
