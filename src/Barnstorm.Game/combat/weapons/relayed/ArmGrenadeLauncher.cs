/*
 * Turns a press into one thrown grenade. StartShooting keeps the hold strength, PushBullet on the
 * owner sends the throw through the player and spends a round, and ThrowFromRPC builds the grenade
 * from the values it receives.
 */
namespace Barnstorm.Game;

/// <summary>Throws one grenade per press.</summary>
public sealed class ArmGrenadeLauncher : SyncShootGun
{
    private const float LeastStrength = 5;
    private const float HeldStrength = 8;
    private const float Torque = 11;

    public SceneObject grenadeBulletPlaceholder = null!;
    public float holdStrength;

    public override void StartShooting(float holdStrength)
    {
        base.StartShooting(holdStrength);
        this.holdStrength = holdStrength;
    }

    public override void PushBullet()
    {
        if (!IsOurs || Player is not { } player)
            return;
        if (ammo <= 0)
            DryFire();
        else if (bulletPivots is [var pivot, ..])
        {
            // A hold strength of 0 throws at 5, and one of 1 at 13.
            player.ThrowBulletForRPC(pivot.Position, pivot.Euler, holdStrength * HeldStrength + LeastStrength);
            SpendRound();
        }
        // Reached after a dry fire too, so an empty launcher also ends the press.
        player.StopShooting();
    }

    public override void ThrowFromRPC(Vector3 pos, Vector3 euler, float strength)
    {
        PlayUnlessPlaying();
        WeaponsPoolManager
            .instance.CreateBullet<BaseGrenade>(bulletType, pos, Quaternion.Euler(euler), parentNetworkView, IsOurs)
            ?.Throw(strength, Torque);
    }

    protected override void OnAmmoChanged() => grenadeBulletPlaceholder.SetActive(ammo > 0);
}
