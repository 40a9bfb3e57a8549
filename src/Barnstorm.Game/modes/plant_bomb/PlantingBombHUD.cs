/*
 * Moves a screen marker each late frame to the bomb, or above its carrier while somebody holds it.
 * The view is tested from the current camera to the bomb's own line-of-sight point, not to the
 * marker's place. In other game modes the object switches itself off on waking.
 */
namespace Barnstorm.Game;

/// <summary>A marker over the bomb: the attackers always see it, the defenders only when nothing hides it.</summary>
public sealed class PlantingBombHUD : Component
{
    /// <summary>
    /// Hiding by position keeps this component active, so a later frame can bring the marker back.
    /// </summary>
    private static readonly Vector2 Hidden = new(9999, 9999);
    private static readonly Vector3 OverHead = new(0, 0.3f, 0);

    public UiRect myRectTransform = null!;
    public HUDManager? hudManager;
    public LayerMask raycastLayers = Layers.Solid;

    protected override LateStage LateStage => LateStage.Overlay;

    protected override void OnWake()
    {
        if (MultiplayerController.gameType != GameMode.PlantBomb)
            Object.SetActive(false);
    }

    protected override void OnStart() => hudManager = HUDManager.instance;

    protected override void OnLateFrame()
    {
        // Until all three exist, the marker stays where it last stood.
        if (
            PlantingBomb.instance.OrNull() is not { } bomb
            || GameController.instance.OrNull()?.OurPlayer.OrNull() is not { } us
            || !hudManager.Exists()
        )
            return;
        var eye = CarOrPlayerSwitcher.instance.cam.Object.Position;
        // A hit means something blocks the view; team B skips the cast altogether.
        bool visible = us.myTeam == TeamID.TeamB || !Physics.CastLine(eye, bomb.LinecastPoint.Position, out _, raycastLayers);
        if (!visible)
            myRectTransform.AnchoredPosition = Hidden;
        else if (bomb.currentOwner.Exists())
            myRectTransform.AnchoredPosition = hudManager.GetScreenPos(bomb.currentOwner.hudPivot.Position + OverHead);
        else
            myRectTransform.AnchoredPosition = hudManager.GetScreenPos(bomb.hudPivot.Position);
    }
}
