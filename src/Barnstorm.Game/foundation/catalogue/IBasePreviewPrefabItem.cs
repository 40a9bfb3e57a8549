namespace Barnstorm.Game;

/// <summary>What the shop needs to know of anything it sells.</summary>
public interface IBasePreviewPrefabItem
{
    bool IsItemBought();
    int GetPrice();
    string GetId();
}
