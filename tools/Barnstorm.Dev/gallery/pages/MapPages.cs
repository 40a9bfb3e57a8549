/*
 * Adds a page of four views for each map in the atlas, and one sheet of all the map icons. Draw
 * builds the empty map once and photographs it from several places. Race tracks get a starting
 * grid and a driver's view where other maps show a team spot and a free spawn point.
 */
namespace Barnstorm.Dev;

/// <summary>Each map from above, as on its icon, from a team's end and from a free spawn point.</summary>
internal sealed class MapPages : IGalleryPages
{
    private static readonly Vector3 EyeHeight = new(0, 1.6f, 0);

    public void AddTo(Gallery gallery)
    {
        foreach (var map in Atlas.Maps)
            gallery.Add($"maps/{map.Id}", studio => Draw(studio, map));
        gallery.Sheet("Maps", () => Atlas.Maps.Select(map => (map.Title, map.ToRecord(0).icon!)));
    }

    private static void Draw(Studio studio, MapDesign map)
    {
        studio.Build(map.BuildEmpty);
        Screen.ShadowDistance = 90;
        var extent = map.Site.Extent;
        // Takes the depth, or 0.6 of the width if that is more, so wide maps still fit. An extent
        // of 100 by 50 gives 60, which puts the camera 51 up and 21.6 back.
        var span = Math.Max(extent.Y, extent.X * 0.6f);
        var whole = Bounds.Around(Vector3.Zero, new Vector3(extent.X, 60, extent.Y));
        (string, Texture)[] views = map is RaceTrackDesign track
            ?
            [
                ("From above", Above()),
                (map.Title, studio.Look(map.Postcard.Eye, map.Postcard.LookAt, whole)),
                ("Grid", Grid(track.Course)),
                ("At speed", AtSpeed(track.Course)),
            ]
            :
            [
                ("From above", Above()),
                (map.Title, studio.Look(map.Postcard.Eye, map.Postcard.LookAt, whole)),
                ("Team A", From(map.Plan.TeamA[0])),
                ("Spawn point", From(map.Plan.Spawns[0])),
            ];
        // Limits the sheet to two pictures of the first view's width.
        studio.Save($"maps/{map.Id}", ContactSheet.Of(views, widest: views[0].Item2.Width * 2));

        // Fog would veil the ground from this height. It is put back afterwards because the later
        // views share the atmosphere.
        Texture Above()
        {
            var air = Atmosphere.Current;
            var fog = air.Fog;
            air.Fog = false;
            var picture = studio.Look(new Vector3(0, span * 0.85f, -span * 0.36f), new Vector3(0, 0, -span * 0.08f), whole);
            air.Fog = fog;
            return picture;
        }

        Texture Grid(RaceCourse course)
        {
            // Looks from 14 behind the last slot to 20 beyond the first, so the whole grid lies
            // between.
            var (front, back) = (course.Grid[0], course.Grid[^1]);
            var way = Quaternion.Euler(0, back.Yaw, 0) * Vector3.Forward;
            return studio.Look(back.Position - way * 14 + Vector3.Up * 5, front.Position + way * 20);
        }

        // A driver's eye on the track a few gates in, looking down the road.
        Texture AtSpeed(RaceCourse course)
        {
            // Takes the fourth gate, or the last on a shorter course: two gates give index 1.
            var gate = course.Gates[Math.Min(3, course.Gates.Length - 1)];
            var way = Quaternion.Euler(0, gate.Yaw, 0) * Vector3.Forward;
            return studio.Look(gate.At + Vector3.Up * 1.3f - way * 6, gate.At + Vector3.Up * 1f + way * 30);
        }

        // The target is one unit ahead at eye height, so the view is level and faces along the
        // spot's yaw.
        Texture From(Spot spot) =>
            studio.Look(
                spot.Position + EyeHeight,
                spot.Position + EyeHeight + Quaternion.Euler(0, spot.Yaw, 0) * Vector3.Forward
            );
    }
}
