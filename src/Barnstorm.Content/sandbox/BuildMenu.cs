/*
 * Sets up the menu as an InventaryWidget on the HUD and a hidden window whose parts are handed to
 * that widget. Build adds the widget first, because the HUD button, the window and the search box
 * all take its methods as callbacks. The tab strip, item grid, search box and cover are then
 * stored in it as they are made. From then on the widget's CategoryShown event drives MarkTab,
 * which recolours the tabs.
 */
namespace Barnstorm.Content;

/// <summary>The window from which props, vehicles and pets are placed.</summary>
internal static class BuildMenu
{
    private const float TabHeight = 72;

    private static readonly Template Tab = Screens.Item(
        "CategoryTab",
        parent =>
        {
            var tile = parent.Tile("CategoryTab", color: Theme.Row).Wide(60).Growing();
            tile.With(
                new InventaryItemButton
                {
                    icon = tile.Icon(Icons.Cube, 32).At(Anchor.Top, 0, 8),
                    title = tile.Text("Title", size: 14).Outlined().Along(Anchor.Bottom, 20, Theme.Lip + 3, 5),
                    number = Number(tile),
                }
            );
        }
    );

    /// <summary>
    /// Uses the same button component as the category tab, but with a picture in place of an icon
    /// and with a lock in the corner, which a tab leaves unset.
    /// </summary>
    private static readonly Template ItemTile = Screens.Item(
        "ItemTile",
        parent =>
        {
            var tile = parent.Tile("ItemTile");
            tile.Plate("Backing", Color.White.WithAlpha(0.16f), 10).Stretched(7, 7, 7, 32);
            tile.With(
                new InventaryItemButton
                {
                    icon = tile.Picture("Thumbnail").Stretched(9, 9, 9, 34),
                    title = tile.Text("Title", size: 14).Outlined().Along(Anchor.Bottom, 22, Theme.Lip + 3, 6),
                    number = Number(tile),
                    lockImg = tile.Icon(Icons.Lock, 34, Theme.Gold).Named("Lock").At(Anchor.TopRight, 9, 9),
                }
            );
        }
    );

    private static Label Number(UiElement tile) =>
        tile.Text("Number", size: 11, align: TextAlign.Left).Tinted(Theme.Muted).Sized(30, 16).At(Anchor.TopLeft, 10, 7);

    public static InventaryWidget Build(UiElement hud, UiElement windows)
    {
        var menu = hud.With(
            new InventaryWidget
            {
                categoryButtonPrefab = Tab,
                inventaryItenButtonPrefab = ItemTile,
                translate = Labels.Translate,
            }
        );
        // SandboxControls lays out its own tools from this object, so it must be set before the
        // edit controls are built.
        menu.mainCallBtn = hud.HudButton("Build", Icons.Hammer, menu.Show, SandboxControls.ToolSize)
            .At(Anchor.Right, Theme.Margin, 40)
            .Key(KeyMap.Build)
            .Object;

        var window = windows.Window("BuildMenu", "Build", 1160, 640, menu.CloseWidget).Hidden();
        // The key that opened the menu closes it too.
        window.Card.Area("BuildMenuToggle").Sized(0, 0).Key(KeyMap.Build.Unmarked).Pressed += _ => menu.CloseWidget();
        var tabs = window.Row("Tabs", gap: 6).Tall(TabHeight);
        menu.itemsContainer = window.ScrollGrid("Items", 128, 124, gap: 8);
        var search = window.Row("Search");
        search.Icon(Icons.Search);
        menu.searchInput = search.TextBox("BuildSearch", "Search", menu.OnInputValueChanged).Wide(460);
        search.IconButton("BuildSearchClear", Icons.Close, menu.CloseSearch, Theme.Slate, Theme.ControlHeight);

        // The cover lies over the whole card and takes its corner radius, so that the tint does
        // not show past the rounded corners.
        var cover = window.Card.Page("BuildMenuLock", Theme.Backdrop.WithAlpha(0.3f)).Hidden();
        cover.CornerRadius = window.Card.CornerRadius;
        (menu.window, menu.categoriesTabsContainer, menu.loadingLockPanel) = (window.Object, tabs.Object, cover.Object);
        menu.CategoryShown += shown => MarkTab(tabs.Object, shown);
        return menu;
    }

    /// <summary>
    /// With no category shown, the null check fails for each tab and they all go back to the plain
    /// row colour.
    /// </summary>
    private static void MarkTab(SceneObject tabs, InventoryCategoryData? shown)
    {
        // Tabs are matched by object name, so they must be named through InventaryWidget.TabName.
        // Each child needs an Image, or the colour assignment throws.
        foreach (var tab in tabs.Children)
            tab.Get<Image>()!.Color = shown is not null && tab.Name == InventaryWidget.TabName(shown) ? Theme.Orange : Theme.Row;
    }
}
