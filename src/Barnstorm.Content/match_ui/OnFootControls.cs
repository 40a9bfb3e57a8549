/*
 * Builds the controls used on foot and wires them to the GameInputController, from the look area
 * and joystick to firing, grenades, dances, guns, prompts and lens overlays. Build lays them from
 * back to front, the look area first so that later controls lie over it. Most firing and movement
 * buttons hang in one actions group, which the pause window can hide as a whole. Buttons that come
 * and go start hidden and are stored in the window, the controller or a widget, which shows them
 * later. The window's input controller must be set before Build is called.
 */
namespace Barnstorm.Content;

/// <summary>The controls of a rooster on its feet. Each is a button for a finger and a reminder of its key.</summary>
internal static class OnFootControls
{
    /// <summary>
    /// Step is a button of 54 plus a gap of 12, so slots lie 66 apart.
    /// </summary>
    private const float Edge = 16,
        Size = 54,
        Step = Size + 12;
    /// <summary>
    /// As wide as four slots: 4 * 66 less the last gap gives 252, which equals four buttons of 54
    /// and three gaps of 12. The card therefore lines up with the row of buttons above it.
    /// </summary>
    private const float CardWidth = 4 * Step - 12,
        CardHeight = 84;
    /// <summary>
    /// Distances from the bottom of the screen: the first row starts at 16 + 84 + 16 = 116, above
    /// the gun card, and the second at 184.
    /// </summary>
    private const float FirstRow = Edge + CardHeight + 16,
        SecondRow = FirstRow + Step + 2;

    public static void Build(UiElement hud, GameWindow window, PauseWindow pause)
    {
        var hub = window.gameInputController;
        var panel = hud.Group("PlayerControls");
        window.PlayerControlsPanel = panel.Object;

        // Added before the buttons, so that a press on one of them reaches the button and only the
        // free space around them turns the view.
        var look = panel.Area("LookArea");
        look.Pressed += hub.GeneralListenerAreaTouchDown;
        look.Released += _ => hub.GeneralListenerAreaTouchUp();
        hub.myJoystick = panel.Joystick("Joystick");
        AddLenses(panel, window);

        var actions = panel.Group("Actions");
        pause.actionButtons = actions.Object;
        AddFiring(actions, hub);
        actions.Slot(1, FirstRow, "Jump", Icons.Jump).Held(hub.OnJumpBtn, hub.OnJumpBtnUp).Key(KeyMap.Jump);
        actions.Slot(2, FirstRow, "Reload", Icons.Refresh, hub.ReloadBtnClick).Key(KeyMap.Reload);
        hub.sniperModeBtn = actions
            .Slot(3, FirstRow, "Zoom", Icons.Scope, hub.SwitchCameraToSniperMode)
            .Key(KeyMap.Zoom)
            .Hidden()
            .Object;
        AddGrenades(actions, window);
        AddDances(actions);
        AddPrompts(panel, window);

        // A second jump button with the same handlers, placed in the panel and not in the actions
        // group, so it still works when the pause window hides that group. It stands in the corner
        // of the gun card and is nearly transparent. The pause window holds handles to all three
        // and can swap them.
        var filming = panel
            .Slot(0, Edge, "FilmingJump", Icons.Jump)
            .Held(hub.OnJumpBtn, hub.OnJumpBtnUp)
            .Key(KeyMap.Jump.Unmarked)
            .Hidden();
        filming.Rect.Opacity = 0.15f;
        pause.jumpBtnYTCamMode = filming.Object;
        pause.weaponSelectionWidget = AddGunCard(panel, window);
    }

    /// <summary>
    /// Slots count from the right edge, starting at 0: slot 3 lies at 16 + 3 * 66 = 214. onClick
    /// stays null for buttons that are wired through Held instead.
    /// </summary>
    private static Button Slot(
        this UiElement parent,
        int fromRight,
        float row,
        string name,
        Shape icon,
        Action? onClick = null
    ) => parent.HudButton(name, icon, onClick, Size).At(Anchor.BottomRight, Edge + fromRight * Step, row);

    /// <summary>The mouse works the area, which leaves the look alone; a finger lands on the button over it, and aims as it slides.</summary>
    private static void AddFiring(UiElement actions, GameInputController hub)
    {
        // Shoot and ChargeShot are both children of this area and fill the same place. The
        // controller gets a handle to each, so that it can show the one that suits the gun.
        var area = actions.Slot(0, FirstRow, "ShootArea", Icons.Crosshair).Held(hub.ShootAreaDown, hub.ShootAreaUp);
        var shoot = area.HudButton("Shoot", Icons.Crosshair, size: Size).Held(hub.ShootBtnDown, hub.ShootBtnUp);
        shoot.Get<Image>()!.Color = Theme.Red.WithAlpha(0.8f);
        hub.shootNormalBtn = shoot.Object;

        var charge = area.HudButton("ChargeShot", Icons.Crosshair, size: Size).Key(KeyMap.Fire.Unmarked).Hidden();
        // A corner radius of half the button makes the plate round, and hollow with an outline of
        // 5 it becomes a ring. The radial fill lets the widget draw it as an arc while the button
        // is held.
        var ring = charge.Plate("Charge", Theme.Gold, Size / 2);
        (ring.Hollow, ring.Outline, ring.FillKind) = (true, 5, FillKind.Radial);
        ring.With(new LongBtnTapRadialImage { img = ring });
        var longTap = hub.shootLongTapBtn = charge.With(new LongTapButton());
        charge.Held(longTap.OnTouchDown, longTap.OnTouchUp);
        // Letting go too early ends in the same ShootBtnUp as releasing the normal button.
        longTap.OnLongTapUpIncomplete += hub.ShootBtnUp;
        // The key belongs to the area, so pressing it runs ShootAreaDown and ShootAreaUp and not
        // the handlers of the buttons inside.
        area.Key(KeyMap.Fire);
    }

    private static void AddGrenades(UiElement actions, GameWindow window)
    {
        window.grenadesCount = Grenade(2, BulletType.Grenade, "Grenade", Icons.Grenade, KeyMap.Grenade);
        window.smokeGrenadesCount = Grenade(1, BulletType.SmokeGrenade, "SmokeGrenade", Icons.Smoke, KeyMap.Smoke);
        window.molotovGrenadesCount = Grenade(0, BulletType.MolotovGrenade, "Molotov", Icons.Bottle, KeyMap.Molotov);

        // The chain goes on from the button to its counter, so what is returned is the label,
        // while Hidden applies to the button around it. The controller is looked up at each click,
        // and the kind is passed as its number.
        Label Grenade(int slot, BulletType kind, string name, Shape icon, KeyBinding key) =>
            actions
                .Slot(slot, SecondRow, name, icon, () => window.gameInputController.GrenadeThrowBtnClick((int)kind))
                .Key(key)
                .Hidden()
                .Text(name + "Count", "0", 17)
                .Outlined()
                .Tinted(Theme.Gold)
                .Sized(30, 24)
                .At(Anchor.TopLeft, -8, -9);
    }

    private static SceneObject AddGunCard(UiElement panel, GameWindow window)
    {
        // Holds both the card and its picker; returning it lets the pause window hide the two
        // together.
        var root = panel.Group("Weapons");
        var card = root.Plate("Guns", radius: 20).Sized(CardWidth, CardHeight).At(Anchor.BottomRight, Edge, Edge);
        // Its top lies under the build button's key and over the whole of the take button, never across either.
        var picker = root.Picker("GunPicker", 3 * 76 + 26).At(Anchor.BottomRight, Edge - 4, FirstRow - 12);
        // Insets of 10 leave 280 of the picker's 300 in width, enough for two tiles of 112 and
        // their gap (230) but not for a third (348).
        var guns = picker.ScrollGrid("GunList", 112, 70, gap: 6).Stretched(10, 10, 10, 10 + Theme.Lip);
        var widget = card.With(
            new WeaponSelectionWidget
            {
                weaponIcon = card.Picture("GunIcon", standIn: Icons.Gun).Stretched(14, 4, 112, 4),
                ammoCountLabel = card.Text("Ammo", "0", 36).Outlined().Sized(84, 50).At(Anchor.Right, 30),
                scroll = picker.Rect,
                scollContent = guns.Content.Get<GridLayout>()!,
                weaponSelectionButtonPrefab = GunButton,
                frameWidth = 40,
            }
        );
        card.Icon(Icons.Bullets, 20, Theme.Gold).At(Anchor.Right, 12);
        // Makes the whole card a button, so a tap anywhere on it or the key calls the widget. This
        // needs the widget to exist already.
        card.With(new Button()).Key(KeyMap.Guns).Clicked += widget.OnClickMe;
        picker.CloseButton("CloseGuns", widget.CloseWidget);
        window.ammoCount = widget.ammoCountLabel;
        return root.Object;
    }

    private static readonly Template GunButton = Screens.Item(
        "Gun",
        parent =>
        {
            var tile = parent.Tile("Gun");
            tile.Picture("Thumbnail").Stretched(4, 0, 4, 4);
            // The binding lists no keys, so this cap is only a label. NumberShortcut gets its
            // object and can work with it on each copy of the tile.
            tile.With(new NumberShortcut { Cap = tile.KeyCap(new KeyBinding([], "1")).At(Anchor.TopLeft, 5, 5).Object });
        }
    );

    private static void AddDances(UiElement actions)
    {
        const float size = 46,
            fourthFromRight = Edge + 3 * 60;
        var root = actions.Group("Dances");
        // Its coveredPanel stays unset here because the live board is not built yet;
        // MatchWindow.Build fills it in afterwards.
        var widget = root.With(new DancingWidget { buttonPrefab = DanceButton });
        widget.callBtn = root.HudButton("Dance", Icons.Dance, widget.Show, size)
            .At(Anchor.TopRight, fourthFromRight, Edge)
            .Key(KeyMap.Dance)
            .Object;
        // Same place and same key as the button above, and hidden at first. Exactly one of the two
        // should be shown at a time, so that the key starts a dance and then stops it.
        widget.closeBtn = root.HudButton("StopDance", Icons.Stop, widget.StopPlayingTaunt, size)
            .At(Anchor.TopRight, fourthFromRight, Edge)
            .Key(KeyMap.Dance)
            .Hidden()
            .Object;
        // It opens clear of the column of tools at the right edge, so the build button stays in reach.
        var picker = root.Picker("DancePicker", 250).Wide(452).At(Anchor.TopRight, Edge + SandboxControls.ToolSize + 8, 80);
        widget.window = picker.Object;
        // The picker is widened to 452, which leaves 432 inside: four tiles of 96 with three gaps
        // take 402, and a fifth would need 504.
        widget.container = picker.ScrollGrid("DanceList", 96, 100, gap: 6).Stretched(10, 10, 10, 10 + Theme.Lip).Content.Object;
        picker.CloseButton("CloseDances", widget.StopPlayingTaunt);
    }

    private static readonly Template DanceButton = Screens.Item(
        "Dance",
        parent =>
        {
            var tile = parent.Tile("Dance");
            tile.With(new NumberShortcut());
            tile.With(
                new InventaryItemButton
                {
                    icon = tile.Picture("Thumbnail", standIn: Icons.Dance).Stretched(8, 6, 8, 10),
                    number = tile.Text("Number", size: Theme.SmallSize).Outlined().Sized(28, 22).At(Anchor.TopLeft, 4, 5),
                }
            );
        }
    );

    /// <summary>A panel that opens over the running game and needs the pointer.</summary>
    private static Image Picker(this UiElement parent, string name, float height)
    {
        var picker = parent.Panel(name).Sized(300, height).FreesPointer().Hidden();
        picker.Rect.Raised = true;
        return picker;
    }

    /// <summary>
    /// The negative offsets hang the button out over the picker's top left corner.
    /// </summary>
    private static void CloseButton(this Image picker, string name, Action close) =>
        picker.IconButton(name, Icons.Close, close, Theme.Red, 38).At(Anchor.TopLeft, -14, -16).Key(KeyMap.Back.Unmarked);

    /// <summary>What can be done with the thing in front of us, under the crosshair.</summary>
    private static void AddPrompts(UiElement panel, GameWindow window)
    {
        var hub = window.gameInputController;
        // Low enough to leave in view a screen or a face looked at from arm's length, and above the stretch sliders
        // of a prop in hand, which keep the prompts of that prop.
        var row = panel.Row("Prompts", gap: 16).Sized(820, 48).At(Anchor.Center, 0, -120);
        // This prompt and the next share KeyMap.Use, so showing both at once would give one key
        // two actions. All start hidden, and the row has room for four: 4 * 170 + 3 * 16 = 728 of
        // 820.
        window.getInCarButton = Prompt("GetIn", "Get in", Icons.Enter, hub.EnterCarBtnClick, KeyMap.Use);
        hub.InvObjInteractBtn = Prompt("Interact", "Use", Icons.Hand, hub.OnInvObjInteractBtn, KeyMap.Use);
        hub.ContextMenuInteractBtn = Prompt("PropMenu", "Edit", Icons.Sliders, hub.OnContextMenuInteractBtn, KeyMap.PropMenu);
        hub.InvObjTextureContextMenuInteractBtn = Prompt(
            "PropPaint",
            "Paint",
            Icons.Brush,
            hub.OnInvObjTextureInteractBtn,
            KeyMap.PropPaint
        );

        SceneObject Prompt(string name, string english, Shape icon, Action onClick, KeyBinding key)
        {
            var button = row.Plate(name, radius: 18).Sized(170, 46).With(new Button()).Hidden();
            button.Clicked += onClick;
            button.Icon(icon, 26, Theme.Gold).At(Anchor.Left, 12);
            button.Heading(english, Theme.BodySize).Stretched(44, 0, 16, 0);
            return button.Key(key).Object;
        }
    }

    private static void AddLenses(UiElement panel, GameWindow window)
    {
        const float lens = 660,
            dotGap = 44;
        var scope = panel.Group("Scope").Hidden();
        window.sniperAimPanel = scope.Object;
        Surround(scope, lens, lens);
        scope.Plate("Across", Theme.Ink, 0).Sized(lens, 1.5f);
        scope.Plate("Upright", Theme.Ink, 0).Sized(1.5f, lens);
        // Zero is left out because the cross lines already meet there. The outermost marks lie 4 *
        // 44 = 176 from the centre, well within the lens radius of 330.
        foreach (int mark in new[] { -4, -3, -2, -1, 1, 2, 3, 4 })
        {
            scope.Plate("Mark", Theme.Ink, 1).Sized(2, 12).At(Anchor.Center, mark * dotGap);
            scope.Plate("Mark", Theme.Ink, 1).Sized(12, 2).At(Anchor.Center, 0, mark * dotGap);
        }
        var hub = window.gameInputController;
        // Built after Surround, so it lies over the darkened part: its centre is 330 + 40 = 370 to
        // the left, outside the lens.
        hub.sniperViewAngleSlider = scope
            .Slider("ZoomLevel", 6, 30, hub.OnSniperViewAngleSliderChange, 18, vertical: true)
            .At(Anchor.Center, -lens / 2 - 40, 20);

        var binoculars = panel.Group("Binoculars").Hidden();
        window.binocularAimPanel = binoculars.Object;
        Surround(binoculars, 1080, 600);
    }

    /// <summary>Darkens everything outside a round or oblong lens, with a border wider than any screen.</summary>
    private static void Surround(UiElement parent, float width, float height)
    {
        // The plate grows by this on each side and its outline is just as thick, so the hole left
        // in the middle has the size asked for: 660 + 2800 less 2800 is 660. The rim is 8 larger
        // and 7 thick, and so covers the seam on both sides.
        const float border = 1400;
        var mask = parent
            .Plate("Surround", Color.Hex(0x070A16, 0.96f), float.MaxValue)
            .Sized(width + 2 * border, height + 2 * border);
        (mask.Hollow, mask.Outline) = (true, border);
        var rim = parent.Plate("Rim", Theme.Panel, float.MaxValue).Sized(width + 8, height + 8);
        (rim.Hollow, rim.Outline) = (true, 7);
    }
}
