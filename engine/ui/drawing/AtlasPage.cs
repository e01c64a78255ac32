using SkiaSharp;

namespace Zephlings.Engine;

/// <summary>Premultiplied RGBA pixels, top row first, that are waiting to be copied into a page's texture.</summary>
public readonly record struct AtlasPatch(int X, int Y, int Width, int Height, byte[] Pixels);

/// <summary>
/// One texture's worth of pictures, packed on shelves. The window holds the pixels; this holds the plan.
/// </summary>
public sealed class AtlasPage(int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int top;

    public int Width => width;
    public int Height => height;

    /// <summary>What has been added since the window last emptied this list.</summary>
    public List<AtlasPatch> Patches { get; } = [];

    /// <summary>The page is no longer used, and its texture can go.</summary>
    public bool IsRetired { get; internal set; }

    internal int LastUsed { get; set; }

    internal SKPointI? Reserve(int itemWidth, int itemHeight)
    {
        var index = shelves.FindIndex(shelf =>
            shelf.Height >= itemHeight && shelf.Height <= itemHeight * 1.4f + 4 && shelf.Used + itemWidth <= width
        );
        if (index < 0)
        {
            if (top + itemHeight > height)
                return null;
            index = shelves.Count;
            shelves.Add((top, itemHeight, 0));
            top += itemHeight;
        }

        var (y, shelfHeight, used) = shelves[index];
        shelves[index] = (y, shelfHeight, used + itemWidth);
        return new SKPointI(used, y);
    }
}
