using System.Diagnostics;

namespace Barnstorm.Dev;

/// <summary>
/// A sandbox filled to its limit with crates, and a wall of screens, mirrors and a tracking station before the player:
/// what they cost at rest, tumbling, and on the wire.
/// </summary>
internal sealed class PropsBench : IBench
{
    internal const int SingleLimit = 999;
    private const int SandboxLimit = 750;
    private const int TumblingSteps = 200;
    private const int Rounds = 5;
    internal const float FloorHeight = 300;
    internal const float FloorSide = 200;

    public string Name => "props";

    public IEnumerable<(string Name, double Value)> Run()
    {
        yield return ("props_resting_frame_ms", RestingFrame());

        // The first round warms both sides up and does not count; of the others, the middle one counts.
        TumblingRound();
        var rounds = Enumerable.Range(0, Rounds).Select(_ => TumblingRound()).ToList();
        yield return ("props_awake_frame_ms", Median(rounds.Select(round => round.Game)));
        yield return ("props_bare_physics_step_ms", Median(rounds.Select(round => round.Bare)));
        yield return ("props_awake_vs_bare_physics", Median(rounds.Select(round => round.Game / round.Bare)));

        yield return ("props_resting_bytes_per_s", RestingBytes());
    }

    private static double RestingFrame()
    {
        using var world = new TestWorld();
        var builder = world.Host(GameMode.Single, MapID.Empty2Grass);
        Fill(world, builder, SingleLimit, heaped: false);
        ScreenWall.Raise(builder);
        world.Wait(10);
        return MillisecondsEach(600, () => world.Step());
    }

    /// <summary>
    /// The same heap of crates in the game and in the bare physics library, stepped in turns one step at a time, so
    /// that both sides meet the machine as it is at that moment; the order within a turn alternates. The garbage of
    /// setting them up is collected before, so that it is not swept inside the measured steps. The bare heap steps a
    /// copy of the library of its own (<see cref="BarePhysics"/>), as it would in a program of its own.
    /// Gives the milliseconds of each side per step.
    /// </summary>
    private static (double Game, double Bare) TumblingRound()
    {
        using var world = new TestWorld();
        Fill(world, world.Host(GameMode.Single, MapID.Empty2Grass), SingleLimit, heaped: true);
        world.FrameTime = Time.PhysicsStep;
        world.Step();
        var (stepBare, disposeBare) = BarePhysics.HeapApart();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        long game = 0,
            bare = 0;
        try
        {
            for (var i = 0; i < TumblingSteps; i++)
            {
                var isGameFirst = i % 2 == 0;
                if (isGameFirst)
                    game += StepTimed(world);
                bare += stepBare();
                if (!isGameFirst)
                    game += StepTimed(world);
            }
        }
        finally
        {
            disposeBare();
        }
        return (Milliseconds(game) / TumblingSteps, Milliseconds(bare) / TumblingSteps);
    }

    private static double RestingBytes()
    {
        const double Seconds = 10;
        using var world = new TestWorld();
        var (master, _) = world.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        Fill(world, master, SandboxLimit, heaped: false);
        ScreenWall.Raise(master);
        world.Wait(10);
        var before = world.Network.BytesToClients;
        world.Wait(Seconds);
        // All that was sent counts against one client, since the master is sent nothing about its own props.
        return (world.Network.BytesToClients - before) / Seconds;
    }

    /// <summary>Puts the crates on a floor of their own, so that the figures do not depend on the map.</summary>
    private static void Fill(TestWorld world, TestClient master, int count, bool heaped)
    {
        foreach (var client in world.Clients)
            client.Do(() =>
                new SceneObject("Floor").Add(
                    new BoxCollider { Center = new(0, FloorHeight - 0.5f, 0), Size = new(FloorSide, 1, FloorSide) }
                )
            );
        master.Do(() =>
        {
            for (var i = 0; i < count; i++)
            {
                var (foot, turn) = Pose(i, heaped);
                Network.SpawnRoomObject("Crate", foot, turn);
            }
        });
    }

    /// <summary>A place in a loose cube of crates turned every way, or in a square of them standing on the floor.</summary>
    internal static (Vector3 Foot, Quaternion Turn) Pose(int index, bool heaped) =>
        heaped
            ? (
                new Vector3(index % 10, index / 100 + 1, index / 10 % 10) * 2.2f + Vector3.Up * FloorHeight,
                Quaternion.Euler(index * 37, index * 71, index * 13)
            )
            : (new Vector3(index % 32 * 1.5f, FloorHeight, index / 32 * 1.5f), Quaternion.Identity);

    private static double MillisecondsEach(int times, Action step)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < times; i++)
            step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / times;
    }

    private static long StepTimed(TestWorld world)
    {
        var start = Stopwatch.GetTimestamp();
        world.Step();
        return Stopwatch.GetTimestamp() - start;
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
