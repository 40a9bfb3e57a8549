namespace Barnstorm.Game;

/// <summary>A place for developers to hang a check of the connection. No scene carries it.</summary>
public sealed class InternetChecker : Component;
