namespace Barnstorm.Game;

/// <summary>The saved outfits, oldest first, as they are kept in one preference.</summary>
public sealed class SavedSkinDataItemsObject
{
    private const string Key = "SavedSkins";
    private const int IdLimit = 99_999_999;

    public List<SavedSkinDataItem> savedSkins = [];

    /// <summary>None while nothing has been saved.</summary>
    public static SavedSkinDataItemsObject? Load() =>
        Preferences.GetString(Key) is { Length: > 0 } text ? Json.Read<SavedSkinDataItemsObject>(text) : null;

    public void Save() => Preferences.SetString(Key, Json.Write(this));

    /// <summary>Appends an outfit under an id that no other has, since outfits are deleted by id.</summary>
    public void Add(SavedSkinDataItem outfit)
    {
        do outfit.id = Rng.Range(0, IdLimit);
        while (savedSkins.Exists(other => other.id == outfit.id));
        savedSkins.Add(outfit);
    }
}
