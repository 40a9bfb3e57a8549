namespace Barnstorm.Game;

/// <summary>A screen for a race's options. It needs only what every screen does.</summary>
public sealed class RacingOnlineConfigScreen : BaseScreen;
