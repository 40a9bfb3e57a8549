namespace Barnstorm.Game;

/// <summary>A button that charges while it is held.</summary>
public sealed class LongTapButton : Component
{
    public float PeriodTime = 1.8f;

    private float holdTime;
    private float progress;
    private Routine? touchCRT;

    /// <summary>It has been held for the whole period.</summary>
    public event Action? OnLongTapComplete;

    /// <summary>It was released, with the progress reached; also after a completion.</summary>
    public event Action<float>? OnLongTapUpIncomplete;

    public event Action? TouchDown;

    /// <summary>It was released after so many periods.</summary>
    public event Action<float>? TouchUp;

    private ILongBtnTapUIUpdater? progressListener => field ??= Object.GetInChildren<ILongBtnTapUIUpdater>(includeInactive: true);

    public void OnTouchDown()
    {
        holdTime = Time.Now;
        TouchDown?.Invoke();
        touchCRT?.Stop();
        touchCRT = StartRoutine(Hold());
    }

    public void OnTouchUp()
    {
        OnLongTapUpIncomplete?.Invoke(progress);
        touchCRT?.Stop();
        TouchUp?.Invoke((Time.Now - holdTime) / PeriodTime);
        Show(0);
    }

    protected override void OnWake() => Show(0);

    protected override void OnDestroy() => OnLongTapUpIncomplete = null;

    private IEnumerator<Wait> Hold()
    {
        for (float t = 0; t < PeriodTime; )
        {
            t += Time.Delta;
            Show(t / PeriodTime);
            yield return Wait.Frame;
        }
        OnLongTapComplete?.Invoke();
    }

    private void Show(float value)
    {
        progress = value;
        progressListener?.SetValue(value);
    }
}
