using fennorak.modules.economy;

/// <summary>Asking about a price without troubling the player.</summary>
public static class CostExtensions
{
    /// <summary>Like <see cref="Cost.CanPay"/>, but with no notice and no event when the player is short.</summary>
    public static bool CanPayQuietly(this Cost cost) =>
        cost.costs.TrueForAll(line => line is ShopCurrencyCost price ? price.IsAffordable : line.CanPay());
}
