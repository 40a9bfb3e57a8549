/*
 * Flips the light at each StartShooting, even when the base call returns early for lack of
 * ammunition.
 */
namespace Barnstorm.Game;

/// <summary>Each press switches the light, on every client's own copy.</summary>
public sealed class FlashlightGun : BaseMeleeWeapon
{
    public Light _light = null!;
    public SceneObject lightRays = null!;
    public Sound turnOnSound = null!;
    public Sound turnOffSound = null!;

    public override void StartShooting(float holdStrength)
    {
        base.StartShooting(holdStrength);
        // The flip comes first because the rays and the sound follow the light's new state.
        _light.Enabled = !_light.Enabled;
        lightRays.SetActive(_light.Enabled);
        shootSound?.PlayOnce(_light.Enabled ? turnOnSound : turnOffSound);
    }
}
