/*
 * Fills the finished villa with party furniture and lights. The constructor passes finished: true
 * to the Villa base class, and the Dress hook adds seats, tables, a stage, bunting and lamps at
 * fixed positions that have to agree with the house the base class builds.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The finished villa on party night: lanterns over the terrace, loungers by the lit pool, and a band stage on the court.</summary>
public sealed class BigHouseFull()
    : Villa(MapID.BigHouseFull, "Villa Party Night", MapUse.Fighting | MapUse.Building, finished: true)
{
    private static readonly Model Lounger = new(m =>
        m.Slab((0.8, 0.3, 2), White, on: (0, 0.2, 0))
            .Solid()
            .Slab((0.8, 0.1, 0.9), Coral.With(Surface.Cloth), (0, 0.7, 0.9), (-40, 0, 0))
    );

    private static readonly Model Parasol = new(m =>
        m.Cylinder(0.05, 2.4, White, sides: 5, on: 0)
            .Solid()
            .Cone(1.6, 0.6, Coral.With(Surface.Stripes), sides: 8, on: (0, 2.2, 0))
    );

    protected override Mood Mood => Mood.Night with { Ambient = 0x7D7AB0, Bounce = 0x6A6080, Clouds = 0.15f };

    protected override void Dress(Site site)
    {
        // The loungers stand in two pairs on either side of x = 12, with the middle left open.
        // Each parasol is 2 to the side of its lounger and 1 behind.
        foreach (var x in (double[])[4, 8, 16, 20])
            site.Put(Lounger, x, -21.5).Put(Parasol, x + 2, -22.5);
        site.Put(Indoors.Sofa(Teal), 10, 2, 0)
            .Put(Indoors.Sofa(Teal), 18, 2, 0)
            .Put(Props.Scenery("Television"), 14, 9, 180)
            .Put(Props.Scenery("Potted Plant"), 3, -2)
            .Put(Props.Scenery("Potted Plant"), 25, -2)
            .Put(Props.Scenery("Balloons"), -2, -20)
            .Put(Props.Scenery("Beach Ball"), 8, -14)
            .Put(Street.Stall(Purple), -24, 20, 180)
            .PutAll(Props.Scenery("Round Table"), (-34, -8), (-30, 12), (30, 28));
        // The cake is placed at y = 1 because that is the table's height.
        site.Scenery.Table((6, 1, 1.6), White.With(Surface.Cloth), Chrome, (-29, 0, -22))
            .Place(Props.Scenery("Cake"), (-29, 1, -22))
            .Deck((10, 5), (-22, 1, 34), Planks.Darker(0.2), Iron)
            .Bunting((-2, 4, -22), (26, 4, -22))
            .Bunting((-2, 4, -6), (26, 4, -6));
        // Pick is called inside the loop, so each lamp draws its own colour from the three. The
        // lamp at (-22, 34) hangs over the stage deck.
        foreach (var (x, z) in (Xy[])[(0, -22), (12, -22), (24, -22), (-22, 34), (-40, 0), (40, 20), (0, 40), (-30, -40)])
            site.Lamp((x, 4, z), 12, site.Scenery.Pick(0xFFC0E0u, 0xA0E0FFu, 0xFFE0A0u), 1.2);
        site.Lamp((HouseMiddle, 1.2, -14), 12, 0x60D0FF, 1.4);
    }

    /// <summary>
    /// Used for the low blue lamp alone. The loungers and bunting are centred on the same 12
    /// through their own numbers, so changing this does not move them.
    /// </summary>
    private const double HouseMiddle = 12;
}
