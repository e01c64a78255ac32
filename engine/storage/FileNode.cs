using System.Runtime.InteropServices;

namespace Zephlings.Engine;

/// <summary>
/// What the system knows of a file that .NET does not tell: which disk and node it is, how many names it has, and
/// whether it is a regular file. Asked of the C library where its layout is known; elsewhere nothing is known.
/// </summary>
internal readonly record struct FileNode(ulong Device, ulong Inode, long Links, uint Mode)
{
    private const int StatBytes = 256;
    private const uint KindMask = 0xF000;
    private const uint RegularKind = 0x8000;

    /// <summary>A file that reads to its end and is done: not a pipe, a device, a socket or a folder.</summary>
    public bool IsRegular => (Mode & KindMask) == RegularKind;

    /// <summary>The node at the path, through any link; null when nothing is there or it cannot be asked.</summary>
    public static FileNode? Of(string path) => Ask(buffer => Stat(path, buffer));

    /// <summary>The node that an open handle holds, whatever names it has now.</summary>
    public static FileNode? Of(SafeHandle handle)
    {
        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            var descriptor = (int)handle.DangerousGetHandle();
            return Ask(buffer => FileStat(descriptor, buffer));
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    private static FileNode? Ask(Func<byte[], int> stat)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var buffer = new byte[StatBytes];
        try
        {
            if (stat(buffer) != 0)
                return null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        var (device, inode) = (BitConverter.ToUInt64(buffer, 0), BitConverter.ToUInt64(buffer, 8));
        return RuntimeInformation.ProcessArchitecture switch
        {
            // After the device and the inode: the count of names in eight bytes then the mode on x86-64; the mode
            // then the count in four bytes each on the generic layout.
            Architecture.X64 => new(device, inode, BitConverter.ToInt64(buffer, 16), BitConverter.ToUInt32(buffer, 24)),
            Architecture.Arm64 => new(
                device,
                inode,
                BitConverter.ToUInt32(buffer, 20),
                BitConverter.ToUInt32(buffer, 16)
            ),
            _ => null,
        };
    }

    [DllImport("libc.so.6", EntryPoint = "stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] buffer);

    [DllImport("libc.so.6", EntryPoint = "fstat")]
    private static extern int FileStat(int descriptor, [Out] byte[] buffer);
}
