/*
 * Sets a climbable pyramid between a columned hall on +X and an oasis on -X. Compose shapes the
 * land with Rise, puts in the pyramid, hall, hens, obelisks and walls, makes the plan, and only
 * then scatters plants and stones. FromOasis is the shared measure of distance to the pool: it
 * digs the bed in Rise, tints the ground green and decides where palms and bushes may grow. Tier
 * sets the height of the pyramid's steps and of the pickups on them.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A stepped pyramid to fight over and through, between a colonnade and an oasis, watched by two stone hens.</summary>
public sealed class Egypt() : MapDesign(MapID.Egypt, "Valley of Hens", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// Height of one pyramid step, made of a body of Tier - 0.4 and a cap of 0.4. The terraces are
    /// thus at 4, 8 and 12, and stairs and pickups use multiples of it.
    /// </summary>
    private const double Tier = 4;

    private static readonly Paint Lapis = Blue.Darker(0.15).With(Surface.Tiles);

    /// <summary>
    /// The ground step is four blocks spanning 2 to 18 on each axis, which leaves two crossing
    /// passages 4 wide beneath a shared cap. The steps above are 24 and 12 wide. Ground stairs end
    /// at 18.3, the cap's edge; each higher stair runs along the wall of the next step and ends at
    /// a 3 by 3 block that bridges to its top. Around repeats the whole route on the opposite side.
    /// The Blocker at the centre fills the full height of the passage, though the slab there is
    /// only 1.2 tall.
    /// </summary>
    private static readonly Model Pyramid = new(m =>
        m.Corners(block => block.Slab((16, Tier - 0.4, 16), Sandstone, on: (10, 0, 10)).Solid())
            .Slab((36.6, 0.4, 36.6), Sandstone.Lighter(0.25), on: (0, Tier - 0.4, 0))
            .Solid()
            .Slab((1.6, 1.2, 1.6), Lapis, on: (0, 0, 0))
            .Blocker((1.6, Tier, 1.6), on: (0, 0, 0))
            .Ball((0.6, 0.8, 0.6), Gold.Glowing(0.5), (0, 2, 0))
            .Each(
                [1, 2],
                (_, tier) =>
                    m.Slab((36 - tier * 12, Tier - 0.4, 36 - tier * 12), Sandstone, on: (0, tier * Tier, 0))
                        .Solid()
                        .Slab((36.1 - tier * 12, 0.5, 36.1 - tier * 12), Lapis, on: (0, tier * Tier + 2.6, 0))
                        .Slab(
                            (36.6 - tier * 12, 0.4, 36.6 - tier * 12),
                            Sandstone.Lighter(0.25),
                            on: (0, tier * Tier + Tier - 0.4, 0)
                        )
                        .Solid()
            )
            .Around(
                2,
                side =>
                    side.Flight((9, 0, 25.3), (9, Tier, 18.3), 3.5, Sandstone.Lighter(0.15))
                        .Flight((-9, 0, 25.3), (-9, Tier, 18.3), 3.5, Sandstone.Lighter(0.15))
                        .Flight((13.8, Tier, 5), (13.8, Tier * 2, -2), 3, Sandstone.Lighter(0.15))
                        .Slab((3, Tier, 3), Sandstone, on: (13.8, Tier, -3.5))
                        .Solid()
                        .Flight((5, Tier * 2, 7.8), (-2, Tier * 3, 7.8), 3, Sandstone.Lighter(0.15))
                        .Slab((3, Tier, 3), Sandstone, on: (-3.5, Tier * 2, 7.8))
                        .Solid()
            )
            .Around(
                4,
                gate =>
                    gate.Mirror(jamb => jamb.Box((0.9, 3.6, 0.6), Lapis, on: (2.4, 0, 18.1)))
                        .Extrude([(-3, 0), (0, -0.5), (3, 0), (0, 0.5)], 0.3, Gold, (0, 3.9, 18.4))
            )
            .Corners(post => post.Cylinder(0.45, 3.4, Sandstone, sides: 8, on: (3.2, Tier * 3, 3.2)).Solid())
            .Taper((8.4, 5.5, 8.4), (0, 0), Gold, on: (0, Tier * 3 + 3.4, 0))
            .Solid()
    );

    /// <summary>
    /// The beak points to -Z, so a hen needs no turn at positive z to face the pyramid and 180
    /// degrees at negative z.
    /// </summary>
    private static readonly Model StoneHen = new(m =>
        m.Box((6, 1.6, 12), Sandstone.Darker(0.08), on: (0, 0, 0))
            .Solid()
            .Ball((2.7, 2.4, 4.2), Sand, (0, 3.4, 1))
            .Solid()
            .Mirror(side =>
                side.Capsule((1.6, 2.1, -1), (1.6, 2.1, -5), 0.7, Sand)
                    .Ball((0.5, 1.4, 2.6), Sand.Darker(0.1), (2.5, 3.7, 1.2))
                    .Ball(0.3, Black, (0.85, 7.5, -3.55))
            )
            .Taper((5, 3.6, 1.6), (2.8, 1.4), Blue.With(Surface.Stripes), (0, 6.8, -1.5))
            .Ball(1.7, Sand, (0, 7.1, -2.3))
            .Solid()
            .Rod((0, 6.9, -3.6), (0, 6.6, -5.3), 0.6, Gold, end: 0)
            .Ball((0.35, 0.6, 0.35), Crimson, (0, 5.8, -3.7))
            .Repeat(3, (0, -0.1, 0.7), comb => comb.Ball((0.3, 0.8, 0.5), Crimson, (0, 9.1, -3)))
            .Around(3, tail => tail.Plume([(0, 4, 3.6), (0, 6.4, 5.4), (0, 6.6, 7)], 0.8, Teal), arc: 24)
    );

    /// <summary>
    /// The capital ends at 6. Standing on the hall floor of 0.3, the column reaches 6.3, which is
    /// where Compose rests the long stone beams.
    /// </summary>
    private static readonly Model Column = new(m =>
        m.Slab((2, 0.5, 2), Sandstone, on: (0, 0, 0))
            .Cylinder(0.75, 5.4, Sandstone.Lighter(0.2), sides: 8, on: (0, 0, 0))
            .Solid()
            .Cylinder(0.8, 0.4, Crimson, (0, 4.4, 0), sides: 8)
            .Cylinder(0.78, 1, Teal, top: 1.25, sides: 8, on: (0, 5, 0))
    );

    private static readonly Model Obelisk = new(m =>
        m.Box((2.8, 1, 2.8), Sandstone, on: (0, 0, 0))
            .Solid()
            .Taper((1.8, 9, 1.8), (1.1, 1.1), Rust.Lighter(0.3).With(Surface.Stone), on: (0, 1, 0))
            .Solid()
            .Taper((1.1, 1.2, 1.1), (0, 0), Gold, on: (0, 10, 0))
    );

    public override (Xyz, Xyz) Postcard => ((-34, 11, -52), (0, 6, -10));

    protected override Mood Mood => Mood.Scorching with { Sun = (40, 20), Zenith = 0x3D7FD0, Horizon = 0xFBDDA8 };

    protected override MapPlan Compose(Site site)
    {
        // Amber grows with the height of the land. The SmoothStep edges are given from high to
        // low, so the grass is strongest within 9 of the oasis and gone at 15. The two cleared
        // circles lie just outside the open ends of the hall, whose floor stops at z = ±22.
        site.Land(
                (420, 420),
                70,
                Rise,
                Sand,
                at => Sand.Mixed(Amber, 0.12 + at.Y / 90).Mixed(Grass, Maths.SmoothStep(15, 9, FromOasis(at.X, at.Z)) * 0.8)
            )
            .Enclose((130, 150))
            .Water((26, 44), (-42, -0.35, 0), 0x17B0B8)
            .Put(Pyramid, 0, 0)
            .Lamp((0, 2.8, 0), 16, 0xFFC866, 1.3)
            .KeepClear(9, (40, -24), (40, 24));
        site.Backdrop.Horizon(
            230,
            7,
            (far, width) =>
                far.Taper(
                    (width * 0.7, width * 0.5, width * 0.7),
                    (0, 0),
                    Sandstone.With(Surface.Blocks, 8),
                    turn: (0, 30, 0),
                    on: (0, 0, 0)
                )
        );
        // Six columns 7.6 apart run from z = -19 to 19, the same on both sides of the middle. The
        // side beams end at 6.3 + 0.9 = 7.2, the height at which the three crossbeams lie. The
        // last column is tipped by 84 degrees and lies as a fallen one.
        site.Scenery.At(
            (40, 0, 0),
            hall =>
                hall.Slab((13, 0.3, 44), Sandstone.With(Surface.Tiles, 3), on: (0, 0, 0))
                    .Solid()
                    .Mirror(row =>
                        row.Repeat(6, (0, 0, 7.6), column => column.Place(Column, (4.5, 0.3, -19)))
                            .Slab((2, 0.9, 41), Sandstone, on: (4.5, 6.3, 0))
                            .Solid()
                    )
                    .Repeat(3, (0, 0, 15.2), beam => beam.Slab((11.6, 0.6, 3), Lapis, on: (0, 7.2, -15.2)).Solid())
                    .Place(Column, (0, 1, -3), (84, 30, 0))
        );
        // Only z changes sign here, so the two ends mirror each other and x stays put, which keeps
        // the hall and the oasis on their own sides for both teams.
        foreach (var side in (int[])[1, -1])
        {
            // The road starts at the pyramid's face, 18, and stops at 36, before the hen's plinth,
            // which covers 38 to 50.
            site.Road(6, Sandstone.With(Surface.Cobbles), [(0, 18 * side), (0, 36 * side)])
                .Put(StoneHen, 0, 44 * side, side > 0 ? 0 : 180)
                .Put(Obelisk, 14, 34 * side)
                .Put(Obelisk, -14, 34 * side)
                .Put(CrateStack, 26, 16 * side, 20)
                .Put(Street.Stall(side > 0 ? TeamColours.B : TeamColours.A), -27, 30 * side, 40)
                .PutAll(Street.Urn, (5, 21 * side), (-4, 20 * side), (-20, 6 * side), (33, 24 * side));
            site.Scenery.Wall((20, 0, 44 * side), (36, 0, 40 * side), 3.4, new(Sandstone, Lapis, 0.9), "_#D#_")
                .Wall((-20, 0, 44 * side), (-38, 0, 40 * side), 3.4, new(Sandstone, Lapis, 0.9), "#D#__");
        }

        // The hoard lies on the top terrace, within the four posts at ±3.2 that hold up the gold
        // capstone.
        site.With(root => WorldSecrets.GoldHoard(root, (-1.8, Tier * 3, 1.8), 150));
        // Pickups at height 0.3 stand on the hall floor and those at Tier on the first terrace,
        // where 15 falls between the second step's edge at 12.3 and the outer edge at 18.3. Points
        // such as (0, 12), (5, 0) and (-6, 0) are inside the ground passages.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (10, 46),
                (-12, 48),
                (28, 48),
                (-30, 47),
                (23, 28),
                (-22, 23),
                (40, 26),
                (-50, 34),
                (24, 5),
                (0, 12)
            ),
            TeamA = site.Team((0, 0, -56)),
            TeamB = site.Team((0, 0, 56, 180)),
            Bonuses = [(40, 0.3, 8), (-26, 0, 0), (-15, Tier, 15), (15, Tier, -15)],
            FixedBonuses = [(BonusType.Ammo, (5, 0, 0)), (BonusType.LootGun, (0, Tier * 3, 0))],
            LootBoxes = [(-6, 0, 0), (40, 0.3, -12), (-22, 0, 14)],
        };
        // The pool's edge is at about 7.9 on the FromOasis scale, so bushes from 8 and palms from
        // 9 stay out of the water. Both areas are centred on the pool at x = -42.
        site.Strew(18, [Wilds.Palm], (40, 70), (-42, 0), where: at => FromOasis(at.X, at.Z) is > 9 and < 15, scale: 1.4)
            .Strew(
                120,
                [Wilds.Tuft(Green), Wilds.Bush, Wilds.Tuft(Lime)],
                (40, 60),
                (-42, 0),
                where: at => FromOasis(at.X, at.Z) is > 8 and < 13
            )
            .Strew(26, [Wilds.Boulder(Sandstone.With(Surface.Stone))], (150, 170), scale: 1.3)
            .Strew(120, [Wilds.Pebbles(Tan)], (130, 150));
        return plan;
    }

    /// <summary>
    /// Dividing z by 1.7 makes lines of equal distance into ellipses that match the water sheet of
    /// 26 by 44: its edges are 13 away along x and 22 / 1.7, about 12.9, along z.
    /// </summary>
    private static float FromOasis(float x, float z) => new Vector2(x + 42, z / 1.7f).Length();

    /// <summary>
    /// Dunes start 60 out along x or 68 along z, shortly before the enclosure's 65 and 75, and
    /// reach full height 40 further on. The second term digs the pool: nothing at 10, 0.6 at 7 and
    /// 1.2 from 4 inwards. The water lies at -0.35, so it shows only where the bed is deeper than
    /// that; changing the depth or the level moves the shore.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(0, 40, Math.Max(Math.Abs(x) - 60, Math.Abs(z) - 68)) * (11 + 8 * NoiseField.Smooth(x / 26, z / 40))
        - 1.2 * Maths.SmoothStep(10, 4, FromOasis(x, z));
}
