namespace Barnstorm.Game;

/// <summary>The tall monster of the waves that comes when a player walks into its zone.</summary>
public sealed class SirenHead : InvZombie;
