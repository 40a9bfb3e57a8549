/*
 * Defines the dressing booth: its cabin model, the template that builds it and the inventory item
 * with which it is placed. Template and item share one id, so the item's prefabPath finds the
 * template that Clothes.Install registers. Build puts the solid cabin, the effects and the
 * placeable logic on the root, then adds a trigger inside that reports to the root.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>The booth in which a player changes into a saved outfit during a match.</summary>
internal static class DressingBooth
{
    private const string Id = "DressingRoom";

    /// <summary>
    /// The curtains and the sign face positive z, with the arched pane on the back wall. The terms
    /// in i gather each curtain fold sideways: the third hangs from x 0.56 but passes 0.71 halfway
    /// down.
    /// </summary>
    private static readonly Model Cabin = new(m =>
        m.Box((2, 0.08, 2), Purple.With(Surface.Checker, 0.4), on: 0)
            .Solid()
            .Solid(walls =>
                walls
                    .Slab((1.8, 2.4, 0.1), Cream.With(Surface.Boards), on: (0, 0, -0.9))
                    .Mirror(s => s.Slab((0.1, 2.4, 1.8), Teal.With(Surface.Boards), on: (0.9, 0, 0)))
                    .Box((2.2, 0.4, 2.2), Magenta, on: (0, 2.4, 0))
            )
            .Taper((2, 0.5, 2), (0.2, 0.2), Purple.With(Surface.Shingles, 0.7), on: (0, 2.8, 0))
            .Extrude(Outlines.Star(0.25), 0.08, Gold, (0, 3.5, 0), bevel: 0.02)
            .Text("OUTFITS", 0.27, Lamplight, (0, 2.6, 1.11), (0, 180, 0))
            .Corners(c => c.Cylinder(0.08, 2.4, Gold, on: (0.92, 0, 0.92)))
            .Mirror(s =>
                s.Repeat(
                        3,
                        (-0.11, 0, 0),
                        (fold, i) =>
                            fold.Tube(
                                [(0.78, 2.4, 0.9), (0.78 + i * 0.075, 1.1, 0.9), (0.78 + i * 0.04, 0.15, 0.9)],
                                0.075,
                                Crimson,
                                smooth: 2
                            )
                    )
                    .Repeat(4, (0, 0.42, 0), bulb => bulb.Ball(0.055, Lamplight, (0.55, 0.7, -0.82)))
            )
            .Extrude(Outlines.Archway(0.9, 1.7), 0.04, Gold, (0, 0.45, -0.84))
            .Extrude(Outlines.Archway(0.78, 1.58), 0.06, Pane, (0, 0.51, -0.84))
    );

    /// <summary>
    /// Has to stand above Item, whose initialiser reads it for the thumbnail.
    /// </summary>
    public static readonly Template Template = new(Id, Build);

    public static readonly InvItemPrefabData Item = new()
    {
        id = Id,
        prefabPath = Id,
        categoryType = InventoryCategoryType.Memes,
        linearSize = 2.5f,
        raycastGroundForSpawnPoint = true,
        thumbnail = Thumbnails.Of(Template, from: new(0.5f, 0.3f, -1)),
    };

    private static void Build(SceneObject root)
    {
        var vfx = root.Pivot("Sparkle", (0, 1, 0)).AddParticles(Particles.Confetti, Particles.Stars, Particles.Poof);
        // A prop is placed facing away from its builder, so the doorway is turned round.
        root.Pivot("Cabin", turn: (0, 180, 0)).AddSolid(Cabin);
        root.Add<DamageReciver2>();
        root.Add(new PropPoseStream { prop = root.MakePlaceable(Item, new DressingRoomInvObj { vfx = vfx }) });
        // Must come before the sensor is made, or the recursive call would overwrite the sensor's
        // layer with Props.
        GeneralUtils.SetLayerRecursively(root, Layers.Props);
        var inside = root.Pivot("Inside", (0, 1.2, 0.25));
        inside.Layer = Layers.Sensors;
        // Reaches from 0.3 to 2.1 in height and from -0.15 to 0.65 in depth. With the cabin
        // turned, the entrance is on the negative side, so a player has to step in to touch it.
        inside.Add(new BoxCollider { Size = new(1, 1.8f, 0.8f), IsTrigger = true });
        inside.Add(new ChildTrigger { myParentHandlerGO = root });
    }
}
