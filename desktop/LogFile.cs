namespace Zephlings.Desktop;

/// <summary>Sends the engine's log to the standard error stream, and this run's to a file in the data folder.</summary>
public sealed class LogFile : IDisposable
{
    private const string FileName = "zephlings.log";

    // A fault that repeats every frame must not fill the disk that the saves are on.
    private const long MaxBytes = 4 << 20;

    private readonly Lock gate = new();
    private StreamWriter? file;

    public LogFile(string folder, bool inFile = true)
    {
        EngineLog.Written += Write;
        if (inFile)
            WithFile(() => file = Open(folder));
    }

    public void Dispose()
    {
        EngineLog.Written -= Write;
        WithFile(() => file?.Dispose());
    }

    // A new file of its own, so that a link left in its name is replaced, not written through.
    private static StreamWriter Open(string folder) =>
        new(AtomicFile.Open(Path.Combine(folder, FileName))) { AutoFlush = true };

    private void Write(LogSeverity severity, string text)
    {
        var line = $"{DateTime.Now:HH:mm:ss} {severity}: {text}";
        Console.Error.WriteLine(line);
        WithFile(() =>
        {
            if (file?.BaseStream.Position < MaxBytes)
                file.WriteLine(line);
        });
    }

    private void WithFile(Action work)
    {
        lock (gate)
        {
            try
            {
                work();
            }
            catch (Exception exception) when (DataFolder.IsRefusal(exception))
            {
                file = null;
                Console.Error.WriteLine($"The log cannot be kept in a file: {exception.Message}");
            }
        }
    }
}
