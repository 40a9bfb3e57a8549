/*
 * Builds the item catalogue and the map list that the long-lived services keep for the whole run.
 * Items makes one database, turns the Categories table into its tabs and passes it through the Add
 * methods in a fixed order; Maps does the same with a plain list. The Add methods are partial, so
 * each area supplies its own body and writes into the object it is handed. AddPlaceables is the
 * shared way to file an item under its category.
 */
namespace Barnstorm.Content;

/// <summary>Gathers the item and map catalogues. Each area fills its own lists; indexes travel, so new items go at the end.</summary>
internal static partial class Catalogue
{
    /// <summary>The tabs of the build menu, in the order shown.</summary>
    private static readonly (InventoryCategoryType Type, string Name, Shape Icon)[] Categories =
    [
        (InventoryCategoryType.Props, "Props", Icons.Cube),
        (InventoryCategoryType.Buildings, "Building", Icons.Barn),
        (InventoryCategoryType.Interior, "Interior", Icons.Sofa),
        (InventoryCategoryType.Environment, "Nature", Icons.Tree),
        (InventoryCategoryType.Props3, "Town", Icons.Flag),
        (InventoryCategoryType.Food, "Food", Icons.Apple),
        (InventoryCategoryType.Memes, "Toys", Icons.Smile),
        (InventoryCategoryType.FX, "Effects", Icons.Sparkle),
        (InventoryCategoryType.Vehicles, "Cars", Icons.Car),
        (InventoryCategoryType.OtherVehicles, "Rides", Icons.Plane),
        (InventoryCategoryType.Horses, "Horses", Icons.Horseshoe),
        (InventoryCategoryType.Pets, "Pets", Icons.Paw),
        (InventoryCategoryType.TankIO, "Tanks", Icons.Tank),
    ];

    /// <summary>
    /// Makes a new database at each call. A tab's order is its position in Categories, so Props
    /// gets 0 and Tanks 12, and moving a row there renumbers the tabs after it.
    /// </summary>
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
                            icon = tab.Icon,
                            categoryType = tab.Type,
                        }
                ),
            ],
        };
        // The tabs are already set when the areas start. Where two areas append to the same list,
        // the earlier call gets the lower indexes, so swapping calls would shift them.
        AddClothes(catalogue);
        AddTaunts(catalogue);
        AddGuns(catalogue);
        AddProps(catalogue);
        AddVehicles(catalogue);
        AddPets(catalogue);
        AddTanks(catalogue);
        return catalogue;
    }

    public static List<Map> Maps()
    {
        var maps = new List<Map>();
        AddMaps(maps);
        return maps;
    }

    /// <summary>
    /// Being partial and void, a method of this kind that has no body is dropped by the compiler
    /// together with its call.
    /// </summary>
    static partial void AddClothes(InvItemsPrefabDatabase catalogue);

    static partial void AddTaunts(InvItemsPrefabDatabase catalogue);

    static partial void AddGuns(InvItemsPrefabDatabase catalogue);

    static partial void AddProps(InvItemsPrefabDatabase catalogue);

    static partial void AddVehicles(InvItemsPrefabDatabase catalogue);

    static partial void AddPets(InvItemsPrefabDatabase catalogue);

    static partial void AddTanks(InvItemsPrefabDatabase catalogue);

    static partial void AddMaps(List<Map> maps);

    /// <summary>Lists placeable items, each under the tab of its category.</summary>
    private static void AddPlaceables(InvItemsPrefabDatabase catalogue, params IEnumerable<InvItemPrefabData> items)
    {
        // Appends in the order given, so a Food item lands behind the Food items already listed.
        foreach (var item in items)
            catalogue.GetCategoryItems(item.categoryType).Add(item);
    }
}
