namespace Zephlings.Engine;

/// <summary>
/// Keeps the pictures of everything under its rectangle drawn and ready in the atlas, hidden or shown, at the sizes
/// they are shown at: for art that shows only now and then, such as what a status effect lays over a race, which
/// would otherwise be drawn in the frame where it first appears. It is drawn as soon as its screen loads, behind the
/// loading screen.
/// </summary>
public sealed class KeptReady : Component
{
    private static readonly List<KeptReady> Kept = [];

    static KeptReady() => Statics.OnReset(Kept.Clear);

    internal static List<KeptReady> All => Kept;

    /// <summary>The most that what it keeps is scaled up by when it shows, as by a bounce; it is kept ready at that too.</summary>
    public float Enlarged = 1;

    /// <summary>Counts up whenever something more is to be kept ready.</summary>
    internal static int Changes { get; private set; }

    protected override void WhenEnabled()
    {
        Kept.Add(this);
        Changes++;
    }

    protected override void WhenDisabled() => Kept.Remove(this);
}
