using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed partial class RaceTests(VirtualScreen screen) : IDisposable
{
    private const string Room = "Window race";
    private const float TopSpeed = 19;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    private static readonly TimeSpan RacePatience = TimeSpan.FromSeconds(420);

    private readonly TestWorld world = new();
    private readonly Process server = Process.Start(
        new ProcessStartInfo(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Barnstorm.Server.dll"), "--address", "127.0.0.1", "--port", "0"]
        )
        {
            RedirectStandardOutput = true,
        }
    )!;

    [Fact]
    public void TwoRealWindowsRaceFromTheMainMenuToTheirRewards()
    {
        var address = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split("listening on ")[1].Split(',')[0]);
        var settings = $$"""{ "serverAddress": "{{address}}" }""";
        using var first = new GameProcess(screen, settings, "SDL_AUDIO_DRIVER=dummy");

        // A client without a window opens the race on the first track, watches the cars and steers the windows' drivers.
        var witness = world.AddClient(install: engine => engine.Get<NetworkSystem>().Connector = new UdpConnector(address));
        WaitFor("the first menu", () => first.IsReady);
        world.Wait(1);
        var more = Ui.ScreenRect(witness.FindAll("MainMenu/MoreModes")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        world.Wait(1);
        var racing = Ui.ScreenRect(witness.FindAll("MainMenu/Racing")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        world.Wait(1);
        witness.Press("MainMenu/Multiplayer");
        // The list waits for the lobby behind a loading panel; the button answers once that has gone.
        WaitFor("the room list", () => Pressed("Browser/Create"));
        witness.Press("Creation/Racing");
        witness.Type("Creation/RoomTitle", Room);
        witness.Press("Creation/RaceTrack1");
        witness.Press("Creation/Create");
        witness.Press("RacePanel/Cars");
        WaitFor("the room", () => witness.Get(static () => GameController.instance.OrNull()?.OurPlayer.Exists() == true));

        int firstRooster = Join(first);

        bool Pressed(string path)
        {
            try
            {
                witness.Press(path);
                return true;
            }
            catch (PlayException)
            {
                return false;
            }
        }
        using var second = new GameProcess(screen, settings, "SDL_AUDIO_DRIVER=dummy");
        int secondRooster = Join(second);
        var coins = (Coins(first), Coins(second));
        WaitFor(
            "the green light",
            () => witness.Get(static () => RaceGameController.instance!.RacersInfos.Count) == 3 && !witness.Sees("StartLights")
        );

        Drive(first, firstRooster);
        WaitFor("the first reward", () => Coins(first) > coins.Item1);
        Drive(second, secondRooster);
        WaitFor("the second reward", () => Coins(second) > coins.Item2);
        // Each is paid once: 20, and a share by place of a pot that grows with the racers still counted, which depends
        // on whether the witness's idle car is still on the grid when the results are drawn up.
        var (winner, runnerUp) = (Coins(first) - coins.Item1, Coins(second) - coins.Item2);
        Assert.True(winner > runnerUp && runnerUp > 20 && winner <= 20 + 30, $"paid {winner} and {runnerUp}");

        foreach (var game in (GameProcess[])[first, second])
        {
            var (code, errors) = game.Quit();
            Assert.Equal(0, code);
            Assert.DoesNotContain("Error:", errors);
        }

        int Join(GameProcess game)
        {
            int[] known = Roosters();
            WaitFor("the menu", () => game.IsReady);
            game.Focus();
            WaitFor(
                "its rooster",
                () => Roosters().Length > known.Length,
                prod: () =>
                {
                    screen.Xdotool("mousemove", (int)more.X, VirtualScreen.Height - (int)more.Y, "click", 1, "sleep", 1);
                    screen.Xdotool("mousemove", (int)racing.X, VirtualScreen.Height - (int)racing.Y, "click", 1);
                }
            );
            return Roosters().Except(known).Single();
        }

        int[] Roosters() =>
            witness.Get(static () =>
                GameController.instance.Players.Where(one => !one.View.IsMine).Select(one => one.ViewID).ToArray()
            );

        // Holds the keys that a driver would: for the gate after the nearest, slowing for bends and backing out of walls.
        void Drive(GameProcess game, int rooster)
        {
            game.Focus();
            var held = new HashSet<string>();
            var (last, stillSince, reverseUntil) = (Vector3.Zero, Stopwatch.StartNew(), TimeSpan.Zero);
            var clock = Stopwatch.StartNew();
            while (true)
            {
                Assert.True(clock.Elapsed < RacePatience, "Waited in vain for three laps.");
                Thread.Sleep(TimeSpan.FromSeconds(world.FrameTime));
                world.Step();
                var (at, turn, done) = witness.Get(() => Steering(rooster));
                if (done)
                    break;
                var speed = Vector3.Distance(at, last) / (float)world.FrameTime;
                last = at;
                if (speed > 1)
                    stillSince.Restart();
                if (stillSince.Elapsed > TimeSpan.FromSeconds(2))
                {
                    reverseUntil = clock.Elapsed + TimeSpan.FromSeconds(1.2);
                    stillSince.Restart();
                }
                var backing = clock.Elapsed < reverseUntil;
                Hold("w", !backing && (Math.Abs(turn) < 40 || speed < 6) && speed < TopSpeed);
                Hold("s", backing);
                Hold("d", backing ? turn < -4 : turn > 4);
                Hold("a", backing ? turn > 4 : turn < -4);
            }
            foreach (var key in held.ToList())
                Hold(key, false);

            void Hold(string key, bool down)
            {
                if (down == held.Contains(key))
                    return;
                screen.Xdotool(down ? "keydown" : "keyup", key);
                if (down)
                    held.Add(key);
                else
                    held.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
        world.Dispose();
    }

    /// <summary>Where the rooster's car is, how far it should turn, right positive, and whether it has finished.</summary>
    private static (Vector3 At, float Turn, bool Done) Steering(int rooster)
    {
        var car = RaceGameController.instance!.allCars.Find(car => car.characterMotor.OrNull()?.ViewID == rooster)!;
        var gates = TrackWaypointsEditor.instance!.waypoints;
        var at = car.Object.Position;
        var nearest = gates.MinBy(gate => Vector3.DistanceSquared(gate.Object.Position, at))!;
        var passed = Vector3.Dot(nearest.Object.Forward, at - nearest.Object.Position) > -8;
        var target = passed ? nearest.nextPoint : nearest;
        var turn = Vectors.SignedAngle(car.Object.Forward.Flat, (target.Object.Position - at).Flat, Vector3.Up);
        return (at, turn, car.followAI.hasCompletedRace);
    }

    private static int Coins(GameProcess game) =>
        CurrencyLine().Match(game.Profile) is { Success: true } found ? int.Parse(found.Groups[1].Value) : 0;

    [GeneratedRegex("\"Currency\"\\s*:\\s*(\\d+)")]
    private static partial Regex CurrencyLine();

    private void WaitFor(string what, Func<bool> condition, Action? prod = null)
    {
        const int FramesPerProd = 180;
        var waited = Stopwatch.StartNew();
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            if (frame % FramesPerProd == 0)
                prod?.Invoke();
            Thread.Sleep(TimeSpan.FromSeconds(world.FrameTime));
            world.Step();
        }
    }
}
