namespace Barnstorm.Game;

/// <summary>The shop's outfit panels: saves the worn outfit under a name, and lists, searches, applies and deletes saved ones.</summary>
public sealed class SaveSkinManager : Component
{
    public SceneObject mainContainer = null!;
    public SceneObject savedSkinsPanel = null!;
    public SceneObject saveSkinPanel = null!;
    public InputField nameInput = null!;
    public SceneObject scrollContent = null!;
    public Template btnPrefab = null!;
    public ShopController shopController = null!;
    public InputField searchSkinInput = null!;

    private readonly List<SceneObject> btns = [];
    private SceneObject? steppedAside;

    public void ShowSaveSkinPanel()
    {
        mainContainer.SetActive(true);
        saveSkinPanel.SetActive(true);
    }

    public void OnSaveBtnClick()
    {
        var outfit = SavedSkinDataItem.FromProfile();
        outfit.name = nameInput.Text;
        // Naming each empty slot's own blank item lets the outfit take off an attachment that is being worn.
        foreach (var slot in ClothingSlots.All.Where(slot => slot.IsAttachment))
            outfit.Take(slot, slot.Find(slot.StoredId)?.id ?? "");
        var list = SavedSkinDataItemsObject.Load() ?? new();
        list.Add(outfit);
        list.Save();
        CloseWindow();
    }

    public void ShowSavedSkinsPanel()
    {
        // The list opens in the corner where the gun's figures stand, and they would peek out above it: they step aside
        // until it closes.
        if (shopController.gunPropsWidget.Object is { ActiveSelf: true } figures)
        {
            figures.SetActive(false);
            steppedAside = figures;
        }
        mainContainer.SetActive(true);
        savedSkinsPanel.SetActive(true);
        nameInput.Text = "";
        OnSearchSkinInputValueChanged();
    }

    public void OnSearchSkinInputValueChanged()
    {
        var outfits = SavedSkinDataItemsObject.Load()?.savedSkins ?? [];
        var found = outfits.Where(outfit => outfit.name.Contains(searchSkinInput.Text, StringComparison.OrdinalIgnoreCase));
        SavedSkinUIBtn.Fill(btns, btnPrefab, scrollContent, found, OnItemClick, OnItemDeleteBtnClick);
    }

    public void CloseWindow()
    {
        searchSkinInput.Text = "";
        nameInput.Text = "";
        mainContainer.SetActive(false);
        savedSkinsPanel.SetActive(false);
        saveSkinPanel.SetActive(false);
        steppedAside.OrNull()?.SetActive(true);
        steppedAside = null;
    }

    public void OnItemClick(SavedSkinDataItem outfit)
    {
        outfit.StoreInProfile();
        shopController.WearStoredLook();
        shopController.RefitNextFrame();
    }

    public void OnItemDeleteBtnClick(SavedSkinDataItem outfit)
    {
        var list = SavedSkinDataItemsObject.Load();
        list?.savedSkins.RemoveAll(saved => saved.id == outfit.id);
        list?.Save();
        OnSearchSkinInputValueChanged();
    }

    protected override void OnDisable()
    {
        // Leaving the shop puts the figures away by itself.
        steppedAside = null;
        CloseWindow();
    }
}
