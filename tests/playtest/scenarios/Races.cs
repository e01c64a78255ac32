using System.Diagnostics;
using Zephlings.Content;

namespace Zephlings.Playtests;

public sealed class Races : Scenario
{
    // The hardest opponent of a race comes about two places ahead of the easiest, give or take two and a half: from
    // this many races on, an average that puts it behind is no longer down to chance.
    private const int JudgedFrom = 16;

    public override string Name => "races";
    public override string Summary =>
        "Six computer drivers run --count races over the levels, at ratings 0 to 10, the first standing for the player "
        + "with --stand-in or --window; from 16 races on, the hardest opponents must beat the easiest on average.";

    public override void Run(Playtest play)
    {
        var count = play.Options.Count ?? 20;
        play.Check(count > 0, "a race to run");
        play.Install();
        play.FramesPerPicture = 120;
        var (watch, allocated) = (Stopwatch.StartNew(), GC.GetTotalAllocatedBytes());
        // In a window, the first runner is watched as a player's would be, and what is shown is checked. It stands for
        // the player there, and with --stand-in without a window, and the others then pace themselves by it.
        var standIn = play.Options.Window || play.Options.StandIn;
        List<RaceView> views = [];
        Action<RaceView>? watching = play.Options.Window ? views.Add : null;
        var races = Enumerable
            .Range(0, count)
            .Select(number => ComputerDrives.Race(play, number, watching, standIn).ConvertAll(Result.Of))
            .ToList();
        watch.Stop();

        var runners = races.SelectMany(race => race).ToList();
        var finished = runners.Count(runner => runner.Seconds != null);
        var wins = races.Select(race => race.Min(runner => runner.Seconds)).Order().ToList();
        // In each race, the hardest and the easiest of the opponents.
        var ends = races
            .Select(race => race.Skip(standIn ? 1 : 0).ToList())
            .Select(race =>
                (Hard: race.MaxBy(runner => runner.Difficulty)!, Easy: race.MinBy(runner => runner.Difficulty)!)
            )
            .ToList();
        var hardest = ends.Average(end => end.Hard.Place);
        var easiest = ends.Average(end => end.Easy.Place);
        foreach (var (number, (hard, easy)) in ends.Index())
        {
            Console.WriteLine(
                $"Race {number}: the hardest opponent ({hard.Difficulty:0.00}) came {hard.Place}, the easiest ({easy.Difficulty:0.00}) {easy.Place}"
            );
        }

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
        // With a stand-in for the player, each opponent's pace follows its distance to it. That cannot turn the order
        // round: the drivers' speed rule gives the harder of two drivers the higher speed at every lead, so the order
        // of the opponents is judged as it is when nobody stands for the player. A watched run is too short for that,
        // and races with --stand-in, headless, judge it.
        if (races.Count >= JudgedFrom)
            play.Check(hardest < easiest, "the hardest opponents to beat the easiest on average");
        else
            Console.WriteLine($"The opponents' order is judged from {JudgedFrom} races on, not on {races.Count}.");
    }

    private sealed record Result(float Difficulty, int Place, float? Seconds, int Falls)
    {
        public static Result Of(ComputerRace.Entrant entrant) =>
            new(entrant.Player.aiDifficulty, entrant.Player.racePosition, entrant.FinishSeconds, entrant.Falls.Count);
    }
}
