using Zephlings.Desktop;

namespace Zephlings.Playtests;

// What the window drew of the interface, pixel by pixel. Where a quad's part of the atlas is opaque and even and its
// tint is opaque, and nothing drawn after it reaches that far, the window must show that part times the tint, whatever
// lay under it. Where its tint is see-through, and nothing of the interface lies under it either, the window must show
// that blended over what the cameras drew there. So a quad drawn elsewhere, at another size, from another part of the
// atlas, in another colour or blended in another way, one cut away by a scissor tighter than its clip, and one not drawn
// at all, each shows in the pixels where it should have been.
public sealed partial class Playtest
{
    /// <summary>
    /// How far, out of 255, a channel may stray from the atlas times the tint: drivers round the filtering and the tint
    /// in their own ways, by a step or two.
    /// </summary>
    private const int ColourSlack = 12;

    /// <summary>How far the channels of the texels under a compared pixel may differ among themselves.</summary>
    private const int EvenSlack = 6;

    /// <summary>
    /// In window pixels: how far inside its quad and its clip a compared pixel lies, and how near another quad may come
    /// before it counts as reaching it. Drivers differ on the pixels that an edge runs through, never by this much.
    /// </summary>
    private const float EdgeMargin = 2;

    /// <summary>Texels to a window pixel past which a quad is too shrunk for its pixels to be told from their neighbours.</summary>
    private const float MostTexelsPerPixel = 4;

    private const int CellSize = 32;

    /// <summary>What each page of the atlas holds, as the frames painted it: the window's copy is held to it as it is drawn from.</summary>
    private readonly Dictionary<AtlasPage, byte[]> pages = [];
    private readonly List<Shape> shapes = [];
    private readonly List<string> misdrawn = [];
    private List<int>[] cells = [];
    private long pixelsCompared;
    private long seeThroughCompared;
    private int picturesOnScreen;
    private long quadsCompared;

    /// <summary>
    /// A step of the interface in window pixels: a quad from its first vertex, or the box that models were drawn within.
    /// </summary>
    private readonly record struct Shape(int Batch, int First, Rect Box)
    {
        public bool IsModels => First < 0;
    }

    /// <summary>Takes in what the frame drew into the atlas since the last picture, and lets go of retired pages.</summary>
    private void MirrorAtlas(UiFrame frame)
    {
        foreach (var page in pages.Keys.Where(page => page.IsRetired).ToList())
            pages.Remove(page);
        foreach (var (page, (x, y, width, height, pixels)) in frame.Painted)
        {
            if (page.IsRetired)
                continue;
            if (!pages.TryGetValue(page, out var held))
                pages[page] = held = new byte[4 * page.Width * page.Height];
            for (var row = 0; row < height; row++)
                pixels.AsSpan(4 * width * row, 4 * width).CopyTo(held.AsSpan(4 * ((y + row) * page.Width + x)));
        }
    }

    /// <summary>
    /// Fails on a batch of quads that the window held to a scissor short of the clip that the frame asked for, which cuts
    /// away what should show, give or take the rounding of a clip to whole pixels.
    /// </summary>
    private static void CheckScissors(UiFrame frame)
    {
        for (var index = 0; index < frame.Batches.Count; index++)
        {
            var batch = frame.Batches[index];
            if (batch.Page is null || frame.DrawnWithin(index) is not { } within)
                continue;
            var asked = batch.Clip.Intersection(Display.Area);
            if (asked.Width <= 0 || asked.Height <= 0 || asked.Intersection(Grow(within, PixelSlack)) == asked)
                continue;
            var first = frame.Drawn.FirstOrDefault(graphic =>
                index >= graphic.FirstBatch && index < graphic.FirstBatch + graphic.Batches
            );
            throw new PlaytestFailure(
                $"Batch {index} of {Describe(first.Graphic)} drawn within {within}, short of its clip {asked}."
            );
        }
    }

    /// <summary>Fails on any compared pixel of the interface that the window did not draw as the frame asked.</summary>
    private void ComparePixels(UiFrame frame, WindowPicture picture)
    {
        LayOut(frame, picture);
        misdrawn.Clear();
        var compared = 0;
        for (var index = 0; index < shapes.Count; index++)
        {
            if (!shapes[index].IsModels)
                compared += CompareQuad(frame, picture, index);
        }
        pixelsCompared += compared;
        (Figures["pixelsCompared"], Figures["quadsCompared"], Figures["seeThroughPixelsCompared"]) = (
            pixelsCompared,
            quadsCompared,
            seeThroughCompared
        );
        if (misdrawn.Count == 0)
            return;
        // The picture that was judged, as the next one that a failed run saves is drawn again.
        if (Options.Shots is { } folder)
            picture.Save(Path.Combine(folder, $"{++shotsTaken:000}-misdrawn.png"));
        throw new PlaytestFailure(
            $"{misdrawn.Count} of {compared} pixels of the interface compared are not what was asked: "
                + string.Join("; ", misdrawn.Take(6))
                + "."
        );
    }

    /// <summary>
    /// Fails on a run whose pictures lay wholly on the screen and yet had not a pixel of the interface compared, as the
    /// comparison would then pass whatever the window drew.
    /// </summary>
    private void CheckPixelsCompared()
    {
        if (picturesOnScreen > 0 && pixelsCompared == 0)
            throw new PlaytestFailure(
                $"{picturesOnScreen} pictures were read back whole, and not a pixel of their interface was compared."
            );
    }

    /// <summary>Puts every quad and every drawing of models in window pixels, bottom to top, and files them by cell.</summary>
    private void LayOut(UiFrame frame, WindowPicture picture)
    {
        shapes.Clear();
        var (columns, rows) = ((picture.Width + CellSize - 1) / CellSize, (picture.Height + CellSize - 1) / CellSize);
        if (cells.Length != columns * rows)
            cells = [.. Enumerable.Range(0, columns * rows).Select(_ => new List<int>())];
        foreach (var cell in cells)
            cell.Clear();

        for (var index = 0; index < frame.Batches.Count; index++)
        {
            var batch = frame.Batches[index];
            if (batch.Page is null)
            {
                File(new Shape(index, -1, InWindow(picture, frame.DrawnWithin(index) ?? batch.Clip)));
                continue;
            }
            for (var first = batch.Start; first + 3 < batch.Start + batch.Count; first += 4)
            {
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (var corner = first; corner < first + 4; corner++)
                {
                    var at = picture.ToWindow(frame.Vertices[corner].Position);
                    (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
                }
                File(new Shape(index, first, Rect.FromCorners(min, max)));
            }
        }

        void File(Shape shape)
        {
            var reach = Grow(shape.Box, EdgeMargin);
            var (left, top) = ((int)MathF.Floor(reach.X / CellSize), (int)MathF.Floor(reach.Y / CellSize));
            var (right, bottom) = ((int)MathF.Floor(reach.Max.X / CellSize), (int)MathF.Floor(reach.Max.Y / CellSize));
            for (var row = Math.Max(0, top); row <= Math.Min(rows - 1, bottom); row++)
            {
                for (var column = Math.Max(0, left); column <= Math.Min(columns - 1, right); column++)
                    cells[row * columns + column].Add(shapes.Count);
            }
            shapes.Add(shape);
        }
    }

    /// <summary>
    /// Compares the pixels of one quad that can be told, spread over it and close to its edges; gives how many. A quad
    /// with a see-through tint is blended over what lay under it, so it is compared only where the window kept what the
    /// cameras drew there and nothing of the interface drawn before it comes near.
    /// </summary>
    private int CompareQuad(UiFrame frame, WindowPicture picture, int index)
    {
        var (batchIndex, first, box) = shapes[index];
        var batch = frame.Batches[batchIndex];
        var tint = Opacity(frame, first);
        if (
            !pages.TryGetValue(batch.Page!, out var texels)
            || tint == Tint.Clear
            || tint == Tint.SeeThrough && !picture.HasBackdrop
        )
            return 0;
        var (x, y, width, height) = picture.Screen;
        var visible = box.Intersection(InWindow(picture, batch.Clip)).Intersection(new Rect(x, y, width, height));
        var inset = EdgeMargin + 1;
        if (visible.Width < 2 * inset || visible.Height < 2 * inset)
            return 0;

        var compared = 0;
        foreach (var across in Spread(visible.X + inset, visible.Max.X - inset))
        {
            foreach (var down in Spread(visible.Y + inset, visible.Max.Y - inset))
            {
                var pixel = new Vector2(MathF.Floor(across) + 0.5f, MathF.Floor(down) + 0.5f);
                if (
                    Sample(frame, picture, first, pixel, EdgeMargin) is not { } sample
                    || Expected(batch.Page!, texels, sample) is not { } texel
                    || IsReached(frame, picture, index, pixel, later: true)
                    || tint == Tint.SeeThrough && IsReached(frame, picture, index, pixel, later: false)
                )
                    continue;
                compared++;
                var drawn = picture.At((int)pixel.X, (int)pixel.Y);
                var (under, kept) =
                    tint == Tint.Opaque
                        ? (default, 0f)
                        : (picture.Under((int)pixel.X, (int)pixel.Y), 1 - sample.Alpha / 255);
                var asked = (
                    R: Tinted(texel.X, sample.Tint.X, under.R, kept),
                    G: Tinted(texel.Y, sample.Tint.Y, under.G, kept),
                    B: Tinted(texel.Z, sample.Tint.Z, under.B, kept)
                );
                if (
                    Math.Abs(drawn.R - asked.R) > ColourSlack
                    || Math.Abs(drawn.G - asked.G) > ColourSlack
                    || Math.Abs(drawn.B - asked.B) > ColourSlack
                )
                    misdrawn.Add(
                        $"{What(frame, first)} at window pixel ({pixel.X - 0.5f}, {pixel.Y - 0.5f}) asked "
                            + $"#{asked.R:X2}{asked.G:X2}{asked.B:X2}, drawn #{drawn.R:X2}{drawn.G:X2}{drawn.B:X2}"
                    );
            }
        }
        if (compared > 0)
            quadsCompared++;
        if (tint == Tint.SeeThrough)
            seeThroughCompared += compared;
        return compared;

        // Blended as the window blends a premultiplied tint: what lay under shows through by as much as it lets pass.
        static int Tinted(float texel, float tint, byte under, float kept) =>
            (int)MathF.Round(texel * tint / 255 + under * kept);
    }

    /// <summary>Five places from one end to the other, or fewer where they would fall on the same pixel.</summary>
    private static IEnumerable<float> Spread(float from, float to)
    {
        var last = float.NaN;
        for (var step = 0; step <= 4; step++)
        {
            var at = MathF.Floor(from + (to - from) * step / 4);
            if (at != last)
                yield return last = at;
        }
    }

    private enum Tint
    {
        Opaque,
        SeeThrough,
        Clear,
    }

    /// <summary>
    /// How much of what lies under a quad its tint lets through, as the window hands the tint to the driver in bytes:
    /// nothing at any corner, something at one corner at least, or all of it at one corner, where nothing is compared.
    /// </summary>
    private static Tint Opacity(UiFrame frame, int first)
    {
        var opacity = Tint.Opaque;
        for (var corner = first; corner < first + 4; corner++)
        {
            var alpha = Byte(frame.Vertices[corner].Color.A);
            if (alpha == 0)
                return Tint.Clear;
            if (alpha < 255)
                opacity = Tint.SeeThrough;
        }
        return opacity;
    }

    /// <summary>A channel of a tint as the window passes it to the driver: clamped, and cut to a byte.</summary>
    private static int Byte(float channel) => (int)(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>
    /// Where a window pixel falls in a quad's part of the atlas and its tint there, colour and opacity in bytes, with how
    /// many texels it spans.
    /// </summary>
    private readonly record struct QuadSample(Vector2 Texel, Vector3 Tint, float Alpha, Vector2 Span);

    /// <summary>
    /// The texture coordinates and tint that a quad gives a window pixel, through the triangle of the two that the driver
    /// draws it as which holds the pixel at least <paramref name="margin"/> inside; none where neither does. A negative
    /// margin lets the pixel lie that far outside.
    /// </summary>
    private static QuadSample? Sample(UiFrame frame, WindowPicture picture, int first, Vector2 pixel, float margin)
    {
        foreach (var (a, b, c) in (ReadOnlySpan<(int, int, int)>)[(0, 1, 2), (0, 2, 3)])
        {
            var (va, vb, vc) = (frame.Vertices[first + a], frame.Vertices[first + b], frame.Vertices[first + c]);
            var (pa, pb, pc) = (
                picture.ToWindow(va.Position),
                picture.ToWindow(vb.Position),
                picture.ToWindow(vc.Position)
            );
            var area = Cross(pb - pa, pc - pa);
            if (MathF.Abs(area) < 1)
                continue;
            // Each weight is the pixel's distance from the opposite edge over the corner's.
            var (wa, wb) = (Cross(pb - pixel, pc - pixel) / area, Cross(pc - pixel, pa - pixel) / area);
            var wc = 1 - wa - wb;
            if (
                wa * Height(pa, pb, pc) < margin
                || wb * Height(pb, pc, pa) < margin
                || wc * Height(pc, pa, pb) < margin
            )
                continue;

            var (e1, e2) = (pb - pa, pc - pa);
            var (u1, u2) = (vb.Uv - va.Uv, vc.Uv - va.Uv);
            // The change of the texture coordinates along the window's x and y.
            var alongX = (u1 * e2.Y - u2 * e1.Y) / area;
            var alongY = (u2 * e1.X - u1 * e2.X) / area;
            var uv = va.Uv * wa + vb.Uv * wb + vc.Uv * wc;
            var tint = Tinting(va.Color) * wa + Tinting(vb.Color) * wb + Tinting(vc.Color) * wc;
            var alpha = Byte(va.Color.A) * wa + Byte(vb.Color.A) * wb + Byte(vc.Color.A) * wc;
            return new QuadSample(uv, tint, alpha, Vector2.Abs(alongX) + Vector2.Abs(alongY));
        }
        return null;

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        // The distance of a corner from the edge that faces it.
        static float Height(Vector2 corner, Vector2 from, Vector2 to) =>
            MathF.Abs(Cross(to - from, corner - from)) / MathF.Max(1e-6f, (to - from).Length());

        static Vector3 Tinting(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B));
    }

    /// <summary>
    /// The texel that filtering gives a pixel, where the texels around it are opaque and even enough that a pixel of
    /// difference in where the driver samples changes nothing; none elsewhere.
    /// </summary>
    private static Vector3? Expected(AtlasPage page, byte[] texels, QuadSample sample)
    {
        var (size, span) = (new Vector2(page.Width, page.Height), sample.Span * new Vector2(page.Width, page.Height));
        if (span.X > MostTexelsPerPixel || span.Y > MostTexelsPerPixel)
            return null;
        var at = sample.Texel * size - new Vector2(0.5f);
        var (left, top) = ((int)MathF.Floor(at.X - span.X), (int)MathF.Floor(at.Y - span.Y));
        var (right, bottom) = ((int)MathF.Floor(at.X + span.X) + 1, (int)MathF.Floor(at.Y + span.Y) + 1);
        if (left < 0 || top < 0 || right >= page.Width || bottom >= page.Height)
            return null;

        Span<int> least = [255, 255, 255];
        Span<int> most = [0, 0, 0];
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var texel = 4 * (y * page.Width + x);
                if (texels[texel + 3] != 255)
                    return null;
                for (var channel = 0; channel < 3; channel++)
                {
                    least[channel] = Math.Min(least[channel], texels[texel + channel]);
                    most[channel] = Math.Max(most[channel], texels[texel + channel]);
                }
            }
        }
        for (var channel = 0; channel < 3; channel++)
        {
            if (most[channel] - least[channel] > EvenSlack)
                return null;
        }

        var (x0, y0) = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y));
        var (fx, fy) = (at.X - x0, at.Y - y0);
        return Lerp(Lerp(Texel(x0, y0), Texel(x0 + 1, y0), fx), Lerp(Texel(x0, y0 + 1), Texel(x0 + 1, y0 + 1), fx), fy);

        Vector3 Texel(int x, int y)
        {
            var texel = 4 * (y * page.Width + x);
            return new(texels[texel], texels[texel + 1], texels[texel + 2]);
        }

        static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    }

    /// <summary>
    /// Whether anything of the interface drawn after a shape, or else before it, may have changed a pixel of it: models
    /// drawn near it, or a quad that comes near it, within its own clip, with a tint and a part of the atlas that are
    /// not clear there.
    /// </summary>
    private bool IsReached(UiFrame frame, WindowPicture picture, int index, Vector2 pixel, bool later)
    {
        var columns = (picture.Width + CellSize - 1) / CellSize;
        foreach (var other in cells[(int)pixel.Y / CellSize * columns + (int)pixel.X / CellSize])
        {
            if (later ? other <= index : other >= index)
                continue;
            var (batchIndex, first, box) = shapes[other];
            if (!Grow(box, EdgeMargin).Contains(pixel))
                continue;
            if (shapes[other].IsModels)
                return true;
            var batch = frame.Batches[batchIndex];
            if (!Grow(InWindow(picture, batch.Clip), EdgeMargin).Contains(pixel) || IsClear(frame, first))
                continue;
            if (
                !pages.TryGetValue(batch.Page!, out var texels)
                || Sample(frame, picture, first, pixel, -4 * EdgeMargin) is not { } sample
                || !IsClear(batch.Page!, texels, sample)
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether a quad's tint is clear at every corner, so that it adds nothing.</summary>
    private static bool IsClear(UiFrame frame, int first)
    {
        for (var corner = first; corner < first + 4; corner++)
        {
            var color = frame.Vertices[corner].Color;
            if (Byte(color.R) + Byte(color.G) + Byte(color.B) + Byte(color.A) > 0)
                return false;
        }
        return true;
    }

    /// <summary>Whether the atlas is clear all round where a quad reaches a pixel, give or take the margin.</summary>
    private static bool IsClear(AtlasPage page, byte[] texels, QuadSample sample)
    {
        var size = new Vector2(page.Width, page.Height);
        var (at, reach) = (sample.Texel * size, sample.Span * size * (EdgeMargin + 1) + Vector2.One);
        var (left, top) = (Math.Max(0, (int)(at.X - reach.X)), Math.Max(0, (int)(at.Y - reach.Y)));
        var (right, bottom) = (
            Math.Min(page.Width - 1, (int)(at.X + reach.X)),
            Math.Min(page.Height - 1, (int)(at.Y + reach.Y))
        );
        for (var y = top; y <= bottom; y++)
        {
            for (var x = left; x <= right; x++)
            {
                var texel = 4 * (y * page.Width + x);
                if ((texels[texel] | texels[texel + 1] | texels[texel + 2] | texels[texel + 3]) != 0)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The graphic that drew a vertex, by type and path, for a message.</summary>
    private static string What(UiFrame frame, int vertex) =>
        Describe(
            frame
                .Drawn.FirstOrDefault(graphic => vertex >= graphic.Start && vertex < graphic.Start + graphic.Count)
                .Graphic
        );

    /// <summary>A graphic by type and path, for a message; none stands for a text drawn over the world.</summary>
    private static string Describe(Graphic? graphic) =>
        graphic is null ? "a text over the world" : $"{graphic.GetType().Name} of {graphic.Owner.Path}";

    /// <summary>A rectangle of the logical screen in window pixels, from the top left.</summary>
    private static Rect InWindow(WindowPicture picture, Rect logical)
    {
        var (a, b) = (picture.ToWindow(logical.Min), picture.ToWindow(logical.Max));
        return Rect.FromCorners(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Rect Grow(Rect rect, float by) => rect.Expand(new Vector2(2 * by));
}
