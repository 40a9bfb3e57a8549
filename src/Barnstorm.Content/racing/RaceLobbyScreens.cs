/*
 * Builds two groups of race screens: the countdown with its start lights, and the choice of car.
 * Each Add method lays out its elements, hides the panels and hands them to a component on the
 * group's root, RaceLobbyWindow or RaceCarSelectionWidget. The roots themselves are not hidden,
 * only the panels inside them. Build then places both groups among the windows.
 */
namespace Barnstorm.Content;

/// <summary>The countdown before a race, the start lights and the choice of car.</summary>
internal static class RaceLobbyScreens
{
    private const float Edge = 16;
    private const float LampSize = 62;
    private const float CarCellWidth = 200,
        CarCellHeight = 150;

    private static readonly Color LampOff = Color.Hex(0x2A2F45);

    /// <summary>
    /// Serves as the buttonPrefab of the car choice. One inset is deeper by Theme.Lip, which keeps
    /// the picture off the tile's lip.
    /// </summary>
    private static readonly Template CarButton = Screens.Item(
        "CarButton",
        parent =>
        {
            var tile = parent.Tile("CarButton");
            tile.Picture("CarPicture", standIn: Icons.Car, radius: Theme.Radius - 4).Stretched(6, 6, 6, 6 + Theme.Lip);
        }
    );

    /// <summary>
    /// Builds the lobby's screens beneath the match's own windows, so that the pause window opens over the countdown and
    /// the choice of car.
    /// </summary>
    public static void Build(UiElement windows, GameWindow match)
    {
        // The order matters: the countdown takes place 0 first, then the choice takes place 1
        // right above it. Placing the choice first would let the countdown push it up to 2, above
        // one of the match's own windows.
        AddLobbyWindow(windows).Object.SiblingIndex = 0;
        AddCarChoice(windows, match).Object.SiblingIndex = 1;
    }

    private static UiElement AddLobbyWindow(UiElement windows)
    {
        var root = windows.Group("RaceLobby");
        // A Spatial of 0 plays the beeps flat, without a position in the scene. RaceLobbyWindow
        // gets this source together with the three sounds.
        var sound = root.Object.Add(new SoundSource { Spatial = 0, Volume = 0.8f });

        // Hidden applies to this panel alone, so the root that carries the component and the sound
        // source stays active.
        var count = root.Plate("RaceCountdown", Theme.Glass, 24).Sized(330, 96).At(Anchor.Top, 0, Edge).Hidden();
        count.Caption("Race starts in", Theme.SmallSize).Tinted(Theme.Muted).Along(Anchor.Top, 26, 8);
        var timer = count.Text("RaceTimer", "35.00", 40).Outlined().Tinted(Theme.Gold).Along(Anchor.Bottom, 52, 8, 80);
        var joined = count.Group("Joined").Sized(76, 34).At(Anchor.BottomRight, 10, 14);
        joined.Icon(Icons.People, 22, Theme.Muted).At(Anchor.Left);
        var joinedCount = joined.Text("JoinedCount", "1/20", Theme.SmallSize).Outlined().Stretched(26, 0, 0, 0);

        // The gantry takes the upper 120 of the 220 and the GO! heading the lower 80, which leaves
        // 20 between them.
        var lights = root.Group("StartLights").Sized(420, 220).At(Anchor.Top, 0, 70).Hidden();
        var gantry = lights.Plate("LightsGantry", Theme.Ink, 30).Sized(360, 120).At(Anchor.Top);
        gantry.Plate("GantryFace", Theme.Panel, 24).Stretched(8);
        var reds = new List<SceneObject>();
        for (var i = 0; i < 3; i++)
        {
            // Lamps are 62 wide and 30 apart, so the three stand at -92, 0 and 92.
            var x = (i - 1) * (LampSize + 30);
            gantry.Icon(Icons.Circle, LampSize, LampOff).At(Anchor.Center, x).Named("LampOff" + i);
            // Each red lamp lies exactly over a dark one that stays visible, so hiding the red
            // shows an unlit lamp. Names count from 1 here, while the dark lamps count from 0.
            reds.Add(
                gantry.Icon(Icons.Circle, LampSize, Theme.Red).At(Anchor.Center, x).Named("RedLight" + (i + 1)).Hidden().Object
            );
        }
        // Only the group is hidden, not its lamps, so switching it on lights all three at once. It
        // is made after the reds and uses the same positions, so it covers them.
        var greens = gantry.Group("GreenLights").Stretched().Hidden();
        for (var i = 0; i < 3; i++)
            greens.Icon(Icons.Circle, LampSize, Theme.Green).At(Anchor.Center, (i - 1) * (LampSize + 30));
        var go = lights.Heading("GO!", 64).Named("GoGoGo").Tinted(Theme.Green).Sized(300, 80).At(Anchor.Bottom).Hidden();

        root.With(
            new RaceLobbyWindow
            {
                timerWindow = count.Object,
                timer = timer,
                joinedCount = joinedCount,
                startLightsWindow = lights.Object,
                redImage1 = reds[0],
                redImage2 = reds[1],
                redImage3 = reds[2],
                greens = greens.Object,
                gasGasGasImg = go.Object,
                audioSource = sound,
                redSound = RaceSounds.Red,
                yellowSound = RaceSounds.Amber,
                greenSound = RaceSounds.Green,
            }
        );
        return root;
    }

    private static UiElement AddCarChoice(UiElement windows, GameWindow match)
    {
        var root = windows.Group("CarChoice");
        // The window starts hidden while its root stays active with the selection component on it.
        var window = root.Window("CarSelection", "Choose your car", 760, 470).Hidden();

        // The choice cannot be put off, so Escape opens the pause window over it. Its key sits on a speck at the card's
        // corner, which the window itself would otherwise cover.
        var pause = window.Card.Group("ChoicePause").Sized(1, 1).At(Anchor.TopLeft).With(new Button { IsSilent = true });
        // Calls the same handler as the match's window, so pausing from here needs no logic of its
        // own.
        pause.Clicked += match.OnPause;
        pause.Key(KeyMap.Back.Unmarked);

        var grid = window.ScrollGrid("Cars", CarCellWidth, CarCellHeight);
        grid.Growing();
        var bottom = window.Row("ChoiceBottom").Tall(44);
        bottom.Icon(Icons.Clock, 30, Theme.Muted);
        var timer = bottom.Text("ChoiceTimer", "10.0", 28).Outlined().Tinted(Theme.Gold).Wide(90);
        bottom.Caption("A car is picked for you when time runs out.", Theme.SmallSize, TextAlign.Left).Tinted(Theme.Muted);
        // The container is the grid's content rather than the grid, so that car buttons added to
        // it scroll.
        root.With(
            new RaceCarSelectionWidget
            {
                window = window.Object,
                container = grid.Content.Object,
                buttonPrefab = CarButton,
                timerText = timer,
            }
        );
        return root;
    }
}
