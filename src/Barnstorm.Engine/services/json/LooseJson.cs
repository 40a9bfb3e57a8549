using System.Globalization;

namespace Barnstorm.Engine;

/// <summary>A value read from JSON-like text, which may hold unquoted values and trailing commas.</summary>
public sealed class LooseJson
{
    private readonly Dictionary<string, LooseJson>? members;

    internal LooseJson(string text) => Text = text;

    internal LooseJson(List<LooseJson> items) => Items = items;

    internal LooseJson(Dictionary<string, LooseJson> members) => this.members = members;

    /// <summary>Reads a text; none when it is not one whole value.</summary>
    public static LooseJson? Parse(string text) => new LooseJsonReader(text).ReadDocument();

    /// <summary>The member with this name; none when it is absent or this is not an object.</summary>
    public LooseJson? this[string name] => members?.GetValueOrDefault(name);

    /// <summary>Whether this value has members.</summary>
    public bool IsObject => members is not null;

    /// <summary>The elements of a list; none when this is not a list.</summary>
    public IReadOnlyList<LooseJson>? Items { get; }

    /// <summary>The text of a plain value; empty for objects, lists and null.</summary>
    public string Text { get; } = "";

    /// <summary>The value as an int; 0 when it is not a number.</summary>
    public int Int =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? (int)Math.Clamp(number, int.MinValue, int.MaxValue)
            : 0;
}
