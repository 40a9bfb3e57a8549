using System.Text;
using MessagePack;

namespace Barnstorm.Rooms;

/// <summary>
/// Reads the method names that calls carry, giving the same string for the same name, so that a game's few names are
/// decoded once per thread rather than once per call. What is kept is bounded; past it, names are read afresh.
/// </summary>
internal static class Names
{
    private const int MostKept = 1024;
    private const int LongestKeptBytes = 256;

    [ThreadStatic]
    private static HashSet<string>? kept;

    /// <summary>Reads the string that comes next, as <see cref="MessagePackReader.ReadString"/> does.</summary>
    public static string? Read(ref MessagePackReader reader)
    {
        var before = reader;
        if (!reader.TryReadStringSpan(out var bytes) || bytes.Length > LongestKeptBytes)
        {
            reader = before;
            return reader.ReadString();
        }
        Span<char> text = stackalloc char[Encoding.UTF8.GetMaxCharCount(bytes.Length)];
        text = text[..Encoding.UTF8.GetChars(bytes, text)];
        kept ??= [];
        if (kept.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var known))
            return known;
        var name = new string(text);
        if (kept.Count < MostKept)
            kept.Add(name);
        return name;
    }
}
