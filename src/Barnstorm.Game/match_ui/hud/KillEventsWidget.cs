/*
 * Picks a banner and a sound for what our player has just done. Kills and revenge come from the
 * PlayerKilled event, while assists are found by watching a counter in OnFrame. Show is the common
 * end: it leaves a single banner up and restarts its timer.
 */
namespace Barnstorm.Game;

/// <summary>The banners that cheer our kills, our assists and our revenge on whoever killed us last.</summary>
public sealed class KillEventsWidget : Component
{
    private const float BannerSeconds = 1.3f;

    public SceneObject kill = null!;
    public SceneObject killAssist = null!;
    public SceneObject revenge = null!;
    public Sound killSoundFX = null!;
    public Sound killAssistSoundFX = null!;
    public Sound revengeSoundFX = null!;

    /// <summary>
    /// Whoever killed us last; set at our death and cleared once we have paid them back.
    /// </summary>
    private CharacterMotor? nemesis;
    private int cheeredAssists;

    private static CharacterMotor? OurPlayer => GameController.instance.OrNull()?.OurPlayer.OrNull();

    public void OnPlayerMakeKill() => Show(kill, killSoundFX);

    public void OnPlayerMakeKillAssist() => Show(killAssist, killAssistSoundFX);

    public void OnPlayerMakeRevenge() => Show(revenge, revengeSoundFX);

    protected override void OnWake() => GameController.PlayerKilled += OnPlayerKilled;

    protected override void OnDestroy() => GameController.PlayerKilled -= OnPlayerKilled;

    protected override void OnFrame()
    {
        // Two assists within one frame give one banner. A counter that falls, or a missing player,
        // only lowers the mark, so the next assist is cheered again.
        int assists = OurPlayer?.playerInfo.killAssistsCount ?? 0;
        if (assists > cheeredAssists)
            OnPlayerMakeKillAssist();
        cheeredAssists = assists;
    }

    private void OnPlayerKilled(CharacterMotor victim)
    {
        if (OurPlayer is not { } us)
            return;
        // Our own death is tested first, so dying by our own hand is never cheered as a kill.
        if (victim == us)
            nemesis = victim.LastKiller;
        else if (victim.LastKiller == us && victim == nemesis)
        {
            // Cleared so that killing the same player again is a plain kill until they get us once
            // more.
            nemesis = null;
            OnPlayerMakeRevenge();
        }
        else if (victim.LastKiller == us)
            OnPlayerMakeKill();
    }

    private void Show(SceneObject banner, Sound sound)
    {
        HideBanners();
        banner.SetActive(true);
        Get<SoundSource>()?.PlayOnce(sound);
        // Without this, the timer of the previous banner would hide the new one early.
        CancelCall(HideBanners);
        CallLater(HideBanners, BannerSeconds);
    }

    private void HideBanners()
    {
        kill.SetActive(false);
        killAssist.SetActive(false);
        revenge.SetActive(false);
    }
}
