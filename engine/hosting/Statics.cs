namespace Zephlings.Engine;

/// <summary>The one seam through which every static registry is emptied, so that a process can run one world after another.</summary>
public static class Statics
{
    private static readonly List<Action> resets = [];

    /// <summary>Call from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        Action[] known;
        lock (resets)
            known = [.. resets];
        foreach (var reset in known)
            reset();
    }
}
