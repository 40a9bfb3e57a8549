namespace Barnstorm.Engine;

/// <summary>Shows what its suspension does: its object rides up and steers, and that object's first child rolls.</summary>
public sealed class Wheel : VehiclePart
{
    private const float SpringResponse = 25;

    private float roll,
        rise;

    /// <summary>The suspension above it.</summary>
    public Suspension Suspension => field ??= Object.GetInParents<Suspension>()!;

    /// <summary>The radius of the tyre.</summary>
    public float TireRadius => Suspension.Radius;

    /// <summary>The tyre-mark part on the same object, if any.</summary>
    public TireMarks? TireMarkCreate => field ??= Get<TireMarks>();

    protected internal override void OnFrame()
    {
        var side = MathF.Sign(Vector3.Dot(Suspension.Object.Forward, Vehicle.Object.Right));
        roll = Maths.Wrap(roll + side * Suspension.RollingSpeed / TireRadius * Maths.ToDegrees * Time.Delta, 360);
        rise = Maths.Lerp(rise, MathF.Min(Suspension.Compression, Suspension.Sag), Time.Delta * SpringResponse);
        Show(Suspension.SteerAngle);
    }

    protected internal override void OnDisable()
    {
        roll = rise = 0;
        Show(steer: 0);
    }

    private void Show(float steer)
    {
        Object.LocalPosition = Vector3.UnitY * rise;
        Object.LocalEuler = new Vector3(0, steer, 0);
        Object.Children[0].LocalEuler = new Vector3(0, 0, roll);
    }
}
