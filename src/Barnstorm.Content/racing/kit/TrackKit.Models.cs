/*
 * Builds the scenery models that the other half of this class sets along a track. Pieces of fixed
 * size are static fields, built once and shared by the placements that use them; the grandstand
 * and the gantry depend on a length, span, paint or text, so their methods build a new model for
 * each call. Barriers chooses between ConcreteBlock, TyreWall and BaleRow, and turns the chosen
 * piece so that its own X lies along the barrier.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// The models that the kit lays out.
public sealed partial class TrackKit
{
    /// <summary>
    /// Barriers sets pieces 4 m apart on a straight, so a length of 3.9 leaves a gap of 0.1. The
    /// red slab is 0.02 longer and deeper than the upper block, which puts its faces 0.01 outside
    /// the concrete.
    /// </summary>
    private static readonly Model ConcreteBlock = new(m =>
        m.Solid(block =>
                block
                    .Box((3.9, 0.55, 0.9), Concrete, on: (0, 0, 0), bevel: 0.12)
                    .Box((3.9, 0.45, 0.5), Concrete, on: (0, 0.55, 0), bevel: 0.1)
            )
            .Slab((3.92, 0.16, 0.52), Red, (0, 0.82, 0))
    );

    /// <summary>
    /// Centres fall at -1.35, -0.45, 0.45 and 1.35, so cylinders of radius 0.45 just touch and the
    /// piece is 3.6 long.
    /// </summary>
    private static readonly Model TyreWall = new(m =>
        m.Solid(wall =>
            wall.Each(
                Enumerable.Range(0, 4),
                (row, i) => row.Cylinder(0.45, 0.9, i % 2 == 0 ? Rubber : Red.Darker(0.2), on: (-1.35 + i * 0.9, 0, 0), sides: 6)
            )
        )
    );

    /// <summary>
    /// Two bales end to end. What a car meets is one upright block, as long as the pair and taller than a car's wheel, so
    /// that a car running wide is turned back along the row rather than riding up onto the bales' tops.
    /// </summary>
    private static readonly Model BaleRow = new(m =>
        m.Box((1.9, 0.9, 1.1), Hay, on: (-1, 0, 0), bevel: 0.2)
            .Box((1.9, 0.9, 1.1), Hay.Darker(0.08), on: (1, 0, 0), bevel: 0.2)
            .Blocker((4, 1.3, 1.1), on: (0, 0, 0))
    );

    /// <summary>
    /// Tiers rise by 0.32 but a tyre is 0.3 tall, which leaves a dark line between them; the
    /// charcoal core is 0.01 taller than the tyre so that its top shows.
    /// </summary>
    private static readonly Model TyreStack = new(m =>
        m.Repeat(3, (0, 0.32, 0), tier => tier.Cylinder(0.45, 0.3, Rubber, sides: 8).Cylinder(0.25, 0.31, Charcoal, sides: 8))
            .Blocker((0.9, 1, 0.9))
    );

    /// <summary>A row of pit garages, their doors along -Z.</summary>
    public static readonly Model PitRow = new(m =>
    {
        const int garages = 5;
        const double bay = 8,
            depth = 6,
            height = 4.2;
        var length = garages * bay;
        m.Box((length, height, depth), White, on: (0, 0, depth / 2), bevel: 0.15).Solid();
        // The roof is 7.6 deep and centred at z = 2.6, so it overhangs the doors by 1.2 and the
        // back wall by 0.4.
        m.Box((length + 1, 0.5, depth + 1.6), Red, on: (0, height, depth / 2 - 0.4), bevel: 0.15);
        // The first door is centred on its bay at -20 + 4 = -16, and steps of 8 bring the fifth to
        // 16.
        m.Repeat(
            garages,
            (bay, 0, 0),
            door =>
                door.Slab(
                    (bay - 1.6, height - 0.8, 0.12),
                    Silver.With(Barnstorm.Content.Surface.Stripes, 8),
                    on: (-length / 2 + bay / 2, 0, -0.03)
                )
        );
        m.Text("PITS", 1.1, Red, (0, height + 1.3, depth / 2 - 0.4), (0, 180, 0));
        m.Mirror(flag => flag.Place(Street.Flag(Yellow), (length / 2 + 2, 0, 0)));
    });

    private static Model Grandstand(double length, Paint roof) =>
        new(m =>
        {
            const int tiers = 5;
            m.Stairs((length, tiers * 0.9, tiers * 1.6), tiers, Concrete, on: (0, 0, 0)).Solid();
            m.Box((length + 0.6, 1, 0.3), White, on: (0, 0, -tiers * 0.8 - 0.2));
            // Seats stand on the middle of each step: z runs from -3.2 to 3.2 while the height
            // climbs from 0.9 to 4.5. A length of 30 gives 23 seats a row, from x = -14.2 to 14.4.
            for (var tier = 0; tier < tiers; tier++)
            for (var seat = 0; seat < (int)(length / 1.3); seat++)
                m.Box(
                    (0.5, 0.6, 0.45),
                    m.Pick(Red, Blue, Yellow, Green, Orange, Purple, Pink),
                    on: (-length / 2 + 0.8 + seat * 1.3, (tier + 1) * 0.9, (tier + 0.5) * 1.6 - tiers * 0.8),
                    bevel: 0.16
                );
            m.Mirror(side => side.Cylinder(0.18, tiers * 0.9 + 4, Steel, on: (length / 2 - 0.3, 0, tiers * 0.8 - 0.3)).Solid());
            m.Box((length + 1, 0.25, tiers * 1.6 + 1), roof, at: (0, tiers * 0.9 + 4.1, 0.2), turn: (8, 0, 0), bevel: 0.1);
        });

    /// <summary>
    /// The span is measured between the middles of the legs. Gantry passes the road width plus 4,
    /// which puts each leg 2 m outside the road's edge.
    /// </summary>
    private static Model StartGantry(double span, string text) =>
        new(m =>
        {
            const double height = 6.5;
            m.Mirror(leg => leg.Box((0.7, height, 0.7), Steel, on: (span / 2, 0, 0), bevel: 0.12).Solid());
            m.Box((span + 1.2, 1.6, 0.9), Charcoal, at: (0, height + 0.3, 0), bevel: 0.2);
            m.Text(text, 0.9, White, (0, height + 0.3, -0.5));
            m.Text(text, 0.9, White, (0, height + 0.3, 0.5), (0, 180, 0));
            m.Repeat(5, (1.1, 0, 0), (lamp, i) => lamp.Ball(0.3, i % 2 == 0 ? Red : Amber, on: (-2.2, height - 0.95, -0.5)));
        });
}
