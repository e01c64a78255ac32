using HarfBuzzSharp;
using SkiaSharp;

namespace Zephlings.Engine;

/// <summary>A typeface: it shapes text into glyphs and gives their outlines. Its file is read on first use.</summary>
public sealed class Font : Asset
{
    /// <summary>Glyph outlines are given at this size.</summary>
    internal const int OutlineSize = 256;

    private Lazy<Faces> faces = null!;

    static Font() => Statics.OnReset(() => Default = null);

    /// <summary>Used by every text that names no font.</summary>
    public static Font? Default { get; set; }

    /// <summary>The height of a capital letter, in ems.</summary>
    internal float CapHeight => faces.Value.CapHeight;

    public static Font FromFile(string name, Func<Stream> open) => new() { name = name, faces = new(() => Read(open)) };

    internal SKPath? OutlineOf(ushort glyph) => faces.Value.Outlines.GetGlyphPath(glyph);

    /// <summary>Shapes a stretch of one direction into glyphs from left to right, measured in ems.</summary>
    internal ShapedGlyph[] Shape(string text, int start, int length, bool rightToLeft, out float width)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        faces.Value.Shaper.Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var em = faces.Value.UnitsPerEm;
        var glyphs = new ShapedGlyph[infos.Length];
        width = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            var offset = new Vector2(width + positions[i].XOffset / em, positions[i].YOffset / em);
            var advance = positions[i].XAdvance / em;
            glyphs[i] = new ShapedGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, offset, advance);
            width += advance;
        }
        return glyphs;
    }

    private static Faces Read(Func<Stream> open)
    {
        using var stream = open();
        var data = SKData.Create(stream);
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        var outlines = new SKFont(SKTypeface.FromData(data), OutlineSize) { Hinting = SKFontHinting.None };
        return new Faces(shaper, outlines, face.UnitsPerEm, outlines.Metrics.CapHeight / OutlineSize);
    }

    private sealed record Faces(HarfBuzzSharp.Font Shaper, SKFont Outlines, float UnitsPerEm, float CapHeight);
}

/// <summary>A glyph, the index of the character it stands for, and its place from the start of its stretch.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Index, Vector2 Offset, float Advance);
