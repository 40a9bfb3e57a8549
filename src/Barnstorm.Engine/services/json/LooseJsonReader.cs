/*
 * Parses JSON-like text by recursive descent, in one forward pass over the shared position at.
 * ReadDocument calls ReadValue, which picks object, list, quoted or bare text by the first
 * character and calls itself for nested values. Malformed text raises a FormatException at any
 * depth, and ReadDocument turns it into null. Nothing rewinds at, so an instance serves one call.
 */
using System.Globalization;
using System.Text;

namespace Barnstorm.Engine;

internal sealed class LooseJsonReader(string text)
{
    private const int MaxDepth = 64;
    private const int EscapeDigits = 4;

    private int at;

    public LooseJson? ReadDocument()
    {
        try
        {
            var value = ReadValue(depth: 0);
            SkipSpace();
            return at == text.Length ? value : null;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private LooseJson ReadValue(int depth)
    {
        // The outermost value has depth 0, so 64 still passes and 65 fails. Unlimited nesting
        // could overflow the stack, which no catch can handle.
        if (depth > MaxDepth)
            throw new FormatException();
        if (Take('{'))
        {
            var members = new Dictionary<string, LooseJson>();
            while (!Take('}'))
            {
                var name = Take('"') ? ReadQuoted() : ReadBare(":,{}[]");
                if (!Take(':'))
                    throw new FormatException();
                members[name] = ReadValue(depth + 1);
                // Commas are optional here, but a second one in a row fails in ReadBare as an
                // empty name.
                Take(',');
            }
            return new(members);
        }
        if (Take('['))
        {
            var items = new List<LooseJson>();
            while (!Take(']'))
            {
                items.Add(ReadValue(depth + 1));
                Take(',');
            }
            return new(items);
        }
        if (Take('"'))
            return new(ReadQuoted());
        // Colons end a bare name but not a bare value, so {t: 12:30} gives 12:30. A quoted null
        // stays text.
        var bare = ReadBare(",{}[]");
        return new(bare == "null" ? "" : bare);
    }

    private string ReadBare(string terminators)
    {
        var start = at;
        while (at < text.Length && !terminators.Contains(text[at]))
            at++;
        // Throwing on an empty run also ends the loops of unclosed objects and lists.
        return at > start ? text[start..at].TrimEnd() : throw new FormatException();
    }

    private string ReadQuoted()
    {
        var result = new StringBuilder();
        for (var c = Next(); c != '"'; c = Next())
            result.Append(c == '\\' ? ReadEscape() : c);
        return result.ToString();
    }

    private char ReadEscape()
    {
        var c = Next();
        if (c != 'u')
            return c switch
            {
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'b' => '\b',
                'f' => '\f',
                _ => c,
            };
        if (at + EscapeDigits > text.Length)
            throw new FormatException();
        at += EscapeDigits;
        return (char)ushort.Parse(text.AsSpan(at - EscapeDigits, EscapeDigits), NumberStyles.AllowHexSpecifier);
    }

    private char Next() => at < text.Length ? text[at++] : throw new FormatException();

    /// <summary>
    /// Skips whitespace even without a match, so ReadBare starts on a visible character.
    /// </summary>
    private bool Take(char expected)
    {
        SkipSpace();
        if (at == text.Length || text[at] != expected)
            return false;
        at++;
        return true;
    }

    private void SkipSpace()
    {
        while (at < text.Length && char.IsWhiteSpace(text[at]))
            at++;
    }
}
