/*
 * Keeps the running routines and advances them in the order they were started.
 */
using System.Collections;

namespace Zephlings.Engine;

internal static class Routines
{
    private static readonly List<Routine> running = [];

    static Routines() => Statics.OnReset(running.Clear);

    public static Routine Start(Component host, IEnumerator steps)
    {
        var routine = new Routine(host, steps);
        // Listed before its first step, so that a StopAll made within that step reaches it.
        running.Add(routine);
        routine.Advance(isFirstStep: true);
        return routine;
    }

    public static void StopAll(Component host)
    {
        foreach (var routine in running)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public static void Resume()
    {
        // Steps may start routines and so grow the list, which a foreach would not survive.
        for (int i = 0; i < running.Count; i++)
            running[i].Advance(isFirstStep: false);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
