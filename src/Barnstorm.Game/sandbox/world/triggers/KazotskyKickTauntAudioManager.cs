namespace Barnstorm.Game;

/// <summary>Plays a taunt's tune to the one who dances it, and to nobody else.</summary>
public sealed class KazotskyKickTauntAudioManager : Component
{
    public SoundSource audioSource = null!;
    public CharacterMotor? characterMotor;

    private bool IsOurs => characterMotor.Exists() && characterMotor.View.IsMine;

    protected override void OnEnable()
    {
        if (!IsOurs)
            return;
        audioSource.Spatial = 0;
        audioSource.Play();
    }

    protected override void OnDisable()
    {
        if (IsOurs)
            audioSource.Stop();
    }
}
