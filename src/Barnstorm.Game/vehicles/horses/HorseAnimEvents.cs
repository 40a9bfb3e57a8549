namespace Barnstorm.Game;

/// <summary>The base of what listens to a horse's animation.</summary>
public abstract class HorseAnimEvents : Component;
