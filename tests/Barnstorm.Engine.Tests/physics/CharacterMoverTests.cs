/*
 * Drives a CharacterMover through scenes built with the PhysicsTest helpers and checks where its
 * feet end up. xUnit constructs the class anew for each test case, so no pose carries over between
 * them. Walk alternates engine frames with mover steps, 60 to the second, while the high-speed and
 * head-bump checks call Move directly.
 */
namespace Barnstorm.Engine.Tests;

public class CharacterMoverTests : PhysicsTest
{
    private readonly CharacterMover mover;

    public CharacterMoverTests() =>
        mover = new SceneObject("Walker").Add(
            new CharacterMover
            {
                Radius = 0.4f,
                Height = 1.7f,
                Center = new(0, 0.85f, 0),
            }
        );

    private Vector3 Feet => mover.Object.Position;

    [Theory]
    [InlineData(0.2f, 5, true)]
    [InlineData(0.38f, 1, true)]
    [InlineData(0.38f, 9, true)]
    [InlineData(0.55f, 5, false)]
    public void ClimbsStairsNoHigherThanItsStep(float rise, float speed, bool climbs)
    {
        Ground();
        // Step i has its top at rise * (i + 1) and its front at z = 2 + 0.35 * i, so a blocked
        // walker stops one radius short of the first, at 1.6.
        for (var i = 0; i < 6; i++)
            Block(new(0, rise * (i + 0.5f), 52 + i * 0.35f), new(4, rise, 100));
        Walk(new(0, 0, speed), 8 / speed);
        Assert.Equal(climbs ? rise * 6 : 0, Feet.Y, 0.05f);
        Assert.Equal(climbs ? 8 : 1.6f, Feet.Z, 0.4f);
    }

    [Theory]
    [InlineData(40, "box", true)]
    [InlineData(40, "mesh", true)]
    [InlineData(40, "hull", true)]
    [InlineData(60, "box", false)]
    [InlineData(60, "mesh", false)]
    public void WalksUpAndDownRampsWithinItsLimit(float degrees, string kind, bool climbs)
    {
        Ground();
        Shape(
            new SceneObject("Ramp")
            {
                Position = new(0, 0, 3),
                Euler = new(-degrees, 0, 0),
                LocalScale = new(6, 0.2f, 40),
            },
            kind
        );
        // The ramp meets the ground near z = 3, which leaves about 7 of the 10 units walked, and 7
        // * tan 40° is 5.9.
        Walk(new(0, 0, 5), 2);
        Assert.True(climbs ? Feet.Y > 5.5f : Feet.Y < 0.5f, $"at {Feet}");
        Assert.True(Walk(new(0, 0, -5), 2), "left the ground on the way down");
    }

    [Fact]
    public void SlidesAlongAWallAndStopsInTheCorner()
    {
        Ground(mesh: true);
        Block(new(2, 2, 0), new(1, 4, 40));
        Shape(new SceneObject("End") { Position = new(0, 2, 15), LocalScale = new(9, 4, 1) }, "mesh");
        Walk(new(4, 0, 4), 2);
        // The wall's face at x = 1.5 less the radius gives 1.1; the end wall's face at 14.5 gives
        // 14.1 below.
        AssertNear(new(1.1f, 0, 8), Feet, 0.06f);
        Walk(new(4, 0, 4), 3);
        AssertNear(new(1.1f, 0, 14.1f), Feet, 0.06f);
    }

    [Fact]
    public void StaysOnAMeshFloorAtSpeedAndBumpsItsHead()
    {
        Ground(mesh: true);
        mover.Object.Position = new(0, 30, 0);
        for (var i = 0; i < 20; i++)
            mover.Move(new Vector3(12, -12, 7) * Time.MaxDelta);
        AssertNear(new(48, 0, 28), Feet, 0.05f);
        Assert.True(mover.IsGrounded);

        // The block's underside is 2.5 above the feet and the head 1.7, so 0.8 of the 5 asked for
        // is left.
        Block(Feet + new Vector3(0, 3, 0), new(4, 1, 4));
        Assert.Equal(Touching.Above, mover.Move(Vector3.Up * 5));
        Assert.Equal(0.8f, Feet.Y, 0.05f);
    }

    [Fact]
    public void LeavesWhatItWasPutInsideAndStopsBodies()
    {
        Ground();
        Block(new(0.6f, 1, 0), new(1, 2, 6));
        mover.Object.Position = new(0, -0.2f, 0);
        // With no velocity asked for, the shift to the left of the block's face at x = 0.1 comes
        // from the mover itself.
        Walk(default, 0.2f);
        AssertNear(new(-0.32f, 0, 0), Feet, 0.05f);

        var crate = Crate(new(-3, 0.5f, 0));
        crate.Velocity = new(12, 0, 0);
        Seconds(1);
        Assert.True(crate.Object.Position.X < -1);
    }

    /// <summary>Whether it was on the ground all the way.</summary>
    private bool Walk(Vector3 velocity, float seconds)
    {
        var grounded = true;
        for (var i = 0; i < MathF.Round(seconds * 60); i++)
        {
            Frames();
            // The &= still calls Walk once grounded is false, so the character finishes its
            // course.
            grounded &= mover.Walk(velocity);
        }
        return grounded;
    }
}
