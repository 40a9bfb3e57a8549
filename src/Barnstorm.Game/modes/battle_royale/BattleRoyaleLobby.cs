namespace Barnstorm.Game;

/// <summary>Where players gather before a battle royale.</summary>
public sealed class BattleRoyaleLobby : Component
{
    /// <summary>Nobody can be hurt until the lobby's countdown has started the battle.</summary>
    public static bool isWaiting;
}
