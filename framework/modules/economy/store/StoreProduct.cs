namespace fennorak.modules.economy;

/// <summary>Something a store can sell.</summary>
public abstract class StoreProduct : ScriptableModel
{
    public abstract string Id { get; }
    public abstract bool IsAvailable { get; }

    /// <summary>True when the product was bought.</summary>
    public abstract Task<bool> Buy();

    /// <summary>A sum that falls off the calendar, at either end, is the latest date, which stands for "never".</summary>
    private protected static DateTime AddTicks(DateTime date, Int128 ticks)
    {
        var sum = date.Ticks + ticks;
        return sum < 0 || sum > DateTime.MaxValue.Ticks
            ? new(DateTime.MaxValue.Ticks, date.Kind)
            : new((long)sum, date.Kind);
    }
}
