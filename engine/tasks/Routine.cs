/*
 * Runs an iterator a stretch at a time for Routines, which calls Advance; nested iterators go on a
 * stack, and the top one runs until it yields something to wait for.
 */
using System.Collections;

namespace Zephlings.Engine;

/// <summary>Steps spread over frames. It ends silently when its host is destroyed or the host's object is deactivated.</summary>
[Shared]
public sealed class Routine : CustomWait
{
    private readonly Stack<IEnumerator> steps = [];
    /// <summary>
    /// Compared with the host's present count, so that a host switched off and on again between two
    /// frames still ends the routine.
    /// </summary>
    private readonly int deactivations;
    private Wait wait = NextFrame;
    private Moment since;

    internal Routine(Component host, IEnumerator first)
    {
        Host = host;
        deactivations = host.Owner.Deactivations;
        steps.Push(first);
    }

    public bool IsRunning =>
        steps.Count > 0 && Host.Exists() && Host.Owner.ActiveInHierarchy && Host.Owner.Deactivations == deactivations;

    public override bool KeepWaiting => IsRunning;

    internal Component Host { get; }

    public void Stop() => steps.Clear();

    internal void Advance(bool isFirstStep)
    {
        try
        {
            if (isFirstStep || (IsRunning && since.HasEnded(wait)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // Emptying the stack makes IsRunning false, so what threw is not resumed.
            Stop();
            EngineLog.Exception(exception);
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var current = steps.Peek();
            // The step itself may call Stop and empty the stack: hence TryPop, and no push once
            // the routine has ended.
            if (!current.MoveNext())
                steps.TryPop(out _);
            else if (current.Current is IEnumerator nested && IsRunning)
                steps.Push(nested);
            else
            {
                (wait, since) = (current.Current as Wait ?? NextFrame, Moment.Now);
                return;
            }
        }
    }
}
