using SkiaSharp;

namespace Zephlings.Desktop;

/// <summary>
/// A picture as the window drew it, just before it was shown: RGBA pixels, the bottom row first, and where the logical
/// screen lay in it.
/// </summary>
public sealed class WindowPicture
{
    private readonly Letterbox box;
    private readonly byte[] pixels;
    private readonly byte[]? backdrop;

    internal WindowPicture(Letterbox box, byte[] pixels, bool isWhollyOnScreen, byte[]? backdrop = null) =>
        (this.box, this.pixels, IsWhollyOnScreen, this.backdrop) = (box, pixels, isWhollyOnScreen, backdrop);

    /// <summary>
    /// Whether all of the window lay on its screen. Where part of it lies off the screen, the driver need not keep what
    /// was drawn there, and the pixels read back from that part are whatever it left.
    /// </summary>
    public bool IsWhollyOnScreen { get; }

    public int Width => box.WindowWidth;
    public int Height => box.WindowHeight;

    /// <summary>The part of the window that the logical screen fills, in window pixels from the top left.</summary>
    public (int X, int Y, int Width, int Height) Screen => (box.X, box.Y, box.Width, box.Height);

    /// <summary>A point of the logical screen in window pixels, from the top left.</summary>
    public Vector2 ToWindow(Vector2 logical) => box.ToWindow(logical);

    /// <summary>The colour of the pixel in column <paramref name="x"/> and row <paramref name="y"/> from the top.</summary>
    public (byte R, byte G, byte B) At(int x, int y) => Colour(pixels, x, y);

    /// <summary>Whether the picture knows what lay under the interface (<see cref="Under"/>).</summary>
    public bool HasBackdrop => backdrop is not null;

    /// <summary>
    /// The colour of a pixel as the cameras left it, before the interface was drawn over it, in column
    /// <paramref name="x"/> and row <paramref name="y"/> from the top.
    /// </summary>
    public (byte R, byte G, byte B) Under(int x, int y) =>
        Colour(backdrop ?? throw new InvalidOperationException("The window kept nothing of what lay under."), x, y);

    // Rows are kept bottom first, as the driver reads them.
    private (byte R, byte G, byte B) Colour(byte[] rows, int x, int y)
    {
        var at = 4 * ((Height - 1 - y) * Width + x);
        return (rows[at], rows[at + 1], rows[at + 2]);
    }

    /// <summary>Writes the picture, bars included, as a PNG.</summary>
    public void Save(string path)
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var picture = new SKBitmap(info);
        for (var row = 0; row < info.Height; row++)
        {
            var source = Pixels.Slice(row * info.RowBytes, info.RowBytes);
            source.CopyTo(picture.GetPixelSpan()[((info.Height - 1 - row) * info.RowBytes)..]);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2)))
            throw new IOException($"The screenshot could not be written to {path}.");
    }

    /// <summary>The rows of RGBA pixels, the bottom row first.</summary>
    internal ReadOnlySpan<byte> Pixels => pixels;
}
