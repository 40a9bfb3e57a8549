using System.Diagnostics;

namespace Barnstorm.Dev;

/// <summary>One client's frame, without drawing, in a tanks fight of twenty whole clients that drive at each other and fire.</summary>
internal sealed class TanksBench : IBench
{
    private const int Players = 20;
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 1800;
    private const int FramesPerDecision = 10;

    public string Name => "tanks";

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var world = new TestWorld();
        var measured = world.Host(GameMode.TanksTF, MapID.MilitaryBase2);
        while (world.Clients.Count < Players)
            world.Join();
        // Whoever has not chosen is given a tank before the start.
        world.WaitUntil(
            () => world.Clients.All(client => client.Get(static () => !TanksLobbyManager.isWaiting)),
            within: 60,
            what: "every fight to start"
        );

        var (milliseconds, bytes) = ClientFrames.Measure(world, measured, WarmUpFrames, MeasuredFrames, FramesPerDecision, Fight);
        foreach (var figure in ClientFrames.Figures("tanks", milliseconds, bytes))
            yield return figure;
        yield return (
            "tanks_frags",
            measured.Get(static () => TanksGameController.instance!.teamA_score + TanksGameController.instance.teamB_score)
        );
    }

    /// <summary>Drives at the nearest enemy tank with the keys and fires; a tank that strays from the yard is put back in it.</summary>
    private static void Fight(TestClient client) =>
        client.Do(static () =>
        {
            // Open ground between the gun park and team A's motor pool, where nothing stands between the tanks.
            var yard = new Vector3(0, 0, -26);
            const float reach = 14;
            var feed = Runtime.Current.Get<InputFeed>();
            if (TanksGameController.instance!.myTank.OrNull() is not { Alive: true } us)
                return;
            var at = us.Object.Position;
            if ((at - yard).Flat.Length() > reach)
            {
                us.Object.SetPose(yard + Rng.InsideSphere.Flat * (reach - 4) + Vector3.Up * 0.3f, us.Object.Rotation);
                us.rb.Velocity = Vector3.Zero;
                return;
            }
            var foes = TanksGameController.instance.allTanks.Where(tank =>
                tank.Exists() && tank.Alive && tank.GetTeamID() != us.GetTeamID()
            );
            var target = foes.MinBy(foe => Vector3.Distance(foe.Object.Position, at))?.Object.Position ?? yard;
            // The joystick of team B points the other way round, as its camera looks.
            var way = (target - at).Flat * (us.GetTeamID() == TeamID.TeamB ? -1 : 1);
            bool near = way.LengthSquared() < 36;
            Hold(Key.D, !near && way.X > 2);
            Hold(Key.A, !near && way.X < -2);
            Hold(Key.W, !near && way.Z > 2);
            Hold(Key.S, !near && way.Z < -2);
            Hold(Key.Space, !Input.IsHeld(Key.Space));

            void Hold(Key key, bool down)
            {
                if (down && !Input.IsHeld(key))
                    feed.Press(key);
                else if (!down && Input.IsHeld(key))
                    feed.Release(key);
            }
        });
}
