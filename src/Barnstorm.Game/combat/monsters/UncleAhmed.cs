namespace Barnstorm.Game;

/// <summary>The monster that an <see cref="UncleAhmedManager"/> summons.</summary>
public sealed class UncleAhmed : InvZombie;
