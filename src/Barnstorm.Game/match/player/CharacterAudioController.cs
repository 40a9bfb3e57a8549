/*
 * Plays the death sound once on audioSource; OnDie calls it on the owner's client only.
 */
namespace Barnstorm.Game;

/// <summary>A character's own voice.</summary>
public sealed class CharacterAudioController : Component
{
    public SoundSource audioSource = null!;
    public Sound deathSound = null!;

    public void PlayDeathSound() => audioSource.PlayOnce(deathSound);
}
