namespace Zephlings.Engine;

/// <summary>
/// The device id is random and lives beside the saves, which it helps to encrypt; a host name could change. As the
/// wallet cannot be read without it, it is kept twice, and a damaged copy is made good from the other.
/// </summary>
internal static class DeviceIdFile
{
    // A 32-digit id, with room for the dashes, braces and line ends of other ways of writing one.
    private const int MaxBytes = 64;

    // The host keeps the id across restarts, so this outlives the engine's statics as well.
    private static string? kept;

    private static string FilePath => Path.Combine(Platform.DataFolder, "device-id");
    private static string BackupPath => FilePath + ".old";

    public static string ReadOrCreate()
    {
        var (main, mainReason) = Read(FilePath);
        var (backup, backupReason) = Read(BackupPath);
        var id = main ?? backup;
        // What the encrypted saves were written with may yet be rescued from a damaged id, so it is kept.
        if (mainReason is not null)
            DamagedFiles.KeepAside(FilePath, mainReason);
        if (backupReason is not null)
            DamagedFiles.KeepAside(BackupPath, backupReason);
        kept = id ?? Guid.NewGuid().ToString("N");
        if (main is null)
            Write(FilePath, kept);
        if (backup != kept)
            Write(BackupPath, kept);
        return kept;
    }

    /// <summary>Puts the id back in a data folder that was made again, if it is the one that the folder held.</summary>
    public static void WriteAgain()
    {
        if (kept is null || Platform.Host.DeviceId != kept)
            return;
        Write(FilePath, kept);
        Write(BackupPath, kept);
    }

    /// <summary>The id in the file, or else why there is none; neither when nothing is there.</summary>
    private static (string? Id, string? Reason) Read(string path)
    {
        if (!DataFolder.IsThere(path))
            return (null, null);
        if (Directory.Exists(path))
            return (null, "a folder stands in its place");
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
            var bytes = new byte[MaxBytes + 1];
            var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            if (length > MaxBytes)
                return (null, $"it is larger than a device id, at {file.Length} bytes");
            return Guid.TryParse(System.Text.Encoding.UTF8.GetString(bytes, 0, length), out var id)
                ? (id.ToString("N"), null)
                : (null, "it holds no device id");
        }
        catch (Exception exception) when (DataFolder.IsRefusal(exception))
        {
            return (null, $"it cannot be read: {exception.Message}");
        }
    }

    private static void Write(string path, string id)
    {
        try
        {
            AtomicFile.Write(path, id);
        }
        catch (Exception exception) when (DataFolder.IsRefusal(exception))
        {
            EngineLog.Warning($"The device id could not be kept in {path}: {exception.Message}");
        }
    }
}
