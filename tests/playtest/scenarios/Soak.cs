namespace Zephlings.Playtests;

/// <summary>Goes round lobby, race and results, and fails if anything piles up on the way.</summary>
public sealed class Soak : Scenario
{
    private const int BaselineRound = 5;
    private const double AllowedGrowth = 1.1;

    public override string Name => "soak";

    public override string Summary => "Races COUNT times and compares what is alive after the fifth and the last.";

    public override void Run(Playtest play)
    {
        var rounds = play.Options.Count ?? 50;
        play.Check(rounds > BaselineRound, $"more than {BaselineRound} rounds");
        play.FramesPerPicture = 120;

        var lobby = play.StartInLobby();
        Dictionary<string, long> baseline = [];
        IReadOnlyDictionary<Type, int> baselineKinds = new Dictionary<Type, int>();
        for (var round = 1; round <= rounds; round++)
        {
            play.RunToFinish(play.StartRace(lobby));
            play.LeaveResults();
            lobby = play.SettleInLobby();
            if (round == BaselineRound)
                (baseline, baselineKinds) = Measure(play);
        }

        var (last, lastKinds) = Measure(play);
        // Name what piled up, so that a failure points at its cause.
        foreach (
            var (kind, growth) in lastKinds
                .Select(pair => (pair.Key, pair.Value - baselineKinds.GetValueOrDefault(pair.Key)))
                .Where(pair => pair.Item2 > 0)
                .OrderByDescending(pair => pair.Item2)
                .Take(12)
        )
            Console.WriteLine($"grew by {growth, 6}: {kind}");
        foreach (var (what, amount) in last)
            play.Figures[what] = new[] { baseline[what], amount };
        foreach (var (what, amount) in last)
            play.Check(
                amount <= baseline[what] * AllowedGrowth,
                $"{what} not to grow from {baseline[what]} to {amount}"
            );

        // What all those races saved, found again by a fresh start.
        play.RestartAndReadBack();
        play.SettleInLobby();
    }

    private static (Dictionary<string, long>, IReadOnlyDictionary<Type, int>) Measure(Playtest play)
    {
        // Drawn for long enough that the interface atlas lets go of the pictures that only the screens just left
        // showed, so that both counts are taken with the lobby alone on show. The atlas ages by frames drawn.
        var framesPerPicture = play.FramesPerPicture;
        play.FramesPerPicture = 1;
        play.Advance(play.Window is null ? 5 : 35);
        play.FramesPerPicture = framesPerPicture;
        var census = Census.Take();
        Dictionary<string, long> amounts = new()
        {
            ["liveObjects"] = census.LiveObjects,
            ["subscribers"] = census.Subscribers,
            ["physicsBodies"] = census.PhysicsBodies,
            ["kilobytes"] = GC.GetTotalMemory(forceFullCollection: true) / 1024,
        };
        if (play.Window is { Stats: var stats })
            (amounts["textures"], amounts["meshes"]) = (stats.Textures, stats.Meshes);
        return (amounts, census.Kinds);
    }
}
