using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using fennorak.modules.analytics;

namespace Zephlings.Desktop;

/// <summary>
/// Appends analytics events to a file in the data folder, one a line. A full file replaces the one before it. The file is
/// made afresh as this run's own before the first event is appended, keeping the events before it, so that appending
/// never writes through a link.
/// </summary>
public sealed class AnalyticsFile : IAnalyticsBackend
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    private bool isRecording;
    private FileStream? file;

    // Nobody is tracked, so there is nothing to ask.
    public void RequestTrackingAuthorization(Action answered) => answered();

    public void Start() => isRecording = true;

    /// <summary>Does nothing: the placeholder ads earn nothing.</summary>
    public void FollowAdImpressions() { }

    public void Record(AnalyticsEntry entry)
    {
        if (!isRecording)
            return;

        var path = Path.Combine(Platform.DataFolder, FileName);
        var line = JsonSerializer.Serialize(
            new
            {
                Time = Clock.UtcNow,
                Kind = entry.GetType().Name,
                Event = (object)entry,
            },
            Format
        );
        try
        {
            var bytes = Encoding.UTF8.GetBytes(line + "\n");
            // A folder made again holds none of this run's file.
            if (file is null || !File.Exists(path))
            {
                file?.Dispose();
                file = Reopen(path);
            }
            if (file.Length + bytes.Length >= MaxBytes)
            {
                file.Dispose();
                // Only in a folder that is ours to change: never another player's put in its place.
                DataFolder.MayChange(path);
                File.Move(path, path + ".old", overwrite: true);
                file = AtomicFile.Open(path);
            }
            file.Write(bytes);
            file.Flush();
        }
        catch (Exception error) when (DataFolder.IsRefusal(error))
        {
            isRecording = false;
            file?.Dispose();
            file = null;
            Fennologger.Warn(
                Analytics.LOG,
                $"No more events are recorded, as {path} cannot be written: {error.Message}"
            );
        }
    }

    private static FileStream Reopen(string path)
    {
        DataFolder.MayChange(path);
        byte[] before = [];
        if (DataFolder.IsPlainFile(path) && new FileInfo(path).Length < MaxBytes)
            before = File.ReadAllBytes(path);
        else if (DataFolder.IsPlainFile(path))
            File.Move(path, path + ".old", overwrite: true);
        else if (DataFolder.IsThere(path))
            DamagedFiles.KeepAside(path, "it is not a plain file");
        return AtomicFile.Open(path, before);
    }
}
