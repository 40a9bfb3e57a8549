/*
 * Redraws the whole line late in each frame, so it follows its two end points wherever other code,
 * such as TaserGun, moves them.
 */
namespace Barnstorm.Game;

/// <summary>A crackling line from the first of its points to the second.</summary>
public sealed class LightningArc : Component
{
    private const float JitterPerMetre = 0.045f;

    public List<SceneObject> points = [];
    public LineRenderer line = null!;

    protected override LateStage LateStage => LateStage.Overlay;

    protected override void OnLateFrame()
    {
        var (from, to) = (points[0].Position, points[1].Position);
        float jitter = Vector3.Distance(from, to) * JitterPerMetre;
        for (int i = 0; i < line.Points.Length; i++)
        {
            float along = i / (line.Points.Length - 1f);
            // The sine is 0 at both ends and 1 halfway, which pins the ends and frays the middle.
            line.Points[i] = Maths.Lerp(from, to, along) + Rng.InsideSphere * jitter * MathF.Sin(along * MathF.PI);
        }
    }
}
