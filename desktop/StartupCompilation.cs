using System.Runtime;

namespace Zephlings.Desktop;

/// <summary>
/// Most of a start goes in compiling the game's code. The runtime notes which methods are compiled up to the first
/// race, in the data folder, and on the next start compiles them on the other cores before the main thread needs them.
/// </summary>
public static class StartupCompilation
{
    public const string FileName = "startup.jit";

    // Far past what the game's methods take; a larger file is not the runtime's.
    private const long MaxBytes = 16 << 20;

    private static bool isRecording;

    /// <summary>
    /// Once a process, as soon as the data folder is ours. The runtime rewrites the file in place, so it is first
    /// made the folder's own: one shared with a name outside is copied, and a link or a folder is kept aside.
    /// </summary>
    public static void Begin(string dataFolder)
    {
        if (isRecording)
            return;
        // The runtime tells nobody when it finds no room to write the file.
        if (!DataFolder.HasRoom(dataFolder, DataFolder.AmpleRoom))
            return;
        try
        {
            DataFolder.MakeOwn(Path.Join(dataFolder, FileName), MaxBytes);
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            EngineLog.Warning($"What a start compiles is not noted, as {dataFolder} refused: {refusal.Message}");
            return;
        }

        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FileName);
        isRecording = true;
    }

    /// <summary>Writes down what has been compiled so far, and stops noting. Otherwise the runtime writes it on exit.</summary>
    public static void End()
    {
        if (!isRecording)
            return;

        ProfileOptimization.StartProfile(null);
        isRecording = false;
    }
}
