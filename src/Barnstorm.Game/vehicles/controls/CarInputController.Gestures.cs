/*
 * Turns mouse or touch input into a camera drag, an orbit flag and a zoom scale. ReadGestures
 * picks ReadFingers or ReadMouse by platform. On mobile the pointer events maintain toucheFingers,
 * and Tracked looks those ids up among the current touches. The mouse wheel adds to currentScale
 * over time, whereas fingers set it afresh on each read.
 */
namespace Barnstorm.Game;

// The orbit and zoom that the car camera reads.
public sealed partial class CarInputController
{
    private const float ZoomPerNotch = 5,
        ZoomResponse = 15;

    /// <summary>How long after a captured mouse last moved the view stays where it was turned.</summary>
    private const float OrbitHoldSeconds = 1.2f;

    private static readonly Vector2 DragScale = new(30, 29);

    public SceneObject gestureArea = null!;
    public Vector2 currentMouseDrag;
    public bool isOrbitingCam;
    public float currentScale = 1;

    /// <summary>The fingers that came down on the gesture area.</summary>
    private readonly List<int> toucheFingers = [];
    private Vector2 initScaleDelta;
    private float orbitUntil;

    public void OnGesturePointerDown()
    {
        if (!GameController.isMobile)
            return;
        // The event does not say which finger caused it, so each touch that has just begun is
        // added, once per id.
        foreach (var touch in Input.Touches)
            if (touch.Phase == TouchPhase.Began && !toucheFingers.Contains(touch.FingerId))
                toucheFingers.Add(touch.FingerId);
        if (toucheFingers.Count >= 2)
            initScaleDelta = Tracked(0).Position - Tracked(1).Position;
    }

    public void OnGesturePointerUp()
    {
        foreach (var touch in Input.Touches)
            if (touch.IsOver)
                toucheFingers.Remove(touch.FingerId);
    }

    private void ReadGestures()
    {
        if (GameController.isMobile)
            ReadFingers();
        else
            ReadMouse();
    }

    private void ReadMouse()
    {
        var motion = new Vector2(Input.Axis("Mouse X"), Input.Axis("Mouse Y"));
        if (Input.PointerCaptured && motion != Vector2.Zero)
            orbitUntil = Time.Now + OrbitHoldSeconds;
        // A free mouse orbits only while its left button is held.
        isOrbitingCam = Input.PointerCaptured ? Time.Now < orbitUntil : Input.IsHeld(Key.MouseLeft);
        // A captured mouse drags pixel for pixel, as a finger does and as it does on foot.
        var drag = Input.PointerCaptured ? Input.MouseDelta : motion * DragScale;
        currentMouseDrag = isOrbitingCam ? drag : Vector2.Zero;
        // The step depends on frame time: at 60 frames a second the factor is 15 / 60 = 0.25, so
        // an axis value of 0.1 adds 0.1 * 5 * 0.25 = 0.125.
        currentScale += Input.Axis("Mouse ScrollWheel") * ZoomPerNotch * Maths.Clamp01(Time.Delta * ZoomResponse);
    }

    /// <summary>
    /// A pinch is measured against the spread when it began: fingers 200 pixels apart at first and
    /// 300 now give 1.5. A zero starting spread leaves the scale at 1 and avoids a division by
    /// zero.
    /// </summary>
    private void ReadFingers()
    {
        (currentScale, currentMouseDrag) = (1, Vector2.Zero);
        if (toucheFingers.Count == 0)
            isOrbitingCam = false;
        else if (toucheFingers.Count == 1)
            (isOrbitingCam, currentMouseDrag) = (true, Tracked(0).Delta);
        else if (initScaleDelta != Vector2.Zero)
            currentScale = Vector2.Distance(Tracked(0).Position, Tracked(1).Position) / initScaleDelta.Length();
    }

    private Touch Tracked(int index)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
            if (Input.Touches[i].FingerId == toucheFingers[index])
                return Input.Touches[i];
        // A tracked finger missing from the current touches yields zero position and delta.
        return default;
    }
}
