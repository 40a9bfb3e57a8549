/*
 * Gives the shared manor grounds a sunset look and a garden party. The constructor hands
 * ManorGrounds the mood, paints and trees, and DressSeason adds the props particular to this
 * version.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The manor on a late summer afternoon, with the garden party laid out on the lawn.</summary>
public sealed class DravikHouse()
    : ManorGrounds(
        MapID.DravikHouse,
        "Hollowmere Manor",
        new(
            Mood.Sunset with
            {
                Sun = (28, 240),
                SunIntensity = 1.05f,
            },
            Grass.Mixed(Hay, 0.15),
            Sand.Mixed(Stone, 0.4),
            Hedge,
            Slate.With(Surface.Shingles),
            [Wilds.Oak, Wilds.Maple, Wilds.Broadleaf(Green)],
            false
        )
    )
{
    protected override void DressSeason(Site site)
    {
        // The cake stands at y = 1, the height of the table. The bunting crosses from corner to
        // corner, and its midpoint (22, -14) is right over the table, so all three move together.
        site.Scenery.Table((6, 1, 1.6), White.With(Surface.Cloth), Wood, (22, 0, -14))
            .Place(Props.Scenery("Cake"), (22, 1, -14))
            .Bunting((18, 3.4, -18), (26, 3.4, -10));
        site.With(root => WorldFixtures.WeatherVane(root, (0, 9.8, 38)))
            .With(root => WorldFixtures.StandingScarecrow(root, (26, 0, -30), 20))
            .With(root => WorldFixtures.PeckingChicks(root, (23, 0, -27), 6));
        site.Put(Street.Stall(Coral), 28, -16, 270).Lamp((-34, 3, 26), 14, 0xFFC98A, 0.7);
    }
}
