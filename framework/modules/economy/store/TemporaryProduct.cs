/*
 * Derives a single sale window from a start and a duration, open at both end instants. The time
 * left turns negative once the window has passed.
 */
namespace fennorak.modules.economy;

/// <summary>A product that is on sale once, for a while.</summary>
public abstract class TemporaryProduct : StoreProduct
{
    public abstract DateTime StartAvailabilityDate { get; }
    public abstract TimeSpan Duration { get; }

    public DateTime EndAvailabilityDate => AddTicks(StartAvailabilityDate, Duration.Ticks);
    public bool IsInAvailabilityPeriod => StartAvailabilityDate <= InternetService.LocalNow && !IsExpired;
    public bool IsExpired => EndAvailabilityDate < InternetService.LocalNow;
    public TimeSpan AvailabilityTimeLeft => EndAvailabilityDate - InternetService.LocalNow;
}
