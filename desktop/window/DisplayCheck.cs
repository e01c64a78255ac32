using System.Runtime.InteropServices;

namespace Zephlings.Desktop;

/// <summary>
/// Raylib crashes when it cannot make its window. On Linux, where that is common, the display is tried out first;
/// anywhere else <see cref="RaylibLog"/> ends the program with the same message.
/// </summary>
internal static unsafe class DisplayCheck
{
    public const string NoOpenGl = "Zephlings needs OpenGL 3.3, which this display's graphics driver does not offer.";

    private const string NoDisplay = "Zephlings needs a display to open its window on, and found none.";
    private const string X11 = "libX11.so.6";
    private const string Glx = "libGL.so.1";

    /// <summary>Runs <paramref name="openWindow"/> if the display will do.</summary>
    public static void Guard(Action openWindow)
    {
        if (!OperatingSystem.IsLinux())
        {
            openWindow();
            return;
        }

        var display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
            throw new WindowUnavailableException(NoDisplay);

        // The connection outlives the check: an X server that loses its last client restarts, and turns the next away.
        var hasOpenGl = NativeLibrary.TryLoad(Glx, out _) && OffersOpenGl33(display);
        if (hasOpenGl)
            openWindow();
        XCloseDisplay(display);
        if (!hasOpenGl)
            throw new WindowUnavailableException(NoOpenGl);
    }

    private static bool OffersOpenGl33(nint display)
    {
        const int MajorVersion = 0x2091;
        const int MinorVersion = 0x2092;

        var configs = glXChooseFBConfig(display, XDefaultScreen(display), null, out var count);
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB(
            "glXCreateContextAttribsARB"
        );
        if (configs is null || count == 0 || create is null)
            return false;

        // A refusal arrives as an X error, and the default handler for those ends the process.
        var usualHandler = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        var wanted = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, 0 };
        var context = create(display, configs[0], 0, 1, wanted);
        if (context != 0)
            glXDestroyContext(display, context);
        XSync(display, 0);
        XSetErrorHandler(usualHandler);
        XFree(configs);
        return context != 0;
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern int XDefaultScreen(nint display);

    [DllImport(X11)]
    private static extern int XSync(nint display, int discard);

    [DllImport(X11)]
    private static extern int XFree(void* data);

    [DllImport(X11)]
    private static extern nint XSetErrorHandler(nint handler);

    [DllImport(Glx)]
    private static extern nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [DllImport(Glx)]
    private static extern nint glXGetProcAddressARB([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport(Glx)]
    private static extern void glXDestroyContext(nint display, nint context);
}
