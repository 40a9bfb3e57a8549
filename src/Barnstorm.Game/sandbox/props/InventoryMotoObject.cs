namespace Barnstorm.Game;

/// <summary>A motorbike as a prop.</summary>
public sealed class InventoryMotoObject : InventoryCarObject;
