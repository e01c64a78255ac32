namespace fennorak.core;

/// <summary>Waits a span of game time, counted from its creation. Cancelling ends it early, without an error.</summary>
public sealed class WaitForSecondsCancellable(float seconds, CancellationToken cancel) : CustomWait
{
    private float startTime = Clock.Time;

    public override bool KeepWaiting => seconds > Clock.Time - startTime && !cancel.IsCancellationRequested;

    public void Reset() => startTime = Clock.Time;
}
