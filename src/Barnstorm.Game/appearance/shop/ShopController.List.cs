/*
 * Builds the item buttons for a mode and scrolls to the stored item. List sets the mode, rebuilds
 * the buttons and only then raises Listed, so listeners find the new list in place. tempList holds
 * all items of the mode, even those without a button, so a place in it is not a place in
 * shopItemButtons. The gun panel fills the same strip through CleanShopItemBtns and AddButton.
 */
namespace Barnstorm.Game;

// The strip of item buttons.
public sealed partial class ShopController
{
    /// <summary>How many buttons stay in view before the stored item's.</summary>
    private const int ButtonsBeforeStored = 7;

    public SceneObject scrollViewContent = null!;
    public Template ShopItemButtonPrefab = null!;
    public ScrollList scrollRect = null!;

    private readonly List<ShopItemButton> shopItemButtons = [];
    private List<BasePreviewPrefabItem> tempList = [];

    public void CleanShopItemBtns()
    {
        foreach (var button in shopItemButtons)
        {
            // The button goes back to a pool, so its old click must be removed, or it would still
            // run when the button serves another item.
            button.Get<Button>()?.ClearListeners();
            Pool.Recycle(button.Object);
        }
        shopItemButtons.Clear();
    }

    /// <summary>Appends a button, named after its item, that lasts until the list is next built.</summary>
    public ShopItemButton AddButton(Template template, SceneObject parent, string itemId, int number, Action click)
    {
        var button = Pool.Spawn(template, parent).Get<ShopItemButton>()!;
        // Offer finds the button to mark by this name.
        button.Object.Name = itemId;
        button.SetIndex(number);
        // A button from the pool may still show the marks of its last use.
        button.chosenMark.SetActive(false);
        button.lockImg.Object.SetActive(false);
        button.Get<Button>()!.Clicked += click;
        shopItemButtons.Add(button);
        return button;
    }

    private void List(ProductMode mode)
    {
        productMode = mode;
        UpdateScrollViewContent();
        Listed?.Invoke(mode);
    }

    private void UpdateScrollViewContent()
    {
        CleanShopItemBtns();
        tempList = [.. ItemsOf(productMode).OrderBy(item => item.order)];
        // In the other modes this is null and the list starts at its beginning.
        var storedId = productMode == ProductMode.WeaponsCat1 ? StorageController.PlayerSelectedGun : productMode.Slot?.StoredId;
        // If the stored item has the tenth button, 10 - 1 - 7 = 2 puts the third button first in
        // view; up to the eighth button it stays 0.
        var firstInView = 0;
        foreach (var (position, item) in tempList.Index())
        {
            if (!item.UnlockedAndVisible)
                continue;
            // The number is the place among all items, so a hidden second item leaves the buttons
            // numbered 1, 3, 4.
            AddButton(ShopItemButtonPrefab, scrollViewContent, item.id, position + 1, () => OnShopItemButtonClick(item))
                .SetData(item);
            // Counted in buttons, not in list places: items still hidden by a secret have none.
            if (item.id == storedId)
                firstInView = Math.Max(0, shopItemButtons.Count - 1 - ButtonsBeforeStored);
        }
        // A new list has nothing chosen yet; Offer shows the fitting button after a click.
        BuyButton.SetActive(false);
        ApplyButton.SetActive(false);
        ShowBalance(LocalStore.currencyBalance);
        scrollRect.Offset = 0;
        if (firstInView < shopItemButtons.Count)
            scrollRect.StartAt(UiRect.Of(shopItemButtons[firstInView].Object));
    }

    /// <summary>The pictures of the buttons that each of these modes lists, mode after mode, for painting them ahead.</summary>
    public IEnumerable<Texture?> PicturesOf(IEnumerable<ProductMode> modes) =>
        modes.SelectMany(mode =>
            ItemsOf(mode).Where(item => item.UnlockedAndVisible).OrderBy(item => item.order).Select(item => item.thumbnail)
        );

    /// <summary>
    /// Modes without a case give an empty list, among them GunSkins, whose buttons the gun panel
    /// adds. Paints are read from the vehicle on show, so without one there are none.
    /// </summary>
    private IEnumerable<BasePreviewPrefabItem> ItemsOf(ProductMode mode) =>
        mode switch
        {
            { Slot: { } slot } => slot.Items,
            { Category: { } category } => Catalogue.GetCategoryItems(category),
            ProductMode.WeaponsCat1 => Catalogue.PlayerGuns,
            ProductMode.Attachments => Catalogue.Attachments,
            ProductMode.Skins => Catalogue.Skins,
            ProductMode.Wheels => Catalogue.Wheels,
            ProductMode.SkinSuits => Catalogue.SkinSuits.Where(suit => suit.skinType == Clothing.CurrentSkin.skinType),
            ProductMode.VehicleTexSkin => shopCarHolder?.Get<VehicleTextureManager>()?.textureSkins ?? [],
            _ => [],
        };
}
