/*
 * Works out, on the local client, which characters its camera can see, and lays a shadow plane on
 * the ground under each character. The owner's copy runs SpotPlayers from OnFrame and stamps
 * lastAtGunPointTime on the players of the match, while PlaceShadow runs for each unpaused copy in
 * the late frame. Both look through the same scene camera and share IsNearView as their first
 * test.
 */
namespace Barnstorm.Game;

public sealed partial class CharacterMotor
{
    private const float SpotInterval = 0.16f;
    private const float SpotHeight = 1.8f;
    private const float ShadowRange = 26;
    private const float ShadowDrop = 10;
    private const float ShadowLift = 0.02f;

    /// <summary>When our camera last saw this character; -1 while it does not. Name labels follow it.</summary>
    public float lastAtGunPointTime = -1;
    public SceneObject shadowPlane = null!;
    public LayerMask hudRaycastlayers;
    public LayerMask shadowPlaneLayers;

    private float lastSpotTime;

    private static Camera SceneCamera => CarOrPlayerSwitcher.instance.cam;

    /// <summary>In front of the camera and at most a little outside the picture.</summary>
    private static bool IsNearView(Vector3 viewport) => viewport is { Z: > 0, X: >= -0.5f and <= 1.5f, Y: >= -0.4f and <= 1.3f };

    private void SpotPlayers()
    {
        // At 60 frames a second the interval lets about one frame in ten through, which limits the
        // line casts.
        if (Mode == GameMode.TanksTF || Time.Now - lastSpotTime < SpotInterval)
            return;
        lastSpotTime = Time.Now;
        var match = GameController.instance;
        foreach (var player in match.Players)
            player.lastAtGunPointTime =
                Mode == GameMode.EliteSquad || match.IsTeamMate(player.myTeam) || CanSee(player) ? Time.Now : -1;
    }

    private bool CanSee(CharacterMotor player)
    {
        // The cast ends 1.8 above the feet, so low cover that hides only the legs does not hide
        // the player.
        var (eye, feet) = (SceneCamera.Object.Position, player.Object.Position);
        return IsNearView(SceneCamera.WorldToViewport(player.hudCollider.Position))
            && Vector3.Distance(eye, feet) < ArenaScript.instance.hudVisibleDistance
            && !Physics.CastLine(eye, feet + Vector3.Up * SpotHeight, out _, hudRaycastlayers);
    }

    private void PlaceShadow()
    {
        if (Device.IsWeakDevice || isInCar || !IsAlive || looksDead)
            return;
        var viewport = SceneCamera.WorldToViewport(Object.Position);
        // Leaving here keeps the plane's last pose and visibility.
        if (!IsNearView(viewport) || viewport.Z > ShadowRange)
            return;
        var (from, to) = (hudPivot.Position + Vector3.Down * CurrentScale, Object.Position + Vector3.Down * ShadowDrop);
        bool isAboveGround = Physics.CastLine(from, to, out var ground, shadowPlaneLayers);
        shadowPlane.SetActive(isAboveGround);
        // The small lift along the normal keeps the plane from coinciding with the ground and
        // flickering.
        if (isAboveGround)
            shadowPlane.SetPose(ground.Point + ground.Normal * ShadowLift, Quaternion.FromTo(Vector3.Forward, ground.Normal));
    }
}
