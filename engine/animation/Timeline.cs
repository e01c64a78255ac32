namespace Zephlings.Engine;

/// <param name="Time">In seconds.</param>
public readonly record struct TimelineSignal(float Time, string Name);

/// <summary>
/// A staged sequence: a clip, and signals at set times. Each fires once and in order, however long the frame.
/// A signal also calls the method of its name on the object's components.
/// </summary>
public sealed class Timeline : ClipPlayer
{
    /// <summary>In seconds. It never ends before its last signal.</summary>
    public float Duration;

    /// <summary>In order of time.</summary>
    public List<TimelineSignal> Signals = [];

    public event Action<string>? Signalled;

    private protected override float Length =>
        MathF.Max(Duration > 0 ? Duration : base.Length, Signals.Count > 0 ? Signals[^1].Time : 0);

    private protected override void Passed(float from, float to)
    {
        base.Passed(from, to);
        foreach (var (time, name) in Signals)
        {
            if (time <= from || time > to)
                continue;
            Signalled?.Invoke(name);
            NamedCalls.Send(Owner, name, new(0, 1));
        }
    }
}
