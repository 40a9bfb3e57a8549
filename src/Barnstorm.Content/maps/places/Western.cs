/*
 * Builds a western town whose two halves are the same layout turned half round about the origin,
 * split by a railway line along X at z = 0. Compose lays the ground, fences and train first, then
 * calls ComposeHalf with side 1 and side -1, which multiplies X and Z by that sign. Between those
 * calls it hangs the moving doors and the piano on the saloon, using coordinates that repeat the
 * saloon's plot. The returned MapPlan repeats positions from the scenery too, so a moved building
 * or wagon needs its points moved with it.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>One main street at sundown, a back lane on either side, and a locomotive standing across the middle.</summary>
public sealed class Western() : MapDesign(MapID.Western, "Dry Gulch", MapUse.Fighting | MapUse.Building | MapUse.BattleRoyale)
{
    private static readonly Paint Dust = Sand.Mixed(Rust, 0.25);
    private static readonly Paint Cliff = Rust.Fading(Peach);

    /// <summary>
    /// The long blocker runs from the ground to 1.4, the top of the chassis, so nothing gets under
    /// the engine. Of the rest, only the boiler and the cab are marked Solid; chimney, dome, wheels
    /// and cowcatcher are just drawn. Its length lies along Z, hence the turn of 90 when it is put
    /// on the line.
    /// </summary>
    private static readonly Model Locomotive = new(m =>
        m.Box((2.6, 0.5, 10), Charcoal, on: (0, 0.9, 0))
            .Blocker((2.6, 1.4, 10), on: (0, 0, 0))
            .Rod((0, 2.5, -1.5), (0, 2.5, 4.6), 1.15, Forest.Glossy())
            .Solid()
            .Repeat(3, (0, 0, 2), band => band.Cylinder(1.19, 0.2, Brass, (0, 2.5, 0), (90, 0, 0)))
            .Lathe([(0.4, 0), (0.4, 0.8), (0.9, 1.7), (0.7, 2), (0, 2)], Charcoal, (0, 3.5, 3.6))
            .Dome(0.55, Brass, (0, 3.55, 1))
            .Ball(0.35, Lamplight, (0, 2.9, 4.7))
            .Box((2.8, 3, 3.2), Crimson, on: (0, 1.4, -3.2))
            .Solid()
            .Slab((2.84, 1, 1.8), Pane, (0, 3.4, -3.2))
            .Box((3.3, 0.3, 3.9), Charcoal, on: (0, 4.4, -3.2))
            .Wedge((2.6, 1.2, 1.4), Crimson, turn: (0, 180, 0), on: (0, 0.2, 5.6))
            .Mirror(side =>
                side.Repeat(4, (0, 0, 2.2), wheel => wheel.Cylinder(0.85, 0.25, Red, (1.3, 1, -3.4), (0, 0, 90)))
                    .Slab((0.12, 0.16, 6.6), Steel, (1.5, 0.7, -0.1))
            )
    );

    /// <summary>
    /// The G in each long wall opens its middle third: 8.8 / 3 is 2.93, less two frames of 0.16
    /// leaves 2.61, enough for the 2.4 ramp. The ramps end at x = 1.7 and y = 1.1, the edge and top
    /// of the floor, so the car is a way across the line. The roof sits at 4.44, just over the
    /// corner posts, which end at 1.1 + 3.3 + 0.03.
    /// </summary>
    private static readonly Model Boxcar = new(m =>
        m.Slab((3.4, 1.1, 9), Charcoal, on: (0, 0, 0))
            .Solid()
            .Room((3.2, 3.3, 8.8), new(Ochre, DarkWood, 0.2), ("#", "#G#", "#", "#G#"), (0, 1.1, 0))
            .Box((3.9, 0.3, 9.5), Tin, on: (0, 4.44, 0))
            .Solid()
            .Corners(wheel => wheel.Cylinder(0.55, 0.2, Iron, (1.75, 0.6, 3), (0, 0, 90)))
            .Mirror(side => side.Ramp((4.6, 0, 0), (1.7, 1.1, 0), 2.4, Planks))
    );

    /// <summary>
    /// Deck, tank and cone collide, but the crossed braces do not, so the space between the legs
    /// stays open to walk through.
    /// </summary>
    private static readonly Model WaterTower = new(m =>
        m.Deck((6.5, 6.5), (0, 7, 0), Planks, DarkWood)
            .Around(4, side => side.Mirror(brace => brace.Beam((-2.9, 0.5, 2.95), (2.9, 6.5, 2.95), 0.16, Wood)))
            .Cylinder(2.2, 4, Planks.With(Surface.Boards), on: (0, 7, 0))
            .Solid()
            .Repeat(2, (0, 2.2, 0), hoop => hoop.Cylinder(2.26, 0.2, Iron, (0, 7.9, 0)))
            .Cone(2.7, 1.6, Tin, on: (0, 11, 0))
            .Solid()
    );

    /// <summary>
    /// As a property this is worked out on each use, so it may stand below Boxcar, which needs it.
    /// Static fields are set from top to bottom, and a field here could still be unset there.
    /// </summary>
    private static Paint Ochre => Amber.Darker(0.2).With(Surface.Boards);

    public override (Xyz, Xyz) Postcard => ((-3, 6, -36), (3, 3, 0));

    protected override Mood Mood => Mood.Sunset with { Sun = (26, 28) };

    protected override MapPlan Compose(Site site)
    {
        // The two border fences stop at z = -3 and z = 3, which leaves a gap of 6 at each end for
        // the railway line.
        site.Flat((900, 900), Dust)
            .Enclose((110, 150))
            .Road(10, Dust.Darker(0.12).With(Surface.Dirt), [(0, -75), (0, 75)])
            .BorderFence(DarkWood, (-54, -3), (-54, -74), (54, -74), (54, -3))
            .BorderFence(DarkWood, (-54, 3), (-54, 74), (54, 74), (54, 3))
            .Put(Locomotive, 1, 0, 90)
            .Put(Boxcar, -10, 0, 90)
            .Put(Boxcar, -20, 0, 90)
            .Put(WaterTower, 30, 7)
            .KeepClear(5, (-200, 0), (200, 0))
            .KeepClear(26, (0, -45), (0, 45));
        site.Backdrop.MirrorZ(rail => rail.Slab((400, 0.2, 0.16), Steel, on: (0, 0, 1.1)))
            .Repeat(120, (1.5, 0, 0), sleeper => sleeper.Decal((0.5, 3.2), DarkWood, (-90, 0.07, 0)))
            .Mesas(190, 55, Cliff, 14);
        ComposeHalf(site, 1, [("SALOON", BarnRed), ("JAIL", Grey), ("FEED", Olive), ("BARBER", SkyBlue.Darker())]);
        site.With(root =>
        {
            // This repeats the first plot of ComposeHalf for side 1, with the same turn of 90, so
            // the pivot shares the saloon's axes. In them z = -5 is the front wall, half the
            // shop's depth of 10, and 0.12 is the height of the floor paint.
            var saloon = root.Pivot("Saloon", (14, 0.12, 18), (0, 90, 0));
            WorldTraps.SaloonDoors(saloon, (0, 0, -5), 0);
            WorldCuriosities.SaloonPiano(saloon, (-3.6, 0, 4.3), 180);
        });
        ComposeHalf(site, -1, [("HOTEL", Teal.Darker()), ("BANK", Tan), ("STORE", Rust), ("POST", Cream)]);

        // The first four spawns are the shop plots. Bonuses at 3.6 lie on the flat roofs of the
        // saloon and the hotel, one Houses.Storey up, those at 1.1 on the boxcar floors, and the
        // gun under the water tower.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (14, 18),
                (-14, 20),
                (14, 36),
                (-14, 38),
                (26, 27),
                (-27, 29),
                (40, 14),
                (-42, 16),
                (30, 52),
                (-20, 54)
            ),
            TeamA = site.Team((0, 0, -64)),
            TeamB = site.Team((0, 0, 64, 180)),
            Bonuses = [(14, 3.6, 18), (-14, 3.6, -18), (-20, 1.1, 0), (-36, 0, -6)],
            FixedBonuses = [(BonusType.Ammo, (-10, 1.1, 0)), (BonusType.LootGun, (30, 0, 7))],
            LootBoxes = site.Spots((12, 5), (-24, 10), (24, -10)),
        };
        site.Strew(60, [Wilds.Cactus, Wilds.Cactus, Wilds.Boulder(Cliff)], (190, 220), scale: 1.2)
            .Strew(260, [Wilds.Tuft(Khaki), Wilds.Pebbles(Cliff)], (110, 150));
        return plan;
    }

    /// <summary>
    /// Zip stops at the shorter list, so shops needs four entries: a fifth would be dropped without
    /// an error, and a missing one leaves its plot empty.
    /// </summary>
    private static void ComposeHalf(Site site, int side, (string Name, Paint Boards)[] shops)
    {
        Xy[] plots = [(14, 18), (-14, 20), (14, 36), (-14, 38)];
        // The turn follows the sign of the final X, not of side: a shop at x = 14 gets 90 and one
        // at x = -14 gets 270, so both face the street in either half.
        foreach (var (plot, shop) in plots.Zip(shops))
            site.Put(FalseFront(shop.Name, shop.Boards), plot.X * side, plot.Y * side, plot.X * side > 0 ? 90 : 270);
        // One storey under a pitched roof gets no stairs, so a depth of 8 is enough here.
        site.Put(Houses.House((13, 8), 1, new(Planks, DarkWood), Tin), 0, 53 * side, side > 0 ? 0 : 180)
            .Put(Street.Wagon, 2.5 * side, 26 * side, 25)
            .Put(Street.Wagon, -32 * side, 18 * side, 80)
            .Put(CrateStack, -3 * side, 12 * side, 15)
            .Put(CrateStack, 25 * side, 16 * side)
            .Put(BaleStack, 30 * side, 36 * side, 20)
            .PutAll(Street.Cask, (6 * side, 10 * side), (7 * side, 10.6 * side), (-5 * side, 33 * side), (-22 * side, 29 * side))
            .Fence(Wood, (-26 * side, 36 * side), (-44 * side, 36 * side), (-44 * side, 50 * side), (-30 * side, 50 * side));
    }

    /// <summary>A shop with a porch, whose roof can be reached from inside and fired from behind the tall front.</summary>
    private static Model FalseFront(string name, Paint boards) =>
        new(m =>
            m.Place(Houses.House((12, 10), 1, new(boards.With(Surface.Planks), Cream)))
                .Extrude(
                    [(-4, 0), (4, 0), (4, 2.2), (2.6, 2.2), (1.8, 3), (-1.8, 3), (-2.6, 2.2), (-4, 2.2)],
                    0.6,
                    boards.With(Surface.Planks),
                    (0, 3.7, -5.1)
                )
                .Blocker((8, 2.4, 0.6), on: (0, 3.7, -5.1))
                .Box((6.8, 1.4, 0.2), Chocolate, (0, 5, -5.45))
                .Text(name, 0.95, Cream, (0, 5, -5.6))
                .Slab((12.6, 0.14, 2.6), Planks, on: (0, 0, -6.6))
                .Solid()
                .Slab((12.8, 0.14, 2.9), Tin, (0, 3.25, -6.6), (-10, 0, 0))
                .Solid()
                .Repeat(4, (4, 0, 0), post => post.Slab((0.2, 3.05, 0.2), DarkWood, on: (-6, 0, -7.7)))
                .Mirror(rail =>
                    rail.Railing((2, 0.14, -7.7), (5.9, 0.14, -7.7), Wood).Ball(0.18, Lamplight, (1.5, 2.4, -5.4), sides: 6)
                )
        );
}
