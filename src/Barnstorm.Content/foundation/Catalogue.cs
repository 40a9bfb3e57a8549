namespace Barnstorm.Content;

/// <summary>Gathers the item and map catalogues. Each area fills its own lists; indexes travel, so new items go at the end.</summary>
static partial class Catalogue
{
    /// <summary>The tabs of the build menu, in the order shown.</summary>
    static readonly (InventoryCategoryType Type, string Name)[] Categories =
    [
        (InventoryCategoryType.Props, "Props"),
        (InventoryCategoryType.Buildings, "Building"),
        (InventoryCategoryType.Interior, "Interior"),
        (InventoryCategoryType.Environment, "Nature"),
        (InventoryCategoryType.Props3, "Town"),
        (InventoryCategoryType.Food, "Food"),
        (InventoryCategoryType.Memes, "Toys"),
        (InventoryCategoryType.FX, "Effects"),
        (InventoryCategoryType.Vehicles, "Cars"),
        (InventoryCategoryType.OtherVehicles, "Rides"),
        (InventoryCategoryType.Horses, "Horses"),
        (InventoryCategoryType.Pets, "Pets"),
        (InventoryCategoryType.TankIO, "Tanks"),
    ];

    public static InvItemsPrefabDatabase Items()
    {
        var catalogue = new InvItemsPrefabDatabase
        {
            InventoryCategories =
            [
                .. Categories.Select(
                    (tab, order) =>
                        new InventoryCategoryData
                        {
                            order = order,
                            name = tab.Name,
                            categoryType = tab.Type,
                        }
                ),
            ],
        };
        AddClothes(catalogue);
        AddTaunts(catalogue);
        AddGuns(catalogue);
        AddProps(catalogue);
        AddVehicles(catalogue);
        AddPets(catalogue);
        return catalogue;
    }

    public static List<Map> Maps()
    {
        var maps = new List<Map>();
        AddMaps(maps);
        return maps;
    }

    static partial void AddClothes(InvItemsPrefabDatabase catalogue);

    static partial void AddTaunts(InvItemsPrefabDatabase catalogue);

    static partial void AddGuns(InvItemsPrefabDatabase catalogue);

    static partial void AddProps(InvItemsPrefabDatabase catalogue);

    static partial void AddVehicles(InvItemsPrefabDatabase catalogue);

    static partial void AddPets(InvItemsPrefabDatabase catalogue);

    static partial void AddMaps(List<Map> maps);

    /// <summary>Lists placeable items, each under the tab of its category.</summary>
    static void AddPlaceables(InvItemsPrefabDatabase catalogue, params IEnumerable<InvItemPrefabData> items)
    {
        foreach (var item in items)
            catalogue.GetCategoryItems(item.categoryType).Add(item);
    }
}
