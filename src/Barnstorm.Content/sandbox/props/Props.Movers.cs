/*
 * Builds the props that move or resize whatever enters them. Each one pairs a still model with
 * invisible trigger boxes added in its Fitted callback. The portal and scaling gate put a
 * ChildTrigger beside each box that names the object handling the contact, while the jump pad
 * keeps its box and its JumpingPlatform on one pivot. A portal is a single prop with two ends, its
 * exit being built by hand as a child of the entry. Sounds are made on first use and then shared.
 */
using static Barnstorm.Content.Palette;
using static Barnstorm.Content.Synth;

namespace Barnstorm.Content;

// Props that move players and things: the portal pair, the scaling gate and the jump pad.
public static partial class Props
{
    /// <summary>
    /// Sizes the ring, the studs set on it and the sheet, which is 0.1 smaller so that its edge
    /// hides in the rim.
    /// </summary>
    private const double PortalRadius = 1.1;
    /// <summary>
    /// Height of the ring's middle, used by both the model and the trigger in Gate, so the two stay
    /// aligned. Keep it above the radius: 1.35 - 1.1 leaves the ring's lowest point at 0.25, just
    /// over the 0.18 plinth.
    /// </summary>
    private const double PortalCentre = 1.35;
    /// <summary>
    /// Where a new exit stands relative to the entry. The plinths are 2.9 wide, so 3.5 leaves 0.6
    /// between them.
    /// </summary>
    private static readonly Xyz ExitOffset = (3.5, 0, 0);

    /// <summary>
    /// The first read builds the clip and stores it in the property's backing field; later reads
    /// return the same one, so both ends of each portal share it.
    /// </summary>
    private static Sound Whoosh =>
        field ??= Clip(
            "PortalWhoosh",
            0.7f,
            Noise.BandPass(600, 3200, 900).Resonance(3).Fade(0.05f, 0.4f).Gain(0.45f),
            Sine(220, 880).Vibrato(9, 0.05f).Fade(0.02f, 0.35f).Gain(0.3f)
        );

    /// <summary>
    /// Cached on first read in the same way: a rising, wobbling tone with a short burst of low
    /// noise at its start.
    /// </summary>
    private static Sound Boing =>
        field ??= Clip(
            "PadBoing",
            0.5f,
            Sine(140, 620).Vibrato(16, 0.08f).Decay(0.12f).Gain(0.6f),
            Noise.LowPass(700).Decay(0.02f).Gain(0.3f)
        );

    private static Sound Chime => field ??= Clip("GateChime", 0.8f, Bell().Decay(0.12f).Notes("C6 G6 E7", 0.08f).Gain(0.4f));

    private static IEnumerable<Prop> Movers() => [.. In(InventoryCategoryType.Memes, [Portal(), ScalingGate(), JumpPad()])];

    /// <summary>An arch on a plinth with a shimmering sheet inside it, its opening towards +Z.</summary>
    private static Model Arch(Paint rim, Paint sheet) =>
        new(m =>
            m.Box((2.9, 0.18, 1.0), Stone, on: 0, bevel: 0.05)
                .Solid()
                .Ring(PortalRadius, 0.16, rim, (0, PortalCentre, 0), (90, 0, 0), sides: 28)
                .Cylinder(PortalRadius - 0.1, 0.04, sheet, at: (0, PortalCentre, 0.02), turn: (90, 0, 0), sides: 28)
                .Mirror(side => side.Box((0.34, 0.5, 0.5), rim.Darker(0.3), on: (1.05, 0.18, 0), bevel: 0.06).Solid())
                .At(
                    (0, PortalCentre, 0),
                    (90, 0, 0),
                    ring => ring.Around(8, stud => stud.Ball(0.1, Gold, (0, 0, PortalRadius), sides: 8))
                )
        );

    private static Prop Portal()
    {
        // Created outside the callback and captured by it, so each fitting of this prop reuses one
        // exit model.
        var exitModel = Arch(Orange, Orange.Lighter(0.3).Glass(0.55).Glowing(0.8));
        return Fixed("Portal", m => m.Place(Arch(Blue, Cyan.Glass(0.55).Glowing(0.8))))
            .Fitted(
                (front, prop) =>
                {
                    var entry = (PortalInvObj)prop;
                    // A child of the entry's front pivot, so the offset follows the way the entry
                    // faces.
                    var exit = front.Pivot("PortalExit", ExitOffset);
                    exit.Add(new NetworkView { Takeable = true });
                    // Fixed gives only the entry its body; the exit begins as a bare pivot and has
                    // to receive its model here.
                    exit.AddSolid(exitModel);
                    exit.Add<DamageReciver2>();
                    // The link back to the entry can be set at once, but the entry's portalOut has
                    // to wait until this object exists. Arrivals land 1.6 in front of the arch,
                    // well clear of the trigger, which reaches only 0.25 from the sheet's centre,
                    // so they don't appear inside it.
                    var end = exit.Add(
                        new PortalOutObj
                        {
                            portalIn = entry,
                            outPos = exit.Pivot("Arrival", (0, 0.2, 1.6)),
                            audioSource = exit.AddSound(Whoosh, 20),
                            category = prop.category,
                            baseScrObjPreviewData = new(""),
                        }
                    );
                    exit.Add(new PropPoseStream { prop = end });
                    // Must follow the adding of PortalOutObj, because Gate looks up the handling
                    // InventoryObject immediately.
                    Gate(exit);
                    (entry.portalOut, entry.outPos, entry.audioSource) = (
                        end,
                        front.Pivot("Arrival", (0, 0.2, 1.6)),
                        front.AddSound(Whoosh, 20)
                    );
                    Gate(front);
                }
            )
            .Is(() => new PortalInvObj());

        // The sheet inside the arch reports what passes into it.
        static void Gate(SceneObject end)
        {
            var gate = end.Pivot("Gate", (0, PortalCentre, 0));
            // A trigger, so things pass through it instead of being stopped; it spans heights 0.4
            // to 2.3.
            gate.Add(new BoxCollider { Size = new(1.5f, 1.9f, 0.5f), IsTrigger = true });
            // The search must find an InventoryObject for this end; the "!" only quiets the
            // compiler, and a null result would throw here.
            gate.Add(new ChildTrigger { myParentHandlerGO = end.GetInParents<InventoryObject>()!.Object });
        }
    }

    private static Prop ScalingGate() =>
        Fixed(
                "Scaling Gate",
                m =>
                    m.Box((4.6, 0.16, 1.2), Concrete, on: 0, bevel: 0.04)
                        .Solid()
                        .At((-1.2, 0, 0), up => GateFrame(up, Lime, "+"))
                        .At((1.2, 0, 0), down => GateFrame(down, Magenta, "-"))
            )
            .Fitted(
                (front, prop) =>
                {
                    // One handler on the prop's root serves both arches, so they share this exit
                    // point, midway between them and 2.2 ahead, and one sound.
                    var gate = prop.Object.Add(
                        new PortalScale
                        {
                            outPoint = front.Pivot("OutPoint", (0, 0.2, 2.2)),
                            audioSource = front.AddSound(Chime, 20),
                        }
                    );
                    // The names matter: both triggers report to the same handler, and apart from
                    // position the pivot's name is all that sets them apart. The x values must
                    // match where the model draws its "+" and "-" frames.
                    Arch(PortalScale.ScaleUp, -1.2);
                    Arch(PortalScale.ScaleDown, 1.2);

                    // Inside this callback the local function hides the static Arch that draws the
                    // portal's model.
                    void Arch(string name, double x)
                    {
                        // With a box 2.1 tall, a centre at 1.2 covers 0.15 to 2.25, starting about
                        // level with the top of the 0.16 base.
                        var arch = front.Pivot(name, (x, 1.2, 0));
                        arch.Add(new BoxCollider { Size = new(1.3f, 2.1f, 0.5f), IsTrigger = true });
                        arch.Add(new ChildTrigger { myParentHandlerGO = gate.Object });
                    }
                }
            );

    /// <summary>
    /// Draws one frame about its own origin, and the caller shifts it sideways. The posts end at
    /// 2.66 and the lintel starts at 2.62, so they overlap without a seam; the sign sits 0.02 in
    /// front of the lintel's face.
    /// </summary>
    private static void GateFrame(Model m, Paint paint, string sign) =>
        m.Mirror(post => post.Cylinder(0.12, 2.5, paint, on: (0.75, 0.16, 0), bevel: 0.03, sides: 12).Solid())
            .Box((1.8, 0.3, 0.3), paint, on: (0, 2.62, 0), bevel: 0.06)
            .Solid()
            .Slab((1.3, 2.3, 0.04), paint.Lighter(0.4).Glass(0.35), on: (0, 0.2, 0))
            .Text(sign, 0.5, White, (0, 2.65, 0.17));

    private static Prop JumpPad() =>
        Fixed(
                "Jump Pad",
                m =>
                    m.Cylinder(0.95, 0.16, Charcoal, on: 0, bevel: 0.05, sides: 24)
                        .Solid()
                        .Cylinder(0.75, 0.08, Yellow.Glossy(0.6), on: (0, 0.16, 0), bevel: 0.03, sides: 24)
                        .Around(3, arrow => arrow.Extrude(Outlines.Star(0.12), 0.03, Red, (0, 0.25, 0.45), (90, 0, 0)))
                        .Ring(0.85, 0.05, Red, (0, 0.17, 0), sides: 24)
            )
            .Fitted(
                (front, _) =>
                {
                    // The box spans heights 0.1 to 0.7, so it encloses the pad's top surface at
                    // 0.24 and whatever stands on it.
                    var pad = front.Pivot("Pad", (0, 0.4, 0));
                    pad.Add(new BoxCollider { Size = new(1.6f, 0.6f, 1.6f), IsTrigger = true });
                    // The throw's direction is given as a pivot tilted 55 degrees about X, not as
                    // a vector, so it turns with the prop.
                    pad.Add(
                        new JumpingPlatform
                        {
                            dir = front.Pivot("Throw", (0, 0.3, 0), turn: (-55, 0, 0)),
                            velocity = PadSpeed,
                            audioSource = pad.AddSound(Boing, 25),
                        }
                    );
                }
            );

    /// <summary>
    /// Handed to the jump pad as its velocity; being a constant, it can be declared after its use.
    /// </summary>
    private const float PadSpeed = 13;
}
