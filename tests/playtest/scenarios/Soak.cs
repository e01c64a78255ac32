using System.Diagnostics;

namespace Zephlings.Playtests;

/// <summary>Goes round lobby, race and results, and fails if anything piles up on the way.</summary>
public sealed class Soak : Scenario
{
    private const int BaselineRound = 5;
    private const double AllowedGrowth = 1.1;

    /// <summary>
    /// The pool starts and ends threads as work comes, so a single count says little. Each round's count is taken at
    /// the same point, back in the lobby, and the least count of the first rounds after the baseline is compared with
    /// the least of the last: a thread that one round left behind lifts every later count, one that the pool happened
    /// to hold at that moment does not.
    /// </summary>
    private const int ThreadRounds = 10;
    private const int AllowedThreads = 1;

    public override string Name => "soak";

    public override string Summary =>
        "Races COUNT times and compares what is alive after the fifth and the last, and the threads along the way.";

    public override void Run(Playtest play)
    {
        var rounds = play.Options.Count ?? 50;
        play.Check(rounds > BaselineRound, $"more than {BaselineRound} rounds");
        play.FramesPerPicture = 120;

        var lobby = play.StartInLobby();
        Dictionary<string, long> baseline = [];
        IReadOnlyDictionary<Type, int> baselineKinds = new Dictionary<Type, int>();
        List<int> threads = [];
        for (var round = 1; round <= rounds; round++)
        {
            play.RunToFinish(play.StartRace(lobby));
            play.LeaveResults();
            lobby = play.SettleInLobby();
            threads.Add(ThreadCount());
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
        var window = Math.Clamp((rounds - BaselineRound) / 2, 1, ThreadRounds);
        var (early, late) = (threads.Skip(BaselineRound).Take(window).Min(), threads.TakeLast(window).Min());
        play.Figures["threads"] = new[] { early, late };
        // A wait on the pool that nobody gives up stays registered, so none should be left over from the races.
        var (waitsBefore, waitsAfter) = (WaitsIn(baselineKinds), WaitsIn(lastKinds));
        play.Figures["poolWaits"] = new[] { waitsBefore, waitsAfter };

        foreach (var (what, amount) in last)
            play.Check(
                amount <= baseline[what] * AllowedGrowth,
                $"{what} not to grow from {baseline[what]} to {amount}"
            );
        play.Check(late <= early + AllowedThreads, $"threads not to rise from {early} to {late}");
        play.Check(waitsAfter <= waitsBefore, $"waits on the pool not to pile up from {waitsBefore} to {waitsAfter}");

        // What all those races saved, found again by a fresh start.
        play.RestartAndReadBack();
        play.SettleInLobby();
    }

    private static int WaitsIn(IReadOnlyDictionary<Type, int> kinds) =>
        kinds.GetValueOrDefault(typeof(RegisteredWaitHandle));

    private static int ThreadCount()
    {
        using var process = Process.GetCurrentProcess();
        return process.Threads.Count;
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
