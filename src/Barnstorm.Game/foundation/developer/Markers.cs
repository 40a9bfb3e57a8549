namespace Barnstorm.Game;

// Components without behaviour, for developers to hang an experiment on. No scene carries them.
public sealed class TestScript : Component;

public sealed class AppBuildSettings : Component;

public sealed class InternetChecker : Component;

public sealed class ScreenshotTest : Component;
