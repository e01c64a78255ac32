using System.Diagnostics;
using Zephlings.Content;

namespace Zephlings.Playtests;

public sealed class Races : Scenario
{
    private const int MinimumCount = 3;

    public override string Name => "races";
    public override string Summary =>
        "Six computer drivers run --count races (at least 3) over the levels, at ratings 0 to 10.";

    public override void Run(Playtest play)
    {
        var count = play.Options.Count ?? 20;
        // Two races can leave the hardest and the easiest drivers level; from three on, seeds 1 to 10 all part them.
        play.Check(count >= MinimumCount, $"at least {MinimumCount} races, to tell the drivers apart");
        play.Install();
        play.FramesPerPicture = 120;
        var (watch, allocated) = (Stopwatch.StartNew(), GC.GetTotalAllocatedBytes());
        // In a window, the first runner is watched as a player's would be, and what is shown is checked.
        List<RaceView> views = [];
        Action<RaceView>? watching = play.Options.Window ? views.Add : null;
        var races = Enumerable
            .Range(0, count)
            .Select(number => ComputerDrives.Race(play, number, watching).ConvertAll(Result.Of))
            .ToList();
        watch.Stop();

        var runners = races.SelectMany(race => race).ToList();
        var finished = runners.Count(runner => runner.Seconds != null);
        var wins = races.Select(race => race.Min(runner => runner.Seconds)).Order().ToList();
        var hardest = races.Average(race => race.MaxBy(runner => runner.Difficulty)!.Place);
        var easiest = races.Average(race => race.MinBy(runner => runner.Difficulty)!.Place);

        play.Figures["races"] = races.Count;
        play.Figures["runners"] = runners.Count;
        play.Figures["finished"] = finished;
        play.Figures["medianWinSeconds"] = Math.Round(wins[wins.Count / 2] ?? 0, 2);
        play.Figures["totalSeconds"] = Math.Round(runners.Sum(runner => runner.Seconds ?? 0), 2);
        play.Figures["fallsPerRunner"] = Math.Round(runners.Average(runner => runner.Falls), 2);
        play.Figures["hardestPlace"] = Math.Round(hardest, 2);
        play.Figures["easiestPlace"] = Math.Round(easiest, 2);
        play.Figures["timesRealTime"] = Math.Round(Clock.Time / watch.Elapsed.TotalSeconds, 1);
        play.Figures["bytesPerFrame"] = (GC.GetTotalAllocatedBytes() - allocated) / Clock.Frame;
        if (views.Count > 0)
        {
            play.Figures["pictures"] = views.Sum(view => view.Frames);
            play.Figures["watchedFalls"] = races.Sum(race => race[0].Falls);
            play.Figures["strayNameFrames"] = views.Sum(view => view.StrayNameFrames);
            play.Figures["runnerOutOfViewFrames"] = views.Sum(view => view.RunnerOutOfViewFrames);
            play.Figures["emptyPictureFrames"] = views.Sum(view => view.EmptyPictureFrames);
            foreach (var note in views.SelectMany(view => view.Notes))
                Console.WriteLine(note);
        }

        play.Check(wins[0] != null, "every race to have a finisher");
        play.Check(
            views.All(view => view is { RunnerOutOfViewFrames: 0, EmptyPictureFrames: 0 }),
            "the followed runner and the track it runs on in every picture, falls included"
        );
        play.Check(views.All(view => view.StrayNameFrames == 0), "every name drawn over its own runner");
        play.Check(finished >= 0.99 * runners.Count, "99% of the runners to finish");
        play.Check(wins[wins.Count / 2] is >= 45 and <= 90, "a median winning time of 45 to 90 s");
        // A watched race's first runner stands for the player, and the others set their pace by their distance to
        // the player, which closes up the field: there the drivers' order is left to the races that nobody watches.
        if (views.Count == 0)
            play.Check(hardest < easiest, "the hardest drivers to beat the easiest on average");
    }

    private sealed record Result(float Difficulty, int Place, float? Seconds, int Falls)
    {
        public static Result Of(ComputerRace.Entrant entrant) =>
            new(entrant.Player.aiDifficulty, entrant.Player.racePosition, entrant.FinishSeconds, entrant.Falls.Count);
    }
}
