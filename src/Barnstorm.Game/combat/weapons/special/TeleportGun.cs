namespace Barnstorm.Game;

/// <summary>In the free-play modes it takes its shooter to where the camera points; elsewhere it is an ordinary gun.</summary>
public sealed class TeleportGun : BaseWeaponScript
{
    private const float Delay = 0.3f;
    private const float Range = 300;

    public LayerMask contactLayers = Layers.Solid;

    public override void PushBullet()
    {
        base.PushBullet();
        if (IsOurs && MultiplayerController.gameType.IsFreePlay)
            StartRoutine(TeleportToBulletPoint());
    }

    public IEnumerator<Wait> TeleportToBulletPoint()
    {
        yield return Wait.Seconds(Delay);
        var direction = CarOrPlayerSwitcher.instance.cam.Object.Forward;
        if (Physics.CastRay(bulletPivots[0].Position, direction, out var hit, Range, contactLayers, triggers: true))
            OurPlayer?.Object.Position = hit.Point;
    }
}
