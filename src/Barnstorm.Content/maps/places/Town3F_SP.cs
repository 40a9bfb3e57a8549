/*
 * Supplies the Crossroads map with a spring style and fills it in Dress with planters, trees,
 * fairground pieces and flower fields. Planter builds a flower box for a given bloom, and the rest
 * comes from shared models and fixtures.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The crossroads town in spring: blossom everywhere, flower beds in the square and a tulip field where the market stood.</summary>
public sealed class Town3F_SP()
    : Crossroads(
        MapID.Town3F_SP,
        "Pecking Cross in Blossom",
        new(
            Mood.Morning with
            {
                Sun = (30, 70),
                Clouds = 0.6f,
            },
            Grass.Mixed(Lime, 0.3),
            Tiles.Mixed(Cream, 0.5),
            [Wilds.Cherry, Wilds.Cherry, Wilds.Oak],
            [Pink.Lighter(0.4), Lilac.Lighter(0.4), Cream, Mint.Lighter(0.2)],
            Shingles
        )
        {
            Verge = [Wilds.Flower(Pink), Wilds.Flower(White), Wilds.Flower(Yellow), Wilds.Tuft(Lime)],
            Awning = Pink,
        }
    )
{
    protected override void Dress(Site site)
    {
        foreach (var z in (double[])[-26, -14, 14, 26])
            site.Put(Planter(site.Scenery.Pick(Pink, Yellow, Red, White)), At(6.5, z).X, z).Put(Planter(Lilac), At(-6.5, z).X, z);
        site.PutAll(Wilds.Cherry, At(10, 7), At(-10, -7), At(34, -26), At(-34, 26))
            .Put(Sign("SPRING FAIR", Pink.Lighter(0.5), Purple), At(-16, -5).X, -5, 90)
            .Put(Street.Bench, At(10, -9).X, -9, 0)
            .Put(Street.Bench, At(-10, 9).X, 9, 180);
        // These pieces are built on the root and not through Put, so site.On supplies their
        // standing point and KeepClear reserves a circle around it. The x and z appear three times
        // for each piece and must stay equal. The circles of the wheel (radius 5) and the tent
        // (radius 7) are 14 apart at their centres, which leaves 2 between them.
        site.With(root => WorldFixtures.FerrisWheel(root, site.On(At(-16, -44).X, -44), 0, [Pink, Yellow, Mint, Lilac]))
            .KeepClear(5, At(-16, -44))
            .With(root => WorldCuriosities.ClownBag(root, site.On(At(-9, -40).X, -40)))
            .KeepClear(1.5, At(-9, -40));
        site.With(root => WorldSecrets.CircusTent(root, site.On(At(-16, -58).X, -58), 0)).KeepClear(7, At(-16, -58));
        site.Strew(60, [Wilds.Flower(Red), Wilds.Flower(Yellow), Wilds.Flower(Pink)], (18, 20), centre: At(46, -22))
            .Strew(60, [Wilds.Flower(Red), Wilds.Flower(Yellow), Wilds.Flower(Pink)], (18, 20), centre: At(-46, 22));
    }

    // Five flowers in steps of 0.55 run from x -1.1 to 1.1, inside soil that is 2.7 wide. The soil
    // lies 0.02 above the box top so that it shows.
    private static Model Planter(Paint bloom) =>
        new(m =>
            m.Box((3, 0.6, 1.2), Bricks, on: 0)
                .Solid()
                .Decal((2.7, 0.9), Dirt, (0, 0.62, 0))
                .Repeat(5, (0.55, 0, 0), flower => flower.Place(Wilds.Flower(bloom), (-1.1, 0.6, 0)))
        );
}
