/*
 * Turns the player's progress into a JSON-like text for GPSController to store, and merges such a
 * text back into the local state. A successful sign-in starts a load; GPSController then hands the
 * bytes to ApplySavedProgress, which merges them, announces the change and soon afterwards saves
 * the result. Writing and merging must agree on member names and on the form of the item keys,
 * since backups already stored depend on both.
 */
using System.Text;

namespace Barnstorm.Game;

/// <summary>Writes the player's progress as a backup, and merges one back so that coins and purchases are never lost.</summary>
public sealed class GameProgressSaveManager : Component
{
    private const float SaveAfterMergeDelay = 0.1f;

    private static readonly InventoryCategoryType[] BackedUpCategories =
    [
        InventoryCategoryType.Vehicles,
        InventoryCategoryType.OtherVehicles,
        InventoryCategoryType.Pets,
        InventoryCategoryType.Horses,
    ];

    public static GameProgressSaveManager instance = null!;

    public GPSController _gpsController = null!;

    public static event Action? UpdatedProgressFromCloud;

    private static InvItemsPrefabDatabase Catalogue => InvItemsPrefabDatabase.instance;

    /// <summary>
    /// Skins hang on their guns and not in a catalogue list of their own, so they are gathered
    /// afresh at each use.
    /// </summary>
    private static IEnumerable<BasePreviewPrefabItem> GunSkinRecords => Catalogue.PlayerGuns.SelectMany(gun => gun.skins);

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        if (DataModel.instance.storeType == StoreType.GooglePlay)
            GPSController.Authenticated += OnAuthenticated;
    }

    /// <summary>
    /// The event is static and would keep a destroyed manager subscribed. Removing a handler that
    /// was never added does nothing, so the store needs no check here.
    /// </summary>
    protected override void OnDestroy() => GPSController.Authenticated -= OnAuthenticated;

    private void OnAuthenticated(bool success)
    {
        if (success)
            LoadFromCloudGameProgress();
    }

    public void LoadFromCloudGameProgress()
    {
        if (DataModel.isAndroid)
            _gpsController.LoadGameProgress();
    }

    public void SaveGameProgress()
    {
        if (DataModel.isAndroid && GPSController.IsSignedIn)
            _gpsController.SaveGameProgress(Encoding.UTF8.GetBytes(BuildBackup()));
    }

    // Stored backups have a comma after the last entry too, so this is not left to a JSON writer.
    private static string BuildBackup()
    {
        var text = new StringBuilder("{");
        AppendMember("nick", StorageController.PlayerName);
        AppendMember("exp", DataModel.PlayerExp);
        AppendMember("coins", LocalStore.currencyBalance);
        AppendMember("gun", StorageController.PlayerSelectedGun);
        AppendMember("hat", StorageController.SelectedHat);
        AppendMember("eyes", StorageController.SelectedEyes);
        AppendMember("smile", StorageController.SelectedSmile);
        AppendMember("shoes", StorageController.SelectedShoes);
        text.Append("\"items\":[");
        // Free items are left out, as IsBought is true for them without any stored flag.
        foreach (var item in BackedUpItems().Where(item => item.price != 0))
            AppendEntry(item.id, item.IsBought);
        foreach (var skin in GunSkinRecords)
        {
            // A skin is written under its full preference key, other items under their bare id. A
            // skin "red" gives {"k":"redskin","v":1}, while a hat "cap" gives {"k":"cap","v":1}.
            var key = PlayerGunPrefabData.SkinKey(skin.id);
            AppendEntry(key, skin.price <= 0 || Preferences.GetInt(key) > 0);
        }
        return text.Append("]}").ToString();

        void AppendMember<T>(string name, T value) => text.Append($"\"{name}\":{Json.Write(value)},");
        void AppendEntry(string key, bool bought) => text.Append($"{{\"k\":{Json.Write(key)},\"v\":{(bought ? 1 : 0)}}},");
    }

    /// <summary>
    /// Purchases reach the backup only through the lists named here and the categories in
    /// BackedUpCategories, so a new kind of item has to be added to one of them.
    /// </summary>
    private static BasePreviewPrefabItem[] BackedUpItems() =>
        [
            .. Catalogue.Shoes,
            .. Catalogue.Hats,
            .. Catalogue.Eyes,
            .. Catalogue.Smiles,
            .. Catalogue.PlayerGuns,
            .. Catalogue.Attachments,
            .. Catalogue.Tails,
            .. Catalogue.Skins,
            .. Catalogue.SkinSuits,
            .. BackedUpCategories.SelectMany(Catalogue.GetCategoryItems),
        ];

    public void ApplySavedProgress(byte[] data)
    {
        Log.Message($"ApplySavedProgress {data.Length}");
        // Text that is not a JSON object ends the merge before anything is changed, saved or
        // announced.
        if (LooseJson.Parse(Encoding.UTF8.GetString(data)) is not { IsObject: true } backup)
            return;
        // A missing or empty name keeps the local one.
        if (backup["nick"] is { Text: not "" } nick)
            StorageController.PlayerName = nick.Text;
        // Passed on without a comparison, unlike the coins below.
        if (backup["exp"] is { } exp)
            StatisticsManager.SetExp(exp.Int);
        // The larger balance wins: 300 here and 500 in the backup give 500, while 500 here and 300
        // there stay 500. The two are not added, so repeating a merge creates no coins.
        if (backup["coins"] is { } coins && coins.Int > LocalStore.currencyBalance)
            LocalStore.currencyBalance = coins.Int;
        MergeBoughtFlags(backup["items"]?.Items ?? []);
        // Writes the merged state back. The delay lets GPSController finish the load first, since
        // it is still marked as loading during this call.
        CallLater(SaveGameProgress, SaveAfterMergeDelay);
        UpdatedProgressFromCloud?.Invoke();
    }

    private static void MergeBoughtFlags(IReadOnlyList<LooseJson> entries)
    {
        var gunSkinKeys = GunSkinRecords.Select(skin => PlayerGunPrefabData.SkinKey(skin.id)).ToHashSet();
        foreach (var entry in entries)
        {
            var name = entry["k"]?.Text ?? "";
            // Undoes the difference in how keys are written: "redskin" is known as a skin key and
            // used as it is, while "cap" becomes "cap_".
            var key = gunSkinKeys.Contains(name) ? name : BasePreviewPrefabItem.BoughtKey(name);
            // A local purchase is never taken away, even if the backup says 0; otherwise the
            // backup's value is stored, with 0 for a missing one.
            if (Preferences.GetInt(key) != 1)
                Preferences.SetInt(key, entry["v"]?.Int ?? 0);
        }
    }
}
