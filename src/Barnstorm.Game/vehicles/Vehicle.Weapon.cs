/*
 * Relays a vehicle's trigger and shots to its gun on the clients: the local calls only send, and
 * the RPCs they name act on gunController, or do nothing when there is no gun.
 */
namespace Barnstorm.Game;

public partial class Vehicle
{
    public virtual bool Shootable() => gunController.Exists();

    public virtual void StartShoot(float holdStrength) => View.Send(nameof(StartShootRPC), To.All);

    [Rpc(From.Anyone)]
    public virtual void StartShootRPC() => gunController.OrNull()?.StartShooting(0);

    public virtual void StopShooting() => View.Send(nameof(StopShootRPC), To.All);

    [Rpc(From.Anyone)]
    public virtual void StopShootRPC() => gunController.OrNull()?.StopShooting();

    public virtual void PushBulletForRPC(Vector3 pos, Vector3 euler) => View.Send(nameof(PushBulletRPC), To.All, pos, euler);

    [Rpc(From.Owner)]
    public virtual void PushBulletRPC(Vector3 pos, Vector3 euler) => gunController.OrNull()?.ShootFromRPC(pos, euler);

    protected void WireGun()
    {
        // OnWake calls this for unarmed vehicles too, so a missing gun just ends it.
        if (gunController is null)
            return;
        gunController.shootRPCDelegate = this;
        gunController.parentNetworkView = View;
    }
}
