namespace Barnstorm.Game;

/// <summary>The speed animation of a toy train.</summary>
public sealed class ToonTrainAnim() : SpeedAnimation(fullSpeed: 10);
