namespace Barnstorm.Game;

/// <summary>Lets an attack clip light and put out a breath of fire.</summary>
public sealed class DragonFireAttackEvents : Component
{
    public ParticleEmitter fire = null!;

    public void StartFire()
    {
        fire.Play();
        Get<SoundSource>()?.Play();
    }

    public void StopFire()
    {
        fire.Stop();
        Get<SoundSource>()?.Stop();
    }
}
