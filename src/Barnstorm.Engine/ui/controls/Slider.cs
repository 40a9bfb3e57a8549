namespace Barnstorm.Engine;

/// <summary>A number chosen by dragging a handle along a track.</summary>
public sealed class Slider : Control
{
    private float value,
        min,
        max = 1;

    /// <summary>The value changed, by a drag or from code.</summary>
    public event Action<float>? Changed;

    /// <summary>The span that the handle's middle travels; the slider's own rectangle when not set.</summary>
    public UiRect? Track { get; set; }

    /// <summary>A child of the track that is stretched from its start to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Whether the value runs from bottom to top.</summary>
    public bool Vertical { get; set; }

    /// <summary>Whether the value is rounded to whole numbers.</summary>
    public bool WholeNumbers { get; set; }

    /// <summary>The lowest value.</summary>
    public float Min
    {
        get => min;
        set => SetRange(value, max);
    }

    /// <summary>The highest value.</summary>
    public float Max
    {
        get => max;
        set => SetRange(min, value);
    }

    /// <summary>The value, kept within the range; setting it raises <see cref="Changed"/> only when it differs.</summary>
    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    internal override bool KeepsDrag => true;

    private int Axis => Vertical ? 1 : 0;

    /// <summary>Sets both ends at once, and brings the value between them.</summary>
    public void SetRange(float lowest, float highest)
    {
        (min, max) = (lowest, highest);
        Value = value;
    }

    /// <summary>Shows a value without raising <see cref="Changed"/>.</summary>
    public void SetSilently(float wanted)
    {
        value = Math.Max(min, Math.Min(max, WholeNumbers ? MathF.Round(wanted) : wanted));
        float fraction = max > min ? (value - min) / (max - min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax.WithElement(Axis, fraction);
        Handle?.AnchorMin = Handle.AnchorMax = Handle.AnchorMin.WithElement(Axis, fraction);
    }

    /// <summary>The screen pixel at which a press chooses the given value.</summary>
    public Vector2 ScreenPointOf(float wanted)
    {
        var track = (Track ?? Rect).ScreenRect;
        return track.Min + track.Size * new Vector2(0.5f).WithElement(Axis, (wanted - min) / (max - min));
    }

    private protected override void OnPress(Pointer pointer) => OnDrag(pointer);

    private protected override void OnDrag(Pointer pointer) =>
        Value = min + (max - min) * (Track ?? Rect).ToFraction(pointer.Position)[Axis];
}
