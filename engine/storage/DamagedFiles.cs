namespace Zephlings.Engine;

/// <summary>
/// A file that could not be read is moved aside under a name that says it is damaged and when, rather than written
/// over: whatever the player had in it may still be rescued by hand. Only the last few of each file are kept, the last
/// told by a number that each copy takes after those before it, since a clock may be moved back between two.
/// </summary>
public static class DamagedFiles
{
    public const int KeptOfEachFile = 3;
    private const string Mark = ".damaged-";
    private const string StampFormat = "yyyy-MM-dd-HHmmss";

    static DamagedFiles() => Statics.OnReset(() => Lost = null);

    /// <summary>Raised with the kept copy's path when no good copy of what it held is left.</summary>
    public static event Action<string>? Lost;

    /// <summary>Moves the file, link or folder at the path aside, and says where. Null when nothing could be moved.</summary>
    /// <param name="isLost">Whether no good copy of what it held is left, which the player is then told.</param>
    public static string? KeepAside(string path, string reason, bool isLost = false)
    {
        if (!DataFolder.IsThere(path))
            return null;

        string kept;
        try
        {
            DataFolder.MayChange(path);
            var number = KeptCopies(path).Select(copy => copy.Number).DefaultIfEmpty(0).Max() + 1;
            kept = $"{path}{Mark}{Clock.LocalNow.ToString(StampFormat)}-{number}";
            // A link to a folder is moved as one, which renames the link alone.
            if (Directory.Exists(path))
                Directory.Move(path, kept);
            else
                File.Move(path, kept);
        }
        catch (Exception exception) when (DataFolder.IsRefusal(exception))
        {
            EngineLog.Warning($"{path} cannot be read ({reason}), nor moved aside: {exception.Message}");
            return null;
        }

        EngineLog.Warning($"{path} cannot be read ({reason}), so it was kept as {kept}");
        ForgetOldest(path, kept);
        if (isLost)
            Lost?.Invoke(kept);
        return kept;
    }

    // Kept folders are left alone: what a folder in a file's place holds is not ours to delete. Nor is the copy just
    // made, whatever its name says.
    private static void ForgetOldest(string path, string kept)
    {
        try
        {
            var older = KeptCopies(path)
                .Where(copy => !Directory.Exists(copy.Path))
                .OrderBy(copy => copy.Number)
                .ThenBy(copy => copy.Path, StringComparer.Ordinal)
                .SkipLast(KeptOfEachFile)
                .Where(copy => copy.Path != kept);
            foreach (var copy in older.ToList())
                File.Delete(copy.Path);
        }
        catch (Exception exception) when (DataFolder.IsRefusal(exception)) { }
    }

    /// <summary>The kept copies of a file, with their numbers. Those kept before copies were numbered count as none.</summary>
    private static IEnumerable<(string Path, int Number)> KeptCopies(string path)
    {
        var stampLength = path.Length + Mark.Length + StampFormat.Length;
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, Path.GetFileName(path) + Mark + "*"))
        {
            var copy = Path.Join(Path.GetDirectoryName(path), Path.GetFileName(entry));
            if (copy.Length == stampLength)
                yield return (copy, 0);
            else if (copy.Length > stampLength + 1 && int.TryParse(copy.AsSpan(stampLength + 1), out var number))
                yield return (copy, number);
        }
    }
}
