namespace fennorak.modules.economy;

/// <summary>A product whose content changes with every cycle of a fixed length.</summary>
public abstract class CyclicProduct : StoreProduct
{
    public abstract DateTime StartAvailabilityDate { get; }

    /// <summary>The length of one cycle.</summary>
    public abstract TimeSpan Duration { get; }

    /// <summary>Rounds towards zero, so the last cycle length before the start is cycle 0 too.</summary>
    public int CurrentCycle =>
        Duration == TimeSpan.Zero
            ? 0
            : (int)((InternetService.LocalNow - StartAvailabilityDate).Ticks / Duration.Ticks);

    public DateTime CurrentCycleStart => AddTicks(StartAvailabilityDate, (Int128)CurrentCycle * Duration.Ticks);
    public DateTime CurrentCycleEnd => AddTicks(CurrentCycleStart, Duration.Ticks);
    public TimeSpan CurrentCycleTimeLeft => CurrentCycleEnd - InternetService.LocalNow;
}
