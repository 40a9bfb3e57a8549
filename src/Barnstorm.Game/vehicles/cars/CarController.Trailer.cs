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

    /// <summary>A newcomer can hear of a passenger on the trailer before its own copy is hitched, so asking for the seats hitches it.</summary>
    public override List<SceneObject>? GetPassengerPlacePivotsList()
    {
        Hitch(vp.Trailer);
        return PassengerPlacePivots;
    }

    private IEnumerator<Wait> HitchNextFrame(SceneObject towed)
    {
        yield return Wait.Frame;
        Hitch(towed);
    }

    private void Hitch(SceneObject? towed)
    {
        if (trailer.Exists() || towed.OrNull()?.Get<BigRigTrailer>() is not { } found)
            return;
        trailer = found;
        trailer.SetParent(this);
        trailer.cloneAssist.SetParent(this);
        trailer.smoothMove.networkView = View;
        trailer.EnablePhysics(vp.Enabled);
    }
}
