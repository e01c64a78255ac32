using System.Diagnostics;
using fennorak.modules.performance;
using Zephlings.Content;

namespace Zephlings.Desktop;

/// <summary>Puts the game together on this computer, and runs it in a window.</summary>
public static class DesktopGame
{
    /// <summary>
    /// What the start of a frame may spend on loading screens that others asked for, beyond those asked for before it:
    /// enough to bring up several of the lobby's at a time, and well short of a frame that would be seen to stall.
    /// </summary>
    public static readonly TimeSpan LoadingBudget = TimeSpan.FromMilliseconds(60);

    public static HostOptions Describe(LaunchOptions launch) =>
        new()
        {
            DataFolder = launch.DataFolder,
            IsDevelopmentBuild = launch.IsDevelopmentBuild,
            Seed = Random.Shared.Next(),
            SystemLanguage = SystemLanguage(),
            OpenUrl = Browser.Open,
            LoadingBudget = LoadingBudget,
        };

    /// <summary>Gives a started engine the game's content and this computer's services.</summary>
    public static void Install()
    {
        GameContent.Install();
        DesktopServices.Install();
        ChooseDefaultProfile(GraphicsDriver.DrawsInSoftware);
    }

    /// <summary>
    /// A processor that draws the picture itself cannot keep the high profile at sixty frames a second, so a new
    /// player there starts on the low one. What the player chose in the settings still comes first.
    /// </summary>
    public static void ChooseDefaultProfile(bool drawsInSoftware)
    {
        if (drawsInSoftware)
            Settings.Get<PerformanceSettings>().defaultProfile = GraphicsProfiles.Low;
    }

    /// <summary>
    /// Installs the game and asks for its first scene; the frames that follow do the rest. The caller has tried the
    /// data folder's lock already, once, before anything was written there.
    /// </summary>
    public static void Start(bool holdsFolder)
    {
        Install();
        var scene =
            !holdsFolder ? SaveWarnings.InUseScene
            : CanSave() ? GameContent.EntryScene
            : SaveWarnings.UnwritableScene;
        Scenes.LoadAsync(scene, SceneLoadMode.Single).FireAndForget();
    }

    /// <summary>
    /// Turns the graphics down to the low profile and says so, unless the player has chosen a profile in the settings
    /// or it is low already. True if it did. Nothing is stored: the low profile stands in for the default until the
    /// player chooses, and a later start decides again from the renderer.
    /// </summary>
    public static bool StepDown()
    {
        var performances = Services.Get<Performances>();
        if (
            Preferences.HasKey(Performances.ACTIVE_PROFILE_KEY)
            || performances.ActivePerformanceProfile == GraphicsProfiles.Low
        )
            return false;

        Settings.Get<PerformanceSettings>().defaultProfile = GraphicsProfiles.Low;
        GraphicsProfiles.Low.ApplyInternal();
        GraphicsLoweredNotice.Show();
        return true;
    }

    /// <summary>
    /// Listens to the first race of this start: its start ends the note of compiled methods, and a race that keeps
    /// missing its frames turns the graphics down.
    /// </summary>
    public static FrameBudgetWatch WatchFirstRace()
    {
        RaceScreen.Started += EndCompilationNote;
        var watch = new FrameBudgetWatch();
        watch.KeepsMissing += () => StepDown();
        return watch;

        static void EndCompilationNote()
        {
            RaceScreen.Started -= EndCompilationNote;
            StartupCompilation.End();
        }
    }

    /// <summary>Runs frames in real time until the window is closed or the game quits.</summary>
    public static void RunLoop(GameWindow window)
    {
        var budget = WatchFirstRace();
        var last = Stopwatch.GetTimestamp();
        while (!window.ShouldClose && !Platform.IsQuitting)
        {
            window.PollInput();
            FrameLoop.SetPaused(window.IsMinimised);
            var now = Stopwatch.GetTimestamp();
            var seconds = (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds;
            if (!FrameLoop.IsPaused)
            {
                FrameLoop.Step(seconds);
                if (!budget.IsOver)
                    budget.Take(seconds, 1f / Platform.FrameRate);
            }
            last = now;
            window.Draw();
        }
        FrameLoop.ShutDown();
    }

    private static bool CanSave()
    {
        try
        {
            var probe = Path.Join(Platform.DataFolder, DataFolder.ProbeName);
            AtomicFile.Write(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            EngineLog.Warning(
                $"Nothing can be saved in {Platform.DataFolder}, so the game will not start: {refusal.Message}"
            );
            return false;
        }
    }

    private static LanguageId SystemLanguage()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var locale = variables
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => value is { Length: > 0 });
        var code = locale?.Split('_', '.', '-')[0];
        return Enum.GetValues<LanguageId>()
            .FirstOrDefault(language => language.ToISO6391() == code, LanguageId.Unknown);
    }
}
