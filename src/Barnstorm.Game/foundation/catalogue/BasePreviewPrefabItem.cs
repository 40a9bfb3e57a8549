namespace Barnstorm.Game;

/// <summary>A catalogue record. It never changes; whether it is bought or unlocked lives in the preferences.</summary>
public class BasePreviewPrefabItem : IBasePreviewPrefabItem
{
    public required string id { get; init; }

    /// <summary>The modes in which a sandbox item may be placed; empty for all.</summary>
    public List<GameMode> supportedGameModes = [];
    public Texture? thumbnail;

    /// <summary>In coins; a free item counts as bought.</summary>
    public int price;
    public int openingLevel;

    /// <summary>The resource path of the item's model template.</summary>
    public string prefabPath = "";
    public float scaleForShop = 1;
    public short order;

    /// <summary>False for an item that is listed only once it has been unlocked.</summary>
    public bool visible = true;

    /// <summary>The name of a placeable item's template.</summary>
    public string prebabName => id;

    public bool IsBought
    {
        get => price == 0 || Preferences.GetInt(BoughtKey(id)) == 1;
        set => Preferences.SetInt(BoughtKey(id), value ? 1 : 0);
    }

    public bool UnlockedAndVisible
    {
        get => visible || Preferences.GetInt(id + "Unlocked") == 1;
        set
        {
            Preferences.SetInt(id + "Unlocked", value ? 1 : 0);
            Preferences.Save();
        }
    }

    public bool IsLocked => !IsBought && DataModel.instance.PlayerLevelIndex < openingLevel;

    public static string BoughtKey(string itemId) => itemId + "_";

    public bool IsItemBought() => IsBought;

    public int GetPrice() => price;

    public string GetId() => id;
}
