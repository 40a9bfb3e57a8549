namespace Barnstorm.Game;

/// <summary>Marks the way into the summoned monster's lair.</summary>
public sealed class MoveToAhmedJailTrigger : Component;
