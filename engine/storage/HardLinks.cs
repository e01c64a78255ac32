using System.Runtime.InteropServices;

namespace Zephlings.Engine;

/// <summary>How many names a file has, which .NET does not tell. Asked of the C library where its layout is known.</summary>
internal static class HardLinks
{
    private const int StatBytes = 256;

    public static int? Count(string path)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        var buffer = new byte[StatBytes];
        try
        {
            if (Stat(path, buffer) != 0)
                return null;
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
        return RuntimeInformation.ProcessArchitecture switch
        {
            // After the device and the inode: eight bytes on x86-64, four after the mode on the generic layout.
            Architecture.X64 => (int)BitConverter.ToInt64(buffer, 16),
            Architecture.Arm64 => (int)BitConverter.ToUInt32(buffer, 20),
            _ => null,
        };
    }

    [DllImport("libc.so.6", EntryPoint = "stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, [Out] byte[] buffer);
}
