using trovix.localization;

namespace Zephlings.Content;

/// <summary>A look at the runners' faces and one down the course, then the count to the start.</summary>
internal static class StartSequence
{
    private const string SceneName = "Race start";
    private const string Beep = "Beep";
    private const float Cut = 1.8f;
    private const float Handover = Cut + 0.5f;
    private const float Beat = 0.8f;
    private const float Start = Handover + 3 * Beat;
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
        AddShots(root, clip);
        AddCountdown(root.Screen("Countdown", SortOrders.Banner), clip);

        var director = root.Add(new Timeline { Clip = clip });
        director.Signals =
        [
            new(Handover, nameof(RaceStartupController.OnSwitchToCharaCam)),
            .. Counts.Select((_, index) => new TimelineSignal(Handover + index * Beat, Beep)),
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

    // Two shots with a cut between them, because any way round the runners leads through the gantry.
    private static void AddShots(SceneObject root, AnimationClip clip)
    {
        // The track is built by the time this scene loads.
        var slots = Scenes.FindComponents<StartPosition>();
        var middle = slots.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Owner.Position / slots.Count);
        var grid = root.AddChild("Grid", middle + Vector3.Up * 1.1f);

        // From over the front of the grid, this side of the gantry, high enough for the back rows to show over the front.
        AddShot("Faces", from: new(0, 7.5f, 2.8f), to: new(0, 7, 2.6f), start: 0, end: Cut);
        AddShot("Course", from: new(0, 6.5f, -17), to: new(0, 6, -15.5f), start: Cut, end: Handover);

        void AddShot(string name, Vector3 from, Vector3 to, float start, float end)
        {
            grid.AddChild(name)
                .Add(
                    new VirtualCamera
                    {
                        LookAt = grid,
                        FieldOfView = 52,
                        Priority = 100,
                        BlendSeconds = 0,
                    }
                )
                .Owner.Add<VCamPerformance>();
            clip.Move(name, t => Vector3.Lerp(from, to, Maths.InverseLerp(start, end, t * End)))
                .Show(name, t => t * End >= start && t * End < end);
        }
    }

    private static void AddCountdown(UiRect screen, AnimationClip clip)
    {
        // High enough to stay clear of the names of the runners farthest ahead on the grid.
        foreach (var (index, (digit, color)) in Counts.Index())
        {
            screen
                .Disc(color, 250)
                .On(Align.Top, 0, -190)
                .Named(digit)
                .Hidden()
                .Text(digit, 170)
                .Stretched(0, 0, 0, 10);
            Flash(clip, digit, Handover + index * Beat);
        }

        var go = screen
            .Picture(Artwork.Burst, "Go")
            .Tinted(Palette.Green)
            .Sized(560, 380)
            .On(Align.Top, 0, -210)
            .Hidden();
        go.Label(GameTexts.Game_Start_Go, 150).Stretched(90, 70, 90, 70).Tilted(5);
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
