/*
 * Picks a face for each character and shapes words with it, caching both steps. For looks in
 * byCharacter, and on a miss Search tries families in order through Load, which opens each family
 * and slant once. Shape then keeps the glyphs per face, word and direction. The families
 * dictionary owns the faces; the other two only refer to them.
 */
using SkiaSharp;

namespace Barnstorm.Engine;

/// <summary>Finds the installed face for each character and remembers shaped words. Made when text is first drawn.</summary>
internal sealed class Typefaces : EngineSystem
{
    private const int MaxRememberedWords = 8192;
    private static readonly string[] fallbackFamilies = ["Noto Sans", "DejaVu Sans"];
    private static readonly string[] arabicFamilies = ["Noto Kufi Arabic", "Noto Sans Arabic"];

    private readonly Dictionary<(string Family, bool Italic), Typeface?> families = [];
    private readonly Dictionary<(Font, int), Typeface?> byCharacter = [];
    private readonly Dictionary<(Typeface, string, bool), ShapedGlyph[]> words = [];

    /// <summary>The face that draws a character; none only on a machine without any font.</summary>
    public Typeface? For(Font font, int codePoint)
    {
        if (!byCharacter.TryGetValue((font, codePoint), out var face))
            byCharacter[(font, codePoint)] = face = Search(font, codePoint);
        return face;
    }

    /// <summary>
    /// Repeated calls return the same remembered array, so callers must not write to it.
    /// </summary>
    public ShapedGlyph[] Shape(Typeface face, string word, bool rightToLeft)
    {
        // The whole cache is dropped once it holds 8193 words, which bounds memory at the cost of
        // reshaping.
        if (words.Count > MaxRememberedWords)
            words.Clear();
        if (!words.TryGetValue((face, word, rightToLeft), out var glyphs))
            words[(face, word, rightToLeft)] = glyphs = face.Shape(word, rightToLeft);
        return glyphs;
    }

    public override void Dispose()
    {
        foreach (var face in families.Values)
            face?.Dispose();
    }

    private Typeface? Search(Font font, int codePoint)
    {
        bool arabic = codePoint <= char.MaxValue && Bidi.IsRightToLeft((char)codePoint);
        bool borrowed = codePoint <= char.MaxValue && font.Borrowed.Contains((char)codePoint);
        // Right-to-left characters skip the font's own family, and borrowed ones go straight to
        // the fallbacks.
        string[] wanted =
            arabic ? [.. arabicFamilies, .. fallbackFamilies]
            : borrowed ? fallbackFamilies
            : [font.Family, .. fallbackFamilies];
        foreach (string family in wanted)
            if (Load(family, font.Italic) is { } face && face.Has(codePoint))
                return face;
        if (SKFontManager.Default.MatchCharacter(codePoint) is { } match && Load(match.FamilyName, false) is { } found)
            return found;
        // The last resort is not checked for the glyph, so the character may be missing from this
        // face.
        return Load(font.Family, font.Italic) ?? Load(SKTypeface.Default.FamilyName, false);
    }

    private Typeface? Load(string family, bool italic)
    {
        if (families.TryGetValue((family, italic), out var face))
            return face;
        var match = SKFontManager.Default.MatchFamily(family, italic ? SKFontStyle.BoldItalic : SKFontStyle.Bold);
        // A failed match is stored as null, so it is not looked up again.
        return families[(family, italic)] = match is { GlyphCount: > 0 } ? new Typeface(match) : null;
    }
}
