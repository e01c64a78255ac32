using System.Runtime.CompilerServices;

namespace fennorak.core;

/// <summary>Ways to start, observe and wait for tasks.</summary>
public static class TaskUtils
{
    private static readonly HashSet<Task> handledTasks = [];

    // The pool's waits still registered. A wait is a root for whatever awaits it, so a world that is reset while one
    // is pending lets go of it here; otherwise the old world would stay in memory for as long as the process lasts.
    private static readonly HashSet<RegisteredWaitHandle> pendingWaits = [];

    static TaskUtils() =>
        Statics.OnReset(() =>
        {
            handledTasks.Clear();
            Dropped = null;
            lock (pendingWaits)
            {
                foreach (var wait in pendingWaits)
                    wait.Unregister(null);
                pendingWaits.Clear();
            }
        });

    /// <summary>
    /// Raised for each unawaited task that failed or was cancelled, after its warnings: the log says it quietly, and a
    /// watcher such as the playtests can count it as the fault it is.
    /// </summary>
    public static event Action<Exception>? Dropped;

    /// <summary>Lets a task run on unawaited, and logs its failure or cancellation as a warning: nobody else will.</summary>
    public static void FireAndForget(this Task task) => _ = HandleExceptions(task);

    public static void HandleInBackground(this Task task) => task.FireAndForget();

    /// <summary>Observes the task only after the delay. A failure is left for the engine to report.</summary>
    public static async void DelayTask(this Task task, int milliseconds)
    {
        await Task.Delay(milliseconds);
        await task;
    }

    public static CancellationTokenAwaiter GetAwaiter(this CancellationToken ct) => new(ct);

    public static async Task WaitForCancellation(this CancellationToken ct) => await ct;

    public static Task WaitOneAsync(this WaitHandle waitHandle) => waitHandle.WaitOneAsync(CancellationToken.None);

    /// <summary>
    /// Waits for the handle on the pool, and gives the wait up once the token is cancelled: then the wait is let go of
    /// at once and the task ends as cancelled. A wait that nobody gives up stays registered until the handle is
    /// signalled, which for some handles is never.
    /// </summary>
    public static Task WaitOneAsync(this WaitHandle waitHandle, CancellationToken giveUp)
    {
        ArgumentNullException.ThrowIfNull(waitHandle);
        if (giveUp.IsCancellationRequested)
            return Task.FromCanceled(giveUp);

        var signalled = new TaskCompletionSource<bool>();
        var wait = ThreadPool.RegisterWaitForSingleObject(
            waitHandle,
            (_, _) => signalled.TrySetResult(true),
            state: null,
            Timeout.Infinite,
            executeOnlyOnce: true
        );
        lock (pendingWaits)
            pendingWaits.Add(wait);
        var givingUp = giveUp.Register(() => signalled.TrySetCanceled(giveUp));
        signalled.Task.ContinueWith(
            _ =>
            {
                givingUp.Dispose();
                wait.Unregister(null);
                lock (pendingWaits)
                    pendingWaits.Remove(wait);
            },
            CancellationToken.None,
            // So that a wait given up is let go of before the cancelling call returns.
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        return signalled.Task;
    }

    /// <summary>The pool's waits still registered.</summary>
    internal static int PendingWaits
    {
        get
        {
            lock (pendingWaits)
                return pendingWaits.Count;
        }
    }

    public static Task WaitAsync(this ManualResetEventSlim? mrs) =>
        mrs?.WaitHandle.WaitOneAsync() ?? Task.CompletedTask;

    /// <summary>As <see cref="WaitAsync(ManualResetEventSlim?)"/>, given up once the token is cancelled.</summary>
    public static Task WaitAsync(this ManualResetEventSlim? mrs, CancellationToken giveUp) =>
        mrs?.WaitHandle.WaitOneAsync(giveUp) ?? Task.CompletedTask;

    /// <summary>
    /// Waits for the event or the other task, whichever comes first, and gives the wait on the event up as it ends,
    /// however it ends: left registered when the other comes first, it would hold a wait of the pool, and what it
    /// resumes, until the event is next set.
    /// </summary>
    public static async Task WaitAsyncOr(this ManualResetEventSlim? mrs, Task other)
    {
        using var giveUp = new CancellationTokenSource();
        try
        {
            await Task.WhenAny(mrs.WaitAsync(giveUp.Token), other);
        }
        finally
        {
            giveUp.Cancel();
        }
    }

    /// <summary>Runs the work on the thread pool and comes back to the main thread in a later frame.</summary>
    public static async Task BackgroundWrapper(Func<Task?>? func)
    {
        await Task.Run(() => func?.Invoke() ?? Task.CompletedTask);
        await Wait.NextFrame;
    }

    public static async Task<T> BackgroundWrapper<T>(Func<Task<T>?>? func)
    {
        var result = await Task.Run(() => func?.Invoke() ?? Task.FromResult<T>(default!));
        await Wait.NextFrame;
        return result;
    }

    private static async Task HandleExceptions(Task task)
    {
        handledTasks.Add(task);
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Fennologger.Warn("FIRE AND FORGET TASK RESULTED IN AN EXCEPTION");
            Fennologger.Warn(exception);
            Dropped?.Invoke(exception);
        }
        finally
        {
            handledTasks.Remove(task);
        }
    }

    /// <summary>Resumes its awaiter on the thread that cancels the token.</summary>
    public readonly record struct CancellationTokenAwaiter(CancellationToken CancellationToken)
        : ICriticalNotifyCompletion
    {
        public bool IsCompleted => CancellationToken.IsCancellationRequested;

        public void OnCompleted(Action continuation) => CancellationToken.Register(continuation);

        public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);

        public void GetResult() { }
    }
}
