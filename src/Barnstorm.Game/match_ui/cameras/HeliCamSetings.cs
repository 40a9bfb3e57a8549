namespace Barnstorm.Game;

/// <summary>How far behind and above a helicopter its camera flies.</summary>
public record struct HeliCamSetings(float distance, float height);
