/*
 * Works in two stages, the first choosing the track for the second. Views draws each track in a
 * windowed client and records the cost of every viewpoint; the track of the view with the most
 * triangles goes to Frames. There a room of clients is set up through the menus, each car is
 * handed to its bot, and ClientFrames times the creating client. The windowed client is disposed
 * before the race begins, so it does not weigh on the timed frames.
 */
namespace Barnstorm.Dev;

/// <summary>
/// The worst view of any track with a full grid, drawn; then one client's frame, without drawing, while twenty cars race
/// round the heaviest track, each driven on its own client.
/// </summary>
internal sealed class RaceBench : IBench
{
    private const int Cars = 20;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 1800;
    private const int WarmUpViews = 3;
    /// <summary>
    /// Takes the waypoints at index 0, 3, 6 and so on.
    /// </summary>
    private const int GateStride = 3;
    private const float DriverEye = 1.3f;
    private const string Room = "Bench race";

    private static readonly MapID[] Tracks =
    [
        MapID.RaceTrack1,
        MapID.Race2,
        MapID.Race3,
        MapID.Race4,
        MapID.RallyTrack1,
        MapID.RallyTrack2,
        MapID.RallyTrack3,
        MapID.RallyTrack4,
        MapID.GridRace,
    ];

    public string Name => "race";

    public IEnumerable<(string Name, double Value)> Run()
    {
        var views = Views();
        var worst = views.MaxBy(view => view.Triangles);
        Console.Error.WriteLine($"The heaviest track is {worst.Track}.");
        var (milliseconds, bytes, metres) = Frames(worst.Track);

        foreach (var figure in ClientFrames.Figures("race", milliseconds, bytes))
            yield return figure;
        // The two maxima are taken separately, so they may come from different views and even
        // different tracks.
        yield return ("race_view_draw_calls", views.Max(view => view.DrawCalls));
        yield return ("race_view_triangles", views.Max(view => view.Triangles));
        yield return ("race_metres_per_car", metres);
    }

    /// <summary>From the back of a full grid, and from a driver's seat at every few gates.</summary>
    private static List<(MapID Track, int DrawCalls, int Triangles)> Views()
    {
        using var game = new WindowedClient();
        var views = new List<(MapID, int, int)>();
        foreach (var track in Tracks)
        {
            game.World.OpenMap(game.Client, track);
            var eyes = game.Client.Get(static () =>
            {
                // Cars are set on the start slots only to be drawn; nobody drives them. The eyes
                // are gathered as plain positions and rotations, and ToArray runs the query while
                // still inside the client's call.
                var grid = RaceArenaScript.instance!.PinstonCupStartPoints;
                foreach (var slot in grid)
                    Templates.Find("Runabout")!.Instantiate().SetPose(slot.Position, slot.Rotation);
                var back = grid[^1];
                var points = TrackWaypointsEditor.instance!.waypoints;
                // The first eye is 8 units behind the last slot and 3 above it, looking along the
                // grid. The others sit 2.7 below their waypoints (1.3 - 4).
                return new[] { (back.Position - back.Forward * 8 + Vector3.Up * 3, back.Rotation) }
                    .Concat(
                        points
                            .Where((_, index) => index % GateStride == 0)
                            .Select(point => (point.Object.Position + Vector3.Up * (DriverEye - 4), point.Object.Rotation))
                    )
                    .ToArray();
            });
            var camera = Camera(game);
            foreach (var (at, rotation) in eyes)
            {
                camera.SetPose(at, rotation);
                for (var frame = 0; frame < WarmUpViews; frame++)
                    game.Frame();
                // Read after the last of the three frames, so the figures belong to the new pose
                // and not to the previous one.
                var cost = game.Graphics.Statistics;
                views.Add((track, cost.DrawCalls, cost.Triangles));
            }
            game.World.LeaveMap(game.Client);
        }
        return views;
    }

    /// <summary>
    /// Adds a camera with the far clip and culling mask of the one in play, so that it sees as
    /// much, and with the highest possible priority. A frame is run first, before the main camera
    /// is looked up.
    /// </summary>
    private static SceneObject Camera(WindowedClient game)
    {
        game.Frame();
        // The full name is needed because this method is itself called Camera and would hide the
        // type here.
        var played = Barnstorm.Engine.Camera.Main!;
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

    /// <summary>
    /// Creates the race through the menu screens, then lets the other clients join it by its title.
    /// The presses follow the order in which the screens lead to one another.
    /// </summary>
    private static (List<double> Milliseconds, long BytesPerFrame, float Metres) Frames(MapID track)
    {
        using var world = new TestWorld();
        var measured = world.AddClient();
        measured.Press("MainMenu/Multiplayer");
        measured.Press("Browser/Create");
        measured.Press("Creation/Racing");
        measured.Type("Creation/RoomTitle", Room);
        measured.Press($"Creation/{track}");
        measured.Press("Creation/Create");
        measured.Press("RacePanel/Cars");
        world.Enter(measured);
        while (world.Clients.Count < Cars)
            world.Join(room: Room);
        // The next step uses each client's own car, so every client must first have its race
        // controller and a list of racers.
        world.WaitUntil(
            () => world.Clients.All(client => client.Get(static () => RaceGameController.instance?.RacersInfos.Count > 0)),
            within: 80
        );
        foreach (var client in world.Clients)
            client.Do(static () => RaceGameController.instance!.myCar!.SetAsBot(true));

        // No action is passed, since the bots do the driving and no keys need pressing.
        var (milliseconds, bytes) = ClientFrames.Measure(world, measured, WarmUpFrames, MeasuredFrames);
        // Each client reports its own car's distance. It is read once at the end, with nothing
        // subtracted for the warm-up, and the sum is divided by the 20 cars.
        var metres = world.Clients.Sum(client =>
            client.Get(static () => RaceGameController.instance!.myCar!.followAI.completedWayLength)
        );
        return (milliseconds, bytes, metres / Cars);
    }
}
