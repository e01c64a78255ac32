namespace Zephlings.Engine;

/// <summary>Shows rich text in its rectangle.</summary>
public class TextView : Graphic
{
    private static readonly Color SelectionColor = new(0.2f, 0.65f, 1, 0.6f);

    public Align Alignment = Align.Center;
    public bool Wrap;

    /// <summary>The text shrinks down to this size to fit its rectangle; 0 never shrinks it.</summary>
    public float MinFontSize;

    /// <summary>The thickness of the outline, in ems.</summary>
    public float Outline;

    /// <summary>How far the outline is drawn out below the letters, in ems.</summary>
    public float Shadow;
    public Color OutlineColor = Color.Black;

    private ShapedText? shaped;
    private TextBlock? block;

    public TextView() => PointerTarget = false;

    [field: Authored]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>Without one, <see cref="Font.Default"/> is used.</summary>
    [field: Authored]
    public Font? Font
    {
        get;
        set => Change(ref field, value);
    }

    [field: Authored]
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 36;

    [field: Authored]
    public bool RichText
    {
        get;
        set => Change(ref field, value);
    } = true;

    [field: Authored]
    public bool Uppercase
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A text to go inside a rich one and be shown as it stands, whatever tags it seems to hold.</summary>
    public static string Plain(string text) => text.Replace("<", "<lt>");

    /// <summary>The characters that are shown, without the tags.</summary>
    public string PlainText => (Shaped?.Styled ?? new StyledText(Text, RichText, Uppercase)).Text;

    /// <summary>Whether its first paragraph reads from the right, as one that starts in Arabic does.</summary>
    public bool ReadsRightToLeft
    {
        get
        {
            var first = PlainText.AsSpan();
            if (first.IndexOf('\n') is >= 0 and var end)
                first = first[..end];
            return TextDirection.Resolve(first, new byte[first.Length]);
        }
    }

    /// <summary>Whether the text is too large for its rectangle even at its smallest size.</summary>
    public bool Overflows => Text.Length > 0 && Block is { Overflows: true };

    /// <summary>The size after shrinking.</summary>
    public float ShownFontSize => Block?.FontSize ?? FontSize;

    internal int? Caret { get; set; }
    internal bool Highlighted { get; set; }

    internal TextBlock? Block
    {
        get
        {
            var frame = new TextFrame(this.UiRect.Rect, FontSize, MinFontSize, Wrap, Alignment);
            if (Shaped is not { } text)
                return null;
            return block?.Text == text && block.Frame == frame ? block : block = new TextBlock(text, frame);
        }
    }

    private ShapedText? Shaped =>
        shaped ??= (Font ?? Font.Default) is { } font
            ? new ShapedText(new StyledText(Text, RichText, Uppercase), font)
            : null;

    /// <summary>The room the text takes at its full size, when it may be this wide.</summary>
    public Vector2 Measure(float width = float.MaxValue) =>
        Shaped is { } text
            ? text.SizeOf(text.BreakLines(Wrap ? width / FontSize : float.MaxValue)) * FontSize
            : default;

    internal override void Paint(UiPainter painter)
    {
        if ((Text.Length == 0 && Caret == null) || Block is not { } text)
            return;
        if (Highlighted)
            painter.Block(text.Bounds, SelectionColor);
        painter.Text(text, Color, new TextEdge(OutlineColor, Outline, Shadow));
        if (Caret is { } caret && Clock.UnscaledTime % 1 < 0.6f)
            painter.Block(new Rect(text.CaretX(caret), text.Bounds.Y, 4, text.Bounds.Height), Color);
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        shaped = null;
        if (Owner is UiRect { Parts.Fitter: not null } rect)
            rect.MarkLayoutStale();
    }
}
