using System.Runtime.InteropServices;

namespace Zephlings.Engine;

/// <summary>The outline of a text; its thickness and the shadow it is drawn out into are in ems.</summary>
internal readonly record struct TextEdge(Color Color, float Outline, float Shadow);

/// <summary>Turns what a graphic shows, in its own space, into the quads of a frame.</summary>
internal sealed class UiPainter(UiFrame frame, UiAtlas atlas)
{
    private Matrix3x2 toScreen;
    private float alpha;
    private Rect clip;
    private float density;

    public float PixelsPerUnit { get; set; }

    /// <summary>Begins a graphic's quads, its pictures no finer than <paramref name="finest"/> times its own size.</summary>
    public void Begin(Matrix3x2 localToScreen, float inheritedAlpha, Rect inheritedClip, float finest = float.MaxValue)
    {
        (toScreen, alpha, clip) = (localToScreen, inheritedAlpha, inheritedClip);

        density = PixelsPerUnit * MathF.Min(Fineness(ScaleOf(toScreen)), finest);
    }

    public static float ScaleOf(Matrix3x2 transform) => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    /// <summary>
    /// How much finer than at its own size a picture is drawn when scaled by this much. Things that bounce or scale
    /// in keep the one picture; only what is much enlarged gets a finer one.
    /// </summary>
    public static float Fineness(float scale) =>
        scale > 2.6f ? 4
        : scale > 1.35f ? 2
        : 1;

    public void Block(Rect area, Color color) => Quad(atlas.White, area, area, color);

    public void Models(SceneObject root, float ownAlpha) =>
        frame.Batches.Add(new UiBatch(clip, null, 0, 0, root, alpha * ownAlpha));

    /// <summary>Stretches a sprite over an area, and shows the part of it that lies in the window.</summary>
    public void Picture(Sprite sprite, Rect area, Rect window, Color color, bool grey = false)
    {
        if (!area.HasArea())
            return;
        if (!sprite.IsSliced)
        {
            Quad(Whole(sprite, area, grey), area, window, color);
            return;
        }

        var entry = atlas.Picture(sprite, sprite.Size * density * 1.5f, grey);
        var border = sprite.Border;
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(border.Total, Vector2.One));
        ReadOnlySpan<Vector2> edges =
        [
            area.Min,
            area.Min + border.Min * squeeze,
            area.Max - border.Max * squeeze,
            area.Max,
        ];
        ReadOnlySpan<Vector2> cuts =
        [
            default,
            border.Min / sprite.Size,
            Vector2.One - border.Max / sprite.Size,
            Vector2.One,
        ];
        for (var cell = 0; cell < 9; cell++)
        {
            var (x, y) = (cell % 3, cell / 3);
            var slice = new AtlasEntry(
                entry.Page,
                entry.At(Crossing(cuts, x, y)),
                entry.At(Crossing(cuts, x + 1, y + 1))
            );
            Quad(slice, Rect.FromCorners(Crossing(edges, x, y), Crossing(edges, x + 1, y + 1)), window, color);
        }
    }

    /// <summary>Shows a share of a sprite, clockwise from the top, as up to eight wedges.</summary>
    public void Pie(Sprite sprite, Rect area, float share, Color color, bool grey)
    {
        var entry = Whole(sprite, area, grey);
        var middle = new Vector2(0.5f);
        for (var from = 0f; from < share; from += 0.125f)
            Emit(entry, area, color, [middle, RimPoint(MathF.Min(from + 0.125f, share)), RimPoint(from), middle]);
    }

    public void Text(TextBlock text, Color color, TextEdge edge)
    {
        // All outlines go first, so that none cuts into the letter beside it.
        if (edge.Outline > 0)
        {
            foreach (var glyph in text.Glyphs)
                Glyph(text, glyph, edge.Color.WithAlpha(edge.Color.A * color.A), edge);
        }
        foreach (var glyph in text.Glyphs)
            Glyph(text, glyph, glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color, default);
        foreach (var (sprite, area) in text.Sprites)
            Picture(sprite, area, area, Color.White.WithAlpha(color.A));
    }

    private static Vector2 Crossing(ReadOnlySpan<Vector2> lines, int x, int y) => new(lines[x].X, lines[y].Y);

    private static Vector2 RimPoint(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    /// <summary>
    /// Rounds a size in pixels up to one of four steps an octave, so that near sizes share a picture. Small pictures
    /// are drawn finer than they are shown, which keeps them crisp between pixels.
    /// </summary>
    private static float Stepped(float pixels)
    {
        var wanted = MathF.Max(2, pixels < 160 ? pixels * 1.35f : pixels);
        return wanted > 700
            ? MathF.Ceiling(wanted / 40) * 40
            : MathF.Round(MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 4) / 4));
    }

    private AtlasEntry Whole(Sprite sprite, Rect area, bool grey)
    {
        var shown = area.Size * density;
        var pixels = new Vector2(Stepped(shown.X), Stepped(shown.Y));

        // A drawing can be stretched as it is drawn, but a photograph must be framed in its own proportions.
        if (sprite.Shot != null)
            pixels.X = pixels.Y * sprite.Size.X / sprite.Size.Y;
        return atlas.Picture(sprite, pixels, grey);
    }

    private void Glyph(TextBlock text, PlacedGlyph glyph, Color color, TextEdge edge)
    {
        var size = (int)MathF.Min(400, Stepped(glyph.Size * density));
        if (atlas.Glyph(text.Text.Font, glyph.Id, size, edge.Outline, edge.Shadow) is not { } entry)
            return;
        var area = Rect.FromCorners(
            glyph.Origin + entry.Box.Min * glyph.Size,
            glyph.Origin + entry.Box.Max * glyph.Size
        );
        Quad(entry, area, area, color);
    }

    private void Quad(AtlasEntry entry, Rect area, Rect window, Color color)
    {
        var shown = area.Intersection(window);
        if (!shown.HasArea())
            return;
        var (min, max) = ((shown.Min - area.Min) / area.Size, (shown.Max - area.Min) / area.Size);
        Emit(entry, area, color, [new(min.X, max.Y), min, new(max.X, min.Y), max]);
    }

    /// <summary>Adds a quad whose corners are given in fractions of the area.</summary>
    private void Emit(AtlasEntry entry, Rect area, Color color, ReadOnlySpan<Vector2> corners)
    {
        var batches = frame.Batches;
        if (batches.Count == 0 || batches[^1].Page != entry.Page || batches[^1].Clip != clip)
            batches.Add(new UiBatch(clip, entry.Page, frame.Vertices.Count, 0));
        CollectionsMarshal.AsSpan(batches)[^1].Count += corners.Length;

        var opacity = Maths.Clamp01(color.A * alpha);
        var tint = new Color(color.R * opacity, color.G * opacity, color.B * opacity, opacity);
        foreach (var corner in corners)
            frame.Vertices.Add(
                new UiVertex(Vector2.Transform(area.Min + area.Size * corner, toScreen), entry.At(corner), tint)
            );
    }
}
