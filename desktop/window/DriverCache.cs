using System.Runtime.InteropServices;

namespace Zephlings.Desktop;

/// <summary>
/// The OpenGL driver keeps the shaders it has compiled on disk, so that a later start need not compile them again. By
/// default it keeps them in the user's own cache; this game writes nothing outside its data folder, so they go there.
/// </summary>
public static unsafe class DriverCache
{
    public const string FolderName = "shader-cache";
    private const string MaxSize = "32M";

    /// <summary>Before the window opens. A folder the player pointed the driver at stays as it is.</summary>
    public static void KeepInDataFolder()
    {
        if (!CLibrary.TryFind("setenv", out var setenv))
            return;

        var folder = Path.Join(Platform.DataFolder, FolderName);
        if (IsOurs(folder))
        {
            Set(setenv, "MESA_SHADER_CACHE_DIR", folder);
            Set(setenv, "MESA_SHADER_CACHE_MAX_SIZE", MaxSize);
        }
        else
            Set(setenv, "MESA_SHADER_CACHE_DISABLE", "true");
    }

    /// <summary>A link or a file in the folder's place could lead the driver's writes out of the data folder.</summary>
    private static bool IsOurs(string folder)
    {
        try
        {
            if (!AtomicFile.IsThere(folder))
                Directory.CreateDirectory(folder);
            return new DirectoryInfo(folder) is { Exists: true, LinkTarget: null };
        }
        catch (Exception refusal) when (AtomicFile.IsRefusal(refusal))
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
