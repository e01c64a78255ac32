using System.Runtime.InteropServices;

namespace Zephlings.Desktop;

/// <summary>
/// The OpenGL driver keeps the shaders it has compiled on disk, so that a later start need not compile them again. By
/// default it keeps them in the user's own cache; this game writes nothing outside its data folder, so they go there.
/// The driver writes into the folder as it finds it, so the folder is used only when it is plainly ours and the disk has
/// ample room: one that holds a link anywhere is made afresh, and on a nearly full disk none is kept at all. It also maps
/// an index and writes into it through memory, and a page of that with no room behind it on the disk ends the process;
/// so whatever in the folder has holes is given its blocks while there is room, and a disk that fills in play costs only
/// the shaders that can no longer be kept.
/// </summary>
public static unsafe class DriverCache
{
    public const string FolderName = "shader-cache";
    private const string MaxSize = "32M";

    private const int SeekHole = 4;

    private static bool isSet;
    private static string? keptIn;

    /// <summary>
    /// Once a process, before any thread is started, as the C library's environment is not safe against reads from
    /// another. A folder the player pointed the driver at stays as it is.
    /// </summary>
    /// <param name="isOurs">Whether this copy of the game holds the data folder; another copy keeps no cache.</param>
    public static void KeepInDataFolder(string dataFolder, bool isOurs)
    {
        if (isSet || !CLibrary.TryFind("setenv", out var setenv))
            return;
        isSet = true;

        var folder = Path.Join(dataFolder, FolderName);
        // The driver is given a path through the cache's folder held open, so that should another folder be put in
        // the place of the data folder while the game runs, nothing it writes later goes into that one.
        if (isOurs && Prepare(folder) && Hold(folder) is { } held)
        {
            keptIn = folder;
            Set(setenv, "MESA_SHADER_CACHE_DIR", held.Through);
            Set(setenv, "MESA_SHADER_CACHE_MAX_SIZE", MaxSize);
        }
        else
            Set(setenv, "MESA_SHADER_CACHE_DISABLE", "true");
    }

    /// <summary>Whether the folder can be given to the driver, made afresh if a link in or at it could lead it astray.</summary>
    public static bool Prepare(string folder)
    {
        try
        {
            if (!DataFolder.HasRoom(folder, DataFolder.AmpleRoom))
            {
                EngineLog.Warning($"The disk is nearly full, so the driver keeps no shaders in {folder}.");
                return false;
            }
            if (
                DataFolder.IsThere(folder)
                && !(Directory.Exists(folder) && new DirectoryInfo(folder).LinkTarget is null)
            )
                DamagedFiles.KeepAside(folder, "it is not a folder");
            else if (DataFolder.IsThere(folder) && DataFolder.HoldsLinks(folder))
            {
                EngineLog.Warning($"{folder} holds a link, so it is made afresh.");
                DataFolder.DeleteCache(folder);
            }
            Directory.CreateDirectory(folder);
            if (!ReserveRoom(folder))
            {
                EngineLog.Warning(
                    $"The disk cannot set room aside for the driver's shaders, so it keeps none in {folder}."
                );
                return false;
            }
            return new DirectoryInfo(folder) is { Exists: true, LinkTarget: null };
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            return false;
        }
    }

    private static HeldFolder? Hold(string folder)
    {
        try
        {
            return HeldFolder.Open(folder);
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            return null;
        }
    }

    /// <summary>
    /// Once the window is open, when the driver has made its files: gives them the blocks that they may be written into.
    /// </summary>
    public static void ReserveWhatTheDriverMade()
    {
        if (keptIn is { } folder && !ReserveRoom(folder))
            EngineLog.Warning($"The disk could not set room aside for the driver's shaders in {folder}.");
    }

    /// <summary>
    /// Gives every file in the folder that has a hole the blocks it lacks, keeping what it holds. False when the disk
    /// cannot, for want of room or because it does not do it at all.
    /// </summary>
    public static bool ReserveRoom(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return true;
        try
        {
            var options = new EnumerationOptions
            {
                RecurseSubdirectories = true,
                AttributesToSkip = FileAttributes.ReparsePoint,
            };
            return Directory.EnumerateFiles(folder, "*", options).All(Reserve);
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            return false;
        }
    }

    private static bool Reserve(string file)
    {
        try
        {
            using var handle = File.OpenHandle(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            var (descriptor, length) = ((int)handle.DangerousGetHandle(), RandomAccess.GetLength(handle));
            // Where the disk cannot say where a file's first hole is, it is given its blocks all the same.
            var firstHole = Seek(descriptor, 0, SeekHole);
            return firstHole >= 0 && firstHole >= length || Allocate(descriptor, 0, 0, length) == 0;
        }
        catch (FileNotFoundException)
        {
            // The driver took it away in the meantime.
            return true;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "lseek")]
    private static extern long Seek(int descriptor, long offset, int whence);

    // Unlike its portable cousin, this one never falls back on writing zeros, which would race the driver's own writes.
    [DllImport("libc.so.6", EntryPoint = "fallocate")]
    private static extern int Allocate(int descriptor, int mode, long offset, long length);

    private static void Set(nint setenv, string name, string value)
    {
        var (nameText, valueText) = (Marshal.StringToCoTaskMemUTF8(name), Marshal.StringToCoTaskMemUTF8(value));
        // Without overwriting: what the player set in the environment comes first.
        ((delegate* unmanaged<nint, nint, int, int>)setenv)(nameText, valueText, 0);
        Marshal.FreeCoTaskMem(nameText);
        Marshal.FreeCoTaskMem(valueText);
    }
}
