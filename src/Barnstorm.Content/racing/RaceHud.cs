/*
 * Builds the race display on two canvases: the panel with its instruments on one, the manager of
 * the car tags on the other. Build makes the elements and stores them in the fields of a single
 * Radar, which joins the panel once they are set. The Marker and Tag templates go to Radar and
 * RaceHudManager as prefabs. Finally the manager gets the rectangles of the three instrument
 * panels.
 */
namespace Barnstorm.Content;

/// <summary>The race panel with speedometer, place, lap, times and minimap, and the tags over other drivers' cars.</summary>
internal static class RaceHud
{
    private const float Edge = 16;
    /// <summary>
    /// Size of the picture itself: its plate is 16 larger, 226, and the picture is inset by 8 on
    /// each side.
    /// </summary>
    private const float MapSize = 210;
    private const float DialSize = 150;

    private static readonly Template Marker = Screens.Item(
        "RadarCar",
        parent =>
        {
            var marker = parent.Group("RadarCar").Sized(16, 16);
            // The bar starts with no height; RadarCar holds its rectangle and so can resize it.
            var speed = marker.Plate("SpeedIndicator", Theme.Gold.WithAlpha(0.7f), 2).Sized(0, 4).At(Anchor.Center, 0, -9);
            var icon = marker.Icon(Icons.Up, 16);
            marker.With(
                new RadarCar
                {
                    rectTransform = marker.Rect,
                    icon = icon,
                    speedIndicator = speed.Rect,
                    ourCarColor = Theme.Gold,
                    enemyCarColor = Theme.Red,
                    crashedCarColor = Theme.Muted,
                    crashedCarSprite = Icons.Skull,
                }
            );
        }
    );

    private static readonly Template Tag = Screens.Item(
        "CarTag",
        parent =>
        {
            var tag = parent.Group("CarTag").Sized(170, 40).At(Anchor.BottomLeft);
            // The pivot lies halfway across the width, so a tag is centred sideways on the point
            // where it is placed.
            tag.Rect.Pivot = new Vector2(0.5f, 0);
            tag.Bar("CarHitPoints", Theme.Green, out var line, 76, 8).At(Anchor.Bottom);
            var name = tag.Text("DriverName", size: 16).Outlined().Verbatim().Along(Anchor.Top, 26);
            tag.With(
                new CarHUD
                {
                    rectTr = tag.Rect,
                    plName = name,
                    lineRectTransform = line.Rect,
                    limeImg = line,
                    greenColor = Theme.Green,
                    orangeColor = Theme.Orange,
                    redColor = Theme.Red,
                }
            );
        }
    );

    public static void Build(Canvas hudCanvas, Canvas tagsCanvas)
    {
        // Kept in a variable because coveringPanels can only be filled once the panels below
        // exist.
        var tags = tagsCanvas.Object.Add(
            new RaceHudManager
            {
                carHudPrefab = Tag,
                container = tagsCanvas.Object,
                canvas = tagsCanvas,
            }
        );

        var hud = UiRect.Of(hudCanvas.Object).Group("RacePanel");
        hud.With(new RacingGameWindow { mainUI = hud.Object });
        var radar = new Radar { radarCarPrefab = Marker };

        var map = hud.Plate("Minimap", Theme.Glass, 18).Sized(MapSize + 16, MapSize + 16).At(Anchor.TopLeft, Edge, Edge);
        radar.container = map.Picture("MinimapPicture", radius: 12).Stretched(8);
        // Markers are children of the picture, so clipping cuts them off at its edge instead of
        // letting them spill over the screen.
        radar.container.Rect.Clips = true;

        // The map plate ends at 16 + 226 = 242 and the board starts at 16 + 210 + 28 = 254, which
        // leaves a gap of 12.
        var board = hud.Plate("RaceBoard", Theme.Glass, 18)
            .Sized(MapSize + 16, 190)
            .At(Anchor.TopLeft, Edge, Edge + MapSize + 28);
        // The five rows need 153.9 at 1.35 times their text sizes; with four gaps of 2 and padding
        // of 10 at both ends that makes 181.9 of the board's 190. A further row needs a taller
        // board.
        var rows = board.Column("RaceRows", gap: 2, padding: 10);
        radar.playerPosInRace = Line(rows, "Place", Icons.Trophy, Theme.Gold, 30, "RacePlace");
        radar.lapPosInRace = Line(rows, "Lap", Icons.Flag, Theme.Paper, 26, "RaceLap");
        radar.lapTime = Line(rows, "Lap time", Icons.Clock, Theme.Paper, 22, "RaceLapTime");
        radar.recordLapTime = Line(rows, "Best lap", Icons.Star, Theme.Teal, 18, "RecordLap");
        radar.recordRaceTime = Line(rows, "Best race", Icons.Crown, Theme.Teal, 18, "RecordRace");

        // A corner radius of half the side makes the plate round; the face, inset by 10, has a
        // radius smaller by 10 to stay concentric.
        var dial = hud.Plate("Speedometer", Theme.Glass, DialSize / 2).Sized(DialSize, DialSize).At(Anchor.TopRight, Edge, 78);
        dial.Plate("DialFace", Theme.Panel.WithAlpha(0.6f), DialSize / 2 - 10).Stretched(10);
        var pivot = dial.Group("ArrowPivot").Sized(4, 4).At(Anchor.Center);
        // The arrow is 75 - 18 = 57 long and its middle is shifted by -37.5 + 9 = -28.5, half that
        // length. Turned by 90 degrees it lies along the shift with one end on the pivot, so
        // turning the pivot sweeps it like a needle. Change length and shift together.
        pivot.Plate("Arrow", Theme.Red, 3).Sized(6, DialSize / 2 - 18).At(Anchor.Center, -DialSize / 4 + 9, 0).Object.LocalEuler =
            new Vector3(0, 0, 90);
        radar.speedometerArrow = pivot.Object;
        radar.speedometerText = dial.Text("Speed", "0.0", 30).Outlined().Sized(DialSize, 40).At(Anchor.Center, 0, -26);
        dial.Caption("km/h", Theme.SmallSize).Tinted(Theme.Muted).Sized(DialSize, 22).At(Anchor.Center, 0, -52);

        hud.Object.Add(radar);
        tags.coveringPanels.AddRange([map.Rect, board.Rect, dial.Rect]);
    }

    /// <summary>
    /// Builds one captioned row and returns only its value label, for Radar to keep. The fixed
    /// caption width lines the values up across rows of different text sizes.
    /// </summary>
    private static Label Line(UiElement rows, string caption, Shape icon, Color color, float size, string name)
    {
        var row = rows.Row(name + "Row", gap: 6).Tall(size * 1.35f);
        row.Icon(icon, size * 0.8f, color);
        row.Caption(caption, Theme.SmallSize, TextAlign.Left).Tinted(Theme.Muted).Wide(82);
        return row.Text(name, "0", size, TextAlign.Right).Outlined().Tinted(color);
    }
}
