namespace Zephlings.Engine;

/// <summary>The device id is random and lives beside the saves, which it helps to encrypt; a host name could change.</summary>
internal static class DeviceIdFile
{
    public static string ReadOrCreate()
    {
        string path = Path.Combine(Platform.DataFolder, "device-id");
        string id = Read(path) ?? Create(path);
        AtomicFile.FolderRemade += () => Write(path, id);
        return id;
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
