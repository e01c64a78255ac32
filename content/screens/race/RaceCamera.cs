/*
 * Builds the race camera's rig and draws status effects over its picture. Build makes the lens,
 * the director and a hidden layer for each effect, while Effects gives the animator a separate
 * graph layer for each flag, so several effects can show at once. The two sides meet only by name:
 * a clip finds "Mud" or "Lens" through the string passed to Layer or AddChild, so a name must
 * change in both places.
 */
namespace Zephlings.Content;

/// <summary>The camera of races and the tutorial, and what the human's status effects do to its picture.</summary>
internal static class RaceCamera
{
    private const float BoostFieldOfView = 11;

    /// <summary>
    /// X and Y are offsets from the named edge or corner, so a negative X on the right moves
    /// inwards.
    /// </summary>
    private static readonly (Align Place, float X, float Y, float Size, float Tilt)[] AroundTheEdge =
    [
        (Align.Left, 170, 130, 520, 20),
        (Align.Right, -150, -30, 580, 140),
        (Align.TopLeft, 520, -70, 340, 250),
        (Align.TopRight, -380, -130, 400, 70),
        (Align.Bottom, -400, 60, 380, 190),
        (Align.Bottom, 330, 30, 300, 310),
    ];

    public static IngameCamera Template => Assets.Template("Race camera", Build).Require<IngameCamera>();

    private static AnimatorGraph Effects =>
        Assets.Define<AnimatorGraph>(
            "Race camera",
            graph =>
            {
                While(graph, CharacterAnimation.CAM_IS_MUD, Overlay("Mud"));
                While(
                    graph,
                    CharacterAnimation.CAM_IS_JELLY,
                    Overlay("Jelly").Scale("Jelly", t => 1 + 0.02f * Wave(t))
                );
                While(graph, CharacterAnimation.CAM_IS_STOLE, Overlay("Robbed"));
                While(
                    graph,
                    CharacterAnimation.CAM_IS_DANCING,
                    Overlay("Notes").Turn("Lens", t => new(0, 0, 3 * Wave(t)))
                );
                // A clip's t runs from 0 to 1 over its length, so Wave(4 * t) gives four pulses in
                // 0.8 seconds and scales the streaks between 1 and 1.2. The empty path means the
                // rig itself, which holds both the animator and the director.
                While(
                    graph,
                    CharacterAnimation.CAM_IS_BOOSTED,
                    Overlay("Speed")
                        .Scale("Speed", t => 1.1f + 0.1f * Wave(4 * t))
                        .Drive<CameraDirector>(
                            "",
                            "view",
                            (rig, wider) => rig.FieldOfViewOffset = wider,
                            _ => BoostFieldOfView
                        )
                );
            }
        );

    public static void Build(SceneObject rig)
    {
        var lens = rig.AddChild("Lens");
        rig.Add(new CameraDirector { BlendSeconds = 1 });
        rig.Add(new IngameCamera { cam = lens.Add<Camera>(), animator = rig.Add(new Animator { Graph = Effects }) });

        // Drawn behind the loading screen, not when the first effect strikes.
        var screen = rig.Screen("Status effects", SortOrders.Hud - 2).With(new KeptReady());
        Scatter(Layer(screen, "Mud"), Artwork.Splat, Color.Hex("#7A4A26").WithAlpha(0.92f), 1);
        Scatter(Layer(screen, "Jelly"), Artwork.Splat, Palette.Pink.WithAlpha(0.72f), 1);
        Scatter(Layer(screen, "Robbed"), Shapes.Halo, Palette.Purple, 1.3f);
        Scatter(Layer(screen, "Notes"), Icons.Music, Color.White, 0.35f);
        Layer(screen, "Speed").Picture(Artwork.Streaks);
    }

    private static UiRect Layer(UiRect screen, string name) =>
        screen.Area(name).With(new CanvasGroup { Alpha = 0 }).Hidden();

    private static void Scatter(UiRect layer, Sprite sprite, Color tint, float scale)
    {
        // Below scale 1 the tilt is folded into -20 to 20 degrees, which keeps the notes nearly
        // upright: 250 becomes 250 % 40 - 20 = -10.
        foreach (var (place, x, y, size, tilt) in AroundTheEdge)
            layer.Icon(sprite, size * scale).Tinted(tint).On(place, x, y).Tilted(scale < 1 ? tilt % 40 - 20 : tilt);
    }

    private static AnimationClip Overlay(string layer) =>
        new AnimationClip(0.8f, loops: true).Drive<CanvasGroup>(layer, "alpha", FadeTo, _ => 1);

    /// <summary>
    /// A layer faded to 0 is also switched off. The animator sits on the rig, outside the layer, so
    /// it can still switch the layer on again.
    /// </summary>
    private static void FadeTo(CanvasGroup layer, float alpha)
    {
        layer.Alpha = alpha;
        layer.Owner.SetActive(alpha > 0);
    }

    private static void While(AnimatorGraph graph, int flag, AnimationClip clip)
    {
        var layer = graph.Layer();
        var (clear, affected) = (layer.State("Clear"), layer.State("Affected", clip));
        clear.When(animator => animator.GetBool(flag), affected, fade: 0.2f);
        affected.When(animator => !animator.GetBool(flag), clear, fade: 0.5f);
    }

    /// <summary>
    /// One full swing as t goes from 0 to 1. Whole multiples of t bring a looping clip back to its
    /// starting value, so no jump shows at the seam.
    /// </summary>
    private static float Wave(float t) => MathF.Sin(t * MathF.Tau);
}
