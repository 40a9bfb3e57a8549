namespace Barnstorm.Game;

/// <summary>What the first- and third-person cameras share: the sniper zoom and the ray through the crosshair.</summary>
public abstract class PlayerCamera : BaseCamera
{
    private const float AimRange = 400;
    private const float MissTargetDistance = 60;
    private const float Reach = 4;

    public float normalFieldOfView = 65;
    public float sniperFieldOfView = 18;

    private bool hasTarget;
    private float aimDelay;
    private int cnt;

    protected static GameInputController hub => GameInputController.instance;

    protected Ray CrosshairRay => cam.ScreenRay(GameWindow.instance.AimSprite.Rect.ScreenPosition);

    public override void Disable()
    {
        base.Disable();
        Enabled = false;
    }

    /// <summary>Carries on from the other on-foot camera, so that switching between them does not turn the view.</summary>
    public abstract void LookTowards(float pitch, float yaw);

    public override void EnterSniperMode() => EnterSniperMode(!isInSniperMode);

    public void EnterSniperMode(bool on)
    {
        isInSniperMode = on;
        cam.FieldOfView = on ? sniperFieldOfView : normalFieldOfView;
        if (on)
            hub.sniperViewAngleSlider.Value = sniperFieldOfView;
        hub.EnterSniperMode(on);
        GameWindow.instance.OnEnterSniperMode(on);
    }

    /// <summary>True on every second call, which is often enough for aiming.</summary>
    protected bool IsAimFrame() => (cnt ^= 1) == 0;

    /// <summary>Points the weapon at whatever the ray meets, and shows the buttons and the highlight that belong to it.</summary>
    protected void Aim(CharacterMotor player, Ray ray, LayerMask layers, bool offersMenus)
    {
        bool hit = Physics.CastRay(ray, out var found, AimRange, layers, triggers: true);
        var near = hit && found.Distance <= Reach ? found.Object : null;
        // The ray starts ahead of the eye, and so behind a door that the player has walked up to.
        if (offersMenus && Physics.CastLine(cam.Object.Position, ray.Origin, out var passed, LayerMask.Of(Layers.Props)))
            near = passed.Object;
        bool interactable = near?.Tag == Tags.Interactable;
        var prop = offersMenus ? near?.GetInParents<InventoryObject>() : null;
        hub.ShowInvObjInteractBtn(interactable);
        hub.ShowContextMenuInteractBtn(prop is { hasContextMenu: true });
        hub.ShowInvObjTextureContextMenuInteractBtn(prop != null && prop.ShowInvObjTextureMenu());
        player.playerWeaponManager.bulletTargetPoint = hit && !interactable ? found.Point : ray.At(MissTargetDistance);

        if (!hit || found.Object.Tag != Tags.BodyPart)
            LoseTarget(player);
        else if (found.Object.Get<BodyPartDmgReceiver>()?.myPlayer.OrNull() is { } other && IsEnemy(other, player))
            HoldTarget(player);
    }

    private static bool IsEnemy(CharacterMotor other, CharacterMotor player) =>
        other.ViewID != player.ViewID && (player.myTeam == TeamID.None || other.myTeam != player.myTeam);

    private void HoldTarget(CharacterMotor player)
    {
        hasTarget = true;
        aimDelay += Time.Delta;
        GameWindow.instance.HighlightAim();
        if (
            hub.autoshootEnabled
            && player.playerWeaponManager.CurrentWeapon.OrNull() is { } weapon
            && aimDelay >= weapon.autoshootAimDelay
        )
            player.OnCursorFindAim();
    }

    private void LoseTarget(CharacterMotor player)
    {
        if (!hasTarget)
            return;
        (hasTarget, aimDelay) = (false, 0);
        GameWindow.instance.DeHighlightAim();
        if (hub.autoshootEnabled && player.isNowShooting)
            player.OnCursorLostAim();
    }
}
