namespace Zephlings.Desktop;

/// <summary>
/// Asks the window to count, in each picture that it draws through a camera, the pixels where the things picked show
/// in front of what hides them, and the pixels that they would cover with nothing in front of them. Overlaps of the
/// things with themselves are counted again in both.
/// </summary>
public sealed class PixelTally(Camera camera, Func<DrawItem, bool> counts)
{
    public Camera Camera { get; } = camera;
    public Func<DrawItem, bool> Counts { get; } = counts;

    /// <summary>The solid things that may hide them; by default, all that the picture drew.</summary>
    public Func<DrawItem, bool>? Hides { get; init; }

    /// <summary>How many pictures have been counted so far.</summary>
    public int Pictures { get; private set; }

    /// <summary>In the last picture counted, the pixels where the things showed.</summary>
    public long Shown { get; private set; }

    /// <summary>In the last picture counted, the pixels that the things covered, hidden or not.</summary>
    public long Covered { get; private set; }

    /// <summary>The pixels of the whole picture.</summary>
    public long Area { get; private set; }

    internal void Take(long shown, long covered, long area) =>
        (Shown, Covered, Area, Pictures) = (shown, covered, area, Pictures + 1);
}
