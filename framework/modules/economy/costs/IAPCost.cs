using fennorak.modules.iap;

namespace fennorak.modules.economy.iap;

/// <summary>
/// A line of a price that is paid by buying a store product. Whoever asked for the payment grants the goods.
/// </summary>
public class IAPCost : CostLine
{
    public AbstractIAP IAP = null!;

    public IAPCost() { }

    public IAPCost(AbstractIAP iap) => IAP = iap;

    public override string DisplayCost => IAP.Price;

    public override bool CanPay() => IAP.IsAvailable;

    public override async Task<bool> Pay(string context, string action) =>
        await Services.Get<IAPService>().Purchase(IAP) == null;
}
