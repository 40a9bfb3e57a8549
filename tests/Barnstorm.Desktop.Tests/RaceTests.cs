using System.Diagnostics;
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class RaceTests(VirtualScreen screen) : IDisposable
{
    private const string Room = "Window race";
    private const float TopSpeed = 19;

    /// <summary>What every finisher is paid before the share for their place.</summary>
    private const int BaseReward = 20;

    /// <summary>
    /// How long the cars may go without either of them coming further along the track. A loaded machine slows the
    /// windows' games, and the race with them, by a factor that no fixed bound for the whole race would allow for.
    /// </summary>
    private static readonly TimeSpan StuckPatience = TimeSpan.FromSeconds(180);

    /// <summary>How much further along the track a car must come to count as progress, in metres.</summary>
    private const float Progress = 5;
    private static readonly TimeSpan StaggeredStart = TimeSpan.FromSeconds(6);

    private readonly WindowPlay play = new();

    /// <summary>The second window's, so that both drivers have a keyboard of their own and race at the same time.</summary>
    private readonly VirtualScreen other = VirtualScreen.Another();

    [Fact]
    public void TwoRealWindowsRaceFromTheMainMenuToTheirRewards()
    {
        // The race leaves its lobby a while after the room opens, with whoever is in by then, so both windows are up at
        // their menus before it opens.
        using var first = play.Open(screen);
        using var second = play.Open(other);

        // A client without a window opens the race on the first track, watches the cars and steers the windows' drivers.
        var witness = play.AddWitness();
        play.WaitFor("the menus", () => first.IsReady && second.IsReady);
        play.World.Wait(1);
        var more = Ui.ScreenRect(witness.FindAll("MainMenu/MoreModes")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        play.World.Wait(1);
        var racing = Ui.ScreenRect(witness.FindAll("MainMenu/Racing")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        play.World.Wait(1);
        witness.Press("MainMenu/Multiplayer");
        // The list waits for the lobby behind a loading panel; the button answers once that has gone.
        play.WaitFor("the room list", () => WindowPlay.Pressed(witness, "Browser/Create"));
        witness.Press("Creation/Racing");
        witness.Type("Creation/RoomTitle", Room);
        witness.Press("Creation/RaceTrack1");
        witness.Press("Creation/Create");
        witness.Press("RacePanel/Cars");
        play.WaitFor("the room", () => witness.Get(static () => GameController.instance.OrNull()?.OurPlayer.Exists() == true));

        int firstRooster = play.Join(first, witness, more, racing);
        int secondRooster = play.Join(second, witness, more, racing);
        var coins = (WindowPlay.Coins(first), WindowPlay.Coins(second));
        play.WaitFor(
            "the green light",
            () => witness.Get(static () => RaceGameController.instance!.RacersInfos.Count) == 3 && !witness.Sees("StartLights")
        );

        var finishers = Race(new Driver(first, firstRooster), new Driver(second, secondRooster));
        play.WaitFor("the rewards", () => WindowPlay.Coins(first) > coins.Item1 && WindowPlay.Coins(second) > coins.Item2);
        // Each is paid once: 20, and a share by place of a pot that grows with the racers still counted. Whether the
        // witness's idle car is still counted when a window draws up its results differs between the two windows, so
        // the winner may be paid for first of two while the runner-up is paid the same for second of three.
        var paid = new Dictionary<GameProcess, int>
        {
            [first] = WindowPlay.Coins(first) - coins.Item1,
            [second] = WindowPlay.Coins(second) - coins.Item2,
        };
        var (winner, runnerUp) = (paid[finishers[0]], paid[finishers[1]]);
        int[] Pay(int place) => [RaceRewards.Coins(BaseReward, place, 2), RaceRewards.Coins(BaseReward, place, 3)];
        Assert.True(Pay(0).Contains(winner) && Pay(1).Contains(runnerUp), $"paid {winner} and {runnerUp}");

        WindowPlay.Quit(first, second);

        // Drives both cars at once, each from its own screen; returns the windows in the order their cars finished.
        List<GameProcess> Race(params Driver[] drivers)
        {
            var finished = new List<GameProcess>();
            var clock = Stopwatch.StartNew();
            var sinceProgress = Stopwatch.StartNew();
            var furthest = new float[drivers.Length];
            foreach (var driver in drivers)
                driver.Game.Focus();
            while (finished.Count < drivers.Length)
            {
                Assert.True(
                    sinceProgress.Elapsed < StuckPatience,
                    $"Waited in vain for three laps: neither car came further than {string.Join(" and ", furthest.Select(metres => $"{metres:F0} m"))} in {StuckPatience.TotalSeconds:F0} s."
                );
                play.Step();
                // The second car leaves a little later, so that the two never cross the line so close together
                // that each client sees the other home first.
                var started = drivers.Take(1 + (int)(clock.Elapsed / StaggeredStart));
                foreach (var driver in started.Where(driver => !finished.Contains(driver.Game)))
                {
                    int rooster = driver.Rooster;
                    var (at, turn, done, along) = witness.Get(() => Steering(rooster));
                    var index = Array.IndexOf(drivers, driver);
                    if (along > furthest[index] + Progress)
                    {
                        furthest[index] = along;
                        sinceProgress.Restart();
                    }
                    if (done)
                    {
                        finished.Add(driver.Game);
                        driver.Release();
                    }
                    else
                        driver.Steer(at, turn, (float)play.LastFrame, clock.Elapsed);
                }
            }
            return finished;
        }
    }

    public void Dispose()
    {
        play.Dispose();
        other.Dispose();
    }

    /// <summary>
    /// Where the rooster's car is, how far it should turn, right positive, whether it has finished, and how far along the
    /// track it has come as its owner last said.
    /// </summary>
    private static (Vector3 At, float Turn, bool Done, float Along) Steering(int rooster)
    {
        var car = RaceGameController.instance!.allCars.Find(car => car.characterMotor.OrNull()?.ViewID == rooster)!;
        var gates = TrackWaypointsEditor.instance!.waypoints;
        var at = car.Object.Position;
        var nearest = gates.MinBy(gate => Vector3.DistanceSquared(gate.Object.Position, at))!;
        var passed = Vector3.Dot(nearest.Object.Forward, at - nearest.Object.Position) > -8;
        var target = passed ? nearest.nextPoint : nearest;
        var turn = Vectors.SignedAngle(car.Object.Forward.Flat, (target.Object.Position - at).Flat, Vector3.Up);
        return (at, turn, car.followAI.hasCompletedRace, car.followAI.completedDistance);
    }

    /// <summary>
    /// Holds the keys on a window's screen that a driver would: for the gate after the nearest, slowing for bends and
    /// backing out of walls.
    /// </summary>
    private sealed class Driver(GameProcess game, int rooster)
    {
        private readonly HashSet<string> held = [];
        private readonly Stopwatch stillSince = Stopwatch.StartNew();
        private Vector3 last;
        private TimeSpan reverseUntil;

        public GameProcess Game => game;

        public int Rooster => rooster;

        public void Steer(Vector3 at, float turn, float frameTime, TimeSpan now)
        {
            var speed = Vector3.Distance(at, last) / frameTime;
            last = at;
            if (speed > 1)
                stillSince.Restart();
            if (stillSince.Elapsed > TimeSpan.FromSeconds(2))
            {
                reverseUntil = now + TimeSpan.FromSeconds(1.2);
                stillSince.Restart();
            }
            var backing = now < reverseUntil;
            Hold("w", !backing && (Math.Abs(turn) < 40 || speed < 6) && speed < TopSpeed);
            Hold("s", backing);
            Hold("d", backing ? turn < -4 : turn > 4);
            Hold("a", backing ? turn > 4 : turn < -4);
        }

        public void Release()
        {
            foreach (var key in held.ToList())
                Hold(key, false);
        }

        private void Hold(string key, bool down)
        {
            if (down == held.Contains(key))
                return;
            game.Screen.Xdotool(down ? "keydown" : "keyup", key);
            if (down)
                held.Add(key);
            else
                held.Remove(key);
        }
    }
}
