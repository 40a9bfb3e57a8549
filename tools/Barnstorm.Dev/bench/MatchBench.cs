/*
 * Hosts a room, fills it with clients, and has ClientFrames.Measure step them while Fight feeds
 * each one keys and mouse movement. Only the hosting client is timed; the others are there as its
 * load. The frame figures come first, then the kills that the host counts, which show whether a
 * fight took place at all.
 */
using System.Diagnostics;

namespace Barnstorm.Dev;

/// <summary>One client's frame, without drawing, in a room of twenty whole clients that fight.</summary>
internal sealed class MatchBench : IBench
{
    private const int Players = 20;
    private const int WarmUpFrames = 1200;
    private const int MeasuredFrames = 1800;
    private const int FramesPerDecision = 10;

    public string Name => "match";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var world = new TestWorld();
        var measured = world.Host(GameMode.PvP, MapID.Farm2);
        measured.Do(static () => Network.Room!.MaxPlayers = Players);
        while (world.Clients.Count < Players)
            world.Join();

        // Twenty clients deciding every 10 frames, each shifted by its index, means that two act
        // in any one frame.
        var (milliseconds, bytes) = ClientFrames.Measure(world, measured, WarmUpFrames, MeasuredFrames, FramesPerDecision, Fight);
        foreach (var figure in ClientFrames.Figures("match", milliseconds, bytes))
            yield return figure;
        yield return ("match_kills", measured.Get(static () => GameController.instance.Players.Sum(player => player.fragsCount)));
    }

    /// <summary>Circles the nearest rooster and fires at it; after a death, comes back in the yard as soon as it may.</summary>
    private static void Fight(TestClient client) =>
        client.Do(static () =>
        {
            const float yard = 12;
            var (match, feed) = (GameController.instance, Runtime.Current.Get<InputFeed>());
            var us = match.OurPlayer!;
            if (!us.IsAlive)
            {
                feed.Release(Key.MouseLeft);
                Toggle(Key.Space);
                return;
            }
            // Past 18 units from the origin (12 * 1.5) the player is put back at a random spot
            // scaled to 12, which leaves some room to circle before the next return.
            if (us.Object.Position.Flat.Length() > yard * 1.5f)
                us.Object.Position = Rng.InsideSphere.Flat * yard;
            // Space may still be held from the toggling done while dead.
            feed.Release(Key.Space);
            feed.Press(Key.D);
            if (!us.isNowShooting)
                Toggle(Key.MouseLeft);

            var foes = match.Players.Where(player => player != us && player.IsAlive);
            if (foes.MinBy(foe => Vector3.Distance(foe.Object.Position, us.Object.Position)) is not { } nearest)
                return;
            // The angle becomes a share of the screen's width: a foe 90 degrees to the side moves
            // the mouse by a quarter of it.
            float turn = Vector3.SignedAngle(us.Object.Forward, (nearest.Object.Position - us.Object.Position).Flat, Vector3.Up);
            feed.MoveMouse(feed.ScreenSize / 2, new(turn * feed.ScreenSize.X / 360, 0));

            // Alternates between press and release from one decision to the next, so the game sees
            // fresh presses instead of one long hold.
            void Toggle(Key key)
            {
                if (Input.IsHeld(key))
                    feed.Release(key);
                else
                    feed.Press(key);
            }
        });
}
