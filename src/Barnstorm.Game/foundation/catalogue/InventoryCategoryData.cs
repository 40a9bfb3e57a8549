namespace Barnstorm.Game;

/// <summary>One tab of the build menu with its items.</summary>
public sealed class InventoryCategoryData
{
    public int order;
    public string name = "";
    public InventoryCategoryType categoryType;
    public Shape? icon;
    public List<InvItemPrefabData> items = [];
}
