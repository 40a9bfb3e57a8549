namespace Barnstorm.Game;

/// <summary>Creaks when the door or lid on its animator begins to swing.</summary>
public sealed class HingeSound : Component
{
    public SoundSource source = null!;

    public void OnSwing() => source.Play();
}
