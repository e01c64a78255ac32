using System.Collections.Concurrent;

namespace Zephlings.Engine;

/// <summary>Brings continuations from other threads back to the one that runs the frames.</summary>
public static class MainThread
{
    private static Context context = new();

    // A new context leaves behind whatever the tasks of the old world still post.
    static MainThread() => Statics.OnReset(() => context = new());

    public static bool IsCurrent => context.ThreadId == Environment.CurrentManagedThreadId;

    /// <summary>Runs the action now if this is the main thread, otherwise at the start of the next frame.</summary>
    public static void Run(Action action) => context.Post(static state => ((Action)state!)(), action);

    internal static void Enter()
    {
        context.ThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    internal static void RunPosted()
    {
        for (int left = context.Posted.Count; left > 0 && context.Posted.TryDequeue(out var work); left--)
            context.Post(work.Callback, work.State);
    }

    private sealed class Context : SynchronizationContext
    {
        public int ThreadId { get; set; }
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = [];

        // The runtime resumes only a task's first awaiter inline and posts the others. Screens count on all of
        // them having run when the task's completer goes on, so a post from the main thread runs at once.
        // That makes Task.Yield a no-op here: await Wait.NextFrame instead.
        public override void Post(SendOrPostCallback callback, object? state)
        {
            if (ThreadId == Environment.CurrentManagedThreadId)
                EngineLog.Guard((callback, state), static work => work.callback(work.state));
            else
                Posted.Enqueue((callback, state));
        }

        public override SynchronizationContext CreateCopy() => this;
    }
}
