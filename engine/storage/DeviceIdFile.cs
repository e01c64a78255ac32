namespace Zephlings.Engine;

/// <summary>The device id is random and lives beside the saves, which it helps to encrypt; a host name could change.</summary>
internal static class DeviceIdFile
{
    public static string ReadOrCreate()
    {
        string path = Path.Combine(Platform.DataFolder, "device-id");
        string id = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var kept))
                return kept.ToString("N");
            AtomicFile.Write(path, id);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            EngineLog.Warning($"The device id could not be kept in {path}: {exception.Message}");
        }
        return id;
    }
}
