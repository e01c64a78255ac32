using System.Runtime;

namespace Zephlings.Desktop;

/// <summary>
/// Most of a start goes in compiling the game's code. The runtime notes which methods are compiled up to the first
/// race, in the data folder, and on the next start compiles them on the other cores before the main thread needs them.
/// </summary>
public static class StartupCompilation
{
    public const string FileName = "startup.jit";

    private static bool isRecording;

    /// <summary>Once a process, as soon as the data folder is ours. A link or a folder in the file's place is left alone.</summary>
    public static void Begin(string dataFolder)
    {
        var path = Path.Join(dataFolder, FileName);
        if (isRecording || (AtomicFile.IsThere(path) && !AtomicFile.IsPlainFile(path)))
            return;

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
