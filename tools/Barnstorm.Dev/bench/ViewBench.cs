/*
 * Surveys each map from a few spawn points with a camera of its own, keeping a View with the pose
 * and cost of every shot. The shot with the most triangles is then taken again by Crowd from the
 * same pose, with players standing before it. In between, TextureCameras compares frames with and
 * without the mirrors and the tracking station drawing. All of it shares one windowed client, so
 * each step leaves its map before the next opens one, except the crowd, which comes last.
 */
using System.Diagnostics;

namespace Barnstorm.Dev;

/// <summary>Looks round every map alone, then fills the heaviest view with players.</summary>
internal sealed class ViewBench : IBench
{
    private const int Headings = 4;
    private const int WarmUpFrames = 3;
    private const int TimedFrames = 8;
    private const int Players = 20;
    private const int PlayersPerRow = 5;

    public string Name => "view";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var game = new WindowedClient();
        // The list is built at once, so all surveys are finished before the heaviest and slowest
        // are picked.
        var views = MapVisits.All().SelectMany(map => Survey(game, map)).ToList();
        var heaviest = views.MaxBy(view => view.Cost.Triangles)!;
        var slowest = views.MinBy(view => view.FramesPerSecond)!;
        Console.Error.WriteLine($"The heaviest map is {heaviest.Map}, the slowest {slowest.Map}.");
        // Measured before the crowd, which stays in its room.
        var screens = TextureCameras(game);
        // Joins the list after the slowest view was chosen: the crowd can raise the draw call and
        // triangle maxima but does not enter the frame rate figure.
        views.Add(Crowd(game, heaviest));

        yield return ("view_draw_calls_max", views.Max(view => view.Cost.DrawCalls));
        yield return ("view_triangles_max", views.Max(view => view.Cost.Triangles));
        yield return ("software_fps_min", slowest.FramesPerSecond);
        yield return ("view_texture_camera_ms", screens);
    }

    /// <summary>What the mirrors and the tracking station cost a frame while they draw, before a wall of playing screens.</summary>
    private static double TextureCameras(WindowedClient game)
    {
        const int Frames = 120;
        game.World.OpenMap(game.Client, MapID.Empty2Grass);
        ScreenWall.Raise(game.Client);
        // Lets the spawned props and screens settle before the first timing.
        for (int frame = 0; frame < 60; frame++)
            game.Frame();
        var (drawing, idle, drawings) = (double.MaxValue, double.MaxValue, 0);
        // Drawing and idle runs alternate, and the fastest of three is kept for each, which damps
        // disturbances from the rest of the machine. With 9 ms drawing and 7 ms idle the result is
        // 2 ms.
        for (int round = 0; round < 3; round++)
        {
            ScreenWall.LetDraw(game.Client, true);
            var before = ScreenWall.Drawings(game.Client);
            drawing = Math.Min(drawing, MillisecondsPerFrame(game, Frames));
            // Overwritten each round, so the number printed is that of the last round, whose frame
            // count the message names.
            drawings = ScreenWall.Drawings(game.Client) - before;
            ScreenWall.LetDraw(game.Client, false);
            idle = Math.Min(idle, MillisecondsPerFrame(game, Frames));
        }
        Console.Error.WriteLine($"The mirrors and the station drew {drawings} pictures in {Frames} frames.");
        game.World.LeaveMap(game.Client);
        // Noise can make the idle run the slower one; the cost is then given as zero and not as a
        // negative time.
        return Math.Max(0, drawing - idle);
    }

    /// <summary>
    /// An average over the whole run, so single slow frames are spread out.
    /// </summary>
    private static double MillisecondsPerFrame(WindowedClient game, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < frames; frame++)
            game.Frame();
        return clock.Elapsed.TotalMilliseconds / frames;
    }

    /// <summary>
    /// Uses the first point of at most two groups of spawn points, with four headings each, so a
    /// map gives up to eight views.
    /// </summary>
    private static List<View> Survey(WindowedClient game, MapID map)
    {
        game.World.OpenMap(game.Client, map);
        var camera = AddCamera(game);
        var views = new List<View>();
        foreach (var points in game.Client.SpawnPoints().Take(2))
        {
            for (int heading = 0; heading < Headings; heading++)
            {
                // The headings turn from the spawn point's own rotation by 0, 90, 180 and 270
                // degrees.
                camera.SetPose(
                    points[0].Position + Vector3.Up * MapVisits.EyeHeight,
                    points[0].Rotation * Quaternion.Euler(0, 360f * heading / Headings, 0)
                );
                views.Add(Measure(game, map, camera));
            }
        }
        game.World.LeaveMap(game.Client);
        return views;
    }

    /// <summary>
    /// Adds 19 visitors, the client itself being the twentieth player, and measures from the given
    /// view's eye.
    /// </summary>
    private static View Crowd(WindowedClient game, View view)
    {
        game.World.OpenMap(game.Client, view.Map);
        for (int i = 0; i < Players - 1; i++)
        {
            // Rows of five, spaced 1.5 apart and centred on the line of sight, the first 6 units
            // ahead and each next one 3 further. Visitor 0 stands at (-3, 0, 6), visitor 18 at
            // (1.5, 0, 15), both turned with the view.
            var spot = view.Eye + view.Rotation * new Vector3((i % PlayersPerRow - 2) * 1.5f, 0, 6 + i / PlayersPerRow * 3);
            game.World.AddVisitor().Do(() => GameController.instance.OurPlayer!.Object.Position = spot);
        }
        // Gives the moved players time to show up on the measuring client.
        game.World.Wait(1);
        var camera = AddCamera(game);
        camera.SetPose(view.Eye, view.Rotation);
        return Measure(game, view.Map, camera);
    }

    /// <summary>A camera like the game's, which no rule moves.</summary>
    private static SceneObject AddCamera(WindowedClient game)
    {
        // A frame is run before the main camera is read, as its far clip and culling mask are
        // copied.
        game.Frame();
        var played = Camera.Main!;
        return new SceneObject("Survey")
            .Add(
                new Camera
                {
                    Priority = int.MaxValue,
                    FarClip = played.FarClip,
                    CullingMask = played.CullingMask,
                }
            )
            .Object;
    }

    // The warm-up takes the frames in which the shadows of still things are drawn anew, as they are now and then in play.
    private static View Measure(WindowedClient game, MapID map, SceneObject camera)
    {
        for (int frame = 0; frame < WarmUpFrames; frame++)
            game.Frame();
        var clock = Stopwatch.StartNew();
        for (int frame = 0; frame < TimedFrames; frame++)
            game.Frame();
        // The statistics are those standing after the last timed frame, while the rate covers all
        // eight: 8 frames in half a second give 16.
        return new View(
            map,
            camera.Position,
            camera.Rotation,
            game.Graphics.Statistics,
            TimedFrames / clock.Elapsed.TotalSeconds
        );
    }

    /// <summary>
    /// Eye and rotation are kept beside the cost so that Crowd can return to exactly the same view.
    /// </summary>
    private sealed record View(MapID Map, Vector3 Eye, Quaternion Rotation, DrawStatistics Cost, double FramesPerSecond);
}
