using System.Text.Json;
using System.Text.Json.Serialization;
using fennorak.modules.analytics;

namespace Zephlings.Desktop;

/// <summary>
/// Appends analytics events to a file in the data folder, one a line. A full file replaces the one before it.
/// </summary>
public sealed class AnalyticsFile : IAnalyticsBackend
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    private static readonly JsonSerializerOptions Format = new() { Converters = { new JsonStringEnumConverter() } };

    private bool isRecording;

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
            AtomicFile.MakeFolder(Platform.DataFolder);
            // Appending would write through a link, so one in the file's place is taken away first.
            if (new FileInfo(path) is { LinkTarget: not null } link)
                link.Delete();
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= MaxBytes)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            isRecording = false;
            Fennologger.Warn(
                Analytics.LOG,
                $"No more events are recorded, as {path} cannot be written: {error.Message}"
            );
        }
    }
}
