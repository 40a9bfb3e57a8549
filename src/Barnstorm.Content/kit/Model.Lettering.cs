namespace Barnstorm.Content;

public sealed partial class Model
{
    /// <summary>
    /// One line of plump capitals, digits and signs, centred on <paramref name="at"/> and read by someone looking along +Z
    /// (turn it 180 for a +Z face). <paramref name="weight"/> and <paramref name="depth"/> are shares of the height.
    /// </summary>
    public Model Text(
        string text,
        double height,
        Paint paint,
        Xyz at = default,
        Xyz turn = default,
        double weight = 0.24,
        double depth = 0.2,
        int sides = 4
    )
    {
        var unit = height * (1 - weight) / Glyphs.Height;
        var radius = height * weight / 2;
        var left = -TextWidth(text, height, weight) / 2 + radius;
        var pose = Pose(at, turn, (1, 1, depth / weight));
        foreach (var letter in text)
        {
            var glyph = Glyphs.Find(letter);
            foreach (var stroke in glyph.Strokes)
            {
                Xyz[] points = [.. stroke.Points.Select(p => (Xyz)(left + p.X * unit, (p.Y - Glyphs.Height / 2) * unit, 0))];
                var path = Path(points, stroke.IsCurved ? Math.Max(1, sides / 3) : 1);
                Add(Sleeve(path, radius, null, sides), pose, paint, SolidKind.Concave);
            }
            left += Advance(letter, height, weight);
        }
        return this;
    }

    public static double TextWidth(string text, double height, double weight = 0.24) =>
        text.Sum(letter => Advance(letter, height, weight)) - height * Glyphs.Gap;

    private static double Advance(char letter, double height, double weight) =>
        height * (Glyphs.Find(letter).Width * (1 - weight) / Glyphs.Height + weight + Glyphs.Gap);
}
