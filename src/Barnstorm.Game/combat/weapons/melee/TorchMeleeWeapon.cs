/*
 * Makes the torch's light waver by easing it each frame towards a fresh random target.
 */
namespace Barnstorm.Game;

/// <summary>A club with a flickering light.</summary>
public sealed class TorchMeleeWeapon : BaseMeleeWeapon
{
    private const float FlickerRate = 10;

    public Light torchLight = null!;
    public float startIntencity;

    protected override void OnStart()
    {
        base.OnStart();
        torchLight.Object.SetActive(!Device.IsWeakDevice);
        // Read once, because OnFrame overwrites Intensity and targets based on the current value
        // would drift ever darker.
        startIntencity = torchLight.Intensity;
    }

    protected override void OnFrame()
    {
        if (torchLight.Enabled)
            torchLight.Intensity = Maths.Lerp(
                torchLight.Intensity,
                startIntencity * Rng.Range(0.5f, 1f),
                Time.Delta * FlickerRate
            );
    }
}
