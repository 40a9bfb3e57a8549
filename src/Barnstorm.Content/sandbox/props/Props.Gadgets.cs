/*
 * Builds the props a player can edit or switch, and groups them by inventory category in Gadgets.
 * Sign, Lamp and Mannequin share one pattern: Fixed takes the still geometry, Is supplies the
 * factory for the inventory object, and the Fitted callback adds the live parts under the front
 * pivot and wires them to that object. The callback casts the prop to the type its own Is factory
 * creates, so the two must change together. The paint blocks need no callback and get their
 * choices from Paintable alone.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

// Props with panels of their own: signs, lamps, paintable blocks and the mannequin.
public static partial class Props
{
    /// <summary>
    /// World size of one canvas unit on a sign. Sign divides the board's size by it and passes it
    /// on as the canvas scale, so the two cancel and the canvas covers the board: 1.6 by 0.9
    /// becomes 320 by 180 units. A smaller value gives more units on the same board, so text of a
    /// fixed size looks smaller.
    /// </summary>
    private const float SignUnits = 0.005f;
    /// <summary>
    /// Given to LimitedTo inside Lamp, so each lamp kind carries the same figure.
    /// </summary>
    private const int LampsAtMost = 12;
    /// <summary>
    /// One array instance is passed to all the paint props, so a change here reaches each of them.
    /// Signs and lamp shades list their own shorter choices instead.
    /// </summary>
    private static readonly Surface[] PaintTextures =
    [
        Surface.None,
        Surface.Planks,
        Surface.Bricks,
        Surface.Tiles,
        Surface.Checker,
        Surface.Stripes,
        Surface.Blocks,
        Surface.Cloth,
        Surface.Panels,
        Surface.Shingles,
    ];

    /// <summary>
    /// The spreads run at once, so each call creates a fresh set of props. Heights in the models
    /// are chained by hand: the pillar's shaft starts at 0.2 and is 2.1 tall, which is why its
    /// capital sits at 2.3. The lamp post's glass runs from 2.84 to 3.26 and its light sits midway
    /// at 3.05, so moving a shade or bulb means moving the light argument too.
    /// </summary>
    private static IEnumerable<Prop> Gadgets() =>
        [
            .. In(InventoryCategoryType.Props3, [Sign("Road Sign", 1.6, 0.9, Navy), Sign("Notice Board", 1.1, 1.4, DarkWood)]),
            .. In(
                InventoryCategoryType.Interior,
                [
                    Lamp(
                        "Standard Lamp",
                        m =>
                            m.Cylinder(0.24, 0.05, Charcoal, on: 0, bevel: 0.02)
                                .Rod((0, 0.05, 0), (0, 1.5, 0), 0.025, Brass)
                                .Ball(0.06, Lamplight, (0, 1.55, 0)),
                        shade: m => m.Lathe([(0.16, 1.42), (0.34, 1.42), (0.2, 1.78), (0.12, 1.78)], White, sides: 16),
                        light: (0, 1.5, 0),
                        Color.Hex(0xFFE2A8),
                        range: 7
                    ),
                    Lamp(
                        "Desk Lamp",
                        m =>
                            m.Cylinder(0.13, 0.04, Slate, on: 0, bevel: 0.015)
                                .Rod((0, 0.04, 0), (0.05, 0.34, 0.03), 0.018, Chrome)
                                .Rod((0.05, 0.34, 0.03), (0, 0.55, 0.14), 0.018, Chrome)
                                .Ball(0.04, Lamplight, (0, 0.5, 0.17)),
                        shade: m => m.Cone(0.12, 0.14, White, at: (0, 0.47, 0.17), turn: (-25, 0, 0), sides: 14),
                        light: (0, 0.45, 0.2),
                        Color.Hex(0xFFF3D6),
                        range: 4
                    ),
                    Lamp(
                        "Lamp Post",
                        m =>
                            m.Cylinder(0.26, 0.3, Iron, on: 0, top: 0.16, bevel: 0.04, sides: 8)
                                .Cylinder(0.08, 2.5, Iron, on: (0, 0.3, 0), top: 0.06, sides: 8)
                                .Ring(0.12, 0.03, Iron, (0, 2.75, 0), sides: 8)
                                .Cylinder(0.2, 0.06, Iron, on: (0, 2.78, 0), bevel: 0.02, sides: 8)
                                .Cylinder(0.17, 0.42, Lamplight, on: (0, 2.84, 0), top: 0.2, sides: 8)
                                .Around(4, bar => bar.Rod((0.19, 2.84, 0), (0.22, 3.26, 0), 0.018, Iron)),
                        shade: m =>
                            m.Taper((0.6, 0.22, 0.6), (0.14, 0.14), White, on: (0, 3.26, 0), bevel: 0.03)
                                .Ball(0.07, White, (0, 3.52, 0), sides: 10),
                        light: (0, 3.05, 0),
                        Color.Hex(0xFFD98C),
                        range: 11
                    ),
                ]
            ),
            .. In(
                InventoryCategoryType.Buildings,
                [
                    Fixed("Paint Block", m => m.Box((1, 1, 1), White, on: 0, bevel: 0.06).Solid()).Paintable(PaintTextures),
                    Fixed("Paint Slab", m => m.Box((2, 0.25, 2), White, on: 0, bevel: 0.04).Solid()).Paintable(PaintTextures),
                    Fixed(
                            "Paint Pillar",
                            m =>
                                m.Cylinder(0.36, 0.2, White, on: 0, bevel: 0.04, sides: 16)
                                    .Cylinder(0.28, 2.1, White, on: (0, 0.2, 0), sides: 16)
                                    .Cylinder(0.36, 0.2, White, on: (0, 2.3, 0), bevel: 0.04, sides: 16)
                        )
                        .Paintable(PaintTextures),
                    Loose("Paint Ball", m => m.Ball(0.45, White, (0, 0.45, 0), sides: 18)).Paintable(PaintTextures),
                ]
            ),
            .. In(InventoryCategoryType.Memes, [Mannequin()]),
        ];

    /// <summary>A board on two posts whose face shows a player's text.</summary>
    private static Prop Sign(string id, double width, double height, Paint frame)
    {
        // Height of the board's lower edge, chosen so that the top edge is at 2.1 whatever the
        // board's size: a height of 0.9 gives 1.2, a height of 1.4 gives 0.7. A board taller than
        // 2.1 would start below the ground.
        var lift = 2.1 - height;
        // The frame is 0.1 larger than the face and starts 0.05 lower, which leaves an even 0.05
        // border. Depths are layered to keep surfaces apart: the frame's front is at 0.03, the
        // paintable face reaches 0.04, and the text canvas hangs at 0.045. Thickening the frame or
        // face without moving the canvas would bury the text.
        return Fixed(
                id,
                m =>
                    m.Mirror(post => post.Cylinder(0.05, lift + height, frame, on: (width / 2 - 0.1, 0, -0.04), bevel: 0.015))
                        .Box((width + 0.1, height + 0.1, 0.06), frame, on: (0, lift - 0.05, 0), bevel: 0.025)
                        .Solid()
            )
            .Paintable(
                m => m.Slab((width, height, 0.02), White, on: (0, lift, 0.03)),
                Surface.None,
                Surface.Planks,
                Surface.Checker
            )
            .Fitted(
                (front, prop) =>
                {
                    // Holds because the Is factory at the end of the chain creates a TextInvObj;
                    // another type there would make this cast throw.
                    var sign = (TextInvObj)prop;
                    var units = new Vector2((float)(width / SignUnits), (float)(height / SignUnits));
                    // Centred on the board: for the road sign that is 1.2 + 0.45 = 1.65 up. The
                    // half turn about Y makes the canvas face the side where the painted face
                    // lies.
                    var face = front
                        .Pivot("Face", (0, lift + height / 2, 0.045), turn: (0, 180, 0))
                        .WorldCanvas("Board", units.X, units.Y, SignUnits);
                    // The sign keeps this label in textUI, so the object can reach the text it
                    // displays; "Hello!" is what a new sign shows.
                    sign.textUI = face.Text("SignText", "Hello!", 44).Verbatim().Tinted(Theme.Ink).Stretched(18);
                    (sign.textUI.Shrinks, sign.textUI.Bold) = (false, true);
                    // The tag goes on the prop's root object, not on the front pivot, and is set
                    // along with the two flags below; Lamp sets the same three.
                    prop.Object.Tag = Tags.Interactable;
                    prop.interactable = prop.hasContextMenu = true;
                    // The initializer runs before Add is called, so the menu manager already knows
                    // its sign when it is attached.
                    prop.Object.Add(new InvTextContextMenuManager { textInvObj = sign });
                }
            )
            .Is(() => new TextInvObj());
    }

    /// <summary>A lamp that switches with the interact button, its shade paintable.</summary>
    private static Prop Lamp(string id, Action<Model> body, Action<Model> shade, Xyz light, Color color, float range) =>
        Fixed(id, body)
            .Paintable(shade, Surface.None, Surface.Cloth, Surface.Stripes, Surface.Checker)
            .LimitedTo(LampsAtMost)
            .Fitted(
                (front, prop) =>
                {
                    // Relies on the LampBaseInvObj factory given to Is below.
                    var lamp = (LampBaseInvObj)prop;
                    // Add hands back the light it attached, and the lamp keeps it in myLight so
                    // that it can be switched later. Colour, range and position come from the
                    // caller, while the intensity is the same for each lamp.
                    lamp.myLight = front
                        .Pivot("Light", light)
                        .Add(
                            new Light
                            {
                                Color = color,
                                Range = range,
                                Intensity = 1.2f,
                            }
                        );
                    // Set after myLight, so the light already exists when the lamp receives its
                    // starting state.
                    lamp.interactionState = 1;
                    prop.Object.Tag = Tags.Interactable;
                    prop.interactable = prop.hasContextMenu = true;
                    // Like the sign's menu manager, this one holds its lamp before it is attached.
                    prop.Object.Add(new LampBaseContextMenuManager { myLampBaseInvObj = lamp });
                }
            )
            .Is(() => new LampBaseInvObj());

    /// <summary>A plain rooster on a stand, dressed from the panel.</summary>
    private static Prop Mannequin() =>
        Fixed(
                "Mannequin",
                m =>
                    m.Cylinder(0.55, 0.14, Cream, on: 0, bevel: 0.04, sides: 20)
                        .Ring(0.55, 0.03, Gold, (0, 0.12, 0), sides: 20)
                        .Blocker((1.1, 2.5, 1), on: (0, 0.14, 0))
            )
            .Fitted(
                (front, prop) =>
                {
                    // Raised by 0.14, the thickness of the stand's disc, so the figure stands on
                    // top of it; the blocker starts at the same height. Change the three together.
                    var figure = front.Pivot("Figure", (0, 0.14, 0));
                    var rig = RoosterRig.Build(figure);
                    // Needs the finished rig, so it must follow RoosterRig.Build.
                    var wardrobe = RoosterLook.BuildWardrobe(figure, rig);
                    // The manager gets two sets of hands: the rig's sitting hands serve as the
                    // default and its dancing hands as the taunt. The animator is attached to the
                    // rig while the initializer runs, so before the manager itself is added. The
                    // result is kept because the steps below call it and store it on the inventory
                    // object, which links the two in both directions.
                    var manager = prop.Object.Add(
                        new RoosterManekenContextMenuManager
                        {
                            roosterManekenInvObj = (RoosterManekenInvObj)prop,
                            wardrobe = wardrobe,
                            rightHandMesh = rig.SitHandR,
                            leftHandMesh = rig.SitHandL,
                            tauntRightHandMesh = rig.DanceHandR,
                            tauntLeftHandMesh = rig.DanceHandL,
                            defaultHandsContainer = rig.SitHands,
                            tauntHandsContainer = rig.DanceHands,
                            tauntAnimator = rig.Rig.Add(new Animator(RoosterAnimator.Graph)),
                        }
                    );
                    rig.SitHands.SetActive(true);
                    wardrobe.WearSkin(SkinType.Pilo);
                    // Comes after the sitting hands are switched on and the first skin is worn, so
                    // the manager updates the hands for a figure that is already dressed.
                    manager.UpdateHandsMesh();
                    ((RoosterManekenInvObj)prop).roosterManekenContextMenuManager = manager;
                    // Only the context menu is enabled here; unlike the sign and the lamps, the
                    // mannequin sets neither the interactable flag nor the tag.
                    prop.hasContextMenu = true;
                }
            )
            .Is(() => new RoosterManekenInvObj());
}
