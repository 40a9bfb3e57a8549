/*
 * Passes clip events on to the character: shots, blows and throws go to its motor, and sounds, the
 * end of a reload and the bow's arrow go to the gun in hand. The gun is looked up anew at each
 * event, so a late event reaches whichever gun is current then. With no gun, those calls do
 * nothing.
 */
namespace Barnstorm.Game;

/// <summary>Turns the events of a character's clips into shots, blows, throws and sounds.</summary>
public sealed class AnimationsEventsHandler : Component
{
    public CharacterMotor characterMotor = null!;

    /// <summary>The grenade shown in the hand during a throw.</summary>
    public SceneObject grenade = null!;

    private BaseWeaponScript? Gun => characterMotor.playerWeaponManager.CurrentWeapon.OrNull();

    public void ShootEvent() => characterMotor.PushBullet();

    public void MeleeAttackEvent() => characterMotor.ApplyMeleeAttack();

    public void TwrowGrenadeEvent()
    {
        grenade.SetActive(false);
        characterMotor.ThrowGrenadeAnimEvent();
    }

    public void TwrowGrenadeEventEnd()
    {
        grenade.SetActive(false);
        characterMotor.ThrowGrenadeAnimEventEnd();
    }

    public void ShootCycleEnded()
    {
        characterMotor.characterAnimation.ShootCycleEnded();
        Gun?.OnShootCycleEnded();
    }

    public void PlayShootSound() => Gun?.PlayShootSound();

    public void PlayReloadSound() => Gun?.PlayReloadSound();

    public void PlayBoltSound() => Gun?.PlayBoltSound();

    public void OnReloadFinished() => Gun?.OnReloadFinished();

    /// <summary>
    /// Any gun but a bow ignores this.
    /// </summary>
    public void ShowArrow() => (Gun as Bow)?.ShowArrow();

    public void HideArrow() => (Gun as Bow)?.HideArrow();
}
