/*
 * Tells the shop which items to list, how to preview them and where an applied choice is stored.
 */
namespace Barnstorm.Game;

/// <summary>What the shop is listing.</summary>
public enum ProductMode
{
    WeaponsCat1,
    Players,
    Hats,
    Shoes,
    Eyes,
    Smiles,
    Vehicles,
    Pets,
    OtherVehicles,
    WeaponsCat2,
    Bodyguards,
    Horses,
    GunSkins,
    Tails,
    Attachments,
    Skins,
    VehicleTexSkin,
    Wheels,
    SkinSuits,
    EyesOnly,
}
