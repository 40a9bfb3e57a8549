namespace Barnstorm.Content;

static partial class Catalogue
{
    static partial void AddTaunts(InvItemsPrefabDatabase catalogue) =>
        catalogue.DancingItems.AddRange(
            DanceClips.All.Select(
                (dance, index) =>
                    new TauntItemData
                    {
                        id = "Dance" + dance.Name.Replace(" ", ""),
                        animationIndex = index,
                        order = (short)index,
                    }
            )
        );
}
