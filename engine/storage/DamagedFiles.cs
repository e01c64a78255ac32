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
        var info = new FileInfo(path);
        if (!info.Exists && info.LinkTarget is null && !Directory.Exists(path))
            return null;

        string kept = $"{path}{Mark}{Clock.LocalNow:yyyy-MM-dd-HHmmss}";
        for (var copy = 2; Path.Exists(kept) || new FileInfo(kept).LinkTarget is not null; copy++)
            kept = $"{path}{Mark}{Clock.LocalNow:yyyy-MM-dd-HHmmss}-{copy}";
        try
        {
            if (Directory.Exists(path) && info.LinkTarget is null)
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
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            var older = Directory
                .EnumerateFiles(folder, Path.GetFileName(path) + Mark + "*")
                .Order(StringComparer.Ordinal)
                .SkipLast(KeptOfEachFile);
            foreach (var file in older)
                File.Delete(file);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception)) { }
    }
}
