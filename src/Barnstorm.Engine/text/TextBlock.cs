using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Barnstorm.Engine;

/// <summary>A glyph in its place: ems from the left end of its line's baseline.</summary>
internal readonly record struct PlacedGlyph(
    Typeface Face,
    ushort Id,
    int Character,
    int Line,
    float X,
    float Advance,
    Vector2 Offset,
    TextStyle Style,
    bool RightToLeft
);

/// <summary>Shaped text broken into lines. Everything is measured in ems, so one shaping serves every size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, such that capitals sit in the middle.</summary>
    public const float Ascent = 1f;

    /// <summary>Extra stroke on each side of bold letters.</summary>
    public const float BoldThickening = 0.018f;

    /// <summary>Characters that share a face, a style and a direction, and hold no place to break a line.</summary>
    private readonly record struct Run(
        int Start,
        Typeface? Face,
        ShapedGlyph[] Glyphs,
        TextStyle Style,
        byte Level,
        float Width,
        float Spacing,
        bool IsSpace,
        bool EndsLine
    );

    private readonly List<Run> runs = [];
    private readonly List<Run> lineRuns = [];
    private readonly List<TextStyle> styles = [];
    private readonly List<int> lineStarts = [];
    private Font font = Font.Default;
    private bool allBold;

    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<float> LineWidths { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Shapes new text; <see cref="Break"/> then places it.</summary>
    public void Shape(string text, Font font, bool rich, bool bold)
    {
        (this.font, allBold) = (font, bold);
        runs.Clear();
        styles.Clear();
        if (rich && text.Contains('<'))
            text = RichText.Parse(text, styles);

        var levels = new byte[text.Length];
        if (text.Any(Bidi.IsRightToLeft))
            foreach (var paragraph in text.AsSpan().Split('\n'))
                Bidi.Resolve(text.AsSpan(paragraph), levels.AsSpan(paragraph));

        var faces = Runtime.Current.Get<Typefaces>();
        for (int start = 0; start < text.Length; )
            start = AddRun(text, start, levels, faces);
    }

    /// <summary>Breaks lines at spaces so that none is wider than <paramref name="width"/>, unless one word is.</summary>
    public void Break(float width)
    {
        Glyphs.Clear();
        LineWidths.Clear();
        lineStarts.Clear();
        lineStarts.Add(0);
        float used = 0;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            if (run.EndsLine)
            {
                EndLine(run.Start + 1);
                used = 0;
                continue;
            }
            if (i > 0 && runs[i - 1].IsSpace && !run.IsSpace && used + WordWidth(i) > width)
            {
                while (lineRuns.Count > 0 && lineRuns[^1].IsSpace)
                    lineRuns.RemoveAt(lineRuns.Count - 1);
                EndLine(run.Start);
                used = 0;
            }
            lineRuns.Add(run);
            used += run.Width;
        }
        EndLine(int.MaxValue);
        Size = new Vector2(LineWidths.Max(), LineWidths.Count * LineHeight);
    }

    /// <summary>The line, and the place along it, of a caret that stands before a character.</summary>
    public (int Line, float X) Caret(int character)
    {
        int line = 0;
        while (lineStarts[line + 1] <= character)
            line++;
        int nearest = -1;
        float x = 0;
        foreach (var glyph in Glyphs)
        {
            if (glyph.Line != line || glyph.Character > character || glyph.Character < nearest)
                continue;
            nearest = glyph.Character;
            bool rightEdge = (glyph.Character == character) == glyph.RightToLeft;
            x = rightEdge ? glyph.X + glyph.Advance : glyph.X;
        }
        return (line, x);
    }

    private int AddRun(string text, int start, byte[] levels, Typefaces faces)
    {
        if (char.IsControl(text[start]))
        {
            runs.Add(new Run(start, null, [], default, levels[start], 0, 0, false, text[start] == '\n'));
            return start + 1;
        }

        bool space = text[start] == ' ';
        var style = StyleAt(start);
        var face = faces.For(font, RuneAt(text, start).Value);
        int end = start;
        while (end < text.Length && !char.IsControl(text[end]) && text[end] == ' ' == space)
        {
            var rune = RuneAt(text, end);
            bool mark = Rune.GetUnicodeCategory(rune) == UnicodeCategory.NonSpacingMark;
            if (!mark && (levels[end] != levels[start] || StyleAt(end) != style || faces.For(font, rune.Value) != face))
                break;
            end += rune.Utf16SequenceLength;
        }

        bool rightToLeft = levels[start] % 2 == 1;
        var glyphs = face == null ? [] : faces.Shape(face, text[start..end], rightToLeft);
        // Thickened letters need the room back; joined scripts must keep touching.
        float spacing = rightToLeft ? 0 : font.Thickening + (allBold || style.Bold ? 1.5f * BoldThickening : 0);
        float width = 0;
        foreach (var glyph in glyphs)
            width += glyph.Advance * font.Width + spacing;
        runs.Add(new Run(start, face, glyphs, style, levels[start], width, spacing, space, false));
        return end;
    }

    private static Rune RuneAt(string text, int index) =>
        Rune.TryGetRuneAt(text, index, out var rune) ? rune : Rune.ReplacementChar;

    private TextStyle StyleAt(int index) => index < styles.Count ? styles[index] : default;

    private float WordWidth(int first)
    {
        float width = 0;
        for (int i = first; i < runs.Count && !runs[i].IsSpace && !runs[i].EndsLine; i++)
            width += runs[i].Width;
        return width;
    }

    private void EndLine(int nextStart)
    {
        Reorder(CollectionsMarshal.AsSpan(lineRuns));
        float x = 0;
        foreach (var run in lineRuns)
        foreach (var glyph in run.Glyphs)
        {
            float advance = glyph.Advance * font.Width + run.Spacing;
            Glyphs.Add(
                new(
                    run.Face!,
                    glyph.Id,
                    run.Start + glyph.Cluster,
                    LineWidths.Count,
                    x,
                    advance,
                    glyph.Offset,
                    run.Style,
                    run.Level % 2 == 1
                )
            );
            x += advance;
        }
        LineWidths.Add(x);
        lineStarts.Add(nextStart);
        lineRuns.Clear();
    }

    /// <summary>Puts a line's runs from reading order into left-to-right order.</summary>
    private static void Reorder(Span<Run> line)
    {
        for (int level = 2; level >= 1; level--)
        for (int start = 0; start < line.Length; start++)
        {
            int end = start;
            while (end < line.Length && line[end].Level >= level)
                end++;
            line[start..end].Reverse();
            start = end;
        }
    }
}
