namespace Zephlings.Engine;

/// <summary>Runs the engine with no window, on a clock that moves only when it is stepped.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly DirectoryInfo? temporaryFolder;
    private DateTime startDate = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    public HeadlessHost(HostOptions? options = null)
    {
        Options = options ?? new();
        Options.UtcNow = () => UtcNow;
        if (Options.DataFolder == "")
        {
            temporaryFolder = Directory.CreateTempSubdirectory("zephlings-");
            Options.DataFolder = temporaryFolder.FullName;
        }
        Start();
    }

    /// <summary>Raised after every frame; a tool that shows the run draws here.</summary>
    public event Action? Stepped;

    /// <summary>Changes take effect at once, apart from the seed, which waits for <see cref="Restart"/>.</summary>
    public HostOptions Options { get; }
    public float FrameSeconds { get; set; } = 1f / 60;
    public List<(LogSeverity Severity, string Text)> Log { get; } = [];

    /// <summary>The date moves with the frames, and can be set to jump.</summary>
    public DateTime UtcNow
    {
        get => startDate.AddSeconds(Clock.RealTime);
        set => startDate = DateTime.SpecifyKind(value, DateTimeKind.Utc).AddSeconds(-Clock.RealTime);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            FrameLoop.Step(FrameSeconds);
            Stepped?.Invoke();
        }
    }

    public void Advance(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds - 1e-3f));

    /// <summary>Steps until the condition holds, or throws once it has not for that many seconds of the stepped clock.</summary>
    public void RunUntil(Func<bool> condition, float maxSeconds = 60)
    {
        for (double end = Clock.RealTime + maxSeconds; !condition(); Step())
        {
            if (Clock.RealTime > end)
                throw new TimeoutException($"Still waiting after {maxSeconds} s.");
            // Stepped time far outruns the wall clock, so work on the thread pool is given a chance to keep up.
            if (ThreadPool.PendingWorkItemCount > 0 || Clock.Frame % 64 == 0 && IsPoolBusy())
                Thread.Sleep(1);
        }
    }

    /// <inheritdoc cref="RunUntil"/>
    public void Run(Task task, float maxSeconds = 60)
    {
        RunUntil(() => task.IsCompleted, maxSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="RunUntil"/>
    public T Run<T>(Task<T> task, float maxSeconds = 60)
    {
        Run((Task)task, maxSeconds);
        return task.Result;
    }

    public void SetPaused(bool paused) => FrameLoop.SetPaused(paused);

    /// <summary>Quits and starts afresh, on the same data folder and at the same date. Content must be installed again.</summary>
    public void Restart()
    {
        FrameLoop.ShutDown();
        startDate = UtcNow;
        Start();
    }

    public void Dispose()
    {
        Platform.Start(new());
        SynchronizationContext.SetSynchronizationContext(outerContext);
        if (Directory.Exists(temporaryFolder?.FullName))
            temporaryFolder.Delete(recursive: true);
    }

    private static bool IsPoolBusy()
    {
        ThreadPool.GetMaxThreads(out int all, out _);
        ThreadPool.GetAvailableThreads(out int idle, out _);
        return idle < all;
    }

    private void Start()
    {
        Platform.Start(Options);
        EngineLog.Written += (severity, text) =>
        {
            lock (Log)
                Log.Add((severity, text));
        };
    }
}
