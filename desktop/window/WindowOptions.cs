namespace Zephlings.Desktop;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public string Title { get; init; } = "Zephlings";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;

    /// <summary>Whether drawing waits to keep <see cref="Platform.TargetFrameRate"/>.</summary>
    public bool Paced { get; init; } = true;

    public bool Gizmos { get; init; }
}

/// <summary>
/// What the last frame drew, and what the graphics card holds; and, all along, how many merges of scenery and pictures
/// for the interface were made.
/// </summary>
public readonly record struct WindowStats(
    int DrawCalls,
    int Triangles,
    int Textures,
    int Meshes,
    int Merges = 0,
    int PicturesDrawn = 0
);
