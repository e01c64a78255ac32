using System.Text;

namespace Zephlings.Engine;

/// <summary>
/// Every write in the data folder goes through here: the text goes to a new file beside the old one, which then
/// takes its place in one rename. A crash or a full disk leaves the old text whole, and a link planted where the
/// file or its draft should be is replaced, never written through.
/// </summary>
public static class AtomicFile
{
    private const string DraftEnd = ".new";

    static AtomicFile() => Statics.OnReset(() => FolderRemade = null);

    /// <summary>Raised when a write found its folder gone and made it again, so that every record can be put back.</summary>
    public static event Action? FolderRemade;

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        MakeFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (Directory.Exists(path))
            DamagedFiles.KeepAside(path, "a folder stands in its place");
        RemoveDrafts(path);

        // A new name, opened only if nothing is there: a link of the same name makes the open fail.
        string draft = $"{path}.{Path.GetRandomFileName()}{DraftEnd}";
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>Makes the folder if it is not there, and says so: whatever was in it is gone and must be written again.</summary>
    public static void MakeFolder(string folder)
    {
        if (Directory.Exists(folder))
            return;
        Directory.CreateDirectory(folder);
        DeviceIdFile.WriteAgain();
        FolderRemade?.Invoke();
    }

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault in our code.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether anything stands at the path: a file, a folder, or a link, even one that leads nowhere.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>Whether a regular file is there; a link, even to a file, does not count.</summary>
    public static bool IsPlainFile(string path) =>
        new FileInfo(path) is { Exists: true, LinkTarget: null } info
        && !info.Attributes.HasFlag(FileAttributes.Directory);

    // Drafts that a killed process left behind. Only one process writes in the folder, as it holds its lock.
    private static void RemoveDrafts(string path)
    {
        try
        {
            foreach (
                var draft in Directory.EnumerateFiles(
                    Path.GetDirectoryName(Path.GetFullPath(path))!,
                    Path.GetFileName(path) + ".*" + DraftEnd
                )
            )
                TryDelete(draft);
        }
        catch (Exception exception) when (IsRefusal(exception)) { }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (IsRefusal(exception)) { }
    }
}
