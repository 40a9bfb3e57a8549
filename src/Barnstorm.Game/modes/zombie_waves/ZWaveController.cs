namespace Barnstorm.Game;

/// <summary>Marks the waves' part of the match window.</summary>
public sealed class ZWaveController : Component;
