namespace fennorak.core;

/// <summary>Waits a span of real time, counted from its creation. Cancelling ends it early, without an error.</summary>
public sealed class WaitForSecondsRealtimeCancellable(float seconds, CancellationToken cancel) : CustomWait
{
    private double startTime = Clock.RealTime;

    public override bool KeepWaiting => seconds > Clock.RealTime - startTime && !cancel.IsCancellationRequested;

    public void Reset() => startTime = Clock.RealTime;
}
