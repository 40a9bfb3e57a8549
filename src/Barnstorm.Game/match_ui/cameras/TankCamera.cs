namespace Barnstorm.Game;

/// <summary>Looks at the tank from a fixed direction, from the other side of the map for team B.</summary>
public sealed class TankCamera : BaseCamera
{
    /// <summary>Screens narrower than this look from farther away, to see as much.</summary>
    private const float WideAspect = 2;

    /// <param name="dir">From the target to the camera, for team A.</param>
    public record struct TankCamSettings(bool isOrtho, float orthoSize, Vector3 dir, float distance, float camFOV);

    public TankCamSettings[] settingsList = [];
    public float levelDistOffset;
    public Vector2 origin1 = new(0.05f, 0.5f);

    private SceneObject? target;
    private int curSettingsIndex;
    private bool isMirrored;

    public float CurDistance => settingsList[curSettingsIndex].distance + levelDistOffset;

    /// <summary>How far from our player the ground at the edge of the view is.</summary>
    public float VisibleDistance =>
        ourPlayer is { } player && Physics.CastRay(cam.ViewportRay(origin1), out var hit)
            ? Vector3.Distance(player.Object.Position, hit.Point)
            : 1;

    public override void Enable()
    {
        base.Enable();
        Detach();
    }

    public override void Disable() => LeaveVehicleViews();

    public override void SetTarget(SceneObject? target) =>
        (this.target, isMirrored) = (target, ourPlayer?.myTeam == TeamID.TeamB);

    public void ToggleMode() => curSettingsIndex = (curSettingsIndex + 1) % settingsList.Length;

    protected override void OnWake()
    {
        float aspect = Input.ScreenSize.X / Input.ScreenSize.Y;
        foreach (ref var settings in settingsList.AsSpan())
            settings.distance *= Math.Max(1, WideAspect / aspect);
    }

    protected override void OnLateFrame()
    {
        var settings = settingsList[curSettingsIndex];
        cam.Orthographic = settings.isOrtho;
        if (target.OrNull() is not { } tank)
            return;
        var direction = isMirrored ? settings.dir with { Z = -settings.dir.Z } : settings.dir;
        (cam.OrthographicSize, cam.FieldOfView) = (settings.orthoSize, settings.camFOV);
        Object.Position = tank.Position + direction.Normalized * CurDistance;
        Object.LookAt(tank.Position);
    }
}
