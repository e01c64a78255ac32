namespace fennorak.core;

public static partial class Extensions
{
    /// <summary>By the device's clock, not the trusted one.</summary>
    public static bool IsTodayUtc(this DateTime date) => date.IsSameDay(Clock.UtcNow);

    /// <summary>By the device's clock, not the trusted one.</summary>
    public static bool IsToday(this DateTime date) => date.IsSameDay(Clock.LocalNow);

    public static bool IsSameDay(this DateTime t1, DateTime other) => t1.Date == other.Date;

    /// <summary>Whether <paramref name="other"/> falls on the next calendar day.</summary>
    public static bool IsOneDayBefore(this DateTime reference, DateTime other) =>
        other.Date - reference.Date == TimeSpan.FromDays(1);
}
