/*
 * Loads and saves preferences as JSON, with a second file to fall back on. Load tries the current
 * file, then the last good copy, and returns the first that parses; a damaged one is renamed out
 * of the way. A file that exists but cannot be read turns saving off for the life of the object,
 * so Load must run before Save. Disk errors in Save reach the caller, and PreferenceStore retries
 * after them.
 */
using System.Text.Json;

namespace Barnstorm.Engine;

/// <summary>The preferences on disk: the current file, the last good copy, and damaged files set aside.</summary>
internal sealed class PreferenceFile(string folder)
{
    /// <summary>
    /// One dictionary per type, because a JSON number alone does not tell the float 1 from the int
    /// 1.
    /// </summary>
    private sealed class Contents
    {
        public required SortedDictionary<string, int> ints;
        public required SortedDictionary<string, float> floats;
        public required SortedDictionary<string, string> texts;
    }

    private readonly string current = Path.Combine(folder, "preferences.json");
    private readonly string lastGood = Path.Combine(folder, "preferences.previous.json");
    /// <summary>
    /// Set in Load and not cleared, even if the other file then supplies the values. Save returns
    /// silently while it is set.
    /// </summary>
    private bool unreadable;

    public string Folder => folder;

    /// <summary>The last saved values; <paramref name="problems"/> gets one line for each file that could not be used.</summary>
    public Dictionary<string, object> Load(List<string> problems)
    {
        try
        {
            AtomicFile.RemoveStrayDrafts(current, lastGood);
        }
        catch (Exception e) when (AtomicFile.IsDiskError(e))
        {
            // They only take room; the next start tries again.
        }
        foreach (var path in new[] { current, lastGood }.Where(File.Exists))
        {
            try
            {
                if (Parse(File.ReadAllText(path)) is { } values)
                    return values;
                // The rename happens while this message is built. If it fails with a disk error,
                // the catch below turns saving off too.
                problems.Add($"{path} is damaged. It was set aside as {SetAside(path)}.");
            }
            catch (Exception e) when (AtomicFile.IsDiskError(e))
            {
                // What could not be read may still be the player's whole progress.
                unreadable = true;
                problems.Add($"{path} cannot be read, so progress will not be saved. ({e.Message})");
            }
        }
        return [];
    }

    public void Save(Dictionary<string, object> values)
    {
        if (unreadable)
            return;
        var contents = new Contents
        {
            ints = OfType<int>(values),
            floats = OfType<float>(values),
            texts = OfType<string>(values),
        };
        AtomicFile.Write(current, JsonSerializer.SerializeToUtf8Bytes(contents, Json.Indented), lastGood);
    }

    /// <summary>
    /// Ordinal sorting makes the file's order independent of insertion order and culture.
    /// </summary>
    private static SortedDictionary<string, T> OfType<T>(Dictionary<string, object> values) =>
        new(values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value), StringComparer.Ordinal);

    private static Dictionary<string, object>? Parse(string text)
    {
        // A missing dictionary already fails in Json.Read, as the fields are required; these
        // checks catch an explicit null.
        if (Json.Read<Contents>(text) is not { ints: not null, floats: not null, texts: not null } contents)
            return null;
        var values = new Dictionary<string, object>();
        foreach (var (key, value) in contents.ints)
            values[key] = value;
        foreach (var (key, value) in contents.floats)
            values[key] = value;
        foreach (var (key, value) in contents.texts)
            values[key] = value ?? "";
        return values;
    }

    private static string SetAside(string path)
    {
        var aside = path + ".damaged";
        // Tries .damaged, then .damaged2, .damaged3 and so on, so earlier damaged files are kept.
        for (var number = 2; File.Exists(aside); number++)
            aside = $"{path}.damaged{number}";
        File.Move(path, aside);
        return Path.GetFileName(aside);
    }
}
