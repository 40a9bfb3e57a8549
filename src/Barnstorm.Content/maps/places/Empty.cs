/*
 * Lays out an open plot for building: a level concrete floor in four coloured quarters, a crane
 * with a turning jib as landmark, and a wall with ramps along the four edges. Compose places the
 * static Mast and Jib models, adds the floor colours and far view to the backdrop and the edges to
 * the scenery, then returns the spawns, bonuses and loot boxes. Quarters and CraneHeight are
 * values that several of its steps share.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A tiled building plot with a colour for each quarter, a crane to steer by and ramps round its edge.</summary>
public sealed class Empty() : MapDesign(MapID.Empty, "Drawing Board", MapUse.Building)
{
    /// <summary>
    /// Sets the mast's legs and blocker and the point where the jib turns. The lattice does not
    /// follow it: 12 tiers of 3 make 36, so a new height needs a new tier count too.
    /// </summary>
    private const double CraneHeight = 36;

    private static readonly Paint[] Quarters = [SkyBlue, Mint, Peach, Lilac];

    private static readonly Model Mast = new(m =>
        m.Box((9, 1.2, 9), Concrete, on: (0, 0, 0))
            .Solid()
            .Blocker((3.3, CraneHeight, 3.3), on: (0, 0, 0))
            .Corners(leg => leg.Slab((0.4, CraneHeight, 0.4), Yellow, on: (1.5, 0, 1.5)))
            .Repeat(
                12,
                (0, 3, 0),
                tier =>
                    tier.Around(
                        4,
                        side => side.Beam((-1.5, 0, 1.5), (1.5, 3, 1.5), 0.2, Yellow).Slab((3, 0.2, 0.2), Yellow, (0, 3, 1.5))
                    )
            )
    );

    private static readonly Model Jib = new(m =>
        m.Box((4, 3, 4.4), Red, on: (0, 0, 0))
            .Box((4.1, 1.3, 2.6), Pane, (0, 1.9, 1))
            .Taper((2.4, 7, 2.4), (0.3, 0.3), Yellow, on: (0, 3, 0))
            .Box((1.6, 1.2, 46), Yellow, (0, 3.6, 11))
            .Box((3.2, 3.4, 4), Concrete, (0, 2.6, -10.5))
            .Beam((0, 10, 0), (0, 4, 32), 0.14, Charcoal)
            .Beam((0, 10, 0), (0, 4, -11), 0.14, Charcoal)
            .Beam((0, 3, 28), (0, -7, 28), 0.14, Charcoal)
            .Ball((2.2, 2.9, 2.2), Gold, (0, -9.5, 28))
    );

    public override (Xyz, Xyz) Postcard => ((-30, 26, -20), (40, 14, 70));

    protected override Mood Mood => Mood.Noon with { Sun = (52, 20), Clouds = 0.55f, Fog = 0.0012f };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((260, 260), Grey.With(Surface.Concrete))
            .Enclose((258, 258))
            .Put(Mast, 50, 104)
            .Spinning(Jib, (50, CraneHeight, 104), (0, 200, 0), (0, 2, 0));
        // Each tile decal is 94 wide and centred on 48, so it runs from 1 to 95; the white strips
        // fill the 2 left free along the axes, and the small square fills the middle.
        site.Backdrop.Around(
                4,
                (quarter, i) =>
                    quarter
                        .Decal((94, 94), Quarters[i].Mixed(Silver, 0.3).With(Surface.Tiles, 4), (48, 0.03, 48))
                        .Decal((2, 95), White, (0, 0.03, 48.5))
            )
            .Decal((2, 2), White, (0, 0.03, 0))
            .Taper((260, 60, 260), (90, 90), Dirt.Faceted(), (0, -34, 0), (180, 0, 0))
            .Horizon(260, 14, (isle, width) => isle.At((0, isle.Between(-20, 45), 0), default, width / 70, FloatingIsle));
        // Each wall is 256 long and shifted by 1, so it runs from -129 to 127 and meets the next
        // one at the corner without overlap. The index gives it the colour of the quarter with the
        // same number.
        site.Scenery.Around(
            4,
            (side, i) =>
                side.Box((256, 1, 2), Quarters[i].Darker(0.15), on: (-1, 0, 128))
                    .Solid()
                    .Ramp((-60, 0, 116), (-44, 4, 116), 9, Quarters[i].With(Surface.Stripes))
                    .Ramp((-4, 0, 116), (-26, 4, 116), 9, Quarters[i].With(Surface.Stripes))
                    .Repeat(4, (50, 0, 0), lamp => lamp.Place(Clutter.StreetLamp, (-75, 0, 98), scale: 1.5))
        );

        return new()
        {
            Spawns = [.. Spot.Ring(10, 9), .. Spot.Ring(10, 16)],
            TeamA = site.Team((-24, 0, 0, 90)),
            TeamB = site.Team((24, 0, 0, 270)),
            Bonuses = Spot.Ring(4, 100),
            FixedBonuses = [(BonusType.Ammo, (50, 1.2, 100.6))],
            LootBoxes = site.Spots((42, 100), (58, 100)),
        };
    }

    /// <summary>
    /// The half turn points the cone down, and the wider seven-sided disc covers its rim.
    /// </summary>
    private static void FloatingIsle(Model isle) =>
        isle.Cone(12, 14, Dirt.Faceted(), (0, -7, 0), (180, 0, 0), sides: 7)
            .Cylinder(12.4, 1.2, Grass, sides: 7)
            .Scatter(3, (12, 0, 12), tree => tree.Place(Wilds.Oak, scale: 1.6));
}
