using System.Runtime.CompilerServices;

namespace Zephlings.Engine;

/// <summary>
/// Something to await, or to yield from a routine. It holds no state, so one can be used again and again.
/// It resumes on the main thread after the per-frame callbacks, and never in the frame that began it.
/// </summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new Timed(static _ => true);

    /// <summary>Ends in the first frame that has run a physics step.</summary>
    public static Wait NextPhysicsStep { get; } = new Timed(static start => Clock.PhysicsSteps > start.PhysicsSteps);

    /// <summary>In game time, so it does not end while the game is frozen.</summary>
    public static Wait Seconds(float seconds) =>
        new Timed(start => Clock.PreciseTime > start.Time && Clock.PreciseTime >= start.Time + seconds - 1e-6);

    public static Wait RealSeconds(float seconds) =>
        new Timed(start => Clock.RealTime >= start.RealTime + seconds - 1e-6);

    /// <inheritdoc cref="CustomWait"/>
    public static Wait Until(Func<bool> condition) => new Conditional(() => !condition());

    /// <inheritdoc cref="CustomWait"/>
    public static Wait While(Func<bool> condition) => new Conditional(condition);

    public Awaiter GetAwaiter() => new(this);

    public async Task AsTask() => await this;

    /// <summary>Whether there is nothing to wait for in the first place.</summary>
    internal virtual bool IsNeedless => false;

    internal abstract bool IsOver(Moment start);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => MainThread.IsCurrent && wait.IsNeedless;

        public void OnCompleted(Action continuation) => Waiters.Add(wait, continuation);

        public void GetResult() { }
    }

    private sealed class Timed(Func<Moment, bool> isOver) : Wait
    {
        internal override bool IsOver(Moment start) => isOver(start);
    }

    private sealed class Conditional(Func<bool> keepWaiting) : CustomWait
    {
        public override bool KeepWaiting => keepWaiting();
    }
}

/// <summary>Asked once a frame. Awaiting one that is already satisfied does not wait at all.</summary>
public abstract class CustomWait : Wait
{
    public abstract bool KeepWaiting { get; }

    internal sealed override bool IsNeedless => !KeepWaiting;

    internal sealed override bool IsOver(Moment start) => !KeepWaiting;
}

/// <summary>The clocks as they stood when a wait began.</summary>
internal readonly record struct Moment(int Frame, long PhysicsSteps, double Time, double RealTime)
{
    public static Moment Now => new(Clock.Frame, Clock.PhysicsSteps, Clock.PreciseTime, Clock.RealTime);

    public bool HasEnded(Wait wait) => Clock.Frame > Frame && wait.IsOver(this);
}
