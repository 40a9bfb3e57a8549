namespace Barnstorm.Game;

/// <summary>Tells an animator how fast its car goes. The speed is measured from the pose, so remote copies show it too.</summary>
public abstract class SpeedAnimation(float fullSpeed) : Component
{
    public const string Parameter = "VehSpeedNorm";

    public CarPhysics vp = null!;
    public Animator? animator;

    private Vector3 lastPosition;

    protected override void OnStart()
    {
        Enabled = animator is not null;
        lastPosition = vp.Object.Position;
    }

    protected override void OnFrame()
    {
        var moved = Vector3.Distance(vp.Object.Position, lastPosition);
        lastPosition = vp.Object.Position;
        var speed = vp.Body.IsKinematic && Time.Delta > 0 ? moved / Time.Delta : vp.Speed;
        animator?.Set(Parameter, speed / fullSpeed);
    }
}
