namespace Zephlings.Content;

/// <summary>The camera swings from the runners' faces round behind them, and the lights count down to the start.</summary>
internal static class StartSequence
{
    private const string SceneName = "Race start";
    private const string Beep = "Beep";
    private const float Swing = 2.3f;
    private const float Beat = 0.8f;
    private const float Start = Swing + 3 * Beat;
    private const float End = Start + Beat;

    private static readonly (string Digit, Color Color)[] Counts =
    [
        ("3", Palette.Red),
        ("2", Palette.Orange),
        ("1", Palette.Yellow),
    ];

    public static void Install()
    {
        Scenes.Register(SceneName, Build);
        GameContent.AddScreen(() => Assets.Define<RaceStartupScreen>(SceneName, screen => screen.scene = SceneName));
    }

    private static void Build(Scene scene)
    {
        var root = scene.Add(SceneName);
        var clip = new AnimationClip(End);
        AddCameraSwing(root, clip);
        AddCountdown(root.Screen("Countdown", SortOrders.Banner), clip);

        var director = root.Add(new Timeline { Clip = clip });
        director.Signals =
        [
            new(Swing, nameof(RaceStartupController.OnSwitchToCharaCam)),
            .. Counts.Select((_, index) => new TimelineSignal(Swing + index * Beat, Beep)),
            new(Start, nameof(RaceStartupController.OnStartRace)),
            new(End, nameof(RaceStartupController.OnStartupEnd)),
        ];
        director.Signalled += Sound;
        root.Add(new RaceStartupController { director = director });
    }

    private static void Sound(string signal)
    {
        if (signal == Beep)
            Sounds.Countdown.Play();
        else if (signal == nameof(RaceStartupController.OnStartRace))
            Sounds.Go.Play();
    }

    private static void AddCameraSwing(SceneObject root, AnimationClip clip)
    {
        // The track is built by the time this scene loads.
        var slots = Scenes.FindComponents<StartPosition>();
        var grid = slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Owner.Position / slots.Count);

        var pivot = root.AddChild("Pivot", grid + Vector3.Up * 1.1f);
        pivot
            .AddChild("Crane")
            .Add(
                new VirtualCamera
                {
                    LookAt = pivot,
                    FieldOfView = 52,
                    Priority = 100,
                    BlendSeconds = 0,
                }
            );
        clip.Move("Crane", t => CraneAt(t * End / Swing)).Show("Pivot", t => t * End < Swing);
    }

    private static Vector3 CraneAt(float progress)
    {
        var eased = Ease.InCubic.Evaluate(Maths.Clamp01(progress));
        var around = Quaternion.Euler(0, -18 + 24 * progress + 110 * eased, 0);
        return around * new Vector3(0, 1.1f + 2.6f * eased, 7.5f + 1.5f * eased);
    }

    private static void AddCountdown(UiRect screen, AnimationClip clip)
    {
        foreach (var (index, (digit, color)) in Counts.Index())
        {
            screen
                .Disc(color, 250)
                .On(Align.Top, 0, -300)
                .Named(digit)
                .Hidden()
                .Text(digit, 170)
                .Stretched(0, 0, 0, 10);
            Flash(clip, digit, Swing + index * Beat);
        }

        var go = screen
            .Picture(Artwork.Burst, "Go")
            .Tinted(Palette.Green)
            .Sized(560, 380)
            .On(Align.Top, 0, -320)
            .Hidden();
        go.Label("Game_Start_Go", 150).Stretched(90, 70, 90, 70).Tilted(5);
        Flash(clip, "Go", Start);
    }

    /// <summary>Pops the item in, and shrinks it away at the end of its beat.</summary>
    private static void Flash(AnimationClip clip, string item, float from)
    {
        float Along(float t) => (t * End - from) / Beat;
        clip.Show(item, t => Along(t) is >= 0 and < 1)
            .Scale(item, t => Ease.OutBack.Evaluate(Maths.Clamp01(Along(t) * 4)) * Maths.Clamp01((1 - Along(t)) * 8));
    }
}
