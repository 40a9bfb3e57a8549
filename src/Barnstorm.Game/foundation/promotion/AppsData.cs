namespace Barnstorm.Game;

/// <summary>The remote configuration. It comes from outside, so any part may be missing.</summary>
public sealed class AppsData
{
    /// <summary>Whether to show the list of other games.</summary>
    public bool isAdsActive;
    public List<JsonAppConfig>? Apps;
    public JsonNewGameBannerConfig? NewGameBanner;
}
