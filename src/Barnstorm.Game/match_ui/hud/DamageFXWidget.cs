/*
 * Turns damage to our own player into short flashes. OnOurPlayerCreated hooks the player's damage
 * event, PlayerDamaged picks an arc or the edge image, and Flash shows it and fades it out. While
 * an arc may still be visible, OnLateFrame turns the container that holds them against the camera.
 */
namespace Barnstorm.Game;

/// <summary>Flashes an arc that points at whoever hurt us, or the screen's edge when nobody did.</summary>
public sealed class DamageFXWidget : Component
{
    private const float DirectedSeconds = 2,
        UndirectedSeconds = 0.3f;

    public List<UiRect> FXList = [];
    public UiRect rangeDmgFXImg = null!;
    public SceneObject fxContainer = null!;

    private CharacterMotor? ourPlayer;
    /// <summary>
    /// Seconds for which the container still has to follow the camera. Each directed hit sets it
    /// back to 2; the edge flash has no direction and leaves it alone.
    /// </summary>
    private float updLifeTime;

    protected override LateStage LateStage => LateStage.Overlay;

    protected override void OnWake() => GameController.OurPlayerCreated += OnOurPlayerCreated;

    protected override void OnDestroy()
    {
        GameController.OurPlayerCreated -= OnOurPlayerCreated;
        ourPlayer?.DamagedBySomeone -= PlayerDamaged;
    }

    protected override void OnLateFrame()
    {
        if (updLifeTime <= 0 || !ourPlayer.Exists())
            return;
        updLifeTime -= Time.Delta;
        // The arcs hold compass bearings and the container takes our heading back out, so they keep pointing as we turn.
        fxContainer.LocalEuler = new Vector3(0, 0, CarOrPlayerSwitcher.instance.cam.Object.Euler.Y);
    }

    private void OnOurPlayerCreated(CharacterMotor player)
    {
        ourPlayer = player;
        player.DamagedBySomeone += PlayerDamaged;
    }

    private void PlayerDamaged(CharacterMotor sender, int attackerId)
    {
        if (Network.FindView(attackerId) is not { } damager)
        {
            Flash(rangeDmgFXImg, UndirectedSeconds);
            return;
        }
        var towards = damager.Object.Position - sender.Object.Position;
        // With every arc in use the first one is taken over, so the list must hold at least one.
        var arc = FXList.FindLast(image => !image.Object.ActiveSelf) ?? FXList[0];
        // An attacker due +X has a bearing of 90 degrees, so the arc is turned by -90. With the
        // camera's yaw at 90 the container adds 90, and the arc points straight up: ahead.
        arc.Object.LocalEuler = new Vector3(0, 0, -MathF.Atan2(towards.X, towards.Z) * Maths.ToDegrees);
        updLifeTime = DirectedSeconds;
        Flash(arc, DirectedSeconds);
    }

    private static void Flash(UiRect image, float seconds)
    {
        // An arc taken over may still be fading, and the end of that fade would switch it off in
        // the middle of the new flash.
        image.Object.KillTweens();
        image.Object.SetActive(true);
        image.Opacity = 1;
        image.FadeTo(0, seconds).With(Ease.Linear).Then(() => image.Object.SetActive(false));
    }
}
