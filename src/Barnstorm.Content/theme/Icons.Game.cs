/*
 * Draws the game's icons as vector shapes, written in SVG path syntax with y pointing down and
 * composed around the point 12, 12. Solid fills its first path and cuts the second out of it,
 * Lines strokes a path at a given width, and Drawn combines a filled path, a stroked one and an
 * optional cut. Dot takes a centre and a radius, Box a corner and a size, Rays a count with an
 * inner and an outer radius, and + joins pieces into one path. Nearly all shapes are built once,
 * when the class is initialised, and shared by their users. Those without colours of their own can
 * be tinted where they are used, as the tank screens do.
 */
namespace Barnstorm.Content;

public static partial class Icons
{
    // Fighting.
    public static Shape Reticle { get; } = Lines(Rays(4, 6.4, 11), 1.6f);
    /// <summary>
    /// The curve's top lies at y = 9/4 + 3/2 + 9/4 = 6, just where the arrowhead has its base, so
    /// the two touch.
    /// </summary>
    public static Shape HitArc { get; } = Solid("M0 9Q12 3 24 9L23 11Q12 6.4 1 11ZM9.6 6L12 2.4L14.4 6Z");
    /// <summary>
    /// The rays start at 6 and end at 10.4, so they cross the ring, whose stroke of 2.4 covers 6.2
    /// to 8.6. The width is named because the cut, which comes before it, is left out.
    /// </summary>
    public static Shape Crosshair { get; } = Drawn(Dot(12, 12, 1.4), Dot(12, 12, 7.4) + Rays(4, 6, 10.4), width: 2.4f);
    /// <summary>
    /// The rays stop at 9.4, inside the ring's stroke, which runs from 8.7 to 10.9; they join the
    /// ring without sticking out of it.
    /// </summary>
    public static Shape Scope { get; } = Lines(Dot(12, 12, 9.8) + Rays(4, 3.4, 9.4), 2.2f);
    public static Shape Gun { get; } =
        Drawn("M2 5.5H22.5V11H11L9.2 19.5H3.4L5.2 11H2Z", "M14.5 11V12.5Q14.5 14.6 10 14.4M20.5 4.6V6", width: 1.7f);
    /// <summary>
    /// One outline three times, each 7 further right: 2.6, 9.6 and 16.6. The box runs the full
    /// width, so a single cut parts tip from case on all three.
    /// </summary>
    public static Shape Bullets { get; } =
        Solid(
            "M2.6 21V10Q2.6 6 5 3Q7.4 6 7.4 10V21ZM9.6 21V10Q9.6 6 12 3Q14.4 6 14.4 10V21ZM16.6 21V10Q16.6 6 19 3Q21.4 6 21.4 10V21Z",
            Box(0, 9.6, 24, 1.3)
        );
    /// <summary>
    /// The grooves are longer than the body is wide, from 3 to 18.4 against 4 to 18, so they cut
    /// through both edges. The upright one is centred on the body: 10.45 + 0.55 = 11.
    /// </summary>
    public static Shape Grenade { get; } =
        Drawn(
            Dot(11, 15, 7) + Box(8.5, 3, 5, 5),
            "M13 3.8Q20 4 21 13",
            Box(3, 12, 15.4, 1.1) + Box(3, 16.8, 15.4, 1.1) + Box(10.45, 9, 1.1, 14),
            2
        );
    /// <summary>
    /// The box fills the space between the puffs and ends at 13 + 5.4 = 18.4, level with the bottom
    /// of the outer two at 14 + 4.4, which gives a flat base.
    /// </summary>
    public static Shape Smoke { get; } = Solid(Dot(6, 14, 4.4) + Dot(12, 9.6, 5.8) + Dot(18, 14, 4.4) + Box(6, 13, 12, 5.4));
    public static Shape Bottle { get; } =
        Solid(
            "M7 22V14.5L9.6 11.5V8H12.4V11.5L15 14.5V22ZM11.4 6.4Q9.4 3.6 13 1Q13.4 3 15.6 3.4Q17.4 1.8 18.6 2.6Q18.6 8.4 11.4 6.4Z",
            Box(6, 16.4, 10, 1.2)
        );
    public static Shape Bomb { get; } =
        Drawn(
            Dot(10.4, 14, 8) + "M13 6L15.6 3.8L19 7.4L17 10Z" + Dot(21, 2.6, 1.2),
            "M17 6L20 3.4",
            "M5 13.6Q5.4 9.6 9.4 8.6V10.4Q7 11.2 6.8 13.6Z",
            1.6f
        );
    public static Shape Rocket { get; } =
        Solid(
            "M12 1.5Q17.5 6 16 16H8Q6.5 6 12 1.5ZM7.6 11.5L3.5 16V19.5L8.4 16.5ZM16.4 11.5L20.5 16V19.5L15.6 16.5ZM10 18.2H14L12 22.6Z",
            Dot(12, 9, 2.1)
        );
    /// <summary>
    /// Each blade and hilt is the other's mirror image about x = 12, so a point at x has its
    /// partner at 24 - x. Move one side and the other has to follow.
    /// </summary>
    public static Shape Swords { get; } =
        Drawn(
            "M2 2H6L18 14.6L14.6 18L2 6ZM22 2H18L6 14.6L9.4 18L22 6Z",
            "M13.6 20L20 13.6M17 17L21.4 21.4M10.4 20L4 13.6M7 17L2.6 21.4",
            width: 2.3f
        );
    public static Shape Shield { get; } = Solid("M12 2L20.5 5V11Q20.5 18.5 12 22Q3.5 18.5 3.5 11V5Z");
    /// <summary>
    /// The slots between the teeth reach down to 22.4, past the jaw's edge at 21.5, so they are
    /// open at the bottom instead of being closed holes.
    /// </summary>
    public static Shape Skull { get; } =
        Solid(
            "M3 11A9 9 0 0 1 21 11Q21 15.5 17 17V21.5H7V17Q3 15.5 3 11Z",
            Dot(8.2, 11.6, 2.6) + Dot(15.8, 11.6, 2.6) + Box(9.6, 18.4, 1.3, 4) + Box(13.1, 18.4, 1.3, 4)
        );
    public static Shape Flag { get; } =
        Drawn("M5 3.5Q9 1.5 13 3.8T21.5 3.6V13.6Q17 16 13 13.8T5 13.5Z", "M4.5 2.5V21.5", width: 2.6f);
    /// <summary>
    /// The two cuts leave x from 10 to 14 whole, and that uncut piece reads as the clasp between
    /// lid and base.
    /// </summary>
    public static Shape Case { get; } =
        Drawn(Box(2, 8, 20, 12.5), "M8.5 8V4.5H15.5V8", Box(1, 13, 9, 1.2) + Box(14, 13, 9, 1.2), 2.2f);
    public static Shape Flame { get; } =
        Solid(
            "M11.5 1.5Q12.5 6.5 16.5 9.5Q17.5 8.5 17.8 7Q21.5 13 19 18A8 7.6 0 0 1 5 18Q2.6 13 7 8.6Q10.5 5 11.5 1.5Z",
            "M12 13Q17 18 13.6 20.4H10.4Q7 18 12 13Z"
        );
    public static Shape Bolt { get; } = Solid("M14.5 1.5L4.5 13.8H11L9.5 22.5L19.5 10H13Z");
    public static Shape Jump { get; } = Lines("M4.5 11.5L12 4L19.5 11.5M4.5 20L12 12.5L19.5 20", 3.8f);
    /// <summary>
    /// The box from x = 9 to 15 overlaps both cylinders, whose inner sides are at 10.4 and 13.6,
    /// and so ties them into one piece.
    /// </summary>
    public static Shape Jetpack { get; } =
        Solid(
            "M3.6 15.5V6A3.4 3.6 0 0 1 10.4 6V15.5ZM13.6 15.5V6A3.4 3.6 0 0 1 20.4 6V15.5ZM4.8 17.8H9.2L7 22.6ZM14.8 17.8H19.2L17 22.6Z"
                + Box(9, 8, 6, 3.6)
        );
    public static Shape Dance { get; } =
        Drawn(Dot(12.6, 4, 2.6), "M4 5L7.5 9.4H15.5L20 12.6M11.8 9.6L11 14.6L6 21M11 14.6L15.6 16.6L15.4 21.4", width: 3);
    /// <summary>
    /// Each lens is a ring 2.2 thick: a disc of 4.8 with 2.6 cut from its middle. Both discs need
    /// the same centre.
    /// </summary>
    public static Shape Binoculars { get; } =
        Solid(
            Dot(6, 16, 4.8) + Dot(18, 16, 4.8) + "M1.6 14L5 4H9.5L10.6 15ZM22.4 14L19 4H14.5L13.4 15Z" + Box(9, 8.5, 6, 4),
            Dot(6, 16, 2.6) + Dot(18, 16, 2.6)
        );

    // Vehicles.
    public static Shape Car { get; } =
        Solid(
            "M1.5 17V12L5 10.6L7.6 5.5H15.6L19 10.6L22.5 12V17Z" + Dot(6.5, 17, 3) + Dot(17.5, 17, 3),
            "M7.2 10.6L8.8 7.3H11.2V10.6ZM12.8 10.6V7.3H14.7L16.9 10.6Z" + Dot(6.5, 17, 1.3) + Dot(17.5, 17, 1.3)
        );
    public static Shape Bike { get; } =
        Drawn("M5 9H13L16 8L15 14H9Z", Dot(4.8, 16, 3.3) + Dot(19.2, 16, 3.3) + "M19.2 16L15.4 5.4H12.6M4.8 16L10 13", width: 2);
    public static Shape Plane { get; } =
        Solid(
            "M12 1.5Q14 2 14 8.5L22.5 13.5V16L14 13.8L13.6 18.4L16.5 20.6V22.4L12 21.2L7.5 22.4V20.6L10.4 18.4L10 13.8L1.5 16V13.5L10 8.5Q10 2 12 1.5Z"
        );
    public static Shape Helicopter { get; } =
        Drawn(
            "M8 10Q10 8 14 8Q22 8.4 22 14Q22 16.6 18 16.6H12Q9.6 16.6 8 12.4L1.6 11.6V7.6L3.6 10Z",
            "M6 4.4H22M14 4.4V8M9.5 20.4H21M12.5 17V20M18 17V20",
            "M16 10Q19.6 10.4 20.2 13.2H16Z",
            1.8f
        );

    /// <summary>A folder of papers, as the documents of a mission.</summary>
    public static Shape Document { get; } =
        Drawn("M3 5.5H9.5L11.5 7.5H21V20.5H3Z", "M6.5 11.5H17.5M6.5 14.5H17.5M6.5 17.5H13", width: 1.8f);
    /// <summary>
    /// The wheel holes sit at y = 16.7, halfway between the track's top at 13.4 and its bottom at
    /// 20; the track's rounded ends have half that height, 3.3, as their radius. The gun is a
    /// stroke, so its thickness follows the width, not the path.
    /// </summary>
    public static Shape Tank { get; } =
        Drawn(
            "M5.6 11.4L7 6.5H14L15.6 11.4ZM4.6 13.4H19.4A3.3 3.3 0 0 1 19.4 20H4.6A3.3 3.3 0 0 1 4.6 13.4Z",
            "M14 8.6H22",
            Dot(5, 16.7, 1.5) + Dot(9.7, 16.7, 1.5) + Dot(14.3, 16.7, 1.5) + Dot(19, 16.7, 1.5),
            2.2f
        );
    public static Shape Horseshoe { get; } = Lines("M4.6 3.8H7.6Q4 10 5 14A7.1 7.1 0 0 0 19 14Q20 10 16.4 3.8H19.4", 3.8f);
    public static Shape Steering { get; } =
        Drawn(Dot(12, 12.4, 2.8), Dot(12, 12, 9.4) + "M3 11L12 12L21 11M12 12V21", width: 2.8f);
    /// <summary>
    /// The tyre is a disc with its middle cut out, combined with a second shape for hub and spokes.
    /// The spokes reach 6.4, a little beyond the hole's radius of 6.2, so no gap shows between them
    /// and the tyre.
    /// </summary>
    public static Shape Wheel { get; } =
        Solid(Dot(12, 12, 10.4), Dot(12, 12, 6.2)).Over(Drawn(Dot(12, 12, 1.8), Rays(5, 0, 6.4), width: 1.8f));
    public static Shape Horn { get; } =
        Drawn(
            "M6 10.4Q15 10.4 21.5 4V20Q15 13.6 6 13.6Z" + Dot(4.4, 12, 3),
            "M9 14V15.6A2.4 2.4 0 0 0 13.8 15.6V14",
            width: 1.7f
        );
    public static Shape Headlight { get; } =
        Drawn("M11.5 5V19Q2 19 2 12T11.5 5Z", "M15.5 6.5H22M15.5 12H22M15.5 17.5H22", width: 2.4f);
    /// <summary>
    /// The control points lie outside the 24 units, at -0.6 and 24.6, but a curve passes only
    /// halfway towards its control point: the left arc reaches x = 1.7 and the right one 22.3. With
    /// a stroke of 2 both still fit.
    /// </summary>
    public static Shape Brake { get; } =
        Drawn(Dot(12, 12, 6.8), "M4 5.4Q-0.6 12 4 18.6M20 5.4Q24.6 12 20 18.6", Box(10.8, 7.4, 2.4, 5.6) + Dot(12, 15.6, 1.4), 2);
    /// <summary>
    /// The teeth begin at 7, within the disc's radius of 8.2, so they grow out of the blade and
    /// show only from there to 10.
    /// </summary>
    public static Shape Saw { get; } = Drawn(Dot(12, 12, 8.2), Rays(12, 7, 10), Dot(12, 12, 2.8), 2.2f);
    public static Shape Seat { get; } = Lines("M6.5 3.5L8 14.5H18M9.5 15L8 21M16.5 15L18 21", 3.8f);

    // Building and the world.
    public static Shape Cube { get; } =
        Solid("M12 2L20.4 6.4L12 10.8L3.6 6.4ZM2.8 8.4L11 12.7V22L2.8 17.6ZM21.2 8.4L13 12.7V22L21.2 17.6Z");
    public static Shape Hammer { get; } = Drawn("M8.4 5.4L12 2Q16 3 22.4 10L18 14.4Z", "M13.4 10L3.6 20.4", width: 3.6f);
    public static Shape Hand { get; } =
        Drawn("M7 12H20V15.6Q20 22 13.6 22Q9.6 22 7 18Z", "M8 13V5M11.7 12V3M15.4 12V4M19 13V7M8.4 18.6L3.2 12.6", width: 2.8f);
    public static Shape Move { get; } =
        Drawn("M12 1L16 5.6H8ZM12 23L16 18.4H8ZM1 12L5.6 8V16ZM23 12L18.4 8V16Z", "M12 5V19M5 12H19", width: 2.6f);
    public static Shape Resize { get; } = Drawn("M21.5 2.5V11L13 2.5ZM2.5 21.5V13L11 21.5Z", "M6 18L18 6", width: 3.2f);
    public static Shape Throw { get; } = Drawn(Dot(18, 7.4, 4), "M2.6 21Q3.4 11.6 10.6 8.6M9.4 21Q10 16 13.6 13.8", width: 2.4f);
    public static Shape Brush { get; } =
        Solid("M22 2Q20 10 13 15.4L9.4 12Q14 4.6 22 2ZM7.8 13.6L11.4 17Q11 23 1.6 21.4Q4 19.6 4.2 17T7.8 13.6Z");
    /// <summary>
    /// Inside this class the bare name Palette means this icon and hides the class of colours with
    /// that name; the coloured icons here use Color.Hex.
    /// </summary>
    public static Shape Palette { get; } =
        Solid(
            "M12 2A10 10 0 0 0 12 22Q15 22 14 18.6Q13.4 15.6 17 15.6Q22 16 22 11.4Q21 2.4 12 2Z",
            Dot(6.4, 12.6, 1.9) + Dot(8.4, 7.4, 1.9) + Dot(13.6, 6.2, 1.9) + Dot(17.6, 10, 1.9)
        );
    public static Shape Bulb { get; } =
        Drawn("M8.6 16Q8 14 6.6 12.4A6.8 6.8 0 1 1 17.4 12.4Q16 14 15.4 16Z", "M9.4 19H14.6M10.8 21.8H13.2", width: 2);
    /// <summary>
    /// The rays begin at 8.2 while the disc ends at 4.8, which leaves a clear ring between them.
    /// </summary>
    public static Shape Sun { get; } = Drawn(Dot(12, 12, 4.8), Rays(8, 8.2, 10.4), width: 2.4f);
    /// <summary>
    /// The second disc is cut from the first. It has to reach beyond the first one's edge, or the
    /// result would be a disc with a hole instead of a crescent.
    /// </summary>
    public static Shape Moon { get; } = Solid(Dot(12, 12, 9.6), Dot(17.6, 7.6, 8));
    /// <summary>
    /// Computed on each read, unlike its neighbours, and so gives the same shape object as Smoke; a
    /// change to Smoke changes the cloud too.
    /// </summary>
    public static Shape Cloud => Smoke;
    public static Shape Fog { get; } = Lines("M5 5H17M3 9.7H21M6 14.3H19M3 19H15", 2.8f);
    /// <summary>
    /// The sides end 7.4 either side of the middle, at 4.6 and 19.4, and the arc's radius matches
    /// that half width. Its height of 7.2 puts the lowest point at 14.8 + 7.2 = 22.
    /// </summary>
    public static Shape Drop { get; } = Solid("M12 1.8Q19.4 11 19.4 14.8A7.4 7.2 0 0 1 4.6 14.8Q4.6 11 12 1.8Z");
    public static Shape Tree { get; } = Solid("M12 1.5L18 9H15.4L20.6 17H3.4L8.6 9H6Z" + Box(10.4, 17, 3.2, 5));
    /// <summary>
    /// The doorway is cut down to 13 + 9.6 = 22.6, below the wall's foot at 21.5, so no sill
    /// remains under it.
    /// </summary>
    public static Shape Barn { get; } =
        Solid("M12 2L19 5.6L22 12H20.4V21.5H3.6V12H2L5 5.6Z", Box(8.4, 13, 7.2, 9.6) + Dot(12, 8.4, 1.8));
    public static Shape Sofa { get; } =
        Solid("M5 5H19V9Q16.6 9.4 16.6 12.4H7.4Q7.4 9.4 5 9ZM1.6 11H5.4V14.4H18.6V11H22.4V18.4H20V20H18V18.4H6V20H4V18.4H1.6Z");
    public static Shape Apple { get; } =
        Drawn("M12 8C20 3 24 13 18 20Q15.6 23 12 21Q8.4 23 6 20C0 13 4 3 12 8Z", "M12 7Q12 3.6 15 2.4", width: 2);
    public static Shape Paw { get; } =
        Solid(
            Dot(3.8, 11, 2.2)
                + Dot(8.8, 5.6, 2.5)
                + Dot(15.2, 5.6, 2.5)
                + Dot(20.2, 11, 2.2)
                + "M12 11Q15 11 18.4 17Q19.6 22 12 20.4Q4.4 22 5.6 17Q9 11 12 11Z"
        );
    /// <summary>
    /// The mouth is half an ellipse: its radius of 5.6 is half the straight upper edge from 6.4 to
    /// 17.6, so the arc starts and ends exactly on the corners.
    /// </summary>
    public static Shape Smile { get; } =
        Solid(Dot(12, 12, 10.2), Dot(8.4, 9.2, 1.7) + Dot(15.6, 9.2, 1.7) + "M6.4 13.4H17.6A5.6 5.4 0 0 1 6.4 13.4Z");
    public static Shape Sparkle { get; } =
        Solid(
            "M10 4Q11 12 19 13Q11 14 10 22Q9 14 1 13Q9 12 10 4ZM19 1.6Q19.4 4.6 22.4 5Q19.4 5.4 19 8.4Q18.6 5.4 15.6 5Q18.6 4.6 19 1.6Z"
        );

    // Dressing up.
    public static Shape Hat { get; } =
        Solid("M6.4 4H17.6L16.8 16H7.2ZM1.6 16H22.4Q22 20 18 20H6Q2 20 1.6 16Z", Box(5, 12.6, 14, 1.8));
    public static Shape Shirt { get; } = Solid("M8 3Q12 7.4 16 3L22.5 7L20 11.6L17.4 10.4V21H6.6V10.4L4 11.6L1.5 7Z");
    public static Shape Glasses { get; } =
        Drawn("M2 9H10.4Q10.6 16.6 6 16.6T2 9ZM22 9H13.6Q13.4 16.6 18 16.6T22 9Z", "M1.4 9.4H22.6", width: 2);
    /// <summary>
    /// The cut for the sole runs from 1 to 24, longer than the shoe at either end, and so separates
    /// the sole completely.
    /// </summary>
    public static Shape Shoe { get; } = Solid("M3 5H11V9Q12.6 12.4 18 13Q22.4 13.6 22.4 17V19.5H2.4Z", Box(1, 16.2, 23, 1.1));
    public static Shape Mask { get; } =
        Solid(
            "M1.5 7Q7 5.4 12 8Q17 5.4 22.5 7Q23 18 16.6 17Q14 16.6 12 14.6Q10 16.6 7.4 17Q1 18 1.5 7Z",
            "M4.4 10.6Q8 9.4 9.8 12.8Q5.6 14.6 4.4 10.6ZM19.6 10.6Q16 9.4 14.2 12.8Q18.4 14.6 19.6 10.6Z"
        );
    public static Shape Backpack { get; } =
        Drawn(
            "M4.5 21.5V11Q4.5 5.5 12 5.5T19.5 11V21.5Z",
            "M9.4 5V2.8H14.6V5",
            Box(7.6, 13.4, 8.8, 1.3) + Box(13.4, 14, 1.3, 3.4),
            1.8f
        );
    public static Shape Feather { get; } =
        Drawn("M21.5 2.5Q22 17 8 17.6L6.4 16Q7 2 21.5 2.5Z", "M2.6 21.4L8 16", "M8 15.4L16.6 7L17 7.4L8.6 16Z", 2);
    /// <summary>
    /// The lower half is a true half circle: the sides come down to 4.2 and 19.8, which is 7.8
    /// either side of the middle, and the bottom lies at 14.2 + 7.8 = 22. Change the width and the
    /// arc's radius has to change as well.
    /// </summary>
    public static Shape Egg { get; } = Solid("M12 2C17 2 19.8 10 19.8 14.2A7.8 7.8 0 0 1 4.2 14.2C4.2 10 7 2 12 2Z");

    /// <summary>In its own colours; leave it untinted.</summary>
    public static Shape Rooster { get; } =
        new(
            new ShapeLayer(Dot(7.8, 5.6, 2.3) + Dot(11.6, 3.8, 2.7) + Dot(15.2, 5.4, 2.2), Color: Color.Hex(0xF0544A)),
            new ShapeLayer("M3.6 22V14A7.9 7.9 0 0 1 19.4 14V22Z", Color: Color.Hex(0xFFF8E8)),
            new ShapeLayer(Dot(11.5, 18.6, 1.7), Color: Color.Hex(0xF0544A)),
            new ShapeLayer("M11.5 13L14.4 15L11.5 17.6L8.6 15Z", Color: Color.Hex(0xFFB020)),
            new ShapeLayer(Dot(7.6, 12.2, 0.9) + Dot(15.4, 12.2, 0.9), Color: Color.Hex(0x16203F))
        );

    /// <summary>A pig's face in its own colours, for the rooster's opponents; leave it untinted.</summary>
    public static Shape Pig { get; } =
        new(
            new ShapeLayer("M3.2 3.4L9.4 6.6L5 11Z M20.8 3.4L14.6 6.6L19 11Z", Color: Color.Hex(0xE07A94)),
            new ShapeLayer(Dot(12, 13.2, 8.6), Color: Color.Hex(0xFFB3C4)),
            new ShapeLayer(Dot(12, 16.4, 3.6), Color: Color.Hex(0xF08AA2)),
            new ShapeLayer(Dot(10.6, 16.4, 0.95) + Dot(13.4, 16.4, 0.95), Color: Color.Hex(0x8A3A52)),
            new ShapeLayer(Dot(8.4, 10.8, 1.1) + Dot(15.6, 10.8, 1.1), Color: Color.Hex(0x16203F))
        );
}
