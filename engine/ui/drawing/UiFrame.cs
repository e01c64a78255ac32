namespace Zephlings.Engine;

/// <summary>
/// A corner of a quad: its place on the logical screen and in its page, and its premultiplied colour.
/// </summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// One step of drawing: a range of vertices, four to a quad, from one page; or else the models below an object.
/// </summary>
public record struct UiBatch(
    Rect Clip,
    AtlasPage? Page,
    int Start,
    int Count,
    SceneObject? Models = null,
    float Alpha = 1
);

/// <summary>
/// A graphic as a frame drew it: the opacity that the groups above it faded it to, the rectangle that its masks clip it
/// to, the run of the frame's vertices that its quads took, or else whether it drew models, and the run of batches that
/// these went into, which carry the clip that they were drawn within.
/// </summary>
public readonly record struct DrawnGraphic(
    Graphic Graphic,
    float Alpha,
    Rect Clip,
    int Start,
    int Count,
    bool Models,
    int FirstBatch,
    int Batches
);

/// <summary>Describes the interface as textured quads, from the bottom to the top, for a window to draw.</summary>
public sealed class UiFrame
{
    /// <summary>Fainter than this, a graphic is left out of the picture.</summary>
    public const float Unseen = 0.004f;

    /// <summary>
    /// Once all that is kept ready is in the atlas, it is looked over only now and then: often enough that a large
    /// picture is not let go for being unseen, and that what a clearance of the atlas drops is soon drawn again.
    /// </summary>
    private const int FramesBetweenLooks = 30;

    private readonly UiStack stack = new();
    private readonly List<DrawnGraphic> drawn = [];
    private readonly List<Rect?> drawnWithin = [];
    private readonly UiAtlas atlas = new();
    private readonly UiPainter painter;
    private int keptChanges = -1;
    private int framesKeptQuiet;

    public UiFrame() => painter = new UiPainter(this, atlas);

    public List<UiVertex> Vertices { get; } = [];

    /// <summary>The steps of drawing, quads and models, from the bottom to the top.</summary>
    public List<UiBatch> Batches { get; } = [];

    /// <summary>The graphics that this frame drew, from the bottom to the top.</summary>
    public IReadOnlyList<DrawnGraphic> Drawn => drawn;

    /// <summary>
    /// The photographs that this frame's quads show and that are not taken yet. Each is to be developed before the
    /// quads are drawn; until then its place in the atlas is clear.
    /// </summary>
    public IReadOnlyList<PhotoRequest> Photos => atlas.Photos;

    /// <summary>
    /// An opaque image fills the screen. What lies under it has been left out, and the cameras can be too.
    /// </summary>
    public bool CoversScreen { get; private set; }

    /// <summary>Describes this frame for a window with this many pixels to a screen unit.</summary>
    public void Build(float pixelsPerUnit)
    {
        Vertices.Clear();
        Batches.Clear();
        drawn.Clear();
        drawnWithin.Clear();
        atlas.BeginFrame();
        painter.PixelsPerUnit = pixelsPerUnit;

        var layers = stack.Collect();
        var cover = layers.FindLastIndex(IsCover);
        CoversScreen = cover >= 0;
        layers.RemoveRange(0, Math.Max(0, cover));

        if (!CoversScreen && WorldText.All.Count > 0 && Camera.Main is { } camera)
            WorldText.All.ForEach(text => text.Paint(painter, camera));
        foreach (var (graphic, alpha, clip, _) in layers)
        {
            if (alpha * graphic.Alpha < Unseen || !IsInSight(graphic, clip))
                continue;
            var (start, batches) = (Vertices.Count, Batches.Count);
            painter.Begin(graphic.Owner.LocalToWorld.Flattened(), alpha, clip);
            graphic.Paint(painter);
            var models = Batches.Count > batches && Batches[^1].Models is not null;
            // The first quads may have gone on in the batch before.
            var first =
                batches > 0 && Batches[batches - 1] is { Models: null } last && last.Start + last.Count > start
                    ? batches - 1
                    : batches;
            drawn.Add(new(graphic, alpha, clip, start, Vertices.Count - start, models, first, Batches.Count - first));
        }
        KeepReady();
    }

    /// <summary>
    /// The part of the screen that a graphic drawn in this frame covers: the box around its quads, or its rectangle
    /// when it drew models, cut to the clip that each of its batches was drawn within, the window's where it told
    /// (<see cref="DrewWithin"/>). Empty when none of it shows.
    /// </summary>
    public Rect AreaOf(in DrawnGraphic graphic)
    {
        Rect? area = null;
        for (var index = graphic.FirstBatch; index < graphic.FirstBatch + graphic.Batches; index++)
        {
            var batch = Batches[index];
            var part = batch.Models is not null
                ? graphic.Graphic.UiRect.ScreenRect
                : BoxAround(VerticesIn(graphic, index));
            var shown = part.Intersection(DrawnWithin(index) ?? batch.Clip);
            if (shown.HasArea())
                area = area?.Union(shown) ?? shown;
        }
        return area ?? default;
    }

    /// <summary>The box around the quads that a graphic drawn in this frame laid, before any clip; empty where it laid none.</summary>
    public Rect QuadsOf(in DrawnGraphic graphic) => BoxAround((graphic.Start, graphic.Start + graphic.Count));

    /// <summary>
    /// The box around all that this frame drew of an object and what lies under it: the area of each graphic, or, not
    /// clipped, the box around its quads. Null when none of it was drawn.
    /// </summary>
    public Rect? DrawnAreaOf(SceneObject item, bool clipped = true)
    {
        Rect? area = null;
        foreach (var graphic in drawn)
        {
            if (
                graphic.Graphic.Owner.IsChildOf(item)
                && (clipped ? AreaOf(graphic) : QuadsOf(graphic)) is { Width: > 0 } part
            )
                area = area?.Union(part) ?? part;
        }
        return area;
    }

    /// <summary>The run of a graphic's vertices that went into one of its batches, from its first to past its last.</summary>
    public (int From, int To) VerticesIn(in DrawnGraphic graphic, int batch) =>
        (
            Math.Max(Batches[batch].Start, graphic.Start),
            Math.Min(Batches[batch].Start + Batches[batch].Count, graphic.Start + graphic.Count)
        );

    private Rect BoxAround((int From, int To) run)
    {
        if (run.From >= run.To)
            return default;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = run.From; i < run.To; i++)
            (min, max) = (Vector2.Min(min, Vertices[i].Position), Vector2.Max(max, Vertices[i].Position));
        return Rect.FromCorners(min, max);
    }

    /// <summary>
    /// Whether what a graphic drew in this frame stays within the clip that its masks give it, give or take this many
    /// units, as a window rounds its clip to whole pixels, and sums round theirs.
    /// </summary>
    public bool KeptToClip(in DrawnGraphic graphic, float slack = 0.01f)
    {
        var area = AreaOf(graphic);
        var (min, max) = (graphic.Clip.Min - new Vector2(slack), graphic.Clip.Max + new Vector2(slack));
        return !area.HasArea() || Vector2.Max(area.Min, min) == area.Min && Vector2.Min(area.Max, max) == area.Max;
    }

    /// <summary>
    /// Notes the rectangle of the logical screen that a window let a batch of this frame draw into, as it drew it; the
    /// whole window when it clipped nothing.
    /// </summary>
    public void DrewWithin(int batch, Rect within)
    {
        while (drawnWithin.Count <= batch)
            drawnWithin.Add(null);
        drawnWithin[batch] = within;
    }

    /// <summary>The rectangle of the logical screen that the window said it let a batch draw into; none where it did not say.</summary>
    public Rect? DrawnWithin(int batch) => batch < drawnWithin.Count ? drawnWithin[batch] : null;

    /// <summary>
    /// Paints what is kept ready, shown or not, for its pictures alone: its quads are dropped again. A frame draws at
    /// most one picture or photograph of it that is not in the atlas yet, as a large drawing takes a good part of a
    /// frame.
    /// </summary>
    private void KeepReady()
    {
        if (KeptReady.All.Count == 0 || KeptReady.Changes == keptChanges && framesKeptQuiet-- > 0)
            return;
        keptChanges = KeptReady.Changes;
        // The first quads may have gone on in the last batch.
        var (vertices, batches, last) = (Vertices.Count, Batches.Count, Batches.Count > 0 ? Batches[^1] : default);
        var (drawnBefore, photosBefore) = (atlas.Drawn, atlas.Photos.Count);
        foreach (var kept in KeptReady.All)
        {
            // A piece hidden in the middle of a bounce keeps the scale it had then, and enlarging that again would
            // make a picture finer than the bounce ever shows.
            var finest = UiPainter.Fineness(kept.Enlarged * UiPainter.ScaleOf(kept.Owner.LocalToWorld.Flattened()));
            for (var scale = 1f; scale <= UiPainter.Fineness(kept.Enlarged); scale *= 2)
                PaintAll(kept.Owner, scale, finest);
        }
        Vertices.RemoveRange(vertices, Vertices.Count - vertices);
        Batches.RemoveRange(batches, Batches.Count - batches);
        if (batches > 0)
            Batches[^1] = last;
        framesKeptQuiet = NothingNew() ? FramesBetweenLooks : 0;

        // What shows is already at its present size, and enlarging that again would make a picture it never needs.
        void PaintAll(SceneObject item, float enlarged, float finest)
        {
            for (
                var i = 0;
                i < item.Components.Count && NothingNew() && (enlarged == 1 || !item.ActiveInHierarchy);
                i++
            )
            {
                if (item.Components[i] is Graphic graphic and not ModelView)
                {
                    var toScreen = Matrix3x2.CreateScale(enlarged) * item.LocalToWorld.Flattened();
                    painter.Begin(toScreen, 1, Display.Area, item.ActiveInHierarchy ? float.MaxValue : finest);
                    graphic.Paint(painter);
                }
            }
            // What is kept ready on its own terms is painted by its own turn of the loop.
            for (var i = 0; i < item.Children.Count && NothingNew(); i++)
            {
                if (item.Children[i].Get<KeptReady>() is not { IsActiveAndEnabled: true })
                    PaintAll(item.Children[i], enlarged, finest);
            }
        }

        // A photograph takes a whole drawing of a model once the interface is built.
        bool NothingNew() => atlas.Drawn == drawnBefore && atlas.Photos.Count == photosBefore;
    }

    /// <summary>How many pictures and glyphs have been drawn into the atlas so far.</summary>
    public int PicturesDrawn => atlas.Drawn;

    /// <summary>
    /// What this frame drew into the atlas, photographs developed among it, each on its page: for a window to hold, as
    /// the page's patches are emptied once it has taken them.
    /// </summary>
    public IReadOnlyList<(AtlasPage Page, AtlasPatch Patch)> Painted => atlas.Painted;

    /// <summary>Hands over the pixels of a photograph that <see cref="Photos"/> asked for: premultiplied RGBA, top row first.</summary>
    public void Develop(PhotoRequest photo, byte[] pixels) => atlas.Develop(photo, pixels);

    private static bool IsCover(UiLayer layer) =>
        layer is { Alpha: >= 1, Graphic: Image { Alpha: >= 1, FillAmount: >= 1, KeepAspect: false } image }
        && image.Sprite is null or { IsOpaque: true }
        && image.Owner.Rotation.IsIdentity
        && image.UiRect.ScreenRect.Intersection(layer.Clip) == Display.Area;

    // Text and models may reach out of their rectangles.
    private static bool IsInSight(Graphic graphic, Rect clip)
    {
        var area = graphic.UiRect.ScreenRect;
        var reach = new Vector2(graphic is Image ? 0 : 300);
        return Rect.FromCorners(area.Min - reach, area.Max + reach).Intersection(clip).HasArea();
    }
}
