/*
 * Describes the hand-held guns as GunDesign values and wraps each in a GunMaker, through which the
 * rest of the program reaches them. The static field All calls Firearms and the three other list
 * methods once, when the class is initialised, and joins their results in a fixed order. Record
 * and Displays both read All, so a design that is missing from these lists cannot be found by id
 * and is not displayed. A design states only what differs from the GunDesign defaults, which is
 * why the entries set different properties.
 */
using static Barnstorm.Content.GunFinish;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>Every hand-held weapon. A gun's place in the list travels, so new ones go at the end.</summary>
public static partial class Guns
{
    /// <summary>
    /// These ids are also the first argument of the designs below, so Record(Default) finds the
    /// design that was built with the same constant. The match is on the exact string, and "rifle"
    /// would not find "Rifle".
    /// </summary>
    public const string Default = "Rifle";
    public const string CaptureFlag = "Smg";
    public const string BattleRoyale = "Pistol";
    public const string PlantBomb = "Revolver";
    /// <summary>
    /// No design in Firearms has this id, so Record finds it only if one of the other lists in All
    /// supplies it.
    /// </summary>
    public const string Sandbox = "Fists";

    /// <summary>
    /// The order of the Concat calls is part of each gun's index. Firearms yields ten designs, so
    /// Pistol is 0, Minigun is 9 and the first of Oddities is 10. A design appended to Firearms
    /// would therefore push back everything in the later lists; the end that leaves existing
    /// indexes alone is the end of HandTools.
    /// </summary>
    internal static readonly GunMaker[] All =
    [
        .. Firearms().Concat(Oddities()).Concat(Launchers()).Concat(HandTools()).Select(design => new GunMaker(design)),
    ];

    /// <summary>Each gun on its own, once in each of its skins.</summary>
    public static IEnumerable<Template> Displays => All.SelectMany(gun => gun.Displays);

    /// <summary>
    /// Scans All from the front, so the earlier of two guns with the same id would win. First
    /// throws InvalidOperationException when no id matches, so callers must pass a known id.
    /// </summary>
    public static PlayerGunPrefabData Record(string id) => All.First(gun => gun.Id == id).Record;

    /// <summary>
    /// The family is chosen apart from the shape: DoubleBarrel is given Revolver and HuntingRifle
    /// is given Shotgun, so neither can be inferred from the other. Action decides how the moving
    /// part follows a shot. Kicking has it fully back at 0.15 of the clip and home at 0.6, Racking
    /// holds it still until 0.42 and has it home at 0.74, and Revolving turns it by 60 degrees, one
    /// step of six. DoubleBarrel sets neither Action nor Shells. Muzzle and LeftHand are positions
    /// on the model, so they have to be moved when a shape changes length.
    /// </summary>
    private static GunDesign[] Firearms() =>
        [
            new(BattleRoyale, "Pip", WeaponFamily.Pistol, GunShapes.Pistol, GunSounds.Pistol)
            {
                // Each list here starts with a Classic finish in the gun's own colours, followed
                // by finishes that several guns share. Editing a shared one such as Golden changes
                // it on each gun that lists it.
                Finishes = [Classic(SkyBlue, Orange), Candy, Golden, Dairy],
                Damage = 22,
                Magazine = 12,
                Spread = 1.2f,
                Muzzle = (0, 0.125, 0.3),
                Flash = MuzzleFlashes.Powder(0.8f),
                Shells = MuzzleFlashes.Casing,
                Action = MovingPart.Kicking(GunShapes.PistolSlide, 0.06f),
            },
            new(PlantBomb, "Old Reliable", WeaponFamily.Revolver, GunShapes.Revolver, GunSounds.Revolver)
            {
                Finishes = [Classic(Silver, Brass), Ember, Golden],
                Damage = 40,
                Magazine = 6,
                Spread = 0.8f,
                Muzzle = (0, 0.142, 0.41),
                Flash = MuzzleFlashes.Powder(1.1f),
                Action = MovingPart.Revolving(GunShapes.RevolverDrum, (0, 0.118, 0.08)),
            },
            new(CaptureFlag, "Chatterbox", WeaponFamily.Smg, GunShapes.Smg, GunSounds.Smg)
            {
                Finishes = [Classic(Teal, Yellow), Candy, Midnight],
                Damage = 9,
                Magazine = 32,
                Spread = 4,
                Muzzle = (0, 0.125, 0.46),
                LeftHand = (-0.03, -0.03, 0.22),
                Flash = MuzzleFlashes.Powder(0.75f),
                Shells = MuzzleFlashes.Casing,
                Action = MovingPart.Kicking(GunShapes.Bolt, 0.06f, (0, 0.14, 0.17)),
            },
            new(Default, "Barn Burner", WeaponFamily.Rifle, GunShapes.Rifle, GunSounds.Rifle)
            {
                Finishes = [Classic(Red, Amber), Frost, Golden, Dairy],
                Damage = 13,
                Magazine = 30,
                Spread = 2.2f,
                Muzzle = (0, 0.125, 0.65),
                LeftHand = (-0.03, 0.03, 0.37),
                Flash = MuzzleFlashes.Powder(1),
                Shells = MuzzleFlashes.Casing,
                Action = MovingPart.Kicking(GunShapes.Bolt, 0.07f, (0, 0.14, 0.18)),
            },
            new("PumpShotgun", "Crow Scarer", WeaponFamily.Shotgun, GunShapes.PumpShotgun, GunSounds.Shotgun)
            {
                Finishes = [Classic(Forest, Orange), Ember, Frost, Dairy],
                Price = 600,
                Drops = true,
                Damage = 12,
                Pellets = 8,
                Magazine = 6,
                Spread = 8,
                Muzzle = (0, 0.14, 0.67),
                LeftHand = (-0.03, 0.02, 0.37),
                Flash = MuzzleFlashes.Powder(1.5f),
                Shells = MuzzleFlashes.Cartridge,
                Bolt = GunSounds.Pump,
                Action = MovingPart.Racking(GunShapes.Pump, 0.09f),
            },
            new("DoubleBarrel", "Farmer's Friend", WeaponFamily.Revolver, GunShapes.DoubleBarrel, GunSounds.DoubleBarrel)
            {
                Finishes = [Classic(Silver, Brass), Midnight, Golden],
                Price = 1100,
                Level = 2,
                Drops = true,
                Damage = 12,
                Pellets = 10,
                Magazine = 2,
                Spread = 12,
                Muzzle = (0, 0.13, 0.6),
                LeftHand = (-0.03, 0.01, 0.3),
                Flash = MuzzleFlashes.Powder(1.8f),
            },
            new("DrumRifle", "Thresher", WeaponFamily.Rifle, GunShapes.DrumRifle, GunSounds.DrumRifle)
            {
                Finishes = [Classic(Blue, Silver), Ember, Golden],
                Price = 1600,
                Level = 3,
                Drops = true,
                Damage = 15,
                Magazine = 50,
                Spread = 3.2f,
                Muzzle = (0, 0.125, 0.68),
                LeftHand = (-0.02, 0, 0.38),
                Flash = MuzzleFlashes.Powder(1.15f),
                Shells = MuzzleFlashes.Casing,
                Action = MovingPart.Kicking(GunShapes.Bolt, 0.07f, (-0.005, 0.15, 0.18)),
            },
            new("HuntingRifle", "Fox Watch", WeaponFamily.Shotgun, GunShapes.HuntingRifle, GunSounds.HuntingRifle)
            {
                Finishes = [Classic(Brass, Brass), Frost, Candy],
                Price = 900,
                Level = 1,
                Drops = true,
                Damage = 56,
                Magazine = 8,
                Spread = 0.2f,
                Scoped = true,
                Muzzle = (0, 0.135, 0.7),
                LeftHand = (-0.03, 0.02, 0.33),
                Flash = MuzzleFlashes.Powder(1.1f),
                Shells = MuzzleFlashes.Casing,
                Action = MovingPart.Racking(GunShapes.Bolt, 0.08f, (0, 0.135, 0.11)),
                Kind = _ => new SniperRifle(),
            },
            new("Sniper", "Weathervane", WeaponFamily.Sniper, GunShapes.Sniper, GunSounds.Sniper)
            {
                Finishes = [Classic(Olive, Orange, grip: Charcoal), Frost, Midnight],
                Price = 2400,
                Level = 4,
                Drops = true,
                Damage = 90,
                Magazine = 5,
                Scoped = true,
                Muzzle = (0, 0.125, 0.88),
                LeftHand = (-0.03, 0.02, 0.35),
                Flash = MuzzleFlashes.Powder(1.5f),
                Shells = MuzzleFlashes.Casing,
                Action = MovingPart.Racking(GunShapes.Bolt, 0.09f, (0, 0.135, 0.12)),
                Kind = _ => new SniperRifle(),
            },
            new("Minigun", "Harvester", WeaponFamily.Minigun, GunShapes.Minigun, GunSounds.Minigun)
            {
                Finishes = [Classic(Green, Yellow), Ember, Golden, Dairy],
                Price = 4500,
                Level = 7,
                Drops = true,
                Damage = 10,
                Magazine = 120,
                Spread = 5.5f,
                Muzzle = (0, 0.15, 0.72),
                LeftHand = (-0.02, -0.02, 0.25),
                Flash = MuzzleFlashes.Powder(1.2f),
                Shells = MuzzleFlashes.Casing,
                Action = MovingPart.Revolving(GunShapes.MinigunBarrels, (0, 0.13, 0.23)),
            },
        ];
}
