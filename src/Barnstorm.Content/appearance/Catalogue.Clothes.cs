/*
 * Copies the clothing tables of Clothes into the catalogue's lists, one table to one list and in
 * table order, then adds the dressing booth as a placeable.
 */
namespace Barnstorm.Content;

static partial class Catalogue
{
    static partial void AddClothes(InvItemsPrefabDatabase catalogue)
    {
        catalogue.Skins.AddRange(Records(Clothes.Heads));
        catalogue.SkinSuits.AddRange(Records(Clothes.Bodies));
        catalogue.Hats.AddRange(Records(Clothes.Hats));
        catalogue.Eyes.AddRange(Records(Clothes.Eyewear));
        catalogue.EyesOnly.AddRange(Records(Clothes.Eyeballs));
        catalogue.Smiles.AddRange(Records(Clothes.Beaks));
        catalogue.Shoes.AddRange(Records(Clothes.Shoes));
        catalogue.Tails.AddRange(Records(Clothes.Tails));
        catalogue.Attachments.AddRange(Records(Clothes.Attachments));
        AddPlaceables(catalogue, DressingBooth.Item);

        // Takes the item half of each pair; Clothes.Install registers the template half
        // separately.
        static IEnumerable<T> Records<T>(Wearable<T>[] list)
            where T : BasePreviewPrefabItem => list.Select(wearable => wearable.Item);
    }
}
