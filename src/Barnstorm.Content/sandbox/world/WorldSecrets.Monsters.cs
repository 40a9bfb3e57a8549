/*
 * Builds the places on a map that hide a monster or a reward. The monster places share one
 * pattern: a scene object from a static model, a manager component holding the monster to bring,
 * the points where it may appear and mostly the items it unlocks, and then one or two sensors that
 * report to that manager. The manager must exist before its sensors, as they are given it. Spawn
 * points are child pivots, so they move and turn with their place. The two gold places have no
 * manager: a trigger collider and a reward component do the work.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class WorldSecrets
{
    /// <summary>
    /// Walls, roof, floor and the entrance sensor are all measured from this. The panels are 1.8
    /// wide to suit it: a ring of 18 at a radius of 5 needs about 1.76 each, so they just overlap,
    /// and a larger radius would open gaps.
    /// </summary>
    private const double TentRadius = 5;
    private const int TentPanels = 18;

    private static readonly Paint Goo = Lime.Mixed(Green, 0.3).Glowing(0.7);

    /// <summary>
    /// The foot, column and plate end at 0.3 + 0.9 + 0.12 = 1.32, where the sheaf and the wreath
    /// begin. MazePrize puts its glint at 2.1, just over the leaves.
    /// </summary>
    private static readonly Model Pedestal = new(m =>
        m.Cylinder(0.7, 0.3, Stone, on: (0, 0, 0), sides: 10, bevel: 0.05)
            .Solid()
            .Cylinder(0.35, 0.9, Stone.Lighter(0.15), on: (0, 0.3, 0), sides: 8, bevel: 0.04)
            .Cylinder(0.55, 0.12, Stone, on: (0, 1.2, 0), sides: 10, bevel: 0.03)
            .Around(10, sheaf => sheaf.Rod((0, 1.3, 0), (0, 2, 0.16), 0.03, Hay, sides: 4))
            .Ring(0.18, 0.04, Gold.Glossy(), (0, 1.55, 0), sides: 10)
            .Around(12, leaf => leaf.Ball((0.08, 0.03, 0.04), Gold.Glossy(0.6), (0, 2.02, 0.2), (0, 0, 30), sides: 5))
    );

    /// <summary>
    /// The index varies the sizes: rocks take heights of 0.22, 0.28 and 0.34 in turn, and every
    /// second toadstool is 0.3 taller. That extra height appears in the stem, the cap and the
    /// spots, and has to stay the same in all three or the cap leaves its stem. The rocks at 3.2
    /// hide the edge of the pool at 3.05.
    /// </summary>
    private static readonly Model BogPool = new(m =>
        m.Around(
                16,
                (rock, i) => rock.Rock((0.45, 0.22 + i % 3 * 0.06, 0.35), Stone.Mixed(Forest, 0.3), (0, 0.08, 3.2), rough: 0.3)
            )
            .Cylinder(3.05, 0.06, Goo, on: (0, 0.02, 0), sides: 20)
            .Scatter(6, (4, 0, 4), bubble => bubble.Ball(0.16, Lime.Glowing(0.9).Glossy(), (0, 0.1, 0), sides: 6))
            .Around(
                5,
                (stool, i) =>
                    stool
                        .Cylinder(0.12, 0.5 + i % 2 * 0.3, Cream, on: (0, 0, 4.3), sides: 6)
                        .Dome((0.5, 0.3, 0.5), Red.Glossy(0.4), (0, 0.5 + i % 2 * 0.3, 4.3), sides: 10)
                        .Around(4, spot => spot.Ball(0.07, White, (0, 0.72 + i % 2 * 0.3, 4.55), sides: 4), arc: 120)
            )
    );

    /// <summary>
    /// Declared before the tree that places two of them, as static fields are filled in the order
    /// they are written.
    /// </summary>
    private static readonly Model Feather = new(m =>
        m.Plume([(0, 0.03, 0), (0.15, 0.04, 0.2), (0.1, 0.03, 0.45)], 0.06, Lilac.Darker(0.45), sides: 4)
    );

    /// <summary>
    /// The hollow is no hole: it is a black ball sunk in the solid trunk and showing a little
    /// through the bark on the positive Z side. The sensor in OwlHollow stands before that side, so
    /// the two must keep to the same direction.
    /// </summary>
    private static readonly Model OwlTree = new(m =>
        m.Lathe([(0, 0), (1.3, 0), (0.95, 0.5), (0.8, 2.5), (0.7, 4.8), (0, 5.1)], Bark.Darker(0.2), sides: 10)
            .Solid()
            .Ball((0.55, 0.75, 0.3), Black, (0, 1.6, 0.7), sides: 10)
            .Mirror(eye => eye.Ball(0.09, Amber.Glowing(), (0.15, 1.85, 0.82), sides: 6))
            .Tube([(0, 4.2, 0), (1.2, 5.2, 0.3), (2.4, 5.6, 0.1)], 0.22, Bark.Darker(0.2), end: 0.05, sides: 6)
            .Tube([(0, 3.6, 0), (-1.1, 4.6, -0.4), (-2.1, 4.8, -0.9)], 0.2, Bark.Darker(0.2), end: 0.05, sides: 6)
            .Tube([(0, 4.9, 0), (0.2, 6.1, -0.5), (-0.3, 6.8, -0.6)], 0.16, Bark.Darker(0.2), end: 0.04, sides: 6)
            .Around(
                5,
                root => root.Tube([(0, 0.3, 0.9), (0, 0.1, 1.6), (0, -0.1, 2)], 0.18, Bark.Darker(0.25), end: 0.05, sides: 5)
            )
            .Place(Feather, (0.8, 0.02, 1.4))
            .Place(Feather, (-0.6, 0.02, 1.7), (0, 70, 0))
    );

    private static readonly Model FishCorner = new(m =>
        m.Box((1.2, 0.7, 0.8), Wood.With(Surface.Planks), on: (0, 0, 0), bevel: 0.04)
            .Solid()
            .Scatter(
                7,
                (0.9, 0, 0.5),
                fish => fish.Ball((0.28, 0.08, 0.1), Silver.Glossy(0.8), (0, 0.74, 0), sides: 6),
                at: (0, 0, 0)
            )
            .Cylinder(0.4, 1, Steel, on: (1.2, 0, 0.2), sides: 10, bevel: 0.03)
            .Solid()
            .Cylinder(0.44, 0.08, Steel.Darker(0.2), (1.45, 0.3, 0.6), (70, 0, 20), sides: 10)
            .Cylinder(0.4, 1, Green.Darker(0.3), on: (2.1, 0, 0.1), sides: 10, bevel: 0.03)
            .Solid()
            .Ball((0.26, 0.08, 0.1), Silver.Glossy(0.8), (0.6, 0.05, 0.9), (0, 40, 0), sides: 6)
            .Ball((0.3, 0.05, 0.3), Cream.Glossy(), (-0.6, 0.02, 0.9), sides: 8)
    );

    private static readonly Model Tent = new(m =>
        m.Around(
                TentPanels,
                (panel, i) =>
                {
                    // Leaves out three neighbouring panels of 20 degrees, the one at positive Z
                    // and those beside it, which opens a doorway of 60 degrees. Returning here
                    // skips the blocker too, so the gap can be walked through.
                    if (i is 0 or 1 or TentPanels - 1)
                        return;
                    // Even panels are red and odd ones white. The number of panels is even, and so
                    // the doorway has a red panel on both sides, numbers 2 and 16.
                    panel.Box(
                        (1.8, 3, 0.14),
                        i % 2 == 0 ? Red.With(Surface.Cloth) : White.With(Surface.Cloth),
                        on: (0, 0, TentRadius)
                    );
                    // Twice as thick as the cloth it stands in for, and of the same width and
                    // height, so the wall stops players where it is seen.
                    panel.Blocker((1.8, 3, 0.3), on: (0, 0, TentRadius));
                }
            )
            .Cone(TentRadius + 0.5, 3, Red.With(Surface.Cloth), on: (0, 3, 0), sides: TentPanels)
            .Around(
                TentPanels / 2,
                stripe => stripe.Rod((0, 3.02, TentRadius + 0.45), (0, 5.98, 0.05), 0.12, White.With(Surface.Cloth), sides: 4)
            )
            .Ring(TentRadius + 0.5, 0.12, Gold, (0, 3, 0), sides: TentPanels)
            .Rod((0, 5.9, 0), (0, 7.2, 0), 0.05, Iron, sides: 5)
            .Extrude([(0, 0), (0.9, -0.25), (0, -0.5)], 0.03, Yellow, (0, 7.15, 0), (90, 0, 0))
            .Cylinder(TentRadius - 0.2, 0.04, Sand, on: (0, 0, 0), sides: TentPanels)
            .Ring(2.6, 0.18, Red.Glossy(0.4), (0, 0.15, -1), sides: 20)
            .Cylinder(0.6, 0.9, Blue.Glossy(0.4), on: (0, 0, -1.2), sides: 12, bevel: 0.05)
            .Solid()
            .Ring(0.6, 0.05, Gold, (0, 0.85, -1.2), sides: 12)
            .Ring(0.6, 0.05, Gold, (0, 0.05, -1.2), sides: 12)
    );

    /// <summary>
    /// Scattered round a point 1.1 in front of the origin, which is also where SpilledGold centres
    /// its sensor.
    /// </summary>
    private static readonly Model SpilledCoins = new(m =>
        m.Scatter(16, (1.6, 0, 1.2), coin => coin.Cylinder(0.1, 0.03, Gold.Glossy(0.8), (0, 0.03, 0), (0, 0, 0)), at: (0, 0, 1.1))
    );

    private static readonly Model Hoard = new(m =>
        m.Dome((0.9, 0.45, 0.8), Gold.Glossy(0.8), (0, 0, 0), sides: 12)
            .Scatter(24, (1.8, 0, 1.6), coin => coin.Cylinder(0.11, 0.03, Gold.Glossy(0.9), (0, 0.02, 0), (20, 0, 10), sides: 8))
            .Lathe(
                [(0, 0), (0.16, 0.05), (0.2, 0.22), (0.14, 0.38), (0, 0.44)],
                Gold.Glowing(0.3).Glossy(),
                (0.1, 0.4, 0),
                sides: 10
            )
            .Rock(0.14, Crimson.Glowing(0.5), (-0.5, 0.25, 0.3), sides: 5)
            .Rock(0.12, Cyan.Glowing(0.5), (0.6, 0.2, -0.3), sides: 5)
    );

    /// <summary>A hay maze with a prize at its end: the haystack monster comes for whoever walks into its mouth.</summary>
    public static void MazePrize(SceneObject root, Xyz mouth, Xyz end, Xyz lair, double lairYaw)
    {
        // Has no position of its own, so the mouth, the end and the lair are all read in the space
        // of the root.
        var maze = root.Pivot("Maze secret");
        var manager = maze.Add(
            new HuggyWuggyGameManager
            {
                huggyPrefab = Monsters.HayGrabber,
                HuggySpawnPoint = maze.Pivot("Lair", lair, (0, lairYaw, 0)),
                itemsToUnlockAndVisible = [Hat("HatLaurel")],
            }
        );
        maze.Child("Prize", Pedestal, end).AddColliders(Pedestal).Pivot("Glint", (0, 2.1, 0)).AddPlayingParticles(Glint);
        // Two sensors report to the same manager, and their names, taken from its constants, tell
        // the start from the finish. Each centre is raised above the ground point it belongs to.
        Sensor(maze, HuggyWuggyGameManager.SpawnTrigger, mouth + (0, 1, 0), 2.2, manager);
        // Whatever enters it counts, so it stands in front of the prize and clear of the ground.
        Sensor(maze, HuggyWuggyGameManager.EndTrigger, end + (0, 1.4, 1.9), 0.9, manager);
    }

    /// <summary>A bubbling green pool in a ring of toadstools; whoever steps to its edge wakes what lives in it.</summary>
    public static void GreenPool(SceneObject root, Xyz at)
    {
        var pool = root.Child("Green pool", BogPool, at).AddColliders(BogPool);
        pool.Pivot("Bubbles", (0, 0.2, 0)).AddPlayingParticles(Bubbles);
        pool.Pivot("Glow", (0, 1, 0))
            .Add(
                new Light
                {
                    Color = Color.Hex(0x9BE35A),
                    Range = 9,
                    Intensity = 1.2f,
                }
            );
        // The second point is about 1.8 from the middle, so both lie inside the pool, whose radius
        // is 3.05, and whatever rises there comes out of the green.
        var manager = pool.Add(
            new GreenBanBanSpawnManager
            {
                banbanPrefab = Monsters.GreenMonster,
                spawnPoints = [.. ((Xyz[])[(0, 0, 0), (1.2, 0, 1.4)]).Select(p => pool.Pivot("Rise", p))],
                itemsToUnlockAndVisible = [Hat("HatBogling"), Pet(Monsters.GreenMonster)],
            }
        );
        // Reaches 3.4, past the rocks at 3.2 but short of the toadstools at 4.3, so passing
        // outside the ring does not count.
        Sensor(pool, "Edge", (0, 1, 0), 3.4, manager);
    }

    /// <summary>An old hollow tree with eyes in the dark: every look inside brings the night owls down again.</summary>
    public static void OwlHollow(SceneObject root, Xyz at, double yaw)
    {
        var tree = root.Child("Owl tree", OwlTree, at, (0, yaw, 0)).AddColliders(OwlTree);
        // Both points are in the space of the tree, 5 to either side and 4 to the front, and turn
        // with its yaw. Facing works out the direction of each from its position.
        var manager = tree.Add(
            new OtchimSecretManager
            {
                otchimPrefab = Monsters.NightMonster,
                spawnPoints = [.. ((Xyz[])[(-5, 0, 4), (5, 0, 4)]).Select(p => tree.Pivot("Perch", p, (0, Facing(p), 0)))],
            }
        );
        Sensor(tree, OtchimSecretManager.Trigger, (0, 1, 1.6), 1.1, manager);
    }

    /// <summary>A crate of fish behind the bins, which the cat wants back; it comes out from one of its hiding places.</summary>
    public static void FishCrate(SceneObject root, Xyz at, double yaw)
    {
        var corner = root.Child("Fish crate", FishCorner, at, (0, yaw, 0)).AddColliders(FishCorner);
        // The manager receives this container and not a list, so a new hiding place only has to be
        // added as a child here.
        var hiding = corner.Pivot("Hiding places");
        foreach (Xyz place in (Xyz[])[(-4, 0, 4), (5, 0, 4), (0, 0, 7)])
            hiding.Pivot("Hiding place", place, (0, Facing(place), 0));
        var manager = corner.Add(
            new CartoonCatGameManager
            {
                huggyPrefab = Monsters.Cat,
                spawnPointsContainer = hiding,
                itemsToUnlockAndVisible = [Hat("HatCatEars")],
            }
        );
        Sensor(corner, CartoonCatGameManager.Trigger, (0.4, 1, 1.2), 1.4, manager);
    }

    /// <summary>
    /// A circus tent: going in brings the monkey out on its drum; go up to it and it screams, and the giant clown comes from
    /// behind the curtain.
    /// </summary>
    public static void CircusTent(SceneObject root, Xyz at, double yaw)
    {
        var tent = root.Child("Circus tent", Tent, at, (0, yaw, 0)).AddColliders(Tent);
        tent.Pivot("Lamp", (0, 2.8, -0.5))
            .Add(
                new Light
                {
                    Color = Color.Hex(0xFFD08A),
                    Range = 9,
                    Intensity = 1.2f,
                }
            );
        // The drum is 0.9 high and stands at -1.2, so these are the figures for its top; move both
        // together.
        var monkey = tent.Pivot("Monkey on the drum", (0, 0.9, -1.2), (0, 0, 0));
        var animator = MonkeyPack.Toy(monkey, default, 4);
        // Switched off only after the toy and its animator are made, so the manager can hold both
        // while the monkey is still out of sight.
        monkey.SetActive(false);
        var manager = tent.Add(
            new SecretCirque
            {
                rasbikPrefab = Monsters.CircusMonster,
                respPoint = tent.Pivot("Curtain", (0, 0, -3.6)),
                itemsToUnlockAndVisible = [Hat("HatJester"), Pet(Monsters.CircusMonster)],
                monkeyContainer = monkey,
                monkeyAnimator = animator,
            }
        );
        // Centred at 5 - 1 = 4 with a reach of 1, so it covers the floor from the doorway inwards
        // and is not met by walking round the outside at the back.
        Sensor(tent, SecretCirque.InitTrigger, (0, 1.4, TentRadius - 1), 1, manager);
        // Hangs under the monkey, so it is switched off with it and cannot be met before the
        // monkey has come out. Its centre is 1.4 in front of the drum's middle.
        Sensor(monkey, SecretCirque.MonkeyTrigger, (0, 0, 1.4), 1.1, manager);
    }

    /// <summary>Gold spilled round a sea chest; the first of us to stand in it finds the captain's hat.</summary>
    public static void SpilledGold(SceneObject root, Xyz at, double yaw)
    {
        var gold = root.Child("Spilled gold", SpilledCoins, at, (0, yaw, 0));
        gold.Pivot("Glint", (0, 0.6, 1)).AddPlayingParticles(Glint);
        // Needs no manager, as the reward component sits beside the collider. The centre is 1
        // above the ground and the radius 1.3, so at ground level the sphere reaches only about
        // 0.83 from its middle.
        var sensor = gold.Pivot("Finder", (0, 1, 1.1));
        sensor.Layer = Layers.Sensors;
        sensor.Add(new SphereCollider { Radius = 1.3f, IsTrigger = true });
        sensor.Add(new ItemUnlockTrigger { itemsToUnlockVisibility = [Hat("HatCaptain")] });
    }

    /// <summary>A heap of gold up where few climb: it pays the rooster who reaches it, and is gone for everyone who saw.</summary>
    public static void GoldHoard(SceneObject root, Xyz at, int coins)
    {
        var hoard = root.Child("Gold hoard", Hoard, at);
        hoard.Pivot("Glint", (0, 0.7, 0)).AddPlayingParticles(Glint);
        // Collider and reward sit on the hoard itself, so the whole object moves to the sensor
        // layer.
        hoard.Layer = Layers.Sensors;
        // Raised by 1 with a radius of 1.1, so it reaches from just under the gold to 2.1 above it
        // and meets a player standing on the heap.
        hoard.Add(
            new SphereCollider
            {
                Radius = 1.1f,
                Center = new(0, 1, 0),
                IsTrigger = true,
            }
        );
        hoard.Add(new RoosterCoinTrigger { rewardCount = coins });
    }

    /// <summary>A few stars that twinkle over something worth a closer look.</summary>
    private static ParticleStyle Glint =>
        Particles.Stars with
        {
            Burst = 0,
            Rate = 3,
            Speed = (0.2f, 0.6f),
            Area = new(0.6f, 0.3f, 0.6f),
        };

    /// <summary>
    /// Starts from the smoke style and replaces only the rate, area and colours; the flat area, 0.1
    /// high, keeps the bubbles starting near the surface of the pool.
    /// </summary>
    private static ParticleStyle Bubbles =>
        Particles.Smoke with
        {
            Rate = 6,
            Area = new(2.4f, 0.1f, 2.4f),
            Tints = [Color.Hex(0x9BE35A), Color.Hex(0xC9F27A)],
        };
}
