/*
 * UpdateUI scales the fuel line and hides the whole widget when next to nothing is left;
 * OnFuelEnded shows a notice that takes itself away.
 */
namespace Barnstorm.Game;

/// <summary>The jetpack's fuel bar, and the notice that the fuel is gone.</summary>
public sealed class JetPackWidget : Component
{
    private const float Empty = 0.01f;
    private const float Punch = 0.2f,
        PunchSeconds = 0.3f,
        NoticeSeconds = 1.31f;

    public SceneObject progressLine = null!;
    public SceneObject fuelEndedText = null!;

    public void UpdateUI(float fraction)
    {
        Object.SetActive(fraction > Empty);
        if (fraction >= Empty)
            progressLine.LocalScale = progressLine.LocalScale with { X = Math.Min(fraction, 1) };
    }

    public void OnFuelEnded()
    {
        fuelEndedText.SetActive(true);
        // A punch still running is finished first, so that the new one doesn't start from a
        // swollen scale.
        fuelEndedText.CompleteTweens();
        fuelEndedText.PunchScale(Punch, PunchSeconds);
        // An earlier timer would cut the new notice short; each runs 0.3 + 1.31 = 1.61 seconds.
        CancelCall(HideFuelText);
        CallLater(HideFuelText, PunchSeconds + NoticeSeconds);
    }

    public void HideFuelText() => fuelEndedText.SetActive(false);
}
