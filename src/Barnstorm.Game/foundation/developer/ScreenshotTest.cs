namespace Barnstorm.Game;

/// <summary>A place for developers to hang a trial of the screen capture. No scene carries it.</summary>
public sealed class ScreenshotTest : Component;
