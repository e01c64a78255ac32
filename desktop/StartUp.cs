namespace Zephlings.Desktop;

/// <summary>
/// What comes between a started engine and the first frame, in the order the game needs it: the data folder's lock,
/// before anything is written there; the log, kept in the folder only by the copy that holds it; the driver's
/// environment, before anything starts a thread; the note of compiled methods; the window; the sound. The game and the
/// windowed playtests both start through here, and let go of the sound, the window, the note and the log in that order,
/// the reverse of their start; the folder's lock stays with the process.
/// </summary>
public sealed class StartUp : IDisposable
{
    private readonly LogFile? log;
    private readonly AudioOutput? audio;
    private readonly GameWindow? window;

    private StartUp(WindowOptions window, bool keepsLog, bool hasSound)
    {
        var folder = Platform.DataFolder;
        HoldsFolder = FolderLock.TryTake();
        try
        {
            // A second copy must not take over the log of the copy that holds the folder.
            if (keepsLog)
                log = new LogFile(folder, inFile: HoldsFolder);
            // The driver reads the environment from threads of its own.
            DriverCache.KeepInDataFolder(folder, HoldsFolder);
            if (HoldsFolder)
                StartupCompilation.Begin(folder);
            this.window = GameWindow.Open(window);
            DriverCache.ReserveWhatTheDriverMade();
            if (hasSound)
                audio = new AudioOutput();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Whether this copy holds the data folder; the lock was tried once, before anything was written there.</summary>
    public bool HoldsFolder { get; }

    public GameWindow Window => window!;

    /// <summary>On an engine that has been started on its data folder.</summary>
    /// <param name="keepsLog">Whether the engine's log goes to the standard error stream and the folder's log file.</param>
    /// <param name="hasSound">Whether the engine's mix goes to the sound device.</param>
    /// <exception cref="WindowUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static StartUp Open(WindowOptions window, bool keepsLog = true, bool hasSound = true) =>
        new(window, keepsLog, hasSound);

    public void Dispose()
    {
        audio?.Dispose();
        window?.Dispose();
        // Written now, while the data folder is surely still there, rather than by the runtime on exit.
        StartupCompilation.End();
        log?.Dispose();
    }
}
