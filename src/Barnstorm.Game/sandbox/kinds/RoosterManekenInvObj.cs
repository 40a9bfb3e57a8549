/*
 * Carries a mannequin's outfit and dance between saves, the network and the manager that dresses
 * it. Saves hold catalogue ids as strings, while messages hold catalogue indexes; both use the
 * same order of twelve outfit entries followed by the dance. The owner restores a save in
 * CheckInteractableInstantiationData, and other clients receive SyncArray through
 * UpdateSkinOnNewJoined. Both paths rebuild a SavedSkinDataItem, pass it to WearSkin without
 * syncing and then start the dance.
 */
namespace Barnstorm.Game;

/// <summary>A rooster-shaped prop that wears a saved outfit and dances for everybody.</summary>
public sealed class RoosterManekenInvObj : InventoryObject
{
    /// <summary>
    /// Entries 0 to 11 are the outfit, so the count 12 is also the index of the dance that follows.
    /// </summary>
    private const int OutfitEntries = 12;
    private const int TauntEntry = 12;

    public RoosterManekenContextMenuManager? roosterManekenContextMenuManager;

    private static InvItemsPrefabDatabase Catalogue => InvItemsPrefabDatabase.instance;

    public override void CheckInteractableInstantiationData()
    {
        // An array of fewer than 12 entries is not read at all, rather than dressing the mannequin
        // in part.
        if (!View.IsMine || SpawnExtraData is not { Length: >= OutfitEntries } data || !roosterManekenContextMenuManager.Exists())
            return;
        var outfit = new SavedSkinDataItem
        {
            skinType = data[0],
            skinSuitId = data[1],
            hat = data[2],
            beak = data[3],
            eyes = data[4],
            eyesOnly = data[5],
            tail = data[6],
            shoes = data[7],
            attachBack = data[8],
            attachSide = data[9],
            attachSideTop = data[10],
            attachFront = data[11],
        };
        roosterManekenContextMenuManager.WearSkin(outfit, sync: false);
        // The dance entry is optional. A mannequin saved while still holds "-1", which parses but
        // is ignored by PlayTaunt.
        if (
            data.Length > TauntEntry
            && int.TryParse(
                data[TauntEntry],
                System.Globalization.NumberStyles.Integer,
                System.Globalization.CultureInfo.InvariantCulture,
                out var taunt
            )
        )
            roosterManekenContextMenuManager.PlayTaunt(taunt);
    }

    public override void OnNewPlayerJoined(CharacterMotor player)
    {
        base.OnNewPlayerJoined(player);
        // Sent to the newcomer alone. An undressed mannequin sends nothing, not even a dance it
        // may be doing.
        if (View.IsMine && player.Exists() && roosterManekenContextMenuManager?.currentSkinDataItem is not null)
            View.Send(nameof(UpdateSkinOnNewJoined), player.View.Owner, SyncArray());
    }

    /// <summary>Tells the others the outfit as catalogue indexes; nothing before the mannequin is first dressed.</summary>
    public void SyncSkin()
    {
        if (roosterManekenContextMenuManager?.currentSkinDataItem is not null)
            View.Send(nameof(UpdateSkinOnNewJoined), To.Others, SyncArray());
    }

    /// <summary>
    /// The order must match the positions read in UpdateSkinOnNewJoined: the hat is 2, the shoes 7,
    /// the dance 12.
    /// </summary>
    public object[] SyncArray()
    {
        var outfit = roosterManekenContextMenuManager?.currentSkinDataItem ?? new SavedSkinDataItem();
        return
        [
            Catalogue.SkinIndex(outfit.skinType),
            Catalogue.SkinSuitIndex(outfit.skinSuitId),
            Catalogue.HatIndex(outfit.hat),
            Catalogue.SmileIndex(outfit.beak),
            Catalogue.EyeIndex(outfit.eyes),
            Catalogue.EyesOnlyIndex(outfit.eyesOnly),
            Catalogue.TailIndex(outfit.tail),
            Catalogue.ShoesIndex(outfit.shoes),
            Catalogue.AttachmentIndex(outfit.attachBack),
            Catalogue.AttachmentIndex(outfit.attachSide),
            Catalogue.AttachmentIndex(outfit.attachSideTop),
            Catalogue.AttachmentIndex(outfit.attachFront),
            roosterManekenContextMenuManager?.curTauntIndex ?? -1,
        ];
    }

    /// <summary>
    /// Open to any sender because SyncSkin runs on whichever client chose the outfit, owner or not.
    /// </summary>
    [Rpc(From.Anyone)]
    public void UpdateSkinOnNewJoined(object[] data)
    {
        if (data.Length < OutfitEntries || !roosterManekenContextMenuManager.Exists())
            return;
        // Going through text accepts any integer type: a short 5 and an int 5 both give 5. An
        // element that is not a number becomes 0, the first item of its list.
        var index = Array.ConvertAll(data, element => int.TryParse($"{element}", out var number) ? number : 0);
        // short.MaxValue means no suit and has to be caught here, since Pick would turn an index
        // that high into the first suit.
        var suit = index[1] == short.MaxValue ? null : Pick(Catalogue.SkinSuits, index[1]);
        var outfit = new SavedSkinDataItem
        {
            skinType = Pick(Catalogue.Skins, index[0])?.id ?? "",
            skinSuitId = suit?.id ?? "",
            hat = Pick(Catalogue.Hats, index[2])?.id ?? "",
            beak = Pick(Catalogue.Smiles, index[3])?.id ?? "",
            eyes = Pick(Catalogue.Eyes, index[4])?.id ?? "",
            eyesOnly = Pick(Catalogue.EyesOnly, index[5])?.id ?? "",
            tail = Pick(Catalogue.Tails, index[6])?.id ?? "",
            shoes = Pick(Catalogue.Shoes, index[7])?.id ?? "",
            attachBack = Pick(Catalogue.Attachments, index[8])?.id ?? "",
            attachSide = Pick(Catalogue.Attachments, index[9])?.id ?? "",
            attachSideTop = Pick(Catalogue.Attachments, index[10])?.id ?? "",
            attachFront = Pick(Catalogue.Attachments, index[11])?.id ?? "",
        };
        // Syncing here would make every receiver send the outfit out again.
        roosterManekenContextMenuManager.WearSkin(outfit, sync: false);
        // With only the 12 outfit entries, or with -1 as the dance, whatever dance is playing goes
        // on.
        if (index.Length > TauntEntry)
            roosterManekenContextMenuManager.PlayTaunt(index[TauntEntry]);
    }

    public override string[]? GetExtraDataArrayToSave()
    {
        if (roosterManekenContextMenuManager?.currentSkinDataItem is not { } outfit)
            return DefaultExtraData();
        // Ids rather than indexes, so a save does not depend on the catalogue's order, except for
        // the dance, which is stored by position.
        return
        [
            outfit.skinType,
            outfit.skinSuitId,
            outfit.hat,
            outfit.beak,
            outfit.eyes,
            outfit.eyesOnly,
            outfit.tail,
            outfit.shoes,
            outfit.attachBack,
            outfit.attachSide,
            outfit.attachSideTop,
            outfit.attachFront,
            $"{roosterManekenContextMenuManager.curTauntIndex}",
        ];
    }

    /// <summary>
    /// Falls back to the first item for an index out of range: in a list of 3, index 1 gives the
    /// second, while 7 and -1 give the first. Only an empty list gives null.
    /// </summary>
    private static T? Pick<T>(List<T> list, int index)
        where T : class =>
        list.Count == 0 ? null
        : index >= 0 && index < list.Count ? list[index]
        : list[0];
}
