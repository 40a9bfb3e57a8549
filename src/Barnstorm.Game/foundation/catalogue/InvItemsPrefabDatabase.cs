/*
 * Holds the item lists and translates between an item's id, its position and its record. Ids are
 * what the preferences and backups store, while positions are the compact form sent elsewhere.
 * Most lookups by position or id fall back to the first entry, so an unknown value still yields
 * something to show, but they need a list that is not empty. On waking, the component that claims
 * the shared instance also gives a new profile its first outfit.
 */
namespace Barnstorm.Game;

/// <summary>The catalogue of everything a player can own, wear or place. Indexes travel, so the order of each list is fixed.</summary>
public sealed class InvItemsPrefabDatabase : Component
{
    public static InvItemsPrefabDatabase instance = null!;

    public List<InventoryCategoryData> InventoryCategories = [];
    public List<BasePreviewPrefabItem> Skins = [];
    public List<BasePreviewPrefabItem> Shoes = [];
    public List<BasePreviewPrefabItem> Hats = [];
    public List<BasePreviewPrefabItem> Eyes = [];
    public List<BasePreviewPrefabItem> EyesOnly = [];
    public List<BasePreviewPrefabItem> Smiles = [];
    public List<BasePreviewPrefabItem> Tails = [];
    public List<AttachmentItemPrefabData> Attachments = [];
    public List<BasePreviewPrefabItem> Wheels = [];
    public List<SkinSuitPrefabItem> SkinSuits = [];
    public List<TauntItemData> DancingItems = [];
    public List<PlayerGunPrefabData> PlayerGuns = [];

    protected override void OnWake()
    {
        // The outfit is set only by the component whose claim succeeds, so a second copy does not
        // repeat it.
        if (LongLived.Claim(ref instance, this))
            InitFirstlaunch();
    }

    /// <summary>Dresses a new profile in the first hat, eyes, shoes and beak.</summary>
    public void InitFirstlaunch()
    {
        if (!StorageController.IsFirstLaunch)
            return;
        // Something already worn is kept, so calling this again during the first launch changes
        // nothing.
        StorageController.SelectedHat = WornOrFirst(StorageController.SelectedHat, Hats);
        StorageController.SelectedEyes = WornOrFirst(StorageController.SelectedEyes, Eyes);
        StorageController.SelectedShoes = WornOrFirst(StorageController.SelectedShoes, Shoes);
        StorageController.SelectedSmile = WornOrFirst(StorageController.SelectedSmile, Smiles);

        // An empty list leaves the slot empty and does not fail, unlike the Get methods below.
        static string WornOrFirst(string worn, List<BasePreviewPrefabItem> list) =>
            worn == "" && list is [var first, ..] ? first.id : worn;
    }

    /// <summary>
    /// Like the other lookups by position, accepts any number: one outside the list, negative ones
    /// included, gives the first entry.
    /// </summary>
    public BasePreviewPrefabItem GetHat(int index) => AtOrFirst(Hats, index);

    public BasePreviewPrefabItem GetShoes(int index) => AtOrFirst(Shoes, index);

    public BasePreviewPrefabItem GetEye(int index) => AtOrFirst(Eyes, index);

    public BasePreviewPrefabItem GetEyesOnly(int index) => AtOrFirst(EyesOnly, index);

    public BasePreviewPrefabItem GetSmile(int index) => AtOrFirst(Smiles, index);

    public BasePreviewPrefabItem GetTail(int index) => AtOrFirst(Tails, index);

    public BasePreviewPrefabItem GetSkin(int index) => AtOrFirst(Skins, index);

    public AttachmentItemPrefabData GetAttachment(int index) => AtOrFirst(Attachments, index);

    public SkinSuitPrefabItem GetSkinSuit(int index) => AtOrFirst(SkinSuits, index);

    public PlayerGunPrefabData GetGun(int index) => AtOrFirst(PlayerGuns, index);

    /// <summary>
    /// An id that is no longer in the catalogue gives the first hat. The fallback is read only when
    /// the search fails, and throws if the list is empty.
    /// </summary>
    public BasePreviewPrefabItem GetHat(string itemId) => WithId(Hats, itemId) ?? Hats[0];

    public BasePreviewPrefabItem GetShoes(string itemId) => WithId(Shoes, itemId) ?? Shoes[0];

    public BasePreviewPrefabItem GetEye(string itemId) => WithId(Eyes, itemId) ?? Eyes[0];

    public BasePreviewPrefabItem GetEyesOnly(string itemId) => WithId(EyesOnly, itemId) ?? EyesOnly[0];

    public BasePreviewPrefabItem GetSmile(string itemId) => WithId(Smiles, itemId) ?? Smiles[0];

    public BasePreviewPrefabItem GetTail(string itemId) => WithId(Tails, itemId) ?? Tails[0];

    public BasePreviewPrefabItem GetSkin(string itemId) => WithId(Skins, itemId) ?? Skins[0];

    public AttachmentItemPrefabData GetAttachment(string itemId) => WithId(Attachments, itemId) ?? Attachments[0];

    public PlayerGunPrefabData GetGun(string gunId) => WithId(PlayerGuns, gunId) ?? PlayerGuns[0];

    /// <summary>
    /// Null for an unknown id, unlike its neighbours, so that the overload below can go on to
    /// choose a suit by head.
    /// </summary>
    public SkinSuitPrefabItem? GetSkinSuit(string itemId) => WithId(SkinSuits, itemId);

    /// <summary>The suit with that id, else the head's suit of the lowest order, else the first suit.</summary>
    public SkinSuitPrefabItem GetSkinSuit(string selectedSkinSuit, SkinType currentSelectedSkin) =>
        GetSkinSuit(selectedSkinSuit)
        ?? SkinSuits.Where(suit => suit.skinType == currentSelectedSkin).MinBy(suit => suit.order)
        ?? SkinSuits[0];

    /// <summary>
    /// Takes the first match by position in the list, not by the order field as the overload above
    /// does. Null when the head has no suit.
    /// </summary>
    public SkinSuitPrefabItem? GetDefaultSkinSuit(SkinType skinType) => SkinSuits.Find(suit => suit.skinType == skinType);

    public AttachmentItemPrefabData? GetAttachment(string itemId, AttachmentPosType posType)
    {
        // The slot is filtered first, so the fallback stays within it: an id that belongs to a
        // Back item, asked for with Front, gives the first Front item. Null only when the slot has
        // no items.
        var ofSlot = Attachments.FindAll(item => item.posType == posType);
        return WithId(ofSlot, itemId) ?? ofSlot.FirstOrDefault();
    }

    /// <summary>The catalogue's own list for a category; an empty one when there is no such category.</summary>
    public List<InvItemPrefabData> GetCategoryItems(InventoryCategoryType category) =>
        InventoryCategories.Find(data => data.categoryType == category)?.items ?? [];

    /// <summary>
    /// Null both for an unknown id and for a category that does not exist, since the latter gives
    /// an empty list.
    /// </summary>
    public InvItemPrefabData? GetItem(string itemId, InventoryCategoryType category) =>
        WithId(GetCategoryItems(category), itemId);

    /// <summary>Every placeable item, category by category.</summary>
    public IEnumerable<InvItemPrefabData> AllPlaceables => InventoryCategories.SelectMany(category => category.items);

    /// <summary>
    /// The search gives -1 for an unknown id, which goes through the conversion like any other
    /// number.
    /// </summary>
    public short HatIndex(string itemId) => GeneralUtils.ShortIt(IndexOf(Hats, itemId));

    /// <summary>
    /// An unknown suit gives 32767 and so stays distinct from the first suit at 0. Test for it
    /// before calling GetSkinSuit with the number, which would fall back to the first suit.
    /// </summary>
    public short SkinSuitIndex(string itemId) =>
        IndexOf(SkinSuits, itemId) is >= 0 and var index ? GeneralUtils.ShortIt(index) : short.MaxValue;

    /// <summary>
    /// A byte tells apart only 256 positions, which limits the length of this list and of the
    /// others indexed this way.
    /// </summary>
    public byte TailIndex(string itemId) => GeneralUtils.ByteIt(IndexOf(Tails, itemId));

    public byte AttachmentIndex(string itemId) => GeneralUtils.ByteIt(IndexOf(Attachments, itemId));

    public byte ShoesIndex(string itemId) => GeneralUtils.ByteIt(IndexOf(Shoes, itemId));

    public byte EyeIndex(string itemId) => GeneralUtils.ByteIt(IndexOf(Eyes, itemId));

    public byte EyesOnlyIndex(string itemId) => GeneralUtils.ByteIt(IndexOf(EyesOnly, itemId));

    public byte SmileIndex(string itemId) => GeneralUtils.ByteIt(IndexOf(Smiles, itemId));

    public byte SkinIndex(string itemId) => GeneralUtils.ByteIt(IndexOf(Skins, itemId));

    /// <summary>The index of a random priced gun that may drop as loot; 0 when there is none.</summary>
    public int GetRandomLootGunIndex()
    {
        // The pick is made among the loot guns, whose positions differ from those in PlayerGuns,
        // so it is looked up again by id. With guns A, B and C, of which B and C are loot, picking
        // C gives 2 and not 1. The result 0 may also mean that the first gun was picked.
        var loot = LootGuns();
        return loot.Count == 0 ? 0 : IndexOf(PlayerGuns, Rng.Pick(loot).id);
    }

    /// <summary>The priced guns that pickup points and loot boxes may give.</summary>
    public List<PlayerGunPrefabData> LootGuns() =>
        PlayerGuns.FindAll(gun => gun.gunInfo.lootBoxDropable && gun.gunInfo.price != 0);

    /// <summary>
    /// In a list of five, 4 gives the last entry, while 5 and -1 both give the first. An empty list
    /// throws.
    /// </summary>
    private static T AtOrFirst<T>(List<T> list, int index) => list[index >= 0 && index < list.Count ? index : 0];

    /// <summary>
    /// The comparison is exact, case included, and the first of two equal ids wins.
    /// </summary>
    private static T? WithId<T>(List<T> list, string id)
        where T : BasePreviewPrefabItem => list.Find(item => item.id == id);

    /// <summary>
    /// Gives -1 when the id is missing. Ids have to be unique within a list, or a later duplicate
    /// could never be reached by id.
    /// </summary>
    private static int IndexOf<T>(List<T> list, string id)
        where T : BasePreviewPrefabItem => list.FindIndex(item => item.id == id);
}
