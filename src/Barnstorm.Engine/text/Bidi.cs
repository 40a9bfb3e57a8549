/*
 * Assigns each character a level that TextBlock later uses to reorder runs for display. Resolve
 * classifies the characters, takes the paragraph's direction from the first strong one, folds
 * numbers into preceding left-to-right text, then settles neutrals by their neighbours. Levels are
 * 0 for left-to-right text in a left-to-right paragraph, 1 for right-to-left text, and 2 for what
 * runs left to right inside right-to-left surroundings.
 */
namespace Barnstorm.Engine;

/// <summary>Enough of the bidirectional algorithm for labels and chat: mixed scripts, numbers and punctuation.</summary>
internal static class Bidi
{
    /// <summary>
    /// Neutral must stay the zero value: Array.Find returns it when a paragraph has no strong
    /// character.
    /// </summary>
    private enum Kind : byte
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    public static bool IsRightToLeft(char c) =>
        c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFC';

    /// <summary>Writes the embedding level of each character of one paragraph; odd levels run right to left.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = Classify(text);
        var paragraph = Array.Find(kinds, kind => kind is Kind.LeftToRight or Kind.RightToLeft);
        if (paragraph == Kind.Neutral)
            paragraph = Kind.LeftToRight;

        // A number that follows left-to-right text simply belongs to it.
        var strong = paragraph;
        for (int i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.LeftToRight or Kind.RightToLeft)
                strong = kinds[i];
            else if (kinds[i] == Kind.Number && strong == Kind.LeftToRight)
                kinds[i] = Kind.LeftToRight;
        }

        // A Hebrew letter, a space and 12 get levels 1, 1, 2, 2. Neutrals are not written back to
        // kinds, so the order of the loop does not affect them.
        for (int i = 0; i < kinds.Length; i++)
        {
            var kind = kinds[i] == Kind.Neutral ? Surrounding(kinds, i, paragraph) : kinds[i];
            levels[i] = kind switch
            {
                Kind.RightToLeft => 1,
                Kind.LeftToRight when paragraph == Kind.LeftToRight => 0,
                _ => 2,
            };
        }
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            // The point in 3.5 counts as part of the number; the one ending "3." stays neutral.
            bool joinsDigits =
                c is '.' or ',' or ':' or '/'
                && i > 0
                && i + 1 < text.Length
                && char.IsDigit(text[i - 1])
                && char.IsDigit(text[i + 1]);
            // Digits are tested first because Arabic-Indic digits also lie within the
            // right-to-left ranges.
            kinds[i] =
                char.IsDigit(c) || joinsDigits ? Kind.Number
                : IsRightToLeft(c) ? Kind.RightToLeft
                : char.IsLetter(c) ? Kind.LeftToRight
                : Kind.Neutral;
        }
        return kinds;
    }

    private static Kind Surrounding(Kind[] kinds, int index, Kind paragraph)
    {
        var before = Nearest(kinds, index, -1, paragraph);
        return before == Nearest(kinds, index, 1, paragraph) ? before : paragraph;
    }

    /// <summary>
    /// Numbers still marked as such follow right-to-left text, so they count as that side. Past
    /// either end, the paragraph's direction applies.
    /// </summary>
    private static Kind Nearest(Kind[] kinds, int index, int step, Kind paragraph)
    {
        for (int i = index + step; i >= 0 && i < kinds.Length; i += step)
            if (kinds[i] != Kind.Neutral)
                return kinds[i] == Kind.Number ? Kind.RightToLeft : kinds[i];
        return paragraph;
    }
}
