namespace Barnstorm.Game;

/// <summary>The game that the remote configuration promotes with a banner.</summary>
public sealed class JsonNewGameBannerConfig
{
    public string? Id;
    public bool IsActive;
    public string? Image;
    public string? AndroidUrl;
    public string? iOSUrl;
    public string? gameTitle;
}
