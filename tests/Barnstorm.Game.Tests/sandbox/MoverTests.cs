/*
 * Checks the sandbox props that move or resize whoever touches them: portals, scaling gates and
 * jump pads. Most tests let the master place a prop and the guest walk into it, then compare the
 * guest's own position with the copy the master sees, so that both movement and replication are
 * covered. Players are set directly onto a prop instead of walking there, and a wait must follow
 * so that the contact is simulated and sent.
 */
namespace Barnstorm.Game.Tests;

public sealed class MoverTests : SandboxTest
{
    /// <summary>
    /// The master stands six units aside, which keeps the two builders and what they place apart.
    /// </summary>
    private (TestClient Master, TestClient Guest) TwoBuilders()
    {
        var (a, b) = World.StartMatch(GameMode.Sandbox, MapID.Empty2Grass);
        return (InTheField(a, x: -6), InTheField(b));
    }

    /// <summary>Inside a client: the world position of a named part of its only prop of that kind.</summary>
    private static Vector3 PartOf<T>(string part)
        where T : Component => Scenes.Find<T>()!.Object.Find(part)?.Position ?? Scenes.Find<T>()!.Object.Position;

    private static Vector3 Where(TestClient client) => client.Get(() => GameController.instance.OurPlayer!.Object.Position);

    /// <summary>
    /// The id is read before the lambda, because the lambda runs in the watcher's client and has to
    /// look up that client's own copy of the player.
    /// </summary>
    private static Vector3 WhereOf(TestClient watcher, TestClient player)
    {
        var id = player.PlayerId;
        return watcher.Get(() => CharacterMotor.Find(id)!.Object.Position);
    }

    [Fact]
    public void APlayerCrossingThePortalComesOutOfTheExitStaysThereAndIsSeenThere()
    {
        var (a, b) = TwoBuilders();
        Order(a, "Portal");
        var (gate, arrival) = b.Get(() => (PartOf<PortalInvObj>("Front/Gate"), Scenes.Find<PortalOutObj>()!.outPos.Position));
        // The gate's position lies above the ground, so the player is set one unit lower to have
        // the body in the opening.
        b.Do(() => GameController.instance.OurPlayer!.Object.Position = gate - Vector3.Up);
        // Two seconds are long enough to notice a player who is sent straight back through the
        // exit.
        World.Wait(2);

        Assert.InRange(Vector3.Distance(Where(b), arrival), 0, 0.6f);
        Assert.InRange(Vector3.Distance(WhereOf(a, b), arrival), 0, 0.6f);
    }

    [Fact]
    public void RemovingTheExitRemovesBothEndsForEveryone()
    {
        var (a, b) = TwoBuilders();
        Order(a, "Portal");
        var exit = b.Get(() => Scenes.Find<PortalOutObj>()!.Object);
        // The guest removes a portal that the master placed, and picks the exit rather than the
        // entrance, so removal has to work across owners and from the far end.
        Take(b, exit);
        Assert.True(Holds(b));
        b.Press(Key.X);
        World.Wait(0.5);
        Assert.All(
            [a, b],
            client =>
                Assert.Equal(
                    (0, 0),
                    client.Get(() => (Scenes.FindAll<PortalInvObj>().Count, Scenes.FindAll<PortalOutObj>().Count))
                )
        );
    }

    /// <summary>
    /// The second case shows that brackets, spaces and padded decimals are optional; the last two
    /// hold a word for a number and too few numbers.
    /// </summary>
    [Theory]
    [InlineData("(40.500, 0.000, -12.250)", "(0.000, 90.000, 0.000)", true)]
    [InlineData("40.5,0,-12.25", "(0, 90, 0)", true)]
    [InlineData("(forty, 0, 1)", "(0, 90, 0)", false)]
    [InlineData("(1, 2)", "", false)]
    public void ASavedPortalPutsItsExitWhereItStoodHoweverFarAndIgnoresTextThatDoesNotRead(string at, string turn, bool reads)
    {
        var a = World.Host(GameMode.Sandbox, MapID.Empty2Grass);
        // The saved data is one string array with the exit's position second and its rotation
        // third.
        a.Do(() => Network.SpawnRoomObject("Portal", new(0, 0, 5), Quaternion.Identity, [new[] { "0", at, turn }]));
        World.Wait(0.3);

        var (exit, yaw, saved) = a.Get(() =>
            Scenes.Find<PortalOutObj>() is { } end
                ? (end.Object.Position, end.Object.Euler.Y, Scenes.Find<PortalInvObj>()!.GetExtraDataArrayToSave()!)
                : default
        );
        // Text that reads is saved again in one fixed form, so 40.5 comes back as 40.500;
        // otherwise the exit is expected near the gate, two to five units away.
        if (reads)
        {
            Assert.InRange(Vector3.Distance(exit, new(40.5f, 0, -12.25f)), 0, 0.01f);
            Assert.InRange(yaw, 89.9f, 90.1f);
            Assert.Equal(["0", "(40.500, 0.000, -12.250)", "(0.000, 90.000, 0.000)"], saved);
        }
        else
            Assert.InRange(Vector3.Distance(exit, new(0, 0, 5)), 2, 5);
    }

    /// <summary>
    /// Starting from 1 shows a normal change, up to 1.4 or down to 0.75. Starting from 2 or 0.3
    /// shows the bounds, as the result is held at 2 and 0.25.
    /// </summary>
    [Theory]
    [InlineData(1f, PortalScale.ScaleUp, 1.4f)]
    [InlineData(2f, PortalScale.ScaleUp, 2f)]
    [InlineData(0.3f, PortalScale.ScaleDown, 0.25f)]
    [InlineData(1f, PortalScale.ScaleDown, 0.75f)]
    public void TheGateScalesItsWalkerWithinBounds(float before, string arch, float after)
    {
        var (a, b) = TwoBuilders();
        Order(a, "Scaling Gate");
        // Sent to all clients so that both begin from the same scale before the gate changes it.
        b.Do(() => GameController.instance.OurPlayer!.View.Send("OnPortalScaleR", To.All, before));
        World.Wait(0.3);
        var (archAt, outAt) = b.Get(() => (PartOf<PortalScale>("Front/" + arch), Scenes.Find<PortalScale>()!.outPoint.Position));
        b.Do(() => GameController.instance.OurPlayer!.Object.Position = archAt - Vector3.Up);
        World.Wait(1);

        Assert.Equal(after, b.Get(() => GameController.instance.OurPlayer!.CurrentScale), 0.001f);
        var id = b.PlayerId;
        Assert.Equal(after, a.Get(() => CharacterMotor.Find(id)!.Object.LocalScale.X), 0.001f);
        // Heights are zeroed on both sides, as only the place on the ground is compared.
        Assert.InRange(Vector3.Distance(Where(b) with { Y = 0 }, outAt with { Y = 0 }), 0, 0.6f);
    }

    [Fact]
    public void TheJumpPadThrowsAPlayerUp()
    {
        var (a, b) = TwoBuilders();
        Order(a, "Jump Pad");
        var pad = b.Get(() => Scenes.Find<JumpingPlatform>()!.Object.Position);
        b.Do(() => GameController.instance.OurPlayer!.Object.Position = pad + Vector3.Up * 0.1f);
        // The top of the throw falls between waits of unknown length, so the height is sampled
        // every second step and the largest value kept, as seen by the master.
        var highest = 0f;
        for (int i = 0; i < 40; i++)
        {
            World.Step(2);
            highest = Math.Max(highest, WhereOf(a, b).Y);
        }
        Assert.InRange(highest, 4, 20);
    }

    [Fact]
    public void TheJumpPadThrowsACarDrivenOverIt()
    {
        var a = InTheField(World.Host(GameMode.Sandbox, MapID.Empty2Grass));
        a.Do(() => Network.SpawnRoomObject("Jump Pad", new(0, 0, 14), Quaternion.Identity));
        Order(a, "Runabout");
        World.Wait(2);
        // Walks forward until the prompt to get in appears, since the key pressed next only enters
        // a car within reach.
        a.Hold(Key.W, until: () => a.Sees("GetIn"));
        a.Press(Key.E);
        var highest = 0f;
        // The condition also records the peak on each check, so driving ends as soon as the car
        // has been seen above 1.5.
        a.Hold(Key.W, until: () => (highest = Math.Max(highest, The(a, "Runabout").Position.Y)) > 1.5f, within: 8);
    }
}
