namespace Barnstorm.Game;

public sealed partial class GameInputController
{
    private const float LowestPitch = -70,
        HighestPitch = 60;
    private const float DegreesAcrossScreen = 320;
    private const float ZoomedFieldsAcrossScreen = 50f / 19;
    private const float ZoomPerWheelNotch = 2;
    private const float SmallestDrag = 3;

    /// <summary>The look offset in degrees: x turns the body, y lifts the upper body.</summary>
    public Vector2 moveOffset;

    /// <summary>How many pixels the look was dragged in this frame.</summary>
    public Vector2 mouseDelta;

    /// <summary>The offset that finished drags have reached.</summary>
    private Vector2 baseMoveOffset;

    /// <summary>The pointer that drags the look, if any.</summary>
    private int? fingerId;
    private Vector2 startTouchPos,
        curTouchPos;
    private float? zoomedFieldOfView;

    public static event Action? RotationStarted;
    public static event Action? RotationFinished;

    /// <summary>Read from the screen each time, since a window can be resized.</summary>
    private Vector2 DegreesPerPixel =>
        StorageController.MouseSensK
        * (
            zoomedFieldOfView is { } zoomed
                ? new Vector2(zoomed * ZoomedFieldsAcrossScreen) / Input.ScreenSize
                : new Vector2(DegreesAcrossScreen / Input.ScreenSize.X)
        );

    /// <summary>Makes the look as slow as the zoom is narrow, or normal again.</summary>
    public void EnterSniperMode(bool enter)
    {
        CommitDrag();
        zoomedFieldOfView = enter ? camera.FieldOfView : null;
    }

    /// <summary>Starts a drag with the finger that landed last in this frame, or else with the mouse.</summary>
    public void GeneralListenerAreaTouchDown()
    {
        var pointer = new Pointer(Pointer.Mouse, Input.MousePosition);
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began)
                pointer = new Pointer(touch.FingerId, touch.Position);
        GeneralListenerAreaTouchDown(pointer);
    }

    public void GeneralListenerAreaTouchDown(Pointer pointer)
    {
        fingerId = pointer.Id;
        curTouchPos = pointer.Position;
        CommitDrag();
        RotationStarted?.Invoke();
    }

    public void GeneralListenerAreaTouchUp()
    {
        fingerId = null;
        CommitDrag();
        RotationFinished?.Invoke();
    }

    /// <summary>Zeroes the look, whatever the argument.</summary>
    public void UpdBaseMoveOffset(Vector2 offset) => SetLookOffset(Vector2.Zero);

    public void SetLookOffset(Vector2 offset)
    {
        moveOffset = Limited(offset);
        CommitDrag();
    }

    public bool IsDragging() => Input.IsHeld(Key.MouseLeft) && mouseDelta.Length() > SmallestDrag;

    public bool DoesRectContainPoint(UiRect rect, Vector2 point) => rect.Contains(point);

    /// <summary>Swaps the two on-foot cameras behind the switcher's back.</summary>
    public void ChangeCameraType()
    {
        var (first, third) = (CarOrPlayerSwitcher.instance.fpsCam, CarOrPlayerSwitcher.instance.tpsCam);
        if (first.Enabled && third.Enabled)
            return;
        var (from, to) = first.Enabled ? ((BaseCamera)first, (BaseCamera)third) : (third, first);
        from.Disable();
        to.Enable();
    }

    protected override void OnFrame()
    {
        bool pushesPastLimit =
            moveOffset.Y >= HighestPitch && mouseDelta.Y > 0 || moveOffset.Y <= LowestPitch && mouseDelta.Y < 0;
        mouseDelta = Vector2.Zero;
        if (fingerId is { } id)
            FollowDrag(PositionOf(id), pushesPastLimit);
        if (Input.PointerCaptured)
            FollowCapturedMouse();
    }

    private void FollowDrag(Vector2 position, bool pushesPastLimit)
    {
        mouseDelta = position - curTouchPos;
        curTouchPos = position;
        if (pushesPastLimit)
            CommitDrag();
        moveOffset = Limited(baseMoveOffset + (curTouchPos - startTouchPos) * DegreesPerPixel);
    }

    /// <summary>Each frame's motion is a whole drag of its own, so nothing that happens between two frames can make the view jump.</summary>
    private void FollowCapturedMouse()
    {
        if (Input.Wheel != 0 && sniperViewAngleSlider.IsRunning)
            sniperViewAngleSlider.Value -= Input.Wheel * ZoomPerWheelNotch;
        if (Input.MouseDelta == Vector2.Zero)
            return;
        RotationStarted?.Invoke();
        mouseDelta += Input.MouseDelta;
        moveOffset = Limited(moveOffset + Input.MouseDelta * DegreesPerPixel);
        CommitDrag();
        RotationFinished?.Invoke();
    }

    private void CommitDrag() => (baseMoveOffset, startTouchPos) = (moveOffset, curTouchPos);

    private Vector2 PositionOf(int id) => Pointer.Locate(id) ?? curTouchPos;

    private static Vector2 Limited(Vector2 offset) => offset with { Y = Math.Clamp(offset.Y, LowestPitch, HighestPitch) };
}
