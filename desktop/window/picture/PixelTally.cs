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

    /// <summary>
    /// The part of the picture to count in, in shares of its width and height from its bottom left, which may reach past
    /// its edges: what lies there is counted as if the picture had been that part, at the picture's grain, and scaled
    /// back to the picture's pixels. Only with <see cref="Hides"/>, as the depth is laid down again. By default, all of it.
    /// </summary>
    public Rect? Within
    {
        get;
        init
        {
            if (value is { Width: <= 0 } or { Height: <= 0 })
                throw new ArgumentOutOfRangeException(nameof(Within), value, "a part with an area");
            field = value;
        }
    }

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
