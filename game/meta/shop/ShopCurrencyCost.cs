using fennorak.modules.economy;

/// <summary>A line of a price that is paid from one of the profile's balances.</summary>
public abstract class ShopCurrencyCost : CostLine
{
    public override string DisplayCost => $"{Currency.TmpIcon} {Quantity}";

    public abstract TrovixCurrency Currency { get; }

    public abstract int Quantity { get; }

    public bool IsAffordable => ProfileService.Profile.CanSpend(Currency, Quantity);

    /// <summary>Also tells a player who is short, by way of a payment that is bound to fail.</summary>
    public override bool CanPay() => IsAffordable || ProfileService.Profile.SpendItem(Currency, Quantity, null, null);

    public override Task<bool> Pay(string context, string action) =>
        Task.FromResult(ProfileService.Profile.SpendItem(Currency, Quantity, context, action));
}
