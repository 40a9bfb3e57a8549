namespace Barnstorm.Game;

/// <summary>Winds rotors up while their vehicle has a driver, and lets them run down afterwards.</summary>
public sealed class RotorDrive : Component
{
    private const float WindUpSeconds = 1,
        RunDownSeconds = 4;

    public Vehicle vehicle = null!;
    public RotateObjest rotor = null!;

    /// <summary>The rotor's full speed, in degrees per second about its own axes.</summary>
    public Vector3 fullSpeed;

    private float share;

    protected override void OnFrame()
    {
        share = Maths.Clamp01(share + Time.Delta / (vehicle.isBusyByPlayer ? WindUpSeconds : -RunDownSeconds));
        rotor.angles = fullSpeed * share;
        rotor.Enabled = share > 0;
    }
}
