namespace Barnstorm.Game;

/// <summary>Spins its object about its own axes.</summary>
public sealed class RotateObjest : Component
{
    /// <summary>In degrees per second.</summary>
    public Vector3 angles;

    protected override void OnFrame() => Object.LocalRotation *= Quaternion.Euler(angles * Time.Delta);

    public void Stop() => Enabled = false;

    public void StartRotating() => Enabled = true;

    public void SetSpeed(float x, float y, float z) => angles = new Vector3(x, y, z);
}
