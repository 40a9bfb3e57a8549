/*
 * Runs the build menu: tabs built on first opening, pooled item tiles and a title search. Tab
 * clicks, searches and the first opening all end in CreateItems, which recycles the tiles on show
 * and makes new ones for the items that IsOffered lets through. A tile click goes to OnItemClick,
 * which has the player's inventory manager create the item and then covers the menu for a moment.
 * In battle royale the call button stays hidden until BattleRoyaleStarted fires.
 */
namespace Barnstorm.Game;

/// <summary>The build menu: category tabs, item tiles and search.</summary>
public sealed class InventaryWidget : Component
{
    private const float LockSeconds = 0.9f;
    private const float PetLockSeconds = 3;

    public SceneObject categoriesTabsContainer = null!;
    public ScrollList itemsContainer = null!;
    public Template categoryButtonPrefab = null!;
    public Template inventaryItenButtonPrefab = null!;
    public SceneObject window = null!;
    public SceneObject mainCallBtn = null!;

    /// <summary>Covers the menu for a moment after a click, so that items cannot be poured out.</summary>
    public SceneObject loadingLockPanel = null!;
    public InputField searchInput = null!;

    /// <summary>Puts a tab's name into the player's language.</summary>
    public Func<string, string> translate = name => name;

    /// <summary>
    /// The tiles on show, in display order. The next CreateItems call gives them back to the pool,
    /// so no other code should hold on to one.
    /// </summary>
    private readonly List<InventaryItemButton> items = [];

    /// <summary>Raised with the category whose items are listed, or with none for a search.</summary>
    public event Action<InventoryCategoryData?>? CategoryShown;

    private static List<InventoryCategoryData> Categories => InvItemsPrefabDatabase.instance.InventoryCategories;

    /// <summary>
    /// Only a limit of exactly zero turns building off; any other value allows it.
    /// </summary>
    private static bool MapAllowsProps => ArenaScript.instance.MaxInvObjectsCount != 0;

    protected override void OnWake() => GameController.BattleRoyaleStarted += OnBattleRoyaleStarted;

    protected override void OnDestroy() => GameController.BattleRoyaleStarted -= OnBattleRoyaleStarted;

    protected override void OnStart()
    {
        CloseWidget();
        if (
            !MapAllowsProps
            || MultiplayerController.gameType is GameMode.BattleRoyalePvP or GameMode.BattleRoyaleTeams or GameMode.Z_WaVe
        )
            ShawInventoryCallBtn(false);
        else
            PaintTilesAhead();
    }

    public void OnBattleRoyaleStarted()
    {
        ShawInventoryCallBtn(true);
        // OnStart skips this step in battle royale, so the painting begins here.
        PaintTilesAhead();
    }

    /// <summary>Has the tiles' pictures painted before the menu first opens, the first tab's first.</summary>
    private void PaintTilesAhead()
    {
        // The PicturesAhead component doubles as a marker that painting was already set up, so a
        // repeated call does nothing.
        if (!MapAllowsProps || Object.Get<PicturesAhead>() is not null)
            return;
        Object
            .Add(new PicturesAhead())
            .Add(
                Categories
                    .Where(category => ArenaScript.instance.IsCategoryAllowed(category.categoryType))
                    .SelectMany(category => category.items)
                    .Where(IsOffered)
                    .Select(item => item.thumbnail)
            );
    }

    public void Show()
    {
        // The tabs themselves show whether they were built, so later openings keep them and the
        // last listed items.
        if (categoriesTabsContainer.Children.Count == 0)
            CreateTabs();
        // Works as a toggle: a second call hides the window again.
        window.SetActive(!window.ActiveSelf);
    }

    public void CloseWidget() => window.SetActive(false);

    /// <summary>
    /// A request to show is ignored on a map without props, so callers need not check the map
    /// themselves.
    /// </summary>
    public void ShawInventoryCallBtn(bool show) => mainCallBtn.SetActive(show && MapAllowsProps);

    public void ShawAllInventoryWidgetUI(bool show)
    {
        ShawInventoryCallBtn(show);
        window.SetActive(show);
    }

    private void CreateTabs()
    {
        // The index runs over all categories, skipped ones too, so numbers can have gaps: if the
        // second is not allowed, the tabs read 1, 3, 4.
        foreach (var (index, category) in Categories.Index())
        {
            if (
                category.categoryType == InventoryCategoryType.TankIO
                || !ArenaScript.instance.IsCategoryAllowed(category.categoryType)
            )
                continue;
            var tab = categoryButtonPrefab.Instantiate(categoriesTabsContainer).Get<InventaryItemButton>()!;
            tab.Object.Name = TabName(category);
            tab.SetIcon(category.icon);
            tab.SetTitle(translate(category.name));
            tab.SetNumber(index + 1);
            // Each pass of the loop has its own category variable, so every tab keeps opening its
            // own list.
            tab.Button.Clicked += () => CreateItems(category);
        }
        // Needs at least one category in the database, as does CloseSearch.
        CreateItems(Categories[0]);
    }

    public static string TabName(InventoryCategoryData category) => $"{category.categoryType}Tab";

    public void CreateItems(InventoryCategoryData category)
    {
        CreateItems(category.items);
        // Raised after the tiles are built, so listeners find the new list in place.
        CategoryShown?.Invoke(category);
    }

    public void CreateItems(IEnumerable<InvItemPrefabData> listed)
    {
        foreach (var button in items)
        {
            // Tiles are reused, so the old click handler has to go first; otherwise a recycled
            // tile would also place the item it showed before.
            button.Button.ClearListeners();
            Pool.Recycle(button.Object);
        }
        items.Clear();
        // Keeps the new list from opening at the old one's scroll position.
        itemsContainer.Offset = 0;
        // Numbers come from the place in the given list, before filtering: if the second of three
        // items is not offered, the tiles read 1 and 3.
        foreach (var (index, item) in listed.Index())
        {
            if (IsOffered(item))
                items.Add(CreateButton(item, number: index + 1));
        }
    }

    /// <summary>
    /// An empty supportedGameModes list means the item fits every mode. Tiles and pictures painted
    /// ahead share this test, so a change here affects both.
    /// </summary>
    private static bool IsOffered(InvItemPrefabData item) =>
        ArenaScript.instance.IsCategoryAllowed(item.categoryType)
        && item.UnlockedAndVisible
        && (item.supportedGameModes.Count == 0 || item.supportedGameModes.Contains(MultiplayerController.gameType));

    private InventaryItemButton CreateButton(InvItemPrefabData item, int number)
    {
        var button = Pool.Spawn(inventaryItenButtonPrefab, itemsContainer.Content.Object).Get<InventaryItemButton>()!;
        button.Object.Name = $"Place {item.id}";
        // The tile is not in items yet, so the count is its own position. A pooled object may
        // still sit elsewhere among its siblings, which would break the order.
        button.Object.SiblingIndex = items.Count;
        button.SetIcon(item.thumbnail);
        button.SetTitle(item.Title);
        button.SetNumber(number);
        button.SetLocked(!item.IsBought);
        button.Button.Clicked += () => OnItemClick(item);
        return button;
    }

    public void OnItemClick(InvItemPrefabData item)
    {
        // Locked tiles are listed and can be clicked; the click ends here, as it does while the
        // player doesn't exist.
        if (!item.IsBought || GameController.instance.OurPlayer.OrNull() is not { } player)
            return;
        player.playerInventaryManager.CreateItem(item);
        loadingLockPanel.SetActive(true);
        var isPet = item.categoryType == InventoryCategoryType.Pets;
        // Pets hold the lock for 3 seconds and other items for 0.9. The menu also closes for a
        // pet.
        CallLater(HideLoadingLock, isPet ? PetLockSeconds : LockSeconds);
        if (isPet)
            CloseWidget();
    }

    public void HideLoadingLock() => loadingLockPanel.SetActive(false);

    public void OnInputValueChanged(string text) => FilterSearch();

    public void FilterSearch()
    {
        var text = searchInput.Text;
        // Searches all placeables, whatever tab is open, and ignores case, so "car" finds "Race
        // Car". CreateItems still drops what is not offered.
        CreateItems(
            text == ""
                ? []
                : InvItemsPrefabDatabase.instance.AllPlaceables.Where(item =>
                    item.Title.Contains(text, StringComparison.OrdinalIgnoreCase)
                )
        );
        CategoryShown?.Invoke(null);
    }

    public void CloseSearch()
    {
        searchInput.SetSilently("");
        // Picks the overload that takes a category, so CategoryShown fires with the first one and
        // listeners leave the search state.
        CreateItems(Categories[0]);
    }
}
