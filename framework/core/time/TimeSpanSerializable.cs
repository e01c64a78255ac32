namespace fennorak.core;

/// <summary>A duration that can be saved. Set <see cref="TimeSpan"/>: the ticks are only its stored form.</summary>
public sealed class TimeSpanSerializable : IPersistHooks
{
    public long ticks;

    public TimeSpan TimeSpan { get; set; }

    public static implicit operator TimeSpan(TimeSpanSerializable span) => span.TimeSpan;

    public static implicit operator TimeSpanSerializable(TimeSpan span) => new() { TimeSpan = span };

    public void BeforePersist() => ticks = TimeSpan.Ticks;

    public void AfterRestore() => TimeSpan = new TimeSpan(ticks);
}
