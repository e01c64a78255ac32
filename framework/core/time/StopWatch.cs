namespace fennorak.core;

/// <summary>Raises <see cref="onEnd"/> after a span of game time.</summary>
public sealed class StopWatch
{
    public event Action? onEnd;

    public void Run(float time, Action? onEnd = null) => RunAsync(time, onEnd).FireAndForget();

#pragma warning disable IDE0060 // Callers rely on the argument's not being called.
    /// <summary>Only the event's subscribers are called; the argument of the same name is not.</summary>
    public async Task RunAsync(float time, Action? onEnd = null)
    {
        await Wait.Seconds(time);
        this.onEnd?.Invoke();
    }
#pragma warning restore IDE0060
}
