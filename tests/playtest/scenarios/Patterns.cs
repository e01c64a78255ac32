/*
 * Runs drivers over the chosen track stretches in one of two modes and turns the outcome into
 * console lines, figures and checks. Run picks the stretches through StandingJumps.Chosen, then
 * either drives each one twice and asks that every driver finishes, or hands over to Standing.
 * Standing collects standstill jumps from StandingJumps.Try, then jumps over holes from
 * RespawnJumps.Try, for the slowest and the quickest runner. In both modes the lines are printed
 * and the figures stored before the outcomes are checked.
 */
using Zephlings.Content;

namespace Zephlings.Playtests;

public sealed class Patterns : Scenario
{
    public override string Name => "patterns";
    public override string Summary =>
        "The slowest runner drives every stretch, or NAME, in every lane at the easiest and hardest profile. With "
        + "--standing, it stops against each step and hurdle instead, and jumps from there; then the slowest and the "
        + $"quickest come back at each respawn point and jump the next hole, pressing Space once, from {Window} "
        + "and beyond, or tapping it, and run at every other hole from rest, pressing once.";

    // The promised window of the one press, as the sweep has it.
    private static string Window =>
        $"{-RespawnJumps.EarliestPress:0.00} s before the lip to {RespawnJumps.LatestPress:0.00} s after it";

    public override void Run(Playtest play)
    {
        play.Install();
        play.FramesPerPicture = 60;
        var stretches = StandingJumps.Chosen(play);
        if (play.Options.Standing)
        {
            // Each picture is taken as the runner stands against what it is to jump, so every frame is drawn.
            play.FramesPerPicture = 1;
            Standing(play, stretches);
            return;
        }
        List<ComputerRace.Entrant> runs = [];
        foreach (var stretch in stretches)
        {
            // The entrants of the drive at 0 come before those at 1, so the times on the printed
            // line read in that order.
            List<ComputerRace.Entrant> drives =
            [
                .. ComputerDrives.Stretch(play, stretch, 0),
                .. ComputerDrives.Stretch(play, stretch, 1),
            ];
            runs.AddRange(drives);
            // A null finish time means the runner never got through; it prints as STUCK here and
            // fails the check at the end.
            var times = drives.Select(drive => drive.FinishSeconds is { } seconds ? $"{seconds, 5:0.0}" : "STUCK");
            // Falls are recorded along the whole track, so the start length comes off to give
            // metres into the stretch: a fall 12.4 m past the start prints as 12. Each carries its
            // own leading space, hence Concat below.
            var falls = drives.SelectMany(drive => drive.Falls).Select(fall => $" {fall.Z - TrackEnds.StartLength:0}");
            Console.WriteLine(
                $"{stretch.name, -16} {stretch.difficulty, -6} {stretch.patterns[0].length, 3} m {string.Join(' ', times)}  falls at:{string.Concat(falls)}"
            );
        }

        play.Figures["stretches"] = stretches.Count;
        play.Figures["runs"] = runs.Count;
        play.Figures["finished"] = runs.Count(run => run.FinishSeconds != null);
        play.Figures["falls"] = runs.Sum(run => run.Falls.Count);
        play.Check(runs.All(run => run.FinishSeconds != null), "every runner to get through");
    }

    // A second's run from the lip: what a player just put back needs to see where it is, before W alone has run it into
    // the hole again.
    private const float ReactionSeconds = 1;

    private static void Standing(Playtest play, List<LevelPattern> stretches)
    {
        // ToList plays the jumps out here, once; left lazy, each later count or loop over climbs
        // would play them all again.
        var climbs = stretches.SelectMany(stretch => StandingJumps.Try(play, stretch)).ToList();
        foreach (var climb in climbs)
            Console.WriteLine(
                $"{climb.Stretch, -16} at {climb.Z, 5:0.0} m, {climb.Lane, 4:0.0} across, {climb.Rise:0.00} m up: {(climb.Cleared ? "cleared" : $"HELD, at {climb.Ended:0.0} from its foot")}"
            );
        play.Figures["stretches"] = stretches.Count;
        play.Figures["climbs"] = climbs.Count;
        play.Figures["cleared"] = climbs.Count(climb => climb.Cleared);

        // Put back before a hole, the slowest must get over it and the quickest must not be in it before its player
        // has seen where it is.
        var slowest = ComputerDrives.Slowest;
        var quickest = ComputerDrives.Quickest;
        // Also forced at once, stretch by stretch, with the slowest runner's results before the
        // quickest's.
        var tried = stretches
            .SelectMany(stretch =>
                new[] { slowest, quickest }.SelectMany(runner => RespawnJumps.Try(play, stretch, runner))
            )
            .ToList();
        var returns = tried.Where(back => back.Came == RespawnJumps.Approach.PutBack).ToList();
        var runUps = tried.Where(back => back.Came == RespawnJumps.Approach.RunUp).ToList();
        var swept = tried
            .Where(back => back.Came is RespawnJumps.Approach.PutBack or RespawnJumps.Approach.RunUp)
            .ToList();
        var frameSeconds = play.Host.FrameSeconds;
        // Turns a frame offset from the lip into signed seconds: at 0.02 s a frame, -6 gives -0.12
        // and 6 gives +0.12.
        string Seconds(int frames) => $"{frames * frameSeconds:+0.00;-0.00;0.00}";
        foreach (var back in swept)
        {
            var taps = string.Join(
                ", ",
                back.Taps.Select(tap =>
                    tap.Tries is { } tries ? $"{tries}" : $"FELL from {tap.Z:0.0}, ended at {tap.Ended:0.0}"
                )
            );
            // The pattern matches only a window that is not null, so a hole that has none prints
            // "none".
            var window = back.Window is var (earliest, latest) ? $"{Seconds(earliest)} to {Seconds(latest)} s" : "none";
            // Only misses at promised frames are listed; the others still count towards the
            // presses figure.
            var missed = back.Missed.Where(back.IsPromised);
            var from = back.Came == RespawnJumps.Approach.PutBack ? "back at" : "from rest";
            Console.WriteLine(
                $"{back.Stretch, -16} {back.Runner, -8} {from} {back.Z, 5:0.0} m, lip at {back.Lip, 5:0.0}, {back.Gap:0.0} m over: {back.SecondsToLip:0.00} s to the lip, one press clears it from {window}{string.Concat(missed.Select(frame => $", MISSED at {Seconds(frame)} s"))}{(back.Taps.Count > 0 ? $"; tapping, tries: {taps}" : "")}"
            );
        }
        // Both runners can report the same hole, so it is kept once per stretch and lip, with the
        // reason from whichever result came first.
        var notRunAt = tried.Except(swept).DistinctBy(back => (back.Stretch, back.Lip)).ToList();
        foreach (var hole in notRunAt)
            Console.WriteLine(
                $"{hole.Stretch, -16} lip at {hole.Lip, 5:0.0}, {hole.Gap:0.0} m over: NOT RUN AT, as {(hole.Came == RespawnJumps.Approach.OffMovingGround ? "moving ground comes to its lip" : "a step or a hole comes less than a run-up before its lip")}"
            );

        // A press clears a hole within a window about the lip; its narrowest, and the latest start and the earliest end
        // of all of them.
        var windows = swept.Select(back => back.Window ?? (0, -1)).ToList();
        var tapped = returns.SelectMany(back => back.Taps).ToList();
        play.Figures["returns"] = returns.Count;
        play.Figures["returnsClearedWindow"] = returns.Count(back => back.ClearedWindow);
        play.Figures["runUps"] = runUps.Count;
        play.Figures["runUpsClearedWindow"] = runUps.Count(back => back.ClearedWindow);
        play.Figures["holesOffMovingGround"] = notRunAt.Count(hole =>
            hole.Came == RespawnJumps.Approach.OffMovingGround
        );
        play.Figures["presses"] = swept.Sum(back => back.Cleared.Count + back.Missed.Count);
        // Min and Max throw on an empty list, so without a hole swept these three figures are left
        // out.
        if (windows.Count > 0)
        {
            // Width is latest less earliest: -6 to 4 is 10 frames, or 0.2 s at 0.02 s a frame. A
            // hole without a window stands as 0 to -1, which pulls the narrowest below zero.
            play.Figures["narrowestPressWindow"] = MathF.Round(
                windows.Min(w => w.Latest - w.Earliest) * frameSeconds,
                2
            );
            // Together with the next figure this bounds the timing common to all holes: windows of
            // -6 to 4 and -3 to 7 frames share -3 to 4. A start later than the end means that no
            // single timing clears them all.
            play.Figures["latestWindowStart"] = MathF.Round(windows.Max(w => w.Earliest) * frameSeconds, 2);
            play.Figures["earliestWindowEnd"] = MathF.Round(windows.Min(w => w.Latest) * frameSeconds, 2);
        }
        // Zero here stands for no returns at all, which the check on returns below then fails.
        play.Figures["soonestAtLip"] = returns.Count > 0 ? MathF.Round(returns.Min(back => back.SecondsToLip), 2) : 0;

        // One rhythm of tapping, the one that the respawn areas are laid out for: figures, not a promise, as another
        // rhythm or a late first tap can fall twice where this one does not.
        play.Figures["tapped"] = tapped.Count;
        play.Figures["tappedFirstTry"] = tapped.Count(tap => tap.Tries == 1);
        play.Figures["tappedSecondTry"] = tapped.Count(tap => tap.Tries == 2);
        // A null count of tries is a fall; a hole that took three or more would show only in the
        // tapped total.
        play.Figures["tappedFell"] = tapped.Count(tap => tap.Tries == null);
        // All holds on an empty list, so the count is checked first. A run narrowed to a stretch
        // without steps or hurdles therefore fails here.
        play.Check(climbs.Count > 0, "steps or hurdles to try");
        play.Check(climbs.All(climb => climb.Cleared), "every step and hurdle cleared from a standstill");
        play.Check(returns.Count > 0, "respawn points before holes to try");
        play.Check(
            swept.All(back => back.ClearedWindow),
            $"every hole cleared, from where a runner comes back or from a run-up, by one press of Space from {Window}"
        );
        // A hole left out because a step or another hole comes too soon before its lip fails this;
        // only moving ground excuses one.
        play.Check(
            notRunAt.All(hole => hole.Came == RespawnJumps.Approach.OffMovingGround),
            "every hole run at, from where a runner comes back or from rest a run-up before it, but those that moving ground comes to"
        );
        // Compares the unrounded time, so 0.997 s fails although soonestAtLip shows it as 1.
        play.Check(
            returns.All(back => back.SecondsToLip >= ReactionSeconds),
            "a second of running on W alone from where a runner comes back before it reaches a hole"
        );
    }
}
