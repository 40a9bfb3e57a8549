namespace Barnstorm.Game;

/// <summary>The place of a third ads provider; this build has none.</summary>
public sealed class ThirdAdsController : Component;
