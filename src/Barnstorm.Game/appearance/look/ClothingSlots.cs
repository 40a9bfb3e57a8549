/*
 * Maps each slot to its profile entry, its catalogue list and its lookup by id, so that other code
 * can treat slots alike. The extension members hold no state: they switch on the slot and pass on
 * to StorageController or the catalogue. An id read from StoredId can go to Find, and an index
 * into Items can go to At. A new slot needs a case in each switch, because most of them end in a
 * default that stands for the front attachment or the shared attachment list.
 */
namespace Barnstorm.Game;

/// <summary>What the catalogue and the profile hold for each <see cref="ClothingSlot"/>.</summary>
public static class ClothingSlots
{
    /// <summary>
    /// In ascending enum value. LookProperties packs and unpacks fits by position in this array, so
    /// reordering the enum changes the meaning of the packed data. The array is shared: callers
    /// must not write to it.
    /// </summary>
    public static readonly ClothingSlot[] All = Enum.GetValues<ClothingSlot>();

    /// <summary>
    /// Looked up at each use, so nothing here keeps hold of an earlier instance.
    /// </summary>
    private static InvItemsPrefabDatabase Catalogue => InvItemsPrefabDatabase.instance;

    /// <summary>
    /// Side, SideTop and Back are matched by name; any other position counts as the front.
    /// </summary>
    public static ClothingSlot Of(AttachmentPosType posType) =>
        posType switch
        {
            AttachmentPosType.Side => ClothingSlot.AttachSide,
            AttachmentPosType.SideTop => ClothingSlot.AttachSideTop,
            AttachmentPosType.Back => ClothingSlot.AttachBack,
            _ => ClothingSlot.AttachFront,
        };

    extension(ClothingSlot slot)
    {
        // Rests on the enum's order: AttachBack and all that follow it are attachments. A slot of
        // another kind has to be declared before AttachBack.
        public bool IsAttachment => slot >= ClothingSlot.AttachBack;

        /// <summary>The id that the profile holds; empty when nothing was ever chosen.</summary>
        public string StoredId =>
            slot switch
            {
                ClothingSlot.Hat => StorageController.SelectedHat,
                ClothingSlot.Beak => StorageController.SelectedSmile,
                ClothingSlot.Eyes => StorageController.SelectedEyes,
                ClothingSlot.Shoes => StorageController.SelectedShoes,
                ClothingSlot.EyesOnly => StorageController.SelectedEyesOnly,
                ClothingSlot.Tail => StorageController.SelectedTail,
                ClothingSlot.AttachBack => StorageController.AttachBack,
                ClothingSlot.AttachSide => StorageController.AttachSide,
                ClothingSlot.AttachSideTop => StorageController.AttachSideTop,
                _ => StorageController.AttachFront,
            };

        /// <summary>The catalogue list; the four attachment slots share one.</summary>
        public IReadOnlyList<BasePreviewPrefabItem> Items =>
            slot switch
            {
                ClothingSlot.Hat => Catalogue.Hats,
                ClothingSlot.Beak => Catalogue.Smiles,
                ClothingSlot.Eyes => Catalogue.Eyes,
                ClothingSlot.Shoes => Catalogue.Shoes,
                ClothingSlot.EyesOnly => Catalogue.EyesOnly,
                ClothingSlot.Tail => Catalogue.Tails,
                _ => Catalogue.Attachments,
            };

        // Writes the id as given, without looking it up in the catalogue. Unlike the other
        // switches this one has no default, so a value outside the enum stores nothing, where
        // StoredId would read the front attachment.
        public void Store(string itemId)
        {
            switch (slot)
            {
                case ClothingSlot.Hat:
                    StorageController.SelectedHat = itemId;
                    break;
                case ClothingSlot.Beak:
                    StorageController.SelectedSmile = itemId;
                    break;
                case ClothingSlot.Eyes:
                    StorageController.SelectedEyes = itemId;
                    break;
                case ClothingSlot.Shoes:
                    StorageController.SelectedShoes = itemId;
                    break;
                case ClothingSlot.EyesOnly:
                    StorageController.SelectedEyesOnly = itemId;
                    break;
                case ClothingSlot.Tail:
                    StorageController.SelectedTail = itemId;
                    break;
                // Attachments are written through setter methods, though StoredId reads them back
                // as plain properties.
                case ClothingSlot.AttachBack:
                    StorageController.SetAttachmentBack(itemId);
                    break;
                case ClothingSlot.AttachSide:
                    StorageController.SetAttachmentSide(itemId);
                    break;
                case ClothingSlot.AttachSideTop:
                    StorageController.SetAttachmentSideTop(itemId);
                    break;
                case ClothingSlot.AttachFront:
                    StorageController.SetAttachmentFront(itemId);
                    break;
            }
        }

        /// <summary>The slot's item with this id, else the slot's first.</summary>
        public BasePreviewPrefabItem? Find(string itemId) =>
            slot switch
            {
                ClothingSlot.Hat => Catalogue.GetHat(itemId),
                ClothingSlot.Beak => Catalogue.GetSmile(itemId),
                ClothingSlot.Eyes => Catalogue.GetEye(itemId),
                ClothingSlot.Shoes => Catalogue.GetShoes(itemId),
                ClothingSlot.EyesOnly => Catalogue.GetEyesOnly(itemId),
                ClothingSlot.Tail => Catalogue.GetTail(itemId),
                ClothingSlot.AttachBack => Catalogue.GetAttachment(itemId, AttachmentPosType.Back),
                ClothingSlot.AttachSide => Catalogue.GetAttachment(itemId, AttachmentPosType.Side),
                ClothingSlot.AttachSideTop => Catalogue.GetAttachment(itemId, AttachmentPosType.SideTop),
                _ => Catalogue.GetAttachment(itemId, AttachmentPosType.Front),
            };

        /// <summary>The list's item at this index, else its first.</summary>
        public BasePreviewPrefabItem At(int index) => slot.Items.ElementAtOrDefault(index) ?? slot.Items[0];
    }
}
