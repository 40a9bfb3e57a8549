namespace Barnstorm.Game.Tests;

/// <summary>Races on the first track, and short names for what lambdas reach inside a client.</summary>
public abstract class RaceTest : IDisposable
{
    protected TestWorld World { get; } = new();

    protected static RaceGameController Race => RaceGameController.instance!;

    protected static RaceCarController OurCar => Race.myCar!;

    protected static List<SceneObject> Gates => [.. TrackWaypointsEditor.instance!.waypoints.Select(point => point.Object)];

    public void Dispose() => World.Dispose();

    /// <summary>Creates a race room through the menus and waits for our rooster.</summary>
    protected TestClient Host(int players = 20, MapID map = MapID.RaceTrack1, string vehicles = "Cars", TestClient? client = null)
    {
        client ??= World.AddClient();
        client.Press("MainMenu/Multiplayer");
        client.Press("Browser/Create");
        client.Press("Creation/Racing");
        client.Type("Creation/RoomTitle", "Race barn");
        while (client.Get(() => ScreenManager.instance.gameTypeSelectScreen.playersCount) > players)
            client.Press("FewerPlayers");
        client.Press($"Creation/{map}");
        client.Press("Creation/Create");
        client.Press($"RacePanel/{vehicles}");
        return World.Enter(client);
    }

    protected TestClient Join() => World.Join(room: "Race barn");

    /// <summary>Waits until the client sits in its car on the grid with the lights out.</summary>
    protected void WaitForGreen(params TestClient[] clients) =>
        World.WaitUntil(
            () => clients.All(client => client.Get(static () => RaceGameController.instance?.RacersInfos.Count > 0)),
            within: 60
        );

    /// <summary>Puts our car through gates of the ring, by index, a few steps apart.</summary>
    protected void Pass(TestClient client, params int[] gates)
    {
        foreach (var gate in gates)
        {
            client.Do(() =>
            {
                var point = Gates[gate];
                OurCar.Object.SetPose(point.Position, point.Rotation);
                OurCar.ResetPhysicsForStart();
            });
            World.Step(3);
        }
    }

    /// <summary>Drives three whole laps from the grid, each taking about the given time.</summary>
    protected void DriveRace(TestClient client, double lapSeconds = 2)
    {
        var count = client.Get(static () => Gates.Count);
        for (var lap = 0; lap < 3; lap++)
        {
            World.Wait(lapSeconds);
            Pass(client, [.. Enumerable.Range(0, count)]);
        }
    }
}
