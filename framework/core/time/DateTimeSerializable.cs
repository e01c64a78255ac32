namespace fennorak.core;

/// <summary>A date that can be saved. Set <see cref="DateTime"/>: the ticks are only its stored form.</summary>
public sealed class DateTimeSerializable : IPersistHooks
{
    public long ticks = Clock.UtcNow.Ticks;

    /// <summary>Stays on for a local date too. Saves rely on its digits coming back unconverted.</summary>
    public bool utc = true;

    public DateTime DateTime { get; set; }

    public static implicit operator DateTime(DateTimeSerializable date) => date.DateTime;

    public static implicit operator DateTimeSerializable(DateTime date) => new() { DateTime = date };

    public void BeforePersist() => ticks = DateTime.Ticks;

    /// <summary>Ticks beyond the first or the last date, as a damaged or hand-edited file may hold, stop there.</summary>
    public void AfterRestore() =>
        DateTime = new DateTime(
            Math.Clamp(ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks),
            utc ? DateTimeKind.Utc : DateTimeKind.Local
        );
}
