/*
 * Builds the six breeds that set IsBird, together with the beaks, combs, tails and feathers they
 * are made of. As with the other breeds, each property makes a new Breed when read and Breeds.All
 * keeps the results. The helpers add shapes to the model they are given and return it. Some mirror
 * themselves, such as Wattles, Sickles and Bill, while CheekFeathers draws one side and relies on
 * its caller to wrap it in Mirror.
 */
using static Barnstorm.Content.Palette;

namespace Barnstorm.Content;

internal static partial class Breeds
{
    /// <summary>
    /// Iris is not set here, so the breed keeps whatever Breed gives by default. The tail passes
    /// its paints in the order middle, inner, outer.
    /// </summary>
    private static Breed Rooster =>
        new(SkinType.Pilo, Plumage, Amber, Cream, Horn)
        {
            IsBird = true,
            Head = new(m => m.Skull(Plumage).Cheeks(Blush).Mirror(s => s.CheekFeathers(Plumage))),
            Mouth = new(m => m.PointedBeak(Horn).Wattles(Red.Glossy(0.35))),
            Crest = new(m => m.Comb(Red.Glossy(0.35))),
            Tail = new(m => m.Sickles(Teal.Fading(Cyan), Navy.Fading(Blue), Orange.Fading(Amber))),
            Markings = m => m.Hackles(Amber.Mixed(Orange).Fading(Yellow)),
        };

    /// <summary>
    /// The ribs are bands 9 degrees high that start at -22, -2 and 18, which leaves 11 degrees of
    /// Charcoal between them. A capsule down the front joins them as a breastbone, and four spots
    /// at 180 degrees make the spine. The crack in the skull is outside Mirror and so appears on
    /// one side only. The three slabs by the mouth step outwards and back together, to follow the
    /// curve of the face.
    /// </summary>
    private static Breed Skeleton =>
        new(SkinType.Roger, Charcoal, Bone, Charcoal, Bone)
        {
            IsBird = true,
            Iris = Lime.Glowing(),
            Head = new(m =>
                m.Skull(Bone)
                    .Mirror(s => s.SkullPatch(12, 27, 28, Black))
                    .OnSkull(48, -32, c => c.Extrude(Outlines.Lightning(0.16), 0.02, Slate))
                    .Mirror(s =>
                        s.Repeat(
                            3,
                            (0.045, 0.012, -0.03),
                            t => t.Slab((0.012, 0.07, 0.03), Slate, (0.1, -0.19, 0.24), (35, 30, 0))
                        )
                    )
            ),
            Mouth = new(m => m.PointedBeak(Bone.Darker(0.12))),
            Crest = new(m => m.Comb(Purple.Fading(Lilac).Glowing(0.4))),
            Tail = new(m => m.Sickles(Purple, Black.Fading(Slate), Bone)),
            Markings = m =>
                m.Each([-22, -2, 18], (r, up) => r.Band(up, up + 9, Bone, 0.025, 135))
                    .OnTorso(4, 0, s => s.Capsule((0, -0.16, -0.01), (0, 0.17, -0.01), 0.045, Bone, sides: 6))
                    .Each([-20, 0, 20, 40], (r, up) => r.OnTorso(up, 180, s => s.Spot(0.07, 0.05, Bone, thick: 0.04))),
        };

    private static Breed Duck =>
        new(SkinType.Dabble, Yellow, Amber, Yellow.Lighter(0.45), Orange)
        {
            IsBird = true,
            Iris = Blue,
            Head = new(m => m.Skull(Yellow).Cheeks(Coral)),
            Mouth = new(m => m.Bill(Orange.Glossy(0.5))),
            Crest = new(m => m.Tuft(Yellow.Fading(Amber), 0.2)),
            Tail = new(m => m.Fan(Yellow.Fading(Amber), 0.3)),
        };

    /// <summary>
    /// The Ears slot holds feathered brows that sweep from beside the beak up and outwards. The
    /// beak is one tapering tube that goes forward to z 0.37 and then straight down, which makes
    /// the hook. The breast marks are staggered: three at 10 degrees up, at -20, 0 and 20, and two
    /// at -10, set in the gaps at -10 and 10.
    /// </summary>
    private static Breed Owl =>
        new(SkinType.Hoot, Brown, Chocolate, Tan, Horn)
        {
            IsBird = true,
            Iris = Amber,
            Head = new(m => m.Skull(Brown).Mirror(s => s.SkullPatch(6, 29, 36, Cream))),
            Ears = new(m => m.Mirror(s => s.Plume([(0.05, 0.2, 0.24), (0.22, 0.25, 0.16), (0.37, 0.37, 0.06)], 0.06, Chocolate))),
            Mouth = new(m => m.Tube([(0, -0.03, 0.29), (0, -0.07, 0.37), (0, -0.18, 0.37)], 0.06, Horn, 0.01)),
            Crest = new(m => m.Tuft(Brown.Fading(Tan), 0.11)),
            Tail = new(m => m.Fan(Chocolate.Fading(Tan), 0.38)),
            Markings = m =>
                m.Each(
                    [(10, -20), (10, 0), (10, 20), (-10, -10), (-10, 10)],
                    (b, at) =>
                        b.OnTorso(
                            at.Item1,
                            at.Item2,
                            s => s.Extrude([(-0.045, 0.03), (0, -0.04), (0.045, 0.03), (0, 0.005)], 0.06, Brown)
                        )
                ),
        };

    /// <summary>
    /// Scaling the beak by 0.8 also pulls it towards the centre of the head, which would bring its
    /// base from z 0.26 to 0.208; the 0.07 forward shift puts it at 0.278. The fan is turned by -45
    /// degrees so that the tail points down and back, where an unturned Fan rises at the tip.
    /// </summary>
    private static Breed Penguin =>
        new(SkinType.Frost, Navy.Darker(0.3), Navy, White, Orange)
        {
            IsBird = true,
            Iris = SkyBlue,
            Head = new(m => m.Skull(Navy.Darker(0.3)).Mirror(s => s.SkullPatch(2, 24, 38, White)).Cheeks(Blush)),
            Ears = new(m => m.Mirror(s => s.Plume([(0.1, 0.22, 0.23), (0.26, 0.22, 0.14), (0.4, 0.2, -0.02)], 0.04, Yellow))),
            Mouth = new(m => m.At((0, -0.02, 0.07), default, 0.8, b => b.PointedBeak(Orange.Glossy(0.5)))),
            Crest = new(m => m.Tuft(Navy.Fading(Blue), 0.13)),
            Tail = new(m => m.At((0, -0.15, 0.02), (-45, 0, 0), t => t.Fan(Navy, 0.28))),
        };

    /// <summary>
    /// This head is a squared pillow of its own instead of Skull, with a dark screen set in the
    /// front. The tail is a rod with one ring mirrored to the other side, like a winding key. On
    /// the chest the glowing spot is 0.08 in radius and lies inside a ring of 0.09, slightly
    /// further out so that it is not buried.
    /// </summary>
    private static Breed Robot =>
        new(SkinType.Rusty, Steel, Copper, Iron, Iron)
        {
            IsBird = true,
            Iris = Cyan.Glowing(),
            Head = new(m =>
                m.Pillow((0.6, 0.58, 0.57), Steel, square: 0.42, sides: 16)
                    .Box((0.48, 0.28, 0.1), Charcoal, (0, 0.07, 0.235), bevel: 0.045)
                    .Mirror(s =>
                        s.Rod((0.27, 0, 0), (0.36, 0, 0), 0.1, Copper, bevel: 0.02).Ball(0.045, Cyan.Glowing(), (0.36, 0, 0))
                    )
            ),
            Mouth = new(m =>
                m.Taper((0.2, 0.2, 0.09), (0.05, 0.03), Brass, (0, -0.09, 0.37), (90, 0, 0))
                    .Taper((0.17, 0.15, 0.06), (0.05, 0.02), Copper, (0, -0.175, 0.33), (100, 0, 0))
            ),
            Crest = new(m =>
                m.Profile(Outlines.Star(0.2, 9, 0.72), 0.05, Red.Glossy(), (0, 0.27, 0), bevel: 0.01)
                    .Rod((-0.04, 0.33, 0), (0.04, 0.33, 0), 0.035, Brass)
            ),
            Tail = new(m =>
                m.Rod((0, 0, 0), (0, 0.04, -0.25), 0.035, Brass)
                    .Mirror(s => s.Ring(0.085, 0.03, Brass, (0.1, 0.05, -0.3), (10, 0, 0)))
            ),
            Markings = m =>
                m.Band(-28, -20, Copper, 0.03)
                    .OnTorso(
                        8,
                        0,
                        s => s.Ring(0.09, 0.025, Brass, (0, 0, 0.02), (90, 0, 0)).Spot(0.08, 0.08, Cyan.Glowing(), (0, 0, 0.03))
                    ),
        };

    /// <summary>
    /// Both halves are turned profiles that stand along y, so a turn of about 90 degrees points
    /// them forward. The upper one turns 98 and its tip lands near (0, -0.10, 0.50); the lower
    /// turns 114 and ends near (0, -0.20, 0.41), so the beak hangs open and the top overhangs. The
    /// dark ball fills the gap between them as the inside of the mouth.
    /// </summary>
    public static Model PointedBeak(this Model m, Paint paint) =>
        m.At(
                (0, -0.065, 0.26),
                (98, 0, 0),
                (1.15, 1, 0.72),
                b => b.Lathe([(0.105, 0), (0.1, 0.08), (0.06, 0.17), (0.02, 0.235), (0, 0.245)], paint, sides: 10)
            )
            .At(
                (0, -0.125, 0.25),
                (114, 0, 0),
                (1.1, 1, 0.55),
                b => b.Lathe([(0.085, 0), (0.075, 0.08), (0.03, 0.165), (0, 0.18)], paint.Darker(0.1), sides: 8)
            )
            .Ball((0.085, 0.03, 0.08), Crimson.Darker(), (0, -0.118, 0.3), sides: 6);

    /// <summary>
    /// The upper half tips up by 4 degrees and the lower tips down by 10, so the bill opens towards
    /// the front.
    /// </summary>
    public static Model Bill(this Model m, Paint paint) =>
        m.Pillow((0.28, 0.075, 0.3), paint, (0, -0.085, 0.37), (-4, 0, 0), 0.3, 12)
            .Ball((0.09, 0.06, 0.09), paint, (0, -0.055, 0.3))
            .Pillow((0.23, 0.055, 0.25), paint.Darker(0.12), (0, -0.14, 0.34), (10, 0, 0), 0.3, 12)
            .Mirror(s => s.Ball(0.012, Chocolate, (0.035, -0.03, 0.375)));

    public static Model Wattles(this Model m, Paint paint) =>
        m.Mirror(s => s.Capsule((0.02, -0.17, 0.28), (0.045, -0.265, 0.3), 0.028, paint, 0.052, sides: 8));

    /// <summary>
    /// The points trace the outline in one direction, from the front base over four lobes to the
    /// back base. Each arc's angles therefore rise, and the arcs must stay in this order or the
    /// outline would cross itself.
    /// </summary>
    public static Model Comb(this Model m, Paint paint) =>
        m.Profile(
            [
                (0.22, 0.18),
                .. Outlines.Arc((0.215, 0.315), 0.068, -30, 120, 4),
                .. Outlines.Arc((0.095, 0.44), 0.082, -10, 175, 5),
                .. Outlines.Arc((-0.085, 0.455), 0.082, 10, 195, 5),
                .. Outlines.Arc((-0.225, 0.335), 0.07, 60, 220, 4),
                (-0.22, 0.17),
            ],
            0.105,
            paint,
            bevel: 0.034
        );

    /// <summary>The long curved feathers of a rooster's tail.</summary>
    public static Model Sickles(this Model m, Paint middle, Paint inner, Paint outer) =>
        m.Sickle(middle, 0, 1).Mirror(s => s.Sickle(inner, 26, 0.84).Sickle(outer, 56, 0.64));

    /// <summary>
    /// Lean is negated so that a positive value tips the feather towards +x, the side that Sickles
    /// then mirrors. The middle feather has no lean and is drawn outside Mirror, as a mirrored copy
    /// would lie on top of it. Size scales the whole curve: 0.84 gives a factor of about 0.94, and
    /// 0.64 about 0.72.
    /// </summary>
    private static Model Sickle(this Model m, Paint paint, double lean, double size) =>
        m.At(
            (0, -0.03, 0.02),
            (10, 0, -lean),
            size * 1.12,
            f =>
                f.Plume(
                    [(0, 0, 0), (0, 0.26, -0.17), (0, 0.42, -0.38), (0, 0.36, -0.58), (0, 0.16, -0.66)],
                    0.095,
                    paint,
                    smooth: 2,
                    sides: 6
                )
        );

    /// <summary>
    /// Length sets the reach backwards, and the tip rises by 0.45 of it: 0.3 ends at height 0.135
    /// and z -0.3. The three feathers share an arc of 56 degrees.
    /// </summary>
    private static Model Fan(this Model m, Paint paint, double length) =>
        m.Around(
            3,
            f => f.Plume([(0, -0.05, 0), (0, 0, -length * 0.6), (0, length * 0.45, -length)], 0.08, paint, 2, 6),
            arc: 56
        );

    /// <summary>
    /// Ten feathers at 36 degrees each close the full circle, so the count and the step must change
    /// together. Each is sunk by 0.018 to leave no gap at the body.
    /// </summary>
    private static Model Hackles(this Model m, Paint paint) =>
        m.Each(
            Enumerable.Range(0, 10),
            (h, i) => h.OnTorso(39, i * 36, f => f.Dome((0.11, 0.06, 0.165), paint, (0, 0, -0.018), (90, 0, 0), 10))
        );

    /// <summary>
    /// Draws the +x side only. The two values of drop give an upper feather that rises slightly,
    /// from -0.04 to -0.03, and a lower, shorter one that droops from -0.11 to -0.142.
    /// </summary>
    private static Model CheekFeathers(this Model m, Paint paint) =>
        m.Each(
            [0.0, 0.07],
            (c, drop) => c.Capsule((0.27, -0.04 - drop, 0), (0.36 - drop / 3, -0.03 - drop * 1.6, -0.07), 0.055, paint, 0.015, 6)
        );
}
