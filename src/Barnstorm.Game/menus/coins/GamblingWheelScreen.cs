namespace Barnstorm.Game;

/// <summary>Marks the place of a prize wheel. The game offers none, so it has no behaviour.</summary>
public sealed class GamblingWheelScreen : Component;
