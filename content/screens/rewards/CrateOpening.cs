/*
 * Stages the opening of a crate as a scene driven by one animator. Build lays out the picture from
 * back to front and gives OpenCrateController the animator, the tap control, the sounds and an
 * empty node for the crate. Motion plays Drop, then loops Fidget, until the "Open" trigger starts
 * Opening. The clips reach their targets by name, including the lid and walls inside the crate,
 * and their t is a share of the clip's length, not seconds.
 */
using trovix.localization;

namespace Zephlings.Content;

/// <summary>A crate drops in and fidgets; at a click its lid blows off, its walls fall flat and its light fills the screen.</summary>
internal static class CrateOpening
{
    private const string SceneName = "Crate opening";

    // The parts that the clips move.
    private const string Bounce = "Bounce";
    private const string Hint = "Hint";
    private const string Blast = "Blast";
    private const string Prize = "Prize";

    /// <summary>How far into the opening the crate bursts, in time with its sound.</summary>
    private const float Bursts = 0.16f;

    /// <summary>
    /// The crate falls from height 5 and lands at t = 0.35, because 0.1225 is 0.35 squared:
    /// halfway, at 0.175, it is still at 3.75. One hop of 0.35 follows, until 0.62. The two
    /// squashes straddle the moments of landing, and the click hint stays hidden throughout.
    /// </summary>
    private static AnimationClip Drop =>
        new AnimationClip(0.75f)
            .Move(Bounce, t => Vector3.Up * (t < 0.35f ? 5 * (1 - t * t / 0.1225f) : 0.35f * Arc(t, 0.35f, 0.62f)))
            .Scale(Bounce, t => Squashed(0.2f * Arc(t, 0.33f, 0.46f) + 0.08f * Arc(t, 0.6f, 0.76f)))
            .Show(Hint, _ => false);

    /// <summary>
    /// Each curve is 0 at both ends of the clip, so the loop has no seam. The crate squashes before
    /// and after its hop, while the shake makes about three swings between 0.48 and 0.8.
    /// </summary>
    private static AnimationClip Fidget =>
        new AnimationClip(1.7f, loops: true)
            .Move(Bounce, t => Vector3.Up * 0.2f * Arc(t, 0.5f, 0.72f))
            .Scale(Bounce, t => Squashed(0.07f * (Arc(t, 0.4f, 0.52f) + Arc(t, 0.7f, 0.82f))))
            .Turn(Bounce, t => new Vector3(0, 0, 5 * Arc(t, 0.48f, 0.8f) * MathF.Sin(t * 60)))
            .Move(CrateModels.Lid, t => Vector3.Up * 0.16f * Arc(t, 0.56f, 0.78f));

    private static AnimatorGraph Motion =>
        Assets.Define<AnimatorGraph>(
            SceneName + " motion",
            graph =>
            {
                var layer = graph.Layer();
                layer.State("Drop", Drop).Then(layer.State("Idle", Fidget));
                // Starting from any state lets the crate open even while it is still dropping. The
                // short fade carries it over from whatever pose it was in.
                layer.AnyState.On("Open", layer.State("Open", Opening()).With<StateEventsTrigger>(), fade: 0.05f);
            }
        );

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() =>
            Assets.Define<OpenCrate>(SceneName, screen => (screen.scene, screen.crate) = (SceneName, Crates.Wood))
        );
    }

    private static void Build(Scene scene)
    {
        // Shared by the shadow and the crate's view, so that moving the ground keeps them
        // together.
        const float Ground = -230;
        var screen = scene.Screen(SceneName, SortOrders.Crate);
        screen.Backdrop(Palette.Teal);
        screen.Shine(1500).On(Align.Center, 0, -20);
        screen
            .Picture(Shapes.Halo, "Shadow")
            .Tinted(Palette.Outline.WithAlpha(0.8f))
            .Sized(1000, 330)
            .On(Align.Center, 0, Ground - 10);

        var (view, stand) = screen.Stage(205, yaw: 28, pitch: 20);
        view.On(Align.Center, 0, Ground);
        // The clips move the outer Bounce node, so the crate's own placement inside it is left
        // alone.
        var placeholder = stand.AddChild(Bounce).AddChild("Crate");
        screen.Twinkles(760);

        // Added after the crate's view, so the prize and the confetti are drawn in front of it. It
        // stays hidden until Opening shows it at the burst.
        var blast = screen.Area(Blast).Hidden();
        var prize = blast.Area(Prize).Sized(0, 0).On(Align.Center, 0, -60);
        prize.Shine(1300, Palette.Yellow.Lighter(0.5f));
        prize.Icon(Icons.Cards, 300);
        blast.Burst(ParticleShape.Confetti, 90, 24);
        blast.Burst(ParticleShape.Star, 26, 19, Palette.Yellow, Color.White);

        screen.Area(Hint).ClickHint(GameTexts.UI_Crate_Open_Hint);
        screen.Flash();
        var tap = Festivities.PatientTap("Crate tap");
        screen.TapZone(tap, Key.Space);
        screen.Add(
            new OpenCrateController
            {
                animator = screen.Add(new Animator { Graph = Motion }),
                crate = placeholder,
                openCrateControl = tap,
                appear = Sounds.CrateAppear,
                open = Sounds.CrateOpen,
            }
        );
    }

    /// <summary>
    /// Bursts falls at 0.16 * 1.65, about 0.26 seconds in. Until then the crate only crouches; from
    /// then on the lid flies off, the blast shows and the prize pops up to 1.1 before settling at
    /// 1. In the last stretch the prize swells to 2.4 while the flash climbs from t = 0.84 to full
    /// at the end, covering the picture.
    /// </summary>
    private static AnimationClip Opening()
    {
        var clip = new AnimationClip(1.65f)
            .Show(Hint, _ => false)
            .Show(Blast, t => t > Bursts)
            .Scale(Bounce, t => Squashed(0.26f * Arc(t, 0, Bursts + 0.02f) - 0.12f * Arc(t, Bursts, 0.3f)))
            .Move(CrateModels.Lid, t => new Vector3(3, 16, 0) * Maths.InverseLerp(Bursts, 1, t))
            .Turn(CrateModels.Lid, t => new Vector3(620, 0, -200) * Maths.InverseLerp(Bursts, 1, t))
            .Move(Prize, t => Vector3.Up * 170 * Ease.OutCubic.Evaluate(Maths.InverseLerp(Bursts, 0.7f, t)))
            .Scale(Prize, (Bursts, 0.2f), (0.36f, 1.1f), (0.55f, 1f), (0.78f, 1.1f), (1, 2.4f))
            .Flashing(t => 0.6f * Arc(t, Bursts - 0.01f, 0.26f) + Maths.InverseLerp(0.84f, 1, t));
        // Turning by -90 degrees about each wall's own X axis lays it outwards, whichever way it
        // faces. The bounce ends at t = 0.55.
        foreach (var wall in CrateModels.WallCount.Iterate())
            clip.Turn(
                CrateModels.Wall(wall),
                t => Vector3.Right * -90 * Ease.OutBounce.Evaluate(Maths.InverseLerp(Bursts, 0.55f, t))
            );
        return clip;
    }

    /// <summary>Rises from 0 to 1 and back between two moments, and is 0 outside them.</summary>
    private static float Arc(float t, float from, float to) => float.SinPi(Maths.InverseLerp(from, to, t));

    /// <summary>
    /// Widens as it flattens, to keep the bulk roughly the same: 0.2 gives (1.1, 0.8, 1.1). A
    /// negative amount stretches the crate upwards, as it does just after the burst.
    /// </summary>
    private static Vector3 Squashed(float amount) => new(1 + amount / 2, 1 - amount, 1 + amount / 2);
}
