namespace Barnstorm.Game;

/// <summary>The control panel of the flyers, which also flies them, step by step.</summary>
public sealed class PlaneInputController : AircraftPanel
{
    private const float FullThrottle = 1,
        Cruising = 0.8f,
        Crawling = 0.1f,
        Braking = -0.001f;

    public EResetOrientationMethod m_ResetOrientationMethod;
    public float m_ResetAllAxisTimeToWait = 1,
        m_ResetPitchAxisTimeToWait = 1,
        m_ResetRollAxisTimeToWait = 1;

    private float m_ResetAllAxisTimer,
        m_ResetPitchAxisTimer,
        m_ResetRollAxisTimer;

    public PlaneController? myHeli => Ridden.OrNull() as PlaneController;

    /// <summary>None once the pilot is out, so that a button let go after that does not set the engine for the next flight.</summary>
    private PlaneController? Flown => IsDriving && myHeli is { isBusyByPlayer: true } flyer ? flyer : null;

    protected override void OnPhysicsStep()
    {
        // A passenger's copy follows the stream; levelling it here as well would make it shake.
        if (Flown is not { } flyer)
            return;
        if (joystickDelta.Y != 0)
            flyer.AddPitch(joystickDelta.Y);
        if (joystickDelta.X != 0)
            flyer.AddRoll(-joystickDelta.X);
        LevelOut(flyer);
        flyer.Move(flyer.Object.Forward);
    }

    // "Engine up" slows a flyer down and "engine down" speeds it up; the buttons are labelled by what they do.
    public void OnEngineUpBtnDown() => Flown?.SetAccel(Braking);

    public void OnEngineUpBtnUp() => Flown?.SetAccel(Crawling);

    public void OnEngineDownBtnDown() => Flown?.SetAccel(FullThrottle);

    public void OnEngineDownBtnUp() => Flown?.SetAccel(Cruising);

    private void LevelOut(PlaneController flyer)
    {
        if (
            m_ResetOrientationMethod == EResetOrientationMethod.AllAxis
            && HasRested(joystickDelta.Length(), ref m_ResetAllAxisTimer, m_ResetAllAxisTimeToWait)
        )
            flyer.ResetOrientation();
        if (m_ResetOrientationMethod != EResetOrientationMethod.PerAxis)
            return;
        if (HasRested(joystickDelta.Y, ref m_ResetPitchAxisTimer, m_ResetPitchAxisTimeToWait))
            flyer.ResetPitch();
        if (HasRested(joystickDelta.X, ref m_ResetRollAxisTimer, m_ResetRollAxisTimeToWait))
            flyer.ResetRoll();
    }

    private static bool HasRested(float input, ref float timer, float wait)
    {
        var hasRested = input == 0 && timer > wait;
        timer = input == 0 ? timer + Time.Delta : 0;
        return hasRested;
    }
}
