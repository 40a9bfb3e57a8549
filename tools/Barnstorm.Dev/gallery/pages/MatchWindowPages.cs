/*
 * Plays scripted matches in a test world and saves a picture of each window as it comes up. AddTo
 * hands the gallery one scenario per game mode, and each scenario gets a studio, a name prefix and
 * a language. Both build their own TestWorld and picture the client the studio is attached to. The
 * steps depend on their order, because a picture shows whatever the presses, hits and waits before
 * it have left on screen.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>The windows of a match, as a player reaches them.</summary>
internal sealed class MatchWindowPages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        gallery.InEveryLanguage("Match", FreeForAll);
        gallery.InEveryLanguage("TeamFight", TeamFight);
    }

    private static void FreeForAll(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var us = world.Host(
            GameMode.PvP,
            MapID.Farm2,
            world.AddClient(() => StorageController.LanguageCode = language, studio.Attach)
        );
        var (rival, third) = (world.Join(), world.Join());
        // Lets the world run for 0.4 first, so that the last press or hit has taken effect on
        // screen when the picture is saved.
        void Show(string name)
        {
            world.Wait(0.4);
            studio.Save($"{prefix}-{name}", us.Engine);
        }

        us.Teleport(0, 0.1f, -6);
        us.Hit(third, 500);
        // Puts the rival five units along our rooster's forward direction, so that it stands in
        // view for the first picture.
        rival.Teleport(us.Position + us.Get(() => GameController.instance.OurPlayer!.Object.Forward) * 5);
        rival.Press(Key.Enter);
        rival.Type("Nice hat! Привет");
        world.Wait(0.5);
        us.AimAt(rival);
        rival.Hit(us, 35);
        Show("Hud");
        foreach (
            var (key, name) in new[]
            {
                (Key.Q, "Guns"),
                (Key.G, "Dances"),
                (Key.Tab, "Players"),
                (Key.Enter, "Chat"),
                (Key.Escape, "Pause"),
            }
        )
        {
            // Escape closes each window before the next key is pressed. In the last row the first
            // Escape opens the pause window and the second closes it.
            us.Press(key);
            Show(name);
            us.Press(Key.Escape);
        }
        us.Do(() => GameInputController.instance.SwitchCameraToSniperMode());
        Show("Scope");
        us.Press(Key.V);
        Show("ThirdPerson");

        us.Press(Key.Escape);
        us.Press("KickOut");
        Show("KickList");
        us.Press("Kick");
        us.Press("Resume");
        us.Press(Key.F1);
        Show("Vote");
        rival.Hit(us, 500);
        world.Wait(1);
        us.Press("HideVote");
        Show("Death");
        // Longer frames shorten the wait for the match to end: 240 at 0.1 a frame is about 2400
        // frames.
        world.FrameTime = 0.1;
        world.WaitUntil(() => us.Sees("Results"), within: 240);
        Show("Results");
    }

    private static void TeamFight(Studio studio, string prefix, LocalizedLabel2.LanguageCode language)
    {
        using var world = new TestWorld();
        var (ally, rival) = world.StartMatch(GameMode.TeamFight, MapID.Farm2);
        // Our client comes in through the menu after the other two have started the match, which
        // is what brings up the team choice.
        var us = world.AddClient(() => StorageController.LanguageCode = language, studio.Attach);
        us.Press("MainMenu/TeamFight");
        world.WaitUntil(() => us.Sees("TeamChoice"));
        world.Wait(1);
        studio.Save($"{prefix}-Choice", us.Engine);
        us.Press("JoinTeamA");
        ally.Hit(rival, 500);
        world.Wait(2);
        studio.Save($"{prefix}-Hud", us.Engine);
        us.Press(Key.Tab);
        world.Wait(0.4);
        studio.Save($"{prefix}-Players", us.Engine);
        us.Press(Key.Tab);
        world.FrameTime = 0.1;
        world.WaitUntil(() => us.Sees("TeamResults"), within: 240);
        world.Wait(0.4);
        studio.Save($"{prefix}-Results", us.Engine);
    }
}
