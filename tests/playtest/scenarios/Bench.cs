using System.Diagnostics;
using fennorak.modules.performance;
using Zephlings.Content;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>Measures the start, the loads and a six-runner race on each graphics profile, drawing every frame uncapped.</summary>
public sealed class Bench : Scenario
{
    /// <summary>The first frames after a start count towards the start, not towards loading.</summary>
    private const int StartUpFrames = 3;

    /// <summary>The child process that starts on what the bench saved, and says how soon its lobby took input.</summary>
    private const string LaterStart = "later-start";

    private readonly List<FrameCost> frames = new(20_000);
    private FrameCost mark;

    public override string Name => "bench";
    public override string Summary =>
        "Frame times, draw calls, allocation, loading and memory. --count is the seconds raced on each profile.";

    public override void Run(Playtest play)
    {
        var window = play.Window ?? throw new PlaytestFailure("The benchmark needs --window.");
        play.FramesPerPicture = 1;
        play.ReadsPictures = false;
        if (play.Options.Subject == LaterStart)
        {
            // Like the game's own loop, each frame moves the clock on by as long as the last one took.
            var frameStart = Stopwatch.GetTimestamp();
            play.Host.Stepped += () =>
            {
                var now = Stopwatch.GetTimestamp();
                play.Host.FrameSeconds = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
                frameStart = now;
            };
            play.StartGame();
            play.WaitUntil(MainRoad.IsRunning<MainMenu>);
            play.Step();
            play.Figures["lobbyStartSeconds"] = SinceLaunch();
            return;
        }

        play.StartGame();
        play.WaitFor<PopupConsentController>(settleSeconds: 0);
        play.Step();
        var startSeconds = SinceLaunch();
        // The restart below makes the profiles anew, so only the id outlasts it.
        var defaultProfile = Services.Get<Performances>().ActivePerformanceProfile.id;

        play.Host.Restart();
        play.Host.Stepped += () => Record(window.Stats);
        var firstLobby = During(() => play.StartInLobby());
        // As the game does, the first race ends the note of compiled methods, for the later start below. Only now, as
        // each restart on the way to the lobby lets go of whatever listened to the game before it.
        DesktopGame.WatchFirstRace();
        var lobby = During(() => play.Advance(2));
        var low = Race(play, GraphicsProfiles.Low);
        var high = Race(play, GraphicsProfiles.High);

        play.Figures["defaultProfile"] = defaultProfile;
        play.Figures["defaultMedianMs"] = Percentile(
            (defaultProfile == GraphicsProfiles.Low.id ? low : high).Racing,
            0.5,
            frame => frame.Milliseconds
        );
        play.Figures["lowMedianMs"] = Percentile(low.Racing, 0.5, frame => frame.Milliseconds);
        play.Figures["lowP99Ms"] = Percentile(low.Racing, 0.99, frame => frame.Milliseconds);
        play.Figures["highMedianMs"] = Percentile(high.Racing, 0.5, frame => frame.Milliseconds);
        play.Figures["drawCalls"] = low.Racing.Concat(high.Racing).Max(frame => frame.Drawn.DrawCalls);
        play.Figures["bytesPerFrame"] = (long)low.Racing.Concat(high.Racing).Average(frame => frame.Bytes);
        // What a race should find done at load: scenery merged and art drawn for the interface.
        play.Figures["racingMerges"] =
            MadeWhile(low.Racing, stats => stats.Merges) + MadeWhile(high.Racing, stats => stats.Merges);
        var racingPictures =
            MadeWhile(low.Racing, stats => stats.PicturesDrawn) + MadeWhile(high.Racing, stats => stats.PicturesDrawn);
        play.Figures["racingPictures"] = racingPictures;
        play.Figures["startSeconds"] = startSeconds;
        play.Figures["lobbyStartSeconds"] = StartAgain();
        play.Figures["longestLoadFrameMs"] = Percentile(
            [.. firstLobby, .. low.Loading, .. high.Loading],
            1,
            frame => frame.Milliseconds
        );
        play.Figures["peakMegabytes"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

        play.Figures["fullCollections"] = low.Racing.Concat(high.Racing).Sum(frame => frame.FullCollections);
        play.Figures["lobbyMedianMs"] = Percentile(lobby, 0.5, frame => frame.Milliseconds);
        play.Figures["lowTriangles"] = Percentile(low.Racing, 0.5, frame => frame.Drawn.Triangles);
        play.Figures["highTriangles"] = Percentile(high.Racing, 0.5, frame => frame.Drawn.Triangles);

        // On a busy machine these two say more than the wall clock does.
        play.Figures["lowCpuMs"] = Math.Round(low.Racing.Average(frame => frame.CpuMilliseconds), 1);
        play.Figures["highCpuMs"] = Math.Round(high.Racing.Average(frame => frame.CpuMilliseconds), 1);

        // A picture drawn into the atlas takes a good part of a frame, and the race's art was all drawn at load.
        play.Check(racingPictures == 0, $"no interface art to be drawn while racing, not {racingPictures} pictures");
    }

    /// <summary>Pages that the process touched for the first time: a heap that maps its blocks afresh runs these up.</summary>
    private static long MinorFaults() =>
        OperatingSystem.IsLinux()
            ? long.Parse(
                File.ReadAllText("/proc/self/stat").Split(')')[1].Split(' ', StringSplitOptions.RemoveEmptyEntries)[7]
            )
            : 0;

    private static double SinceLaunch() =>
        Math.Round((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds, 2);

    /// <summary>Launches a new process on a copy of what has been saved, as a player's later start would be.</summary>
    private static double StartAgain()
    {
        // A start without it would be a first start, and the figure would say nothing of a later one.
        if (!File.Exists(Path.Join(Platform.DataFolder, StartupCompilation.FileName)))
            throw new PlaytestFailure("The first race was over and no note of compiled methods had been written.");
        var folder = Path.Join(Platform.DataFolder, LaterStart);
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.EnumerateFiles(Platform.DataFolder))
        {
            if (Path.GetFileName(file) != FolderLock.FileName)
                File.Copy(file, Path.Join(folder, Path.GetFileName(file)), overwrite: true);
        }
        // And the shaders that the driver compiled.
        var shaders = Path.Join(Platform.DataFolder, DriverCache.FolderName);
        var compiled = Directory.Exists(shaders)
            ? Directory.EnumerateFiles(shaders, "*", SearchOption.AllDirectories)
            : [];
        foreach (var file in compiled)
        {
            var copy = Path.Join(folder, Path.GetRelativePath(Platform.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }

        string[] arguments = [typeof(Bench).Assembly.Location, "bench", LaterStart, "--window", "--data-dir", folder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var child = Process.Start(start)!;
        var said = child.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        child.WaitForExit();
        using var figures = System.Text.Json.JsonDocument.Parse(said);
        return figures.RootElement.TryGetProperty("lobbyStartSeconds", out var seconds)
            ? seconds.GetDouble()
            : throw new PlaytestFailure($"The later start said: {said}");
    }

    /// <summary>From the lobby, through a race, and back.</summary>
    private (List<FrameCost> Loading, List<FrameCost> Racing) Race(Playtest play, PerformanceProfile profile)
    {
        Services.Get<Performances>().ActivePerformanceProfile = profile;
        Race race = null!;
        var loading = During(() =>
        {
            var lobby = play.SettleInLobby();
            // Both profiles race the same level, laid out alike, however many frames the loads before it took.
            Rng.Seed(play.Options.Seed);
            Settings.Get<Levels>().GenerateCycle();
            race = play.StartRace(lobby);
        });

        List<FrameCost> racing;
        var faults = MinorFaults();
        using (new Autopilot(play))
            racing = During(() => play.Advance(play.Options.Count ?? 20));
        play.Figures[profile.id + "PageFaultsPerFrame"] = (MinorFaults() - faults) / racing.Count;
        play.Shot(profile.id);

        play.FramesPerPicture = 60;
        play.RunToFinish(race);
        play.FramesPerPicture = 1;
        loading.AddRange(
            During(() =>
            {
                play.LeaveResults();
                play.SettleInLobby();
            })
        );
        return (loading, racing);
    }

    private List<FrameCost> During(Action action)
    {
        Record(default);
        frames.Clear();
        action();
        return [.. frames];
    }

    private void Record(WindowStats drawn)
    {
        var now = new FrameCost(
            Stopwatch.GetElapsedTime(0).TotalMilliseconds,
            Environment.CpuUsage.TotalTime.TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(GC.MaxGeneration),
            drawn
        );
        if (Clock.Frame > StartUpFrames)
            frames.Add(now.Since(mark));
        mark = now;
    }

    private static int MadeWhile(List<FrameCost> frames, Func<WindowStats, int> count) =>
        count(frames[^1].Drawn) - count(frames[0].Drawn);

    private static double Percentile(List<FrameCost> frames, double share, Func<FrameCost, double> figure) =>
        Math.Round(frames.Select(figure).Order().ElementAt((int)(share * (frames.Count - 1))), 1);

    private readonly record struct FrameCost(
        double Milliseconds,
        double CpuMilliseconds,
        long Bytes,
        int FullCollections,
        WindowStats Drawn
    )
    {
        public FrameCost Since(FrameCost earlier) =>
            new(
                Milliseconds - earlier.Milliseconds,
                CpuMilliseconds - earlier.CpuMilliseconds,
                Bytes - earlier.Bytes,
                FullCollections - earlier.FullCollections,
                Drawn
            );
    }
}
