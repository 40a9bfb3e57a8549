/*
 * Builds the shop screen and connects it to a ShopController, which sits on an object of its own
 * outside the page. Build lays out the parts in an order that matters, since some panels read what
 * earlier steps stored in the controller. Controls call the controller's methods, and the
 * controller gets references to the labels, buttons and panels it drives. Its Listed event comes
 * back to the tabs, which recolour themselves to mark the current one.
 */
namespace Barnstorm.Content;

/// <summary>The shop screen: tabs on the left, the item strip below, and what can be done with the chosen item on the right.</summary>
public static partial class ShopPage
{
    private const float Margin = 16;
    private const float StripHeight = 142;
    private const float HeaderHeight = 84;
    private const float SideWidth = 250;

    /// <summary>
    /// The order here is the order of the tabs on screen and of TabModes. Modes reached from within
    /// a tab, such as GunSkins and Wheels, have no row and are mapped by TabOf.
    /// </summary>
    private static readonly (ProductMode Mode, string Caption, Shape Icon)[] Tabs =
    [
        (ProductMode.WeaponsCat1, "Guns", Icons.Gun),
        (ProductMode.Skins, "Heads", Icons.Rooster),
        (ProductMode.SkinSuits, "Suits", Icons.Shirt),
        (ProductMode.Hats, "Hats", Icons.Hat),
        (ProductMode.Eyes, "Glasses", Icons.Glasses),
        (ProductMode.EyesOnly, "Eyes", Icons.Eye),
        (ProductMode.Smiles, "Beaks", Icons.Smile),
        (ProductMode.Shoes, "Shoes", Icons.Shoe),
        (ProductMode.Tails, "Tails", Icons.Feather),
        (ProductMode.Attachments, "Extras", Icons.Backpack),
        (ProductMode.Vehicles, "Cars", Icons.Car),
        (ProductMode.OtherVehicles, "Rides", Icons.Plane),
        (ProductMode.Horses, "Horses", Icons.Horseshoe),
        (ProductMode.Pets, "Pets", Icons.Paw),
    ];

    /// <summary>What the tabs list, the first tab's first.</summary>
    public static IEnumerable<ProductMode> TabModes => Tabs.Select(tab => tab.Mode);

    private static readonly Template ItemButton = Screens.Item(
        "ShopItem",
        parent =>
        {
            // Parts are added from back to front. The gold plate is inset by 3 and the picture by
            // 8, so a chosen item shows a gold border 5 wide around its picture.
            var tile = parent.Tile("ShopItem").Sized(112, 116);
            var chosen = tile.Plate("Chosen", Theme.Gold, Theme.Radius - 3).Stretched(3, 3, 3, Theme.Lip + 3).Hidden();
            var icon = tile.Picture("Picture").Stretched(8, 8, 8, Theme.Lip + 7);
            var padlock = tile.Plate("Lock", Theme.Ink.WithAlpha(0.85f), 12)
                .Sized(54, 26)
                .At(Anchor.BottomRight, 6, Theme.Lip + 6)
                .Hidden();
            // Ends at 6 + 17 = 23, where the level text begins.
            padlock.Icon(Icons.Lock, 17, Theme.Gold).At(Anchor.Left, 6);
            tile.With(
                new ShopItemButton
                {
                    icon = icon,
                    lockImg = padlock,
                    chosenMark = chosen.Object,
                    openeingLevelText = padlock.Text("Level", size: 17).Outlined().Stretched(23, 0, 4, 0),
                    indexText = tile.Text("Number", size: 13).Outlined().Sized(26, 20).At(Anchor.TopLeft, 4, 4),
                }
            );
        }
    );

    /// <summary>
    /// Made on the first read and then kept, so later reads share one graph. The blink squashes the
    /// icon to a tenth of its height and back, and takes its state name from EyesTabBtnAnimator so
    /// that the two agree.
    /// </summary>
    private static AnimatorGraph Blink =>
        field ??= new(
            MotionClip.Loop("Open", 1),
            MotionClip.Once(EyesTabBtnAnimator.BlinkState, 0.3f).Scale("Icon", (0, 1, 1, 1), (0.5f, 1, 0.1f, 1), (1, 1, 1, 1))
        );

    /// <summary>Builds the screen under the menu's canvas, and the controller, which outlives its visits.</summary>
    public static ShopScreen Build(UiElement canvas, out ShopController controller)
    {
        // The controller is placed outside the page, so hiding the page leaves its object active.
        var shop = controller = new SceneObject("ShopController").Add(new ShopController { ShopItemButtonPrefab = ItemButton });
        var page = canvas.Page("ShopScreen").Hidden();
        var screen = page.With(new ShopScreen());

        var turntable = page.Area("Turntable");
        turntable.With(new RotatePlayerArea { area = turntable });
        AddHeader(page, screen, shop);
        AddTabs(page, shop);
        shop.scrollRect = page.ScrollList("ShopItems", gap: 8, horizontal: true)
            .Along(Anchor.Bottom, StripHeight, Margin - 4, Margin);
        // Must come before GunPanel, which copies this reference into its widget.
        shop.scrollViewContent = shop.scrollRect.Content.Object;
        shop.gunPropsWidget = GunPanel(page, shop);

        // Holds the buttons for the chosen item, all hidden at first. The offset of 142 + 16 + 13
        // = 171 clears the item strip, whose top is at 12 + 142 = 154.
        var actions = page.Column("Actions", gap: 8, gather: 1)
            .Sized(SideWidth, 280)
            .At(Anchor.BottomRight, Margin, StripHeight + Margin + 13);
        // The button and its panel need each other. The lambda settles this by looking up
        // fitEditor only when clicked, after FitPanel has received the button below; the paint
        // button does the same with its picker.
        var fit = actions.Button("Fit", "Adjust", () => shop.fitEditor.OnShowBtn(), Theme.Purple, Icons.Sliders).Hidden();
        var paint = actions
            .Button("Paint", "Paint", () => shop.vehicleColorPicker.OnShowPaletteBtn(), Theme.Purple, Icons.Brush)
            .Hidden();
        shop.wheelsButton = actions.Button("Wheels", "Wheels", shop.OnGoToWheelsBtn, Theme.Teal, Icons.Wheel).Hidden().Object;
        AddOffer(actions, shop);

        shop.vehicleColorPicker = PaintPicker(page, paint);
        shop.fitEditor = FitPanel(page, fit);
        OutfitWindows.AddToShop(page, shop);
        return screen;
    }

    private static void AddHeader(UiElement page, ShopScreen screen, ShopController shop)
    {
        page.IconButton("Back", Icons.Back, screen.OnBackButtonClick, Theme.Red).At(Anchor.TopLeft, Margin, Margin);
        page.Heading("Shop", 40, TextAlign.Left).Sized(150, 56).At(Anchor.TopLeft, Margin + 68, Margin - 2);
        // The counter is narrowed by 64 and moved in by 64 to leave room for the coin button, so
        // together they are as wide as the side panels.
        page.Counter("Balance", Icons.Coin, out shop.BalanceLabel)
            .Sized(SideWidth - 64, 50)
            .At(Anchor.TopRight, Margin + 64, Margin + 2);
        page.IconButton("FreeCoins", Icons.Plus, screen.OnFreeCoinsBtn, Theme.Gold).At(Anchor.TopRight, Margin, Margin);
    }

    private static void AddTabs(UiElement page, ShopController shop)
    {
        // Two columns fit, as 100 + 5 + 100 = 205 of 206. Fourteen tabs make seven rows, 7 * 62 +
        // 6 * 5 = 464 of 466, so a fifteenth tab needs a taller grid or smaller cells.
        var grid = page.Grid("Tabs", 100, 62, gap: 5).Sized(206, 466).At(Anchor.TopLeft, Margin, HeaderHeight);
        foreach (var (mode, caption, icon) in Tabs)
        {
            var tab = grid.Tile($"Tab{mode}", () => shop.OnBtnChangeMode(mode), Theme.Panel);
            tab.Icon(icon, 29).At(Anchor.Top, 0, 6);
            // Only the eyes tab gets an animator, which plays the blink.
            if (mode == ProductMode.EyesOnly)
                tab.With(new EyesTabBtnAnimator { animator = tab.With(new Animator(Blink)) });
            tab.Heading(caption, Theme.SmallSize).Along(Anchor.Bottom, 20, Theme.Lip + 2, 5);
            // Each tab subscribes with its own mode and compares it with the listed one, so a
            // single event both lights the new tab and puts out the old.
            shop.Listed += listed => tab.Get<Image>()!.Color = TabOf(listed) == mode ? Theme.Orange : Theme.Panel;
        }
    }

    /// <summary>
    /// Gives the tab to light for a mode that has none of its own: listing wheels keeps the Cars
    /// tab lit. A new mode without a tab needs a case here, or no tab is lit.
    /// </summary>
    private static ProductMode TabOf(ProductMode mode) =>
        mode switch
        {
            ProductMode.GunSkins => ProductMode.WeaponsCat1,
            ProductMode.Wheels or ProductMode.VehicleTexSkin => ProductMode.Vehicles,
            _ => mode,
        };

    /// <summary>
    /// Buying and applying are separate tiles of the same height, both hidden until one is called
    /// for.
    /// </summary>
    private static void AddOffer(UiElement actions, ShopController shop)
    {
        const float Height = 72;
        var buy = actions.Tile("Buy", shop.OmBuyBtnClick, Theme.Gold).Tall(Height).Hidden();
        // The right margin of 120 clears the price and the coin: the price ends at 12 + 68 = 80,
        // and the coin spans 82 to 116.
        buy.Heading("Buy", Theme.HeadingSize).Stretched(12, 4, 120, Theme.Lip + 3);
        buy.Icon(Icons.Coin, 34).At(Anchor.Right, 82, Theme.Lip / 2);
        shop.PriceLabel = buy.Text("Price", size: Theme.HeadingSize).Outlined().Sized(68, 44).At(Anchor.Right, 12, Theme.Lip / 2);
        shop.BuyButton = buy.Object;

        var apply = actions.Tile("Apply", shop.OmApplyBtnClick, Theme.Green).Tall(Height).Hidden();
        apply.Icon(Icons.Check, 34).At(Anchor.Left, 16, Theme.Lip / 2);
        shop.ApplyBtnLabel = apply.Text("ApplyLabel", size: Theme.HeadingSize).Outlined().Stretched(56, 4, 14, Theme.Lip + 3);
        // The shop names this button from the older text tables, in the system's language.
        shop.ApplyBtnLabel.Object.Add(new LocalizedLabel { saveMyFont = true });
        shop.ApplyButton = apply.Object;
    }
}
