/*
 * Moves an authored start and end into the current day, month or year, and compares local time
 * with the result. The window is rebuilt from the clock on each read, so nothing is stored between
 * calls. Subclasses supply the dates, the period and IsAvailable, which decides whether
 * NextAvailability and AvailabilityTimeLeft treat the product as on sale.
 */
namespace fennorak.modules.economy;

/// <summary>A product on sale in a window of every day, month or year. A window that wraps round never opens.</summary>
public abstract class PeriodicProduct : StoreProduct
{
    public enum Periodicty
    {
        EveryDay,
        EveryMonth,
        EveryYear,
    }

    public abstract DateTime AvailabilityStart { get; }
    public abstract DateTime AvailabilityEnd { get; }
    public abstract Periodicty Periodicity { get; }

    public bool IsInAvailabilityPeriod
    {
        get
        {
            var (start, end) = GetAvailabilityPeriod();
            var now = InternetService.LocalNow;
            // Both ends are inclusive.
            return start <= now && now <= end;
        }
    }

    public DateTime NextAvailability
    {
        get
        {
            var now = InternetService.LocalNow;
            if (IsAvailable)
                return now;

            var start = GetAvailabilityPeriod().start;
            // The first arm must stay first: it catches a window still ahead in this period. For a
            // daily 10:00 to 12:00, 09:00 gives today at 10:00, while 13:00 falls through to
            // tomorrow at 10:00.
            return Periodicity switch
            {
                _ when now < start => start,
                Periodicty.EveryDay => start.AddOrLast(TimeSpan.FromDays(1)),
                Periodicty.EveryMonth => start.AddMonthsOrLast(1),
                Periodicty.EveryYear => start.AddMonthsOrLast(12),
                _ => DateTime.MaxValue,
            };
        }
    }

    public TimeSpan AvailabilityTimeLeft =>
        IsAvailable ? GetAvailabilityPeriod().end - InternetService.LocalNow : TimeSpan.Zero;

    private (DateTime start, DateTime end) GetAvailabilityPeriod()
    {
        var now = InternetService.LocalNow;
        return (InPeriodOf(now, AvailabilityStart), InPeriodOf(now, AvailabilityEnd));
    }

    /// <summary>
    /// Keeps the authored time to the second and replaces the larger date parts with today's. A
    /// monthly date authored on the 31st falls on the 30th in April.
    /// </summary>
    private DateTime InPeriodOf(DateTime now, DateTime authored)
    {
        return Periodicity switch
        {
            Periodicty.EveryDay => On(now.Month, now.Day),
            Periodicty.EveryMonth => On(now.Month, authored.Day),
            Periodicty.EveryYear => On(authored.Month, authored.Day),
            _ => authored,
        };

        // A day that the month lacks becomes its last.
        DateTime On(int month, int day) =>
            new(
                now.Year,
                month,
                Math.Min(day, DateTime.DaysInMonth(now.Year, month)),
                authored.Hour,
                authored.Minute,
                authored.Second,
                DateTimeKind.Local
            );
    }
}
