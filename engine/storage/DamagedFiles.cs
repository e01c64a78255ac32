namespace Zephlings.Engine;

/// <summary>
/// A file that could not be read is moved aside under a name that says it is damaged and when, rather than written
/// over: whatever the player had in it may still be rescued by hand. Only the last few of each file are kept.
/// </summary>
public static class DamagedFiles
{
    public const int KeptOfEachFile = 3;
    private const string Mark = ".damaged-";

    static DamagedFiles() => Statics.OnReset(() => Lost = null);

    /// <summary>Raised with the kept copy's path when no good copy of what it held is left.</summary>
    public static event Action<string>? Lost;

    /// <summary>Moves the file, link or folder at the path aside, and says where. Null when nothing could be moved.</summary>
    /// <param name="isLost">Whether no good copy of what it held is left, which the player is then told.</param>
    public static string? KeepAside(string path, string reason, bool isLost = false)
    {
        if (!AtomicFile.IsThere(path))
            return null;

        string stamp = $"{path}{Mark}{Clock.LocalNow:yyyy-MM-dd-HHmmss}";
        var copies = KeptCopies(path).Where(copy => copy.Stamp == stamp).ToList();
        string kept = copies.Count == 0 ? stamp : $"{stamp}-{copies.Max(copy => copy.Number) + 1}";
        try
        {
            if (Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
                Directory.Move(path, kept);
            else
                File.Move(path, kept);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            EngineLog.Warning($"{path} cannot be read ({reason}), nor moved aside: {exception.Message}");
            return null;
        }

        EngineLog.Warning($"{path} cannot be read ({reason}), so it was kept as {kept}");
        ForgetOldest(path);
        if (isLost)
            Lost?.Invoke(kept);
        return kept;
    }

    // Kept folders are left alone: what a folder in a file's place holds is not ours to delete.
    private static void ForgetOldest(string path)
    {
        try
        {
            var older = KeptCopies(path)
                .Where(copy => !Directory.Exists(copy.Path))
                .OrderBy(copy => copy.Stamp, StringComparer.Ordinal)
                .ThenBy(copy => copy.Number)
                .SkipLast(KeptOfEachFile);
            foreach (var copy in older)
                File.Delete(copy.Path);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception)) { }
    }

    /// <summary>The kept copies of a file, by the time in their names and then by their number within that second.</summary>
    private static IEnumerable<(string Path, string Stamp, int Number)> KeptCopies(string path)
    {
        var stampLength = path.Length + Mark.Length + "yyyy-MM-dd-HHmmss".Length;
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;
        foreach (
            var entry in Directory.EnumerateFileSystemEntries(folder, System.IO.Path.GetFileName(path) + Mark + "*")
        )
        {
            var copy = System.IO.Path.Join(System.IO.Path.GetDirectoryName(path), System.IO.Path.GetFileName(entry));
            if (copy.Length == stampLength)
                yield return (copy, copy, 1);
            else if (copy.Length > stampLength + 1 && int.TryParse(copy.AsSpan(stampLength + 1), out var number))
                yield return (copy, copy[..stampLength], number);
        }
    }
}
