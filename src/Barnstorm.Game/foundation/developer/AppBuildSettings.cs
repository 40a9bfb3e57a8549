namespace Barnstorm.Game;

/// <summary>A place for developers to hang a build's own set-up. No scene carries it.</summary>
public sealed class AppBuildSettings : Component;
