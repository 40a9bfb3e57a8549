/*
 * Explode plays the effects and shows the wreck, and Reset stops the effects and hides it again,
 * so that one object serves repeated deaths. Empty slots are skipped.
 */
namespace Barnstorm.Game;

/// <summary>The blast and the wreck of a destroyed tank.</summary>
public sealed class TankDestructionFX : Component
{
    public ParticleEmitter?[] explosionFXs = [];
    public SceneObject? tankBodyDestroyed;
    public SoundSource? explosionAudio;

    public void Explode()
    {
        foreach (var effect in explosionFXs)
            effect?.Play();
        tankBodyDestroyed?.SetActive(true);
        explosionAudio?.Play();
    }

    public void Reset()
    {
        foreach (var effect in explosionFXs)
            effect?.Stop();
        tankBodyDestroyed?.SetActive(false);
    }
}
