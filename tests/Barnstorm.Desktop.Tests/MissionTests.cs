using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class MissionTests(VirtualScreen screen) : IDisposable
{
    private const float Reach = 5;

    private readonly WindowPlay play = new();

    /// <summary>The second window's, so that neither window's pointer grab or stacking gets in the other's way.</summary>
    private readonly VirtualScreen other = VirtualScreen.Another();

    private static EliteSquadResqueHeli Heli => EliteSquadResqueManager.instance!.ResqueHeli;

    [Fact]
    public void TwoRealWindowsFinishAMissionFromTheMainMenuToTheirReward()
    {
        // The squad leaves the lobby a while after the room opens, with whoever is in by then, so both windows are up
        // at their menus before it opens.
        using var first = play.Open(screen);
        using var second = play.Open(other);

        // A client without a window opens the room as master, finds the documents, sends the monsters that it makes
        // away again, so that the windows' roosters live to board, and reports what the windows do. From when they have
        // joined until they are paid, the windows' roosters stay in the room.
        var witness = play.AddWitness();
        int[] staying = [];
        play.EachStep = () =>
        {
            play.World.Clients.ToList()
                .ForEach(client =>
                    client.Do(static () =>
                        Scenes
                            .FindAll<BotController>()
                            .Where(monster => monster.View.IsMine)
                            .ToList()
                            .ForEach(monster => monster.DestroySelf())
                    )
                );
            foreach (var rooster in staying)
                Rooster(rooster);
        };
        play.WaitFor("the menus", () => first.IsReady && second.IsReady);
        play.World.Wait(1);
        var more = Ui.ScreenRect(witness.FindAll("MainMenu/MoreModes")[0]).Center;
        witness.Press("MainMenu/MoreModes");
        play.World.Wait(1);
        var button = Ui.ScreenRect(witness.FindAll("MainMenu/EliteSquad")[0]).Center;
        // On this map the way from the lobby to the pad runs straight ahead, so the witness opens its room there.
        witness.Do(static () => DataModel.instance.Maps.ForEach(map => map.EliteSquadCompatible = map.mapID == MapID.Prison1));
        witness.Press("MainMenu/EliteSquad");
        play.WaitFor(
            "the room",
            () => witness.Get(static () => ElitSquadeGameManager.instance.Exists() && GameController.instance.OurPlayer.Exists())
        );

        int firstRooster = play.Join(first, witness, more, button);
        int secondRooster = play.Join(second, witness, more, button);
        staying = [firstRooster, secondRooster];
        var coins = (WindowPlay.Coins(first), WindowPlay.Coins(second));

        first.Focus();
        play.WaitFor(
            "the start",
            () => !witness.Get(static () => EliteSquadLobby.isWaiting),
            prod: () => first.Screen.Xdotool("key", "y")
        );
        witness.Do(static () =>
            ElitSquadeGameManager.instance!.secretDocs.ForEach(ElitSquadeGameManager.instance.OnSecretDocCollected)
        );
        play.WaitFor(
            "the landing",
            () => witness.Get(static () => Heli.Get<Animator>()!.IsIn("Land") && Heli.Object.Position.Y < 0.05f)
        );

        Board(first, firstRooster);
        Board(second, secondRooster);
        witness.Board(witness.Get(static () => Heli.View.Id));
        play.WaitFor("the flight", () => witness.Get(static () => EliteSquadResqueManager.instance!.GeneralKoKoBase.ActiveSelf));
        play.WaitFor("the reward", () => WindowPlay.Coins(first) > coins.Item1 && WindowPlay.Coins(second) > coins.Item2);
        staying = [];
        Assert.Equal((coins.Item1 + 250, coins.Item2 + 250), (WindowPlay.Coins(first), WindowPlay.Coins(second)));
        play.WaitFor("the menu", () => witness.Scene == GameContent.FirstScene);

        WindowPlay.Quit(first, second);

        // Walks the window's rooster straight on to the helicopter and asks for a seat once it is in reach. It walks on
        // until it is seated, since on a busy machine it may have stopped short of where the seat is offered.
        void Board(GameProcess game, int rooster)
        {
            game.Focus();
            game.Screen.Xdotool("keydown", "w");
            play.WaitFor(
                "the walk to the helicopter",
                () => Near(rooster),
                prod: () => game.Screen.Xdotool("keyup", "w", "keydown", "w"),
                state: () => Where(rooster)
            );
            play.WaitFor(
                "the seat",
                () => IsSeated(rooster),
                prod: () => game.Screen.Xdotool("keyup", "w", "keydown", "w", "key", "e"),
                state: () => Where(rooster)
            );
            game.Screen.Xdotool("keyup", "w");
        }

        string Where(int rooster)
        {
            var (at, _) = Rooster(rooster);
            return $"the rooster is at {at}, {Vector3.Distance(at, witness.Get(static () => Heli.Object.Position)):F1} m from the helicopter";
        }

        bool Near(int rooster) => Vector3.Distance(Rooster(rooster).At, witness.Get(static () => Heli.Object.Position)) < Reach;

        bool IsSeated(int rooster) => Rooster(rooster).Seated;

        // A rooster that is no longer in the room means its window left it: the failure says when, and how each window is.
        (Vector3 At, bool Seated) Rooster(int rooster)
        {
            var (present, at, seated) = witness.Get(() =>
                CharacterMotor.Find(rooster) is { } found
                    ? (true, found.Object.Position, found.isInCar)
                    : (false, Vector3.Zero, false)
            );
            Assert.True(
                present,
                $"Rooster {rooster} left the room while the test waited for {play.Awaited}. First window: {first.State}. "
                    + $"Second window: {second.State}."
            );
            return (at, seated);
        }
    }

    public void Dispose()
    {
        play.Dispose();
        other.Dispose();
    }
}
