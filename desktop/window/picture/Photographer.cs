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
        using var small = large.Resize(InfoOf(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        using var figure = SKImage.FromBitmap(small);
        using var result = new SKBitmap(InfoOf(width, height));
        using var canvas = new SKCanvas(result);
        canvas.Clear();
        canvas.Scale(1, -1, 0, height / 2f);

        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        PackedColor ink = shot.OutlineColor;
        using var silhouette = SKColorFilter.CreateBlendMode(
            new SKColor(ink.R, ink.G, ink.B, ink.A),
            SKBlendMode.SrcIn
        );
        using var paint = new SKPaint { ColorFilter = silhouette };
        for (var i = 0; shot.Outline > 0 && i < OutlineStamps; i++)
        {
            var (y, x) = float.SinCosPi(2f * i / OutlineStamps);
            canvas.DrawImage(figure, x * shot.Outline * height, y * shot.Outline * height, sampling, paint);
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
        Gl.ReadPixels(width, height, bitmap.GetPixels());
        return bitmap;
    }

    private static SKImageInfo InfoOf(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
