using System.Globalization;

namespace Barnstorm.Game;

/// <summary>Reads the colour texts of prop data and panels: "#" and 3, 4, 6 or 8 hex digits, or a colour's name.</summary>
public static class ColorText
{
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0),
        ["cyan"] = new(0, 1, 1),
        ["blue"] = new(0, 0, 1),
        ["darkblue"] = new(0, 0, 0.627f),
        ["lightblue"] = new(0.678f, 0.847f, 0.902f),
        ["purple"] = new(0.502f, 0, 0.502f),
        ["yellow"] = new(1, 1, 0),
        ["lime"] = new(0, 1, 0),
        ["fuchsia"] = new(1, 0, 1),
        ["white"] = new(1, 1, 1),
        ["silver"] = new(0.753f, 0.753f, 0.753f),
        ["grey"] = new(0.502f, 0.502f, 0.502f),
        ["gray"] = new(0.502f, 0.502f, 0.502f),
        ["black"] = new(0, 0, 0),
        ["orange"] = new(1, 0.647f, 0),
        ["brown"] = new(0.647f, 0.165f, 0.165f),
        ["maroon"] = new(0.502f, 0, 0),
        ["green"] = new(0, 0.502f, 0),
        ["olive"] = new(0.502f, 0.502f, 0),
        ["navy"] = new(0, 0, 0.502f),
        ["teal"] = new(0, 0.502f, 0.502f),
        ["aqua"] = new(0, 1, 1),
        ["magenta"] = new(1, 0, 1),
    };

    /// <summary>Whether the text is a colour; the colour is opaque black when it is not.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        color = Color.Black;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] != '#')
            return Named.TryGetValue(text, out color);
        var digits = text.AsSpan(1);
        if (
            digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value)
        )
            return false;
        var wide = digits.Length > 4;
        var channels = wide ? digits.Length / 2 : digits.Length;
        var bits = wide ? 8 : 4;
        var mask = (1u << bits) - 1;
        Span<float> read = [0, 0, 0, 1];
        for (int i = 0; i < channels; i++)
            read[i] = ((value >> ((channels - 1 - i) * bits)) & mask) / (float)mask;
        color = new Color(read[0], read[1], read[2], read[3]);
        return true;
    }

    /// <summary>A colour as a prop saves it: six upper-case hex digits after the "#" that <see cref="TryParse"/> wants.</summary>
    public static bool TryParseSaved(string? digits, out Color color) => TryParse("#" + digits, out color);
}
