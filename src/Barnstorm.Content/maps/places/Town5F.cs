/*
 * Lays out a map around a canal that runs along the X axis. Compose puts down ground, water and
 * crossings, then calls Side with 1 and with -1, so one set of offsets furnishes both banks by a
 * half turn about the centre. Scenery is added to the site as a side effect, while spawns, team
 * lines and pickups travel back in the returned MapPlan. Those spots are plain coordinates that
 * must agree with the geometry, so the two have to be moved together.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A canal town on a misty morning: tall terraces face each other across the water, three bridges and a lock gate cross it,
/// alleys run back to the squares behind, and a moored barge gives cover in the middle.
/// </summary>
public sealed class Town5F() : MapDesign(MapID.Town5F, "Puddleby Canal", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// Half the canal's width: the water covers z = -6 to 6, and the ground slabs, quay walls and
    /// bridge ends are measured outwards from here.
    /// </summary>
    private const double Bank = 6;
    /// <summary>
    /// Height of the canal bed. The quay walls start here and are 2.9 tall, so they end at 0.3, the
    /// height at which the bridges land.
    /// </summary>
    private const double CanalFloor = -2.6;
    private const double Frontage = 14;
    private const double HallLine = 40;
    private const double TeamLine = 51;

    /// <summary>
    /// The hull runs from -1.4 to 0.2, which puts its bottom just under the water at -1.2. The
    /// window panes sit at x = 1.51 because the cabin wall is at 1.5, and they would be buried in
    /// it otherwise.
    /// </summary>
    private static readonly Model Barge = new(m =>
        m.Taper((4, 1.6, 18), (3.4, 16), Forest.Glossy(0.4), on: (0, -1.4, 0))
            .Solid()
            .Slab((3.6, 0.1, 17), Planks, on: (0, 0.2, 0))
            .Box((3, 2, 8), Red.Mixed(Cream, 0.2), bevel: 0.2, on: (0, 0.2, 2))
            .Solid()
            .Slab((3.2, 0.2, 8.4), Forest, on: (0, 2.2, 2))
            .Repeat(3, (0, 0, 2.4), window => window.Mirror(pane => pane.Slab((0.1, 0.6, 1), Pane, on: (1.51, 1, -0.4))))
            .Cylinder(0.2, 1, Charcoal, sides: 6, on: (0.9, 2.4, 4.5))
            .Place(Planter(Pink), (0, 2.4, 0))
    );

    private static Model Planter(Paint bloom) =>
        new(m =>
            m.Box((2, 0.4, 0.6), DarkWood, on: 0).Repeat(4, (0.45, 0, 0), f => f.Place(Wilds.Flower(bloom), (-0.7, 0.4, 0)))
        );

    /// <summary>
    /// Built along X with a length of 12, which equals twice Bank, and turned by 90 degrees when
    /// placed so that it spans the water. A change to Bank needs a change here too.
    /// </summary>
    private static readonly Model LockGate = new(m =>
        m.Slab((12, -CanalFloor, 0.8), DarkWood.With(Surface.Planks), on: (0, CanalFloor, 0))
            .Solid()
            .Slab((13, 0.3, 1.6), Planks, on: (0, 0, 0))
            .Solid()
            .Mirror(beam => beam.Beam((5, 1.1, 0), (9, 0.9, -3), 0.3, White))
            .Railing((-6, 0.3, 0.7), (6, 0.3, 0.7), White)
    );

    public override (Xyz, Xyz) Postcard => ((-40, 18, -8), (6, 0, 6));

    protected override Mood Mood =>
        Mood.Morning with
        {
            Sun = (24, 110),
            Horizon = 0xD8DEE6,
            Zenith = 0x7FA6D6,
            Fog = 0.009f,
            Clouds = 0.7f,
        };

    protected override MapPlan Compose(Site site)
    {
        // A position without "on" is the centre of the piece: height 4 centred at -2 puts the
        // street at 0, and the canal bed centred at -4.6 has its top at CanalFloor.
        site.Backdrop.MirrorZ(bank => bank.Slab((700, 4, 344), Cobbles.Mixed(Slate, 0.3), (0, -2, Bank + 172)).Solid())
            .Slab((700, 4, 2 * Bank), Dirt.Darker(0.3), (0, CanalFloor - 2, 0))
            .Solid();
        // The first fence corner is repeated at the end to close the loop, which stays one unit
        // inside the 124 by 130 enclosure.
        site.Enclose((124, 130))
            .BorderFence(Iron, (-61, -64), (61, -64), (61, 64), (-61, 64), (-61, -64))
            .Water((700, 2 * Bank), (0, -1.2, 0), 0x4A8C8A);
        // These end walls cover x = 61.5 to 63.5 and close the canal where the quay walls stop at
        // 62.
        site.Scenery.Mirror(end => end.Slab((2, 3, 2 * Bank + 2), Masonry, on: (62.5, CanalFloor, 0)).Solid())
            .MirrorZ(bank =>
                bank.Slab((124, -CanalFloor + 0.3, 0.8), Masonry.Mixed(Bricks, 0.3), on: (0, CanalFloor, Bank + 0.4))
                    .Solid()
                    .Slab((124, 0.2, 1), Cream, on: (0, 0.14, Bank + 0.5))
            );
        foreach (var x in (double[])[-36, 36])
            site.Scenery.Bridge((x, 0.3, -Bank - 2), (x, 0.3, Bank + 2), 4, Cobbles.Mixed(Tan, 0.3), Iron);
        site.Scenery.Bridge((0, 0.3, -Bank - 3), (0, 0.3, Bank + 3), 4, Planks, White)
            .Place(LockGate, (-18, 0, 0), (0, 90, 0))
            .Place(Barge, (12, 0, -1.5), (0, 90, 0));
        site.KeepClear(Bank + 2, (-62, 0), (62, 0));
        foreach (var side in (int[])[1, -1])
            Side(site, side);

        // The listed spawns have positive Z, so the other bank relies on SpotsOfBothHalves.
        // Pickups on the bridges and the lock gate use y = 0.3 to rest on the deck.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (-46, 10),
                (-20, 9),
                (6, 10),
                (28, 9),
                (50, 10),
                (-27, 30),
                (27, 30),
                (-50, 32),
                (50, 34),
                (0, 28)
            ),
            TeamA = site.Team((0, 0, -TeamLine)),
            TeamB = site.Team((0, 0, TeamLine, 180)),
            Bonuses = [(0, 0.3, 0), (-36, 0.3, 0), (36, 0.3, 0)],
            FixedBonuses = [(BonusType.Ammo, (-18, 0.3, 0)), (BonusType.LootGun, (0, 0, 30))],
            LootBoxes = site.Spots((-40, -30), (40, 30), (14, 8)),
        };
        // Keeps trees outside the fence: a tree at (0, 65) is refused, one at (0, 67) is accepted.
        site.Strew(24, [Wilds.Oak, Wilds.Maple], (300, 300), where: at => Math.Abs(at.X) > 64 || Math.Abs(at.Z) > 66, scale: 1.6);
        site.Backdrop.Hills(240, 40, Grass.Plain());
        return plan;
    }

    /// <summary>The street along one bank: three terraces with alleys between, the square behind and the hall at the end.</summary>
    private static void Side(Site site, int side)
    {
        // Hall has its sign on the -Z face, so the positive bank needs no turn to face the water
        // and the negative bank needs half a turn.
        var yaw = side > 0 ? 0 : 180;
        foreach (var (x, houses) in ((double, int)[])[(-40, 4), (0, 4), (40, 4)])
            site.Scenery.At((x, 0, side * Frontage), (0, yaw, 0), row => row.Terrace(houses, 7));
        site.KeepClear(15, (-58, side * 19), (58, side * 19));
        // Both coordinates are multiplied by side, so the cask at (22, 10) has its twin at (-22,
        // -10), not straight across the water.
        site.Put(Hall(side > 0 ? "CORN EXCHANGE" : "BOAT CLUB"), 0, side * HallLine, yaw)
            .PutAll(Street.Cask, (side * 22, side * 10), (side * -54, side * 8))
            .Put(Street.Bench, side * 10, side * 8, yaw)
            .Put(Street.Stall(side > 0 ? Teal : Coral), side * -30, side * 32, yaw + 90)
            .Put(Wilds.Oak, side * 30, side * 40)
            .Put(Wilds.Oak, side * -44, side * 44)
            .PutAll(CrateStack, (side * 46, side * 28), (side * -14, side * 36));
        // X is not multiplied by side because the list is already symmetrical about zero.
        foreach (var x in (double[])[-50, -24, 24, 50])
            site.Put(StreetLamp, x, side * 12);
        site.Decoration.Bunting((-20, 6, side * 13.5), (20, 6, side * 13.5));
    }

    private static Model Hall(string name) =>
        new(m =>
            m.Slab((23, 1, 9), Masonry, on: (0, -0.9, 0))
                .Solid()
                .Decal((22, 8), Tiles, (0, 0.12, 0))
                .Room((22, 6.4, 8), new(Bricks, Cream), ("D#####D", "#", "D#####D", "#"))
                .Slab((23, 0.6, 9), Cream, on: (0, 6.4, 0))
                .Solid()
                .Box((10, 1.3, 0.3), Navy, (0, 5, -4.3))
                .Text(name, 0.7, Gold, (0, 5, -4.5))
        );
}
