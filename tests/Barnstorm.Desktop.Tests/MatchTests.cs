using System.Diagnostics;
using System.Net;
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class MatchTests(VirtualScreen screen) : IDisposable
{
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

    [Fact]
    public void TwoRealWindowsMeetRunAndShootThroughARealServer()
    {
        var address = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split("listening on ")[1].Split(',')[0]);

        // A client without a window opens the room, and reports what the other two are seen to do.
        var witness = world.AddClient(install: engine => engine.Get<NetworkSystem>().Connector = new UdpConnector(address));
        world.Wait(1);
        var button = Ui.ScreenRect(witness.FindAll("MainMenu/TeamFight")[0]).Center;
        witness.Press("MainMenu/TeamFight");
        WaitFor("the room", () => witness.Get(static () => GameController.instance.Exists()));

        var settings = $$"""{ "serverAddress": "{{address}}" }""";
        using var first = new GameProcess(screen, settings, "SDL_AUDIO_DRIVER=dummy");
        var firstRooster = Join(first, teamKey: "1");
        using var second = new GameProcess(screen, settings, "SDL_AUDIO_DRIVER=dummy");
        var secondRooster = Join(second, teamKey: "2");

        RunAndShoot(first, firstRooster);
        RunAndShoot(second, secondRooster);

        foreach (var game in (GameProcess[])[first, second])
        {
            var (code, errors) = game.Quit();
            Assert.Equal(0, code);
            Assert.DoesNotContain("Error:", errors);
        }
        WaitFor("both to have left", () => Others().Length == 0);

        int[] Others() =>
            witness.Get(static () =>
                GameController.instance.Players.Where(one => !one.View.IsMine).Select(one => one.ViewID).ToArray()
            );

        int Join(GameProcess game, string teamKey)
        {
            var (known, players) = (Others(), witness.Get(static () => Network.Room!.PlayerCount));
            WaitFor("the menu", () => game.IsReady);
            game.Focus();
            WaitFor(
                "a window to join",
                () => witness.Get(static () => Network.Room!.PlayerCount) > players,
                prod: () => screen.Xdotool("mousemove", (int)button.X, VirtualScreen.Height - (int)button.Y, "click", 1)
            );
            WaitFor("its rooster", () => Others().Length > known.Length, prod: () => screen.Xdotool("key", teamKey));
            return Others().Except(known).Single();
        }

        void RunAndShoot(GameProcess game, int rooster)
        {
            game.Focus();
            var start = Place(rooster);
            WaitFor(
                "a run",
                () => (Place(rooster) - start).Flat.Length() > 1.5f,
                prod: () => screen.Xdotool("keyup", "w", "keydown", "w")
            );
            screen.Xdotool("keyup", "w");
            WaitFor("a shot", () => IsShooting(rooster), prod: () => screen.Xdotool("mouseup", 1, "mousedown", 1));
            screen.Xdotool("mouseup", 1);
        }

        Vector3 Place(int rooster) => witness.Get(() => CharacterMotor.Find(rooster)!.Object.Position);

        bool IsShooting(int rooster) => witness.Get(() => CharacterMotor.Find(rooster)!.characterAnimation.IsInAttackMode());
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
        world.Dispose();
    }

    /// <summary>Runs the witness in real time. A window that is busy loading can miss input, so that is given again every few seconds.</summary>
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
