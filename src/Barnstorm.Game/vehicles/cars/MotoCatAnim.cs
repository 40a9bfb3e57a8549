namespace Barnstorm.Game;

/// <summary>The speed animation of a cat on a motorbike.</summary>
public sealed class MotoCatAnim() : SpeedAnimation(fullSpeed: 20);
