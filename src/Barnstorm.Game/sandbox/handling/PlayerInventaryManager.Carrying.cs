/*
 * Moves, turns, scales and throws the prop while it is held. Selection stores a direction and a
 * distance from the muzzle, and on the owner's copy each frame draws the selection point towards
 * the place they give; the prop follows as that point's child. Other copies only draw the tether
 * to the prop. Edits act on the held prop directly, except distance, which changes the stored
 * value.
 */
namespace Barnstorm.Game;

public sealed partial class PlayerInventaryManager
{
    private const float FollowSharpness = 7.9f;
    private const float DistanceSpeed = 1.95f;
    private const float MinScale = 0.1f;
    private const float DegreesPerDraggedPixel = -0.505f;
    private const float FullThrowSpeed = 80;
    private const float WeakestThrow = 0.08f;
    private const float ThrowOriginDrop = 0.25f;

    // Where the selection point hangs, as seen from the muzzle.
    private Vector3 dirToItem;
    private float distanceToSelectedItem;

    /// <summary>
    /// Null without a weapon or bullet pivots; the tether is then hidden and the point stays where
    /// it is.
    /// </summary>
    private SceneObject? Muzzle =>
        myPlayer.playerWeaponManager.CurrentWeapon.OrNull()?.bulletPivots is [var first, ..] ? first : null;

    private SceneObject? Held => currentItemObject.OrNull()?.Object;

    protected override void OnFrame()
    {
        if (!currentItemObject.Exists())
        {
            // A prop destroyed in the hand still leaves a non-null reference, by which LoseLoad
            // knows to tell the other copies. ItemSelectedRPC turns the frames on again.
            LoseLoad();
            Enabled = false;
            return;
        }
        var muzzle = Muzzle;
        connectionLine.Show(muzzle is not null);
        if (!View.IsMine)
            connectionLine.SetEndPos(currentItemObject.Object);
        else if (!currentItemObject.View.IsMine)
            DeselectCurrentItem();
        else if (muzzle is not null)
            Carry(bufSelectionPoint!, muzzle);
    }

    private void Carry(SceneObject point, SceneObject muzzle)
    {
        var target = muzzle.Position + muzzle.DirectionToWorld(dirToItem) * distanceToSelectedItem;
        // Covers a share of the remaining way each frame, about 0.13 at 60 frames per second, so
        // the prop trails the aim smoothly.
        point.SetPose(Maths.Lerp(point.Position, target, FollowSharpness * Time.Delta), itemPivotContainer.Rotation);
        connectionLine.SetEndPos(point);
    }

    public void UpdateDistance(int sign)
    {
        if (!HasSelection || CarOrPlayerSwitcher.instance.IsTpsActive() || Muzzle is not { } muzzle)
            return;
        bufSelectionPoint!.Position += MatchCamera.Object.Forward * (sign * DistanceSpeed * Time.Delta);
        // Without the new distance, Carry would pull the point back to the old one.
        distanceToSelectedItem = Vector3.Distance(muzzle.Position, bufSelectionPoint.Position);
    }

    public void UpdateScale(int sign)
    {
        // Adds the same amount to each axis: half a second of plus takes (1, 2, 1) to (1.5, 2.5,
        // 1.5), if the maximum allows.
        if (Held is { } held)
            UpdateScale(held.LocalScale + new Vector3(sign * Time.Delta));
    }

    public void UpdateScale(Vector3 newScale) =>
        Held?.LocalScale = Vector3.Clamp(newScale, new(MinScale), new(currentItemObject!.MAX_SCALE));

    /// <summary>Turns the prop about the view's up direction, taken as an axis of the prop's own.</summary>
    public void SetRotationDelta(float deltaX, float deltaY) =>
        Held?.LocalRotation *= Quaternion.Around(itemPivotContainer.Up, deltaX * DegreesPerDraggedPixel);

    public void SetRotationDeltaHoriz(float delta) => Held?.Turn(-delta, 0, 0);

    public void SetRotationDeltaZ(float delta) => Held?.Turn(0, 0, -delta);

    /// <summary>Throws the held prop along the aim with a strength from 0 to 1; the weakest throw just drops it.</summary>
    public void ThrowItem(float strengthK)
    {
        if (currentItemObject.OrNull() is not { } prop)
            return;
        // Must be worked out before the release, because hiding the tether resets endPos to the
        // muzzle.
        var direction = (connectionLine.endPos - (MatchCamera.Object.Position + Vector3.Down * ThrowOriginDrop)).Normalized;
        DeselectCurrentItem();
        // Strength 0.5 gives a speed of 40, and 0.05 gives 0. A prop that cannot be thrown is only
        // released.
        if (prop.CanBeThrown())
            prop.Thow(direction * (strengthK < WeakestThrow ? 0 : strengthK) * FullThrowSpeed);
    }
}
