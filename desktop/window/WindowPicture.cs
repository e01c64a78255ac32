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

    internal WindowPicture(Letterbox box, byte[] pixels, bool isWhollyOnScreen) =>
        (this.box, this.pixels, IsWhollyOnScreen) = (box, pixels, isWhollyOnScreen);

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
    public (byte R, byte G, byte B) At(int x, int y)
    {
        var at = 4 * ((Height - 1 - y) * Width + x);
        return (pixels[at], pixels[at + 1], pixels[at + 2]);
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
