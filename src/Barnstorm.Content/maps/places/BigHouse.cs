/*
 * Fills the unfinished version of the villa with building-site clutter. The Villa base class is
 * told finished: false through the constructor, and this class supplies the mood and the Dress
 * hook. Dress places the shared scaffold, mixer and pallet models by ground position, then builds
 * the crane straight into the scenery because it is used just once.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The villa while it is still being built: bare block walls, an empty pool, scaffolding, pallets and a crane.</summary>
public sealed class BigHouse() : Villa(MapID.BigHouse, "Villa Under Way", MapUse.Building, finished: false)
{
    /// <summary>
    /// Each level repeats 2.5 higher, so the boards' tops come at 2.5, 5 and 7.5, just under the
    /// post tops at 7.6. The orange rail is 1 above the underside of its boards, and each brace
    /// crosses one 2.4 wide bay.
    /// </summary>
    private static readonly Model Scaffold = new(m =>
        m.Repeat(4, (2.4, 0, 0), bay => bay.Mirror(side => side.Rod((-3.6, 0, 0.6), (-3.6, 7.6, 0.6), 0.05, Steel, sides: 4)))
            .Repeat(
                3,
                (0, 2.5, 0),
                level =>
                    level
                        .Slab((9.6, 0.1, 1.2), Planks, on: (0, 2.4, 0))
                        .Solid()
                        .Rod((-4.8, 3.4, -0.6), (4.8, 3.4, -0.6), 0.04, Orange, sides: 4)
            )
            .Repeat(3, (2.4, 0, 0), brace => brace.Rod((-3.6, 0, -0.6), (-1.2, 7.5, -0.6), 0.04, Steel, sides: 4))
    );

    private static readonly Model Mixer = new(m =>
        m.Slab((1.4, 0.5, 2.2), Orange, on: (0, 0.4, 0))
            .Solid()
            .Lathe(
                [(0.1, 0), (0.8, 0.3), (0.9, 1), (0.5, 1.6), (0.3, 1.7)],
                Orange.Glossy(0.4),
                (0, 1, 0.2),
                (-30, 0, 0),
                sides: 12
            )
            .Mirror(wheel => wheel.Cylinder(0.35, 0.2, Rubber, (0.8, 0.35, -0.6), (0, 0, 90), sides: 8))
    );

    /// <summary>
    /// Brick layers start at 0.15, the top of the pallet board. They are 0.28 high on a step of
    /// 0.3, and 0.55 deep on a step of 0.6, so thin gaps show between the blocks.
    /// </summary>
    private static readonly Model Pallet = new(m =>
        m.Slab((1.2, 0.15, 1.2), PaleWood, on: 0)
            .Repeat(
                3,
                (0, 0.3, 0),
                layer =>
                    layer.Repeat(
                        2,
                        (0, 0, 0.6),
                        row => row.Box((1.15, 0.28, 0.55), Bricks.Plain().Mixed(Rust, 0.3), bevel: 0.03, on: (0, 0.15, -0.3))
                    )
            )
            .Solid()
    );

    protected override Mood Mood => Mood.Noon with { Sun = (54, 140), Clouds = 0.3f };

    protected override void Dress(Site site)
    {
        site.Put(Scaffold, 14, -3.4)
            .Put(Scaffold, 30, 4, 90)
            .Put(Mixer, -20, -8, 30)
            .PutAll(Pallet, (-14, -10), (-16, -11), (-15, -13), (36, -16), (38, -17))
            .PutAll(Props.Scenery("Traffic Cone"), (-38, -30), (-42, -30), (-8, -20))
            .Put(City.Van(Yellow), -44, -20, 10)
            .PutAll(Drum(Orange), (40, 38), (41, 39));
        // Twelve mast sections of 2.5 reach 30, the height of the jib, so a change in their number
        // must move the jib, counterweight and cable too. The jib runs from x = -5 to 21 around
        // the mast, and the cable hangs from 30 down to 14, clear of players' heads.
        site.Scenery.At(
            (-44, 0, 40),
            crane =>
                crane
                    .Box((3, 1, 3), Concrete, on: 0)
                    .Solid()
                    .Repeat(12, (0, 2.5, 0), mast => mast.Box((1.4, 2.5, 1.4), Yellow.With(Surface.Stripes), bevel: 0.05, on: 0))
                    .Slab((26, 1, 1), Yellow, on: (8, 30, 0))
                    .Slab((3, 2, 2.4), Charcoal, on: (-4, 29, 0))
                    .Rod((16, 30, 0), (16, 14, 0), 0.05, Iron, sides: 4)
        );
        // This repeats the crane's centre and must move with it.
        site.KeepClear(4, (-44, 40)).Put(Sign("SITE OFFICE", Yellow, Charcoal), -30, -44, 0);
    }
}
