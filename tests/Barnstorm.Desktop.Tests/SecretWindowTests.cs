/*
 * Checks that a secret found by one client also takes effect in a real game window in the same
 * room. A windowless witness opens the room and joins a team, then the window is clicked in from
 * its main menu. Once the witness sees the window's rooster, it moves its own rooster to the
 * trigger. The result is read from two sides: the hats from the window's profile, the monsters
 * from the witness's scene.
 */
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class SecretWindowTests(VirtualScreen screen) : IDisposable
{
    private readonly WindowPlay play = new();

    [Fact]
    public void AWindowThatWatchesTheSnowmanFoundSeesItsMonstersAndListsItsHats()
    {
        // A client without a window opens a team fight on the snowy manor; the window joins it from the main menu.
        var witness = play.AddWitness();
        play.World.Wait(1);
        // Taken while the witness still shows its main menu; the window is clicked at the same
        // place later.
        var button = Ui.ScreenRect(witness.FindAll("MainMenu/TeamFight")[0]).Center;
        witness.Do(static () => MultiplayerController.instance.ConnectToServer());
        play.WaitFor("the lobby", () => witness.Get(static () => Network.State == ClientState.InLobby));
        witness.Do(static () =>
        {
            MultiplayerController.gameType = GameMode.TeamFight;
            MultiplayerController.instance.selectedMapID = MapID.DravikHouseSnow;
            MultiplayerController.instance.CreateRoom("Snowman", 10, visible: true, roomPassword: "");
        });
        play.WaitFor("the room", () => witness.Get(static () => GameController.instance.Exists()));
        play.WaitFor(
            "our rooster",
            () => witness.Get(static () => GameController.instance.OurPlayer.Exists()),
            prod: () => witness.Do(static () => MultiplayerController.instance.JoinToTeam(TeamID.TeamA))
        );

        using var game = play.Open(screen);
        play.WaitFor("the menu", () => game.IsReady);
        game.Focus();
        play.WaitFor(
            "the window's rooster",
            () => WindowPlay.Roosters(witness).Length > 0,
            prod: () =>
            {
                // Interface heights count up from the bottom and xdotool's down from the top, so a
                // height of 100 becomes 720 - 100 = 620.
                screen.Xdotool("mousemove", (int)button.X, VirtualScreen.Height - (int)button.Y, "click", 1, "sleep", 1);
                screen.Xdotool("key", "2");
            },
            period: 4
        );
        // The hat must be missing beforehand, or finding it later would prove nothing.
        Assert.DoesNotContain("\"HatHollyUnlocked\"", game.Profile);

        var snowman = witness.Get(static () =>
            Scenes
                .FindAll<ChildTrigger>()
                .First(trigger => trigger.Object.Name == Santa2024SecretManager.SecretTrigger)
                .Object.Position
        );
        // Only the witness's rooster is moved, so the window has to learn of the find through the
        // room.
        witness.Do(() => GameController.instance.OurPlayer!.Object.Position = snowman - Vector3.UnitY);
        play.WaitFor("the window to have found the secret too", () => game.Profile.Contains("\"HatHollyUnlocked\""));
        Assert.Contains("\"SantaSecret2024\"", game.Profile);
        Assert.Equal(3, witness.Get(static () => Scenes.FindAll<InvZombie>().Count));

        // Asserts exit code 0 and no logged error, so it must run before the using disposes the
        // game.
        WindowPlay.Quit(game);
    }

    public void Dispose() => play.Dispose();
}
