using static LevelPattern;

namespace Zephlings.Content;

/// <summary>The starting grid and the finish, which every level has.</summary>
public static class TrackEnds
{
    public const float StartLength = 32;
    public const float FinishLineAt = 14;

    private const float StartLineAt = 17;
    private const float FinishLength = 48;
    private const float PlazaWidth = 16;

    /// <summary>
    /// Across, along and lane. The first slot is the rearmost and central, as race progress is measured from it. From
    /// behind any one of them, as the player's camera is at the count, the others stand clear of the picture's edges and
    /// of the stick and buttons, and their names apart: three in the back row and two in the next, wide across so that
    /// the names of a row stand apart, and close along so that those behind the player are not brought out to the
    /// corners; the second row set between the runners of the first, so that from behind it none of them stands in
    /// front of the player's own runner, and no name stands over another; and one alone in front, its name higher in
    /// the picture than theirs.
    /// </summary>
    private static readonly (float X, float Z, float Lane)[] Grid =
    [
        (0, 12, 0.5f),
        (-2.3f, 12.1f, 0.25f),
        (2.4f, 12.3f, 1),
        (1.2f, 13.4f, 0.75f),
        (-1.2f, 13.5f, 0.25f),
        (0.3f, 15.2f, 0.75f),
    ];

    private static readonly Vector2[] ArrivalSpots =
    [
        new(-1.8f, 25),
        new(1.8f, 25),
        new(-5, 26.5f),
        new(5, 26.5f),
        new(-3, 29.5f),
        new(3, 29.5f),
        new(0, 31),
        new(-5.5f, 31.5f),
    ];

    public static LevelPatternBehaviour Start => Assets.Once("Start pattern", BuildStart);

    public static LevelPatternBehaviour Finish => Assets.Once("Finish pattern", BuildFinish);

    private static LevelPatternBehaviour BuildStart()
    {
        var builder = new PatternBuilder("Start", Category.hills, Difficulty.easy).Deck(18);
        builder.AddRail(new(-PatternBuilder.DeckWidth / 2, 0, 0.2f), new(PatternBuilder.DeckWidth / 2, 0, 0.2f));
        foreach (var (x, z, lane) in Grid)
        {
            builder.Root.AddChild("Start position", new(x, 0.02f, z)).Add(new StartPosition { lanePosition = lane });
            builder.Looks.Draw(Material.Default, m => m.Paint("#FFFFFF").Disc(0.72f, 0.6f).At(x, 0.03f, z));
        }
        builder.Looks.Draw(Material.Default, m => Landmarks.Gantry(m).At(0, 0, StartLineAt));
        return builder.Build().patterns[0];
    }

    private static LevelPatternBehaviour BuildFinish()
    {
        var builder = new PatternBuilder("Finish", Category.hills, Difficulty.easy)
            .Deck(9)
            .Taper(5, PlazaWidth)
            .Deck(12)
            .Taper(7, PatternBuilder.DeckWidth);
        var end = FinishLength - 0.2f;
        builder.AddRail(new(-PatternBuilder.DeckWidth / 2, 0, end), new(PatternBuilder.DeckWidth / 2, 0, end));
        builder.Looks.Distance = FinishLineAt;
        builder.Looks.Draw(Material.Default, m => Landmarks.FinishArch(m).At(0, 0, FinishLineAt));

        var spots = builder.Root.AddChild("Arrival spots");
        foreach (var spot in ArrivalSpots)
            spots.AddChild("Spot", new(spot.X, 0, spot.Y));

        var camera = builder.Root.AddChild("Finish camera", new(0, 4, 37));
        camera.LookAt(new Vector3(0, 1.5f, 22));
        builder
            .Root.AddChild("Finish line", Vector3.Forward * FinishLineAt)
            .Add(
                new FinishLine
                {
                    finishPointsParent = spots,
                    finishCam = camera.Add(new VirtualCamera { FieldOfView = 34, BlendSeconds = 0 }),
                    finishFx = [Confetti(builder.Root, -1), Confetti(builder.Root, 1)],
                }
            );
        return builder.Build().patterns[0];
    }

    private static SceneObject Confetti(SceneObject parent, int side)
    {
        var confetti = parent.AddChild("Confetti", new(side * 5.5f, 2.5f, FinishLineAt + 2));
        confetti.Add(TrackEffects.Confetti(new Vector3(-side * 0.6f, 0.55f, 1)));
        confetti.SetActive(false);
        return confetti;
    }
}
