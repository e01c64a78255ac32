using SkiaSharp;
using Svg.Skia;

namespace Zephlings.Engine;

/// <summary>
/// A photograph of a model that the interface needs, at this size in pixels. The build only makes room for it; the
/// window takes it once the interface has been described and hands over its pixels with <see cref="UiFrame.Develop"/>.
/// </summary>
public sealed class PhotoRequest
{
    internal PhotoRequest(ModelShot shot, int width, int height, AtlasPage page, SKPointI at, bool grey) =>
        (Shot, Width, Height, Page, At, Grey) = (shot, width, height, page, at, grey);

    public ModelShot Shot { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>The page that the photograph goes on, at <see cref="Left"/> and <see cref="Top"/> in its pixels.</summary>
    public AtlasPage Page { get; }
    public int Left => At.X + 1;
    public int Top => At.Y + 1;
    internal SKPointI At { get; }
    internal bool Grey { get; }
}

/// <summary>
/// A picture's place in the atlas, in texture coordinates; for a glyph also its box round the origin, in ems.
/// </summary>
internal readonly record struct AtlasEntry(AtlasPage Page, Vector2 BottomLeft, Vector2 TopRight, Rect Box = default)
{
    public Vector2 At(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;
}

/// <summary>Draws sprites and glyphs at the pixel sizes they are asked for, once each, into a shared page.</summary>
internal sealed class UiAtlas
{
    private const int PageSize = 4096;

    /// <summary>A page after the first holds only what spilled over until the next clearance, so it can be small.</summary>
    private const int OverflowPageSize = 2048;
    private const int LargestShared = 640;
    private const int FramesBetweenClearances = 600;

    /// <summary>
    /// A large picture unseen for five seconds goes, so that a race does not hold the lobby's art; the lobby draws it
    /// again behind its loading screen.
    /// </summary>
    private const int FramesKeptUnused = 300;

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix([
        .. Enumerable.Repeat<float[]>([0.27f, 0.53f, 0.1f, 0, 0.03f], 3).SelectMany(row => row),
        .. new float[] { 0, 0, 0, 1, 0 },
    ]);

    private readonly List<AtlasPage> shared = [];
    private readonly List<AtlasPage> single = [];
    private readonly Dictionary<(Sprite, int Width, int Height, bool Grey), AtlasEntry> sprites = [];
    private readonly Dictionary<(Font, ushort Glyph, int Size, float Outline, float Shadow), AtlasEntry?> glyphs = [];
    private readonly List<PhotoRequest> photos = [];
    private readonly List<(AtlasPage, AtlasPatch)> painted = [];
    private AtlasEntry? white;
    private int frame;
    private int clearedAt;

    /// <summary>How many pictures and glyphs have been drawn into pages, photographs among them.</summary>
    public int Drawn { get; private set; }

    /// <summary>The photographs asked for since the frame began, still to be taken.</summary>
    public IReadOnlyList<PhotoRequest> Photos => photos;

    /// <summary>What has been drawn into pages since the frame began.</summary>
    public IReadOnlyList<(AtlasPage Page, AtlasPatch Patch)> Painted => painted;

    public AtlasEntry White
    {
        get
        {
            if (white is { Page.IsRetired: false } known)
                return known;
            var block = Add(4, 4, canvas => canvas.Clear(SKColors.White));
            var middle = block.At(new Vector2(0.5f));
            return (white = new AtlasEntry(block.Page, middle, middle)).Value;
        }
    }

    /// <summary>
    /// Lets go of large pictures that are no longer shown. Once the shared page has spilled over it starts afresh,
    /// because a screen that is spread over two pages takes a draw call for every other glyph.
    /// </summary>
    public void BeginFrame()
    {
        frame++;
        photos.Clear();
        painted.Clear();
        var full = shared.Count > 1 && frame - clearedAt > FramesBetweenClearances;
        foreach (var page in shared)
            page.IsRetired = full;
        foreach (var page in single)
            page.IsRetired = full || frame - page.LastUsed > (single.Count > 12 ? 2 : FramesKeptUnused);
        shared.RemoveAll(page => page.IsRetired);
        single.RemoveAll(page => page.IsRetired);
        if (!full)
            return;
        clearedAt = frame;
        sprites.Clear();
        glyphs.Clear();
    }

    public AtlasEntry Picture(Sprite sprite, Vector2 pixels, bool grey)
    {
        var (width, height) = (Math.Clamp((int)pixels.X, 1, 4096), Math.Clamp((int)pixels.Y, 1, 4096));
        var key = (sprite, width, height, grey);
        if (!sprites.TryGetValue(key, out var entry) || entry.Page.IsRetired)
            sprites[key] = entry = AddPicture(sprite, width, height, grey);
        entry.Page.LastUsed = frame;
        return entry;
    }

    /// <summary>
    /// A white glyph, fattened by an outline and drawn out downwards by a shadow; none for a blank one.
    /// </summary>
    public AtlasEntry? Glyph(Font font, ushort glyph, int size, float outline, float shadow)
    {
        var key = (font, glyph, size, outline, shadow);
        if (!glyphs.TryGetValue(key, out var entry))
            glyphs[key] = entry = AddGlyph(font, glyph, size, outline * size, shadow * size);
        return entry;
    }

    /// <summary>Puts a photograph's pixels in the place kept for it, greyed if it was asked for grey.</summary>
    public void Develop(PhotoRequest photo, byte[] pixels)
    {
        if (photo.Page.IsRetired)
            return;
        Paint(
            photo.Page,
            photo.At,
            photo.Width,
            photo.Height,
            canvas =>
            {
                using var image = SKImage.FromPixelCopy(Format(photo.Width, photo.Height), pixels);
                DrawGreyIf(photo.Grey, canvas, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
            }
        );
    }

    private AtlasEntry AddPicture(Sprite sprite, int width, int height, bool grey)
    {
        if (sprite.Shot is { } shot)
        {
            var (page, at) = Reserve(width + 2, height + 2);
            photos.Add(new PhotoRequest(shot, width, height, page, at, grey));
            return EntryAt(page, at, width, height);
        }

        return Add(
            width,
            height,
            canvas =>
                DrawGreyIf(
                    grey,
                    canvas,
                    canvas =>
                    {
                        if (sprite.Svg is not { } source)
                            return;
                        using var svg = SKSvg.CreateFromSvg(source);
                        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
                        canvas.DrawPicture(svg.Picture);
                    }
                )
        );
    }

    private static void DrawGreyIf(bool grey, SKCanvas canvas, Action<SKCanvas> draw)
    {
        using var paint = new SKPaint { ColorFilter = Grey };
        if (grey)
            canvas.SaveLayer(paint);
        draw(canvas);
        canvas.RestoreToCount(1);
    }

    private AtlasEntry? AddGlyph(Font font, ushort glyph, int size, float outline, float shadow)
    {
        using var path = font.OutlineOf(glyph);
        if (path == null || path.IsEmpty)
            return null;

        var scale = size / (float)Font.OutlineSize;
        var bounds = SKMatrix.CreateScale(scale, scale).MapRect(path.Bounds);
        bounds.Inflate(outline + 1, outline + 1);
        bounds.Bottom += shadow;
        var box = SKRectI.Ceiling(bounds, true);
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.Color = SKColors.White;
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2 * outline / scale;
        paint.StrokeJoin = SKStrokeJoin.Round;
        var entry = Add(
            box.Width,
            box.Height,
            canvas =>
            {
                canvas.Translate(-box.Left, -box.Top);
                canvas.Scale(scale);
                canvas.DrawPath(path, paint);
                canvas.Translate(0, shadow / scale);
                if (shadow > 0)
                    canvas.DrawPath(path, paint);
            }
        );
        float em = size;
        return entry with { Box = new Rect(box.Left / em, -box.Bottom / em, box.Width / em, box.Height / em) };
    }

    private static SKImageInfo Format(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Repeats the outermost pixels once more all round, so that filtering never reads a neighbour.</summary>
    private static byte[] Framed(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (stride, framedStride) = (width * 4, (width + 2) * 4);
        var framed = new byte[framedStride * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            var from = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * stride, stride);
            var to = framed.AsSpan(y * framedStride, framedStride);
            from[..4].CopyTo(to);
            from.CopyTo(to[4..]);
            from[^4..].CopyTo(to[^4..]);
        }
        return framed;
    }

    private AtlasEntry Add(int width, int height, Action<SKCanvas> draw)
    {
        var (page, at) = Reserve(width + 2, height + 2);
        Paint(page, at, width, height, draw);
        return EntryAt(page, at, width, height);
    }

    private void Paint(AtlasPage page, SKPointI at, int width, int height, Action<SKCanvas> draw)
    {
        Drawn++;
        using var bitmap = new SKBitmap(Format(width, height));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            draw(canvas);
        }
        var patch = new AtlasPatch(at.X, at.Y, width + 2, height + 2, Framed(bitmap.GetPixelSpan(), width, height));
        page.Patches.Add(patch);
        painted.Add((page, patch));
    }

    private static AtlasEntry EntryAt(AtlasPage page, SKPointI at, int width, int height)
    {
        var pageSize = new Vector2(page.Width, page.Height);
        return new AtlasEntry(
            page,
            new Vector2(at.X + 1, at.Y + 1 + height) / pageSize,
            new Vector2(at.X + 1 + width, at.Y + 1) / pageSize
        );
    }

    private (AtlasPage Page, SKPointI At) Reserve(int width, int height)
    {
        if (Math.Max(width, height) > LargestShared)
        {
            single.Add(new AtlasPage(width, height));
            return (single[^1], default);
        }

        foreach (var page in shared)
        {
            if (page.Reserve(width, height) is { } at)
                return (page, at);
        }
        var size = shared.Count == 0 ? PageSize : OverflowPageSize;
        shared.Add(new AtlasPage(size, size));
        return Reserve(width, height);
    }
}
