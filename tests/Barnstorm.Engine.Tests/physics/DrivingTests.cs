/*
 * Assembles cars, bikes and hovercraft from components and checks their behaviour over simulated
 * seconds. Build creates a vehicle, the test sets its inputs, and the inherited Frames and Seconds
 * advance the engine before poses and speeds are read. Inputs stay as set until they are changed,
 * so the phases of the long driving test depend on their order. WorstTilt advances the engine too,
 * and so takes up driving time wherever it is called.
 */
namespace Barnstorm.Engine.Tests;

public class DrivingTests : PhysicsTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    public void StandsStillOnASlope(float heading)
    {
        var slope = Quaternion.Euler(-20, 0, 0);
        // The centre lies 1 below the origin along the slope's normal and the block is 2 thick, so
        // its top passes through the origin. The dot product below is therefore the car's height
        // above the surface.
        Block(slope * new Vector3(0, -1, 0), new(100, 2, 100), new(-20, 0, 0));
        var car = Build("car", Vector3.Up * 0.2f, slope * Quaternion.Euler(0, heading, 0));
        car.HandBrake = 0.63f;
        Seconds(3);
        // The first three seconds let the suspension settle; only the drift after them is judged.
        var parked = car.Object.Position;
        Seconds(5);
        AssertNear(parked, car.Object.Position, 0.02f);
        Assert.Equal(0, Vector3.Dot(parked, slope * Vector3.Up), 0.05f);
    }

    [Theory]
    [InlineData("car")]
    [InlineData("bike")]
    [InlineData("hover")]
    public void ReachesTopSpeedCornersUprightStopsAndReverses(string kind)
    {
        Ground(half: 900);
        var vehicle = Build(kind);
        vehicle.Accelerator = 1;
        Seconds(9);
        Assert.InRange(vehicle.ForwardSpeed, 23, 24);
        Assert.Equal(0, vehicle.Object.Position.X, 0.5f);

        foreach (var steer in new[] { 1, -1, 1 })
        {
            vehicle.SteeringInput = steer;
            // The heading must be read before WorstTilt, which drives the two seconds of turning
            // that are then measured. Multiplying by steer makes a turn towards the steered side
            // positive: -90 * -1 = 90.
            var heading = vehicle.Object.Euler.Y;
            Assert.InRange(WorstTilt(vehicle, 2), 0, kind == "bike" ? 30 : 15);
            Assert.InRange(Maths.AngleBetween(heading, vehicle.Object.Euler.Y) * steer, 60, 150);
        }

        (vehicle.Accelerator, vehicle.SteeringInput, vehicle.Brake) = (0, 0, 1);
        // Holding the brake beyond standstill drives the vehicle backwards, hence the negative
        // range.
        Seconds(5);
        Assert.InRange(vehicle.ForwardSpeed, -10, -8);

        (vehicle.Brake, vehicle.HandBrake) = (0, 1);
        Seconds(4);
        Assert.InRange(vehicle.Speed, 0, 0.01f);
        Assert.InRange(WorstTilt(vehicle, 1), 0, 2);
    }

    [Theory]
    [InlineData("car")]
    [InlineData("bike")]
    public void LandsALopsidedJump(string kind)
    {
        Ground(mesh: true, half: 200);
        Block(new(0, 0, 50), new(8, 0.4f, 20), new(-18, 0, 6));
        var vehicle = Build(kind);
        vehicle.Accelerator = 1;
        var highest = 0f;
        for (var i = 0; i < 8 * 60; i++)
        {
            Frames();
            highest = MathF.Max(highest, vehicle.Object.Position.Y);
            Assert.True(vehicle.Object.Position.Y > -0.6f);
        }
        // The middle of the ramp's upper end is about 10 * sin 18° + 0.2 = 3.3 high, so passing 4
        // takes real flight.
        Assert.True(highest > 4);
        Assert.InRange(WorstTilt(vehicle, 0.5f), 0, 5);
        Assert.True(vehicle.ForwardSpeed > 20);
    }

    [Theory]
    [InlineData(90)]
    [InlineData(180)]
    public void RightsItself(float roll)
    {
        Ground();
        var car = Build("car", Vector3.Up * 1.6f, Quaternion.Euler(0, 0, roll));
        // Righting is off before the first frame, so that the car comes to rest on its side or
        // roof and the later recovery can be put down to this component.
        car.Get<SelfRighting>()!.Enabled = false;
        Seconds(2);
        Assert.Equal(0, car.GroundedWheels);
        car.Get<SelfRighting>()!.Enabled = true;
        Seconds(4);
        Assert.Equal(4, car.GroundedWheels);
    }

    /// <summary>
    /// Max runs the selector once per element, and each run steps one frame: 0.5 seconds gives 30
    /// frames.
    /// </summary>
    private float WorstTilt(WheeledVehicle vehicle, float seconds) =>
        Enumerable
            .Range(0, (int)(seconds * 60))
            .Max(_ =>
            {
                Frames();
                return Vector3.Angle(vehicle.Object.Up, Vector3.Up);
            });

    private static WheeledVehicle Build(string kind, Vector3 at = default, Quaternion? rotation = null) => new Template(
            kind,
            root =>
            {
                var isBike = kind == "bike";
                root.Add(new BoxCollider { Center = new(0, 0.9f, 0), Size = new(isBike ? 0.6f : 2, 1, 3.6f) });
                root.Add(new Body { Mass = 2, CenterOfMass = new(0, 0.55f, 0) });
                // A bike gets one hub at each end, the others two, and of the suspended wheels
                // those in front steer.
                foreach (var z in new[] { 1.2f, -1.2f })
                foreach (var x in isBike ? [0] : new[] { -0.9f, 0.9f })
                    root.Child("Hub", new(x, 0.4f, z))
                        .Add<Support>(kind == "hover" ? new HoverWheel() : new Suspension { Steers = z > 0 });
                root.Add<WheeledVehicle>();
                root.Add<Gearbox>();
                root.Add<Motor>(kind == "hover" ? new HoverMotor() : new WheelMotor());
                root.Add<Steering>(kind == "hover" ? new HoverSteering() : new WheelSteering());
                root.Add<DrivingAssist>();
                root.Add<SelfRighting>();
                if (isBike)
                    root.Add<Balance>();
            }
        ).Instantiate(at, rotation ?? Quaternion.Identity).Get<WheeledVehicle>()!;
}
