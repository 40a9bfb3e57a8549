/*
 * Builds the car, helicopter, plane and horse panels and hands their root objects to the match
 * window, all switched off. Each builder makes its input controller first, binds buttons to its
 * methods, and calls Finish last to collect the button images and attach the controller to the
 * panel. Steering, shooting and the like sit in an inner Driving group, while the get-out button
 * hangs on the panel itself. Main and Extra place buttons by slot, counted from the bottom right
 * corner.
 */
namespace Barnstorm.Content;

/// <summary>The match window's control panels, one per kind of vehicle. On a desktop the keys work the same buttons.</summary>
internal static class VehicleControls
{
    /// <summary>
    /// Slot positions come from these measures: a large button in slot 1 stands 24 + 96 + 14 = 134
    /// units from the right edge, a small one 24 + 62 + 14 = 100.
    /// </summary>
    private const float Margin = 24,
        Gap = 14;
    private const float Large = 96,
        Small = 62;

    /// <summary>The steering buttons sit above the health bar.</summary>
    private const float SteeringHeight = 172;

    /// <summary>
    /// Nothing is shown here; a panel stays hidden until its object is switched on.
    /// </summary>
    public static void Build(UiElement hud, GameWindow window)
    {
        window.CarControlsPanel = Car(hud);
        window.HeliControlsPanel = Helicopter(hud);
        window.PlaneControlsPanel = Plane(hud);
        window.HorseControlsPanel = Horse(hud);
    }

    private static SceneObject Car(UiElement hud)
    {
        var input = new CarInputController();
        var panel = hud.Group("CarControls").Hidden();
        // Gestures are read from an area of their own, and the controller gets both its press
        // events and its object.
        var gestures = panel.Area("CarGestures");
        gestures.Pressed += _ => input.OnGesturePointerDown();
        gestures.Released += _ => input.OnGesturePointerUp();
        input.gestureArea = gestures.Object;
        input.getOutFromCarBtn = GetOut(panel);

        var driving = Driving(panel, input);
        Steering(driving, input.OnLeftDown, input.OnLeftUp, input.OnRightDown, input.OnRightUp);
        Main(driving, "Accelerate", Icons.Up, 0, KeyMap.Forward).Held(input.OnAccelDown, input.OnAccelUp);
        Main(driving, "Brake", Icons.Brake, 1, KeyMap.Backward).Held(input.OnBrakeDown, input.OnBrakeUp);
        // Horn and lights start at slot 1 because the get-out button holds slot 0 of the same row.
        // It has another parent, but both groups fill the panel, so the slots line up.
        Extra(driving, "Horn", Icons.Horn, 1, KeyMap.Horn).Held(input.BibikBtnDown, input.BibikBtnUp);
        input.carLightsBtn = Lights(driving, 2, input.CarLightsBtnDown);
        input.boostBtn = Main(driving, "Boost", Icons.Flame, 2, KeyMap.Boost).Held(input.BoostBtnDown, input.BoostBtnUp).Object;
        return Finish(panel, input);
    }

    private static SceneObject Helicopter(UiElement hud)
    {
        var input = new HeliInputController();
        var panel = hud.Group("HeliControls").Hidden();
        var flying = Flying(panel, input);
        Main(flying, "Climb", Icons.Up, 0, KeyMap.Up).Held(input.OnEngineUpBtnDown, input.OnEngineUpBtnUp);
        Main(flying, "Sink", Icons.Down, 1, KeyMap.Down).Held(input.OnEngineDownBtnDown, input.OnEngineDownBtnUp);
        return Finish(panel, input);
    }

    private static SceneObject Plane(UiElement hud)
    {
        // Each axis levels out on its own delay: roll after 0.35, pitch only after three times
        // that, 1.05.
        const float levelAfter = 0.35f;
        var input = new PlaneInputController
        {
            m_ResetOrientationMethod = EResetOrientationMethod.PerAxis,
            m_ResetPitchAxisTimeToWait = levelAfter * 3,
            m_ResetRollAxisTimeToWait = levelAfter,
        };
        var panel = hud.Group("PlaneControls").Hidden();
        var flying = Flying(panel, input);
        Titled(Main(flying, "Faster", Icons.Plus, 0, KeyMap.Up), "Faster")
            .Held(input.OnEngineDownBtnDown, input.OnEngineDownBtnUp);
        Titled(Main(flying, "Slower", Icons.Minus, 1, KeyMap.Down), "Slower")
            .Held(input.OnEngineUpBtnDown, input.OnEngineUpBtnUp);
        return Finish(panel, input);
    }

    private static SceneObject Horse(UiElement hud)
    {
        var input = new HorseInputController();
        var panel = hud.Group("HorseControls").Hidden();
        // The returned object is not needed here, since the button already belongs to the panel;
        // only the car's controller keeps a reference.
        GetOut(panel);
        var riding = Driving(panel, input);
        Steering(riding, input.OnLeftDown, input.OnLeftUp, input.OnRightDown, input.OnRightUp);
        Main(riding, "Accelerate", Icons.Up, 0, KeyMap.Forward).Held(input.OnAccelDown, input.OnAccelUp);
        Main(riding, "Brake", Icons.Down, 1, KeyMap.Backward).Held(input.OnBrakeDown, input.OnBrakeUp);
        return Finish(panel, input);
    }

    /// <summary>
    /// Common to all four panels. The group becomes the controller's window, so switching it off
    /// hides what is inside it but leaves the get-out button.
    /// </summary>
    private static UiRect Driving(UiRect panel, VehiclePanel input)
    {
        var driving = panel.Group("Driving");
        input.window = driving.Object;
        // Stands above both button rows: 24 + 96 + 62 + 42 = 224 units up, while the small row
        // ends at 24 + 96 + 21 + 62 = 203.
        input.shootBtn = driving
            .HudButton("VehicleShoot", Icons.Crosshair, size: Large)
            .At(Anchor.BottomRight, Margin, Margin + Large + Small + Gap * 3)
            .Held(input.ShootBtnDown, input.ShootBtnUp)
            .Key(KeyMap.Fire)
            .Object;
        return driving;
    }

    /// <summary>
    /// What both aircraft share: a stick in place of steering buttons, and lights in slot 1 beside
    /// the get-out button in slot 0.
    /// </summary>
    private static UiRect Flying(UiRect panel, AircraftPanel input)
    {
        var flying = Driving(panel, input);
        input.myJoystick = flying.Joystick("FlightStick");
        input.lightsBtn = Lights(flying, 1, input.LightsBtnDown);
        GetOut(panel);
        return flying;
    }

    /// <summary>
    /// Both buttons count from the left edge, the right one starting at 24 + 96 + 14 = 134. The
    /// handlers come as plain actions, so car and horse controllers can both use this.
    /// </summary>
    private static void Steering(UiRect driving, Action leftDown, Action leftUp, Action rightDown, Action rightUp)
    {
        driving
            .HudButton("SteerLeft", Icons.Left, size: Large)
            .At(Anchor.BottomLeft, Margin, SteeringHeight)
            .Held(leftDown, leftUp)
            .Key(KeyMap.Left);
        driving
            .HudButton("SteerRight", Icons.Right, size: Large)
            .At(Anchor.BottomLeft, Margin + Large + Gap, SteeringHeight)
            .Held(rightDown, rightUp)
            .Key(KeyMap.Right);
    }

    private static SceneObject GetOut(UiRect panel)
    {
        var button = Extra(panel, "GetOut", Icons.Exit, 0, KeyMap.Use);
        // The switcher is looked up at each click, so it need not exist yet when the panel is
        // built.
        button.Clicked += () => CarOrPlayerSwitcher.instance.GetOutFromCar(true);
        return button.Object;
    }

    private static SceneObject Lights(UiRect parent, int slot, Action toggle)
    {
        var button = Extra(parent, "Lights", Icons.Headlight, slot, KeyMap.Lights);
        // Bound to the press alone, with no release handler, unlike the held buttons.
        button.Pressed += toggle;
        return button.Object;
    }

    /// <summary>A large button in the bottom row, counted from the right.</summary>
    private static Button Main(UiRect parent, string name, Shape icon, int slot, KeyBinding key) =>
        parent.HudButton(name, icon, size: Large).At(Anchor.BottomRight, Margin + slot * (Large + Gap), Margin).Key(key);

    /// <summary>A small button in the row above.</summary>
    private static Button Extra(UiRect parent, string name, Shape icon, int slot, KeyBinding key) =>
        parent
            .HudButton(name, icon, size: Small)
            .At(Anchor.BottomRight, Margin + slot * (Small + Gap), Margin + Large + Gap * 1.5f)
            .Key(key);

    /// <summary>
    /// The caption is the English text from Labels.Vehicles, so a change here needs the same change
    /// there to keep its translations. It sits 2 units below the button's top edge.
    /// </summary>
    private static Button Titled(Button button, string english)
    {
        button.Caption(english, size: 15).At(Anchor.Top, 0, 2).Outlined();
        return button;
    }

    /// <summary>
    /// Must come after the last button, as buttons added later would be missing from buttonsImages.
    /// </summary>
    private static SceneObject Finish(UiRect panel, VehiclePanel input)
    {
        // Inactive objects have to be included, because the panel is already hidden by now and the
        // search would otherwise pass over its buttons. Each button contributes the images on and
        // below its own object.
        input.buttonsImages =
        [
            .. panel
                .Object.GetAllInChildren<Button>(includeInactive: true)
                .SelectMany(button => button.Object.GetAllInChildren<Image>(includeInactive: true)),
        ];
        return panel.With(input).Object;
    }
}
