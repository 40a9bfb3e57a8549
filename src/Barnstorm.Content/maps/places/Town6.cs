/*
 * Lays out a city map on flat ground, with one avenue along X crossed by two streets at x = -40
 * and 40. Compose places roads, skyline, towers, skywalks, stairs and street furniture in turn,
 * then returns the spawns and pickups as a MapPlan. The upper level works only because the towers,
 * skywalks and flights share the roof height Podium + 0.5 and the same Z rows, -20 and 22. Moving
 * a tower therefore means moving its skywalk, its flight and any pickup on its roof.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A city centre in the afternoon: glass towers stand on podiums round a sunken plaza, a skywalk joins two podium roofs
/// over the avenue, and a tram stop and a bus shelter give cover on the street.
/// </summary>
public sealed class Town6() : MapDesign(MapID.Town6, "Beakford Plaza", MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// Height of the podium block below its 0.5 roof slab, so the surface people walk on is at
    /// Podium + 0.5, or 6.5.
    /// </summary>
    private const double Podium = 6;
    private const double EndLine = 52;

    /// <summary>
    /// Compose picks the towers' glass from here by index, 0 to 3, so shortening the list makes
    /// those lookups throw. The skyline picks from it at random.
    /// </summary>
    private static readonly Paint[] Glazing =
    [
        SkyBlue.Mixed(Silver, 0.4),
        Teal.Mixed(Silver, 0.5),
        Blue.Mixed(Silver, 0.5),
        Amber.Mixed(Silver, 0.6),
    ];

    /// <summary>
    /// The glass shaft starts at 6.5 and ends at 40.5, where the cap begins. The ten floor bands
    /// start at 9.4 and step by 3.4, so the last is at 40, just under the cap. Parapets stand on
    /// the two Z edges and leave the X edges open, which is where the skywalks and flights arrive.
    /// </summary>
    private static readonly Func<Paint, Model> Tower = Model.Family<Paint>(
        (m, glass) =>
            m.Slab((14, Podium, 14), Concrete.Lighter(0.2).With(Surface.Panels), on: 0)
                .Solid()
                .Slab((14.6, 0.5, 14.6), White, on: (0, Podium, 0))
                .Solid()
                .Decal((12, 12), Concrete.With(Surface.Tiles, 3), (0, Podium + 0.52, 0))
                .Slab((9, 34, 9), glass.Glass(0.95).With(Surface.Panels, 3), on: (0, Podium + 0.5, 0))
                .Solid()
                .Repeat(10, (0, 3.4, 0), floor => floor.Slab((9.2, 0.3, 9.2), White, on: (0, Podium + 3.4, 0)))
                .Slab((6, 2, 6), Charcoal, on: (0, Podium + 34.5, 0))
                .Rod((0, Podium + 36.5, 0), (0, Podium + 42, 0), 0.1, Silver, sides: 4)
                .Ball(0.3, Red.Glowing(), (0, Podium + 42, 0), sides: 6)
                .MirrorZ(side => side.Slab((14, 0.9, 0.3), White, on: (0, Podium + 0.5, 7)))
                .Slab((5, 3, 0.2), Pane, on: (0, 0, -7.05))
    );

    /// <summary>
    /// The glass back is on the +Z side, so an unturned shelter opens towards -Z.
    /// </summary>
    private static readonly Model Shelter = new(m =>
        m.Slab((5, 0.15, 2), Silver, on: (0, 2.6, 0))
            .Solid()
            .Slab((5, 2.4, 0.08), Masonwork.ClearGlass, on: (0, 0.2, 0.9))
            .Solid()
            .Mirror(post => post.Slab((0.12, 2.6, 0.12), Silver, on: (2.4, 0, 0.9)))
            .Slab((3.6, 0.5, 0.5), DarkWood, on: (0, 0, 0.5))
            .Slab((1.4, 2, 0.1), Yellow.Glowing(0.3), on: (-1.6, 0.5, 0.85))
    );

    /// <summary>
    /// Windows and stripe are 2.64 wide against a body of 2.6, so they stand 0.02 proud of each
    /// side instead of sharing its surface.
    /// </summary>
    private static readonly Model Tram = new(m =>
        m.Box((2.6, 3, 14), Red.Glossy(0.5), bevel: 0.4, on: (0, 0.4, 0))
            .Solid()
            .Slab((2.64, 1, 12), Pane, on: (0, 1.8, 0))
            .Slab((2.64, 0.3, 14), White, on: (0, 1.4, 0))
            .Rod((0, 3.4, 2), (0, 5, 0), 0.05, Charcoal, sides: 4)
            .MirrorZ(lamp => lamp.Mirror(l => l.Slab((0.4, 0.2, 0.05), Lamplight, (0.8, 1, 7.02))))
            .MirrorZ(bogie =>
                bogie
                    .Slab((2, 0.4, 3), Charcoal, on: (0, 0, 4.5))
                    .Mirror(wheel => wheel.Cylinder(0.32, 0.16, Iron, (1.05, 0.32, 4.5), (0, 0, 90), sides: 10))
            )
    );

    public override (Xyz, Xyz) Postcard => ((40, 30, -56), (-4, 6, 4));

    protected override Mood Mood => Mood.Noon with { Sun = (40, 260), Horizon = 0xD6E8F6, Clouds = 0.3f };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((700, 700), Concrete.With(Surface.Tiles, 4))
            .Enclose((124, 130))
            .Road(12, Asphalt, [(-62, 0), (62, 0)], marked: true)
            .Road(10, Asphalt, [(-40, -64), (-40, 64)], marked: true)
            .Road(10, Asphalt, [(40, -64), (40, 64)], marked: true);
        site.Backdrop.Horizon(
            260,
            26,
            (tower, at) =>
                tower.Slab(
                    (tower.Between(16, 30), tower.Between(30, 90), tower.Between(16, 30)),
                    tower.Pick(Glazing).Fading(White),
                    on: (0, 0, 0)
                )
        );
        // The third value is the index into Glazing. The inner four towers carry the upper level,
        // while the two at x = -54 and 54 get neither skywalk nor stairs.
        foreach (
            var (x, z, glass) in ((double, double, int)[])
                [(-20, -20, 0), (20, -20, 1), (-20, 22, 2), (20, 22, 3), (-54, -26, 1), (54, 26, 0)]
        )
            site.Put(Tower(Glazing[glass]), x, z);
        // A podium roof at x = 20 is 14.6 wide and so begins at 12.7. Ending the skywalks at 13
        // overlaps it by 0.3 and leaves no gap to fall through.
        site.Scenery.Bridge((-13, Podium + 0.5, 22), (13, Podium + 0.5, 22), 3, Concrete.With(Surface.Tiles), Silver)
            .Bridge((-13, Podium + 0.5, -20), (13, Podium + 0.5, -20), 3, Concrete.With(Surface.Tiles), Silver);
        // The two loops give four flights. Each climbs from x = 34, just short of the street's
        // edge at 35, to 27, which is 0.3 inside the roof's outer edge at 27.3.
        foreach (var side in (int[])[-1, 1])
        foreach (var z in (double[])[-20, 22])
        {
            site.Scenery.Flight((side * 34, 0, z), (side * 27, Podium + 0.5, z), 2.6, Concrete);
            site.KeepClear(3, (side * 34, z), (side * 27, z));
        }
        // Both shelters open towards the avenue, so the one on the negative side is turned round.
        // The gateways are turned so that their signs face the team lines at the ends, not the
        // plaza.
        site.Put(Shelter, -30, -7.5, 180)
            .Put(Shelter, 30, 7.5, 0)
            .Put(Tram, 0, -3.5, 90)
            .Put(Gateway("NORTH GATE"), 0, EndLine - 10, 180)
            .Put(Gateway("SOUTH GATE"), 0, -EndLine + 10, 0);
        foreach (var x in (double[])[-52, -28, 28, 52])
            site.Put(StreetLamp, x, 7).Put(StreetLamp, x, -7);
        site.PutAll(Props.Scenery("Traffic Cone"), (-46, -10), (-46, -12))
            .Put(City.Van(Blue), 46, -30, 180)
            .Put(City.Van(White), -46, 34, 0)
            .PutAll(Props.Scenery("Hydrant"), (-33, 8), (33, -8));
        // The grass disc is narrower than the concrete ring but 0.04 taller, so it shows inside
        // the rim.
        foreach (var (x, z) in (Xy[])[(-8, 34), (8, 34), (-8, -32), (8, -32), (-8, 12), (8, -12)])
        {
            site.Scenery.Cylinder(1.6, 0.5, Concrete, sides: 10, on: (x, 0, z))
                .Solid()
                .Cylinder(1.4, 0.54, Grass, sides: 10, on: (x, 0, z));
            site.Put(Wilds.Cherry, x, z);
        }
        site.Backdrop.Decal((18, 10), Grass.Mixed(Lime, 0.3), (0, 0.02, 34))
            .Decal((18, 10), Grass.Mixed(Lime, 0.3), (0, 0.02, -32));

        // Roof pickups sit at x = -14.5 and 14.5, on the strip between the roof edge at 12.7 and
        // the glass at 15.5. The last bonus is in the middle of a skywalk.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (-30, 4),
                (30, -2),
                (-8, 8),
                (12, 8),
                (-40, 30),
                (40, 20),
                (-52, 12),
                (54, 10),
                (0, 30),
                (-34, 44)
            ),
            TeamA = site.Team((0, 0, -EndLine)),
            TeamB = site.Team((0, 0, EndLine, 180)),
            Bonuses = [(-14.5, Podium + 0.5, 22), (14.5, Podium + 0.5, -20), (0, 0, 5), (0, Podium + 0.5, 22)],
            FixedBonuses = [(BonusType.Ammo, (-40, 0, 0)), (BonusType.LootGun, (40, 0, 0))],
            LootBoxes = site.Spots((-30, -40), (30, 40)),
        };
        return plan;
    }

    /// <summary>
    /// The sign is on the -Z face, with the lettering at -3 just in front of the board, whose face
    /// is at -2.95.
    /// </summary>
    private static Model Gateway(string name) =>
        new(m =>
            m.Slab((26, 1, 6), Concrete, on: (0, -0.9, 0))
                .Solid()
                .Room((25, 5, 5), new(Concrete.Lighter(0.2).With(Surface.Panels), Charcoal), ("D######D", "#", "D######D", "#"))
                .Slab((26, 0.6, 6), Charcoal, on: (0, 5, 0))
                .Solid()
                .Box((10, 1.2, 0.3), Charcoal, (0, 3.9, -2.8))
                .Text(name, 0.7, Amber, (0, 3.9, -3))
        );
}
