using System.Runtime.InteropServices;

namespace Zephlings.Desktop;

/// <summary>
/// The OpenGL driver keeps the shaders it has compiled on disk, so that a later start need not compile them again. By
/// default it keeps them in the user's own cache; this game writes nothing outside its data folder, so they go there.
/// The driver maps its index and writes into the folder as it finds it, so the folder is used only when it is plainly
/// ours and the disk has ample room: one that holds a link anywhere is made afresh, and on a nearly full disk none is
/// kept at all, since a driver that finds no room for what it mapped ends the process.
/// </summary>
public static unsafe class DriverCache
{
    public const string FolderName = "shader-cache";
    private const string MaxSize = "32M";

    private static bool isSet;

    /// <summary>
    /// Once a process, before any thread is started, as the C library's environment is not safe against reads from
    /// another. A folder the player pointed the driver at stays as it is.
    /// </summary>
    /// <param name="isOurs">Whether this copy of the game holds the data folder; another copy keeps no cache.</param>
    public static void KeepInDataFolder(string dataFolder, bool isOurs = true)
    {
        if (isSet || !CLibrary.TryFind("setenv", out var setenv))
            return;
        isSet = true;

        var folder = Path.Join(dataFolder, FolderName);
        if (isOurs && Prepare(folder))
        {
            Set(setenv, "MESA_SHADER_CACHE_DIR", folder);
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
            return new DirectoryInfo(folder) is { Exists: true, LinkTarget: null };
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            return false;
        }
    }

    private static void Set(nint setenv, string name, string value)
    {
        var (nameText, valueText) = (Marshal.StringToCoTaskMemUTF8(name), Marshal.StringToCoTaskMemUTF8(value));
        // Without overwriting: what the player set in the environment comes first.
        ((delegate* unmanaged<nint, nint, int, int>)setenv)(nameText, valueText, 0);
        Marshal.FreeCoTaskMem(nameText);
        Marshal.FreeCoTaskMem(valueText);
    }
}
