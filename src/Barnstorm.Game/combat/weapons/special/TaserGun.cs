/*
 * Adds an arc, contact particles and a light to the base weapon's shooting, which still does the
 * firing. StartShooting and StopShooting switch the three through ShowArc, and OnFrame moves the
 * far end of the arc while it is active.
 */
namespace Barnstorm.Game;

/// <summary>Fires ordinary shots under an arc of lightning.</summary>
public sealed class TaserGun : BaseWeaponScript
{
    private const float SightRange = 300;
    private const float DimmestLight = 0.6f;
    private const float BrightestLight = 1.7f;

    public LightningArc arc = null!;
    public ParticleEmitter hitContactFX = null!;
    public Light hitFX_Light = null!;
    public float maxAttackDistance = 5;
    public LayerMask contactLayers = Layers.Shootable;

    public override void StartShooting(float holdStrength)
    {
        base.StartShooting(holdStrength);
        ShowArc(true);
    }

    public override void StopShooting()
    {
        base.StopShooting();
        ShowArc(false);
    }

    public Vector3 GetEndContactpoint()
    {
        // A hit within 300 ends the arc at the hit point; a miss ends it maxAttackDistance ahead,
        // 5 by default.
        var muzzle = bulletPivots[0];
        return Strikes.CastLine(
            muzzle.Position,
            muzzle.Position + muzzle.Forward * SightRange,
            contactLayers,
            parentNetworkView,
            out var hit
        )
            ? hit.Point
            : muzzle.Position + muzzle.Forward * maxAttackDistance;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A weapon put away in mid-shot comes back with its arc off.
        ShowArc(false);
    }

    protected override void OnFrame()
    {
        // The arc's active flag doubles as the record of whether the taser is firing.
        if (!arc.Object.ActiveSelf)
            return;
        var muzzle = bulletPivots[0].Position;
        // Our own arc follows the player's aim point, limited to maxAttackDistance; other copies
        // cast from the muzzle instead.
        var end =
            IsOurs && OurPlayer is { } player
                ? muzzle + (player.playerWeaponManager.bulletTargetPoint - muzzle).Limited(maxAttackDistance)
                : GetEndContactpoint();
        arc.points[1].Position = end;
        hitContactFX.Object.Position = end;
        if (hitFX_Light.Enabled)
            hitFX_Light.Intensity = Rng.Range(DimmestLight, BrightestLight);
    }

    private void ShowArc(bool show)
    {
        arc.Object.SetActive(show);
        hitContactFX.SetPlaying(show);
        hitFX_Light.Enabled = show && Device.IsTopDevice;
    }
}
