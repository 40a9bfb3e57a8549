namespace Barnstorm.Game;

/// <summary>A seat as a prop. It can be taken even while somebody holds it or sits on it.</summary>
public sealed class InventoryGenSitableObj : InventoryCarObject
{
    public override bool CanBeSelected() => MyCar is { Alive: true };

    public override string[]? GetExtraDataArrayToSave() => DefaultExtraData();
}
