/*
 * Builds one plot in two states, chosen by the finished flag that a derived class passes to the
 * constructor. Compose fixes the order: ground, buildings, pool and court, then the derived
 * class's Dress, then the plan with its spawns. The flag changes paint and adds a few details,
 * while the footprints of the buildings stay the same. Both versions therefore share one set of
 * spawns and pickups, and whatever Dress adds has to leave those spots free.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A big white villa on a wide plot: the house and its garage wing, a pool on the terrace in front, a pool house by the
/// gate, a tennis court and a pavilion at the far end. One version is still being built; the other is finished and
/// having a party.
/// </summary>
public abstract class Villa(MapID id, string title, MapUse use, bool finished) : MapDesign(id, title, use)
{
    /// <summary>
    /// Centre of the main house on X. The pool is placed at HouseX - 2, so moving the house moves
    /// the pool with it, but not the spawn at (14, 4), which is inside the house.
    /// </summary>
    private const double HouseX = 14;
    private const double GateLine = -38;
    private const double PavilionLine = 38;

    private static readonly WallStyle Render = new(White.With(Surface.Concrete), Charcoal) { Shutters = Slate };
    private static readonly WallStyle Bare = new(Concrete.With(Surface.Blocks), Grey);

    public override (Xyz, Xyz) Postcard => ((-30, 16, -50), (10, 3, 0));

    protected override MapPlan Compose(Site site)
    {
        // The wall style is chosen once and handed to all four buildings, so they change together.
        var style = finished ? Render : Bare;
        var lawn = finished ? Grass : Dirt.Mixed(Grass, 0.35);
        site.Flat((700, 700), lawn)
            .Enclose((112, 112))
            .BorderFence(finished ? White : Tan, (-55, -55), (55, -55), (55, 55), (-55, 55), (-55, -55))
            .Road(6, finished ? Cobbles.Mixed(Cream, 0.5) : Dirt, [(-40, -55), (-40, 0), (-26, 10)])
            .Put(Houses.House((24, 12), 2, style, floor: finished ? Tiles.Mixed(White, 0.5) : Concrete), HouseX, 4)
            .Put(Houses.House((12, 10), 1, style, floor: Concrete), -6, 8)
            .Put(PoolHouse(style, finished), 0, GateLine)
            .Put(Pavilion(style, finished), 0, PavilionLine, 180);
        Pool(site);
        Court(site);
        Dress(site);

        // The spots are literal numbers and do not follow HouseX, GateLine or PavilionLine. Two of
        // them, (14, 4) and (-6, 8), are the centres of the house and its wing, so they start
        // players indoors.
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (-22, -20),
                (-30, -10),
                (-40, 14),
                (-44, 30),
                (-20, 24),
                (-8, 24),
                (6, 22),
                (20, 20),
                (34, 22),
                (42, 8),
                (44, -10),
                (36, -26),
                (22, -28),
                (-14, -26),
                (-44, -30),
                (46, 44),
                (-46, 44),
                (14, 4),
                (-6, 8),
                (30, -12)
            ),
            TeamA = site.Team((0, 0, -50)),
            TeamB = site.Team((0, 0, 50, 180)),
            Bonuses = [(-30, 0, 0), (40, 0, 30), (0, 0, 28)],
            FixedBonuses = [(BonusType.Ammo, (-34, 0, -24)), (BonusType.LootGun, (44, 0, -28))],
            LootBoxes = site.Spots((-24, 30), (34, -32)),
        };
        // The larger of the two distances gives a square boundary: (57, 10) is refused and (59, 0)
        // is accepted, which keeps trees beyond the fence at 55.
        site.Strew(
            40,
            [Wilds.Palm, Wilds.Cherry, Wilds.Oak],
            (300, 300),
            where: at => Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) > 58,
            scale: 1.5
        );
        site.Backdrop.Hills(260, 60, Grass.Plain());
        return plan;
    }

    /// <summary>What this version brings to the plot: the builders' mess, or the furniture and the party.</summary>
    protected abstract void Dress(Site site);

    private void Pool(Site site)
    {
        // The pool is a raised basin, not a hole. The white box is 0.4 high and the water's top is
        // at 0.43, so it shows above the box, and the pool can be added without cutting the
        // ground.
        var water = finished ? Water.Glossy() : Concrete.Darker(0.2);
        site.Scenery.Decal((30, 14), finished ? PaleWood.With(Surface.Planks, 2) : Concrete, (HouseX - 2, 0.05, -14))
            .Box((18.6, 0.4, 8.6), White, on: (HouseX - 2, 0, -14))
            .Solid()
            .Slab((18, 0.42, 8), water, on: (HouseX - 2, 0.01, -14));
        // The tinted sheet ends at 0.45, another 0.02 above the water, so the two surfaces do not
        // coincide.
        if (finished)
            site.Scenery.Slab((18, 0.43, 8), Cyan.Glass(0.35), on: (HouseX - 2, 0.02, -14));
    }

    private void Court(Site site)
    {
        // The court covers z = 28 to 40. Its two long lines fall at 28.2 and 39.8, equally far
        // inside the edges, and lie at 0.06 to stay above the court's paint at 0.04.
        site.Scenery.Decal((24, 12), finished ? Green.Darker(0.2) : Dirt, (-22, 0.04, 34))
            .Repeat(2, (0, 0, 11.6), line => line.Decal((23, 0.15), White, (-22, 0.06, 28.2)))
            .Decal((0.15, 12), White, (-22, 0.06, 34));
        if (finished)
            site.Scenery.Beam((-22, 0, 28), (-22, 0, 40), 0.05, White, 1)
                .Mirror(post => post.Cylinder(0.06, 1.1, Iron, sides: 5, on: (-22 + 0.0001, 0, 40.2)));
    }

    /// <summary>
    /// The tilted awning hangs on the -Z side, which faces the gate end because Compose places this
    /// model without a turn.
    /// </summary>
    private static Model PoolHouse(WallStyle style, bool finished) =>
        new(m =>
            m.Slab((20, 1, 8), Masonry, on: (0, -0.9, 0))
                .Solid()
                .Decal((19, 7), Tiles, (0, 0.12, 0))
                .Room((19, 4, 7), style, ("D####D", "#", "D####D", "#"))
                .Slab((20.4, 0.5, 8.4), finished ? Charcoal : Concrete, on: (0, 4, 0))
                .Solid()
                .Slab((19, 0.4, 2.5), finished ? Teal : Grey, (0, 3.6, -4.8), (-12, 0, 0))
        );

    /// <summary>
    /// The base slab's top is at 0.1, so the floor decal at 0.12 lies just above it. The room and
    /// its roof both use 4.4 and must change together.
    /// </summary>
    private static Model Pavilion(WallStyle style, bool finished) =>
        new(m =>
            m.Slab((22, 1, 8), Masonry, on: (0, -0.9, 0))
                .Solid()
                .Decal((21, 7), finished ? Planks : Concrete, (0, 0.12, 0))
                .Room((21, 4.4, 7), style, ("D#####D", "#", "D#####D", "#"))
                .Slab((22.4, 0.5, 8.4), finished ? Teal : Concrete, on: (0, 4.4, 0))
                .Solid()
        );
}
