using System.Reflection;

namespace Barnstorm.Content;

/// <summary>
/// Every fixed label in eight languages. Each area adds a constant text to this class in a file of its own, one label a line:
/// English | Spanish | Portuguese | Russian | French | Ukrainian | German | Arabic. A line break is written \n.
/// </summary>
public static partial class Labels
{
    private static readonly Dictionary<string, string[]> ByEnglish = Lines()
        .DistinctBy(texts => texts[0])
        .ToDictionary(texts => texts[0]);

    /// <summary>The fixed labels built so far that have no line in the table.</summary>
    public static SortedSet<string> Untranslated { get; } = new(StringComparer.Ordinal);

    /// <summary>Every line of the table, split by language.</summary>
    public static IEnumerable<string[]> Lines() =>
        typeof(Labels)
            .GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public)
            .Where(field => field.IsLiteral)
            .SelectMany(field => ((string)field.GetRawConstantValue()!).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            .Select(line => line.Split('|').Select(text => text.Trim().Replace("\\n", "\n")).ToArray());

    /// <summary>Makes a label whose text is English follow the player's language. Digits and signs are left as they are.</summary>
    public static Label Localized(this Label label)
    {
        if (ByEnglish.GetValueOrDefault(label.Text) is [_, var es, var pt, var ru, var fr, var uk, var de, var ar])
        {
            label.Object.Add(
                new LocalizedLabel2
                {
                    spanishText = es,
                    portugueseText = pt,
                    russianText = ru,
                    frenchText = fr,
                    ukrainianText = uk,
                    germanText = de,
                    arabicText = ar,
                    saveMyFont = true,
                }
            );
        }
        else if (label.Text.Count(char.IsLetter) > 1)
            Untranslated.Add(label.Text);
        return label;
    }

    /// <summary>An English text of the table in the chosen language, for places that hold no label of their own.</summary>
    public static string Translate(string english) =>
        ByEnglish.GetValueOrDefault(english)?.ElementAtOrDefault((int)StorageController.LanguageCode) ?? english;
}
