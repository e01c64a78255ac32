using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>Counts of a runner's pixels in the window's pictures.</summary>
public static class RunnerTallies
{
    // The picture, and as much again all round it: enough to hold all of a runner that is in it at all.
    private static readonly Rect AroundThePicture = new(-1, -1, 3, 3);

    /// <summary>Whether a drawn thing is a part of the runner.</summary>
    public static Func<DrawItem, bool> PartsOf(SceneObject runner) => item => item.Owner?.IsChildOf(runner) == true;

    /// <summary>
    /// All of the runner, in the picture or beside it, with nothing hiding it: what a share of it in the picture, or of
    /// it on show, is a share of.
    /// </summary>
    public static PixelTally Whole(Camera camera, SceneObject runner) =>
        new(camera, PartsOf(runner)) { Hides = _ => false, Within = AroundThePicture };
}
