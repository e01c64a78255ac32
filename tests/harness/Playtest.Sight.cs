using Zephlings.Desktop;

namespace Zephlings.Playtests;

// What a player would see of the interface, read from what the engine draws of it; in a window, from the window's own
// frame, and each picture that the window draws is held to what the engine asked of it.
public sealed partial class Playtest
{
    /// <summary>
    /// In screen units, a pixel of the window at its smallest: more than a clip moves as the window rounds it to pixels.
    /// </summary>
    private const float PixelSlack = 4;

    private readonly List<(AtlasPage Page, AtlasPatch Patch)> unreadPictures = [];
    private readonly List<PhotoRequest> unreadPhotos = [];

    /// <summary>The places in the window's atlas, in its pixels, that quads have been seen to draw something from.</summary>
    private readonly HashSet<(AtlasPage Page, int X, int Y, int Width, int Height)> inked = [];
    private UiFrame? drawnInterface;
    private int drawnInFrame = -1;
    private int picturesRead;
    private int photosRead;
    private int graphicsMasked;
    private bool readsPictures = true;

    /// <summary>
    /// Whether each picture that the window draws is read back: every graphic kept to its clip as the window drew it,
    /// every picture and photograph in the window's atlas, and the pixels of the picture against what each quad asked
    /// for. Reading back costs what a timed run must not pay, so the window reads back only while this holds.
    /// </summary>
    public bool ReadsPictures
    {
        get => readsPictures;
        set
        {
            readsPictures = value;
            Window?.ReadsBack = value;
        }
    }

    /// <summary>
    /// The interface as it was drawn: in a window, the window's frame of its last picture, with its own atlas and its
    /// clips as the window set them; without one, a frame described on the spot, with photographs left blank.
    /// </summary>
    public UiFrame DrawnInterface()
    {
        if (Window is { } window)
            return window.Interface;
        drawnInterface ??= new UiFrame();
        if (drawnInFrame != Clock.Frame)
        {
            drawnInterface.Build(1);
            drawnInFrame = Clock.Frame;
        }
        return drawnInterface;
    }

    /// <summary>
    /// Whether the view is seen in this frame: active, and when it is interface, with a graphic of it drawn on the
    /// screen. A view of the world is seen whenever it is active.
    /// </summary>
    public bool IsOnShow(Component view)
    {
        if (!view.IsActiveAndEnabled)
            return false;
        if (view.Owner is not UiRect && view.Owner.GetInChildren<Graphic>() is null)
            return true;
        var frame = DrawnInterface();
        foreach (var graphic in frame.Drawn)
        {
            if (graphic.Graphic.Owner.IsChildOf(view.Owner) && frame.AreaOf(graphic).Width > 0)
                return true;
        }
        return false;
    }

    /// <summary>Whether the graphic is drawn on the screen in this frame, if only a little of it.</summary>
    public bool IsDrawn(Graphic graphic)
    {
        var frame = DrawnInterface();
        foreach (var each in frame.Drawn)
        {
            if (each.Graphic == graphic)
                return frame.AreaOf(each).Width > 0;
        }
        return false;
    }

    /// <summary>
    /// Fails on a graphic that the window drew past its clip or drew nothing of, as its quads found its place in the
    /// window's atlas clear; and on a picture or photograph of the atlas that the window's own copy of its page does not
    /// hold once the window has drawn from that page.
    /// </summary>
    private void ReadPicture(GameWindow window)
    {
        if (!ReadsPictures)
            return;
        var frame = window.Interface;
        inked.RemoveWhere(place => place.Page.IsRetired);
        foreach (var graphic in frame.Drawn)
        {
            var what = Describe(graphic.Graphic);
            if (!frame.KeptToClip(graphic, PixelSlack))
                throw new PlaytestFailure($"{what} drawn at {frame.AreaOf(graphic)}, past its clip {graphic.Clip}.");
            if (!ShowsInk(window, frame, graphic))
                throw new PlaytestFailure($"{what} drawn at {frame.AreaOf(graphic)} from a clear part of the atlas.");
            if (graphic.Clip != Display.Area && ReachesPastClip(frame, graphic))
                graphicsMasked++;
        }

        // A page takes its new pictures as it is drawn from, and the window lets go of a page that the atlas retires.
        unreadPictures.AddRange(frame.Painted);
        unreadPhotos.AddRange(frame.Photos);
        var drawnFrom = frame.Batches.Select(batch => batch.Page).OfType<AtlasPage>().ToHashSet();
        picturesRead += unreadPictures.RemoveAll(each => drawnFrom.Contains(each.Page) && Holds(each));
        photosRead += unreadPhotos.RemoveAll(photo => drawnFrom.Contains(photo.Page) && Shows(photo));
        unreadPictures.RemoveAll(each => each.Page.IsRetired);
        unreadPhotos.RemoveAll(photo => photo.Page.IsRetired);
        (Figures["picturesRead"], Figures["photosRead"], Figures["graphicsMasked"]) = (
            picturesRead,
            photosRead,
            graphicsMasked
        );

        // Then what the window drew from them, once they are known to be in its copy of the atlas.
        CheckScissors(frame);
        MirrorAtlas(frame);
        if (window.Picture is { IsWhollyOnScreen: true } picture)
        {
            picturesOnScreen++;
            ComparePixels(frame, picture);
        }

        bool Holds((AtlasPage Page, AtlasPatch Patch) picture)
        {
            var (x, y, width, height, pixels) = picture.Patch;
            if (window.ReadAtlas(picture.Page, x, y, width, height)?.AsSpan().SequenceEqual(pixels) == true)
                return true;
            throw new PlaytestFailure(
                $"A picture of {width} x {height} drawn at ({x}, {y}) of the atlas is not in the window's."
            );
        }

        bool Shows(PhotoRequest photo)
        {
            if (HasInk(window.ReadAtlas(photo.Page, photo.Left, photo.Top, photo.Width, photo.Height)))
                return true;
            throw new PlaytestFailure(
                $"A photograph of {photo.Width} x {photo.Height} at ({photo.Left}, {photo.Top}) of the atlas is blank in the window's."
            );
        }
    }

    /// <summary>
    /// Whether any quad of a graphic draws from a part of the window's atlas that holds something. A part of a picture
    /// may be clear, as the middle of a frame is, but never all of it.
    /// </summary>
    private bool ShowsInk(GameWindow window, UiFrame frame, in DrawnGraphic graphic)
    {
        var quads = false;
        for (var index = graphic.FirstBatch; index < graphic.FirstBatch + graphic.Batches; index++)
        {
            if (frame.Batches[index] is not { Page: { } page })
                continue;
            var (from, to) = frame.VerticesIn(graphic, index);
            for (var quad = from; quad < to; quad += 4)
            {
                quads = true;
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                for (var corner = quad; corner < quad + 4; corner++)
                    (min, max) = (
                        Vector2.Min(min, frame.Vertices[corner].Uv),
                        Vector2.Max(max, frame.Vertices[corner].Uv)
                    );
                var (x, y) = ((int)(min.X * page.Width), (int)(min.Y * page.Height));
                var width = Math.Max(1, (int)MathF.Ceiling(max.X * page.Width) - x);
                var height = Math.Max(1, (int)MathF.Ceiling(max.Y * page.Height) - y);
                if (inked.Contains((page, x, y, width, height)))
                    return true;
                if (HasInk(window.ReadAtlas(page, x, y, width, height)))
                    return inked.Add((page, x, y, width, height));
            }
        }
        return !quads;
    }

    private static bool HasInk(byte[]? pixels)
    {
        for (var alpha = 3; pixels is not null && alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] > 0)
                return true;
        }
        return false;
    }

    /// <summary>Whether the quads of a graphic reach past its clip, so that it shows as it should only if cut there.</summary>
    private static bool ReachesPastClip(UiFrame frame, in DrawnGraphic graphic)
    {
        var clip = graphic.Clip;
        for (var i = graphic.Start; i < graphic.Start + graphic.Count; i++)
        {
            var at = frame.Vertices[i].Position;
            if (
                at.X < clip.X - PixelSlack
                || at.X > clip.Max.X + PixelSlack
                || at.Y < clip.Y - PixelSlack
                || at.Y > clip.Max.Y + PixelSlack
            )
                return true;
        }
        return false;
    }
}
