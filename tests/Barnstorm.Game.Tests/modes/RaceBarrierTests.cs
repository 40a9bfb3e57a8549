namespace Barnstorm.Game.Tests;

public sealed class RaceBarrierTests : RaceTest
{
    /// <summary>
    /// A car run wide into the bale wall beside the straightest stretch, at racing speed and a shallow angle with the
    /// throttle held, is turned back along it: its middle never passes the wall's face and it ends on its four wheels.
    /// </summary>
    [Theory]
    [InlineData(MapID.RallyTrack1, 10f)]
    [InlineData(MapID.RallyTrack3, 9f)]
    public void ACarRunWideIntoTheBalesIsTurnedBackAlongThem(MapID map, float barrier)
    {
        var a = Host(players: 2, map: map);
        a.Press("CarSelection/Runabout");
        WaitForGreen(a);
        World.Wait(1);

        // The gate whose neighbours face most nearly its own way stands on the straightest stretch.
        var (middle, ahead) = a.Get(static () =>
        {
            var gates = Gates;
            var best = Enumerable
                .Range(1, gates.Count - 2)
                .MaxBy(i =>
                    Vector3.Dot(gates[i - 1].Forward, gates[i].Forward) + Vector3.Dot(gates[i + 1].Forward, gates[i].Forward)
                );
            return (gates[best].Position, Vector3.Normalize(gates[best].Forward with { Y = 0 }));
        });
        var outward = Vector3.Cross(Vector3.Up, ahead);
        var face = barrier - 0.55f;

        foreach (var (angle, speed) in (ReadOnlySpan<(float, float)>)[(10, 30), (14, 26), (22, 20), (22, 30), (32, 30)])
        {
            var (across, run) = (MathF.Sin(angle * Maths.ToRadians), MathF.Cos(angle * Maths.ToRadians));
            a.Do(() =>
            {
                // Five metres short of the wall's line, on the road, heading for it.
                var from = middle + outward * (face - 1 - 5) - ahead * (5 * run / across) + Vector3.Up * 20;
                Physics.CastRay(from, -Vector3.Up, out var road, 60);
                OurCar.Object.SetPose(road.Point + Vector3.Up * 0.5f, Quaternion.Look(ahead * run + outward * across));
                OurCar.ResetPhysicsForStart();
            });
            World.Wait(0.5);
            a.Do(() => OurCar.vehicleParent!.Body.Velocity = OurCar.Object.Forward * speed);
            var widest = float.MinValue;
            for (var step = 0; step < 24; step++)
            {
                a.Hold(Key.W, 0.125);
                var at = a.Get(static () => OurCar.Object.Position);
                widest = MathF.Max(widest, Vector3.Dot((at - middle) with { Y = 0 }, outward));
            }
            Assert.True(widest < face, $"at {angle}° and {speed} m/s the car's middle went {widest:0.0} m out, past the wall");
            Assert.Equal(4, a.Get(static () => OurCar.vehicleParent!.SuspensionParts.Count(wheel => wheel.IsGrounded)));
        }
    }
}
