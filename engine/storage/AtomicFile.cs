using System.Text;

namespace Zephlings.Engine;

/// <summary>
/// Writes one file in the data folder: the text goes to a new file beside the old one, which then takes its place in
/// one rename. A crash or a full disk leaves the old text whole, and a link planted where the file or its draft should
/// be is replaced, never written through. A file kept open for appending is begun the same way.
/// </summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = Prepare(path);
        try
        {
            // A new name, opened only if nothing is there: a link of the same name makes the open fail.
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            DataFolder.TryDelete(draft);
            throw;
        }
        DataFolder.PutBackIfMadeAgain(path);
    }

    /// <summary>
    /// A new file of its own in the path's place, beginning with the bytes given, and left open to go on writing:
    /// whatever stood there is replaced, so nothing that shared it sees what is written next.
    /// </summary>
    public static FileStream Open(string path, ReadOnlySpan<byte> start = default)
    {
        var draft = Prepare(path);
        var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.Read);
        try
        {
            file.Write(start);
            file.Flush();
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            file.Dispose();
            DataFolder.TryDelete(draft);
            throw;
        }
        DataFolder.PutBackIfMadeAgain(path);
        return file;
    }

    private static string Prepare(string path)
    {
        DataFolder.MakeFor(path);
        if (Directory.Exists(path))
            DamagedFiles.KeepAside(path, "a folder stands in its place");
        DataFolder.ClearDraftsOf(path);
        return DataFolder.DraftOf(path);
    }
}
