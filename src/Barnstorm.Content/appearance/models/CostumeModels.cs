/*
 * Lists the costumes that can be bought, each a design made for one breed at a price and a level.
 * Every design is a method that fills in a Costume: a function that dresses the torso it is given,
 * plus plain colours for sleeves, trousers and sometimes gloves. The same method can serve several
 * breeds, so a change to a design reaches each of them. Belt is shared by several designs and also
 * hides the seam at the waist.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// Clothes are layers of bands, given in degrees from -90 at the bottom of the torso to 90 at the
/// top. A later layer needs a greater thickness than the one it covers, or the two surfaces meet.
/// </summary>
internal static class CostumeModels
{
    /// <summary>
    /// Used for the bib, the straps and the trousers, which keeps them matched.
    /// </summary>
    private static readonly Paint Denim = Blue.Darker(0.15).With(Surface.Cloth);
    private static readonly Paint Camouflage = Olive.Lighter(0.1).With(Surface.Spots, 0.5);

    /// <summary>
    /// Makes a new array of new costumes on each read. All twelve breeds have at least one entry,
    /// and no breed has the same design twice.
    /// </summary>
    public static Costume[] All =>
        [
            Overalls(SkinType.Pilo, 30, 0),
            Soldier(SkinType.Pilo, 80, 4),
            Hero(SkinType.Pilo, 150, 8),
            Dinner(SkinType.Pilo, 220, 12),
            Overalls(SkinType.Melvin, 30, 0),
            Player(SkinType.Melvin, 70, 4, Red),
            Soldier(SkinType.Melvin2, 80, 5),
            Armour(SkinType.Melvin2, 180, 10),
            Striped(SkinType.Roger, 120, 12, Crimson),
            Player(SkinType.Dabble, 50, 2, Green),
            Dinner(SkinType.Hoot, 110, 6),
            Hero(SkinType.Ribbit, 100, 5),
            Overalls(SkinType.Clover, 60, 7),
            Spacesuit(SkinType.Rusty, 200, 15),
            Striped(SkinType.Bandit, 90, 9, Black),
            Player(SkinType.Frost, 90, 10, Teal),
            Spacesuit(SkinType.YippyKawaii, 200, 18),
        ];

    /// <summary>
    /// The denim reaches up to -6 while the shirt starts at -8, so they overlap and no skin shows.
    /// The bib ends at 24 and the front straps start at 20 for the same reason. Each strap is two
    /// bands, one at 26 degrees on the front and one at 158 on the back, and the button sits on the
    /// front one at 0.025, just above its 0.02. The design's Name comes from nameof, so renaming
    /// the method renames the costume.
    /// </summary>
    private static Costume Overalls(SkinType breed, int price, int level) =>
        new(
            nameof(Overalls),
            breed,
            price,
            level,
            m =>
                m.Band(-8, 90, Red.With(Surface.Checker, 0.1))
                    .Band(-90, -6, Denim, 0.015)
                    .Band(-8, 24, Denim, 0.02, 67.5)
                    .Band(-4, 12, Blue, 0.035, 30)
                    .Mirror(s =>
                        s.Band(20, 60, Denim, 0.02, 14, 26)
                            .Band(-8, 60, Denim, 0.02, 14, 158)
                            .OnTorso(19, 26, b => b.Spot(0.035, 0.035, Gold, (0, 0, 0.025)))
                    )
        )
        {
            Sleeves = Red,
            Trousers = Denim,
        };

    /// <summary>
    /// The pouches are placed at -38 and 38 directly instead of through Mirror. Each flap is
    /// slightly wider and deeper than its pouch, 0.16 to 0.15 and 0.1 to 0.08, so that it stands
    /// out as a lid.
    /// </summary>
    private static Costume Soldier(SkinType breed, int price, int level) =>
        new(
            nameof(Soldier),
            breed,
            price,
            level,
            m =>
                m.Band(-90, 90, Camouflage)
                    .Belt(Chocolate, Brass)
                    .Each(
                        [-38, 38],
                        (p, round) =>
                            p.OnTorso(6, round, b => b.Box((0.15, 0.16, 0.08), Khaki).Box((0.16, 0.06, 0.1), Olive, (0, 0.06, 0)))
                    )
                    .Band(38, 52, Khaki, 0.03)
        )
        {
            Sleeves = Olive,
            Trousers = Camouflage,
            Gloves = Charcoal,
        };

    /// <summary>
    /// Purple and Charcoal meet at -24 with no overlap, and the belt, from -29 to -18, covers the
    /// join. On the chest the dark disc is sunk by 0.012 and the bolt raised by 0.015, so the bolt
    /// stays in front.
    /// </summary>
    private static Costume Hero(SkinType breed, int price, int level) =>
        new(
            nameof(Hero),
            breed,
            price,
            level,
            m =>
                m.Band(-24, 90, Purple)
                    .Band(-90, -24, Charcoal)
                    .Belt(Lime, Gold)
                    .Band(38, 52, Lime, 0.03)
                    .OnTorso(
                        10,
                        0,
                        b =>
                            b.Spot(0.15, 0.15, Charcoal, (0, 0, -0.012), 0.04)
                                .Extrude(Outlines.Lightning(0.26), 0.04, Lime.Glowing(0.5), (0, 0, 0.015))
                    )
        )
        {
            Sleeves = Purple,
            Trousers = Charcoal,
            Gloves = Lime,
        };

    /// <summary>
    /// The layers go outwards from the black jacket: shirt front at 0.012, sash at 0.025, lapels at
    /// 0.03. The sash ends at -20, just over the lower edge of the shirt at -22. The rose is
    /// outside Mirror, so it is on one side only.
    /// </summary>
    private static Costume Dinner(SkinType breed, int price, int level) =>
        new(
            nameof(Dinner),
            breed,
            price,
            level,
            m =>
                m.Band(-90, 90, Black.Lighter(0.06))
                    .Band(-22, 55, White, 0.012, 45)
                    .Band(-32, -20, Crimson, 0.025)
                    .Mirror(s => s.Band(0, 52, Charcoal.Glossy(), 0.03, 16, 28))
                    .Each([-10, 4, 18], (b, up) => b.OnTorso(up, 0, s => s.Spot(0.022, 0.022, Black, (0, 0, 0.016))))
                    .OnTorso(22, 50, r => r.Rock(0.045, Red, (0, 0, 0.02), sides: 6))
        )
        {
            // The sleeves repeat the lighter black of the jacket, and the trousers are plain
            // black.
            Sleeves = Black.Lighter(0.06),
            Trousers = Black,
            Gloves = White,
        };

    /// <summary>
    /// Its Name is the literal Jersey, unlike the designs that take theirs from the method. The
    /// digit gets a half turn about y, which the spots and boxes set on the torso do not need.
    /// </summary>
    private static Costume Player(SkinType breed, int price, int level, Paint colour) =>
        new(
            "Jersey",
            breed,
            price,
            level,
            m =>
                m.Band(-28, 90, colour)
                    .Band(-90, -28, White)
                    .Band(38, 50, White, 0.02)
                    .Mirror(s => s.Band(-28, 38, White, 0.012, 14, 58))
                    .OnTorso(6, 0, b => b.Text("7", 0.26, White, (0, 0, 0.005), (0, 180, 0), depth: 0.3))
        )
        {
            Sleeves = colour,
            Trousers = White,
        };

    /// <summary>
    /// The offset is default, so Repeat does not move the copies; the index alone places them. Each
    /// stripe is 14 degrees high: the first covers -24 to -10 in White, the second -10 to 4 in the
    /// colour, and the sixth ends at 60. The belt covers the seam at -24.
    /// </summary>
    private static Costume Striped(SkinType breed, int price, int level, Paint colour) =>
        new(
            nameof(Striped),
            breed,
            price,
            level,
            m =>
                m.Repeat(6, default, (s, i) => s.Band(-24 + i * 14, -10 + i * 14, i % 2 == 0 ? White : colour))
                    .Band(-90, -24, Charcoal)
                    .Belt(Leather, Gold)
        )
        {
            Sleeves = colour,
            Trousers = Charcoal,
        };

    /// <summary>
    /// The breastplate starts at -22, under the belt and over the Iron, which ends at -20. The
    /// Steel band stops at -30, just below the belt at -29, so the two do not cross. The crest is a
    /// five-point outline with its tip at the bottom.
    /// </summary>
    private static Costume Armour(SkinType breed, int price, int level) =>
        new(
            nameof(Armour),
            breed,
            price,
            level,
            m =>
                m.Band(-90, -20, Iron)
                    .Band(-22, 90, Chrome, 0.015)
                    .Band(-48, -30, Steel, 0.04)
                    .Belt(Leather, Gold)
                    .Band(38, 52, Gold, 0.04)
                    .OnTorso(
                        10,
                        0,
                        b =>
                            b.Extrude(
                                [(-0.11, 0.11), (0.11, 0.11), (0.1, -0.04), (0, -0.14), (-0.1, -0.04)],
                                0.08,
                                Crimson,
                                bevel: 0.015
                            )
                    )
        )
        {
            Sleeves = Steel,
            Trousers = Iron,
            Gloves = Steel,
        };

    /// <summary>
    /// The lamps are centred at z 0.05, the front face of a box 0.1 deep, so half of each ball
    /// shows.
    /// </summary>
    private static Costume Spacesuit(SkinType breed, int price, int level) =>
        new(
            nameof(Spacesuit),
            breed,
            price,
            level,
            m =>
                m.Band(-90, 90, White.With(Surface.Panels, 0.2))
                    .Belt(Orange, Steel)
                    .Ring(0.29, 0.055, Steel, (0, 0.31, 0.03), sides: 16)
                    .OnTorso(
                        8,
                        0,
                        b =>
                            b.Box((0.28, 0.18, 0.1), Slate)
                                .Each(
                                    [(Red, -0.08), (Lime, 0), (Cyan, 0.08)],
                                    (l, lamp) => l.Ball(0.028, lamp.Item1.Glowing(), (lamp.Item2, 0, 0.05))
                                )
                    )
        )
        {
            Sleeves = White,
            Trousers = White,
            Gloves = Orange,
        };

    /// <summary>
    /// The buckle sits at -23.5, the middle of the strap's -29 to -18. Designs that change colour
    /// at the waist rely on this range, so moving the strap can uncover their seams.
    /// </summary>
    private static Model Belt(this Model m, Paint strap, Paint buckle) =>
        m.Band(-29, -18, strap, 0.03).OnTorso(-23.5, 0, b => b.Box((0.13, 0.1, 0.04), buckle, (0, 0, 0.03)));
}
