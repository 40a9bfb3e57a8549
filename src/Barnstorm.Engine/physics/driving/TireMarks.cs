namespace Barnstorm.Engine;

/// <summary>Leaves a mark and smoke while the wheel on its object skids.</summary>
public class TireMarks : Component
{
    private const float MarkingSkid = 0.35f;
    private const float AboveGround = 0.03f;

    private Suspension? suspension;

    /// <summary>The mark, whose object is kept on the ground under the wheel.</summary>
    public TrailRenderer? Mark { get; set; }

    /// <summary>The smoke.</summary>
    public ParticleEmitter? Smoke { get; set; }

    protected internal override void OnFrame()
    {
        suspension ??= Object.GetInParents<Suspension>()!;
        if (suspension.IsGrounded)
            Mark?.Object.Position =
                Object.Position
                - (Object.Position - suspension.GroundPoint).Along(suspension.Normal)
                + suspension.Normal * AboveGround;
        Show(suspension.Skid > MarkingSkid);
    }

    protected internal override void OnDisable() => Show(false);

    private void Show(bool skidding)
    {
        Mark?.Emitting = skidding;
        Smoke?.SetPlaying(skidding);
    }
}
