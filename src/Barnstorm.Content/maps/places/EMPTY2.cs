/*
 * Builds a wide, level building ground whose land rises only beyond the playable square. Compose
 * shapes the land through Rise, then adds the lake, camp, fence, road and markers, and scatters
 * rocks and cacti away from the middle before it returns the spawn plan.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>
/// A salt flat as far as the eye goes, white and crazed into tiles, with a shallow mirror lake in the middle and red mesas
/// round the edge: nothing in the way of a builder, a driver or a pilot.
/// </summary>
public sealed class EMPTY2() : MapDesign(MapID.EMPTY2, "Glasswater Salt Flats", MapUse.Building)
{
    private static readonly Paint Salt = White.Mixed(Peach, 0.1).With(Surface.Cobbles, 16);
    private static readonly Paint RedRock = Rust.Darker(0.1).Fading(Coral.Mixed(Sand));

    private static readonly Model Marker = new(m =>
        m.Cylinder(0.2, 3, Red.With(Surface.Stripes), sides: 6, on: 0)
            .Solid()
            .Ball(0.3, Amber.Glowing(0.5), (0, 3.1, 0), sides: 6)
    );

    private static readonly Model Camp = new(m =>
        m.Deck((10, 7), (0, 0.5, 0), Planks, DarkWood)
            .Place(Houses.House((6, 9), 1, new(PaleWood.With(Surface.Planks), Teal), Tin))
            .Place(Clutter.Drum(Red), (4, 0, 4))
            .Place(Clutter.Drum(Blue), (4.8, 0, 4.6))
            .Place(Clutter.CrateStack, (-4.5, 0, 3))
            .Cylinder(0.25, 7, Iron, sides: 6, on: (6, 0, -3))
            .Solid()
            .Extrude(Outlines.Star(1), 0.2, Amber, (6, 7.4, -3))
    );

    public override (Xyz, Xyz) Postcard => ((-40, 10, -40), (10, 2, 20));

    protected override Mood Mood =>
        Mood.Sunset with
        {
            Sun = (16, 60),
            Zenith = 0x4870C8,
            Horizon = 0xFFCBA0,
            Clouds = 0.3f,
            Fog = 0.0012f,
        };

    protected override MapPlan Compose(Site site)
    {
        // The enclosure reaches 200 each way, so the fence at 198 runs just inside it; its first
        // corner is repeated at the end to close the loop.
        site.Land((1000, 1000), 50, Rise, Salt, at => Salt.Mixed(Sand, 0.1 + 0.15 * NoiseField.Smooth(at.X / 60, at.Z / 60)))
            .Enclose((400, 400))
            .Water((90, 60), (60, 0.06, 70), 0x8CC8F0)
            .Put(Camp, -24, -30, 30)
            .Put(Clutter.Sign("GLASSWATER", Cream, Rust), -12, -40)
            .Billboard(10, -36)
            .BorderFence(Tan, (-198, -198), (198, -198), (198, 198), (-198, 198), (-198, -198))
            .Road(8, Asphalt, [(-190, -120), (0, -120), (190, -120)], marked: true);
        // Twelve posts from x = -110 to 110 in steps of 20, set 10 from the road's centre line and
        // so 6 clear of its edge.
        foreach (var i in Enumerable.Range(0, 12))
            site.Put(Marker, -110 + i * 20, -110);
        site.Backdrop.Mesas(470, 70, RedRock).Mountains(620, 120, Lilac.Mixed(Slate, 0.4).Fading(White));
        // The lake's farthest corner, (105, 100), is 145 from the centre, so the limit of 150
        // keeps rocks out of the water as well as off the building ground.
        site.Strew(
            30,
            [Wilds.Boulder(RedRock), Wilds.Pebbles(RedRock), Wilds.Cactus],
            (380, 380),
            where: at => at.Length() > 150
        );

        return new()
        {
            Spawns = [.. Spot.Ring(10, 10), .. Spot.Ring(10, 18)],
            TeamA = site.Team((0, 0, -30)),
            TeamB = site.Team((0, 0, 30, 180)),
            Bonuses = Spot.Ring(4, 60),
            FixedBonuses = [(BonusType.Ammo, (-20, 0, -20))],
            LootBoxes = site.Spots((40, -40), (-40, 40)),
        };
    }

    /// <summary>
    /// Taking the larger of the two distances makes the level area a square instead of a circle.
    /// The height is 0 up to 230, past the fence, and reaches its full value at 420. Halfway, at
    /// 325, it is half of 30 plus 24 times the noise.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(230, 420, Math.Max(Math.Abs(x), Math.Abs(z))) * (30 + 24 * NoiseField.Smooth(x / 80, z / 80));
}
