using System.Runtime.InteropServices;

namespace Zephlings.Desktop;

/// <summary>The few calls of the C library that .NET does not make for us, where there is one.</summary>
internal static class CLibrary
{
    public static bool TryFind(string name, out nint function)
    {
        function = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, name, out function);
    }
}
