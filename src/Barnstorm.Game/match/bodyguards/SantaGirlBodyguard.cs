namespace Barnstorm.Game;

/// <summary>Marks a bodyguard that only poses.</summary>
public sealed class SantaGirlBodyguard : Component;
