using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zephlings.Desktop;

/// <summary>Passes Raylib's complaints to the engine's log, and keeps its chatter off the console.</summary>
internal static unsafe class RaylibLog
{
    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib would go on to crash, and no exception can pass through it.
        if (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(DisplayCheck.NoOpenGl);
            Environment.Exit(1);
        }
        EngineLog.Info(text);
    }
}
