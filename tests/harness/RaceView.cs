using Zephlings.Content;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>
/// Checks a watched race on what was drawn: names drawn away from their runners; the followed runner out of the
/// picture or hidden, through its falls and knock-offs as well, until it comes back; and pictures of little but sky
/// and water. In a window each picture is read as it is drawn; without one, only the interface, every frame.
/// </summary>
public sealed class RaceView(Playtest play, RaceUIPlayerNames names) : IDisposable
{
    /// <summary>Less of the picture than this filled by the track and scenery, and it no longer says where the race is.</summary>
    public const float LeastFilled = 0.1f;

    /// <summary>Less of the runner than this share of it showing, and it is as good as out of view.</summary>
    public const float LeastShown = 0.1f;

    /// <summary>
    /// Farther than this from the point that it hangs from over its runner, on the logical screen, for longer than
    /// <see cref="CatchUpSeconds"/>, a name has lost it. Nearer, it is trailing a runner that moves across the picture.
    /// </summary>
    public const float FarthestName = 250;

    /// <summary>How long a name may take to catch up with a runner that was put back somewhere else.</summary>
    public const float CatchUpSeconds = 0.5f;

    private readonly GameWindow? window = play.Window;
    private readonly Dictionary<RaceUIPlayerName, float> farSince = [];
    private SceneObject? watched;
    private PixelTally? runner;
    private PixelTally? scenery;
    private int picturesRead;

    public int StrayNameFrames { get; private set; }
    public int RunnerOutOfViewFrames { get; private set; }
    public int EmptyPictureFrames { get; private set; }

    /// <summary>The frames checked: in a window, those that were drawn.</summary>
    public int Frames { get; private set; }

    /// <summary>The track and what stands on it, as opposed to runners, water and effects.</summary>
    public LayerMask Scenery { get; init; }

    /// <summary>The first faults seen, for whoever has to find them.</summary>
    public List<string> Notes { get; } = [];

    public void Check(Camera camera, Player followed)
    {
        if (window is null)
        {
            Frames++;
            CheckNames(play.DrawnInterface(), camera);
            return;
        }

        if (runner?.Camera != camera || watched != followed.gameState.transform || scenery is null)
            (runner, scenery) = Watch(window, camera, watched = followed.gameState.transform);
        if (runner.Pictures == picturesRead)
            return;
        picturesRead = runner.Pictures;
        Frames++;
        CheckNames(window.Interface, camera);
        if (RunnerUnseen(runner.Shown, runner.Covered) is { } why)
            Note(RunnerOutOfViewFrames++, $"{why} at {followed.gameState.Position:0.0}");
        if ((float)scenery.Shown / scenery.Area is var filled and < LeastFilled)
            Note(EmptyPictureFrames++, $"track and scenery fill only {filled:P0} of the picture");
    }

    public void Dispose()
    {
        if (window is null || runner is null || scenery is null)
            return;
        window.StopCounting(runner);
        window.StopCounting(scenery);
    }

    /// <summary>Why a runner of which so many pixels showed out of so many cannot be seen, or null when it can.</summary>
    private static string? RunnerUnseen(long shown, long covered)
    {
        if (covered == 0)
            return "runner off the picture";
        return shown < LeastShown * covered ? $"only {shown} of the runner's {covered} pixels show" : null;
    }

    // Each name as drawn, the box around the quads of its letters and arrow, against where its runner is seen. A name
    // for a runner behind the camera is never drawn.
    private void CheckNames(UiFrame frame, Camera camera)
    {
        foreach (var tag in names.Tags)
        {
            if (tag.Model?.gameState is not { } owner || frame.DrawnAreaOf(tag.Owner) is not { } box)
            {
                farSince.Remove(tag);
                continue;
            }
            var hangs = owner.GetTransform(CharacterGameState.OnCharacterPosition.up).DrawPosition;
            var point = camera.WorldToScreen(hangs + Vector3.Up * tag.heightAdjust);
            var distance = Vector2.Distance(point.XY, Vector2.Clamp(point.XY, box.Min, box.Max));
            string? why = null;
            if (point.Z <= 0)
                why = $"name drawn at {box} for a runner behind the camera";
            else if (distance <= FarthestName)
                farSince.Remove(tag);
            else if (!farSince.TryAdd(tag, Clock.Time) && Clock.Time - farSince[tag] >= CatchUpSeconds)
                why =
                    $"name drawn at {box}, {distance:0} away from its runner at {point.XY:0} since {farSince[tag]:0.0} s";
            if (why is not null)
            {
                Note(StrayNameFrames++, why);
                return;
            }
        }
    }

    // Another runner passing in front hides the followed one only for a moment, and the camera is not to dodge it.
    private (PixelTally Runner, PixelTally Scenery) Watch(GameWindow into, Camera camera, SceneObject followed)
    {
        Dispose();
        var seen = new PixelTally(camera, item => item.Owner?.IsChildOf(followed) == true)
        {
            Hides = item => !IsOnARunner(item.Owner),
        };
        var filled = new PixelTally(camera, IsScenery);
        into.Count(seen);
        into.Count(filled);
        picturesRead = 0;
        return (seen, filled);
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

    // What is seen however far away it is, the mountains and the water among it, does not say where the race is.
    private bool IsScenery(DrawItem item) =>
        item.Material.MaxFog >= 1 && (item.Owner is null || Scenery.Contains(item.Owner.Layer));

    private void Note(int count, string what)
    {
        if (count < 5)
            Notes.Add($"frame {Clock.Frame}: {what}");
    }
}
