/*
 * Defines the fists, melee weapons and hand tools as gun designs, each joining a shape, a sound,
 * finishes and stats. The entries leave the menu category out, because one final step sets it on
 * them all. Hand and muzzle points are given in the coordinates of the shape methods, so they must
 * follow any change to those shapes.
 */
using static Barnstorm.Content.GunFinish;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Guns
{
    /// <summary>
    /// The array type is spelled out because Select needs a typed source. Select is lazy: the array
    /// is built when this method is called, but the copies with Cat2 are made during enumeration,
    /// and again on each new enumeration. A Category set in an entry would be overwritten.
    /// </summary>
    private static IEnumerable<GunDesign> HandTools() =>
        new GunDesign[]
        {
            new(Sandbox, "Bare Wings", WeaponFamily.Fists, GunShapes.Wristbands, GunSounds.Toss("Fists", 1.1f))
            {
                // The main shape here is only the wristbands, so Dressing adds a white fist at the
                // origin and another at OtherFist. LeftHand uses the same field, which keeps the
                // hand, the band and the drawn fist together.
                Finishes = [Classic(Red, White), Midnight, Golden],
                Damage = 25,
                LeftHand = GunShapes.OtherFist,
                Dressing = m => m.With(GunShapes.Fist).At(GunShapes.OtherFist, GunShapes.Fist),
                Kind = GunKinds.Fists,
            },
            new("BoxingGloves", "Bantamweights", WeaponFamily.Fists, GunShapes.Gloves, GunSounds.Punch)
            {
                Finishes = [Classic(Red, White), Frost, Golden],
                Price = 300,
                Damage = 38,
                LeftHand = GunShapes.OtherFist,
                Kind = _ => new BoxingGloves { attackDistance = 2.4f },
            },
            new("FryingPan", "Sunny Side", WeaponFamily.Club, GunShapes.Pan, GunSounds.Pan)
            {
                Finishes = [Classic(Charcoal, Silver, grip: Red), Candy, Golden],
                Price = 250,
                Drops = true,
                Damage = 70,
                Kind = _ => new BaseMeleeWeapon { attackDistance = 2.7f },
            },
            new("Sword", "Carver", WeaponFamily.Blade, GunShapes.Sword, GunSounds.Sword)
            {
                Finishes = [Classic(Chrome, Gold, grip: Navy), Ember, Frost],
                Price = 1200,
                Level = 3,
                Drops = true,
                Damage = 36,
                Kind = GunKinds.Sword,
            },
            new("Torch", "Night Light", WeaponFamily.Club, GunShapes.Torch, GunSounds.Torch)
            {
                Finishes = [Classic(Iron, Brass), Frost, Golden],
                Price = 200,
                Damage = 55,
                Muzzle = (0, 0, 0.5),
                Kind = GunKinds.Torch,
            },
            new("Chainsaw", "Hedge Trimmer", WeaponFamily.Stream, GunShapes.Chainsaw, GunSounds.Chainsaw)
            {
                Finishes = [Classic(Orange, Charcoal, grip: Charcoal), Candy, Midnight],
                Price = 2600,
                Level = 5,
                Drops = true,
                Damage = 24,
                Muzzle = (0, 0.03, 0.7),
                LeftHand = (-0.13, 0.07, 0.29),
                Shells = MuzzleFlashes.Fumes,
                Action = new(GunShapes.ChainsawTeeth, default, clip => clip.Bob(MovingPart.Bone, z: 0.02f, cycles: 3)),
                Kind = GunKinds.Chainsaw,
            },
            new("Flashlight", "Owl Eye", WeaponFamily.Tool, GunShapes.Flashlight, Sounds.Tick)
            {
                Finishes = [Classic(Yellow, Charcoal), Candy, Midnight],
                Muzzle = (0, 0.02, 0.3),
                Kind = GunKinds.Flashlight,
            },
            new("Binoculars", "Bird Watcher", WeaponFamily.Tool, GunShapes.Binoculars, Sounds.Tick)
            {
                Finishes = [Classic(Forest, Brass), Frost, Golden],
                Price = 100,
                LeftHand = (-0.28, 0, 0),
                Kind = _ => new BinocularGun { showCrosshair = false },
            },
        }.Select(design => design with { Category = WeaponMenuCategory.Cat2 });
}
