/*
 * Adds forward speed to the parent body over a set time, with flames, sound and extra parts.
 * StartBoosting shows the effects and, where the body's network view is ours, runs Thrust, which
 * pushes once a frame; StopBoosting ends it all. When Thrust runs out by itself it ends flames and
 * sound, but the parts stay until StopBoosting.
 */
namespace Barnstorm.Game;

/// <summary>A timed forward push. Every client shows it; only the owner's copy pushes.</summary>
public sealed class VehBooster : Component
{
    public SoundSource boosterAudio = null!;
    public ParticleEmitter?[] boostFXs = [];

    /// <summary>Shown for as long as the button is held.</summary>
    public SceneObject?[] bodyParts = [];

    /// <summary>The speed added over one boost.</summary>
    public float maxSpeed = 30;
    public float duration = 2;

    private Routine? crt;

    public Body vehRB => field ??= Object.GetInParents<Body>()!;

    public void StartBoosting()
    {
        Burn(true);
        if (vehRB.Get<NetworkView>() is { IsMine: true })
        {
            // A new start replaces the running push, so that two never add up.
            crt?.Stop();
            crt = StartRoutine(Thrust());
        }
        ShowParts(true);
    }

    public void StopBoosting()
    {
        Burn(false);
        crt?.Stop();
        ShowParts(false);
    }

    private IEnumerator<Wait> Thrust()
    {
        for (var left = duration; left > 0; left -= Time.Delta)
        {
            // The frame's share of the whole: at 30 over 2 seconds, a frame of 0.02 seconds adds
            // 0.3.
            vehRB.Velocity += vehRB.Object.Forward * (Time.Delta / duration * maxSpeed);
            yield return Wait.Frame;
        }
        Burn(false);
    }

    private void Burn(bool on)
    {
        foreach (var flame in boostFXs)
            flame?.SetPlaying(on);
        if (on)
            boosterAudio.Play();
        else
            boosterAudio.Stop();
    }

    private void ShowParts(bool shown)
    {
        foreach (var part in bodyParts)
            part?.SetActive(shown);
    }
}
