/*
 * Models the farm's own monsters as static data and holds the drawing helpers that all the bodies
 * share. Each body is a set of parts, and each part is a joint measured from the ground plus a
 * lambda that draws around it, so that turning the joint swings the whole part. Head, Arm and Tail
 * are optional: Pumpkin and Haystack wear their faces on the torso and have no Head, Egg has no
 * Arm, and only ZombieRooster has a Tail. Eye, BirdLeg and Straw add shapes to the Model they are
 * given and return nothing, so chains reach them through callbacks such as With, At and Mirror.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

/// <summary>What the monsters look like.</summary>
internal static partial class MonsterBodies
{
    /// <summary>
    /// Colours ZombieRooster's flesh and the spots on Egg's shell; the rooster's breast and wing
    /// feathers are lighter and darker shades of it. It stays above the bodies because static
    /// fields are initialised from top to bottom.
    /// </summary>
    private static readonly Paint Mould = Paint.Hex(0x8DB86B);

    /// <summary>
    /// The bare ribs are drawn at positive x without Mirror, so they show on one side only, and the
    /// purple patch sits on the other. The leg's joint height and the length given to BirdLeg are
    /// both 0.52 and must stay equal, or the foot floats or sinks.
    /// </summary>
    public static readonly MonsterBody ZombieRooster = new(
        1.9f,
        0.45f,
        new(
            (0, 0.55, 0),
            m =>
                m.Ball((0.42, 0.44, 0.46), Mould, (0, 0.32, 0))
                    .Ball((0.3, 0.3, 0.2), Mould.Lighter(0.3), (0, 0.27, 0.29))
                    .Repeat(
                        3,
                        (0, 0.09, 0),
                        r => r.Tube([(0.12, 0.2, 0.47), (0.27, 0.22, 0.39), (0.37, 0.24, 0.25)], 0.02, Bone, sides: 5)
                    )
                    .Box((0.18, 0.18, 0.03), Purple, (-0.22, 0.5, 0.33), (-25, -32, 12))
        ),
        new((0.17, 0.52, 0), m => BirdLeg(m, 0.52, Khaki))
    )
    {
        // The eyes are two separate calls with radii 0.11 and 0.07, because Mirror would make them
        // match; the lower beak is likewise skewed by 0.03. Each comb lobe steps 0.13 back and
        // slightly down. In the wing, each further feather's tip drops by 0.06 + 0.03 = 0.09 and
        // ends 0.09 shorter, in a darker shade. The tail plumes run towards -Z and fan over 70
        // degrees.
        Head = new(
            (0, 1.2, 0.1),
            m =>
                m.Ball(0.3, Mould, (0, 0.2, 0.05))
                    .With(e => Eye(e, (0.14, 0.28, 0.27), 0.11, Yellow))
                    .With(e => Eye(e, (-0.13, 0.25, 0.29), 0.07, Yellow))
                    .Rod((0, 0.17, 0.3), (0, 0.13, 0.56), 0.09, Khaki, end: 0, sides: 6)
                    .Rod((0, 0.08, 0.28), (0.03, -0.06, 0.46), 0.06, Khaki.Darker(0.2), end: 0, sides: 6)
                    .Repeat(
                        3,
                        (0.02, -0.02, -0.13),
                        c => c.Ball((0.05, 0.13, 0.09), Purple, (0.02, 0.55, 0.17), (0, 0, -28), sides: 8)
                    )
                    .Ball((0.05, 0.1, 0.05), Purple, (0, -0.08, 0.26), sides: 6)
        ),
        Arm = new(
            (0.38, 1.05, 0.05),
            m =>
                m.Repeat(
                    3,
                    (0, -0.06, 0),
                    (f, i) =>
                        f.Plume(
                            [(0, 0.04, 0), (0.1, 0.04, 0.28), (0.05, -i * 0.03, 0.66 - i * 0.09)],
                            0.075,
                            Mould.Darker(0.12 * i),
                            sides: 6
                        )
                )
        ),
        Tail = new(
            (0, 0.95, -0.38),
            m =>
                m.Around(
                    3,
                    f => f.Plume([(0, 0, 0), (0, 0.3, -0.2), (0, 0.2, -0.48)], 0.07, Purple.Darker(0.25), sides: 5),
                    arc: 70
                )
        ),
    };

    /// <summary>
    /// Straw hangs downwards, so the collar is turned 180 degrees about X to stick up around the
    /// neck. The trouser rod ends at -0.62 and its fringe starts at -0.6, just inside, which hides
    /// the end while the wooden shin runs on below. The boot is placed at -1.05, the negative of
    /// the joint's height, so it rests on the ground.
    /// </summary>
    public static readonly MonsterBody Scarecrow = new(
        2.6f,
        0.45f,
        new(
            (0, 1.05, 0),
            m =>
                m.Taper((0.62, 0.85, 0.4), (0.74, 0.42), BarnRed.With(Surface.Checker), on: (0, 0, 0), bevel: 0.08)
                    .Box((0.66, 0.42, 0.45), Blue, (0, 0.14, 0), bevel: 0.06)
                    .Mirror(s =>
                        s.Slab((0.09, 0.54, 0.45), Blue, (0.18, 0.59, 0)).Ball(0.04, Brass, (0.18, 0.36, 0.23), sides: 6)
                    )
                    .Box((0.16, 0.16, 0.02), Yellow, (0.1, 0.1, 0.23), (0, 0, 15))
                    .At((0, 0.84, 0), (180, 0, 0), c => Straw(c, 0.34, 0.04))
        ),
        new(
            (0.18, 1.05, 0),
            m =>
                m.Rod((0, 0, 0), (0, -0.62, 0), 0.15, Blue, end: 0.13, sides: 8)
                    .At((0, -0.6, 0), c => Straw(c, 0.17, 0.2))
                    .Rod((0, -0.6, 0), (0, -0.95, 0), 0.04, Wood, sides: 6)
                    .Pillow((0.22, 0.18, 0.4), Chocolate, on: (0, -1.05, 0.08))
        )
    )
    {
        // The eyes are slanted glowing cut-outs, not calls to Eye. Four stitches start at x -0.105
        // and step by 0.07 to 0.105, so they are centred on the mouth. The hat is drawn upright
        // inside a tilted At, which keeps brim and band together. The fork's tines stand at x
        // 0.09, 0.16 and 0.23 on a bar from 0.07 to 0.25, and the shaft meets the middle one at
        // 0.16. The left arm mirrors this one, so both hands carry a fork.
        Head = new(
            (0, 1.92, 0),
            m =>
                m.Ball((0.3, 0.29, 0.28), Burlap, (0, 0.24, 0))
                    .Ring(0.14, 0.03, Brown)
                    .Rod((0, 0.22, 0.25), (0, 0.19, 0.48), 0.045, Orange, end: 0, sides: 6)
                    .Mirror(s =>
                        s.Extrude([(0.04, 0), (0.2, 0.11), (0.19, -0.03)], 0.1, Amber.Glowing(), (0, 0.28, 0.225), (0, 8, 0))
                    )
                    .Tube([(-0.17, 0.16, 0.22), (0, 0.09, 0.245), (0.17, 0.16, 0.22)], 0.018, Black, sides: 4)
                    .Repeat(4, (0.07, 0, 0), s => s.Slab((0.012, 0.08, 0.03), Black, (-0.105, 0.11, 0.24)))
                    .At(
                        (0, 0.43, 0),
                        (-8, 0, 10),
                        h =>
                            h.Lathe(
                                    [(0, 0), (0.52, -0.03), (0.5, 0.01), (0.25, 0.05), (0.14, 0.3), (0, 0.44)],
                                    Chocolate,
                                    sides: 10
                                )
                                .Cylinder(0.25, 0.07, Amber, (0, 0.09, 0), top: 0.22, sides: 10)
                    )
        ),
        Arm = new(
            (0.4, 1.76, 0),
            m =>
                m.Rod((0, 0, 0), (0.14, -0.5, 0.14), 0.11, BarnRed.With(Surface.Checker), sides: 8)
                    .At((0.14, -0.48, 0.14), c => Straw(c, 0.14, 0.18))
                    .Rod((0.14, -0.5, 0.14), (0.16, -0.78, 0.34), 0.03, Wood, sides: 5)
                    .Repeat(
                        3,
                        (0.07, 0, 0),
                        t =>
                            t.Tube(
                                [(0.09, -0.78, 0.34), (0.09, -0.88, 0.5), (0.09, -1.05, 0.56)],
                                0.022,
                                Steel,
                                end: 0.004,
                                sides: 4
                            )
                    )
                    .Rod((0.07, -0.78, 0.34), (0.25, -0.78, 0.34), 0.028, Steel, sides: 5)
        ),
    };

    /// <summary>
    /// With no Head, the face turns with the torso. The lobe shade is (i % 2) * 0.08, so lobes
    /// alternate between plain orange and one darker step. Lobes bulge to z 0.27 + 0.3 = 0.57,
    /// beyond the face's own z of about 0.47, so the eyes and mouth need their depths of 0.14 and
    /// 0.2 to show through. The foot's -0.42 cancels the joint height of 0.42.
    /// </summary>
    public static readonly MonsterBody Pumpkin = new(
        1.4f,
        0.55f,
        new(
            (0, 0.36, 0),
            m =>
                m.Around(9, (l, i) => l.Ball((0.26, 0.46, 0.3), Orange.Darker(i % 2 * 0.08), (0, 0.42, 0.27), sides: 10))
                    .Tube([(0, 0.78, 0), (0.02, 0.98, 0), (0.08, 1.05, 0)], 0.08, Forest, end: 0.05, sides: 6)
                    .Tube([(0.06, 1.03, 0), (0.12, 1.18, 0), (0.24, 1.22, 0)], 0.02, Cream, sides: 5)
                    .Mirror(s =>
                        s.Extrude(
                            [(-0.11, -0.06), (0.12, 0.12), (0.1, -0.08)],
                            0.14,
                            Yellow.Glowing(),
                            (0.2, 0.56, 0.47),
                            (-10, 20, 0)
                        )
                    )
                    .Extrude(
                        [
                            (-0.3, 0.1),
                            (-0.17, 0.02),
                            (-0.09, 0.09),
                            (0, 0.01),
                            (0.09, 0.09),
                            (0.17, 0.02),
                            (0.3, 0.1),
                            (0.18, -0.12),
                            (0.08, -0.06),
                            (0, -0.14),
                            (-0.08, -0.06),
                            (-0.18, -0.12),
                        ],
                        0.2,
                        Yellow.Glowing(),
                        (0, 0.3, 0.475)
                    )
        ),
        new(
            (0.22, 0.42, 0),
            m =>
                m.Rod((0, 0, 0), (0.03, -0.34, 0), 0.05, Forest, sides: 6)
                    .Pillow((0.22, 0.14, 0.36), Green, on: (0.03, -0.42, 0.07))
        )
    )
    {
        // The vine curls up to y 0.12, and the leaf, centred at 0.22 with a half height of 0.14,
        // reaches down to 0.08, so the two stay joined.
        Arm = new(
            (0.52, 0.8, 0),
            m =>
                m.Tube([(0, 0, 0), (0.18, -0.04, 0.08), (0.24, 0.12, 0.22)], 0.035, Forest, sides: 5)
                    .Ball((0.1, 0.14, 0.035), Green, (0.25, 0.22, 0.25), sides: 6)
        ),
    };

    /// <summary>
    /// Five upper teeth run from x -0.32 to 0.32 and four lower ones from -0.24 to 0.24, both in
    /// steps of 0.16, so each lower tooth falls midway between two upper ones. The skirt asks Straw
    /// for 22 stalks in place of the default 9 because its ring is so wide, and the tuft on top is
    /// the same fringe turned upside down.
    /// </summary>
    public static readonly MonsterBody Haystack = new(
        2.8f,
        0.85f,
        new(
            (0, 0.5, 0),
            m =>
                m.Lathe([(0, 0), (0.9, 0), (0.95, 0.4), (0.85, 1.1), (0.6, 1.7), (0.25, 2.1), (0, 2.2)], Hay, sides: 12)
                    .Ring(0.93, 0.05, Brown, (0, 0.5, 0), sides: 12)
                    .At((0, 0.2, 0), c => Straw(c, 0.98, 0.4, 22))
                    .At((0, 2.05, 0), (180, 0, 0), c => Straw(c, 0.3, 0.36))
                    .Ball((0.5, 0.27, 0.2), Black, (0, 0.98, 0.72))
                    .Repeat(5, (0.16, 0, 0), t => t.Rod((-0.32, 1.18, 0.85), (-0.32, 0.98, 0.93), 0.06, Bone, end: 0, sides: 5))
                    .Repeat(4, (0.16, 0, 0), t => t.Rod((-0.24, 0.76, 0.87), (-0.24, 0.94, 0.94), 0.055, Bone, end: 0, sides: 5))
                    .Mirror(s => Eye(s, (0.24, 1.52, 0.62), 0.16, Coral, Brown))
        ),
        new(
            (0.42, 0.55, 0),
            m =>
                m.Rod((0, 0, 0), (0, -0.4, 0), 0.17, Bark, sides: 7)
                    .Pillow((0.44, 0.26, 0.66), Forest.Glossy(), on: (0, -0.55, 0.14))
        )
    )
    {
        // The rake is centred on the arm's end at x 0.42: the beam runs from 0.14 to 0.7 and the
        // tines stand at 0.18, 0.34, 0.5 and 0.66. Move the arm's last point and both must move
        // with it.
        Arm = new(
            (0.76, 1.75, 0.1),
            m =>
                m.Tube([(0, 0, 0), (0.4, -0.25, 0.15), (0.42, -0.75, 0.55)], 0.11, Bark, end: 0.07, sides: 6)
                    .Beam((0.14, -0.77, 0.57), (0.7, -0.77, 0.57), 0.1, Red)
                    .Repeat(
                        4,
                        (0.16, 0, 0),
                        t =>
                            t.Tube(
                                [(0.18, -0.77, 0.57), (0.18, -0.88, 0.84), (0.18, -1.14, 0.92)],
                                0.035,
                                Steel,
                                end: 0.006,
                                sides: 5
                            )
                    )
        ),
    };

    /// <summary>
    /// The torso is the lower shell with a black cylinder rising out of it, which serves as the
    /// dark inside that the eyes peer from. Square slabs turned 45 degrees and centred near the rim
    /// at 0.46 leave only their upper points showing, which makes the cracked edge. Spots alternate
    /// between heights 0.2 and 0.3 through i % 2 * 0.1.
    /// </summary>
    public static readonly MonsterBody Egg = new(
        1.15f,
        0.4f,
        new(
            (0, 0.28, 0),
            m =>
                m.Lathe([(0, 0), (0.22, 0.04), (0.36, 0.2), (0.38, 0.36), (0.36, 0.46), (0, 0.46)], Cream, sides: 12)
                    .Cylinder(0.31, 0.2, Black, (0, 0.52, 0), sides: 10)
                    .Around(9, t => t.Slab((0.13, 0.13, 0.025), Cream, (0, 0.45, 0.345), (0, 0, 45)))
                    .Mirror(s => Eye(s, (0.12, 0.56, 0.26), 0.075, Yellow))
                    .Around(5, (s, i) => s.Ball((0.05, 0.05, 0.02), Mould, (0, 0.2 + i % 2 * 0.1, 0.36), sides: 6))
        ),
        new((0.14, 0.33, 0), m => BirdLeg(m, 0.33, Orange))
    )
    {
        // The Head is the shell's lid. Its joint is at the back, z -0.24, so turning it works like
        // a hinge, and the dome is drawn 0.22 forward to sit over the body again. The jagged rim
        // uses the same position and -12 degree tilt as the dome; change both or the points leave
        // the edge.
        Head = new(
            (0, 0.86, -0.24),
            m =>
                m.Dome((0.34, 0.34, 0.34), Cream, (0, 0.05, 0.22), (-12, 0, 0), sides: 12)
                    .At(
                        (0, 0.05, 0.22),
                        (-12, 0, 0),
                        c => c.Around(8, t => t.Slab((0.1, 0.1, 0.025), Cream, (0, 0, 0.32), (0, 0, 45)))
                    )
        ),
    };

    /// <summary>
    /// The leg is drawn with length 0.34 and scaled by 0.7, which thins it and shrinks the toes as
    /// well. The scaled length, 0.238, has to match the joint height of 0.24 for the feet to meet
    /// the ground.
    /// </summary>
    public static readonly MonsterBody Chick = new(
        0.95f,
        0.3f,
        new(
            (0, 0.22, 0),
            m =>
                m.Ball((0.25, 0.22, 0.25), Lime.Mixed(Yellow, 0.5), (0, 0.2, 0))
                    .Lathe([(0, -0.03), (0.17, 0), (0.27, 0.11), (0.28, 0.19), (0, 0.19)], Cream, sides: 10)
                    .Around(8, t => t.Slab((0.1, 0.1, 0.02), Cream, (0, 0.185, 0.265), (0, 0, 45)))
        ),
        new((0.11, 0.24, 0), m => m.At(0, 0, 0.7, l => BirdLeg(l, 0.34, Orange)))
    )
    {
        // The head ball reaches down to 0.45 and the body ball up to 0.64, so the neck stays
        // closed. The three crest plumes share a root on the centre line and curl outwards, evenly
        // spread because no arc is given.
        Head = new(
            (0, 0.52, 0.04),
            m =>
                m.Ball(0.23, Lime.Mixed(Yellow, 0.5), (0, 0.16, 0.02))
                    .Mirror(s => Eye(s, (0.1, 0.2, 0.19), 0.065, White, Olive))
                    .Rod((0, 0.12, 0.2), (0, 0.1, 0.37), 0.06, Orange, end: 0, sides: 6)
                    .Around(3, f => f.Plume([(0, 0.36, 0), (0, 0.45, 0.02), (0, 0.49, 0.09)], 0.025, Purple, sides: 4))
        ),
        Arm = new((0.22, 0.52, 0), m => m.Plume([(0, 0, 0), (0.1, 0.01, 0.04), (0.22, 0.09, 0.08)], 0.055, Lime, sides: 6)),
    };

    /// <summary>A glowing eye that looks along +Z, under a scowl if it has a brow.</summary>
    private static void Eye(Model m, Xyz at, double radius, Paint colour, Paint? brow = null)
    {
        // Pupil size and offset are multiples of the radius, so an eye keeps its look at any size.
        // The pupil's front lies at 0.85 + 0.25 = 1.1 radii, just proud of the ball: for radius
        // 0.16 that is 0.176 against 0.16. With a smaller offset it would sink out of sight.
        m.Ball(radius, colour.Glowing(0.6), at, sides: 10)
            .Ball((radius * 0.3, radius * 0.5, radius * 0.25), Black, at + (0, 0, radius * 0.85), sides: 6);
        // The 24 degree roll lowers the end nearer the nose for an eye at positive x. Callers that
        // want a scowl on both sides draw that eye inside Mirror, which reflects the slant too. A
        // null brow leaves the eye bare, as on Egg and ZombieRooster.
        if (brow is { } paint)
            m.Box((radius * 2.5, radius * 0.65, radius * 1.3), paint, at + (0, radius * 0.8, radius * 0.4), (0, 0, 24));
    }

    /// <summary>
    /// The shin stops 0.04 short of the full length because the toes are capsules of radius 0.04.
    /// With length 0.52 and a joint at 0.52, the toes' centre line is at 0.04 and their underside
    /// at 0. Pass the joint's height as the length, divided by any scale around the call.
    /// </summary>
    private static void BirdLeg(Model m, double length, Paint paint) =>
        m.Rod((0, 0, 0), (0, 0.04 - length, 0), 0.04, paint, sides: 6)
            .At(
                (0, 0.04 - length, 0),
                foot => foot.Around(3, toe => toe.Capsule((0, 0, 0), (0, 0, 0.19), 0.04, paint, sides: 5), arc: 80)
            );

    /// <summary>A ragged fringe that hangs from the origin.</summary>
    private static void Straw(Model m, double radius, double length, int count = 9) =>
        m.Around(
            count,
            s =>
                s.Rod(
                    (0, 0, radius * 0.7),
                    (s.Between(-0.04, 0.04), -length * s.Between(0.7, 1.2), radius * 1.1),
                    0.03 + radius * 0.08,
                    Yellow.Mixed(Hay, 0.6),
                    end: 0,
                    sides: 4
                )
        );
}
