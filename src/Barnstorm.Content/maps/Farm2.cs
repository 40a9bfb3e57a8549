/*
 * Builds the farm scene from two static values, a scenery model and a match plan, which are
 * created once and reused by each Build call. Build puts the scenery under a new object, then
 * hands the plan to MatchRig.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>A fenced farmyard with a barn and hay to hide behind.</summary>
public static class Farm2
{
    /// <summary>
    /// Heights and depths must agree: the barn is 6 high, so its gable sits at 6, and its front is
    /// at 22 - 4.5 = 17.5, so the white panel at 17.45 stands 0.2 proud.
    /// </summary>
    private static readonly Model Scenery = new(m =>
        m.Slab((160, 2, 160), Grass, (0, -1, 0))
            .Solid()
            .Slab((8, 0.04, 60), Dirt)
            .Box((12, 6, 9), BarnBoards, on: (-24, 0, 22))
            .Solid()
            .Gable((13.5, 3.5, 10.5), Shingles, on: (-24, 6, 22))
            .Solid()
            .Box((4, 4.2, 0.3), White, on: (-24, 0, 17.45))
            .Cylinder(3, 11, Tin, on: (24, 0, 24))
            .Solid()
            .Dome(3.1, Red, (24, 11, 24))
            .Corners(corner =>
                corner.Box((3, 1.4, 1.6), Hay, on: (11, 0, 12)).Solid().Box((1.5, 1.5, 1.5), Planks, on: (19, 0, 6)).Solid()
            )
            .Around(14, ring => ring.Cylinder(0.4, 3, Bark, on: (0, 0, 48)).Solid().Rock(2.6, Leaves, (0, 4.6, 48)))
    );

    /// <summary>
    /// The teams start 52 apart on z; yaw 180 turns TeamB to face TeamA.
    /// </summary>
    private static readonly MapPlan Plan = new()
    {
        Spawns = Spot.Ring(8, 8),
        TeamA = Spot.Row(4, (0, 0, -26)),
        TeamB = Spot.Row(4, (0, 0, 26, 180)),
        Bonuses = Spot.Ring(4, 22),
        LootBoxes = Spot.Ring(4, 36),
        HasNavigation = true,
    };

    public static void Build()
    {
        new SceneObject("Farm").AddScenery(Scenery);
        MatchRig.Build(Plan);
    }
}
