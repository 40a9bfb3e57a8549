/*
 * Lays out a level meadow for building inside a squared-off ring road, with woods and rising land
 * beyond it. Compose builds it with the help of three small functions: Squircle shapes the road,
 * IsBeyondRoad holds the trees back and Rise lifts the outer land.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A wide lawn to build on, ringed by a road, woods and hills, with one great tree to steer by.</summary>
public sealed class Empty2Grass() : MapDesign(MapID.Empty2Grass, "Clover Meadow", MapUse.Building)
{
    public override (Xyz, Xyz) Postcard => ((-34, 9, 96), (0, 9, 160));

    protected override Mood Mood => Mood.Morning;

    protected override MapPlan Compose(Site site)
    {
        site.Land((900, 900), 45, Rise, Grass, at => Grass.Mixed(Lime, 0.2 + 0.25 * NoiseField.Smooth(at.X / 45, at.Z / 45)))
            .Enclose((380, 380))
            .Road(9, Dirt.Lighter(0.15), [.. Outlines.Arc(default, 1, 0, 360, 16).Select(Squircle)])
            .Put(Wilds.Cherry, 0, 160, scale: 4)
            .Put(Clutter.Sign("CLOVER MEADOW", Cream, Forest), -14, 128)
            .Billboard(0, 128)
            .BorderFence(White, (-188, -188), (188, -188), (188, 188), (-188, 188), (-188, -188))
            .Strew(
                110,
                [Wilds.Oak, Wilds.Oak, Wilds.Pine, Wilds.Maple, Wilds.Boulder(Stone)],
                (370, 370),
                where: IsBeyondRoad,
                scale: 1.7
            )
            .Strew(1100, Wilds.Meadow, (300, 300));
        site.Backdrop.Mountains(430, 130, Slate.Mixed(Teal, 0.3).Fading(White));

        return new()
        {
            Spawns = [.. Spot.Ring(10, 10), .. Spot.Ring(10, 18)],
            TeamA = site.Team((0, 0, -30)),
            TeamB = site.Team((0, 0, 30, 180)),
            Bonuses = Spot.Ring(4, 126),
            FixedBonuses = [(BonusType.Ammo, (-8, 0, 126))],
            LootBoxes = site.Spots((-22, 126), (14, 126)),
        };
    }

    /// <summary>
    /// The road's middle comes no further out than 136 and its half width is 4.5, so 146 leaves a
    /// bare verge.
    /// </summary>
    private static bool IsBeyondRoad(Vector3 at) => Math.Max(Math.Abs(at.X), Math.Abs(at.Z)) > 146;

    /// <summary>
    /// tanh flattens each axis by itself, which turns the unit circle into a rounded square: (1, 0)
    /// goes to about (134.5, 0) and (0.71, 0.71) to about (129, 129).
    /// </summary>
    private static Xy Squircle(Xy round) => (136 * Math.Tanh(round.X * 2.6), 136 * Math.Tanh(round.Y * 2.6));

    /// <summary>
    /// Zero up to 200 on both axes, so the land inside the boundary at 190 is flat and things can
    /// stand at height 0.
    /// </summary>
    private static double Rise(float x, float z) =>
        Maths.SmoothStep(200, 330, Math.Max(Math.Abs(x), Math.Abs(z))) * (26 + 18 * NoiseField.Smooth(x / 70, z / 70));
}
