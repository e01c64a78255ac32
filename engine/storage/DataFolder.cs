namespace Zephlings.Engine;

/// <summary>
/// The data folder and what stands in it. Should the folder go while the game runs, or another be put in its place,
/// the next write makes it again or takes the new one, and once that write is done whatever was in it is put back by
/// those who keep it, in one order. The folder's own files are made afresh
/// here before anything else writes to them, so that a link of any kind never leads a write out of the folder.
/// </summary>
public static class DataFolder
{
    public const string DraftEnd = ".new";

    /// <summary>The end of the name of a record's file.</summary>
    public const string RecordEnd = ".fnr";

    /// <summary>The end of the name of a record's backup.</summary>
    public const string BackupEnd = RecordEnd + "o";

    /// <summary>What every other file that the game itself names here begins with: its lock, its log, its probe.</summary>
    public const string OwnStart = "zephlings.";

    /// <summary>The file written and deleted at once to learn whether anything can be saved here.</summary>
    public const string ProbeName = OwnStart + "probe";

    /// <summary>
    /// What a disk should have free for the game to write as it likes: below it the driver keeps no shaders, and the
    /// player is told, before a save fails, that the disk is nearly full.
    /// </summary>
    public const long AmpleRoom = 64L << 20;

    private static bool isMadeAgain;
    private static bool isPuttingBack;

    // Without a way to open the records, a folder with saves and no id of this device's shows nothing of it.
    private static Func<string, bool?> opensHere = _ => null;

    // Each kind of keeper once, for the whole process: what a keeper puts back is what it holds in the run at hand.
    private static readonly SortedDictionary<Keeper, Action<string>> keepers = new()
    {
        [Keeper.DeviceId] = _ => DeviceIdFile.WriteAgain(),
    };

    static DataFolder() => Statics.OnReset(() => isMadeAgain = isPuttingBack = false);

    /// <summary>
    /// Those who keep something in the folder, in the order in which they put it back once the folder is made again:
    /// the device id first, which the enciphered records need, then the preferences, then the records.
    /// </summary>
    public enum Keeper
    {
        DeviceId,
        Preferences,
        Records,
    }

    /// <summary>
    /// Says how a keeper puts back what it holds, once the write that found the folder gone or replaced is done. It is
    /// given the file that was written, which is new and must not be put back as it was. Said again, it replaces.
    /// </summary>
    public static void Keep(Keeper keeper, Action<string> putBack) => keepers[keeper] = putBack;

    /// <summary>Whether the exception is the file system saying no, as opposed to a fault in our code.</summary>
    public static bool IsRefusal(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether anything stands at the path: a file, a folder, or a link, even one that leads nowhere.</summary>
    public static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Whether a regular file is there; a link, even to a file, does not count, nor does a pipe or a device, which an
    /// open or a read could wait on for ever.
    /// </summary>
    public static bool IsPlainFile(string path) =>
        new FileInfo(path) is { Exists: true, LinkTarget: null } info
        && !info.Attributes.HasFlag(FileAttributes.Directory)
        && FileNode.Of(path) is not { IsRegular: false };

    /// <summary>
    /// Why the thing at the path cannot be read as a file of at most so many bytes, or null when it can be. Nothing
    /// is there counts as no reason: there is nothing to keep aside.
    /// </summary>
    public static string? Unreadable(string path, long cap) =>
        !IsThere(path) ? null
        : Directory.Exists(path) ? "a folder stands in its place"
        : new FileInfo(path).LinkTarget is not null && !File.Exists(path) ? "it is a link that leads nowhere"
        : FileNode.Of(path) is { IsRegular: false } ? "it is not a plain file"
        : new FileInfo(path).Length > cap ? $"it is larger than {cap} bytes"
        : null;

    /// <summary>
    /// The bytes of a file that <see cref="Unreadable"/> let through, read no further than the cap, should the file
    /// have grown since.
    /// </summary>
    /// <exception cref="IOException">The file is past the cap, or the system refused.</exception>
    public static byte[] ReadCapped(string path, long cap)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        var bytes = new byte[Math.Min(file.Length, cap) + 1];
        var length = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > cap)
            throw new IOException($"{path} is larger than {cap} bytes.");
        return bytes[..length];
    }

    /// <summary>
    /// Before anything at the path is changed, moved or removed. In the data folder, refused in a copy of the game
    /// that was refused its lock, which another copy holds; and where another folder was put in the place of the one
    /// held, that one is taken, unless it is another player's, whose saves are never written over.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy of the game holds the data folder.</exception>
    /// <exception cref="FolderReplacedException">Another player's folder stands at the data folder's path.</exception>
    public static void MayChange(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!IsDataFolder(folder))
            return;
        if (FolderLock.IsRefused)
            throw new FolderTakenException($"Another copy of the game holds {Platform.DataFolder}.");
        // An empty folder put in the place of the one held is as bare as one made again.
        if (Directory.Exists(folder) && FolderLock.Confirm())
            isMadeAgain = true;
    }

    /// <summary>
    /// Whether the folder is another player's, and so never to be taken or written: it holds saves, and either a
    /// device id other than this device's, or neither this device's id nor a record that opens under it. A folder that
    /// holds this device's id, or whose records open under it, is the player's own wherever it has been: a copy put
    /// back, the folder moved away and back, or its files copied into a new one.
    /// </summary>
    public static bool IsAnotherPlayers(string folder) =>
        HoldsSaves(folder)
        && (DeviceIdFile.HoldsAnother(folder) || !DeviceIdFile.HoldsThis(folder) && opensHere(folder) is not true);

    /// <summary>
    /// Says how to tell whether the records in a folder open under this device: true when one does, false when some
    /// are there and none does, null when none is there that could tell.
    /// </summary>
    public static void TellRecordsBy(Func<string, bool?> opens) => opensHere = opens;

    /// <summary>
    /// Whether the folder holds saves: a record, its backup, preferences, or a device id other than this device's.
    /// A folder with any of these is a player's, and one put in the place of the data folder is taken only when it
    /// is this player's own (<see cref="IsAnotherPlayers"/>).
    /// </summary>
    public static bool HoldsSaves(string folder)
    {
        try
        {
            return Directory
                    .EnumerateFileSystemEntries(folder)
                    .Select(Path.GetFileName)
                    .Any(name =>
                        name!.EndsWith(RecordEnd, StringComparison.Ordinal)
                        || name.EndsWith(BackupEnd, StringComparison.Ordinal)
                        || name is Preferences.FileName or Preferences.FileName + ".old"
                    ) || DeviceIdFile.HoldsAnother(folder);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            return false;
        }
    }

    /// <summary>
    /// Makes the folder that a file is about to be written in, if it is not there. For the data folder that also
    /// means it is taken again, and refused when another copy of the game took the new one first.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy of the game holds the data folder.</exception>
    /// <exception cref="FolderReplacedException">Another player's folder stands at the data folder's path.</exception>
    public static void MakeFor(string path)
    {
        MayChange(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var isOurs = IsDataFolder(folder);
        if (Directory.Exists(folder))
            return;
        Directory.CreateDirectory(folder);
        if (!isOurs)
            return;
        isMadeAgain = true;
        FolderLock.Confirm();
    }

    /// <summary>After a write: puts back what a folder made again held. Writes made while doing so do not start it again.</summary>
    public static void PutBackIfMadeAgain(string written)
    {
        if (!isMadeAgain || isPuttingBack)
            return;
        (isMadeAgain, isPuttingBack) = (false, true);
        try
        {
            foreach (var putBack in keepers.Values.ToList())
                putBack(Path.GetFullPath(written));
        }
        finally
        {
            isPuttingBack = false;
        }
    }

    /// <summary>
    /// Makes the file at the path our own before it is opened for writing in place, keeping what it holds up to the
    /// cap: a file that another name shares is copied into one of its own, and a link of another kind, a folder or a
    /// file past the cap is kept aside. Nothing outside the folder is changed. False when nothing is left there.
    /// </summary>
    public static bool MakeOwn(string path, long cap)
    {
        if (!IsThere(path))
            return false;
        string? reason = !IsPlainFile(path) ? "it is not a plain file" : Unreadable(path, cap);
        if (reason is not null)
        {
            DamagedFiles.KeepAside(path, reason);
            return false;
        }
        // A copy under a new name, renamed into place, is a file that no other name shares.
        if (LinkCount(path) != 1)
            AtomicFile.Write(path, File.ReadAllBytes(path));
        return true;
    }

    /// <summary>
    /// Whether anything under the folder is a link or shares its file with another name, either of which could lead
    /// what is written there out of the data folder. A folder that cannot be looked through counts as one.
    /// </summary>
    public static bool HoldsLinks(string folder)
    {
        try
        {
            var options = new EnumerationOptions
            {
                RecurseSubdirectories = true,
                AttributesToSkip = 0,
                IgnoreInaccessible = false,
            };
            return new DirectoryInfo(folder)
                .EnumerateFileSystemInfos("*", options)
                .Any(entry => entry.LinkTarget is not null || entry is FileInfo && LinkCount(entry.FullName) != 1);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            return true;
        }
    }

    /// <summary>Whether the disk that holds the path has at least that many bytes free. A disk that cannot say has not.</summary>
    public static bool HasRoom(string path, long bytes)
    {
        var existing = Path.GetFullPath(path);
        while (!Directory.Exists(existing) && Path.GetDirectoryName(existing) is { } parent)
            existing = parent;
        try
        {
            return new DriveInfo(existing).AvailableFreeSpace >= bytes;
        }
        catch (Exception refusal) when (IsRefusal(refusal) || refusal is ArgumentException)
        {
            return false;
        }
    }

    /// <summary>
    /// Deletes a folder that only makes a later start quicker, with all it holds. A link in it is taken away, never
    /// followed, and a file that another name shares loses only this name.
    /// </summary>
    public static void DeleteCache(string folder)
    {
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo { LinkTarget: null } inner)
                DeleteCache(inner.FullName);
            else
                File.Delete(entry.FullName);
        }
        Directory.Delete(folder);
    }

    /// <summary>How many names the file has, or null where that cannot be asked.</summary>
    public static int? LinkCount(string path) => FileNode.Of(path) is { } node ? (int)node.Links : null;

    /// <summary>
    /// Drafts that a killed process left behind of the game's own files. Whatever else stands here is not ours, even
    /// where its name looks like a draft's: the folder may be one that a user keeps other files in. Only the holder of
    /// the folder's lock may do this.
    /// </summary>
    public static void ClearDrafts()
    {
        try
        {
            foreach (var draft in Directory.EnumerateFiles(Platform.DataFolder, "*" + DraftEnd))
                if (IsDraft(Path.GetFileName(draft)))
                    TryDelete(draft);
        }
        catch (Exception refusal) when (IsRefusal(refusal)) { }
    }

    /// <summary>Drafts of one file, as a write leaves none behind.</summary>
    internal static void ClearDraftsOf(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            foreach (var draft in Directory.EnumerateFiles(folder, Path.GetFileName(path) + ".*" + DraftEnd))
                TryDelete(draft);
        }
        catch (Exception refusal) when (IsRefusal(refusal)) { }
    }

    /// <summary>A draft's name: the file's, a random part, and the end that marks it.</summary>
    internal static string DraftOf(string path) => $"{path}.{Path.GetRandomFileName()}{DraftEnd}";

    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception refusal) when (IsRefusal(refusal)) { }
    }

    // Of the form "name.xxxxxxxx.xxx.new", where the name is that of one of the game's own files.
    private static bool IsDraft(string name)
    {
        var stem = name[..^DraftEnd.Length];
        var random = Path.GetRandomFileName().Length;
        return stem.Length > random + 1
            && stem[^random..] is var part
            && part[^4] == '.'
            && part.Count(c => c == '.') == 1
            && stem[^(random + 1)] == '.'
            && IsOwn(stem[..^(random + 1)]);
    }

    private static bool IsOwn(string file) =>
        file.EndsWith(RecordEnd, StringComparison.Ordinal)
        || file.StartsWith(OwnStart, StringComparison.Ordinal)
        || file is Preferences.FileName or DeviceIdFile.FileName or DeviceIdFile.FileName + ".old";

    private static bool IsDataFolder(string folder) =>
        Platform.DataFolder != ""
        && string.Equals(
            Path.TrimEndingDirectorySeparator(folder),
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(Platform.DataFolder)),
            StringComparison.Ordinal
        );
}
