namespace Barnstorm.Game;

/// <summary>Marks a model that the shop displays.</summary>
public sealed class ShopItem : Component;
