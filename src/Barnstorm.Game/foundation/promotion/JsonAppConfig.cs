namespace Barnstorm.Game;

/// <summary>One application in the remote configuration: this game or another of its maker's.</summary>
public sealed class JsonAppConfig
{
    public string? Name;
    public string? Icon;
    public string? UrlAndroid;
    public string? UrlIOS;
    public string? Id;

    /// <summary>The latest version on each platform.</summary>
    public int v_and,
        v_ios;

    /// <summary>Seconds between interstitials.</summary>
    public int AdsPeriod;
}
