/*
 * Builds the Cage Trap, a fixed cage of slabs, posts and bars with a hinged door and a trigger
 * volume inside. The measurements hang on CageSize, and Bar draws the upright that the back and
 * both sides repeat. Opens adds the door as a separate part modelled from its hinge, and Fitted
 * then supplies a callback that puts the sensor on the front object and ties it to the prop. All
 * runs Traps() once and In files the result under Props3, the same category as the town props.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

public static partial class Props
{
    /// <summary>
    /// Distance between the centres of opposite posts, and also the height at which the roof slab
    /// and the door hinge sit. The bar rows do not follow it: eight bars at a literal spacing of
    /// 0.24 run from -0.84 to 0.84, between posts at -1.1 and 1.1. If this value changes, the
    /// start, spacing and number of bars must be adjusted by hand, and so must the sensor's size
    /// and height.
    /// </summary>
    private const double CageSize = 2.2;

    /// <summary>
    /// The bars fill the back at z 1.1 and, through Mirror, both sides, which leaves the face at z
    /// -1.1 for the door. The door hangs from its hinge at the height of the roof, so its own
    /// coordinates run downwards: the rods end at -2.2 + 0.2 = -2, where the bottom rail begins,
    /// and that rail reaches down to -2.1, or 0.1 above the ground. Solid() is repeated through the
    /// chain because a prop with solid shapes of its own no longer collides as its bounding box,
    /// which here would fill the inside of the cage.
    /// </summary>
    private static IEnumerable<Prop> Traps() =>
        [
            Fixed(
                    "Cage Trap",
                    m =>
                        m.Slab((CageSize + 0.2, 0.16, CageSize + 0.2), Iron, on: 0)
                            .Solid()
                            .Slab((CageSize + 0.2, 0.16, CageSize + 0.2), Iron, on: (0, CageSize, 0))
                            .Solid()
                            .Corners(post =>
                                post.Box((0.16, CageSize, 0.16), Rust, on: (CageSize / 2, 0.1, CageSize / 2)).Solid()
                            )
                            .At((-0.84, 0.1, CageSize / 2), back => back.Repeat(8, (0.24, 0, 0), Bar))
                            .Solid()
                            .Mirror(side =>
                                side.At((CageSize / 2, 0.1, -0.84), bars => bars.Repeat(8, (0, 0, 0.24), Bar)).Solid()
                            )
                            .Box((0.5, 0.3, 0.3), Gold, (0, CageSize + 0.3, 0), bevel: 0.06)
                            .Ball(0.1, Red.Glowing(0.4), (0, CageSize + 0.5, 0), sides: 6)
                )
                .Opens(
                    m =>
                        m.Slab((CageSize, 0.1, 0.08), Rust, on: (0, -0.1, 0))
                            .Repeat(
                                8,
                                (0.24, 0, 0),
                                bar => bar.Rod((-0.85, 0, 0), (-0.85, -CageSize + 0.2, 0), 0.035, Iron, sides: 5)
                            )
                            .Solid()
                            .Slab((CageSize, 0.1, 0.08), Rust, on: (0, -CageSize + 0.1, 0)),
                    hinge: (0, CageSize, -CageSize / 2),
                    swing: (-100, 0, 0)
                )
                .Fitted(
                    (front, prop) =>
                    {
                        // Gives the sensor an object of its own under front, so that its layer and
                        // trigger stay apart from the cage's solid shapes. The pivot is at height
                        // 1, so the box of height 1.6 added below reaches from 0.2 to 1.8, just
                        // above the floor slab, whose top is at 0.16, and well under the roof at
                        // 2.2.
                        var sensor = front.Pivot("Trap", (0, 1, 0));
                        // Set before the collider is added, so the collider is on the sensor layer
                        // from the start.
                        sensor.Layer = Layers.Sensors;
                        // A trigger reports overlaps without pushing bodies away, so things can
                        // still walk into the cage. At 1.2 wide it stops 0.5 short of the post
                        // centres on each side, which keeps it clear of the bars and of anything
                        // that merely touches the cage from outside.
                        sensor.Add(new BoxCollider { Size = new(1.2f, 1.6f, 1.2f), IsTrigger = true });
                        // Sits on the same object as the trigger collider and carries the
                        // reference to the prop, which links the sensor to the cage it belongs to.
                        sensor.Add(new CageTrapLockTrigger { invObjToCall = prop });
                    }
                ),
        ];

    /// <summary>
    /// One upright that starts at the local origin, so callers place the row with At and pass this
    /// method straight to Repeat. They start it at y 0.1, inside the floor slab that ends at 0.16,
    /// and its top at 0.1 + 2.2 = 2.3 ends inside the roof slab, which spans 2.2 to 2.36, so no gap
    /// shows at either end. The door draws its own rods instead, because they hang down from the
    /// hinge and are shorter.
    /// </summary>
    private static void Bar(Model m) => m.Rod((0, 0, 0), (0, CageSize, 0), 0.035, Iron, sides: 5);
}
