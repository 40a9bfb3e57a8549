/*
 * Fades an image in over the screen, holds it briefly and then takes it away.
 */
namespace Barnstorm.Game;

/// <summary>A white flash over the whole screen.</summary>
public sealed class RespawnFadePanel : Component
{
    private const float PeakAlpha = 0.75f,
        RiseSeconds = 0.6f,
        ShownSeconds = 0.9f,
        FallSeconds = 0.3f;

    public Image fadeImg = null!;

    private Tween? _tweener;

    public void Show()
    {
        Object.SetActive(true);
        StartRoutine(Flash());
    }

    private IEnumerator<Wait> Flash()
    {
        // A fade left from an earlier flash is finished first, so that two do not drive the same
        // image.
        _tweener?.Complete();
        _tweener = fadeImg.FadeTo(PeakAlpha, RiseSeconds);
        // The 0.9 seconds include the 0.6 of the rise, which leaves 0.3 at the peak.
        yield return Wait.Seconds(ShownSeconds);
        _tweener = fadeImg.FadeTo(0, FallSeconds);
        Object.SetActive(false);
    }
}
