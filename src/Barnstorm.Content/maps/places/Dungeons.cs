/*
 * Builds a night arena, largely symmetrical under a half turn, from reusable models and plain
 * coordinates. The static fields hold the paints and models, and Compose places them: ground,
 * crypts, roads and lamps first, then walls and bridges, then hazards and traps, then the plan of
 * spawns and pickups, and last the random scatter. Diagonal and Nave each draw one copy of a
 * repeated part, and Around turns the copies about the centre. Gallery and Dais are shared by
 * stairs, floors and pickups, so those heights move together. Build runs the base build and then
 * adds a monster haunt.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A ruined abbey by night: a rotunda round the king's tomb, a roofless nave to either side, a crypt at each end and graves between.</summary>
public sealed class Dungeons() : MapDesign(MapID.Dungeons, "Crypt of the Old King", MapUse.Fighting)
{
    /// <summary>
    /// Height of the crypt roofs and of the nave decks. The stairs in Crypt and Nave climb to it
    /// and all four Bonuses rest on it, so a change here carries through.
    /// </summary>
    private const double Gallery = 4.4;
    /// <summary>
    /// Height of the platform in the middle. The bridges end at it, and the tomb, the fixed bonuses
    /// and the haunt take their height from it.
    /// </summary>
    private const double Dais = 1;

    private static readonly Paint Ashlar = Masonry.Mixed(Lilac, 0.22);
    private static readonly Paint Flagstones = Cobbles.Mixed(Slate, 0.3);
    private static readonly Paint Moss = Grass.Mixed(Teal, 0.45).Darker(0.25);
    private static readonly WallStyle Abbey = new(Ashlar, Silver, 0.9);

    /// <summary>
    /// The bowl stands at 1.9 and is 0.35 tall, so the flame starts at its rim, 2.25.
    /// </summary>
    private static readonly Model Torch = new(m =>
        m.Cylinder(0.35, 0.3, Iron, top: 0.1, sides: 5, on: 0)
            .Cylinder(0.08, 2, Iron, sides: 5, on: 0)
            .Cylinder(0.14, 0.35, Iron, top: 0.42, sides: 6, on: (0, 1.9, 0))
            .Lathe([(0.25, 0), (0.36, 0.25), (0, 1)], Flame, (0, 2.25, 0), sides: 5)
    );

    /// <summary>
    /// The tapered outline is 1.5 wide at the shoulders, while the Blocker is a plain box 1.3 wide
    /// with the same height and length, so the blocking shape is simpler than the visible one.
    /// </summary>
    private static readonly Model Coffin = new(m =>
        m.Plan([(-0.45, -1.3), (0.45, -1.3), (0.75, 0.6), (0.45, 1.3), (-0.45, 1.3), (-0.75, 0.6)], 1.05, Stone, bevel: 0.1)
            .Blocker((1.3, 1.05, 2.6), on: 0)
            .Ball((0.26, 0.1, 0.36), Gold, (0, 1.05, 0.4), sides: 6)
    );

    /// <summary>
    /// Compose hands this array to Strew as one pool, so a new entry adds variety without changing
    /// the number asked for there.
    /// </summary>
    private static readonly Model[] Graves =
    [
        new(m =>
            m.Extrude(Outlines.Archway(1.1, 1.6), 0.3, Silver.With(Surface.Stone), (0, -0.1, 0), (6, 0, 4))
                .Blocker((1.1, 1.4, 0.4), on: 0)
                .Dome((0.6, 0.2, 1), Dirt.Darker(0.3), (0, 0, -1.2), sides: 6)
        ),
        new(m => m.Slab((1.1, 0.8, 1.1), Stone, on: 0).Solid().Ball((0.45, 0.62, 0.45), Silver, (0, 1.3, 0), sides: 6)),
    ];

    /// <summary>The king's skull, crowned, over his tomb.</summary>
    private static readonly Model King = new(m =>
        m.Cylinder(1.5, 6.5, Ashlar, top: 1, sides: 8, on: 0)
            .Solid()
            .Ball((2.6, 2.4, 2.8), Bone.Glowing(0.25), (0, 8.4, 0), sides: 12)
            .Solid()
            .Rod((0, 8, -2.2), (0, 7.3, -5.6), 1.1, Amber.Glowing(0.2), end: 0, sides: 4)
            .Rod((0, 7, -1.8), (0, 6.1, -4.2), 0.7, Amber, end: 0, sides: 4)
            .Mirror(side =>
                side.Ball(0.85, Black, (1.25, 9, -1.75), sides: 8).Ball(0.36, Lime.Glowing(), (1.45, 9.05, -2.35), sides: 6)
            )
            .Pipe(1.7, 0.9, 0.2, Gold.Glowing(0.3), (0, 10.7, 0), sides: 8)
            .Around(8, point => point.Cone(0.45, 1.4, Gold.Glowing(0.3), sides: 4, on: (0, 11.1, 1.55)))
    );

    /// <summary>
    /// Takes a team paint and gives that team's crypt. The front faces -Z, where the glowing team
    /// disc hangs, so Compose turns the crypt at z = -37 by 180 degrees to make both look at the
    /// centre. The outer stairs end at x = 11.7, which is half the 23.4 width of the roof slab;
    /// resize one and the other must follow.
    /// </summary>
    private static readonly Func<Paint, Model> Crypt = Model.Family<Paint>(
        (m, team) =>
            m.Decal((22, 12), Flagstones, (0, 0.07, 0))
                .Room((22, Gallery, 12), Abbey, ("A#W#A", "WA", "#", "AW"))
                .Slab((23.4, 0.3, 13.4), Ashlar.Darker(0.15), on: (0, Gallery - 0.26, 0))
                .Solid()
                .Gable((9, 3, 13), Shingles.Mixed(team, 0.3), on: (0, Gallery, 0))
                .Solid()
                .Cylinder(0.8, 0.2, team.Glowing(), (0, Gallery + 1.2, -6.5), (90, 0, 0), sides: 8)
                .Slab((6, Gallery - 0.3, 1.2), Ashlar, on: (0, 0, -3.4))
                .Solid()
                .Mirror(side =>
                    side.Flight((19, 0, 4), (11.7, Gallery, 4), 2.4, Ashlar)
                        .Place(Coffin, (8.6, 0, 3.8))
                        .Place(Torch, (3.8, 0, -3.4))
                        .Place(Torch, (5.6, 0, -7.2))
                        .Taper((1.2, 3.4, 1.2), (0, 0), Silver, on: (11, Gallery, -6))
                        .Solid()
                )
    );

    public override (Xyz, Xyz) Postcard => ((17, 14, -27), (-2, 5, 0));

    protected override Mood Mood =>
        Mood.Night with
        {
            Sun = (50, 330),
            SunColor = 0xBCCDF5,
            SunIntensity = 1,
            Zenith = 0x120C2E,
            Horizon = 0x3C3570,
            Ambient = 0x9090C0,
            Bounce = 0x6A5C78,
            Fog = 0.006f,
        };

    public override void Build()
    {
        base.Build();
        // The haunt sits on the dais, and its radius of 3.5 is less than the platform's 4.2. The
        // four ground points lie on the diagonals, 36.8 from the centre, just short of the
        // mausoleum doorways at 39.
        Monsters.AddScarecrowHaunt(new(0, (float)Dais, 0), radius: 3.5f, (26, 0, 26), (-26, 0, 26), (26, 0, -26), (-26, 0, -26));
    }

    protected override MapPlan Compose(Site site)
    {
        // The KeepClear circles cover built places: 17 round the rotunda of radius 13, 10 at the
        // far end of each nave, and 6 near the feet of the crypt stairs. Those feet are at x = ±19
        // and z = ±(37 + 4) = ±41, so moving a crypt means moving its circles.
        site.Flat((500, 500), Moss)
            .Enclose((96, 96))
            .Put(Crypt(TeamColours.B), 0, 37)
            .Put(Crypt(TeamColours.A), 0, -37, 180)
            .Road(5, Flagstones, [(0, -31), (0, 31)])
            .Road(3, Flagstones, Outlines.Arc(default, 26, 0, 360, 12))
            .KeepClear(17, (0, 0))
            .KeepClear(10, (-44, 0), (44, 0))
            .KeepClear(6, (-20, 41), (20, 41))
            .KeepClear(6, (-20, -41), (20, -41))
            .Lamp((0, 3, 0), 15, 0x8CFF70, 1.2)
            .Lamp((0, 3, 37), 13, 0xFFB060, 1.5)
            .Lamp((0, 3, -37), 13, 0xFFB060, 1.5)
            .Lamp((32, 3, 0), 12, 0xFFB060, 1.5)
            .Lamp((-32, 3, 0), 12, 0xFFB060, 1.5);
        // The floor has eight sides of 45 degrees each, and the turn is half of that. The dais
        // gets the same turn, which keeps the edges of the two octagons parallel.
        site.Backdrop.Mountains(150, 70, Navy.Fading(Slate), 14)
            .Cylinder(14, 0.1, Flagstones, turn: (0, 22.5, 0), sides: 8, on: 0)
            .Solid();
        // The outer ring is eight blank panels. The inner one lists eight patterns in which each
        // equals the one four places on, so the rotunda looks the same after a half turn. The
        // bridges lie on the axes, and Diagonal is turned by 45 degrees to fall between them.
        site.Scenery.Rotunda(46, 6, Abbey with { Face = Ashlar.Darker(0.25), Thickness = 1.4 }, [.. Enumerable.Repeat("#", 8)])
            .Rotunda(13, 6.5, Abbey, "A", "WAW", "A", "_A_", "A", "WAW", "A", "_A_")
            .Pipe(8, 0.4, 0.5, Silver, (0, 0.2, 0), sides: 16)
            .Solid()
            .Cylinder(4.2, Dais, Ashlar, turn: (0, 22.5, 0), sides: 8, on: 0)
            .Solid()
            .Place(King, (0, Dais, 0), (0, 340, 0))
            .Around(4, side => side.Bridge((0, 0.1, 10.6), (0, Dais, 3.8), 2.8, Flagstones, Iron))
            .Around(4, quarter => quarter.At(0, (0, 45, 0), Diagonal))
            .Around(2, Nave);
        // Each pad spans 3.0 to 5.6 on both axes. Its inner corner is 4.24 from the centre, just
        // off the dais of 4.2, its outer corner is 7.92, just within the silver ring of 8, and the
        // bridges reach only 1.4 to either side of their axis.
        foreach (var at in (Xy[])[(1, 1), (1, -1), (-1, 1), (-1, -1)])
        {
            // The cleared spot belongs to the mausoleum, not the hazard: Diagonal puts it 41 out
            // at 45 degrees, and 41 × 0.707 is about 29 on each axis.
            site.Hazard((2.6, 0.4, 2.6), (at.X * 4.3, 0.1, at.Y * 4.3), damage: 10).KeepClear(5, (at.X * 29, at.Y * 29));
        }
        site.Decoration.Each<Xyz>([(8, 0, 22), (-21, 0, 13), (23, 0, -14), (-9, 0, -23)], (m, at) => m.Place(Torch, at));
        // Both axes hang over the main road, between the rotunda wall at 13 and the crypt fronts
        // at 31.
        site.With(root => WorldTraps.SwingingAxe(root, (0, 0, 19.5), 0, 35))
            .With(root => WorldTraps.SwingingAxe(root, (0, 0, -19.5), 0, 35))
            .With(root => WorldCuriosities.WatchingEye(root, (25.5, 0, -25.5)))
            .With(root => WorldTraps.CageTrap(root, (25, 0, 25), 45))
            .With(root =>
                WorldTraps.Ambush(
                    root,
                    (-26, 0, -26),
                    4,
                    ["ZombieRooster", "Hatchling"],
                    (-19, 0, -27),
                    (-27, 0, -19),
                    (-31, 0, -23)
                )
            );
        // A radius of 7.7 fits inside the silver ring and a height of 0.22 stays below the dais,
        // so the glow shows only in the moat between them.
        site.Backdrop.Cylinder(7.7, 0.22, Lime.Glowing(0.8).With(Surface.Spots, 1.5), sides: 16, on: 0);

        // The hollow and its cleared circle use the same point, so move them together.
        site.With(root => WorldSecrets.OwlHollow(root, site.On(-28, 22), 135)).KeepClear(7, (-28, 22));
        // The plan is made before the scatter below, so the Spots, Team and KeepClear calls have
        // all run by the time Strew chooses places. The fixed bonuses at 2.7 stand between the
        // tomb's foot, 1.5, and the dais edge, 4.2.
        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (9, 26),
                (-10, 25),
                (19, 19),
                (-20, 17),
                (36, 13),
                (-37, 12),
                (20, 3),
                (40, -3),
                (19, 34),
                (-18, 35)
            ),
            TeamA = site.Team((0, 0, -38)),
            TeamB = site.Team((0, 0, 38, 180)),
            Bonuses = [(42, Gallery, 0), (-42, Gallery, 0), (8, Gallery, 37), (-8, Gallery, -37)],
            FixedBonuses = [(BonusType.Ammo, (0, Dais, 2.7)), (BonusType.LootGun, (0, Dais, -2.7))],
            LootBoxes = site.Spots((41, 3), (-41, -3)),
            AllowsVehicles = false,
        };
        // Graves and dead trees stay under 43 from the centre, inside the ring wall of 46, while
        // pines start beyond 55, outside it.
        site.Strew(44, Graves, (90, 90), where: at => at.Length() < 43)
            .Strew(9, [Props.Scenery("Dead Tree")], (90, 90), where: at => at.Length() < 43, scale: 1.7)
            .Strew(50, [Wilds.Pine], (170, 170), where: at => at.Length() > 55, scale: 2)
            .Strew(160, [Wilds.Tuft(Teal), Wilds.Tuft(Forest), Wilds.Flower(Cyan.Glowing()), Wilds.Pebbles(Stone)], (88, 88));
        return plan;
    }

    /// <summary>A torch inside the rotunda, a rib of its fallen dome, and a mausoleum out among the graves.</summary>
    private static void Diagonal(Model quarter) =>
        quarter
            .Place(Torch, (2.6, 0, 11))
            .Tube([(0, 6.2, 13), (0, 11, 11.6), (0, 15, 7.5), (0, 16.6, 3)], 0.6, Ashlar, end: 0.35, smooth: 1, sides: 4)
            .Slab((5, 3.4, 4), Ashlar, on: (0, 0, 41))
            .Solid()
            .Gable((6, 2, 5), Shingles, on: (0, 3.4, 41))
            .Solid()
            .Extrude(Outlines.Archway(1.8, 2.7), 0.2, Purple.Fading(Black).Glowing(0.7), (0, 0, 39))
            .Mirror(side => side.Place(Torch, (2, 0, 38.2)));

    /// <summary>
    /// Draws the nave on the +X side, and MirrorZ supplies the opposite wall and stair. The deck's
    /// inner edge is 41.7 - 3.7 = 38, where the stairs arrive. The railing stops at z = ±4 because
    /// the stairs begin at 5.3 - 1.1 = 4.2, so a longer railing would block them. The rose is
    /// tipped by 90 degrees to face along the nave, and its discs are 2 deep against a wall of 1.8,
    /// so they are not buried in it.
    /// </summary>
    private static void Nave(Model nave) =>
        nave.Decal((32, 14), Flagstones.Mixed(Rust, 0.15), (29, 0.08, 0))
            .MirrorZ(side =>
                side.Wall((15, 0, 7), (30, 0, 7), 5.4, Abbey, "_WA")
                    .Wall((30, 0, 7), (45, 0, 7), 8, Abbey, "AW#")
                    .Flight((31, 0, 5.3), (38, Gallery, 5.3), 2.2, Ashlar)
                    .Place(Torch, (29, 0, 5.6))
            )
            .Deck((7.4, 13), (41.7, Gallery, 0), Flagstones, Ashlar)
            .Railing((38.2, Gallery, -4), (38.2, Gallery, 4), Iron)
            .Extrude([(-7.4, 0), (7.4, 0), (7.4, 9), (0, 16), (-7.4, 9)], 1.8, Ashlar, (46, 0, 0), (0, 90, 0))
            .Solid()
            .At(
                (46, 9.4, 0),
                (0, 0, 90),
                rose =>
                    rose.Around(
                            8,
                            (petal, i) => petal.Cylinder(0.8, 2, (i % 2 == 0 ? Magenta : Cyan).Glowing(), (0, 0, 2), sides: 6)
                        )
                        .Cylinder(1.1, 2.04, Amber.Glowing(), sides: 8)
            )
            .Place(Coffin, (23, 0, -2.6), (0, 80, 0))
            .Place(Coffin, (33, 0, 1), (0, 10, 0))
            .Cylinder(0.8, 2.6, Ashlar, sides: 8, on: (17.5, 0, 0))
            .Solid()
            .Rod((25, 0.7, 1.5), (27.5, 0.7, 4), 0.75, Ashlar, sides: 8)
            .Solid();
}
