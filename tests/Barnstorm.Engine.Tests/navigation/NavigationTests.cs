/*
 * Walks agents through small worlds of box colliders and checks where they end up. The constructor
 * lays a floor whose top is at height 0, each test adds its obstacles with Block or Loft, and Run
 * steps the runtime at 50 frames a second. Checks passed to Run are made after each step, so they
 * cover the whole walk and not only its end. The last test asks Navigation for routes directly,
 * without an agent.
 */
namespace Barnstorm.Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Runtime runtime = new();

    public NavigationTests() => Block(new(0, -0.5f, 0), new(60, 1, 60));

    public void Dispose() => runtime.Dispose();

    private static SceneObject Block(Vector3 centre, Vector3 size)
    {
        var block = new SceneObject("Block") { Position = centre };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    /// <summary>A deck three metres up over z 10 to 20, with twelve steps up to it at x = 8.</summary>
    private static void Loft()
    {
        Block(new(0, 2.9f, 15), new(20, 0.2f, 10));
        // Each step reaches from the floor to step * 0.25, so the twelfth tops out at 3, level
        // with the deck. It ends at z = 6.4 + 12 * 0.3 = 10, where the deck begins.
        for (int step = 1; step <= 12; step++)
            Block(new(8, step * 0.125f, 6.4f + step * 0.3f - 0.15f), new(2, step * 0.25f, 0.3f));
    }

    /// <summary>
    /// The callback runs after the step, so it sees the positions which that step produced.
    /// </summary>
    void Run(float seconds, Action? eachFrame = null)
    {
        for (int frame = 0; frame < seconds * 50; frame++)
        {
            runtime.Step(0.02f);
            eachFrame?.Invoke();
        }
    }

    [Fact]
    public void An_agent_walks_round_a_thin_wall_and_up_a_flight_of_stairs()
    {
        // The wall spans x -8 to 8 and is only 0.05 thick, so a coarse view of the world could
        // miss it. The check below widens it to 0.3 on either side.
        Block(new(0, 1.5f, 0), new(16, 3, 0.05f));
        Loft();
        var goal = new Vector3(-5, 3, 15);
        var agent = new SceneObject("Agent") { Position = new(0, 0, -4) }.Add(
            new NavAgent
            {
                Speed = 5,
                StoppingDistance = 1,
                Destination = goal,
            }
        );

        Run(
            10,
            () =>
                Assert.False(
                    Math.Abs(agent.Object.Position.Z) < 0.3f && Math.Abs(agent.Object.Position.X) < 8,
                    $"In the wall at {agent.Object.Position}"
                )
        );

        // The agent halts about one StoppingDistance short of its goal, and the height shows that
        // it stands on the deck and not below it.
        Assert.InRange(Vector3.Distance(agent.Object.Position, goal), 0.8f, 1.05f);
        Assert.Equal(3, agent.Object.Position.Y, 0.05f);
    }

    [Fact]
    public void A_stopped_agent_waits_and_one_without_a_way_gets_close()
    {
        // The goal is on top of a block four metres high with no way up. The block reaches 1 from
        // its centre, so a distance of 1 to 2 means the agent stands at its foot.
        Block(new(10, 2, 0), new(2, 4, 2));
        var agent = new SceneObject("Agent").Add(new NavAgent { Destination = new(10, 4, 0), IsStopped = true });
        Run(1);
        Assert.Equal(Vector3.Zero, agent.Object.Position);

        agent.IsStopped = false;
        Run(5);
        Assert.InRange(Vector3.Distance(agent.Object.Position, new(10, 0, 0)), 1, 2);

        Assert.True(agent.IsOnSurface);
        // The floor ends at x = 30, so there is nothing to stand on here.
        agent.Object.Position = new(100, 0, 0);
        Assert.False(agent.IsOnSurface);
    }

    [Fact]
    public void An_agent_walks_round_a_rooster_in_its_way_and_waits_while_one_stands_at_its_goal()
    {
        static SceneObject Rooster(Vector3 at) =>
            new SceneObject("Rooster") { Position = at }
                .Add(
                    new CharacterMover
                    {
                        Radius = 0.4f,
                        Height = 1.7f,
                        Center = new(0, 0.85f, 0),
                    }
                )
                .Object;
        var goal = new Vector3(0, 0, 10);
        // This rooster stands 0.3 beside the straight line to the goal, so walking straight on
        // would run into it.
        var bystander = Rooster(new(0.3f, 0, 4));
        var waiting = Rooster(goal);
        var agent = new SceneObject("Agent").Add(new NavAgent { Speed = 5, Destination = goal });

        Run(
            4,
            () =>
                Assert.True(
                    (agent.Object.Position - bystander.Position).Flat.Length() > 0.6f,
                    $"Into the rooster at {agent.Object.Position}"
                )
        );
        Assert.InRange(Vector3.Distance(agent.Object.Position, goal), 0.8f, 2.5f);

        // The destination is not set again: the waiting agent has to notice by itself that its
        // goal is free.
        waiting.Position = new(5, 0, 10);
        Run(2);
        Assert.True(Vector3.Distance(agent.Object.Position, goal) < 0.5f, $"Still at {agent.Object.Position}");
    }

    [Fact]
    public void A_horde_behind_a_long_wall_finds_the_way_round_though_searches_are_left_or_cut_into()
    {
        // The wall spans x -15 to 15, so each agent needs a long detour.
        Block(new(0, 1.5f, 0), new(30, 3, 0.2f));
        var goal = new Vector3(0, 0, 6);
        var horde = Enumerable
            .Range(0, 6)
            .Select(index =>
                new SceneObject($"Agent {index}") { Position = new(index * 2 - 5, 0, -4) }.Add(
                    new NavAgent { Speed = 5, Destination = goal }
                )
            )
            .ToList();
        var (stopped, removed) = (horde[0], horde[1]);
        int frame = 0;

        Run(
            15,
            () =>
            {
                // Counting before the tests makes the first step frame 1.
                frame++;
                if (frame == 2)
                    stopped.IsStopped = true;
                if (frame == 12)
                    removed.Enabled = false;
                // A route asked for at once overwrites the marks of the search under way.
                if (frame == 5)
                    Assert.NotNull(Navigation.FindRoute(new(10, 0, -4), new(-10, 0, 4)));
            }
        );

        // One frame at full speed covers 5 * 0.02 = 0.1, so this agent must have been halted
        // before it got going.
        Assert.True(Vector3.Distance(stopped.Object.Position, new(-5, 0, -4)) < 0.1f);
        foreach (var agent in horde.Skip(2))
            Assert.True(
                Vector3.Distance(agent.Object.Position, goal) < 2.5f,
                $"{agent.Object.Name} stayed at {agent.Object.Position}"
            );
    }

    [Theory]
    [InlineData(0, 0, 15, true)] // under the loft
    [InlineData(0, 3, 15, true)] // on it
    [InlineData(-20, 1, 0, false)] // on a crate too high to step onto
    [InlineData(20, 0, -20, false)] // inside a solid
    [InlineData(-20, 0, -20, false)] // under a roof too low
    [InlineData(20, 6.4f, 20, true)] // up a 40 degree ramp
    [InlineData(-20, 8, 20, false)] // up a 55 degree ramp
    public void Routes_lead_only_where_one_can_walk(float x, float y, float z, bool reachable)
    {
        Loft();
        Block(new(-20, 0.5f, 0), new(2, 1, 2));
        Block(new(20, 3, -20), new(8, 6, 8));
        Block(new(-20, 1.2f, -20), new(8, 0.1f, 8));
        // A negative X angle lifts the far end, so both ramps rise towards larger z. The goals in
        // the data lie near their upper ends.
        Block(new(20, 3.2f, 16.3f), new(3, 0.2f, 12)).Euler = new(-40, 0, 0);
        Block(new(-20, 4, 17.2f), new(3, 0.2f, 12)).Euler = new(-55, 0, 0);

        var route = Navigation.FindRoute(Vector3.Zero, new(x, y, z));

        // A route that stops short counts as unreachable, just as null does. The limit of 0.7 is
        // smaller than the crate's height of 1, so arriving beside the crate does not pass as
        // arriving on it.
        Assert.Equal(reachable, route is not null && Vector3.Distance(route[^1], new(x, y, z)) < 0.7f);
    }
}
