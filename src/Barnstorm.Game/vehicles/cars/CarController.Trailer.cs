/*
 * Couples a towed trailer to the car one frame after the request, and lets extra passenger seats
 * be added to the car's own list.
 */
namespace Barnstorm.Game;

public partial class CarController
{
    public BigRigTrailer? trailer;

    /// <summary>Hitches a trailer a frame from now, when it has started.</summary>
    public void SetTrailer(SceneObject towed) => StartRoutine(HitchNextFrame(towed));

    public void AddTrailerPassengerPivots(SceneObject[]? pivots)
    {
        if (pivots is { Length: > 0 })
            (PassengerPlacePivots ??= []).AddRange(pivots);
    }

    private IEnumerator<Wait> HitchNextFrame(SceneObject towed)
    {
        yield return Wait.Frame;
        // The first trailer hitched stays. A towed object that is gone, or has no BigRigTrailer,
        // ends the routine with nothing changed.
        if (trailer.Exists() || towed.OrNull()?.Get<BigRigTrailer>() is not { } found)
            yield break;
        trailer = found;
        trailer.SetParent(this);
        trailer.cloneAssist.SetParent(this);
        trailer.smoothMove.networkView = View;
        trailer.EnablePhysics(vp.Enabled);
    }
}
