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

    /// <summary>The date a span later, or the calendar's last date, which stands for "never", where that is past it.</summary>
    public static DateTime AddOrLast(this DateTime date, TimeSpan span) =>
        span.Ticks > DateTime.MaxValue.Ticks - date.Ticks ? new(DateTime.MaxValue.Ticks, date.Kind) : date + span;

    /// <summary>The date so many months later, or the calendar's last date where that is past it.</summary>
    public static DateTime AddMonthsOrLast(this DateTime date, int months) =>
        (DateTime.MaxValue.Year - date.Year) * 12 + DateTime.MaxValue.Month - date.Month < months
            ? new(DateTime.MaxValue.Ticks, date.Kind)
            : date.AddMonths(months);
}
