using System.Diagnostics;
using System.Net;
using System.Text.RegularExpressions;
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed partial class MissionTests(VirtualScreen screen) : IDisposable
{
    private const float Reach = 5;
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

    private static EliteSquadResqueHeli Heli => EliteSquadResqueManager.instance!.ResqueHeli;

    [Fact]
    public void TwoRealWindowsFinishAMissionFromTheMainMenuToTheirReward()
    {
        var address = IPEndPoint.Parse(server.StandardOutput.ReadLine()!.Split("listening on ")[1].Split(',')[0]);
        var settings = $$"""{ "serverAddress": "{{address}}" }""";
        using var first = new GameProcess(screen, settings, "SDL_AUDIO_DRIVER=dummy");

        // A client without a window opens the room as master, finds the documents, sends the monsters that it makes
        // away again, so that the windows' roosters live to board, and reports what the windows do.
        var witness = world.AddClient(install: engine => engine.Get<NetworkSystem>().Connector = new UdpConnector(address));
        WaitFor("the first menu", () => first.IsReady);
        world.Wait(1);
        var more = Ui.ScreenRect(witness.FindAll("MainMenu/MoreModes")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        world.Wait(1);
        var button = Ui.ScreenRect(witness.FindAll("MainMenu/EliteSquad")[0]).Center;
        // On this map the way from the lobby to the pad runs straight ahead, so the witness opens its room there.
        witness.Do(static () => DataModel.instance.Maps.ForEach(map => map.EliteSquadCompatible = map.mapID == MapID.Prison1));
        witness.Press("MainMenu/EliteSquad");
        WaitFor(
            "the room",
            () => witness.Get(static () => ElitSquadeGameManager.instance.Exists() && GameController.instance.OurPlayer.Exists())
        );

        int firstRooster = Join(first);
        // A window opens over the others, where the clicks meant for it land.
        using var second = new GameProcess(screen, settings, "SDL_AUDIO_DRIVER=dummy");
        int secondRooster = Join(second);
        var coins = (Coins(first), Coins(second));

        first.Focus();
        WaitFor("the start", () => !witness.Get(static () => EliteSquadLobby.isWaiting), prod: () => screen.Xdotool("key", "y"));
        witness.Do(static () =>
            ElitSquadeGameManager.instance!.secretDocs.ForEach(ElitSquadeGameManager.instance.OnSecretDocCollected)
        );
        WaitFor(
            "the landing",
            () => witness.Get(static () => Heli.Get<Animator>()!.IsIn("Land") && Heli.Object.Position.Y < 0.05f)
        );

        Board(first, firstRooster);
        Board(second, secondRooster);
        witness.Board(witness.Get(static () => Heli.View.Id));
        WaitFor("the flight", () => witness.Get(static () => EliteSquadResqueManager.instance!.GeneralKoKoBase.ActiveSelf));
        WaitFor("the reward", () => Coins(first) > coins.Item1 && Coins(second) > coins.Item2);
        Assert.Equal((coins.Item1 + 250, coins.Item2 + 250), (Coins(first), Coins(second)));
        WaitFor("the menu", () => witness.Scene == GameContent.FirstScene);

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
                    screen.Xdotool("mousemove", (int)button.X, VirtualScreen.Height - (int)button.Y, "click", 1);
                }
            );
            return Roosters().Except(known).Single();
        }

        int[] Roosters() =>
            witness.Get(static () =>
                GameController.instance.Players.Where(one => !one.View.IsMine).Select(one => one.ViewID).ToArray()
            );

        void Board(GameProcess game, int rooster)
        {
            game.Focus();
            screen.Xdotool("keydown", "w");
            WaitFor("the walk to the helicopter", () => Near(rooster), prod: () => screen.Xdotool("keyup", "w", "keydown", "w"));
            screen.Xdotool("keyup", "w");
            WaitFor("the seat", () => IsSeated(rooster), prod: () => screen.Xdotool("key", "e"));
        }

        bool Near(int rooster) =>
            witness.Get(() => Vector3.Distance(CharacterMotor.Find(rooster)!.Object.Position, Heli.Object.Position) < Reach);

        bool IsSeated(int rooster) => witness.Get(() => CharacterMotor.Find(rooster)!.isInCar);
    }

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
            foreach (var witness in world.Clients)
                witness.Do(static () =>
                    Scenes
                        .FindAll<BotController>()
                        .Where(monster => monster.View.IsMine)
                        .ToList()
                        .ForEach(monster => monster.DestroySelf())
                );
        }
    }
}
