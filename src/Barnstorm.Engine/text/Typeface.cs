using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Barnstorm.Engine;

/// <summary>One glyph of shaped text, in ems. The cluster is the index of its first character.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Cluster, float Advance, Vector2 Offset);

/// <summary>One loaded font file: shapes text and gives glyph outlines.</summary>
internal sealed class Typeface : IDisposable
{
    /// <summary>The size at which outlines are returned.</summary>
    public const float OutlineSize = 256;

    private const int ShapingUnits = 1024;

    private readonly SKFont outlines;
    private readonly HarfBuzzSharp.Font shaper;

    public Typeface(SKTypeface source)
    {
        outlines = new SKFont(source, OutlineSize) { Hinting = SKFontHinting.None };
        using var blob = source.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index) { UnitsPerEm = source.UnitsPerEm };
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(ShapingUnits, ShapingUnits);
        shaper.SetFunctionsOpenType();
    }

    public bool Has(int codePoint) => outlines.ContainsGlyph(codePoint);

    public SKPath? Outline(ushort glyph) => outlines.GetGlyphPath(glyph);

    /// <summary>The glyphs of a run of one direction, from left to right.</summary>
    public ShapedGlyph[] Shape(string text, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        shaper.Shape(buffer);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new ShapedGlyph[infos.Length];
        for (int i = 0; i < glyphs.Length; i++)
        {
            var at = positions[i];
            var offset = new Vector2(at.XOffset, at.YOffset) / ShapingUnits;
            glyphs[i] = new((ushort)infos[i].Codepoint, (int)infos[i].Cluster, at.XAdvance / (float)ShapingUnits, offset);
        }
        return glyphs;
    }

    public void Dispose()
    {
        shaper.Dispose();
        outlines.Dispose();
    }
}
