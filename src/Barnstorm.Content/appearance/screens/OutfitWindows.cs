/*
 * Lays out the windows for saved outfits and wires them to the components that run them. In the
 * shop a SaveSkinManager serves both a saving window and a searchable list; in a match a
 * DressingRoomWidget serves one list. Each component is made first, because the buttons and
 * windows need its methods, and is given the finished objects afterwards. Both get Row as the
 * template for their entries.
 */
namespace Barnstorm.Content;

/// <summary>The windows of saved outfits: two in the shop, and the dressing booth's in a match.</summary>
public static class OutfitWindows
{
    /// <summary>
    /// Limits what can be typed in the shop's name box.
    /// </summary>
    private const int LongestName = 30;

    /// <summary>A row with <see cref="SavedSkinUIBtn"/>, for any list of outfits.</summary>
    public static readonly Template Row = Screens.Item(
        "Outfit",
        parent =>
        {
            // The name's margins clear its neighbours: the icon ends at 14 + 30 = 44, before the
            // text at 56, and the delete button takes 8 + 44 = 52 of the 62 kept free on the
            // right.
            var tile = parent.Tile("Outfit").Tall(62);
            tile.Icon(Icons.Shirt, 30).At(Anchor.Left, 14, Theme.Lip / 2);
            tile.With(
                new SavedSkinUIBtn
                {
                    textName = tile.Text("Name", size: Theme.ButtonSize, align: TextAlign.Left)
                        .Verbatim()
                        .Stretched(56, 4, 62, Theme.Lip + 3),
                    deleteBtn = tile.IconButton("Delete", Icons.Trash, color: Theme.Red, size: 44)
                        .At(Anchor.Right, 8, Theme.Lip / 2),
                }
            );
        }
    );

    public static void AddToShop(UiElement page, ShopController shop)
    {
        var outfits = page.With(new SaveSkinManager { shopController = shop, btnPrefab = Row });
        var openers = page.Row("OutfitButtons", gap: 8).Sized(460, 56).At(Anchor.Top, 0, 16);
        openers.Button("SaveOutfit", "Save outfit", outfits.ShowSaveSkinPanel, Theme.Blue, Icons.Save);
        openers.Button("Outfits", "Outfits", outfits.ShowSavedSkinsPanel, Theme.Blue, Icons.Folder);

        // The group is hidden as well as both windows in it, so a window can be seen only once the
        // group and the window itself are shown. That is why the manager receives all three
        // objects.
        var windows = page.Group("OutfitWindows").Hidden();
        var save = windows.Window("SaveOutfitWindow", "Save outfit", 520, 196, outfits.CloseWindow).Hidden();
        outfits.nameInput = save.TextBox("OutfitName", "Outfit name");
        outfits.nameInput.MaxLength = LongestName;
        save.Row().Button("ConfirmOutfit", "Save", outfits.OnSaveBtnClick, Theme.Green, Icons.Check);

        // The list keeps to the right and dims nothing, so that the outfit just put on can be seen.
        var list = windows.Window("OutfitList", "Outfits", 400, 436, outfits.CloseWindow).Hidden();
        list.Get<Image>()!.Color = Color.Clear;
        list.Card.At(Anchor.TopRight, 16, 114);
        // The typed text is dropped here because the handler takes no argument.
        outfits.searchSkinInput = list.TextBox("OutfitSearch", "Search", _ => outfits.OnSearchSkinInputValueChanged());
        outfits.scrollContent = list.ScrollList("OutfitRows").Content.Object;
        (outfits.mainContainer, outfits.saveSkinPanel, outfits.savedSkinsPanel) = (windows.Object, save.Object, list.Object);
    }

    public static void AddToMatch(UiElement windows)
    {
        // The widget sits on this holder, which is left showing; only the window inside it starts
        // hidden.
        var holder = windows.Group("DressingRoom");
        var widget = holder.With(new DressingRoomWidget { btnPrefab = Row });
        var window = holder.Window("DressingRoomWindow", "Outfits", 480, 480, widget.CloseWindow).Hidden();
        var rows = window.ScrollList("OutfitRows");
        widget.mainContainer = window.Object;
        widget.scrollContent = rows.Content.Object;
        widget.emptyHint = window.Card.Caption("Save an outfit in the shop to wear it here").Stretched(60).Object;
    }
}
