/*
 * Builds the island from a height function and a colour function: site.Land takes Rise for the
 * ground and Cover for its paint, and water is laid at height 0. Compose then sets out the
 * lighthouse, wreck, jetty and huts, makes the plan of spawns and pickups, and strews plants and
 * rocks by ground height. Shore and Summit tie these together, since Rise and many of the placed
 * heights are built on them. Much of the layout is repeated by a half turn about the centre, which
 * gives both teams like ground.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A tropical island: the beach on either side, or over the hill past the lighthouse, with a wreck and a jetty to hold.</summary>
public sealed class Island() : MapDesign(MapID.Island, "Coconut Cay", MapUse.Fighting | MapUse.Building | MapUse.BattleRoyale)
{
    /// <summary>
    /// Height of the level beach above the water. Some heights below are written as numbers that
    /// assume it, such as the hut pickups at 2.2, which is the beach plus a hut floor of 1.
    /// </summary>
    private const double Shore = 1.2;
    private const double Summit = 8.2;

    /// <summary>
    /// Five bands, each 3.4 high, bring the tower to 17, where the gallery sits. Each band's top
    /// radius is the bottom radius of the next: band 0 goes from 3.2 to 2.98 and band 1 starts at
    /// 2.98, so the taper has no steps.
    /// </summary>
    private static readonly Model Lighthouse = new(m =>
        m.Cylinder(4.2, 2, Masonry, on: (0, -1.6, 0))
            .Solid()
            .Each(
                [0, 1, 2, 3, 4],
                (_, band) =>
                    m.Cylinder(
                            3.2 - band * 0.22,
                            3.4,
                            band % 2 == 0 ? White : Red,
                            top: 2.98 - band * 0.22,
                            sides: 14,
                            on: (0, band * 3.4, 0)
                        )
                        .Solid()
            )
            .Cylinder(3.8, 0.4, Charcoal, on: (0, 17, 0))
            .Solid()
            .Ring(3.6, 0.07, White, (0, 18.3, 0))
            .Around(10, post => post.Slab((0.1, 0.9, 0.1), White, on: (0, 17.4, 3.6)))
            .Cylinder(1.5, 2.6, Lamplight, on: (0, 17.4, 0))
            .Solid()
            .Around(6, bar => bar.Slab((0.16, 2.6, 0.16), Charcoal, on: (0, 17.4, 1.55)))
            .Cone(2.3, 2, Red, on: (0, 20, 0))
            .Solid()
            .Extrude(Outlines.Archway(1.4, 2.4), 0.5, Navy, (0, 0.4, -3))
    );

    /// <summary>
    /// The floor is 1 above the origin, and the walls of 3 bring the roof to 4. Steps on both ends
    /// make it look the same after a half turn, so Compose can use one angle for both huts of a
    /// pair.
    /// </summary>
    private static readonly Model Hut = new(m =>
        m.Deck((8, 8), (0, 1, 0), Planks, DarkWood, ground: -1)
            .Room((6, 3, 6), new(PaleWood.With(Surface.Boards), Brown, 0.25), ("D", "W", "D", "W"), (0, 1, 0))
            .Taper((8.8, 3.2, 8.8), (0.6, 0.6), Hay, on: (0, 4, 0))
            .Solid()
            .MirrorZ(steps => steps.Flight((0, -0.15, 6.4), (0, 1, 4), 2, Wood))
    );

    /// <summary>
    /// The hull starts 1 below the origin and is 3.6 high, so it sits in the sand with its deck at
    /// 2.6. Cabin, mast and cannons stand at that height, and the plank ramp ends there.
    /// </summary>
    private static readonly Model Wreck = new(m =>
        m.Plan(
                [(-3, -9), (3, -9), (3.8, -2), (3.2, 5), (0, 11), (-3.2, 5), (-3.8, -2)],
                3.6,
                DarkWood.With(Surface.Planks),
                on: (0, -1, 0),
                bevel: 0.3
            )
            .Solid()
            .Plan(
                [(-2.7, -8.7), (2.7, -8.7), (3.4, -2), (2.9, 4.9), (0, 10.2), (-2.9, 4.9), (-3.4, -2)],
                0.05,
                Planks,
                on: (0, 2.6, 0)
            )
            .Box((5.6, 2.4, 3.6), Crimson.With(Surface.Planks), on: (0, 2.6, -6.9))
            .Solid()
            .Box((6.1, 0.25, 4.1), Gold, on: (0, 5, -6.9))
            .Rod((0, 2.6, 1), (0.8, 15, 1), 0.3, Wood, end: 0.16)
            .Solid()
            .Rod((-3.6, 12.6, 1.3), (4.8, 12.2, 1.3), 0.13, Wood)
            .Sheet([(-3.3, 12.5, 1.4), (4.5, 12.1, 1.4), (3.6, 8.4, 2.4), (-2.4, 6.8, 2.4)], Cream)
            .Place(Street.Flag(Black), (0.8, 12.5, 1), scale: 0.8)
            .Rod((0, 2.4, 10), (0, 4, 14), 0.2, Wood, end: 0.08)
            .Mirror(side => side.Place(Street.Cannon, (2.2, 2.6, 3), (0, 90, 0)))
            .Ramp((10, -0.2, -2), (3.4, 2.6, -2), 2.2, Planks)
    );

    /// <summary>
    /// Eight panels of 45 degrees close the circle, in two colours by turns.
    /// </summary>
    private static readonly Model Parasol = new(m =>
        m.Rod((0, 0, 0), (0.2, 2.6, 0), 0.05, White)
            .Around(8, (panel, i) => panel.Lathe([(1.8, 2.1), (0, 2.8)], i % 2 == 0 ? Coral : White, sides: 2, arc: 45))
            .Slab((1, 0.05, 2), Teal.With(Surface.Stripes), on: (1.2, 0, 0))
    );

    public override (Xyz, Xyz) Postcard => ((-70, 15, -34), (-8, 8, 0));

    protected override Mood Mood => Mood.Noon with { Sun = (50, 70), Zenith = 0x1F8BF0, Horizon = 0xC4F1F7, Fog = 0.0014f };

    protected override MapPlan Compose(Site site)
    {
        site.Land((220, 220), 64, Rise, Sand, Cover)
            .Water((2400, 2400), (0, 0, 0), 0x14B4D6)
            .Enclose((190, 200))
            .Put(Lighthouse, 0, 0)
            .Put(Wreck, -44, 0)
            .PutAll(Parasol, (41, 16), (38, -22), (-34, 36));
        // The distant sea bed has its top at -1.45, below the -1.1 at which the land levels out,
        // so it does not cut through the lagoon. Its colour is Cover for a deep point, which
        // matches the lagoon floor.
        site.Backdrop.Slab((2400, 1, 2400), Cover(new(0, -9, 0)).Plain(), (0, -1.95, 0))
            .Horizon(
                330,
                7,
                (isle, width) =>
                    isle.Dome((width * 0.2, 6, width * 0.14), Sand, (0, -1, 0)).Rock((width * 0.11, 30, width * 0.08), Leaves)
            );
        // The deck runs from x 44 to 64 at height 1.4. The hut's floor is also at 1.4, from its
        // base at 0.4, and its edge starts at 64, so the two join level. The ramp begins slightly
        // under the sand to leave no lip.
        site.Scenery.Deck((20, 4), (54, Shore + 0.2, 0), Planks, DarkWood, ground: -2)
            .Place(Hut, (68, 0.4, 0), (0, 90, 0))
            .Ramp((39, 0.9, 0), (44, Shore + 0.2, 0), 4, Planks);
        // Changing the sign of both x and z is a half turn about the centre, not a mirror image.
        foreach (var side in (int[])[1, -1])
        {
            site.Put(Hut, 11 * side, 47 * side, 20)
                .Put(Hut, -24 * side, 36 * side, -35)
                .Put(Wilds.Boulder(Stone), 9 * side, 9 * side, 40, 1.6)
                .Put(Wilds.Boulder(Stone), 34 * side, 9 * side, 100, 2.2)
                .Put(CrateStack, 30 * side, 26 * side)
                .PutAll(Street.Cask, (-33 * side, 12 * side), (-34 * side, 13 * side), (4 * side, 46 * side));
        }

        // The ammo on the wreck takes its height from the ground at (-44, 0), where the wreck
        // stands, plus the deck height of 2.6. The ground under the pickup itself would be the
        // wrong measure, as the deck is level.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (22, 40),
                (-12, 42),
                (36, 20),
                (-34, 22),
                (20, 22),
                (-18, 20),
                (2, 30),
                (26, 4),
                (-6, 10),
                (-16, 54)
            ),
            TeamA = site.Team((0, Shore, -55)),
            TeamB = site.Team((0, Shore, 55, 180)),
            Bonuses = [(0, Summit, 6), (11, 2.2, 47), (-11, 2.2, -47)],
            FixedBonuses = [(BonusType.Ammo, (-44, Rise(-44, 0) + 2.6, 6.5)), (BonusType.LootGun, (68, 1.4, 0))],
            LootBoxes = site.Spots((-30, -6), (30, -16), (0, -7)),
        };
        // Height alone decides what lands where: palms and pale boulders above 1, dark boulders in
        // water deeper than 0.5, and undergrowth above 1.6, where grass has begun to replace sand.
        site.Strew(56, [Wilds.Palm, Wilds.Palm, Wilds.Palm, Wilds.Boulder(Stone)], (100, 140), where: at => at.Y > 1, scale: 1.25)
            .Strew(22, [Wilds.Boulder(Slate)], (170, 190), where: at => at.Y < -0.5, scale: 1.8)
            .Strew(
                260,
                [Wilds.Bush, Wilds.Tuft(Lime), Wilds.Tuft(Green), Wilds.Flower(Magenta), Wilds.Flower(Orange)],
                (80, 100),
                where: at => at.Y > 1.6
            );
        return plan;
    }

    /// <summary>A flat-topped hill on a level beach, in a lagoon shallow enough to wade.</summary>
    private static double Rise(float x, float z)
    {
        // Distance from the centre, with z shrunk so that the island is longer that way, and noise
        // added to make the shoreline uneven.
        var coast = new Vector2(x, z / 1.4f).Length() + 4 * NoiseField.Smooth(x / 18, z / 18);
        var hill = 1 - Maths.SmoothStep(9, 32, new Vector2(x, z / 1.15f).Length());
        // The hill is full within 9 of the centre and gone by 32. At (20.5, 0) it is half, which
        // gives 1.2 + 0.5 * 7 = 4.7. Past the coast the ground drops by 2.3, from 1.2 to -1.1.
        return Shore + hill * (Summit - Shore) - Maths.SmoothStep(46, 60, coast) * 2.3;
    }

    /// <summary>
    /// Grass starts at 1.22, just above the beach at 1.2, so level sand stays bare. Below 0.2 teal
    /// is mixed in, up to 0.55 at -1.1 and deeper.
    /// </summary>
    private static Paint Cover(Vector3 at) =>
        Sand.Lighter(0.15)
            .Mixed(Grass, Maths.SmoothStep(1.22f, 1.8f, at.Y))
            .Mixed(Teal, Maths.SmoothStep(0.2f, -1.1f, at.Y) * 0.55);
}
