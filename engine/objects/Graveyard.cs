namespace Zephlings.Engine;

/// <summary>Holds doomed objects until the end of the frame in which their time comes.</summary>
internal static class Graveyard
{
    private static readonly List<(EngineObject Target, float Time)> doomed = [];

    static Graveyard() => Statics.OnReset(doomed.Clear);

    public static void Add(EngineObject target, float delay) => doomed.Add((target, Clock.Time + delay));

    public static void Sweep()
    {
        // A destruction can doom more objects; they join the list and go in this same pass.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Time <= Clock.Time)
                EngineObject.DestroyNow(doomed[i].Target);
        }
        doomed.RemoveAll(entry => entry.Target.IsDestroyed);
    }
}
