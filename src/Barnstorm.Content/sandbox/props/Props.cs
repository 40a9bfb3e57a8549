namespace Barnstorm.Content;

/// <summary>Everything in the build menu that is neither ridden nor alive. Saved scenes store the ids, so they never change.</summary>
public static partial class Props
{
    private static readonly Xyz AboutFace = (0, 180, 0);

    public static IReadOnlyList<Prop> All =>
        field ??= [
            .. In(InventoryCategoryType.Props, Farmyard()),
            .. In(InventoryCategoryType.Buildings, Building()),
            .. In(InventoryCategoryType.Interior, Interior()),
            .. In(InventoryCategoryType.Environment, Nature()),
            .. In(InventoryCategoryType.Props3, Town()),
            .. In(InventoryCategoryType.Food, Food()),
            .. In(InventoryCategoryType.Memes, Toys()),
            .. In(InventoryCategoryType.FX, Effects()),
            .. Gadgets(),
            .. Movers(),
            .. Displays(),
            .. SmallProps(),
            .. In(InventoryCategoryType.Props3, Traps()),
            .. Arcades(),
        ];

    /// <summary>A prop's model, with its solids and its front towards -Z, for a map to place.</summary>
    public static Model Scenery(string id) => All.Single(prop => prop.Template.Name == id).Scenery;

    public static void Install()
    {
        foreach (var prop in All)
            Templates.Register(prop.Template);
    }

    /// <summary>A prop that stays where it is put. Without solid shapes of its own it collides as its bounding box.</summary>
    private static Prop Fixed(string id, Action<Model> shape) => new(id, shape, isLoose: false);

    /// <summary>A prop that falls, rolls and can be knocked over.</summary>
    private static Prop Loose(string id, Action<Model> shape) => new(id, shape, isLoose: true);

    private static IEnumerable<Prop> In(InventoryCategoryType category, IEnumerable<Prop> props)
    {
        foreach (var prop in props)
        {
            prop.Category = category;
            yield return prop;
        }
    }
}
