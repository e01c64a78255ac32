namespace Zephlings.Engine;

/// <summary>A stretch of one direction and size: part of a word, a space or a picture. Its width is in ems.</summary>
internal sealed record TextRun(int Start, int End, byte Level, bool IsSpace, float Width, ShapedGlyph[] Glyphs);

/// <summary>The stretches of one line, in reading order.</summary>
internal readonly record struct TextLine(ArraySegment<TextRun> Runs, float Width, bool RightToLeft);

/// <summary>A text shaped once, in ems, so that it can be broken into lines cheaply at any size.</summary>
internal sealed class ShapedText
{
    /// <summary>The height of a picture in a line, in ems.</summary>
    public const float SpriteHeight = 1.15f;

    // Outlines eat into the gap between words.
    private const float SpaceStretch = 1.35f;

    private readonly List<(TextRun[] Runs, bool RightToLeft)> paragraphs = [];

    public ShapedText(StyledText styled, Font font)
    {
        Styled = styled;
        Font = font;
        var text = styled.Text;
        var levels = new byte[text.Length];
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var rightToLeft = TextDirection.Resolve(text.AsSpan(range), levels.AsSpan(range));
            paragraphs.Add((ShapeRuns(range.Start.Value, range.End.Value, levels), rightToLeft));
        }

        // Arabic reaches further above and below the line than Latin does.
        LineHeight = levels.Contains((byte)1) ? 1.36f : 1.14f;
    }

    public StyledText Styled { get; }
    public Font Font { get; }
    public float LineHeight { get; }

    /// <summary>Breaks at spaces so that lines are no wider than this, where the words allow it.</summary>
    public List<TextLine> BreakLines(float maxWidth)
    {
        var lines = new List<TextLine>();
        foreach (var (runs, rightToLeft) in paragraphs)
        {
            var (start, lastSpace, width) = (0, -1, 0f);
            for (var i = 0; i < runs.Length; i++)
            {
                width += runs[i].Width;
                if (runs[i].IsSpace)
                    lastSpace = i;
                else if (width > maxWidth && lastSpace > start)
                {
                    lines.Add(Line(runs, start, lastSpace, rightToLeft));
                    start = lastSpace + 1;
                    width = Line(runs, start, i + 1, rightToLeft).Width;
                }
            }
            lines.Add(Line(runs, start, runs.Length, rightToLeft));
        }
        return lines;
    }

    /// <summary>The room that these lines take, in ems.</summary>
    public Vector2 SizeOf(List<TextLine> lines) =>
        new(lines.Max(line => line.Width), 1 + (lines.Count - 1) * LineHeight);

    private static TextLine Line(TextRun[] runs, int start, int end, bool rightToLeft)
    {
        var part = new ArraySegment<TextRun>(runs, start, end - start);
        return new TextLine(part, part.Sum(run => run.Width), rightToLeft);
    }

    private TextRun[] ShapeRuns(int start, int end, byte[] levels)
    {
        var (text, styles) = (Styled.Text, Styled.Styles);
        var runs = new List<TextRun>();
        for (var i = start + 1; i <= end; i++)
        {
            var continues =
                i < end
                && levels[i] == levels[start]
                && (text[i] == ' ') == (text[start] == ' ')
                && styles[i].Scale == styles[start].Scale
                && (styles[i].Sprite ?? styles[start].Sprite) == null;
            if (continues)
                continue;
            runs.Add(ShapeRun(start, i, levels[start]));
            start = i;
        }
        return [.. runs];
    }

    private TextRun ShapeRun(int start, int end, byte level)
    {
        var (_, scale, sprite) = Styled.Styles[start];
        if (sprite != null)
            return new TextRun(start, end, level, false, scale * SpriteHeight * sprite.Size.X / sprite.Size.Y, []);
        var glyphs = Font.Shape(Styled.Text, start, end - start, level == 1, out var width);
        var isSpace = Styled.Text[start] == ' ';
        return new TextRun(start, end, level, isSpace, width * scale * (isSpace ? SpaceStretch : 1), glyphs);
    }
}
