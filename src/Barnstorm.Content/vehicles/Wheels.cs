/*
 * Turns a table of wheel styles into the models, car parts and shop items of the wheels. A
 * WheelType is the key throughout: Model looks its style up and draws it, Fitted wraps that model
 * with a collider for cars, and Item describes it for the shop with a picture made from Display. A
 * type without a style still works and simply has an empty model, which is how a car can have
 * unseen wheels.
 */
using static Barnstorm.Content.Palette;
using static Barnstorm.Game.WheelType;

namespace Barnstorm.Content;

/// <summary>The wheel models, each a setting of <see cref="WheelStyle"/>.</summary>
public static class Wheels
{
    /// <summary>
    /// Values left out fall back to the defaults of WheelStyle; Wheel2 gives only its paint and so
    /// shows them plainly. Entries are set through the indexer, so a type written twice raises no
    /// error: the later style silently replaces the earlier one. HoverWheel is written with its
    /// enum name because a component is called HoverWheel too.
    /// </summary>
    private static readonly Dictionary<WheelType, WheelStyle> Styles = new()
    {
        [Wheel1] = new(Chrome, Spokes: 0),
        [Wheel2] = new(Chrome),
        [Wheel3] = new(White.Glossy(), Spokes: 6),
        [Wheel4] = new(Cream, 0.28, 0) { Hub = Chrome, Lugs = 16 },
        [Wheel5] = new(Gold, 0.36, 8, 0.045),
        [Wheel6] = new(Red.Glossy(), 0.26, 0) { Hub = Chrome, Wall = White },
        [WheelStockCar] = new(Charcoal, 0.3, 8, 0.07) { Wall = Yellow, Hub = Red },
        [WheelMonster] = new(Yellow.Glossy(), 0.25, 0) { Lugs = 14, Hub = Charcoal },
        [WheelAPC4x4] = new(Olive, 0.28, 0) { Lugs = 18, Hub = Iron },
        [BikeW1] = new(Chrome, 0.35, 10, 0.02) { IsOpen = true },
        [Bicycle1] = new(Silver, 0.43, 14, 0.012) { IsOpen = true, Tire = Tan },
        [LowCar] = new(Gold, 0.38, 16, 0.022) { Wall = White },
        [MonsterWheel2] = new(Lime.Glossy(), 0.27, 6, 0.1) { Lugs = 10 },
        [F1_1] = new(Slate, 0.3, 10, 0.035) { Wall = Red, Hub = Yellow },
        [TPaper] = new(Tan, 0.17, 0) { Tire = White, Hub = Brown },
        [WheelBitgem1] = new(Cyan.Glossy(), 0.33, 4, 0.17) { Hub = Magenta.Glowing(0.5) },
        [WheelProp1] = new(Orange.Glossy(), 0.4, 3, 0.16)
        {
            IsOpen = true,
            Twist = 25,
            Hub = White,
        },
        [Wheel7] = new(Blue.Glossy(), 0.35, 5, 0.1) { Hub = White },
        [Wheel8] = new(Steel, 0.36, 3, 0.15),
        [Wheel9] = new(Copper, 0.34, 7, 0.06) { Twist = 20 },
        [Wheel10] = new(Green.Glossy(), 0.3, 0) { Hub = Yellow, Lugs = 12 },
        [Wheel11] = new(Chrome, 0.32, 0) { Hub = Charcoal, Lugs = 22 },
        [Wheel_A] = new(Chrome, 0.4, 5, 0.06),
        [Wheel_B] = new(Red.Glossy(), 0.38, 10, 0.035) { Hub = Black },
        [Wheel_C] = new(Teal.Glossy(), 0.36, 6, 0.07) { Twist = -30 },
        [Wheel_D] = new(Purple.Glossy(), 0.37, 5, 0.11) { Hub = Gold },
        [Wheel_E] = new(White.Glossy(), 0.38, 12, 0.04) { Twist = 35 },
        [Wheel_E2] = new(Amber.Glossy(), 0.38, 12, 0.04) { Twist = 35 },
        [Wheel_F] = new(Slate, 0.35, 4, 0.09) { Wall = Lime.Glowing() },
        [Wheel_H] = new(Slate, 0.35, 3, 0.09) { Wall = Magenta.Glowing() },
        [Wheel_I] = new(Ice.Plain(), 0.34, 6, 0.06) { Tire = White, Lugs = 20 },
        [Wheel_K] = new(Brass, 0.4, 6, 0.07)
        {
            Tire = Copper,
            Lugs = 12,
            IsOpen = true,
        },
        [Wheel_P] = new(Peach, 0.2, 0)
        {
            Tire = Pink.Glossy(),
            Wall = White,
            Hub = Chocolate,
        },
        [WheelType.HoverWheel] = new(Cyan.Glowing(), 0.38, 3, 0.04) { Tire = Steel, IsOpen = true },
        [BikeW2] = new(Cream, 0.28, 5, 0.07) { Wall = White, Hub = Chrome },
        [BikeW3] = new(Gold, 0.35, 12, 0.018) { IsOpen = true, Lugs = 20 },
        [Wheel_VAZ] = new(Grey, 0.3, 4, 0.2) { Hub = Chrome },
        [WheelHotRod] = new(Red.Glossy(), 0.4, 10, 0.05) { Tire = Iron, Hub = Brass },
        [Wheel_Leonids] = new(Navy.Glossy(), 0.36, 5, 0.12) { Hub = Yellow.Glowing(), Wall = SkyBlue },
        [WheelWain] = new(Wood, 0.45, 10, 0.045)
        {
            Tire = Iron,
            Hub = DarkWood,
            IsOpen = true,
        },
        [CoachWheel] = new(Gold, 0.45, 14, 0.025) { Tire = Crimson, IsOpen = true },
        [StoneWheel] = new(Stone, 0.2, 0) { Tire = Stone.Faceted(), Hub = Wood },
        [PinkBikeWheel] = new(Pink.Glossy(), 0.37, 5, 0.08) { Tire = White, IsOpen = true },
        [Cadillac2Wheel] = new(Chrome, 0.3, 18, 0.02) { Wall = White, Hub = Gold },
        [WheelSunshine] = new(Yellow, 0.38, 12, 0.08) { Hub = Brown, Tire = Green },
        [WheelPenelope] = new(Lilac.Glossy(), 0.3, 6, 0.12) { Wall = Pink, Hub = Yellow },
        [WheelSkyline2] = new(Brass, 0.41, 6, 0.065) { Hub = Blue },
    };

    /// <summary>
    /// Item reads this list twice, for a price of 0 and for a place at the front of the order.
    /// </summary>
    private static readonly WheelType[] Free = [Wheel1, Wheel2, Wheel3, Wheel6];

    /// <summary>The model of a wheel; empty for the unseen one.</summary>
    public static readonly Func<WheelType, Model> Model = Content.Model.Family<WheelType>(
        (model, type) => Styles.GetValueOrDefault(type)?.Describe(model)
    );

    /// <summary>
    /// Runs over the whole enum and not over Styles, so that unstyled types such as NotVis get a
    /// template with a collider as well. ToDictionary throws on a repeated key, so two enum names
    /// with the same number would break the loading of this class. Looking up a number that is not
    /// in the enum throws too.
    /// </summary>
    private static readonly Dictionary<WheelType, Template> Fitted = Enum.GetValues<WheelType>()
        .ToDictionary(
            type => type,
            type => new Template(
                type.ToString(),
                root => root.AddModel(Model(type)).Add(new BoxCollider { Size = new(0.6f, 1, 1) })
            )
        );

    /// <summary>A wheel one unit across and wide, for a car to scale. A parked car stands on its collider.</summary>
    public static Template Template(WheelType type) => Fitted[type];

    /// <summary>
    /// The enum's name becomes the id and the end of the prefab path, and its number sets price and
    /// order, so renaming or renumbering a wheel changes its item. The division is in whole numbers
    /// and comes first, which raises the price by 5 for each eight values: number 7 costs 15,
    /// number 20 costs 15 + 2 * 5 = 25 and has order 21. Free wheels share order 0. NotVis gets an
    /// item too, but is marked not visible.
    /// </summary>
    public static BasePreviewPrefabItem Item(WheelType type) =>
        new()
        {
            id = type.ToString(),
            prefabPath = CarCloneAssist.WheelsPath + type,
            price = Free.Contains(type) ? 0 : 15 + (int)type / 8 * 5,
            order = (short)(Free.Contains(type) ? 0 : 1 + (int)type),
            visible = type != NotVis,
            thumbnail = Thumbnails.Of(Display(type)),
        };

    /// <summary>The wheel at a natural width, for pictures.</summary>
    public static Template Display(WheelType type) =>
        new(type.ToString(), root => root.Child("Wheel", Model(type), scale: (1, 1, 0.36)));
}
