namespace Barnstorm.Game;

/// <summary>Something worn on the back that stands in for the jetpack's look.</summary>
public abstract class Backpack : Component
{
    public Animator? myAnimator;
    public float scaleForClones = 1;
    public SoundSource? _audioSource;

    private JetPack? _myJetPack;

    public void PlayWingFlapSound() => _audioSource?.PlayOnce(_audioSource.Sound);

    /// <summary>Shows the engine starting or stopping. Returns false to leave that to the plain jetpack.</summary>
    protected abstract bool ShowFlight(bool on);

    protected override void OnStart()
    {
        if (Object.GetInParents<CharacterMotor>() is not { } player)
            return;
        _myJetPack = player.myJetPack;
        _myJetPack.JetpackToggled += OnJetpackToggled;
        _myJetPack.ShowBody(false);
        if (!player.View.IsMine)
            Object.LocalScale = new(scaleForClones);
    }

    protected override void OnDestroy() => _myJetPack?.JetpackToggled -= OnJetpackToggled;

    private void OnJetpackToggled(bool on)
    {
        if (ShowFlight(on))
            _myJetPack?.ShowBody(false);
    }
}
