/*
 * Builds a shared set of vector icons out of SVG-style path strings. The static properties are
 * filled once, so every reader of an icon gets the same Shape. Dot, Box and Rays write path text;
 * Solid, Lines and Drawn wrap such text in a one-layer Shape; Over stacks the layers of two
 * shapes. Pieces of path text can be joined with + because each piece opens with its own M
 * command. The mouse pictures and the coin set a colour on each layer instead of waiting for a
 * tint.
 */
namespace Barnstorm.Content;

/// <summary>The drawn icons, as path data on a 24 by 24 grid with y down. Most are white, to be tinted.</summary>
public static partial class Icons
{
    /// <summary>
    /// The second M lifts the pen, so one path holds both strokes of the cross.
    /// </summary>
    public static Shape Close { get; } = Lines("M5 5L19 19M19 5L5 19", 4.6f);
    public static Shape Check { get; } = Lines("M3.5 13L9.5 19L20.5 6", 4.6f);
    public static Shape Plus { get; } = Lines("M12 4V20M4 12H20", 4.6f);
    public static Shape Minus { get; } = Lines("M4 12H20", 4.6f);
    public static Shape Left { get; } = Lines("M15.5 4L7.5 12L15.5 20", 4.6f);
    /// <summary>
    /// Left mirrored about the middle of the grid: x becomes 24 - x, so 15.5 turns into 8.5 and 7.5
    /// into 16.5. Change the two together to keep them a pair.
    /// </summary>
    public static Shape Right { get; } = Lines("M8.5 4L16.5 12L8.5 20", 4.6f);
    public static Shape Up { get; } = Lines("M4 15.5L12 7.5L20 15.5", 4.6f);
    /// <summary>
    /// Up mirrored in the same way, but in y: 15.5 turns into 8.5 and 7.5 into 16.5.
    /// </summary>
    public static Shape Down { get; } = Lines("M4 8.5L12 16.5L20 8.5", 4.6f);
    public static Shape Back { get; } = Solid("M1.5 12L11.5 3V8.5H22V15.5H11.5V21Z");
    /// <summary>
    /// Back with x replaced by 24 - x, so its tip moves from 1.5 to 22.5.
    /// </summary>
    public static Shape Next { get; } = Solid("M22.5 12L12.5 3V8.5H2V15.5H12.5V21Z");
    /// <summary>
    /// The same path is both filled and traced, so the line thickens the rim and the triangle comes
    /// out larger than its path.
    /// </summary>
    public static Shape Play { get; } = Drawn("M6.5 4L20 12L6.5 20Z", "M6.5 4L20 12L6.5 20Z");
    public static Shape Pause { get; } = Solid(Box(5, 3, 5, 18) + Box(14, 3, 5, 18));
    public static Shape Stop { get; } = Drawn(Box(5.5, 5.5, 13, 13), Box(5.5, 5.5, 13, 13));
    public static Shape Menu { get; } = Lines("M4 5H20M4 12H20M4 19H20", 3.8f);
    public static Shape List { get; } =
        Drawn(Dot(3.5, 5, 1.8) + Dot(3.5, 12, 1.8) + Dot(3.5, 19, 1.8), "M10 5H21M10 12H21M10 19H21", width: 3.6f);
    public static Shape Grid { get; } =
        Solid(Box(3, 3, 7.4, 7.4) + Box(13.6, 3, 7.4, 7.4) + Box(3, 13.6, 7.4, 7.4) + Box(13.6, 13.6, 7.4, 7.4));
    /// <summary>
    /// The cut is the doorway. It runs from y 14 to 23, past the wall's foot at 21.5, so the door
    /// is open at the bottom with no sliver left under it.
    /// </summary>
    public static Shape Home { get; } = Solid("M12 2L23 12H20V21.5H4V12H1Z", Box(9.5, 14, 5, 9));
    /// <summary>
    /// The spokes start at 7, inside the disc's radius of 7.4, so no gap shows between the teeth
    /// and the body. The last dot is the cut for the hole.
    /// </summary>
    public static Shape Gear { get; } = Drawn(Dot(12, 12, 7.4), Rays(8, 7, 9.2), Dot(12, 12, 3.4), 4.4f);
    public static Shape Sliders { get; } =
        Drawn(Dot(8, 5, 2.6) + Dot(16, 12, 2.6) + Dot(10, 19, 2.6), "M3 5H21M3 12H21M3 19H21", width: 2.2f);
    /// <summary>
    /// The handle starts at (15, 15), about 7.07 from the lens centre. That is within the ring's
    /// own line, which is 3.4 wide about radius 6.5, so the two join.
    /// </summary>
    public static Shape Search { get; } = Lines(Dot(10, 10, 6.5) + "M15 15L21 21", 3.4f);
    public static Shape Refresh { get; } = Drawn("M22 2.5V11H13.5Z", "M18.5 7A8.2 8.2 0 1 0 19.6 15.4", width: 3.6f);
    public static Shape Undo { get; } = Drawn("M1.5 9L9 2.5V15.5Z", "M8 9H15A5.7 5.7 0 0 1 15 20.4H9", width: 3.6f);
    public static Shape Exit { get; } = Drawn("M23 12L16 6V18Z", "M11 3.5H3.5V20.5H11M9.5 12H17", width: 3.2f);
    public static Shape Enter { get; } = Drawn("M15.5 12L8.5 6V18Z", "M14 3.5H21V20.5H14M2.5 12H9", width: 3.2f);
    public static Shape Lock { get; } =
        Drawn(Box(4, 11, 16, 11), "M7.5 11V7.5A4.5 4.5 0 0 1 16.5 7.5V11", Dot(12, 15, 2) + Box(11, 15, 2, 4.5));
    /// <summary>
    /// The pupil needs a layer of its own, since the first layer cuts a hole of radius 4.6 at that
    /// very spot. The control points at y -2 and 26 lie off the grid, but the curves only reach y 5
    /// and 19.
    /// </summary>
    public static Shape Eye { get; } = Solid("M1 12Q12 -2 23 12Q12 26 1 12Z", Dot(12, 12, 4.6)).Over(Solid(Dot(12, 12, 2.1)));
    public static Shape Trash { get; } =
        Drawn("M5 9H19L17.8 22H6.2Z", "M4 5.3H20M10 3H14", Box(8.8, 11.5, 1.8, 8) + Box(13.4, 11.5, 1.8, 8), 2.6f);
    public static Shape Save { get; } = Solid("M3 3H17.5L21 6.5V21H3Z", Box(7, 4.5, 8.5, 4.5) + Dot(12, 15, 3.2));
    public static Shape Folder { get; } = Solid("M2 4H9.5L12 7H22V20H2Z");
    public static Shape Edit { get; } = Solid("M2.5 21.5L4 15.5L13.5 6L18 10.5L8.5 20ZM15.3 4.2L17.5 2L22 6.5L19.8 8.7Z");
    public static Shape Copy { get; } = Drawn(Box(8.5, 8.5, 13, 13), "M3.5 15.5V3.5H15.5");
    public static Shape Info { get; } = Solid(Dot(12, 12, 10.4), Dot(12, 6.8, 1.9) + Box(10.4, 10.2, 3.2, 8.4));
    public static Shape Question { get; } =
        Drawn(Dot(12, 20.4, 1.9), "M6.8 8A5.2 5 0 1 1 14.6 12.2Q12 13.2 12 14.8", width: 3.8f);
    public static Shape Warning { get; } =
        Drawn("M12 3L22 20.5H2Z", "M12 3L22 20.5H2Z", Box(10.6, 8, 2.8, 7) + Dot(12, 18, 1.6), 2);
    /// <summary>
    /// The slash ends about 8.8 from the centre, just short of the ring's radius of 9, so it meets
    /// the ring without sticking out.
    /// </summary>
    public static Shape Ban { get; } = Lines(Dot(12, 12, 9) + "M5.8 5.8L18.2 18.2", 3.2f);
    public static Shape Globe { get; } = Lines(Dot(12, 12, 9.7) + "M12 2.3Q3.5 12 12 21.7Q20.5 12 12 2.3M2.5 12H21.5", 2.1f);
    public static Shape Signal { get; } = Lines("M4 20V17M9.3 20V13M14.6 20V9M20 20V4", 3.6f);
    public static Shape Clock { get; } = Lines(Dot(12, 12, 9.4) + "M12 7V12.4L15.6 14.6", 2.8f);
    public static Shape Chat { get; } =
        Solid(
            "M6 3H18Q22 3 22 7V13Q22 17 18 17H11.5L5.5 22V17Q2 16.6 2 13V7Q2 3 6 3Z",
            Dot(7, 10, 1.6) + Dot(12, 10, 1.6) + Dot(17, 10, 1.6)
        );
    /// <summary>
    /// T mirrors the previous control point about (12, 13.2), turning (3.5, 13.2) into (20.5,
    /// 13.2). The right shoulder therefore follows any change to the left one.
    /// </summary>
    public static Shape Person { get; } = Solid(Dot(12, 6.6, 4.4) + "M3.5 21.5Q3.5 13.2 12 13.2T20.5 21.5Z");
    /// <summary>
    /// The nearer figure ends at x 16 along the bottom and the farther one starts at 18.4, which
    /// keeps them apart in a single colour.
    /// </summary>
    public static Shape People { get; } =
        Solid(
            Dot(8.5, 7, 3.7)
                + "M1 20.5Q1 13 8.5 13T16 20.5Z"
                + Dot(17.6, 8.2, 2.8)
                + "M18.4 20.5Q18.4 16 16 13.4Q23 12.4 23 20.5Z"
        );
    public static Shape Speaker { get; } =
        Drawn("M2 9H6.5L12.5 3.5V20.5L6.5 15H2Z", "M16 9Q18 12 16 15M19 5.5Q24 12 19 18.5", width: 2.2f);
    public static Shape Music { get; } =
        Drawn(Dot(6, 18.5, 3.2) + Dot(17.5, 16.5, 3.2) + "M8.4 4.5L19.9 2.5V7L8.4 9Z", "M8.4 18V5M19.9 16V3", width: 2.2f);
    public static Shape Camera { get; } = Solid("M2 7H7L9 4H15L17 7H22V20H2Z", Dot(12, 13, 4.8)).Over(Solid(Dot(12, 13, 2.3)));
    public static Shape Video { get; } = Solid(Box(1.5, 6, 14, 12.5) + "M16 12.2L22.5 7V17.4Z");
    public static Shape Picture { get; } =
        Drawn("M3.5 19L9.5 11L13.5 16L16 13.5L20.5 19Z" + Dot(16.4, 8.6, 1.6), Box(2.5, 4, 19, 16), width: 2.2f);
    public static Shape Map { get; } =
        Solid("M2 5.5L7.6 3.4V18.5L2 20.6ZM9.6 3.4L14.4 5.5V20.6L9.6 18.5ZM16.4 5.5L22 3.4V18.5L16.4 20.6Z");
    public static Shape Cart { get; } =
        Drawn("M6 6H22L19.6 14.5H8Z" + Dot(9.5, 20, 1.8) + Dot(18, 20, 1.8), "M2 3.2H5L8 15", width: 2.4f);
    public static Shape Gift { get; } =
        Drawn(Box(2.5, 8, 19, 3.6) + Box(4, 13.6, 16, 8), "M12 7.5C4 8 7 -1 12 7.5C17 -1 20 8 12 7.5", Box(11, 8.6, 2, 14), 2);
    public static Shape Dice { get; } =
        Drawn(
            Box(4.5, 4.5, 15, 15),
            Box(4.5, 4.5, 15, 15),
            Dot(7.6, 7.6, 1.9) + Dot(16.4, 7.6, 1.9) + Dot(12, 12, 1.9) + Dot(7.6, 16.4, 1.9) + Dot(16.4, 16.4, 1.9),
            4
        );
    public static Shape Gamepad { get; } =
        Solid(
            "M7 6H17Q21.5 6 22.8 16Q23 21.5 18.5 18.5L16 16H8L5.5 18.5Q1 21.5 1.2 16Q2.5 6 7 6Z",
            Box(4.6, 10.2, 5.4, 1.8) + Box(6.4, 8.4, 1.8, 5.4) + Dot(15.4, 12.2, 1.3) + Dot(18, 9.8, 1.3)
        );
    public static Shape Letters { get; } = Lines("M4.5 7V4H19.5V7M12 4V20M8.5 20H15.5", 3.4f);
    /// <summary>
    /// Filled and traced along one path, which is why the path is a shared constant.
    /// </summary>
    public static Shape Star { get; } = Drawn(StarPath, StarPath, width: 2);
    public static Shape Heart { get; } = Solid("M12 21.5C-6 10 5 -3 12 6.5C19 -3 30 10 12 21.5Z");
    public static Shape Crown { get; } = Solid("M2 6L7.5 11.5L12 3.5L16.5 11.5L22 6L20 20H4Z");
    public static Shape Trophy { get; } =
        Drawn(
            "M6.5 2.5H17.5V9A5.5 5.5 0 0 1 6.5 9Z" + Box(10.8, 13, 2.4, 6) + Box(7, 19, 10, 2.8),
            "M6.5 5H2.5Q2.5 11 7.5 11.5M17.5 5H21.5Q21.5 11 16.5 11.5",
            width: 2
        );
    public static Shape Circle { get; } = Solid(Dot(12, 12, 10));

    /// <summary>Already gold; leave it untinted.</summary>
    public static Shape Coin { get; } =
        new(
            new ShapeLayer(Dot(12, 12, 10.6), Color: Color.Hex(0xF59E1B)),
            new ShapeLayer(Dot(12, 11.6, 8.2), Color: Color.Hex(0xFFD43B)),
            new ShapeLayer(
                "M12 6.4C15 6.4 16.2 11 16.2 12.8A4.2 4.2 0 0 1 7.8 12.8C7.8 11 9 6.4 12 6.4Z",
                Color: Color.Hex(0xFFF6CF)
            )
        );

    public static Shape MouseLeft { get; } = Mouse("M11.4 2.6V11H5.6V9Q5.6 3 11.4 2.6Z");
    /// <summary>
    /// Mirrors the left button about x 12: its inner edge at 11.4 becomes 12.6, leaving a gap of
    /// 1.2 between the two.
    /// </summary>
    public static Shape MouseRight { get; } = Mouse("M12.6 2.6V11H18.4V9Q18.4 3 12.6 2.6Z");

    /// <summary>
    /// Being a constant, this can be used by Star further up. A static field in this place would
    /// still be null when Star's initializer runs.
    /// </summary>
    private const string StarPath = "M12 2.5L14.9 8.7L21.7 9.5L16.7 14.2L18 20.9L12 17.6L6 20.9L7.3 14.2L2.3 9.5L9.1 8.7Z";

    /// <summary>
    /// Draws the body first and then the one button to point out over it. Both layers bring their
    /// own colour, so show the result with a white tint.
    /// </summary>
    private static Shape Mouse(string button) =>
        new(
            new ShapeLayer("M5 9A7 7 0 0 1 19 9V15A7 7 0 0 1 5 15Z", Color: Color.Hex(0xFFF8E8)),
            new ShapeLayer(button, Color: Color.Hex(0xF0544A))
        );

    /// <summary>
    /// Fill only. Whatever the cut path covers is left out of the fill; null leaves it whole.
    /// </summary>
    private static Shape Solid(string fill, string? cut = null) => new(new ShapeLayer(fill, Cut: cut));

    private static Shape Lines(string line, float width) => new(new ShapeLayer(Line: line, LineWidth: width));

    /// <summary>
    /// Fill and line in one layer. Cut comes before width, so icons without a cut have to pass the
    /// width by name.
    /// </summary>
    private static Shape Drawn(string fill, string line, string? cut = null, float width = 3) =>
        new(new ShapeLayer(fill, line, cut, width));

    /// <summary>
    /// Makes a new Shape and leaves both inputs as they are. Later layers are painted over earlier
    /// ones, so the order of the operands matters.
    /// </summary>
    private static Shape Over(this Shape below, Shape above) => new([.. below.Layers, .. above.Layers]);

    /// <summary>
    /// Starts at the left edge and uses two half circles, because an arc that ends where it began
    /// draws nothing. Dot(12, 12, 10) gives M2 12, an arc 20 to the right and another 20 back. The
    /// invariant culture matters: a decimal comma would split 3.5 into two numbers.
    /// </summary>
    private static string Dot(double x, double y, double radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z"
        );

    /// <summary>
    /// The position is the top left corner. Box(5, 3, 5, 18) gives M5 3h5v18h-5Z, which covers x 5
    /// to 10 and y 3 to 21.
    /// </summary>
    private static string Box(double x, double y, double width, double height) =>
        FormattableString.Invariant($"M{x} {y}h{width}v{height}h{-width}Z");

    /// <summary>Spokes round the middle of the grid.</summary>
    private static string Rays(int count, double from, double to) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(index =>
                {
                    // Sine goes to x and cosine to y, and y points down, so spoke 0 points
                    // straight down. With 8 spokes each step is 45 degrees.
                    var (sin, cos) = Math.SinCos(index * Math.Tau / count);
                    // For Rays(8, 7, 9.2), spoke 1 becomes M16.95 16.95L18.51 18.51. Two decimals
                    // trim the rounding noise of the sine and cosine.
                    return FormattableString.Invariant(
                        $"M{12 + sin * from:F2} {12 + cos * from:F2}L{12 + sin * to:F2} {12 + cos * to:F2}"
                    );
                })
        );
}
