/*
 * Scales the object's height along half a sine wave for each blink, then picks a random time for
 * the next.
 */
namespace Barnstorm.Game;

/// <summary>Squeezes a pair of eyes shut every few seconds.</summary>
public sealed class EyeBlink : Component
{
    private const float BlinkSeconds = 0.16f;
    private const float ShortestPause = 1.5f;
    private const float LongestPause = 5;
    private const float Squeeze = 0.9f;

    private float blinksAt;

    protected override void OnEnable() => OpenUntilNextBlink();

    protected override void OnFrame()
    {
        // Negative while waiting. Halfway through a blink the sine is 1, leaving a height of 0.1.
        var progress = (Time.Now - blinksAt) / BlinkSeconds;
        if (progress >= 1)
            OpenUntilNextBlink();
        else if (progress > 0)
            Object.SetLocalScaleY(1 - Squeeze * MathF.Sin(progress * MathF.PI));
    }

    private void OpenUntilNextBlink()
    {
        // Frames seldom land exactly on the blink's end, so full height is restored here.
        Object.SetLocalScaleY(1);
        blinksAt = Time.Now + Rng.Range(ShortestPause, LongestPause);
    }
}
