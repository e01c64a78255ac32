/*
 * Draws a model into an offscreen target at twice the asked size, shrinks it with the rows turned
 * over, and stamps its silhouette around it before laying the figure on top. Take runs these steps
 * and returns premultiplied RGBA bytes, top row first. Render changes the framebuffer, viewport
 * and clear colour, so the caller has to set its own again.
 */
using Raylib_cs;
using SkiaSharp;

namespace Zephlings.Desktop;

/// <summary>Renders a model to sprite pixels: at twice the size for smooth edges, then outlined like a sticker.</summary>
internal static class Photographer
{
    private const int Oversampling = 2;
    private const int OutlineStamps = 12;

    public static byte[] Take(ModelShot shot, int width, int height, SceneView view, SceneRenderer renderer)
    {
        using var large = Render(shot, width * Oversampling, height * Oversampling, view, renderer);
        using var small = ShrinkAndFlip(large, width, height);
        using var figure = SKImage.FromBitmap(small);
        using var result = new SKBitmap(InfoOf(width, height));
        using var canvas = new SKCanvas(result);
        canvas.Clear();

        var sampling = new SKSamplingOptions(SKFilterMode.Nearest);
        PackedColor ink = shot.OutlineColor;
        // SrcIn keeps the figure's alpha and swaps its colours for the ink.
        using var silhouette = SKColorFilter.CreateBlendMode(
            new SKColor(ink.R, ink.G, ink.B, ink.A),
            SKBlendMode.SrcIn
        );
        using var paint = new SKPaint { ColorFilter = silhouette };
        for (var i = 0; shot.Outline > 0 && i < OutlineStamps; i++)
        {
            // Outline is a share of the height: 0.02 of 200 pixels is 4, so stamp 1, at 30
            // degrees, lands at (3, 2).
            var (y, x) = float.SinCosPi(2f * i / OutlineStamps);
            canvas.DrawImage(
                figure,
                MathF.Round(x * shot.Outline * height),
                MathF.Round(y * shot.Outline * height),
                sampling,
                paint
            );
        }
        canvas.DrawImage(figure, 0, 0, sampling);
        return result.Bytes;
    }

    private static SKBitmap Render(ModelShot shot, int width, int height, SceneView view, SceneRenderer renderer)
    {
        using var target = new RenderTarget(width, height);
        Rlgl.EnableFramebuffer(target.Id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBuffer | Gl.DepthBuffer);
        view.LookAt(shot, (float)width / height);
        renderer.Draw(view, withSky: false);

        var bitmap = new SKBitmap(InfoOf(width, height));
        // Read before the target is disposed; the rows arrive bottom first, which ShrinkAndFlip
        // undoes.
        Gl.ReadPixels(width, height, bitmap.GetPixels());
        return bitmap;
    }

    private static SKBitmap ShrinkAndFlip(SKBitmap large, int width, int height)
    {
        var small = new SKBitmap(InfoOf(width, height));
        using var canvas = new SKCanvas(small);
        using var pixels = large.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        // Row y of the large picture lands at height - y / 2. At exactly half size, linear
        // filtering averages each block of four pixels, which a larger Oversampling would not get
        // from it.
        canvas.Translate(0, height);
        canvas.Scale(1f / Oversampling, -1f / Oversampling);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), replace);
        return small;
    }

    private static SKImageInfo InfoOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
