namespace Barnstorm.Content;

/// <summary>
/// The developer's window of a match, opened from the pause window: a capture of the view, a pad that writes down the
/// pointers that touch it, and a marker that keeps itself tilted against its parent. Another tool adds its button to
/// <see cref="ButtonRow"/>.
/// </summary>
internal static class DeveloperTools
{
    /// <summary>The name of the row of the tools' buttons.</summary>
    public const string ButtonRow = "DeveloperToolButtons";

    /// <summary>Builds the window, hidden, and gives the action that opens it.</summary>
    public static Action Build(UiElement windows)
    {
        var window = windows.Window("DeveloperTools", "Developer tools", 760, 470, null).Hidden();
        window
            .Card.IconButton("DeveloperToolsClose", Icons.Close, () => window.Object.SetActive(false), Theme.Red, 48)
            .At(Anchor.TopRight, -14, -16)
            .Key(KeyMap.Back.Unmarked);

        var buttons = window.Body.Row(ButtonRow).Tall(52);
        buttons.Button("Capture", "Capture the view", Capture, Theme.Slate, Icons.Camera).Growing();

        var pad = window.Body.Plate("PointerPad", Theme.Well).Growing().Column(padding: 12);
        pad.Caption("Touch or click here", Theme.SmallSize);
        var test = pad.With(new PointersTest { logger = pad.Text("PointerLog", size: Theme.SmallSize).Growing() });
        var area = pad.With(new PointerArea());
        area.Pressed += pointer => test.OnPointerDown(pointer.Id);
        area.Released += pointer => test.OnPointerUp(pointer.Id);

        var tilt = window.Body.Row("TiltTest").Tall(60);
        tilt.Caption("Tilted against its frame", Theme.SmallSize).Growing();
        tilt.Group("TiltFrame").Sized(48, 48).Icon(Icons.Up, 40).With(new QTEST());

        return () => window.Object.SetActive(true);
    }

    /// <summary>Captures the main camera once, at the screen's size.</summary>
    private static void Capture()
    {
        var capture = new SceneObject("Capture");
        capture.Add<TakeScreenshot>();
        capture.Destroy();
    }
}
