/*
 * Assembles the sandbox's controls and stores them in the match window and the pause window. Build
 * runs in a fixed order: the build menu comes first, because EditControls places its tools around
 * the menu's HUD button. EditControls then makes the buttons, strips and sliders for a held prop
 * and points them at one InventoryInputController. Pair makes a row with a button at each end, and
 * Strip adds a drag area to such a row. The save panel and the prop panels are built on the
 * windows layer and do not depend on the controller.
 */
namespace Barnstorm.Content;

/// <summary>The sandbox's part of the match window: the build menu, the controls for a held prop and the save panel.</summary>
public static class SandboxControls
{
    /// <summary>
    /// Shared with BuildMenu, whose button heads the same column and has to match these tools in
    /// size.
    /// </summary>
    public const float ToolSize = 64;

    private const float ButtonSize = 50;
    private const float RowWidth = 240;

    public static void Build(UiElement hud, UiElement windows, GameWindow window, PauseWindow pause)
    {
        window.inventaryWidget = BuildMenu.Build(hud, windows);
        window.inventoryInputController = EditControls(hud, window.inventaryWidget);
        pause.saveGamePanel = SavePanel(windows).Object;
        PropPanels.Build(windows, window);
    }

    private static InventoryInputController EditControls(UiElement hud, InventaryWidget menu)
    {
        var controls = hud.With(new InventoryInputController());
        // In line with the build button, and gone with it wherever nothing can be built.
        var tools = UiRect.Of(menu.mainCallBtn);
        var take = tools.HudButton("TakeProp", Icons.Hand, controls.SelectBtnClick, ToolSize);
        // Take and release stand in the same place and answer to the same key. The controller
        // holds both objects, and only one should be active at a time.
        controls.selectItemBtn = take.Above(-1).Key(KeyMap.Take).Object;
        var release = tools.HudButton("ReleaseProp", Icons.Check, controls.DeselectBtnClick, ToolSize);
        controls.deselectItemBtn = release.Above(-1).Lit(Theme.Green).Key(KeyMap.Take).Object;

        // The height is exactly five rows of 50 and four gaps of 12, so another row needs 62 more.
        var panel = hud.Column("PropControls", gap: 12).Sized(RowWidth, 298).At(Anchor.Right, Theme.Margin + ToolSize + 22, 79);
        controls.rotationPanel = Strip(
            panel,
            "Turn",
            KeyMap.TurnProp,
            drag =>
            {
                // A strip reports drags and releases but no first press, so the press handler is
                // run before every drag step.
                controls.RotationAreaDown(drag);
                controls.RotationAreaDrag(drag);
            },
            controls.RotationAreaUp
        );
        // Tilt and roll need nothing done on release, so they leave out the last argument.
        controls.horizRotationPanel = Strip(panel, "Tilt", KeyMap.TiltProp, controls.OnVerticalRotate);
        controls.ZRotationPanel = Strip(panel, "Roll", KeyMap.RollProp, controls.OnZRotate);

        var distance = Pair(panel, "Distance", Icons.Minus, Icons.Plus, KeyMap.PropDistance);
        distance.Less.Held(controls.MinusBtnDown, controls.MinusBtnUp);
        distance.More.Held(controls.PlusBtnDown, controls.PlusBtnUp);
        controls.plusMinusButtonsPanel = distance.Row.Object;

        var size = Pair(panel, "Size", Icons.Minus, Icons.Plus, KeyMap.PropSize);
        size.Less.Held(controls.ScaleMinusBtnDown, controls.ScaleMinusBtnUp);
        size.More.Held(controls.ScalePlusBtnDown, controls.ScalePlusBtnUp);
        controls.scaleButtonsPanel = size.Row.Object;

        var sliders = Sliders(hud);
        controls.scalingSliders = sliders.Object;
        // Sits outside the row's left end: its own width of 50 and a gap of 10.
        size.Row.HudButton("StretchProp", Icons.Sliders, sliders.Show, ButtonSize)
            .At(Anchor.Left, -ButtonSize - 10)
            .Key(KeyMap.StretchProp);

        controls.throwBtn = ThrowButton(tools);
        var remove = tools.HudButton("RemoveProp", Icons.Trash, controls.RemoveSelectedItemBtnClick, ToolSize);
        controls.removeItemBtn = remove.Above(2).Lit(Theme.Red).Key(KeyMap.Remove).Object;
        return controls;
    }

    /// <summary>
    /// Counts places of 78 (a tool and a gap of 14) from the build button: throw is at 78, remove
    /// at 156, and take and release at -78.
    /// </summary>
    private static Button Above(this Button button, int places) => button.At(Anchor.Center, 0, (ToolSize + 14) * places);

    /// <summary>
    /// The button must carry an Image, or this throws.
    /// </summary>
    private static Button Lit(this Button button, Color color)
    {
        button.Get<Image>()!.Color = color.WithAlpha(0.8f);
        return button;
    }

    /// <summary>
    /// The button has no click action. Pressing and letting go are passed to the LongTapButton,
    /// while the bar's fill goes to the component that shows the strength.
    /// </summary>
    private static LongTapButton ThrowButton(UiElement parent)
    {
        var button = parent.HudButton("ThrowProp", Icons.Throw, size: ToolSize).Above(1).Key(KeyMap.ThrowProp);
        button.Bar("Strength", Theme.Gold, out var strength, ToolSize - 16, 10).At(Anchor.Top, 0, -3);
        button.With(new LongBtnTapRadialImage { img = strength });
        var hold = button.With(new LongTapButton());
        button.Held(hold.OnTouchDown, hold.OnTouchUp);
        return hold;
    }

    /// <summary>A captioned row between two buttons that are held down.</summary>
    private static (Image Row, Button Less, Button More) Pair(
        UiElement parent,
        string caption,
        Shape less,
        Shape more,
        (KeyBinding Less, KeyBinding More) keys
    )
    {
        var row = parent.Plate(caption, radius: 14).Tall(ButtonSize);
        // The caption is inset by 60 on both sides, which keeps it clear of the end buttons.
        row.Heading(caption, 18).Stretched(ButtonSize + 10, 0, ButtonSize + 10, 0);
        return (
            row,
            row.HudButton(caption + "Less", less, size: ButtonSize).At(Anchor.Left).Key(keys.Less),
            row.HudButton(caption + "More", more, size: ButtonSize).At(Anchor.Right).Key(keys.More)
        );
    }

    /// <summary>A strip to drag along, whose end buttons drag for as long as they are held.</summary>
    private static SceneObject Strip(
        UiElement parent,
        string caption,
        (KeyBinding, KeyBinding) keys,
        Action<Pointer> dragged,
        Action<Pointer>? released = null
    )
    {
        var (row, left, right) = Pair(parent, caption, Icons.Left, Icons.Right, keys);
        // The drag area stops short of both end buttons, so that they get their own presses.
        var area = row.Area(caption + "Strip").Stretched(ButtonSize, 0, ButtonSize, 0);
        area.Dragged += dragged;
        // Adding a null handler changes nothing, so a strip without a release action needs no
        // check.
        area.Released += released;
        // The end buttons feed the same handler as a finger on the strip, with -1 for left and +1
        // for right, from press to release.
        var nudge = row.With(new SteadyDrag { dragged = dragged });
        left.Held(() => nudge.Begin(-1), nudge.End);
        right.Held(() => nudge.Begin(+1), nudge.End);
        return row.Object;
    }

    private static ScalingSliders Sliders(UiElement hud)
    {
        var card = hud.Panel("ScaleSliders").Sized(440, 176).At(Anchor.Bottom, 0, Theme.Margin).FreesPointer().Hidden();
        var sliders = card.With(new ScalingSliders());
        var rows = card.Column(gap: 6, padding: 14);
        (sliders.sliderX, sliders.scaleXval) = Axis("X", Theme.Red, sliders.OnSliderX);
        (sliders.sliderY, sliders.scaleYval) = Axis("Y", Theme.Green, sliders.OnSliderY);
        (sliders.sliderZ, sliders.scaleZval) = Axis("Z", Theme.Blue, sliders.OnSliderZ);
        return sliders;

        (Slider, Label) Axis(string axis, Color color, Action<float> changed)
        {
            var row = rows.Row().Tall(44);
            row.Text("Axis", axis, 24).Outlined().Tinted(color).Wide(28);
            // The range starts at 0.1, so no axis can be flattened to zero or turned inside out
            // with these sliders.
            return (row.Slider("Scale" + axis, 0.1f, 7, changed), row.Text($"Scale{axis}Value").Outlined().Wide(60));
        }
    }

    private static SaveGamePanel SavePanel(UiElement windows)
    {
        const int LongestTitle = 19;
        var panel = new SaveGamePanel();
        // The close action reads panel.Object only when it runs, by which time the panel has been
        // attached at the end of this method.
        var window = windows.Window("SaveScene", "Save scene", 600, 250, () => panel.Object.SetActive(false)).Hidden();
        panel.gameNameInput = window.TextBox("SceneTitle", "Scene title");
        // With its suffix the title must still fit a room's name.
        panel.gameNameInput.MaxLength = LongestTitle;
        // Submitting the text, pressing Save and using the confirm key all end in OnSaveBtnClick.
        panel.gameNameInput.Submitted += _ => panel.OnSaveBtnClick();
        window.Caption("You will find it among your saved scenes.", 17).Tinted(Theme.Muted).Growing();
        window.Row().Button("SaveSceneConfirm", "Save", panel.OnSaveBtnClick, Theme.Green, Icons.Save).Key(KeyMap.Confirm);
        return window.With(panel);
    }
}
