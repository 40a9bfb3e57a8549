namespace Barnstorm.Game;

/// <summary>The tether from a player's muzzle to the prop that the player holds.</summary>
public sealed class InventoryConnectionLine : Component
{
    public LineRenderer lineRenderer = null!;
    public Vector3 endPos;

    private CharacterMotor myPlayer => field ??= Object.GetInParents<CharacterMotor>()!;

    // Bullets set out from the breech, so that they cannot start beyond a wall; the flash marks the muzzle that is seen.
    private Vector3 Start =>
        myPlayer.playerWeaponManager.CurrentWeapon.OrNull()?.muzzleFlashes is [{ } flash, ..]
            ? flash.Object.Position
            : myPlayer.playerWeaponManager.FirstBulletPivot().Position;

    protected override LateStage LateStage => LateStage.Overlay;

    protected override void OnLateFrame() => (lineRenderer.Points[0], lineRenderer.Points[1]) = (Start, endPos);

    public void Show(bool show)
    {
        if (show == Object.ActiveSelf)
            return;
        Object.SetActive(show);
        lineRenderer.Points[0] = lineRenderer.Points[1] = endPos = Start;
    }

    public void SetEndPos(SceneObject end) => endPos = end.Position;

    public void SetEndPos(Vector3 end) => endPos = end;
}
