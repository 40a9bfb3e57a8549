namespace Barnstorm.Game;

/// <summary>The saws on the nose of a car.</summary>
public sealed class CircularSaws : CrashArenaBaseGun;
