namespace Barnstorm.Game;

/// <summary>The floating joystick: it appears under the finger that lands in its area. While none does, it passes on the movement keys.</summary>
public sealed class JoystickController : Component
{
    /// <summary>The travel of a full deflection, in base widths.</summary>
    private const float Travel = 0.4f;

    public IJoystickListener? myInputListener;
    public UiRect joystickSensestiveArea = null!;
    public UiRect joystickRect = null!;
    public UiRect joystickPoint = null!;

    private int? fingerId;

    public bool isActive => fingerId != null;

    public void OnTouchDown(Pointer pointer)
    {
        if (isActive)
            return;
        fingerId = pointer.Id;
        ShowJoystickPanel(true);
        joystickRect.ScreenPosition = pointer.Position;
        joystickPoint.AnchoredPosition = Vector2.Zero;
    }

    public void OnTouchUp()
    {
        fingerId = null;
        myInputListener?.SetDelta(Vector2.Zero);
        joystickPoint.AnchoredPosition = Vector2.Zero;
        ShowJoystickPanel(false);
    }

    public void StopActions() => OnTouchUp();

    public void ShowJoystickPanel(bool show) => joystickRect.Object.SetActive(show);

    public bool DoesContainPoint(Vector2 screenPoint) => joystickSensestiveArea.Contains(screenPoint);

    protected override void OnWake() => PauseWindow.YTcameraModeToggle += OnYTcameraModeToggle;

    protected override void OnDestroy() => PauseWindow.YTcameraModeToggle -= OnYTcameraModeToggle;

    /// <summary>A hidden joystick sends nothing, so its last push would otherwise last for ever.</summary>
    protected override void OnDisable()
    {
        if (!Scenes.IsUnloading)
            OnTouchUp();
    }

    protected override void OnFrame() => myInputListener?.SetDelta((fingerId is { } id ? Follow(id) : ReadKeys()).Limited(1));

    private Vector2 Follow(int id)
    {
        if (Pointer.Locate(id) is { } position)
            joystickPoint.AnchoredPosition = joystickRect.ToLocal(position);
        return joystickPoint.AnchoredPosition / (joystickRect.Width * Travel);
    }

    private Vector2 ReadKeys()
    {
        var axes = new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical"));
        return axes == Vector2.Zero || Ui.IsUncovered(joystickSensestiveArea.Object) ? axes : Vector2.Zero;
    }

    private void OnYTcameraModeToggle(bool on) => joystickRect.Opacity = on ? 0 : 1;
}
