/*
 * Makes a fire's light flicker by moving its intensity each frame towards a new random target, and
 * switches the component off where there is no light or the device is weak.
 */
namespace Barnstorm.Game;

/// <summary>A fire whose light flickers.</summary>
public class FirepitInvObj : InventoryObject
{
    private const float LowestFlicker = 0.4f;
    private const float FlickerRate = 10;

    public Light? fireLight;
    public float startIntencity;

    protected override void OnStart()
    {
        base.OnStart();
        if (!fireLight.Exists())
        {
            Enabled = false;
            return;
        }
        if (Device.IsWeakDevice)
        {
            fireLight.Object.SetActive(false);
            Enabled = false;
            return;
        }
        fireLight.Object.SetActive(true);
        startIntencity = fireLight.Intensity;
    }

    protected override void OnFrame()
    {
        if (!fireLight.Exists())
            return;
        // With a starting intensity of 2 the target lies between 0.8 and 2; a frame of 0.02 s then
        // closes a fifth of the gap, and one of 0.1 s or longer closes it whole.
        var target = startIntencity * Rng.Range(LowestFlicker, 1f);
        fireLight.Intensity += (target - fireLight.Intensity) * Maths.Clamp01(Time.Delta * FlickerRate);
    }
}
