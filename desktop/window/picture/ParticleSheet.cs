/*
 * Draws each ParticleShape in white into its own cell of a square bitmap and loads that as a
 * texture. Upload picks the cell from the enum's number and sets the canvas so that Paint can work
 * in units around the cell's centre. Paint lays a radial fade, an outline or both, as the two
 * tables give them; a shape in neither leaves its cell empty. The caller owns the returned texture
 * id.
 */
using Raylib_cs;
using SkiaSharp;

namespace Zephlings.Desktop;

/// <summary>Paints the particle shapes, each in a square of 100 units around the origin, onto one texture.</summary>
internal static class ParticleSheet
{
    private const int CellPixels = 96;
    private const int Pixels = CellPixels * QuadBatch.SheetColumns;

    public static unsafe uint Upload()
    {
        using var bitmap = new SKBitmap(Pixels, Pixels, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var shape in Enum.GetValues<ParticleShape>())
        {
            // Shape number SheetColumns gives row 1, column 0, centred at pixel (48, 144). Numbers
            // from SheetColumns squared up would fall off the sheet.
            var (row, column) = Math.DivRem((int)shape, QuadBatch.SheetColumns);
            canvas.ResetMatrix();
            canvas.Translate((column + 0.5f) * CellPixels, (row + 0.5f) * CellPixels);
            // One unit becomes 0.96 pixels, so 100 units fill the cell. Scaling comes after the
            // translation, or the offset would shrink too.
            canvas.Scale(CellPixels / 100f);
            Paint(canvas, shape);
        }

        var id = Rlgl.LoadTexture((void*)bitmap.GetPixels(), Pixels, Pixels, PixelFormat.UncompressedR8G8B8A8, 1);
        Raylib.SetTextureFilter(new Texture2D { Id = id, Mipmaps = 1 }, TextureFilter.Bilinear);
        return id;
    }

    private static void Paint(SKCanvas canvas, ParticleShape shape)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (FalloffOf(shape) is { } falloff)
        {
            using var shader = SKShader.CreateRadialGradient(
                default,
                48,
                Array.ConvertAll(falloff, stop => SKColors.White.WithAlpha((byte)(stop.Alpha * 255))),
                Array.ConvertAll(falloff, stop => stop.Radius),
                SKShaderTileMode.Clamp
            );
            paint.Shader = shader;
            canvas.DrawCircle(0, 0, 48, paint);
            // Without this the outline would be filled with the fade instead of plain white.
            paint.Shader = null;
        }
        if (OutlineOf(shape) is { } outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Radius is a share of the 48 unit circle and must rise from stop to stop. Clamp carries the
    /// first stop in to the centre: Disc is solid to 0.92 of 48, or 44.16 units, then fades to
    /// nothing at 48.
    /// </summary>
    private static (float Radius, float Alpha)[]? FalloffOf(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Disc => [(0.92f, 1), (1, 0)],
            ParticleShape.Glow => [(0, 1), (0.25f, 0.62f), (0.5f, 0.26f), (0.75f, 0.07f), (1, 0)],
            ParticleShape.Ring => [(0.68f, 0), (0.8f, 1), (0.93f, 1), (1, 0)],
            ParticleShape.Sparkle => [(0, 0.7f), (0.6f, 0)],
            ParticleShape.Bubble => [(0, 0.1f), (0.76f, 0.25f), (0.92f, 1), (1, 0)],
            ParticleShape.Shadow => [(0.45f, 1), (0.65f, 0.8f), (0.87f, 0.2f), (1, 0)],
            _ => null,
        };

    /// <summary>
    /// SVG path data in the cell's units, with y downwards, drawn over any fade. Points further
    /// than 50 from the origin along either axis would spill out of the cell.
    /// </summary>
    private static string? OutlineOf(ParticleShape shape) =>
        shape switch
        {
            ParticleShape.Puff =>
                "M-24-22A24 24 0 0 1 22-26A23 23 0 0 1 33 15A22 22 0 0 1-2 34A21 21 0 0 1-33 14A20 20 0 0 1-24-22Z",
            ParticleShape.Star =>
                "M-4-42Q0-49 4-42L15-19 41-15Q48-13 43-8L25 11 29 36Q29 44 22 40L0 28-22 40Q-29 44-29 36L-25 11-43-8Q-48-13-41-15L-15-19Z",
            ParticleShape.Sparkle => "M0-47Q6-6 47 0Q6 6 0 47Q-6 6-47 0Q-6-6 0-47Z",
            ParticleShape.Confetti => "M-26-42H26V42H-26Z",
            ParticleShape.Streak => "M0-47Q60-30 0 47Q-60-30 0-47Z",
            ParticleShape.Drop => "M0-46Q30-6 30 16A30 30 0 0 1-30 16Q-30-6 0-46Z",
            ParticleShape.Flame => "M4-47C8-24 34-12 34 14A33 32 0 0 1-33 14Q-33-6-21-20Q-19-8-12-6Q-16-32 4-47Z",
            ParticleShape.Leaf => "M0-46C40-20 34 26 0 46C-34 26-40-20 0-46Z",
            ParticleShape.Flake => "M-7-45H7V45H-7ZM35-29L42-16-35 29-42 16ZM-35-29L42 16 35 29-42-16Z",
            ParticleShape.Bubble => "M-28-10A30 30 0 0 1-10-28A5 5 0 0 1-7-19A21 21 0 0 0-19-7A5 5 0 0 1-28-10Z",
            ParticleShape.Bolt => "M16-47L6-10H32L-16 47-6 10H-32Z",
            ParticleShape.Note => "M0-44Q10-30 32-26V-8Q18-10 10-18V26A20 17 0 1 1 0 11Z",
            _ => null,
        };
}
