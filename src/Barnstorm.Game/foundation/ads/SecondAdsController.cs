namespace Barnstorm.Game;

/// <summary>The place of a second ads provider; this build has none.</summary>
public sealed class SecondAdsController : Component;
