using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zephlings.Engine;

/// <summary>
/// A folder held open, and a path that leads into that very folder whatever then stands at its own path: for a writer
/// that keeps the path to write through later, which the game cannot stop once it has begun. Another folder put in
/// its place is never reached through it, and once let go the path leads nowhere. Where the system gives no such
/// path, it is the folder's own.
/// </summary>
public sealed class HeldFolder
{
    private const int ReadOnly = 0;

    // Not handed down to the programs the game starts, such as the browser.
    private const int CloseOnStart = 0x80000;

    // Every folder held stays held until the process ends: a writer that was given the path may use it at any
    // time, and a number let go could be given to another folder.
    private static readonly List<HeldFolder> held = [];

    private readonly SafeFileHandle? handle;
    private readonly string folder;

    private HeldFolder(string folder, SafeFileHandle? handle)
    {
        (this.folder, this.handle) = (folder, handle);
        Through = handle is null ? folder : $"/proc/self/fd/{handle.DangerousGetHandle()}";
    }

    /// <summary>The path that leads into the folder held.</summary>
    public string Through { get; }

    /// <summary>Whether the folder at the path it was opened by is still the one held.</summary>
    public bool IsAtItsPath =>
        handle is null
        || FileNode.Of(handle) is { } holding
            && FileNode.Of(folder) is { } there
            && (holding.Device, holding.Inode) == (there.Device, there.Inode);

    /// <exception cref="IOException">The folder cannot be opened.</exception>
    public static HeldFolder Open(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return new(folder, null);
        var descriptor = OpenFile(folder, ReadOnly | CloseOnStart);
        if (descriptor < 0)
            throw new IOException($"{folder} cannot be opened (error {Marshal.GetLastPInvokeError()}).");
        var opened = new HeldFolder(folder, new SafeFileHandle(descriptor, ownsHandle: true));
        lock (held)
            held.Add(opened);
        return opened;
    }

    /// <summary>
    /// Makes the path lead nowhere, at once and for good: the number it names is given to the null device, which
    /// holds no files, so a write through it lands nowhere. The number stays taken, so no file opened later is
    /// reached by it either.
    /// </summary>
    public void LetGo()
    {
        if (handle is null)
            return;
        var nowhere = OpenFile("/dev/null", ReadOnly | CloseOnStart);
        if (nowhere < 0)
            return;
        Duplicate(nowhere, (int)handle.DangerousGetHandle());
        Close(nowhere);
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "dup2", SetLastError = true)]
    private static extern int Duplicate(int from, int to);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
