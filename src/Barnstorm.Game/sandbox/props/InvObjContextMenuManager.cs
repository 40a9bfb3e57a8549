namespace Barnstorm.Game;

/// <summary>Opens the property panel of one kind of prop.</summary>
public class InvObjContextMenuManager : NetworkComponent
{
    public virtual void OnCallContextMenu(InventoryObject parentObj) { }
}
