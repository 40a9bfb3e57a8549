/*
 * Sets up a variant of the shared Crossroads map by passing it a light, ground, trees, wall paints
 * and roof, and adds its own market props in Dress. Positions that belong to the layout go through
 * At, which supplies the x.
 */
using static Barnstorm.Content.Clutter;
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The crossroads town on a summer market day: stalls down the high street and bunting over the square.</summary>
public sealed class Town3F()
    : Crossroads(
        MapID.Town3F,
        "Pecking Cross",
        new(
            Mood.Noon with
            {
                Sun = (50, 120),
            },
            Grass,
            Cobbles.Mixed(Tan, 0.35),
            [Wilds.Oak, Wilds.Maple, Wilds.Oak],
            [Peach, Mint, SkyBlue, Yellow.Lighter(0.3)],
            RoofTiles
        )
    )
{
    protected override void Dress(Site site)
    {
        // The second stall of each pass stands 4 further along z than the first, so the two rows
        // are staggered: -24 faces -20, and 24 faces 28. Put takes x and z apart, so z is written
        // twice and both must agree.
        foreach (var z in (double[])[-24, -12, 12, 24])
            site.Put(Street.Stall(site.Scenery.Pick(Red, Teal, Amber, Blue)), At(7, z).X, z, 270)
                .Put(Street.Stall(Green), At(-7, z + 4).X, z + 4, 90);
        site.PutAll(Street.Cask, At(10, -4), At(-10, 4), At(16, 21))
            .Put(Street.Wagon, At(30, -4).X, -4, 80)
            .Put(Sign("MARKET DAY", Cream, BarnRed), At(-16, -5).X, -5, 90);
        site.Decoration.Bunting((-9, 7, -9), (9, 7, 9)).Bunting((9, 7, -9), (-9, 7, 9));
    }
}
