namespace fennorak.modules.economy;

/// <summary>A product whose content changes with every cycle of a fixed length.</summary>
public abstract class CyclicProduct : StoreProduct
{
    public abstract DateTime StartAvailabilityDate { get; }

    /// <summary>The length of one cycle.</summary>
    public abstract TimeSpan Duration { get; }

    /// <summary>
    /// Rounds towards zero, so the last cycle length before the start is cycle 0 too. A count too large for an int
    /// is the highest int rather than a number cut to its low bits, which could be any cycle, negative ones included.
    /// </summary>
    public int CurrentCycle
    {
        get
        {
            if (Duration == TimeSpan.Zero)
                return 0;

            var cycles = (InternetService.LocalNow - StartAvailabilityDate).Ticks / Duration.Ticks;
            return cycles is < int.MinValue or > int.MaxValue ? int.MaxValue : (int)cycles;
        }
    }

    public DateTime CurrentCycleStart => AddTicks(StartAvailabilityDate, (Int128)CurrentCycle * Duration.Ticks);
    public DateTime CurrentCycleEnd => AddTicks(CurrentCycleStart, Duration.Ticks);
    public TimeSpan CurrentCycleTimeLeft => CurrentCycleEnd - InternetService.LocalNow;
}
