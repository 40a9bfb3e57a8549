/*
 * Builds a window of camera, shading, quality and room rows and connects each group to the widget
 * that runs it. Build creates everything once and leaves it hidden; the action it returns and the
 * close button only switch the window on and off, so the controls last between openings.
 */
namespace Barnstorm.Content;

/// <summary>The window of this client's own view: how far and how wide the camera sees, the quality, and the room.</summary>
internal static class ViewWindow
{
    private const float ValueWidth = 70;

    /// <summary>Builds the window, hidden, and gives the action that opens it.</summary>
    public static Action Build(UiElement windows)
    {
        var window = windows.Window("ViewWindow", "View", 760, 470, null).Hidden();
        window
            .Card.IconButton("ViewWindowClose", Icons.Close, () => window.Object.SetActive(false), Theme.Red, 48)
            .At(Anchor.TopRight, -14, -16)
            .Key(KeyMap.Back.Unmarked);

        var distance = window.Body.Group("ViewDistanceBlock").Tall(104);
        var distanceRows = distance.Column(gap: 6);
        var far = distanceRows.Field("View distance", captionWidth: 200).Tall(44);
        var farthest = far.Slider("ViewDistance", 10, 300);
        farthest.WholeNumbers = true;
        // The widget is made before the shading buttons, which take its methods as their handlers.
        // It sits on the block that holds both rows.
        var distanceWidget = distance.With(
            new CameraDistanceWidget
            {
                slider = farthest,
                sliderValueText = far.Text("ViewDistanceValue", align: TextAlign.Right).Wide(ValueWidth),
            }
        );
        var shading = distanceRows.Row(gap: 8).Tall(50);
        shading.Button("SimpleShading", "Simple shading", distanceWidget.MobileShadersClick, Theme.Slate, Icons.Bolt).Growing();
        shading.Button("FullShading", "Full shading", distanceWidget.StandardShadersClick, Theme.Slate, Icons.Sun).Growing();

        var wide = window.Body.Field("Field of view", captionWidth: 200).Tall(44);
        wide.With(
            new CameraFOVWidget
            {
                slider = wide.Slider("FieldOfView", 40, 110),
                sliderValueText = wide.Text("FieldOfViewValue", align: TextAlign.Right).Wide(ValueWidth),
            }
        );

        var quality = window.Body.Group("Quality").Tall(52);
        // Attached before its buttons exist, because they need its handlers; the two button fields
        // are filled straight after.
        var tier = quality.With(new DevicePowerWidget());
        tier.standardBtn = quality
            .Button("BestQuality", "Best quality", tier.OnStandardBtnClick, Theme.Blue, Icons.Star)
            .Stretched()
            .Object;
        // Both buttons fill the same box, so this one covers the other while both are active.
        tier.topBtn = quality
            .Button("AutoQuality", "Automatic quality", tier.OnTopBtnClick, Theme.Green, Icons.Refresh)
            .Stretched()
            .Object;

        var room = window.Body.Plate("RoomInfo", Theme.Well).Tall(112).Column(gap: 2).Stretched(18, 8, 18, 8);
        room.With(
            new ServerInfoPanel
            {
                serverName = Line(room, "Room", "RoomName"),
                serverPass = Line(room, "Password", "RoomPassword"),
                invItemsCount = Line(room, "Props", "RoomProps"),
            }
        );
        return () => window.Object.SetActive(true);
    }

    /// <summary>
    /// Adds a captioned row and returns its label for the room panel to write to; it shows a dash
    /// until then.
    /// </summary>
    private static Label Line(UiElement rows, string caption, string name)
    {
        var row = rows.Field(caption, captionWidth: 200).Tall(32);
        return row.Text(name, "-", align: TextAlign.Left).Verbatim();
    }
}
