using System.Globalization;
using System.Text;

namespace Barnstorm.Engine;

/// <summary>Reads the bold and colour tags of label text. Anything that is not one of them is shown as written.</summary>
public static class RichText
{
    private const string ColorTag = "<color=#";

    /// <summary>The text as a reader sees it, without its tags.</summary>
    public static string Strip(string text) => Parse(text, null);

    /// <summary>Returns the visible text and adds one style per visible character to <paramref name="styles"/>.</summary>
    internal static string Parse(string text, List<TextStyle>? styles)
    {
        var visible = new StringBuilder(text.Length);
        var colors = new Stack<Color>();
        int bold = 0;
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Skip(ref rest, "<b>"))
                bold++;
            else if (Skip(ref rest, "</b>"))
                bold = Math.Max(0, bold - 1);
            else if (Skip(ref rest, "</color>"))
                colors.TryPop(out _);
            else if (SkipColor(ref rest, out var color))
                colors.Push(color);
            else
            {
                visible.Append(rest[0]);
                styles?.Add(new TextStyle(bold > 0, colors.Count > 0 ? colors.Peek() : null));
                rest = rest[1..];
            }
        }
        return visible.ToString();
    }

    private static bool Skip(ref ReadOnlySpan<char> text, string tag)
    {
        if (!text.StartsWith(tag))
            return false;
        text = text[tag.Length..];
        return true;
    }

    private static bool SkipColor(ref ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        int end = text.StartsWith(ColorTag) ? text.IndexOf('>') : -1;
        if (end < 0)
            return false;
        var digits = text[ColorTag.Length..end];
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        color = digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (byte)value / 255f);
        text = text[(end + 1)..];
        return true;
    }
}

/// <summary>What the tags say about one character.</summary>
internal readonly record struct TextStyle(bool Bold, Color? Color);
