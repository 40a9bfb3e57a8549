/*
 * Lays out the manor map once for several seasons. A subclass passes a Weather, which supplies the
 * mood, paints and trees, and implements DressSeason for its own additions. Compose runs in a
 * fixed order: land and roads, buildings, Garden and Pond, DressSeason, the plan, and finally the
 * strewn plants. Buildings that depend on the season are methods taking the Weather, while
 * Greenhouse looks the same in each and is a single shared model.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// An old manor in its grounds: the house in the middle, a hedge garden and a greenhouse to the east, the pond and the boat
/// house to the west, the gate lodge at one end and the stable yard at the other.
/// </summary>
public abstract class ManorGrounds(MapID id, string title, ManorGrounds.Weather weather)
    : MapDesign(id, title, MapUse.Fighting | MapUse.Building)
{
    /// <summary>
    /// The teams start at 50 and the lodge and stables stand at 38, so each building screens its
    /// camp from the manor.
    /// </summary>
    private const double EndLine = 50;
    private const double LodgeLine = 38;

    /// <summary>The season the grounds are seen in.</summary>
    public sealed record Weather(Mood Mood, Paint Ground, Paint Gravel, Paint Leafage, Paint Roof, Model[] Trees, bool Winter);

    /// <summary>
    /// Hides the imported Palette.Stone inside this class: here Stone is a whole wall style, and
    /// Stone.Face is the paint to use for plain shapes.
    /// </summary>
    private static readonly WallStyle Stone = new(Masonry.Mixed(Sandstone, 0.4), Cream) { Shutters = Forest };

    public override (Xyz, Xyz) Postcard => ((34, 18, -52), (-2, 4, 0));

    protected override Mood Mood => weather.Mood;

    protected override MapPlan Compose(Site site)
    {
        site.Land((700, 700), 40, Rise, weather.Ground)
            .Enclose((132, 132))
            .BorderFence(weather.Winter ? Iron : White, (-65, -65), (65, -65), (65, 65), (-65, 65), (-65, -65))
            .Road(6, weather.Gravel, [(0, -64), (0, -20), (-14, -12), (-14, 12), (0, 20), (0, 64)])
            .Road(6, weather.Gravel, [(0, -20), (14, -12), (14, 12), (0, 20)])
            .Road(4, weather.Gravel, [(-14, 0), (-44, 0)])
            .Road(4, weather.Gravel, [(14, 0), (44, 6)]);
        // The quarter turn lays the manor's 20-long side along z. Its corner towers then reach x =
        // 11 on both sides, exactly the inner edge of the two drives, which are 6 wide and centred
        // on x = 14.
        site.Put(Manor(weather), 0, 0, 90)
            .Put(Lodge(weather, weather.Winter ? "MIDWINTER" : "HOLLOWMERE"), 0, -LodgeLine)
            .Put(Stables(weather), 0, LodgeLine, 180)
            .Put(Greenhouse, 42, -22, 90)
            .Put(Gazebo(weather), 42, 28)
            .Put(BoatHouse(weather), -50, 24, 270)
            .Put(Wilds.Boulder(Stone.Face), -30, -40)
            .Put(CrateStack, 24, 44)
            .Put(Street.Wagon, -22, 44, 100)
            .Put(Street.Bench, -30, 12, 90)
            .Put(Street.Bench, 24, -4, 270);
        Garden(site);
        Pond(site);
        // Runs once the shared buildings stand and before anything is strewn, so a season's own
        // pieces are in place by the time trees and tufts are scattered.
        DressSeason(site);

        var plan = new MapPlan
        {
            Spawns = site.SpotsOfBothHalves(
                (-22, -12),
                (22, -12),
                (-8, -24),
                (30, -8),
                (-32, 4),
                (52, 8),
                (-44, -20),
                (34, -40),
                (-14, -50),
                (18, -30)
            ),
            TeamA = site.Team((0, 0, -EndLine)),
            TeamB = site.Team((0, 0, EndLine, 180)),
            Bonuses = [(0, 0, -22), (0, 0, 22), (42, 0, 2), (-36, 0, 0)],
            FixedBonuses = [(BonusType.Ammo, (-14, 0, -16)), (BonusType.LootGun, (14, 0, 16))],
            LootBoxes = site.Spots((30, 22), (-30, -24), (50, -40)),
        };
        // The first call plants the woods beyond the fence at 65. The second needs both |x| over
        // 26 and |z| over 12, which leaves only the four corners of the grounds and keeps trees
        // off the drives and the side roads.
        site.Strew(60, weather.Trees, (320, 320), where: at => Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) > 67, scale: 1.6)
            .Strew(22, weather.Trees, (126, 126), where: at => Math.Abs(at.X) > 26 && Math.Abs(at.Z) > 12)
            .Strew(
                weather.Winter ? 90 : 300,
                weather.Winter ? [Wilds.Pebbles(Snow), Wilds.Tuft(Forest)] : Wilds.Meadow,
                (126, 126)
            );
        site.Backdrop.Hills(280, 50, weather.Ground.Plain());
        return plan;
    }

    /// <summary>What the season adds.</summary>
    protected abstract void DressSeason(Site site);

    private static Model Manor(Weather weather) =>
        new(m =>
            m.Place(Houses.House((20, 12), 2, Stone, weather.Roof, Planks.Darker(0.1)))
                .MirrorZ(wing =>
                    wing.Box((5, 9.4, 5), Stone.Face, on: (0, -0.1, 8.5))
                        .Solid()
                        .Cone(3.8, 4, weather.Roof, sides: 4, on: (0, 9.3, 8.5))
                )
                .Mirror(porch =>
                    porch
                        .Slab((4, 0.3, 2.4), Stone.Face, on: (0, 3.4, -7.2))
                        .Mirror(post => post.Cylinder(0.22, 3.4, Cream, sides: 8, on: (1.7, 0, -8.1)))
                )
        );

    /// <summary>
    /// The floor slab is sunk 0.9 into the ground, leaving a step of 0.1, and the decal lies 0.02
    /// above it to stay visible. Room takes one string per wall, the first and third for the walls
    /// along x. The lettering sits at -4.5, just in front of its board's face at -4.45.
    /// </summary>
    private static Model Lodge(Weather weather, string name) =>
        new(m =>
            m.Slab((22, 1, 9), Masonry, on: (0, -0.9, 0))
                .Solid()
                .Decal((21, 8), Cobbles, (0, 0.12, 0))
                .Room((21, 5, 8), Stone, ("D#####D", "#", "D#####D", "#"))
                .GableRoof((21, 8), 2.6, Stone, weather.Roof, (0, 5, 0))
                .Box((6, 1.2, 0.3), Forest, (0, 3.8, -4.3))
                .Text(name, 0.55, Gold, (0, 3.8, -4.5))
                .Mirror(pier =>
                    pier.Box((1.4, 3.4, 1.4), Stone.Face, on: (12.5, 0, -4))
                        .Solid()
                        .Ball(0.6, Stone.Face, (12.5, 3.9, -4), sides: 8)
                )
        );

    private static Model Stables(Weather weather) =>
        new(m =>
            m.Slab((24, 1, 9), Masonry, on: (0, -0.9, 0))
                .Solid()
                .Decal((23, 8), Hay.Darker(0.2), (0, 0.12, 0))
                .Room((23, 4.6, 8), new(BarnBoards, White), ("D#GG#D", "#", "D####D", "#"))
                .GableRoof((23, 8), 2.4, new(BarnBoards, White), weather.Roof, (0, 4.6, 0))
                .Place(BaleStack, (-3, 0.1, 1.4))
                .Place(Bale, (4, 0.1, 2), (0, 30, 0))
                .Box((2, 2, 0.5), White, on: (0, 7.4, -0.2))
                .Cylinder(0.8, 0.56, Pane, (0, 8.4, -0.4), (90, 0, 0))
        );

    /// <summary>
    /// Everything stands on a plinth 0.6 high, so the bench tops come to 1.6, where the pots begin.
    /// The nested repeats give three benches at z = -4, 0 and 4 with three pots each; the first
    /// bench's pots are at -4.9, -4.0 and -3.1.
    /// </summary>
    private static readonly Model Greenhouse = new(m =>
        m.Slab((8.4, 0.6, 14.4), Bricks, on: 0)
            .Solid()
            .Room((8, 3, 14), new(Masonwork.ClearGlass, White, 0.2), ("D", "####", "D", "####"), (0, 0.6, 0))
            .Gable((8.4, 2, 14.4), Masonwork.ClearGlass, on: (0, 3.6, 0))
            .Repeat(3, (0, 0, 4), bench => bench.Table((1.4, 1, 3), PaleWood, Wood, (-2.6, 0.6, -4)))
            .Repeat(
                3,
                (0, 0, 4),
                pots =>
                    pots.Repeat(
                        3,
                        (0, 0, 0.9),
                        pot =>
                            pot.Cylinder(0.25, 0.3, Rust, sides: 8, on: (-2.6, 1.6, -4.9))
                                .Ball(0.3, Green, (-2.6, 2.05, -4.9), sides: 6)
                    )
            )
    );

    /// <summary>
    /// Heights stack up: the floor ends at 0.4, the posts at 3.4 where the roof begins, and the
    /// roof at 5.6, just under the gold ball.
    /// </summary>
    private static Model Gazebo(Weather weather) =>
        new(m =>
            m.Cylinder(4.4, 0.4, Stone.Face, sides: 8, on: 0)
                .Solid()
                .Around(8, post => post.Cylinder(0.18, 3, White, sides: 6, on: (0, 0.4, 4)))
                .Cone(5, 2.2, weather.Roof, sides: 8, on: (0, 3.4, 0))
                .Solid()
                .Ball(0.3, Gold, (0, 5.8, 0), sides: 6)
        );

    /// <summary>
    /// The ramp ends at z = -4 and height 0.6, the edge and level of the deck, so changing the deck
    /// means changing the ramp.
    /// </summary>
    private static Model BoatHouse(Weather weather) =>
        new(m =>
            m.Deck((10, 8), (0, 0.6, 0), Planks, DarkWood)
                .Room((8, 3.4, 6), new(Planks.Darker(0.1), Cream), ("D", "##", "GG", "##"), (0, 0.6, 0))
                .GableRoof((8, 6), 2, new(Planks, Cream), weather.Roof, (0, 4, 0))
                .Ramp((0, 0, -7), (0, 0.6, -4), 2, Planks)
        );

    private void Garden(Site site)
    {
        var hedge = weather.Leafage;
        // Coordinates in here are relative to (40, 0, 0). The rows fall at z = -7, 0 and 7, and
        // the side hedges span -6.5 to -0.5, so they wall in only the first half and leave the
        // half with the ornament open at the sides.
        site.Scenery.At(
            (40, 0, 0),
            garden =>
                garden
                    .Repeat(3, (0, 0, 7), row => row.Slab((12, 2, 1), hedge, on: (0, 0, -7)).Solid())
                    .Mirror(side => side.Slab((1, 2, 6), hedge, on: (7, 0, -3.5)).Solid())
                    .Cylinder(1.1, 1.4, Stone.Face, sides: 8, on: (0, 0, 3.5))
                    .Solid()
                    .Ball((0.7, 1, 0.7), White, (0, 2.1, 3.5), sides: 8)
        );
    }

    private void Pond(Site site)
    {
        var surface = weather.Winter ? Ice.Glossy() : Water.Glossy();
        // The rim's top is at 0.1 and the surface's at 0.14, so the smaller disc shows above the
        // larger one. Only the rim is marked solid, so winter changes the look of the pond and not
        // its footing.
        site.Scenery.Cylinder(11, 0.3, Stone.Face, sides: 16, on: (-34, -0.2, 26))
            .Solid()
            .Cylinder(10, 0.34, surface, sides: 16, on: (-34, -0.2, 26));
        site.KeepClear(12, (-34, 26));
    }

    /// <summary>
    /// Ground height: level up to 70 from the middle on either axis, past the fence at 65, then
    /// rising to a noise-varied height that is reached in full at 160.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(70, 160, Math.Max(Math.Abs(x), Math.Abs(z))) * (14 + 10 * NoiseField.Smooth(x / 40, z / 40));
}
