namespace Barnstorm.Content;

/// <summary>The pen strokes of the 3D lettering.</summary>
internal static class Glyphs
{
    public const float Height = 8;

    /// <summary>The space between letters as a share of their height.</summary>
    public const float Gap = 0.07f;

    public readonly record struct Stroke(Vector2[] Points, bool IsCurved);

    public sealed record Glyph(Stroke[] Strokes, float Width);

    private static readonly Glyph Space = new([], 1.5f);

    // Each stroke is a run of two-digit points, x then y, on a grid eight high.
    private static readonly Dictionary<char, Glyph> All = new Dictionary<char, string>
    {
        ['A'] = "0038 3860 1252",
        ['B'] = "0008 082847462404 043453513000",
        ['C'] = "5738170503113051",
        ['D'] = "0008 082847544120 2000",
        ['E'] = "0008 0848 0434 0040",
        ['F'] = "0008 0848 0434",
        ['G'] = "57381705031130516364 6444",
        ['H'] = "0008 5058 0454",
        ['I'] = "0008",
        ['J'] = "4843 4341201102",
        ['K'] = "0008 5803 2450",
        ['L'] = "0800 0040",
        ['M'] = "0008 0843 4388 8880",
        ['N'] = "0008 0850 5058",
        ['O'] = "3817050311305163655738",
        ['P'] = "0008 083857554303",
        ['Q'] = "3817050311305163655738 4260",
        ['R'] = "0008 083857554303 3350",
        ['S'] = "573817163453513001",
        ['T'] = "0868 3830",
        ['U'] = "0803 0311305163 6368",
        ['V'] = "0830 3068",
        ['W'] = "0820 2045 4560 6088",
        ['X'] = "0058 0850",
        ['Y'] = "0834 6834 3430",
        ['Z'] = "0858 5800 0050",
        ['0'] = "280704012041444728",
        ['1'] = "0628 2820",
        ['2'] = "06172847453300 0050",
        ['3'] = "072847462414 2443412001",
        ['4'] = "3802 0252 4540",
        ['5'] = "4808 0805 052544412001",
        ['6'] = "48281704012041432403",
        ['7'] = "0858 5820",
        ['8'] = "24060728474624 24030120414324",
        ['9'] = "00203144472807052445",
        ['!'] = "0804 0001",
        ['?'] = "072847462423 2120",
        ['.'] = "0001",
        [','] = "1100",
        [':'] = "0102 0506",
        ['\''] = "0806",
        ['-'] = "0434",
        ['+'] = "0464 3137",
        ['/'] = "0048",
        ['<'] = "4704 0441",
        ['>'] = "0744 4401",
    }.ToDictionary(entry => entry.Key, entry => Parse(entry.Value));

    public static Glyph Find(char letter) => All.GetValueOrDefault(char.ToUpperInvariant(letter), Space);

    private static Glyph Parse(string strokes)
    {
        Stroke[] parsed = [.. strokes.Split(' ').Select(ParseStroke)];
        return new Glyph(parsed, parsed.Max(stroke => stroke.Points.Max(point => point.X)));
    }

    private static Stroke ParseStroke(string digits)
    {
        Vector2[] points = [.. digits.Chunk(2).Select(pair => new Vector2(pair[0] - '0', pair[1] - '0'))];
        return new Stroke(points, IsCurved: points.Length > 2);
    }
}
