/*
 * Makes thumbnails of the tanks and their food, and plays one two-player round from tank choice to
 * results. Round follows the match's own timers, so its waits and presses must stay in step with
 * the selection, lobby, start lights and fight.
 */
using Barnstorm.Testing;

namespace Barnstorm.Dev;

/// <summary>The tanks, their food, and a round of the tanks fight as its players see it.</summary>
internal sealed class TanksPages : IGalleryPages
{
    public void AddTo(Gallery gallery)
    {
        gallery.Sheet(
            "Tanks",
            () => Tanks.All.Select(tank => (tank.Id, Thumbnails.Make(tank.Template, 360, 360, tank.PicturedFrom)))
        );
        gallery.Items("TankFoods", () => Templates.All.Values.Where(template => template.Name.StartsWith("TankFood")), cell: 160);
        gallery.Add("screens/TanksFight", Round);
    }

    private static void Round(Studio studio)
    {
        using var world = new TestWorld();
        var us = world.Host(GameMode.TanksTF, MapID.MilitaryBase2, world.AddClient(install: studio.Attach));
        var rival = world.Join(team: TeamID.TeamB);
        world.Wait(1);
        studio.Save("screens/TanksFight-Selection", us.Engine);
        us.Press("Bulldog");
        rival.Press("Rhino");
        world.Wait(2);
        studio.Save("screens/TanksFight-Lobby", us.Engine);
        // Waits for the lobby timer to be nearly out instead of for a fixed time, so the pause
        // after it lands on the start lights however long the choosing took.
        world.WaitUntil(() => us.Get(static () => TanksLobbyManager.instance!.timer <= 0.2f), within: 40);
        world.Wait(0.8);
        studio.Save("screens/TanksFight-StartLights", us.Engine);
        world.Wait(2);
        // Each client places its own tank. Ours stands at z -30 facing along +Z, and the rival at
        // z -18, 12 units ahead and 2 to the side, so driving forward brings us closer before the
        // shot.
        us.Do(static () =>
        {
            var tank = TanksGameController.instance!.myTank!;
            tank.Object.SetPose(new Vector3(-6, 0.1f, -30), Quaternion.Identity);
        });
        rival.Do(static () =>
        {
            var tank = TanksGameController.instance!.myTank!;
            tank.Object.SetPose(new Vector3(-4, 0.1f, -18), Quaternion.Euler(0, 200, 0));
        });
        us.Hold(Key.W, 0.6);
        us.Press("TankFire");
        world.Wait(0.45);
        studio.Save("screens/TanksFight-Hud", us.Engine);
        world.Wait(2);
        studio.Save("screens/TanksFight-Hit", us.Engine);
        world.Wait(1);
        // Cuts the level's length to 1 so the round ends by itself and the results appear through
        // the normal course of play.
        us.Do(static () => GameController.gameConfigData.levelDuration = 1);
        world.WaitUntil(() => us.Sees("TanksResults"));
        world.Wait(1);
        studio.Save("screens/TanksFight-Results", us.Engine);
    }
}
