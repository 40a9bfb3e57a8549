namespace Barnstorm.Engine;

/// <summary>A window onto longer content, moved by the wheel or by dragging, with a little glide after a flick.</summary>
public sealed class ScrollList : Control
{
    private const float WheelStep = 70,
        GlideDrag = 5,
        HoldDrag = 20,
        StopSpeed = 5,
        ShortestThumb = 0.1f;

    private float offset,
        speed;
    private bool holdsThumb;

    /// <summary>The child that moves; it is anchored to the top, or to the left of a horizontal list.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>The bar that shows the position; its parent is its track.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>Whether the content moves sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>How far the content has moved from its start, in canvas units.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            offset = Math.Clamp(value, 0, Travel);
            Content.AnchoredPosition = Horizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
        }
    }

    internal override bool KeepsDrag => true;

    internal bool CanScroll => Travel > 0;

    private int Axis => Horizontal ? 0 : 1;

    private float Travel => Math.Max(0, Content.Size[Axis] - Rect.Size[Axis]);

    /// <summary>Scrolls so that one of the list's items is in the middle, as far as the ends allow.</summary>
    public void Reveal(UiRect item)
    {
        speed = 0;
        Offset += Along(Rect.ToLocal(Rect.ScreenRect.Center) - Rect.ToLocal(item.ScreenRect.Center));
    }

    /// <summary>Lays out the items as they are now and scrolls one of them to the start, as far as the ends allow.</summary>
    public void StartAt(UiRect item)
    {
        Content.Get<Layout>()?.Arrange(Content.Size);
        speed = 0;
        var first = UiRect.Of(Content.Object.Children.First(child => child.ActiveSelf));
        Offset = Along(first.AnchoredPosition - item.AnchoredPosition);
    }

    internal void Turn(float notches)
    {
        speed = 0;
        Offset -= notches * WheelStep;
    }

    /// <summary>Only now is the list's own size settled, so this is when the ends and the thumb are brought up to date.</summary>
    internal override void Respond(ref UiFrame frame, ref Color tint)
    {
        Content.Get<Layout>()?.Arrange(Content.Size);
        Offset = offset;
        ShowThumb();
    }

    protected internal override void OnLateFrame()
    {
        speed = Math.Abs(speed) < StopSpeed ? 0 : speed * MathF.Exp(-(IsPressed ? HoldDrag : GlideDrag) * Time.Delta);
        if (speed != 0 && !IsPressed)
            Offset += speed * Time.Delta;
    }

    private protected override void OnPress(Pointer pointer)
    {
        speed = 0;
        holdsThumb = CanScroll && Thumb?.Parent is { } track && track.Contains(pointer.Position);
    }

    private protected override void OnDrag(Pointer pointer)
    {
        float moved = Along(Rect.ToLocal(pointer.Position) - Rect.ToLocal(pointer.Position - pointer.Delta));
        Offset += holdsThumb ? -moved * Content.Size[Axis] / Rect.Size[Axis] : moved;
        speed = holdsThumb || Time.Delta <= 0 ? 0 : moved / Time.Delta;
    }

    private float Along(Vector2 movement) => Horizontal ? -movement.X : movement.Y;

    private void ShowThumb()
    {
        if (Thumb == null)
            return;
        float travel = Travel;
        Thumb.Object.SetActive(travel > 0);
        if (travel <= 0)
            return;
        float length = Math.Max(ShortestThumb, Rect.Size[Axis] / Content.Size[Axis]);
        float start = (Horizontal ? offset / travel : 1 - offset / travel) * (1 - length);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(Axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(Axis, start + length);
    }
}
