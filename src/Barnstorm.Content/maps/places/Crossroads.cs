using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A market town round a crossroads: a high street from the town hall to the chapel, a cross street between the four
/// blocks, and back lanes behind them. Each season dresses the same streets its own way, and one of them is the town seen
/// in a mirror, its west side east.
/// </summary>
public abstract class Crossroads(MapID id, string title, Crossroads.Season season)
    : MapDesign(id, title, MapUse.Fighting | MapUse.Building)
{
    private const double HallLine = 37;
    private const double TeamLine = 49;
    private const double BlockX = 22;
    private const double BlockZ = 17;

    /// <summary>What changes from one version of the town to another.</summary>
    public sealed record Season(Mood Mood, Paint Ground, Paint Paving, Model[] Trees, Paint[] Walls, Paint Roof)
    {
        /// <summary>-1 lays the town out mirrored, east for west.</summary>
        public int Side { get; init; } = 1;

        /// <summary>Strewn over the back lanes and verges.</summary>
        public Model[] Verge { get; init; } = Wilds.Meadow;

        public Paint Awning { get; init; } = Red;
    }

    private int X => season.Side;

    public override (Xyz, Xyz) Postcard => ((X * 30, 16, -62), (X * -4, 4, -8));

    protected override Mood Mood => season.Mood;

    protected override MapPlan Compose(Site site)
    {
        site.Flat((700, 700), season.Ground)
            .Enclose((124, 140))
            .BorderFence(White, (-61, -69), (61, -69), (61, 69), (-61, 69), (-61, -69))
            .Road(10, season.Paving, [(0, -68), (0, 68)], marked: false)
            .Road(8, season.Paving, [(-60, 0), (60, 0)])
            .Road(5, Dirt.Mixed(season.Ground, 0.3), [(-46, -60), (-46, 60)])
            .Road(5, Dirt.Mixed(season.Ground, 0.3), [(46, -60), (46, 60)])
            .KeepClear(7, (0, -66), (0, 66))
            .KeepClear(6, (-60, 0), (60, 0));
        site.Backdrop.Decal((20, 20), Cobbles.Mixed(Tan, 0.3), (0, 0.03, 0)).Hills(260, 46, season.Ground.Plain());
        site.Scenery.Cylinder(3.4, 0.7, Masonry, sides: 12, on: (0, 0, 0))
            .Solid()
            .Cylinder(3, 0.74, Water.Glossy(), sides: 12, on: (0, 0, 0))
            .Cylinder(0.5, 2.6, Masonry, sides: 8, on: (0, 0, 0))
            .Solid()
            .Ball((1.3, 0.5, 1.3), Masonry, (0, 2.6, 0), sides: 10);
        site.Put(Hall(season, "TOWN HALL", Cream), 0, -HallLine)
            .Put(Hall(season, "CHAPEL", Lilac.Lighter(0.4)), 0, HallLine, 180);
        foreach (var (bx, bz) in ((int, int)[])[(1, 1), (-1, 1), (1, -1), (-1, -1)])
            Block(site, bx, bz);
        foreach (var z in (double[])[-44, -16, 16, 44])
            Cottage(site, z);
        Dress(site);

        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (X * 8, 6),
                (X * -8, 9),
                (X * 14, 27),
                (X * -14, 28),
                (X * 35, 8),
                (X * -35, 6),
                (X * 46, 22),
                (X * -46, 40),
                (X * 30, 45),
                (X * -24, 50)
            ),
            TeamA = site.Team((0, 0, -TeamLine)),
            TeamB = site.Team((0, 0, TeamLine, 180)),
            Bonuses = [(X * 5, 0, -5), (X * -5, 0, 5), (X * 46, 0, 0), (X * -46, 0, 0)],
            FixedBonuses = [(BonusType.Ammo, (X * 12, 0, 0)), (BonusType.LootGun, (X * -12, 0, 0))],
            LootBoxes = site.Spots((X * 46, -30), (X * -46, 30), (X * 30, -8)),
        };
        site.Strew(40, season.Trees, (300, 320), where: at => Math.Abs(at.X) > 64 || Math.Abs(at.Z) > 72, scale: 1.5)
            .Strew(200, season.Verge, (118, 134), where: at => Math.Abs(at.X) > 40);
        return plan;
    }

    /// <summary>What this version of the town adds to its streets.</summary>
    protected abstract void Dress(Site site);

    /// <summary>A point of the town, in the east-west direction this version lays it out.</summary>
    protected Xy At(double x, double z) => (X * x, z);

    /// <summary>Two houses back to back in one corner of the crossroads, with a yard between them and the lane.</summary>
    private void Block(Site site, int bx, int bz)
    {
        var yaw = bz > 0 ? 0 : 180;
        var walls = season.Walls;
        var i = (bx + 1) + (bz + 1) / 2;
        var style = new WallStyle(walls[i % walls.Length].With(Surface.Concrete), White)
        {
            Shutters = walls[(i + 1) % walls.Length].Darker(0.4),
        };
        site.Put(Houses.House((10, 10), 2, style, season.Roof), X * bx * BlockX, bz * BlockZ, yaw)
            .Put(
                Houses.House((10, 9.4), 1, style with { Face = walls[(i + 2) % walls.Length].With(Surface.Planks) }, season.Roof),
                X * bx * BlockX,
                bz * (BlockZ + 13),
                yaw
            )
            .Put(Street.Bench, X * bx * 10, bz * 8, bx > 0 ? 270 : 90)
            .Put(StreetLamp, X * bx * 6, bz * 13)
            .Put(CrateStack, X * bx * 34, bz * 12, 20)
            .Fence(Wood, (X * bx * 30, bz * 38), (X * bx * 38, bz * 38), (X * bx * 38, bz * 30));
    }

    /// <summary>A cottage on each side beyond the back lanes, with a garden tree and a hedge.</summary>
    private void Cottage(Site site, double z)
    {
        var walls = season.Walls;
        foreach (var side in (int[])[1, -1])
        {
            var face = walls[(int)(z + 50 + side) % walls.Length];
            site.Put(
                    Houses.House((8, 9), 1, new(face.With(Surface.Planks), White) { Shutters = face.Darker(0.45) }, season.Roof),
                    side * 56,
                    z,
                    side > 0 ? 90 : 270
                )
                .Put(site.Scenery.Pick(season.Trees), side * 40, z + 6)
                .Put(Wilds.Bush, side * 40, z - 5);
        }
    }

    /// <summary>The building across the high street at one end: no straight way through it, a door at each corner.</summary>
    private static Model Hall(Season season, string name, Paint face) =>
        new(m =>
            m.Slab((21, 1, 13), Masonry, on: (0, -0.9, 0))
                .Solid()
                .Decal((20, 12), Tiles, (0, 0.12, 0))
                .Room((20, 6, 12), new(face.With(Surface.Concrete), White), ("D###D", "#D#", "D###D", "#D#"))
                .Slab((20.8, 0.5, 12.8), White, on: (0, 6, 0))
                .Solid()
                .GableRoof((20, 12), 3.2, new(face, White), season.Roof, (0, 6.4, 0))
                .Box((3, 5, 3), face, on: (0, 9.4, -2))
                .Solid()
                .Cone(2.4, 3.4, season.Roof, sides: 4, on: (0, 14.4, -2))
                .Box((9, 1.4, 0.3), Navy, (0, 4.8, -6.3))
                .Text(name, 0.8, Gold, (0, 4.8, -6.5))
                .Repeat(3, (5, 0, 0), shelf => shelf.Slab((1.6, 1.2, 5), DarkWood, on: (-5, 0.1, 0)).Solid())
        );
}
