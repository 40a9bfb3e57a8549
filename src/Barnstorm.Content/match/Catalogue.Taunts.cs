/*
 * Adds one taunt item to the catalogue for each dance clip, pictured by a still of that dance.
 */
namespace Barnstorm.Content;

static partial class Catalogue
{
    /// <summary>The moment at which every dance is in a telling pose.</summary>
    private const float DancePictureTime = 0.72f;

    /// <summary>
    /// The place in DanceClips.All becomes both animationIndex and order, so reordering that list
    /// renumbers the items. Ids drop spaces: "Slow Spin" would give "DanceSlowSpin".
    /// </summary>
    static partial void AddTaunts(InvItemsPrefabDatabase catalogue) =>
        catalogue.DancingItems.AddRange(
            DanceClips.All.Select(
                (dance, index) =>
                    new TauntItemData
                    {
                        id = "Dance" + dance.Name.Replace(" ", ""),
                        animationIndex = index,
                        order = (short)index,
                        thumbnail = Thumbnails.Of(RoosterStills.Of(dance, DancePictureTime)),
                    }
            )
        );
}
