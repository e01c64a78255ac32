namespace Zephlings.Engine;

/// <summary>The device id is random and lives beside the saves, which it helps to encrypt; a host name could change.</summary>
internal static class DeviceIdFile
{
    // The host keeps the id across restarts, so this outlives the engine's statics as well.
    private static string? kept;

    private static string FilePath => Path.Combine(Platform.DataFolder, "device-id");

    public static string ReadOrCreate()
    {
        string path = FilePath;
        return kept = Read(path) ?? Create(path);
    }

    /// <summary>Puts the id back in a data folder that was made again, if it is the one that the folder held.</summary>
    public static void WriteAgain()
    {
        if (kept is not null && Platform.Host.DeviceId == kept)
            Write(FilePath, kept);
    }

    private static string? Read(string path)
    {
        try
        {
            return File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept) ? kept.ToString("N") : null;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            EngineLog.Warning($"The device id in {path} cannot be read: {exception.Message}");
            return null;
        }
    }

    private static string Create(string path)
    {
        // What the encrypted saves were written with may yet be rescued from a damaged id, so it is kept.
        DamagedFiles.KeepAside(path, "it holds no device id");
        string id = Guid.NewGuid().ToString("N");
        Write(path, id);
        return id;
    }

    private static void Write(string path, string id)
    {
        try
        {
            AtomicFile.Write(path, id);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            EngineLog.Warning($"The device id could not be kept in {path}: {exception.Message}");
        }
    }
}
