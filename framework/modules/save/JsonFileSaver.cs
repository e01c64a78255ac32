/*
 * Turns a record into JSON text and back, leaving FileSaver to choose paths, rotate backups and
 * handle errors through TryWrite and TryRead.
 */
using System.Text;

namespace fennorak.modules.save;

/// <summary>Writes the record as compact JSON, in UTF-8 with a byte-order mark.</summary>
public class JsonFileSaver<T> : FileSaver<T>
    where T : class, new()
{
    protected override Task<bool> DoSave(T data, string filepath)
    {
        // Built outside TryWrite, so an error while serialising goes up to the caller instead of
        // being logged as a failed write.
        var json = FieldJson.Write(data);
        return TryWrite(
            filepath,
            () => AtomicFile.Write(filepath, [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(json)]),
            LogError
        );
    }

    protected override Task<(bool success, T data)> DoLoad(string filepath) =>
        TryRead(filepath, Encoding.UTF8.GetString, LogError);

    private static void LogError(Exception error) => Fennologger.Debug(LOG, error);
}
