namespace Barnstorm.Game;

/// <summary>Lays a round shadow on whatever lies under its object, up to ten metres below, and hides it over a deeper drop.</summary>
public sealed class ShadowPlane : Component
{
    private const float Above = 0.1f;
    private const float Below = 10;
    private const float Lift = 0.02f;

    public LayerMask shadowPlaneLayers = LayerMask.All;

    protected override void OnLateFrame()
    {
        if (Object.Get<MeshRenderer>() is not { } shadow)
            return;
        var at = Object.Position;
        var hit = Physics.CastLine(at + Vector3.Up * Above, at + Vector3.Down * Below, out var ground, shadowPlaneLayers);
        shadow.Enabled = hit;
        if (hit)
            Object.Position = ground.Point + ground.Normal * Lift;
    }
}
