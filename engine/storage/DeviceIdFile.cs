namespace Zephlings.Engine;

/// <summary>
/// The device id is random and lives beside the saves, which it helps to encrypt; a host name could change. As the
/// wallet cannot be read without it, it is kept twice, and a damaged copy is made good from the other. Two copies that
/// hold different ids are both left as they are until a file enciphered under one of them is opened: that one is the
/// device's, and the other copy is kept aside, never written over.
/// </summary>
public static class DeviceIdFile
{
    // A 32-digit id, with room for the dashes, braces and line ends of other ways of writing one.
    private const int MaxBytes = 64;

    // The host keeps the id across restarts, so this outlives the engine's statics as well.
    private static string? kept;

    // The other copy's id while the two disagree.
    private static string? disputed;

    public const string FileName = "device-id";

    private static string FilePath => Path.Combine(Platform.DataFolder, FileName);
    private static string BackupPath => FilePath + ".old";

    /// <summary>The id of the copy that disagrees with the one in use, until a file tells which is the device's.</summary>
    public static string? OtherId => disputed;

    internal static string ReadOrCreate()
    {
        var (main, mainReason) = Read(FilePath);
        var (backup, backupReason) = Read(BackupPath);
        var id = main ?? backup;
        // What the encrypted saves were written with may yet be rescued from a damaged id, so it is kept.
        if (mainReason is not null)
            DamagedFiles.KeepAside(FilePath, mainReason);
        if (backupReason is not null)
            DamagedFiles.KeepAside(BackupPath, backupReason);
        disputed = main is not null && backup is not null && main != backup ? backup : null;
        if (disputed is not null)
        {
            EngineLog.Warning(
                $"The two copies of the device id differ; {main} is used until a file says which is ours."
            );
            return kept = main!;
        }
        kept = id ?? Guid.NewGuid().ToString("N");
        if (main is null)
            Write(FilePath, kept);
        if (backup != kept)
            Write(BackupPath, kept);
        return kept;
    }

    /// <summary>
    /// Called with an id that has opened a file enciphered under it, while the copies disagree: it is the device's. The
    /// copy that held the other is kept aside, and both copies hold this one from now on.
    /// </summary>
    public static void Confirm(string id)
    {
        if (disputed is null || id != disputed && id != kept)
            return;
        var (other, path) = id == kept ? (disputed, BackupPath) : (kept!, FilePath);
        DamagedFiles.KeepAside(path, $"it holds the id {other}, which opens nothing saved here");
        (kept, disputed) = (id, null);
        Platform.Host.DeviceId = id;
        Write(FilePath, id);
        Write(BackupPath, id);
    }

    /// <summary>Whether either copy of the id in the folder holds one other than this device's.</summary>
    internal static bool HoldsAnother(string folder) =>
        IdsIn(folder).Any(id => id is not null && id != Platform.Host.DeviceId);

    /// <summary>Whether either copy of the id in the folder holds this device's.</summary>
    internal static bool HoldsThis(string folder) => IdsIn(folder).Any(id => id == Platform.Host.DeviceId);

    // What the id file and its backup in the folder hold, none where one cannot be read.
    private static IEnumerable<string?> IdsIn(string folder) =>
        new[] { FileName, FileName + ".old" }.Select(name => Read(Path.Join(folder, name)).Id);

    /// <summary>Puts the id back in a data folder that was made again, if it is the one that the folder held.</summary>
    internal static void WriteAgain()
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
        try
        {
            if (DataFolder.Unreadable(path, long.MaxValue) is { } reason)
                return (null, reason);
            if (new FileInfo(path).Length is var length and > MaxBytes)
                return (null, $"it is larger than a device id, at {length} bytes");
            return Guid.TryParse(System.Text.Encoding.UTF8.GetString(DataFolder.ReadCapped(path, MaxBytes)), out var id)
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
