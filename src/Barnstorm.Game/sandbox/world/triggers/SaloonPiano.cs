namespace Barnstorm.Game;

/// <summary>An old upright that rings out to the whole room when it is hit.</summary>
public sealed class SaloonPiano : NetworkComponent, IDamageReciver
{
    public SoundSource? audioSource;

    public void Damage(float val, int fromWhom) => View.Send(nameof(PlayPianoR), To.All);

    public void Heal(float val) { }

    [Rpc(From.Anyone)]
    public void PlayPianoR() { }
}
