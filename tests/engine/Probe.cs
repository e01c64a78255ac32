/*
 * Turns engine callbacks into lines of a list the caller owns, so several probes sharing it record
 * their relative order.
 */
namespace Zephlings.Tests;

/// <summary>Writes each callback it gets into a shared journal.</summary>
internal class Probe(List<string> journal, string label) : Component
{
    public Action? OnFrame { get; set; }

    protected override void WhenCreated() => Note("created");

    protected override void WhenEnabled() => Note("enabled");

    protected override void WhenStarted() => Note("started");

    protected override void EachPhysicsStep() => Note("step");

    protected override void EachFrame()
    {
        Note("frame");
        // Runs after the note, so anything the action journals follows this probe's frame line.
        OnFrame?.Invoke();
    }

    protected override void AfterFrame() => Note("after");

    protected override void WhenDisabled() => Note("disabled");

    protected override void WhenDestroyed() => Note("destroyed");

    protected override void WhenDiscarded() => Note("discarded");

    protected override void WhenAppQuits() => Note("quit");

    /// <summary>
    /// A label "a" gives "a frame", and trimming drops the leading space an empty label would
    /// leave.
    /// </summary>
    private void Note(string what) => journal.Add($"{label} {what}".Trim());
}
