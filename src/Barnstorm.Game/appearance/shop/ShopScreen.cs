/*
 * Moves the main camera to the current menu environment's shop position while the screen is open
 * and detaches it on closing. Each step also tells ShopController, after the camera has been dealt
 * with.
 */
namespace Barnstorm.Game;

/// <summary>The menu screen that opens and closes the shop.</summary>
public sealed class ShopScreen : BaseScreen
{
    private const string FreeCoinsScene = "FreeCoinsAds";
    private const float CameraSeconds = 0.3f;

    public SceneObject CameraPosForThisScreen => MenuEnvObjectManager.instance.curMenuEnvObject.shopCameraPos;

    public override void OnShow()
    {
        base.OnShow();
        // A tween still running from another screen would compete with the two started below.
        MainCamera.KillTweens();
        MainCamera.SetParent(CameraPosForThisScreen);
        // The targets are local, so the camera must already have its new parent: zero offset and
        // identity rotation then mean the shop position's own pose.
        MainCamera.MoveLocalTo(Vector3.Zero, CameraSeconds);
        MainCamera.TurnLocalTo(Quaternion.Identity, CameraSeconds);
        ShopController.instance.OnShow();
    }

    public override void OnHide()
    {
        base.OnHide();
        MainCamera.KillTweens();
        MainCamera.SetParent(null);
        ShopController.instance.OnLeaveShop();
    }

    public void OnFreeCoinsBtn() => Scenes.Load(FreeCoinsScene);
}
