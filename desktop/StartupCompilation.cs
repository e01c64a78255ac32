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

    // The folder the note goes into, held open for the whole process: the runtime takes the path to it once, and
    // writes through it whenever a note ends.
    private static HeldFolder? noteFolder;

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
            noteFolder ??= HeldFolder.Open(dataFolder);
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            EngineLog.Warning($"What a start compiles is not noted, as {dataFolder} refused: {refusal.Message}");
            return;
        }

        ProfileOptimization.SetProfileRoot(noteFolder.Through);
        ProfileOptimization.StartProfile(FileName);
        isRecording = true;
    }

    /// <summary>
    /// Writes down what has been compiled so far, and stops noting; otherwise the runtime writes it on exit. Should
    /// the folder at the data folder's path no longer be the one the note began in, whether moved away or replaced by
    /// another player's, the note is dropped: nothing is written into another's folder, nor outside the data folder.
    /// </summary>
    public static void End()
    {
        if (!isRecording)
            return;

        if (!noteFolder!.IsAtItsPath)
        {
            EngineLog.Warning(
                "What this start compiled is not noted, as the data folder is no longer the one it began in."
            );
            noteFolder.LetGo();
        }
        ProfileOptimization.StartProfile(null);
        isRecording = false;
    }
}
