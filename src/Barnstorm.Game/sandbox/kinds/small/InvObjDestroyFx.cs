namespace Barnstorm.Game;

/// <summary>The burst a prop leaves where it was destroyed; it removes itself when done.</summary>
public sealed class InvObjDestroyFx : Component
{
    public List<ParticleEmitter> fxParticles = [];
    public SoundSource? fxAudioSource;
    public float lifeTime = 3;

    public void Activate()
    {
        Object.SetActive(true);
        foreach (var particles in fxParticles)
            particles.OrNull()?.Play();
        if (fxAudioSource is not null)
        {
            fxAudioSource.Enabled = true;
            fxAudioSource.Play();
        }
        CallLater(End, lifeTime);
    }

    private void End() => Object.Destroy();
}
