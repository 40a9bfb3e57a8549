/*
 * Plays the step sound once for each call of PlayStepSoundEvent, if a source is set.
 */
namespace Barnstorm.Game;

/// <summary>Plays a horse's hoofbeats.</summary>
public sealed class GudzonHorseAnimEvents : HorseAnimEvents
{
    public SoundSource? stepsAudioSource;
    public Sound? stepSound;

    public void PlayStepSoundEvent() => stepsAudioSource?.PlayOnce(stepSound);
}
