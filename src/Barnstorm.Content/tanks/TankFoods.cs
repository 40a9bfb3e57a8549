/*
 * Models four morsels and wraps each in a template that shows the model spinning and carries a
 * trigger sphere for the pick-up. Food builds them all the same way from a name, a model and a
 * reach. Tanks.Install calls Install, which registers the four templates.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The morsels that lie about the tank maps, in three sizes, and the one a tank drops.</summary>
internal static class TankFoods
{
    private static readonly Model Apple = new(m =>
        m.Ball(0.32, Red.Glossy(0.6), (0, 0.34, 0))
            .Rod((0, 0.6, 0), (0.03, 0.78, 0), 0.03, Chocolate, sides: 5)
            .Sheet([(0.03, 0.72, 0), (0.22, 0.8, 0.05), (0.12, 0.7, 0.02)], Green)
    );

    private static readonly Model Cheese = new(m =>
        m.Extrude([(0, 0), (0.9, 0.32), (0.9, -0.32)], 0.5, Yellow.Glossy(0.3), (0, 0.5, 0), (90, 0, 0), bevel: 0.05)
            .Around(3, (hole, i) => hole.Ball(0.07, Amber.Darker(0.1), (0.35 + i * 0.15, 0.3, 0.12 - i * 0.1)))
    );

    /// <summary>
    /// The tiers are stacked by hand: the lower sponge runs from 0.02 to 0.42, where its icing
    /// starts, and the candle stands on the top icing at 0.8 + 0.1 = 0.9. A change to one height
    /// has to move everything above it.
    /// </summary>
    private static readonly Model Cake = new(m =>
        m.Cylinder(0.62, 0.4, Pink.Lighter(0.3), on: (0, 0.02, 0), bevel: 0.06, sides: 18)
            .Cylinder(0.64, 0.12, White, on: (0, 0.42, 0), bevel: 0.05, sides: 18)
            .Cylinder(0.5, 0.3, Pink.Lighter(0.3), on: (0, 0.5, 0), bevel: 0.05, sides: 18)
            .Cylinder(0.52, 0.1, White, on: (0, 0.8, 0), bevel: 0.04, sides: 18)
            .Around(6, berry => berry.Ball(0.08, Red.Glossy(0.8), (0, 0.94, 0.36)))
            .Rod((0, 0.9, 0), (0, 1.2, 0), 0.03, Cream, sides: 6)
            .Ball((0.05, 0.08, 0.05), Amber.Glowing(), (0, 1.27, 0))
    );

    private static readonly Model Candy = new(m =>
        m.Ball((0.22, 0.22, 0.22), Magenta.Glossy(0.8), (0, 0.3, 0))
            .Mirror(wrap => wrap.Cone(0.16, 0.22, Pink, (0.2, 0.3, 0), (0, 0, -90), sides: 6))
    );

    /// <summary>
    /// Static fields are set in the order they are written, so these must stay below the models
    /// they pass to Food, or they would receive null.
    /// </summary>
    public static readonly Template Small = Food("TankFoodApple", Apple, 0.5f);
    public static readonly Template Middle = Food("TankFoodCheese", Cheese, 0.7f);
    public static readonly Template Large = Food("TankFoodCake", Cake, 0.9f);
    public static readonly Template Dropped = Food("TankFoodCandy", Candy, 0.45f);

    public static void Install()
    {
        foreach (var food in (Template[])[Small, Middle, Large, Dropped])
            Templates.Register(food);
    }

    private static Template Food(string name, Model model, float reach) =>
        new(
            name,
            root =>
            {
                root.Tag = TankFood.FoodTag;
                // The spinner turns the child only, so the root and its trigger keep still.
                root.Child("Model", model).Add(new Spinner { DegreesPerSecond = new Vector3(0, 70, 0) });
                // Raising the centre by the radius rests the sphere on the ground: a reach of 0.5
                // covers heights 0 to 1.
                var trigger = root.Add(
                    new SphereCollider
                    {
                        Radius = reach,
                        Center = new Vector3(0, reach, 0),
                        IsTrigger = true,
                    }
                );
                root.Add(new TankFood { _collider = trigger });
            }
        );
}
