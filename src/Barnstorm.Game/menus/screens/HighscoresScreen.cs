namespace Barnstorm.Game;

/// <summary>A screen for high scores. It needs only what every screen does.</summary>
public sealed class HighscoresScreen : BaseScreen;
