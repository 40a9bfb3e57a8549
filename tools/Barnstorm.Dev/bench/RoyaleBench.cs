/*
 * Fills a battle royale room, waits for the match to leave its lobby, breaks the loot boxes, and
 * then times the hosting client with ClientFrames.Measure while Fight drives every client. Two
 * more figures follow, the bonuses lying about and the players alive at the end, which tell
 * whether the load was still there when the timing stopped.
 */
using System.Diagnostics;

namespace Barnstorm.Dev;

/// <summary>One client's frame, without drawing, in a full battle royale of twenty whole clients that fight over the farm.</summary>
internal sealed class RoyaleBench : IBench
{
    private const int Players = 20;
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 1800;
    private const int FramesPerDecision = 10;

    public string Name => "royale";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var world = new TestWorld();
        var measured = world.Host(GameMode.BattleRoyalePvP, MapID.BigFarm);
        // Set before the others join, so that the twentieth client makes the room full, which is
        // what starts the match.
        measured.Do(static () => Network.Room!.MaxPlayers = Players);
        while (world.Clients.Count < Players)
            world.Join();
        // A full room starts at once; then every box is broken, so that loot lies about.
        world.WaitUntil(() => !measured.Get(static () => BattleRoyaleLobby.isWaiting), within: 40);
        measured.Do(static () => Scenes.FindAll<LootBox>().ForEach(box => box.ApplyDamage(1000, 0)));
        // Gives the broken boxes time to take effect before the frames are counted.
        world.Wait(1);

        var (milliseconds, bytes) = ClientFrames.Measure(world, measured, WarmUpFrames, MeasuredFrames, FramesPerDecision, Fight);
        foreach (var figure in ClientFrames.Figures("royale", milliseconds, bytes))
            yield return figure;
        yield return ("royale_loot_on_ground", measured.Get(static () => Scenes.FindAll<BaseBonus>().Count));
        yield return (
            "royale_standing",
            measured.Get(static () => GameController.instance.Players.Count(player => player.IsAlive))
        );
    }

    /// <summary>Runs in circles about the farmstead and fires at the nearest rooster; the medics keep everybody standing.</summary>
    private static void Fight(TestClient client) =>
        client.Do(static () =>
        {
            const float field = 45;
            var (match, feed) = (GameController.instance, Runtime.Current.Get<InputFeed>());
            var us = match.OurPlayer!;
            if (!us.IsAlive)
            {
                // Returns before the healing below, so a dead player stays dead and lets go of the
                // trigger.
                feed.Release(Key.MouseLeft);
                return;
            }
            // Repeated at each decision, every 10 frames, so that the number of fighters does not
            // dwindle during the measurement.
            us.ApplyHeal(100);
            // Beyond 45 units from the origin the player is put back at a random spot, raised by
            // half a unit.
            if (us.Object.Position.Flat.Length() > field)
                us.Object.Position = Rng.InsideSphere.Flat * field + Vector3.Up * 0.5f;
            // Both keys stay down from one decision to the next; together with the turning below
            // they make the player run in curves.
            feed.Press(Key.W);
            feed.Press(Key.D);
            if (!us.isNowShooting)
                feed.Press(Key.MouseLeft);

            var foes = match.Players.Where(player => player != us && player.IsAlive);
            if (foes.MinBy(foe => Vector3.Distance(foe.Object.Position, us.Object.Position)) is not { } nearest)
                return;
            // Signed, so a foe 90 degrees to one side moves the mouse a quarter of the screen's
            // width that way, and one on the other side moves it back.
            float turn = Vector3.SignedAngle(us.Object.Forward, (nearest.Object.Position - us.Object.Position).Flat, Vector3.Up);
            feed.MoveMouse(feed.ScreenSize / 2, new(turn * feed.ScreenSize.X / 360, 0));
        });
}
