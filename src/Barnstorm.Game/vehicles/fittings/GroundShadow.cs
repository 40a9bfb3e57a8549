namespace Barnstorm.Game;

/// <summary>Keeps a vehicle's blob shadow lying on the scenery below it, also during a jump.</summary>
public sealed class GroundShadow : Component
{
    private const float Above = 0.06f,
        Reach = 15;

    public SceneObject vehicle = null!;
    public MeshRenderer spot = null!;

    protected override void OnLateFrame()
    {
        spot.Enabled = Physics.CastRay(
            vehicle.Position + Vector3.Up,
            Vector3.Down,
            out var ground,
            Reach,
            LayerMask.Of(Layers.Default)
        );
        if (spot.Enabled)
            Object.SetPose(
                ground.Point + ground.Normal * Above,
                Quaternion.Look(vehicle.Forward.OnPlane(ground.Normal), ground.Normal)
            );
    }
}
