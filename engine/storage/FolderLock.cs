using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zephlings.Engine;

/// <summary>
/// One copy of the game at a time keeps its saves in a data folder. The lock is the operating system's, so a copy that
/// is killed or crashes never leaves it stuck. It is held on the folder itself, which no file deleted inside it can
/// undo; where a folder cannot be locked, on a file in it that the holder keeps open and that cannot be deleted then.
/// Should the folder itself go, or another be put in its place, the next write takes the one at the path, or is refused
/// when another copy took it first. While the folder at the path is the one held, by its disk and node, nothing is let
/// go, however the path leads to it.
/// </summary>
public static class FolderLock
{
    public const string FileName = "zephlings.lock";

    private const int LockExclusive = 2;
    private const int LockNoWait = 4;

    private static SafeHandle? held;
    private static bool isWanted;
    private static bool isRefused;
    private static string heldFolder = "";

    static FolderLock() => Statics.OnReset(Release);

    /// <summary>Whether this copy holds the data folder.</summary>
    public static bool IsHeld => held is not null;

    /// <summary>
    /// Whether this copy asked for the data folder and another holds it: nothing of this copy's may then be written
    /// there, not even a preference, which the other copy would read as its own.
    /// </summary>
    public static bool IsRefused => isRefused && held is null;

    /// <summary>Takes the data folder's lock, or keeps it. False when another copy of the game holds it.</summary>
    public static bool TryTake()
    {
        if (held is not null)
            return true;

        var folder = Path.GetFullPath(Platform.DataFolder);
        try
        {
            Directory.CreateDirectory(folder);
            held = Hold(folder);
            if (held is null)
            {
                EngineLog.Warning($"Another copy of the game is using {folder}.");
                // Taken again after it went, the folder is refused write by write instead.
                isRefused = !isWanted;
                return false;
            }
            (heldFolder, isWanted, isRefused) = (folder, true, false);
            DataFolder.ClearDrafts();
            return true;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            // A folder that cannot even hold the lock cannot hold the saves either, which is told apart later.
            return true;
        }
    }

    /// <summary>
    /// Holds the folder as a copy of the game does, until the handle is let go. Null when another holder has it.
    /// </summary>
    public static SafeHandle? Hold(string folder)
    {
        if (OperatingSystem.IsWindows())
            return HoldFile(Path.Join(folder, FileName));
        var descriptor = Open(folder, 0);
        if (descriptor < 0)
            throw new IOException($"{folder} cannot be opened to be locked (error {Marshal.GetLastPInvokeError()}).");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Flock(descriptor, LockExclusive | LockNoWait) == 0)
            return handle;
        handle.Dispose();
        return null;
    }

    /// <summary>
    /// Before a write in the data folder: the folder at its path must still be the one held. One made again, or put in
    /// its place, is taken, and a write into one that another copy holds is refused. True when a folder other than the
    /// one held was taken, which then holds none of what the game wrote before.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy of the game holds the folder now at the path.</exception>
    /// <exception cref="FolderReplacedException">
    /// The folder now at the path is another player's. It is not taken, and the one held is kept, so that writes go
    /// on should it come back. The player's own, back at the path, is taken as one made again would be.
    /// </exception>
    internal static bool Confirm()
    {
        if (!isWanted || held is not null && IsStillHeld())
            return false;
        if (DataFolder.IsAnotherPlayers(Platform.DataFolder))
            throw new FolderReplacedException(
                $"Another player's folder, with saves of their own, was put in the place of {Platform.DataFolder}."
            );
        var wasHeld = held is not null;
        held?.Dispose();
        held = null;
        if (!TryTake())
            throw new FolderTakenException(
                $"Another copy of the game took {Platform.DataFolder} when it was made again."
            );
        return wasHeld;
    }

    public static void Release()
    {
        isWanted = isRefused = false;
        held?.Dispose();
        held = null;
    }

    // The folder itself is compared, by its disk and node, so that a path through a link or with a separator at its
    // end is the folder that it leads to, and one moved away and replaced by another of the same name is not.
    private static bool IsStillHeld()
    {
        if (FileNode.Of(held!) is not { } holding)
            return Directory.Exists(heldFolder);
        return FileNode.Of(heldFolder) is { } there && (there.Device, there.Inode) == (holding.Device, holding.Inode);
    }

    private static SafeFileHandle? HoldFile(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is not null)
                File.Delete(path);
            else if (Directory.Exists(path))
                DamagedFiles.KeepAside(path, "a folder stands in its place");
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path) && !Directory.Exists(path))
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(int descriptor, int operation);
}
