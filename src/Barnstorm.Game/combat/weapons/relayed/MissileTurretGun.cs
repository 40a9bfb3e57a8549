/*
 * Fires from its pivots on the owner only, spending a round and relaying a pose for each shot.
 */
namespace Barnstorm.Game;

/// <summary>A mounted gun with a balance record of its own, which may aim where the camera does.</summary>
public class MissileTurretGun : SyncShootGun
{
    public GunInfo gunInfoOverrided = new();
    public bool useCamRaycastedBulletPoint;

    protected override void OnWake()
    {
        base.OnWake();
        // Comes after the base call, so that this record stands whatever the base wake assigned.
        gunInfo = gunInfoOverrided;
    }

    public override void PushBulletEvent()
    {
        if (!IsOurs)
            return;
        bool salvo = shootType == ShootType.AllAtOne;
        // With four pivots a salvo relays four shots and spends four rounds; other shoot types
        // relay one.
        for (int shot = 0; shot < (salvo ? bulletPivots.Count : 1); shot++)
        {
            SpendRound();
            CreateSyncBullet(salvo ? shot : NextPivot);
        }
    }

    public virtual void CreateSyncBullet(int pivotIndex)
    {
        var pivot = bulletPivots[pivotIndex];
        // Looking from the pivot to the camera's point makes shots from separate muzzles meet
        // there.
        var rotation = useCamRaycastedBulletPoint
            ? Quaternion.Look(CarOrPlayerSwitcher.instance.fpsCam.GetCamLookBulletPoint() - pivot.Position)
            : pivot.Rotation;
        Relay(pivot.Position, rotation.EulerAngles);
    }
}
