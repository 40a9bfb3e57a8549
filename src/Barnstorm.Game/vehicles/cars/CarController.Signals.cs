namespace Barnstorm.Game;

// The boost and the horn, which the driver's client relays to all.
public partial class CarController
{
    private const float HornRange = 20;

    /// <summary>Whether the local driver holds the boost button.</summary>
    public bool boosting;

    /// <summary>This car's horn, instead of the shared one.</summary>
    public Sound? customHornSound;

    private SoundSource? _carHornAudio;

    public SoundSource carHornAudio =>
        _carHornAudio ??= Object.Add(
            new SoundSource
            {
                Sound = customHornSound ?? WeaponsPoolManager.instance.OrNull()?.carBibikSound,
                MaxDistance = HornRange,
            }
        );

    public override void StartBoosting()
    {
        boosting = true;
        if (booster is not null)
            View.Send(nameof(StartBoostR), To.All);
    }

    [Rpc(From.Anyone)]
    public override void StartBoostR()
    {
        if (MultiplayerController.gameType != GameMode.Racing && (boosting || !IsMine))
            booster?.StartBoosting();
    }

    public override void StopBoosting()
    {
        boosting = false;
        if (booster is not null)
            View.Send(nameof(StopBoostR), To.All);
    }

    [Rpc(From.Anyone)]
    public override void StopBoostR()
    {
        if (MultiplayerController.gameType != GameMode.Racing)
            booster?.StopBoosting();
    }

    public void StartBibik() => View.Send(nameof(StartBibikR), To.All);

    [Rpc(From.Anyone)]
    public void StartBibikR() => carHornAudio.Play();

    public void StopBibik() => View.Send(nameof(StopBibikR), To.All);

    [Rpc(From.Anyone)]
    public void StopBibikR() => _carHornAudio?.Stop();

    /// <summary>Ends what a driver who is gone can no longer let go of.</summary>
    private void Silence()
    {
        boosting = false;
        StopBoostR();
        StopBibikR();
    }
}
