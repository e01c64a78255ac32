/*
 * Holds continuations with the moment their wait began; Resume runs those whose wait has ended and
 * keeps the others in order.
 */
namespace Zephlings.Engine;

/// <summary>The async methods that are suspended on a <see cref="Wait"/>.</summary>
internal static class Waiters
{
    private static readonly List<(Wait Wait, Moment Start, Action Continuation)> waiting = [];

    static Waiters() => Statics.OnReset(waiting.Clear);

    public static void Add(Wait wait, Action continuation)
    {
        if (MainThread.IsCurrent)
            waiting.Add((wait, Moment.Now, continuation));
        else
            AddFromAnotherThread(wait, continuation);
    }

    public static void Resume()
    {
        // Continuations may add waiters during the loop; these lie past the count and stay for the
        // next call.
        int count = waiting.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var waiter = waiting[i];
            try
            {
                if (waiter.Start.HasEnded(waiter.Wait))
                    waiter.Continuation();
                else
                    waiting[kept++] = waiter;
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
        // With three waiters and only the second ended, the third has moved to slot 1 and slot 2
        // goes.
        waiting.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// The wait's start is taken when the main thread runs this, not when the await began.
    /// </summary>
    private static void AddFromAnotherThread(Wait wait, Action continuation) =>
        MainThread.Run(() => Add(wait, continuation));
}
