namespace Zephlings.Engine;

/// <summary>A glyph with its origin on the baseline, and the index of its character.</summary>
internal readonly record struct PlacedGlyph(ushort Id, int Index, Vector2 Origin, float Size, Color? Color);

/// <summary>What a block of text is asked to fit in.</summary>
internal readonly record struct TextFrame(Rect Area, float FontSize, float MinFontSize, bool Wrap, Align Alignment);

/// <summary>A shaped text set in a rectangle: wrapped, shrunk to fit, aligned and put in visual order.</summary>
internal sealed class TextBlock
{
    private const float Tolerance = 0.5f;

    // For each place between two characters, where a caret stands.
    private readonly float[] caretPlaces;

    public TextBlock(ShapedText text, TextFrame frame)
    {
        Text = text;
        Frame = frame;
        var lines = ShrinkToFit();
        var size = text.SizeOf(lines) * FontSize;
        // Set to the left means set where reading starts: a text that runs right to left stands at the right, as its
        // right-to-left lines start from the block's right edge.
        var point = frame.Alignment.Point;
        var fromTheStart = point.X == 0;
        if (fromTheStart && lines.Count > 0 && lines[0].RightToLeft)
            point.X = 1;
        var corner = frame.Area.Min + (frame.Area.Size - size) * point;
        Bounds = Rect.FromCorners(corner, corner + size);
        caretPlaces = new float[text.Styled.Text.Length + 1];
        caretPlaces[0] = corner.X;

        var middle = Bounds.Max.Y - FontSize / 2;
        foreach (var line in lines)
        {
            var side = fromTheStart ? (line.RightToLeft ? 1 : 0) : point.X;
            PlaceLine(line, new Vector2(corner.X + (size.X - line.Width * FontSize) * side, middle));
            middle -= text.LineHeight * FontSize;
        }
    }

    public ShapedText Text { get; }
    public TextFrame Frame { get; }
    public float FontSize { get; private set; }
    public bool Overflows { get; private set; }
    public Rect Bounds { get; }
    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<(Sprite Sprite, Rect Area)> Sprites { get; } = [];

    public float CaretX(int index) => caretPlaces[Math.Min(index, caretPlaces.Length - 1)];

    private List<TextLine> ShrinkToFit()
    {
        var room = Frame.Area.Size + new Vector2(Tolerance);
        var smallest = Frame.MinFontSize > 0 ? Frame.MinFontSize : Frame.FontSize;
        for (FontSize = Frame.FontSize; ; FontSize = MathF.Max(smallest, FontSize * 0.96f))
        {
            var lines = Text.BreakLines(Frame.Wrap ? room.X / FontSize : float.MaxValue);
            var size = Text.SizeOf(lines) * FontSize;
            Overflows = size.X > room.X || size.Y > room.Y;
            if (!Overflows || FontSize <= smallest)
                return lines;
        }
    }

    private void PlaceLine(TextLine line, Vector2 pen)
    {
        var runs = line.Runs.ToArray();
        TextDirection.Reorder(runs);
        foreach (var run in runs)
        {
            PlaceRun(run, pen);
            pen.X += run.Width * FontSize;
        }
    }

    private void PlaceRun(TextRun run, Vector2 pen)
    {
        var styles = Text.Styled.Styles;
        var size = FontSize * styles[run.Start].Scale;
        if (styles[run.Start].Sprite is { } sprite)
        {
            var height = size * ShapedText.SpriteHeight;
            Sprites.Add((sprite, new Rect(pen.X, pen.Y - height / 2, run.Width * FontSize, height)));
        }

        // Capitals are centred on the line, which is what looks centred on a button.
        pen.Y -= Text.Font.CapHeight * FontSize / 2;
        foreach (var glyph in run.Glyphs)
        {
            var origin = pen + glyph.Offset * size;
            if (!run.IsSpace)
                Glyphs.Add(new PlacedGlyph(glyph.Id, glyph.Index, origin, size, styles[glyph.Index].Color));

            // A glyph may stand for several characters: all the places after its first start out behind it.
            var behind = origin.X + (run.Level == 1 ? 0 : glyph.Advance * size);
            if (run.Level != 1)
                caretPlaces.AsSpan((glyph.Index + 1)..(run.End + 1)).Fill(behind);
            else
                caretPlaces[glyph.Index + 1] = behind;
        }
        if (run.Level == 1)
            caretPlaces[run.End] = pen.X;
    }
}
