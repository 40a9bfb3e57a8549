namespace Barnstorm.Game;

/// <summary>Brings a remote copy of a car to life from the steering and drive state in its stream. Runs while the car does not simulate.</summary>
public partial class CarCloneAssist : NetworkComponent
{
    protected const float SteerAngle = 32;
    private const float SteerResponse = 7;
    private const float RollSpeed = 900;
    private const float RunOnSeconds = 0.5f;
    private const float StillSpeed = 0.1f,
        StillSteer = 0.01f;
    private const float EngineRange = 15;
    private const float IdlePitch = 0.5f;

    /// <summary>1 accelerating, -1 braking, 0 idle.</summary>
    public float speed;
    public float steer;
    public SoundSource? engineAudioSource;
    public CarController? car;
    public float MaxSpeedForPitchCalculations = 60;

    /// <summary>The seconds of animation left once the copy stands still.</summary>
    public float act = RunOnSeconds;

    protected override void OnWake() => FitChosenWheels();

    protected override void OnStart()
    {
        if (engineAudioSource is null)
            return;
        (engineAudioSource.Loop, engineAudioSource.Spatial, engineAudioSource.MaxDistance) = (true, 1, EngineRange);
        StopEngineSound(car is not { isBusyByPlayer: true });
    }

    protected override void OnFrame()
    {
        act = MathF.Abs(speed) < StillSpeed && MathF.Abs(steer) < StillSteer ? act - Time.Delta : RunOnSeconds;
        if (act < 0 || car is not { IsMine: false })
            return;
        UpdateWheels();
        UpdEngPitch();
    }

    public virtual void OnDriverSit(CharacterMotor? driver) => PlayTrails(true);

    public virtual void OnDriverLeave(CharacterMotor? driver) => PlayTrails(false);

    public void StopEngineSound(bool stop)
    {
        if (stop)
            engineAudioSource?.Stop();
        else if (engineAudioSource is { IsPlaying: false })
            engineAudioSource.Play();
    }

    public void UpdEngPitch() => engineAudioSource?.Pitch = speed / MaxSpeedForPitchCalculations + IdlePitch;

    public virtual void UpdateWheels()
    {
        foreach (var wheel in FrontWheelBodyes)
        {
            var angles = wheel.LocalEuler;
            var wanted = steer * SteerAngle + (wheel.LocalPosition.X > 0 ? 90 : 270);
            wheel.LocalEuler = angles with { Y = Maths.Lerp(angles.Y, wanted, Time.Delta * SteerResponse) };
        }
        Roll(FrontWheelBodyes);
        Roll(BackWheelBodies);
    }

    // Wheels face outwards, so the two sides turn opposite ways about their own axes.
    private void Roll(SceneObject[] wheels)
    {
        for (var i = 0; i < wheels.Length; i++)
            wheels[i].Turn(0, 0, speed * Time.Delta * RollSpeed * (i % 2 == 1 ? 1 : -1));
    }

    private void PlayTrails(bool play)
    {
        foreach (var marks in _tireMarkCreates)
            marks.PlayWheelTrails(play);
    }
}
