/*
 * Shapes an archipelago from a height function and then dresses it. Rise turns the Isles table
 * into terrain and Cover colours that terrain by height; Compose hands both to site.Land first,
 * because later steps ask the site for ground heights. Models, bridges, spawns and bonuses follow,
 * and the scatter comes last with filters on the same heights that Cover uses. Water lies at
 * height 0, so anything below that is submerged.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// Five islands for the last one standing, joined by plank bridges over shallows that can be waded: a stone fort with
/// cannons in the middle, a pirate ship at the harbour, a stilt village, the skull rock and a treasure camp.
/// </summary>
public sealed class PirateIslands() : MapDesign(MapID.PirateIslands, "Buccaneer Shoals", MapUse.BattleRoyale)
{
    /// <summary>
    /// Half the side of the playing area; the scatters cover 224 and the enclosure is 4 wider.
    /// </summary>
    private const double Half = 112;
    /// <summary>
    /// Lowest ground that Rise returns, 1.1 below the water, and the depth to which the jetty's
    /// legs reach.
    /// </summary>
    private const double SeaFloor = -1.1;

    /// <summary>
    /// Centre, radius and summit height of each island. Only Rise reads this table: buildings,
    /// bridges, spawns and team positions repeat the coordinates as plain numbers, so moving an
    /// island means moving those too.
    /// </summary>
    private static readonly (double X, double Z, double Radius, double Top)[] Isles =
    [
        (0, 0, 30, 2.2),
        (62, 58, 26, 1.6),
        (-64, 56, 27, 1.8),
        (-60, -62, 25, 2.6),
        (64, -58, 24, 1.6),
    ];

    /// <summary>
    /// The deck's surface is at 1.9 (1.6 + 0.3), and the cabin, masts, side railings and cannons
    /// all start from it. The hull begins at -1.4, so a ship placed at height 0 sits in the water
    /// rather than on it.
    /// </summary>
    private static readonly Model Ship = new(m =>
        m.Taper((7, 3.2, 26), (5.2, 22), Wood.Darker(0.15).With(Surface.Planks), bevel: 0.4, on: (0, -1.4, 0))
            .Solid()
            .Slab((6.6, 0.3, 24), Planks, on: (0, 1.6, 0))
            .Solid()
            .Box((6.4, 2.4, 6), Wood.Darker(0.2).With(Surface.Planks), on: (0, 1.9, -8.5))
            .Solid()
            .Slab((6.4, 0.3, 6.2), Planks, on: (0, 4.3, -8.5))
            .Solid()
            .Flight((2, 1.9, -2.5), (2, 4.3, -5.4), 1.4, Wood)
            .Railing((-3.1, 1.9, -5.4), (-3.1, 1.9, 10), DarkWood)
            .Railing((3.1, 1.9, -5.4), (3.1, 1.9, 10), DarkWood)
            .Railing((-3.1, 4.6, -11.4), (3.1, 4.6, -11.4), DarkWood)
            .Rod((0, 1.9, -1), (0, 17, -1), 0.28, DarkWood)
            .Rod((0, 1.9, 6.5), (0, 14, 6.5), 0.24, DarkWood)
            .Slab((8, 5, 0.12), Cream.With(Surface.Cloth), on: (0, 7, -0.7))
            .Slab((6, 4, 0.12), Cream.With(Surface.Cloth), on: (0, 7.5, 6.8))
            .Rod((0, 3, 12.5), (0, 5.5, 17), 0.2, DarkWood)
            .Place(Street.Flag(Black), (0, 17, -1))
            .Mirror(side => side.Repeat(3, (0, 0, 4), gun => gun.Place(Street.Cannon, (2.4, 1.9, -1.5), (0, 90, 0))))
    );

    /// <summary>
    /// The middle platform is 3 high and 8 wide, so the stairs end at height 3 and Z 4, exactly at
    /// its edge. Compose turns the fort by 45 degrees, which points the middle of each wall at the
    /// diagonal where a bridge begins.
    /// </summary>
    private static readonly Model Fort = new(m =>
    {
        var style = new WallStyle(Stone.With(Surface.Blocks), Slate, 0.8);
        m.Slab((26, 0.4, 26), Cobbles, on: (0, -0.2, 0))
            .Solid()
            .Room((24, 3.4, 24), style, ("#G#", "#G#", "#G#", "#G#"))
            .Corners(tower =>
                tower
                    .Cylinder(2.6, 6, Stone.With(Surface.Blocks), sides: 10, on: (12, 0, 12))
                    .Solid()
                    .Cylinder(3, 0.6, Slate, sides: 10, on: (12, 6, 12))
                    .Solid()
            )
            .Deck((8, 8), (0, 3, 0), Planks, DarkWood)
            .Flight((0, 0, 8.5), (0, 3, 4), 1.6, Stone)
            .Place(Street.Cannon, (0, 3, -2.5), (0, 180, 0))
            .Place(Street.Cannon, (2.5, 3, 0), (0, 90, 0))
            .Place(Street.Flag(Red), (0, 3, 0));
    });

    /// <summary>
    /// The legs go down to -1.2, below the model's own base, so they still meet the ground where it
    /// falls away under the hut.
    /// </summary>
    private static readonly Model StiltHut = new(m =>
        m.Deck((6, 6), (0, 2.2, 0), Planks, Wood, ground: -1.2)
            .Room((5, 2.6, 5), new WallStyle(Bark.With(Surface.Planks), Wood, 0.2), ("#D#", "W#", "#W#", "#W"), (0, 2.2, 0))
            .Cone(4.4, 2.2, Hay.With(Surface.Straw), sides: 8, on: (0, 4.8, 0))
            .Solid()
            .Ramp((0, 0, -6.5), (0, 2.2, -3), 1.6, Planks)
    );

    private static readonly Model SkullRock = new(m =>
        m.Rock((9, 8, 8), Bone.Mixed(Stone, 0.4), (0, 4, 0), rough: 0.2)
            .Solid()
            .Ball((2, 2.2, 1), Charcoal, (-3, 6, -6.6))
            .Ball((2, 2.2, 1), Charcoal, (3, 6, -6.6))
            .Sheet([(-1, 3.2, -7.6), (1, 3.2, -7.6), (0, 4.6, -7.8)], Charcoal)
    );

    /// <summary>
    /// The lid is tilted back by 20 degrees, and the coins are strewn at 0.72, just above the box's
    /// top at 0.7, so they show in the opening.
    /// </summary>
    private static readonly Model TreasureChest = new(m =>
        m.Box((1.3, 0.7, 0.8), Chocolate.With(Surface.Planks), on: (0, 0, 0))
            .Solid()
            .Box((1.3, 0.3, 0.8), Chocolate, on: (0, 0.7, -0.1), turn: (-20, 0, 0))
            .Mirror(band => band.Slab((0.08, 0.72, 0.84), Brass, on: (0.45, 0, 0)))
            .Scatter(12, (1, 0, 0.5), coin => coin.Cylinder(0.08, 0.02, Gold.Glossy(0.9), (0, 0.72, 0)))
    );

    private static readonly Model Tent = new(m =>
        m.Gable((4, 2.4, 5), Red.With(Surface.Stripes), on: (0, 0, 0)).Solid().Rod((0, 0, -2.6), (0, 2.6, -2.6), 0.06, Wood)
    );

    public override (Xyz, Xyz) Postcard => ((-60, 28, -80), (6, 0, 10));

    protected override Mood Mood => Mood.Noon with { Sun = (52, 40), Zenith = 0x2A90F0, Horizon = 0xC6EEF8, Fog = 0.0016f };

    protected override MapPlan Compose(Site site)
    {
        site.Land((640, 640), 110, Rise, Sand, Cover)
            .Water((2400, 2400), (0, 0, 0), 0x18A8D0)
            .Enclose((2 * Half + 4, 2 * Half + 4))
            .Put(Fort, 0, 0, 45)
            .Put(StiltHut, -76, 68, 200)
            .Put(StiltHut, -52, 44, 140)
            .Put(StiltHut, -78, 46, 250)
            .Put(SkullRock, -62, -68, 30)
            .Put(TreasureChest, -52, -54, 20)
            .Put(Tent, 74, -48, 60)
            .Put(Tent, 52, -68, 10)
            .Put(TreasureChest, 72, -66, 300)
            .PutAll(Street.Cask, (60, 50), (61, 51), (-48, -58), (6, 20), (70, -50))
            .Put(CrateStack, 54, 66)
            .Put(CrateStack, -4, -22)
            .Put(Sign("BUCCANEER SHOALS", Cream, BarnRed), -50, -73);
        // Placed through Scenery with explicit heights, which keeps the ship at water level and
        // the jetty at 1.2 whatever the seabed does beneath them.
        site.Scenery.Place(Ship, (88, 0, 86), (0, 225, 0)).Deck((6, 18), (74, 1.2, 74), Planks, DarkWood, ground: SeaFloor);
        site.KeepClear(16, (88, 86)).KeepClear(8, (74, 74));
        foreach (
            var (from, to) in new (Xy, Xy)[]
            {
                ((18, 18), (44, 42)),
                ((-18, 18), (-46, 40)),
                ((-18, -18), (-44, -46)),
                ((18, -18), (46, -44)),
            }
        )
        {
            // Each end is taken from the terrain and lifted by 0.2, so a bridge follows its
            // islands if their heights change and may slope between them.
            var (a, b) = (site.On(from.X, from.Y, 0.2), site.On(to.X, to.Y, 0.2));
            site.Scenery.Bridge(a, b, 2.6, Planks, Rope);
            site.KeepClear(2.5, from, to);
        }

        // These are the coordinates of the first treasure chest; move both together.
        site.With(root => WorldSecrets.SpilledGold(root, site.On(-52, -54), 20));
        // The ground is not flat, so heights are looked up: the team positions take Y from
        // site.On, and the fixed bonuses go through Spots, using the first and only result. The
        // teams start at the centres of two islands in Isles.
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-25, 2),
                (10, 18),
                (-8, 20),
                (20, -10),
                (62, 48),
                (50, 60),
                (72, 64),
                (-60, 66),
                (-72, 54),
                (-50, 52),
                (-52, -66),
                (-70, -56),
                (-58, -48),
                (56, -48),
                (76, -60),
                (62, -70),
                (-36, 8),
                (34, -4),
                (4, -40),
                (-4, 40),
                (36, 34),
                (-34, -34)
            ),
            TeamA = site.Team((64, site.On(64, -58).Y, -58, 300)),
            TeamB = site.Team((-64, site.On(-64, 56).Y, 56, 120)),
            Bonuses = site.Spots((0, 8), (64, 56), (-62, 48), (-54, -60), (68, -72), (-20, -10)),
            FixedBonuses = [(BonusType.Ammo, site.Spots((14, -16))[0]), (BonusType.LootGun, site.Spots((-14, 14))[0])],
            LootBoxes = site.Spots((20, 4), (-20, 4), (58, 70), (-66, 70), (-66, -54), (70, -44), (44, 30), (-40, -28)),
        };

        // The filters work on ground height. Palms need more than 0.8, which keeps them off the
        // beach; dark boulders need less than -0.4 and so lie under water; bushes and flowers need
        // more than 1, where Cover has begun to blend in grass. Naming the palm three times
        // favours it over the boulder.
        site.Strew(
                60,
                [Wilds.Palm, Wilds.Palm, Wilds.Palm, Wilds.Boulder(Stone)],
                (2 * Half, 2 * Half),
                where: at => at.Y > 0.8,
                scale: 1.3
            )
            .Strew(30, [Wilds.Boulder(Slate)], (2 * Half, 2 * Half), where: at => at.Y < -0.4, scale: 1.6)
            .Strew(
                300,
                [Wilds.Bush, Wilds.Tuft(Lime), Wilds.Flower(Orange), Wilds.Flower(Magenta)],
                (2 * Half, 2 * Half),
                where: at => at.Y > 1
            );
        site.Backdrop.Horizon(
            340,
            8,
            (isle, width) =>
                isle.Dome((width * 0.2, 5, width * 0.14), Sand, (0, -1, 0)).Rock((width * 0.1, 24, width * 0.07), Leaves)
        );
        return plan;
    }

    private static Paint Rope => Tan.With(Surface.Cloth);

    /// <summary>Shallows everywhere between, and each island a low dome with a sandy rim.</summary>
    private static double Rise(float x, float z)
    {
        double height = SeaFloor;
        foreach (var (ix, iz, radius, top) in Isles)
        {
            // The noise shifts the measured distance instead of the height, which makes the
            // coastline irregular without roughening the summit.
            float distance = new Vector2(x - (float)ix, z - (float)iz).Length() + 3 * NoiseField.Smooth(x / 15, z / 15);
            // The edges run from outside to inside, so the step is 0 at radius + 10 and 1 at
            // radius - 6. For the middle island (radius 30, top 2.2) a distance of 40 gives -1.1,
            // 32 gives -1.1 + 3.3 * 0.5 = 0.55, and 24 or less gives 2.2. Taking the maximum keeps
            // islands that come close from adding up.
            height = Math.Max(
                height,
                SeaFloor + (top - SeaFloor) * Maths.SmoothStep((float)radius + 10, (float)radius - 6, distance)
            );
        }
        return height;
    }

    /// <summary>
    /// Grass fades in from 0.9 to 1.5, and teal fades in downwards from 0.1 to -0.9, up to 0.55. At
    /// 1.2 the grass is half mixed in, at -0.4 the teal is at 0.275, and between 0.1 and 0.9 the
    /// sand stays bare.
    /// </summary>
    private static Paint Cover(Vector3 at) =>
        Sand.Lighter(0.15)
            .Mixed(Grass, Maths.SmoothStep(0.9f, 1.5f, at.Y))
            .Mixed(Teal, Maths.SmoothStep(0.1f, -0.9f, at.Y) * 0.55);
}
