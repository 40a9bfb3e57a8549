namespace Barnstorm.Game;

/// <summary>A seat that plays music while it is taken.</summary>
public sealed class PianoSitableObject : GeneralSitableObject
{
    public SoundSource? audioSource;

    public override void OnPlayerSitMeRPC(int playerViewId)
    {
        base.OnPlayerSitMeRPC(playerViewId);
        audioSource?.Play();
    }

    public override void OnPlayerLeaveMeRPC()
    {
        base.OnPlayerLeaveMeRPC();
        audioSource?.Stop();
    }
}
