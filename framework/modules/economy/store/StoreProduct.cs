namespace fennorak.modules.economy;

/// <summary>Something a store can sell.</summary>
public abstract class StoreProduct : ScriptableModel
{
    public abstract string Id { get; }
    public abstract bool IsAvailable { get; }

    /// <summary>True when the product was bought.</summary>
    public abstract Task<bool> Buy();

    /// <summary>A sum that stops at the ends of the calendar; the latest date stands for "never".</summary>
    private protected static DateTime AddTicks(DateTime date, Int128 ticks) =>
        new((long)Int128.Clamp(date.Ticks + ticks, 0, DateTime.MaxValue.Ticks), date.Kind);
}
