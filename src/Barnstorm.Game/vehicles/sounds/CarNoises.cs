namespace Barnstorm.Game;

/// <summary>Plays a car's starter when a driver gets in, and a knock when it hits something.</summary>
public sealed class CarNoises : Component, IContactListener
{
    /// <summary>The closing speed from one grade of knock to the next.</summary>
    private const float GradeSpeed = 5;
    private const int HardestGrade = 2;

    public CarController car = null!;
    public CarSoundFamily family;
    public bool hasStarter;
    public SoundSource source = null!;

    private bool wasDriven;

    protected override void OnFrame()
    {
        if (hasStarter && car.isBusyByPlayer && !wasDriven)
            Play(SoundID.EngineStart);
        wasDriven = car.isBusyByPlayer;
    }

    public void OnContact(in Contact contact)
    {
        var grade = (int)(Vector3.Dot(contact.RelativeVelocity, contact.Normal) / GradeSpeed) - 1;
        if (grade >= 0)
            Play(SoundID.Hit, Math.Min(grade, HardestGrade));
    }

    private void Play(SoundID sound, int gradation = 0) =>
        source.PlayOnce(AudioContainer.instance.OrNull()?.GetAudioClip(family, sound, gradation));
}
