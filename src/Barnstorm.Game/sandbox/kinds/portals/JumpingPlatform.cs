namespace Barnstorm.Game;

/// <summary>A pad that throws players up, and vehicles along its direction.</summary>
public sealed class JumpingPlatform : Component, ITriggerEnter
{
    /// <summary>Its forward direction is the way vehicles are pushed.</summary>
    public SceneObject? dir;
    public float velocity = 5;
    public SoundSource? audioSource;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Get<CharacterMotor>() is { } character)
        {
            PlaySFX();
            if (character.View.IsMine)
                character.JumpOnPlatform(velocity);
        }
        else if (other.Object.GetInParents<Vehicle>() is { } vehicle && dir.Exists())
        {
            PlaySFX();
            if (vehicle.View.IsMine)
                vehicle.JumpOnPlatform(velocity, dir.Forward);
        }
    }

    public void PlaySFX() => audioSource?.Play();
}
