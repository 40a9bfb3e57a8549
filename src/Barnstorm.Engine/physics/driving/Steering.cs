namespace Barnstorm.Engine;

/// <summary>Eases the steering input, which on a keyboard is all or nothing, and turns the vehicle by it.</summary>
public abstract class Steering : VehiclePart
{
    /// <summary>Full locks per second; centring is twice as fast.</summary>
    public float Response { get; set; } = 4.5f;

    protected internal override void OnPhysicsStep()
    {
        var isCentring = (Vehicle.SteeringInput - Vehicle.Steer) * Vehicle.Steer < 0;
        Vehicle.Steer = Maths.MoveTowards(Vehicle.Steer, Vehicle.SteeringInput, Response * (isCentring ? 2 : 1) * Time.Delta);
        Apply(Vehicle.Steer);
    }

    /// <summary>Turns the vehicle by the eased input.</summary>
    protected abstract void Apply(float steer);
}
