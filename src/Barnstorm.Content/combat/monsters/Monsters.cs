/*
 * Defines the monsters as static objects, each joining a body, a voice, combat numbers and a
 * factory for its behaviour component. The factory receives the finished rig, hangs fittings such
 * as claws, fangs or a fuse on it, and returns the component; the huggers share one path through
 * Grabbing and Grabber. Spawning code gets templates from the named properties or from Templates,
 * and the catalogue looks monsters up with Record. The fields depend on the order in which they
 * are written, since static fields are filled from top to bottom.
 */
using static Barnstorm.Content.MonsterClips;

namespace Barnstorm.Content;

/// <summary>Every monster. Maps and modes spawn them by their templates' names.</summary>
public static class Monsters
{
    /// <summary>
    /// The Reach given to the monsters that Grabbing builds. The trigger that Grabber fits ends
    /// nearer, 1.7 ahead of the model (0.8 + 0.9), so a change to one calls for a look at the
    /// other.
    /// </summary>
    private const float GrabReach = 3;

    /// <summary>
    /// Scaled runs before the with, so the burst is five stars as written while the rest keeps 0.8
    /// of its usual size.
    /// </summary>
    private static readonly ParticleStyle Scratches = Particles.Stars.Scaled(0.8f) with { Burst = 5, Color = Color.White };

    /// <summary>
    /// Copies the first style of the gun's flame jet and alters the copy, so the weapon's own flame
    /// stays as it was.
    /// </summary>
    private static readonly ParticleStyle Breath = MuzzleFlashes.FlameJet[0] with
    {
        Rate = 55,
        Speed = (10, 13),
        Spread = 8,
        Size = (0.22f, 0.3f),
        Growth = 6,
    };

    /// <summary>
    /// Changes only the tints, so the number, size and motion of the pieces follow
    /// Particles.Feathers whenever that is tuned.
    /// </summary>
    private static readonly Template GreenFeathers = Burst(
        "ZombieBurst",
        Particles.Feathers with
        {
            Tints = [Color.Hex(0x8DB86B), Color.Hex(0xB9D89A), Color.Hex(0x8A5BC7)],
        }
    );
    /// <summary>
    /// Borrows the way feathers fly but draws sparks for stalks, 70 of them from a wider area.
    /// </summary>
    private static readonly Template FlyingStraw = Burst(
        "StrawBurst",
        Particles.Feathers with
        {
            Shape = ParticleShape.Spark,
            Burst = 70,
            Area = new(0.8f),
            Size = (0.3f, 0.5f),
            Tints = [Color.Hex(0xF2C94C), Color.Hex(0xD9A441)],
        }
    );
    /// <summary>
    /// Shared by Boar and GiantClown, so a change here shows on both.
    /// </summary>
    private static readonly Template Sprinkles = Burst("BoarBurst", Particles.Confetti with { Spread = 120 });

    /// <summary>
    /// Sets neither Reach nor Price, so both stay at whatever Monster gives them.
    /// </summary>
    private static readonly Monster ZombieRooster = new(
        "ZombieRooster",
        MonsterBodies.ZombieRooster,
        MonsterVoice.Of("ZombieRooster", 190, 900, 9),
        rig => new RoosterZombieBot
        {
            body = rig.Model,
            explosionFX = GreenFeathers,
            attackFX = Claws(rig),
        }
    )
    {
        HitPoints = 90,
        Damage = 14,
        Speed = 3.2f,
        Gait = Shamble(0.7f),
        Attacks = [Peck(), Swipe(1)],
    };

    /// <summary>
    /// Stands above BadEgg, whose factory reads this field: it is then filled even if that factory
    /// runs while the class is still being set up.
    /// </summary>
    private static readonly Monster Hatchling = new(
        "Hatchling",
        MonsterBodies.Chick,
        MonsterVoice.Of("Hatchling", 760, 2400, 24),
        rig => new InvZombie { attackFX = Claws(rig) }
    )
    {
        HitPoints = 25,
        Damage = 6,
        Speed = 4.6f,
        Reach = 1.7f,
        Gait = Shamble(0.3f),
        Attacks = [Peck()],
    };

    /// <summary>
    /// The rig goes unused, as the egg has no fittings and needs only the template to leave behind.
    /// With one hatchling to an egg, a player has 50 + 25 = 75 hit points to get through.
    /// </summary>
    private static readonly Monster BadEgg = new(
        "BadEgg",
        MonsterBodies.Egg,
        MonsterVoice.Of("BadEgg", 480, 1500, 17),
        _ => new Egglet { myObjToSpawnAfterDeath = Hatchling.Template }
    )
    {
        HitPoints = 50,
        Damage = 9,
        Speed = 4,
        Reach = 1.9f,
        Gait = Walk(0.36f),
        Attacks = [Peck()],
        PlaysPlainClips = true,
    };

    private static readonly Monster Tomcat = new(
        "Tomcat",
        MonsterBodies.Tomcat,
        MonsterVoice.Of("Tomcat", 420, 1300, 6),
        rig => new CartoonCatMob { attackFX = Claws(rig) }
    )
    {
        HitPoints = 160,
        Damage = 18,
        Speed = 4.6f,
        Reach = 2.6f,
        Gait = Trot(0.42f),
        Attacks = [Swipe(1), Swipe(-1), Peck()],
        Price = 400,
    };

    /// <summary>
    /// Also the monster that AddScarecrowHaunt wakes, so its numbers count there as well as in
    /// ordinary spawns.
    /// </summary>
    private static readonly Monster Scarecrow = new(
        "WalkingScarecrow",
        MonsterBodies.Scarecrow,
        MonsterVoice.Of("Scarecrow", 120, 650, 31),
        rig => new UncleAhmed { attackFX = Claws(rig) }
    )
    {
        HitPoints = 320,
        Damage = 28,
        Speed = 3.8f,
        Reach = 2.7f,
        Gait = Walk(0.85f),
        Attacks = [Swipe(1), Swipe(-1)],
        Price = 700,
    };

    /// <summary>
    /// The one entry that names a Death clip of its own; Bomb fits the fuse and the blast that go
    /// with it.
    /// </summary>
    private static readonly Monster Pumpkin = new(
        "BoomPumpkin",
        MonsterBodies.Pumpkin,
        MonsterVoice.Of("BoomPumpkin", 300, 800, 13),
        Bomb
    )
    {
        HitPoints = 45,
        Damage = 8,
        Speed = 4.4f,
        Gait = Walk(0.4f),
        Attacks = [Peck()],
        Death = Swell(),
    };

    /// <summary>
    /// Fights from afar, with a Reach of 14 where the other entries write 1.7 to 6. The shots leave
    /// from a pivot on the root, not on the model, so the muzzle does not follow the model's own
    /// movements.
    /// </summary>
    private static readonly Monster Spider = new(
        "BarnSpider",
        MonsterBodies.Spider,
        MonsterVoice.Of("BarnSpider", 70, 3400, 42),
        rig => new InvZombie
        {
            projectilePrefab = Projectiles.Venom,
            projectilePivot = rig.Root.Pivot("Fangs", (0, 0.75, 0.6), (-1, 0, 0)),
        }
    )
    {
        HitPoints = 110,
        Damage = 15,
        Speed = 3,
        Reach = 14,
        Gait = Scuttle(0.36f),
        Attacks = [Spit()],
        Price = 500,
    };

    /// <summary>
    /// The grabbers trade toughness for pace: this one has the most hit points, 600, and the lowest
    /// speed, 3, while NightOwl has 300 and 4.2.
    /// </summary>
    private static readonly Monster Haystack = Grabbing(
        "HungryHaystack",
        MonsterBodies.Haystack,
        MonsterVoice.Of("HungryHaystack", 62, 420, 21),
        () => new HuggyWuggyBot { explosionFX = FlyingStraw },
        hitPoints: 600,
        speed: 3,
        Walk(0.9f),
        price: 1200
    );

    private static readonly Monster Boar = Grabbing(
        "ChefBoar",
        MonsterBodies.Boar,
        MonsterVoice.Of("ChefBoar", 95, 560, 34),
        () => new OtchimBot { explosionFX = Sprinkles },
        hitPoints: 450,
        speed: 3.7f,
        Walk(0.65f),
        price: 1000
    );

    private static readonly Monster Dragon = new(
        "Dragon",
        MonsterBodies.Dragon,
        MonsterVoice.Of("Dragon", 84, 700, 27),
        FireBreather
    )
    {
        HitPoints = 900,
        Damage = 16,
        Speed = 3.3f,
        Reach = 6,
        Gait = Flap(0.9f),
        Attacks = [Breathe()],
        Price = 2500,
    };

    /// <summary>
    /// Unlike FlyingStraw it replaces only shape and tints, so burst, area and size remain those of
    /// the feathers.
    /// </summary>
    private static readonly Template Goo = Burst(
        "GooBurst",
        Particles.Feathers with
        {
            Shape = ParticleShape.Spark,
            Tints = [Color.Hex(0x9BE35A), Color.Hex(0x5FBF3A), Color.Hex(0xE2F7A8)],
        }
    );
    private static readonly Template NightFeathers = Burst(
        "NightBurst",
        Particles.Feathers with
        {
            Tints = [Color.Hex(0x2E2A5C), Color.Hex(0x6A5A9E), Color.Hex(0xF2B23A)],
        }
    );

    /// <summary>
    /// Hidden, yet listed in All: Templates still yields it and Record still finds it, for nothing
    /// in this class filters on the flag.
    /// </summary>
    private static readonly Monster Snowbrute = new(
        "Snowbrute",
        MonsterBodies.Snowbrute,
        MonsterVoice.Of("Snowbrute", 150, 700, 11),
        rig => new InvZombie { attackFX = Claws(rig) }
    )
    {
        HitPoints = 140,
        Damage = 14,
        Speed = 3.6f,
        Reach = 2.6f,
        Gait = Walk(0.6f),
        Attacks = [Swipe(1), Swipe(-1)],
        Price = 600,
        Hidden = true,
    };

    private static readonly Monster Bogmaw = Grabbing(
        "Bogmaw",
        MonsterBodies.Bogmaw,
        MonsterVoice.Of("Bogmaw", 80, 500, 19),
        () => new HuggyWuggyBot { explosionFX = Goo },
        hitPoints: 500,
        speed: 3.4f,
        Walk(0.8f),
        price: 1100,
        hidden: true
    );

    private static readonly Monster NightOwl = Grabbing(
        "NightOwl",
        MonsterBodies.NightOwl,
        MonsterVoice.Of("NightOwl", 260, 1100, 8),
        () => new OtchimBot { explosionFX = NightFeathers },
        hitPoints: 300,
        speed: 4.2f,
        Walk(0.5f),
        price: 900
    );

    private static readonly Monster GiantClown = Grabbing(
        "GiantClown",
        MonsterBodies.GiantClown,
        MonsterVoice.Of("GiantClown", 170, 1400, 5),
        () => new OtchimBot { explosionFX = Sprinkles },
        hitPoints: 450,
        speed: 3.6f,
        Walk(0.7f),
        price: 1000,
        hidden: true
    );

    /// <summary>
    /// Copies the references as they stand when this line runs, so a monster declared further down
    /// would go in as null. A new monster must be entered here too, or Templates and Record will
    /// not know it.
    /// </summary>
    internal static readonly Monster[] All =
    [
        ZombieRooster,
        BadEgg,
        Pumpkin,
        Hatchling,
        Tomcat,
        Spider,
        Scarecrow,
        Boar,
        Haystack,
        Dragon,
        Snowbrute,
        Bogmaw,
        NightOwl,
        GiantClown,
    ];

    public static IEnumerable<Template> Templates => All.Select(monster => monster.Template);

    /// <summary>
    /// These names are not the ids to look up with Record, which throws when nothing matches:
    /// SnowmanMonster, for one, is built under the id Snowbrute.
    /// </summary>
    public static Template Zombie => ZombieRooster.Template;
    public static Template Cat => Tomcat.Template;
    public static Template HayGrabber => Haystack.Template;
    public static Template BoarGrabber => Boar.Template;
    public static Template SnowmanMonster => Snowbrute.Template;
    public static Template GreenMonster => Bogmaw.Template;
    public static Template NightMonster => NightOwl.Template;
    public static Template CircusMonster => GiantClown.Template;

    /// <summary>The catalogue record of a monster, by its template's name.</summary>
    internal static InvItemPrefabData Record(string id) => All.First(monster => monster.Template.Name == id).Item;

    /// <summary>Adds a spot on a map that wakes the scarecrow, at one of its haunts, when the master's player walks in.</summary>
    public static UncleAhmedManager AddScarecrowHaunt(Vector3 trigger, float radius, params Spot[] haunts)
    {
        // The root gets no position of its own, so the trigger point can serve as the collider's
        // centre and the haunts as child offsets in the same coordinates.
        var root = new SceneObject("ScarecrowHaunt") { Layer = Layers.Sensors };
        var manager = root.Add(
            new UncleAhmedManager
            {
                UncleAhmedPrefab = Scarecrow.Template,
                uncleSpawnPoints = [.. haunts.Select(spot => root.Pivot("Haunt", spot.Position, (0, spot.Yaw, 0)))],
            }
        );
        root.Add(
            new SphereCollider
            {
                Center = trigger,
                Radius = radius,
                IsTrigger = true,
            }
        );
        // Shares the root with the trigger sphere, and comes after the manager because it needs
        // the reference.
        root.Add(new UncleSpawnTrigger { UncleAhmedManager = manager });
        return manager;
    }

    /// <summary>
    /// Builds the effect of a monster bursting: a pop slowed to 0.6 of its pitch, with the given
    /// pieces and one large poof leaving from 1.1 above the root.
    /// </summary>
    private static Template Burst(string name, ParticleStyle pieces) =>
        new(
            name,
            root =>
            {
                root.AddSound(Sounds.Pop, autoPlay: true).Pitch = 0.6f;
                root.Pivot("Middle", (0, 1.1, 0)).AddPlayingParticles(pieces, Particles.Poof.Scaled(1.5f));
            }
        );

    /// <summary>
    /// Adds the emitter without starting it, unlike AddPlayingParticles; it is returned to become
    /// the monster's attackFX.
    /// </summary>
    private static ParticleEmitter Claws(MonsterRig rig) => rig.Model.Pivot("Claws", (0, 1, 1.2)).AddParticles(Scratches);

    private static InvZombie Bomb(MonsterRig rig)
    {
        // Burst 0 and Rate 30 turn the sparks from a single shower into a steady trickle.
        rig.Head.Pivot("Fuse", (0.24, 1.22, 0)).AddPlayingParticles(Particles.Sparks.Scaled(0.7f) with { Burst = 0, Rate = 30 });
        var explosion = rig.Root.Child("Explosion");
        // Switched off before the blast is added, because AddBlast makes an object that goes off
        // on becoming active; otherwise the pumpkin could explode while being built. BombMonster
        // receives the sleeping object.
        explosion.SetActive(false);
        CombatEffects.AddBlast(explosion, 1.2f);
        return new BombMonster { body = rig.Model, explosion = explosion };
    }

    /// <summary>A monster that does no harm of its own: from arm's reach it hugs, and the hug does the rest.</summary>
    private static Monster Grabbing(
        string id,
        MonsterBody body,
        MonsterVoice voice,
        Func<GrabbingMonster> kind,
        float hitPoints,
        float speed,
        MotionClip gait,
        int price,
        bool hidden = false
    ) =>
        new(id, body, voice, rig => Grabber(rig, kind()))
        {
            HitPoints = hitPoints,
            Damage = 0,
            Speed = speed,
            Reach = GrabReach,
            Gait = gait,
            Attacks = [Hug()],
            Price = price,
            Hidden = hidden,
        };

    /// <summary>
    /// Grabbing calls kind() inside its factory, so the monster passed in is new for this rig and
    /// can be filled in here without touching another.
    /// </summary>
    private static InvZombie Grabber(MonsterRig rig, GrabbingMonster monster)
    {
        (monster.body, monster.attackSound) = (rig.Model, rig.Voice.Cry);
        // On the model, so that the reach goes with it when it bursts.
        var reach = rig.Model.Pivot("Reach", (0, 1, 0.8));
        // Radius 0.9 around a point 1 up and 0.8 ahead covers heights 0.1 to 1.9 and from 0.1
        // behind to 1.7 in front. As the sphere is on a child, ChildTrigger is given the root as
        // its handler.
        reach.Layer = Layers.Sensors;
        reach.Add(new SphereCollider { Radius = 0.9f, IsTrigger = true });
        reach.Add(new ChildTrigger { myParentHandlerGO = rig.Root });
        return monster;
    }

    private static InvZombie FireBreather(MonsterRig rig)
    {
        // The roar loops but is not told to play by itself. It sits on the model beside the attack
        // events, while the jet hangs from the head so that the flames go where the jaws point.
        rig.Model.AddSound(GunSounds.Flamethrower, range: 50, loop: true);
        var fire = rig.Head.Pivot("Jaws", (0, -0.02, 0.7)).AddParticles(Breath);
        rig.Model.Add(new DragonFireAttackEvents { fire = fire });
        return new InvZombie { isBossType = true };
    }
}
