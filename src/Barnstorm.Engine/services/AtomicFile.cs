using System.Diagnostics;

namespace Barnstorm.Engine;

/// <summary>Writes files so that a crash at any moment leaves the old contents or the new, never a part.</summary>
internal static class AtomicFile
{
    private const string DraftEnding = ".tmp";

    /// <summary>
    /// Writes <paramref name="contents"/> to <paramref name="path"/>. With <paramref name="keepOldAs"/>, what the file
    /// held is kept there; when there was no file, the new contents are, so that a last good copy is never stale.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> contents, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = WriteDraft(path, contents);
        if (keepOldAs is not null && File.Exists(path))
            File.Replace(draft, path, keepOldAs);
        else
        {
            if (keepOldAs is not null)
                File.Move(WriteDraft(keepOldAs, contents), keepOldAs, overwrite: true);
            File.Move(draft, path, overwrite: true);
        }
    }

    /// <summary>Deletes what writes to these files left behind when their program was killed, but never a living program's.</summary>
    public static void RemoveStrayDrafts(params string[] paths)
    {
        foreach (var path in paths)
        {
            var folder = Path.GetDirectoryName(path)!;
            if (!Directory.Exists(folder))
                continue;
            var prefix = Path.GetFileName(path) + ".";
            foreach (var draft in Directory.EnumerateFiles(folder, prefix + "*" + DraftEnding))
            {
                var writer = Path.GetFileName(draft)[prefix.Length..^DraftEnding.Length];
                if (int.TryParse(writer, out var processId) && !IsRunning(processId))
                    File.Delete(draft);
            }
        }
    }

    public static bool IsDiskError(Exception e) => e is IOException or UnauthorizedAccessException;

    private static string WriteDraft(string path, ReadOnlySpan<byte> contents)
    {
        var draft = $"{path}.{Environment.ProcessId}{DraftEnding}";
        using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
        stream.Write(contents);
        stream.Flush(flushToDisk: true);
        return draft;
    }

    private static bool IsRunning(int processId)
    {
        if (processId == Environment.ProcessId)
            return false;
        try
        {
            using var process = Process.GetProcessById(processId);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
