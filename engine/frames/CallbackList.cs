/*
 * An entry pairs a component with the RunNumber it had when added, and counts only while the two
 * still match. Run walks the orders from first to last, starts and calls the matching entries, and
 * then sweeps out the stale ones.
 */
namespace Zephlings.Engine;

/// <summary>The running components that want one kind of callback, by declared order.</summary>
internal sealed class CallbackList(string methodName)
{
    /// <summary>
    /// Indexed by the enum's numeric value, so FrameOrder must count up from 0 without gaps.
    /// </summary>
    private readonly List<(Component Component, int RunNumber)>[] byOrder =
    [
        .. Enum.GetValues<FrameOrder>().Select(_ => new List<(Component, int)>()),
    ];

    public string MethodName => methodName;

    public void Add(Component component, FrameOrder order) => byOrder[(int)order].Add((component, component.RunNumber));

    public void Clear() => Array.ForEach(byOrder, entries => entries.Clear());

    public void Run(Action<Component> callback, FrameOrder first, FrameOrder last)
    {
        for (var order = first; order <= last; order++)
        {
            var entries = byOrder[(int)order];
            bool anyStopped = false;
            // Components enabled during the pass wait for the next one.
            for (int i = 0, count = entries.Count; i < count; i++)
            {
                var (component, runNumber) = entries[i];
                if (component.RunNumber == runNumber)
                    EngineLog.Guard(component, static component => component.RunStart());
                // Checked again because RunStart may itself have stopped the component.
                if (component.RunNumber == runNumber)
                    EngineLog.Guard(component, callback);
                else
                    anyStopped = true;
            }
            // Removal waits until the loop is over, since it would shift the indices still to be
            // visited.
            if (anyStopped)
                entries.RemoveAll(static entry => entry.Component.RunNumber != entry.RunNumber);
        }
    }
}
