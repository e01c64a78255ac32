using System.Runtime.CompilerServices;
using System.Text.Json;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>
/// The whole game on a stepped clock, with or without a window. It fails as soon as the game logs an error, drops a
/// failed task, fails to save or keeps a scenario waiting.
/// </summary>
public sealed partial class Playtest : IDisposable
{
    private readonly StartUp? start;
    private int shotsTaken;

    public Playtest(PlaytestOptions options)
    {
        Options = options;
        Host = new(
            new()
            {
                DataFolder = options.DataFolder,
                Seed = options.Seed,
                SystemLanguage = options.Language,
                // A window is timed as the game is; headless, each load keeps to its frame and repeats exactly.
                LoadingBudget = options.Window ? DesktopGame.LoadingBudget : default,
            }
        );
        Host.Stepped += AfterFrame;
        WatchSaves();
        // As the game starts, so that a windowed start costs what a player's would; the harness keeps its own log, and
        // plays no sound. Without --data-dir the host has made a folder of its own, and all of it belongs there.
        if (options.Window)
            start = StartUp.Open(new() { Paced = false, Gizmos = options.Gizmos }, keepsLog: false, hasSound: false);
        Window?.ReadsBack = ReadsPictures;
    }

    public PlaytestOptions Options { get; }
    public HeadlessHost Host { get; }
    public GameWindow? Window => start?.Window;

    /// <summary>Printed as the last line of the run.</summary>
    public OrderedDictionary<string, object> Figures { get; } = [];

    /// <summary>Drawing costs far more than playing, so the window shows only some of the frames.</summary>
    public int FramesPerPicture { get; set; } = 10;

    /// <summary>Installs the content and the services, for a scenario that builds its own scene.</summary>
    public void Install()
    {
        DesktopGame.Install();
        WatchSaves();
    }

    /// <summary>Starts the game as a player would.</summary>
    public void StartGame()
    {
        WatchSaves();
        DesktopGame.Start(FolderLock.TryTake());
    }

    /// <summary>Quits, and starts the game again on what it saved.</summary>
    public void RestartGame()
    {
        Host.Restart();
        StartGame();
    }

    public void Step(int frames = 1) => Host.Step(frames);

    public void Advance(float seconds) => Host.Advance(seconds);

    public void WaitUntil(
        Func<bool> condition,
        float maxSeconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        try
        {
            Host.RunUntil(condition, maxSeconds);
        }
        catch (TimeoutException)
        {
            var running = Screens.InstancesReadOnly.Where(screen => screen.State == ScreenState.Executing);
            throw new PlaytestFailure(
                $"Waited {maxSeconds} s in vain for {what}. Running: {string.Join(", ", running.Select(screen => screen.key))}."
            );
        }
    }

    /// <summary>Waits for a component of that type to be on show, and for it to have finished arriving.</summary>
    public T WaitFor<T>(float maxSeconds = 30, float settleSeconds = 0.5f)
        where T : Component
    {
        T? found = null;
        WaitUntil(() => (found = Scenes.FindComponent<T>()) is not null, maxSeconds, typeof(T).Name);
        Advance(settleSeconds);
        return found!;
    }

    public void Check(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlaytestFailure($"Expected {what}.");
    }

    /// <summary>Saves a numbered picture, if pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (Options.Shots is not { } folder || Window is null)
            return;
        Window.SaveScreenshot(Path.Combine(folder, $"{++shotsTaken:000}-{name}.png"));
        ReadPicture(Window);
    }

    /// <summary>Runs a scenario, prints its figures, and says whether it passed.</summary>
    public bool Report(Action<Playtest> scenario)
    {
        var passed = false;
        try
        {
            scenario(this);
            ReadFaults();
            CheckPixelsCompared();
            passed = true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED at frame {Clock.Frame}: {failure}");
            ReadsPictures = false;
            Shot("failure");
        }
        Figures.Insert(0, "scenario", Options.Scenario);
        Figures.Insert(1, "passed", passed);
        Console.WriteLine(JsonSerializer.Serialize(Figures));
        return passed;
    }

    public void Dispose()
    {
        start?.Dispose();
        Host.Dispose();
    }

    private void AfterFrame()
    {
        ReadFaults();
        if (Window is null || Clock.Frame % FramesPerPicture != 0)
            return;
        Window.PollInput();
        Window.Draw();
        ReadPicture(Window);
    }
}

public sealed class PlaytestFailure(string message) : Exception(message);
