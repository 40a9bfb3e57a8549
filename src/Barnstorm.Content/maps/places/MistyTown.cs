/*
 * Builds the foggy village map out of shared building models, a wave plan and a single Compose
 * pass. Compose lays the ground and roads, puts buildings, props and lamps on them, marks
 * clearings, and scatters trees and meadow last. It reads Waves as well, so the spawn and siren
 * points of the plan also decide which ground is kept clear. Wood links the two sides: it is the
 * centre of the zone in the wave plan and the place of the mast in the scenery.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A mountain village lost in the morning fog: one cobbled street of tall houses between the filling station and the
/// church, and beyond the last garden the pine wood with the siren mast, where the tall one lurks.
/// </summary>
public sealed class MistyTown() : WavesMap(MapID.MistyTown, "Misty Hollow", 0)
{
    /// <summary>
    /// Moving this shifts the zone, the end of the dirt track, the ground patch, the siren mast and
    /// its red lamp together. The siren points and the tree filter in Compose are separate numbers
    /// and have to be moved by hand.
    /// </summary>
    private static readonly Xyz Wood = (42, 0, 34);

    /// <summary>
    /// The wall colour is the only input: the shutters are derived from it, 0.4 darker, so a new
    /// house needs just one paint.
    /// </summary>
    private static readonly Func<Paint, Model> Townhouse = Model.Family<Paint>(
        (m, walls) =>
            m.Place(
                Houses.House(
                    (10, 9),
                    2,
                    new(walls.With(Surface.Planks), White) { Shutters = walls.Darker(0.4) },
                    Shingles.Mixed(Slate, 0.3)
                )
            )
    );

    /// <summary>
    /// Heights chain upwards: the walls end at 7 where the gable starts, the tower ends at 16 where
    /// the spire starts, and the spire's 8 units end at 24 where the gold cross starts. Change one
    /// and those above it must follow. The white disc is thicker than the gold one (0.25 against
    /// 0.2) but narrower, so it shows in front and leaves a gold rim 0.2 wide.
    /// </summary>
    private static readonly Model Church = new(m =>
    {
        var style = new WallStyle(Stone.Mixed(Cream, 0.3).With(Surface.Blocks, 1.4), Slate, 0.6);
        m.Decal((14, 22), Planks.Darker(0.2), (0, 0.05, 0))
            .Room((14, 7, 22), style, ("#A#", "#W#W#", "###", "#W#W#"))
            .GableRoof((14, 22), 6, style, Slate.With(Surface.Shingles), (0, 7, 0))
            .Box((5, 16, 5), Stone.Mixed(Cream, 0.3).With(Surface.Blocks, 1.4), on: (0, 0, 13.5))
            .Solid()
            .Taper((5.6, 8, 5.6), (0, 0), Slate.With(Surface.Shingles), on: (0, 16, 13.5))
            .Solid()
            .Cylinder(1.2, 0.2, Gold, (0, 14.2, 10.95), (90, 0, 0))
            .Cylinder(1, 0.25, White, (0, 14.2, 10.95), (90, 0, 0))
            .Rod((0, 24, 13.5), (0, 25.6, 13.5), 0.08, Gold, sides: 6)
            .Slab((0.9, 0.12, 0.12), Gold, (0, 25.1, 13.5))
            .Each<Xyz>(
                [(-3, 0.1, 4), (3, 0.1, 4), (-3, 0.1, 0), (3, 0.1, 0), (-3, 0.1, -4), (3, 0.1, -4)],
                (pew, at) => pew.Box((4, 0.5, 0.8), DarkWood, on: at).Solid()
            );
    });

    /// <summary>
    /// The posts are 5 high because the canopy rests at 5. The lettering at z -4.05 and the panes
    /// at -0.32 lie just outside the faces at -4 and -0.3, otherwise they would be buried in them.
    /// </summary>
    private static readonly Model FillingStation = new(m =>
        m.Corners(post => post.Slab((0.4, 5, 0.4), White, on: (6, 0, 3.5)).Solid())
            .Box((13, 0.6, 8), Red.Glossy(), on: (0, 5, 0))
            .Solid()
            .Text("FUEL", 0.5, White, (0, 5.3, -4.05), sides: 2)
            .Each<Xyz>(
                [(-3, 0, 0), (3, 0, 0)],
                (pump, at) =>
                    pump.Box((0.8, 1.7, 0.6), Yellow, on: at, bevel: 0.08)
                        .Solid()
                        .Slab((0.5, 0.3, 0.05), Pane, at + (0, 1.2, -0.32))
            )
            .Slab((13.4, 0.2, 8.4), Concrete, on: (0, 0, 0))
    );

    public override (Xyz, Xyz) Postcard => ((-26, 14, -60), (4, 4, 0));

    protected override Mood Mood =>
        Mood.Morning with
        {
            Sun = (30, 110),
            SunColor = 0xE8E4D8,
            SunIntensity = 0.85f,
            Zenith = 0x7F98B4,
            Horizon = 0xC7D0D6,
            CloudColor = 0xE4E8EC,
            Clouds = 0.6f,
            Ambient = 0xA4AEBC,
            Bounce = 0x8A8C84,
            Fog = 0.024f,
        };

    internal override WavesPlan Waves =>
        new()
        {
            Spawns =
            [
                (-56, 0, -56),
                (0, 0, -60),
                (40, 0, -56),
                (58, 0, -20),
                (58, 0, 10),
                (56, 0, 56),
                (10, 0, 60),
                (-30, 0, 58),
                (-58, 0, 30),
                (-58, 0, 0),
                (-56, 0, -28),
                (56, 0, -44),
                (-46, 0, 58),
                (20, 0, -58),
            ],
            Zone = Wood,
            ZoneRadius = 11,
            SirenPoints = [(52, 0, 48), (56, 0, 26), (34, 0, 52)],
        };

    protected override MapPlan Compose(Site site)
    {
        site.Flat((700, 700), Grass.Mixed(Slate, 0.2))
            .Enclose((124, 124))
            .Road(8, Cobbles.Mixed(Slate, 0.3), [(0, -62), (0, 36)])
            .Road(7, Asphalt, [(-62, -36), (0, -36), (62, -30)], marked: true)
            .Road(4, Dirt.Mixed(Slate, 0.2), [(0, 10), (24, 18), (Wood.X, Wood.Z)]);
        site.Backdrop.Decal((24, 22), Dirt.Mixed(Slate, 0.3), (Wood.X, 0.02, Wood.Z)).Mountains(240, 90, Stone.Mixed(Snow, 0.3));
        site.Put(Church, 0, 44)
            .Put(FillingStation, -36, -46)
            .Put(WavesScenery.SirenMast, Wood.X, Wood.Z, 200)
            .Put(Townhouse(Teal), -14, -18, 90)
            .Put(Townhouse(Coral), -14, 0, 90)
            .Put(Townhouse(Amber), -14, 18, 90)
            .Put(Townhouse(Lilac), 14, -18, 270)
            .Put(Townhouse(Mint), 14, 0, 270)
            .Put(Townhouse(SkyBlue.Darker(0.2)), 14, 20, 270)
            .Put(City.Van(Forest), -6, -24, 5)
            .Put(City.Van(Red), -28, -40, 90)
            .Put(Street.Wagon, 6, 30, 160)
            .PutAll(StreetLamp, (-5, -30), (5, -10), (-5, 10), (5, 28), (-20, -32), (20, -32))
            .PutAll(Street.Bench, (6, 40), (-6, 40))
            .Fence(White, (-22, -28), (-34, -28), (-34, 28), (-22, 28))
            .Fence(White, (22, -28), (30, -28), (30, 8))
            .Lamp((0, 5, 38), 14, 0xFFD9A0, 0.9)
            .Lamp((-36, 4.6, -46), 14, 0xFFF0D0, 1.1)
            .Lamp((Wood.X, 13, Wood.Z), 18, 0xFF5050, 1.2);

        // Taken from the plan itself, so a point added to Waves gets its clearing without a change
        // here. Only X and Z are used; the height is dropped.
        foreach (var point in Waves.Spawns.Concat(Waves.SirenPoints))
            site.KeepClear(3, (point.X, point.Z));
        var plan = new MapPlan
        {
            Spawns = site.Spots(
                (0, -28),
                (0, -16),
                (0, -4),
                (0, 8),
                (0, 20),
                (-4, 28),
                (4, -22),
                (-3, 14),
                (3, 2),
                (-3, -10),
                (-26, -10),
                (-26, 12),
                (24, -4),
                (24, 26),
                (-26, -20),
                (-26, 22),
                (24, -16),
                (4, -34),
                (-4, -34),
                (24, 6)
            ),
            TeamA = site.Team((0, 0, -54)),
            TeamB = site.Team((-10, 0, 30, 180)),
            Bonuses = [(-26, 0, 0), (24, 0, 12), (0, 0, 30), (-40, 0, -30)],
            FixedBonuses = [(BonusType.Ammo, (4, 0, -28)), (BonusType.HP, (-30, 0, -46)), (BonusType.Armor, (20, 0, 40))],
            LootBoxes = site.Spots((-24, -30), (28, -12)),
        };
        // && binds before ||, so a pine may stand east of 28 with positive Z, or anywhere beyond
        // 48 on either side: (30, 5) and (-50, -20) pass, (30, -5) does not. The second, larger
        // scatter starts at 66, outside the 124 wide enclosure, which reaches 62 from the centre.
        site.Strew(70, [Wilds.Pine], (124, 124), where: at => at.X > 28 && at.Z > 0 || Math.Abs(at.X) > 48)
            .Strew(90, [Wilds.Pine], (420, 420), where: at => Math.Abs(at.X) > 66 || Math.Abs(at.Z) > 66, scale: 1.8)
            .Strew(200, Wilds.Meadow, (124, 124));
        return plan;
    }
}
