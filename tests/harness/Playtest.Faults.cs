using fennorak.modules.save;
using Zephlings.Desktop;

namespace Zephlings.Playtests;

/// <summary>What fails a playtest, unless the scenario provokes it on purpose and says how often.</summary>
public enum Fault
{
    /// <summary>A line logged at error severity.</summary>
    Error,

    /// <summary>A task that nobody awaited, which failed or was cancelled: the log has only its warnings.</summary>
    DroppedTask,

    /// <summary>A save that was not written.</summary>
    FailedSave,
}

// The game's faults, read after every frame. Each one fails the run unless an allowance or an expectation covers it.
public sealed partial class Playtest
{
    private static int worlds;

    private readonly Dictionary<Fault, int> allowed = [];
    private readonly Dictionary<Fault, int> seen = [];
    private int linesRead;
    private int failedSaves;
    private int failedSavesRead;
    private int droppedTasks;
    private int droppedTasksRead;
    private int watchedWorld = -1;
    private bool watchingPurchases;
    private StoreDialog? openDialog;
    private bool confirmed;

    /// <summary>For each store dialog turned down, the last frame in which its purchase may log that it failed.</summary>
    private readonly List<long> cancelledPurchases = [];

    static Playtest() => Statics.OnReset(() => worlds++);

    /// <summary>How many faults of that kind the game has committed in this run.</summary>
    public int Count(Fault fault) => seen.GetValueOrDefault(fault);

    /// <summary>Lets the game commit that many more faults of the kind, at any time, without failing the run.</summary>
    public void Allow(Fault fault, int count = 1) => allowed[fault] = allowed.GetValueOrDefault(fault) + count;

    /// <summary>Lets up to that many faults of the kind come of what runs; what is left of the allowance then lapses.</summary>
    public void Allow(Fault fault, int most, Action during) =>
        Allow(
            fault,
            most,
            () =>
            {
                during();
                return 0;
            }
        );

    /// <inheritdoc cref="Allow(Fault, int, Action)"/>
    public T Allow<T>(Fault fault, int most, Func<T> during)
    {
        var allowedBefore = allowed.GetValueOrDefault(fault);
        Allow(fault, most);
        try
        {
            var result = during();
            ReadFaults();
            return result;
        }
        finally
        {
            allowed[fault] = Math.Min(allowed[fault], allowedBefore);
        }
    }

    /// <summary>Runs what provokes the faults, and fails unless exactly that many of the kind come of it.</summary>
    public void Expect(Fault fault, int count, Action provoke) =>
        Expect(
            fault,
            count,
            () =>
            {
                provoke();
                return 0;
            }
        );

    /// <inheritdoc cref="Expect(Fault, int, Action)"/>
    public T Expect<T>(Fault fault, int count, Func<T> provoke)
    {
        var before = Count(fault);
        var result = Allow(fault, count, provoke);
        var happened = Count(fault) - before;
        if (happened != count)
            throw new PlaytestFailure($"Expected {count} of {fault}, but {happened} came.");
        return result;
    }

    /// <summary>
    /// Lets every store dialog that closes without its purchase confirmed log the one error that a cancelled
    /// purchase logs, as the purchase ends: the frame after its dialog went. An error that does not come then is not
    /// owed later.
    /// </summary>
    public void AllowCancelledPurchases() => watchingPurchases = true;

    private void WatchSaves()
    {
        if (watchedWorld == worlds)
            return;
        watchedWorld = worlds;
        SaveFailures.Happened += _ => Interlocked.Increment(ref failedSaves);
        TaskUtils.Dropped += _ => Interlocked.Increment(ref droppedTasks);
        WatchRecords();
    }

    private void WatchPurchases()
    {
        if (!watchingPurchases)
            return;
        var shown = Scenes.FindComponent<StoreDialog>();
        if (shown == openDialog)
            return;
        if (openDialog is not null && !confirmed)
            cancelledPurchases.Add(Clock.Frame + 1);
        (openDialog, confirmed) = (shown, false);
        shown?.Confirm.Clicked += () => confirmed = true;
    }

    private void ReadFaults()
    {
        WatchSaves();
        WatchPurchases();
        string? fault = null;
        for (var failed = Volatile.Read(ref failedSaves); failedSavesRead < failed; failedSavesRead++)
        {
            if (!Excuse(Fault.FailedSave))
                fault ??= "a save that was not written";
        }

        for (var dropped = Volatile.Read(ref droppedTasks); droppedTasksRead < dropped; droppedTasksRead++)
        {
            if (!Excuse(Fault.DroppedTask))
                fault ??= "a task that nobody awaited failed";
        }

        if (linesRead < Host.Log.Count)
        {
            lock (Host.Log)
            {
                for (; linesRead < Host.Log.Count; linesRead++)
                {
                    var (severity, text) = Host.Log[linesRead];
                    if (severity != LogSeverity.Info || Options.Verbose)
                        Console.Error.WriteLine($"{Clock.RealTime, 7:0.00} {text}");
                    if (severity == LogSeverity.Error && !Excuse(Fault.Error))
                        fault ??= $"The game logged: {text.Split('\n')[0]}";
                }
            }
        }
        cancelledPurchases.RemoveAll(lastFrame => lastFrame <= Clock.Frame);
        if (fault is not null)
            throw new PlaytestFailure(fault);
    }

    /// <summary>Counts the fault, and says whether an allowance covers it.</summary>
    private bool Excuse(Fault fault)
    {
        seen[fault] = Count(fault) + 1;
        if (fault == Fault.Error && cancelledPurchases.Count > 0)
        {
            cancelledPurchases.RemoveAt(0);
            return true;
        }
        if (allowed.GetValueOrDefault(fault) <= 0)
            return false;
        allowed[fault]--;
        return true;
    }
}
