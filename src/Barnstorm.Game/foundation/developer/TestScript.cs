namespace Barnstorm.Game;

/// <summary>A place for developers to hang an experiment. No scene carries it.</summary>
public sealed class TestScript : Component;
