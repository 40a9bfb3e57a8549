/*
 * Plays a short match with two real game windows on one virtual screen, driven by mouse and
 * keyboard. A windowless witness client opens the room first, supplies the button position to
 * click, and afterwards reports player counts, roosters, positions and attacks, which decide when
 * each step is done.
 */
using Barnstorm.Game;

namespace Barnstorm.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class MatchTests(VirtualScreen screen) : IDisposable
{
    private readonly WindowPlay play = new();

    [Fact]
    public void TwoRealWindowsMeetRunAndShootThroughARealServer()
    {
        // A client without a window opens the room, and reports what the other two are seen to do.
        var witness = play.AddWitness();
        play.World.Wait(1);
        // Read before the press below, which takes the witness out of the menu.
        var button = Ui.ScreenRect(witness.FindAll("MainMenu/TeamFight")[0]).Center;
        witness.Press("MainMenu/TeamFight");
        play.WaitFor("the room", () => witness.Get(static () => GameController.instance.Exists()));

        using var first = play.Open(screen);
        var firstRooster = Join(first, teamKey: "1");
        using var second = play.Open(screen);
        var secondRooster = Join(second, teamKey: "2");

        RunAndShoot(first, firstRooster);
        RunAndShoot(second, secondRooster);

        WindowPlay.Quit(first, second);
        // The count can reach zero because the witness never picks a team.
        play.WaitFor("both to have left", () => WindowPlay.Roosters(witness).Length == 0);

        int Join(GameProcess game, string teamKey)
        {
            // Taken before the window joins, so that its arrival shows as an increase; windows
            // must therefore join one at a time.
            var (known, players) = (WindowPlay.Roosters(witness), witness.Get(static () => Network.Room!.PlayerCount));
            play.WaitFor("the menu", () => game.IsReady);
            game.Focus();
            // The button's height counts from the bottom of the screen and the mouse's from the
            // top, hence the subtraction: 100 up becomes Height - 100.
            play.WaitFor(
                "a window to join",
                () => witness.Get(static () => Network.Room!.PlayerCount) > players,
                prod: () => screen.Xdotool("mousemove", (int)button.X, VirtualScreen.Height - (int)button.Y, "click", 1)
            );
            play.WaitFor(
                "its rooster",
                () => WindowPlay.Roosters(witness).Length > known.Length,
                prod: () => screen.Xdotool("key", teamKey)
            );
            // Single throws unless exactly one new rooster appeared, so the id surely belongs to
            // this window.
            return WindowPlay.Roosters(witness).Except(known).Single();
        }

        void RunAndShoot(GameProcess game, int rooster)
        {
            game.Focus();
            var start = Place(rooster);
            // Releasing the key first makes each repeat a fresh press. Only level distance counts,
            // so a fall or a jump is no run.
            play.WaitFor(
                "a run",
                () => (Place(rooster) - start).Flat.Length() > 1.5f,
                prod: () => screen.Xdotool("keyup", "w", "keydown", "w")
            );
            // Both windows share one keyboard, so the key must not stay down for the next.
            screen.Xdotool("keyup", "w");
            play.WaitFor("a shot", () => IsShooting(rooster), prod: () => screen.Xdotool("mouseup", 1, "mousedown", 1));
            screen.Xdotool("mouseup", 1);
        }

        Vector3 Place(int rooster) => witness.Get(() => CharacterMotor.Find(rooster)!.Object.Position);

        bool IsShooting(int rooster) => witness.Get(() => CharacterMotor.Find(rooster)!.characterAnimation.IsInAttackMode());
    }

    public void Dispose() => play.Dispose();
}
