namespace Zephlings.Engine;

/// <summary>
/// One copy of the game at a time keeps its saves in a data folder. The lock is the operating system's, on a file
/// that the holder keeps open, so a copy that is killed or crashes never leaves it stuck.
/// </summary>
public static class FolderLock
{
    public const string FileName = "zephlings.lock";

    private static FileStream? held;

    static FolderLock() => Statics.OnReset(Release);

    /// <summary>Takes the data folder's lock, or keeps it. False when another copy of the game holds it.</summary>
    public static bool TryTake()
    {
        if (held is not null)
            return true;

        var path = Path.Join(Platform.DataFolder, FileName);
        try
        {
            Directory.CreateDirectory(Platform.DataFolder);
            // A link would lock a file outside the folder, and a folder cannot be locked at all.
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            else if (Directory.Exists(path))
                DamagedFiles.KeepAside(path, "a folder stands in its place");
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            AtomicFile.FolderRemade += TakeAgain;
            return true;
        }
        catch (IOException taken) when (File.Exists(path) && !Directory.Exists(path))
        {
            EngineLog.Warning($"Another copy of the game is using {Platform.DataFolder}: {taken.Message}");
            return false;
        }
        catch (Exception refusal) when (AtomicFile.IsRefusal(refusal))
        {
            // A folder that cannot even hold the lock cannot hold the saves either, which is told apart later.
            return true;
        }
    }

    // A folder made again holds no lock file: the lock of the one that went guards nothing.
    private static void TakeAgain()
    {
        Release();
        TryTake();
    }

    public static void Release()
    {
        AtomicFile.FolderRemade -= TakeAgain;
        held?.Dispose();
        held = null;
    }
}
