namespace Zephlings.Engine;

public static class AtomicFile
{
    /// <summary>Replaces the file in one step, so that a crash or a full disk leaves the old text whole.</summary>
    public static void Write(string path, string text)
    {
        string draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(draft, text);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault in our code.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
