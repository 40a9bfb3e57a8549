/*
 * Defines the energy and stream weapons, the bow, the throwing star and the launchers as gun
 * designs. Each entry ties a shape and a sound to its stats, and Kind supplies the behaviour where
 * one is named. Both methods return a new array on each call. Unlike the hand tools, these entries
 * set Cat2 one by one, so a new entry without a Category keeps the default of GunDesign. No entry
 * sets both Bullet and Projectile: a design fires either a built-in bullet type or a projectile of
 * this project, and the flamethrower names neither.
 */
using static Barnstorm.Content.GunFinish;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Guns
{
    /// <summary>
    /// Points in an entry are in the coordinates of its shape and nothing links the two, so they
    /// change together. The bow shows why: GunShapes.Bow is centred at (0, 0.06, 0.42) with limb
    /// tips 0.44 up and down and 0.12 back, which puts them at y 0.5 and -0.38, z 0.3. The string
    /// drawn in Dressing starts and ends at exactly those points, and passes the nock at (0, 0.09,
    /// 0.02), near the fist. A longer limb without a matching string would leave the string hanging
    /// free. LeftHand z 0.42 is likewise the centre of the bow's grip.
    /// </summary>
    private static GunDesign[] Oddities() =>
        [
            new("RayPistol", "Firefly", WeaponFamily.Pistol, GunShapes.RayPistol, GunSounds.RayPistol)
            {
                // Classic takes the body and trim paints first; entries that name grip skip the
                // third paint and leave it at its default. The flash colour belongs to the design
                // and not to the finish, so this gun flashes Lime under Midnight and Golden as
                // well. Charge goes in the Bolt slot, which gives the energy weapons a rising
                // whine in place of a mechanical click. The muzzle height of 0.125 is the same for
                // the guns from here to the Teleporter, so only the z value tells how long each
                // one is. No Kind is given, so the default behaviour applies.
                Finishes = [Classic(Coral, Lime, Chrome), Midnight, Golden],
                Price = 500,
                Drops = true,
                Damage = 27,
                Magazine = 16,
                Spread = 0.6f,
                Bullet = BulletType.BlasterBullet,
                Muzzle = (0, 0.125, 0.38),
                Flash = MuzzleFlashes.Energy(Lime.Color),
                Bolt = GunSounds.Charge,
            },
            new("BeamRifle", "Moonbeam", WeaponFamily.Blaster, GunShapes.BeamRifle, GunSounds.BeamRifle)
            {
                Finishes = [Classic(White, Cyan, grip: Slate), Ember, Candy],
                Price = 3000,
                Level = 5,
                Drops = true,
                Damage = 25,
                Magazine = 24,
                Spread = 0.9f,
                Bullet = BulletType.BlasterBullet2,
                Muzzle = (0, 0.125, 0.6),
                LeftHand = (-0.03, 0.01, 0.33),
                Flash = MuzzleFlashes.Energy(Cyan.Color),
                Bolt = GunSounds.Charge,
            },
            new("ChiliGun", "Chili Popper", WeaponFamily.Blaster, GunShapes.ChiliGun, GunSounds.ChiliGun)
            {
                Finishes = [Classic(Red, Green), Ember, Frost],
                Price = 2000,
                Level = 3,
                Drops = true,
                Damage = 24,
                Magazine = 20,
                Spread = 2.6f,
                Bullet = BulletType.FireGunBullet,
                Muzzle = (0, 0.125, 0.52),
                LeftHand = (-0.02, 0, 0.21),
                Flash = MuzzleFlashes.Energy(Orange.Color),
            },
            new("Flamethrower", "Roaster", WeaponFamily.Stream, GunShapes.Flamethrower, GunSounds.Flamethrower)
            {
                Finishes = [Classic(Red, Yellow), Frost, Ember],
                Price = 3500,
                Level = 6,
                Drops = true,
                Damage = 17,
                Spread = 6,
                Muzzle = (0, 0.125, 0.62),
                LeftHand = (-0.07, -0.01, 0.3),
                Kind = GunKinds.FlameThrower,
            },
            new("Taser", "Cattle Prod", WeaponFamily.Stream, GunShapes.Prod, GunSounds.Arc)
            {
                Finishes = [Classic(Yellow, Cyan, grip: Charcoal), Midnight, Candy],
                Price = 1400,
                Level = 2,
                Drops = true,
                Damage = 11,
                Magazine = 40,
                Spread = 5,
                Bullet = BulletType.InvisGunBullet,
                Muzzle = (0, 0.125, 0.42),
                Bolt = GunSounds.Charge,
                Kind = GunKinds.Taser,
            },
            new("Teleporter", "Hopper", WeaponFamily.Revolver, GunShapes.Teleporter, GunSounds.Teleporter)
            {
                Finishes = [Classic(Purple, Mint, Chrome), Frost, Golden],
                Price = 800,
                Category = WeaponMenuCategory.Cat2,
                Damage = 30,
                Magazine = 10,
                Projectile = Projectiles.WarpBolt,
                Muzzle = (0, 0.125, 0.36),
                Flash = MuzzleFlashes.Energy(Magenta.Color),
                Bolt = GunSounds.Charge,
                Kind = _ => new TeleportGun(),
            },
            new("Bow", "Willow", WeaponFamily.Bow, GunShapes.Bow, GunSounds.Bow)
            {
                Finishes = [Classic(Walnut, Red, grip: Cream), Frost, Golden],
                Price = 700,
                Level = 1,
                Drops = true,
                Category = WeaponMenuCategory.Cat2,
                Damage = 65,
                Magazine = 12,
                Spread = 0.3f,
                Bullet = BulletType.Arrow,
                LeftHand = (-0.02, 0.02, 0.42),
                Load = (ProjectileShapes.Arrow, (-0.02, 0.1, 0.64)),
                Dressing = m => m.Tube([(0, 0.5, 0.3), (0, 0.09, 0.02), (0, -0.38, 0.3)], 0.005, Cream, smooth: 1, sides: 4),
                Kind = GunKinds.Bow,
            },
            new("ThrowingStar", "Spur", WeaponFamily.Throw, GunShapes.Star, GunSounds.Star)
            {
                Finishes = [Classic(Chrome, Red), Ember, Golden],
                Price = 400,
                Drops = true,
                Category = WeaponMenuCategory.Cat2,
                Damage = 42,
                Magazine = 9,
                Spread = 1,
                Projectile = Projectiles.Star,
                Kind = _ => new Shuriken(),
            },
        ];

    /// <summary>
    /// LeftHand follows the foregrip where the shape places one: z 0.2 for SaucerSlinger, 0.28 for
    /// SpudGun and 0.34 for Thumper equal the first argument of their Foregrip calls. Thumper's
    /// drum is placed at (0, 0.1, 0.14), which centres its 0.16 length at z 0.06 to 0.22, inside
    /// the frame's opening. Its Magazine of 6 equals the number of chambers drawn, so change both
    /// or neither. EggLobber reads its damage from Grenades.Damage and so follows changes made
    /// there, while Thumper fires the same bullet type with its own figure of 19.
    /// </summary>
    private static GunDesign[] Launchers() =>
        [
            new(
                "CarrotRocket",
                "Carrot Rocket",
                WeaponFamily.Launcher,
                GunShapes.RocketTube,
                GunSounds.Launch("CarrotRocket", 1.2f)
            )
            {
                // The three tube launchers follow one pattern taken from their LaunchTube call:
                // muzzle height is 0.07 plus the radius, and muzzle z is the length plus 0.08. For
                // this one that gives 0.07 + 0.05 = 0.12 and 0.42 + 0.08 = 0.5; CornCannon gets
                // 0.14 and 0.58, SkyLance 0.13 and 0.66. Load shares the muzzle's height so the
                // round lies on the tube's axis, but its z is chosen per round: the carrot's
                // origin is 0.1 ahead of the muzzle, the corn's 0.02 behind it and the rocket's
                // 0.16 behind it.
                Finishes = [Classic(Green, Orange), Candy, Midnight],
                Price = 2200,
                Level = 4,
                Drops = true,
                Damage = 70,
                Magazine = 2,
                Bullet = BulletType.Missile_1,
                Muzzle = (0, 0.12, 0.5),
                LeftHand = (-0.02, 0, 0.27),
                Flash = MuzzleFlashes.Exhaust,
                Load = (ProjectileShapes.Carrot, (0, 0.12, 0.6)),
                Kind = GunKinds.RocketLauncher,
            },
            new("CornCannon", "Corn Cannon", WeaponFamily.Launcher, GunShapes.CornCannon, GunSounds.Launch("CornCannon", 0.8f))
            {
                Finishes = [Classic(Amber, Lime), Frost, Ember, Dairy],
                Price = 3800,
                Level = 6,
                Drops = true,
                Damage = 100,
                Magazine = 1,
                Bullet = BulletType.SmawMissile,
                Muzzle = (0, 0.14, 0.58),
                LeftHand = (-0.02, 0, 0.27),
                Flash = MuzzleFlashes.Exhaust,
                Load = (ProjectileShapes.Corn, (0, 0.14, 0.56)),
                Kind = GunKinds.RocketLauncher,
            },
            new("SkyLance", "Sky Lance", WeaponFamily.Launcher, GunShapes.SkyLance, GunSounds.Launch("SkyLance", 1.6f))
            {
                Finishes = [Classic(Khaki, Red, grip: Charcoal), Midnight, Golden],
                Price = 5000,
                Level = 8,
                Damage = 90,
                Magazine = 2,
                Bullet = BulletType.JavelineMissile,
                Scoped = true,
                Muzzle = (0, 0.13, 0.66),
                LeftHand = (-0.02, 0, 0.27),
                Flash = MuzzleFlashes.Exhaust,
                Load = (ProjectileShapes.Rocket, (0, 0.13, 0.5)),
                Kind = GunKinds.RocketLauncher,
            },
            new("SaucerSlinger", "Saucer Slinger", WeaponFamily.Launcher, GunShapes.SaucerSlinger, GunSounds.Saucer)
            {
                Finishes = [Classic(Lilac, Lime, Chrome, Purple), Ember, Frost],
                Price = 6000,
                Level = 9,
                Damage = 65,
                Magazine = 5,
                Bullet = BulletType.UfoMissile,
                Bolt = GunSounds.Charge,
                Muzzle = (0, 0.11, 0.5),
                LeftHand = (-0.02, 0, 0.2),
                Flash = MuzzleFlashes.Energy(Lime.Color),
                Load = (ProjectileShapes.Saucer, (0, 0.12, 0.35)),
                Kind = GunKinds.RocketLauncher,
            },
            new("SpudGun", "Spud Gun", WeaponFamily.Launcher, GunShapes.SpudGun, GunSounds.Thump("SpudGun", 1.3f))
            {
                Finishes = [Classic(White, Blue), Candy, Ember, Dairy],
                Price = 1300,
                Level = 2,
                Drops = true,
                Damage = 55,
                Magazine = 4,
                Spread = 1,
                Bullet = BulletType.GrenadeGunBullet,
                Muzzle = (0, 0.135, 0.57),
                LeftHand = (-0.02, 0.01, 0.28),
                Flash = MuzzleFlashes.Exhaust,
            },
            new("Thumper", "Yolk Thumper", WeaponFamily.Launcher, GunShapes.Thumper, GunSounds.Thump("Thumper", 0.9f))
            {
                Finishes = [Classic(Slate, Amber), Frost, Golden],
                Price = 2800,
                Level = 5,
                Drops = true,
                Damage = 19,
                Magazine = 6,
                Spread = 1.5f,
                Bullet = BulletType.Grenade,
                Muzzle = (0, 0.15, 0.52),
                LeftHand = (-0.02, 0.02, 0.34),
                Flash = MuzzleFlashes.Exhaust,
                Action = MovingPart.Revolving(GunShapes.ThumperDrum, (0, 0.1, 0.14)),
                Kind = _ => new GrenadeGun(),
            },
            new("EggLobber", "Egg Lobber", WeaponFamily.Revolver, GunShapes.Lobber, Sounds.Boing)
            {
                Finishes = [Classic(Walnut, Red), Candy, Golden],
                Price = 1000,
                Level = 2,
                Category = WeaponMenuCategory.Cat2,
                Damage = Grenades.Damage,
                Magazine = 4,
                Bullet = BulletType.Grenade,
                Load = (ProjectileShapes.Grenade, (0, 0.21, 0.34)),
                Kind = GunKinds.Lobber,
            },
            new("PowderKeg", "Powder Keg", WeaponFamily.Throw, GunShapes.Keg, GunSounds.Toss("PowderKeg", 0.5f))
            {
                Finishes = [Classic(BarnRed, Iron), Midnight, Golden],
                Price = 2500,
                Level = 5,
                Category = WeaponMenuCategory.Cat2,
                Damage = 36,
                Magazine = 1,
                Projectile = Grenades.Keg,
                LeftHand = (-0.4, -0.02, 0.06),
                Kind = _ => new GrenadeGun(),
            },
            new("PopBottle", "Pop Bottle", WeaponFamily.Throw, GunShapes.Bottle, GunSounds.Toss("PopBottle", 1.3f))
            {
                Finishes = [Classic(Green, Cream), Candy, Frost],
                Price = 150,
                Category = WeaponMenuCategory.Cat2,
                Damage = 45,
                Magazine = 6,
                Projectile = Grenades.Bottle,
                Kind = _ => new GrenadeGun(),
            },
            new("HotSauce", "Hot Sauce", WeaponFamily.Throw, GunShapes.FireBottle, GunSounds.Toss("HotSauce", 0.9f))
            {
                Finishes = [Classic(Orange, Crimson), Ember, Midnight],
                Price = 1800,
                Level = 4,
                Drops = true,
                Category = WeaponMenuCategory.Cat2,
                Damage = 13,
                Magazine = 3,
                Projectile = Grenades.FireBottle,
                Kind = _ => new GrenadeGun(),
            },
        ];
}
