namespace Zephlings.Desktop;

/// <summary>What the display draws with, as found when the window opened.</summary>
public static class GraphicsDriver
{
    /// <summary>Names that a driver drawing on the processor gives itself, in lower case.</summary>
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "software",
        "swiftshader",
        "gdi generic",
        "basic render driver",
    ];

    /// <summary>Empty until a window has opened.</summary>
    public static string Renderer { get; private set; } = "";

    /// <summary>Whether the picture is drawn by the processor rather than a graphics card.</summary>
    public static bool DrawsInSoftware => IsSoftware(Renderer);

    public static bool IsSoftware(string renderer) =>
        SoftwareNames.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    internal static void Describe() => Renderer = Gl.Renderer();
}
