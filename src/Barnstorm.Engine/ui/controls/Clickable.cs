namespace Barnstorm.Engine;

/// <summary>A control that swells under the mouse, sinks when pressed and answers a click with the interface's sound.</summary>
public abstract class Clickable : Control
{
    private const float HoverGrowth = 5,
        PressShrink = 7,
        HoverBrightness = 0.09f,
        PressDarkness = 0.12f,
        ResponseRate = 14;

    /// <summary>Eases between pressed (-1), at rest (0) and hovered (1).</summary>
    private float lift;
    private float liftedAt;

    /// <summary>Whether the click makes no sound, for controls whose action has its own.</summary>
    public bool IsSilent { get; set; }

    internal override void Respond(ref UiFrame frame, ref Color tint)
    {
        base.Respond(ref frame, ref tint);
        float wanted =
            !Interactable ? 0
            : IsPressed ? -1
            : IsHovered ? 1
            : 0;
        lift = Maths.MoveTowards(lift, wanted, (Time.Now - liftedAt) * ResponseRate);
        liftedAt = Time.Now;
        if (lift == 0)
            return;
        float longestSide = Math.Max(Math.Max(frame.Size.X, frame.Size.Y), 1);
        frame = frame.ScaledAboutCenter(1 + lift * (lift > 0 ? HoverGrowth : PressShrink) / longestSide);
        float brightness = 1 + lift * (lift > 0 ? HoverBrightness : PressDarkness);
        tint *= new Color(brightness, brightness, brightness);
    }

    private protected sealed override void OnClick(Pointer pointer)
    {
        if (!IsSilent)
            UiSystem.Current.ClickSound?.Invoke();
        Activate();
    }

    private protected abstract void Activate();
}
