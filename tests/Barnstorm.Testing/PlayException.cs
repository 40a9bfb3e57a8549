namespace Barnstorm.Testing;

/// <summary>The game logged an error, or did not do what a player was waiting for.</summary>
public sealed class PlayException(string message) : Exception(message);
