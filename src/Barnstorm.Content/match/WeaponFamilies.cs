using static Barnstorm.Content.WeaponFamily;

namespace Barnstorm.Content;

/// <summary>The rhythm of each family's attack clip, which is the weapon's rate of fire.</summary>
public static class WeaponFamilies
{
    extension(WeaponFamily family)
    {
        /// <summary>Fires for as long as the button is held.</summary>
        public bool IsAutomatic => family is Smg or Rifle or Minigun or Blaster or WeaponFamily.Stream;

        public float CycleSeconds =>
            family switch
            {
                Minigun => 0.07f,
                Smg => 0.09f,
                WeaponFamily.Stream => 0.12f,
                Rifle => 0.125f,
                Blaster => 0.2f,
                Pistol => 0.28f,
                Tool => 0.3f,
                Fists => 0.4f,
                Throw or Blade => 0.5f,
                Revolver => 0.55f,
                Club => 0.8f,
                Shotgun => 0.85f,
                WeaponFamily.Bow => 0.9f,
                Launcher => 1.1f,
                Sniper => 1.3f,
                _ => throw new ArgumentOutOfRangeException(nameof(family)),
            };
    }
}
