using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed partial class CaptureFlagWindowTests(VirtualScreen screen) : IDisposable
{
    /// <summary>How far the view turns for a pixel of mouse motion.</summary>
    private const float DegreesPerPixel = 320f / VirtualScreen.Width;
    private const float Aligned = 14;
    private const float Arrived = 1.2f;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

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

    private static CaptureFlagManager Manager => CaptureFlagManager.instance!;

    [Fact]
    public void TwoRealWindowsPlayCaptureTheFlagFromTheMainMenuToTheResultWindow()
    {
        var address = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split("listening on ")[1].Split(',')[0]);
        var settings = $$"""{ "serverAddress": "{{address}}" }""";
        using var first = new GameProcess(screen, settings, "SDL_AUDIO_DRIVER=dummy");

        // A client without a window opens the room on the farm, and reports where the windows' roosters are.
        var witness = world.AddClient(install: engine => engine.Get<NetworkSystem>().Connector = new UdpConnector(address));
        WaitFor("the first menu", () => first.IsReady);
        world.Wait(1);
        var more = Ui.ScreenRect(witness.FindAll("MainMenu/MoreModes")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        world.Wait(1);
        var button = Ui.ScreenRect(witness.FindAll("MainMenu/CaptureFlag")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        witness.Press("MainMenu/Multiplayer");
        // The list waits for the lobby behind a loading panel; the button answers once that has gone.
        WaitFor("the room list", () => Pressed("Browser/Create"));
        witness.Press("Creation/CaptureFlag");
        witness.Type("Creation/RoomTitle", "Case hunt");
        witness.Press("Creation/Farm2");
        witness.Press("Creation/Create");
        WaitFor(
            "the room",
            () => witness.Get(static () => CaptureFlagManager.instance.Exists() && GameController.instance.OurPlayer.Exists())
        );

        int firstRooster = Join(first);
        using var second = new GameProcess(screen, settings, "SDL_AUDIO_DRIVER=dummy");
        int secondRooster = Join(second);
        WaitFor("the start", () => witness.Get(static () => Manager.isInitialized));
        var coins = (Coins(first), Coins(second));

        var team = witness.Get(() => CharacterMotor.Find(firstRooster)!.myTeam);
        var (ours, theirs) =
            team == TeamID.TeamA ? (SecretCaseID.CaseA, SecretCaseID.CaseB) : (SecretCaseID.CaseB, SecretCaseID.CaseA);
        first.Focus();
        screen.Xdotool("mousemove", VirtualScreen.Width / 2, VirtualScreen.Height / 2, "click", 1);
        for (int delivery = 1; delivery <= Manager_MaxScore(witness); delivery++)
        {
            Walk(firstRooster, theirs, home: false, "the take");
            Walk(firstRooster, ours, home: true, "the delivery");
        }
        WaitFor("the reward", () => Coins(first) > coins.Item1 && Coins(second) > coins.Item2);
        bool mates = witness.Get(() => CharacterMotor.Find(secondRooster)!.myTeam) == team;
        Assert.Equal((coins.Item1 + 10, coins.Item2 + (mates ? 10 : 5)), (Coins(first), Coins(second)));

        foreach (var game in (GameProcess[])[first, second])
        {
            var (code, errors) = game.Quit();
            Assert.Equal(0, code);
            Assert.DoesNotContain("Error:", errors);
        }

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
                    screen.Xdotool("mousemove", (int)button.X, VirtualScreen.Height - (int)button.Y, "click", 1);
                }
            );
            return Roosters().Except(known).Single();
        }

        int[] Roosters() =>
            witness.Get(static () =>
                GameController.instance.Players.Where(one => !one.View.IsMine).Select(one => one.ViewID).ToArray()
            );

        // Walks the window's rooster along the navigation's route, turning it with the mouse as a player would.
        // To the other team's case to take it, or home to the own case's plinth to bring it in.
        void Walk(int rooster, SecretCaseID to, bool home, string what)
        {
            bool walking = false;
            WaitFor(
                what,
                () => witness.Get(() => CaseOf(theirs).caseState == (home ? CaseState.AtBase : CaseState.Captured)),
                every: () =>
                {
                    var (at, yaw, target) = witness.Get(() =>
                    {
                        var body = CharacterMotor.Find(rooster)!.Object;
                        var goal = () => home ? CaseOf(to).startPos.Position : CaseOf(to).Object.Position;
                        var route = Navigation.FindRoute(body.Position, goal()) ?? [goal()];
                        var next = route.FirstOrDefault(corner => (corner - body.Position).Flat.Length() > Arrived, goal());
                        return (body.Position, body.Euler.Y, next);
                    });
                    var way = (target - at).Flat;
                    float error = Maths.AngleBetween(yaw, MathF.Atan2(way.X, way.Z) * Maths.ToDegrees);
                    if (Math.Abs(error) > Aligned && walking)
                        screen.Xdotool("keyup", "w");
                    walking = Math.Abs(error) <= Aligned;
                    if (Math.Abs(error) > 2)
                        screen.Xdotool("mousemove_relative", "--", (int)(error / DegreesPerPixel * 0.6f), 0);
                    if (walking)
                        screen.Xdotool("keydown", "w");
                },
                period: 0.15
            );
            screen.Xdotool("keyup", "w");
        }
    }

    private static int Manager_MaxScore(TestClient witness) => witness.Get(static () => Manager.maxSecretsCount);

    private static SecretCase CaseOf(SecretCaseID id) => Manager.GetSecretCase(id)!;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
        world.Dispose();
    }

    private static int Coins(GameProcess game) =>
        CurrencyLine().Match(game.Profile) is { Success: true } found ? int.Parse(found.Groups[1].Value) : 0;

    [GeneratedRegex("\"Currency\"\\s*:\\s*(\\d+)")]
    private static partial Regex CurrencyLine();

    /// <summary>Runs the witness in real time, prodding the windows now and then, or steering them every so often.</summary>
    private void WaitFor(string what, Func<bool> condition, Action? prod = null, Action? every = null, double period = 3)
    {
        var waited = Stopwatch.StartNew();
        var acted = Stopwatch.StartNew();
        bool first = true;
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}.");
            if (first || acted.Elapsed.TotalSeconds >= period)
            {
                (prod ?? every)?.Invoke();
                acted.Restart();
                first = false;
            }
            Thread.Sleep(TimeSpan.FromSeconds(world.FrameTime));
            world.Step();
        }
    }
}
