namespace Barnstorm.Game;

/// <summary>Marks the blade of a weapon.</summary>
public sealed class MeleeSword : Component;
