using Zephlings.Content;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>
/// Checks each frame of a watched race on what is drawn: names that touch one another, the interface or the edge of
/// the picture; heads on the progress bar hidden under others; the followed runner out of the picture or behind
/// scenery, through its falls and knock-offs as well, until it comes back; and pictures of little but sky and water.
/// </summary>
public sealed class RaceView(RaceUIPlayerNames names, UiRect markers, IReadOnlyList<SceneObject> interfaceRoots)
    : IDisposable
{
    /// <summary>Fainter than this, a name is as good as not drawn.</summary>
    public const float Visible = 0.02f;

    /// <summary>Less of the picture than this filled by the track and scenery, and it no longer says where the race is.</summary>
    public const float LeastFilled = 0.1f;

    /// <summary>Less of the runner than this share of it showing, and it is as good as out of view.</summary>
    public const float LeastShown = 0.1f;

    private readonly List<Rect> tags = [];
    private readonly List<Rect> shown = [];
    private readonly List<(Vector2 Centre, float Radius)> heads = [];
    private (Vector2 Centre, float Radius)[] headArray = [];
    private PixelTally? runner;
    private PixelTally? scenery;
    private int picturesRead;

    public int TagOverlapFrames { get; private set; }
    public int HiddenHeadFrames { get; private set; }
    public int RunnerOutOfViewFrames { get; private set; }
    public int EmptyPictureFrames { get; private set; }
    public int Frames { get; private set; }

    /// <summary>The pictures that the window drew and the checks of pixels read.</summary>
    public int Pictures { get; private set; }

    /// <summary>The track and what stands on it, as opposed to runners, water and effects.</summary>
    public LayerMask Scenery { get; init; }

    /// <summary>Where the pictures are drawn; without one, only the interface is checked.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>The first faults seen, for whoever has to find them.</summary>
    public List<string> Notes { get; } = [];

    public void Check(Camera camera, Player followed)
    {
        Frames++;
        tags.Clear();
        shown.Clear();
        foreach (var tag in names.Tags)
        {
            if (tag.Owner.ActiveInHierarchy && Opacity(tag.Owner) > Visible)
                tags.Add(DrawnBounds(tag.Owner));
        }
        foreach (var root in interfaceRoots)
            CollectDrawn(root, shown);
        if (TagsClash(tags, shown, new Vector2(Display.Width, Display.Height)) is { } clash)
            Note(TagOverlapFrames++, clash);

        heads.Clear();
        foreach (var marker in markers.Children)
        {
            if (marker is UiRect rect && marker.ActiveInHierarchy)
                heads.Add((rect.ScreenRect.Center, rect.ScreenRect.Width / 2));
        }
        if (headArray.Length != heads.Count)
            headArray = new (Vector2, float)[heads.Count];
        heads.CopyTo(headArray);
        for (var i = 0; i < heads.Count; i++)
        {
            if (CoveredShare(headArray, i) > 0.5f)
            {
                Note(HiddenHeadFrames++, $"head {i} of {heads.Count} more than half covered");
                break;
            }
        }

        if (Window is not null)
            CheckPicture(Window, camera, followed.gameState.transform);
    }

    public void Dispose()
    {
        if (Window is null || runner is null || scenery is null)
            return;
        Window.StopCounting(runner);
        Window.StopCounting(scenery);
    }

    /// <summary>Why a runner of which so much showed cannot be seen, or null when it can.</summary>
    public static string? RunnerUnseen(long shown, long covered)
    {
        if (covered == 0)
            return "runner off the picture";
        return shown < LeastShown * covered ? $"only {shown} of the runner's {covered} pixels show" : null;
    }

    // Read from each new picture: the pixels where the runner's own meshes came out in front, and those of the track
    // and scenery, as the window drew them.
    private void CheckPicture(GameWindow window, Camera camera, SceneObject followed)
    {
        if (runner?.Camera != camera || scenery is null)
        {
            Dispose();
            // Another runner passing in front hides it only for a moment, and the camera is not to dodge it.
            window.Count(
                runner = new PixelTally(camera, item => item.Owner?.IsChildOf(followed) == true)
                {
                    Hides = item => !IsOnARunner(item.Owner),
                }
            );
            window.Count(scenery = new PixelTally(camera, IsScenery));
            picturesRead = runner.Pictures;
        }
        if (runner.Pictures == picturesRead)
            return;
        picturesRead = runner.Pictures;
        Pictures++;
        if (RunnerUnseen(runner.Shown, runner.Covered) is { } why)
            Note(RunnerOutOfViewFrames++, $"{why} at {followed.Position:0.0}");
        if ((float)scenery.Shown / scenery.Area is var filled and < LeastFilled)
            Note(EmptyPictureFrames++, $"track and scenery fill only {filled:P0} of the picture");
    }

    private static bool IsOnARunner(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            if (item.Layer == Layers.Runner)
                return true;
        }
        return false;
    }

    private bool IsScenery(DrawItem item) =>
        item.Material.Shading != Shading.Water && (item.Owner is null || Scenery.Contains(item.Owner.Layer));

    /// <summary>What is wrong with names drawn at those places, or null when nothing is.</summary>
    public static string? TagsClash(IReadOnlyList<Rect> tags, IReadOnlyList<Rect> interfaceRects, Vector2 screen)
    {
        for (var i = 0; i < tags.Count; i++)
        {
            var tag = tags[i];
            if (tag.X < 0 || tag.Y < 0 || tag.X + tag.Width > screen.X || tag.Y + tag.Height > screen.Y)
                return $"name at {tag} cut by the edge";
            for (var j = i + 1; j < tags.Count; j++)
            {
                if (tag.Overlaps(tags[j]))
                    return $"names at {tag} and {tags[j]} overlap";
            }
            foreach (var other in interfaceRects)
            {
                if (tag.Overlaps(other))
                    return $"name at {tag} over the interface at {other}";
            }
        }
        return null;
    }

    /// <summary>The share of a disc hidden under the discs drawn after it, found by sampling a grid over it.</summary>
    public static float CoveredShare(ReadOnlySpan<(Vector2 Centre, float Radius)> discs, int index)
    {
        const int Samples = 15;
        var (centre, radius) = discs[index];
        var (inside, covered) = (0, 0);
        for (var x = 0; x < Samples; x++)
        for (var y = 0; y < Samples; y++)
        {
            var offset = new Vector2(x + 0.5f, y + 0.5f) / Samples * 2 - Vector2.One;
            if (offset.LengthSquared() > 1)
                continue;
            inside++;
            var point = centre + offset * radius;
            for (var above = index + 1; above < discs.Length; above++)
            {
                if (Vector2.DistanceSquared(point, discs[above].Centre) <= discs[above].Radius * discs[above].Radius)
                {
                    covered++;
                    break;
                }
            }
        }
        return inside == 0 ? 0 : (float)covered / inside;
    }

    private static float Opacity(SceneObject item)
    {
        var alpha = 1f;
        for (var at = item; at is not null; at = at.Parent)
        {
            if (at.Get<CanvasGroup>() is { } group)
                alpha *= group.Alpha;
        }
        return alpha;
    }

    /// <summary>The box around a name's letters and arrow as drawn.</summary>
    private static Rect DrawnBounds(SceneObject tag)
    {
        Rect? bounds = null;
        foreach (var part in tag.Children)
        {
            if (
                part is not UiRect rect
                || !part.ActiveInHierarchy
                || part.Get<Graphic>() is not { Enabled: true } graphic
            )
                continue;
            var box = rect.ScreenRect;
            if (graphic is TextView text)
            {
                var letters = MathF.Min(box.Width, text.Measure().X);
                box = new Rect(box.Center.X - letters / 2, box.Y, letters, box.Height);
            }
            bounds = bounds?.Union(box) ?? box;
        }
        return bounds ?? default;
    }

    private static void CollectDrawn(SceneObject item, List<Rect> into)
    {
        // Reticles ride on the runners they aim at, where the names are too.
        if (
            !item.ActiveInHierarchy
            || item.Get<RaceUIPlayerNames>() is not null
            || item.Get<PowerUpTargetUIs>() is not null
        )
            return;
        if (item is UiRect rect && item.Get<Graphic>() is { Enabled: true, Alpha: > 0 } && Opacity(item) > Visible)
            into.Add(rect.ScreenRect);
        foreach (var child in item.Children)
            CollectDrawn(child, into);
    }

    private void Note(int count, string what)
    {
        if (count < 5)
            Notes.Add($"frame {Frames}: {what}");
    }
}
