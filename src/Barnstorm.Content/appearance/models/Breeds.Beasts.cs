/*
 * Builds six of the breeds as bundles of colours and small models, one for each part of the head,
 * the tail and, for some, the torso markings. Each is a property that makes a new Breed when read,
 * and Breeds.All reads them once and keeps the results. Parts are placed in head, tail or torso
 * space with +z to the front, and a side part is written for +x and passed through Mirror. None of
 * the six sets IsBird. Shared shapes such as Skull, Ear, Smile and Tuft are extension methods that
 * return the model, so calls chain.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class Breeds
{
    /// <summary>
    /// Shared by the piglet's skin details, the boar's snout and ear lining, and the kitten's
    /// cheeks, so a change here shows on all three.
    /// </summary>
    private static readonly Paint Ham = Paint.Hex(0xF78AA2);
    private static readonly Paint Bristle = Paint.Hex(0xA8705C);
    private static readonly Paint Candy = Paint.Hex(0xFFD9EC);

    /// <summary>
    /// Cheeks and Snout mirror their own side parts, so they are called straight on the model; Ear
    /// draws a single ear and needs the Mirror around it.
    /// </summary>
    private static Breed Piglet =>
        new(SkinType.Melvin, Pink, Ham, Pink.Lighter(0.4), Chocolate)
        {
            Iris = Blue,
            Head = new(m => m.Skull(Pink).Cheeks(Ham)),
            Ears = new(m => m.Mirror(s => s.At((0.23, 0.19, 0), (24, 12, -50), e => e.Ear(0.11, 0.19, Pink, Ham)))),
            Mouth = new(m => m.Snout(Ham).Smile(0.075, (0, -0.205, 0.255), Crimson)),
            Crest = new(m => m.Tuft(Ham, 0.09)),
            Tail = new(m => m.Curl(Ham)),
        };

    /// <summary>
    /// The gold ring follows the closing bracket of Mirror, so it hangs from the +x ear only. The
    /// bristles turn about the centre of the head, since At gets a default position: each cone
    /// stands at height 0.29 and is then swung by its lean, in steps of 23 degrees from 35 at the
    /// front to -57 at the back. That keeps them all at the same distance from the centre.
    /// </summary>
    private static Breed Boar =>
        new(SkinType.Melvin2, Bristle, Chocolate, Peach, Black)
        {
            Iris = Red,
            Head = new(m => m.Skull(Bristle).Mirror(s => s.CheekFeathers(Chocolate))),
            Ears = new(m =>
                m.Mirror(s => s.At((0.24, 0.18, -0.02), (0, 10, -48), e => e.Ear(0.09, 0.2, Chocolate, Ham)))
                    .Ring(0.045, 0.012, Gold, (0.38, 0.22, 0), (0, 0, 70))
            ),
            Mouth = new(m =>
                m.Snout(Ham.Mixed(Bristle))
                    .Mirror(s => s.Tube([(0.09, -0.18, 0.26), (0.18, -0.15, 0.34), (0.21, -0.02, 0.37)], 0.04, Bone, 0.008))
            ),
            Crest = new(m =>
                m.Each(
                    [35, 12, -11, -34, -57],
                    (c, lean) => c.At(default, (lean, 0, 0), t => t.Cone(0.07, 0.2, Black, on: (0, 0.29, 0)))
                )
            ),
            Tail = new(m => m.Curl(Bristle)),
        };

    /// <summary>
    /// EachEye places the green lids relative to an eye, 0.075 behind it, so they follow if the
    /// eyes move. The skull spots are pairs of degrees, up and then round, and Mirror doubles the
    /// three to six. In the crest one petal is written 0.06 out from the middle and Around turns it
    /// into a flower of six, with the yellow ball at the centre on top of the pad.
    /// </summary>
    private static Breed Frog =>
        new(SkinType.Ribbit, Green, Lime, Lime.Lighter(0.5), Lime)
        {
            Iris = Orange,
            Head = new(m =>
                m.Skull(Green)
                    .Ball((0.37, 0.2, 0.3), Green, (0, -0.09, 0.01), sides: 16)
                    .EachEye(e => e.Ball((0.14, 0.16, 0.12), Green, (0.01, 0.025, -0.075), sides: 12))
                    .Mirror(s =>
                        s.Each(
                            [(30, 80), (48, 125), (15, 130)],
                            (d, at) => d.OnSkull(at.Item1, at.Item2, p => p.Spot(0.05, 0.05, Forest))
                        )
                    )
            ),
            Mouth = new(m =>
                m.Ring(0.29, 0.016, Forest.Darker(), (0, -0.04, 0.035), (18, 0, 0), arc: 130)
                    .Ball((0.05, 0.016, 0.06), Coral, (0.06, -0.15, 0.325), (40, 10, 0))
            ),
            Crest = new(m =>
                m.Cylinder(0.17, 0.025, Forest, (0, 0.325, -0.02))
                    .Around(6, p => p.Ball((0.035, 0.025, 0.07), Pink, (0, 0.37, 0.06), (-35, 0, 0)))
                    .Ball(0.035, Yellow, (0, 0.37, 0))
            ),
            Tail = new(m => m.Ball(0.08, Green, (0, -0.15, 0))),
        };

    /// <summary>
    /// The flat ears belong to Head, while the Ears slot holds the bone horns. SkullPatch is
    /// outside Mirror, so only one side of the face is dark. Markings is a function rather than a
    /// model: it draws on the torso it is handed. Its patches are pairs of degrees up and round the
    /// body, where 0 is the front, and the bell hangs at 30 up on the front.
    /// </summary>
    private static Breed Cow =>
        new(SkinType.Clover, White, Charcoal, Pink, Charcoal)
        {
            Head = new(m =>
                m.Skull(White)
                    .SkullPatch(24, 38, 36, Charcoal)
                    .Mirror(s =>
                        s.Ball((0.12, 0.06, 0.035), Charcoal, (0.39, 0.05, 0), (0, 0, -15))
                            .Ball((0.07, 0.035, 0.02), Pink, (0.4, 0.047, 0.022), (0, 0, -15))
                    )
            ),
            Ears = new(m => m.Mirror(s => s.Tube([(0.22, 0.18, 0), (0.35, 0.22, 0), (0.38, 0.36, 0)], 0.055, Bone, 0.015))),
            Mouth = new(m =>
                m.Pillow((0.38, 0.22, 0.24), Pink, (0, -0.14, 0.25), square: 0.3, sides: 12)
                    .Mirror(s => s.Spot(0.025, 0.032, Crimson.Darker(), (0.08, -0.1, 0.365)))
                    .Smile(0.08, (0, -0.2, 0.36), Crimson)
            ),
            Crest = new(m => m.Tuft(Brown, 0.11)),
            Tail = new(m =>
                m.Tube([(0, 0, 0), (0, 0, -0.16), (0, -0.26, -0.24)], 0.025, White)
                    .Ball((0.06, 0.1, 0.06), Charcoal, (0, -0.33, -0.24))
            ),
            Markings = m =>
                m.Each(
                        [(20, 75), (-20, 130), (25, 200), (-10, 250), (28, -45)],
                        (d, at) => d.TorsoPatch(at.Item1, at.Item2, 19, Charcoal)
                    )
                    .OnTorso(
                        30,
                        0,
                        b => b.Lathe([(0, -0.08), (0.075, -0.08), (0.05, 0.02), (0, 0.05)], Gold, (0, 0, 0.05), (25, 0, 0))
                    ),
        };

    /// <summary>
    /// The tail is five overlapping balls, each copy stepped up and back by Repeat. The index i
    /// runs from 0 to 4: the radius is 0.1, 0.125, 0.15, 0.125, 0.1, so the middle is thickest, and
    /// even balls are Charcoal, so both ends are dark. The i * i term adds 0, 0.01, 0.04, 0.09 and
    /// 0.16 to the height, which bends the tail upwards instead of leaving it straight.
    /// </summary>
    private static Breed Raccoon =>
        new(SkinType.Bandit, Grey, Charcoal, Silver, Charcoal)
        {
            Iris = Green,
            Head = new(m =>
                m.Skull(Grey)
                    .Mirror(s => s.SkullPatch(10, 27, 28, Black).SkullPatch(0, 54, 18, Black))
                    .Mirror(s => s.CheekFeathers(White))
            ),
            Ears = new(m => m.Mirror(s => s.At((0.21, 0.22, -0.02), (0, 10, -36), e => e.Ear(0.1, 0.16, Charcoal, White)))),
            Mouth = new(m =>
                m.Capsule((0, -0.11, 0.24), (0, -0.1, 0.36), 0.11, White, 0.06)
                    .Ball((0.05, 0.036, 0.036), Black.Glossy(), (0, -0.07, 0.415))
                    .Smile(0.06, (0, -0.145, 0.405), Charcoal)
            ),
            Crest = new(m => m.Tuft(Charcoal, 0.11)),
            Tail = new(m =>
                m.Repeat(
                    5,
                    (0, 0.05, -0.1),
                    (t, i) =>
                        t.Ball(
                            0.15 - Math.Abs(i - 2) * 0.025,
                            i % 2 == 0 ? Charcoal : Silver,
                            (0, i * i * 0.01 - 0.1, -0.08),
                            sides: 10
                        )
                )
            ),
        };

    /// <summary>
    /// Both whiskers of a cheek start at the same point, and tilt * 1.6 moves their outer ends
    /// 0.048 down or up, to heights of -0.138 and -0.042. The bow in the crest is mirrored inside
    /// At, so its loops are written from the knot and move with it. The tail gets thicker towards
    /// its tip, from 0.05 to 0.075.
    /// </summary>
    private static Breed Kitten =>
        new(SkinType.YippyKawaii, Candy, Lilac, White, White)
        {
            Iris = Purple,
            Head = new(m =>
                m.Skull(Candy)
                    .Cheeks(Ham)
                    .Mirror(s =>
                        s.Each(
                            [-0.03, 0.03],
                            (w, tilt) => w.Rod((0.22, -0.1, 0.2), (0.42, -0.09 + tilt * 1.6, 0.2), 0.007, Purple, sides: 4)
                        )
                    )
            ),
            Ears = new(m => m.Mirror(s => s.At((0.2, 0.22, 0), (0, 10, -32), e => e.Ear(0.12, 0.22, Candy, Magenta)))),
            Mouth = new(m =>
                m.Mirror(s => s.Ball((0.06, 0.048, 0.045), White, (0.048, -0.115, 0.3)))
                    .Extrude(Outlines.Heart(0.036), 0.04, Magenta, (0, -0.07, 0.33), bevel: 0.008)
                    .Ball((0.032, 0.036, 0.02), Coral, (0, -0.16, 0.295))
            ),
            Crest = new(m =>
                m.At(
                    (0, 0.33, 0.1),
                    b => b.Ball(0.045, Magenta).Mirror(s => s.Capsule((0.02, 0, 0), (0.1, 0.02, 0), 0.025, Magenta, 0.06))
                )
            ),
            Tail = new(m =>
                m.Tube(
                    [(0, -0.1, 0), (0, -0.08, -0.22), (0.03, 0.2, -0.3), (0.05, 0.38, -0.42)],
                    0.05,
                    Candy.Fading(Lilac),
                    0.075
                )
            ),
            Markings = m => m.OnTorso(2, 0, s => s.Extrude(Outlines.Heart(0.1), 0.06, Magenta, (0, 0, 0.01), bevel: 0.015)),
        };

    /// <summary>
    /// The rod runs 0.14 forward from z 0.26, so its face is at 0.40, and the nostrils sit at 0.402
    /// to show just in front of it. They are added outside At, in head space, so its stretch does
    /// not reach them; moving or lengthening the snout means moving them too.
    /// </summary>
    public static Model Snout(this Model m, Paint paint) =>
        m.At((0, -0.09, 0.26), default, (1.25, 0.9, 1), s => s.Rod(default, (0, 0, 0.14), 0.1, paint, bevel: 0.03, sides: 12))
            .Mirror(s => s.Spot(0.022, 0.036, Crimson.Darker(), (0.045, -0.09, 0.402), 0.01));

    /// <summary>
    /// The points wind round the z axis, from below to one side, over the top, down the other side
    /// and round again, while z falls from 0 to -0.3. That steady step back keeps the second turn
    /// behind the first. The tube thins from 0.03 to 0.015.
    /// </summary>
    private static Model Curl(this Model m, Paint paint) =>
        m.Tube(
            [
                (0, -0.08, 0),
                (0, -0.07, -0.12),
                (0.06, 0, -0.16),
                (0, 0.06, -0.17),
                (-0.05, 0, -0.19),
                (0, -0.04, -0.24),
                (0.04, 0.03, -0.3),
            ],
            0.03,
            paint,
            0.015,
            2
        );
}
