namespace Zephlings.Engine;

/// <summary>
/// Text that stands at a point of the 3D scene and faces the main camera; it lies under every canvas.
/// </summary>
public sealed class WorldText : Component
{
    private const float LayoutSize = 64;
    private static readonly List<WorldText> Shown = [];

    public string Text = "";
    public Font? Font;
    public Color Color = Color.White;

    /// <summary>The height of a line, in world units.</summary>
    public float Size = 0.5f;

    private (string Text, Font Font, TextBlock Block)? laidOut;

    static WorldText() => Statics.OnReset(Shown.Clear);

    internal static List<WorldText> All => Shown;

    internal void Paint(UiPainter painter, Camera camera)
    {
        var at = camera.WorldToScreen(Owner.Position);
        if (at.Z <= camera.NearClip || (Font ?? Font.Default) is not { } font)
            return;
        if (laidOut?.Text != Text || laidOut?.Font != font)
        {
            var shaped = new ShapedText(new StyledText(Text, true, false), font);
            laidOut = (Text, font, new TextBlock(shaped, new TextFrame(default, LayoutSize, 0, false, Align.Center)));
        }

        var height = camera.WorldToScreen(Owner.Position + camera.Owner.Up * Size).Y - at.Y;
        painter.Begin(Matrix3x2.CreateScale(height / LayoutSize) * Matrix3x2.CreateTranslation(at.XY), 1, Display.Area);
        painter.Text(laidOut!.Value.Block, Color, new TextEdge(Color.Black, 0.08f, 0));
    }

    protected override void WhenEnabled() => Shown.Add(this);

    protected override void WhenDisabled() => Shown.Remove(this);
}
