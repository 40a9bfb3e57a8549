namespace Barnstorm.Game;

/// <summary>Squeezes a pair of eyes shut every few seconds.</summary>
public sealed class EyeBlink : Component
{
    const float BlinkSeconds = 0.16f;
    const float ShortestPause = 1.5f;
    const float LongestPause = 5;
    const float Squeeze = 0.9f;

    float blinksAt;

    protected override void OnEnable() => OpenUntilNextBlink();

    protected override void OnFrame()
    {
        var progress = (Time.Now - blinksAt) / BlinkSeconds;
        if (progress >= 1)
            OpenUntilNextBlink();
        else if (progress > 0)
            Object.SetLocalScaleY(1 - Squeeze * MathF.Sin(progress * MathF.PI));
    }

    void OpenUntilNextBlink()
    {
        Object.SetLocalScaleY(1);
        blinksAt = Time.Now + Rng.Range(ShortestPause, LongestPause);
    }
}
