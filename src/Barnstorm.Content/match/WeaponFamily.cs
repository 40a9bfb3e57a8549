namespace Barnstorm.Content;

/// <summary>How a rooster holds and works a weapon. A weapon's <c>animIndex</c> is its family's number.</summary>
public enum WeaponFamily
{
    Fists,
    Pistol,
    Revolver,
    Smg,
    Rifle,
    Minigun,
    Blaster,
    Shotgun,
    Sniper,
    Launcher,
    Bow,
    Throw,
    Blade,
    Club,

    /// <summary>Saws, flames and arcs: a steady buzz without recoil.</summary>
    Stream,

    /// <summary>Torches and binoculars: the attack raises no shot.</summary>
    Tool,
}
